namespace Pellam.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly struct Wait
{
    Wait(WaitKind kind, float seconds = 0, object? subject = null) => (Kind, Length, Subject) = (kind, seconds, subject);

    /// <summary>Goes on in the next frame, after the per-frame steps.</summary>
    public static Wait NextFrame => new(WaitKind.Time);

    /// <summary>Goes on after this frame is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Length { get; }

    internal object? Subject { get; }

    /// <summary>Goes on when that much scaled time has passed, and in the next frame at the earliest.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Time, seconds);

    /// <summary>Goes on when the test holds. It is made once per frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> test) => new(WaitKind.Test, subject: test);

    /// <summary>
    /// Starts other steps at once, as a routine of their own, and goes on in the step in which they end: never, if
    /// they are stopped. Waiting for none takes one frame.
    /// </summary>
    public static Wait For(IEnumerator<Wait>? steps) => steps is null ? NextFrame : new(WaitKind.Routine, subject: steps);
}

enum WaitKind
{
    Time,
    EndOfFrame,
    Test,
    Routine,
}
