/*
 * Shapes the open window and gives it its icon and mouse cursor through SDL. Icon and cursor take
 * the same path: WithSurface fetches the sprite's cut-out, which CutOut copies from its texture
 * page on first use, scales it and lends it to SDL as a surface. The shape and the cursor last
 * asked for are remembered, so that repeated calls cost little.
 */
using SkiaSharp;

namespace Pellam.Desktop;

/// <summary>What the desktop shows of the open window, apart from its picture: shape, icon and mouse cursor.</summary>
sealed class WindowFrame
{
    const int SmallestSide = 200;
    const int IconSide = 128;

    readonly nint window;

    /// <summary>Kept, because cutting a sprite out a second time would mean decoding its whole page again.</summary>
    readonly Dictionary<Sprite, SKBitmap> cutOuts = [];

    ScreenOrientation shape;
    (Sprite? Picture, Vector2 HotSpot, float Scale) shownCursor;
    /// <summary>
    /// Zero while the system's default cursor is shown; otherwise owned here and freed on
    /// replacement.
    /// </summary>
    nint cursor;

    public WindowFrame(nint window, ScreenOrientation shape)
    {
        (this.window, this.shape) = (window, shape);
        Sdl.SetWindowMinimumSize(window, SmallestSide, SmallestSide);
    }

    public bool IsMinimised => (Sdl.GetWindowFlags(window) & Sdl.Minimised) != 0;

    public void Reshape(ScreenOrientation orientation)
    {
        // A maximised window keeps its size, but the new shape is still recorded.
        var keepsShape = shape == orientation || (Sdl.GetWindowFlags(window) & Sdl.Maximised) != 0;
        shape = orientation;
        if (keepsShape)
            return;

        var place = Displays.PlaceFor(orientation, Sdl.GetWindowDisplayIndex(window));
        Sdl.SetWindowSize(window, place.Width, place.Height);
        Sdl.SetWindowPosition(window, place.X, place.Y);
    }

    public void SetIcon(Sprite picture) =>
        WithSurface(picture, new Vector2(IconSide), surface => Sdl.SetWindowIcon(window, surface));

    /// <inheritdoc cref="IHost.SetCursor"/>
    public void SetCursor(Sprite? picture, Vector2 hotSpot)
    {
        var scale = Screen.PixelScale;
        // The scale is compared too, so the same picture is made anew when the pixel scale
        // changes.
        if (shownCursor == (picture, hotSpot, scale))
            return;

        var before = cursor;
        (shownCursor, cursor) = ((picture, hotSpot, scale), 0);
        if (picture is not null)
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(picture.Size * scale));
            // The hot spot has to lie inside the picture. At scale 1.5 a 32 by 32 picture becomes
            // 48 by 48, and a hot spot at x = 32 becomes 48, held to 47.
            var hot = Vector2.Clamp(hotSpot * scale, Vector2.Zero, size - Vector2.One);
            WithSurface(picture, size, surface => cursor = Sdl.CreateColorCursor(surface, (int)hot.X, (int)hot.Y));
        }

        Sdl.SetCursor(cursor != 0 ? cursor : Sdl.GetDefaultCursor());
        // Freed only now, when the window no longer shows it.
        Sdl.FreeCursor(before);
    }

    /// <summary>
    /// The surface borrows the scaled bitmap's pixels, so it is valid only during the call to use,
    /// and is freed before the bitmap.
    /// </summary>
    void WithSurface(Sprite sprite, Vector2 size, Action<nint> use)
    {
        if (!cutOuts.TryGetValue(sprite, out var cut))
            cutOuts[sprite] = cut = CutOut(sprite);

        var smoothly = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        using var scaled = cut.Resize(cut.Info.WithSize((int)size.X, (int)size.Y), smoothly);
        var surface = Sdl.CreateSurfaceFrom(
            scaled.GetPixels(), scaled.Width, scaled.Height, scaled.Info.BitsPerPixel, scaled.RowBytes, Sdl.RgbaBytes);
        use(surface);
        Sdl.FreeSurface(surface);
    }

    static SKBitmap CutOut(Sprite sprite)
    {
        var page = sprite.Texture;
        var (min, size) = (Vector2.Round(sprite.Uv.Min * page.Size), Vector2.Round(sprite.Uv.Size * page.Size));
        var cut = new SKBitmap((int)size.X, (int)size.Y, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        for (var row = 0; row < cut.Height; row++)
        {
            // Page rows run bottom up and bitmap rows top down. With min.Y 10 and height 4, row 0
            // reads page row 13 and row 3 reads row 10.
            var first = (int)min.X + ((int)min.Y + cut.Height - 1 - row) * page.Width;
            page.Pixels.AsSpan(first * Texture.BytesPerPixel, cut.RowBytes)
                .CopyTo(cut.GetPixelSpan()[(row * cut.RowBytes)..]);
        }

        if (page.HostCopy is not null)
            page.ReleasePackagedPixels();
        return cut;
    }
}
