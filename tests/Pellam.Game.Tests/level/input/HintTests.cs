using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class HintTests
{
    [Fact]
    public void A_board_left_alone_for_five_seconds_outlines_its_one_move_and_a_touch_takes_the_hint_away()
    {
        // The only move: the red on the right steps left and makes three in a row.
        using var level = new TestLevel(seed: 1, new LevelDrawing("rrgr/gbyb").Goal(Orange, 1));
        var mover = level[3, 0]._piece!.spriteRenderer!.Transform;

        level.RunFor(4.9);
        Assert.Equal(0, FramesOn(level.Board));
        level.RunFor(0.2);
        Assert.Equal(8, FramesOn(level.Board));
        level.RunFor(0.05);
        Assert.True(mover.LocalPosition.X < 0, "The red nudges towards its place.");

        level.Tap(level[1, 1]);
        level.Step(2);
        Assert.Equal(0, FramesOn(level.Board));
        Assert.Equal(Vector3.Zero, mover.LocalPosition);

        // Nothing changed on the board, so nothing sets the time running again.
        level.RunFor(6);
        Assert.Equal(0, FramesOn(level.Board));
    }

    static int FramesOn(Board board)
    {
        var count = 0;
        foreach (var child in board.effectLayer.Transform.Children)
            count += child.Owner is { IsDestroyed: false } frame && frame.Name.StartsWith("HintFrame", StringComparison.Ordinal) ? 1 : 0;
        return count;
    }
}
