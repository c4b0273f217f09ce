/*
 * Builds the level form as one tree and hands its parts to a UILevelForm. The labels, the goal row
 * and the panel come out as variables while the tree is put together, so the form component is
 * attached last, when they are all set. An Animator on the same root drops the bar and its cards
 * in.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The level form above the board: the moves left and the goals, and the panel when moves run out.</summary>
public static class LevelDisplay
{
    /// <summary>
    /// The cards reach below the bar: 250 high and centred 172 under the top edge, they end at 297.
    /// </summary>
    const float BarHeight = 230;

    /// <summary>How far above the screen the bar starts when the form opens.</summary>
    const float DropHeight = 420;

    [Template(ShellAssets.LevelForm)]
    static SceneObject Build() =>
        Layer(
                "Level",
                Layer(
                    "Top",
                    Panel("bar_top").AlongTop(BarHeight),
                    // The tag takes the card's whole width, which a longer word than "Moves" needs.
                    Card(290, 250).Pinned(Align.TopLeft, 175, -172).WithChildren(
                        CaptionTab("Moves", 290).Localized().At(0, 112),
                        Text("", Theme.Strong(124), Theme.Accent, 230).As<Label>(out var moves)),
                    Card(720, 250).Pinned(Align.TopRight, -390, -172).WithChildren(
                        CaptionTab("Goals").Localized().At(0, 112),
                        Row(24).At(0, -4).As(out var goals))),
                Heading("", 34, width: 500).Pinned(Align.TopLeft, 270, -330).As<Label>(out var levelName),
                Heading("", 34, width: 200).Pinned(Align.TopRight, -140, -330).As<Label>(out var levelId),
                OutOfMoves(out var panel, out var goOn),
                Layer("Flights").As(out var flights))
            .With(new Animator { Graph = AnimationGraph.Of(Drop()) })
            .With(new UILevelForm
            {
                moves = moves,
                targetTransform = goals.Transform,
                targetObj = FormParts.Goal(),
                effectLayer = flights.Transform,
                outMovesPanel = panel,
                btnGoOn = goOn,
                txtLevelName = levelName,
                txtLevelId = levelId,
            });

    /// <summary>
    /// "Top" must stay the name of the layer in Build. Starting 420 up, the cards' lower edge at
    /// 297 is off the screen; the level name and id lie outside that layer and don't move.
    /// </summary>
    static AnimationClip Drop() =>
        new AnimationClip(0.45f).Move("Top", (0, new Vector2(0, DropHeight)), (0.45f, Vector2.Zero, Ease.Overshoot));

    /// <summary>
    /// Starts inactive; activating it plays the opening, since DialogBox opens when enabled.
    /// </summary>
    static SceneObject OutOfMoves(out SceneObject panel, out Button goOn) =>
        Dialog(
                "Out of moves",
                Picture("icon_extra_moves", 300),
                Caption("The goals are not met yet.").Localized(),
                WideButton("Continue", out goOn).Localized())
            .Localized()
            .Named("Out of moves")
            .Inactive()
            .As(out panel);
}
