namespace Yorbline.Game;

/// <summary>The pause notice of the lap and event races on the app's return.</summary>
public partial class GameUI
{
    /// <summary>Times the pause notice was asked for since the controller woke.</summary>
    public int PauseNoticeRequests { get; private set; }

    /// <summary>Asks for the pause notice; the race flow opens it during an event or lap race.</summary>
    public void GameExitButtontest() => PauseNoticeRequests++;
}
