using Pellam;

/// <summary>
/// The level driver. It builds the board from a level file, steps it every frame, and ends, continues and restarts
/// the level.
/// </summary>
public sealed partial class TestPoint : BaseDelayMono
{
    public const int GameMode = 1;
    public const int TestMode = 0;
    const int NoDriver = -100;
    const float RefusalSeconds = 3;
    const string NothingToTest =
        "Nothing has been saved for a test play yet: open a level in the editor and press play.";

    /// <summary>In game mode the driver sleeps unless this is <see cref="GameRunState.running"/>.</summary>
    public static GameRunState gameState;

    public int mode;
    public SpriteRenderer collectorPanel = null!;
    public BorderCorners conrner = null!;
    public Label? submapText, folderText, levelText;

    readonly Subscriptions subscriptions = new();
    EditorMapData editorMapData = new();
    SceneObject? animationLayer;
    BoardMgr? _boardMgr;
    int subMapIndex;
    int? tapUIFlag;

    static TestPoint() => PerRun.Reset(() =>
    {
        (gameState, Mode) = (GameRunState.ready, NoDriver);
        pointDatas.Clear();
    });

    /// <summary>The mode of the driver that was created last.</summary>
    public static int Mode { get; private set; } = NoDriver;

    /// <summary>The collector points by <see cref="Cell.KeyOf"/> their cell.</summary>
    public static Dictionary<int, PointData> pointDatas { get; } = [];

    /// <summary>A level to play in place of the catalogue's or the editor's.</summary>
    public LevelText? Source { get; set; }

    /// <summary>None before the first start, and for a level that was refused.</summary>
    public Board? curBoard { get; private set; }

    /// <summary>Ends the end-of-level bonus with the win. Does nothing while there is no bonus.</summary>
    public static void SkipBonus()
    {
        if (!Board.finishFlag || Board.skipFlag)
            return;

        Board.skipFlag = true;
        DeclareWin();
    }

    /// <summary>Starts the level from its first sub-map.</summary>
    public void Init()
    {
        gameState = GameRunState.ready;
        TearDown();
        var (name, text) = Source ?? (mode == GameMode ? LevelText.OfCatalogue() : LevelText.OfTestPlay());
        if (!LevelCheck.TryRead(name, text, out var document, out var refusal))
        {
            // Before the editor's first test play there is nothing to test: the notice says so, and nothing is wrong.
            if (mode == TestMode && text is null && Source is null)
                Refuse(NothingToTest, isFault: false);
            else
                Refuse(refusal, isFault: true);
            return;
        }

        editorMapData = document;
        ColourShuffle.Apply(document.GetCurrentLevelSaveData());
        SpawnManager.Ins.Init();
        EffectManager.Ins.Init();
        ScoreManager.Ins.Init();
        animationLayer = AddToScene("AnimationLayer").With(new AnimationsMgr());
        ObjectiveManager.Ins.SetObjectives(TotalsFrom(0));
        StartSubMap(0, isStart: true);
        folderText?.Text = Preferences.GetString("cur_editor_user", "Test");
        levelText?.Text = Preferences.GetString("cur_lv_prefix", "");
        if (mode == GameMode)
            SetReplaceSpecialItem(isUseItem: true);
    }

    public void Begin(Arg arg) => Init();

    public void Replay(Arg arg)
    {
        MessageCenter.Ins.Broadcast(MessageConst.REPLAY_RECORD);
        MessageCenter.Ins.Broadcast(MessageConst.GAME_BEGINNING);
        Init();
    }

    public void ChooseLevel(Arg arg)
    {
        LevelManager.ins.currentLevel = arg.Get<int>(0);
        Replay(arg);
    }

    public void OnClickNextSubMap() => StepSubMap(nameof(OnClickNextSubMap), 1);

    public void OnClickPreviousSubMap() => StepSubMap(nameof(OnClickPreviousSubMap), -1);

    public void OnClickBackButton() => Scenes.Replace("Editor Scene");

