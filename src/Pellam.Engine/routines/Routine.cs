using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>A sequence of steps that a component runs over several frames.</summary>
public sealed class Routine
{
    readonly int epoch;
    readonly Routine? waiter;
    bool isOver;
    Wait wait;
    double deadline;
    long waitingSince;
    Routine? awaited;

    internal Routine(Component owner, IEnumerator<Wait> steps, Routine? waiter)
    {
        Owner = owner;
        Steps = steps;
        epoch = owner.RoutineEpoch;
        this.waiter = waiter;
    }

    public bool IsRunning => !isOver && epoch == Owner.RoutineEpoch;

    internal Component Owner { get; }

    internal IEnumerator<Wait> Steps { get; }

    internal bool WaitsForEndOfFrame => wait.Kind == WaitKind.EndOfFrame;

    /// <summary>Ends the routine without further steps. A routine that it is waiting for goes on.</summary>
    public void Stop() => isOver = true;

    /// <summary>Runs the next step if what the routine waits for has come about.</summary>
    [MethodImpl(HotPath.Optimized)]
    internal void ResumeIfDue()
    {
        if (wait.Kind == WaitKind.Routine)
        {
            // Had it come to its end, the awaited routine would have resumed this one itself.
            if (awaited is { IsRunning: false })
                Stop();
        }
        else if (waitingSince < Clock.Frame && wait.Kind != WaitKind.EndOfFrame)
        {
            Advance(onlyIfDue: true);
        }
    }

    [MethodImpl(HotPath.Optimized)]
    internal void Advance(bool onlyIfDue = false)
    {
        try
        {
            if (onlyIfDue && !IsDue())
                return;

            if (Steps.MoveNext())
                Begin(Steps.Current);
            else
                Finish();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    bool IsDue() => wait.Subject is Func<bool> test ? test() : Clock.HasReached(deadline);

    void Begin(Wait next)
    {
        (wait, waitingSince, deadline, awaited) = (next, Clock.Frame, Clock.DeadlineIn(next.Length), null);
        if (!IsRunning || next.Subject is not IEnumerator<Wait> nested)
            return;

        // A nested routine that ends at once has already moved this one on to another wait.
        var started = Routines.Start(Owner, nested, waiter: this);
        if (wait.Subject == nested)
            awaited = started;
    }

    void Finish()
    {
        var wasRunning = IsRunning;
        Stop();
        if (wasRunning && waiter is { IsRunning: true })
            waiter.Advance();
    }
}
