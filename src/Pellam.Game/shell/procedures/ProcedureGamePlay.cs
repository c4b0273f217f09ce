/*
 * Links the outcome of a level to the player's progress. GAME_FINISH makes DataPlayer pay the
 * prize and fire the finish event, whose handler here reports the result and then raises the
 * level; GAME_WIN opens the win form, and GAME_OVER records a loss. Going home, by event or by the
 * back key, sets a flag that the next update acts on.
 */
using System.Globalization;

namespace Pellam;

/// <summary>Runs a level: opens its forms, records and reports how it ends, and returns home.</summary>
public sealed class ProcedureGamePlay : GameProcedure
{
    DataPlayer dataPlayer = null!;
    DateTime enterTime;
    bool isLoadHome;

    public int levelPanelId { get; private set; }

    public int bosterPanelId { get; private set; }

    public int GamePlayWinUI { get; private set; }

    protected override void OnEnter()
    {
        enterTime = Clock.UtcNow;
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        isLoadHome = false;
        Subscribe<EnterHomeEventArgs>(OnHomeEvent);
        Subscribe<LevelFinishEventArgs>(OnLevelFinish);
        MessageCenter.Ins.AddListener(MessageConst.GAME_FINISH, OnGamePlayFinish);
        MessageCenter.Ins.AddListener(MessageConst.GAME_WIN, OnGamePlayWin);
        MessageCenter.Ins.AddListener(MessageConst.GAME_OVER, OnGamePlayFail);
        levelPanelId = GameEntry.UI.Open(ShellAssets.LevelForm, FormGroups.Main);
        bosterPanelId = GameEntry.UI.Open(ShellAssets.BoosterForm, FormGroups.Main);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (isLoadHome)
            ChangeScene(SceneKeys.Home);
        else if (Input.WasPressed(Key.Escape))
            EnterHomeFunc();
    }

    protected override void OnLeave()
    {
        base.OnLeave();
        // The base class ends only the subscriptions made through Subscribe. These listeners were
        // added to MessageCenter directly, so they are removed by hand; otherwise a later message
        // would still reach this procedure.
        MessageCenter.Ins.RemoveListener(MessageConst.GAME_FINISH, OnGamePlayFinish);
        MessageCenter.Ins.RemoveListener(MessageConst.GAME_WIN, OnGamePlayWin);
        MessageCenter.Ins.RemoveListener(MessageConst.GAME_OVER, OnGamePlayFail);
    }

    void OnGamePlayFinish(Arg arg)
    {
        // A test level skips the call that pays, counts the streak and fires the Won event, so the
        // stored level stays as it was.
        if (!dataPlayer.isTest)
            dataPlayer.LevelWinEvent();
    }

    void OnGamePlayWin(Arg arg) => GamePlayWinUI = GameEntry.UI.Open(ShellAssets.WinForm, FormGroups.Main);

    void OnGamePlayFail(Arg arg)
    {
        if (!dataPlayer.isTest)
            dataPlayer.LevelFailEvent();
    }

    void OnLevelFinish(LevelFinishEventArgs e)
    {
        // Reported before the level is raised, so that the report names the level just played.
        // After a win on level 7 it says 7, and ChangeLevel then makes it 8, the value that
        // LevelWinEvent has already stored.
        ReportFinish(e);
        if (e.FinishId == LevelFinishEventArgs.Won)
            dataPlayer.ChangeLevel(+1);
    }

    void ReportFinish(LevelFinishEventArgs e)
    {
        var objectives = ObjectiveManager.Ins;
        AnalyzeMgr.current.OrNone()?.LevelFinish(
            dataPlayer.level, LevelManager.ins.GetCurrentLevelName(dataPlayer.level),
            isSuccess: e.FinishId == LevelFinishEventArgs.Won, isExit: e.FinishId == LevelFinishEventArgs.Quit,
            dataPlayer.CountOf(ItemIds.Life), dataPlayer.winningStreak, dataPlayer.losingStreak, GetCostTime(),
            objectives.DefeatedCount, objectives._lvlShuffleCount, objectives.LvlItemCount, objectives.TotalMoves,
            objectives.Moves);
    }

    /// <summary>
    /// Whole seconds since OnEnter, with the fraction cut off: 59.9 seconds give "59".
    /// </summary>
    string GetCostTime() => ((long)(Clock.UtcNow - enterTime).TotalSeconds).ToString(CultureInfo.InvariantCulture);

    void OnHomeEvent(EnterHomeEventArgs e) => EnterHomeFunc();

    void EnterHomeFunc()
    {
        TestPoint.gameState = GameRunState.ready;
        isLoadHome = true;
    }
}
