namespace Pellam.Framework;

/// <summary>A module that talks HTTP in the background and reports each end as an event on the game's thread.</summary>
public abstract class TransferModule : FrameworkModule
{
    readonly List<(Task Work, Action Report)> transfers = [];
    HttpClient? client;
    int lastSerialId;

    /// <summary>How long to wait for a server, in real time.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(30);

    protected internal override void Step(float elapseSeconds, float realElapseSeconds)
    {
        for (var i = 0; i < transfers.Count; i++)
        {
            if (!transfers[i].Work.IsCompleted)
                continue;

            transfers[i].Report();
            transfers.RemoveAt(i--);
        }
    }

    // Disposing the client cancels whatever is under way.
    protected internal override void Shutdown() => client?.Dispose();

    /// <summary>Starts a transfer and returns its serial id.</summary>
    /// <param name="transfer">
    /// Runs on another thread. Its source cancels when the time is up, and may be extended.
    /// </param>
    /// <param name="succeeded">Makes the event for a serial id and a result.</param>
    /// <param name="failed">Makes the event for a serial id and an error.</param>
    private protected int Start<T>(
        Func<HttpClient, CancellationTokenSource, Task<T>> transfer, Func<int, T, GameEventArgs> succeeded,
        Func<int, string, GameEventArgs> failed)
    {
        var http = client ??= new HttpClient { Timeout = System.Threading.Timeout.InfiniteTimeSpan };
        var (serialId, timeout) = (++lastSerialId, Timeout);
        var work = Task.Run(async () =>
        {
            using var limit = new CancellationTokenSource(timeout);
            return await transfer(http, limit);
        });
        transfers.Add((work, () => Events.Fire(
            this, work.IsCompletedSuccessfully ? succeeded(serialId, work.Result) : failed(serialId, ErrorOf(work)))));
        return serialId;
    }

    static string ErrorOf(Task work) =>
        work.Exception?.InnerException?.Message ?? "The server took too long to answer.";
}
