using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging;

namespace Yorbline.Content.Textures;

/// <summary>Wind-rippled sand for desert ground, tinted by the circuit's ground colour.</summary>
public static class SandTexture
{
    private const int Size = 256;
    private const int Ripples = 11;

    /// <summary>The sand texture, painted once; it tiles in both directions.</summary>
    public static Texture Get() => TextureCache.Get("Surface/Sand", () => TexturePainter.Paint("Surface/Sand", Size, Size, canvas =>
    {
        canvas.Clear(new SKColor(0xE4, 0xE4, 0xE4));
        using var ripple = new SKPaint { Color = new SKColor(0xF2, 0xF2, 0xF2), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5f };
        using var shade = new SKPaint { Color = new SKColor(0xCC, 0xCC, 0xCC), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2f };
        for (var k = 0; k < Ripples; k++)
        {
            var y = k * Size / (float)Ripples;
            using var line = new SKPath();
            line.MoveTo(0, y);
            // Whole waves across the tile, so the ripples meet themselves at the seam.
            for (var x = 0; x <= Size; x += 8)
            {
                line.LineTo(x, y + (MathF.Sin((x * MathF.Tau * 2f / Size) + k) * 4f));
            }

            canvas.DrawPath(line, ripple);
            canvas.Translate(0, 4f);
            canvas.DrawPath(line, shade);
            canvas.Translate(0, -4f);
        }

        var random = new Random(21);
        using var grain = new SKPaint();
        for (var i = 0; i < 6000; i++)
        {
            var v = (byte)random.Next(0xB0, 0xFF);
            grain.Color = new SKColor(v, v, v, 140);
            canvas.DrawRect(random.Next(Size), random.Next(Size), 1f, 1f, grain);
        }
    }));
}
