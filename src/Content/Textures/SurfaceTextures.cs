/*
 * Paints the circuit's ground textures with Skia. Each public method hands TextureCache.Get a name
 * and a delegate that draws on a canvas through TexturePainter.Paint, under that same name.
 * Asphalt, grass, gravel and rock lay down a flat base and then call Speckle for grain, while
 * rubber, kerb and water draw their own shapes. Random detail comes from fixed seeds, so a repaint
 * gives the same picture.
 */
using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging;

namespace Yorbline.Content.Textures;

/// <summary>The painted surfaces of a circuit: asphalt, rubber, kerbs, grass, gravel, rock and water.</summary>
public static class SurfaceTextures
{
    /// <summary>
    /// Speck counts, band heights and ripple lengths are in pixels and don't scale with this, so a
    /// larger size makes the grain finer and sparser.
    /// </summary>
    private const int SurfaceSize = 256;
    /// <summary>
    /// Both edge line values are fractions of the texture's width, and so of the road's width.
    /// </summary>
    private const float EdgeLineWidth = 0.035f;
    private const float EdgeLineInset = 0.02f;

    /// <summary>Asphalt across the road (u 0 left edge, 1 right edge) with white edge lines; tiles along v.</summary>
    public static Texture Asphalt() => TextureCache.Get("Surface/Asphalt", () => TexturePainter.Paint("Surface/Asphalt", SurfaceSize, SurfaceSize, canvas =>
    {
        canvas.Clear(new SKColor(0x5A, 0x5D, 0x63));
        Speckle(canvas, SurfaceSize, 9000, 1, 0x4A, 0x78, seed: 11);
        using var line = new SKPaint { Color = new SKColor(0xF2, 0xF2, 0xEE), IsAntialias = true };
        var inset = EdgeLineInset * SurfaceSize;
        var width = EdgeLineWidth * SurfaceSize;
        // With a size of 256 the inset is 5.12 and the width 8.96, so this line covers x 5.12 to
        // 14.08 and its mirror 241.92 to 250.88. They come after the specks, which would otherwise
        // dirty the paint.
        canvas.DrawRect(inset, 0, width, SurfaceSize, line);
        canvas.DrawRect(SurfaceSize - inset - width, 0, width, SurfaceSize, line);
    }));

