namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the event window's city course, written by hand and shipped beside the generated ones.</summary>
internal static class CityCourseTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["20400"] = "City circuit: a pit stop halfway round",
    };
}
