/*
 * Scales the time of each step before handing it to the inner state, and is done when that state
 * is. At speed 2, a step of 0.5 becomes 1.
 */
namespace VelKit.Actions;

/// <summary>Plays an action faster or slower. It has no duration, and so can't be part of another action.</summary>
public sealed class VelSpeed(VelFiniteTimeAction action, float speed) : VelAction
{
    public VelFiniteTimeAction InnerAction { get; } = action;

    public float Speed { get; set; } = speed;

    public override VelSpeedState StartAction(SceneObject? target) => new(this, target);

    public VelSpeed? Reverse() => InnerAction.Reverse() is { } inner ? new VelSpeed(inner, Speed) : null;
}

public sealed class VelSpeedState(VelSpeed action, SceneObject? target) : VelActionState(action, target)
{
    /// <summary>
    /// Copied at the start: setting it here changes a run under way, while setting the action's
    /// Speed affects only later runs.
    /// </summary>
    public float Speed { get; set; } = action.Speed;

    public VelFiniteTimeActionState InnerActionState { get; } = action.InnerAction.StartAction(target);

    public override bool IsDone => InnerActionState.IsDone;

    public override void Step(float dt) => InnerActionState.Step(Speed * dt);

    public override void Stop()
    {
        InnerActionState.Stop();
        base.Stop();
    }
}
