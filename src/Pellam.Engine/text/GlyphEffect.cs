namespace Pellam.Engine;

/// <summary>Rewrites the quads of the label on its object as they are drawn.</summary>
public abstract class GlyphEffect : Component
{
    /// <param name="corners">Local points, four to a glyph: bottom left, top left, top right and bottom right.</param>
    public abstract void Reshape(Span<Vector2> corners);
}
