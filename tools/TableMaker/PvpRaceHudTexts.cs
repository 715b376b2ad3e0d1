/*
 * Keeps the short words shown during a PVP race in one fixed table keyed by text id, from finding
 * a rival through shift timing to the wheel nuts.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English words of the PVP race screens: dashboard, wheel-nut game, matching and result.</summary>
internal static class PvpRaceHudTexts
{
    /// <summary>
    /// Capitals are part of the stored text, and 20206 ends in the single ellipsis character, not
    /// three dots.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["20200"] = "SHIFT",
        ["20201"] = "PEDAL",
        ["20202"] = "PERFECT!",
        ["20203"] = "EARLY",
        ["20204"] = "LATE",
        ["20205"] = "GEAR",
        ["20206"] = "Finding a rival…",
        ["20207"] = "No rival on the grid right now",
        ["20208"] = "POT",
        ["20209"] = "TIGHTEN",
        ["20210"] = "Hold the revs in the green for the lights",
        ["20211"] = "Tap as the gauge hits the green",
        ["20212"] = "VS",
        ["20213"] = "DRAG DUEL",
        ["20214"] = "CITY DUEL",
        ["20215"] = "Rival found!",
    };
}
