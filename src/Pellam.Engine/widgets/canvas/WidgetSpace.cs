namespace Pellam.Engine;

/// <summary>Conversions between the screen and the space of a widget, whatever the mode of its canvas.</summary>
public static class WidgetSpace
{
    extension(AnchoredRect frame)
    {
        /// <summary>The upright box around the rectangle, in screen points.</summary>
        public Rect ScreenBounds =>
            CameraOf(frame) is { } camera ? frame.WorldBounds.Transformed(camera.WorldToScreen) : frame.WorldBounds;

        /// <summary>The local point under a screen point; the origin for a widget that is scaled to nothing.</summary>
        public Vector2 FromScreen(Vector2 screenPoint) =>
            frame.FlatToLocal(CameraOf(frame)?.ToWorld(screenPoint).XY ?? screenPoint) is { X: not float.NaN } local
                ? local
                : Vector2.Zero;

        internal bool Covers(Vector2 worldPoint) => frame.Bounds.Contains(frame.FlatToLocal(worldPoint));
    }

    /// <summary>
    /// Leaves z out, so that a z scale of 0 does no harm. Gives NaN, which lies in no rectangle, for no area.
    /// </summary>
    internal static Vector2 FlatToLocal(this Transform transform, Vector2 worldPoint)
    {
        ref readonly var m = ref transform.LocalToWorld;
        Matrix3x2.Invert(new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42), out var inverse);
        return Vector2.Transform(worldPoint, inverse);
    }

    static Camera? CameraOf(AnchoredRect frame) => frame.Owner.GetUpwards<Canvas>()?.ViewCamera;
}
