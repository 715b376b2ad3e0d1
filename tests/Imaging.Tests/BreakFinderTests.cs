/*
 * Compares line breaks from the system's ICU with those of the simple finder that works without
 * it. Results differ for Thai: ICU splits ขับ|รถ where the simple finder keeps one piece.
 */
using Yorbline.Imaging.Text;

namespace Yorbline.Imaging.Tests;

public sealed class BreakFinderTests
{
    [Fact]
    public void The_system_icu_is_found()
    {
        Assert.NotNull(IcuBreakFinder.TryLoad());
    }

    [Theory]
    [InlineData("Box box  lap", "Box |box  |lap")]
    [InlineData("給油、発進。", "給|油、|発|進。")]
    [InlineData("「発進」です", "「発|進」|で|す")]
    [InlineData("ขับรถไปเร็วเกินไป", "ขับรถ|ไป|เร็ว|เกิน|ไป")]
    [InlineData("ทำงาน", "ทำ|งาน")]
    public void Without_icu_breaks_fall_at_spaces_cjk_and_thai_syllables(string text, string expected)
    {
        var breaks = new SimpleBreakFinder().Find(text);

        Assert.Equal(expected, Mark(text, breaks));
    }

    [Theory]
    [InlineData("Box box  lap", "Box |box  |lap")]
    [InlineData("ขับรถไปเร็วเกินไป", "ขับ|รถ|ไป|เร็ว|เกิน|ไป")]
    public void Icu_breaks_at_spaces_and_thai_words(string text, string expected)
    {
        var breaks = IcuBreakFinder.TryLoad()!.Find(text);

        Assert.Equal(expected, Mark(text, breaks));
    }

    /// <summary>
    /// Breaks are end offsets, so 4, 9, 12 cut the first sample into three pieces. The last must
    /// equal the text length, or the tail would be missing from the result.
    /// </summary>
    private static string Mark(string text, List<int> breaks)
    {
        Assert.Equal(text.Length, breaks[^1]);
        return string.Join("|", breaks.Prepend(0).Zip(breaks, (start, end) => text[start..end]));
    }
}
