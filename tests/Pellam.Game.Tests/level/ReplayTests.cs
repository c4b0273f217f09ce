/*
 * Checks that a recorded game, played again from its replay file and the level file beside it,
 * ends as the first one did. Record plays a level in one host and copies its files to a temporary
 * folder; a second host launched with ReplayFile then plays them, and the outcomes are compared.
 * Other tests read the file's JSON, write replays by hand or feed in unreadable ones. Hosts are
 * used one after another, since clock, scenes and random sources are static.
 */
using Newtonsoft.Json.Linq;
using VelKit.Actions;

namespace Pellam.Game.Tests;

/// <summary>Test plays in the test scene, recorded, and played again from their files alone.</summary>
public sealed class ReplayTests
{
    static readonly LevelText Refilled = LevelDrawing.ToLevel(
        "refilled",
        new LevelDrawing("???????/???????/???????/???????/???????/???????/???????").Refilled().Goal(ElementId.Red, 12));

    [Fact]
    public void A_replay_ends_as_the_recorded_game_did()
    {
        using var folder = new TempFolder();
        var (recorded, replay) = Record(Refilled, seed: 3, folder);

        // The seed differs from the recording's on purpose: the replay has to take its randomness
        // from the file, and would drift apart if it used the host's.
        using var host = new GameHost(new LaunchOptions(ReplayFile: replay), seed: 4);
        var play = new TestPlay(host);
        play.RunToTheReplayedEnd();

        Assert.Equal(recorded, play.Outcome);
    }

    [Fact]
    public void A_recording_holds_each_swap_and_tap_with_its_time()
    {
        using var folder = new TempFolder();
        // A goal of 50 is out of reach for one swap and one tap, so the game is still going when
        // both have been made.
        var drawing = new LevelDrawing("rrgbypo/bbrgyop/ypobgry/opybr|g/gyorpby").Goal(ElementId.Green, 50);
        using var host = StartTestPlay(LevelDrawing.ToLevel("tapped", drawing), seed: 1);
        var play = new TestPlay(host);
        host.RunUntil(() => play.Recorder.curTime >= 3.2f);
        play.Swap(play.At(2, 0), play.At(2, 1));
        play.RunUntilAtRest();
        host.RunUntil(() => play.Recorder.curTime >= 5);
        play.Tap(play.At(5, 3));
        play.RunUntilAtRest();

        var operations = JObject.Parse(File.ReadAllText(play.Finish(folder)))["operations"]!.ToObject<JObject[]>()!;
        Assert.Equal(2, operations.Length);
        Assert.Equal(
            ["time", "type", "row", "col", "targetRow", "targetCol"], operations[0].Properties().Select(p => p.Name));
        // The swap starts on the first frame at or after 3.2 s, and the pointer needs a few frames
        // to be noticed, hence 3.25 give or take 0.05.
        Assert.Equal(3.25f, (float)operations[0]["time"]!, 0.05f);
        Assert.Equal(5.05f, (float)operations[1]["time"]!, 0.05f);
        // "row" holds the cell's x and "col" its y counted from the bottom. With 11 rows, the
        // drawing's (2, 0) becomes 2 and 10, and (5, 3) becomes 5 and 7. A tap has no target and
        // leaves both target fields at 0.
        Assert.Equal(
            [(0, 2, 10, 2, 9), (1, 5, 7, 0, 0)],
            operations.Select(o => ((int)o["type"]!, (int)o["row"]!, (int)o["col"]!, (int)o["targetRow"]!, (int)o["targetCol"]!)));
    }

