using System.Diagnostics.CodeAnalysis;

/// <summary>Operations on the current board, and the set of pieces that may still fall.</summary>
public static partial class Utilities
{
    static Utilities() => PerRun.Reset(MoveHash.Clear);

    /// <summary>The moving set. The values mean nothing.</summary>
    public static Dictionary<Piece, bool> MoveHash { get; } = [];

    public static void ClearMoveHash(Arg _) => MoveHash.Clear();

    public static bool CheckOutOfRanage(int row, int col) => (uint)row >= Constants.Rows || (uint)col >= Constants.Columns;

    public static Cell? GetCellByRowCol(int row, int col) => Board.Current.GetCellByPos(row, col);

    public static void CheckBoard() => Board.Current.CheckBoard();

    /// <summary>Seconds since 1970-01-01, both ends taken in the device's time zone.</summary>
    public static long GetCurrentTime() => (long)(Clock.Now - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Starts a swap.</summary>
    public static void SwitchPiece(int cellRow1, int cellCol1, int cellRow2, int cellCol2, Action backHandle) =>
        Board.Current.ElementExchange(cellRow1, cellCol1, cellRow2, cellCol2, backHandle);

    /// <summary>Takes back a swap that was not committed: each piece that is out of place slides home.</summary>
    public static void SwitchPiece(int cellRow1, int cellCol1, int cellRow2, int cellCol2)
    {
        foreach (var cell in new[] { GetCellByRowCol(cellRow1, cellCol1), GetCellByRowCol(cellRow2, cellCol2) })
        {
            if (cell?._piece is not { IsOnItsCell: false, IsLeaving: false } piece)
                continue;

            piece.SlideTo(cell, Constants.EXCHANGE_DELAYED_TIME);
            cell.Board.swapBackSound?.Play();
        }
    }

    public static bool IsCellMoveable([NotNullWhen(true)] Cell? cell) => cell is { IsShown: true } && !cell.JudgeBlock();

    public static bool IsPortalCell(Cell cell, CellDirection direction) => cell.direction == direction;

    public static bool CheckDropRoadPass(int row, int col) => GetCellByRowCol(row, col)?.JudgeBlock() == false;

    /// <summary>Whether a piece is one that stays where it is.</summary>
    public static bool CheckPieceMoveable(Piece? piece) => piece is { isMovable: false, parentCell: { } cell } && !cell.JudgeMovable();

    /// <summary>Takes a piece off the board without firing or counting it, and hurts what lay under it.</summary>
    public static void TestResetPiece(Piece piece)
    {
        if (piece.parentCell is not { } cell)
            return;

        cell.Board.resetHandle?.Invoke(piece, cell.row, cell.col);
        foreach (var covered in piece.occupyList.Append(cell))
            Board.BreakLink(covered, piece);
        piece.Vanish();
        if (piece.layer == Layer.Mid)
            cell.Hurt();
        DropCheck(cell.row, cell.col);
    }
}
