namespace VelKit.Actions;

/// <summary>
/// A state that goes by a clock of its own, which gains a frame's time with every update. Easing and speed actions
/// therefore don't change its pace.
/// </summary>
public abstract class VelOwnClockState(VelFiniteTimeAction action, SceneObject? target)
    : VelFiniteTimeActionState(action, target)
{
    float curTime;

    /// <summary>Whether the action was built with no duration, and so shows its end at once.</summary>
    protected bool IsInstant => Duration <= float.Epsilon;

    public sealed override void Update(float time)
    {
        if (TargetTransform is not { } transform)
            return;

        Pose(transform, IsInstant ? 1 : curTime / Duration);
        curTime += Clock.Delta;
    }

    /// <param name="progress">0 in the first update. The last one may pass 1 by up to a frame.</param>
    protected abstract void Pose(Transform transform, float progress);
}
