/*
 * Answers text lookups for the demo lobby from an in-memory table, so the screen can be shown
 * without loading the game's own texts.
 */
using Yorbline.Engine.Ui;

namespace Yorbline.Content.Tests;

/// <summary>The English texts of the demo lobby.</summary>
internal sealed class DemoTexts : ITextSource
{
    /// <summary>
    /// Ids are compared ordinally, so case matters: "Tab.crew" would not find "tab.crew".
    /// </summary>
    public Dictionary<string, string> Table { get; } = new(StringComparer.Ordinal)
    {
        ["team.name"] = "Thornfield Racing",
        ["garage.title"] = "Garage",
        ["part.engine"] = "Engine",
        ["part.gearbox"] = "Gearbox",
        ["part.tyres"] = "Tyres",
        ["tab.garage"] = "Garage",
        ["tab.crew"] = "Crew",
        ["tab.race"] = "Race",
        ["tab.shop"] = "Shop",
        ["tab.cups"] = "Cups",
        ["race.go"] = "RACE",
        ["badge.new"] = "NEW",
        ["popup.turbo.title"] = "Fit the turbo kit?",
        ["popup.turbo.body"] = "The Bramble V6 gains twelve horsepower and pulls harder out of every hairpin.",
        ["popup.yes"] = "Fit it",
        ["popup.no"] = "Not now",
    };

    /// <summary>
    /// For an unknown id the result is false and text is null despite its type, so check the result
    /// first.
    /// </summary>
    public bool TryGet(string id, out string text) => Table.TryGetValue(id, out text!);
}
