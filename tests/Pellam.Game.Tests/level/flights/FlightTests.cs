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
