using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class RestingTests
{
    [Theory]
    [InlineData(0.5)]
    [InlineData(8)]
    public void A_resting_board_allocates_nothing_also_while_it_hints(double restSeconds)
    {
        using var level = new TestLevel(1, new LevelDrawing("???????/???????/???????/???????/???????/???????/???????").Refilled());
        level.Draws = true;
        level.RunFor(restSeconds);

        Assert.Equal(0, level.BytesAllocatedIn(frames: 60));
    }

    /// <summary>
    /// The test scene's driver goes on stepping after the level has ended. The last move leaves five pieces of five
    /// colours and no move, which no reshuffle can mend; a reshuffle now would end the level a second time.
    /// </summary>
    [Fact]
    public void A_test_play_out_of_moves_on_a_board_without_a_move_ends_once()
    {
        var drawing = new LevelDrawing("rrgr/bpyo/_/_/_/_/_/_/_/_/_").Goal(Red, 10).Moves(1);
        using var host = TestSceneHost.Recording(LevelDrawing.ToLevel("out of moves", drawing), seed: 1);
        host.RunUntil(() => host.Driver.IsAtRest);

        host.Drag(host.Board._cells[3, 10], host.Board._cells[2, 10]);
        host.RunUntil(() => host.HasEnded);
        host.RunFor(5);

        Assert.Equal([MessageConst.GAME_OVER], host.Announced);
        Assert.Equal(0, ObjectiveManager.Ins._lvlShuffleCount);
    }
}
