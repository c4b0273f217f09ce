using System.Globalization;
using System.Net;
using System.Net.Http.Headers;
using Newtonsoft.Json;

/// <summary>
/// The requests of the designers' level server (see docs/level-server.md). Each carries the password in its path, so
/// no address and no text of the HTTP stack ever leaves this class.
/// </summary>
public sealed class LevelServer(string address, string account, string password)
{
    public const string DefaultAddress = "http://localhost:3000";

    const string OverwriteRevision = "1";
    const int MaxReplyBytes = 32 << 20;

    // Neither a proxy nor the target of a redirect may be handed the password.
    static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
        MaxResponseContentBufferSize = MaxReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    };

    /// <summary>How long a request may take.</summary>
    public required TimeSpan Patience { get; init; }

    public static bool IsAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri)
        && uri is { Scheme: "http" or "https", Query: "", Fragment: "", UserInfo: "" };

    public Task<LevelServerReply> List() => Send(HttpMethod.Get, ["list", account, password], "");

    public Task<LevelServerReply> Pull(LevelId level, string revision, uint serial) =>
        Send(HttpMethod.Get, [.. PathOf(level), revision, serial.ToString(CultureInfo.InvariantCulture)], "");

    /// <param name="revision">The revision that the text is based on; none for an automatic push.</param>
    public Task<LevelServerReply> Push(LevelId level, string text, string? revision) =>
        Send(
            HttpMethod.Post,
            revision is null ? PathOf(level) : [.. PathOf(level), revision],
            JsonConvert.SerializeObject(new { level = text }));

    public Task<LevelServerReply> Overwrite(LevelId level, string text) => Push(level, text, OverwriteRevision);

    public Task<LevelServerReply> Delete(LevelId level) => Send(HttpMethod.Delete, PathOf(level), body: null);

    /// <summary>A segment of dots alone would otherwise climb the path.</summary>
    static string Escape(string segment) =>
        segment is "." or ".." ? segment.Replace(".", "%2E", StringComparison.Ordinal) : Uri.EscapeDataString(segment);

    static ByteArrayContent Json(string body) =>
        new(SafeFile.Utf8.GetBytes(body)) { Headers = { ContentType = new MediaTypeHeaderValue("application/json") } };

    string[] PathOf(LevelId level) => ["file", account, password, level.Designer, level.Name];

    async Task<LevelServerReply> Send(HttpMethod method, string[] segments, string? body)
    {
        if (!IsAddress(address))
            return LevelServerReply.Failed("The level server's address is not an http or https address.");

        var target = new Uri(
            $"{new Uri(address).AbsoluteUri.TrimEnd('/')}/sync/{string.Join('/', segments.Select(Escape))}",
            new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true });
        using var request = new HttpRequestMessage(method, target) { Content = body is null ? null : Json(body) };
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            using var response = await Client.SendAsync(request, patience.Token).ConfigureAwait(false);
            var bytes = await response.Content.ReadAsByteArrayAsync(patience.Token).ConfigureAwait(false);
            return ReplyOf(response.StatusCode, SafeFile.Utf8.GetString(bytes));
        }
        catch (OperationCanceledException)
        {
            return LevelServerReply.Failed("The level server did not answer in time.");
        }
        catch (HttpRequestException exception)
        {
            return LevelServerReply.Failed($"The level server can't be reached ({exception.HttpRequestError}).");
        }
    }

    LevelServerReply ReplyOf(HttpStatusCode status, string text) => status switch
    {
        < HttpStatusCode.MultipleChoices => new LevelServerReply(text),
        HttpStatusCode.Conflict => new LevelServerReply(WithoutSecrets(text), "The level server reports a conflict.", true),
        _ => LevelServerReply.Failed(FormattableString.Invariant($"The level server answered with status {(int)status}.")),
    };

    /// <summary>Servers like to quote the request in their complaints.</summary>
    string WithoutSecrets(string text)
    {
        var words = text.Split(' ').Select(word => word.Contains("/sync/", StringComparison.Ordinal) ? "…" : word);
        var told = string.Join(' ', words);
        return password is "" ? told : told.Replace(password, "…", StringComparison.Ordinal);
    }
}
