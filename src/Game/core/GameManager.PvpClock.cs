using System.Globalization;

namespace Yorbline.Game;

/// <summary>The race clock of a PVP race: elapsed time, both finish times and the result they give.</summary>
public partial class GameManager
{
    /// <summary>A finish time below this means the car has no time yet, in seconds.</summary>
    public const float NoFinishTime = 1f;

    /// <summary>The player won the PVP race.</summary>
    public const int PlayerWon = 1;

    /// <summary>The player lost the PVP race.</summary>
    public const int PlayerLost = 2;

    private const int SecondsPerMinute = 60;
    private const string ClockFormat = "{0:00}:{1:00.000}";

    /// <summary>Elapsed time of the PVP race clock, in seconds.</summary>
    public float xTime;

    /// <summary>The PVP race clock is running.</summary>
    public bool pvpbool;

    /// <summary>Result of the PVP race: 1 the player won, 2 the player lost.</summary>
    public int pvpRank;

    /// <summary>Finish time of the player's car in seconds; below 1 means none yet.</summary>
    public float pvpMCar { get; set; }

    /// <summary>Finish time of the rival in seconds; below 1 means none yet.</summary>
    public float pvpACar { get; set; }

    /// <summary>Elapsed time of the PVP race clock, in seconds.</summary>
    public float raceTime => xTime;

    /// <summary>The clock as the race shows it: minutes, then seconds to the millisecond.</summary>
    public static string FormatRaceClock(float seconds) =>
        string.Format(CultureInfo.InvariantCulture, ClockFormat, MathF.Floor(seconds / SecondsPerMinute), seconds % SecondsPerMinute);

    /// <summary>Starts the PVP race clock from zero with neither car timed.</summary>
    public void startTimeCheck()
    {
        xTime = 0f;
        pvpbool = true;
        pvpMCar = 0f;
        pvpACar = 0f;
    }

    /// <summary>Records the clock as a car's finish time; the first finish counts, later ones are ignored.</summary>
    public void RaceTimeRecord(bool myCar)
    {
        if (myCar)
        {
            if (pvpMCar < NoFinishTime)
            {
                pvpMCar = xTime;
            }
        }
        else if (pvpACar < NoFinishTime)
        {
            pvpACar = xTime;
        }
    }

    /// <summary>Decides the PVP race: the player wins when the rival has no time or a slower one; a tie is lost.</summary>
    public bool competitionRace()
    {
        pvpRank = pvpACar < NoFinishTime || pvpACar > pvpMCar ? PlayerWon : PlayerLost;
        return true;
    }

    /// <summary>The manager's only fixed-step work: the PVP race clock and its label.</summary>
    protected override void FixedUpdate()
    {
        if (!pvpbool)
        {
            return;
        }

        xTime += Time.DeltaTime;
        gameUi?.SetRaceClock(FormatRaceClock(xTime));
    }
}
