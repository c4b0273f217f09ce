/*
 * Builds two dialogs and wires their controls into the forms that run them. The task screen holds
 * a progress bar, a fixed set of task rows and the gift; UIMetaLayerTaskForm fills these in when
 * it opens and after a task or chapter is completed. When a task can't be paid for, that form
 * closes and opens the second dialog, whose button leads on to play.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The task screen, and the dialog that sends a player who is short of stars off to win some.</summary>
public static class TaskForms
{
    /// <summary>
    /// Also caps what UpdateUI lists: with four open tasks, the fourth waits until one of the
    /// others is done.
    /// </summary>
    const int Rows = 3;
    const float RowWidth = 820;
    const float RowHeight = 190;

    static readonly Color Faint = Color.Hex(0xFFFFFF, 0.45f);

    [Template(ColorBookAssets.TaskForm)]
    static SceneObject TaskScreen()
    {
        // The rows are put in an array at once, so that the form and the slots below share the
        // same three items.
        var form = new UIMetaLayerTaskForm { taskList = [.. Enumerable.Range(0, Rows).Select(_ => new UITaskItem())] };
        var dialog = Dialog(
            "Chapter",
            out form.btnClose,
            ProgressBar(out form.sliderChapter, out form.tmpValue, 700, "progress_fill_gold"),
            Column(16, form.taskList.Select(Slot)),
            Gift(form));
        form.dialog = dialog.Require<DialogBox>();
        // UpdateUI writes the chapter's name here, so "Chapter" is only a placeholder and, unlike
        // the other dialog's title, isn't localized.
        form.txtTitle = form.dialog.Title;
        // The confetti stays inactive until OnClickGift turns it on and plays it.
        return dialog.WithChildren(Toast(out form.toast).At(0, -760), Confetti(out form.confetti).Inactive())
            .With(form);
    }

    /// <summary>Keeps its room while empty, so that the rows below don't move under the player's finger.</summary>
    static SceneObject Slot(UITaskItem row) =>
        Box("Slot", RowWidth, RowHeight).WithChildren(
            Well(RowWidth - 20, RowHeight - 20).Untouchable().WithChildren(Picture("icon_lock", 90).Tinted(Faint)),
            TaskRow(row));

    /// <summary>A task's picture and name, and the button that pays its price.</summary>
    static SceneObject TaskRow(UITaskItem row)
    {
        var price = Panel("button_green_small", 250, 112).WithChildren(
            Picture("icon_star", 86).As(out row.imgCost).At(-58, 6),
            Heading("0", 56, Hue.Green, 110).As(out row.tmpCostNum).At(42, 8));
        // The item belongs to this panel, not to the slot around it, so when UpdateUI switches its
        // Owner off, the well and its lock remain visible.
        return Panel("panel_card_small", RowWidth, RowHeight).Named("Task").WithChildren(
                Panel("picture_frame_small", 130, 160).Untouchable().At(-320, 0).WithChildren(
                    Box("Icon").Filling(14).With(new Image { Fit = ImageFit.KeepAspect, TakesPointer = false }, out row.imgIcon)),
                Number("", 44, 360).Aligned(Align.Left).As(out row.tmpName).At(-50, 0),
                price.Pressable(out row.btnGet).Named("Get").At(260, 0))
            .With(row);
    }

    /// <summary>The chapter's gift, which shines and wobbles once every task is done.</summary>
    static SceneObject Gift(UIMetaLayerTaskForm form)
    {
        // The names must match those of the children below. The gift rocks 8 degrees each way and
        // swells to 1.08 within 0.6 seconds, then rests for the last second of the loop. Its last
        // keys equal its first, so it repeats without a jump.
        var wobble = new AnimationClip(1.6f, loop: true)
            .Turn("Rays", (0, 0), (1.6f, -90))
            .Turn("Wrapped", (0, 0), (0.2f, 8), (0.4f, -8), (0.6f, 0))
            .Scale("Wrapped", (0, 1), (0.3f, 1.08f), (0.6f, 1));
        var ready = Box("Ready", 200, 200).With(new Animator { Graph = AnimationGraph.Of(wobble) }).WithChildren(
            Picture("shape_rays", 330).Named("Rays").Tinted(Color.Hex(0xFFC629, 0.7f)),
            Picture("icon_gift", 180).Named("Wrapped"));
        // Three faces share one spot. ShowGift turns on exactly one: taken if the chapter is
        // rewarded, else ready if it is done, else closed.
        var gift = Box("Gift", 200, 200).WithChildren(
            ready.As(out form.goGiftReady),
            Picture("icon_gift", 170).As(out form.goGiftClosed),
            Picture("icon_gift_open", 180).As(out form.goGiftTaken).Inactive());
        // The button can be pressed whichever face shows; OnClickGift checks whether the chapter
        // is done.
        return Row(
            24,
            gift.Pressable(out form.btnGift).Named("Gift"),
            Caption("", 42, 560).As(out form.txtGift));
    }

    [Template(ColorBookAssets.EarnStarsForm)]
    static SceneObject EarnStars()
    {
        var form = new UIEarnStars();
        var dialog = Dialog(
            "More stars!",
            out form.btnClose,
            Picture("icon_star", 240),
            Paragraph("Every level you win pays a star. Win a few more to pay for this task.").Localized(),
            WideButton("Play", out form.btnContinue).Localized())
            .Localized();
        // OnClickClose closes the form through this box, so it must be set before the form is
        // used.
        form.dialog = dialog.Require<DialogBox>();
        return dialog.With(form);
    }
}
