using System.Globalization;
using System.Runtime.InteropServices;

namespace Pellam.Desktop;

/// <summary>Runs the engine in a window on this machine, with its real clock, files and clipboard.</summary>
public sealed class DesktopHost : IHost
{
    const int CannotStart = 1;
    const string Icon = "app_icon";

    readonly WindowOptions options;
    WindowLoop? loop;

    DesktopHost(WindowOptions options) => this.options = options;

    public string DataFolder => options.DataFolder;

    public string ResourceFolder { get; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public TimeProvider WallClock => TimeProvider.System;

    public int RandomSeed => Clock.Seed;

    public DeviceInfo Device => field ??= new DeviceInfo(
        CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.TwoLetterISOLanguageName : "en",
        RuntimeInformation.OSDescription,
        $"Desktop {RuntimeInformation.OSArchitecture}",
        Sdl.GetSystemRAM());

    public string Clipboard
    {
        get => Sdl.ReadClipboard();
        set => Sdl.SetClipboardText(value);
    }

    WindowLoop Loop => loop ?? throw new InvalidOperationException("The window is not open yet.");

    /// <summary>Opens the window and runs until it is closed. Gives the process's exit code.</summary>
    /// <param name="launch">Loads the first scene, once the engine runs and the window is open.</param>
    public static int Run(WindowOptions options, Action launch)
    {
        try
        {
            using var signals = new QuitSignals();
            using var folderLock = new DataFolderLock(options.DataFolder);
            new DesktopHost(options).Play(signals, launch);
            return 0;
        }
        catch (StartException refusal)
        {
            Console.Error.WriteLine($"pellam: {refusal.Message}");
            return CannotStart;
        }
    }

    public void SetCursor(Sprite? picture, Vector2 hotSpot) => Loop.Frame.SetCursor(picture, hotSpot);

    public void Orient(ScreenOrientation orientation) => Loop.Frame.Reshape(orientation);

    public Texture Capture(DrawList picture) => Loop.Renderer.Capture(picture);

    public void OpenLink(string address)
    {
        if (Sdl.OpenUrl(address) != 0)
            Log.Warning($"No program opens '{address}'.");
    }

    public void Quit() => Loop.Exit();

    void Play(QuitSignals signals, Action launch)
    {
        App.Start(this);
        Log.Written += Print;

        // The icon lies on the atlas page that every scene shows first. That page and the other atlas pages are
        // decoded while the window opens, so that no form or level that first shows one of them has to wait for it.
        // Nothing else touches the engine until the task is done.
        var decoding = Task.Run(() => Parallel.ForEach([Sprites.Get(Icon).Texture, .. Sprites.SharedPages], page => _ = page.Pixels));
        CodeWarmer.Start();
        Displays.Connect();
        using var window = loop = new WindowLoop(options, signals);
        window.Run(opened: () =>
        {
            decoding.GetAwaiter().GetResult();
            window.Frame.SetIcon(Sprites.Get(Icon));
            launch();
        });
        App.Shutdown();
    }

    void Print(LogEntry entry)
    {
        if (entry.Level == LogLevel.Info && !options.LogsInfo)
            return;

        Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        if (entry.StackTrace != "")
            Console.Error.WriteLine(entry.StackTrace);
    }
}
