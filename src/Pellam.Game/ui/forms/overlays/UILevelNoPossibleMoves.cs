/*
 * Offers one way on from a stuck board. Opening hooks the button and settles which level to
 * replay; a click broadcasts that number, reports the level entry to analytics and closes the
 * form.
 */
namespace Pellam;

/// <summary>A board that no reshuffle can free. Again plays the level once more, without costing a life.</summary>
public sealed class UILevelNoPossibleMoves : LevelFlowForm
{
    public Button btnAgain = null!;

    /// <summary>The form shows no props.</summary>
    public List<PropId> propIds { get; } = [];

    public DataPlayer dataPlayer { get; private set; } = null!;

    public int curLevel { get; private set; }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        btnAgain.Clicked.Add(OnClickAgain);
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        // In a test run the level manager's level is the one being played, so it is used in place
        // of the player's own progress.
        curLevel = dataPlayer.isTest ? LevelManager.ins.currentLevel : dataPlayer.level;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        btnAgain.Clicked.Remove(OnClickAgain);
    }

    void OnClickAgain()
    {
        // A second press during the closing would broadcast the replay twice.
        if (IsClosing)
            return;

        MessageCenter.Ins.Broadcast(MessageConst.REPLAY_LEVEL, curLevel);
        AnalyzeMgr.current.OrNone()?.LevelEnter(
            dataPlayer.level, LevelManager.ins.GetCurrentLevelName(dataPlayer.level), true,
            dataPlayer.CountOf(ItemIds.Life), dataPlayer.winningStreak, dataPlayer.losingStreak, []);
        CloseAnimated();
    }
}
