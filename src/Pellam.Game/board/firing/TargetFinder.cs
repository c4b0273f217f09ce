using VelKit.Actions;
using VelKit.Utils;

/// <summary>Chooses where a propeller goes: to a cell whose hit advances an objective, or else to any.</summary>
public static class TargetFinder
{
    /// <summary>Entries of "objective_type" that name no element: a cell without a floor, and the cell below.</summary>
    const int BareCell = -1, CellBelow = -2;

    public static Cell FindTarget(Cell? start) => AnyOf(GetTargetCells(start));

    /// <summary>A target in the screen column that has the most.</summary>
    public static Cell GetVRTarget(Cell start) => FirstOfFullest(start, cell => cell.row);

    /// <summary>A target in the screen row that has the most.</summary>
    public static Cell GetHRTarget(Cell start) => FirstOfFullest(start, cell => cell.col);

    /// <summary>The inner cell with the most targets around it.</summary>
    public static Cell GetTNTTarget(Cell start)
    {
        var targets = GetTargetCells(start);
        var set = targets.ToHashSet();
        var best = Board.Current.Cells
            .Where(cell => cell is { IsShown: true, row: >= 2 and <= 5, col: >= 2 and <= 7 })
            .MaxBy(cell => GetTNTEffectCount(cell, set));
        return best is not null && GetTNTEffectCount(best, set) > 0 ? best : AnyOf(targets);
    }

    public static int GetTNTEffectCount(Cell cell, HashSet<Cell> cells) =>
        cells.Count(other => other.row - cell.row is >= -2 and <= 1 && other.col - cell.col is >= -2 and <= 1);

    /// <summary>The targets of everything that is still to do. A cell is listed once for each objective it serves.</summary>
    public static List<Cell> GetTargetCells(Cell? start)
    {
        var objectives = ObjectiveManager.Ins;
        var collecting = objectives.targets.Values.Where(target => target.num > 0).Select(target => target.id);
        return [.. objectives.OpenObjectives.Concat(collecting).SelectMany(id => GetTargetsById(id, start))];
    }

    public static List<Cell> GetTargetsById(int targetId, Cell? start)
    {
        var objective = ElementData.Of(targetId);
        if (objective.Curtain == 1)
            return [];

        return [.. objective.ObjectiveType.SelectMany(wanted => wanted switch
        {
            BareCell => start?._floor is null ? [] : Candidates.Where(cell => cell._floor is null),
            CellBelow => Showing(targetId).Select(cell => FirstCellUnder(cell, targetId)).OfType<Cell>(),
            _ => ProductOrMaker(wanted, targetId),
        })];
    }

    public static Cell RandomGetTarget()
    {
        while (true)
        {
            var cell = Board.Current._cells[VelRandom.Next(0, Constants.Rows), VelRandom.Next(0, Constants.Columns)];
            if (cell.IsShown)
                return cell;
        }
    }

    static IEnumerable<Cell> Candidates => Board.Current.Cells.Where(cell => cell.GetCap()?.CanBeTaken(cell) == true);

    static List<Cell> Showing(int id) => [.. Candidates.Where(cell => cell.FindTarget(id))];

    /// <summary>What an element sends out goes before the element itself, unless that is the objective.</summary>
    static List<Cell> ProductOrMaker(int id, int objectiveId) =>
        id != objectiveId
        && ElementData.Of(id) is { CreateMatrix: [var product], CreateData: [> 0, ..] }
        && Showing(product) is { Count: > 0 } products
            ? products
            : Showing(id);

    /// <summary>The cell that holds up a stack of one element; none at the bottom or in a loop of portals.</summary>
    static Cell? FirstCellUnder(Cell top, int id)
    {
        HashSet<Cell> walked = [];
        var cell = top;
        while (cell?.GetCap()?.id == id)
            cell = walked.Add(cell) ? cell._downCells.FirstOrDefault()?.MoveCell : null;
        return cell is { IsShown: true } ? cell : null;
    }

    static Cell FirstOfFullest(Cell start, Func<Cell, int> lineOf) =>
        GetTargetCells(start).GroupBy(lineOf).MaxBy(line => line.Count())?.First() ?? RandomGetTarget();

    static Cell AnyOf(List<Cell> targets)
    {
        DataUtil.ShuffleList(targets, 0, int.MaxValue);
        return targets.FirstOrDefault() ?? RandomGetTarget();
    }
}
