namespace Yorbline.Tools.TableMaker;

/// <summary>The English words of the race HUD, written by hand and shipped beside the generated texts.</summary>
internal static class RaceHudTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["18300"] = "BOOST",
        ["18301"] = "PIT IN",
        ["18302"] = "PIT",
        ["18303"] = "LAP",
        ["18304"] = "CAM",
        ["18305"] = "CAR",
        ["18306"] = "KM/H",
        ["18307"] = "Driver",
        ["18308"] = "Fuel",
        ["18309"] = "Tyres",
        ["18310"] = "Jack",
        ["18311"] = "Chief",
        ["18312"] = "Spin",
        ["18313"] = "HOLD",
    };
}
