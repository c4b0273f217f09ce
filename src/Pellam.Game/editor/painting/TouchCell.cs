/// <summary>One position of the editor's grid. It holds the position's record and turns presses into edits.</summary>
public sealed partial class TouchCell : Component, IHandlesPointerDown, IHandlesPointerUp, IHandlesHover
{
    /// <summary>In the level file's terms: rows from the top, columns from the left.</summary>
    public int row, col;

    /// <summary>The chequered square behind the tiles.</summary>
    public Image ground = null!;

    /// <summary>The frame that shows while the pointer is over the cell.</summary>
    public SceneObject highlight = null!;

    /// <summary>The document's own record once a level is loaded, so painting writes straight into it.</summary>
    public CellData cellData { get; private set; } = new();

    /// <summary>The position in the old form, which only <see cref="CreateCellInfo"/> paints.</summary>
    public LevelCellData OldCellData { get; private set; } = new();

    public int Key => SpawnEditManager.GetKey(row, col);

    public int Index => LevelSaveData.IndexOf(row, col);

    public CellDirection Setting
    {
        get => (CellDirection)cellData.d;
        set => cellData.d = (int)value;
    }

    /// <summary>Where the pointer was last seen on the grid during a stroke; none outside a stroke.</summary>
    static Vector2? strokeAt;

    static LvEditorMgr Editor => LvEditorMgr.current;

    /// <summary>A hole takes only setting brushes, and only while their palette is the active one.</summary>
    bool TakesPaint =>
        Setting != CellDirection.Empty
        || (Editor.currentJs is not null && LvEditorMgr.currentActiveConf == gameConfEnumsFileEnum.setting);

    public void OnPointerDown(PointerEvent pointer)
    {
        // A target outlives the cell under it, and must stay within reach to be deleted.
        if (!TakesPaint && !(LvEditorMgr.targetMode && IsTarget))
            return;

        if (LvEditorMgr.targetMode)
        {
            Editor.targetsEditManager.Open(this);
        }
        else if (Editor.isSpawnEdit.IsOn)
        {
            Editor.UseSpawnerTool(this);
        }
        else
        {
            LvEditorMgr.isDown = true;
            strokeAt = pointer.Position;
            new ElementCommand(this).Excute([]);
        }
    }

    public void OnPointerUp(PointerEvent pointer) => (LvEditorMgr.isDown, strokeAt) = (false, null);

    /// <summary>Paints this cell, and those that a quick drag crossed since the pointer was last seen on the grid.</summary>
    public void OnPointerEnter(PointerEvent pointer)
    {
        highlight.Active = true;
        if (!LvEditorMgr.isDown)
            return;

        var crossed = strokeAt is { } from ? CellsAlong(from, pointer.Position) : [];
        strokeAt = pointer.Position;
        foreach (var cell in crossed.Append(this).Distinct().Where(cell => cell.TakesPaint))
            new ElementCommand(cell).Excute([]);
    }

    /// <summary>A pointer that leaves the grid may come back anywhere: what lies between was not crossed.</summary>
    public void OnPointerExit(PointerEvent pointer)
    {
        highlight.Active = false;
        if (!Transform.Parent!.Owner.Frame.ScreenBounds.Contains(pointer.Position))
            strokeAt = null;
    }

    void IHandlesHover.OnPointerEntered(PointerEvent pointer) => OnPointerEnter(pointer);

    void IHandlesHover.OnPointerLeft(PointerEvent pointer) => OnPointerExit(pointer);

    public void UpdatePos() => (cellData.r, cellData.c) = (row, col);

    /// <summary>Takes a record as its own and draws it.</summary>
    public void Show(CellData record)
    {
        cellData = record;
        UpdatePos();
        ReadCellInfo();
    }

    /// <summary>Becomes a plain, empty cell with a record that no sub-map shares.</summary>
    public void SettingClear()
    {
        (isSpawn, isCollector, isTarget, portalNumber) = (false, false, false, 0);
        Show(new CellData());
    }

    /// <summary>Applies a tool to the layer of the brush's palette.</summary>
    public void OnCellTouchDown(EditorFunc func)
    {
        if (Editor.currentJs is { } brush)
            UseTool(func, brush.Table);
    }

    public void UseTool(EditorFunc func, gameConfEnumsFileEnum table)
    {
        if (func == EditorFunc.Clear && cellData.e.Remove(CellLayers.KeyOf(table)))
            ReadCellInfo();
    }

    /// <summary>A hole holds no elements and is neither a spawn point nor a collector point.</summary>
    public void CheckAndClean()
    {
        if (Setting != CellDirection.Empty)
            return;

        cellData.e.Clear();
        SpawnEditManager.spawnDatas.Remove(Key);
        Editor.pointDatas.Remove(Key);
        ReadFlags();
    }

    /// <summary>Paints the brush into <see cref="OldCellData"/>.</summary>
    public void CreateCellInfo()
    {
        if (Editor.currentJs is { IsTool: true } tool)
        {
            OnCellTouchDown(tool.Tool);
        }
        else if (Editor.currentJs is { IsElement: true } brush)
        {
            var table = CellLayers.TableOf((int)brush["element_layer"]!);
            AddTile(getChildTransform(table.ToString()), brush.FirstSprite, brush);
            (OldCellData.Row, OldCellData.Col) = (row, col);
            OldCellData.CellDataDic[(int)table] = (int)brush["prefab_index"]!;
        }
    }

    protected override void OnDisabled() => highlight.Active = false;

    /// <summary>The cells that a straight move crosses, in the order it crosses them, between its first and its last.</summary>
    static List<TouchCell> CellsAlong(Vector2 from, Vector2 to)
    {
        var cells = Editor.cells.Cast<TouchCell>().ToList();
        var size = cells[0].Owner.Frame.ScreenBounds.Size;
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / (MathF.Min(size.X, size.Y) / 8));
        List<TouchCell> crossed = [.. cells.Where(cell => cell.Owner.Frame.ScreenBounds.Contains(from))];
        var start = crossed.Count;
        for (var step = 1; step < steps; step++)
        {
            var point = Vector2.Lerp(from, to, step / (float)steps);
            if (cells.Find(cell => cell.Owner.Frame.ScreenBounds.Contains(point)) is { } cell && !crossed.Contains(cell))
                crossed.Add(cell);
        }

        return crossed[start..];
    }
}
