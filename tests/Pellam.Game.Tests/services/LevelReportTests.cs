/*
 * Plays level 1 in the full game and checks which analytics events it leaves behind. Each test
 * gets a host that already stands at the home screen. EnterLevel fires the event that opens the
 * play scene and waits until the board is at rest, and PlayToTheWin then drags pieces until the
 * board is finished. Events reads the recorded calls afterwards, so the steps that cause a report
 * must come before it is read.
 */
using System.Globalization;

namespace Pellam.Game.Tests;

/// <summary>The reports of a level that is played in the real game scene, from the home screen and back.</summary>
public sealed class LevelReportTests : IDisposable
{
    readonly GameHost host = new GameHost().RunToHome();

    static TestPoint Driver => Scenes.Find<TestPoint>()!;

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_won_level_leaves_its_login_its_finish_and_the_logout_with_the_moves_it_took()
    {
        EnterLevel();
        var movesMade = PlayToTheWin();
        host.RunUntil(() => GameEntry.UI.Has(ShellAssets.WinForm));
        GameEntry.Event.Fire(this, EnterHomeEventArgs.Create());
        host.RunToHome();
        // Taking the focus away is what brings the logout entry, so it has to come before the
        // events are read.
        App.SetFocus(false);

        Assert.Equal(["LoginSuccess", "LevelFinish", "logout"], Events);
        var finish = AnalyticsLog.Events("LevelFinish").Single();
        Assert.Equal(1, (int)finish["LevelFinishCount"]!);
        // Time and moves vary with the play, so both are put in from the run: 12 moves made must
        // give RemainMoves=8.
        Assert.Equal(
            $"LevelID=1 LevelName=lv_1 IsSuccess=True IsExit=False LifeCurrent=5 WinningStreak=1 LosingStreak=0 "
            + $"LevelTime={finish["LevelTime"]} AddMoves=0 LVLShuffle=0 LVLItemHammer=0 LVLItemArrow=0 "
            + $"LVLItemCannon=0 LVLItemShuffle=0 TotalMoves=20 RemainMoves={20 - movesMade}",
            finish.From("LevelID"));
        // The text above takes LevelTime from the event itself and so proves nothing about it; its
        // range is checked here.
        Assert.InRange(int.Parse((string)finish["LevelTime"]!, CultureInfo.InvariantCulture), 1, 600);
        Assert.Equal(2, DataPlayer.current!.level);
    }

    [Fact]
    public void The_back_key_stops_the_board_at_once_and_reports_nothing()
    {
        EnterLevel();
        Assert.Equal(GameRunState.running, TestPoint.gameState);

        host.Press(Key.Escape);

        Assert.Equal(GameRunState.ready, TestPoint.gameState);
        host.RunToHome();
        Assert.Equal(["LoginSuccess"], Events);
    }

    static IEnumerable<string?> Events => AnalyticsLog.Calls.Where(call => call is not ("player" or "playerAdd"));

    static Vector2 ScreenPointOf(Cell cell) => Camera.Main!.ToScreen(cell.Centre);

    // As the level-info form's play button does.
    void EnterLevel()
    {
        LevelManager.ins.currentLevel = 1;
        GameEntry.Event.Fire(this, EnterGamePlayEventArgs.Create(1));
        host.RunTo<ProcedureGamePlay>();
        host.RunUntil(() => Driver.IsAtRest);
    }

    /// <summary>Swaps to clear the two target colours where it can, and skips the bonus.</summary>
    /// <returns>The moves that it spent.</returns>
    int PlayToTheWin()
    {
        var movesMade = 0;
        while (!Board.finishFlag)
        {
            Assert.Equal(GameRunState.running, TestPoint.gameState);
            // A drag needs two cells, so moves without a target are dropped; among equals MaxBy
            // keeps the first.
            var move = Move.AllOn(Driver.curBoard!).Where(move => move.To is not null).MaxBy(Worth)!;
            var movesLeft = ObjectiveManager.Ins.Moves;
            host.Pointer.Drag(ScreenPointOf(move.From), ScreenPointOf(move.To!), frames: 1);
            host.RunUntil(() => Driver.IsAtRest || Board.finishFlag);

            // A tutorial may take the first press.
            movesMade += movesLeft - ObjectiveManager.Ins.Moves;
        }

        TestPoint.SkipBonus();
        return movesMade;
    }

    /// <summary>
    /// Gives 0 to 2: a red piece swapped with a blue one scores 2. Both cells must hold a piece,
    /// and the caller has already dropped moves without a target.
    /// </summary>
    static int Worth(Move move) =>
        new[] { move.From, move.To! }.Count(cell => cell._piece!.color is ElementColor.Red or ElementColor.Blue);
}
