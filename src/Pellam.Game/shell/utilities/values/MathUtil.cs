namespace VelKit.Utils;

/// <summary>Ranges, interpolation, angles and the weighted draw.</summary>
public static partial class MathUtil
{
    public static double Clamp(double value, double minimum, double maximum)
    {
        if (maximum < minimum)
            Log.Warning("MathUtil::Clamp: minimum should be smaller than maximum.");
        return Math.Min(maximum, Math.Max(minimum, value));
    }

    /// <summary>Clamps between two bounds in either order.</summary>
    public static double Between(double a, double b, double value) => Clamp(value, Math.Min(a, b), Math.Max(a, b));

    /// <summary>A value past one bound comes back in at the other.</summary>
    public static double BetweenLoop(int a, int b, int value)
    {
        var (low, high) = (Math.Min(a, b), Math.Max(a, b));
        return value > high ? low : value < low ? high : value;
    }

    /// <summary>
    /// A point on the line through a and b, repeating beyond twice their distance on either side of a.
    /// </summary>
    public static Vector3 Lerp(Vector3 a, Vector3 b, float t)
    {
        if (t < 0)
            (b, t) = (2 * a - b, -t);

        if (t <= 2)
            return a + (b - a) * t;
        return t % 2 == 0 ? b : a + (b - a) * (t % 2);
    }

    /// <summary>In degrees; negative when the turn from one to two points down the y axis.</summary>
    public static float AngleBetweenVectors(Vector3 one, Vector3 two)
    {
        var lengths = Math.Sqrt((double)one.LengthSquared() * two.LengthSquared());
        if (lengths == 0)
            return 0;

        // Rounding can carry the cosine of parallel vectors past 1.
        var degrees = (float)double.RadiansToDegrees(Math.Acos(Math.Clamp(Vector3.Dot(one, two) / lengths, -1, 1)));
        return Vector3.Cross(one, two).Y < 0 ? -degrees : degrees;
    }
}
