using System.Runtime.CompilerServices;

public partial class Board
{
    /// <summary>Wakes the pieces that have to follow into the cells in which something changed.</summary>
    [MethodImpl(HotPath.Optimized)]
    public void DropTrigger()
    {
        foreach (var cell in CellsFromTopRight)
        {
            if (!cell.dropFlag)
                continue;

            Utilities.DropCheck(cell.row, cell.col);
            if (cell.col > 0)
                Utilities.DropCheck(cell.row, cell.col - 1);
            cell.dropFlag = false;
        }
    }
}
