public static partial class Utilities
{
    /// <summary>A scan that takes more steps than there are cells is going round a loop of portals.</summary>
    const int LongestScan = Constants.Rows * Constants.Columns;

    /// <summary>
    /// Wakes the pieces that have to follow into a cell. The scan goes up the column, steps aside where the column is
    /// closed, and goes on above the entrance when it meets a portal's exit.
    /// </summary>
    public static void DropCheck(int row, int col)
    {
        DropCheckGetPortalRowCol(ref row, ref col);
        for (var steps = 0; ++col < Constants.Columns && steps < LongestScan; steps++)
        {
            if (!ScanCell(ref row, ref col))
                return;
        }
    }

    /// <summary>From an open portal exit, moves the scan to just below the entrance.</summary>
    public static void DropCheckGetPortalRowCol(ref int row, ref int col)
    {
        if (GetCellByRowCol(row, col) is { _portalParentCell: { } entrance } exit
            && !exit.JudgeBlock() && !entrance.JudgeBlock())
        {
            (row, col) = (entrance.row, entrance.col - 1);
        }
    }

    /// <summary>One step of the scan. Returns whether it goes on.</summary>
    static bool ScanCell(ref int row, ref int col)
    {
        var source = GetCellByRowCol(row, col);
        var piece = source?._piece;
        DropCheckGetPortalRowCol(ref row, ref col);

        var isFed = false;
        if (IsCellMoveable(source))
        {
            var above = GetCellByRowCol(row, col + 1);
            isFed = piece is not null || IsCellMoveable(above);
            source = above ?? source;
        }

        var isSourceBlocked = source?.JudgeBlock() == true;
        if (piece is { IsTrigger: true })
            return isSourceBlocked && !IsSpawn(source);

        var isLast = SpawnManager.Ins.IsSpawn(row, col) && !isSourceBlocked;
        if (!isLast && !isFed)
        {
            if (Feeder(row, col) is { } feeder)
                (piece, row) = (feeder._piece, feeder.row);
            DropCheckGetPortalRowCol(ref row, ref col);
        }

        WakeForDrop(piece);
        return !isLast && !IsSpawn(piece?.parentCell);
    }

    static Cell? Feeder(int row, int col)
    {
        var (right, left) = (GetCellByRowCol(row + 1, col), GetCellByRowCol(row - 1, col));
        return IsCellMoveable(right) && right._piece is not null ? right : IsCellMoveable(left) ? left : null;
    }

    static bool IsSpawn(Cell? cell) => cell is not null && SpawnManager.Ins.IsSpawn(cell.row, cell.col);

    static void WakeForDrop(Piece? piece)
    {
        // A marked piece would fall away from the hit that is on its way to it.
        if (piece is not { IsMovable: true })
            return;

        if (!MoveHash.ContainsKey(piece))
            piece.DropEffect();
        piece.Wake();
    }
}
