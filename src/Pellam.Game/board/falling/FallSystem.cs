using System.Runtime.CompilerServices;

/// <summary>Refills the board and moves the pieces of the moving set, cell by cell along the drop links.</summary>
public sealed class FallSystem
{
    static readonly Vector3 OneCellUp = new(0, Constants.Side, 0);

    readonly List<Piece> snapshot = [];

    /// <summary>Pieces have moved since the last board pass.</summary>
    public bool dropFlag = true;

    /// <summary>A record for each column, which nothing reads.</summary>
    public readonly List<SpawnItemData> spwanList = [];

    /// <summary>Whether the piece can not move: it is none, held, or off the board.</summary>
    public static bool IsPieceMoveable(Piece? piece) => piece is not { CanMove: true, parentCell: not null };

    public void InitSpawnData()
    {
        spwanList.Clear();
        for (var column = 0; column < Constants.Columns; column++)
            spwanList.Add(new SpawnItemData());
    }

    /// <summary>Wakes the pieces that the drop check missed, or that were held when it came by.</summary>
    [MethodImpl(HotPath.Optimized)]
    public static void WakeStragglers(Board board)
    {
        foreach (var cell in board.Cells)
        {
            if (cell._piece is { IsTrigger: false, IsSliding: false, isMovable: true } piece
                && (!piece.IsOnItsCell || FindNextCell(piece, cell) is not null))
            {
                piece.Wake();
            }
        }
    }

    /// <summary>Drops a new piece into every spawn point that is open.</summary>
    [MethodImpl(HotPath.Optimized)]
    public static void SpawnItem(Board board)
    {
        foreach (var point in SpawnManager.Ins.spawns.Values)
        {
            if (board.GetCellByPos(point.row, point.col) is not { } cell || !cell.IsOpen() || point.GetNext() is not (>= 0 and var id))
                continue;

            MessageCenter.Ins.Broadcast(MessageConst.SPAWNER_EFFECT_TRIGGER + cell.Centre.ToText());
            var piece = board.CreatePiece(ElementData.Of(id), cell.Centre + OneCellUp);
            piece.parentCell = cell;
            cell.SetElement(piece, Layer.Mid);
            piece.Wake();
        }
    }

    /// <summary>Lets each moving piece that has reached its cell claim the next one, and then moves them all.</summary>
    [MethodImpl(HotPath.Optimized)]
    public void TestDropLogic()
    {
        var moving = Utilities.MoveHash;
        if (moving.Count == 0)
            return;

        dropFlag = true;
        snapshot.AddRange(moving.Keys);
        var stuck = 0;
        foreach (var piece in snapshot)
        {
            if (piece is not { CanMove: true, parentCell: { } cell })
            {
                moving.Remove(piece);
                piece.ReboundEffect();
            }
            else if (!piece.IsSliding && !Advance(piece, cell))
            {
                stuck++;
            }
        }

        if (stuck == moving.Count)
        {
            snapshot.ForEach(piece => piece.CanMove = false);
            moving.Clear();
        }

        snapshot.ForEach(MovePieceLogic);
        snapshot.Clear();
    }

    /// <summary>Returns false for a piece that stands in its cell with nowhere to go.</summary>
    [MethodImpl(HotPath.Optimized)]
    static bool Advance(Piece piece, Cell cell)
    {
        var hasSunk = cell.IsPortalEntrance && piece.Transform.LocalPosition == cell.Centre - OneCellUp;
        if (!piece.IsOnItsCell && !hasSunk)
            return true;

        piece.wantToNextCell = FindNextCell(piece, cell);
        if (piece.wantToNextCell is not { } next)
        {
            if (!hasSunk)
                Land(piece, cell);
            return hasSunk;
        }

        if (cell.IsPortalEntrance)
            PassPortal(piece, cell, next, hasSunk);
        cell.SetElement(null, Layer.Mid);
        next.SetElement(piece, Layer.Mid);
        piece.parentCell = next;
        return true;
    }

    [MethodImpl(HotPath.Optimized)]
    static Cell? FindNextCell(Piece piece, Cell cell)
    {
        if (piece.moveList.Contains(cell) || cell.GetNextCell(DropType.Down, CellDistance.All) is not { } link)
            return null;
        return link.MoveDistance == CellDistance.Close || !CanBeFilledFromAbove(link.MoveCell) ? link.MoveCell : null;
    }

    /// <summary>A piece slides diagonally only into a cell that its own column can't fill.</summary>
    [MethodImpl(HotPath.Optimized)]
    static bool CanBeFilledFromAbove(Cell target)
    {
        for (var cell = target; cell is not null; cell = cell.Beside(0, 1))
        {
            // What reaches a portal's entrance goes elsewhere, and never into the cell below it.
            if (cell.JudgeObstructed() || !cell.IsShown || (cell.IsPortalEntrance && cell != target))
                return false;
            if (cell._piece is { CanMove: true })
                return true;
            if (cell._portalParentCell is { } entrance)
                return Utilities.CheckDropRoadPass(entrance.row, entrance.col);
            if (SpawnManager.Ins.IsSpawn(cell.row, cell.col))
                return true;
        }

        return true;
    }

    static void PassPortal(Piece piece, Cell entrance, Cell exit, bool hasSunk)
    {
        if (!hasSunk)
            piece.CrossPortal();
        piece.moveList.Add(entrance);
        MessageCenter.Ins.Broadcast(MessageConst.PORTAL_EFFECT_TRIGGER + entrance.Centre.ToText());
        piece.Transform.LocalPosition = exit.Centre + OneCellUp;
        MessageCenter.Ins.Broadcast(MessageConst.PORTAL_EFFECT_TRIGGER + exit.Centre.ToText());
    }

    static void Land(Piece piece, Cell cell)
    {
        if (piece.dropFrom == cell.Centre)
            return;

        (piece.DropOrder, piece.dropFrom, piece.speed) = (Clock.Time, cell.Centre, Constants.MoveSpeed);
        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_REBOUND, piece);
    }

    [MethodImpl(HotPath.Optimized)]
    static void MovePieceLogic(Piece piece)
    {
        if (piece is not { CanMove: true, IsSliding: false, IsOnItsCell: false, parentCell: { } cell })
            return;

        MessageCenter.Ins.Broadcast(MessageConst.ELEMENT_DROP, piece);
        piece.speed += Constants.Accelerate;
        var sinks = cell.IsPortalEntrance && piece.wantToNextCell is not null && FindNextCell(piece, cell) is not null;
        piece.Transform.MoveTo(sinks ? cell.Centre - OneCellUp : cell.Centre, piece.speed);
    }
}
