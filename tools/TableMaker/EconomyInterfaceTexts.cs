namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the economy's dialogs, written by hand and shipped beside the generated ones.</summary>
internal static class EconomyInterfaceTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["18900"] = "Welcome back, boss!",
        ["18901"] = "The crew kept the car lapping while you were away.",
        ["18902"] = "Collect",
        ["18903"] = "Video: x20",
        ["18904"] = "laps",
    };
}
