namespace Yorbline.Server.Races;

/// <summary>Which pool of runs a race draws from: the race type ("c" city, "d" drag) and the league group.</summary>
internal readonly record struct RaceKey(string RaceType, int Group)
{
    /// <summary>Lowest league group (league 8000).</summary>
    public const int FirstGroup = 1;

    /// <summary>Highest league group (league 8017).</summary>
    public const int LastGroup = 18;

    /// <summary>Reads the two form values; null when either is not one the game sends.</summary>
    public static RaceKey? Parse(string raceType, string group)
    {
        if (raceType is not ("c" or "d"))
        {
            return null;
        }

        return int.TryParse(group, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var number)
            && number is >= FirstGroup and <= LastGroup
            ? new RaceKey(raceType, number)
            : null;
    }
}
