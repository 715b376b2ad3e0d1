using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Yorbline.Game;

/// <summary>The twelve country codes of the menu's language button, each with its interface language, flag and successor.</summary>
public static class MenuLanguages
{
    /// <summary>Language of a code outside the cycle.</summary>
    public const string FallbackLanguage = "ENG";

    /// <summary>Flag of a code outside the cycle.</summary>
    public const string FallbackFlag = "Nflag_eng";

    /// <summary>Where the cycle starts again when the stored code is empty or unknown.</summary>
    public const string FallbackCountry = "USA";

    private static readonly FrozenDictionary<string, Entry> Cycle = new Dictionary<string, Entry>(StringComparer.Ordinal)
    {
        ["KOR"] = new("KOR", "Nflag_korea", "CHN"),
        ["CHN"] = new("CHN", "Nflag_china", "DEU"),
        ["DEU"] = new("DEU", "Nflag_germany", "USA"),
        ["USA"] = new("ENG", "Nflag_eng", "ESP"),
        ["ESP"] = new("ESP", "Nflag_spain", "FRA"),
        ["FRA"] = new("FRA", "Nflag_france", "IDN"),
        ["IDN"] = new("IDN", "Nflag_indonesia", "ITA"),
        ["ITA"] = new("ITA", "Nflag_italy", "JPN"),
        ["JPN"] = new("JPN", "Nflag_japan", "PRT"),
        ["PRT"] = new("PRT", "Nflag_portugal", "THA"),
        ["THA"] = new("THA", "Nflag_thailand", "RUS"),
        ["RUS"] = new("RUS", "Nflag_rusia", "KOR"),
    }.ToFrozenDictionary(StringComparer.Ordinal);

    /// <summary>The codes in cycle order, from English on.</summary>
    public static ImmutableArray<string> Codes { get; } = ["USA", "ESP", "FRA", "IDN", "ITA", "JPN", "PRT", "THA", "RUS", "KOR", "CHN", "DEU"];

    /// <summary>True when the code is one of the twelve.</summary>
    public static bool Known(string? code) => code is not null && Cycle.ContainsKey(code);

    /// <summary>
    /// The code after this one. An empty or unknown code moves on to English, the cycle's start, so the button
    /// never stays on a code that no language knows.
    /// </summary>
    public static string Next(string? code) => Known(code) ? Cycle[code!].Next : FallbackCountry;

    /// <summary>The interface language of a code; English for any other code.</summary>
    public static string LanguageOf(string? code) => Known(code) ? Cycle[code!].Language : FallbackLanguage;

    /// <summary>The flag sprite of a code; the English flag for any other code.</summary>
    public static string FlagOf(string? code) => Known(code) ? Cycle[code!].Flag : FallbackFlag;

    private sealed record Entry(string Language, string Flag, string Next);
}
