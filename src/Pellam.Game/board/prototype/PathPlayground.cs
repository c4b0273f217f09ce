/// <summary>
/// Something to try on the prototype board: a click puts a crate on a cell or takes it away, and dots show the path
/// finder's way from the top left corner to the bottom right one.
/// </summary>
public sealed class PathPlayground : Component
{
    readonly PathFind finder = new();

    public eBoard Board { get; set; } = null!;

    public SceneObject Crate { get; set; } = null!;

    public SceneObject Dot { get; set; } = null!;

    /// <summary>The parent of the dots.</summary>
    public Transform Trail { get; set; } = null!;

    /// <summary>Shown while there is no way through.</summary>
    public SceneObject BlockedNotice { get; set; } = null!;

    /// <summary>The cells that start with a crate, as row and column.</summary>
    public Vector2i[] FirstCrates { get; set; } = [];

    protected override void OnFirstEnabled()
    {
        foreach (var (row, col) in FirstCrates)
            ToggleCrate(Board.cells[row, col]);
        ShowPath();
    }

    protected override void OnFrame()
    {
        if (!Input.WasPressed(PointerButton.Primary) || CellUnderPointer() is not { } cell || IsEndOfPath(cell))
            return;

        ToggleCrate(cell);
        ShowPath();
    }

    static bool IsEndOfPath(eCell cell) => (cell.Row, cell.Col) is (0, 0) or (eBoard.MAX_ROW - 1, eBoard.MAX_COL - 1);

    eCell? CellUnderPointer()
    {
        var point = Camera.Main!.ToWorld(Input.PointerPosition).XY;
        var size = new Vector2(eBoard.CELL_WIDTH, eBoard.CELL_HEIGHT);
        return Board.cells.Cast<eCell>()
            .FirstOrDefault(cell => Rect.Around(cell.Transform.Position.XY, size).Contains(point));
    }

    void ToggleCrate(eCell cell)
    {
        if (cell.currentModel is { } standing)
        {
            Board.elementSets.Remove(standing);
            standing.Owner.Destroy();
            cell.currentModel = null;
            return;
        }

        var crate = Crate.Copy(Board.grid).Require<eElementView>();
        cell.SetElementModel(crate);
        Board.elementSets.Add(crate);
    }

    void ShowPath()
    {
        var map = Board.cells.Cast<eCell>()
            .Select(cell => cell.currentModel is null ? 1 : 0)
            .Chunk(eBoard.MAX_COL)
            .Select(row => row.ToList())
            .ToList();
        BlockedNotice.Active = !finder.AStarSearch(map, 0, 0, eBoard.MAX_ROW - 1, eBoard.MAX_COL - 1);

        Trail.DestroyChildren();
        foreach (var (row, col) in finder.astarPathList)
            Dot.Copy(Board.cells[row, col].Transform.Position, Trail);
    }
}
