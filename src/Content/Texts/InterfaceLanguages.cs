using System.Collections.Frozen;

namespace Yorbline.Content.Texts;

/// <summary>The interface languages the game ships, by the game's language name and by the code of their texts file.</summary>
public static class InterfaceLanguages
{
    /// <summary>Code of the English texts, which every other language falls back to.</summary>
    public const string English = "en";

    private static readonly FrozenDictionary<string, string> CodeByName = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["ENG"] = English,
        ["KOR"] = "ko",
        ["CHN"] = "zh",
        ["DEU"] = "de",
        ["ESP"] = "es",
        ["FRA"] = "fr",
        ["IDN"] = "id",
        ["ITA"] = "it",
        ["JPN"] = "ja",
        ["PRT"] = "pt",
        ["THA"] = "th",
        ["RUS"] = "ru",
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The codes of every shipped language, English first.</summary>
    public static IReadOnlyList<string> Codes { get; } = [English, .. CodeByName.Values.Where(c => c != English).Order(StringComparer.Ordinal)];

    /// <summary>The texts file code of a language name such as "DEU"; English for a name the game has no texts for.</summary>
    public static string CodeOf(string? languageName) =>
        languageName is not null && CodeByName.TryGetValue(languageName, out var code) ? code : English;

    /// <summary>The language name of a texts file code such as "de", or null when no language has that code.</summary>
    public static string? NameOf(string code) => CodeByName.FirstOrDefault(pair => pair.Value == code).Key;
}
