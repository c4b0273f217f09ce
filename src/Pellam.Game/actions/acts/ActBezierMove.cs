using Pellam;

namespace ActLib;

/// <summary>Chases the sampled points of a quadratic curve in the world, one after another.</summary>
public sealed class ActBezierMove : BaseAct
{
    const float ArrivalDistance = 0.1f;

    readonly float _moveSpeed;
    readonly int _segmentNum;
    readonly Vector3 _endPos;
    readonly Vector3[] _allPosArry;
    int _index;

    /// <param name="pointsPerUnit">Samples for each whole unit of the straight way from start to end.</param>
    public ActBezierMove(float moveSpeed, Vector3 start, Vector3 control, Vector3 end, int pointsPerUnit)
    {
        (_moveSpeed, _endPos) = (moveSpeed, end);
        _segmentNum = pointsPerUnit * (int)Vector3.Distance(start, end);
        _allPosArry = GetBeizerList(start, control, end, _segmentNum);
        Duration = (_segmentNum - 1) / moveSpeed;
    }

    public static ActBezierMove create(
        float moveSpeed, Vector3 start, Vector3 control, Vector3 end, int pointsPerUnit) =>
        new(moveSpeed, start, control, end, pointsPerUnit);

    /// <summary>Evenly spaced samples of the curve, without its start and with its end.</summary>
    public static Vector3[] GetBeizerList(Vector3 start, Vector3 control, Vector3 end, int segmentNum) =>
    [
        .. Enumerable.Range(1, segmentNum)
            .Select(i => CalculateCubicBezierPoint((float)i / segmentNum, start, control, end)),
    ];

    public override IEnumerator<Wait> IAct()
    {
        while (_target.Exists() && _index < _segmentNum - 1)
        {
            Chase(_target.Transform, _allPosArry[_index]);
            yield return Wait.EndOfFrame;
        }

        if (!_target.Exists())
            yield break;

        _target.Transform.Position = _endPos;
        Done();
    }

    static Vector3 CalculateCubicBezierPoint(float t, Vector3 start, Vector3 control, Vector3 end) =>
        (1 - t) * (1 - t) * start + 2 * (1 - t) * t * control + t * t * end;

    /// <summary>Turns about the world's origin while the distance from it changes evenly.</summary>
    static Vector3 Swing(Vector3 from, Vector3 to, float fraction)
    {
        var (heading, goal) = (from.Direction, to.Direction);
        var cosine = Vector3.Dot(heading, goal);
        var axis = Vector3.Cross(heading, goal);

        // On one line through the origin there is no plane to turn in.
        if (axis.Direction == Vector3.Zero)
            return Mix.Between(from, to, fraction);

        var turn = Quaternion.CreateFromAxisAngle(axis.Direction, MathF.Atan2(axis.Length(), cosine) * fraction);
        return Vector3.Transform(heading, turn) * Mix.Between(from.Length(), to.Length(), fraction);
    }

    void Chase(Transform mover, Vector3 point)
    {
        if (Vector3.Distance(mover.Position, point) <= ArrivalDistance)
            _index++;
        else
            mover.Position = Swing(mover.Position, point, Math.Clamp(_moveSpeed * Clock.Delta, 0, 1));
    }
}
