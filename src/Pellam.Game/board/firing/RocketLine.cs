/// <summary>The geometry of a rocket's path through a position, which for a booster lies just off the board.</summary>
sealed record RocketLine(Board Board, int Row, int Col, bool IsVertical)
{
    public Cell? Origin => Board.GetCellByPos(Row, Col);

    public Vector3 Direction => IsVertical ? Vector3.UnitY : Vector3.UnitX;

    /// <summary>The cells of the line, without the origin.</summary>
    public List<Cell> Cells() =>
        [.. Board.Cells.Where(cell => (IsVertical ? cell.row == Row : cell.col == Col) && cell != Origin)];

    public int OffsetOf(Cell cell) => IsVertical ? cell.col - Col : cell.row - Row;

    public float DelayOf(Cell cell, float perCell) => Math.Abs(OffsetOf(cell)) * perCell;

    /// <summary>Whether a cell lies behind another, seen from the origin.</summary>
    public bool IsBeyond(Cell cell, Cell other) => (OffsetOf(cell) - OffsetOf(other)) * OffsetOf(other) > 0;

    /// <summary>Those of the cells that lie behind an impenetrable one among them.</summary>
    public List<Cell> Shielded(List<Cell> cells)
    {
        var shields = cells.FindAll(cell => cell.JudgeImpenetrable());
        return cells.FindAll(cell => shields.Exists(shield => IsBeyond(cell, shield)));
    }
}
