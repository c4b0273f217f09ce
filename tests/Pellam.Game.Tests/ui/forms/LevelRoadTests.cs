/*
 * Plays a level from the home screen to each of its ends: won, lost, quit, left with Escape or
 * refused at the start. LevelRoad does the walking and the moves, while the tests press the
 * buttons of the closing forms and compare the player's record, the analytics events and the
 * visible texts. A new player has five lives, no gold and level 1, and entering a level takes a
 * life at once, so the expected numbers are counted from there. Other tests cover the goal icons
 * and the props chosen before a level.
 */
namespace Pellam.Game.Tests;

/// <summary>Each way that a level can end, played through the pointer from the home screen.</summary>
public sealed class LevelRoadTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();
    readonly LevelRoad road;

    /// <summary>
    /// Counts the win messages, so that a win announced twice is noticed.
    /// </summary>
    int wins;

    public LevelRoadTests()
    {
        road = new LevelRoad(host);
        MessageCenter.Ins.AddListener(MessageConst.GAME_WIN, _ => wins++);
    }

    static DataPlayer Player => LevelRoad.Player;

    /// <summary>
    /// What a win changes, gathered so that one comparison covers it before and after a restart.
    /// </summary>
    static (int Level, int Lives, int Gold, int Stars, int Streak) Record =>
        (Player.level, Player.CountOf(ItemIds.Life), Player.CountOf(ItemIds.Gold), Player.CountOf(ItemIds.Star),
            Player.winningStreak);

    public void Dispose() => host.Dispose();

    /// <param name="isLastMove">The level is won with its last move, and so its bonus ends by itself.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_won_level_pays_once_shows_the_level_won_and_goes_home(bool isLastMove)
    {
        road.Enter();
        Assert.Equal(4, Player.CountOf(ItemIds.Life));
        road.PlayOn();
        // The win form waits behind this one, which stays up while the bonus for the moves left
        // plays. It goes either on a tap or once no moves are left.
        var skip = host.RunToForm<UITapToSkip>();
        Assert.Contains("Tap anywhere to continue", Visible.Texts);
        if (isLastMove)
            ObjectiveManager.Ins.Moves = 0;
        else
            host.Pointer.Click(Screen.Size / 2);

        host.RunToForm<UIGamePlayWinForm>();
        Assert.Contains(Mixer.Voices, voice => voice.Clip.Name == "win");
        Assert.False(skip.IsOpen);
        Assert.Equal(1, wins);
        Assert.Contains("Level 1", Visible.Texts);
        host.Click("Continue");
        host.RunToHome();

        // Now on level 2, with the life taken at the start given back (4 + 1), 100 gold, one star
        // and a streak of one.
        Assert.Equal((2, 5, 100, 1, 1), Record);
        Assert.Single(AnalyticsLog.Events("LevelFinish"));
        // The same numbers after a restart show that the win was saved, and that it isn't paid
        // again.
        host.Restart();
        host.RunToHome();
        Assert.Equal((2, 5, 100, 1, 1), Record);
        Assert.Contains("Level 2", Visible.Texts);
    }

    [Theory]
    [InlineData(false, "+1")]
    [InlineData(true, "+0")]
    public void The_win_form_shows_the_life_that_the_win_added(bool livesFullBeforeTheWin, string shown)
    {
        road.Enter();
        // Fills the lives from 4 to 5, the most that a win fills them to, so the win has none to
        // add. Both cases end with five.
        if (livesFullBeforeTheWin)
            Player.ChangeLife(1);
        road.PlayOn();
        host.RunToForm<UITapToSkip>();
        host.Pointer.Click(Screen.Size / 2);

        var form = host.RunToForm<UIGamePlayWinForm>();
        Assert.Equal((shown, 5), (form.txtLife.Text, Player.CountOf(ItemIds.Life)));
    }

    [Fact]
    public void A_flight_that_lands_late_never_raises_the_count_of_its_goal()
    {
        road.Enter();
        var form = LevelRoad.Find<UILevelForm>()!;
        var (id, icon) = form.targets.First();
        // Only a piece with a collect can fly to the goal.
        var piece = Scenes.Find<TestPoint>()!.curBoard!.Cells
            .Select(cell => cell.GetPiece()).First(piece => piece?.collect is not null);

        // Two pieces on their way; the goal is met before the first of them lands.
        form.ChangeProgress(piece, id, 5);
        form.ChangeProgress(piece, id, 4);
        // Without a piece there is no flight, so the goal stands at 0 while the counts 5 and 4 are
        // still on their way. Three seconds let both land.
        form.ChangeProgress(null, id, 0);
        host.RunFor(3);

        Assert.Equal(0, icon.num);
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(0, 3)]
    public void A_goal_icon_takes_the_nearest_picture_that_its_element_has(int hp, int currentHp)
    {
        var id = ConfigManager.Ins.GetNormalElementList()[0];
        var row = ConfigManager.Ins.GetElementDataById(id)!;
        var sprites = row["sprite"]!.Values<int>().ToArray();
        (row["hp"], row["current_hp"]) = (hp, currentHp);

        // The home screen has no board, whose registry would hold the pictures: they come from the atlas.
        Assert.False(TemplateRefs.current.Exists());
        // With hp 9 over 0 the last picture is expected, and with 0 under 3 the first, so a value
        // beyond either end still gets a picture.
        var nearest = sprites[hp > currentHp ? ^1 : 0];
        Assert.Equal(Pellam.Templates.BoardSprites.NameOf(nearest), UITargetObj.SpriteOf(id).Name);
    }

    [Fact]
    public void Bought_moves_play_on_to_the_win_and_each_offer_costs_more()
    {
        Player.ChangeGold(5000);
        road.Enter().RunOutOfMoves();
        // The second press in the same frame must not buy again: 300 is paid once and five moves
        // are added once.
        Assert.Equal(300, road.BuyMoves(twoPressesInOneFrame: true));
        Assert.Equal(5, ObjectiveManager.Ins.Moves);

        road.RunOutOfMoves();
        Assert.Equal(400, road.BuyMoves());
        // Five moves may not be enough to win, so offers are bought until the level is finished.
        // The 4,300 gold left has to last for them.
        while (!Board.finishFlag)
        {
            road.PlayOn();
            if (!Board.finishFlag)
                road.BuyMoves();
        }

        host.RunToForm<UITapToSkip>();
        host.Pointer.Click(Screen.Size / 2);
        host.RunToForm<UIGamePlayWinForm>();
        // The two offers taken above are counted, and the loop may have added more.
        Assert.True(ObjectiveManager.Ins.DefeatedCount >= 2);
    }

    [Fact]
    public void An_offer_that_the_gold_or_the_shop_refuses_stays_open_and_the_level_stays_out_of_moves()
    {
        road.Enter().RunOutOfMoves();
        host.Click("Continue");
        var offer = host.RunToForm<UIAddMoveForm>();
        // The player has no gold yet, so the form itself refuses.
        host.Click(offer.btnBuy);
        Assert.Contains("Coin is not enough!", Visible.Texts);

        // Gold enough for the price shown, but the shop asks for stars, which the player lacks.
        host.RunFor(1);
        Player.ChangeGold(5000);
        // Changes the loaded row, so that the form's check of the gold passes and the shop's own
        // check fails.
        ConfigManager.Ins.GetStoreDataById(offer.storeInfo.storeId)!["price"]![0] = ItemIds.Star;
        host.Click(offer.btnBuy);
        host.Step();

        Assert.Contains(host.Logged, entry => entry.Message == "购买失败");
        // The earlier refusal had a second to fade, so this shows that the second press didn't
        // raise it again.
        Assert.DoesNotContain("Coin is not enough!", Visible.Texts);
        Assert.True(offer.IsOpen);
        Assert.Equal((5000, 0), (Player.CountOf(ItemIds.Gold), ObjectiveManager.Ins.Moves));
        // The form shows the gold added while it was open.
        Assert.Equal("5,000", offer.txtGold.Text);
    }

    [Fact]
    public void Declining_twice_loses_and_again_replays_the_level_for_a_life()
    {
        road.Enter().RunOutOfMoves();
        host.Click("Continue");
        host.RunToForm<UIAddMoveForm>();
        host.Click("Close");
        // The first Close only warns. The level is lost on the second.
        Assert.Contains("If you stop now, the level is lost.", Visible.Texts);
        Assert.Null(LevelRoad.Find<UIGamePlayFailForm>());

        host.Click("Close");
        host.RunToForm<UIGamePlayFailForm>();
        Assert.Contains(Mixer.Voices, voice => voice.Clip.Name == "lose");
        Assert.Equal(1, Player.losingStreak);
        Assert.Contains("Level 1", Visible.Texts);

        host.Click("Try again");
        host.RunUntil(() => LevelRoad.Find<UIGamePlayFailForm>() is null);
        road.AwaitRest();
        // One life went on entering and one on the replay, which leaves three of five. Moves and
        // goals are back at their starting values.
        Assert.Equal((3, 20), (Player.CountOf(ItemIds.Life), ObjectiveManager.Ins.Moves));
        Assert.False(LevelRoad.Find<UILevelForm>()!.outMovesPanel.Active);
        Assert.All(LevelRoad.Find<UILevelForm>()!.targets.Values, goal => Assert.Equal(15, goal.num));
        // The first entry reports the lives before its own was taken, 5, but the replay reports
        // them after, 3.
        Assert.Equal(
            ["True 5", "True 3"],
            AnalyticsLog.Events("LevelEnter").Select(sent => $"{sent["IsSuccess"]} {sent["LifeCurrent"]}"));
    }

    [Fact]
    public void The_fail_form_refuses_again_without_a_life_and_closes_home()
    {
        road.Enter().RunOutOfMoves();
        host.Click("Continue");
        host.RunToForm<UIAddMoveForm>();
        host.Click("Close");
        host.Click("Close");
        host.RunToForm<UIGamePlayFailForm>();
        // Takes whatever lives are left, so the replay can't be paid for.
        Player.ChangeLife(-Player.CountOf(ItemIds.Life));

        host.Click("Try again");
        Assert.Contains("No Lifes!", Visible.Texts);
        host.RunFor(1);
        Assert.DoesNotContain("No Lifes!", Visible.Texts);
        host.Click("Close");
        host.RunToHome();
        Assert.Equal((1, 0), (Player.level, Player.CountOf(ItemIds.Life)));
    }

    [Fact]
    public void Quitting_costs_the_life_and_is_reported_while_closing_the_question_plays_on()
    {
        road.Enter();
        host.Click("Settings");
        host.Click("Exit");
        host.RunToForm<UIQuitForm>();
        host.Click("Close");
        host.RunUntil(() => LevelRoad.Find<UIQuitForm>() is null);
        // Closing the question leaves the level running, so no finish may be reported yet.
        Assert.Empty(AnalyticsLog.Events("LevelFinish"));

        host.Click("Settings");
        host.Click("Exit");
        host.RunToForm<UIQuitForm>();
        host.Click("Quit");
        host.RunToHome();
        // The life taken on entering isn't given back, and quitting takes no second one.
        Assert.Equal((1, 4), (Player.level, Player.CountOf(ItemIds.Life)));
        Assert.Equal("True", (string?)Assert.Single(AnalyticsLog.Events("LevelFinish"))["IsExit"]);
    }

    [Fact]
    public void Escape_goes_home_without_a_report()
    {
        road.Enter();
        host.Press(Key.Escape);
        host.RunToHome();
        Assert.Empty(AnalyticsLog.Events("LevelFinish"));
        Assert.Equal(GameRunState.ready, TestPoint.gameState);
    }

    [Theory]
    [InlineData(0, 1, "No Lifes!")]
    [InlineData(5, 4, "The last level! To be continued...")]
    public void Play_is_refused_without_a_life_or_past_the_last_level(int lives, int levelsWon, string refusal)
    {
        // Both calls take a difference, not a target. From five lives and level 1, the first case
        // adds -5 and 0, and the second adds 0 and 3 to reach level 4.
        Player.ChangeLife(lives - Player.CountOf(ItemIds.Life));
        Player.ChangeLevel(levelsWon - 1);
        host.Step();
        host.Click($"Level {levelsWon}");
        host.RunToForm<UILevelInfoForm>();

        host.Click("Play");
        Assert.Contains(refusal, Visible.Texts);
        // Leaves time for a wrongly started level to open before the screen is checked.
        host.RunFor(2);
        Assert.IsType<ProcedureHome>(GameEntry.Procedure.Current);
        Assert.Equal(lives, Player.CountOf(ItemIds.Life));
        // A refused start is reported too, marked as unsuccessful.
        Assert.Equal("False", (string?)Assert.Single(AnalyticsLog.Events("LevelEnter"))["IsSuccess"]);
    }

    [Fact]
    public void A_bought_prop_comes_back_switched_off_and_once_chosen_starts_on_the_board()
    {
        Player.ChangeGold(200);
        host.Click("Level 1");
        var info = host.RunToForm<UILevelInfoForm>();
        var rocket = info.btnProps[0];
        host.Click(rocket);
        host.RunToForm<UIBuyPropForm>();
        host.Click("200");
        host.RunUntil(() => LevelRoad.Find<UIBuyPropForm>() is null);
        // The purchase adds three rockets but selects none. The player has to press the prop again
        // to take one along.
        Assert.Equal((3, false, true), (rocket.num, rocket.isOn, rocket.goNormal.Active));

        host.Click(rocket);
        Assert.True(rocket.goSelect.Active);
        host.Click("Play");
        host.RunTo<ProcedureGamePlay>();

        // One of the three was spent on starting the level.
        Assert.Equal(2, Player.CountOf(ItemIds.Rocket));
        // The rocket may lie either way, so both directions count.
        Assert.Single(
            Scenes.Find<TestPoint>()!.curBoard!.Cells,
            cell => cell._piece?.SEType is SpecialElementType.Vertical or SpecialElementType.Horizontal);
        Assert.Equal(
            "PreLVLBooster1=1 PreLVLBooster2=0 PreLVLBooster3=0",
            AnalyticsLog.Events("LevelEnter")[0].From("PreLVLBooster1"));
    }

    [Fact]
    public void A_double_click_on_play_takes_one_life()
    {
        host.Click("Level 1");
        host.RunToForm<UILevelInfoForm>();
        // Taken before the first click, so that the second lands on the same point even if the
        // button has gone by then.
        var play = Visible.Button("Play").Frame.ScreenBounds.Center;
        host.Pointer.Click(play);
        host.Pointer.Click(play);
        host.RunTo<ProcedureGamePlay>();

        Assert.Equal(4, Player.CountOf(ItemIds.Life));
        Assert.Single(AnalyticsLog.Events("LevelEnter"));
    }
}
