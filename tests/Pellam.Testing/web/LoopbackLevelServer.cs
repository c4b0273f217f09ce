using System.Globalization;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Pellam.Testing;

/// <summary>
/// A designers' level server that keeps its levels in memory and answers as docs/level-server.md says, on a port of
/// this machine. A push names the revision that its text is based on; one based on another revision than the server's
/// is a conflict. An automatic push, which names none, and an overwrite replace whatever the server has.
/// </summary>
public sealed class LoopbackLevelServer : IDisposable
{
    const string OverwriteRevision = "1";
    const string NoRevision = "0";

    readonly Lock gate = new();
    readonly Dictionary<(string Designer, string Level), Copy> copies = [];
    readonly string account;
    readonly string password;
    uint lastSerial;

    /// <param name="port">0 for any free port.</param>
    public LoopbackLevelServer(string account, string password, int port = 0)
    {
        (this.account, this.password) = (account, password);
        Http = new LoopbackServer(port, []) { Answer = Serve };
    }

    /// <summary>The server underneath, whose scripted replies come before the level server's own answers.</summary>
    public LoopbackServer Http { get; }

    public string Address => Http.Address;

    /// <summary>Answers a request in the level server's place, unless it gives none; the level's store is left alone.</summary>
    public Func<ServerRequest, ServerReply?>? Interfere { get; set; }

    /// <summary>Each request as it arrived, and the status that the level server gave it.</summary>
    public event Action<ServerRequest, HttpStatusCode>? Served;

    /// <summary>The server's text of a level; none when it has no such level.</summary>
    public string? TextOf(string designer, string level)
    {
        lock (gate)
            return copies.GetValueOrDefault((designer, level))?.Text;
    }

    /// <summary>The revision that a level has on the server; none when it has no such level.</summary>
    public string? RevisionOf(string designer, string level)
    {
        lock (gate)
            return copies.GetValueOrDefault((designer, level))?.Revision;
    }

    /// <summary>Stores a level as another designer's push would.</summary>
    public string Put(string designer, string level, string text)
    {
        lock (gate)
            return Store(designer, level, text).Revision;
    }

    /// <summary>Deletes a level as another designer would.</summary>
    public void Remove(string designer, string level)
    {
        lock (gate)
            copies.Remove((designer, level));
    }

    public void Dispose() => Http.Dispose();

    static ServerReply Json(object value) => ServerReply.Ok(JsonConvert.SerializeObject(value));

    static ServerReply Fetched(Copy copy, bool withText) =>
        Json(new { sha = copy.Revision, sn = copy.Serial, level = withText ? copy.Text : null });

    static string? LevelOf(ServerRequest request)
    {
        try
        {
            return JObject.Parse(request.Text)["level"] is JValue { Type: JTokenType.String } text ? (string?)text : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    ServerReply Serve(ServerRequest request)
    {
        var reply = Interfere?.Invoke(request);
        if (reply is null)
        {
            lock (gate)
                reply = Answer(request);
        }

        Served?.Invoke(request, reply.Status);
        return reply;
    }

    ServerReply Answer(ServerRequest request)
    {
        // Each segment is unescaped alone, since a password may hold a slash.
        var segments = request.Target.Split('?')[0].Split('/').Skip(1).Select(Uri.UnescapeDataString).ToArray();
        if (segments is not ["sync", _, var a, var w, ..])
            return ServerReply.Of(HttpStatusCode.NotFound, "No such request.");
        if (a != account || w != password)
            return ServerReply.Of(HttpStatusCode.Forbidden, "Wrong account or password.");

        return (request.Method, segments[1..]) switch
        {
            ("GET", ["list", _, _]) => Json(List()),
            ("GET", ["file", _, _, var d, var l, var s, _]) => Pull(d, l, s),
            ("POST", ["file", _, _, var d, var l]) => Push(d, l, null, request),
            ("POST", ["file", _, _, var d, var l, var s]) => Push(d, l, s, request),
            ("DELETE", ["file", _, _, var d, var l]) => copies.Remove((d, l))
                ? ServerReply.Ok()
                : ServerReply.Of(HttpStatusCode.NotFound, $"There is no {d}/{l}."),
            _ => ServerReply.Of(HttpStatusCode.NotFound, "No such request."),
        };
    }

    Dictionary<string, Dictionary<string, object>> List()
    {
        var list = new Dictionary<string, Dictionary<string, object>>();
        foreach (var ((designer, level), copy) in copies)
        {
            list.TryAdd(designer, []);
            list[designer][level] = new { sha = copy.Revision, sn = copy.Serial };
        }

        return list;
    }

    ServerReply Pull(string designer, string level, string revision) =>
        copies.GetValueOrDefault((designer, level)) is { } copy
            ? Fetched(copy, withText: copy.Revision != revision)
            : ServerReply.Of(HttpStatusCode.NotFound, $"There is no {designer}/{level}.");

    ServerReply Push(string designer, string level, string? basedOn, ServerRequest request)
    {
        if (LevelOf(request) is not { } text)
            return ServerReply.Of(HttpStatusCode.BadRequest, "The body holds no level.");

        var held = copies.GetValueOrDefault((designer, level));
        if (held is not null && basedOn is not null && basedOn != OverwriteRevision && basedOn != held.Revision)
        {
            var told = basedOn == NoRevision ? "a new level" : $"revision {basedOn}";
            return ServerReply.Of(
                HttpStatusCode.Conflict,
                $"{designer}/{level} is at revision {held.Revision} here, and this push is based on {told}.");
        }

        return Fetched(Store(designer, level, text), withText: false);
    }

    Copy Store(string designer, string level, string text)
    {
        var serial = ++lastSerial;
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(serial.ToString(CultureInfo.InvariantCulture) + "\n" + text));
        return copies[(designer, level)] = new Copy(Convert.ToHexStringLower(digest)[..12], serial, text);
    }

    sealed record Copy(string Revision, uint Serial, string Text);
}
