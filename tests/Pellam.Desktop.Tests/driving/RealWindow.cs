using System.Globalization;
using System.Runtime.CompilerServices;
using Point = System.Drawing.Point;
using Rectangle = System.Drawing.Rectangle;

namespace Pellam.Desktop.Tests;

/// <summary>
/// The real executable on a display and a data folder of its own, worked with the real mouse and keys. Points are
/// those of the game's screen, from the bottom left.
/// </summary>
public sealed class RealWindow : IDisposable
{
    public const string GameProgram = "Pellam.Desktop";

    readonly TempFolder data = new();
    string id = "";

    RealWindow()
    {
    }

    public VirtualDisplay Display { get; } = new();

    public ChildProcess Program { get; private set; } = null!;

    public string DataFolder => data.Path;

    /// <summary>The orientation that the game is taken to be in. At first, that of the window as it opened.</summary>
    public ScreenOrientation Orientation { get; set; }

    /// <summary>The window's place on the display, in pixels.</summary>
    public Rectangle Bounds
    {
        get
        {
            var values = Display.Do("getwindowgeometry", "--shell", id)
                .Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return new Rectangle(values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
        }
    }

    /// <summary>Starts the game and waits for its window.</summary>
    /// <param name="prepare">Lays out files in the data folder before the start.</param>
    public static RealWindow OpenGame(string[]? args = null, Action<string>? prepare = null) =>
        Open(GameProgram, args ?? [], prepare, []);

    /// <summary>Starts <see cref="ProbeScene"/> and waits for its first frame.</summary>
    public static RealWindow OpenProbe(params (string, string?)[] variables) =>
        Open("Pellam.Desktop.Probe", [], prepare: null, variables, firstLine: "ready");

    /// <summary>
    /// Starts one of the executables without waiting for anything. It gets no sound device. Ctrl+C reaches it as it
    /// would from a terminal, even when the tests themselves run where it is ignored, as in a background job.
    /// </summary>
    public static ChildProcess Start(
        string program, IEnumerable<string> args, VirtualDisplay? display, params (string, string?)[] variables) => new(
        "env",
        ["--default-signal=INT", "dotnet", Path.Combine(AppContext.BaseDirectory, program + ".dll"), .. args],
        [
            ("DISPLAY", display?.Name), ("WAYLAND_DISPLAY", null), ("ALSOFT_DRIVERS", "none"), ("LC_ALL", "C.UTF-8"),
            .. variables,
        ]);

    /// <summary>The pixel, from the window's top left, that shows a point of the screen.</summary>
    public static Point ToPixel(Vector2 point, ScreenFit fit) => new(
        (int)(fit.Viewport.X + point.X * fit.PixelScale), (int)(fit.Viewport.Top - point.Y * fit.PixelScale));

    /// <summary>Clicks with no time at all between press and release, or between one click and the next.</summary>
    public void Click(Vector2 point, int times = 1, PointerButton button = PointerButton.Primary) =>
        ClickButton(point, button == PointerButton.Primary ? 1 : 3, times);

    public void Hold(Vector2 point) => Display.Do([.. MoveTo(point), "mousedown", 1]);

    public void Drag(Vector2 from, Vector2 to)
    {
        Hold(from);
        Display.Do(MoveTo((from + to) / 2));
        Display.Do(MoveTo(to));
        Display.Do("mouseup", 1);
    }

    /// <param name="notches">Positive is away from the player.</param>
    public void Wheel(Vector2 point, int notches) => ClickButton(point, notches > 0 ? 4 : 5, Math.Abs(notches));

    /// <summary>Presses keys by their X names, such as Escape or ctrl+z.</summary>
    public void Press(params string[] keys) => Display.Do(["key", .. keys]);

    public void Type(string text) => Display.Do("type", "--", text);

    public void Resize(int width, int height) => Display.Do("windowmove", id, 0, 0, "windowsize", id, width, height);

    public void Minimise() => Display.Do("windowunmap", id);

    public void Restore() => Display.Do("windowmap", "--sync", id, "windowfocus", id);

    /// <summary>Gives the keyboard to no window.</summary>
    public void TakeFocusAway() => Display.Do("search", "--maxdepth", 0, "--name", "", "windowfocus");

    public Screenshot TakeScreenshot()
    {
        var bounds = Bounds;
        return new Screenshot(Display.Read(bounds), FitOf(bounds));
    }

    public void WaitUntil(
        Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "") =>
        Program.WaitUntil(condition, description);

    /// <summary>Takes screenshots until one meets the condition, and gives that one.</summary>
    public Screenshot WaitForPicture(
        Func<Screenshot, bool> condition, [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        Screenshot shot = null!;
        WaitUntil(() => condition(shot = TakeScreenshot()), description);
        return shot;
    }

    /// <summary>Waits until the program has printed a line on standard output, some number of times in all.</summary>
    public void WaitForLine(string line, int times = 1) =>
        WaitUntil(() => Program.Output.Count(printed => printed == line) >= times, $"'{line}' {times} times");

    /// <summary>Asks the program to end, and fails unless it does so cleanly and has logged nothing.</summary>
    public void Close(UnixSignal signal = UnixSignal.Terminate)
    {
        Program.Send(signal);
        Assert.True(Program.AwaitExit() == 0 && Program.Errors is [], $"The program did not end cleanly.{Program}");
    }

    public void Dispose()
    {
        Program?.Dispose();
        Display.Dispose();
        data.Dispose();
    }

    static RealWindow Open(
        string program, string[] args, Action<string>? prepare, (string, string?)[] variables, string? firstLine = null)
    {
        var window = new RealWindow();
        try
        {
            prepare?.Invoke(window.DataFolder);
            window.Program = Start(program, ["--data", window.DataFolder, .. args], window.Display, variables);
            window.AwaitOpening();
            if (firstLine is not null)
                window.WaitForLine(firstLine);
            return window;
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    void AwaitOpening()
    {
        WaitUntil(() => (id = Display.FindWindow("Pellam") ?? "") != "", "a window called Pellam");
        Orientation = Bounds is var bounds && bounds.Width > bounds.Height
            ? ScreenOrientation.Landscape
            : ScreenOrientation.Portrait;
    }

    ScreenFit FitOf(Rectangle bounds) => ScreenFit.Into(new Vector2(bounds.Width, bounds.Height), Orientation);

    void ClickButton(Vector2 point, int number, int times) =>
        Display.Do([.. MoveTo(point), "click", "--repeat", times, "--delay", 0, number]);

    object[] MoveTo(Vector2 point)
    {
        var bounds = Bounds;
        var pixel = ToPixel(point, FitOf(bounds));
        return ["mousemove", bounds.X + pixel.X, bounds.Y + pixel.Y];
    }
}
