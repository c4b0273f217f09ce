/*
 * Places an object on a circle by angle and turns it to face away from the centre. The action
 * holds the settings, and its state copies them at the start, so later changes to the action don't
 * reach a running move. Pose derives position and rotation from progress through PlaceOnCircle,
 * which a derived state can call with a radius of its own.
 */
namespace VelKit.Actions;

/// <summary>Carries the object along a circle in its parent's plane, with its x axis pointing outward.</summary>
public class VelRotateRoundTo(float duration, float radius, Vector3 center, float startAngle, float angleDuration)
    : VelFiniteTimeAction(duration)
{
    public float Radius { get; set; } = radius;

    public Vector3 Center { get; set; } = center;

    public float StartAngle { get; set; } = startAngle;

    /// <summary>The degrees swept, counter-clockwise.</summary>
    public float AngleDuration { get; set; } = angleDuration;

    public override VelRotateRoundToState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => throw NoReverse();
}

public class VelRotateRoundToState(VelRotateRoundTo action, SceneObject? target) : VelOwnClockState(action, target)
{
    readonly Vector2 center = action.Center.XY;
    readonly float fromAngle = action.StartAngle;
    readonly float sweep = action.AngleDuration;

    protected float Radius { get; } = action.Radius;

    protected override void Pose(Transform transform, float progress) =>
        transform.LocalRotation = PlaceOnCircle(transform, progress, Radius);

    /// <returns>The rotation that faces outward from there.</returns>
    protected Quaternion PlaceOnCircle(Transform transform, float progress, float radius)
    {
        // From a start angle of 90 with a sweep of 180, half the progress gives 180 degrees,
        // directly left of the centre.
        var angle = VelMathHelper.ToRadians(fromAngle + progress * sweep);
        var spoke = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
        transform.LocalPosition = (center + spoke).WithZ();
        // Taken from the spoke, not from the angle, so that the rotation still faces outward when
        // a negative radius flips the spoke.
        return Rotations.AboutZ(VelMathHelper.ToDegrees(MathF.Atan2(spoke.Y, spoke.X)));
    }
}
