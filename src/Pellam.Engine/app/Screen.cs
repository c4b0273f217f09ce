namespace Pellam.Engine;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}

/// <summary>
/// The screen as the game sees it: 1080 units on the short side and 1920 to 2400 on the long one, with the origin at
/// the bottom left. It is scaled into the middle of the window, and whatever is left over becomes bars.
/// </summary>
public static class Screen
{
    public const int ShortSide = 1080;
    public const int MinLongSide = 1920;
    public const int MaxLongSide = 2400;

    static Vector2 window;
    static ScreenOrientation orientation;

    static Screen()
    {
        Reset();
        PerRun.Reset(Reset);
    }

    /// <summary>Raised when <see cref="Size"/> has changed.</summary>
    public static event Action? Resized;

    public static Vector2 Size { get; private set; }

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    /// <summary>Window pixels per screen unit.</summary>
    public static float PixelScale { get; private set; }

    /// <summary>The part of the window that shows the screen, in whole pixels from the window's top left.</summary>
    public static Rect Viewport { get; private set; }

    public static ScreenOrientation Orientation
    {
        get => orientation;
        set
        {
            if (orientation == value)
                return;

            orientation = value;
            App.Host.Orient(value);
            Fit();
        }
    }

    public static void SetWindowSize(int width, int height)
    {
        window = new Vector2(Math.Max(1, width), Math.Max(1, height));
        Fit();
    }

    /// <summary>The screen point under a pixel of the window.</summary>
    public static Vector2 FromWindow(Vector2 pixel) =>
        new Vector2(pixel.X - Viewport.X, Viewport.Top - pixel.Y) / Viewport.Size * Size;

    /// <summary>Draws the scenes as they stand now and returns the picture, at the window's resolution.</summary>
    public static Texture Capture()
    {
        var picture = new DrawList();
        Rendering.Draw(picture);
        return App.Host.Capture(picture);
    }

    static void Reset()
    {
        (Resized, orientation) = (null, ScreenOrientation.Portrait);
        SetWindowSize(ShortSide, MinLongSide);
    }

    static void Fit()
    {
        var before = Size;
        (Size, PixelScale, Viewport) = ScreenFit.Into(window, orientation);
        if (Size != before)
            Log.Guard(Resized);
    }
}
