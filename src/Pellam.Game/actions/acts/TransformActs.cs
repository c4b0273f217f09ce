/*
 * Binds single transform properties of the target to the loop in LinearAct. That loop calls Read
 * once, at the first step, for the start value, then Write at each step, and last writes the end
 * value itself, so rounding leaves no remainder. The wait passed to the base decides whether later
 * steps run at the next frame or at the end of the frame.
 */
namespace ActLib;

public sealed class ActMoveToLocal(float duration, Vector3 endPosition)
    : LinearAct(duration, endPosition, Wait.NextFrame)
{
    public static ActMoveToLocal create(float duration, Vector3 endPosition) => new(duration, endPosition);

    protected override Vector3 Read() => _target.Transform.LocalPosition;

    protected override void Write(Vector3 value) => _target.Transform.LocalPosition = value;
}

public sealed class ActMoveToWorld(float duration, Vector3 endPosition)
    : LinearAct(duration, endPosition, Wait.EndOfFrame)
{
    protected override Vector3 Read() => _target.Transform.Position;

    protected override void Write(Vector3 value) => _target.Transform.Position = value;
}

/// <summary>Turns to world Euler angles, each as a plain number: from 350 to 10 is the long way round.</summary>
public sealed class ActRotateTo(float duration, Vector3 endRotation) : LinearAct(duration, endRotation, Wait.EndOfFrame)
{
    public static ActRotateTo create(float duration, Vector3 endRotation) => new(duration, endRotation);

    protected override Vector3 Read() => _target.Transform.Angles;

    /// <summary>
    /// Halfway from 350 to 10 the value is 350 + (10 - 350) * 0.5 = 180.
    /// </summary>
    protected override void Write(Vector3 value) => _target.Transform.Angles = value;
}

public sealed class ActScaleTo(float duration, Vector3 endScale) : LinearAct(duration, endScale, Wait.NextFrame)
{
    public ActScaleTo(float duration, float endScale) : this(duration, new Vector3(endScale))
    {
    }

    public static ActScaleTo create(float duration, Vector3 endScale) => new(duration, endScale);

    public static ActScaleTo create(float duration, float endScale) => new(duration, endScale);

    protected override Vector3 Read() => _target.Transform.LocalScale;

    protected override void Write(Vector3 value) => _target.Transform.LocalScale = value;
}

public sealed class ActUIAnchorPositionChangeTo(float duration, Vector2 endPosition)
    : LinearAct(duration, endPosition.WithZ(), Wait.EndOfFrame)
{
    /// <summary>
    /// Null when the transform is not an AnchoredRect, so the act then ends at its first step
    /// without completing, and a sequence that holds it stops there.
    /// </summary>
    protected override IDestructible? Subject => _target.Transform as AnchoredRect;

    protected override Vector3 Read() => _target.Frame.AnchoredPosition.WithZ();

    protected override void Write(Vector3 value) => _target.Frame.AnchoredPosition = value.XY;
}
