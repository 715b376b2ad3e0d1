namespace Yorbline.Engine.Diagnostics;

/// <summary>Severity of a log entry.</summary>
public enum LogLevel
{
    /// <summary>Routine information.</summary>
    Info,

    /// <summary>Something unexpected that the game survives.</summary>
    Warning,

    /// <summary>A fault; tests and tools treat any error as a failure.</summary>
    Error,

    /// <summary>Detail for the developer, such as the game's analytics events, which never leave the machine.</summary>
    Debug,
}

/// <summary>One line written to the game's log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>The game's log: every entry goes to the listeners, and errors are counted.</summary>
public sealed class Log
{
    private readonly List<Action<LogEntry>> listeners = [];

    /// <summary>Number of errors logged since the log was made.</summary>
    public int ErrorCount { get; private set; }

    /// <summary>The most recent error, if any.</summary>
    public LogEntry? LastError { get; private set; }

    /// <summary>Adds a listener that receives every entry.</summary>
    public void Listen(Action<LogEntry> listener) => listeners.Add(listener);

    /// <summary>Writes an informational line.</summary>
    public void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));

    /// <summary>Writes a line of developer detail.</summary>
    public void Debug(string message) => Write(new LogEntry(LogLevel.Debug, message, null));

    /// <summary>Writes a warning.</summary>
    public void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    /// <summary>Writes an error, optionally with the exception that caused it.</summary>
    public void Error(string message, Exception? exception = null) =>
        Write(new LogEntry(LogLevel.Error, message, exception));

    private void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
        {
            ErrorCount++;
            LastError = entry;
        }

        foreach (var listener in listeners)
        {
            listener(entry);
        }
    }
}
