/*
 * Scores a move by the cells it would hit, plus the worth of a special it makes, less half the
 * worth of one it fires. The constructor works out the target cells once, so a judge holds only
 * for the board state it was built on. ValueOf sends a tap to Firing, a swap of two specials to
 * Combining, and any other swap to Arriving for each end; all three add up their cells through
 * Hits.
 */
using Kind = SpecialElementType;

namespace Pellam.Testing;

/// <summary>Estimates what a move is worth on one resting board, without looking at cascades.</summary>
public sealed class MoveJudge
{
    const double PlainHit = 1, BlockerHit = 4, TargetHit = 8;

    /// <summary>Pieces that go from low down bring more of the board into motion.</summary>
    const double PerRowFromTop = 0.05;

    /// <summary>By kind: what it is worth to have a special on the board, and so what firing it gives up.</summary>
    static readonly double[] Keeping = [0, 9, 9, 9, 14, 24];

    readonly Board board;
    readonly HashSet<Cell> targets;
    /// <summary>
    /// Earns TargetHit only when the hit spreads; cells already in targets are taken out, so no
    /// cell earns it twice.
    /// </summary>
    readonly HashSet<Cell> unpainted;

    public MoveJudge(Board board)
    {
        this.board = board;
        targets = [.. TargetFinder.GetTargetCells(start: null), .. board.Cells.Where(IsUnderCollectible)];
        unpainted = [.. TargetFinder.GetTargetCells(Array.Find(board.Cells, cell => cell._floor is not null)).Except(targets)];
    }

    public double ValueOf(Move move)
    {
        if (move.To is not { } to)
            return Firing(move.From, move.From._piece!.SEType, ElementColor.None);

        var from = move.From;
        var (dragged, other) = (from._piece!, to._piece!);
        if (dragged.type == ElementType.Special && other.type == ElementType.Special)
            return Combining(to, dragged.SEType, other.SEType);

        (from._piece, to._piece) = (other, dragged);
        // Exchanges the pieces on the board itself so that Match sees the swap, and must put them
        // back before returning. Each end gets the colour of the piece that left it, which a
        // Rainbow arriving there uses.
        var value = Arriving(to, other.color) + Arriving(from, dragged.color);
        (from._piece, to._piece) = (dragged, other);
        return value;
    }

    static bool IsUnderCollectible(Cell cell) =>
        Enumerable.Range(1, Constants.Columns).Any(up => cell.Beside(0, up)?._piece is { collectible: true });

    static int Away(Cell one, Cell other) => Math.Max(Math.Abs(one.row - other.row), Math.Abs(one.col - other.col));

    double Arriving(Cell cell, ElementColor partner)
    {
        if (cell._piece!.type == ElementType.Special)
            return Firing(cell, cell._piece.SEType, partner);
        if (TestMatchSystem.Ins.Match(board, cell.row, cell.col, isExchange: true) is not { matchResult: true } match)
            return 0;

        var spreads = match.matchCells.Exists(matched => matched.JudgeSpreader());
        var near = board.GetNearMatchList(match.matchCells).Where(side => CanTakeNearHit(side.GetCap()!, cell._piece.color));
        // Neighbours of the match never earn the paint bonus, as only matched cells spread.
        return Hits(match.matchCells, spreads) + Hits(near, spreads: false) + Keeping[(int)match.createType];

        static bool CanTakeNearHit(Piece blocker, ElementColor color) =>
            blocker is not FramePiece frame || frame.elements.Exists(child => child.color.Accepts(color));
    }

    double Firing(Cell origin, Kind kind, ElementColor color)
    {
        var wanted = kind == Kind.Rainbow && !color.IsPlain ? board.GetMostColor() : color;
        // Here row runs across and col upward, so a Vertical line shares its row. A Bomb reaches
        // two cells each way, up to 25 in all.
        var area = board.Cells.Where(cell => kind switch
        {
            Kind.Vertical => cell.row == origin.row,
            Kind.Horizontal => cell.col == origin.col,
            Kind.Bomb => Away(cell, origin) <= 2,
            Kind.Rainbow => cell._piece is { type: ElementType.Normal } piece && piece.color == wanted,
            _ => cell.StepsTo(origin.row, origin.col) <= 1,
        });
        // Giving up half the Keeping value makes a special wait for a good target: one worth 14
        // must gain more than 7 to score above zero.
        return Hits(area, origin.JudgeSpreader()) + (kind == Kind.Propeller ? TargetHit : 0) - Keeping[(int)kind] / 2;
    }

    double Combining(Cell origin, Kind first, Kind second)
    {
        var reach = first == Kind.Rainbow || second == Kind.Rainbow ? Constants.Columns
            : first == Kind.Bomb || second == Kind.Bomb ? 3
            : 2;
        return Hits(board.Cells.Where(cell => Away(cell, origin) <= reach), origin.JudgeSpreader());
    }

    /// <summary>
    /// A target counts even under an empty or indestructible cap; a Block on a target gives 8 + 4 =
    /// 12.
    /// </summary>
    double Hits(IEnumerable<Cell> cells, bool spreads) => cells.Sum(cell =>
        (spreads && unpainted.Contains(cell) ? TargetHit : 0)
        + (targets.Contains(cell) ? TargetHit : 0)
        + cell.GetCap() switch
        {
            null or { indestruct: true } => 0,
            { type: ElementType.Block } => BlockerHit,
            _ => PlainHit + (Constants.Columns - cell.col) * PerRowFromTop,
        });
}
