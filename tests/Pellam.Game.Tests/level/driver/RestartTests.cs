/*
 * Replays a level 2, 10 or 25 frames into a cascade and checks that the board, goal, moves and
 * booster state are those of a fresh start.
 */
using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class RestartTests
{
    const string Field = "#######/##*#*##/#######/###+###/#######/##|#-##/#######";

    [Theory]
    [InlineData(2)]
    [InlineData(10)]
    [InlineData(25)]
    public void Playing_again_in_mid_cascade_leaves_nothing_of_the_old_board(int frames)
    {
        using var level = TestLevel.Draw(Field, drawing => drawing.Goal(Box, 99));
        level.Tap(3, 3);
        level.Step(frames);
        PointCell.state = BosterUsingState.Hammer;

        MessageCenter.Ins.Broadcast(MessageConst.REPLAY_LEVEL);
        level.RunUntilAtRest();
        // Three more seconds at rest give anything left over from the old board time to show
        // itself.
        level.RunFor(3);

        Assert.Equal(Field, level.Rows);
        Assert.Equal(99, level.Remaining(Box));
        Assert.Equal(20, level.MovesLeft);
        Assert.Equal(BosterUsingState.None, PointCell.state);
        Assert.Null(RestingBoard.FindFault(level.Board));
    }
}
