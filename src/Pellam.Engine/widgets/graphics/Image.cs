namespace Pellam.Engine;

public enum ImageFit
{
    /// <summary>Fills the rectangle. The sprite's rim, if it has one, keeps its size.</summary>
    Sliced,
    Stretched,

    /// <summary>As large as fits inside the rectangle without distortion.</summary>
    KeepAspect,

    /// <summary>Fills the rectangle without distortion, losing what sticks out.</summary>
    Cover,
}

/// <summary>The way in which an image appears as its fill amount grows. The round ones start at the top.</summary>
public enum ImageFill
{
    None,
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    CounterClockwise,
}

/// <summary>Shows a sprite in a widget's rectangle, or without one a plain rectangle.</summary>
public sealed class Image : Graphic
{
    const int Octants = 8;

    static readonly Sprite Plain = new(Texture.White);

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The size of a sliced sprite's rim, as a factor of its own.</summary>
    public float RimScale { get; set; } = 1;

    /// <summary>Shows only a part of the image. A filled image is not sliced.</summary>
    public ImageFill Fill { get; set; }

    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    protected override void Draw(DrawList list, Color tint)
    {
        var (sprite, color) = (Sprite ?? Plain, Color * tint);
        var (rect, uv) = Fit.Place(Frame.Bounds, sprite.Uv, Sprite?.Size ?? Frame.Size);
        if (rect.IsEmpty)
            return;

        if (Fill is ImageFill.Clockwise or ImageFill.CounterClockwise)
            DrawSector(list, sprite.Texture, rect, uv, color);
        else if (Fill == ImageFill.None && Fit == ImageFit.Sliced)
            list.Sliced(sprite, Transform.LocalToWorld, rect, color, RimScale);
        else
            list.Quad(sprite.Texture, Transform.LocalToWorld, FilledPart(rect), FilledPart(uv), color);
    }

    Rect FilledPart(Rect whole) => Fill switch
    {
        ImageFill.Rightwards => whole with { Width = whole.Width * FillAmount },
        ImageFill.Upwards => whole with { Height = whole.Height * FillAmount },
        ImageFill.Leftwards => Rect.Between(whole.At(new Vector2(1 - FillAmount, 0)), whole.Max),
        ImageFill.Downwards => Rect.Between(whole.At(new Vector2(0, 1 - FillAmount)), whole.Max),
        _ => whole,
    };

    void DrawSector(DrawList list, Texture texture, Rect rect, Rect uv, Color color)
    {
        for (var octant = 0; octant < FillAmount * Octants; octant++)
        {
            var from = EdgePoint((float)octant / Octants);
            var to = EdgePoint(Math.Min(FillAmount, (octant + 1f) / Octants));
            list.Quad(
                texture,
                Transform.LocalToWorld,
                [rect.Center, rect.At(from), rect.At(to), rect.At(to)],
                [uv.Center, uv.At(from), uv.At(to), uv.At(to)],
                color);
        }
    }

    /// <summary>Where a hand that has made this part of a turn meets the edge of the unit square.</summary>
    Vector2 EdgePoint(float turn)
    {
        var (sin, cos) = float.SinCosPi(2 * (Fill == ImageFill.Clockwise ? turn : -turn));
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * Math.Max(Math.Abs(sin), Math.Abs(cos)));
    }
}

static class ImageFits
{
    /// <summary>The rectangle to draw, and the part of the texture to draw in it, for a picture of some size.</summary>
    public static (Rect Rect, Rect Uv) Place(this ImageFit fit, Rect bounds, Rect uv, Vector2 pictureSize)
    {
        var room = bounds.Size / pictureSize;
        return fit switch
        {
            ImageFit.KeepAspect => (Rect.Around(bounds.Center, pictureSize * Math.Min(room.X, room.Y)), uv),
            ImageFit.Cover => (bounds, Rect.Around(uv.Center, uv.Size * room / Math.Max(room.X, room.Y))),
            _ => (bounds, uv),
        };
    }
}
