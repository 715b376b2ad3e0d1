using System.Diagnostics;
using System.Numerics;
using Yorbline.Content.Composition;
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Numbers;
using Yorbline.Game;
using Yorbline.Workshop.Bench;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Kill;

/// <summary>What the kill run asks for: how many times to end the game, and the seed of the moments.</summary>
public sealed record KillOptions(int Times, ulong Seed);

/// <summary>
/// Starts the real game on one data folder, past its tutorial, again and again and ends it at a random moment:
/// mostly killed outright, now and then quitting by itself as on close after it has lapped a while. After each
/// end the same folder must start again to its lobby with no error, and with no less progress than the last save
/// that completed; each visit then laps a minute of game time and saves, so the progress keeps growing.
/// </summary>
public static class KillRun
{
    /// <summary>Every this many runs the game quits by itself, saving, instead of being killed.</summary>
    public const int QuitEvery = 5;

    /// <summary>Shortest and longest life of a run before it is killed, in seconds of wall time.</summary>
    private const double ShortestLife = 0.2;
    private const double LongestLife = 9;

    /// <summary>Shortest and longest life of a run that quits by itself: long enough to lap and earn.</summary>
    private const double ShortestQuit = 10;
    private const double LongestQuit = 40;

    private static readonly TimeSpan QuitTimeout = TimeSpan.FromSeconds(90);

    /// <summary>Logic steps each visit laps before it saves: long enough for a training lap to pay.</summary>
    private const int EarningSteps = 60 * 60;
    private const int MostLobbySteps = 60 * 180;

    /// <summary>Runs the kills and reports how many the game came back from whole.</summary>
    public static Report Run(KillOptions options, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        var folder = Directory.CreateTempSubdirectory("yorbline-kill-").FullName;
        var random = new Well512(options.Seed);
        var failures = 0;
        var quits = 0;
        BigInteger last = 0;
        try
        {
            LaunchBench.PlayTutorial(folder);
            var saved = Progress(folder);
            for (var run = 1; run <= options.Times; run++)
            {
                var quit = run % QuitEvery == 0;
                var life = quit
                    ? ShortestQuit + (random.NextFloat() * (LongestQuit - ShortestQuit))
                    : ShortestLife + (random.NextFloat() * (LongestLife - ShortestLife));
                var ended = quit ? QuitAfter(folder, life) : KillAfter(folder, life);
                quits += quit ? 1 : 0;
                var (loaded, next, error) = ended is { } refusal ? (0, saved, refusal) : Visit(folder);
                if (error is not null || loaded < saved)
                {
                    failures++;
                    progress($"Run {run} ({(quit ? "quit" : "killed")} after {life:0.00} s): {error ?? $"progress {loaded} is below the last save's {saved}"}");
                }

                saved = BigInteger.Max(saved, next);

                last = saved;
                if (run % 10 == 0)
                {
                    progress($"  {run} runs, {failures} failures, progress {saved}");
                }
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }

        return new Report("kill",
        [
            new Measurement("times ended", "runs", options.Times, null, null, $"{quits} of them quit by themselves, the rest killed"),
            new Measurement("runs not come back from whole", "runs", failures, null, new Target(TargetKind.AtMost, 0), $"exp ever earned at the end: {last}"),
        ]);
    }

    /// <summary>The progress a new game saves after its first visit.</summary>
    private static BigInteger Progress(string folder) =>
        Visit(folder) is (_, var saved, null) ? saved : throw new InvalidOperationException("A new game could not start.");

    /// <summary>
    /// Starts the game on the folder without a window, up to its lobby, reads the exp ever earned, then laps the
    /// training track for a while and quits, saving: the progress loaded, and the progress that save holds.
    /// </summary>
    private static (BigInteger Loaded, BigInteger Saved, string? Error) Visit(string folder)
    {
        var log = new Log();
        using var game = GameRoot.Create(new GameSetup { DataFolder = folder, Log = log });
        for (var step = 0; !(GameUI.HasInstance && GameUI.instance.LobbyReady); step++)
        {
            if (game.StartUpError is { } failed)
            {
                return (0, 0, "it did not start again: " + failed);
            }

            if (step >= MostLobbySteps)
            {
                return (0, 0, "it did not reach its lobby");
            }

            game.Step();
        }

        var loaded = GV.bigTotalExp;
        for (var step = 0; step < EarningSteps; step++)
        {
            game.Step();
        }

        var saved = GV.bigTotalExp;
        game.Quit();
        var notices = game.Notices.Count > 0 ? string.Join(" ", game.Notices) : null;
        var error = log.ErrorCount > 0 ? "it logged an error: " + log.LastError!.Message : null;
        return (loaded, saved, error ?? (notices is null ? null : "it started with a notice: " + notices));
    }

    private static string? KillAfter(string folder, double seconds)
    {
        using var game = Launch(folder, exitAfter: null);
        if (!game.WaitForExit(TimeSpan.FromSeconds(seconds)))
        {
            game.Kill(entireProcessTree: true);
            game.WaitForExit();
        }

        return null;
    }

    private static string? QuitAfter(string folder, double seconds)
    {
        using var game = Launch(folder, exitAfter: seconds);
        if (!game.WaitForExit(QuitTimeout))
        {
            game.Kill(entireProcessTree: true);
            return $"it did not quit by itself within {QuitTimeout.TotalSeconds} s";
        }

        return game.ExitCode == 0 ? null : $"it quit with status {game.ExitCode}";
    }

    private static Process Launch(string folder, double? exitAfter)
    {
        var start = LaunchBench.GameProcess(folder);
        if (exitAfter is { } seconds)
        {
            start.ArgumentList.Add("--exit-after");
            start.ArgumentList.Add(seconds.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture));
        }

        var game = Process.Start(start) ?? throw new InvalidOperationException("The game could not be started.");
        _ = game.StandardError.ReadToEndAsync();
        _ = game.StandardOutput.ReadToEndAsync();
        return game;
    }
}
