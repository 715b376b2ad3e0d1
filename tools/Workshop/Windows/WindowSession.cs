using System.Diagnostics;
using System.Text.Json;
using Yorbline.Desktop.Hosting;

namespace Yorbline.Workshop.Windows;

/// <summary>
/// Runs work that needs a window in a child process of the workshop, one window per process. A window that
/// cannot be opened can take its whole process down, and a virtual screen refuses connections for a moment after
/// its last window closes, so a session that dies is tried once more before the workshop gives up on it.
/// </summary>
public static class WindowSession
{
    /// <summary>The hidden first argument that makes the workshop a window session.</summary>
    public const string Switch = "--window-session";

    /// <summary>Marks the line of standard output that carries the result.</summary>
    private const string ResultPrefix = "RESULT ";

    /// <summary>Tries a session gets before it counts as failed.</summary>
    private const int Attempts = 2;

    /// <summary>Wait before a second try, so a virtual screen that was resetting accepts windows again.</summary>
    private static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(1);

    /// <summary>Runs a session with its arguments; returns its result, or null and why it failed.</summary>
    public static (SessionResult? Result, string? Error) Run(params string[] arguments)
    {
        var error = "";
        for (var attempt = 1; attempt <= Attempts; attempt++)
        {
            var (result, why) = RunOnce(arguments);
            if (result is not null)
            {
                return (result, null);
            }

            error = why;
            Thread.Sleep(RetryDelay);
        }

        return (null, error);
    }

    /// <summary>In the child: sends the result to the parent on standard output.</summary>
    public static void Send(SessionResult result) =>
        Console.Out.WriteLine(ResultPrefix + JsonSerializer.Serialize(result, SessionJsonContext.Default.SessionResult));

    private static (SessionResult? Result, string Error) RunOnce(string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? throw new InvalidOperationException("The workshop cannot find its own program."))
        {
            RedirectStandardOutput = true,
            UseShellExecute = false,
        };
        var entry = typeof(WindowSession).Assembly.Location;
        if (DotnetHost.IsLauncher(Environment.ProcessPath))
        {
            start.ArgumentList.Add(entry);
        }

        start.ArgumentList.Add(Switch);
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        using var child = Process.Start(start) ?? throw new InvalidOperationException("The window session could not be started.");
        SessionResult? result = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(ResultPrefix, StringComparison.Ordinal))
            {
                result = JsonSerializer.Deserialize(line[ResultPrefix.Length..], SessionJsonContext.Default.SessionResult);
            }
        }

        child.WaitForExit();
        return result is not null && child.ExitCode == 0
            ? (result, "")
            : (null, $"the window session ended with status {child.ExitCode} before it sent its figures");
    }
}
