/*
 * Routes change notices by string key: the static methods forward to the singleton and do nothing
 * when there is none. A change without a positive delay reaches its listeners inside the call,
 * while a delayed one waits in a list that OnFrame counts down. Both paths end in the same lookup,
 * so a delayed change goes to whoever is bound when it falls due, not when it was announced.
 */
namespace VelKit;

public delegate void PropChangedListener(object? changeValue);

/// <summary>Tells the listeners of a property key about its changes, at once or after a delay.</summary>
public sealed class ModelBinder : Singleton<ModelBinder>
{
    readonly Dictionary<string, PropChangedListener> _listeners = [];
    readonly List<ModelPropChangedData> _delayedEvents = [];

    public static void BindProp(string propKey, PropChangedListener l) => Instance?._BindProp(propKey, l);

    public static void UnbindProp(string propKey, PropChangedListener l) => Instance?._UnbindProp(propKey, l);

    public static void OnPropChanged(string propKey, object? changeValue, float delay = 0) =>
        Instance?._OnPropChanged(propKey, changeValue, delay);

    public static void OnPropChanged(ModelPropChangedData changedData) => Instance?._OnPropChanged(changedData);

    public void _BindProp(string propKey, PropChangedListener l) =>
        _listeners[propKey] = _listeners.GetValueOrDefault(propKey) + l;

    public void _UnbindProp(string propKey, PropChangedListener l)
    {
        // Subtracting the last listener gives null, which drops the key. Subtracting one that was
        // not bound leaves the others as they were.
        if (_listeners.GetValueOrDefault(propKey) - l is { } rest)
            _listeners[propKey] = rest;
        else
            _listeners.Remove(propKey);
    }

    public void _OnPropChanged(string propKey, object? changeValue, float delay) =>
        _OnPropChanged(new ModelPropChangedData(propKey, changeValue, delay));

    public void _OnPropChanged(ModelPropChangedData changedData)
    {
        if (changedData.delay > 0)
            _delayedEvents.Add(changedData);
        else
            InvokeListeners(changedData.propKey, changedData.changeValue);
    }

    public void InvokeListeners(string propKey, object? changeValue) =>
        _listeners.GetValueOrDefault(propKey)?.Invoke(changeValue);

    protected override void OnFrame()
    {
        // Backwards, so that what a listener adds is first counted down in the next frame.
        for (var i = _delayedEvents.Count - 1; i >= 0; i--)
        {
            var change = _delayedEvents[i];
            // The count runs in the object that was handed in, so a caller must not reuse it while
            // it waits. With frames of 0.02 s, a delay of 0.05 goes to 0.03, 0.01 and -0.01 and is
            // announced in the third.
            change.delay -= Clock.Delta;
            if (change.delay > 0)
                continue;

            // Taken out before the listeners run, so that a listener that throws can't cause the
            // same change to be announced again in the next frame.
            _delayedEvents.RemoveAt(i);
            InvokeListeners(change.propKey, change.changeValue);
        }
    }
}
