/// <summary>The spawn points of the sub-map that is shown, and the panel that edits one of them.</summary>
public sealed class SpawnEditManager : Component
{
    const int NoCell = SpawnData.DefaultPosition;

    public QueueDataList queue = null!;
    public SpawnDataList spawns = null!;
    public SpecialDataList special = null!;
    public Button back = null!, save = null!, delete = null!;

    /// <summary>On: the point follows the default record.</summary>
    public Toggle isDefault = null!;

    public Toggle isVisible = null!;
    public InputField startTime = null!, interval = null!, amount = null!;
    public Label title = null!;

    /// <summary>The point's own rules, which fade while it follows the default record.</summary>
    public AlphaGroup ownRules = null!;

    /// <summary>The spawner tools, which give way to the palettes while the rows need a brush.</summary>
    public SceneObject spawnEditPanel = null!, elementEditPanel = null!;

    int currentRow;
    int currentCol;

    static SpawnEditManager() => PerRun.Reset(Clear);

    /// <summary>The records by <see cref="GetKey"/>, in the order in which they are saved.</summary>
    public static OrderedDictionary<int, SpawnData> spawnDatas { get; private set; } = [];

    static LvEditorMgr Editor => LvEditorMgr.current;

    bool ShowsDefault => (currentRow, currentCol) is (NoCell, NoCell);

    public static int GetKey(int row, int col) => LevelSaveData.KeyOf(row, col);

    public static void Clear() => spawnDatas = [];

    /// <summary>The default record, which is made when it is missing.</summary>
    public static SpawnData GetDefault()
    {
        spawnDatas.TryAdd(GetKey(NoCell, NoCell), NewRecord(NoCell, NoCell, followsDefault: false));
        return spawnDatas[GetKey(NoCell, NoCell)];
    }

    public static void ReadSaveData(LevelSaveData record)
    {
        spawnDatas.Clear();
        foreach (var spawn in record.s)
            spawnDatas.TryAdd(GetKey(spawn.r, spawn.c), spawn);

        // A file written by hand may give the default record under "d" alone, which is the one that the game plays.
        if (record.d is { } played && !spawnDatas.ContainsKey(GetKey(NoCell, NoCell)))
        {
            (played.r, played.c) = (NoCell, NoCell);
            spawnDatas.Add(GetKey(NoCell, NoCell), played);
        }

        GetDefault();
    }

    public static List<SpawnData> GetData() => [.. spawnDatas.Values];

    public static void Delete(int row, int col) => spawnDatas.Remove(GetKey(row, col));

    /// <summary>Opens a spawn point or the default record on the panel. A cell that is none yet only becomes one.</summary>
    public void SetData(int row, int col)
    {
        (currentRow, currentCol) = (row, col);
        if (ShowsDefault)
            Show(GetDefault());
        else if (spawnDatas.TryGetValue(GetKey(row, col), out var point))
            Show(point);
        else
            spawnDatas.Add(GetKey(row, col), NewRecord(row, col, followsDefault: true));
    }

    /// <summary>Stores the panel and closes it, unless something on it can't be read.</summary>
    public void Save() => Editor.Attempt(() =>
    {
        var record = isDefault.IsOn ? new SpawnData { f = 1 } : ReadOwnRules();
        (record.r, record.c, record.isVisible) = (currentRow, currentCol, isVisible.IsOn);
        spawnDatas[GetKey(currentRow, currentCol)] = record;
        Editor.OpenGrid();
    });

    protected override void OnCreate()
    {
        back.Clicked.Add(Editor.OpenGrid);
        save.Clicked.Add(Save);
        delete.Clicked.Add(DeleteShownPoint);
        isDefault.Changed.Add(ShowFollowing);
    }

    protected override void OnEnabled() => (elementEditPanel.Active, spawnEditPanel.Active) = (true, false);

    protected override void OnDisabled() => (elementEditPanel.Active, spawnEditPanel.Active) = (false, true);

    static SpawnData NewRecord(int row, int col, bool followsDefault) => new()
    {
        r = row,
        c = col,
        f = followsDefault ? 1 : 0,
        p = { [2] = 20, [3] = 20, [4] = 20, [5] = 20, [6] = 0 },
    };

    void Show(SpawnData record)
    {
        Editor.ShowInMiddle(Owner);
        title.Text = ShowsDefault ? "Default spawn rules" : $"Spawn point at row {currentRow}, column {currentCol}";
        isDefault.Owner.Active = delete.Owner.Active = !ShowsDefault;
        isDefault.SetSilently(!ShowsDefault && record.f == 1);
        ShowFollowing(isDefault.IsOn);
        isVisible.SetSilently(record.isVisible);
        queue.SetData(record.l);
        spawns.SetData(record.p);
        special.SetData(record.d);
        ScheduleFields.Show(record.h, startTime, interval, amount);
    }

    void ShowFollowing(bool followsDefault) =>
        (ownRules.Alpha, ownRules.TakesPointer) = (followsDefault ? 0.35f : 1, !followsDefault);

    SpawnData ReadOwnRules() => new()
    {
        l = [.. queue.GetData<int>([]).Values],
        p = spawns.GetData<int>([]),
        d = special.GetData<CreateData>([]),
        h = ScheduleFields.Read(startTime, interval, amount),
    };

    void DeleteShownPoint()
    {
        if (ShowsDefault)
            return;

        Delete(currentRow, currentCol);
        Editor.cells[currentRow, currentCol].IsSpawn = false;
        Editor.OpenGrid();
    }
}
