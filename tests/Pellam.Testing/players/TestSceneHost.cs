using System.Text;
using VelKit.Actions;

namespace Pellam.Testing;

/// <summary>
/// Plays a level in the editor's test scene, which records each game, or plays such a recording again there.
/// </summary>
public sealed class TestSceneHost : LevelHost
{
    TestSceneHost(int seed, Action load) : base(seed, load) =>
        // The test scene's driver builds its board in its first frame.
        Step();

    /// <summary>A test play of a level. The seed decides where the random sources start.</summary>
    public static TestSceneHost Recording(LevelText level, int seed) => new(seed, () =>
    {
        SafeFile.WriteText(LevelFileSystem.Ins.TestPlayPath, level.Text!, Encoding.UTF8);
        VelRandom.Seed = seed;
        Launcher.Start(new LaunchOptions(Scene: StartScene.TestPlay));
    });

    /// <summary>A replay of a recorded test play, which takes its seed from the file.</summary>
    public static TestSceneHost Replaying(string replayFile) => new(seed: 1, () =>
        Launcher.Start(new LaunchOptions(ReplayFile: replayFile)));

    public ReplayController Recorder => ReplayController.current!;

    /// <summary>
    /// Replays a recording for as many frames as the recorded game took from its start, and says how it stands then.
    /// </summary>
    public static (Ending Ending, LogEntry[] Errors) Replay(string replayFile, long frames)
    {
        using var host = Replaying(replayFile);
        var trail = new RestTrail(host);
        host.Step((int)(frames - Clock.Frame));
        return (trail.Ending, host.TakeErrors());
    }

    /// <summary>Uses the hat at the start of the next frame, where a player's input arrives, and steps that frame.</summary>
    public void UseHat()
    {
        var board = Board;
        using (MainThread.Enter())
            SynchronizationContext.Current!.Post(_ => PointCell.UseHat(board), null);
        Step();
    }

    /// <summary>
    /// Taps the test panel's skip, which lies over the whole level while the bonus runs and ends it with the win. The
    /// bonus may end by itself before the tap lands, as it may for a designer.
    /// </summary>
    public void SkipBonus() => Pointer.Click(Scenes.Find<TestOutcome>()!.skip.Owner.Frame.ScreenBounds.Center);

    /// <summary>Leaves the level, which writes its replay, and moves that and its level into a folder.</summary>
    /// <returns>The replay file.</returns>
    public string KeepReplay(string folder)
    {
        Driver.Owner.Destroy();
        Step();
        var written = Directory.GetFiles(App.ApplicationDataFolder + "/Debug/ReplayData");
        foreach (var file in written)
            File.Move(file, Path.Combine(folder, Path.GetFileName(file)));
        var replay = written.Single(path => !path.EndsWith(".level.txt", StringComparison.Ordinal));
        return Path.Combine(folder, Path.GetFileName(replay));
    }
}
