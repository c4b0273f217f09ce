using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The task screen, and the dialog that sends a player who is short of stars off to win some.</summary>
public static class TaskForms
{
    const int Rows = 3;
    const float RowWidth = 820;

    [Template(ColorBookAssets.TaskForm)]
    static SceneObject TaskScreen()
    {
        var form = new UIMetaLayerTaskForm { taskList = [.. Enumerable.Range(0, Rows).Select(_ => new UITaskItem())] };
        var dialog = Dialog(
            "Chapter",
            out form.btnClose,
            ProgressBar(out form.sliderChapter, out form.tmpValue, 700, "progress_fill_gold"),
            Column(16, form.taskList.Select(TaskRow)),
            Gift(form));
        form.dialog = dialog.Require<DialogBox>();
        form.txtTitle = form.dialog.Title;
        return dialog.With(form);
    }

    /// <summary>A task's picture and name, and the button that pays its price.</summary>
    static SceneObject TaskRow(UITaskItem row)
    {
        var price = Panel("button_green_small", 250, 112).WithChildren(
            Picture("icon_star", 86).As(out row.imgCost).At(-58, 6),
            Heading("0", 56, Hue.Green, 110).As(out row.tmpCostNum).At(42, 8));
        return Panel("panel_card_small", RowWidth, 190).Named("Task").WithChildren(
                Panel("picture_frame_small", 130, 160).Untouchable().At(-320, 0).WithChildren(
                    Box("Icon").Filling(14).With(new RawImage { Fit = ImageFit.KeepAspect, TakesPointer = false })
                        .With(new ResourcePicture(), out row.imgIcon)),
                Number("", 44, 360).Aligned(Align.Left).As(out row.tmpName).At(-50, 0),
                price.Pressable(out row.btnGet).Named("Get").At(260, 0))
            .With(row);
    }

    /// <summary>The chapter's gift, which opens once every task is done.</summary>
    static SceneObject Gift(UIMetaLayerTaskForm form)
    {
        var gift = Box("Gift", 200, 200).WithChildren(
            Picture("shape_glow", 300).As(out form.goGiftReady),
            Picture("icon_gift", 170).As(out form.goGiftClosed),
            Picture("icon_gift_open", 170).As(out form.goGiftTaken).Inactive());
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
            Paragraph("Every level you win pays a star. Win a few more to pay for this task."),
            WideButton("Play", out form.btnContinue));
        form.dialog = dialog.Require<DialogBox>();
        return dialog.With(form);
    }
}
