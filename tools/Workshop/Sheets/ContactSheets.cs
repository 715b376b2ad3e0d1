using Yorbline.Content.Tracks;
using Yorbline.Workshop.Scenes;

namespace Yorbline.Workshop.Sheets;

/// <summary>The contact sheets the tour saves: every circuit and every car, so a new entry shows up by itself.</summary>
public static class ContactSheets
{
    /// <summary>Every sheet, in the order the tour saves them.</summary>
    public static IReadOnlyList<Sheet> All { get; } =
    [
        new("circuits", [.. Circuits.All.Select(c => new SheetEntry($"{c.Name} · {c.Theme.Name}", runtime => StudioScenes.Circuit(runtime, c)))]),
        new("cars", [.. Content.Cars.Cars.All.Select(c => new SheetEntry($"{c.Name} · {c.Shape.Name}", runtime => StudioScenes.Car(runtime, c)))]),
    ];
}
