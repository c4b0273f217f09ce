namespace Pellam.Engine;

/// <summary>The running application: its host, its frame and its life cycle. A process holds one run at a time.</summary>
public static class App
{
    static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static bool IsRunning => host is not null;

    public static bool IsQuitting { get; private set; }

    public static bool IsPaused { get; private set; }

    public static bool HasFocus { get; private set; } = true;

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    public static string PersistentDataFolder => Host.DataFolder;

    /// <summary>The application's own files. It lies in the persistent folder, never beside the executable.</summary>
    public static string ApplicationDataFolder => Path.Combine(Host.DataFolder, "AppData");

    /// <summary>What the last drawn frame looks like.</summary>
    public static DrawList Picture { get; } = new();

    /// <summary>Counts the frames that were drawn. A host that falls behind steps more often than it draws.</summary>
    public static long FramesDrawn { get; private set; }

    public static void Start(IHost newHost)
    {
        if (host is not null)
            throw new InvalidOperationException("The engine is already running.");

        host = newHost;
        Dice.Reseed(newHost.RandomSeed);
    }

    /// <summary>Runs one frame of <see cref="Clock.Step"/> seconds.</summary>
    /// <param name="draw">False leaves <see cref="Picture"/> as it is; the game goes on exactly the same.</param>
    public static void Step(bool draw = true)
    {
        using var onMainThread = MainThread.Enter();
        Clock.Advance();
        MainThread.RunPosted();
        Input.BeginFrame();
        PointerRouter.Dispatch();
        Lifecycle.RunFirstEnabled();
        Lifecycle.RunFrame();
        Routines.RunFrame();
        Lifecycle.RunAnimation();
        Lifecycle.RunDestruction();
        Scenes.RunPendingLoad();
        Arranger.SettleAll();
        if (draw)
        {
            GlyphAtlas.Shared.Trim();
            Rendering.Draw(Picture);
            FramesDrawn++;
        }

        Routines.RunEndOfFrame();
        Mixer.Advance();
        KeyValueFile.FlushAll();
    }

    public static void SetFocus(bool focused)
    {
        if (HasFocus == focused)
            return;

        HasFocus = focused;
        Notify(static component => component.NotifyFocus(HasFocus));
    }

    public static void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        Notify(static component => component.NotifyPause(IsPaused));
    }

    /// <summary>Sends focus loss, pause and quit, destroys every object and forgets the run.</summary>
    public static void Shutdown()
    {
        if (host is null)
            return;

        using var onMainThread = MainThread.Enter();
        SetFocus(false);
        SetPaused(true);
        IsQuitting = true;
        Notify(static component => component.NotifyQuit());
        Scenes.UnloadEverything();
        KeyValueFile.FlushAll();

        PerRun.ResetAll();
        (host, IsQuitting, IsPaused, HasFocus) = (null, false, false, true);
    }

    // No frame may follow these notices, so whatever they saved is written at once.
    static void Notify(Action<Component> notice)
    {
        using var onMainThread = MainThread.Enter();
        foreach (var component in Scenes.FindAll<Component>())
            notice(component);
        KeyValueFile.FlushAll();
    }
}
