/*
 * Holds the hand-written words of the event races, keyed by text id. ContentFiles.EnglishTexts()
 * adds them to the merged English map, so their ids must not occur in any other source of texts.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English words of the event races, written by hand and shipped beside the generated texts.</summary>
internal static class EventRaceTexts
{
    /// <summary>
    /// The \n in 19300 and 19301 is a real line break that splits the label over two lines; JSON
    /// writes it as an escape. Ids are set by index, so repeating one inside this initialiser would
    /// silently keep the later text.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["19300"] = "CROSS\nROAD",
        ["19301"] = "BACK\nSTREET",
        ["19302"] = "PORT",
        ["19303"] = "Event races",
        ["19304"] = "Pick a ladder. Each one runs a few races, then takes a rest.",
        ["19305"] = "Drag sprint: first past the gantry takes the nuts",
        ["19306"] = "Harbour sprint: bronze nuts for every win",
        ["19307"] = "Resting",
        ["19308"] = "RACE",
        ["19309"] = "Easy",
        ["19310"] = "Hard",
        ["19311"] = "Beat the level before",
        ["19312"] = "Win your first prestige to open the event races",
        ["19313"] = "LEAVE",
        ["19314"] = "SKIP",
        ["19315"] = "YOU WIN!",
        ["19316"] = "BEATEN",
        ["19317"] = "Time",
        ["19318"] = "Nuts",
        ["19319"] = "Material bonus",
        ["19320"] = "Continue",
        ["19321"] = "EVENT RACE",
        ["19322"] = "Lining up at the lights",
        ["19323"] = "YOU",
        ["19324"] = "RIVAL",
        ["19325"] = "CITY",
    };
}
