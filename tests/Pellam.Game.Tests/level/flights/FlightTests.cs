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
}
