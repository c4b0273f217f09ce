// Reading a level into the grid and the panels.
public sealed partial class LvEditorMgr
{
    const string NoDesignerMessage = "Require User name in Level Setting Panel!";
    const string NoFileMessage = "File not exist";

    public UserInputField InputName = null!;
    public PrefixInputField InputLevel = null!;
    public SubmapInputField InputSubmap = null!;
    public Label folderText = null!, levelText = null!, subMapCountText = null!;

    /// <summary>Stands in for the grid while the open level's file can't be read.</summary>
    public SceneObject faultNotice = null!;

    public Label faultText = null!;

    /// <summary>Why the open level's file could not be read; none when it could, or when there is none.</summary>
    string? fileFault;

    /// <summary>The level that the document was loaded as. It is saved there, whatever the fields say by then.</summary>
    public LevelId OpenLevel { get; private set; } = new("", "");

    /// <summary>The designer who is written into the level.</summary>
    public string currentAuthor { get; private set; } = "";

    /// <summary>The level that the designer, the level name and the level number point at.</summary>
    LevelId ChosenLevel => new(UserInputField.currentUserName, LevelFileSystem.GetFinalName(curLevel));

    public void OnLoadLeveInfo() => (folderText.Text, levelText.Text) = (OpenLevel.Designer, OpenLevel.Name);

    /// <summary>Loads the chosen level if it has a file.</summary>
    public void OnLoadButtonClick()
    {
        if (UserInputField.currentUserName is "")
            Warn(NoDesignerMessage);
        else if (HasFile(ChosenLevel))
            Load();
        else
            Warn(NoFileMessage);
    }

    /// <summary>Reads the chosen level again. Strokes that were not saved go with it, which undo can't bring back.</summary>
    public void OnReloadButtonClick()
    {
        if (HasUnsavedChanges)
            ConfirmationDialog.Ask(
                $"Reload {OpenLevel} and lose the changes that are not saved?",
                negative: ("Yes", OnLoadButtonClick),
                positive: ("Cancel", null));
        else
            OnLoadButtonClick();
    }

    /// <summary>Opens the chosen level; one without a file starts empty.</summary>
    public void Load()
    {
        TabCtrl.BePressed(0);
        Open(ChosenLevel);
    }

    /// <summary>Shows a sub-map. One without cells leaves the grid empty and takes over what the panels hold.</summary>
    public void Load(LevelSaveData record)
    {
        CommandManager.Ins.Init();
        Clear();
        if (record.c.Count > 0)
        {
            LayOutCells(record);
            objectiveManger.ReadSaveData(record);
            SpawnEditManager.ReadSaveData(record);
            TargetsEditManager.ReadSaveData(record);
            ReadCollectorSaveData(record);
            OnBirthButtonClick();
            if (currentAuthor is "")
                currentAuthor = record.auther ?? "";
        }

        foreach (var cell in AllCells)
            cell.ReadFlags();
        PortalEditManager.Instace.InitLevelSaveData(record, [.. AllCells]);
        PortalEditManager.Instace.RefreshPortalID();
        OnRecordOldLevelInfo();
        InputSubmap.SetSubmap(editorMapData.SubMapIndex);
        ShowInMiddle(grid);
        needsReview = true;
    }

    public void Clear()
    {
        foreach (var cell in AllCells)
            cell.SettingClear();
    }

    /// <summary>Switches to the sub-map whose index is in the field, which may be a new one.</summary>
    public void inputEndValue(InputField field)
    {
        Attempt(() =>
        {
            var subMap = field.Number is >= 0 and var number
                ? number
                : throw new EditRefusedException("The sub-map must be a whole number from 0.");
            if (subMap == editorMapData.SubMapIndex)
                return;

            ShowInMiddle(grid);
            OnSaveLevelTarget();
            editorMapData.ChangeSubMap(GridRoot, subMap);
            Load(editorMapData.GetCurrentLevelSaveData());
            Log.Info(field.Text);
        });
        InputSubmap.SetSubmap(editorMapData.SubMapIndex);
    }

    /// <summary>Whether a typed name is usable and the open level's changes are safe. The designer is told if not.</summary>
    public bool TryLeaveFor(string name, Predicate<string> isSafe)
    {
        if (name is "" || isSafe(name))
            return TrySaveChanges();

        Warn(LevelNames.Rule);
        return false;
    }

