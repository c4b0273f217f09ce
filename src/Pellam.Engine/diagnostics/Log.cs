namespace Pellam.Engine;

/// <summary>The engine's console. It keeps nothing itself: the host, the debugger and the tests listen.</summary>
public static class Log
{
    static Log() => PerRun.Reset(() => Written = null);

    /// <summary>Raised for every line. Listeners are dropped when the run ends.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new LogEntry(LogLevel.Info, message, ""));

    public static void Warning(string message) => Written?.Invoke(new LogEntry(LogLevel.Warning, message, ""));

    public static void Error(string message) => Written?.Invoke(new LogEntry(LogLevel.Error, message, ""));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(
            LogLevel.Exception,
            $"{exception.GetType().Name}: {exception.Message}",
            exception.InnerException is null ? exception.StackTrace ?? "" : exception.ToString()));

    /// <summary>Runs a callback whose failure must be logged and must not stop the frame.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }
}