    protected override void OnCreate()
    {
        Mode = mode;
        subscriptions.Add(MessageConst.GAME_BEGINNING, Utilities.ClearMoveHash);
        subscriptions.Add(MessageConst.GAMESCENE_BEGIN, Begin);
        subscriptions.Add(MessageConst.REPLAY_LEVEL, Replay);
        subscriptions.Add(MessageConst.ENTER_NEXT_LEVEL, ChooseLevel);
        subscriptions.Add(MessageConst.GAME_MAP_CHANGE, _ => OnClickNextSubMap());
        subscriptions.Add(MessageConst.ELEMENT_DROP, arg => arg.Get<Piece>(0).DropEffect());
        subscriptions.Add(MessageConst.ELEMENT_REBOUND, arg => arg.Get<Piece>(0).ReboundEffect());
        subscriptions.Add(MessageConst.GAME_FINISH, OnFinish);
        subscriptions.Add(MessageConst.GAME_CONTINUE, OnContinue);
        MessageCenter.Ins.Broadcast(MessageConst.GAME_BEGINNING);
    }

    protected override void OnFirstEnabled()
    {
        if (mode != TestMode)
            return;

        Screen.Orientation = ScreenOrientation.Portrait;
        Input.AllowsSecondaryButton = true;
        Init();
    }

    protected override void OnDestroyed()
    {
        MessageCenter.Ins.Broadcast(MessageConst.REPLAY_RECORD);
        subscriptions.Clear();
        gameState = GameRunState.ready;
        TearDown();
    }

    static void DeclareWin()
    {
        gameState = GameRunState.ready;
        MessageCenter.Ins.Broadcast(MessageConst.GAME_WIN);
        Log.Info("----------------GameWin----------------");
    }

    SceneObject AddToScene(string name) => Owner.Scene!.Add(new SceneObject(name));

    void TearDown()
    {
        ClearBoard();
        CloseTapToSkip();
        animationLayer?.DestroyNow();
        SpawnManager.Ins.Release();
        ScoreManager.Ins.Release();
        EffectManager.Ins.Release();
    }

    // At once, and not at the end of the frame: nothing of this board may act on the one that is built next.
    void ClearBoard()
    {
        HintManager.Ins.CloseFrame();
        ObjectiveManager.Ins.Release();
        curBoard?.Owner.DestroyNow();
        _boardMgr?.Owner.DestroyNow();
        (curBoard, _boardMgr) = (null, null);
        (PointCell.state, PointCell.boardState) = (BosterUsingState.None, false);
        Board.FlagClear();
    }

    /// <summary>Tells why, and after a moment to read it takes the player home with the life that the level cost.</summary>
    void Refuse(string reason, bool isFault)
    {
        if (isFault)
            Log.Error(reason);
        else
            Log.Info(reason);

        ObjectiveManager.Ins.SetObjectives(totals: []);
        MessageCenter.Ins.Broadcast(MessageConst.LEVEL_REFUSED, reason);
        if (mode != GameMode || DataPlayer.current is not { } player)
            return;

        if (!player.isTest)
            player.ChangeLife(+1);
        DelayCallFunc("Home", RefusalSeconds, () => GameEntry.Event.Fire(this, EnterHomeEventArgs.Create()));
    }

    void StepSubMap(string button, int step)
    {
        Log.Info(button + "...");
        if (curBoard is not null)
            StartSubMap(Math.Clamp(subMapIndex + step, 0, editorMapData.Count() - 1), isStart: false);
    }

    /// <summary>What the objectives of one sub-map and all later ones add up to.</summary>
    Dictionary<int, int> TotalsFrom(int index) =>
        ObjectiveManager.Sum(editorMapData.GetLevelSaveDatas().Skip(index).SelectMany(map => map.o));

    void OnFinish(Arg arg)
    {
        if (mode == GameMode)
            tapUIFlag = LevelForms.Open("UILevelTapToSkip");
    }

    void CloseTapToSkip()
    {
        LevelForms.Close(tapUIFlag);
        tapUIFlag = null;
    }

    void OnContinue(Arg arg)
    {
        HintManager.Ins.CloseFrame();
        if (arg.Get<bool>(1))
            SetReplaceSpecialItem(isUseItem: false);
        ObjectiveManager.Ins.ContinuePlaying(arg.Get<int>(0));
        isUnsettled = true;
    }
}
