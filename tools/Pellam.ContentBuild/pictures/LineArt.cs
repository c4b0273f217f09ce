using SkiaSharp;

namespace Pellam.ContentBuild;

/// <summary>Draws what shows before anything is painted: the visible outlines, the lines and the ink details.</summary>
static class LineArt
{
    const float OutlineWidth = 5;

    static readonly SKColor OutlineColour = new(0x4A, 0x33, 0x28);

    public static Raster Draw(IEnumerable<PictureShape> shapes) =>
        Raster.Draw(PictureSvg.Width, PictureSvg.Height, canvas =>
        {
            using var eraser = new SKPaint { IsAntialias = true, BlendMode = SKBlendMode.Clear };
            foreach (var shape in shapes)
            {
                if (shape.IsRegion)
                {
                    // A region hides the lines behind it, so only the borders that can be seen are left.
                    canvas.DrawPath(shape.Path, eraser);
                    Ink(canvas, shape.Path, SKPaintStyle.Stroke, OutlineColour, OutlineWidth);
                    continue;
                }

                if (shape.Fill is { } fill)
                    Ink(canvas, shape.Path, SKPaintStyle.Fill, fill);
                if (shape.Stroke is { } stroke)
                    Ink(canvas, shape.Path, SKPaintStyle.Stroke, stroke, shape.StrokeWidth);
            }
        });

    static void Ink(SKCanvas canvas, SKPath path, SKPaintStyle style, SKColor colour, float width = 0)
    {
        using var pen = new SKPaint
        {
            IsAntialias = true,
            Style = style,
            Color = colour,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(path, pen);
    }
}
