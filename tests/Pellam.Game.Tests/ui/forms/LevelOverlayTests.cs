/*
 * Opens the two kinds of tutorial and the form for a stuck board, and checks what each shows and
 * how it is left. Each test starts at home on a fresh host and edits the loaded configuration or
 * the player's state before the form opens, since the form is to show the edited values.
 */
using Newtonsoft.Json.Linq;

namespace Pellam.Game.Tests;

/// <summary>The tutorials and the form for a board that can't go on.</summary>
public sealed class LevelOverlayTests : IDisposable
{
    /// <summary>
    /// The key of the guide row that the level 3 tutorial shows.
    /// </summary>
    const int BoxTag = 5;

    readonly GameHost host = new GameHost().RunToHome();
    readonly LevelRoad road;

    public LevelOverlayTests() => road = new LevelRoad(host);

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_blocker_tutorial_shows_a_slot_for_each_picture_and_any_press_closes_it()
    {
        // Two pictures for four slots: the first two slots must show and the others stay hidden.
        ConfigManager.Ins.GetGuideDataById(BoxTag)!["sprite"] = new JArray(20, 21);
        // The argument is added to the level, so a new player goes from 1 to 3.
        LevelRoad.Player.ChangeLevel(2);
        host.Step();
        host.Click("Level 3");
        host.RunToForm<UILevelInfoForm>();
        host.Click("Play");
        var tutorial = host.RunToForm<UILevelTutorial>();
        host.Step();

        Assert.Equal(
            [true, true, false, false], tutorial.renderers.Select(slot => slot.Owner.Parent!.Active));
        Assert.Same(TemplateRefs.current.sprites[21], tutorial.renderers[1].Sprite);
        Assert.Contains((string)ConfigManager.Ins.GetGuideDataById(BoxTag)!["desc"]!, Visible.Texts);

        host.Pointer.Click(new Vector2(60, 60));
        host.RunUntil(() => !tutorial.IsOpen);
    }

    [Fact]
    public void A_basic_tutorial_whose_level_has_no_guide_row_shows_no_animation_and_still_closes()
    {
        // With no rows left, the tutorial has to open without anything to animate.
        ConfigManager.Ins.GetGuideTable().RemoveAll();
        host.Click("Level 1");
        host.RunToForm<UILevelInfoForm>();
        host.Click("Play");
        var tutorial = host.RunToForm<UILevelBasicTutorial>();
        host.Step();

        Assert.Equal(0, tutorial.guideTrans.Children.Length);
        host.Pointer.Click(new Vector2(60, 60));
        host.RunUntil(() => !tutorial.IsOpen);
    }

    [Fact]
    public void Again_on_a_stuck_board_replays_without_a_life_and_a_test_play_replays_the_catalogue_level()
    {
        road.Enter();
        var replayed = new List<int>();
        MessageCenter.Ins.AddListener(MessageConst.REPLAY_LEVEL, arg => replayed.Add(arg.Get<int>(0)));
        (LevelRoad.Player.isTest, LevelManager.ins.currentLevel) = (true, 2);
        GameEntry.UI.Open(FormAssets.NoPossibleMoves, FormGroups.Main);
        host.RunToForm<UILevelNoPossibleMoves>();

        host.Click("Play again");
        host.RunUntil(() => LevelRoad.Find<UILevelNoPossibleMoves>() is null);

        Assert.Equal([2], replayed);
        // Entering took one of the five lives, and the replay takes none.
        Assert.Equal(4, LevelRoad.Player.CountOf(ItemIds.Life));
        // The catalogue's level 2 is replayed, yet the second entry is still reported under the
        // player's own level, 1.
        Assert.Equal(
            ["1 True", "1 True"],
            AnalyticsLog.Events("LevelEnter").Select(sent => $"{sent["LevelID"]} {sent["IsSuccess"]}"));
    }
}
