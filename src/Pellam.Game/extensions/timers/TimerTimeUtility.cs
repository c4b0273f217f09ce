namespace FrameworkExtensions;

/// <summary>The clock of the timers: milliseconds of the host's wall clock since 1970-01-01 00:00 UTC.</summary>
public static class TimerTimeUtility
{
    public static readonly DateTime Epoch = new(1970, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public static long Now() => (App.Host.WallClock.GetUtcNow().UtcTicks - Epoch.Ticks) / TimeSpan.TicksPerMillisecond;
}
