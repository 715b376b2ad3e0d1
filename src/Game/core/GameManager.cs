namespace Yorbline.Game;

/// <summary>
/// The persistent game manager: game state, the single back slot, the loaded track and the pools.
/// Each role's fields and methods stand in their own file beside the subsystem that owns the role.
/// </summary>
public partial class GameManager : MonoSingleton<GameManager>
{
    /// <summary>The current game state.</summary>
    public GAMESTATE mGameState = GAMESTATE.READY;

    /// <summary>The single back action: whoever opens a window stores its close action here.</summary>
    public Action? OnBack;

    /// <summary>Empties the back slot when it still holds <paramref name="close"/>; another window's close stays.</summary>
    public void ReleaseBack(Action close)
    {
        if (OnBack == close)
        {
            OnBack = null;
        }
    }
}
