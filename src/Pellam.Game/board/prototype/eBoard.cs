public enum eBoardState
{
    CheckBoard,
    Falling,
    Stable,
}

/// <summary>A prototype of a board driven by state machines. The game's own board shares nothing with it.</summary>
public sealed class eBoard : Component
{
    public const int MAX_ROW = 9;
    public const int MAX_COL = 9;
    public const float CELL_WIDTH = 1.6f;
    public const float CELL_HEIGHT = 1.6f;

    /// <summary>By row from the top, then by column from the left.</summary>
    public readonly eCell[,] cells = new eCell[MAX_ROW, MAX_COL];

    public readonly HashSet<eElementView> elementSets = [];
    public readonly HashSet<eElementView> _fallingSet = [];
    public Transform grid = null!;
    public SceneObject eCellPrefab = null!;

    StateMachine<eBoardState>? _fsm;

    public eBoardState? State => _fsm?.State;

    protected override void OnFirstEnabled()
    {
        for (var row = 0; row < MAX_ROW; row++)
        {
            for (var col = 0; col < MAX_COL; col++)
                Link(cells[row, col] = CreateCell(row, col));
        }

        _fsm = new StateMachine<eBoardState>(this).On(eBoardState.CheckBoard, CheckBoard);
        _fsm.ChangeState(eBoardState.CheckBoard);
    }

    eCell CreateCell(int row, int col)
    {
        var cell = eCellPrefab.Copy(grid)
            .Named($"r{row}c{col}")
            .At((col - MAX_COL / 2) * CELL_WIDTH, (MAX_ROW / 2 - row) * CELL_HEIGHT, -1)
            .Require<eCell>();
        cell.SetPos(row, col);
        return cell;
    }

    /// <summary>Ties a new cell to the two neighbours that were made before it.</summary>
    void Link(eCell cell)
    {
        cell.preCell = cell.Row > 0 ? cells[cell.Row - 1, cell.Col] : null;
        cell.leftCell = cell.Col > 0 ? cells[cell.Row, cell.Col - 1] : null;
        cell.preCell?.nextCell = cell;
        cell.leftCell?.rightCell = cell;
    }

    void CheckBoard()
    {
        Log.Info("Check Board");
        foreach (var view in elementSets)
            view.CheckFalling();
    }
}
