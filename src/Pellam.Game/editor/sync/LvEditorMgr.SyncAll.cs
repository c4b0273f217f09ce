using System.Globalization;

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

    readonly AutomaticPass downloadPass = new("The automatic pull", DOWNLOAD_INTERVAL);
    readonly AutomaticPass uploadPass = new("The automatic upload", UPLOAD_INTERVAL);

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
            if (!WaitsForAccount(downloadPass) && OpenLevel.IsSafe && !IsMidEdit)
            {
                downloadPass.Begin();
                yield return Wait.For(Pull(OpenLevel, downloadPass));
                EndPass(downloadPass);
            }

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
            if (!WaitsForAccount(uploadPass))
            {
                if (heldFromUpload.Contains(level) && toldOfHold != level)
                    Warn($"The automatic upload leaves {level} alone until you push it: the server has another version.");
                if (level.IsSafe && !IsMidEdit && TrySaveChanges() && !heldFromUpload.Contains(level))
                {
                    uploadPass.Begin();
                    yield return Wait.For(Push(level, uploadPass, listed: null));
                    EndPass(uploadPass);
                }

                // A level is held with word of it, whether by this pass or an earlier run of the loop.
                toldOfHold = heldFromUpload.Contains(level) ? level : toldOfHold;
            }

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
        {
            yield return Wait.For(Push(level, pass: null, listed));
            if (accountCheck == AccountCheck.Refused)
            {
                Warn(StoppedByRefusal("Push all", level));
                yield break;
            }
        }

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
        var leftOut = WithCapitals(tempCatalog);
        tempCatalog = null;
        foreach (var level in listed)
        {
            yield return Wait.For(Pull(level.Designer, level.Name));
            if (accountCheck == AccountCheck.Refused)
            {
                Warn(StoppedByRefusal("Pull all", level));
                yield break;
            }
        }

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
        Summarise("Pull all", failuresBefore, leftOut);
    }

    /// <summary>
    /// A name that could reach outside its folder is left out, wherever it came from, and so is one with capitals:
    /// the editor names its files in lower case, so it could neither open nor push such a level as itself.
    /// </summary>
    static List<LevelId> LevelsOf(LevelCatalog catalog) =>
        [.. AllOf(catalog).Where(level => level.IsSafe && level.IsLowerCase)];

    static List<LevelId> WithCapitals(LevelCatalog catalog) =>
        [.. AllOf(catalog).Where(level => level.IsSafe && !level.IsLowerCase)];

    static IEnumerable<LevelId> AllOf(LevelCatalog catalog) =>
        catalog.SelectMany(designer => designer.Value.Keys.Select(name => new LevelId(designer.Key, name)));

    static string StoppedByRefusal(string operation, LevelId level) =>
        $"{operation} stopped at {level}: the level server refused the account or password.";

    /// <summary>An automatic pass waits while the server refuses the account, until it is typed again.</summary>
    bool WaitsForAccount(AutomaticPass pass)
    {
        if (accountCheck != AccountCheck.Refused)
            return pass.HasToldOfRefusal = false;

        if (!pass.HasToldOfRefusal)
            Warn($"{pass.Name} waits until you type the account or password again.");
        return pass.HasToldOfRefusal = true;
    }

    /// <summary>A failure that an automatic pass met before stays in view, with the time of the next try, and is logged once.</summary>
    void TellOfPassFailure(AutomaticPass pass, string failure)
    {
        var wasTold = pass.Fail(failure);
        var isRefused = accountCheck == AccountCheck.Refused;
        var next = isRefused
            ? $" {pass.Name} waits until you type them again."
            : $" Next try at {Clock.Now.AddSeconds(pass.Interval).ToString("T", CultureInfo.CurrentCulture)}.";
        pass.HasToldOfRefusal |= isRefused;
        if (wasTold)
            status.ShowStanding(failure + next);
        else
            Warn(failure + next, logged: isRefused ? failure + next : failure);
    }

    void EndPass(AutomaticPass pass)
    {
        if (pass.End())
            Log.Warning($"{pass.Name} reaches the level server again.");
    }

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
    /// <param name="leftOut">Levels of the server that the editor could not hold under their names.</param>
    void Summarise(string operation, int failuresBefore, List<LevelId>? leftOut = null)
    {
        var failed = syncFailures[failuresBefore..].Distinct().ToList();
        var outcome = failed.Count == 0 ? $"{operation} is done." : $"{operation} is done, but {failed.Count} failed: {Names(failed)}.";
        if (leftOut is [_, ..])
        {
            foreach (var level in leftOut)
                Log.Warning($"{operation} left out {level}: a level name with capitals can't name a file of the editor's.");
            Warn($"{outcome} Left out, as the editor's level names are lower case: {Names(leftOut)}.");
        }
        else if (failed.Count == 0)
            Tell(outcome);
        else
            Warn(outcome);
    }

    /// <summary>The first few names, and how many more there are.</summary>
    static string Names<T>(List<T> names)
    {
        const int Named = 3;
        var more = names.Count - Named;
        return string.Join(", ", names.Take(Named)) + (more > 0 ? $" and {more} more, which the terminal's log names" : "");
    }
}
