/*
 * Appends timestamped lines to a file for the logging framework. CreateLogger hands out a
 * Forwarder per category, which drops entries below Warning and passes the rest to Write. The
 * forwarders share one writer that is not thread-safe, so Write and Dispose take the same lock:
 * lines from different threads do not mix, and closing waits for a line in progress.
 */
using System.Globalization;
using System.Text;
using Microsoft.Extensions.Logging;

namespace Yorbline.Desktop.Hosting;

/// <summary>The hosted game server's log: its warnings and errors, one line each, from any thread.</summary>
internal sealed class ServerLogFile : ILoggerProvider
{
    /// <summary>Name of the file in the server's folder.</summary>
    public const string FileName = "server.log";

    private readonly Lock gate = new();
    private readonly StreamWriter writer;

    /// <summary>
    /// Append keeps the lines of earlier runs, the share mode lets the log be opened elsewhere
    /// while it is written, and AutoFlush pushes out each line at once.
    /// </summary>
    public ServerLogFile(string path) =>
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false)) { AutoFlush = true };

    public void Write(string line)
    {
        lock (gate)
        {
            writer.WriteLine($"{DateTime.UtcNow.ToString("O", CultureInfo.InvariantCulture)} {line}");
        }
    }

    public ILogger CreateLogger(string categoryName) => new Forwarder(this, categoryName);

    public void Dispose()
    {
        lock (gate)
        {
            writer.Dispose();
        }
    }

    private sealed class Forwarder(ServerLogFile file, string category) : ILogger
    {
        public IDisposable? BeginScope<TState>(TState state)
            where TState : notnull => null;

        public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

        public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
        {
            if (IsEnabled(logLevel))
            {
                file.Write($"{logLevel} {category}: {formatter(state, exception)}");
            }
        }
    }
}
