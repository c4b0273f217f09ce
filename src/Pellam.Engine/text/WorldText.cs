namespace Pellam.Engine;

/// <summary>
/// Shows a text in the world, among the sprites. Its lengths are design units, a hundred to a world unit.
/// </summary>
public sealed class WorldText : Renderer, IFadeable
{
    const float WorldUnitsPerUnit = 0.01f;

    readonly TextPainter painter = new();

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = TextStyle.Default;

    public Color Color { get; set; } = Color.White;

    public float Alpha { get => Color.A; set => Color = Color.WithAlpha(value); }

    /// <summary>The rectangle around the object's origin in which the text is aligned, wrapped and shrunk.</summary>
    public Vector2 Size { get; set; } = new(100);

    protected override void DrawShape(DrawList list) => painter.Draw(
        list,
        painter.Arrange(Text, Style, Rect.Around(Vector2.Zero, Size)),
        Matrix4x4.CreateScale(WorldUnitsPerUnit) * Transform.LocalToWorld,
        WorldUnitsPerUnit,
        Color,
        Tint);
}
