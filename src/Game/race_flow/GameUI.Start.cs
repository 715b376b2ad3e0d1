using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The race HUD pieces the track drives: start curtain and flag, race buttons, camera number, labels and markers.</summary>
public partial class GameUI
{
    /// <summary>The rank label's text.</summary>
    public string lbRank = "";

    /// <summary>The pit timer label's text.</summary>
    public string lbPitTime = "";

    /// <summary>The interface object carrying the player's car-info marker.</summary>
    public SceneObject? raceCarInfo;

    /// <summary>The green flag has been waved.</summary>
    public bool raceStarted;

    /// <summary>The standings panel is shown.</summary>
    public bool standingsShown;

    /// <summary>The rig number the camera button shows.</summary>
    public int cameraNumber = 1;

    /// <summary>The field has started: the standings panel shows.</summary>
    public void ShowStandings()
    {
        standingsShown = true;
        ShowMainButton(StandingsEntry, true);
    }

    /// <summary>The race's intro: the cut scene plays, then the first camera rig takes over and the green flag is raised.</summary>
    partial void StartRaceIntro() => StartRoutine(nameof(cutScene_Ani), cutScene_Ani());
}
