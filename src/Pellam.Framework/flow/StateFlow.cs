namespace Pellam.Framework;

/// <summary>A state machine whose states are objects, one of each type, with variables that they share.</summary>
public sealed class StateFlow
{
    readonly FlowState[] states;

    internal StateFlow(FlowState[] states)
    {
        this.states = states;
        foreach (var state in states)
            state.Flow = this;
        foreach (var state in states)
            state.OnInit();
    }

    /// <summary>None before the first change and after the end.</summary>
    public FlowState? Current { get; private set; }

    /// <summary>What one state leaves for the next.</summary>
    public Dictionary<string, object> Variables { get; } = [];

    /// <summary>The state whose type has that full name.</summary>
    public FlowState? Find(string typeName) => Array.Find(states, state => state.GetType().FullName == typeName);

    /// <inheritdoc cref="ChangeTo(FlowState)"/>
    public void ChangeTo<T>() where T : FlowState =>
        ChangeTo(Find(typeof(T).FullName!) ?? throw new FrameworkException($"There is no state {typeof(T).Name}."));

    /// <summary>Leaves the current state and enters the next, inside this call.</summary>
    public void ChangeTo(FlowState next)
    {
        Current?.OnLeave();
        Current = next;
        next.OnEnter();
    }

    internal void End()
    {
        Current?.OnLeave();
        Current = null;
        foreach (var state in states)
            state.OnDestroy();
    }
}
