namespace Yorbline.Game;

/// <summary>The calls that keep the in-race standings panel up to date: the three leading AI cars and the player.</summary>
public partial class GameUI
{
    /// <summary>Panel slots of the three leading AI cars; the player's slot follows.</summary>
    public const int LeadingSlots = 3;

    /// <summary>The place the panel shows for a player off its rows.</summary>
    public const int OffPanelPlace = 4;

    /// <summary>The standings panel.</summary>
    public IStandingsPanel? rankPanel;

    /// <summary>A lap of a leading car or of the player, before its lap number is raised.</summary>
    public void checkRankPoint(int r, int t) => saveCheckRankPoint(r, t);

    /// <summary>Puts the lap on the car's panel slot and marks its final lap.</summary>
    public void saveCheckRankPoint(int r, int t)
    {
        int slot;
        if (r >= 0 && r < LeadingSlots)
        {
            slot = r;
        }
        else if (r == GV.AiCarRaceCount)
        {
            slot = LeadingSlots;
        }
        else
        {
            return;
        }

        rankPanel?.checkLapCountTest(slot, t);
        if (t == getTrackStorage.Rotation_Num - 1)
        {
            rankPanel?.checkLastLapTest(slot);
        }
    }

    /// <summary>The slow marker of a leading AI car.</summary>
    public void checkAiPitStop(bool b, int r, int t)
    {
        _ = t;
        rankPanel?.checkSlowPoint(b, r);
    }

    /// <summary>The pit info of the player's row.</summary>
    public void checkMCarPitStop(bool b) => rankPanel?.checkMyPitInfo(b);

    /// <summary>The player's place and lap on the panel.</summary>
    public void checkRankMyPoint(int r, int t) => rankPanel?.checkMyPos(r > 2 ? OffPanelPlace : r, t);

    /// <summary>A refresh of the player's row while the player is on the panel.</summary>
    public void checkRankMyPointTest(int r)
    {
        if (r <= LeadingSlots)
        {
            rankPanel?.checkMyRank();
        }
    }
}
