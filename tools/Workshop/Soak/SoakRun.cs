using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Yorbline.Content.Online;
using Yorbline.Engine.Numbers;
using Yorbline.Game;
using Yorbline.Server;
using Yorbline.Workshop.Reporting;

namespace Yorbline.Workshop.Soak;

/// <summary>What the soak asks for: how many actions in all, from which starts, on which seed.</summary>
public sealed record SoakOptions(long Actions, IReadOnlyList<SoakStart> Starts, ulong Seed);

/// <summary>
/// Plays random actions through the real game, from each start in turn, against a real server that comes and
/// goes; counts every logged error and every dead end, and restarts the game after each so the soak goes on.
/// </summary>
public static class SoakRun
{
    /// <summary>Game seconds with nothing a player could press before the soak calls it a dead end.</summary>
    public const double DeadEndSeconds = 120;

    /// <summary>Actions shown before a failure.</summary>
    private const int TrailLength = 12;

    /// <summary>Actions between two progress lines.</summary>
    private const long ProgressEvery = 10_000;

    /// <summary>Failures written out in full; the rest are only counted.</summary>
    private const int FailuresShown = 20;

    /// <summary>Runs the soak and reports its figures; every failure goes to <paramref name="progress"/> as well.</summary>
    public static Report Run(SoakOptions options, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(progress);
        var watch = Stopwatch.StartNew();
        var tally = Play(options, progress);
        WriteWhere(tally, progress);
        return Report(tally, watch.Elapsed);
    }

    /// <summary>Writes where the soak went: the places pressed in and the races the game was in.</summary>
    public static void WriteWhere(SoakTally tally, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(tally);
        ArgumentNullException.ThrowIfNull(progress);
        progress($"Places pressed in: {string.Join(", ", tally.Places)}");
        progress($"Races (mode/kind) played in: {string.Join(", ", tally.Races)}");
    }

    /// <summary>Plays the soak in this process, against a server of its own, and gives its counts.</summary>
    public static SoakTally Play(SoakOptions options, Action<string> progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        var serverFolder = Directory.CreateTempSubdirectory("yorbline-soak-server-").FullName;
        try
        {
            return PlayWithServer(options, serverFolder, progress).GetAwaiter().GetResult();
        }
        finally
        {
            Directory.Delete(serverFolder, recursive: true);
        }
    }

    /// <summary>The report of a soak's counts, played in <paramref name="took"/> of wall time.</summary>
    public static Report Report(SoakTally tally, TimeSpan took)
    {
        ArgumentNullException.ThrowIfNull(tally);
        var none = new Target(TargetKind.AtMost, 0);
        var distinct = tally.FailureKinds.Count;
        return new Report("soak",
        [
            new Measurement("actions played", "actions", tally.Actions, null, null, $"{tally.Restarts:N0} restarts, {tally.ServerChanges:N0} server comings and goings"),
            new Measurement("game time played", "hours", tally.GameSeconds / 3600, null, null),
            new Measurement("places pressed in", "places", tally.Places.Count, null, null, "listed above"),
            new Measurement("races played in", "modes and kinds", tally.Races.Count, null, null, "listed above"),
            new Measurement("logged errors", "errors", tally.Errors, null, none, distinct > 0 ? $"{distinct} distinct failures; the first are written above" : null),
            new Measurement("dead ends", "dead ends", tally.DeadEnds, null, none),
            new Measurement("speed", "actions/s", tally.Actions / Math.Max(took.TotalSeconds, 1e-9), null, null, $"{took.TotalMinutes:0.0} minutes of wall time"),
        ]);
    }

    private static async Task<SoakTally> PlayWithServer(SoakOptions options, string serverFolder, Action<string> progress)
    {
        await using var host = await GameServerHost.StartAsync(serverFolder, "http://127.0.0.1:0", new GameServerOptions
        {
            Settings = new ServerSettings(),
            Logging = logging => logging.SetMinimumLevel(LogLevel.Warning),
        });
        var shown = 0;
        var tally = new SoakTally();
        var each = options.Actions / options.Starts.Count;
        foreach (var start in options.Starts)
        {
            using var transport = new HttpServerTransport(() => host.Endpoint);
            var server = new SwitchableServer(transport);
            Soak(start, each, options.Seed + (ulong)start, server, tally, failure =>
            {
                tally.FailureKinds.Add(failure.What);
                if (++shown <= FailuresShown)
                {
                    progress(failure.Describe());
                }
            }, progress);
        }

        return tally;
    }

    private static void Soak(SoakStart start, long actions, ulong seed, SwitchableServer server, SoakTally tally, Action<SoakFailure> fail, Action<string> progress)
    {
        var folder = Directory.CreateTempSubdirectory("yorbline-soak-game-").FullName;
        var random = new Well512(seed);
        var trail = new Queue<string>();
        var game = new SoakGame(folder, server, seed);
        try
        {
            SoakSaves.Prepare(game, start);
            ReportErrors(game, start, 0, ["(start)"], fail, tally);
            var (errorsBefore, deadEndsBefore) = (tally.Errors, tally.DeadEnds);
            var player = new SoakPlayer(game, server, random);
            var stuckSince = game.Seconds;
            progress($"Soaking from a {start.ToString().ToLowerInvariant()} save: {actions:N0} actions ...");
            for (long action = 1; action <= actions; action++)
            {
                var done = player.Act();
                Remember(trail, done);
                tally.Count(done);
                tally.Races.Add($"{GV.mRaceMode}/{GV.mRaceType}");
                var failed = ReportErrors(game, start, action, [.. trail], fail, tally);
                if (player.Look().Count > 0)
                {
                    stuckSince = game.Seconds;
                }
                else if (game.Seconds - stuckSince > DeadEndSeconds)
                {
                    tally.DeadEnds++;
                    fail(new SoakFailure(start, action, $"a dead end: nothing to press for {DeadEndSeconds} game seconds ({SoakScreen.Describe(game)})", [.. trail]));
                    failed = true;
                }

                if (failed)
                {
                    game.Restart(TimeSpan.FromMinutes(1));
                    SoakSaves.WaitForLobby(game);
                    stuckSince = game.Seconds;
                }

                if (action % ProgressEvery == 0)
                {
                    progress($"  {action:N0} actions, {game.Seconds / 3600:0.0} game hours, {tally.Errors} errors, {tally.DeadEnds} dead ends");
                }
            }

            tally.GameSeconds += game.Seconds;
            progress($"{start} start, seed {seed}: {actions:N0} actions, {game.Seconds / 3600:0.0} game hours, {tally.Errors - errorsBefore} errors, {tally.DeadEnds - deadEndsBefore} dead ends");
        }
        finally
        {
            game.Dispose();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool ReportErrors(SoakGame game, SoakStart start, long action, IReadOnlyList<string> trail, Action<SoakFailure> fail, SoakTally tally)
    {
        var errors = game.TakeErrors();
        foreach (var error in errors)
        {
            tally.Errors++;
            var what = error.Exception is { } exception ? $"{error.Message} ({exception.GetType().Name}: {exception.Message})" : error.Message;
            fail(new SoakFailure(start, action, "a logged error: " + what, trail));
        }

        return errors.Count > 0;
    }

    private static void Remember(Queue<string> trail, string done)
    {
        trail.Enqueue(done);
        if (trail.Count > TrailLength)
        {
            trail.Dequeue();
        }
    }
}
