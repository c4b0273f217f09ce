/// <summary>The objectives and the moves of the sub-map that is shown.</summary>
public sealed class ObjectiveEditManager : Component
{
    public const int TargetNums = 5;
    const int DefaultMoves = 25;

    public InputField moves = null!;

    /// <summary>One row for each slot, and more while a file that has more objectives is open.</summary>
    public List<EditorObjective> objectives = [];

    /// <summary>The hidden row from which further ones are copied.</summary>
    public EditorObjective rowTemplate = null!;

    /// <summary>The parents of the statistics rows and of the extra target rows, in the objective panel.</summary>
    public Transform statisticsContent = null!, extraContent = null!;

    static ObjectiveEditManager() => PerRun.Reset(() => Ins = null!);

    public static ObjectiveEditManager Ins { get; set; } = null!;

    public IEnumerable<EditorObjective> Filled => objectives.Where(row => row.token is not null);

    public List<EditorObjective> ExtraRows => extraContent.Owner.GetAllInTree<EditorObjective>();

    /// <summary>Appends an empty row.</summary>
    public EditorObjective AddObjective()
    {
        var row = rowTemplate.Owner.Copy(rowTemplate.Transform.Parent).Require<EditorObjective>();
        row.Clear();
        row.Owner.Active = true;
        objectives.Add(row);
        return row;
    }

    public void AddObjective(int id, int num) => AddObjective().SetData(id, num);

    /// <summary>Gives the row's element and count to the first free slot.</summary>
    public void AddObjective(EditorObjective row)
    {
        if (row.ElementId is not { } id || objectives.Find(slot => slot.token is null) is not { } free)
            return;

        free.SetData(id, row.num.Number ?? 0);
        LvEditorMgr.current.OnRecordOldLevelInfo();
    }

    /// <summary>Gives the row's count, if it is above 0, to the objective of its element.</summary>
    public void UpdateObjective(EditorObjective row)
    {
        if (row.ElementId is { } id && row.num.Number is > 0 and var count && Find(id) is { } objective)
        {
            objective.SetData(id, count);
            OnCountTyped(objective);
        }
    }

    /// <summary>A typed count stands: it follows the grid only if it happens to be the grid's.</summary>
    public void OnCountTyped(EditorObjective objective)
    {
        objective.SetSync(false);
        LvEditorMgr.current.OnRecordOldLevelInfo();
    }

    public void DelObjective(EditorObjective row) => Find(row.ElementId)?.Clear();

    public EditorObjective? Find(int? elementId) => Filled.FirstOrDefault(row => row.ElementId == elementId);

    public bool CheckHaveTarget(EditorObjective row) => Find(row.ElementId) is not null;

    /// <summary>Whether every slot is taken, or promised to an extra row that still waits for its element.</summary>
    public bool CheckTargetIsFull() => Filled.Count() + ExtraRows.Count(row => row.token is null) >= TargetNums;

    /// <summary>Why a row can't become an objective.</summary>
    public string RefusalFor(EditorObjective? row) =>
        row is not null && CheckHaveTarget(row)
            ? $"'{row.token!.Title}' is already an objective."
            : $"A level takes at most {TargetNums} objectives.";

    public void ReadSaveData(LevelSaveData record)
    {
        Clear();
        foreach (var (slot, objective) in record.o.Index())
            (objectives.ElementAtOrDefault(slot) ?? AddObjective()).SetData(objective.e, objective.q);
        moves.ShowNumber(record.mv);
    }

    /// <exception cref="EditRefusedException">A count is not a number.</exception>
    public List<ObjectiveData> GetCurrentData() => [.. Filled.Select(row => row.GetData())];

    public void Clear()
    {
        moves.ShowNumber(DefaultMoves);
        foreach (var surplus in objectives[TargetNums..])
        {
            objectives.Remove(surplus);
            surplus.Owner.DestroyNow();
        }

        objectives.ForEach(row => row.Clear());
    }
}
