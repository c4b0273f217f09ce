namespace Pellam;

/// <summary>
/// Writes each error of this run to a file in the persistent data folder, at once, so it outlives a crash.
/// </summary>
public sealed class ExceptionLogger : Component
{
    public string LogFileName = "exceptionLog.txt";

    string? path;

    // The file is opened here rather than a frame later, because starting up is when much can go wrong.
    protected override void OnCreate()
    {
        var file = Path.Combine(App.PersistentDataFolder, LogFileName);
        if (!TryWrite(() => SafeFile.WriteText(file, "")))
            return;

        path = file;
        Log.Info(path);
    }

    protected override void OnFirstEnabled() => Owner.KeepAcrossLoads();

    protected override void OnEnabled() => Log.Written += HandleLog;

    protected override void OnDisabled() => Log.Written -= HandleLog;

    // A failure can't be logged: the line would come straight back here.
    static bool TryWrite(Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception exception) when (SafeFile.IsFileFault(exception))
        {
            return false;
        }
    }

    void HandleLog(LogEntry entry)
    {
        if (entry.IsError && path is not null)
            Append(path, entry);
    }

    static void Append(string file, LogEntry entry)
    {
        var line = FormattableString.Invariant(
            $"Logged at: {Clock.Now:s} - Log Desc: {entry.Message} -Trace: {entry.StackTrace} - Type: {entry.Level}");
        TryWrite(() => SafeFile.AppendLine(file, line.ReplaceLineEndings(" ")));
    }
}