    /// <summary>
    /// A swap that slides back, a tap on a special, a removal and a committed swap while pieces fall, a hammer, the hat
    /// and the skip: each has its number in the file, and the replay ends on the same frame as the game did, in the
    /// same way, having rested on the same boards.
    /// </summary>
    [Fact]
    public void Every_kind_of_operation_is_recorded_and_replayed_on_its_frame()
    {
        using var folder = new TempFolder();
        var level = LevelDrawing.ToLevel(
            "kinds", new LevelDrawing("rrgbypo/bbrgyop/ypobgry/opybr|g/gyorpby").Refilled().Goal(ElementId.Green, 15).Moves(40));
        string replay;
        long frames;
        Ending recorded;
        // The block closes the recording host before the replay begins, as both use the same
        // static board and clock state.
        using (var host = TestSceneHost.Recording(level, seed: 7))
        {
            var trail = new RestTrail(host);
            var board = host.Board;
            Cell At(int x, int y) => board._cells[x, LevelSaveData.Rows - 1 - y];
            var (from, to) = (At(0, 0), At(0, 1));
            // Guards the setup: if this swap made a match it would be committed, and the slide
            // back would go untested.
            Assert.False(IsTaken(from, to));
            host.Drag(from, to);
            host.Tap(At(5, 3));
            // A click with the secondary button is the one that gets recorded as a removal.
            host.Pointer.Click(Camera.Main!.ToScreen(At(0, 4).Centre), PointerButton.Secondary);
            // The removal has set pieces falling, so the swap is made as soon as one is possible,
            // without waiting for the board to rest.
            host.RunUntil(() => Move.AllOn(board).Exists(move => move.To is not null));
            Move.AllOn(board).First(move => move.To is not null).Play(host);
            // The hammer is used only once the board reports itself ready again.
            host.RunUntil(() => PointCell.boardState);
            host.Use(BosterUsingState.Hammer, At(3, 2));
            host.Step(10);
            host.UseHat();

            var greedy = AutoPlayer.Create(PlayerKind.Greedy, 1);
            while (!host.HasEnded)
            {
                // The goal is met but the bonus is still running. Half a second of it is played
                // before the skip, so the skip has its own frame in the file.
                if (Board.finishFlag)
                {
                    host.Step(30);
                    host.SkipBonus();
                }
                else if (host.Driver.IsAtRest && Move.AllOn(board) is [_, ..] moves)
                {
                    // The player is asked only when the board rests and has at least one move;
                    // otherwise the loop just steps, as there would be nothing to choose from.
                    greedy.TakeTurn(host, moves);
                }
                else
                {
                    host.Step();
                }
            }

            // These frames let the ending be announced. The frame count is read after them and
            // handed to the replay, which then runs just as long.
            host.Step(30);
            Assert.Equal(["game_finish", "game_win"], host.Announced);
            (frames, recorded, replay) = (Clock.Frame, trail.Ending, host.KeepReplay(folder.Path));
        }

        // The first six operations are those made by hand above, in that order. The greedy
        // player's turns follow in any number, and the skip closes the list.
        var types = JObject.Parse(File.ReadAllText(replay))["operations"]!.Select(o => (OperationType)(int)o["type"]!).ToList();
        Assert.Equal(
            [OperationType.exchange, OperationType.click, OperationType.remove, OperationType.exchange, OperationType.hammer, OperationType.hat],
            types.Take(6));
        Assert.Equal(OperationType.skip, types[^1]);
        var (replayed, errors) = TestSceneHost.Replay(replay, frames);
        Assert.Empty(errors);
        Assert.Equal(recorded, replayed);

        // Either of the two pieces may be the one that makes the match, so the test is made in
        // both directions.
        static bool IsTaken(Cell one, Cell other) =>
            TestMatchSystem.Ins.PreMatch(one.Board, one, other) || TestMatchSystem.Ins.PreMatch(one.Board, other, one);
    }

