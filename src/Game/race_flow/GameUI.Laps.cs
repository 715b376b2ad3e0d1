namespace Yorbline.Game;

/// <summary>
/// The lap rules as far as the track needs them to run a race to its end: laps are counted, the player's car
/// wears per lap, and the first car past the track's last lap ends the race.
/// </summary>
public partial class GameUI
{
    /// <summary>Laps the player has completed on the training track since the lobby came up.</summary>
    public int trainingLaps;

    /// <summary>Index of the car that ended the race, or −1 while it runs.</summary>
    public int raceWinner = -1;

    /// <summary>A lap of the player's car on the training track: one lap of wear.</summary>
    public void trackTrainingCount()
    {
        trainingLaps++;
        carDurability(false);
    }

    /// <summary>A counted lap end of a car: the race ends when a car is past the track's last lap.</summary>
    public void LoopCountAI(int count, bool isMyCar)
    {
        if (isMyCar)
        {
            GV.gTrackCount = count - 1;
            carDurability(false);
        }

        var manager = GameManager.instance;
        if (manager.mGameState is not (GAMESTATE.RACE or GAMESTATE.PITIN) || count - 1 < getTrackStorage.Rotation_Num)
        {
            return;
        }

        raceWinner = isMyCar ? GV.AiCarRaceCount : -1;
        manager.mGameState = GAMESTATE.OFFICERESULT;
        manager.mTrackMgr?.stopAllAnimation();
    }

    /// <summary>A lap of a leading car (or the player's) for the standings panel.</summary>
    public void checkRankPoint(int index, int lap)
    {
    }

    /// <summary>The slow marker of a leading AI car on the standings panel.</summary>
    public void checkAiPitStop(bool on, int index, int lap)
    {
    }

    /// <summary>The player reached a new best place: the rank-up reward.</summary>
    public void rewardRankUp()
    {
    }

    /// <summary>The player's place and lap on the standings panel.</summary>
    public void checkRankMyPoint(int place, int lap)
    {
    }

    /// <summary>Refreshes the standings panel for the first places.</summary>
    public void checkRankMyPointTest(int place)
    {
    }
}
