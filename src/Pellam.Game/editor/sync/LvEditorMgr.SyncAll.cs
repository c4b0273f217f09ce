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
    /// A level whose file was deleted, here or on the server, is sent again only once the designer changes it, and one
    /// that met another version on the server only by the designer's own push.
    /// </summary>
    public IEnumerator<Wait> LoopUpload()
    {
        LevelId? toldOfHold = null;
        while (true)
        {
            var level = OpenLevel;
            if (heldFromUpload.Contains(level) && toldOfHold != level)
                Warn($"The automatic upload leaves {level} alone until you push it: the server has another version.");
            if (level.IsSafe && !IsMidEdit && TrySaveChanges() && !heldFromUpload.Contains(level))
                yield return Wait.For(Push(level.Designer, level.Name, noCommit: true));

            // A level is held with word of it, whether by this pass or an earlier run of the loop.
            toldOfHold = heldFromUpload.Contains(level) ? level : toldOfHold;
            yield return Wait.Seconds(UPLOAD_INTERVAL);
        }
    }

    /// <summary>Pushes every level that has changed here, or whose revision the server's list no longer holds.</summary>
    public IEnumerator<Wait> PushAll()
    {
        if (!HasAccount())
            yield break;

        LevelCatalog? listed = null;
        yield return Wait.For(ListLevels("Push all", list => listed = list));
        if (listed is null)
            yield break;

        var failuresBefore = syncFailures.Count;
        foreach (var level in LevelsOf(levelCatalog))
            yield return Wait.For(Push(level, noCommit: false, listed));
        Summarise("Push all", failuresBefore);
    }

    public IEnumerator<Wait> PullCatalog()
    {
        tempCatalog = null;
        if (HasAccount())
            yield return Wait.For(ListLevels("Listing the levels", list => tempCatalog = list));
    }

    /// <summary>Pulls every level that the server lists, and then removes the synchronised ones that it doesn't.</summary>
    public IEnumerator<Wait> PullAll()
    {
        yield return Wait.For(PullCatalog());
        if (tempCatalog is null)
            yield break;

        var (listed, failuresBefore) = (LevelsOf(tempCatalog), syncFailures.Count);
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
        Summarise("Pull all", failuresBefore);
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
    /// <param name="failuresBefore">How many failures there had been before the operation began.</param>
    void Summarise(string operation, int failuresBefore)
    {
        const int Named = 3;
        var failed = syncFailures[failuresBefore..].Distinct().ToList();
        var more = failed.Count - Named;
        var names = string.Join(", ", failed.Take(Named))
            + (more > 0 ? $" and {more} more, which the terminal's log names" : "");
        if (failed.Count == 0)
            Tell($"{operation} is done.");
        else
            Warn($"{operation} is done, but {failed.Count} failed: {names}.");
    }
}
