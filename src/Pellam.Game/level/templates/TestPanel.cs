/*
 * Builds the overlay of a test play around the driver it is given. Labels, images and buttons are
 * caught in out variables while the tree is put together, then handed to the component that uses
 * them: TargetView for moves and goals, TestOutcome for the skip shade and message strip, and the
 * driver for the level texts and buttons.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>What a designer sees around a test play: moves, objectives, the sub-map buttons and the way back.</summary>
static class TestPanel
{
    /// <summary>
    /// The With call relies on moves and goals, which are set while the arguments of Overlay are
    /// evaluated. The Goal object is not placed in the row; TargetView receives it separately,
    /// along with the row's transform.
    /// </summary>
    public static SceneObject Build(TestPoint driver) =>
        Overlay(
                "TestPanel",
                order: 0,
                Outcome(),
                Panel("bar_top").AlongTop(230),
                Card(290, 250).Pinned(Align.TopLeft, 175, -172).WithChildren(
                    CaptionTab("Moves").At(0, 112),
                    Text("", Theme.Strong(124), Theme.Accent, 230).As<Label>(out var moves)),
                Card(720, 250).Pinned(Align.TopRight, -390, -172).WithChildren(
                    CaptionTab("Goals").At(0, 112),
                    Row(24).At(0, -4).As(out var goals)),
                Controls(driver))
            .With(new TargetView { moves = moves, targetTransform = goals.Transform, targetObj = Goal() });

    /// <summary>
    /// The count sits 38 right and 44 below the middle of the 128 slot, so over the picture's lower
    /// right corner.
    /// </summary>
    static TargetObj Goal() =>
        PictureSlot(out var image, 128)
            .WithChildren(Count("", 56, 110).At(38, -44).As<Label>(out var count))
            .Add(new TargetObj { image = image, text = count });

    static SceneObject Outcome() =>
        Layer(
                "Outcome",
                Shade(out var skip).Tinted(Color.Clear).Named("Skip").Inactive(),
                MessageStrip("", 760).Pinned(Align.Top, 0, -360).LabelAs(out var text).Inactive().As(out var strip))
            .With(new TestOutcome { skip = skip, strip = strip, text = text });

    /// <summary>
    /// The out arguments fill the driver's own label fields, so this must be the very driver that
    /// goes into the scene; another one would be left without labels and clicks.
    /// </summary>
    static SceneObject Controls(TestPoint driver)
    {
        var bar = Panel("bar_bottom").AlongBottom(180).WithChildren(
            SquareButton("icon_back", out var back, Hue.Orange, 132).Named("Back").Pinned(Align.Left, 95, -10),
            Heading("", 44, width: 400).Pinned(Align.Left, 385, 18).LabelAs(out driver.levelText),
            Heading("", 34, width: 400).Pinned(Align.Left, 385, -38).LabelAs(out driver.folderText),
            SmallButton("<", out var previous, Hue.Orange, 130).Named("Previous").Pinned(Align.Right, -390, -10),
            Heading("Sub-map", 30, width: 150).Pinned(Align.Right, -245, 26),
            Heading("", 56, width: 140).Pinned(Align.Right, -245, -28).LabelAs(out driver.submapText),
            SmallButton(">", out var next, Hue.Orange, 130).Named("Next").Pinned(Align.Right, -100, -10));
        back.Clicked.Add(driver.OnClickBackButton);
        previous.Clicked.Add(driver.OnClickPreviousSubMap);
        next.Clicked.Add(driver.OnClickNextSubMap);
        return bar;
    }
}
