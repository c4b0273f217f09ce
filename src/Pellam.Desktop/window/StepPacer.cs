namespace Pellam.Desktop;

/// <summary>Deals real time out in the engine's fixed steps, whatever the rate of the monitor.</summary>
sealed class StepPacer
{
    /// <summary>The most steps made up for after a stall. Beyond that the game just runs late.</summary>
    public const int MaxSteps = 5;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond);

    TimeSpan? due;

    /// <summary>How long it is until the next step is due.</summary>
    public TimeSpan WaitAt(TimeSpan now) => due > now ? due.Value - now : TimeSpan.Zero;

    /// <summary>Takes the steps to run now, once the wait is over. There is always at least one.</summary>
    public int TakeSteps(TimeSpan now)
    {
        var from = due ?? now;
        var steps = Math.Max(1, 1 + (int)((now - from) / Step));
        due = steps > MaxSteps ? now + Step : from + steps * Step;
        return Math.Min(steps, MaxSteps);
    }

    /// <summary>Forgets the time until the next call, in which the game stands still.</summary>
    public void Rest() => due = null;
}
