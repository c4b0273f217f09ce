namespace FrameworkExtensions;

/// <summary>One timer of the <see cref="TimerComponent"/>. Records are reused, so callers keep the id.</summary>
public sealed class Timer : IRecyclable
{
    static int m_SerialId;

    static Timer() => PerRun.Reset(() => m_SerialId = 0);

    public TimerType TimerType { get; private set; }

    /// <summary>An <see cref="Action"/>, or for a wait the <see cref="TaskCompletionSource{Boolean}"/> it awaits.</summary>
    public object? Callback { get; private set; }

    /// <summary>Told every frame how many milliseconds are left.</summary>
    public Action<long>? UpdateCallBack { get; private set; }

    /// <summary>The duration of a once timer, the period of a repeated one.</summary>
    public long Time { get; set; }

    /// <summary>The clock value when the timer was started or last re-armed.</summary>
    public long StartTime { get; set; }

    /// <summary>The runs still to come of a repeated timer; 0 or less is endless.</summary>
    public int RepeatCount { get; set; }

    public int ID { get; private set; } = -1;

    public long Deadline => StartTime + Time;

    /// <summary>A timer with the next id; ids are never used twice in a run.</summary>
    public static Timer Create(
        long time, long startTime, TimerType timerType, object? callback, int repeatCount,
        Action<long>? updateCallBack)
    {
        var timer = Recycler.Take<Timer>();
        (timer.Time, timer.StartTime, timer.TimerType, timer.Callback) = (time, startTime, timerType, callback);
        (timer.RepeatCount, timer.UpdateCallBack, timer.ID) = (repeatCount, updateCallBack, m_SerialId++);
        return timer;
    }

    public void Clear()
    {
        (ID, Time, StartTime, RepeatCount) = (-1, 0, 0, 0);
        (TimerType, Callback, UpdateCallBack) = (TimerType.None, null, null);
    }
}
