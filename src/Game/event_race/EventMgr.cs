using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The event scene's four courses, handed to the game manager when the scene wakes so the entry can start any by index.</summary>
public sealed class EventMgr : Component
{
    /// <summary>The first drag course.</summary>
    public SceneObject? drag1;

    /// <summary>The second drag course.</summary>
    public SceneObject? drag2;

    /// <summary>The third drag course.</summary>
    public SceneObject? drag3;

    /// <summary>The city course.</summary>
    public SceneObject? city;

    /// <summary>Hands the courses over.</summary>
    protected override void Awake()
    {
        var manager = GameManager.instance;
        manager.drag1Obj = drag1;
        manager.drag2Obj = drag2;
        manager.drag3Obj = drag3;
        manager.cityObj = city;
    }
}
