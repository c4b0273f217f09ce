namespace Pellam.Framework;

/// <summary>
/// A queued event. It is recycled once delivered, so a handler copies what it needs and never keeps it.
/// </summary>
public abstract class GameEventArgs : IRecyclable
{
    static int lastId;

    /// <summary>What handlers subscribe to: the same for all events of one type, and for no other.</summary>
    public abstract int Id { get; }

    public virtual void Clear()
    {
    }

    private protected static int NewId() => Interlocked.Increment(ref lastId);
}

/// <summary>Gives the event type <typeparamref name="TSelf"/> its id.</summary>
public abstract class GameEventArgs<TSelf> : GameEventArgs where TSelf : GameEventArgs<TSelf>, new()
{
    public static int EventId { get; } = NewId();

    public sealed override int Id => EventId;

    /// <summary>A cleared event for <c>Create</c> to fill.</summary>
    protected static TSelf Blank() => Recycler.Take<TSelf>();
}
