/*
 * Starts the other action as usual and feeds it mirrored progress, so 0.25 here is 0.75 there. Its
 * start values still come from the target as the run begins, and the first updates ask for nearly
 * its end result.
 */
namespace VelKit.Actions;

/// <summary>Plays an action from its end to its start.</summary>
public sealed class VelReverseTime(VelFiniteTimeAction action) : VelFiniteTimeAction(action.Duration)
{
    public VelFiniteTimeAction Other { get; } = action;

    public override VelReverseTimeState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => Other;
}

public sealed class VelReverseTimeState(VelReverseTime action, SceneObject? target)
    : VelFiniteTimeActionState(action, target)
{
    public VelFiniteTimeActionState OtherState { get; } = action.Other.StartAction(target);

    public override void Update(float time) => OtherState.Update(1 - time);

    public override void Stop() => OtherState.Stop();
}
