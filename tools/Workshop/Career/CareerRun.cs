using System.Globalization;

namespace Yorbline.Workshop.Career;

/// <summary>One career played on one seed: what its player reached and when.</summary>
public sealed record CareerResult(ulong Seed, double TutorialEnd, IReadOnlyList<Reached> Milestones, IReadOnlyList<CurvePoint> Curve, double LongestWait, double LongestWaitFrom, double PlaySeconds, int Races, int Wins, int Upgrades, int Events, int HighestEventLevel, string? Stopped)
{
    /// <summary>Versus races played and won, boxes opened, merges, tuning steps, mission claims and badge packs; the league over the days.</summary>
    public VersusTally Versus { get; init; } = new(0, 0, 0, 0, 0, 0, 0, []);

    /// <summary>The furthest ladder track the career stood on.</summary>
    public int HighestTrack => Curve.Count == 0 ? 0 : Curve.Max(p => p.Track);
}

/// <summary>Plays careers an hour a day: an hour of play, then a day's rest less that hour, and again.</summary>
public static class CareerRun
{
    /// <summary>Hours of play per career unless the command asks otherwise.</summary>
    public const double DefaultHours = 2;

    /// <summary>A player plays an hour a day.</summary>
    public static readonly TimeSpan Session = TimeSpan.FromHours(1);

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    /// <summary>Plays every seed in turn, telling <paramref name="progress"/> as each milestone falls.</summary>
    public static List<CareerResult> PlayAll(CareerOptions options, TextWriter progress)
    {
        ArgumentNullException.ThrowIfNull(options);
        ArgumentNullException.ThrowIfNull(progress);
        var results = new List<CareerResult>();
        for (var i = 0; i < options.Seeds; i++)
        {
            results.Add(Play(options.Seed + (ulong)i, options.PlayTime, options.Speed, progress));
        }

        return results;
    }

    /// <summary>Plays one career for a span of play time, or until <paramref name="enough"/> says so.</summary>
    public static CareerResult Play(ulong seed, TimeSpan playTime, float speed, TextWriter? progress = null, Func<CareerPlayer, bool>? enough = null)
    {
        using var server = CareerServer.Start();
        using var session = new CareerSession(seed, speed, server.Transport);
        var player = new CareerPlayer(session, seed);
        player.Begin();
        var tutorialEnd = session.PlaySeconds;
        var told = 0;
        string? stopped = null;
        try
        {
            PlayDays();
        }
        catch (TimeoutException stuck)
        {
            // A career that gets stuck is a finding in itself: it is reported with what was reached until then.
            stopped = stuck.Message;
            progress?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed}: stopped at {CareerReport.Clock(session.PlaySeconds)} of play: {stuck.Message}"));
        }

        Tell();
        var versus = player.Versus;
        return new CareerResult(seed, tutorialEnd, [.. player.Milestones], [.. player.Curve], player.LongestWait, player.LongestWaitFrom, session.PlaySeconds, player.Races, player.Wins, player.Upgrades, player.EventsPlayed, player.HighestEventLevel, stopped)
        {
            Versus = new VersusTally(versus.Races, versus.Wins, versus.Boxes, versus.Merges, versus.Tunings, player.Purse.Claims, player.Purse.BadgePacks, [.. player.Leagues]),
        };

        void PlayDays()
        {
            while (session.PlaySeconds < playTime.TotalSeconds && !(enough?.Invoke(player) ?? false))
            {
                var sessionEnd = Math.Min(playTime.TotalSeconds, (Math.Floor(session.PlaySeconds / Session.TotalSeconds) + 1) * Session.TotalSeconds);
                player.PlayUntil(sessionEnd, () =>
                {
                    Tell();
                    return enough?.Invoke(player) ?? false;
                });
                if (session.PlaySeconds >= playTime.TotalSeconds || (enough?.Invoke(player) ?? false))
                {
                    break;
                }

                session.Leave(Day - Session);
                player.Return();
            }
        }

        void Tell()
        {
            for (; told < player.Milestones.Count; told++)
            {
                var r = player.Milestones[told];
                progress?.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed}: {r.Milestone.Name} at {CareerReport.Clock(r.PlaySeconds)} of play, {CareerReport.Calendar(r.CalendarSeconds)}"));
            }
        }
    }
}

/// <summary>What a career did in the versus lobby, and the league it stood in from each calendar moment on.</summary>
public sealed record VersusTally(int Races, int Wins, int Boxes, int Merges, int Tunings, int Claims, int BadgePacks, IReadOnlyList<LeaguePoint> Leagues)
{
    /// <summary>The highest league reached; 0 when no versus race was played.</summary>
    public int HighestLeague => Leagues.Count == 0 ? 0 : Leagues.Max(p => p.League);
}
