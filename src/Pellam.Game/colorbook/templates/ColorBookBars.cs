using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The title bar that both colouring forms wear: back, the book's name, and a button on the right.</summary>
static class ColorBookBars
{
    public static SceneObject TitleBar(
        out Button back, out Label title, out Button share, params IEnumerable<SceneObject?> below) =>
        Panel("bar_top").AlongTop(ColorBookLayout.TopBarHeight).Named("Title Bar").WithChildren(
            SquareButton("icon_back", out back, Hue.Orange, 150).Pinned(Align.TopLeft, 105, -100),
            SquareButton("icon_share", out share, Hue.Teal, 130).Pinned(Align.TopRight, -100, -100),
            Heading("", 78, Hue.Teal, 620).LabelAs(out title).Pinned(Align.Top, 0, -90))
        .WithChildren(below);
}
