/*
 * Checks the text FileLog leaves on disk and on its error writer. A test writes entries, either
 * through a Log that FileLog.Write listens to or directly, disposes the file log and reads the
 * file back from a temporary folder. That folder belongs to one test instance and is deleted with
 * it.
 */
using Yorbline.Desktop.Hosting;
using Yorbline.Engine.Diagnostics;

namespace Yorbline.Desktop.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yorbline-log-").FullName;

    [Fact]
    public void Each_entry_is_one_line_with_its_level_and_errors_also_reach_stderr()
    {
        var errors = new StringWriter();
        var log = new Log();
        // Leaving this block disposes the file log, so the read below sees a finished file.
        using (var file = new FileLog(folder, errors))
        {
            log.Listen(file.Write);
            log.Info("Started.");
            log.Warning("Slow frame\nof 80 ms.");
            log.Error("Save failed.", Thrown());
        }

        var lines = File.ReadAllLines(Path.Combine(folder, FileLog.FileName));
        Assert.Equal("INFO Started.", lines[0]);
        Assert.Equal("WARN Slow frame of 80 ms.", lines[1]);
        Assert.Equal("ERROR Save failed.", lines[2]);
        Assert.StartsWith("    System.InvalidOperationException: disk full", lines[3], StringComparison.Ordinal);
        // From the fourth line on, the text belongs to the exception, and its indent sets it apart
        // from the start of an entry.
        Assert.All(lines.Skip(3), line => Assert.StartsWith("    ", line, StringComparison.Ordinal));
        Assert.Contains(lines, line => line.Contains(nameof(Thrown), StringComparison.Ordinal));
        Assert.StartsWith("ERROR Save failed.", errors.ToString(), StringComparison.Ordinal);
        Assert.DoesNotContain("Started", errors.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_second_start_appends_to_the_same_file()
    {
        using (var first = new FileLog(folder, TextWriter.Null))
        {
            first.Write(new LogEntry(LogLevel.Info, "one", null));
        }

        using (var second = new FileLog(folder, TextWriter.Null))
        {
            second.Write(new LogEntry(LogLevel.Info, "two", null));
        }

        Assert.Equal(["INFO one", "INFO two"], File.ReadAllLines(Path.Combine(folder, FileLog.FileName)));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private static Exception Thrown()
    {
        try
        {
            // It has to be thrown, not just constructed: only a throw records the stack trace,
            // where the test looks for this method's name.
            throw new InvalidOperationException("disk full");
        }
        catch (InvalidOperationException ex)
        {
            return ex;
        }
    }
}
