// Pulling, pushing and deleting one level.
public sealed partial class LvEditorMgr
{
    public SceneObject pullConfirmPanel = null!, pushConfirmPanel = null!;
    public Label PullConfirmLevel = null!, PushConfirmLevel = null!, pushConfirmText = null!;

    PullConfirm pullConfirm;
    PushConfirm pushConfirm;

    /// <summary>Questions wait for their turn, so that an answer holds only for the level that it was given for.</summary>
    bool isAsking;

    /// <summary>The level, or else the exchange, of each exchange with the server that has failed in this scene.</summary>
    readonly List<string> syncFailures = [];

    /// <summary>Levels that the automatic upload met in conflict, and leaves alone until the designer settles it.</summary>
    readonly HashSet<LevelId> heldFromUpload = [];

    /// <summary>How many requests are on their way.</summary>
    public int PendingRequests { get; private set; }

    public void OnPullButtonClick() => WithOpenLevel(Pull);

    /// <summary>
    /// Saves what the designer changed and pushes the open level. A level whose file is gone, such as one deleted
    /// in the browser, is not written again from the grid: that would send an empty level in its place.
    /// </summary>
    public void OnPushButtonClick()
    {
        if (!OpenLevel.IsSafe)
            Warn(NoDesignerMessage);
        else if (fileFault is not null)
            Warn(Unreadable(OpenLevel, fileFault));
        else if (!TrySaveChanges())
            return;
        else if (!HasFile(OpenLevel))
            Warn(NoFileMessage);
        else
            StartRoutine(Push(OpenLevel.Designer, OpenLevel.Name, noCommit: false));
    }

    public void OnDeleteButtonClick() => WithOpenLevel(Delete);

    /// <summary>Asks first, since the level goes from the server and from this machine alike.</summary>
    public void ConfirmDelete() => ConfirmationDialog.Ask(
        $"Delete {OpenLevel} on the server and on this machine?",
        negative: ("Yes", OnDeleteButtonClick),
        positive: ("Cancel", null));

    public void OnPullDiscardButtonClick() => (pullConfirm, pullConfirmPanel.Active) = (PullConfirm.Discard, false);

    public void OnPullSkipButtonClick() => (pullConfirm, pullConfirmPanel.Active) = (PullConfirm.Skip, false);

    public void OnPushOverwriteButtonClick() => (pushConfirm, pushConfirmPanel.Active) = (PushConfirm.Overwrite, false);

    public void OnPushSkipButtonClick() => (pushConfirm, pushConfirmPanel.Active) = (PushConfirm.Skip, false);

    public IEnumerator<Wait> Pull(string designer, string level) => Pull(new LevelId(designer, level), pass: null);

    /// <param name="noCommit">
    /// Sent by the automatic upload, which asks nothing: a conflict holds the level back until the designer settles it.
    /// </param>
    public IEnumerator<Wait> Push(string designer, string level, bool noCommit) =>
        Push(new LevelId(designer, level), noCommit ? uploadPass : null, listed: null);

    /// <summary>Deletes a level on the server, and then its local file. The grid stays as it is.</summary>
    public IEnumerator<Wait> Delete(string designer, string level)
    {
        if (!HasAccount())
            yield break;

        var id = new LevelId(designer, level);
        var request = Server.Delete(id);
        yield return Wait.For(Await(request, $"Deleting {id} on the server…"));
        Conclude($"Deletion of {id}", () =>
        {
            if (request.Result.Error is { } error)
                throw new EditRefusedException(error);

            Store.Delete(designer, level);
            DeleteCatalog(designer, level);
            Tell($"Deleted {id}.");
        }, id);
    }

    /// <param name="pass">The automatic pass that pulls, if it is one.</param>
    IEnumerator<Wait> Pull(LevelId id, AutomaticPass? pass)
    {
        if (!HasAccount() || (id == OpenLevel && !TrySaveChanges()))
            yield break;

        var discards = HasLocalChanges(id);
        if (discards)
        {
            yield return Wait.For(AskToDiscard(id));
            if (pullConfirm == PullConfirm.Skip)
                yield break;
        }

        // The server sends no text for a revision that it takes to be current.
        var entry = discards || !HasFile(id) ? null : GetCatalog(id.Designer, id.Name);
        if (!TryReadText(id, out var textAsked, pass))
            yield break;

        var request = Server.Pull(id, entry?.sha ?? LevelCatalogItem.NoRevision, entry?.sn ?? 0);
        yield return Wait.For(Await(request, $"Pulling {id}…", pass));
        Conclude($"Pull of {id}", () => TakePulled(id, ReadLevel(request.Result), textAsked), id, pass);
    }

