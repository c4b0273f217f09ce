/// <summary>
/// Draws the board's outline from two corner pieces, both drawn as a top left corner. A straight edge is the
/// stretched arm of the corner at its left or upper end.
/// </summary>
/// <param name="Outer">For a corner of the shape that points outwards, placed in the shown cell.</param>
/// <param name="Inner">For one that points inwards, placed in the hole.</param>
public sealed record BorderCorners(SpriteRenderer Outer, SpriteRenderer Inner)
{
    static readonly Vector2 OuterOffset = new(0.25f, 0.2f);
    static readonly Vector2 InnerOffset = new(0.28f, 0.3f);

    static readonly (int X, int Y, string Name)[] Kinds =
        [(-1, 1, "left"), (-1, -1, "down"), (1, -1, "down"), (1, 1, "right")];

    public void BuildBoardBorder(Board board)
    {
        foreach (var cell in board.Cells)
        {
            foreach (var (x, y, name) in Kinds.Where(kind => IsCorner(cell, kind.X, kind.Y)))
                Place(cell, x, y).Name = $"{cell.row}_{cell.col}_{name}";
        }
    }

    static bool IsShown(Cell? cell) => cell is { IsShown: true };

    // Where two cells touch only at a corner, the two holes beside them draw it.
    static bool IsCorner(Cell cell, int x, int y) =>
        IsShown(cell.Beside(x, 0)) != cell.IsShown
        && IsShown(cell.Beside(0, y)) != cell.IsShown
        && !(cell.IsShown && IsShown(cell.Beside(x, y)));

    /// <summary>How many more cells share the edge that lies on one side of this one.</summary>
    static int RunLength(Cell start, (int X, int Y) along, (int X, int Y) side)
    {
        var length = 0;
        var cell = start.Beside(along.X, along.Y);
        for (; cell?.IsShown == start.IsShown && IsShown(cell.Beside(side.X, side.Y)) != start.IsShown; length++)
            cell = cell.Beside(along.X, along.Y);
        return length;
    }

    SceneObject Place(Cell cell, int x, int y)
    {
        var across = x < 0 ? RunLength(cell, along: (1, 0), side: (0, y)) : 0;
        var down = y > 0 ? RunLength(cell, along: (0, -1), side: (x, 0)) : 0;
        var offset = new Vector2(x, y) * (cell.IsShown ? OuterOffset : InnerOffset) + new Vector2(across, -down);
        var corner = (cell.IsShown ? Outer : Inner).Copy(cell.Centre + offset.WithZ(), cell.Board.cellAccessoriesLayer.Transform);
        (corner.FlipX, corner.FlipY) = (x > 0, y < 0);
        corner.Size += new Vector2(across, down) * Constants.Side;
        return corner.Owner;
    }
}
