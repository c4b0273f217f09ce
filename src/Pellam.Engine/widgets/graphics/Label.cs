namespace Pellam.Engine;

/// <summary>
/// Shows a text in a widget's rectangle. Unlike other graphics it lets the pointer through by default.
/// </summary>
public sealed class Label : Graphic
{
    readonly TextPainter painter = new();

    public Label() => TakesPointer = false;

    public string Text { get; set; } = "";

    public TextStyle Style { get; set; } = TextStyle.Default;

    public float FontSize { get => Style.Size; set => Style = Style with { Size = value }; }

    /// <summary>
    /// The size that the text takes at its full font size. A wrapping text keeps within the present width.
    /// </summary>
    public Vector2 PreferredSize => painter.Measure(Text, Style, Frame.Size.X);

    /// <summary>Where the glyphs stand in the present rectangle.</summary>
    public TextLayout Layout => painter.Arrange(Text, Style, Frame.Bounds);

    protected override void Draw(DrawList list, Color tint)
    {
        var restingScale = Owner.GetUpwards<Canvas>()!.Root.Transform.LocalScale.Y;
        var effect = Get<GlyphEffect>() is { IsRunning: true } found ? found : null;
        painter.Draw(list, Layout, Transform.LocalToWorld, restingScale, Color, tint, effect);
    }
}
