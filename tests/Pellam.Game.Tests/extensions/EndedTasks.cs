namespace Pellam.Game.Tests;

/// <summary>Reads tasks that the frames stepped so far must have ended, without waiting for them.</summary>
static class EndedTasks
{
    public static T Outcome<T>(this Task<T> task)
    {
        Assert.True(task.IsCompletedSuccessfully, $"The task is {task.Status}.");
        return task.GetAwaiter().GetResult();
    }

    /// <summary>The error that the task failed with.</summary>
    public static Exception Failure(this Task task)
    {
        Assert.True(task.IsFaulted, $"The task is {task.Status}.");
        return task.Exception!.InnerException!;
    }
}
