namespace Yorbline.Tools.TableMaker;

/// <summary>
/// The shape of a career that the curves are cut to. The first car laps the training track in under 20 s; the
/// first upgrade is paid by the first lap, a first race is won within about two minutes, the second car is
/// bought after about ten, and track 1015, where the first fresh start opens, takes about an hour.
/// Income comes mostly from the pit stops, every three or four laps, so each car's parts are priced to soak up
/// one pit's pay after another until the next car is within one or two pits' pay.
/// </summary>
internal static class Pacing
{
    /// <summary>Tracks on the ladder, five to a cup.</summary>
    public const int Tracks = 105;

    /// <summary>Tracks in each cup; a cup shares one track model.</summary>
    public const int TracksPerCup = 5;

    /// <summary>Exp of one lap on the first track.</summary>
    public const double FirstLapExp = 12;

    /// <summary>Growth of the lap exp from one track to the next.</summary>
    public const double LapExpGrowth = 1.19;

    /// <summary>A win pays this many laps' worth of exp in dollars.</summary>
    public const double WinRewardLaps = 40;

    /// <summary>Durability of every car: a lap wears at least 20, so the worn car is pitted every three or four laps and the pit's pay comes often.</summary>
    public const int Durability = 70;

    /// <summary>Garage cars; a new car arrives about every four and a half tracks.</summary>
    public const int GarageCars = 24;

    /// <summary>Dollar price of the second car.</summary>
    public const double SecondCarDollars = 50000;

    /// <summary>Growth of the car prices from one car to the next: a little below the part prices', so the pit pay of a car at its limits still nearly buys the next.</summary>
    public const double CarGrowth = 2.7;

    /// <summary>Growth of the part prices from one car to the next.</summary>
    public const double PartGrowth = 3.0;

    /// <summary>Exp base of the first car's engine upgrade; a pit stop pays a thousand laps, so the parts are priced in pit stops.</summary>
    public const double FirstPartExp = 140;

    /// <summary>Share of the engine's base that the tyres' base is: their first step is paid by the first lap.</summary>
    public const double CheapPartWeight = 0.05;

    /// <summary>Crews; a new crew arrives about every three cars.</summary>
    public const int Crews = 8;

    /// <summary>Dollar price of the second crew.</summary>
    public const double SecondCrewDollars = 500000;

    /// <summary>Growth of the crew prices from one crew to the next.</summary>
    public const double CrewGrowth = 5.5;

    /// <summary>Top clip speed of the first car, thousandths: quick enough that the first lap pays the first upgrade.</summary>
    public const int FirstCarTopSpeed = 1350;

    /// <summary>Bottom clip speed of the first car, thousandths, held through the braking sections.</summary>
    public const int FirstCarBottomSpeed = 950;

    /// <summary>Top speed of the first track's AI field, thousandths of the clip speed: a little above the first car's.</summary>
    public const int FirstAiTopSpeed = FirstCarTopSpeed + 20;

    /// <summary>Bottom speed of the first track's AI field, thousandths.</summary>
    public const int FirstAiBottomSpeed = FirstCarBottomSpeed + 20;

    /// <summary>AI top speed added per track, thousandths.</summary>
    public const int AiTopSpeedPerTrack = 9;

    /// <summary>Clip speed factor of an AI car in its pit pass: at half speed the car behind, which starts its own pass a moment later, stays clear of it.</summary>
    public const float AiPitSpeed = 0.5f;

    /// <summary>Seconds an AI car spends at the pit speed: the pit costs it about two seconds of its lap.</summary>
    public const float AiPitSeconds = 3.9f;

    /// <summary>Performance the first track asks of the car.</summary>
    public const double FirstTrackPerformance = 800;

    /// <summary>Growth of the asked performance per track, through the tracks of the first fresh starts.</summary>
    public const double PerformanceGrowth = 1.175;

    /// <summary>Tracks whose asks grow by <see cref="PerformanceGrowth"/>; the first fresh starts are all taken below them.</summary>
    public const int EarlyTracks = 20;

    /// <summary>Growth of the asked performance per track past the early tracks: each fresh start then climbs a few tracks higher than the last.</summary>
    public const double LatePerformanceGrowth = 1.10;

    /// <summary>The first cup asks less of the car, from this share on its first track up to the full curve on the next cup.</summary>
    public const double OpeningPerformanceShare = 0.35;

    /// <summary>Growth per track past the early tracks of the fresh-start bonus: a later fresh start pays enough that the next run climbs the early cups at the pace of their races.</summary>
    public const double LateCubeGrowth = 1.05;

    public static int CupOf(int trackIndex) => trackIndex / TracksPerCup;

    /// <summary>The cubes a fresh start on a track pays, before the training laps' share.</summary>
    public static int CubesOfTrack(int trackIndex) => LateCubes(4 + (2 * trackIndex), trackIndex);

    /// <summary>The fresh-start bonus's share of the training laps on a track, in thousandths of a cube a lap.</summary>
    public static int CubeLapShare(int trackIndex) => LateCubes(40 + (2 * trackIndex), trackIndex);

    /// <summary>The performance a track asks of the car.</summary>
    public static double Performance(int trackIndex)
    {
        var share = trackIndex < TracksPerCup ? Curve.Lerp(OpeningPerformanceShare, 1, trackIndex, TracksPerCup + 1) : 1;
        var early = Curve.Geometric(FirstTrackPerformance, PerformanceGrowth, Math.Min(trackIndex, EarlyTracks));
        return early * Math.Pow(LatePerformanceGrowth, Math.Max(0, trackIndex - EarlyTracks)) * share;
    }

    public static double LapExp(int trackIndex) => Curve.Geometric(FirstLapExp, LapExpGrowth, trackIndex);

    /// <summary>An amount of the fresh-start bonus, grown by <see cref="LateCubeGrowth"/> a track past the early tracks.</summary>
    private static int LateCubes(int early, int trackIndex) =>
        (int)Curve.WholeSignificant(early * Math.Pow(LateCubeGrowth, Math.Max(0, trackIndex - EarlyTracks)), 3);
}
