/*
 * Builds the dialogs for a won level, a failed level and the question before quitting, each with
 * its form component attached. Win and Fail create the form first and let the builders fill its
 * fields, then take the title from the finished DialogBox. Both also get the animator from
 * Closing, which ties the dialog's closing to the form's callback. Quit collects its two buttons
 * in locals and has no such animator.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The forms that end a level: won, failed, and the question before quitting.</summary>
public static class EndingForms
{
    const float RewardIconSize = 150;

    [Template(ShellAssets.WinForm)]
    static SceneObject Win()
    {
        var form = new UIGamePlayWinForm();
        var dialog = Dialog(
            "Level",
            out form.btnClose,
            Heading("Well done!", 96, Hue.Orange).Localized(),
            Row(
                50,
                Reward("icon_star", out form.txtAward, out form.imgAward),
                Reward("icon_coin", out form.txtGold, out _),
                Reward("icon_heart", out form.txtLife, out _)),
            WideButton("Continue", out form.btnContinue).Localized());
        // The title label belongs to the DialogBox, so it can be read only once Dialog has built
        // it.
        form.txtLevel = dialog.Require<DialogBox>().Title;
        form.txtGold.Owner.Add(new IncreasedText
        {
            prex1 = "+",
            delay = 0.3f,
            interval = 0.02f,
            increaseEach = 5,
            endNum = DataPlayer.GoldPerWin,
        });
        // Closing adds its animator to the dialog, and its type argument must be the form attached
        // to that same dialog.
        form.closeAnim = Closing<UIGamePlayWinForm>(dialog);
        return dialog.WithChildren(Confetti(out _)).With(form).With(Props.SoundOnStart("win"));
    }

    [Template(FormAssets.Fail)]
    static SceneObject Fail()
    {
        var form = new UIGamePlayFailForm();
        // Four separate slots: the row shows their owners, while the form keeps the items in the
        // same order.
        UITargetItem[] targets = [Target(), Target(), Target(), Target()];
        var dialog = Dialog(
            "Level",
            out form.btnClose,
            Caption("Goals").Localized(),
            Well(760, 170).WithChildren(Row(40, targets.Select(target => target.Owner))),
            Caption("Pick your props").Localized(),
            FormParts.Props(out form.btnProps),
            WideButton("Try again", out form.btnAgain).Localized(),
            FormParts.Refusal(out var refusal, out var refusalText, y: -120));
        (form.txtLevel, form.targetList, form.goNo, form.txtNo) =
            (dialog.Require<DialogBox>().Title, targets, refusal, refusalText);
        form.closeAnim = Closing<UIGamePlayFailForm>(dialog);
        return dialog.With(form).With(Props.SoundOnStart("lose"));
    }

    /// <summary>
    /// The title is fixed text, so the dialog itself is localized and no title label is passed to
    /// the form.
    /// </summary>
    [Template(FormAssets.Quit)]
    static SceneObject Quit() =>
        Dialog("Quit level?", out var close,
                Caption("You will lose the life you spent.").Localized(),
                DangerButton("Quit", out var quit).Localized())
            .Localized()
            .With(new UIQuitForm { btnClose = close, btnQuit = quit });

    static SceneObject Reward(string icon, out Label amount, out Image picture) =>
        Column(
            4,
            Picture(icon, RewardIconSize).As<Image>(out picture).With(new ScaleAnim { isShowOnEnable = true }),
            Count("", 60, 200).As<Label>(out amount));

    /// <summary>
    /// The tick and the alert share one spot and both start active, so whoever sets the outcome has
    /// to hide the other.
    /// </summary>
    static UITargetItem Target()
    {
        var item = new UITargetItem();
        return PictureSlot(out item.imgSprite, 128).Named("Target").WithChildren(
                Picture("badge_check").At(40, -40).As(out item.imgYes),
                Picture("badge_alert").At(40, -40).As(out item.imgNo))
            .Add(item);
    }

    /// <summary>
    /// The animator whose "isClose" plays the dialog's closing; when that ends the form is told, and sends the player
    /// home.
    /// </summary>
    static Animator Closing<TForm>(SceneObject dialog) where TForm : EndingForm
    {
        // The clip's length and its last event both use CloseSeconds, so the form hears of the end
        // only after the box has had its full closing time.
        var close = new AnimationClip(DialogBox.CloseSeconds)
            .Event<DialogBox>(0, box => box.Close())
            .Event<TForm>(DialogBox.CloseSeconds, form => form.OnCloseAnimEnd());
        // "Open" has no clip, so the animator does nothing until the bool is set.
        var graph = new AnimationGraph().State("Open").State("Close", close)
            .WhenBool(EndingForm.IsClose, true, "Close", "Open");
        return dialog.Add(new Animator { Graph = graph });
    }
}
