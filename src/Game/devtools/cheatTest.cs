using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Two more cheat handles, on the main screen controller: badges and evolution cubes.</summary>
public sealed class cheatTest : Component
{
    /// <summary>Badges and evolution cubes each press adds.</summary>
    public const int Amount = 100;

    /// <summary>Adds 100 badges.</summary>
    public void OnCheat8() => GameManager.instance.gameUi?.plusBagdeCount(Amount);

    /// <summary>Adds 100 evolution cubes.</summary>
    public void OnCheat9() => GameManager.instance.gameUi?.plusEvoCubeCount(Amount);
}
