namespace Yorbline.Tools.TableMaker;

/// <summary>The English words of the PVP races, written by hand and shipped beside the generated texts.</summary>
internal static class PvpRaceTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        // Stock nicks of a rival whose run names no flag.
        ["18475"] = "Sprocket",
        ["18476"] = "LateApex",
        ["18477"] = "Gravelrash",
        ["18478"] = "Tailwind",
        ["18479"] = "RedlineRae",
        ["18480"] = "Torquey",
        ["18481"] = "Bitumen",
        ["18482"] = "Slipstreamer",
    };
}
