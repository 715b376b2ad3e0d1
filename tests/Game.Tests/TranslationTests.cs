/*
 * Compares each shipped language file with the English one: same ids, same placeholders, same
 * numbers. The theories run once for each code in Translations.Codes, reading that language's JSON
 * from the Texts folder. A last test checks on small dictionaries how Translations matches English
 * texts to their translations.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Yorbline.Tools.TableMaker;

namespace Yorbline.Game.Tests;

/// <summary>Every shipped language says everything the English texts say, with the same placeholders and numbers.</summary>
public sealed partial class TranslationTests
{
    private static readonly Dictionary<string, string> English = Read("en");

    public static TheoryData<string> Languages => [.. Translations.Codes];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_English_text_id_has_a_text_in_the_language(string code)
    {
        var texts = Read(code);
        var missing = English.Keys.Where(id => !texts.ContainsKey(id)).ToList();
        Assert.True(missing.Count == 0, $"{code} lacks {missing.Count} texts: {string.Join(", ", missing)}. List them with: dotnet run --project tools/TableMaker -- --missing");
        // The check also runs the other way, so an id that English no longer has fails here.
        Assert.Empty(texts.Keys.Except(English.Keys));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_keeps_the_placeholders_and_numbers_of_its_English_text(string code)
    {
        // Numbers need only appear somewhere in the translation, in any order, while placeholders
        // must also match in count. For "{0} of 10", the text "10: {0}" passes and "10: {0} {0}"
        // fails.
        var wrong = Read(code)
            .Where(text => !Tokens(English[text.Key]).All(token => Tokens(text.Value).Contains(token)) || Placeholders(English[text.Key]) != Placeholders(text.Value))
            .Select(text => $"{text.Key} \"{text.Value}\"")
            .ToList();
        Assert.True(wrong.Count == 0, $"{code}: {string.Join("; ", wrong)}");
    }

    [Fact]
    public void A_translation_names_each_English_text_that_it_lacks_or_whose_English_changed()
    {
        // Translations are keyed by the English text, not by id. "Missions" finds no entry under
        // "Mission", so 18301 counts as missing, and Texts leaves it out instead of using the
        // outdated wording.
        var english = new Dictionary<string, string> { ["9001"] = "Dustbowl Loop", ["18300"] = "Menu", ["18301"] = "Missions" };
        var translation = new Dictionary<string, string> { ["Dustbowl Loop"] = "Staubschüssel", ["Mission"] = "Mission" };

        Assert.Equal(["18300", "18301"], Translations.Missing(english, translation));
        Assert.Equal(new Dictionary<string, string> { ["9001"] = "Staubschüssel" }, Translations.Texts(english, translation));
    }

    private static List<string> Tokens(string text) => [.. TokenPattern().Matches(text).Select(m => m.Value)];

    /// <summary>
    /// Sorting makes the comparison blind to word order, which differs between languages.
    /// </summary>
    private static string Placeholders(string text) => string.Join(' ', PlaceholderPattern().Matches(text).Select(m => m.Value).Order(StringComparer.Ordinal));

    private static Dictionary<string, string> Read(string code) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Texts", code + ".json")))!;

    /// <summary>
    /// A braced placeholder is taken whole, so "{0}/12" gives "{0}" and "12", and the 0 inside the
    /// braces is not counted as a number of its own.
    /// </summary>
    [GeneratedRegex(@"\{[^}]*\}|\d+")]
    private static partial Regex TokenPattern();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex PlaceholderPattern();
}
