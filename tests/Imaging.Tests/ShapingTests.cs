/*
 * Checks the glyphs and widths the shaper gives for several scripts, and how it fills the atlas
 * pages that hold the glyph pictures. The tests share one shaper and its atlas through the class
 * fixture, so what one test draws is still there for the next. The atlas tests therefore compare
 * counts and versions before and after a step, and use sizes of their own.
 */
using Yorbline.Engine.Text;

namespace Yorbline.Imaging.Tests;

public sealed class ShapingTests(ShaperFixture fixture) : IClassFixture<ShaperFixture>
{
    public static TheoryData<string> Greetings => ["Hello", "Привет", "안녕하세요", "你好", "こんにちは", "สวัสดีครับ"];

    [Theory]
    [MemberData(nameof(Greetings))]
    public void Every_script_shapes_with_real_glyphs(string greeting)
    {
        foreach (var style in Enum.GetValues<FontStyle>())
        {
            var line = fixture.Shaper.Shape(greeting, style, 24);

            Assert.False(line.HasMissingGlyphs, $"{greeting} in {style}");
            Assert.True(line.Width > 0);
            Assert.NotEmpty(line.Glyphs);
            Assert.True(line.Ascent > 0 && line.Descent > 0);
        }
    }

    [Fact]
    public void A_character_no_font_has_is_reported_missing()
    {
        // A private-use code point: no installed face draws it.
        var line = fixture.Shaper.Shape("A\uE123B", FontStyle.Regular, 24);

        Assert.True(line.HasMissingGlyphs);
    }

    [Fact]
    public void Thai_marks_above_and_below_add_no_width()
    {
        var bare = fixture.Shaper.Shape("กก", FontStyle.Regular, 24).Width;
        var marked = fixture.Shaper.Shape("กิ่กุ", FontStyle.Regular, 24).Width;

        // Both strings have the same two base letters, and the second only adds marks to them, so
        // the widths must agree to within rounding.
        Assert.Equal(bare, marked, 0.01f);
    }

    [Fact]
    public void Tabular_digits_all_advance_alike()
    {
        var widths = "0123456789".Select(digit => fixture.Shaper.Shape(digit.ToString(), FontStyle.Numbers, 24).Width).ToList();

        Assert.All(widths, width => Assert.Equal(widths[0], width, 0.01f));
    }

    [Fact]
    public void Shaping_known_letters_again_rasterises_nothing_new()
    {
        var shaper = fixture.Shaper;
        shaper.Shape("Hello", FontStyle.Bold, 31);
        var glyphs = shaper.Atlas.GlyphCount;
        var pages = shaper.Atlas.Pages.Select(page => page.Version).ToList();

        var again = shaper.Shape("Hello", FontStyle.Bold, 31);
        // The string is new, so it has to be shaped, but it uses only letters already drawn at
        // this size and must add no picture.
        shaper.Shape("oleHlol", FontStyle.Bold, 31);

        Assert.Equal(glyphs, shaper.Atlas.GlyphCount);
        Assert.Equal(pages, shaper.Atlas.Pages.Select(page => page.Version));
        // Size 31.2 returns the very object made for 31, so sizes this close share one cached
        // line.
        Assert.Same(again, shaper.Shape("Hello", FontStyle.Bold, 31.2f));
    }

    [Fact]
    public void New_glyphs_touch_their_page_so_it_is_uploaded_again()
    {
        var shaper = fixture.Shaper;
        shaper.Shape("x", FontStyle.Regular, 37);
        var page = shaper.Atlas.Pages[^1];
        var version = page.Version;

        shaper.Shape("yz", FontStyle.Regular, 37);

        // The new glyphs either go onto the noted page and raise its version, or open a further
        // page when the last one has no room.
        Assert.True(page.Version > version || shaper.Atlas.Pages[^1] != page);
    }

    [Fact]
    public void Glyph_pictures_are_white_with_coverage_in_alpha()
    {
        var line = fixture.Shaper.Shape("W", FontStyle.Heading, 48);
        var glyph = Assert.Single(line.Glyphs);
        var page = glyph.Atlas;
        // Takes the pixel column through the middle of the glyph and reads the alpha byte, the
        // fourth of each pixel, all the way down. The strokes of the W cross that column, so at
        // least one pixel there must be fully covered.
        var x = (int)(((glyph.UvMin.X + glyph.UvMax.X) / 2) * page.Width);
        var covered = Enumerable.Range((int)(glyph.UvMin.Y * page.Height), (int)glyph.Size.Y)
            .Select(y => page.Pixels[(((y * page.Width) + x) * 4) + 3])
            .Max();

        Assert.False(page.Mipmaps);
        Assert.False(page.Repeat);
        Assert.Equal(255, covered);
        Assert.Equal([255, 255, 255], page.Pixels[..3]);
    }
}
