/*
 * Opens the home form and waits for an event that chooses a level or a book. The handlers only set
 * flags, and the update then changes the scene; a level goes first if both are set. The same
 * update reports the login as soon as analytics is there to take it.
 */
namespace Pellam;

/// <summary>Runs the home screen until a level or a book is chosen.</summary>
public sealed class ProcedureHome : GameProcedure
{
    DataPlayer dataPlayer = null!;
    bool isLoadGamePlay;
    bool isLoadColorBook;

    public int homeUI { get; private set; }

    protected override void OnEnter()
    {
        dataPlayer = GameEntry.Data.GetData<DataPlayer>();
        isLoadGamePlay = isLoadColorBook = false;
        Subscribe<EnterGamePlayEventArgs>(OnGamePlayEvent);
        Subscribe<EnterColorBookEventArgs>(OnColorBookEvent);
        homeUI = GameEntry.UI.Open(ShellAssets.HomeForm, FormGroups.Main);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (isLoadGamePlay)
            ChangeScene(SceneKeys.Game);
        else if (isLoadColorBook)
            ChangeScene(SceneKeys.ColorBook);

        ReportLogin();
    }

    void ReportLogin()
    {
        // Goes on only when analytics exists and its isInit is still false. Setting isInit below
        // makes later updates stop here, so the login is not sent again.
        if (AnalyzeMgr.current.OrNone() is not { isInit: false } analytics)
            return;

        dataPlayer.lastLoginTime = Clock.UtcNow;
        analytics.LoginSuccess(dataPlayer.level, dataPlayer.CountOf(ItemIds.Life));
        analytics.isInit = true;
    }

    void OnGamePlayEvent(EnterGamePlayEventArgs e)
    {
        Log.Info($"新的关卡是{e.Level}");
        isLoadGamePlay = true;
    }

    void OnColorBookEvent(EnterColorBookEventArgs e)
    {
        Log.Info("进入涂色场景");
        isLoadColorBook = true;
    }
}
