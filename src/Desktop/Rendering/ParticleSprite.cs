using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>The soft round spot particles are drawn with when their material has no texture of its own.</summary>
internal static class ParticleSprite
{
    /// <summary>Pixels along each side of the spot.</summary>
    public const int Size = 64;

    /// <summary>White, opaque at the centre and fading smoothly to clear at the rim, so overlapping puffs blend without hard edges.</summary>
    public static Texture Make()
    {
        var pixels = new byte[Size * Size * 4];
        var centre = (Size - 1) * 0.5f;
        for (var y = 0; y < Size; y++)
        {
            for (var x = 0; x < Size; x++)
            {
                var dx = (x - centre) / centre;
                var dy = (y - centre) / centre;
                var fall = 1f - Math.Clamp(MathF.Sqrt((dx * dx) + (dy * dy)), 0f, 1f);
                var alpha = fall * fall * (3f - (2f * fall));
                var o = ((y * Size) + x) * 4;
                pixels[o] = 255;
                pixels[o + 1] = 255;
                pixels[o + 2] = 255;
                pixels[o + 3] = (byte)MathF.Round(alpha * 255f);
            }
        }

        return new Texture("ParticleSpot", Size, Size, pixels, repeat: false);
    }
}
