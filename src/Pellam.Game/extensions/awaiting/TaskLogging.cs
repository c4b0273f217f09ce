namespace FrameworkExtensions;

/// <summary>For work that is started and not awaited: its failure must reach the log, not vanish with the task.</summary>
public static class TaskLogging
{
    public static async void Forget(this Task work)
    {
        try
        {
            await work;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
