/*
 * Builds the replay form from the same title bar and tray height as the colouring form, then hands
 * the controls to UIColorBookPlayBackForm, which is given both the note and the button to switch
 * between.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The bars of the replay: the title, and a tray that offers to watch it again once it is over.</summary>
public static class ReplayForm
{
    /// <summary>
    /// The note and the "Watch again" button are pinned to the same spot, so only one should show
    /// at a time; the button therefore starts inactive.
    /// </summary>
    [Template(ColoringAssets.ReplayForm)]
    static SceneObject Build() =>
        Layer("Replay",
                ColorBookBars.TitleBar(out var close, out var title, out var share,
                    Caption("Finished!", 52).Localized().Aligned(Align.Center).Tinted(Color.White).Pinned(Align.Top, 0, -200)),
                Panel("panel_tray").AlongBottom(ColorBookLayout.TrayHeight).Named("Tray").WithChildren(
                    Caption("Watch it come to life", 50).Localized().Aligned(Align.Center).As(out SceneObject note)
                        .Pinned(Align.Top, 0, -150),
                    WideButton("Watch again", out var again, Hue.Green, 560, 150).Localized().Inactive().Pinned(Align.Top, 0, -150)),
                Confetti(out _))
            .With(new UIColorBookPlayBackForm
            {
                btnClose = close,
                btnShare = share,
                btnReplay = again,
                goPlaying = note,
                tmpTitle = title,
            });
}