    /// <summary>
    /// Gives work that was painted without a designer to the first designer chosen, as their level of the same name,
    /// unless they have one already.
    /// </summary>
    /// <returns>Whether the grid went to the designer; none when there is no such work.</returns>
    public bool? CarryUnsavedTo(string designer)
    {
        if (OpenLevel.Designer is not "" || !LevelNames.IsSafeDesigner(designer) || !HasUnsavedChanges)
            return null;

        var level = OpenLevel with { Designer = designer };
        if (HasFile(level))
        {
            Warn($"{level} exists already: type another level name for this level, then choose {designer} again.");
            return false;
        }

        OpenLevel = level;
        OnLoadLeveInfo();
        return true;
    }

    /// <summary>
    /// Gives work that was painted without a designer the level name just chosen, since it has no file to rename yet.
    /// </summary>
    /// <returns>Whether the grid took the name; none when there is no such work.</returns>
    public bool? CarryUnsavedAs(string levelName)
    {
        if (OpenLevel.Designer is not "" || !HasUnsavedChanges)
            return null;
        if (levelName is not "" && !LevelNames.IsSafe(levelName))
        {
            Warn(LevelNames.Rule);
            return false;
        }

        OpenLevel = OpenLevel with { Name = levelName is "" ? LevelFileSystem.NumberedName(curLevel) : levelName };
        OnLoadLeveInfo();
        return true;
    }

    static bool HasFile(LevelId level) => level.IsSafe && Store.Exists(level.Designer, level.Name);

    static string? TextOf(LevelId level) => level.IsSafe ? Store.LoadRaw(level.Designer, level.Name) : null;

    /// <summary>Reads a file into a document. One that can't be edited leaves the document empty.</summary>
    /// <returns>What is wrong with the file, if anything.</returns>
    /// <param name="text">What to read in place of the file.</param>
    static string? ReadInto(EditorMapData document, LevelId level, string? text = null)
    {
        document.Clear();
        try
        {
            text ??= TextOf(level) ?? "";
            if (EditableLevel.FindFault(text) is { } fault)
                return fault;

            document.DeserializeFileGetData(text);
            return null;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return exception.Message.TrimEnd('.');
        }
    }

    static string Unreadable(LevelId level, string fault) => $"{level} can't be read and is left as it is: {fault}.";

    void Open(LevelId level)
    {
        // What the status line says of one level must not stand beside another.
        if (OpenLevel.Name is not "" && level != OpenLevel)
            status.Withdraw();

        ShowInMiddle(grid);
        SpawnEditManager.Clear();
        TargetsEditManager.targetDatas.Clear();
        objectiveManger.Clear();
        pointDatas.Clear();
        (OpenLevel, currentAuthor) = (level, "");

        // A level played without a designer lives only in the test play, and comes back from it as it was.
        var played = playedUnsaved is { } unsaved && unsaved.Level == level ? unsaved : default;
        playedUnsaved = null;
        fileFault = ReadInto(editorMapData, level, played.Text);
        var first = editorMapData.GetCurrentLevelSaveData();
        Load(first);
        InitialColorRateManager.InitRandomDic(first.cr);
        RandomColor.SetSilently(InitialColorRateManager.Active);
        OnLoadLeveInfo();
        savedDraft = played.Text is null ? editorMapData.DraftText(GridRoot) : played.SavedDraft;
        if (fileFault is not null)
            Warn(faultText.Text = Unreadable(level, fileFault));
    }

    /// <summary>
    /// Gives each cell its record. A file written by hand may list its cells in any order and leave holes out, so the
    /// list is brought into grid order, and the portal indexes with it.
    /// </summary>
    void LayOutCells(LevelSaveData record)
    {
        int GridIndex(CellData cell) => LevelSaveData.IndexOf(cell.r, cell.c);

        var listed = record.c;
        var byIndex = listed.ToLookup(GridIndex);
        foreach (var cell in AllCells)
            cell.Show(byIndex[cell.Index].LastOrDefault() ?? new CellData { d = (int)CellDirection.Empty });

        record.c = [.. AllCells.Select(cell => cell.cellData)];
        record.p?.e = record.p.e.ConvertAll(index => GridIndex(listed[index]));
        record.p?.o = record.p.o.ConvertAll(index => GridIndex(listed[index]));
    }
}