    [Fact]
    public void Operations_that_arrived_in_one_frame_are_replayed_in_one_frame()
    {
        using var folder = new TempFolder();
        // With no moves to make, this only produces a replay file with its level beside it. The
        // file is overwritten below with operations written by hand.
        var (_, recorded) = Record(Refilled, seed: 2, folder, moves: 0);
        var time = 30 * Clock.Step;
        // The drawing fills the top seven of 11 rows, so its first row is y 10 and its last is y
        // 4.
        var (top, bottom) = (LevelSaveData.Rows - 1, LevelSaveData.Rows - 7);
        var record = new ReplaySaveData
        {
            startSeed = 5,
            operations = [new(time, OperationType.remove, 0, top, 0, 0), new(time, OperationType.remove, 3, bottom, 0, 0)],
        };
        File.WriteAllText(recorded, Newtonsoft.Json.JsonConvert.SerializeObject(record));

        using var host = new GameHost(new LaunchOptions(ReplayFile: recorded));
        var play = new TestPlay(host);
        var (first, second) = (play.Board._cells[0, top], play.Board._cells[3, bottom]);
        var pieces = (first._piece, second._piece);
        Assert.NotNull(pieces.Item1);
        Assert.NotNull(pieces.Item2);
        // Stops at the first frame on which either piece has changed. Both must have changed by
        // then; operations spread over two frames would leave one of them in place.
        host.RunUntil(() => first._piece != pieces.Item1 || second._piece != pieces.Item2);
        Assert.NotEqual(pieces, (first._piece, second._piece));
        Assert.NotSame(pieces.Item1, first._piece);
        Assert.NotSame(pieces.Item2, second._piece);
    }

    [Fact]
    public void A_replay_records_nothing_and_a_second_recorder_gives_way()
    {
        using var folder = new TempFolder();
        var (_, replay) = Record(Refilled, seed: 5, folder, moves: 2);

        using var host = new GameHost(new LaunchOptions(ReplayFile: replay));
        var play = new TestPlay(host);
        var first = play.Recorder;
        // A second controller joins the scene while the first is replaying, and must not take its
        // place as current.
        Scenes.Active.Add(new SceneObject("Second").With(new ReplayController()));
        host.Step();
        Assert.Same(first, ReplayController.current);
        host.RunUntil(() => play.MovesMade == 2);
        play.RunUntilAtRest();

        // Without a folder, Finish returns the joined names of the files written, so an empty
        // string means that there are none.
        Assert.Empty(play.Finish(folder: null));
        // The mode reads record at the end although nothing was written, so it can't tell whether
        // the game was a replay.
        Assert.Equal(ReplayMode.record, first.currentMode);
    }

    /// <summary>
    /// The first text has no list of operations. The second is well-formed JSON, with 5,001
    /// brackets opened and closed, and is unreadable only for its depth.
    /// </summary>
    public static TheoryData<string> Unreadable =>
    [
        "{\"startSeed\": 1, \"operations\": null}",
        "{\"startSeed\": 1, \"operations\": [" + new string('[', 5_000) + new string(']', 5_001) + "}",
    ];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void A_replay_that_cannot_be_read_is_refused_in_one_line(string text)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder["bad.txt"], text);
        // A good level lies beside the bad replay, so the refusal can only be about the replay.
        File.WriteAllText(folder["bad.level.txt"], Refilled.Text);

        using var host = new GameHost(new LaunchOptions(ReplayFile: folder["bad.txt"]));
        _ = new TestPlay(host);
        host.Step(2);

        var refusal = Assert.Single(host.TakeErrors()).Message;
        Assert.StartsWith("The replay 'bad.txt' can't be read: ", refusal, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', refusal);
    }

    /// <summary>Plays a level to its end, or for some moves, and gives the final board and the replay file.</summary>
    static (string Board, string Replay) Record(LevelText level, int seed, TempFolder folder, int moves = int.MaxValue)
    {
        using var host = StartTestPlay(level, seed);
        var play = new TestPlay(host);
        play.PlayRandomly(new Random(seed), moves);
        // The outcome is read before Finish, which destroys the level's driver.
        return (play.Outcome, play.Finish(folder));
    }

    /// <summary>Starts a test play after earlier ones, which have moved the random sources on.</summary>
    static GameHost StartTestPlay(LevelText level, int seed) => new(
        new LaunchOptions(Scene: StartScene.TestPlay),
        seed,
        beforeLaunch: () =>
        {
            SafeFile.WriteText(LevelFileSystem.Ins.TestPlayPath, level.Text!);
            // Moves the random sources on by 100 draws per seed, so seed 3 starts after 300. The
            // replaying host makes no such draws, so a recording that relied on a fresh source
            // would not replay alike.
            for (var draw = 0; draw < seed * 100; draw++)
                (VelRandom.Seed, VelRandom.Next()).ToString();
        });
}
