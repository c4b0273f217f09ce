namespace VelKit.Actions;

/// <summary>The formulas of the curves that actions move along.</summary>
public static class VelSplineMath
{
    public static float CubicBezier(float a, float b, float c, float d, float t)
    {
        var rest = 1 - t;
        return rest * rest * rest * a + 3 * t * rest * rest * b + 3 * t * t * rest * c + t * t * t * d;
    }

    public static Vector3 CubicBezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) => new(
        CubicBezier(a.X, b.X, c.X, d.X, t), CubicBezier(a.Y, b.Y, c.Y, d.Y, t), CubicBezier(a.Z, b.Z, c.Z, d.Z, t));

    public static float QuadBezier(float a, float b, float c, float t) =>
        (1 - t) * (1 - t) * a + 2 * (1 - t) * t * b + t * t * c;

    /// <summary>A point between the two middle points. A tension of 1 gives the straight line.</summary>
    public static Vector3 VelCardinalSplineAt(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float tension, float t)
    {
        var slack = (1 - Math.Clamp(tension, 0, 1)) / 2;
        var (t2, t3) = (t * t, t * t * t);
        return p0 * (slack * (-t3 + 2 * t2 - t))
            + p1 * (slack * (t2 - t3) + (2 * t3 - 3 * t2 + 1))
            + p2 * (slack * (t3 - 2 * t2 + t) + (3 * t2 - 2 * t3))
            + p3 * (slack * (t3 - t2));
    }
}
