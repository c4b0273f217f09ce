/*
 * Starts the inner action on ForcedTarget and passes progress and the final stop on to it, while
 * the outer state keeps the object it was run on.
 */
namespace VelKit.Actions;

/// <summary>Plays an action on another object than the one it is run on.</summary>
public sealed class VelTargetedAction(SceneObject? target, VelFiniteTimeAction action)
    : VelFiniteTimeAction(action.Duration)
{
    public VelFiniteTimeAction TargetedAction { get; } = action;

    public SceneObject? ForcedTarget { get; set; } = target;

    public override VelTargetedActionState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction? Reverse() =>
        TargetedAction.Reverse() is { } inner ? new VelTargetedAction(ForcedTarget, inner) : null;
}

public sealed class VelTargetedActionState(VelTargetedAction action, SceneObject? target)
    : VelFiniteTimeActionState(action, target)
{
    /// <summary>
    /// ForcedTarget is read once here, so setting it later affects only later runs. The manager
    /// files the run under the other object, whose entry governs pausing and removal.
    /// </summary>
    public VelFiniteTimeActionState ActionState { get; } = action.TargetedAction.StartAction(action.ForcedTarget);

    public override void Update(float time) => ActionState.Update(time);

    public override void Stop() => ActionState.Stop();
}
