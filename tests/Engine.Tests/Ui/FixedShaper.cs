/*
 * Stands in for real text shaping in the Ui tests, so expected widths can be worked out by hand.
 * Both methods count UTF-16 units and ignore the font style; a character pair such as an emoji is
 * two units wide.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;

namespace Yorbline.Engine.Tests.Ui;

/// <summary>A shaper whose every character is half the text size wide, so widths are easy to reckon.</summary>
internal sealed class FixedShaper : ITextShaper
{
    public const float Advance = 0.5f;

    private static readonly Texture Atlas = new("test/atlas", 1, 1, [255, 255, 255, 255]);

    public ShapedLine Shape(string text, FontStyle style, float pixelSize)
    {
        var glyphs = new List<PlacedGlyph>();
        var advance = pixelSize * Advance;
        for (var i = 0; i < text.Length; i++)
        {
            // Heights are measured from the baseline at zero: a glyph starts 0.8 of the size above
            // it and ends 0.2 below, matching the line's last two measures.
            glyphs.Add(new PlacedGlyph(new Vector2(i * advance, -0.8f * pixelSize), new Vector2(advance, pixelSize), Vector2.Zero, Vector2.One, Atlas));
        }

        return new ShapedLine(glyphs, text.Length * advance, 0.8f * pixelSize, 0.2f * pixelSize, false);
    }

    public IReadOnlyList<string> BreakLines(string text, FontStyle style, float pixelSize, float maxWidth)
    {
        var lines = new List<string>();
        var line = "";
        foreach (var word in text.Split(' '))
        {
            var candidate = line.Length == 0 ? word : $"{line} {word}";
            // A line that exactly fills the width is kept. A word wider than the limit gets a line
            // of its own and is not split, and empty text gives one empty line.
            if (line.Length > 0 && candidate.Length * pixelSize * Advance > maxWidth)
            {
                lines.Add(line);
                line = word;
            }
            else
            {
                line = candidate;
            }
        }

        lines.Add(line);
        return lines;
    }
}
