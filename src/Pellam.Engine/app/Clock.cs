namespace Pellam.Engine;

/// <summary>Frame time, scaled and real, and the host's wall clock.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of every frame. Several speeds grow per frame, so it must not follow the monitor.</summary>
    public const float Step = 1f / FramesPerSecond;

    /// <summary>Keeps a delay that is a whole number of frames from taking one more through rounding.</summary>
    const double Tolerance = 1e-5;

    static double elapsed;

    static Clock() => PerRun.Reset(() => (elapsed, Frame, Scale, Delta) = (0, 0, 1, Step));

    /// <summary>The speed of game time, from the next frame on. 0 stands still.</summary>
    public static float Scale { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>The scaled length of this frame.</summary>
    public static float Delta { get; private set; } = Step;

    /// <summary>Scaled seconds since the run began.</summary>
    public static float Time => (float)elapsed;

    /// <summary>Unscaled seconds of all frames since the run began.</summary>
    public static float RealTime => (float)((double)Frame / FramesPerSecond);

    /// <summary>The number of this frame, from 1.</summary>
    public static long Frame { get; private set; }

    public static DateTime UtcNow => App.Host.WallClock.GetUtcNow().UtcDateTime;

    public static DateTime Now => App.Host.WallClock.GetLocalNow().DateTime;

    /// <summary>Seconds since 1970-01-01.</summary>
    public static long UnixSeconds => App.Host.WallClock.GetUtcNow().ToUnixTimeSeconds();

    /// <summary>A seed for a generator that is to be seeded from the clock.</summary>
    public static int Seed => (int)(App.Host.WallClock.GetUtcNow().ToUnixTimeMilliseconds() & int.MaxValue);

    internal static void Advance()
    {
        Frame++;
        Delta = Step * Scale;
        elapsed += (double)Scale / FramesPerSecond;
    }

    internal static double DeadlineIn(float seconds) => elapsed + seconds - Tolerance;

    internal static bool HasReached(double deadline) => elapsed >= deadline;
}
