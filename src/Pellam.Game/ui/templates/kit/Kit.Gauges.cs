namespace Pellam.Templates;

public static partial class Kit
{
    /// <summary>A round count for the corner of a slot.</summary>
    public static SceneObject Badge(string text, string sprite = "badge_red") =>
        Picture(sprite).Named("Badge").WithChildren(Text(text, Theme.Strong(46), Color.White, width: 56).At(0, 2));

    /// <summary>The tilted seal that marks something as new.</summary>
    public static SceneObject Seal(string text) =>
        Picture("badge_seal").Turned(-12).WithChildren(Heading(text, 40, Hue.Red, width: 116).At(0, 2));

    /// <summary>An amount on a pill, with its icon over the left end.</summary>
    public static SceneObject CounterPill(string icon, out Label amount, float width = 290) =>
        Panel("panel_pill", width, 112).WithChildren(
            Number("0", width: width - 130).As(out amount).At(25, 4),
            Picture(icon, 135).Pinned(Align.Left, 20, 2));

    /// <summary>A bar that shows a slider's value, from 0 to 1. The pointer passes through it.</summary>
    public static SceneObject ProgressBar(out Slider bar, float width, string fill = "progress_fill_green") =>
        Panel("progress_track", width, 64).Named("Progress").Untouchable()
            .WithChildren(Box("Groove").Filling(5, 5, 5, 7).WithChildren(Panel(fill).Untouchable().As(out var filled)))
            .With(new Slider { Interactable = false, Fill = filled.Frame, LeastFillWidth = 52 }, out bar);

    /// <summary>A bar with a text over its middle.</summary>
    public static SceneObject ProgressBar(
        out Slider bar, out Label text, float width, string fill = "progress_fill_green") =>
        ProgressBar(out bar, width, fill).WithChildren(Count("", 38, width - 40).As(out text).At(0, 1));
}
