namespace Pellam.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log. Only an exception has a stack trace; for the other levels it is empty.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level >= LogLevel.Error;
}
