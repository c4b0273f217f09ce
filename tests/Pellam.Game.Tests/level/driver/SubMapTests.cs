using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class SubMapTests
{
    [Fact]
    public void A_later_sub_map_begins_as_drawn_and_stepping_past_the_last_builds_it_again()
    {
        // Two colours all over the board: a ready-made match is as good as certain, and only a start redraws it.
        var twoColours = new LevelDrawing("?????????/?????????/?????????/?????????/?????????/?????????/?????????")
            .With(map => map.cr!.e = new() { [Red] = 50, [Blue] = 50 })
            .Goal(Red, 10);
        using var level = new TestLevel(seed: 2, new LevelDrawing("rgb/gbr/brg").Goal(Red, 3), twoColours);

        level.Driver.OnClickNextSubMap();
        var second = level.Board;
        Assert.NotEmpty(Board.ExcludeMatch());

        level.Driver.OnClickNextSubMap();
        Assert.NotSame(second, level.Board);
        Assert.Equal(10, level.Remaining(Red));
    }
}
