namespace Pellam.Engine;

/// <summary>Shows a whole texture in a widget's rectangle, and nothing until it has one.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public ImageFit Fit { get; set; } = ImageFit.Stretched;

    protected override void Draw(DrawList list, Color tint)
    {
        if (!Texture.Exists())
            return;

        var (rect, uv) = Fit.Place(Frame.Bounds, Rect.Unit, Texture.Size);
        list.Quad(Texture, Transform.LocalToWorld, rect, uv, Color * tint);
    }
}