    /// <param name="pass">The automatic upload's pass, which asks nothing; none for the designer's own push.</param>
    /// <param name="listed">The server's list, if it has been asked for already.</param>
    IEnumerator<Wait> Push(LevelId id, AutomaticPass? pass, LevelCatalog? listed)
    {
        var noCommit = pass is not null;
        if (!HasAccount() || !HasFile(id))
            yield break;

        // An unchanged file still has to go when the server has lost the copy that it is based on, or the next pull of
        // all levels would remove it here too. The automatic upload sends only what the designer changed.
        if (GetCatalog(id.Designer, id.Name) is { modified: false } unchanged)
        {
            if (noCommit)
                yield break;

            var isAlone = listed is null;
            if (isAlone)
                yield return Wait.For(ListLevels($"Push of {id}", list => listed = list, id));
            if (listed is null)
                yield break;

            var revisionThere = listed.GetValueOrDefault(id.Designer)?.GetValueOrDefault(id.Name)?.sha;
            if (revisionThere is not null)
            {
                if (isAlone)
                    Tell(revisionThere == unchanged.sha ? $"{id} has no changes to push."
                        : $"{id} has no changes to push. The server has another version: pull it to take that.");
                yield break;
            }

            CatalogAsNew(id);
        }

        if (!TryReadText(id, out var text, pass) || text is null)
            yield break;

        // Every push, the automatic upload's too, names the revision that the file is based on, so that the server can
        // refuse it when another designer's version has come in since: the form without a revision would replace that.
        var basedOn = GetCatalog(id.Designer, id.Name)?.sha ?? LevelCatalogItem.NoRevision;
        var request = Server.Push(id, text, basedOn);
        yield return Wait.For(Await(request, $"Pushing {id}…", pass));
        for (var mayOverwrite = true; request.Result.IsConflict; mayOverwrite = false)
        {
            // A push whose answer was lost has left its text on the server, under a revision that this machine lacks.
            LevelFetchData? same = null;
            yield return Wait.For(FindOwnText(id, text, pass, copy => same = copy));
            if (same is not null)
            {
                Conclude($"Push of {id}", () => TakePushed(id, same, text, wasThere: true), id, pass);
                yield break;
            }

            MarkConflict(id);
            if (noCommit)
            {
                // The server has answered, and the level waits for the designer rather than for a next try.
                heldFromUpload.Add(id);
                Conclude($"Push of {id}", () => throw new EditRefusedException(
                    $"The server has another version. The automatic upload leaves {id} alone until you push it."), id);
                yield break;
            }

            yield return Wait.For(AskToOverwrite(id, request.Result.Text));
            if (pushConfirm == PushConfirm.Skip || !mayOverwrite)
                break;

            request = Server.Overwrite(id, text);
            yield return Wait.For(Await(request, $"Overwriting {id} on the server…"));
        }

        Conclude($"Push of {id}", () => TakePushed(id, ReadLevel(request.Result), text), id, pass);
    }

    /// <summary>Hands on the server's copy of a level if it is the very text given, with its revision.</summary>
    IEnumerator<Wait> FindOwnText(LevelId id, string text, AutomaticPass? pass, Action<LevelFetchData> take)
    {
        var request = Server.Pull(id, LevelCatalogItem.NoRevision, 0);
        yield return Wait.For(Await(request, $"Comparing {id} with the server's copy…", pass));
        if (!request.Result.TryReadLevel(out var copy, out var error))
            Log.Warning($"{id} could not be compared with the server's copy. {error}");
        else if (copy is { level: { } theirs, sha: not null } && LevelFileSystem.TrimBom(theirs) == LevelFileSystem.TrimBom(text))
            take(copy);
    }

    /// <summary>Asks the server for its list of levels, and hands it on unless the request fails.</summary>
    IEnumerator<Wait> ListLevels(string exchange, Action<LevelCatalog> take, LevelId? level = null)
    {
        var request = Server.List();
        yield return Wait.For(Await(request, "Asking the server for its levels…"));
        Conclude(exchange, () => take(
            request.Result.TryReadList(out var list, out var error) ? list : throw new EditRefusedException(error)), level);
    }

    static LevelFetchData ReadLevel(LevelServerReply reply) =>
        reply.TryReadLevel(out var data, out var error) ? data : throw new EditRefusedException(error);

    void WithOpenLevel(Func<string, string, IEnumerator<Wait>> operation)
    {
        if (OpenLevel.IsSafe)
            StartRoutine(operation(OpenLevel.Designer, OpenLevel.Name));
        else
            Warn(NoDesignerMessage);
    }

    /// <summary>A file that the catalogue doesn't know, such as a copy, has never been on the server.</summary>
    bool HasLocalChanges(LevelId level) => GetCatalog(level.Designer, level.Name)?.modified ?? HasFile(level);

