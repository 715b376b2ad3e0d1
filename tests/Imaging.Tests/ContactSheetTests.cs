/*
 * Shapes samples in six scripts at each size and font style, draws them on one sheet and fails if
 * any sample leaves no ink. The sheet is measured first, then filled row by row and saved as a PNG
 * for viewing.
 */
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;

namespace Yorbline.Imaging.Tests;

public sealed class ContactSheetTests(ShaperFixture fixture) : IClassFixture<ShaperFixture>
{
    private const string SheetPath = "/tmp/imaging-sheet.png";
    private const int Margin = 16;
    private static readonly int[] Sizes = [16, 24, 48];
    private static readonly string[] Samples = ["Hello 0123", "Привет", "안녕하세요", "你好", "こんにちは", "สวัสดีครับ"];

    [Fact]
    public void Every_script_and_style_leaves_ink_on_the_contact_sheet()
    {
        var shaper = fixture.Shaper;
        var styles = Enum.GetValues<FontStyle>();
        // Row heights are cut to whole pixels: 25, 38 and 76, or 139 for each style.
        var rows = Sizes.Sum(size => (int)(size * 1.6f) * styles.Length);
        var widest = Sizes.Max(size => Samples.Sum(sample => shaper.Shape(sample, FontStyle.Heading, size).Width + size));
        var sheet = new ContactSheet((int)widest + (2 * Margin), rows + (2 * Margin), Color.FromHex("#101826"));

        var baseline = (float)Margin;
        foreach (var size in Sizes)
        {
            foreach (var style in styles)
            {
                var first = shaper.Shape(Samples[0], style, size);
                baseline += first.Ascent;
                var x = (float)Margin;
                foreach (var sample in Samples)
                {
                    var line = shaper.Shape(sample, style, size);
                    Assert.True(sheet.Draw(line, x, baseline) > 0, $"{sample} in {style} at {size} px drew nothing");
                    x += line.Width + size;
                }

                // With the ascent added above, each row moves the baseline on by 1.6 times the
                // size in total, whatever the font's ascent.
                baseline += (size * 1.6f) - first.Ascent;
            }
        }

        PngFile.Save(sheet.Pixels, sheet.Width, sheet.Height, SheetPath);
        Assert.True(File.Exists(SheetPath));
    }
}
