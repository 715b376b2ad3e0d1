using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The camera-change button the track hides while the pit camera shows.</summary>
public partial class GameManager
{
    /// <summary>The camera-change button.</summary>
    public UiNode? camChangeBTN;
}
