// Pulling, pushing and deleting one level.
public sealed partial class LvEditorMgr
{
    public SceneObject pullConfirmPanel = null!, pushConfirmPanel = null!;
    public Label PullConfirmLevel = null!, PushConfirmLevel = null!, pushConfirmText = null!;

    PullConfirm pullConfirm;
    PushConfirm pushConfirm;

    /// <summary>Questions wait for their turn, so that an answer holds only for the level that it was given for.</summary>
    bool isAsking;

    /// <summary>How many exchanges with the server have failed in this scene.</summary>
    int syncFailures;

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
        else if (account is not "" && PushedEntry(OpenLevel) is null)
            Tell($"{OpenLevel} has no changes to push.");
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

    public IEnumerator<Wait> Pull(string designer, string level)
    {
        var id = new LevelId(designer, level);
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
        var entry = discards || !HasFile(id) ? null : GetCatalog(designer, level);
        if (!TryReadText(id, out var textAsked))
            yield break;

        var request = Server.Pull(id, entry?.sha ?? LevelCatalogItem.NoRevision, entry?.sn ?? 0);
        yield return Wait.For(Await(request));
        Conclude($"Pull of {id}", () => TakePulled(id, ReadLevel(request.Result), textAsked));
    }

    /// <param name="noCommit">The automatic form, which names no revision.</param>
    public IEnumerator<Wait> Push(string designer, string level, bool noCommit)
    {
        var id = new LevelId(designer, level);
        if (!HasAccount() || PushedEntry(id) is not { } entry)
            yield break;
        if (!TryReadText(id, out var text) || text is null)
            yield break;

        var request = Server.Push(id, text, noCommit ? null : entry.sha ?? LevelCatalogItem.NoRevision);
        yield return Wait.For(Await(request));
        for (var mayOverwrite = true; request.Result.IsConflict; mayOverwrite = false)
        {
            yield return Wait.For(AskToOverwrite(id, request.Result.Text));
            if (pushConfirm == PushConfirm.Skip || !mayOverwrite)
                break;

            request = Server.Overwrite(id, text);
            yield return Wait.For(Await(request));
        }

        Conclude($"Push of {id}", () => TakePushed(id, ReadLevel(request.Result), text));
    }

    /// <summary>Deletes a level on the server, and then its local file. The grid stays as it is.</summary>
    public IEnumerator<Wait> Delete(string designer, string level)
    {
        if (!HasAccount())
            yield break;

        var id = new LevelId(designer, level);
        var request = Server.Delete(id);
        yield return Wait.For(Await(request));
        Conclude($"Deletion of {id}", () =>
        {
            if (request.Result.Error is { } error)
                throw new EditRefusedException(error);

            Store.Delete(designer, level);
            DeleteCatalog(designer, level);
            Tell($"Deleted {id}.");
        });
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

    /// <summary>The entry of a level whose file holds what the server lacks; none when there is nothing to send.</summary>
    LevelCatalogItem? PushedEntry(LevelId level) =>
        !HasFile(level) ? null
        : GetCatalog(level.Designer, level.Name) is { } entry ? (entry.modified ? entry : null)
        : NewEntry(modified: true);

    bool HasChangedSince(LevelId level, string? text) =>
        TextOf(level) != text || (level == OpenLevel && HasUnsavedChanges);

    bool TryReadText(LevelId level, out string? text)
    {
        string? read = null;
        var succeeded = Conclude($"Reading {level}", () => read = TextOf(level));
        text = read;
        return succeeded;
    }

    /// <summary>Runs the part of an exchange that can fail, and reports a failure under the exchange's name.</summary>
    bool Conclude(string exchange, Action step)
    {
        needsReview = true;
        var succeeded = Attempt(step, $"{exchange} failed. ");
        syncFailures += succeeded ? 0 : 1;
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

    void TakePushed(LevelId level, LevelFetchData reply, string textSent)
    {
        if (HasChangedSince(level, textSent))
            RecordRevision(level, reply, modified: TextOf(level) != textSent);
        else
            Take(level, reply);
        Tell($"Pushed {level}.");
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

    void RecordRevision(LevelId level, LevelFetchData reply, bool modified)
    {
        var entry = GetCatalog(level.Designer, level.Name) ?? new LevelCatalogItem { sha = LevelCatalogItem.NoRevision };
        entry.modified = modified;
        if (reply.sha is not null)
            (entry.sha, entry.sn) = (reply.sha, reply.sn);
        SaveCatalog(level.Designer, level.Name, entry);
    }

    IEnumerator<Wait> Await(Task request)
    {
        PendingRequests++;
        yield return Wait.Until(() => request.IsCompleted);
        PendingRequests--;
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
