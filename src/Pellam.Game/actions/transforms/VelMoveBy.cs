/*
 * Moves an object in a straight line by handing the inherited Update a share of the offset that
 * grows with time, so other movements in the meantime are kept.
 */
namespace VelKit.Actions;

/// <summary>Moves by a local offset, on top of other movements.</summary>
public class VelMoveBy(float duration, Vector3 positionDelta) : VelFiniteTimeAction(duration)
{
    public Vector3 PositionDelta { get; set; } = positionDelta;

    public override VelMoveByState StartAction(SceneObject? target) => new(this, target);

    public override VelFiniteTimeAction Reverse() => new VelMoveBy(Duration, -PositionDelta);
}

public class VelMoveByState(VelMoveBy action, SceneObject? target) : VelStackingState(action, target)
{
    /// <summary>
    /// Settable during construction, because moves to a position replace it with the end minus the
    /// start.
    /// </summary>
    protected Vector3 PositionDelta { get; init; } = action.PositionDelta;

    protected sealed override Vector3 Offset(float time) => PositionDelta * time;
}
