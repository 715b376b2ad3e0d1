/*
 * Maps text ids to the English wording of several popup panels, kept in one fixed table whose
 * entries run in groups: a panel's title comes first, then its explanation and button words.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the popup's car, track, skip, class, badge and developer panels.</summary>
internal static class PopupPanelTexts
{
    /// <summary>
    /// Ids are strings matched character by character, and looking up an absent one throws. Some
    /// entries are fragments, not sentences: 19504 ends in a colon to lead into an amount, and
    /// 19519 is a lower-case unit word.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["19500"] = "Buy this car?",
        ["19501"] = "Pay in coins and it rolls out of the workshop today, a class above your best.",
        ["19502"] = "Class",
        ["19503"] = "New track unlocked!",
        ["19504"] = "The crew packs up and heads for the next circuit. Here is the exp it brings:",
        ["19505"] = "Let's race",
        ["19506"] = "Developer check",
        ["19507"] = "Apply this developer change to the saved game?",
        ["19508"] = "Apply",
        ["19509"] = "Car classes",
        ["19510"] = "Every fresh season earns cubes, and cubes lift your cars through the classes.",
        ["19511"] = "Got it",
        ["19512"] = "Use badges?",
        ["19513"] = "They come out of the team's collection.",
        ["19514"] = "Use",
        ["19515"] = "Skip ahead?",
        ["19516"] = "Pay coins and collect what the races would have paid, without running them.",
        ["19517"] = "This race",
        ["19518"] = "Whole cup",
        ["19519"] = "cubes",
    };
}
