using System.Collections.Concurrent;

namespace Pellam.Engine;

/// <summary>Brings the continuations of awaited work back to the game's thread, at the start of a frame.</summary>
public static class MainThread
{
    // A new context for each run, so that work left over from an ended run never reaches the next.
    static Context Current => PerRun<Context>.Value;

    /// <summary>Makes awaits that begin before the scope ends continue on the game's thread.</summary>
    public static Scope Enter()
    {
        var scope = new Scope(SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(Current);
        return scope;
    }

    internal static void RunPosted()
    {
        var posted = Current.Posted;
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work, static work => work.Callback(work.State));
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SynchronizationContext.SetSynchronizationContext(outer);
    }

    sealed class Context : SynchronizationContext
    {
        public ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted { get; } = new();

        public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
