namespace Yorbline.Game;

/// <summary>What the lap rules tell the in-race standings panel.</summary>
public interface IStandingsPanel
{
    /// <summary>A panel slot's car completed a lap.</summary>
    void checkLapCountTest(int slot, int lap);

    /// <summary>A panel slot's car began its final lap.</summary>
    void checkLastLapTest(int slot);

    /// <summary>A leading AI car slows for its pit stop (true) or runs on (false).</summary>
    void checkSlowPoint(bool slow, int place);

    /// <summary>The player's car goes into (true) or out of (false) the pit.</summary>
    void checkMyPitInfo(bool inPit);

    /// <summary>The player's place and lap; 4 means off the panel.</summary>
    void checkMyPos(int place, int lap);

    /// <summary>Refreshes the player's row.</summary>
    void checkMyRank();
}
