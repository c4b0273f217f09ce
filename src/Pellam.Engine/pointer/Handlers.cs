namespace Pellam.Engine;

/// <summary>Finds and calls the components that handle a kind of pointer event.</summary>
static class Handlers
{
    public static bool Has<T>(SceneObject target)
    {
        foreach (var component in target.Components)
        {
            if (component is T && component.IsRunning)
                return true;
        }

        return false;
    }

    public static SceneObject? Nearest<T>(SceneObject? from)
    {
        while (from is not null && !Has<T>(from))
            from = from.Parent;
        return from;
    }

    public static void Call<T>(SceneObject? target, PointerEvent pointer, Action<T, PointerEvent> step)
    {
        // By index, since a handler may add components.
        for (var i = 0; i < target?.Components.Length; i++)
        {
            if (target.Components[i] is { IsRunning: true } and T handler)
                Log.Guard((handler, pointer, step), static call => call.step(call.handler, call.pointer));
        }
    }
}
