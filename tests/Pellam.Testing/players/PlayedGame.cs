namespace Pellam.Testing;

/// <summary>
/// One game of an automatic player, from the start of the level to its end, in the editor's test scene, which records
/// it; and the replay of that recording, which must end the same way.
/// </summary>
public sealed class PlayedGame
{
    const int PatienceFrames = 60 * Clock.FramesPerSecond;
    const int BonusFrames = Clock.FramesPerSecond;

    /// <summary>How long an ended game is watched for a second ending.</summary>
    const int EpilogueFrames = 30;

    readonly TestSceneHost host;
    readonly AutoPlayer player;
    readonly List<int> restingBoards = [];

    PlayedGame(TestSceneHost host, AutoPlayer player) => (this.host, this.player) = (host, player);

    public bool IsWon => Fault is null && host.Announced.Contains(MessageConst.GAME_WIN);

    /// <summary>Why the game counts as stuck, with its seed and its board; none for one that ended properly.</summary>
    public string? Fault { get; private set; }

    public LogEntry[] Errors { get; private set; } = [];

    public int Moves => host.MovesMade;

    public long Frames { get; private set; }

    /// <summary>The id and the hit points of every slot of every resting board.</summary>
    public IReadOnlyList<int> RestingBoards => restingBoards;

    /// <summary>Why the replay of a game that ended properly did not end as the game did; none when it did.</summary>
    public string? ReplayFault { get; private set; }

    public static PlayedGame Play(LevelText level, PlayerKind kind, int seed)
    {
        using var folder = new TempFolder();
        string replay;
        Ending recorded;
        PlayedGame game;
        using (var host = TestSceneHost.Recording(level, seed))
        {
            var trail = new RestTrail(host);
            game = new PlayedGame(host, AutoPlayer.Create(kind, seed));
            if ((game.PlayToTheEnd() ?? game.CheckEnding()) is { } fault)
                game.Fault = $"Level {level.Name}, {kind} player, seed {seed}: {fault}\n{BoardText.Of(host.Board)}";
            game.Frames = Clock.Frame;
            recorded = trail.Ending;
            replay = host.KeepReplay(folder.Path);
            game.Errors = host.TakeErrors();
        }

        if (game.Fault is null)
            game.ReplayFault = Replay(replay, game.Frames, recorded) is { } differs
                ? $"Level {level.Name}, {kind} player, seed {seed}: the replay {differs}"
                : null;
        return game;
    }

    static string? Replay(string file, long frames, Ending recorded)
    {
        var (replayed, errors) = TestSceneHost.Replay(file, frames);
        return errors is [var error, ..] ? $"logged an error: {error.Message}"
            : replayed != recorded ? $"ended {replayed}, where the game ended {recorded}."
            : null;
    }

    /// <summary>The id and the hit points of every slot of a board, cell by cell and layer by layer.</summary>
    public static IEnumerable<int> SlotsOf(Board board)
    {
        foreach (var cell in board.Cells)
        {
            foreach (var layer in Cell.Layers)
                yield return cell.GetElementByLayer(layer) is { } element ? element.id * 16 + element.curHp : 0;
        }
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
        // The test panel offers the skip only while the bonus runs: not on a board that has run out of moves as well.
        host.Step(BonusFrames);
        if (Board.finishFlag && Scenes.Find<TestOutcome>()!.skip.Owner.IsActiveInScene)
            host.SkipBonus();
    }

    /// <summary>
    /// Waits for an ended board to come to rest. The test scene takes input whatever has happened, and a hat paid
    /// for earlier deals once the board is still, so the board may be busy when the end is announced.
    /// </summary>
    string? ComeToRest()
    {
        for (var frame = 0; !host.Driver.IsAtRest; frame++)
        {
            if (frame > PatienceFrames)
                return "The board does not come to rest after the end.";
            host.Step();
        }

        return null;
    }

    string? InspectRest()
    {
        restingBoards.AddRange(SlotsOf(host.Board));
        return RestingBoard.FindFault(host.Board);
    }

    string? CheckEnding()
    {
        if (!host.Announced.Contains(MessageConst.GAME_WIN) && (ComeToRest() ?? InspectRest()) is { } fault)
            return fault;

        host.Step(EpilogueFrames);
        return host.Announced switch
        {
            [MessageConst.GAME_FINISH, MessageConst.GAME_WIN] or [MessageConst.GAME_OVER or MessageConst.GAME_FAIL] => null,
            // The test scene takes input whatever has happened: a press begun before the loss and let go after it
            // may still meet the goals.
            [MessageConst.GAME_OVER or MessageConst.GAME_FAIL, MessageConst.GAME_FINISH, MessageConst.GAME_WIN]
                when player.ActsAfterTheEnd => null,
            _ => $"The game did not end in exactly one way: {string.Join(", ", host.Announced)}.",
        };
    }
}
