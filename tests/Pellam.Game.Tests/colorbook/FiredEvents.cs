namespace Pellam.Game.Tests;

/// <summary>Writes down the events of the colouring book as they are delivered, by type name and payload.</summary>
sealed class FiredEvents
{
    public FiredEvents()
    {
        Listen<OpenBookEventArgs>(_ => 0);
        Listen<ColorBookStepPercentEventArgs>(e => e.StepNum);
        Listen<CompleteColorBookStepEventArgs>(e => e.StepNum);
        Listen<CompleteTaskEventArgs>(e => e.TaskId);
        Listen<CompleteChapterEventArgs>(e => e.ChapterId);
    }

    public List<string> All { get; } = [];

    /// <summary>Forgets what has been delivered so far.</summary>
    public List<string> Take()
    {
        var taken = All.ToList();
        All.Clear();
        return taken;
    }

    void Listen<T>(Func<T, int> payload) where T : GameEventArgs<T>, new() =>
        GameEntry.Event.Subscribe(GameEventArgs<T>.EventId, (_, e) =>
            All.Add(FormattableString.Invariant($"{typeof(T).Name.Replace("EventArgs", "")} {payload((T)e)}")));
}
