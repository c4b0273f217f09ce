/// <summary>
/// The manager of the editor scene. It owns the level document and the grid, and every other component of the editor
/// reaches them through it. Its topics lie in the folders beside this one.
/// </summary>
public sealed partial class LvEditorMgr : Component
{
    public const int MAX_ROW = LevelSaveData.Rows;
    public const int MAX_COL = LevelSaveData.Columns;
    public const string SceneName = "Editor Scene";

    const string LevelNumberPreference = "cur_editor_lv";
    const string DialogTitle = "LevelEditor";

    /// <summary>The parent of the cells.</summary>
    public Transform GridRoot = null!;

    /// <summary>The card that holds the grid. It shares the middle of the screen with the panels.</summary>
    public SceneObject grid = null!;

    public StatusLine status = null!;
    public Button undoButton = null!, redoButton = null!;

    /// <summary>The tab bar of the panels on the right.</summary>
    public Tab TabCtrl = null!;

    public Label curLevelText = null!;

    /// <summary>The parent of everything that lies over the editor and wants an answer first.</summary>
    public Transform dialogs = null!;

    readonly StateMachine<LvEditorState> _fsm;
    SceneObject? typingInto;

    static LvEditorMgr() =>
        PerRun.Reset(() => (current, isDown, targetMode, currentActiveConf, playedUnsaved) =
            (null!, false, false, gameConfEnumsFileEnum.common, null));

    public LvEditorMgr() => _fsm = new StateMachine<LvEditorState>(this);

    public static LvEditorMgr current { get; private set; } = null!;

    /// <summary>Whether a press on the grid is painting, so that a drag paints on.</summary>
    public static bool isDown { get; set; }

    /// <summary>Whether a press on the grid opens the target panel.</summary>
    public static bool targetMode { get; set; }

    /// <summary>The active layer: the table of the palette that was shown or pressed last.</summary>
    public static gameConfEnumsFileEnum currentActiveConf { get; set; } = gameConfEnumsFileEnum.common;

    public EditorMapData editorMapData { get; } = new();

    public TouchCell[,] cells { get; } = new TouchCell[MAX_ROW, MAX_COL];

    /// <summary>The stepper's number, which picks the file of a level without a name.</summary>
    public int curLevel { get; private set; }

    public LvEditorState getState => _fsm.State ?? LvEditorState.Init;

    static LevelFileSystem Store => LevelFileSystem.Ins;

    /// <summary>The cells in the order of a full cell list.</summary>
    IEnumerable<TouchCell> AllCells => cells.Cast<TouchCell>();

    bool IsAskingSomething => dialogs.Owner.GetInTree<Graphic>() is not null;

    public void LoadFromPlayerPref()
    {
        curLevel = Preferences.Get(LevelNumberPreference, 1);
        curLevelText.Text = curLevel.AsText();
        ReadAccount();
        UserInputField.ReadStored();
        PrefixInputField.ReadStored();
    }

    public void IncreaseCurLevel(int step)
    {
        curLevel = Math.Max(1, curLevel + step);
        curLevelText.Text = curLevel.AsText();
    }

    public void SaveCurEditorLevel() => Preferences.Set(LevelNumberPreference, curLevel);

    public void OnUndoButtonClick() => CommandManager.Ins.Undo();

    public void OnRedoButtonClick() => CommandManager.Ins.Redo();

    /// <summary>Tells the designer of something that went well.</summary>
    public void Tell(string message) => Store.DisplayDialog(DialogTitle, message, "OK");

    /// <summary>Tells the designer of something that did not happen.</summary>
    public void Warn(string message) => Warn(message, logged: message);

    /// <param name="logged">What the log says of it, which can leave out what holds only for the moment.</param>
    public void Warn(string message, string logged)
    {
        Store.DisplayDialog(DialogTitle, message, "ok");
        status.MarkAsFailure();
        Log.Warning(logged);
    }

    /// <summary>Runs an operation, and reports it if it is refused or the disk fails it.</summary>
    /// <param name="report">Tells of the failure in the place of a warning.</param>
    /// <returns>Whether it ran to its end.</returns>
    public bool Attempt(Action operation, string preamble = "", Action<string>? report = null)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception exception) when (exception is EditRefusedException || SafeFile.IsFileFault(exception))
        {
            (report ?? Warn)(preamble + exception.Message);
            return false;
        }
    }

    /// <summary>Puts the grid or one of the panels into the middle of the screen.</summary>
    public void ShowInMiddle(SceneObject card)
    {
        if (card == grid && fileFault is not null)
            card = faultNotice;
        if (card != objectivePanel && objectivePanel.Active)
            ApplyExtraRows();

        SceneObject[] cards = [grid, faultNotice, objectivePanel, spawnEditManager.Owner, targetsEditManager.Owner];
        foreach (var other in cards)
            other.Active = other == card;
    }

    protected override void OnCreate()
    {
        current = this;
        (isDown, targetMode) = (false, false);
        Screen.Orientation = ScreenOrientation.Landscape;
        _fsm.ChangeState(LvEditorState.Init);
        Store.MessageShown += status.Show;
        LoadFromPlayerPref();
        ObjectiveEditManager.Ins = objectiveManger;
        InitialColorRateManager.ColorRate = colorRateManager.list;
        CommandManager.Ins.Init();
        toggleUp.Changed.Add(OnAutoUpToggle);
        toggleDown.Changed.Add(OnAutoDownToggle);
        Attempt(ReadCatalog);
    }

    protected override void OnFirstEnabled()
    {
        BuildGrid();
        BuildPalettes();
        InitLayerToggleInfo();
        InitRandomColorToggle();
        OnBirthButtonClick();
        OnSelectElementPanel();
        Load();
        if (DontDestroy.firstEnterEditor)
            OnGetNamesButtonClick();
    }

    protected override void OnFrame()
    {
        foreach (var input in Input.Events)
        {
            if (input.Kind == InputKind.KeyDown)
                TakeShortcut(input);
            needsReview |= input.Kind is InputKind.PointerUp or InputKind.KeyDown;
        }

        // A field keeps its keys to itself, so the end of typing shows only in the selection.
        needsReview |= typingInto != PointerRouter.Selected;
        typingInto = PointerRouter.Selected;

        undoButton.Interactable = CommandManager.Ins.CanUndo;
        redoButton.Interactable = CommandManager.Ins.CanRedo;
        if (needsReview)
            Review();
    }

    protected override void OnAppQuit() => TrySaveChanges();

    protected override void OnDestroyed() => Store.MessageShown -= status.Show;

    void BuildGrid()
    {
        for (var row = 0; row < MAX_ROW; row++)
        {
            for (var col = 0; col < MAX_COL; col++)
            {
                var cell = cells[row, col] = TemplateRefs.current.editorCell!.Copy(GridRoot).Require<TouchCell>();
                (cell.row, cell.col) = (row, col);
                cell.UpdatePos();
            }
        }
    }

    void TakeShortcut(InputEvent press)
    {
        if (!press.Modifiers.HasFlag(KeyModifiers.Control) || !grid.Active || IsAskingSomething)
            return;

        if (press.Key == Key.S)
            OnSaveButtonClick();
        else if (press.Key == Key.Z && !press.Modifiers.HasFlag(KeyModifiers.Shift))
            OnUndoButtonClick();
        else if (press.Key is Key.Y or Key.Z)
            OnRedoButtonClick();
    }
}

public enum LvEditorState
{
    Init,
    Edit,
}
