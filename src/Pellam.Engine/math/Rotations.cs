namespace Pellam.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; forward is +z and up is +y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>A counter-clockwise turn in the plane of the screen.</summary>
    public static Quaternion AboutZ(float degrees) => About(Vector3.UnitZ, degrees);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis.Direction == Vector3.Zero
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(axis.Direction, float.DegreesToRadians(degrees));

    /// <summary>The rotation that points forward along the direction and keeps up as upright as it can.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z),
        -MathF.Asin(Math.Clamp(direction.Direction.Y, -1, 1)),
        0);

    /// <summary>The Euler angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Looking straight up or down, yaw and roll are one and the same turn.
        var (yaw, roll) = level < 1e-4f
            ? (MathF.Atan2(-m.M13, m.M11), 0f)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(PositiveDegrees(pitch), PositiveDegrees(yaw), PositiveDegrees(roll));
    }

    static float PositiveDegrees(float radians)
    {
        // A rounding error below zero must read as 0, not as a full turn.
        var degrees = float.RadiansToDegrees(radians);
        return degrees < -1e-3f ? degrees + 360 : Math.Max(0, degrees);
    }
}
