namespace NotifyManagerNS;

public interface INotifyListener
{
    void OnNotifying(string eventName, object?[] data);
}

/// <summary>Brings named notifications to the markers that listen for them.</summary>
public sealed class NotifyManager
{
    readonly Dictionary<string, List<INotifyListener>> _eventDictionary = new(capacity: 20);

    public static NotifyManager Instance => PerRun<NotifyManager>.Value;

    /// <summary>A listener that is added twice is called twice.</summary>
    public static void AddListener(string eventName, INotifyListener listener)
    {
        Instance._eventDictionary.TryAdd(eventName, []);
        Instance._eventDictionary[eventName].Add(listener);
    }

    public static void RemoveListener(string eventName, INotifyListener listener) =>
        Instance._eventDictionary.GetValueOrDefault(eventName)?.Remove(listener);

    public static void Post(string eventName, params object?[] data)
    {
        // Over a copy, so that a listener may come or go meanwhile.
        foreach (var listener in Instance._eventDictionary.GetValueOrDefault(eventName)?.ToArray() ?? [])
            listener.OnNotifying(eventName, data);
    }

    /// <summary>Adds or removes a listener under each of the names that is not empty.</summary>
    internal static void SetListening(INotifyListener listener, bool listens, params ReadOnlySpan<string> eventNames)
    {
        Action<string, INotifyListener> change = listens ? AddListener : RemoveListener;
        foreach (var eventName in eventNames)
        {
            if (eventName.Length > 0)
                change(eventName, listener);
        }
    }
}
