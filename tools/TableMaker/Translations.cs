using System.Text.Json;

namespace Yorbline.Tools.TableMaker;

/// <summary>
/// The translations of the English texts, one file per language, each an object from the English text to its
/// translation. Keying by the English text means a changed English text shows up as untranslated.
/// </summary>
internal static class Translations
{
    private const string ResourcePrefix = "Translations/";
    private const string Extension = ".json";

    /// <summary>The languages translated from English, by the code of their texts file.</summary>
    public static IReadOnlyList<string> Codes { get; } = ["de", "es", "fr", "id", "it", "ja", "ko", "pt", "ru", "th", "zh"];

    /// <summary>The texts file of a language under the content project.</summary>
    public static string TextsFile(string code) => $"Texts/{code}.json";

    /// <summary>
    /// The translation of a language: English text to translated text, gathered from its main file and from the
    /// file of that language in every area folder, so areas of the game can be translated side by side.
    /// </summary>
    public static IReadOnlyDictionary<string, string> Of(string code)
    {
        var suffix = "/" + code + Extension;
        var names = typeof(Translations).Assembly.GetManifestResourceNames()
            .Select(name => name.Replace('\\', '/'))
            .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal) && (name == ResourcePrefix + code + Extension || name.EndsWith(suffix, StringComparison.Ordinal)))
            .Order(StringComparer.Ordinal)
            .ToList();
        if (names.Count == 0)
        {
            throw new InvalidOperationException($"No translation \"{ResourcePrefix + code + Extension}\" is built into the tool.");
        }

        var merged = new Dictionary<string, string>();
        foreach (var name in names)
        {
            foreach (var (english, translated) in Read(name))
            {
                if (merged.TryGetValue(english, out var earlier) && earlier != translated)
                {
                    throw new InvalidDataException($"The translation \"{name}\" gives \"{english}\" a second, different translation.");
                }

                merged[english] = translated;
            }
        }

        return merged;
    }

    private static Dictionary<string, string> Read(string name)
    {
        using var stream = typeof(Translations).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"No translation \"{name}\" is built into the tool.");
        try
        {
            return JsonSerializer.Deserialize(stream, OutputJson.Default.Texts)
                ?? throw new InvalidDataException($"The translation \"{name}\" is empty.");
        }
        catch (JsonException ex)
        {
            throw new InvalidDataException($"The translation \"{name}\" is not a flat object of texts: {ex.Message}", ex);
        }
    }

    /// <summary>
    /// The texts of a language in the order of the English ones: each translated text, and each name that keeps
    /// its English spelling. Ids without a translation are left out, so the game shows their English text.
    /// </summary>
    public static Dictionary<string, string> Texts(IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> translation)
    {
        var texts = new Dictionary<string, string>();
        foreach (var (id, text) in english)
        {
            if (KeptAsWritten(id))
            {
                texts[id] = text;
            }
            else if (translation.TryGetValue(text, out var translated))
            {
                texts[id] = translated;
            }
        }

        return texts;
    }

    /// <summary>The ids of English texts that a language has no translation for, in order.</summary>
    public static IReadOnlyList<string> Missing(IReadOnlyDictionary<string, string> english, IReadOnlyDictionary<string, string> translation) =>
        [.. english.Where(text => !KeptAsWritten(text.Key) && !translation.ContainsKey(text.Value)).Select(text => text.Key)];

    /// <summary>Car model names read the same in every edition, like the badges on the cars.</summary>
    private static bool KeptAsWritten(string id) =>
        int.TryParse(id, System.Globalization.CultureInfo.InvariantCulture, out var number)
        && number >= TextIds.CarName(CareerTables.FirstCarId)
        && number < TextIds.CarName(CareerTables.FirstCarId + Names.Cars.Length);
}
