namespace Yorbline.Game;

/// <summary>The player's place in the lap race, kept by passes through the trigger box and two corrections.</summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Laps ahead of the leading AI car from which the player counts as first.</summary>
    public const int LapLead = 2;

    /// <summary>
    /// An AI car left the player's box: the place moves to just behind or just ahead of it. Once the race is
    /// decided the field drives on behind the result, but the place it ended in stays the place shown and kept.
    /// </summary>
    public void raceMyRankCheckTest(int r)
    {
        if (GV.mRaceMode == raceMode.trainingRace || GameManager.instance.mGameState == GAMESTATE.OFFICERESULT)
        {
            return;
        }

        var info = Info;
        var a = CarAt(r)?.getAniLength() ?? 0f;
        var b = MyCar?.getAniLength() ?? 0f;
        var la = CarAt(r)?.getCarTrackCount ?? 0;
        var lb = MyCar?.getCarTrackCount ?? 0;
        if (a >= b)
        {
            if (la == lb && info.raceRank != GV.AiCarRaceCount)
            {
                info.raceRank = r + 1;
                WriteRank();
                Utility.LogWarning("MyRankDown ", info.raceRank);
            }

            return;
        }

        if (info.raceRank == 0)
        {
            return;
        }

        if (la == lb)
        {
            if (r < GV.gRankUp)
            {
                GV.gRankUp = r;
                GameUI.instance.rewardRankUp();
            }

            info.raceRank = r;
            WriteRank();
            Utility.LogWarning("MyRankUp ", info.raceRank);
        }

        GameUI.instance.checkRankMyPoint(info.raceRank, GV.gTrackCount);
    }

    /// <summary>Puts the player first when two or more laps ahead of the leading AI car from second to fifth place.</summary>
    public bool raceRankValidate()
    {
        var info = Info;
        if (info.raceRank is < 1 or > 4)
        {
            return false;
        }

        var mine = MyCar?.getCarTrackCount ?? 0;
        var leader = CarAt(0)?.getCarTrackCount ?? 0;
        if (mine - leader < LapLead)
        {
            return false;
        }

        info.raceRank = 0;
        WriteRank();
        Utility.LogError("Stop raceRankValidate");
        return true;
    }

    /// <summary>Puts the player first from second or third place when ahead of every car in front.</summary>
    public void raceMyRankCheckValidate()
    {
        var info = Info;
        var mine = MyCar?.getAniLength() ?? 0f;
        var ahead = info.raceRank switch
        {
            1 => 2,
            2 => 3,
            _ => 0,
        };
        if (ahead == 0)
        {
            return;
        }

        for (var i = 0; i < ahead; i++)
        {
            if (!(mine > (CarAt(i)?.getAniLength() ?? float.MaxValue)))
            {
                return;
            }
        }

        info.raceRank = 0;
        GameUI.instance.checkRankMyPointTest(0);
    }

    private trackcarCtrl? MyCar => CarAt(myCarNumber);

    private trackcarCtrl? CarAt(int index) =>
        index >= 0 && index < mCars.Length ? mCars[index].GetComponent<trackcarCtrl>() : null;

    private void WriteRank() => GameUI.instance.lbRank = RankLabel(Info.raceRank + 1, GV.AiCarRaceCount + 1);
}
