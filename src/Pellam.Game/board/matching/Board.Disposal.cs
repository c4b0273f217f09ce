public partial class Board
{
    /// <summary>Keeps in a list the cells that match now, or for none lists all that do.</summary>
    public static List<Cell> ExcludeMatch(List<Cell>? cells = null)
    {
        cells ??= [.. Current.Cells];
        cells.RemoveAll(cell => !MatchesNow(cell));
        return cells;
    }

    public static bool CanMatch() => Current.Cells.Any(MatchesNow);

    /// <summary>One wave: hurts the matched cells, and once each the blockers beside them.</summary>
    public void DisposedMatches(List<Cell> pieces)
    {
        var near = BlockersBeside(pieces, check: [.. pieces], (blocker, color) => blocker.JudgeCanNearMatch(color));
        pieces.ForEach(cell => cell.MatchHurt());
        HurtAll(near);
    }

    /// <summary>The blockers that clearing these cells would hurt, whatever colours a frame holds.</summary>
    public List<Cell> GetNearMatchList(List<Cell> cells) =>
        BlockersBeside(cells, check: [], (blocker, _) => blocker.isNearMatch);

    /// <summary>Spreads a floor that lies under one of the cells to all of them.</summary>
    public void MatchSpreader(List<Cell> cells)
    {
        if (cells.Find(cell => cell.JudgeSpreader())?._floor is { } floor)
            cells.ForEach(cell => CreatePiece(cell, floor.id)?.CreateEffect());
    }

    static bool MatchesNow(Cell cell) =>
        TestMatchSystem.Ins.Match(cell.Board, cell.row, cell.col, isExchange: false) is { matchResult: true };

    static void HurtAll(List<Cell> cells) => cells.ForEach(cell => cell.Hurt());

    static List<Cell> BlockersBeside(List<Cell> cells, HashSet<Cell> check, Func<Piece, ElementColor, bool> isHurtBy)
    {
        List<Cell> near = [];
        foreach (var cell in cells)
        {
            if (cell._piece is not { type: not ElementType.Special } piece || (cell._top is null && piece.curHp > 1))
                continue;

            // A blocker that takes one hit a wave takes it at its anchor, however many of its cells lie beside.
            var capColor = cell.GetCap()!.color;
            foreach (var side in new[] { cell.Beside(1, 0), cell.Beside(-1, 0), cell.Beside(0, 1), cell.Beside(0, -1) })
            {
                if (side?.GetCap() is { } blocker
                    && !check.Contains(side)
                    && isHurtBy(blocker, capColor)
                    && blocker.color.Accepts(piece.color)
                    && (blocker.one_hit ? blocker.parentCell! : side) is var hit
                    && check.Add(hit))
                {
                    near.Add(hit);
                }
            }
        }

        return near;
    }
}
