/*
 * Checks how objectives count down, when the level is announced as won, and what is carried from
 * one sub-map to the next. The tests play real matches on drawn boards and read the outcome from
 * broadcast messages and from ObjectiveManager.Ins, which outlasts a single board and so can hold
 * tallies for the whole level.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class ObjectiveTests
{
    [Fact]
    public void The_level_finishes_once_at_the_event_that_meets_the_last_objective()
    {
        // A box of two hits counts as a box when it is destroyed, and its first hit counts for nothing.
        using var level = TestLevel.Draw("rrgb/y2ry/pygo/pbog", drawing => drawing.Goal(Red, 3).Goal(Box, 1));
        List<(int Id, int Remaining)> shown = [];
        MessageCenter.Ins.AddListener(MessageConst.TARGET_SHOW, arg => shown.Add((arg.Get<int>(0), arg.Get<int>(1))));

        level.Drag(from: (2, 1), to: (2, 0));
        level.RunUntilAtRest();
        Assert.Equal([(Red, 2), (Red, 1), (Red, 0)], shown);
        Assert.Equal(1, level.Remaining(Box));
        Assert.Empty(level.Announced);

        // The first match emptied row 0 above the box and took one of its two hits. This swap
        // lines up three g in column 2, the topmost beside the box, and that is the second hit.
        level.Drag(from: (2, 3), to: (3, 3));
        level.RunUntil(() => level.Announced.Contains(MessageConst.GAME_WIN));

        Assert.Equal([MessageConst.GAME_FINISH, MessageConst.GAME_WIN], level.Announced);
        Assert.Contains((Box, 0), shown);
        // The first three messages are the reds; whatever is shown after them must already stand
        // at 0.
        Assert.All(shown.Skip(3), show => Assert.Equal(0, show.Remaining));
    }

    [Fact]
    public void A_met_collect_target_lifts_the_curtain_of_its_cell_when_its_badge_has_rolled_it_up()
    {
        using var level = TestLevel.Draw(
            "rrgboy/ybrygo/boygbp/oyboyg",
            drawing => drawing.Goal(Orange, 99).Put(Layer.Top, Blanket, (5, 3)).Target((5, 3), Red, 3));
        var target = ObjectiveManager.Ins.targets[Red];
        // The target's row is the drawing's x, 5, while its col is 7 where the drawing's y is 3,
        // so these fields can't be used as drawing coordinates.
        Assert.Equal((5, 7), (target.row, target.col));

        var badge = ObjectiveManager.Ins.counters[Red];

        // The badge of one cell rolls its blanket up at half its speed in cells a second, and the curtain goes then.
        level.Drag(from: (2, 1), to: (2, 0));
        level.RunUntil(() => target.num == 0);
        Assert.NotNull(level[5, 3]._top);
        var seconds = level.RunUntil(() => level[5, 3]._top is null) / (double)Clock.FramesPerSecond;

        // One cell at destroySpeed / 2 cells a second takes 2 / destroySpeed seconds; a speed of 4
        // would give 0.5.
        Assert.Equal(2 / badge.destroySpeed, seconds, tolerance: 0.05);
        Assert.Empty(ObjectiveManager.Ins.targets);
        Assert.Empty(ObjectiveManager.Ins.counters);
    }

    [Fact]
    public void The_next_sub_map_keeps_the_levels_booster_tally_and_counts_its_own_bought_moves_from_zero()
    {
        var first = new LevelDrawing("rrgb/y2ry/pygo/pbog").Goal(Red, 3);
        using var level = new TestLevel(seed: 1, first, new LevelDrawing("bgy/gyb/ybg").Goal(Blue, 9));
        var objectives = ObjectiveManager.Ins;
        (int Hammers, int Bought, int BoughtHere) Tallies() =>
            (objectives.LvlItemCount[0], objectives.DefeatedCount, objectives._defeatedCountInLevel);

        level.Use(BosterUsingState.Hammer, level[1, 1]);
        level.RunUntilAtRest();
        MessageCenter.Ins.Broadcast(MessageConst.GAME_CONTINUE, 5, false);
        Assert.Equal((1, 1, 1), Tallies());

        var board = level.Board;
        level.Drag(from: (2, 1), to: (2, 0));
        // The three reds meet the first map's only goal, and the change of board object shows that
        // the second map has taken over.
        level.RunUntil(() => level.Driver.curBoard != board);

        Assert.Equal((1, 1, 0), Tallies());
    }
}
