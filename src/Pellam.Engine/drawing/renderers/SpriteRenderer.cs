/*
 * Draws one sprite in its object's local space, at its own size, sliced or tiled. DrawShape builds
 * a rectangle around the pivot and passes it to the matching method of SpriteShapes, with the
 * colour multiplied by the tint.
 */
namespace Pellam.Engine;

public enum SpriteFit
{
    /// <summary>The sprite at its own size.</summary>
    Natural,
    Sliced,
    Tiled,
}

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer, IFadeable
{
    [Copied]
    Vector2? size;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    public bool FlipX { get; set; }

    public bool FlipY { get; set; }

    public SpriteFit Fit { get; set; }

    /// <summary>The size in local units when sliced or tiled. Until it is set, the sprite's own.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.WorldSize ?? Vector2.Zero;
        set => size = value;
    }

    protected internal override bool IsShownBy(Camera? camera) => camera is not null && Sprite is not null;

    protected override void DrawShape(DrawList list)
    {
        if (Sprite is not { } sprite)
            return;

        var placement = Transform.LocalToWorld;
        // The mirroring comes before the object's own transform, so it turns the sprite about its
        // pivot, which lies at the local origin.
        if (FlipX || FlipY)
            placement = Matrix4x4.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1, 1) * placement;

        var extent = Fit == SpriteFit.Natural ? sprite.WorldSize : Size;
        // An extent of 2 by 1 with a pivot of 0.5 starts at (-1, -0.5).
        var rect = new Rect(-extent * sprite.Pivot, extent);
        // The scale turns design units into local ones: at 100 to the world unit, a rim of 20
        // becomes 0.2.
        if (Fit == SpriteFit.Sliced)
            list.Sliced(sprite, placement, rect, Color * Tint, 1 / sprite.UnitsPerWorldUnit);
        else if (Fit == SpriteFit.Tiled)
            list.Tiled(sprite, placement, rect, Color * Tint, 1 / sprite.UnitsPerWorldUnit);
        else
            list.Stretched(sprite, placement, rect, Color * Tint);
    }
}
