/// <summary>The collect targets of the sub-map that is shown, and the panel that edits one of them.</summary>
public sealed class TargetsEditManager : Component
{
    public BaseElementData elementData = null!;
    public InputField num = null!;
    public Button back = null!, save = null!, del = null!;
    public Label title = null!;

    TouchCell currentCell = null!;

    static TargetsEditManager() => PerRun.Reset(targetDatas.Clear);

    /// <summary>The targets by the key of their cell.</summary>
    public static OrderedDictionary<int, TargetData> targetDatas { get; } = [];

    public static void ReadSaveData(LevelSaveData record)
    {
        targetDatas.Clear();
        foreach (var (key, target) in record.t)
            targetDatas.Add(key, target);
    }

    public void Open(TouchCell cell)
    {
        currentCell = cell;
        Owner.Active = true;
        title.Text = $"Target at row {cell.row}, column {cell.col}";
        var target = targetDatas.GetValueOrDefault(cell.Key);
        elementData.SetElement(target?.e ?? BaseElementData.NoElement);
        num.ShowNumber(target?.q ?? 0);
    }

    /// <exception cref="EditRefusedException">The slot is empty, or the count is not a number.</exception>
    public TargetData GetData() => new()
    {
        r = currentCell.row,
        c = currentCell.col,
        e = elementData.RequireElement(),
        q = num.RequireNumber("The target's count"),
    };

    protected override void OnCreate()
    {
        back.Clicked.Add(Close);
        save.Clicked.Add(Save);
        del.Clicked.Add(Delete);
    }

    void Save() => LvEditorMgr.current.Attempt(() =>
    {
        targetDatas[currentCell.Key] = GetData();
        currentCell.IsTarget = true;
        Close();
    });

    void Delete()
    {
        targetDatas.Remove(currentCell.Key);
        currentCell.IsTarget = false;
        Close();
    }

    void Close() => Owner.Active = false;
}
