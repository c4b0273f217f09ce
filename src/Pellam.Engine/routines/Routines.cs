/*
 * Keeps the started routines and moves them on in two phases: RunFrame resumes those whose wait is
 * over, and RunEndOfFrame those that wait for the end of the frame. Start runs the first step
 * inside the call. Ended routines stay listed, and are skipped, until RunEndOfFrame removes them.
 */
using System.Runtime.CompilerServices;

namespace Pellam.Engine;

/// <summary>Resumes every routine that is due, in the order in which they were started.</summary>
static class Routines
{
    static readonly List<Routine> Running = [];
    static readonly List<Routine> AtEndOfFrame = [];

    static Routines() => PerRun.Reset(Running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps, Routine? waiter)
    {
        var routine = new Routine(owner, steps, waiter);
        if (owner.IsDestroyed || !owner.Owner.IsActiveInScene)
        {
            Log.Warning($"A routine can't start on {owner}, which is not active.");
            // The caller gets a stopped routine, not null. A routine that waits for it is then
            // stopped by its own ResumeIfDue.
            routine.Stop();
            return routine;
        }

        Running.Add(routine);
        routine.Advance();
        return routine;
    }

    public static void Stop(Component owner, IEnumerator<Wait>? steps)
    {
        foreach (var routine in Running)
        {
            // Compares the enumerator object itself, so a fresh call of the same iterator method
            // matches nothing.
            if (routine.Steps == steps && routine.Owner == owner)
                routine.Stop();
        }
    }

    [MethodImpl(HotPath.Optimized)]
    public static void RunFrame()
    {
        // The count is taken first, since a step may add routines, and Start has already run their
        // first step.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsRunning)
                Running[i].ResumeIfDue();
        }
    }

    [MethodImpl(HotPath.Optimized)]
    public static void RunEndOfFrame()
    {
        // Gathered first: a routine that begins to wait during this phase waits for the end of the next frame.
        foreach (var routine in Running)
        {
            if (routine.WaitsForEndOfFrame)
                AtEndOfFrame.Add(routine);
        }

        foreach (var routine in AtEndOfFrame)
        {
            if (routine.IsRunning)
                routine.Advance();
        }

        AtEndOfFrame.Clear();
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
