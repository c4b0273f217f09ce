using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

/// <summary>The matcher: it finds, for one cell at a time, the match that stands there or a move that would make one.</summary>
public sealed partial class TestMatchSystem
{
    const int ShortestRun = 3;

    public static TestMatchSystem Ins { get; } = new();

    /// <summary>The match through a cell; none for a hole or off the board.</summary>
    /// <param name="isExchange">The cell's piece was just swapped in, so a special appears here, and one here fires.</param>
    [MethodImpl(HotPath.Optimized)]
    public MatchResult? Match(Board board, int row, int col, bool isExchange)
    {
        if (board.GetCellByPos(row, col) is not { IsShown: true } cell)
            return null;

        if (cell._piece is { type: ElementType.Special })
            return isExchange ? new MatchResult { matchResult = true, matchCells = { cell } } : new MatchResult();
        if (!CanMatch(cell, out _))
            return new MatchResult();

        var result = BestShape(cell);
        if (result.matchResult)
            GetCreatePoint(result, isExchange);
        return result;
    }

    /// <summary>The first move that the piece of a cell can make.</summary>
    [MethodImpl(HotPath.Optimized)]
    public AIMatchResult AIMatch(Board board, int row, int col)
    {
        var result = new AIMatchResult();
        if (board.GetCellByPos(row, col) is not { } cell || !CanMatch(cell, out var color) || !CanSwap(cell))
            return result;

        result.moveCell = cell;
        foreach (var pattern in AIMatrix)
        {
            var target = cell.Beside(pattern.Target.Right, pattern.Target.Up);
            if (!Fits(pattern, cell, color) || !CanSwap(target))
                continue;

            (result.matchResult, result.targetCell) = (true, target);
            result.matchCells.AddRange(CellsAt(cell, pattern.PartnersAndTarget));
            break;
        }

        return result;
    }

    /// <summary>Whether moving the piece of a cell into a neighbour would make a line or a square.</summary>
    public bool PreMatch(Board board, Cell cell, Cell target) =>
        CanMatch(cell, out var color)
        && Array.Exists(AIMatrix, pattern =>
            board.GetCellByPos(cell.row + pattern.Target.Right, cell.col + pattern.Target.Up) == target
            && Fits(pattern, cell, color));

    /// <summary>Three of the given cells on which pieces of one colour would have a move into this one.</summary>
    public MatchResult EmptyMatch(Cell cell, IReadOnlySet<Cell> cells)
    {
        var result = new MatchResult();
        var space = Array.Find(spaceMatrix, pattern => pattern.Partners.All(offset =>
            cell.Beside(offset.Right, offset.Up) is { } partner && cells.Contains(partner)));
        if (space is null || !cells.Contains(cell) || cell._piece is null || !cell.JudgeMatchable())
            return result;

        result.matchResult = true;
        result.matchCells.AddRange(CellsAt(cell, space.Partners));
        return result;
    }

    [MethodImpl(HotPath.Optimized)]
    static bool CanMatch(Cell cell, out ElementColor color)
    {
        color = cell._piece?.color ?? ElementColor.None;
        return color.IsPlain && cell.JudgeMatchable();
    }

    // A held piece or an empty cell would count as a move that the player can't make, and prevent the reshuffle.
    [MethodImpl(HotPath.Optimized)]
    static bool CanSwap(Cell? cell) => cell is { _piece: not null, _top: null or { isMovable: true } } && cell.JudgeMovable();

    [MethodImpl(HotPath.Optimized)]
    static bool MatrixMatch([NotNullWhen(true)] Cell? cell, ElementColor color) =>
        cell?._piece is { } piece && piece.color == color && cell.JudgeMatchable();

    /// <summary>Whether a run goes on into the cell: as a pattern would take it, but never through a special.</summary>
    [MethodImpl(HotPath.Optimized)]
    static bool RunsOn([NotNullWhen(true)] Cell? cell, ElementColor color) =>
        MatrixMatch(cell, color) && cell._piece is { type: not ElementType.Special, IsTrigger: false };

    [MethodImpl(HotPath.Optimized)]
    static bool Fits(Pattern pattern, Cell cell, ElementColor color)
    {
        foreach (var (right, up) in pattern.Partners)
        {
            if (!MatrixMatch(cell.Beside(right, up), color))
                return false;
        }

        return true;
    }

    static IEnumerable<Cell> CellsAt(Cell cell, (int Right, int Up)[] offsets) =>
        offsets.Select(offset => cell.Beside(offset.Right, offset.Up)!);

    [MethodImpl(HotPath.Optimized)]
    static MatchResult BestShape(Cell cell)
    {
        var (across, upright) = (XAxisMatch(cell), YAxisMatch(cell));
        if (across.matchResult && upright.matchResult)
            return Crossing(across, upright);

        var line = upright.matchResult ? upright : across;
        if (line.matchResult && BombMatrixMatch(cell) is { } corner)
            return corner;
        return line.createType > SpecialElementType.Propeller ? line : FishMatrixMatch(cell) ?? line;
    }

    static MatchResult Crossing(MatchResult across, MatchResult upright)
    {
        if (across.createType != SpecialElementType.Rainbow)
            across.createType = upright.createType == SpecialElementType.Rainbow ? upright.createType : SpecialElementType.Bomb;
        across.matchCells.AddRange(upright.matchCells.Skip(1));
        return across;
    }

    static MatchResult XAxisMatch(Cell cell) => Run(cell, 1, 0, forFour: SpecialElementType.Vertical);

    static MatchResult YAxisMatch(Cell cell) => Run(cell, 0, 1, forFour: SpecialElementType.Horizontal);

    static MatchResult? BombMatrixMatch(Cell cell) => FirstFit(bombMatrix, cell, SpecialElementType.Bomb);

    static MatchResult? FishMatrixMatch(Cell cell) => FirstFit(fishMatrix, cell, SpecialElementType.Propeller);

    [MethodImpl(HotPath.Optimized)]
    static MatchResult Run(Cell cell, int right, int up, SpecialElementType forFour)
    {
        var result = new MatchResult { matchCells = { cell } };
        Extend(-right, -up);
        Extend(right, up);
        result.matchResult = result.matchCells.Count >= ShortestRun;
        result.createType = result.matchCells.Count switch
        {
            <= ShortestRun => SpecialElementType.None,
            ShortestRun + 1 => forFour,
            _ => SpecialElementType.Rainbow,
        };
        return result;

        void Extend(int x, int y)
        {
            for (var next = cell.Beside(x, y); RunsOn(next, cell._piece!.color); next = next.Beside(x, y))
                result.matchCells.Add(next);
        }
    }

    [MethodImpl(HotPath.Optimized)]
    static MatchResult? FirstFit(Pattern[] table, Cell cell, SpecialElementType special)
    {
        foreach (var pattern in table)
        {
            if (!Fits(pattern, cell, cell._piece!.color))
                continue;

            var result = new MatchResult { matchResult = true, createType = special, matchCells = { cell } };
            result.matchCells.AddRange(CellsAt(cell, pattern.Partners));
            return result;
        }

        return null;
    }

    /// <summary>The swapped cell, or else the one whose piece landed last. A covered piece stays, so it makes no room.</summary>
    static void GetCreatePoint(MatchResult result, bool isExchange)
    {
        var cells = result.matchCells;
        var point = isExchange ? cells[0] : cells.MaxBy(cell => cell._top is null ? cell._piece!.DropOrder : -1)!;
        (result.createRow, result.createCol) = (point.row, point.col);
        if (result.createType != SpecialElementType.None)
            cells.ForEach(cell => cell.SetCombine(point));
    }
}
