using SkiaSharp;
using Yorbline.Engine.Graphics;

namespace Yorbline.Imaging;

/// <summary>Paints a texture once with a Skia canvas, for procedural surfaces, liveries and icons.</summary>
public static class TexturePainter
{
    /// <summary>Makes a texture of the given size from what <paramref name="paint"/> draws on a transparent canvas.</summary>
    public static Texture Paint(string name, int width, int height, Action<SKCanvas> paint, bool repeat = true, bool mipmaps = true)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            paint(canvas);
            canvas.Flush();
        }

        return new Texture(name, width, height, bitmap.GetPixelSpan().ToArray(), repeat, mipmaps);
    }
}
