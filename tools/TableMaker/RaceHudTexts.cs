namespace Yorbline.Tools.TableMaker;

/// <summary>The English words of the race HUD, written by hand and shipped beside the generated texts.</summary>
internal static class RaceHudTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["19600"] = "BOOST",
        ["19601"] = "PIT IN",
        ["19602"] = "PIT",
        ["19603"] = "LAP",
        ["19604"] = "CAM",
        ["19605"] = "CAR",
        ["19606"] = "KM/H",
        ["19607"] = "Driver",
        ["19608"] = "Fuel",
        ["19609"] = "Tyres",
        ["19610"] = "Jack",
        ["19611"] = "Chief",
        ["19612"] = "Spin",
        ["19613"] = "HOLD",
        ["19700"] = "YOU",
    };
}
