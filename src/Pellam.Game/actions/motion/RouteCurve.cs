using VelKit.Actions;

/// <summary>The cubic curve, in the plane z = 0, of four control points as they stand in the world now.</summary>
public readonly struct RouteCurve(ReadOnlySpan<Transform> controlPoints)
{
    readonly Vector3 p0 = controlPoints[0].Position;
    readonly Vector3 p1 = controlPoints[1].Position;
    readonly Vector3 p2 = controlPoints[2].Position;
    readonly Vector3 p3 = controlPoints[3].Position;

    /// <summary>Outside 0 to 1 the curve is extrapolated.</summary>
    public Vector3 At(float t) => VelSplineMath.CubicBezier(p0, p1, p2, p3, t) with { Z = 0 };
}
