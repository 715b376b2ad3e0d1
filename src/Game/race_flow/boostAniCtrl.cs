using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Marks the object that carries a boost button's animation; it has no behaviour of its own.</summary>
public sealed class boostAniCtrl : Component
{
}
