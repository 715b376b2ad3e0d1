using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The event scene: its manager, which hands the game manager the builder of the four courses as the scene
/// wakes. A course is built, switched off, when its race starts, so each load builds only the course it needs.
/// </summary>
public static class EventScene
{
    /// <summary>Builds the scene in the runtime's active scene.</summary>
    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var holder = new SceneObject(runtime, nameof(EventMgr));
        holder.SetActive(false);
        var manager = holder.AddComponent<EventMgr>();
        manager.buildCourse = index => EventCourseKit.Build(runtime, EventCourses.ByRaceIndex[index]);
        holder.SetActive(true);
    }
}
