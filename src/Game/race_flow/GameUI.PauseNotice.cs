namespace Yorbline.Game;

/// <summary>The pause notice of the lap and event races on the app's return.</summary>
public partial class GameUI
{
    /// <summary>Opens the pause notice during an event or lap race; the race flow's screens give it its window.</summary>
    public void GameExitButtontest()
    {
    }
}
