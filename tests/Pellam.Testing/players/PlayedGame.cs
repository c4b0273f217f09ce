namespace Pellam.Testing;

/// <summary>One game of an automatic player, from the start of the level to its end.</summary>
public sealed class PlayedGame
{
    const int PatienceFrames = 60 * Clock.FramesPerSecond;
    const int BonusFrames = Clock.FramesPerSecond;

    /// <summary>How long an ended game is watched for a second ending.</summary>
    const int EpilogueFrames = 30;

    readonly LevelHost host;
    readonly AutoPlayer player;
    readonly List<int> restingBoards = [];

    PlayedGame(LevelHost host, AutoPlayer player) => (this.host, this.player) = (host, player);

    public bool IsWon => Fault is null && host.Announced.Contains(MessageConst.GAME_WIN);

    /// <summary>Why the game counts as stuck, with its seed and its board; none for one that ended properly.</summary>
    public string? Fault { get; private set; }

    public LogEntry[] Errors { get; private set; } = [];

    public int Moves => host.MovesMade;

    public long Frames { get; private set; }

    /// <summary>The id and the hit points of every slot of every resting board.</summary>
    public IReadOnlyList<int> RestingBoards => restingBoards;

    public static PlayedGame Play(LevelText level, PlayerKind kind, int seed)
    {
        using var host = new LevelHost(level, seed);
        var game = new PlayedGame(host, AutoPlayer.Create(kind, seed));
        if ((game.PlayToTheEnd() ?? game.CheckEnding()) is { } fault)
            game.Fault = $"Level {level.Name}, {kind} player, seed {seed}: {fault}\n{BoardText.Of(host.Board)}";
        (game.Frames, game.Errors) = (Clock.Frame, host.TakeErrors());
        return game;
    }

    string? PlayToTheEnd()
    {
        var (moves, lastMoveAt) = (0, Clock.Frame);
        while (!host.HasEnded)
        {
            if (moves != Moves)
                (moves, lastMoveAt) = (Moves, Clock.Frame);
            if (Clock.Frame - lastMoveAt > PatienceFrames)
                return host.Driver.IsAtRest ? "The board rests without a move." : "The board does not come to rest.";

            if (Board.finishFlag)
                TapThroughBonus();
            else if (!host.Driver.IsAtRest)
                player.Wait(host);
            else if (InspectRest() is { } fault)
                return fault;
            else if (Move.AllOn(host.Board) is [_, ..] possible)
                player.TakeTurn(host, possible);
            else
                host.Step(Clock.FramesPerSecond);
        }

        return null;
    }

    void TapThroughBonus()
    {
        host.Step(BonusFrames);
        TestPoint.SkipBonus();
    }

    string? InspectRest()
    {
        foreach (var cell in host.Board.Cells)
        {
            foreach (var layer in Cell.Layers)
                restingBoards.Add(cell.GetElementByLayer(layer) is { } element ? element.id * 16 + element.curHp : 0);
        }

        return RestingBoard.FindFault(host.Board);
    }

    string? CheckEnding()
    {
        if (!host.Announced.Contains(MessageConst.GAME_WIN) && InspectRest() is { } fault)
            return fault;

        host.Step(EpilogueFrames);
        return host.Announced
            is [MessageConst.GAME_FINISH, MessageConst.GAME_WIN] or [MessageConst.GAME_OVER or MessageConst.GAME_FAIL]
            ? null
            : $"The game did not end in exactly one way: {string.Join(", ", host.Announced)}.";
    }
}
