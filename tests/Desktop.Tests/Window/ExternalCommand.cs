/*
 * Starts a program without a shell, collects both of its output streams while it runs, and waits
 * for it up to a limit. A program that cannot start, runs too long or exits with a status other
 * than 0 ends in an exception, so callers only ever receive the output of a successful run.
 */
using System.Diagnostics;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>Runs an outside program (xdotool, ImageMagick) to its end and fails with what it said if it fails.</summary>
public static class ExternalCommand
{
    private static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(15);

    /// <summary>Runs the program and returns what it printed; throws when it fails or runs past the timeout.</summary>
    public static string Run(string program, IEnumerable<string> arguments, TimeSpan? timeout = null)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in arguments)
        {
            // Each argument is passed on its own, so one with spaces needs no quoting; the joined
            // commandLine serves only the messages.
            start.ArgumentList.Add(argument);
        }

        var commandLine = $"{program} {string.Join(' ', start.ArgumentList)}";
        using var process = StartOrExplain(start, program);
        // Both reads must start before the wait: a program that fills an unread pipe blocks and
        // would never exit.
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        var limit = timeout ?? DefaultTimeout;
        if (!process.WaitForExit(limit))
        {
            // Disposing a Process does not stop the program, so it is killed here along with its
            // children.
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"'{commandLine}' did not finish within {limit.TotalSeconds} s.");
        }

        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"'{commandLine}' failed with status {process.ExitCode}: {errors.Result.Trim()}");
        }

        return output.Result;
    }

    private static Process StartOrExplain(ProcessStartInfo start, string program)
    {
        try
        {
            return Process.Start(start) ?? throw new InvalidOperationException($"Could not start {program}.");
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            throw new InvalidOperationException($"{program} is not installed (./check installs it).", exception);
        }
    }
}
