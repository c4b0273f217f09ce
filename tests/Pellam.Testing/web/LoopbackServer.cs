using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Pellam.Testing;

/// <summary>
/// A real HTTP server on a free port of this machine, which answers as it is told and records what it is sent.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener;
    readonly CancellationTokenSource stopping = new();
    readonly ConcurrentQueue<ServerReply> script = [];
    readonly ConcurrentQueue<ServerRequest> requests = [];

    /// <param name="replies">The answers to the first requests, in order.</param>
    public LoopbackServer(params IEnumerable<ServerReply> replies)
        : this(0, replies)
    {
    }

    /// <param name="port">The port to listen on; 0 for any free one.</param>
    /// <param name="replies">The answers to the first requests, in order.</param>
    public LoopbackServer(int port, IEnumerable<ServerReply> replies)
    {
        listener = new(IPAddress.Loopback, port);
        Script(replies);
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        Task.Run(Listen);
    }

    /// <summary>
    /// The scheme, host and port, without a slash at the end. Once disposed, connections to it are refused.
    /// </summary>
    public string Address { get; }

    /// <summary>Answers, on another thread, when no scripted reply is left. By default that is "not found".</summary>
    public Func<ServerRequest, ServerReply> Answer { get; set; } = _ => ServerReply.Of(HttpStatusCode.NotFound);

    /// <summary>The requests so far, each recorded before it was answered.</summary>
    public IReadOnlyList<ServerRequest> Requests => [.. requests];

    /// <summary>Adds answers to the next requests, in order.</summary>
    public void Script(params IEnumerable<ServerReply> replies)
    {
        foreach (var reply in replies)
            script.Enqueue(reply);
    }

    public void Dispose()
    {
        stopping.Cancel();
        listener.Dispose();
    }

    // Both loops end by an exception when the server stops or the client goes away, which is no fault of the test.
    async Task Listen()
    {
        while (true)
        {
            var client = await listener.AcceptTcpClientAsync(stopping.Token);
            _ = Task.Run(() => Serve(client));
        }
    }

    async Task Serve(TcpClient client)
    {
        using var connection = client;
        var stream = connection.GetStream();
        var request = ServerRequest.Read(stream);
        var isScripted = script.TryDequeue(out var scripted);
        requests.Enqueue(request);
        await Send(isScripted ? scripted! : Answer(request), stream);
    }

    async Task Send(ServerReply reply, Stream stream)
    {
        var head = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\n"
            + string.Concat(reply.Headers.Select(header => $"{header.Key}: {header.Value}\r\n"))
            + $"Content-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        var half = reply.Body.Length / 2;

        await reply.HeldUntil.WaitAsync(stopping.Token);
        stream.Write([.. Encoding.ASCII.GetBytes(head), .. reply.Body[..half]]);
        await reply.SecondHalfHeldUntil.WaitAsync(stopping.Token);
        if (!reply.BreaksOff)
            stream.Write(reply.Body.AsSpan(half));
    }
}
