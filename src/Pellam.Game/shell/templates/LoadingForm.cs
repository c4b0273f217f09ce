using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>
/// The first thing that the player sees: the title and a bar. Its texts are the first that the game asks for, and so
/// the ones that have the player's language read in; where that can't be read, they stay English.
/// </summary>
public static class LoadingForm
{
    const float Seconds = 1;

    [Template(ShellAssets.LoadingForm)]
    static SceneObject Build() =>
        Layer("Loading",
                Backdrop("bg_loading"),
                Title().At(0, 480),
                ProgressBar(out var bar, out var percent, 760, "progress_fill_gold").At(0, -780),
                Card(940, 300).At(0, -760).Inactive().As(out SceneObject failure).WithChildren(
                    Number(Texts.Translate("The game could not be loaded"), 50, Theme.ContentWidth).At(0, 76),
                    Paragraph("", lines: 3, size: 38).Tinted(Theme.SoftInk).As(out Label reason).At(0, -34)))
            .With(new UILoadResourcesForm
            {
                processTime = Seconds,
                processSlider = bar,
                tmpProcess = percent,
                failurePanel = failure,
                failureText = reason,
            });

    static SceneObject Title()
    {
        var pop = new AnimationClip(0.4f).Scale("", (0, 0.8f), (0.4f, 1, Ease.Overshoot));
        return Box("Title")
            .WithChildren(
                Heading("Pellam", 220, width: 960),
                Heading(Texts.Translate("Match, then paint"), 56).Tinted(Color.Hex(0xFFF59A)).At(0, -170))
            .With(new Animator { Graph = AnimationGraph.Of(pop) });
    }
}
