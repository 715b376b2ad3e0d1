using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>A white disc with smooth edges that rounded rects are nine-sliced from.</summary>
internal static class RoundedMask
{
    /// <summary>Radius of the mask's corners in pixels.</summary>
    public const int RadiusPixels = 32;

    /// <summary>Width and height of the mask: two corners and a solid band between them, so middle slices sample solid pixels.</summary>
    public const int SizePixels = (2 * RadiusPixels) + 2;

    /// <summary>The share of the mask's width that each corner takes.</summary>
    public const float BorderShare = RadiusPixels / (float)SizePixels;

    private static readonly Lazy<Texture> Shared = new(Build);

    /// <summary>The shared mask texture.</summary>
    public static Texture Texture => Shared.Value;

    private static Texture Build()
    {
        const float radius = RadiusPixels;
        const float far = SizePixels - RadiusPixels;
        var pixels = new byte[SizePixels * SizePixels * 4];
        for (var y = 0; y < SizePixels; y++)
        {
            for (var x = 0; x < SizePixels; x++)
            {
                // Distance outside the rounded square's straight middle: zero inside the band.
                var dx = MathF.Max(0f, MathF.Max(radius - (x + 0.5f), x + 0.5f - far));
                var dy = MathF.Max(0f, MathF.Max(radius - (y + 0.5f), y + 0.5f - far));
                var coverage = Math.Clamp(radius - MathF.Sqrt((dx * dx) + (dy * dy)) + 0.5f, 0f, 1f);
                var i = ((y * SizePixels) + x) * 4;
                pixels[i] = 255;
                pixels[i + 1] = 255;
                pixels[i + 2] = 255;
                pixels[i + 3] = (byte)MathF.Round(coverage * 255f);
            }
        }

        return new Texture("ui/rounded-mask", SizePixels, SizePixels, pixels, repeat: false, mipmaps: false);
    }
}