    bool HasChangedSince(LevelId level, string? text) =>
        TextOf(level) != text || (level == OpenLevel && HasUnsavedChanges);

    bool TryReadText(LevelId level, out string? text, AutomaticPass? pass = null)
    {
        string? read = null;
        var succeeded = Conclude($"Reading {level}", () => read = TextOf(level), level, pass);
        text = read;
        return succeeded;
    }

    /// <summary>Runs the part of an exchange that can fail, and reports a failure under the exchange's name.</summary>
    /// <param name="level">The level that the exchange is about, which a summary names if it fails.</param>
    /// <param name="pass">The automatic pass that the exchange is part of, which tells of a lasting failure once.</param>
    bool Conclude(string exchange, Action step, LevelId? level = null, AutomaticPass? pass = null)
    {
        needsReview = true;
        var succeeded = Attempt(step, $"{exchange} failed. ", pass is null ? null : failure => TellOfPassFailure(pass, failure));
        if (!succeeded)
            syncFailures.Add(level?.ToString() ?? exchange);
        return succeeded;
    }

    void TakePulled(LevelId level, LevelFetchData reply, string? textAsked)
    {
        if (HasChangedSince(level, textAsked))
            throw new EditRefusedException("It was changed here meanwhile, and those changes are kept.");
        if (reply.level is null && textAsked is null)
            throw new EditRefusedException("The level server sent no level, and there is none here.");

        Take(level, reply);
        Tell(reply.level is null ? $"{level} is up to date." : $"Pulled {level}.");
    }

    /// <param name="wasThere">Whether the server had the text already, which it took from an earlier push.</param>
    void TakePushed(LevelId level, LevelFetchData reply, string textSent, bool wasThere = false)
    {
        if (HasChangedSince(level, textSent))
            RecordRevision(level, reply, modified: TextOf(level) != textSent);
        else
            Take(level, reply);
        Tell(wasThere ? $"Pushed {level}: the server holds this very text already." : $"Pushed {level}.");
    }

    void Take(LevelId level, LevelFetchData reply)
    {
        if (reply.level is not null && LevelFileSystem.TrimBom(reply.level) is var text && text != TextOf(level))
        {
            Store.SaveRaw(level.Designer, level.Name, text);
            if (level == OpenLevel)
                Reopen();
        }

        RecordRevision(level, reply, modified: false);
    }

    /// <summary>Stores what the server answered to a successful exchange, which settles any conflict.</summary>
    void RecordRevision(LevelId level, LevelFetchData reply, bool modified)
    {
        var entry = GetCatalog(level.Designer, level.Name) ?? new LevelCatalogItem { sha = LevelCatalogItem.NoRevision };
        (entry.modified, entry.conflict) = (modified, false);
        if (reply.sha is not null)
            (entry.sha, entry.sn) = (reply.sha, reply.sn);
        SaveCatalog(level.Designer, level.Name, entry);
        heldFromUpload.Remove(level);
    }

    /// <summary>Remembers, across runs, that the file is not based on what the server holds.</summary>
    void MarkConflict(LevelId level)
    {
        var entry = GetCatalog(level.Designer, level.Name) ?? NewEntry(modified: true);
        entry.conflict = true;
        SaveCatalog(level.Designer, level.Name, entry);
    }

    /// <param name="doing">What the status line says until the answer comes.</param>
    /// <param name="pass">The automatic pass that sends the request; the failure that it met before stays in view.</param>
    IEnumerator<Wait> Await(Task<LevelServerReply> request, string doing, AutomaticPass? pass = null)
    {
        var typed = accountsTyped;
        if (pass?.Standing is { } failure)
            doing = $"{failure} Trying again…";
        PendingRequests++;
        status.ShowProgress(doing);
        yield return Wait.Until(() => request.IsCompleted);
        PendingRequests--;
        status.EndProgress(doing);
        TakeAccountCheck(request.Result, typed);
        if (pass is not null)
            pass.HasExchanged = true;
    }

    IEnumerator<Wait> AskToDiscard(LevelId level) => Ask(pullConfirmPanel, () =>
        (pullConfirm, PullConfirmLevel.Text) = (PullConfirm.Pending, level.ToString()));

    IEnumerator<Wait> AskToOverwrite(LevelId level, string complaint) => Ask(pushConfirmPanel, () =>
        (pushConfirm, PushConfirmLevel.Text, pushConfirmText.Text) = (PushConfirm.Pending, level.ToString(), complaint));

    IEnumerator<Wait> Ask(SceneObject panel, Action prepare)
    {
        while (isAsking)
            yield return Wait.NextFrame;

        prepare();
        isAsking = panel.Active = true;
        yield return Wait.Until(() => !panel.Active);
        isAsking = false;
    }
}
