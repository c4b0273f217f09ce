using System.Diagnostics;

namespace Pellam.Desktop;

/// <summary>The window's round: take input, step the engine, follow its sounds and show its picture.</summary>
sealed class WindowLoop : Mg.Game
{
    /// <summary>How often a minimised window looks whether it is to quit.</summary>
    static readonly TimeSpan Nap = TimeSpan.FromMilliseconds(200);

    readonly WindowOptions options;
    readonly QuitSignals signals;
    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly StepPacer pacer = new();
    readonly Speakers speakers = new();
    readonly InputWatch input = new();
    Action? opened;
    Mg.Point size;
    bool hasShown;

    public WindowLoop(WindowOptions options, QuitSignals signals)
    {
        (this.options, this.signals) = (options, signals);
        var place = Displays.PlaceFor(options.Orientation);
        _ = new Mg.GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = place.Width,
            PreferredBackBufferHeight = place.Height,
            PreferredDepthStencilFormat = GpuRenderer.StencilFormat,
            GraphicsProfile = Gpu.GraphicsProfile.HiDef,
            SynchronizeWithVerticalRetrace = options.IsPaced,
        };

        // MonoGame's own fixed step spins while it waits, and doesn't say which step of a catch-up is the last.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Pellam";
        Window.AllowUserResizing = true;
    }

    public WindowFrame Frame { get; private set; } = null!;

    public GpuRenderer Renderer { get; private set; } = null!;

    /// <summary>Opens the window, calls back before the first frame, and returns when the window is closed.</summary>
    /// <exception cref="StartException">The display has no OpenGL.</exception>
    public void Run(Action opened)
    {
        this.opened = opened;
        try
        {
            Run();
        }
        catch (Exception fault) when (Renderer is null)
        {
            throw new StartException($"The game needs OpenGL, which this display does not offer: {fault.Message}");
        }
    }

    protected override void Initialize()
    {
        base.Initialize();
        Frame = new WindowFrame(Window.Handle, options.Orientation);
        Renderer = new GpuRenderer(GraphicsDevice);
        FollowSize();
        ShowBlank();
        opened?.Invoke();
    }

    protected override void Update(Mg.GameTime gameTime)
    {
        var steps = options.IsPaced ? AwaitSteps() : 1;
        FollowSize();
        input.Deliver();
        App.SetPaused(Frame.IsMinimised);

        if (signals.HasArrived)
            Exit();
        else if (App.IsPaused)
            Doze();
        else
            RunSteps(steps);
    }

    protected override void Draw(Mg.GameTime gameTime) => Renderer.Show(App.Picture, Screen.Viewport);

    protected override void EndDraw()
    {
        base.EndDraw();
        options.AfterFrame?.Invoke();
        if (!hasShown)
        {
            // Once the first frame is shown: what the first match or form would otherwise wait for.
            hasShown = true;
            speakers.Open();
            Renderer.Prepare(Sprites.SharedPages);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            input.Dispose();
            speakers.Dispose();
            Renderer?.Dispose();
        }

        base.Dispose(disposing);
    }

    /// <summary>
    /// Shows one empty frame. The window opens at a size of its own and is then given its place; until a frame has
    /// been shown, the drawing surface can keep the first size, and the first picture would show in part of it.
    /// </summary>
    void ShowBlank()
    {
        GraphicsDevice.Clear(Mg.Color.Black);
        GraphicsDevice.Present();
    }

    int AwaitSteps()
    {
        Thread.Sleep((int)Math.Ceiling(pacer.WaitAt(watch.Elapsed).TotalMilliseconds));
        return pacer.TakeSteps(watch.Elapsed);
    }

    void RunSteps(int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            Log.Guard(step == steps, static isLast => App.Step(draw: isLast));
            speakers.Follow(Mixer.Voices, isPaused: false);
        }
    }

    void Doze()
    {
        speakers.Follow(Mixer.Voices, isPaused: true);
        SuppressDraw();
        InputWatch.Await(Nap);
        pacer.Rest();
    }

    void FollowSize()
    {
        var now = GraphicsDevice.PresentationParameters.Bounds.Size;
        if (now == size)
            return;

        size = now;
        using var onMainThread = MainThread.Enter();
        Screen.SetWindowSize(size.X, size.Y);
    }
}
