/*
 * Records each handler while passing it on to GameEntry.Event, so that an owner can drop its
 * subscriptions in one call. UnSubscribeAll must come before the object is recycled: Clear only
 * forgets the records and leaves the handlers subscribed.
 */
namespace Pellam;

/// <summary>The subscriptions of one owner, kept so that they can be dropped together.</summary>
public sealed class EventSubscriber : IRecyclable
{
    readonly Dictionary<int, List<EventHandler<GameEventArgs>>> dicEventHandler = [];

    public object? Owner { get; private set; }

    public static EventSubscriber Create(object owner)
    {
        var subscriber = Recycler.Take<EventSubscriber>();
        subscriber.Owner = owner;
        return subscriber;
    }

    public void Subscribe(int id, EventHandler<GameEventArgs>? handler)
    {
        if (handler is null)
            throw new FrameworkException("Event handler is invalid.");

        dicEventHandler.TryAdd(id, []);
        // A handler subscribed twice is listed twice, and each UnSubscribe takes out one.
        dicEventHandler[id].Add(handler);
        GameEntry.Event.Subscribe(id, handler);
    }

    public void UnSubscribe(int id, EventHandler<GameEventArgs> handler)
    {
        // Remove both tests for the record and deletes it, so a handler not subscribed through
        // this object is refused before the event module is asked.
        if (!dicEventHandler.TryGetValue(id, out var handlers) || !handlers.Remove(handler))
            throw new FrameworkException($"Event '{id}' not exists specified handler.");

        GameEntry.Event.Unsubscribe(id, handler);
    }

    public void UnSubscribeAll()
    {
        foreach (var (id, handlers) in dicEventHandler)
        {
            foreach (var handler in handlers)
                GameEntry.Event.Unsubscribe(id, handler);
        }

        dicEventHandler.Clear();
    }

    public void Clear()
    {
        dicEventHandler.Clear();
        Owner = null;
    }
}
