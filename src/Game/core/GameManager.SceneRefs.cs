using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>What the start scene hands the game manager besides the screen controller.</summary>
public partial class GameManager
{
    /// <summary>The camera-change button, which the pit stop hides and shows.</summary>
    public UiNode? camChangeBTN;

    /// <summary>The built-in portraits: a rival's is the entry at its image index; entry 8 is the default profile picture.</summary>
    public Sprite?[] aiProfile = [];
}
