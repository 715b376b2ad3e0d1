namespace Yorbline.Tools.TableMaker;

/// <summary>The English texts of the menu's support mail button.</summary>
internal static class MenuLinkTexts
{
    public static readonly IReadOnlyDictionary<string, string> English = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["25600"] = "Write to us",
    };
}
