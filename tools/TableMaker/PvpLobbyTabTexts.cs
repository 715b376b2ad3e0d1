namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the PVP lobby's paint picker and league guide, written by hand and shipped beside the generated ones.</summary>
internal static class PvpLobbyTabTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["25100"] = "Paint",
        ["25101"] = "Gold",
        ["25102"] = "Rose gold",
        ["25103"] = "Platinum",
        ["25104"] = "Sapphire",
        ["25105"] = "Emerald",
        ["25106"] = "Win to raise your score. Reach the top of your league's range and you move up.",
        ["25107"] = "Lose while under the range of the league below and you drop back down.",
        ["25108"] = "Score",
        ["25109"] = "Drag",
        ["25110"] = "City",
        ["25111"] = "You",
        ["25112"] = "Every league",
    };
}
