/*
 * Checks the shipped interface languages from two sides: that the fonts can draw their texts, and
 * that switching language changes what a text id reads. The glyph test runs once per language code
 * and shapes the whole table in three styles. The switching test works on one LanguageTexts
 * object, whose current language decides what TryGet returns.
 */
using Yorbline.Content.Texts;
using Yorbline.Engine.Text;
using Yorbline.Imaging.Text;

namespace Yorbline.Content.Tests.Languages;

public sealed class LanguageTextsTests
{
    private const float TextSize = 24f;

    public static TheoryData<string> Languages => [.. InterfaceLanguages.Codes];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_text_of_the_language_has_all_its_glyphs_in_the_fonts_in_every_style(string code)
    {
        using var shaper = new SkiaTextShaper();
        var table = TextTable.Load(code);
        // Failures are gathered instead of asserted one by one, so a single run names every text
        // and style that lacks a glyph.
        var tofu = new List<string>();
        foreach (var id in table.Ids)
        {
            table.TryGet(id, out var text);
            foreach (var style in new[] { FontStyle.Regular, FontStyle.Bold, FontStyle.Heading })
            {
                // A label breaks its text at newlines before shaping, so each line is shaped on its own.
                if (text.Split('\n').Any(line => shaper.Shape(line, style, TextSize).HasMissingGlyphs))
                {
                    tofu.Add($"{id} ({style}) \"{text}\"");
                }
            }
        }

        Assert.True(tofu.Count == 0, $"{code} draws boxes for: {string.Join("; ", tofu)}");
    }

    [Fact]
    public void Switching_the_language_changes_what_an_id_reads_at_once_and_falls_back_to_English()
    {
        var texts = new LanguageTexts();
        Assert.True(texts.TryGet("18300", out var english));

        texts.Use("DEU");
        Assert.True(texts.TryGet("18300", out var german));
        // No language has this code. Asking for it while German is active shows that the fallback
        // really goes to English and does not just keep the last language.
        texts.Use("ZZZ");
        Assert.True(texts.TryGet("18300", out var unknown));

        Assert.Equal(("Menu", "Menü", "Menu"), (english, german, unknown));
        Assert.Equal("en", texts.Code);
    }
}
