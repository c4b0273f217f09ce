/*
 * Tests a path finder on hand-drawn maps, then the prototype scene that lays out a board of cells
 * and reacts to clicks on them. The first test needs no scene; the second starts a host and steps
 * it once before it looks for the board.
 */
namespace Pellam.Game.Tests;

public sealed class PrototypeBoardTests
{
    /// <param name="columns">One group of cells for each x; # is a wall.</param>
    /// <param name="path">The points from (0, 0) to the end, as x and y.</param>
    [Theory]
    [InlineData("../..", 0, 0, "00")]
    [InlineData("../..", 1, 1, "00 01 11")]
    [InlineData(".#./.#./...", 0, 2, "00 10 20 21 22 12 02")]
    [InlineData(".#./.##/...", 0, 2, "")]
    [InlineData(".#/..", 0, 1, "")]
    [InlineData("../..", 5, -1, "")]
    public void The_path_finder_goes_round_walls_or_forgets_its_last_path(
        string columns, int endX, int endY, string path)
    {
        // Each group becomes one x, so map[x][y] is 0 for a wall and 7 for an open cell.
        var map = columns.Split('/').Select(column => column.Select(cell => cell == '#' ? 0 : 7).ToList()).ToList();
        var finder = new PathFind();
        // Leaves a path behind on purpose: a failed search has to empty the list, or the old
        // points would still be there.
        finder.AStarSearch(map, 1, 0, 0, 0);

        Assert.Equal(path != "", finder.AStarSearch(map, 0, 0, endX, endY));
        Assert.Equal(path, string.Join(' ', finder.astarPathList.Select(point => $"{point.x}{point.y}")));
    }

    [Fact]
    public void The_board_lays_out_and_links_its_cells_and_clicks_can_block_the_way()
    {
        using var host = new GameHost(new LaunchOptions("prototype-board"));
        host.Step();
        var (board, playground) = (Scenes.Find<eBoard>()!, Scenes.Find<PathPlayground>()!);
        var (first, last) = (board.cells[0, 0], board.cells[8, 8]);
        // From -6.4 to 6.4 is 12.8 over eight steps, or 1.6 a cell; y falls as the row number
        // grows.
        Assert.Equal(("r0c0", new Vector3(-6.4f, 6.4f, -1)), (first.Name, first.Transform.LocalPosition));
        Assert.Equal(("r8c8", new Vector3(6.4f, -6.4f, -1)), (last.Name, last.Transform.LocalPosition));
        Assert.Equal(
            [null, null, "r1c0", "r0c1", "r7c8", "r8c7", null, null],
            new[] { first, last }
                .SelectMany(cell => new[] { cell.preCell, cell.leftCell, cell.nextCell, cell.rightCell })
                .Select(cell => cell?.Name));
        Assert.Contains(host.Logged, line => line.Message == "Check Board");

        // These two cells are the only neighbours of r0c0, so blocking both shuts it in. A second
        // click on one opens it again.
        Click(first.nextCell!);
        Click(first.rightCell!);
        Assert.True(playground.BlockedNotice.Active);
        Click(first.rightCell!);
        Assert.False(playground.BlockedNotice.Active);

        void Click(eCell cell) => host.Pointer.Click(Camera.Main!.ToScreen(cell.Transform.Position));
    }
}
