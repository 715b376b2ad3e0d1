namespace Yorbline.Game;

/// <summary>
/// The lobby bring-up's steps that other roles of the controller carry out. Each is a seam that its role
/// fills; until it does, the step does nothing.
/// </summary>
public partial class GameUI
{
    /// <summary>The event races check whether an event's cool-down has run out.</summary>
    partial void CheckEventMode();

    /// <summary>The economy pays what the team earned while the game was closed.</summary>
    partial void PayOfflineEarnings();

    /// <summary>The economy refreshes the prestige button's notice.</summary>
    partial void RefreshPrestigeNotice();

    /// <summary>The boost gauge recharges the lobby's boost button over the given seconds.</summary>
    partial void StartBoostRecharge(float seconds);

    /// <summary>The boss runner takes to the training track.</summary>
    partial void StartBossRunner();

    /// <summary>The race flow starts the official race's intro cut scene.</summary>
    partial void StartRaceIntro();

    /// <summary>The lobby opens the track-change popup for a newly opened training track.</summary>
    partial void OpenTrackChange(int trackId);

    /// <summary>The garage shows the class information in the popup.</summary>
    partial void OpenClassInfo();

    /// <summary>The versus lobby takes the player from the training track.</summary>
    partial void EnterPvpLobby();
}
