namespace Pellam.Templates;

/// <summary>Sprites of any atlas at a chosen size, for the scenes of the prototypes.</summary>
static class Cutout
{
    /// <param name="size">The longer side, in world units.</param>
    public static SceneObject Of(string spriteName, float size, int order, Color? color = null)
    {
        var sprite = Sprites.Get(spriteName);
        return new SceneObject("Cutout").Scaled(size / Math.Max(sprite.WorldSize.X, sprite.WorldSize.Y))
            .With(new SpriteRenderer { Sprite = sprite, Color = color ?? Color.White, SortingOrder = order });
    }
}
