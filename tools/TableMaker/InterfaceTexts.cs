/*
 * Holds the hand-written texts of the general dialogs, such as quitting, spending, pausing and
 * connection trouble, keyed by text id. ContentFiles.EnglishTexts() merges them after the derived
 * texts and the garage window's, and the result feeds both the English file and the translations.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the interface's own dialogs, written by hand and shipped beside the generated ones.</summary>
internal static class InterfaceTexts
{
    /// <summary>
    /// The ids are not one unbroken run: 18119 is absent, and after 18127 come 18210, 18247, 18451
    /// and 18467. Look texts up by their exact id rather than by counting from 18100. Order in the
    /// initialiser does not matter, as the merged map is sorted by number later.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["18100"] = "Leaving the paddock?",
        ["18101"] = "The crew will keep the engines warm. Quit for now?",
        ["18102"] = "Quit",
        ["18103"] = "Keep racing",
        ["18104"] = "Spend coins?",
        ["18105"] = "This comes out of the team purse.",
        ["18106"] = "Spend",
        ["18107"] = "Not now",
        ["18108"] = "All yours!",
        ["18109"] = "Purchase complete. It is waiting in the garage.",
        ["18110"] = "OK",
        ["18111"] = "Heads up",
        ["18112"] = "Retire from the race?",
        ["18113"] = "Pull in now and the race is lost. Nothing is paid.",
        ["18114"] = "Retire",
        ["18115"] = "The purchase did not go through. Nothing was charged.",
        ["18116"] = "Stay out",
        ["18117"] = "Fit a boost item?",
        ["18118"] = "Bolted on for this race only.",
        ["18120"] = "Race paused",
        ["18121"] = "The field is holding station. Go again when you are ready.",
        ["18122"] = "Resume",
        ["18123"] = "Team radio",
        ["18124"] = "A message from the pit wall.",
        ["18125"] = "More storage?",
        ["18126"] = "Room for more materials in the parts bay.",
        ["18127"] = "Expand",
        ["18210"] = "Your progress is back. Welcome home, boss.",
        ["18247"] = "Something went wrong on our side. Try again in a moment.",
        ["18451"] = "The race server is out of reach. Online racing will be back soon.",
        ["18467"] = "No connection right now. Check your network and try again.",
    };
}
