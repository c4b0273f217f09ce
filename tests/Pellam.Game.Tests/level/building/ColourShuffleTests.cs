using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class ColourShuffleTests
{
    /// <summary>
    /// Only red is drawn for random cells, and the goal is red. Whatever colour the shuffle makes of red, the random
    /// cells and the goal both take it, while the fixed pieces take the colours made of theirs.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_colours_change_places_everywhere_at_once_so_the_random_cells_still_give_the_goal(int seed)
    {
        using var level = TestLevel.Draw(
            "?g?/b?b/?g?",
            drawing => drawing.Goal(Red, 5).With(map => map.cr = new ColorRateData
            {
                r = 1,
                e = new() { [Red] = 100, [Blue] = 0, [Green] = 0, [Yellow] = 0, [Pink] = 0 },
            }),
            seed);

        var goal = Assert.Single(ObjectiveManager.Ins.currentProgress.Keys);
        Assert.All(new[] { (0, 0), (2, 0), (1, 1), (0, 2), (2, 2) }, at => Assert.Equal(goal, level[at.Item1, at.Item2]._piece!.id));
        int[] fixedColours = [level[1, 0]._piece!.id, level[0, 1]._piece!.id];
        Assert.Equal(3, fixedColours.Append(goal).Distinct().Count());
        Assert.Equal(level[1, 0]._piece!.id, level[1, 2]._piece!.id);
    }
}
