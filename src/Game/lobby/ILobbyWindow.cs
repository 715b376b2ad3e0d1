namespace Yorbline.Game;

/// <summary>
/// What a lobby window's controller does when the window switcher opens it or the lobby resets it. A window
/// without a controller is simply shown and hidden; each method does nothing until a window needs it.
/// </summary>
public interface ILobbyWindow
{
    /// <summary>The window is about to be shown; <paramref name="withTabs"/> opens it with its inner tab bar.</summary>
    void SetUp(bool withTabs)
    {
    }

    /// <summary>The window has been hidden: it ends what runs while it shows.</summary>
    void Hidden()
    {
    }

    /// <summary>The lobby is back on the training track: the window forgets what it showed.</summary>
    void ResetStatus()
    {
    }

    /// <summary>The current car's class changed.</summary>
    void ResetClass()
    {
    }
}
