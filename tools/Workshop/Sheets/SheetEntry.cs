using Yorbline.Engine.Scenes;

namespace Yorbline.Workshop.Sheets;

/// <summary>One tile of a contact sheet: its label and how its scene is built.</summary>
public sealed record SheetEntry(string Label, Action<Runtime> Build);

/// <summary>A contact sheet: its file name and its tiles, one per entry of a content list.</summary>
public sealed record Sheet(string Name, IReadOnlyList<SheetEntry> Entries);
