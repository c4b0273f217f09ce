using System.Net;
using System.Text;

namespace Pellam.Testing;

/// <summary>What the <see cref="LoopbackServer"/> answers to one request, and how.</summary>
public sealed record ServerReply(HttpStatusCode Status, byte[] Body)
{
    /// <summary>Never answers, so the client's time-out must end the request.</summary>
    public static ServerReply Silence { get; } = Ok() with { HeldUntil = new TaskCompletionSource().Task };

    /// <summary>Closes the connection in the middle of a successful reply's body.</summary>
    public static ServerReply BrokenOff { get; } = Ok("The second half never comes.") with { BreaksOff = true };

    /// <summary>Nothing is sent until this has completed: slowness that a test controls.</summary>
    public Task HeldUntil { get; init; } = Task.CompletedTask;

    /// <summary>The second half of the body is not sent until this has completed.</summary>
    public Task SecondHalfHeldUntil { get; init; } = Task.CompletedTask;

    /// <summary>The connection is closed in place of the second half of the body.</summary>
    public bool BreaksOff { get; init; }

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public static ServerReply Ok(string body = "") => Of(HttpStatusCode.OK, body);

    public static ServerReply Of(HttpStatusCode status, string body = "") => new(status, Encoding.UTF8.GetBytes(body));
}
