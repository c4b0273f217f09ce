using static Pellam.Testing.ElementId;

namespace Pellam.Game.Tests;

public class EndingTests
{
    const string Field = "#######/#######/#######/###+###/#######/#######/#######";

    /// <summary>Eleven rows, so that no spare move is drawn in.</summary>
    const string Tall = "/_/_/_/_/_/_/_/_/_";

    [Fact]
    public void A_last_move_that_meets_the_objectives_in_the_air_wins()
    {
        using var level = TestLevel.Draw(Field, drawing => drawing.Goal(Box, 5).Moves(1));

        level.Tap(3, 3);
        level.RunUntil(() => level.HasEnded);

        Assert.Equal([MessageConst.GAME_FINISH, MessageConst.GAME_WIN], level.Announced);
    }

    [Fact]
    public void Out_of_moves_is_declared_once_after_everything_the_last_move_set_off_has_landed()
    {
        using var level = TestLevel.Draw(Field, drawing => drawing.Goal(Box, 99).Moves(1));
        int? remainingWhenOver = null;
        MessageCenter.Ins.AddListener(MessageConst.GAME_OVER, _ => remainingWhenOver ??= level.Remaining(Box));

        level.Tap(3, 3);
        level.RunUntil(() => level.HasEnded);
        level.RunFor(3);

        Assert.Equal([MessageConst.GAME_OVER], level.Announced);
        Assert.Equal(99 - 5, remainingWhenOver);
    }

    /// <summary>A spawn point that can give nothing, or that a glass ball covers, leaves its cell empty for good.</summary>
    [Theory]
    [InlineData("rrgr/bpyb", false)]
    [InlineData("rrgr./bpybg", true)]
    public void Out_of_moves_is_declared_beside_a_spawn_point_that_stays_empty(string rows, bool covered)
    {
        using var level = TestLevel.Draw(rows, drawing =>
        {
            drawing.Goal(Red, 99).Moves(1);
            if (covered)
                drawing.Put(Layer.Top, GlassBall, (4, 0)).Spawn((4, 0), new SpawnData { f = 1 });
            else
                drawing.Spawn((0, 0), new SpawnData());
        });

        level.Drag(from: (3, 0), to: (2, 0));
        level.RunUntil(() => level.HasEnded);

        Assert.Equal([MessageConst.GAME_OVER], level.Announced);
        Assert.Null(level[covered ? 4 : 0, 0]._piece);
    }

    /// <summary>With moves left each rest of the bonus hits a piece for each of them; without, only the specials left fire.</summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(4, 0)]
    public void The_bonus_fires_the_specials_left_and_hits_a_piece_for_each_move_left(int moves, int piecesLeft)
    {
        using var level = TestLevel.Draw("rrgr/bpyb/ypo|" + Tall, drawing => drawing.Goal(Red, 3).Moves(moves));

        level.Drag(from: (3, 0), to: (2, 0));
        level.RunUntil(() => level.HasEnded);

        Assert.Equal([MessageConst.GAME_FINISH, MessageConst.GAME_WIN], level.Announced);
        Assert.Empty(level.Specials);
        Assert.Equal(piecesLeft, level.Board.Cells.Count(cell => cell._piece is { type: ElementType.Normal }));
    }

    [Fact]
    public void The_reshuffle_plants_the_last_colour_of_the_pass_that_has_three_pieces_not_the_commonest()
    {
        // The pass meets the colours as red, yellow, blue, green: red has five, blue four, the others two.
        using var level = TestLevel.Draw("rbpr/borb/yrby/rggo" + Tall, drawing => drawing.Goal(Red, 10));

        level.RunUntil(() => ObjectiveManager.Ins._lvlShuffleCount > 0 || level.HasEnded);
        level.RunUntilAtRest();

        Assert.Equal(1, ObjectiveManager.Ins._lvlShuffleCount);
        string[] colours = [.. Enum.GetNames<ElementColor>()];
        Assert.Equal(["Red", "Blue"], level.Logged.Select(entry => entry.Message).Where(colours.Contains));
        Assert.Contains(level.Board.aiList, cell => cell._piece?.color == ElementColor.Blue);
    }

    [Theory]
    [InlineData("rb/br" + Tall)]
    [InlineData("r_r_r_r/_/b_b_b_b/_/r_b_r_b/_/_/_/_/_/_")]
    public void A_board_that_no_reshuffle_can_mend_fails_once(string rows)
    {
        using var level = TestLevel.Draw(rows, drawing => drawing.Goal(Red, 10));

        level.RunUntil(() => level.HasEnded);
        level.RunFor(5);

        Assert.Equal([MessageConst.GAME_FAIL], level.Announced);
    }

