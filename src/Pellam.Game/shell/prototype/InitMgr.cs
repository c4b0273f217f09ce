namespace Pellam;

/// <summary>
/// The level index of the prototype flow, with its win and lose panels. It is made on first use, in any scene, and
/// lives for the run.
/// </summary>
public sealed class InitMgr : Component
{
    public const string TemplatePath = "InitMgr.template";
    public const float INTERVALE_TAP = 1;
    public const string UNLOCK_PREF = "UNLOCK";

    static InitMgr? _current;
    static bool m_ShuttingDown;

    public int curLevelIndex = 1;
    public int curPlayerMaxIndex = 1;
    public int MAX_LEVEL_INDEX = 6;
    public float playLevelTapTime;
    public float gameStartTime;
    public SceneObject winRoot = null!;
    public SceneObject loseRoot = null!;
    public Button nextLevelBtn = null!;
    public Button noThanksBtn = null!;
    public Button rewardBackBtn = null!;
    public Button retryBtn = null!;

    int playedScene = 1;

    static InitMgr() => PerRun.Reset(() => (_current, m_ShuttingDown) = (null, false));

    /// <summary>The manager; none once the application quits or the manager has been destroyed.</summary>
    public static InitMgr? current =>
        m_ShuttingDown ? null : _current ??= Blueprints.FindTemplate(TemplatePath)?.Copy().Require<InitMgr>();

    public int GetCurrentLevelIndex() => curLevelIndex;

    /// <summary>Something to call for the sake of reading <see cref="current"/>.</summary>
    public void InitCall()
    {
    }

    public void playNextLevel()
    {
        if (Clock.Time - playLevelTapTime < INTERVALE_TAP)
            return;

        curLevelIndex++;
        DisableAllUI();
        CallPlay();
    }

    public void CallPlay()
    {
        Log.Info($"cur index {curLevelIndex} max {curPlayerMaxIndex}");
        playLevelTapTime = Clock.Time;
        if (curLevelIndex >= curPlayerMaxIndex)
            AnalyzeMgr.current.OrNone()?.OnFirstPlayNextLevel(curLevelIndex);
        gameStartTime = Clock.Time;
        LoadLevel(curLevelIndex);
    }

    /// <summary>Loads a level's scene. Beyond the last level, one of the middle ones is played again.</summary>
    public void LoadLevel(int index)
    {
        if (index > MAX_LEVEL_INDEX)
            index = Dice.Next(2, MAX_LEVEL_INDEX - 1);
        if (!ClearSceneData.CanLoad(index))
            index = 1;

        playedScene = index;
        Preferences.Set(UNLOCK_PREF + index, 1);
        ClearSceneData.LoadLevelByIndex(index);
    }

    public void RestartLevel()
    {
        AdsMgr.current.OrNone()?.ShowInter();
        DisableAllUI();

        // Beyond the last level the index names no scene.
        ClearSceneData.LoadLevelByIndex(playedScene);
    }

    public void rewardBack()
    {
        DisableAllUI();
        AdsMgr.current.OrNone()?.ShowRewardAds(rewardBackToLast);
    }

    public void rewardBackToLast()
    {
        DisableAllUI();
        TimeLineMgr.current.OrNone()?.BackToLastTimeLine();
        Log.Info("reward Back");
    }

    public void ToWin()
    {
        AnalyzeMgr.current.OrNone()?.OnLevelWon(curLevelIndex, (int)(Clock.Time - TimeLineMgr.StartGameTime));
        AdsMgr.current.OrNone()?.ShowInter();
        DisableAllUI();
        winRoot.Active = true;
    }

    public void ToLose()
    {
        AnalyzeMgr.current.OrNone()?.OnLevelLose(curLevelIndex, "none");
        DisableAllUI();
        loseRoot.Active = true;

        var played = TimeLineMgr.current.OrNone()?.timelineIndex;
        Log.Info($"tt {played}");
        retryBtn.Owner.Active = played == 1;
        rewardBackBtn.Owner.Active = played != 1;
    }

    public void DisableAllUI() => winRoot.Active = loseRoot.Active = false;

    protected override void OnCreate()
    {
        Owner.KeepAcrossLoads();
        nextLevelBtn.Clicked.Add(playNextLevel);
        noThanksBtn.Clicked.Add(RestartLevel);
        rewardBackBtn.Clicked.Add(rewardBack);
        retryBtn.Clicked.Add(rewardBackToLast);
        DisableAllUI();
    }

    protected override void OnAppQuit() => m_ShuttingDown = true;

    protected override void OnDestroyed() => m_ShuttingDown = true;
}
