// Writing the open level, and test play.
public sealed partial class LvEditorMgr
{
    public const string TestSceneName = "TestGameSceneTest";

    /// <summary>What the editor showed when the open level was last loaded or saved.</summary>
    string? savedDraft;

    bool needsReview;

    public bool HasUnsavedChanges => savedDraft is not null && fileFault is null && TryDraft(out _) != savedDraft;

    public void OnSaveButtonClick()
    {
        if (!TrySave())
            return;

        SaveScreenShot();
        Tell("Save success!");
    }

    /// <summary>Writes a document as the open level if its text has changed, and marks the level for the next push.</summary>
    /// <exception cref="EditRefusedException">The file that is there could not be read, and must not be lost.</exception>
    public void Save(EditorMapData document)
    {
        var (designer, name) = OpenLevel;
        var (stored, text) = (TextOf(OpenLevel), LevelJson.Write(document.GetLevelSaveDatas()));
        if (stored == text)
            return;
        if ((fileFault ?? EditableLevel.FindFault(stored ?? "")) is { } fault)
            throw new EditRefusedException(Unreadable(OpenLevel, fault));

        // The mark goes first: a changed file without it would be replaced by the next pull.
        var entry = GetCatalog(designer, name) ?? new LevelCatalogItem { sha = LevelCatalogItem.NoRevision };
        entry.modified = true;
        SaveCatalog(designer, name, entry);
        Store.SaveRaw(designer, name, text);
    }

    /// <summary>Keeps the screen, as this frame draws it, beside the level's file.</summary>
    public void SaveScreenShot()
    {
        if (OpenLevel.IsSafe)
            StartRoutine(Capture(Store.GetPicturePath(OpenLevel.Designer, OpenLevel.Name)));
        else
            Warn(NoDesignerMessage);
    }

    public void OnPlayButtonClick() => Play();

    /// <summary>Saves the level and plays it in the test scene, if it passes the level check.</summary>
    public void Play() => Attempt(() =>
    {
        StoreGrid();
        if (OpenLevel.IsSafe)
            WriteOpenLevel();
        if (LevelCheck.Refusal(OpenLevel.Name, LevelJson.Write(editorMapData.GetLevelSaveDatas())) is { } refusal)
            throw new EditRefusedException(refusal);

        Store.Save(editorMapData, Store.TestPlayPath);
        DontDestroy.firstEnterEditor = false;
        Screen.Orientation = ScreenOrientation.Portrait;
        Scenes.Replace(TestSceneName);
    });

    /// <summary>Saves unless nothing has changed. It comes before everything that would drop the grid.</summary>
    public bool TrySaveChanges() => !HasUnsavedChanges || TrySave();

    bool TrySave() => Attempt(() =>
    {
        if (!OpenLevel.IsSafe)
            throw new EditRefusedException(NoDesignerMessage);

        StoreGrid();
        WriteOpenLevel();
    });

    void StoreGrid()
    {
        OnSaveLevelTarget();
        editorMapData.Save(GridRoot);
    }

    void WriteOpenLevel()
    {
        Save(editorMapData);
        savedDraft = editorMapData.DraftText(GridRoot);
        needsReview = true;
    }

    IEnumerator<Wait> Capture(string path)
    {
        yield return Wait.EndOfFrame;
        Attempt(() => SafeFile.Write(path, Screen.Capture().ToPng()));
    }

    string? TryDraft(out string? refusal)
    {
        try
        {
            refusal = null;
            return editorMapData.DraftText(GridRoot);
        }
        catch (EditRefusedException exception)
        {
            refusal = exception.Message;
            return null;
        }
    }

    /// <summary>Brings the status line up to date. It runs after input only, since it writes out the whole level.</summary>
    void Review()
    {
        needsReview = false;
        var draft = TryDraft(out var refusal);
        var isUnsaved = draft != savedDraft && fileFault is null;
        var fileState = isUnsaved ? "Unsaved changes" : HasFile(OpenLevel) ? "Saved" : "No file yet";
        status.ShowReview(fileFault ?? refusal ?? LevelCheck.FindFault(draft), fileState, isUnsaved);

        var isNewSubMap = editorMapData.GetLevelMapBySubMap(editorMapData.SubMapIndex) is null;
        subMapCountText.Text = $"{editorMapData.Count() + (isNewSubMap ? 1 : 0)} in all";
    }
}
