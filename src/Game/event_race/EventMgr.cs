using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>
/// The event scene's four courses, handed to the game manager when the scene wakes so the entry can start any
/// by index; a course the scene has not built is built by <see cref="buildCourse"/> when its race starts.
/// </summary>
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

    /// <summary>Builds the course of a race index; null when the scene built its courses itself.</summary>
    public Func<int, SceneObject>? buildCourse;

    /// <summary>Hands the courses over, and the builder of the ones not built.</summary>
    protected override void Awake()
    {
        var manager = GameManager.instance;
        manager.drag1Obj = drag1;
        manager.drag2Obj = drag2;
        manager.drag3Obj = drag3;
        manager.cityObj = city;
        manager.eventCourseBuilder = buildCourse;
    }
}
