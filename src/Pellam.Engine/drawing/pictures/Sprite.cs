namespace Pellam.Engine;

/// <summary>A named part of a texture, with the size at which it is meant to be seen.</summary>
/// <param name="Uv">The part, in texture coordinates.</param>
/// <param name="Size">In design units, which on a canvas are the canvas's own.</param>
public sealed record Sprite(string Name, Texture Texture, Rect Uv, Vector2 Size)
{
    /// <summary>A sprite of a whole texture, one design unit to the pixel.</summary>
    public Sprite(Texture texture) : this(texture.Name, texture, Rect.Unit, texture.Size)
    {
    }

    /// <summary>The rim that keeps its size when the sprite is sliced, in design units.</summary>
    public Insets Slice { get; init; }

    public Vector2 Pivot { get; init; } = new(0.5f);

    public float UnitsPerWorldUnit { get; init; } = 100;

    public Vector2 WorldSize => Size / UnitsPerWorldUnit;
}
