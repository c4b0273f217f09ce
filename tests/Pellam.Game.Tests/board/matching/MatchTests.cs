using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class MatchTests
{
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

    [Fact]
    public void A_swap_that_matches_nothing_slides_back_and_costs_no_move()
    {
        using var level = TestLevel.Draw("rgbr/bpyg");
        var before = level.Rows;

        level.Drag(from: (0, 0), to: (1, 0));
        level.RunUntilAtRest();

        Assert.Equal(before, level.Rows);
        Assert.Equal(20, level.MovesLeft);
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
