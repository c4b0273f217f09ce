using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The level-info form with its props, and the form that buys a prop or a booster.</summary>
public static class InfoForm
{
    const float IconsY = 10;

    /// <summary>The home screen's way into the next level, for as long as there is no home form.</summary>
    public static SceneObject HomeButton() =>
        new SceneObject("Level Button").With(new HomeStandIn { build = StandIn });

    /// <summary>
    /// Passed to HomeStandIn as a delegate, so HomeButton itself does not build this layer.
    /// </summary>
    static SceneObject StandIn() =>
        Layer("Home", WideButton("Level", out var button, width: 640).LabelAs(out var text).Pinned(Align.Bottom, 0, 420))
            .With(new HomeLevelButton { button = button, text = text });

    [Template(FormAssets.Info)]
    static SceneObject Info()
    {
        var dialog = Dialog(
            "Level",
            out var close,
            Caption("Goals").Localized(),
            Well(760, 170).WithChildren(Row(40).As(out var goals)),
            Caption("Pick your props").Localized(),
            FormParts.Props(out var props),
            WideButton("Play", out var play).Localized(),
            FormParts.Refusal(out var refusal, out var refusalText, y: -120));
        // The goals row starts empty, and the goal template is built outside the dialog, so it
        // does not show by itself. The form gets both, since the number of goals is not fixed
        // here.
        return dialog.With(new UILevelInfoForm
        {
            btnClose = close,
            btnPlay = play,
            txtLevel = dialog.Require<DialogBox>().Title,
            btnProps = props,
            goalsTransform = goals.Transform,
            goalTemplate = FormParts.Goal(),
            goNo = refusal,
            txtNo = refusalText,
        });
    }

    [Template(FormAssets.BuyProp)]
    static SceneObject Buy()
    {
        // The buy button has no text of its own; the coin and the price label are laid over it as
        // children.
        var dialog = Dialog(
            "",
            out var close,
            CounterPill("icon_coin", out var coins, 330),
            Box("Good", 360, 330).WithChildren(
                Picture("shape_glow", 360).Tinted(Color.Hex(0xFFF59A, 0.8f)),
                PictureSlot(out var picture, 250).At(0, IconsY),
                Count("", 72, 200).As<Label>(out var count).Pinned(Align.BottomRight, -40, 40)),
            Paragraph("", lines: 2).As<Label>(out var tips),
            WideButton("", out var buy).WithChildren(
                    Picture("icon_coin", 92).Pinned(Align.Left, 86, 12),
                    Heading("", 80, Hue.Green, 300).As<Label>(out var price).At(40, 10)),
            FormParts.Refusal(out var refusal, out var refusalText, y: -120));
        // The sprites go to the form as a plain list, so their order matters: the three
        // start-of-level props, then the four boosters in the order of the bar. Moving one changes
        // what each later index shows.
        return dialog.With(new UIBuyPropForm
        {
            btnClose = close,
            btnBuy = buy,
            txtTitle = dialog.Require<DialogBox>().Title,
            txtCoin = coins,
            txtNum = count,
            txtTips = tips,
            txtGold = price,
            imgProp = picture,
            imgProps =
            [
                .. new[] { "icon_rocket", "icon_bomb", "icon_rainbow", "icon_hammer", "icon_bow", "icon_cannon", "icon_hat" }
                    .Select(Sprites.Get),
            ],
            goNo = refusal,
            txtNo = refusalText,
        });
    }
}
