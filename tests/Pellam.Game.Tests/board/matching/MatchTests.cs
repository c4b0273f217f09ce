/*
 * Swaps two neighbouring pieces on a drawn board, lets everything settle and checks the special
 * that is left, its cell, the rows, the goal or the moves. A level starts with 20 moves, so 19
 * means that the swap was paid for and 20 that it was not.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class MatchTests
{
    /// <summary>
    /// Four in a row leave a vertical special and four in a column a horizontal one. Five in a row
    /// leave a rainbow, a two by two square a propeller, and a row and column of three that share a
    /// cell a bomb.
    /// </summary>
    [Theory]
    [InlineData("rrgr/bbry", 2, 1, 2, 0, SpecialElementType.Vertical)]
    [InlineData("rgb/rbg/grb/rbg", 0, 2, 1, 2, SpecialElementType.Horizontal)]
    [InlineData("rrgrr/bbryb", 2, 1, 2, 0, SpecialElementType.Rainbow)]
    [InlineData("rrb/rbr/gyp", 2, 1, 1, 1, SpecialElementType.Propeller)]
    [InlineData("rbgb/rbgy/grrb/rybp", 0, 3, 0, 2, SpecialElementType.Bomb)]
    [InlineData("bgy/gry/brb/rbr/prp", 1, 4, 1, 3, SpecialElementType.Bomb)]
    public void A_shaped_match_leaves_its_special(
        string rows, int fromX, int fromY, int toX, int toY, SpecialElementType expected)
    {
        using var level = TestLevel.Draw(rows);

        level.Drag(from: (fromX, fromY), to: (toX, toY));
        level.RunUntilAtRest();

        Assert.Equal(expected, Assert.Single(level.Specials).SEType);
        Assert.Equal(19, level.MovesLeft);
    }

    /// <summary>After a swap the special stands where the swapped piece went; after a cascade, where the last piece landed.</summary>
    [Theory]
    [InlineData("rgrr/brbb", 1, 1, 1, 0, 1, 0)]
    [InlineData("rgrr/brbb", 1, 0, 1, 1, 1, 0)]
    [InlineData("bpro/obgp/pogb/rryr/bygo", 2, 4, 2, 3, 2, 3)]
    public void A_special_appears_at_the_swapped_cell_or_where_the_last_piece_landed(
        string rows, int fromX, int fromY, int toX, int toY, int x, int y)
    {
        // In the cascade case the swap clears three greens in column 2; the red above them drops
        // to (2, 3) and completes four in a row there.
        using var level = TestLevel.Draw(rows);

        level.Drag(from: (fromX, fromY), to: (toX, toY));
        level.RunUntilAtRest();

        Assert.Same(level[x, y], Assert.Single(level.Specials).parentCell);
    }

    [Fact]
    public void A_swap_that_matches_nothing_slides_back_and_costs_no_move()
    {
        using var level = TestLevel.Draw("rgbr/bpyg");
        var before = level.Rows;

        level.Drag(from: (0, 0), to: (1, 0));
        level.RunUntilAtRest();

        Assert.Equal(before, level.Rows);
        Assert.Equal(20, level.MovesLeft);
        // Equal rows only show that the pieces belong to their old cells; this shows that they
        // have also slid back onto them.
        Assert.All(level.Board.Cells.Where(cell => cell._piece is not null), cell => Assert.True(cell._piece!.IsOnItsCell));
    }

    [Fact]
    public void A_run_of_three_clears_and_the_column_falls_in()
    {
        using var level = TestLevel.Draw("pgyo/rbrr/gypb", drawing => drawing.Goal(Red, 10));

        level.Drag(from: (1, 1), to: (0, 1));
        level.RunUntilAtRest();

        Assert.Equal("p.../bgyo/gypb", level.Rows);
        Assert.Equal(7, level.Remaining(Red));
    }
}
