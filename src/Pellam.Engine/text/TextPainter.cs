namespace Pellam.Engine;

/// <summary>Sets and draws the text of one label or world text, and keeps what it can from frame to frame.</summary>
sealed class TextPainter
{
    const float MaxPixelSize = 320;
    const float MinPixelSize = 4;

    /// <summary>For how many frames a scale must hold before the glyphs are drawn anew for it.</summary>
    const int SettlingFrames = 4;

    readonly TextLayout layout = new();
    TextLayout? measured;
    float restingDensity;
    float lastDensity;
    float glyphDensity;
    int steadyFrames;

    // Game code may hand over a text that was never set.
    public TextLayout Arrange(string? text, TextStyle style, Rect box) => layout.Set(text ?? "", style, box);

    public Vector2 Measure(string? text, TextStyle style, float width) =>
        (measured ??= new TextLayout())
            .Set(text ?? "", style.Shrinks ? style with { Shrinks = false } : style, new Rect(0, 0, width, 0))
            .Size;

    /// <param name="restingScale">World units to one local unit when no animation scales the text.</param>
    public void Draw(
        DrawList list, TextLayout text, in Matrix4x4 localToWorld, float restingScale, Color color, Color tint,
        GlyphEffect? effect = null)
    {
        var worldToPixels = list.WorldToScreen * Matrix4x4.CreateScale((list.Size / Screen.Size).WithZ(1));
        var toPixels = localToWorld * worldToPixels;
        var density = DensityOf(toPixels);
        if (density <= 0 || text.FontSize <= 0 || text.Glyphs.IsEmpty)
            return;

        ChooseGlyphDensity(density, restingScale * DensityOf(worldToPixels));
        var size = Math.Clamp(MathF.Round(text.FontSize * glyphDensity * 16) / 16, MinPixelSize, MaxPixelSize);
        var isAligned = effect is null && toPixels is { M12: 0, M21: 0, M11: > 0, M22: > 0 }
            && Math.Abs(text.FontSize * density - size) < 0.1f
            && Math.Abs(toPixels.M11 / toPixels.M22 - 1) < 0.01f;
        var brush = new Brush(list, text, localToWorld, isAligned ? toPixels : null, size, effect);

        var style = text.Style;
        var outline = MathF.Round(style.OutlineWidth / style.Size * size * 4) / 4;
        var fadedTint = tint.Faded(color.A);
        if (style.ShadowOffset != Vector2.Zero)
            brush.Paint(outline, style.ShadowOffset * text.FontSize / style.Size, style.ShadowColor * fadedTint);
        if (outline > 0)
            brush.Paint(outline, Vector2.Zero, style.OutlineColor * fadedTint);
        brush.Paint(0, Vector2.Zero, color * tint);
    }

    static float DensityOf(in Matrix4x4 toPixels) => new Vector2(toPixels.M21, toPixels.M22).Length();

    // A text that pops or pulses keeps its glyphs; one that stays at another scale gets sharp ones.
    void ChooseGlyphDensity(float density, float resting)
    {
        if (Math.Abs(resting - restingDensity) > resting * 1e-3f)
            glyphDensity = restingDensity = resting;

        steadyFrames = density == lastDensity ? Math.Min(SettlingFrames, steadyFrames + 1) : 0;
        lastDensity = density;
        if (steadyFrames == SettlingFrames)
            glyphDensity = density;
    }

    /// <param name="PixelGrid">Takes local points to pixels, when the glyphs can be laid on them one to one.</param>
    readonly record struct Brush(
        DrawList List, TextLayout Text, Matrix4x4 LocalToWorld, Matrix4x4? PixelGrid, float PixelSize,
        GlyphEffect? Effect)
    {
        public void Paint(float outline, Vector2 offset, Color color)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            foreach (var placed in Text.Glyphs)
            {
                var (origin, pixel, phase) = Snap(placed.Origin + offset);
                var picture = GlyphAtlas.Shared.Get(placed.Glyph, PixelSize, outline, phase);
                if (picture.Box.IsEmpty)
                    continue;

                var (min, max) = (origin + picture.Box.Min * pixel, origin + picture.Box.Max * pixel);
                (corners[0], corners[1], corners[2], corners[3]) = (min, new(min.X, max.Y), max, new(max.X, min.Y));
                Effect?.Reshape(corners);
                List.Quad(picture.Page, LocalToWorld, corners, picture.Uv, color);
            }
        }

        /// <summary>
        /// The local point to draw from, the local size of a pixel, and the part of a pixel left over.
        /// </summary>
        (Vector2 Origin, Vector2 Pixel, int Phase) Snap(Vector2 origin)
        {
            if (PixelGrid is not { } grid)
                return (origin, new Vector2(Text.FontSize / PixelSize), 0);

            var pixel = Vector2.One / new Vector2(grid.M11, grid.M22);
            var exact = Vector2.Transform(origin, grid);
            var steps = MathF.Round(exact.X * GlyphAtlas.Phases);
            var whole = new Vector2(MathF.Floor(steps / GlyphAtlas.Phases), MathF.Round(exact.Y));
            return (origin + (whole - exact) * pixel, pixel, (int)(steps - whole.X * GlyphAtlas.Phases));
        }
    }
}
