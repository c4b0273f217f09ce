/*
 * Builds four forms shown over a level, each a tree of Kit widgets with a form component on its
 * root. Parts that the component needs are caught through out parameters during building, then
 * stored in its fields. Labels created with an empty text get no translation key here, while fixed
 * texts are localized one by one.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The forms that lie over a running level: the offer of moves, tap to skip, no moves left, the tutorials.</summary>
public static class LevelOverlays
{
    /// <summary>
    /// Three goods, two pluses of 70 and four gaps of 10 make a row 690 wide.
    /// </summary>
    const float GoodSize = 170;

    [Template(FormAssets.AddMove)]
    static SceneObject AddMove()
    {
        // Created before the dialog, because the calls below write straight into its fields
        // through out arguments.
        var form = new UIAddMoveForm
        {
            storeIcons =
            [
                .. new[] { "icon_extra_moves", "icon_rocket", "icon_bomb", "icon_rainbow" }.Select(Sprites.Get),
            ],
        };
        // Goods and their images share an index: goStores[1] holds imgStores[1]. Keep both arrays
        // in the same order, left to right.
        SceneObject[] goods = [Good(out var first), Good(out var second), Good(out var third)];
        SceneObject[] pluses = [Plus(), Plus()];
        (form.goStores, form.imgStores, form.imgAddList) = (goods, [first, second, third], pluses);
        // The two pages share a box of fixed height, so switching between them leaves the panel's
        // height as it is. "Offer" starts active and "Give up" inactive.
        var dialog = Dialog(
            "Out of moves",
            out form.btnClose,
            CounterPill("icon_coin", out form.txtGold, 330),
            Box("Pages", Theme.ContentWidth, 380).WithChildren(
                Column(
                        Theme.Gap,
                        Row(10, goods[0], pluses[0], goods[1], pluses[1], goods[2]),
                        Paragraph("", lines: 2).As<Label>(out form.txtTips))
                    .Named("Offer").As(out form.goContent1),
                Column(
                        Theme.Gap,
                        Picture("icon_heart_broken", 200),
                        Paragraph("If you stop now, the level is lost.", lines: 2).Localized())
                    .Named("Give up").Inactive().As(out form.goContent2)),
            WideButton("", out form.btnBuy).WithChildren(
                Heading("", 80, Hue.Green, 300).As<Label>(out form.txtPrice).At(40, 10),
                Picture("icon_coin", 92).Pinned(Align.Left, 86, 12)),
            FormParts.Refusal(out form.goNo!, out form.txtNo!, y: -120));
        // Localized takes the first label in the tree, which is the ribbon's title, because Dialog
        // adds the ribbon ahead of the content.
        return dialog.Localized().With(form);
    }

    [Template(FormAssets.TapToSkip)]
    static SceneObject TapToSkip()
    {
        var appear = new AnimationClip(0.3f).Fade("", (0, 0f), (0.3f, 1f)).Scale("Hint", (0, 0.8f), (0.3f, 1f, Ease.Overshoot));
        // Begins and ends at scale 1, where "Appear" leaves the hint, so neither the change of
        // state nor the loop makes a jump.
        var pulse = new AnimationClip(1.2f, loop: true).Scale("Hint", (0, 1f), (0.6f, 1.06f, Ease.Smooth), (1.2f, 1f, Ease.Smooth));
        var graph = new AnimationGraph().State("Appear", appear, then: "Pulse").State("Pulse", pulse);
        // The clear image spans the whole layer to catch taps, and the strip lets the pointer
        // through to it. The name "Hint" is the path both clips use.
        return Layer("Tap to skip",
                MessageStrip("Tap anywhere to continue", 880).Localized().Named("Hint").Pinned(Align.Top, 0, -420))
            .With(new AlphaGroup(), new Image { Color = Color.Clear }, new UITapToSkip(), new Animator { Graph = graph });
    }

    [Template(FormAssets.NoPossibleMoves)]
    static SceneObject NoPossibleMoves() =>
        Dialog(
                "No moves left",
                Picture("icon_replay", 220).Tinted(Theme.Accent),
                Paragraph("No piece can be moved, and there is no way to shuffle them.", lines: 2).Localized(),
                WideButton("Play again", out var again).Localized())
            .Localized()
            .With(new UILevelNoPossibleMoves { btnAgain = again });

    [Template(FormAssets.BlockerTutorial)]
    static SceneObject BlockerTutorial()
    {
        // Filled in step with the pictures, so renderers[k] is the k-th slot from the left. Four
        // slots of 170 with gaps of 20 take 740 of the well's 780.
        var slots = new List<Image>();
        var pictures = new List<SceneObject>();
        for (var k = 0; k < 4; k++)
        {
            pictures.Add(Box("Slot", 170, 170).WithChildren(PictureSlot(out var image, 160)));
            slots.Add(image);
        }

        var dialog = Dialog(
            "Something new",
            Well(780, 220).WithChildren(Row(20, pictures)),
            Paragraph("", lines: 3).As<Label>(out var text),
            Caption("Tap to go on").Localized());
        return dialog.Localized().With(new UILevelTutorial { renderers = slots, desc = text });
    }

    [Template(FormAssets.BasicTutorial)]
    static SceneObject BasicTutorial()
    {
        // The box leaves a margin of 10 inside the well, and has room for the 720 by 400 scenes of
        // TutorialAnimations.
        var dialog = Dialog(
            "How to play",
            Well(780, 460).WithChildren(Box("Animation", 760, 440).As(out var animation)),
            Paragraph("", lines: 3).As<Label>(out var text),
            Caption("Tap to go on").Localized());
        return dialog.Localized().With(new UILevelBasicTutorial { guideTrans = animation.Transform, desc = text });
    }

    static SceneObject Good(out Image image) =>
        Box("Good", GoodSize, GoodSize).WithChildren(
            Picture("slot_prop", GoodSize),
            PictureSlot(out image, GoodSize * 0.7f));

    static SceneObject Plus() => Picture("badge_plus", 70).Inactive();
}
