namespace FrameworkExtensions;

public enum TimerType
{
    None = 0,

    /// <summary>Completes the wait of <see cref="TimerComponent.OnceTimerAsync"/>.</summary>
    OnceWait = 1,
    Once = 2,
    Repeated = 3,
}
