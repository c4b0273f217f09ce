// The browser's questions: a new designer, a new level, a level's new name and its author.
public sealed partial class LvEditorMgr
{
    const string EmptyInputWarning = "Input can not empty";
    const string NameTakenWarning = "Name already exists";

    public NamePrompt newFolderPanel = null!, newFilePanel = null!, renamePanel = null!, designerNamePanel = null!;

    /// <summary>The level button and the item whose name is being changed.</summary>
    SceneObject? renameObj;

    LevelItem? parentRenameObj;

    /// <summary>The level button and the item that wait for an author.</summary>
    SceneObject? designerObj;

    LevelItem? designerParentObj;

    public void OnNewNameDicButtonClick() => newFolderPanel.Open();

    public void OnFinishNewNameDicButtonClick()
    {
        var name = newFolderPanel.TypedName;
        // The order matters: a name must pass the safety rule before it is put into a path. Null
        // means no objection.
        var objection = name is "" ? EmptyInputWarning
            : !LevelNames.IsSafeDesigner(name) ? LevelNames.Rule
            : Directory.Exists($"{Store.RootFolder}/{name}") ? NameTakenWarning
            : null;
        // An objection keeps the prompt open and stops here. The designer is selected only once
        // the store call has succeeded too.
        if (newFolderPanel.CloseUnless(objection) && Attempt(() => Store.GetFolderPath(name)))
            SelectDesigner(name);
    }

    public void OnCancelNewNameDicButtonClick() => newFolderPanel.Close();

    public void OnNewLevelFileButtonClick() => newFilePanel.Open();

    public void OnFinishNewLevelFileButtonClick()
    {
        // The author is only trimmed, not turned into a file name, as it is text kept inside the
        // level.
        var (name, author) = (newFilePanel.TypedName, newFilePanel.inputs[1].Text.Trim());
        // The level's name is judged before the author, so a free name with a blank author gets
        // the designer warning.
        var objection = name is "" ? "Level name can not empty"
            : ObjectionTo(name) ?? (author is "" ? "Designer name can not empty" : null);
        // The empty file has to exist first: opening it loads it, and then saves the author into
        // it.
        if (newFilePanel.CloseUnless(objection) && Attempt(() => CreateEmptyLevel(new LevelId(Designer, name))))
            OpenFromBrowser(name, author);
    }

    public void OnCancelNewLevelFileButtonClick() => newFilePanel.Close();

    public void OnRenameButtonClick(SceneObject button, LevelItem item)
    {
        (renameObj, parentRenameObj) = (button, item);
        renamePanel.Open(button.Name);
    }

    public void OnFinishLevelRenameButtonClick()
    {
        var name = renamePanel.TypedName;
        // The check here shows its objection in the prompt. TryRename checks again, because
        // RenameLevel calls it without one.
        if (renamePanel.CloseUnless(name is "" ? EmptyInputWarning : ObjectionTo(name)))
            DoRenameLevelFile(name);
    }

    public void DoRenameLevelFile(string newName)
    {
        // The button can be gone by now, since hiding the lists destroys their items. Its name
        // still holds the old level name, and the item takes the new one only after the files have
        // moved.
        if (renameObj.Exists() && TryRename(new LevelId(Designer, renameObj.Name), newName))
            parentRenameObj!.Rename(new LevelId(Designer, newName));
    }

    public void OnCancelLevelRenameButtonClick() => renamePanel.Close();

    public void OpenDesignerNamePanel(LevelItem item, SceneObject button)
    {
        (designerParentObj, designerObj) = (item, button);
        designerNamePanel.Open();
    }

    public void OnFinishLevelDesignerRenameButtonClick()
    {
        var author = designerNamePanel.inputs[0].Text.Trim();
        if (!designerNamePanel.CloseUnless(author is "" ? EmptyInputWarning : null))
            return;

        // Both fields were set when the panel was opened, so this must not run before
        // OpenDesignerNamePanel.
        designerParentObj!.designerNameText.Text = author;
        OnSelectLevelButtonClick(designerObj!, author);
    }

    public void OnCancelLevelDesignerRenameButtonClick() => designerNamePanel.Close();

    /// <summary>Moves a level's files to a new name. The open level stays open under it.</summary>
    public bool TryRename(LevelId level, string newName) => Attempt(() =>
    {
        // Thrown before the catalogue or any file is touched, so a refused rename leaves the level
        // as it was.
        if (ObjectionTo(newName) is { } objection)
            throw new EditRefusedException(objection);

        // The name that the file takes is new to the server, and the old one no longer holds anything here.
        var renamed = level with { Name = newName };
        CatalogAsNew(renamed);
        // The old catalogue entry goes only after the move, so a move that throws leaves it in
        // place.
        LevelFiles.Move(level, renamed);
        DeleteCatalog(level.Designer, level.Name);
        if (level != OpenLevel)
            return;

        // The open level, the name field and its stored preference must change together, or they
        // would go on naming a file that has moved.
        OpenLevel = renamed;
        InputLevel.Choose(newName);
        OnLoadLeveInfo();
    });

    void CreateEmptyLevel(LevelId level)
    {
        // The name is claimed before the file is written, the same order that Duplicate keeps.
        CatalogAsNew(level);
        Store.SaveRaw(level.Designer, level.Name, "");
    }

    /// <summary>
    /// Looks under the current designer, so callers must pass levels of that designer. A level's
    /// own present name counts as taken.
    /// </summary>
    static string? ObjectionTo(string levelName) =>
        !LevelNames.IsSafe(levelName) ? LevelNames.Rule : Store.Exists(Designer, levelName) ? NameTakenWarning : null;
}
