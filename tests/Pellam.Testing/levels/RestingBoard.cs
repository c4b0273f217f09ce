namespace Pellam.Testing;

/// <summary>What must hold on every board that has come to rest.</summary>
public static class RestingBoard
{
    /// <summary>The first thing that is wrong; none on a sound board.</summary>
    public static string? FindFault(Board board)
    {
        foreach (var cell in board.Cells)
        {
            var faults = Cell.Layers.Select(layer => ElementFault(cell, cell.GetElementByLayer(layer))).Append(CellFault(cell));
            if (faults.FirstOrDefault(fault => fault is not null) is { } found)
                return $"At ({cell.row}, {Constants.Columns - 1 - cell.col}) from the top left, {found}.";
        }

        if (FlyMono.currentPropellers.Count > 0)
            return "Something is still flying.";
        return Cell.Layers.SelectMany(layer => Orphans(board, layer)).FirstOrDefault() is { } orphan
            ? $"Element {orphan.id} is on the board but in no cell."
            : null;
    }

    static string? ElementFault(Cell cell, Piece? element) => element switch
    {
        null => null,
        { IsDestroyed: true } or { IsLeaving: true } => "the cell holds an element that has gone",
        { IsTrigger: true } => "an element is left triggered",
        { spriteRenderer.Owner.Active: false } => "an element is left hidden",
        { IsOnItsCell: false } => "an element does not stand exactly on its cell",
        _ when element.Transform.LocalScale != Vector3.One => "an element is left shrunk",
        not PencilSharpener when element.parentCell != cell && !element.occupyList.Contains(cell) =>
            "the cell's element belongs to another cell",
        _ => null,
    };

    static string? CellFault(Cell cell)
    {
        var isEmpty = cell is { IsShown: true, _piece: null, _top: null };
        if (isEmpty != cell.IsOpen())
            return "the cell's state does not agree with what it holds";
        if (cell.match is not null)
            return "a special is still due";
        if (TestMatchSystem.Ins.Match(cell.Board, cell.row, cell.col, isExchange: false) is { matchResult: true })
            return "a match stands uncleared";
        if (isEmpty && SpawnManager.Ins.CanSpawn(cell))
            return "a spawn point is empty";
        return isEmpty && cell.Beside(0, 1) is { _piece.isMovable: true, _top: null, IsPortalEntrance: false }
            ? "the cell is empty under a piece that could fall"
            : FallFault(cell);
    }

    /// <summary>
    /// Whether the piece of the cell has stopped though its first free link leads on: straight down, through a
    /// portal, or diagonally into a cell that nothing above can fill.
    /// </summary>
    static string? FallFault(Cell cell)
    {
        if (cell._piece is not { isMovable: true, IsTrigger: false } || !cell.JudgeMovable()
            || cell._downCells.FirstOrDefault(link => link.MoveCell.IsOpen()) is not { } link)
        {
            return null;
        }

        var target = link.MoveCell;
        // In a loop of portals the pieces stop when they come round again, so one cell may stay empty.
        if (cell.IsPortalEntrance)
            return IsInLoop(cell) ? null : "a portal exit is left empty under an entrance's piece";

        if (link.MoveDistance == CellDistance.Close)
            return "the cell below is empty and the piece could fall";
        return IsClosedAbove(target) ? "a cell beside and below is empty that a diagonal slide should have filled" : null;
    }

    /// <summary>Whether a fall from the portal's exit, straight down and through portals, comes back to its entrance.</summary>
    static bool IsInLoop(Cell entrance)
    {
        var cell = entrance;
        for (var steps = 0; steps <= Constants.Rows * Constants.Columns; steps++)
        {
            if (cell._downCells.FirstOrDefault(link => link.MoveDistance == CellDistance.Close)?.MoveCell is not { } next)
                return false;
            if (next == entrance)
                return true;
            cell = next;
        }

        return false;
    }

    /// <summary>Whether nothing can fill the cell from its own column, which is when a diagonal slide may.</summary>
    static bool IsClosedAbove(Cell target)
    {
        for (var cell = target; cell is not null; cell = cell.Beside(0, 1))
        {
            if (cell.JudgeObstructed() || !cell.IsShown || (cell.IsPortalEntrance && cell != target))
                return true;
            if (cell._piece is { isMovable: true } || SpawnManager.Ins.IsSpawn(cell.row, cell.col))
                return false;
            if (cell.GetPortalParentCell() is { } entrance)
                return entrance.JudgeBlock();
        }

        return false;
    }

    static IEnumerable<Piece> Orphans(Board board, Layer layer) =>
        board.GetLayer(layer).Transform.Children.ToArray()
            .Select(child => child.Owner.Get<Piece>())
            .OfType<Piece>()
            .Where(piece => !piece.IsLeaving && piece.parentCell?.GetElementByLayer(layer) != piece);
}
