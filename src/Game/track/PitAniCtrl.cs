using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>On the pit animation object: receives the events of the pit-out clip.</summary>
public sealed class PitAniCtrl : Component
{
    /// <summary>Halfway through the pit-out clip.</summary>
    public void endCrewAni()
    {
    }

    /// <summary>End of the pit-out clip: the crew is done and the race goes on, unless it ended during the stop.</summary>
    public void finishCrewAni()
    {
        var manager = GameManager.instance;
        if (manager.mGameState != GAMESTATE.PITIN)
        {
            return;
        }

        manager.mGameState = GV.mRaceMode == raceMode.trainingRace ? GAMESTATE.TRAININGRACE : GAMESTATE.RACE;
    }
}
