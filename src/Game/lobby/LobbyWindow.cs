namespace Yorbline.Game;

/// <summary>The lobby windows the window switcher shows, one at a time.</summary>
public enum LobbyWindow
{
    /// <summary>The team upgrade window.</summary>
    Team,

    /// <summary>The epic parts and materials window.</summary>
    Epic,

    /// <summary>The in-game menu.</summary>
    Menu,

    /// <summary>A sub-window of the menu; no switch opens it on its own.</summary>
    SubMenu,

    /// <summary>The mission list.</summary>
    Mission,

    /// <summary>The crew and sponsor window.</summary>
    TeamChange,

    /// <summary>The car change window.</summary>
    CarChange,

    /// <summary>The shop.</summary>
    Shop,

    /// <summary>The event window.</summary>
    Event,
}
