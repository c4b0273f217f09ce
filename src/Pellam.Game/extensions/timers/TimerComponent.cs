using System.Globalization;

namespace FrameworkExtensions;

/// <summary>
/// Runs timers in milliseconds of the wall clock: once and repeated callbacks, frame timers and waits that a
/// <see cref="CancellationToken"/> can end early. Once per frame it runs the timers that are due, earliest first.
/// </summary>
public sealed class TimerComponent : FrameworkModule
{
    readonly Dictionary<int, Timer> m_Timers = [];
    readonly MultiMap<long, int> m_TimeId = new();
    readonly Queue<long> m_TimeOutTime = [];
    readonly Queue<int> m_TimeOutTimerIds = [];
    readonly Dictionary<int, PausedTimer> m_PausedTimer = [];
    readonly Dictionary<int, Timer> m_UpdateTimer = [];

    /// <summary>Nothing can be due before this deadline.</summary>
    long m_MinTime;

    /// <summary>Calls back once, <paramref name="time"/> milliseconds from now.</summary>
    /// <param name="updateCallBack">Told every frame how many milliseconds are left.</param>
    /// <returns>The timer's id.</returns>
    public int AddOnceTimer(long time, Action callback, Action<long>? updateCallBack = null) =>
        Add(time, TimerType.Once, callback, 1, updateCallBack).ID;

    /// <summary>Calls back every <paramref name="time"/> milliseconds, <paramref name="repeatCount"/> times.</summary>
    /// <param name="repeatCount">0 or less repeats until the timer is removed.</param>
    public int AddRepeatedTimer(long time, int repeatCount, Action callback, Action<long>? updateCallback = null) =>
        Add(time, TimerType.Repeated, callback, repeatCount, updateCallback).ID;

    /// <inheritdoc cref="AddRepeatedTimer(long, int, Action, Action{long})"/>
    /// <param name="id">Written before the timer is armed.</param>
    public void AddRepeatedTimer(
        out int id, long time, int repeatCount, Action callback, Action<long>? updateCallback = null)
    {
        WarnIfNegative(time);
        var now = TimerTimeUtility.Now();
        var timer = Timer.Create(time, now, TimerType.Repeated, callback, repeatCount, updateCallback);
        id = timer.ID;
        Arm(timer, now + time);
    }

    /// <summary>Calls back at the first walk at least a millisecond from now, normally in the next frame.</summary>
    public int AddFrameTimer(Action callback)
    {
        var now = TimerTimeUtility.Now();
        var timer = Timer.Create(1, now, TimerType.Once, callback, 0, updateCallBack: null);
        Arm(timer, now + 1);
        return timer.ID;
    }

    /// <summary>True once the time has passed; false when the token ended the wait first.</summary>
    public async Task<bool> OnceTimerAsync(long time, CancellationToken? cancellationToken = null)
    {
        if (time <= 0)
            return true;

        var source = new TaskCompletionSource<bool>();
        var now = TimerTimeUtility.Now();
        var timer = Timer.Create(time, now, TimerType.OnceWait, source, 0, updateCallBack: null);
        var id = timer.ID;
        Arm(timer, now + time);

        void CancelAction()
        {
            RemoveTimer(id);
            source.TrySetResult(false);
        }

        try
        {
            cancellationToken?.Add(CancelAction);
            return await source.Task;
        }
        finally
        {
            cancellationToken?.Remove(CancelAction);
        }
    }

    public Task<bool> FrameAsync(CancellationToken? cancellationToken = null) =>
        OnceTimerAsync(1, cancellationToken);

    public bool IsExistTimer(int id) => m_Timers.ContainsKey(id) || m_PausedTimer.ContainsKey(id);

    /// <summary>Ends a running timer. Its deadline stays behind and is passed over when it comes.</summary>
    public void RemoveTimer(int id)
    {
        if (!m_Timers.Remove(id, out var timer))
        {
            Log.Error(Format("删除了不存在的Timer ID:{0}", id));
            return;
        }

        m_UpdateTimer.Remove(id);
        Recycler.Return(timer);
    }

    /// <summary>Ends a timer, running or paused.</summary>
    public void CancelTimer(int id)
    {
        if (!m_PausedTimer.Remove(id, out var paused))
        {
            RemoveTimer(id);
            return;
        }

        Recycler.Return(paused.Timer);
        Recycler.Return(paused);
    }

    public void PauseTimer(int id)
    {
        if (!m_Timers.Remove(id, out var timer))
        {
            Log.Error(Format("Timer不存在 ID:{0}", id));
            return;
        }

        m_TimeId.Remove(timer.Deadline, id);
        m_UpdateTimer.Remove(id);
        m_PausedTimer.Add(id, PausedTimer.Create(TimerTimeUtility.Now(), timer));
    }

