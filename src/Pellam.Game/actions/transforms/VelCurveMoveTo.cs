namespace VelKit.Actions;

/// <summary>Moves in x and y by two curves of the progress, each multiplied by a component of a vector.</summary>
public sealed class VelCurveMoveTo(float duration, Func<float, float> xCurve, Func<float, float> yCurve, Vector3 vec)
    : VelFiniteTimeAction(duration)
{
    public override VelFiniteTimeActionState StartAction(SceneObject? target) => new VelCurveMoveToState(this, target);

    public override VelFiniteTimeAction? Reverse() => null;

    Vector3 OffsetAt(float progress) => new(xCurve(progress) * vec.X, yCurve(progress) * vec.Y, 0);

    sealed class VelCurveMoveToState(VelCurveMoveTo action, SceneObject? target) : VelOwnClockState(action, target)
    {
        readonly Vector3 _fromPos = target.OrNone()?.Transform.LocalPosition ?? Vector3.Zero;

        // The curves are read one frame ahead, so that the first update already moves.
        protected override void Pose(Transform transform, float progress) =>
            transform.LocalPosition = _fromPos + action.OffsetAt(IsInstant ? 1 : progress + Clock.Delta / Duration);
    }
}
