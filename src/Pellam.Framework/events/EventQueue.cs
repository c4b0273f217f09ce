namespace Pellam.Framework;

/// <summary>Hands each fired event to the handlers of its id, at the start of the framework's next step.</summary>
public sealed class EventQueue : FrameworkModule
{
    readonly Lock gate = new();
    readonly Dictionary<int, EventHandler<GameEventArgs>[]> handlers = [];
    List<(object? Sender, GameEventArgs Event)> queued = [];
    List<(object? Sender, GameEventArgs Event)> delivering = [];

    /// <summary>Adds a handler after the others of that id, unless it is among them.</summary>
    public void Subscribe(int id, EventHandler<GameEventArgs> handler)
    {
        if (!IsSubscribed(id, handler))
            handlers[id] = [.. HandlersOf(id), handler];
    }

    /// <summary>Removes a handler if it is there. It hears nothing more, not even the event being delivered.</summary>
    public void Unsubscribe(int id, EventHandler<GameEventArgs> handler) =>
        handlers[id] = Array.FindAll(HandlersOf(id), other => other != handler);

    public bool IsSubscribed(int id, EventHandler<GameEventArgs> handler) =>
        Array.IndexOf(HandlersOf(id), handler) >= 0;

    /// <summary>The handlers of every event id. One that grows from screen to screen was never unsubscribed.</summary>
    public int HandlerCount => handlers.Values.Sum(list => list.Length);

    public void Fire(object? sender, GameEventArgs e)
    {
        lock (gate)
            queued.Add((sender, e));
    }

    protected internal override void Step(float elapseSeconds, float realElapseSeconds)
    {
        lock (gate)
            (delivering, queued) = (queued, delivering);

        foreach (var (sender, e) in delivering)
            Deliver(sender, e);
        delivering.Clear();
    }

    EventHandler<GameEventArgs>[] HandlersOf(int id) => handlers.GetValueOrDefault(id, []);

    void Deliver(object? sender, GameEventArgs e)
    {
        foreach (var handler in HandlersOf(e.Id))
        {
            if (IsSubscribed(e.Id, handler))
                Log.Guard((handler, sender, e), static call => call.handler(call.sender, call.e));
        }

        Log.Guard<IRecyclable>(e, Recycler.Return);
    }
}
