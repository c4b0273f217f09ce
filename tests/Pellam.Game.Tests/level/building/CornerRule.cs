/*
 * Walks the shape from the top row down and from left to right, passing shown cells to Shown and
 * holes to Absent, which add corners and lengthen earlier ones. The first cell of a straight run
 * is its head; HandOn passes the head's place along the run in across or down, and Head reads it
 * back. StretchRight and StretchDown then add one cell to the head's corner, provided ColumnsHold
 * or RowsHold finds the edge unbroken up to the current cell. The order of the walk matters, since
 * a stretch reaches just those heads and corners that earlier cells have recorded.
 */
namespace Pellam.Game.Tests;

/// <summary>
/// The outline worked out cell by cell, as the level file lists its cells: a corner wherever the shape turns, and the
/// corner at the head of each straight run stretched once for each further cell of the run. It stands beside the
/// geometric rule of the game, which must draw the same corners stretched as far.
/// </summary>
sealed class CornerRule
{
    /// <summary>
    /// The names are swapped against Constants because the walk uses file places: 11 rows of 9
    /// cells, where a file row lies along the board's col.
    /// </summary>
    const int Rows = Constants.Columns, Columns = Constants.Rows;

    readonly bool[,] shown;
    /// <summary>
    /// Both hold, for a cell, the place of the head of its run along the row or down the column.
    /// Null means that no run has reached the cell; a head holds its own place.
    /// </summary>
    readonly (int R, int C)?[,] across = new (int, int)?[Rows, Columns], down = new (int, int)?[Rows, Columns];
    readonly List<(string Name, int Across, int Down)> corners = [];

    CornerRule(bool[,] shown) => this.shown = shown;

    /// <summary>Each corner by the name the board gives it, with how many cells it was stretched right and down.</summary>
    public static List<(string Name, int Across, int Down)> Outline(bool[,] shown)
    {
        var rule = new CornerRule(shown);
        for (var r = 0; r < Rows; r++)
        {
            for (var c = 0; c < Columns; c++)
            {
                if (shown[r, c])
                    rule.Shown(r, c);
                else
                    rule.Absent(r, c);
            }
        }

        return rule.corners;
    }

    bool Has(int r, int c) => r is >= 0 and < Rows && c is >= 0 and < Columns;

    /// <summary>
    /// A place off the grid counts as a hole, so the rim of the board is outlined like the rim of a
    /// gap.
    /// </summary>
    bool IsShown(int r, int c) => Has(r, c) && shown[r, c];

    /// <summary>
    /// A hole gets an inner corner where two adjoining sides are shown: "left" for left and above,
    /// "right" for right and above, "down" for below with either side. With all four sides shown it
    /// gets four corners, two of them named "down".
    /// </summary>
    void Absent(int r, int c)
    {
        var (l, d, rt, u) = (IsShown(r, c - 1), IsShown(r + 1, c), IsShown(r, c + 1), IsShown(r - 1, c));
        if (!(l || d || rt || u))
            return;

        if (l && u)
            Corner(r, c, "left");
        if (d)
        {
            if (l)
            {
                Corner(r, c, "down");
                // The run of holes ends against the shown cell below. Its head is read from the
                // cell above, and this last cell still adds its own step.
                if (!u && Head(down, r - 1, c) is { } head)
                    StretchDown(head, "left", RowsHold(head, r, c, (rr, cc) => IsShown(rr, cc - 1)));
            }

            if (rt)
            {
                Corner(r, c, "down");
                if (!l && Head(across, r, c - 1) is { } head)
                    StretchRight(head, "down", ColumnsHold(head, r, c, (rr, cc) => IsShown(rr + 1, cc)));
                if (!u && Head(down, r - 1, c) is { } upper)
                    StretchDown(upper, "right", RowsHold(upper, r, c, (rr, cc) => IsShown(rr, cc + 1)));
            }
        }
        else
        {
            HandOn(down, r, c, r + 1, c);
            if (Head(down, r, c) is { } head && head != (r, c))
            {
                if (rt)
                    StretchDown(head, "right", RowsHold(head, r, c, (rr, cc) => IsShown(rr, cc + 1)));
                if (l)
                    StretchDown(head, "left", RowsHold(head, r, c, (rr, cc) => IsShown(rr, cc - 1)));
            }
        }

        if (rt)
        {
            if (u)
                Corner(r, c, "right");
            if (!l && Head(across, r, c - 1) is { } head)
                StretchRight(head, "left", ColumnsHold(head, r, c, (rr, cc) => IsShown(rr - 1, cc)));
        }
        else
        {
            HandOn(across, r, c, r, c + 1);
            if (Head(across, r, c) is { } head && head != (r, c))
            {
                if (u)
                    StretchRight(head, "left", ColumnsHold(head, r, c, (rr, cc) => IsShown(rr - 1, cc)));
                if (d)
                    StretchRight(head, "down", ColumnsHold(head, r, c, (rr, cc) => IsShown(rr + 1, cc)));
            }
        }
    }

