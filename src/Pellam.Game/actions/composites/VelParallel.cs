namespace VelKit.Actions;

/// <summary>Plays any number of actions together.</summary>
public sealed class VelParallel : VelFiniteTimeAction
{
    /// <param name="actions">Kept, and changed in place: the shorter actions are padded to the longest.</param>
    public VelParallel(params VelFiniteTimeAction[] actions)
        : base(actions.Select(action => action.Duration).Append(0).Max())
    {
        Actions = actions;
        for (var i = 0; i < actions.Length; i++)
            actions[i] = actions[i].PaddedTo(Duration);
    }

    public VelFiniteTimeAction[] Actions { get; }

    public override VelParallelState StartAction(SceneObject? target) => new(this, target, Actions);

    public override VelFiniteTimeAction? Reverse()
    {
        VelFiniteTimeAction[] reversed = [.. Actions.Select(action => action.Reverse()).OfType<VelFiniteTimeAction>()];
        return reversed.Length == Actions.Length ? new VelParallel(reversed) : null;
    }
}

/// <summary>Gives the same progress to several states, in order.</summary>
public sealed class VelParallelState(VelFiniteTimeAction action, SceneObject? target, VelFiniteTimeAction[] members)
    : VelFiniteTimeActionState(action, target)
{
    public VelFiniteTimeActionState[] ActionStates { get; } =
        Array.ConvertAll(members, member => member.StartAction(target));

    public override void Update(float time)
    {
        foreach (var state in ActionStates)
            state.Update(time);
    }

    public override void Stop()
    {
        foreach (var state in ActionStates)
            state.Stop();
        base.Stop();
    }
}
