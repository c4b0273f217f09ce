using System.Diagnostics;

namespace Pellam.Testing;

/// <summary>
/// Runs the engine without a window, as fast as it will go, on a fake clock and a data folder of its own. Disposing
/// it fails on any error in the log that was not expected.
/// </summary>
public class WindowlessHost : IHost, IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);
    static readonly TimeSpan OutsideWorkLimit = TimeSpan.FromSeconds(30);

    readonly TempFolder folder = new();
    readonly List<LogEntry> unexpected = [];

    public WindowlessHost(int seed = 1, string language = "en")
    {
        RandomSeed = seed;
        Device = new DeviceInfo(language, "Windowless", "Test", 4096);
        Pointer = new ScriptedPointer(this);
        StartEngine();
    }

    public string DataFolder => folder.Path;

    public string ResourceFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "resources");

    public FakeClock WallClock { get; } = new();

    public int RandomSeed { get; }

    public DeviceInfo Device { get; }

    public string Clipboard { get; set; } = "";

    public Sprite? Cursor { get; private set; }

    public string? OpenedLink { get; private set; }

    public bool WasAskedToQuit { get; private set; }

    public ScriptedPointer Pointer { get; }

    /// <summary>Whether each frame fills <see cref="App.Picture"/>. The game runs the same, and faster, without.</summary>
    public bool Draws { get; set; }

    public List<LogEntry> Logged { get; } = [];

    /// <summary>Runs after every frame, such as a pause that lets a frame take real time.</summary>
    public Action? AfterFrame { get; set; }

    TimeProvider IHost.WallClock => WallClock;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            WallClock.Advance(FrameLength);
            App.Step(Draws);
            AfterFrame?.Invoke();
        }
    }

    public void RunFor(double seconds) => Step((int)Math.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and fails if that takes longer than the limit in game time.</summary>
    /// <returns>The number of frames it took.</returns>
    public int RunUntil(Func<bool> condition, double limitSeconds = 30)
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames >= limitSeconds * Clock.FramesPerSecond)
                throw new TimeoutException($"Still waiting after {limitSeconds} s of game time.{DescribeErrors()}");
            Step();
        }

        return frames;
    }

    /// <summary>Steps until something that takes real time, such as a request to a server, has come about.</summary>
    public void RunUntilAnswered(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (watch.Elapsed > OutsideWorkLimit)
                throw new TimeoutException($"No answer after {OutsideWorkLimit.TotalSeconds} s.{DescribeErrors()}");
            Step();
        }
    }

    /// <summary>The bytes allocated by a number of frames, once the same number has warmed everything up.</summary>
    public long BytesAllocatedIn(int frames)
    {
        Step(frames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Presses and releases a key within one frame.</summary>
    public void Press(Key key, KeyModifiers modifiers = KeyModifiers.None)
    {
        Input.Post(InputEvent.KeyDown(key, modifiers));
        Input.Post(InputEvent.KeyUp(key));
        Step();
    }

    public void Type(string text)
    {
        Input.Post(InputEvent.Typed(text));
        Step();
    }

    /// <summary>Accepts the logged errors that contain the text, and fails if there are none.</summary>
    public void ExpectError(string text)
    {
        if (unexpected.RemoveAll(entry => entry.Message.Contains(text, StringComparison.Ordinal)) == 0)
            throw new InvalidOperationException($"No error containing '{text}' was logged.{DescribeErrors()}");
    }

    /// <summary>Hands over the errors logged so far, which then no longer count as unexpected.</summary>
    public LogEntry[] TakeErrors()
    {
        var errors = unexpected.ToArray();
        unexpected.Clear();
        return errors;
    }

    /// <summary>Quits and starts the engine again on the same data folder.</summary>
    /// <param name="whileClosed">What happens in between, such as time passing or a file being damaged.</param>
    public virtual void Restart(Action? whileClosed = null)
    {
        App.Shutdown();
        whileClosed?.Invoke();
        StartEngine();
    }

    public void SetCursor(Sprite? picture, Vector2 hotSpot) => Cursor = picture;

    public void Orient(ScreenOrientation orientation)
    {
        var (shorter, longer) = (Screen.ShortSide, Screen.MinLongSide);
        if (orientation == ScreenOrientation.Portrait)
            Screen.SetWindowSize(shorter, longer);
        else
            Screen.SetWindowSize(longer, shorter);
    }

    public Texture Capture(DrawList picture) => SoftwareRenderer.Render(picture);

    /// <summary>Writes the screen as it stands to a PNG file.</summary>
    public void SaveScreenshot(string path) => SafeFile.Write(path, Screen.Capture().ToPng());

    public void OpenLink(string address) => OpenedLink = address;

    public void Quit() => WasAskedToQuit = true;

    public void Dispose()
    {
        App.Shutdown();
        folder.Dispose();
        GC.SuppressFinalize(this);
        if (unexpected.Count > 0)
            throw new InvalidOperationException($"The log holds unexpected errors.{DescribeErrors()}");
    }

    void StartEngine()
    {
        // A test that failed before it could dispose its host must not take the following ones with it.
        App.Shutdown();
        App.Start(this);
        Log.Written += entry =>
        {
            Logged.Add(entry);
            if (entry.IsError)
                unexpected.Add(entry);
        };
    }

    string DescribeErrors() => string.Concat(unexpected.Take(5).Select(entry => $"\n{entry.Message}\n{entry.StackTrace}"));
}
