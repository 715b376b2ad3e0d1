/*
 * Paints shaped glyphs into a plain RGBA byte array, so that tests can count ink and save the
 * picture without a renderer. Draw copies each glyph's rectangle from its atlas page, and Blend
 * mixes it into the sheet pixel by pixel.
 */
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;

namespace Yorbline.Imaging.Tests;

/// <summary>Composites shaped lines onto a dark RGBA image the way the renderer would: white glyph coverage over a background.</summary>
internal sealed class ContactSheet(int width, int height, Color background)
{
    public byte[] Pixels { get; } = Fill(width, height, background);

    public int Width => width;

    public int Height => height;

    /// <summary>Draws a line with its pen starting at (x, baseline); returns how many pixels received ink.</summary>
    public int Draw(ShapedLine line, float x, float baseline)
    {
        var inked = 0;
        foreach (var glyph in line.Glyphs)
        {
            var page = glyph.Atlas;
            var left = (int)MathF.Round(x + glyph.Offset.X);
            var top = (int)MathF.Round(baseline + glyph.Offset.Y);
            // UVs are fractions of the page, so multiplying by its size gives back the glyph's
            // first pixel.
            var sourceX = (int)MathF.Round(glyph.UvMin.X * page.Width);
            var sourceY = (int)MathF.Round(glyph.UvMin.Y * page.Height);
            for (var row = 0; row < (int)glyph.Size.Y; row++)
            {
                for (var col = 0; col < (int)glyph.Size.X; col++)
                {
                    // Four bytes to a pixel; coverage is read from the fourth, alpha.
                    var alpha = page.Pixels[((((sourceY + row) * page.Width) + sourceX + col) * 4) + 3];
                    inked += Blend(left + col, top + row, alpha) ? 1 : 0;
                }
            }
        }

        return inked;
    }

    private bool Blend(int x, int y, byte alpha)
    {
        // Clear pixels and those off the sheet are not counted as ink, so a line drawn wholly
        // outside returns 0.
        if (alpha == 0 || x < 0 || y < 0 || x >= width || y >= height)
        {
            return false;
        }

        var at = ((y * width) + x) * 4;
        for (var channel = 0; channel < 3; channel++)
        {
            // Moves the channel towards white by alpha: 16 at alpha 128 becomes 16 + 119 = 135.
            // The sheet's own alpha stays 255.
            Pixels[at + channel] = (byte)(Pixels[at + channel] + (((255 - Pixels[at + channel]) * alpha) / 255));
        }

        return true;
    }

    private static byte[] Fill(int width, int height, Color color)
    {
        var pixels = new byte[width * height * 4];
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = (byte)(color.R * 255);
            pixels[i + 1] = (byte)(color.G * 255);
            pixels[i + 2] = (byte)(color.B * 255);
            pixels[i + 3] = 255;
        }

        return pixels;
    }
}
