using ActLib;

/// <summary>An animator item that flies along a curve and ends on arrival.</summary>
public sealed class PropellerAnim : AnimationItem
{
    const int PointsPerUnit = 10;

    /// <summary>Points of the curve per second.</summary>
    public float _moveSpeed = 60;

    public Vector3 _controlPos;

    public override void Play(AnimationData data, Vector3 start, Vector3 end)
    {
        base.Play(data, start, end);
        var actBezier = ActBezierMove.create(_moveSpeed, start, _controlPos, end, PointsPerUnit);
        actBezier.DoneEvents = OnLastParticleStopped;
        this.PlayAct(actBezier);
    }
}
