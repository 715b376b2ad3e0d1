using System.Globalization;

namespace Yorbline.Game;

/// <summary>The event races' rules as plain arithmetic: rests, plays, the winner, the ladder's move and the nuts paid.</summary>
public static class EventRules
{
    /// <summary>Longest rest a stamp may stand for; one further ahead comes from a changed clock and is void.</summary>
    public static readonly TimeSpan LongestRest = TimeSpan.FromHours(1);

    /// <summary>Clip seconds the rival must have covered before it can beat the player.</summary>
    public const float RivalHeadStart = 2f;

    /// <summary>How long a rest still runs: the stamp's moment minus now.</summary>
    public static TimeSpan RestLeft(long stamp, DateTime now) => AccountManager.converterTimeStamp(stamp) - now;

    /// <summary>True while a rest runs: it ends within the next hour, and not yet.</summary>
    public static bool Resting(TimeSpan left) => left > TimeSpan.Zero && left <= LongestRest;

    /// <summary>The rest's countdown as minutes and seconds; the hour itself is not shown.</summary>
    public static string RestLabel(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", left.Minutes, left.Seconds);

    /// <summary>Plays left of all a ladder allows, "X{left}({all})".</summary>
    public static string PlaysLabel(int itemUp, int played) =>
        string.Format(CultureInfo.InvariantCulture, "X{0}({1})", itemUp - played + 1, itemUp + 1);

    /// <summary>True once a ladder's play counter reaches what its coin item allows.</summary>
    public static bool RestsAfter(int played, int itemUp) => played == itemUp + 1;

    /// <summary>Seconds a rest lasts: the interval less the rest item's effect, never below 0.</summary>
    public static int RestSeconds(int interval, int restItemUp) => Math.Max(0, interval - restItemUp);

    /// <summary>The player loses when the rival is past its head start and ahead: equal progress is the player's.</summary>
    public static bool PlayerLost(float playerProgress, float rivalProgress) =>
        rivalProgress >= RivalHeadStart && playerProgress < rivalProgress;

    /// <summary>
    /// The nuts the material bonus adds: the base times the bonus factor, the factor taken as a decimal of seven
    /// significant digits, rounded to a whole nut with halves to even.
    /// </summary>
    public static decimal NutBonus(long baseNuts, float factor) =>
        decimal.Round(baseNuts * (decimal)factor, 0, MidpointRounding.ToEven);

    /// <summary>
    /// Where a won race leaves its ladder: the row paid, the new position and the new marker. A replay pays its own
    /// row and moves only the marker; a race at the position moves the position up, and at the top the position stays
    /// on the last level while the drag ladders' marker stops one below it. The city course leaves the marker alone.
    /// </summary>
    public static LadderMove Win(EventMode mode, bool cityCourse, int position, int marker, int replayedLevel)
    {
        if (replayedLevel != 0)
        {
            var replayMarker = cityCourse ? marker : Math.Min(replayedLevel + 1, EventModes.LastLevel);
            return new LadderMove(replayedLevel, position, replayMarker);
        }

        var next = position + 1;
        if (cityCourse)
        {
            return new LadderMove(position, Math.Min(next, EventModes.LastLevel), marker);
        }

        if (next > EventModes.LastLevel)
        {
            var topMarker = mode == EventMode.City ? EventModes.LastLevel : EventModes.LastLevel - 1;
            return new LadderMove(position, EventModes.LastLevel, topMarker);
        }

        return new LadderMove(position, next, next);
    }
}

/// <summary>A won race's effect on its ladder: the level row paid, the new position and the new marker.</summary>
public readonly record struct LadderMove(int PaidLevel, int Position, int Marker);
