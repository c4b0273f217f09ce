using Newtonsoft.Json.Linq;

/// <summary>
/// A row with an element and a count. It serves as an objective of the level, as a row of the grid's statistics (with
/// a toggle) and as an extra target row (which takes the brush).
/// </summary>
public sealed class EditorObjective : Component, IHandlesPointerDown
{
    public InputField num = null!;
    public Image image = null!;
    public Label title = null!;

    /// <summary>The title of a row without an element.</summary>
    public string emptyTitle = "";

    /// <summary>The picture and the count of a goal display, which is the count's parent.</summary>
    public Image? listImage;

    /// <inheritdoc cref="listImage"/>
    public Label? listNum;

    public Toggle? toggle;

    /// <summary>Shown while the row holds an element.</summary>
    public SceneObject? filledLook;

    /// <summary>Shown while the count follows the grid.</summary>
    public SceneObject? syncLook;

    public bool takesBrush;

    bool isOn = true;
    bool isSync;

    /// <summary>The element's table row; none for an empty row.</summary>
    public JObject? token { get; private set; }

    public int? ElementId => token?.Id;

    static ObjectiveEditManager Objectives => ObjectiveEditManager.Ins;

    public void SetData(int id, int count)
    {
        token = PaletteEntries.OfElement(id);
        ShowElement(count);
    }

    /// <exception cref="EditRefusedException">The count is not a number.</exception>
    public ObjectiveData GetData()
    {
        var count = num.RequireNumber($"The count of the objective '{title.Text}'");
        ShowGoal(count);
        return new ObjectiveData { e = token!.Id, q = count };
    }

    public void Clear()
    {
        token = null;
        isSync = false;
        syncLook?.Active = false;
        Refresh();
    }

    /// <summary>Shows the element with a count of 0.</summary>
    public void Refresh() => ShowElement(0);

    public void SetEditorEveryToggle(bool on)
    {
        if (!on)
        {
            SwitchOff();
        }
        else if (Objectives.CheckTargetIsFull() || Objectives.CheckHaveTarget(this))
        {
            LvEditorMgr.current.Warn(Objectives.RefusalFor(this));
            isOn = false;
            toggle!.IsOn = false;
        }
        else
        {
            isOn = true;
            Objectives.AddObjective(this);
        }
    }

    public void SetGoalActiveInfo(bool show) => listNum?.Owner.Parent!.Active = show;

    public void SetSync(bool state)
    {
        Log.Info("set sync ");
        isSync = state;
        syncLook?.Active = state;
    }

    public bool GetIsSync() => isSync;

    /// <summary>An extra row takes the brush as a new objective; a tool or no brush empties it.</summary>
    public void OnPointerDown(PointerEvent pointer)
    {
        if (!takesBrush)
            return;

        var brush = LvEditorMgr.current.currentJs is { IsElement: true } element ? element : null;
        if (brush is not null && Objectives.Find(brush.Id) is not null)
            return;

        Objectives.DelObjective(this);
        token = brush?.Duplicate();
        Refresh();
        Objectives.AddObjective(this);
    }

    /// <summary>Takes a count that the designer has typed.</summary>
    public void OnCountEntered(string text)
    {
        if (takesBrush)
            Objectives.UpdateObjective(this);
        else
            LvEditorMgr.current.OnObjectiveEdited(this);
    }

    public void OnRemoveButtonClick()
    {
        Clear();
        LvEditorMgr.current.OnObjectiveEdited(this);
    }

    protected override void OnFirstEnabled() => toggle?.Changed.Add(SetEditorEveryToggle);

    void SwitchOff()
    {
        if (!isOn)
            return;

        Log.Info("cancel target");
        Objectives.DelObjective(this);
    }

    void ShowElement(int count)
    {
        num.ShowNumber(count);
        image.ShowIcon(token);
        title.Text = token?.Title ?? emptyTitle;
        title.Alpha = token is null ? 0.45f : 1;
        filledLook?.Active = token is not null;
        ShowGoal(count);
    }

    void ShowGoal(int count)
    {
        listImage?.ShowSprite(token is null ? null : PaletteEntries.SpriteAt(token.StartSprite));
        listNum?.Text = count.AsText();
        SetGoalActiveInfo(count != 0);
    }
}
