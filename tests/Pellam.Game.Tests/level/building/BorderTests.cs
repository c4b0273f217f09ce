/*
 * Checks the outline drawn round the board: which corners are made, where they sit and how far
 * their arms are stretched. Two tests hold small and full drawings to fixed numbers read by
 * CornersOf. The third turns each shape from Shapes into a level and compares the text from Drawn
 * with that of CornerRule.Outline, so both must keep the form "name:across,down". Shapes are
 * indexed by file row and column, while the board puts the file column first and counts col up
 * from the bottom, so file place (0, 0) is cell 0_10.
 */
using System.Globalization;
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class BorderTests
{
    [Fact]
    public void A_lone_cell_has_four_unstretched_corners_and_a_hole_between_two_cells_an_inner_one()
    {
        using var level = TestLevel.Draw("___/_r_/___/bg_/y__", drawing => drawing.Goal(Orange, 1));
        var lone = level[1, 1];

        // The two bottom corners share the kind "down", so the sign of the offset's x alone tells
        // left from right. The sequences are compared in order, which holds the order of making
        // too.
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

        // Growth is in sprite units, two to a cell: an edge of 9 cells has 8 beyond its corner,
        // giving 16, and one of 11 has 10, giving 20. The top left corner carries both the top and
        // the left edge. Sorting is settled by row and col, which differ between the four.
        Assert.Equal(
            [(0, 0, "down", new Vector2(16, 0)), (0, 10, "left", new Vector2(16, 20)), (8, 0, "down", Vector2.Zero), (8, 10, "right", new Vector2(0, 20))],
            corners.Order());
    }

    /// <summary>
    /// The geometric rule stands for the walk of the level file's cells, which draws the same outline: on every shape of
    /// the shipped levels and the mechanic fixtures, and on shapes at random as the editor may make them.
    /// </summary>
    [Fact]
    public void Every_shape_gets_the_corners_and_stretches_that_the_walk_of_its_cells_gives()
    {
        List<string> differing = [];
        foreach (var (name, shape) in Shapes())
        {
            // The first index of a shape is the file row, which runs to Constants.Columns (11),
            // and the second runs to Constants.Rows (9). Swapping the two would read outside the
            // array.
            var drawing = new LevelDrawing(string.Join('/', Enumerable.Range(0, Constants.Columns).Select(r =>
                new string([.. Enumerable.Range(0, Constants.Rows).Select(c => shape[r, c] ? '?' : LevelDrawing.Hole)])))).Goal(Orange, 1);
            using var level = new TestLevel(seed: 1, drawing);

            var drawn = string.Join(' ', Drawn(level).Order());
            var walked = string.Join(' ', CornerRule.Outline(shape).Select(corner => $"{corner.Name}:{corner.Across},{corner.Down}").Order());
            if (drawn != walked)
                differing.Add($"{name}: drawn {drawn}\n   walked {walked}");
        }

        Assert.True(differing.Count == 0, string.Join('\n', differing.Take(3)));
    }

    static IEnumerable<(string Name, bool[,] Shape)> Shapes()
    {
        List<(string, LevelSaveData)> maps = [];
        // The maps are gathered into a list inside this block, so the host is disposed before the
        // first shape is yielded and the caller starts building its own levels.
        using (new WindowlessHost())
        {
            foreach (var variant in EpisodeCreateObj.LoadPackaged().AllVariants().Select(variant => variant.levelRef!))
                maps.AddRange(LevelJson.ReadLevel(variant.ReadText()!).Select(map => (variant.Name, map)));
        }

        foreach (var name in MechanicLevels.Names)
            maps.AddRange(LevelJson.ReadLevel(MechanicLevels.Named(name).Text!).Select(map => (name, map)));

        HashSet<string> seen = [];
        foreach (var (name, map) in maps)
        {
            var shape = new bool[Constants.Columns, Constants.Rows];
            map.c.ForEach(cell => shape[cell.r, cell.c] = cell.d != 0);
            // The shape is flattened row by row into a key of ones and zeros, so levels that
            // differ just in their pieces are tested once, under the first name found.
            if (seen.Add(string.Concat(shape.Cast<bool>().Select(isShown => isShown ? '1' : '0'))))
                yield return (name, shape);
        }

        // The fixed seed gives the same shapes in each run, so a failing "random shape 12" can be
        // found again. An extra draw anywhere in the loop changes the shapes after it.
        var random = new Random(7);
        for (var index = 0; index < 60; index++)
        {
            // The share of shown cells lies from 0.4 up to 0.9; a draw of 0.5 gives 0.65.
            var density = 0.4 + (0.5 * random.NextDouble());
            var shape = new bool[Constants.Columns, Constants.Rows];
            for (var r = 0; r < Constants.Columns; r++)
            {
                for (var c = 0; c < Constants.Rows; c++)
                    shape[r, c] = random.NextDouble() < density;
            }

            yield return ($"random shape {index}", shape);
        }
    }

    /// <summary>The board's corners by name, with how many cells they reach right and down.</summary>
    static IEnumerable<string> Drawn(TestLevel level)
    {
        var template = level.Driver.conrner;
        foreach (var child in level.Board.cellAccessoriesLayer.Transform.Children.ToArray())
        {
            if (child.Owner.Name.Split('_') is not [var row, var col, "left" or "down" or "right"])
                continue;

            var cell = level.Board._cells[int.Parse(row, CultureInfo.InvariantCulture), int.Parse(col, CultureInfo.InvariantCulture)];
            // A shown cell has an outer corner and a hole an inner one, so the size before
            // stretching depends on the cell. A growth of (16, 20) comes out as 8 cells right and
            // 10 down.
            var growth = (child.Owner.Require<SpriteRenderer>().Size - (cell.IsShown ? template.Outer : template.Inner).Size) / Constants.Side;
            yield return FormattableString.Invariant($"{child.Owner.Name}:{MathF.Round(growth.X)},{MathF.Round(growth.Y)}");
        }
    }

    /// <summary>The corners made for a cell, with their kind, their offset from its centre and how far they grew.</summary>
    static IEnumerable<(string Kind, Vector2 Offset, Vector2 Growth)> CornersOf(TestLevel level, Cell cell)
    {
        // The closing underscore keeps cell 1_1 from also matching the corners of 1_10.
        var prefix = FormattableString.Invariant($"{cell.row}_{cell.col}_");
        var template = level.Driver.conrner;
        foreach (var child in level.Board.cellAccessoriesLayer.Transform.Children.ToArray())
        {
            if (!child.Owner.Name.StartsWith(prefix, StringComparison.Ordinal))
                continue;

            var corner = child.Owner.Require<SpriteRenderer>();
            var growth = corner.Size - (cell.IsShown ? template.Outer : template.Inner).Size;
            // Stretching also moves the corner right and down. Y points up, so the downward part
            // is negated: a growth of (16, 20) gives (8, -10), which is taken off to leave the
            // offset of an unstretched corner.
            var stretch = new Vector2(growth.X, -growth.Y) / Constants.Side;
            var offset = (child.LocalPosition - cell.Centre).XY - stretch;
            yield return (child.Owner.Name[prefix.Length..], new Vector2(MathF.Round(offset.X, 2), MathF.Round(offset.Y, 2)), growth);
        }
    }
}
