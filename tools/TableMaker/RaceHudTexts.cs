namespace Yorbline.Tools.TableMaker;

/// <summary>The English words of the race HUD, written by hand and shipped beside the generated texts.</summary>
internal static class RaceHudTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["18500"] = "BOOST",
        ["18501"] = "PIT IN",
        ["18502"] = "PIT",
        ["18503"] = "LAP",
        ["18504"] = "CAM",
        ["18505"] = "CAR",
        ["18506"] = "KM/H",
        ["18507"] = "Driver",
        ["18508"] = "Fuel",
        ["18509"] = "Tyres",
        ["18510"] = "Jack",
        ["18511"] = "Chief",
        ["18512"] = "Spin",
        ["18513"] = "HOLD",
    };
}
