namespace FrameworkExtensions;

/// <summary>A timer put aside by <see cref="TimerComponent.PauseTimer"/>, with the moment it was paused.</summary>
public sealed class PausedTimer : IRecyclable
{
    public Timer Timer { get; private set; } = null!;

    public long PausedTime { get; private set; }

    public static PausedTimer Create(long pausedTime, Timer timer)
    {
        var paused = Recycler.Take<PausedTimer>();
        (paused.PausedTime, paused.Timer) = (pausedTime, timer);
        return paused;
    }

    /// <summary>The milliseconds that were left at the pause; negative for a timer that was late.</summary>
    public long GetResidueTime() => Timer.Deadline - PausedTime;

    public void Clear() => (Timer, PausedTime) = (null!, 0);
}
