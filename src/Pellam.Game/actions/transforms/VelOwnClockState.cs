namespace VelKit.Actions;

/// <summary>
/// A state that goes by a clock of its own, which gains a frame's time with every update. Easing and speed actions
/// therefore don't change its pace.
/// </summary>
public abstract class VelOwnClockState(VelFiniteTimeAction action, SceneObject? target)
    : VelFiniteTimeActionState(action, target)
{
    public float curTime { get; private set; }

    /// <summary>
    /// Whether the action was built with no duration, and so shows its end at once. A negative duration is not
    /// instant: the state is done in its first step, at progress 0, as every timed state is.
    /// </summary>
    protected bool IsInstant => Duration == float.Epsilon;

    /// <summary>Whether the clock goes on while the target is missing, so that a target that comes back is on time.</summary>
    protected virtual bool KeepsTimeWithoutTarget => false;

    public sealed override void Update(float time)
    {
        if (TargetTransform is { } transform)
            Pose(transform, IsInstant ? 1 : curTime / Duration);
        else if (!KeepsTimeWithoutTarget)
            return;

        curTime += Clock.Delta;
    }

    /// <param name="progress">0 in the first update. The last one may pass 1 by up to a frame.</param>
    protected abstract void Pose(Transform transform, float progress);
}
