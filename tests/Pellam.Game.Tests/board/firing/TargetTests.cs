using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

/// <summary>Where a propeller would go for one objective, on a board of two by two in the top left corner.</summary>
public class TargetTests
{
    [Theory]
    [InlineData("ve/rb", Envelope, "1,0")]
    [InlineData("vr/rb", Envelope, "0,0")]
    [InlineData("ve/rb", ValentinesBox, "0,0")]
    [InlineData("dr/rb", DiamondRing, "0,1")]
    [InlineData("rb/gy", Paint, "0,1 1,1 1,0")]
    [InlineData("rb/gy", Blanket, "")]
    public void An_objective_names_the_cells_whose_hit_advances_it(string rows, int objective, string expected)
    {
        using var level = TestLevel.Draw(rows, drawing => drawing
            .Put(Layer.Floor, Paint, (0, 0))
            .Put(Layer.Top, Blanket, (1, 1))
            .Goal(Red, 99));

        var targets = TargetFinder.GetTargetsById(objective, start: level[0, 0])
            .Select(cell => (X: cell.row, Y: Constants.Columns - 1 - cell.col))
            .Where(at => at is { X: < 2, Y: < 2 });

        Assert.Equal(expected, string.Join(' ', targets.Select(at => $"{at.X},{at.Y}")));
    }
}
