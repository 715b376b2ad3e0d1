namespace Yorbline.Desktop.Rendering;

/// <summary>
/// The smaller levels of an RGBA texture, each pixel the mean of the 2×2 pixels under it, down to one pixel.
/// Made on the CPU so that the upload does not ask the GPU to draw them: a software rasteriser finishes every
/// draw it has queued before it makes mip levels, which splits a frame that already holds the world in two.
/// </summary>
internal static class MipChain
{
    private const int BytesPerPixel = 4;

    /// <summary>The number of levels down to a one-pixel level, the full texture counted.</summary>
    public static int Levels(int width, int height)
    {
        var levels = 1;
        while (width > 1 || height > 1)
        {
            width = Math.Max(1, width / 2);
            height = Math.Max(1, height / 2);
            levels++;
        }

        return levels;
    }

    /// <summary>Every level one after another, the full texture first, as a texture upload with levels reads them.</summary>
    public static byte[] Build(byte[] pixels, int width, int height)
    {
        ArgumentNullException.ThrowIfNull(pixels);
        var total = 0L;
        var levels = Levels(width, height);
        for (var (w, h, level) = (width, height, 0); level < levels; level++)
        {
            total += (long)w * h * BytesPerPixel;
            (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
        }

        var chain = new byte[total];
        pixels.AsSpan(0, width * height * BytesPerPixel).CopyTo(chain);
        var source = 0;
        var target = width * height * BytesPerPixel;
        while (width > 1 || height > 1)
        {
            var smallWidth = Math.Max(1, width / 2);
            var smallHeight = Math.Max(1, height / 2);
            Halve(chain.AsSpan(source, width * height * BytesPerPixel), width, height, chain.AsSpan(target, smallWidth * smallHeight * BytesPerPixel), smallWidth, smallHeight);
            source = target;
            target += smallWidth * smallHeight * BytesPerPixel;
            (width, height) = (smallWidth, smallHeight);
        }

        return chain;
    }

    private static void Halve(ReadOnlySpan<byte> large, int width, int height, Span<byte> small, int smallWidth, int smallHeight)
    {
        for (var y = 0; y < smallHeight; y++)
        {
            // A side of one pixel is not halved: both samples come from its one row or column.
            var top = Math.Min(y * 2, height - 1);
            var bottom = Math.Min((y * 2) + 1, height - 1);
            for (var x = 0; x < smallWidth; x++)
            {
                var left = Math.Min(x * 2, width - 1);
                var right = Math.Min((x * 2) + 1, width - 1);
                var to = ((y * smallWidth) + x) * BytesPerPixel;
                for (var channel = 0; channel < BytesPerPixel; channel++)
                {
                    var sum = large[(((top * width) + left) * BytesPerPixel) + channel]
                        + large[(((top * width) + right) * BytesPerPixel) + channel]
                        + large[(((bottom * width) + left) * BytesPerPixel) + channel]
                        + large[(((bottom * width) + right) * BytesPerPixel) + channel];
                    small[to + channel] = (byte)((sum + 2) / 4);
                }
            }
        }
    }
}
