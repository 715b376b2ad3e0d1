namespace Yorbline.Game;

/// <summary>The back key's check when the app comes back to the foreground.</summary>
public partial class GameUI
{
    /// <summary>Outside PVP races, shows the pause notice of the race that runs; the argument is not used.</summary>
    public void keyPressEscapetest(int initCnt)
    {
        if (GV.mRaceMode == raceMode.PVPRace || GV.mRaceType is raceType.PVPCity or raceType.PVPDrag)
        {
            return;
        }

        GameExitButtontest();
    }
}
