using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>On the pit animation object: receives the events of the pit-in and pit-out clips.</summary>
public sealed class PitAniCtrl : Component
{
    /// <summary>The crew starts its work; nothing to do.</summary>
    public void startCrewAni()
    {
    }

    /// <summary>Halfway through the pit-out clip; nothing to do.</summary>
    public void endCrewAni()
    {
    }

    /// <summary>End of the pit-out clip: the crew is done and the race goes on.</summary>
    public void finishCrewAni() => GameUI.instance.PitOutFinished();
}
