using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>The event scene: the four courses, switched off, handed to the game manager as the scene wakes.</summary>
public static class EventScene
{
    /// <summary>Builds the scene in the runtime's active scene.</summary>
    public static void Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var courses = EventCourses.ByRaceIndex.Select(course => EventCourseKit.Build(runtime, course)).ToArray();
        var holder = new SceneObject(runtime, nameof(EventMgr));
        holder.SetActive(false);
        var manager = holder.AddComponent<EventMgr>();
        manager.drag1 = courses[EventModes.Drag1Race];
        manager.drag2 = courses[EventModes.Drag2Race];
        manager.city = courses[EventModes.CityRace];
        manager.drag3 = courses[EventModes.Drag3Race];
        holder.SetActive(true);
    }
}
