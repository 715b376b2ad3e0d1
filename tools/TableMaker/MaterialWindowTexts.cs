/*
 * Holds the hand-written texts of the material window and its confirmation questions, keyed by
 * text id, for ContentFiles.EnglishTexts() to merge. The names and effects of the materials
 * themselves come from Names.MaterialFamilies instead.
 */
namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the material window and of its questions.</summary>
internal static class MaterialWindowTexts
{
    /// <summary>
    /// Some sentences state game rules as plain words, such as the three offers in 19015 and the
    /// fifth paid back in 19013. Nothing here computes them, so a change to such a rule needs a
    /// change of wording too.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["19000"] = "Storage",
        ["19001"] = "Back",
        ["19002"] = "Pick a material to see what it does. An empty slot opens the offers; each is paid in nuts of its colour.",
        ["19003"] = "Sell",
        ["19004"] = "On offer",
        ["19005"] = "Free",
        ["19007"] = "Buy this material?",
        ["19008"] = "It takes a free storage slot and starts working at once.",
        ["19009"] = "Buy",
        ["19010"] = "Storage full",
        ["19011"] = "Sell a material or open another slot first.",
        ["19012"] = "Sell this material?",
        ["19013"] = "It leaves your storage for good. You get back a fifth of what it cost, upgrades included.",
        ["19014"] = "New offers?",
        ["19015"] = "Swap the three offers for new ones now, without waiting for the free refresh.",
        ["19016"] = "Refresh",
        ["19017"] = "Materials",
        ["19018"] = "Win gold, silver and bronze nuts in event races and spend them here. Each material raises one income or cuts one price, more with every level.",
        ["19019"] = "Slot",
        ["19020"] = "Empty",
        ["19021"] = "You get",
        ["19022"] = "?",
        ["19023"] = "New",
    };
}
