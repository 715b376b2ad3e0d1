/*
 * Checks how the shaper breaks text into lines of a given width, for scripts with and without
 * spaces between words. The tests call BreakLines on the one shaper the class fixture holds, then
 * judge the lines by shaping them again, by comparing their text elements or by their exact text.
 */
using System.Globalization;
using Yorbline.Engine.Text;

namespace Yorbline.Imaging.Tests;

public sealed class LineBreakingTests(ShaperFixture fixture) : IClassFixture<ShaperFixture>
{
    private const float Size = 20;

    [Theory]
    [InlineData("Die Donaudampfschifffahrtsgesellschaftskapitänsmütze liegt im Boxenstopp bereit", 160)]
    [InlineData("Механики меняют шины за три секунды на каждом пит-стопе", 150)]
    [InlineData("วันนี้รถของเราวิ่งเร็วมากและทีมงานเปลี่ยนยางได้ทันเวลา", 120)]
    [InlineData("今日のレースは雨が降りそうなので、タイヤの選択がとても大事です。", 130)]
    [InlineData("오늘 경기는 비가 올 것 같아서 타이어 선택이 아주 중요합니다", 130)]
    public void Lines_fit_the_width_and_keep_every_cluster_whole(string text, float width)
    {
        var lines = fixture.Shaper.BreakLines(text, FontStyle.Regular, Size, width);

        Assert.True(lines.Count > 1);
        Assert.All(lines, line => Assert.True(
            fixture.Shaper.Shape(line, FontStyle.Regular, Size).Width <= width,
            $"'{line}' is wider than {width}"));
        // A break may swallow the space it falls on, so spaces are dropped from both sides. What
        // remains must be the same text elements in the same order, so a lost character or a mark
        // cut off from its base letter fails.
        Assert.Equal(Clusters(text.Replace(" ", "", StringComparison.Ordinal)), lines.SelectMany(line => Clusters(line.Replace(" ", "", StringComparison.Ordinal))));
    }

    [Fact]
    public void Latin_breaks_only_at_spaces_when_words_fit()
    {
        var lines = fixture.Shaper.BreakLines("Box box this lap", FontStyle.Bold, Size, 90);

        // A word cut in two leaves a piece such as "th" that is not in the list. A space left at
        // the end of a line fails too, because Split then yields an empty word.
        Assert.All(lines, line => Assert.DoesNotContain(line.Split(' '), word => !"Box box this lap".Split(' ').Contains(word)));
    }

    [Fact]
    public void Thai_breaks_between_words_not_between_letters()
    {
        // "the car is fast" without spaces: each line must end at a word boundary.
        var lines = fixture.Shaper.BreakLines("รถวิ่งเร็วมาก", FontStyle.Regular, Size, 45);

        // The whole line has to equal one of the entries, so one word or two neighbouring words
        // pass and a fragment does not.
        Assert.All(lines, line => Assert.Contains(line, new[] { "รถ", "วิ่ง", "เร็ว", "มาก", "รถวิ่ง", "วิ่งเร็ว", "เร็วมาก" }));
    }

    [Fact]
    public void Closing_punctuation_never_starts_a_line()
    {
        // From two characters wide up; a narrower line has to split wherever it can.
        var text = "タイヤ交換、給油、発進。";
        var shaper = fixture.Shaper;
        // Widths run from 50 to 195 in steps of 5, which moves the break across different
        // characters of the text.
        for (var width = 2.5f * Size; width < 200f; width += 5f)
        {
            var lines = shaper.BreakLines(text, FontStyle.Regular, Size, width);

            Assert.DoesNotContain(lines, line => line.StartsWith('、') || line.StartsWith('。'));
        }
    }

    [Fact]
    public void Newlines_start_new_lines_and_empty_text_has_none()
    {
        // The two newlines in a row leave an empty line of their own, so three lines come back.
        Assert.Equal(["Lap 1", "", "Lap 2"], fixture.Shaper.BreakLines("Lap 1\n\nLap 2", FontStyle.Regular, Size, 500));
        Assert.Empty(fixture.Shaper.BreakLines("", FontStyle.Regular, Size, 500));
    }

    [Fact]
    public void A_width_narrower_than_one_letter_still_makes_progress()
    {
        var lines = fixture.Shaper.BreakLines("Pit", FontStyle.Regular, Size, 1);

        // No letter fits into a width of 1, so each line takes one letter anyway instead of coming
        // out empty.
        Assert.Equal(["P", "i", "t"], lines);
    }

    private static List<string> Clusters(string text)
    {
        var clusters = new List<string>();
        var elements = StringInfo.GetTextElementEnumerator(text);
        // A text element is a base character with its combining marks, so a Thai letter and the
        // vowel above it count as one.
        while (elements.MoveNext())
        {
            clusters.Add(elements.GetTextElement());
        }

        return clusters;
    }
}
