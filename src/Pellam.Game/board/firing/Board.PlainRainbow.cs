using VelKit.Utils;

// A rainbow clear that needs no light ball: the pieces shake one after another, and then all go together.
public partial class Board
{
    public int GetCountByColor(ElementColor color) => CellsOfColor(color).Count();

    /// <summary>Takes the other pieces that have the colour of one cell's piece into a hit list.</summary>
    public void Rainbow(int row, int col, List<Cell> resets)
    {
        var origin = _cells[row, col];
        Take(CellsOfColor(origin._piece?.color ?? ElementColor.None).Where(cell => cell != origin), resets);
    }

    /// <summary>A random cell, not yet in the hit list, whose hit would advance an objective; failing that any cell.</summary>
    public Cell GetTarget(int targetId, List<Cell> resets)
    {
        var targets = TargetFinder.GetTargetsById(targetId, start: null).Except(resets).ToList();
        targets.RandomShuffle();
        return targets.FirstOrDefault() ?? TargetFinder.RandomGetTarget();
    }

    public void RainbowDisposed(List<Cell> pieces) => RainbowComboDisposed(pieces, convertHandle: null);

    public void RainbowComboDisposed(List<Cell> pieces, Action<Piece>? convertHandle)
    {
        pieces.RandomShuffle();
        var fullTime = DelayOf(pieces.Count);
        foreach (var (index, cell) in pieces.Index())
            cell.DelayedShake(DelayOf(index), fullTime, convertHandle);
        foreach (var cell in pieces.Concat(GetNearMatchList(pieces)))
            cell.DelayedHurt(fullTime, fullTime);

        static float DelayOf(int index) => Constants.LIGHTBALL_MOVE_DELAYED + index * Constants.LIGHTBALL_CONVERT_DELAYED;
    }
}
