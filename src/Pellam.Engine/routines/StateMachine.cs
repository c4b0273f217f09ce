namespace Pellam.Engine;

/// <summary>
/// The states of a component, each with optional steps for entering and leaving it. An enter step that waits runs as
/// a routine of the component, and a change asked for meanwhile is made when that routine has ended.
/// </summary>
public sealed class StateMachine<TState>(Component owner) where TState : struct, Enum
{
    readonly Dictionary<TState, (Func<IEnumerator<Wait>?> Enter, Action? Leave)> steps = [];
    Routine? entering;
    TState? queued;

    /// <summary>The current state; none before the first change.</summary>
    public TState? State { get; private set; }

    public StateMachine<TState> On(TState state, Action enter, Action? leave = null) =>
        On(state, () =>
        {
            enter();
            return null;
        }, leave);

    public StateMachine<TState> On(TState state, Func<IEnumerator<Wait>?> enter, Action? leave = null)
    {
        steps[state] = (enter, leave);
        return this;
    }

    /// <summary>Leaves the current state and enters another. Changing to the current state does nothing.</summary>
    public void ChangeState(TState state)
    {
        if (entering is { IsRunning: true })
        {
            queued = state;
            return;
        }

        if (state.Equals(State))
            return;

        if (State is { } current && steps.TryGetValue(current, out var left))
            left.Leave?.Invoke();

        State = state;
        if (steps.TryGetValue(state, out var entered) && entered.Enter() is { } waiting)
            entering = owner.StartRoutine(Enter(waiting));
    }

    IEnumerator<Wait> Enter(IEnumerator<Wait> waiting)
    {
        yield return Wait.For(waiting);

        var next = queued;
        (entering, queued) = (null, null);
        if (next is { } state)
            ChangeState(state);
    }
}
