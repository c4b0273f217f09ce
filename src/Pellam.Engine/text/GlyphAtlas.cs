using SkiaSharp;

namespace Pellam.Engine;

/// <param name="Box">In pixels from the pen's position; empty for a glyph that shows nothing.</param>
readonly record struct GlyphPicture(Texture Page, Rect Uv, Rect Box);

/// <summary>
/// White pictures of glyphs, each drawn when it is first needed and at the size in pixels it is shown at.
/// </summary>
sealed class GlyphAtlas
{
    /// <summary>Into how many starting positions the width of a pixel is divided.</summary>
    public const int Phases = 4;

    const int PageSide = 1024;
    const int UsualPageLimit = 4;

    readonly Dictionary<(SKFont Face, ushort Id, float Size, float Outline, int Phase), GlyphPicture> pictures = [];
    readonly List<Texture> pages = [];
    int pagesInUse;
    int pageLimit = UsualPageLimit;
    bool wasJustEmptied;
    (int X, int Y, int Height) shelf;

    public static GlyphAtlas Shared => PerRun<GlyphAtlas>.Value;

    /// <summary>
    /// Starts afresh once sizes that are long out of use have filled too many pages. Call it between frames.
    /// </summary>
    public void Trim()
    {
        // If one frame needs that much, emptying the atlas again would only have it all drawn anew in every frame.
        if (wasJustEmptied)
            pageLimit = Math.Max(UsualPageLimit, 2 * pagesInUse);

        wasJustEmptied = pagesInUse > pageLimit;
        if (!wasJustEmptied)
            return;

        pictures.Clear();
        pagesInUse = 0;
    }

    public GlyphPicture Get(Glyph glyph, float size, float outline, int phase)
    {
        var key = (glyph.Face, glyph.Id, size, outline, phase);
        return pictures.TryGetValue(key, out var picture) ? picture : pictures[key] = Draw(glyph, size, outline, phase);
    }

    GlyphPicture Draw(Glyph glyph, float size, float outline, int phase)
    {
        using var shape = glyph.Face.GetGlyphPath(glyph.Id);
        if (shape is null || shape.IsEmpty)
            return default;

        // Upside down, since a texture begins with its bottom row. The clear rim keeps neighbours from bleeding in.
        var scale = size / Font.FaceSize;
        var toPixels = SKMatrix.CreateScaleTranslation(scale, -scale, (float)phase / Phases, 0);
        var box = SKRectI.Ceiling(
            SKRect.Inflate(toPixels.MapRect(shape.Bounds), outline + 1, outline + 1), outwards: true);
        if (box.Width > PageSide || box.Height > PageSide)
            return default;

        using var bitmap = new SKBitmap(new SKImageInfo(box.Width, box.Height, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        canvas.Concat(toPixels);
        canvas.DrawPath(shape, paint);
        if (outline > 0)
        {
            (paint.IsStroke, paint.StrokeJoin, paint.StrokeWidth) = (true, SKStrokeJoin.Round, 2 * outline / scale);
            canvas.DrawPath(shape, paint);
        }

        var (page, uv) = Store(bitmap);
        return new GlyphPicture(page, uv, new Rect(box.Left, box.Top, box.Width, box.Height));
    }

    (Texture Page, Rect Uv) Store(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        if (shelf.X + width > PageSide)
            shelf = (0, shelf.Y + shelf.Height, 0);
        if (pagesInUse == 0 || shelf.Y + height > PageSide)
            TurnPage();

        var (page, left, bottom) = (pages[pagesInUse - 1], shelf.X, shelf.Y);
        var coverage = bitmap.GetPixelSpan();
        var pixels = page.Pixels;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[(left + x + (bottom + y) * PageSide) * Texture.BytesPerPixel + 3] =
                    coverage[x + y * bitmap.RowBytes];
        }

        page.MarkChanged(bottom, bottom + height);
        shelf = (left + width, bottom, Math.Max(shelf.Height, height));
        return (page, new Rect(new Vector2(left, bottom) / PageSide, new Vector2(width, height) / PageSide));
    }

    void TurnPage()
    {
        if (pagesInUse == pages.Count)
            pages.Add(Texture.Solid(PageSide, PageSide, Color.White.WithAlpha(0)));
        (pagesInUse, shelf) = (pagesInUse + 1, default);
    }
}
