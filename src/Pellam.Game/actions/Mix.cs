namespace Pellam;

/// <summary>
/// Unclamped linear interpolation. Unlike the standard library's, it leaves a component that is equal at both ends
/// exactly as it is, which the board's exact positions need.
/// </summary>
static class Mix
{
    public static float Between(float from, float to, float fraction) => from + (to - from) * fraction;

    public static Vector3 Between(Vector3 from, Vector3 to, float fraction) => from + (to - from) * fraction;
}