    /// <summary>Goes on with the time that was left, so the timer and its update callback carry on as they stopped.</summary>
    public void ResumeTimer(int id)
    {
        if (!m_PausedTimer.Remove(id, out var paused))
        {
            Log.Error(Format("Timer不存在 ID:{0}", id));
            return;
        }

        var (now, timer) = (TimerTimeUtility.Now(), paused.Timer);
        var deadline = now + paused.GetResidueTime();
        timer.StartTime += now - paused.PausedTime;
        Recycler.Return(paused);
        Arm(timer, deadline);
    }

    /// <summary>Lengthens a timer by <paramref name="time"/> milliseconds, or shortens it when that is negative.</summary>
    /// <param name="isChangeRepeat">
    /// For a running repeated timer: whether every later period changes too, or only the current one.
    /// </param>
    public void ChangeTime(int id, long time, bool isChangeRepeat)
    {
        if (m_PausedTimer.TryGetValue(id, out var paused))
        {
            paused.Timer.Time += time;
            return;
        }

        if (!m_Timers.TryGetValue(id, out var timer))
        {
            Log.Error(Format("Timer不存在 ID:{0}", id));
            return;
        }

        m_TimeId.Remove(timer.Deadline, id);
        if (timer.TimerType == TimerType.Repeated && !isChangeRepeat)
            timer.StartTime += time;
        else
            timer.Time += time;
        AddTimer(timer.Deadline, id);
    }

    protected override void OnFrame()
    {
        RunUpdateCallBack();
        if (m_TimeId.Count > 0 && TimerTimeUtility.Now() is var now && now >= m_MinTime)
            QueueDue(now);

        // Also the ids that a failing callback left queued in an earlier walk: they were due then.
        while (m_TimeOutTimerIds.TryDequeue(out var id))
        {
            if (m_Timers.TryGetValue(id, out var timer))
                RunTimer(timer);
        }
    }

    static void WarnIfNegative(long time)
    {
        if (time < 0)
            Log.Error(Format("new once time too small: {0}", time));
    }

    static string Format(string message, long value) => string.Format(CultureInfo.InvariantCulture, message, value);

    Timer Add(long time, TimerType timerType, Action callback, int repeatCount, Action<long>? updateCallBack)
    {
        WarnIfNegative(time);
        var now = TimerTimeUtility.Now();
        var timer = Timer.Create(time, now, timerType, callback, repeatCount, updateCallBack);
        Arm(timer, now + time);
        return timer;
    }

    void Arm(Timer timer, long deadline)
    {
        m_Timers.Add(timer.ID, timer);
        if (timer.UpdateCallBack is not null)
            m_UpdateTimer.Add(timer.ID, timer);
        AddTimer(deadline, timer.ID);
    }

    void AddTimer(long tillTime, int id)
    {
        m_TimeId.Add(tillTime, id);
        if (tillTime < m_MinTime)
            m_MinTime = tillTime;
    }

    void RunUpdateCallBack()
    {
        if (m_UpdateTimer.Count == 0)
            return;

        var now = TimerTimeUtility.Now();
        foreach (var timer in m_UpdateTimer.Values)
            timer.UpdateCallBack?.Invoke(timer.Deadline - now);
    }

    void QueueDue(long now)
    {
        foreach (var deadline in m_TimeId.Keys)
        {
            if (deadline > now)
            {
                m_MinTime = deadline;
                break;
            }

            m_TimeOutTime.Enqueue(deadline);
        }

        while (m_TimeOutTime.TryDequeue(out var deadline))
        {
            foreach (var id in m_TimeId[deadline])
                m_TimeOutTimerIds.Enqueue(id);
            m_TimeId.Remove(deadline);
        }
    }

    void RunTimer(Timer timer)
    {
        switch (timer.TimerType)
        {
            case TimerType.OnceWait:
                var source = (TaskCompletionSource<bool>)timer.Callback!;
                RemoveTimer(timer.ID);
                source.TrySetResult(true);
                break;
            case TimerType.Once:
                var once = (Action)timer.Callback!;
                RemoveTimer(timer.ID);
                once();
                break;
            case TimerType.Repeated:
                var repeated = (Action)timer.Callback!;
                Rearm(timer);
                repeated();
                break;
        }
    }

    // The next period counts from now, not from the deadline, so lateness adds up.
    void Rearm(Timer timer)
    {
        if (timer.RepeatCount == 1)
        {
            RemoveTimer(timer.ID);
            return;
        }

        var now = TimerTimeUtility.Now();
        if (timer.RepeatCount >= 2)
            timer.RepeatCount--;
        timer.StartTime = now;
        AddTimer(now + timer.Time, timer.ID);
    }
}
