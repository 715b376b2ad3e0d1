using System.Globalization;

namespace Yorbline.Workshop.Career;

/// <summary>Prints the careers' milestones beside their targets and says whether each target holds.</summary>
public static class CareerReport
{
    /// <summary>The first upgrade must be affordable this soon after the tutorial's end.</summary>
    public const double FirstUpgradeSeconds = 20;

    /// <summary>The first race must be won this soon.</summary>
    public const double FirstWinSeconds = 180;

    /// <summary>The second car must be bought this soon.</summary>
    public const double SecondCarSeconds = 900;

    /// <summary>Earliest and latest first prestige.</summary>
    public const double FirstPrestigeEarliest = 45 * 60;

    /// <summary>Latest first prestige.</summary>
    public const double FirstPrestigeLatest = 90 * 60;

    /// <summary>The way to the second prestige may take this many times the way to the first.</summary>
    public const double SecondPrestigeFactor = 1.5;

    /// <summary>Longest wait with nothing to buy or win in the first hour.</summary>
    public const double LongestWaitSeconds = 120;

    /// <summary>The last track, event level and league must fall within this many days of an hour a day.</summary>
    public const double LastDays = 60;

    /// <summary>Play time as h:mm:ss, the hours counted on past a day.</summary>
    public static string Clock(double seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Round(seconds));
        return string.Create(CultureInfo.InvariantCulture, $"{(int)span.TotalHours}:{span:mm\\:ss}");
    }

    /// <summary>Calendar time as the day of an hour a day and the time of that day.</summary>
    public static string Calendar(double seconds)
    {
        var span = TimeSpan.FromSeconds(Math.Round(seconds));
        return string.Create(CultureInfo.InvariantCulture, $"day {span.Days + 1}");
    }

    /// <summary>Whether a milestone's target holds in a career; null while it was not reached.</summary>
    public static bool? Holds(CareerResult career, Milestone milestone)
    {
        ArgumentNullException.ThrowIfNull(career);
        var at = At(career, milestone);
        if (at is null)
        {
            return null;
        }

        var r = at;
        if (milestone == Milestone.FirstUpgrade)
        {
            return r.PlaySeconds - career.TutorialEnd <= FirstUpgradeSeconds;
        }

        if (milestone == Milestone.FirstWin)
        {
            return r.PlaySeconds <= FirstWinSeconds;
        }

        if (milestone == Milestone.SecondCar)
        {
            return r.PlaySeconds <= SecondCarSeconds;
        }

        if (milestone == Milestone.FirstPrestige)
        {
            return r.PlaySeconds is >= FirstPrestigeEarliest and <= FirstPrestigeLatest;
        }

        if (milestone == Milestone.SecondPrestige)
        {
            var first = At(career, Milestone.FirstPrestige)!.PlaySeconds;
            return r.PlaySeconds - first <= first * SecondPrestigeFactor;
        }

        return r.CalendarSeconds <= TimeSpan.FromDays(LastDays).TotalSeconds;
    }

    /// <summary>Whether every target holds in every career: each milestone reached and in time, and no long wait.</summary>
    public static bool AllHold(IEnumerable<CareerResult> careers) =>
        careers.All(c => c.Stopped is null && c.LongestWait < LongestWaitSeconds && Milestone.All.All(m => Holds(c, m) == true));

    /// <summary>Prints one block per career.</summary>
    public static void Print(IEnumerable<CareerResult> careers, TextWriter output)
    {
        ArgumentNullException.ThrowIfNull(careers);
        ArgumentNullException.ThrowIfNull(output);
        foreach (var career in careers)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"Career on seed {career.Seed}: {Clock(career.PlaySeconds)} of play, {career.Races} races, {career.Wins} won, {career.Upgrades} upgrades, {career.Events} event races; furthest track {career.HighestTrack}, furthest event level {career.HighestEventLevel}; first look at the lobby at {Clock(career.TutorialEnd)}"));
            var versus = career.Versus;
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  versus: {versus.Races} races, {versus.Wins} won, {versus.Boxes} boxes, {versus.Merges} merges, {versus.Tunings} tuning steps, {versus.Claims} mission rewards claimed, {versus.BadgePacks} badge packs bought with coins; highest league {versus.HighestLeague}"));
            if (versus.Leagues.Count > 0)
            {
                output.WriteLine("  league by day: " + string.Join(", ", versus.Leagues.Select(p => string.Create(CultureInfo.InvariantCulture, $"{p.League} {Calendar(p.CalendarSeconds)}"))));
            }

            foreach (var milestone in Milestone.All)
            {
                var at = At(career, milestone);
                var when = at is null ? "not reached" : $"{Clock(at.PlaySeconds)} of play, {Calendar(at.CalendarSeconds)}";
                var verdict = Holds(career, milestone) switch { true => "ok", false => "MISSED", null => "MISSED" };
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {milestone.Name,-26} {when,-28} target {milestone.Target,-36} {verdict}"));
            }

            if (career.Stopped is { } why)
            {
                output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  stopped early: {why}"));
            }

            var wait = career.LongestWait < LongestWaitSeconds ? "ok" : "MISSED";
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"  {"longest wait, first hour",-26} {Clock(career.LongestWait) + " from " + Clock(career.LongestWaitFrom),-28} target {"under 2 min",-36} {wait}"));
        }
    }

    private static Reached? At(CareerResult career, Milestone milestone) =>
        career.Milestones.FirstOrDefault(r => r.Milestone == milestone);
}
