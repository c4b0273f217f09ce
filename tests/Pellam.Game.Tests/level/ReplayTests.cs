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

        using var host = new GameHost(new LaunchOptions(ReplayFile: replay), seed: 4);
        var play = new TestPlay(host);
        play.RunToTheEnd();

        Assert.Equal(recorded, play.Outcome);
    }

    [Fact]
    public void A_recording_holds_each_swap_and_tap_with_its_time()
    {
        using var folder = new TempFolder();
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
        Assert.Equal(3.25f, (float)operations[0]["time"]!, 0.05f);
        Assert.Equal(5.05f, (float)operations[1]["time"]!, 0.05f);
        Assert.Equal(
            [(0, 2, 10, 2, 9), (1, 5, 7, 0, 0)],
            operations.Select(o => ((int)o["type"]!, (int)o["row"]!, (int)o["col"]!, (int)o["targetRow"]!, (int)o["targetCol"]!)));
    }

    [Fact]
    public void A_replay_records_nothing_and_a_second_recorder_gives_way()
    {
        using var folder = new TempFolder();
        var (_, replay) = Record(Refilled, seed: 5, folder, moves: 2);

        using var host = new GameHost(new LaunchOptions(ReplayFile: replay));
        var play = new TestPlay(host);
        var first = play.Recorder;
        Scenes.Active.Add(new SceneObject("Second").With(new ReplayController()));
        host.Step();
        Assert.Same(first, ReplayController.current);
        host.RunUntil(() => play.MovesMade == 2);
        play.RunUntilAtRest();

        Assert.Empty(play.Finish(folder: null));
        Assert.Equal(ReplayMode.record, first.currentMode);
    }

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
        return (play.Outcome, play.Finish(folder));
    }

    /// <summary>Starts a test play after earlier ones, which have moved the random sources on.</summary>
    static GameHost StartTestPlay(LevelText level, int seed) => new(
        new LaunchOptions(Scene: StartScene.TestPlay),
        seed,
        beforeLaunch: () =>
        {
            SafeFile.WriteText(LevelFileSystem.Ins.TestPlayPath, level.Text!);
            for (var draw = 0; draw < seed * 100; draw++)
                (VelRandom.Seed, VelRandom.Next()).ToString();
        });
}
