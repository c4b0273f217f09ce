namespace Pellam;

/// <summary>Starts the program on an engine that a host has just started.</summary>
public static class Launcher
{
    static Launcher() => PerRun.Reset(() => Options = new LaunchOptions());

    public static LaunchOptions Options { get; private set; } = new();

    /// <summary>Makes the game's scenes and templates known, without loading any.</summary>
    public static void Prepare() => Blueprints.RegisterAll(typeof(Launcher).Assembly);

    public static void Start(LaunchOptions options)
    {
        // A replay is of a test play, and is played where it was recorded.
        var start = StartScene.Find(options.ReplayFile is null ? options.Scene : StartScene.TestPlay)
            ?? throw new ArgumentException($"There is no scene called '{options.Scene}'.", nameof(options));

        using var onMainThread = MainThread.Enter();
        Options = options;
        Prepare();
        Screen.Orientation = start.Orientation;

        // Every start, the tools' and the demonstrations' too, keeps its errors on disk, from before the first load.
        SceneObject.Create("ExceptionLogger").Add<ExceptionLogger>();
        Scenes.LoadAdditive(start.Scene);
    }
}
