using Pellam;

namespace VelKit.Actions;

/// <summary>Angles, interpolation and clamping in single precision.</summary>
public static class VelMathHelper
{
    public const float Pi = MathF.PI;
    public const float TwoPi = MathF.Tau;
    public const float Pi_2 = Pi / 2;
    public const float Pi_4 = Pi / 4;

    static float _lastSinAngle;
    static float _lastSinValue;
    static float _lastCosAngle;
    static float _lastCosValue = 1;

    /// <summary>Remembers its last answer, and so is for the main thread only.</summary>
    public static float Sin(float radian)
    {
        if (radian != _lastSinAngle)
            (_lastSinAngle, _lastSinValue) = (radian, (float)Math.Sin(radian));
        return _lastSinValue;
    }

    /// <inheritdoc cref="Sin"/>
    public static float Cos(float radian)
    {
        if (radian != _lastCosAngle)
            (_lastCosAngle, _lastCosValue) = (radian, (float)Math.Cos(radian));
        return _lastCosValue;
    }

    public static float ToDegrees(float radians) => (float)(radians * (180 / Math.PI));

    public static float ToRadians(float degrees) => (float)(degrees * (Math.PI / 180));

    public static float Lerp(float value1, float value2, float amount) => Mix.Between(value1, value2, amount);

    /// <summary>Truncated toward zero.</summary>
    public static int Lerp(int value1, int value2, float amount) => (int)(value1 + (value2 - value1) * amount);

    /// <summary>With the bounds the wrong way round, the minimum wins.</summary>
    public static float Clamp(float value, float min, float max) => Math.Max(Math.Min(value, max), min);

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => Math.Max(Math.Min(value, max), min);
}
