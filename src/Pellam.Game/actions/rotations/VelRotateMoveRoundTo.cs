/*
 * Moves an object round a circle whose radius changes on the way, while its rotation lags behind
 * the outward direction. The state steps its own radius by frame time on each Pose, then has the
 * base class place the object on the circle of that radius. The radius therefore depends on the
 * earlier updates, whereas the angle follows from progress alone.
 */
namespace VelKit.Actions;

/// <summary>An orbit that closes in from a start radius and then springs back a little, turning only slowly.</summary>
public sealed class VelRotateMoveRoundTo(
    float duration, float radius, float radiusOri, Vector3 center, float startAngle, float angleDuration)
    : VelRotateRoundTo(duration, radius, center, startAngle, angleDuration)
{
    /// <summary>The radius at the start.</summary>
    public float RadiusOri { get; set; } = radiusOri;

    public override VelRotateMoveRoundToState StartAction(SceneObject? target) => new(this, target);
}

public sealed class VelRotateMoveRoundToState(VelRotateMoveRoundTo action, SceneObject? target)
    : VelRotateRoundToState(action, target)
{
    const float ClosingShare = 0.85f;
    const float SpringRate = 1.5f;
    const float MaxDegreesPerUpdate = 0.3f;

    readonly float radiusDis = action.RadiusOri - action.Radius;
    float currentRadius = action.RadiusOri;

    protected override void Pose(Transform transform, float progress)
    {
        // With radii 10 to 2, the distance is 8: the radius reaches 2 at 85% of the time, then
        // grows by 8 * 1.5 * 0.15 to end at 3.8. An instant move has no steps to add up, so it
        // takes that end value directly.
        if (IsInstant)
            currentRadius = Radius + radiusDis * SpringRate * (1 - ClosingShare);
        else if (progress < ClosingShare)
            currentRadius -= radiusDis * Clock.Delta / Duration / ClosingShare;
        else
            currentRadius += radiusDis * Clock.Delta / Duration * SpringRate;

        var outward = PlaceOnCircle(transform, progress, currentRadius);
        transform.Rotation = TurnedTowards(transform.LocalRotation, outward);
    }

    static Quaternion TurnedTowards(Quaternion from, Quaternion goal)
    {
        // A quaternion and its negative are the same rotation, hence Abs. Min keeps a rounding
        // error above 1 from turning Acos into NaN.
        var apart = VelMathHelper.ToDegrees(2 * MathF.Acos(Math.Min(1, Math.Abs(Quaternion.Dot(from, goal)))));
        // The limit holds per update, not per second: at 90 degrees apart, one call covers 1/300
        // of the way.
        return apart <= MaxDegreesPerUpdate ? goal : Quaternion.Slerp(from, goal, MaxDegreesPerUpdate / apart);
    }
}
