namespace Pellam;

/// <summary>A task has been completed and paid for.</summary>
public sealed class CompleteTaskEventArgs : GameEventArgs<CompleteTaskEventArgs>
{
    public int TaskId { get; private set; }

    public static CompleteTaskEventArgs Create(int taskId)
    {
        var e = Blank();
        e.TaskId = taskId;
        return e;
    }

    public override void Clear() => TaskId = 0;
}

/// <summary>A chapter's gift has been taken.</summary>
public sealed class CompleteChapterEventArgs : GameEventArgs<CompleteChapterEventArgs>
{
    /// <summary>The chapter that is current now, plus one.</summary>
    public int ChapterId { get; private set; }

    public static CompleteChapterEventArgs Create(int chapterId)
    {
        var e = Blank();
        e.ChapterId = chapterId;
        return e;
    }

    public override void Clear() => ChapterId = 0;
}
