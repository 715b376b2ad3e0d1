using System.Text;
using Yorbline.Engine.Diagnostics;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Appends every log entry to a file, one line each starting with its level, exceptions indented below.
/// Errors are echoed to standard error as well, so a failing start is seen without opening the file.
/// </summary>
public sealed class FileLog : IDisposable
{
    /// <summary>The file name inside the data folder.</summary>
    public const string FileName = "yorbline.log";

    private readonly StreamWriter writer;
    private readonly TextWriter errors;

    /// <summary>Opens (or creates) the log file in the folder for appending.</summary>
    public FileLog(string folder, TextWriter? errors = null)
    {
        Path = System.IO.Path.Combine(folder, FileName);
        writer = new StreamWriter(new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite), new UTF8Encoding(false))
        {
            AutoFlush = true,
        };
        this.errors = errors ?? Console.Error;
    }

    /// <summary>The log file's path.</summary>
    public string Path { get; }

    /// <summary>The text written for an entry: a level word, the message, and any exception indented below.</summary>
    public static string Format(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Info => "INFO ",
            LogLevel.Warning => "WARN ",
            LogLevel.Debug => "DEBUG ",
            _ => "ERROR ",
        };
        var text = new StringBuilder(level).Append(OneLine(entry.Message));
        if (entry.Exception is not null)
        {
            foreach (var line in entry.Exception.ToString().Split('\n'))
            {
                text.Append('\n').Append("    ").Append(line.TrimEnd('\r'));
            }
        }

        return text.ToString();
    }

    /// <summary>Writes an entry; this is the listener given to the runtime's log.</summary>
    public void Write(LogEntry entry)
    {
        var text = Format(entry);
        writer.WriteLine(text);
        if (entry.Level == LogLevel.Error)
        {
            errors.WriteLine(text);
        }
    }

    /// <summary>Closes the file.</summary>
    public void Dispose() => writer.Dispose();

    // A message holding line breaks would look like several entries; keep each entry on its own line.
    private static string OneLine(string message) => message.Replace("\r", "", StringComparison.Ordinal).Replace('\n', ' ');
}
