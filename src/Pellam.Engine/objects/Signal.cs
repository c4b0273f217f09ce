namespace Pellam.Engine;

/// <summary>
/// A list of callbacks that can be wired in a template: in a copy they call the copy. A callback is on the list at
/// most once, so a component that adds its own in its creation step is not called twice in the copy of a live object.
/// </summary>
[Copied]
public abstract class SignalBase<TListener> where TListener : Delegate
{
    public bool HasListeners => Listeners.Length > 0;

    /// <summary>Replaced, never changed, so that a listener may add or remove listeners.</summary>
    protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener)
    {
        if (Array.IndexOf(Listeners, listener) < 0)
            Listeners = [.. Listeners, listener];
    }

    public void Remove(TListener listener) => Listeners = Array.FindAll(Listeners, other => !other.Equals(listener));

    public void Clear() => Listeners = [];
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
            Log.Guard(listener);
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
            Log.Guard(value, listener);
    }
}
