using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>A target of the result panel's clip events.</summary>
public sealed class resultAnimCtrl : Component
{
    /// <summary>Called by a clip event; nothing to do.</summary>
    public void restartAnim()
    {
    }
}
