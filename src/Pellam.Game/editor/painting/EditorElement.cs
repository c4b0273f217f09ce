/// <summary>One tile of the editor's grid or of a palette.</summary>
public sealed class EditorElement : Element
{
    /// <summary>The side of a cell in the grid's own units.</summary>
    public const float CellSize = 157;

    public Image image = null!;

    /// <summary>Shows a sprite of the registry, spread over cells to the right and downwards.</summary>
    public void SetSprite(int spriteId, int width, int height)
    {
        if (PaletteEntries.SpriteAt(spriteId) is not { } sprite)
            return;

        image.ShowSprite(sprite);
        image.Frame.Fill(new Insets(0, 0, CellSize * (1 - width), CellSize * (1 - height)));
    }
}
