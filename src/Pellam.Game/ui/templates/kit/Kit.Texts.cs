namespace Pellam.Templates;

public static partial class Kit
{
    /// <summary>A label with room for one line. The other texts are made of it.</summary>
    public static SceneObject Text(string text, TextStyle style, Color color, float width = Theme.ContentWidth) =>
        Box("Text", width, style.Size * style.LineHeight).With(new Label { Text = text, Style = style, Color = color });

    /// <summary>White letters in a coloured outline.</summary>
    public static SceneObject Heading(
        string text, float size = Theme.HeadingSize, Hue hue = Hue.Teal, float width = Theme.ContentWidth) =>
        Text(text, Theme.Outlined(size, Theme.OutlineOf(hue)), Color.White, width).Named("Heading");

    /// <summary>A quiet line on paper.</summary>
    public static SceneObject Caption(string text, float size = Theme.CaptionSize, float width = Theme.ContentWidth) =>
        Text(text, Theme.Strong(size) with { Wraps = true }, Theme.SoftInk, width).Named("Caption");

    /// <summary>Dark running text on paper, with room for a number of lines.</summary>
    public static SceneObject Paragraph(
        string text, int lines = 2, float size = Theme.BodySize, float width = Theme.ContentWidth)
    {
        var style = Theme.Body(size);
        return Text(text, style, Theme.Ink).Sized(width, lines * size * style.LineHeight).Named("Paragraph");
    }

    /// <summary>A dark figure or name on paper.</summary>
    public static SceneObject Number(string text, float size = Theme.BodySize, float width = 200) =>
        Text(text, Theme.Strong(size), Theme.Ink, width).Named("Number");

    /// <summary>A white figure in a dark outline, to lay over a picture.</summary>
    public static SceneObject Count(string text, float size = 56, float width = 200) =>
        Text(text, Theme.Outlined(size, Theme.Ink), Color.White, width).Named("Count");

    public static SceneObject Ribbon(string title, float width = 780) =>
        Panel("ribbon", width, 220).WithChildren(Heading(title, hue: Hue.Red, width: width - 290).At(0, 22));

    /// <summary>The orange tab on the top edge of a card.</summary>
    public static SceneObject CaptionTab(string text, float width = 230) =>
        Panel("panel_caption", width, 88).WithChildren(Heading(text, 40, Hue.Orange, width - 60).At(0, 4));

    extension(SceneObject text)
    {
        /// <summary>
        /// Shows the first label on or below the widget in the player's language, with its English text as the key.
        /// </summary>
        public SceneObject Localized()
        {
            text.LabelAs(out var label);
            label.Owner.Add(new LocalText { localizationKey = label.Text });
            return text;
        }

        /// <summary>Aligns a text within its own rectangle.</summary>
        public SceneObject Aligned(Align align)
        {
            var label = text.Require<Label>();
            label.Style = label.Style with { Align = align };
            return text;
        }
    }
}