    /// <summary>A dark band that fades out at both sides, laid over the asphalt where the cars run.</summary>
    public static Texture Rubber() => TextureCache.Get("Surface/Rubber", () => TexturePainter.Paint("Surface/Rubber", 64, 64, canvas =>
    {
        // The stops share one colour and differ only in alpha, from 0 at the sides to 140 of 255
        // in the middle, so the asphalt shows through everywhere.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, 0),
            new SKPoint(64, 0),
            [new SKColor(20, 20, 22, 0), new SKColor(20, 20, 22, 110), new SKColor(20, 20, 22, 140), new SKColor(20, 20, 22, 110), new SKColor(20, 20, 22, 0)],
            [0f, 0.3f, 0.5f, 0.7f, 1f],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, 64, 64, paint);
    }));

    /// <summary>Red and white blocks along v, one pair per texture height.</summary>
    public static Texture Kerb() => TextureCache.Get("Surface/Kerb", () => TexturePainter.Paint("Surface/Kerb", 32, 64, canvas =>
    {
        using var red = new SKPaint { Color = new SKColor(0xD8, 0x23, 0x1E) };
        using var white = new SKPaint { Color = new SKColor(0xF4, 0xF1, 0xEA) };
        // Equal halves keep the blocks the same length when the texture repeats along v.
        canvas.DrawRect(0, 0, 32, 32, red);
        canvas.DrawRect(0, 32, 32, 32, white);
    }));

    /// <summary>Grass with wide mowing stripes, tinted by vertex colour.</summary>
    public static Texture Grass() => TextureCache.Get("Surface/Grass", () => TexturePainter.Paint("Surface/Grass", SurfaceSize, SurfaceSize, canvas =>
    {
        canvas.Clear(new SKColor(0xE0, 0xE0, 0xE0));
        using var stripe = new SKPaint { Color = new SKColor(0xEC, 0xEC, 0xEC) };
        // Only the left half is lightened, so one tile holds one light and one dark stripe across
        // u.
        canvas.DrawRect(0, 0, SurfaceSize / 2, SurfaceSize, stripe);
        Speckle(canvas, SurfaceSize, 5000, 1, 0xB8, 0xFF, seed: 12);
    }));

    /// <summary>Loose stones, tinted by vertex colour.</summary>
    public static Texture Gravel() => TextureCache.Get("Surface/Gravel", () => TexturePainter.Paint("Surface/Gravel", SurfaceSize, SurfaceSize, canvas =>
    {
        canvas.Clear(new SKColor(0xE0, 0xE0, 0xE0));
        Speckle(canvas, SurfaceSize, 12000, 2, 0xA0, 0xFF, seed: 13);
    }));

    /// <summary>Layered rock for cliffs, tinted by vertex colour.</summary>
    public static Texture Rock() => TextureCache.Get("Surface/Rock", () => TexturePainter.Paint("Surface/Rock", SurfaceSize, SurfaceSize, canvas =>
    {
        canvas.Clear(new SKColor(0xC8, 0xC8, 0xC8));
        var random = new Random(14);
        using var band = new SKPaint { IsAntialias = true };
        // Bands start 6 to 15 pixels apart and are 3 to 7 tall, so the base grey mostly shows
        // between them; a 7-tall band followed by a step of 6 is overlapped by one pixel.
        for (var y = 0; y < SurfaceSize; y += 6 + random.Next(10))
        {
            var shade = (byte)(0x90 + random.Next(0x50));
            band.Color = new SKColor(shade, shade, shade);
            canvas.DrawRect(0, y, SurfaceSize, 3 + random.Next(5), band);
        }

        Speckle(canvas, SurfaceSize, 4000, 2, 0x80, 0xF0, seed: 15);
    }));

    /// <summary>Water with light ripples.</summary>
    public static Texture Water() => TextureCache.Get("Surface/Water", () => TexturePainter.Paint("Surface/Water", SurfaceSize, SurfaceSize, canvas =>
    {
        canvas.Clear(new SKColor(0xFF, 0xFF, 0xFF));
        var random = new Random(16);
        using var ripple = new SKPaint { Color = new SKColor(0xFF, 0xFF, 0xFF), IsAntialias = true, StrokeWidth = 1.5f, Style = SKPaintStyle.Stroke };
        using var dark = new SKPaint { Color = new SKColor(0xD0, 0xDC, 0xE6) };
        canvas.DrawRect(0, 0, SurfaceSize, SurfaceSize, dark);
        for (var i = 0; i < 160; i++)
        {
            var x = random.Next(SurfaceSize);
            var y = random.Next(SurfaceSize);
            // Ripples are level strokes 6 to 19 pixels long; one that runs past the right edge is
            // cut off there, not wrapped.
            canvas.DrawLine(x, y, x + 6 + random.Next(14), y, ripple);
        }
    }));

    /// <summary>
    /// Scatters translucent grey squares over what is already drawn. The high bound is exclusive,
    /// and maxRadius widens the side, not a radius: a value of 2 gives sides from 0.5 to just under
    /// 2.5 pixels.
    /// </summary>
    private static void Speckle(SKCanvas canvas, int size, int count, int maxRadius, int low, int high, int seed)
    {
        var random = new Random(seed);
        using var paint = new SKPaint();
        for (var i = 0; i < count; i++)
        {
            // Shade, side, x and y are drawn from one sequence in this order, so adding or
            // reordering a draw changes the whole pattern for a seed.
            var v = (byte)random.Next(low, high);
            paint.Color = new SKColor(v, v, v, 150);
            var r = 0.5f + (random.NextSingle() * maxRadius);
            canvas.DrawRect(random.Next(size), random.Next(size), r, r, paint);
        }
    }
}
