namespace Yorbline.Workshop.Career;

/// <summary>A step of a career the balance is measured by, with the play time it should be reached within.</summary>
/// <param name="Name">What the player has reached.</param>
/// <param name="Target">The target, as the report prints it.</param>
public sealed record Milestone(string Name, string Target)
{
    /// <summary>The first upgrade can be paid; timed from the tutorial's end.</summary>
    public static readonly Milestone FirstUpgrade = new("first upgrade affordable", "within 20 s of the tutorial's end");

    /// <summary>The first lap race won.</summary>
    public static readonly Milestone FirstWin = new("first race won", "within 3 min, after some upgrade");

    /// <summary>A second car in the garage.</summary>
    public static readonly Milestone SecondCar = new("second car", "within 15 min");

    /// <summary>The first fresh start, which opens the events.</summary>
    public static readonly Milestone FirstPrestige = new("first prestige", "45 to 90 min");

    /// <summary>The second fresh start, which opens PVP.</summary>
    public static readonly Milestone SecondPrestige = new("second prestige", "at most 1.5 times the first");

    /// <summary>Track 1104 raced.</summary>
    public static readonly Milestone LastTrack = new("track 1104", "within 60 days of an hour a day");

    /// <summary>Event level 9023 reached.</summary>
    public static readonly Milestone LastEventLevel = new("event level 9023", "within 60 days of an hour a day");

    /// <summary>PVP league 8017 reached.</summary>
    public static readonly Milestone LastLeague = new("league 8017", "within 60 days of an hour a day");

    /// <summary>Every milestone in the order a career reaches them.</summary>
    public static readonly IReadOnlyList<Milestone> All =
        [FirstUpgrade, FirstWin, SecondCar, FirstPrestige, SecondPrestige, LastTrack, LastEventLevel, LastLeague];
}

/// <summary>When a milestone was reached: seconds of play and seconds of calendar since the career began.</summary>
public sealed record Reached(Milestone Milestone, double PlaySeconds, double CalendarSeconds);
