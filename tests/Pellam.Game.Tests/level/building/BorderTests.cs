using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class BorderTests
{
    [Fact]
    public void A_lone_cell_has_four_unstretched_corners_and_a_hole_between_two_cells_an_inner_one()
    {
        using var level = TestLevel.Draw("___/_r_/___/bg_/y__", drawing => drawing.Goal(Orange, 1));
        var lone = level[1, 1];

        Assert.Equal(
            [("left", new Vector2(-0.25f, 0.2f)), ("down", new Vector2(-0.25f, -0.2f)), ("down", new Vector2(0.25f, -0.2f)), ("right", new Vector2(0.25f, 0.2f))],
            CornersOf(level, lone).Select(corner => (corner.Kind, corner.Offset)));
        Assert.All(CornersOf(level, lone), corner => Assert.Equal(Vector2.Zero, corner.Growth));
        Assert.Equal(("left", new Vector2(-0.28f, 0.3f)), CornersOf(level, level[1, 4]).Select(corner => (corner.Kind, corner.Offset)).Single());
    }

    [Fact]
    public void A_full_board_has_a_corner_at_each_end_whose_arms_reach_along_its_edges()
    {
        var full = new LevelDrawing(string.Join('/', Enumerable.Repeat(new string('?', 9), 11))).Refilled().Goal(Orange, 1);
        using var level = new TestLevel(seed: 1, full);

        var corners = level.Board.Cells.SelectMany(cell => CornersOf(level, cell).Select(corner => (cell.row, cell.col, corner.Kind, corner.Growth)));

        Assert.Equal(
            [(0, 0, "down", new Vector2(16, 0)), (0, 10, "left", new Vector2(16, 20)), (8, 0, "down", Vector2.Zero), (8, 10, "right", new Vector2(0, 20))],
            corners.Order());
    }

    /// <summary>The corners made for a cell, with their kind, their offset from its centre and how far they grew.</summary>
    static IEnumerable<(string Kind, Vector2 Offset, Vector2 Growth)> CornersOf(TestLevel level, Cell cell)
    {
        var prefix = FormattableString.Invariant($"{cell.row}_{cell.col}_");
        var template = level.Driver.conrner;
        foreach (var child in level.Board.cellAccessoriesLayer.Transform.Children.ToArray())
        {
            if (!child.Owner.Name.StartsWith(prefix, StringComparison.Ordinal))
                continue;

            var corner = child.Owner.Require<SpriteRenderer>();
            var growth = corner.Size - (cell.IsShown ? template.Outer : template.Inner).Size;
            var stretch = new Vector2(growth.X, -growth.Y) / Constants.Side;
            var offset = (child.LocalPosition - cell.Centre).XY - stretch;
            yield return (child.Owner.Name[prefix.Length..], new Vector2(MathF.Round(offset.X, 2), MathF.Round(offset.Y, 2)), growth);
        }
    }
}
