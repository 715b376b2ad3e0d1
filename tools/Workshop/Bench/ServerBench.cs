using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Microsoft.Extensions.Logging;
using Yorbline.Server;

namespace Yorbline.Workshop.Bench;

/// <summary>What the server managed: throughput and latency under load, and how matchmaking and ranking grow with the players stored.</summary>
public sealed record ServerFigures(
    double RequestsPerSecond,
    double P99Milliseconds,
    double MatchSmallMilliseconds,
    double MatchLargeMilliseconds,
    double RankSmallMilliseconds,
    double RankLargeMilliseconds);

/// <summary>Runs the game server on loopback over seeded data folders and drives it with many clients at once.</summary>
public static class ServerBench
{
    public const int SmallPlayers = 1_000;
    public const int LargePlayers = 100_000;
    public const int Clients = 64;

    /// <summary>Requests a second offered by all clients together, a little above the rate the server must sustain.</summary>
    public const long OfferedRate = 2_200;

    private static readonly TimeSpan LoadTime = TimeSpan.FromSeconds(10);
    private const int TimedCalls = 400;
    private const int WarmUpCalls = 50;

    public static async Task<ServerFigures> Run(Action<string> progress)
    {
        progress($"Serving {SmallPlayers:N0} stored players ...");
        var (matchSmall, rankSmall, _, _) = await Measure(SmallPlayers, load: false);
        progress($"Serving {LargePlayers:N0} stored players to {Clients} clients ...");
        var (matchLarge, rankLarge, rate, p99) = await Measure(LargePlayers, load: true);
        return new ServerFigures(rate, p99, matchSmall, matchLarge, rankSmall, rankLarge);
    }

    private static async Task<(double Match, double Rank, double Rate, double P99)> Measure(int players, bool load)
    {
        var dataDir = Directory.CreateTempSubdirectory("yorbline-bench-server-").FullName;
        try
        {
            ServerSeed.Fill(dataDir, players);
            await using var host = await GameServerHost.StartAsync(dataDir, "http://127.0.0.1:0", new GameServerOptions
            {
                Settings = new ServerSettings(),
                Logging = logging => logging.SetMinimumLevel(LogLevel.Warning),
            });
            var probe = await BenchClient.SignIn(host.Address, 0);
            var match = await Median(() => probe.Send("race_prepared", ("race_type", "d"), ("race_group", "5"), ("rank_score", "9000")));
            var rank = await Median(() => probe.Send("rank_display", ("is_global", "1")));
            if (!load)
            {
                return (match, rank, 0, 0);
            }

            var (rate, p99) = await Load(host.Address, players);
            return (match, rank, rate, p99);
        }
        finally
        {
            Directory.Delete(dataDir, recursive: true);
        }
    }

    private static async Task<double> Median(Func<Task> call)
    {
        for (var i = 0; i < WarmUpCalls; i++)
        {
            await call();
        }

        var times = new List<double>();
        for (var i = 0; i < TimedCalls; i++)
        {
            var started = Stopwatch.GetTimestamp();
            await call();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        times.Sort();
        return times[times.Count / 2];
    }

    /// <summary>
    /// Every client signs in as a stored player, then the clients together send a mix of the game's requests at
    /// <see cref="OfferedRate"/>, each request at its own moment. A request's time runs from that moment, so a
    /// server that falls behind is charged for the wait as well.
    /// </summary>
    private static async Task<(double Rate, double P99)> Load(Uri address, int players)
    {
        var clients = await Task.WhenAll(Enumerable.Range(0, Clients).Select(i => BenchClient.SignIn(address, 1 + (i * (players / Clients)))));
        var latencies = new ConcurrentBag<double>();
        var interval = Stopwatch.Frequency * Clients / OfferedRate;
        var started = Stopwatch.GetTimestamp();
        var stop = started + (long)(LoadTime.TotalSeconds * Stopwatch.Frequency);
        await Task.WhenAll(clients.Select((client, n) => Task.Run(async () =>
        {
            var due = started + (interval * n / Clients);
            for (var turn = n; due < stop; turn += Clients, due += interval)
            {
                var wait = Stopwatch.GetElapsedTime(Stopwatch.GetTimestamp(), due);
                if (wait > TimeSpan.Zero)
                {
                    await Task.Delay(wait);
                }

                await Mixed(client, turn);
                latencies.Add(Stopwatch.GetElapsedTime(due).TotalMilliseconds);
            }
        })));
        var seconds = Stopwatch.GetElapsedTime(started).TotalSeconds;
        var sorted = latencies.Order().ToList();
        return (sorted.Count / seconds, sorted[(int)(sorted.Count * 0.99)]);
    }

    /// <summary>The mix: saves, matchmaking, race uploads, rankings and logins, roughly as a playing crowd sends them.</summary>
    private static Task Mixed(BenchClient client, int turn)
    {
        var score = ((turn * 31) % 20_000).ToString(CultureInfo.InvariantCulture);
        var group = (1 + (turn % 18)).ToString(CultureInfo.InvariantCulture);
        return (turn % 10) switch
        {
            0 or 1 or 2 => client.Send("player_progress_data_save", ("progress_data", """{"currentTrack":1013,"myCoin":"5500"}"""), ("is_add_history", turn % 30 == 0 ? "1" : "0")),
            3 or 4 => client.Send("race_prepared", ("race_type", "c"), ("race_group", group), ("rank_score", score)),
            5 => client.Send("race_finished",
                ("player_title_data", ServerSeed.Title(client.Index, turn)), ("race_type", "d"), ("race_group", group),
                ("rank_score", score), ("race_replay_data", ServerSeed.Replay(client.Index))),
            6 or 7 => client.Send("rank_display", ("is_global", turn % 2 == 0 ? "1" : "0")),
            8 => client.SignInAgain(),
            _ => client.Send("server_url"),
        };
    }
}
