namespace Pellam.Crashes;

/// <summary>
/// A seeded run of the game that saves again and again. After each action it has come to rest, and what its stores
/// hold on disk is one of the whole states that a next start may find.
/// </summary>
public abstract class Scenario
{
    public static readonly string[] Names = ["game", "editor"];

    protected Scenario(int seed) => Dice = new Random(seed);

    TextWriter output = TextWriter.Null;

    protected Random Dice { get; }

    protected abstract GameHost Host { get; }

    public static Scenario Start(string name, int seed) => name switch
    {
        "game" => new GameScenario(seed),
        "editor" => new EditorScenario(seed),
        _ => throw new ArgumentException($"There is no scenario '{name}'.", nameof(name)),
    };

    /// <summary>What a start on this data folder would read of the scenario's stores, as one line of text.</summary>
    public static string StateOf(string name, string dataFolder) => name == "game"
        ? GameScenario.Read(dataFolder)
        : EditorScenario.Read(dataFolder);

    /// <summary>
    /// Runs the actions. It writes "folder" and its data folder, "start" and the stored state before its first frame,
    /// then "state" and the stored state before the first action and at each rest, and "saved" and the frame at the
    /// end of which a file of the state was written.
    /// </summary>
    /// <param name="kill">Kills the program within this frame.</param>
    /// <param name="killDelay">How far into the frame, in microseconds: by default a moment drawn from the frame.</param>
    public void Run(int actions, TextWriter output, int? kill = null, int? killDelay = null)
    {
        this.output = output;
        var (frame, written) = (0, WrittenAt());
        Host.AfterFrame = () =>
        {
            frame++;
            if (WrittenAt() is var now && now != written)
                (written, _) = (now, Say($"saved {frame}"));
            if (frame + 1 == kill)
                KillWithin(TimeSpan.FromMicroseconds(killDelay ?? new Random(frame).Next(3000)));
        };
        Say($"folder {Host.DataFolder}");

        // Between frames every save of the last one is on disk.
        Say("start " + ReadState());
        Rest();
        for (var i = 0; i < actions; i++)
        {
            Act();
            Rest();
        }
    }

    /// <summary>Marks a point at which the stores hold a whole state, once the saves of the last frame are written.</summary>
    protected void Rest()
    {
        Host.Step(2);
        Say("state " + ReadState());
    }

    /// <summary>When the files that hold the state were last written, to the tick.</summary>
    protected abstract long WrittenAt();

    bool Say(string line)
    {
        output.WriteLine(line);
        output.Flush();
        return true;
    }

    /// <summary>Kills the program while it works on the next frame, after the delay; at once when there is none.</summary>
    static void KillWithin(TimeSpan delay)
    {
        if (delay == TimeSpan.Zero)
            System.Diagnostics.Process.GetCurrentProcess().Kill();
        new Thread(() =>
        {
            for (var watch = System.Diagnostics.Stopwatch.StartNew(); watch.Elapsed < delay;)
                Thread.SpinWait(10);
            System.Diagnostics.Process.GetCurrentProcess().Kill();
        })
        { IsBackground = true }.Start();
    }

    protected abstract void Act();

    protected abstract string ReadState();
}
