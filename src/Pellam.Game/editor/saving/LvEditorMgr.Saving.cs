// Writing the open level, and test play.
public sealed partial class LvEditorMgr
{
    public const string TestSceneName = "TestGameSceneTest";
    const string SavedMessage = "Save success!";

    /// <summary>What the editor showed when the open level was last loaded or saved.</summary>
    string? savedDraft;

    bool needsReview;

    /// <summary>A level that was played without a designer, and so has no file to be read from on the way back.</summary>
    static (LevelId Level, string? Text, string? SavedDraft)? playedUnsaved;

    public bool HasUnsavedChanges => savedDraft is not null && fileFault is null && TryDraft(out _) != savedDraft;

    public void OnSaveButtonClick()
    {
        var lone = PortalEditManager.Instace.LonePortals();
        if (!TrySave())
            return;

        SaveScreenShot();
        Tell(lone.Count == 0 ? SavedMessage : $"{SavedMessage} {Capitalised(Listed(lone))} had no partner and "
            + (lone.Count == 1 ? "is a plain cell now." : "are plain cells now."));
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

        // The mark goes first: a changed file without it would be replaced by the next pull. An entry left over
        // from a file that is gone describes a level that this one is not.
        var entry = (stored is null ? null : GetCatalog(designer, name)) ?? NewEntry(modified: true);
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
        playedUnsaved = OpenLevel.IsSafe ? null : (OpenLevel, LevelJson.Write(editorMapData.GetLevelSaveDatas()), savedDraft);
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

    static string Listed(List<string> parts) => string.Join(" and ", parts);

    static string Capitalised(string text) => text is "" ? text : char.ToUpperInvariant(text[0]) + text[1..];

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

        // Word of the last save must not stand beside changes that came after it.
        if (isUnsaved && status.message.Text.StartsWith(SavedMessage, StringComparison.Ordinal))
            status.Withdraw();

        var isNewSubMap = editorMapData.GetLevelMapBySubMap(editorMapData.SubMapIndex) is null;
        subMapCountText.Text = $"{editorMapData.Count() + (isNewSubMap ? 1 : 0)} in all";
    }
}
