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

    /// <summary>How much of a refusal is read: its few words, and not a page that a server may send with them.</summary>
    const int MaxRefusalBytes = 4 << 10;

    /// <summary>How long a server's own words may run in the status line or a question.</summary>
    const int MaxToldLength = 160;

    // Neither a proxy nor the target of a redirect may be handed the password.
    static readonly HttpClient Client = new(new SocketsHttpHandler { UseProxy = false, AllowAutoRedirect = false })
    {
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
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token)
                .ConfigureAwait(false);
            var isRefusal = response.StatusCode is HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden;
            var limit = isRefusal ? MaxRefusalBytes : MaxReplyBytes;
            await using var reply = await response.Content.ReadAsStreamAsync(patience.Token).ConfigureAwait(false);
            var (bytes, isWhole) = await ReadAtMost(reply, limit, patience.Token).ConfigureAwait(false);
            if (!isWhole && !isRefusal)
                return LevelServerReply.Failed("The level server's reply is larger than 32 MiB.");

            // A word cut off at the end could be the start of a secret, which would then not be recognised.
            var text = SafeFile.Utf8.GetString(bytes);
            return ReplyOf(response.StatusCode, isWhole ? text : text[..Math.Max(0, text.LastIndexOf(' '))]);
        }
        catch (OperationCanceledException)
        {
            return LevelServerReply.Failed("The level server did not answer in time.");
        }
        catch (HttpRequestException exception)
        {
            return LevelServerReply.Failed($"The level server can't be reached ({exception.HttpRequestError}).");
        }
        catch (IOException)
        {
            return LevelServerReply.Failed("The level server broke off its reply.");
        }
    }

    /// <returns>The first bytes of the stream, and whether they are all that it held.</returns>
    static async Task<(byte[] Bytes, bool IsWhole)> ReadAtMost(Stream stream, int limit, CancellationToken cancel)
    {
        using var read = new MemoryStream();
        var buffer = new byte[81920];
        while (read.Length <= limit && await stream.ReadAsync(buffer, cancel).ConfigureAwait(false) is > 0 and var count)
            read.Write(buffer, 0, count);

        var isWhole = read.Length <= limit;
        return (isWhole ? read.ToArray() : read.GetBuffer()[..limit], isWhole);
    }

    LevelServerReply ReplyOf(HttpStatusCode status, string text) => status switch
    {
        < HttpStatusCode.MultipleChoices => new LevelServerReply(text),
        HttpStatusCode.Conflict => new LevelServerReply(
            Told(text) ?? "The level server gives no reason.", "The level server reports a conflict.", IsConflict: true),
        HttpStatusCode.Unauthorized or HttpStatusCode.Forbidden => new LevelServerReply(
            "",
            "The level server refused the account or password" + (Told(text) is { } words ? $": {AsSentence(words)}" : "."),
            IsRefusal: true),
        _ => LevelServerReply.Failed(FormattableString.Invariant($"The level server answered with status {(int)status}.")),
    };

    /// <summary>
    /// A server's own words, on one line and short, without secrets; none when it sent nothing to read, such as an
    /// empty body, one that is not UTF-8 or a page of markup.
    /// </summary>
    string? Told(string text)
    {
        var visible = string.Concat(text.Select(letter => char.IsControl(letter) ? ' ' : letter));
        var words = WithoutSecrets(string.Join(' ', visible.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
        var isMarkup = words.Contains('<', StringComparison.Ordinal) && words.Contains('>', StringComparison.Ordinal);
        if (words is "" || isMarkup || words.Contains('\uFFFD', StringComparison.Ordinal))
            return null;

        return words.Length <= MaxToldLength ? words : words[..MaxToldLength].TrimEnd() + "…";
    }

    static string AsSentence(string words) => words[^1] is '.' or '!' or '?' or '…' ? words : words + ".";

    /// <summary>Servers like to quote the request in their complaints.</summary>
    string WithoutSecrets(string text)
    {
        var words = text.Split(' ').Select(word => word.Contains("/sync/", StringComparison.Ordinal) ? "…" : word);
        var told = string.Join(' ', words);
        return password is "" ? told : told.Replace(password, "…", StringComparison.Ordinal);
    }
}
