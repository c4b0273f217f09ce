/*
 * Sends presses, drags and boosters to small drawn boards and checks when each is accepted, what
 * it hits and what it costs. Each test runs the clock to a chosen moment, acts again while
 * something is still under way, and reads the result once the board is at rest. The armed booster
 * is the static PointCell.state, and the booster tallies come from ObjectiveManager.Ins, so both
 * are read apart from the level.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class CellInputTests
{
    [Fact]
    public void A_press_swaps_once_when_it_has_gone_35_pixels_and_sideways_wins_over_up_and_down()
    {
        using var level = TestLevel.Draw("rrgr/gbyb/bygo", drawing => drawing.Goal(Orange, 99));
        var start = Camera.Main!.ToScreen(level[2, 0].Centre);

        level.Pointer.Down(start);
        level.Pointer.MoveTo(start + new Vector2(34, -34));
        Assert.Equal("rrgr", level.Rows[..4]);

        // Both distances now pass 35, and the 40 sideways wins although the 50 down is longer: the
        // g trades places with the r on its right, which leaves "...g". The pull to -200 belongs
        // to the same press and adds no second swap.
        level.Pointer.MoveTo(start + new Vector2(40, 50));
        level.Pointer.MoveTo(start + new Vector2(-200, 0));
        level.Pointer.Up();
        level.RunUntilAtRest();

        Assert.Equal("...g/gbyb/bygo", level.Rows);
        Assert.Equal(1, level.MovesMade);
    }

    [Fact]
    public void A_booster_armed_while_pieces_fall_waits_for_rest_while_a_tap_on_a_special_fires_at_once()
    {
        using var level = TestLevel.Draw("yybo/rrgb/pbry/|oyp", drawing => drawing.Goal(Orange, 99));

        level.Drag(from: (2, 1), to: (2, 2));
        // The tap must come while pieces still fall, because at rest the armed hammer takes it, as
        // the tap on (3, 3) below shows.
        level.RunUntil(() => Utilities.MoveHash.Count > 0);
        PointCell.state = BosterUsingState.Hammer;
        level.Tap(0, 3);

        Assert.True(level[0, 3]._piece is null or { IsTrigger: true }, "The rocket fires.");
        Assert.Equal(BosterUsingState.Hammer, PointCell.state);
        Assert.Equal(2, level.MovesMade);

        level.RunUntilAtRest();
        level.Tap(3, 3);
        level.RunUntilAtRest();
        Assert.Equal(BosterUsingState.None, PointCell.state);
        Assert.Equal(2, level.MovesMade);
        Assert.Equal(1, ObjectiveManager.Ins.LvlItemCount[0]);
    }

    /// <summary>Every booster paid for deals its hit, or the press is refused and costs nothing.</summary>
    [Theory]
    [InlineData(BosterUsingState.Hammer)]
    [InlineData(BosterUsingState.Bow)]
    [InlineData(BosterUsingState.Cannon)]
    public void A_booster_while_a_hammer_blow_is_pending_is_refused_and_costs_nothing(BosterUsingState second)
    {
        using var level = TestLevel.Draw("rgby/b3gr/ygrb", drawing => drawing.Goal(Orange, 99));
        var box = level[1, 1]._piece!;

        level.Use(BosterUsingState.Hammer, level[1, 1]);
        level.RunFor(0.2);
        level.Use(second, level[1, 1]);
        level.RunUntilAtRest();

        // One blow takes the box from 3 to 2. The refused booster stays armed and uncounted, so
        // the next tap fires it without arming it again.
        Assert.Equal((2, second, 1), (box.curHp, PointCell.state, ObjectiveManager.Ins.LvlItemCount.Sum()));

        level.Tap(1, 1);
        level.RunUntilAtRest();
        Assert.Equal((1, 2), (box.curHp, ObjectiveManager.Ins.LvlItemCount.Sum()));
    }

    [Fact]
    public void A_rocket_fired_while_a_hammer_blow_is_pending_passes_the_marked_box_and_the_blow_lands()
    {
        using var level = TestLevel.Draw("rgby/b3-r/ygrb", drawing => drawing.Goal(Orange, 99));
        var box = level[1, 1]._piece!;

        level.Use(BosterUsingState.Hammer, level[1, 1]);
        level.RunFor(0.2);
        level.Tap(2, 1);
        level.RunFor(0.2);
        // The rocket has already reached column 0, beyond the box, which still has its 3 hits.
        Assert.Equal((3, true), (box.curHp, level[0, 1]._piece is null or { IsTrigger: true }));

        level.RunUntilAtRest();
        Assert.Equal(2, box.curHp);
    }
}
