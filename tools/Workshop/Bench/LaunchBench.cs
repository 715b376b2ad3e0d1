using System.Diagnostics;
using System.Globalization;
using Yorbline.Content.Composition;
using Yorbline.Desktop.Hosting;
using Yorbline.Engine.Diagnostics;
using Yorbline.Game;

namespace Yorbline.Workshop.Bench;

/// <summary>Seconds from the game's process start to its first frame, and to the first frame with the training car moving.</summary>
public sealed record LaunchFigures(double FirstFrameSeconds, double CarMovingSeconds);

/// <summary>
/// Starts the game as a player does, in a process of its own on a saved game whose tutorial has been played
/// (a first start holds the car behind the tutorial), and reads from its log when the car was first seen moving.
/// </summary>
public static class LaunchBench
{
    /// <summary>Makes the workshop's process run the game itself with the arguments that follow.</summary>
    public const string Switch = "--launch-game";

    /// <summary>The game quits by itself after this many seconds, by when its car has long been moving.</summary>
    private const string ExitAfterSeconds = "12";

    /// <summary>Longest the game is given to start, run and quit.</summary>
    private static readonly TimeSpan GameTimeout = TimeSpan.FromSeconds(60);

    /// <summary>Longest the saved game is given to reach its tutorial, in logic steps.</summary>
    private const int MostPreparingSteps = 60 * 60;

    /// <summary>Prepares a saved game, starts the game on it and returns its launch figures, or why there are none.</summary>
    public static (LaunchFigures? Figures, string? Error) Run()
    {
        var folder = Directory.CreateTempSubdirectory("yorbline-launch-").FullName;
        try
        {
            PlayTutorial(folder);
            var start = GameProcess(folder);
            start.ArgumentList.Add("--exit-after");
            start.ArgumentList.Add(ExitAfterSeconds);
            using (var game = Process.Start(start) ?? throw new InvalidOperationException("The game could not be started."))
            {
                var said = game.StandardError.ReadToEndAsync();
                _ = game.StandardOutput.ReadToEndAsync();
                if (!game.WaitForExit(GameTimeout))
                {
                    game.Kill(entireProcessTree: true);
                    return (null, $"the game was still running after {GameTimeout.TotalSeconds} s");
                }

                if (game.ExitCode != 0)
                {
                    return (null, $"the game ended with status {game.ExitCode}: {said.Result.Trim()}");
                }
            }

            var log = File.ReadAllLines(Path.Combine(folder, FileLog.FileName));
            return Seconds(log, LaunchTimer.FirstFramePrefix) is { } frame && Seconds(log, LaunchTimer.CarMovingPrefix) is { } moving
                ? (new LaunchFigures(frame, moving), null)
                : (null, "the game's log says no car moved on screen");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>How to start the game in a process of its own on a data folder, its output read by the caller.</summary>
    public static ProcessStartInfo GameProcess(string folder)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath ?? throw new InvalidOperationException("The workshop cannot find its own program."))
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var entry = typeof(LaunchBench).Assembly.Location;
        if (DotnetHost.IsLauncher(Environment.ProcessPath))
        {
            start.ArgumentList.Add(entry);
        }

        foreach (var argument in new[] { Switch, "--data", folder })
        {
            start.ArgumentList.Add(argument);
        }

        return start;
    }

    /// <summary>Plays a new game on the folder up to its tutorial and ends the tutorial with its start button's own call.</summary>
    public static void PlayTutorial(string folder)
    {
        var log = new Log();
        using var game = GameRoot.Create(new GameSetup { DataFolder = folder, Log = log });
        for (var step = 0; !(GameUI.HasInstance && GameUI.instance.LobbyReady); step++)
        {
            if (step >= MostPreparingSteps || game.StartUpError is not null || log.ErrorCount > 0)
            {
                throw new InvalidOperationException($"The saved game could not be prepared: {game.StartUpError ?? log.LastError?.Message ?? "no lobby"}");
            }

            game.Step();
        }

        GameUI.instance.tutorialEnd();
        game.Step();
        game.Quit();
    }

    private static double? Seconds(string[] log, string prefix)
    {
        foreach (var line in log)
        {
            var at = line.IndexOf(prefix, StringComparison.Ordinal);
            if (at >= 0)
            {
                var figure = line[(at + prefix.Length)..].Split(' ')[0];
                return double.Parse(figure, CultureInfo.InvariantCulture);
            }
        }

        return null;
    }
}
