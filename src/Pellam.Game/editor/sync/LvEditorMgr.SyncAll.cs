// Pulling and pushing every level, and the automatic passes over the open one.
public sealed partial class LvEditorMgr
{
    public const float DOWNLOAD_INTERVAL = 3;
    public const float UPLOAD_INTERVAL = 3;

    public Toggle toggleDown = null!, toggleUp = null!;

    /// <summary>The server's list, from its arrival until a pull of all levels takes it.</summary>
    LevelCatalog? tempCatalog;

    Routine? downloadLoop;
    Routine? uploadLoop;

    /// <summary>
    /// An automatic pass saves the grid. It lets the designer finish first: a portal that still lacks its partner
    /// would be dropped, and a half-typed number stored.
    /// </summary>
    bool IsMidEdit => isDown || typingInto is not null || !PortalEditManager.Instace.IsPaired;

    public void OnPullAllButtonClick() => StartRoutine(PullAll());

    public void OnPushAllButtonClick()
    {
        if (!OpenLevel.IsSafe || TrySaveChanges())
            StartRoutine(PushAll());
    }

    public void OnAutoDownToggle(bool isOn)
    {
        downloadLoop?.Stop();
        toggleUp.IsOn &= !isOn;
        downloadLoop = isOn ? StartRoutine(LoopDownload()) : null;
    }

    public void OnAutoUpToggle(bool isOn)
    {
        uploadLoop?.Stop();
        toggleDown.IsOn &= !isOn;
        uploadLoop = isOn ? StartRoutine(LoopUpload()) : null;
    }

    public IEnumerator<Wait> LoopDownload()
    {
        while (true)
        {
            if (OpenLevel.IsSafe && !IsMidEdit)
                yield return Wait.For(Pull(OpenLevel.Designer, OpenLevel.Name));
            yield return Wait.Seconds(DOWNLOAD_INTERVAL);
        }
    }

    /// <summary>
    /// Saves the open level when the designer has changed it, and sends it when the server lacks what its file holds.
    /// A level whose file was deleted, here or on the server, is sent again only once the designer changes it.
    /// </summary>
    public IEnumerator<Wait> LoopUpload()
    {
        while (true)
        {
            if (OpenLevel.IsSafe && !IsMidEdit && TrySaveChanges())
                yield return Wait.For(Push(OpenLevel.Designer, OpenLevel.Name, noCommit: true));
            yield return Wait.Seconds(UPLOAD_INTERVAL);
        }
    }

    public IEnumerator<Wait> PushAll()
    {
        if (!HasAccount())
            yield break;

        var failuresBefore = syncFailures;
        foreach (var level in LevelsOf(levelCatalog))
            yield return Wait.For(Push(level.Designer, level.Name, noCommit: false));
        Summarise("Push all", syncFailures - failuresBefore);
    }

    public IEnumerator<Wait> PullCatalog()
    {
        tempCatalog = null;
        if (!HasAccount())
            yield break;

        var request = Server.List();
        yield return Wait.For(Await(request));
        Conclude("Listing the levels", () => tempCatalog =
            request.Result.TryReadList(out var list, out var error) ? list : throw new EditRefusedException(error));
    }

    /// <summary>Pulls every level that the server lists, and then removes the synchronised ones that it doesn't.</summary>
    public IEnumerator<Wait> PullAll()
    {
        yield return Wait.For(PullCatalog());
        if (tempCatalog is null)
            yield break;

        var (listed, failuresBefore) = (LevelsOf(tempCatalog), syncFailures);
        tempCatalog = null;
        foreach (var level in listed)
            yield return Wait.For(Pull(level.Designer, level.Name));

        List<(LevelId Level, string? Text)> marked = [];
        foreach (var level in LevelsOf(levelCatalog).Except(listed))
        {
            if ((level == OpenLevel && !TrySaveChanges()) || !TryReadText(level, out var text))
                continue;

            var hasChanges = HasLocalChanges(level);
            if (hasChanges)
                yield return Wait.For(AskToDiscard(level));
            if (!hasChanges || pullConfirm == PullConfirm.Discard)
                marked.Add((level, text));
        }

        Conclude("Removing levels", () => Remove(marked));
        Summarise("Pull all", syncFailures - failuresBefore);
    }

    /// <summary>A name that could reach outside its folder is left out, wherever it came from.</summary>
    static List<LevelId> LevelsOf(LevelCatalog catalog) =>
    [
        .. catalog.SelectMany(designer => designer.Value.Keys.Select(name => new LevelId(designer.Key, name)))
            .Where(level => level.IsSafe),
    ];

    void Remove(List<(LevelId Level, string? Text)> marked)
    {
        foreach (var (level, _) in marked.Where(mark => !HasChangedSince(mark.Level, mark.Text)))
        {
            Store.Delete(level.Designer, level.Name);
            levelCatalog[level.Designer].Remove(level.Name);
            OnLevelRemoved(level);
        }

        Store.SaveCatalog(levelCatalog);
    }

    /// <summary>The last level's success must not hide an earlier one's failure.</summary>
    void Summarise(string operation, int failures)
    {
        if (failures == 0)
            Tell($"{operation} is done.");
        else
            Warn($"{operation} is done, but {failures} failed. The log names them.");
    }
}
