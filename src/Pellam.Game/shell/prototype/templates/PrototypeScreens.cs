/*
 * Builds the interface around the levels, the scenes that start the flow and clear data, and the
 * win and lose panels. Story calls LevelOverlay and Question for a level, and the answer buttons
 * send their keys to TimeLineMgr. Panels makes the template that InitMgr.current copies on first
 * use, with the manager on the dialogs' parent.
 */
using static Pellam.Templates.Kit;

namespace Pellam.Templates;

/// <summary>The widgets of the prototype flow, and its scenes that are not levels.</summary>
static class PrototypeScreens
{
    const int PanelsOrder = 100;

    /// <summary>
    /// Story finds a card by the path of overlay name and card name, so the questions have to stay
    /// direct children of the overlay.
    /// </summary>
    public static SceneObject LevelOverlay(string title, SceneObject[] questions)
    {
        // No advertisement ever pays the reward of the lose panel, so a level needs a way out of its own.
        var startOver = SquareButton("icon_replay", out var button, Hue.Orange, size: 130).Named("Start over");
        button.Clicked.Add(() => InitMgr.current?.RestartLevel());
        return Overlay(
            "Overlay",
            order: 0,
            [
                Ribbon(title).Pinned(Align.Top, -50, -140),
                startOver.Pinned(Align.TopRight, -100, -125),
                Heading("Click the thing that will help Dot", size: 44).Pinned(Align.Top, 0, -280),
                .. questions,
            ]);
    }

    /// <param name="answers">The sprites of the answers.</param>
    public static SceneObject Question(string text, IEnumerable<string> answers, int step) =>
        Card(1000, 470).Named($"Question {step + 1}").Pinned(Align.Bottom, 0, 270).WithChildren(
            Paragraph(text, width: 880).At(0, 135),
            Row(50, answers.Select(sprite => Answer(sprite, step))).At(0, -60));

    /// <summary>
    /// The key has to equal the one Story.Film gives the entry, such as "1 booster_hat", or
    /// TimeLineMgr ignores the click.
    /// </summary>
    static SceneObject Answer(string sprite, int step) =>
        Panel("slot_prop", 240, 240).WithChildren(Picture(sprite).Sized(170, 170).At(0, 6))
            .Pressable(out _)
            .With(new SendMsgBtn { msg = Story.KeyOf(step, sprite) });

    [Scene("Prototype/Prototype0.scene")]
    static SceneObject[] Start() => [new SceneObject("Starter").With(new InitStarter())];

    [Scene("Prototype/ClearDataScene.scene")]
    static SceneObject[] Clearing() => [new SceneObject("Clearer").With(new ClearSceneData())];

    [Template(InitMgr.TemplatePath)]
    static SceneObject Panels()
    {
        var win = Dialog("Well done!", Picture("icon_star"), WideButton("Next level", out var next))
            .WithChildren(Confetti(out _));
        // Both ways back are built, but ToLose shows one of them: "Try again" when timelineIndex
        // is 1, otherwise the reward button.
        var lose = Dialog(
            "Oops!",
            Picture("icon_heart_broken", 280),
            WideButton("Try again", out var retry),
            WideButton("Watch to go back", out var reward, Hue.Orange, width: 760),
            SmallButton("No, thanks", out var noThanks, Hue.Grey, width: 380));
        // A jingle plays when its dialog is enabled, so both start inactive and sound as ToWin or
        // ToLose shows them.
        return Overlay("Panels", PanelsOrder, win.With(Jingle("win")).Inactive(), lose.With(Jingle("lose")).Inactive())
            .With(new InitMgr
            {
                winRoot = win,
                loseRoot = lose,
                nextLevelBtn = next,
                retryBtn = retry,
                rewardBackBtn = reward,
                noThanksBtn = noThanks,
            });
    }

    static AudioSource Jingle(string sound) => new() { Clip = AudioClip.Named(sound), PlaysWhenEnabled = true };
}
