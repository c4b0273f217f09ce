namespace Pellam.Engine;

/// <summary>An unseen shape that decides where renderers with a <see cref="Renderer.Masking"/> show.</summary>
public sealed class SpriteMask : Component
{
    static readonly List<SpriteMask> Running = [];

    /// <summary>The shape: where the sprite is at least half opaque. None is the whole rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The rectangle that the shape fills, in local units.</summary>
    public Rect Bounds { get; set; } = Rect.Around(Vector2.Zero, Vector2.One);

    internal static void DrawAll(DrawList list, MaskMode mode)
    {
        list.Mask = mode;
        foreach (var mask in Running)
        {
            var (texture, uv) = mask.Sprite is { } sprite ? (sprite.Texture, sprite.Uv) : (Texture.White, Rect.Unit);
            list.Quad(texture, mask.Transform.LocalToWorld, mask.Bounds, uv, Color.White);
        }

        list.ResetStyle();
    }

    protected override void OnEnabled() => Running.Add(this);

    protected override void OnDisabled() => Running.Remove(this);
}
