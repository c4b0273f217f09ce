namespace VelKit.Actions;

/// <summary>
/// A move by offsets from the local start position. Whatever else moves the object meanwhile stays in effect, so two
/// such moves add up.
/// </summary>
public abstract class VelStackingState : VelFiniteTimeActionState
{
    protected VelStackingState(VelFiniteTimeAction action, SceneObject? target) : base(action, target) =>
        StartPosition = PreviousPosition = TargetTransform?.LocalPosition ?? Vector3.Zero;

    public Vector3 StartPosition { get; set; }

    /// <summary>The position that this state set last.</summary>
    public Vector3 PreviousPosition { get; set; }

    public override void Update(float time)
    {
        if (TargetTransform is not { } transform)
            return;

        StartPosition += transform.LocalPosition - PreviousPosition;
        transform.LocalPosition = PreviousPosition = StartPosition + Offset(time);
    }

    protected abstract Vector3 Offset(float time);
}