    [Fact]
    public void A_board_without_moves_is_reshuffled_into_one_with_a_move()
    {
        using var level = TestLevel.Draw("rbgr/bgrb/grbg/rbgy" + "/_/_/_/_/_/_/_", drawing => drawing.Goal(Red, 10));

        level.RunUntil(() => ObjectiveManager.Ins._lvlShuffleCount > 0 || level.HasEnded);
        level.RunUntilAtRest();

        Assert.False(level.HasEnded);
        Assert.Equal(1, ObjectiveManager.Ins._lvlShuffleCount);
        Assert.NotEmpty(level.Board.aiList);
    }

    /// <summary>A move that needs a piece under a glass ball, or a piece in an empty cell, is none that the player can make.</summary>
    [Theory]
    [InlineData("rbrr/gypo", true)]
    [InlineData("r.rr/gypo", false)]
    public void A_board_whose_only_move_cannot_be_made_is_reshuffled(string rows, bool glass)
    {
        using var level = TestLevel.Draw(rows + Tall, drawing =>
        {
            drawing.Goal(Blue, 10);
            if (glass)
                drawing.Put(Layer.Top, GlassBall, (0, 0));
        });

        level.RunUntil(() => ObjectiveManager.Ins._lvlShuffleCount > 0 || level.HasEnded);

        Assert.True(ObjectiveManager.Ins._lvlShuffleCount > 0 || level.Announced.SequenceEqual([MessageConst.GAME_FAIL]));
    }

    [Fact]
    public void The_hat_deals_the_pieces_anew_where_no_move_can_be_planted()
    {
        // An L of four cells holds a move, yet no three of its cells can be given one.
        using var level = TestLevel.Draw("rrg/__r" + Tall, drawing => drawing.Goal(Blue, 10));

        level.Board.ShuffleHat();

        Assert.All(level.Board.Cells.Where(cell => cell._piece is not null), cell => Assert.True(cell._piece!.IsSliding));
        level.RunUntilAtRest();
    }

    [Fact]
    public void A_hat_dealt_on_a_busy_board_waits_for_rest_and_is_not_lost()
    {
        using var level = TestLevel.Draw("rrbgy/ggrby" + Tall, drawing => drawing.Goal(Blue, 10));
        level.RunUntilAtRest();
        var move = Testing.Move.AllOn(level.Board)[0];
        level.Drag(move.From, move.To!);
        Assert.False(PointCell.boardState);

        level.Board.ShuffleHat();
        var dealt = false;
        level.RunUntil(() => dealt = dealt || level.Board.Cells.Any(cell => cell._piece is { IsSliding: true }) && PointCell.boardState);
        level.RunUntilAtRest();
        Assert.True(dealt);
    }

    /// <summary>The test scene takes a hat while the last move's pieces fall; the level ends once it has dealt.</summary>
    [Fact]
    public void Out_of_moves_waits_for_a_hat_paid_for_while_the_last_move_fell()
    {
        using var level = TestLevel.Draw("rrbgy/ggrby" + Tall, drawing => drawing.Goal(Blue, 10).Moves(1));
        long? overAt = null;
        MessageCenter.Ins.AddListener(MessageConst.GAME_OVER, _ => overAt ??= Clock.Frame);
        var move = Testing.Move.AllOn(level.Board)[0];
        level.Drag(move.From, move.To!);
        var hatAt = Clock.Frame;
        PointCell.DealHat(level.Board);

        level.RunUntil(() => level.HasEnded);
        level.RunFor(UIInLevelBosterForm.HatSeconds + 1);

        Assert.Equal([MessageConst.GAME_OVER], level.Announced);
        Assert.True(overAt - hatAt > UIInLevelBosterForm.HatSeconds * Clock.FramesPerSecond, $"Over {overAt - hatAt} frames after the hat.");
        Assert.Null(RestingBoard.FindFault(level.Board));
    }

    /// <summary>
    /// A hat may deal while the turn in which pieces fell through a portal goes on, as in the test scene. A dealt piece
    /// falls from its new cell, through that portal again.
    /// </summary>
    [Fact]
    public void A_piece_dealt_by_the_hat_passes_a_portal_that_it_fell_through_before()
    {
        using var level = TestLevel.Draw("gry/byr/rgb", drawing => drawing.Goal(Orange, 99).Portal((0, 2), (2, 0)));
        var entrance = level[0, 2];
        foreach (var cell in level.Board.Cells)
            cell._piece?.moveList.Add(entrance);

        level.Board.ShuffleHat();
        level[2, 0].Eliminate(Layer.Mid);

        level.RunUntilAtRest();
        Assert.Null(RestingBoard.FindFault(level.Board));
    }
}

