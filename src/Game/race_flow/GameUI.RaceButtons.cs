using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The race screen's buttons that the boost, the pit stop and the finish share.</summary>
public partial class GameUI
{
    /// <summary>Main button entry of the camera button.</summary>
    public const int CameraButtonEntry = 1;

    /// <summary>Main button entry of the lap race's pit group.</summary>
    public const int PitGroupEntry = 5;

    /// <summary>Main button entry of the HUD group shown and hidden with the currency counters.</summary>
    public const int TopRightEntry = 7;

    /// <summary>Main button entry of the panel shown with the boost button.</summary>
    public const int BoostPanelEntry = 10;

    /// <summary>The boost button of the lap race and the training track.</summary>
    public UiNode? boostBtn;

    /// <summary>The right-hand button group of the race screen.</summary>
    public UiNode? rightBtn;

    /// <summary>Takes the pit-task gauges and the pit timer down with a pit stop cut short.</summary>
    partial void ClearPitHud();
}
