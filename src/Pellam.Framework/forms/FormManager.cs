namespace Pellam.Framework;

/// <summary>Opens, updates and closes forms. There is never more than one form of a template.</summary>
public sealed class FormManager : FrameworkModule
{
    readonly Backlog backlog = new();
    readonly List<Request> opening = [];
    readonly List<UIFormLogic> open = [];
    readonly List<UIFormLogic> updating = [];
    int lastSerialId;

    /// <summary>The object whose children are the <see cref="FormGroup"/>s.</summary>
    public SceneObject GroupRoot { get; set; } = null!;

    /// <summary>The open forms, oldest first.</summary>
    public IReadOnlyList<UIFormLogic> OpenForms => open;

    /// <inheritdoc cref="Open(string, string, int, bool, object)"/>
    public int Open(string assetName, string groupName, object? userData = null) =>
        Open(assetName, groupName, priority: 0, pausesCovered: false, userData);

    /// <summary>Has a form opened in this module's next step. An event tells how that went.</summary>
    /// <param name="assetName">The path of the template, with or without its extension.</param>
    /// <param name="groupName">The group to put it in.</param>
    /// <param name="priority">Of the forms asked for together, those of higher priority open first.</param>
    /// <param name="pausesCovered">The forms under it in its group get no updates while it is open.</param>
    /// <param name="userData">Handed to the form's opening step.</param>
    /// <returns>The form's serial id. One that is open or opening keeps its own, and nothing more happens.</returns>
    public int Open(string assetName, string groupName, int priority, bool pausesCovered, object? userData)
    {
        var group = GroupRoot.Find(groupName)?.Get<FormGroup>()
            ?? throw new FrameworkException($"There is no form group '{groupName}'.");
        if (SerialIdOf(assetName) is { } existing)
            return existing;

        var request = new Request(++lastSerialId, WithExtension(assetName), group, pausesCovered, userData);
        opening.Add(request);
        backlog.Add(() => Show(request), priority);
        return request.SerialId;
    }

    /// <summary>Whether the form of that template is open or opening.</summary>
    public bool Has(string assetName) => SerialIdOf(assetName) is not null;

    /// <summary>The open form of that serial id.</summary>
    public UIFormLogic? Find(int serialId) => open.Find(form => form.SerialId == serialId);

    /// <summary>The open form of that type.</summary>
    public T? Find<T>() where T : UIFormLogic => open.OfType<T>().FirstOrDefault();

    /// <summary>Closes a form or calls its opening off. The id of a form that is gone does nothing.</summary>
    public void Close(int serialId, object? userData = null)
    {
        if (Find(serialId) is { } form)
            Close(form, isShutdown: false, userData);
        else if (opening.Find(request => request.SerialId == serialId) is { } request)
            Fail(request, "The form was closed before it had opened.");
    }

    /// <inheritdoc cref="UIFormLogic.Close"/>
    public void Close(UIFormLogic form, object? userData = null) => Close(form, isShutdown: false, userData);

    /// <summary>Closes every form, newest first, and calls off those that are opening.</summary>
    public void CloseAll() => CloseAll(isShutdown: false);

    protected override void OnFirstEnabled() =>
        GroupRoot.GetAllInTree<FormGroup>().ForEach(group => group.SetDepth(group.Depth));

    // Forms save as they close, and may need their scene for that: it is gone by the time the modules shut down.
    protected override void OnAppQuit() => CloseAll(isShutdown: true);

    protected internal override void Shutdown() => CloseAll(isShutdown: true);

    protected internal override void Step(float elapseSeconds, float realElapseSeconds)
    {
        backlog.Run();

        updating.AddRange(open);
        foreach (var form in updating)
        {
            if (form.IsOpen && !IsPaused(form))
            {
                Log.Guard(
                    (form, elapseSeconds, realElapseSeconds),
                    static update => update.form.OnUpdate(update.elapseSeconds, update.realElapseSeconds));
            }
        }

        updating.Clear();
    }

    static string WithExtension(string assetName) => Path.ChangeExtension(assetName, Blueprints.TemplateExtension);

    int? SerialIdOf(string assetName)
    {
        var path = WithExtension(assetName);
        return open.Find(form => form.AssetName == path)?.SerialId
            ?? opening.Find(request => request.AssetName == path)?.SerialId;
    }

    bool IsPaused(UIFormLogic form)
    {
        for (var i = open.Count - 1; open[i] != form; i--)
        {
            if (open[i].PausesCovered && open[i].Transform.Parent == form.Transform.Parent)
                return true;
        }

        return false;
    }

    void Show(Request request)
    {
        if (!opening.Contains(request))
            return;

        if (FindTemplate(request.AssetName) is not { } template)
        {
            var error = $"There is no form '{request.AssetName}'.";
            Log.Warning(error);
            Fail(request, error);
            return;
        }

        var form = template.Copy(request.Group.Transform).Require<UIFormLogic>();
        opening.Remove(request);
        (form.SerialId, form.AssetName) = (request.SerialId, request.AssetName);
        (form.PausesCovered, form.IsOpen, form.Owner.Active) = (request.PausesCovered, true, true);
        open.Add(form);
        Log.Guard(form.OnInit);
        Log.Guard(request.UserData, form.OnOpen);

        var opened = FormOpenedEventArgs.Create(request.AssetName, request.UserData, serialId: request.SerialId);
        opened.Form = form;
        Events.Fire(this, opened);
    }

    static SceneObject? FindTemplate(string assetName)
    {
        SceneObject? template = null;
        Log.Guard(() => template = Blueprints.FindTemplate(assetName));
        return template?.Get<UIFormLogic>() is null ? null : template;
    }

    void Fail(Request request, string error)
    {
        opening.Remove(request);
        Events.Fire(this, FormFailedEventArgs.Create(request.AssetName, request.UserData, error, request.SerialId));
    }

    void Close(UIFormLogic form, bool isShutdown, object? userData)
    {
        if (!open.Remove(form))
            return;

        form.IsOpen = false;
        Log.Guard(() => form.OnClose(isShutdown, userData));
        form.Owner.Active = false;
        form.Owner.Destroy();
        Events.Fire(this, FormClosedEventArgs.Create(form.AssetName, userData, serialId: form.SerialId));
    }

    void CloseAll(bool isShutdown)
    {
        while (open.Count > 0)
            Close(open[^1], isShutdown, userData: null);
        while (opening.Count > 0)
            Close(opening[^1].SerialId);
    }

    sealed record Request(int SerialId, string AssetName, FormGroup Group, bool PausesCovered, object? UserData);
}
