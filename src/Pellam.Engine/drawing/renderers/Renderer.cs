namespace Pellam.Engine;

/// <summary>The drawing component of an object in the world.</summary>
public abstract class Renderer : Drawable
{
    /// <summary>The material colour, by which everything the renderer draws is multiplied.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Adds light instead of covering: for glows and sparks.</summary>
    public bool Additive { get; set; }

    /// <summary>Shows the renderer only inside, or only outside, the <see cref="SpriteMask"/>s.</summary>
    public MaskMode Masking { get; set; }

    protected internal sealed override void Draw(DrawList list)
    {
        (list.Additive, list.Mask) = (Additive, Masking);
        DrawShape(list);
    }

    protected abstract void DrawShape(DrawList list);
}
