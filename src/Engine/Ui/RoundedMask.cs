using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>A white disc with smooth edges that rounded rects are nine-sliced from.</summary>
internal static class RoundedMask
{
    /// <summary>Width and height of the mask in pixels; its radius is half of it.</summary>
    private const int SizePixels = 64;

    private static readonly Lazy<Texture> Shared = new(Build);

    /// <summary>The shared mask texture.</summary>
    public static Texture Texture => Shared.Value;

    private static Texture Build()
    {
        const float radius = SizePixels / 2f;
        var pixels = new byte[SizePixels * SizePixels * 4];
        for (var y = 0; y < SizePixels; y++)
        {
            for (var x = 0; x < SizePixels; x++)
            {
                var dx = x + 0.5f - radius;
                var dy = y + 0.5f - radius;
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
