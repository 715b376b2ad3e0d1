using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The PVP race scene: the same three drag strips and city course as the event races, each raced by the PVP
/// scene controller, and built only when a race needs it.
/// </summary>
public static class PvpScene
{
    /// <summary>Builds the scene in the runtime's active scene.</summary>
    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var holder = new SceneObject(runtime, nameof(EventMgr));
        holder.SetActive(false);
        var manager = holder.AddComponent<EventMgr>();
        manager.buildCourse = index => EventCourseKit.Build(runtime, EventCourses.ByRaceIndex[index], static root => root.AddComponent<MultiRaceCtrl>());
        holder.SetActive(true);
    }
}
