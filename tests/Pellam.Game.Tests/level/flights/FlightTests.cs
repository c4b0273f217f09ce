using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class FlightTests
{
    [Fact]
    public void A_rainbow_sends_a_line_to_each_piece_of_the_commonest_colour_and_hurts_them_all_when_the_last_arrives()
    {
        using var level = TestLevel.Draw("r@bg/gryb/rbry/ygbr", drawing => drawing.Goal(Orange, 99));
        List<int> hurtAt = [];
        var frame = 0;
        level.AfterFrame = () => frame++;
        MessageCenter.Ins.AddListener(MessageConst.ELEMENT_HURT, arg =>
        {
            if (arg.Get<int>(0) == Red)
                hurtAt.Add(frame);
        });

        level.Tap(1, 0);
        level.RunUntilAtRest();

        Assert.Equal(5, hurtAt.Count);
        Assert.Single(hurtAt.Distinct());
        Assert.DoesNotContain(level.Board.Cells, cell => cell._piece?.id == Red);

        var lines = 5;
        var expected = ((lines - 1) * TemplateRefs.current.lightBall.delayedTime) + 1;
        Assert.Equal(expected, hurtAt[0] / (double)Clock.FramesPerSecond, tolerance: 3.0 / Clock.FramesPerSecond);
    }

    [Fact]
    public void A_propeller_whose_piece_was_taken_out_of_every_cell_on_its_way_hurts_that_piece_and_not_the_cell()
    {
        // The only red is the propeller's one target, far enough away to be taken out of its cell in mid-flight,
        // which leaves the floor under it as the cell's uppermost element.
        using var level = TestLevel.Draw(
            "+gbgbgr/bgbgbgb", drawing => drawing.Goal(Red, 1).Put(Layer.Floor, LeafStamp, (6, 0)));
        var target = level[6, 0];
        var (red, floor) = (target._piece!, target._floor!);
        var floorHp = floor.curHp;

        level.Tap(0, 0);
        level.RunUntil(() => Scenes.Find<PropellerMove>() is not null);
        Board.BreakLink(target, red);
        level.RunUntil(() => red.curHp <= 0 || Scenes.Find<PropellerMove>() is null);

        Assert.Equal(0, red.curHp);
        Assert.Equal((floor, floorHp), (target._floor, floor.curHp));
    }

    [Fact]
    public void A_propeller_whose_piece_starts_to_go_on_its_way_turns_to_another_target_at_once()
    {
        // A piece that is being removed takes no blow, nor does it when it has gone and only waits to be destroyed.
        using var level = TestLevel.Draw("+gbgbgr/bgbgbgb", drawing => drawing.Goal(Red, 2));

        level.Tap(0, 0);
        level.RunUntil(() => Scenes.Find<PropellerMove>() is not null);
        level[6, 0].Eliminate(Layer.Mid);
        level[6, 1]._piece!.Convert(Red);
        level.RunUntil(() => level.Remaining(Red) == 0 || Scenes.Find<PropellerMove>() is null);

        Assert.Equal(0, level.Remaining(Red));
    }

    /// <summary>While the flight is in the air no pass runs, so a match made meanwhile waits for the flight to end.</summary>
    [Fact]
    public void A_flight_that_ends_clears_the_matches_on_the_board_in_that_same_frame()
    {
        using var level = TestLevel.Draw("rr./###", drawing => drawing.Goal(Orange, 99));
        var flight = SceneObject.Create("Flight", level.Board.effectLayer.Transform).Add<FlyMono>();
        level.Step();
        level.Board.CreatePiece(level[2, 0], Red);
        level.Step(5);
        Assert.Equal(0, level.Board.GetTriggerCount());

        flight.Owner.Destroy();
        level.Step();

        Assert.All(new[] { 0, 1, 2 }, x => Assert.True(level[x, 0]._piece!.IsTrigger));
        level.RunUntilAtRest();
        Assert.Equal(".../...", level.Rows);
    }
}