    void Shown(int r, int c)
    {
        var (l, d, rt, u) = (IsShown(r, c - 1), IsShown(r + 1, c), IsShown(r, c + 1), IsShown(r - 1, c));
        // An outer corner is left out where the diagonal cell is shown, because the holes beside
        // it turn the line there. With just (0, 0) and (1, 1) shown, (1, 1) gets no "left"; hole
        // (0, 1) gets a "down" and hole (1, 0) a "right".
        if (!l && !u && !IsShown(r - 1, c - 1))
            Corner(r, c, "left");
        if (d)
        {
            // The head goes on down just when the next cell will have an open left or right side.
            // Cells in the middle of a filled area need no head.
            if (!(IsShown(r + 1, c - 1) && IsShown(r + 1, c + 1)))
                HandOn(down, r, c, r + 1, c);
            // The head itself adds nothing, as its corner already covers it; the count is of
            // further cells.
            if (Head(down, r, c) is { } head && head != (r, c))
            {
                if (!rt)
                    StretchDown(head, "right", RowsHold(head, r, c, (rr, cc) => !IsShown(rr, cc + 1)));
                if (!l)
                    StretchDown(head, "left", RowsHold(head, r, c, (rr, cc) => !IsShown(rr, cc - 1)));
            }
        }
        else
        {
            if (!l)
            {
                if (!IsShown(r + 1, c - 1))
                    Corner(r, c, "down");
                if (u && Head(down, r - 1, c) is { } head)
                    StretchDown(head, "left", RowsHold(head, r, c, (rr, cc) => !IsShown(rr, cc - 1)));
            }

            if (!rt)
            {
                if (!IsShown(r + 1, c + 1))
                    Corner(r, c, "down");
                if (l && Head(across, r, c - 1) is { } head)
                    StretchRight(head, "down", ColumnsHold(head, r, c, (rr, cc) => !IsShown(rr + 1, cc)));
                if (u && Head(down, r - 1, c) is { } upper)
                    StretchDown(upper, "right", RowsHold(upper, r, c, (rr, cc) => !IsShown(rr, cc + 1)));
            }
        }

        if (rt)
        {
            // One head serves both the top and the bottom edge, so either of them going on is
            // enough to pass it along.
            if ((!u && !IsShown(r - 1, c + 1)) || (!d && !IsShown(r + 1, c + 1)))
                HandOn(across, r, c, r, c + 1);
            if (Head(across, r, c) is { } head && head != (r, c))
            {
                if (!u)
                    StretchRight(head, "left", ColumnsHold(head, r, c, (rr, cc) => !IsShown(rr - 1, cc)));
                if (!d)
                    StretchRight(head, "down", ColumnsHold(head, r, c, (rr, cc) => !IsShown(rr + 1, cc)));
            }
        }
        else if (!u)
        {
            if (!IsShown(r - 1, c + 1))
                Corner(r, c, "right");
            // The last cell of a top edge adds its step here. On a full row of 9, cells 1 to 7
            // stretch in the branch above and cell 8 here, which makes 8.
            if (l && Head(across, r, c - 1) is { } head)
                StretchRight(head, "left", ColumnsHold(head, r, c, (rr, cc) => !IsShown(rr - 1, cc)));
        }
    }

    (int R, int C)? Head((int, int)?[,] heads, int r, int c) => Has(r, c) ? heads[r, c] : null;

    /// <summary>
    /// The giving cell becomes its own head if no run has reached it. At the edge of the grid
    /// nothing is recorded, so a run of one cell has no head.
    /// </summary>
    void HandOn((int R, int C)?[,] heads, int r, int c, int toR, int toC)
    {
        if (!Has(toR, toC) || heads[toR, toC] is not null)
            return;

        heads[r, c] ??= (r, c);
        heads[toR, toC] = heads[r, c];
    }

    /// <summary>
    /// A head is shared by the left and right sides and may be handed on past a break in one of
    /// them. Checking the side again from the head down to r keeps a cell below such a break from
    /// stretching the corner above it.
    /// </summary>
    static bool RowsHold((int R, int C) head, int r, int c, Func<int, int, bool> holds)
    {
        for (var row = head.R; row <= r; row++)
        {
            if (!holds(row, c))
                return false;
        }

        return true;
    }

    static bool ColumnsHold((int R, int C) head, int r, int c, Func<int, int, bool> holds)
    {
        for (var column = head.C; column <= c; column++)
        {
            if (!holds(r, column))
                return false;
        }

        return true;
    }

    /// <summary>
    /// The file column comes first and the row is counted from the bottom: file place (0, 0) with
    /// "left" is "0_10_left".
    /// </summary>
    static string NameOf(int r, int c, string kind) => FormattableString.Invariant($"{c}_{Rows - 1 - r}_{kind}");

    void Corner(int r, int c, string kind) => corners.Add((NameOf(r, c, kind), 0, 0));

    void StretchDown((int R, int C) head, string kind, bool holds) => Stretch(head, kind, holds, (0, 1));

    void StretchRight((int R, int C) head, string kind, bool holds) => Stretch(head, kind, holds, (1, 0));

    void Stretch((int R, int C) head, string kind, bool holds, (int Across, int Down) by)
    {
        // The first corner of that name is taken; where a cell has two named "down", that is the
        // left one, which is added first. A head without such a corner is passed over.
        var index = corners.FindIndex(corner => corner.Name == NameOf(head.R, head.C, kind));
        if (!holds || index < 0)
            return;

        var (name, across, down) = corners[index];
        // The list hands out a copy of the tuple, so the longer one has to be put back in its
        // place.
        corners[index] = (name, across + by.Across, down + by.Down);
    }
}
