/*
 * Picks a long side that follows the window's shape within limits, then scales the screen evenly
 * and centres it in whole pixels.
 */
namespace Pellam.Engine;

/// <summary>How the screen lies in a window of some size. The parts are those of <see cref="Screen"/>.</summary>
public readonly record struct ScreenFit(Vector2 Size, float PixelScale, Rect Viewport)
{
    public static ScreenFit Into(Vector2 window, ScreenOrientation orientation)
    {
        var isPortrait = orientation == ScreenOrientation.Portrait;
        var stretch = isPortrait ? window.Y / window.X : window.X / window.Y;
        // A portrait window of 1000 by 3000 gives 3240, clamped to 2400, which leaves bars above
        // and below.
        var longSide = Math.Clamp(MathF.Round(Screen.ShortSide * stretch), Screen.MinLongSide, Screen.MaxLongSide);
        var size = isPortrait ? new Vector2(Screen.ShortSide, longSide) : new Vector2(longSide, Screen.ShortSide);

        var scale = Math.Min(window.X / size.X, window.Y / size.Y);
        // At least one pixel each way, because Screen.FromWindow divides by this size.
        var pixels = Vector2.Max(Vector2.One, Vector2.Round(size * scale));
        return new ScreenFit(size, scale, new Rect(Vector2.Truncate((window - pixels) / 2), pixels));
    }
}
