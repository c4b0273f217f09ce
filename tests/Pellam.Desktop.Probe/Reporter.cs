/*
 * Turns what the host delivers into lines on standard output, which the tests wait for and
 * compare. OnFrame prints the input events that Describe has words for and hands key presses to
 * Obey, which repaints the card, saves a capture, turns the screen, starts the measurement or
 * quits. The host's AfterFrame callback raises FramesDrawn, from which OnAppPause works out the
 * frames drawn during a pause.
 */
namespace Pellam.Desktop.Probe;

/// <summary>Prints what reaches the game from the host. The digit keys try the host's services.</summary>
sealed class Reporter : Component
{
    const int MeasuredFrames = 30;

    int drawnWhenPaused;

    /// <summary>The frames that the window has drawn and shown.</summary>
    public static int FramesDrawn { get; set; }

    protected override void OnFirstEnabled()
    {
        Screen.Resized += () => Console.WriteLine($"screen {Screen.Width} x {Screen.Height}");
        // RealWindow.OpenProbe waits for exactly this line.
        Console.WriteLine("ready");
    }

    protected override void OnFrame()
    {
        foreach (var input in Input.Events)
        {
            if (Describe(input) is { } line)
                Console.WriteLine(line);
            if (input.Kind == InputKind.KeyDown)
                Obey(input.Key);
        }
    }

    protected override void OnAppFocus(bool focused) => Console.WriteLine(focused ? "focused" : "unfocused");

    protected override void OnAppPause(bool paused)
    {
        if (paused)
        {
            // Kept for the difference at resume: 120 now and 120 then prints 0.
            drawnWhenPaused = FramesDrawn;
            Console.WriteLine("paused");
        }
        else
        {
            Console.WriteLine("resumed");
            Console.WriteLine($"drawn while paused {FramesDrawn - drawnWhenPaused}");
        }
    }

    protected override void OnAppQuit() => Console.WriteLine("quit");

    static string? Describe(InputEvent input) => input.Kind switch
    {
        InputKind.PointerDown => "down",
        InputKind.PointerUp => "up",
        InputKind.Wheel => FormattableString.Invariant($"wheel {input.Notches}"),
        InputKind.KeyDown => $"key {input.Key} {input.Modifiers}",
        InputKind.KeyUp => $"released {input.Key}",
        _ => null,
    };

    // From inside a frame, so that the count covers the host's whole round.
    static IEnumerator<Wait> Measure()
    {
        // The least of three rounds drops one-off allocations: 4096, 0 and 0 bytes give 0.
        var least = long.MaxValue;
        for (var round = 0; round < 3; round++)
        {
            // The counter covers the calling thread alone, so work on other threads does not show.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < MeasuredFrames; frame++)
                yield return Wait.NextFrame;
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        // Printed after the last round, because building the line allocates.
        Console.WriteLine($"allocated {least}");
    }

    void Obey(Key key)
    {
        switch (key)
        {
            case Key.Digit1:
                Owner.Require<TestCard>().Repaint();
                break;
            case Key.Digit2:
                SafeFile.Write(Path.Combine(App.PersistentDataFolder, "capture.png"), Screen.Capture().ToPng());
                break;
            case Key.Digit3:
                Screen.Orientation = ScreenOrientation.Landscape;
                break;
            case Key.Digit4:
                Mixer.Play(AudioClip.Named("music"), loop: true);
                App.Host.SetCursor(Sprites.Get("app_icon"), Vector2.Zero);
                // Started after the music and the cursor, so that the measured frames include
                // both.
                StartRoutine(Measure());
                break;
            case Key.Digit5:
                App.Host.Quit();
                break;
        }
    }
}
