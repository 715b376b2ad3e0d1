using Yorbline.Content.Tracks;
using Yorbline.Workshop.Scenes;

namespace Yorbline.Workshop.Sheets;

/// <summary>The contact sheets the tour saves: every circuit, car and crew, so a new entry shows up by itself.</summary>
public static class ContactSheets
{
    /// <summary>Every sheet, in the order the tour saves them.</summary>
    public static IReadOnlyList<Sheet> All { get; } =
    [
        new("circuits", [.. Circuits.All.Select(c => new SheetEntry($"{c.Name} · {c.Theme.Name}", runtime => StudioScenes.Circuit(runtime, c)))]),
        new("cars", [.. Content.Cars.Cars.All.Select(c => new SheetEntry($"{c.Name} · {c.Shape.Name}", runtime => StudioScenes.Car(runtime, c)))]),
        new("crews", [.. Enumerable.Range(0, Content.Crews.Crews.All.Count).Select(CrewEntry)]),
    ];

    /// <summary>A crew's tile: its hands before the garage of a sponsor, the sponsors taken in turn so each box is seen.</summary>
    private static SheetEntry CrewEntry(int index)
    {
        var crewId = Content.Crews.CrewPrefab.FirstId + index;
        var sponsor = Game.EventTrackMgr.FirstSponsor + (index % (Game.EventTrackMgr.LastSponsor - Game.EventTrackMgr.FirstSponsor + 1));
        var label = $"{Content.Crews.Crews.All[index].Name["Crew_".Length..]} crew · {Content.Textures.SignTextures.Brands[sponsor - Game.EventTrackMgr.FirstSponsor].Name}";
        return new SheetEntry(label, runtime => StudioScenes.Crew(runtime, crewId, sponsor));
    }
}
