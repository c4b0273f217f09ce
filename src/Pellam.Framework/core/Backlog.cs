namespace Pellam.Framework;

/// <summary>
/// Work put off until a module's next step: highest priority first, and otherwise in order of arrival.
/// </summary>
sealed class Backlog
{
    List<(int Priority, Action Work)> waiting = [];
    List<(int Priority, Action Work)> running = [];

    public void Add(Action work, int priority = 0) =>
        waiting.Insert(waiting.FindLastIndex(job => job.Priority >= priority) + 1, (priority, work));

    /// <summary>Does what is waiting now. Whatever that adds waits for the next call.</summary>
    public void Run()
    {
        (running, waiting) = (waiting, running);
        foreach (var job in running)
            Log.Guard(job.Work);
        running.Clear();
    }
}
