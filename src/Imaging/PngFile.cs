using System.Runtime.InteropServices;
using SkiaSharp;
using Yorbline.Engine.Graphics;

namespace Yorbline.Imaging;

/// <summary>Reads and writes textures as PNG files.</summary>
public static class PngFile
{
    /// <summary>Writes the texture's pixels to a PNG file.</summary>
    public static void Save(Texture texture, string path) => Save(texture.Pixels, texture.Width, texture.Height, path);

    /// <summary>Writes straight RGBA bytes, row by row from the top, to a PNG file, replacing it only once the image is complete.</summary>
    public static void Save(ReadOnlySpan<byte> rgba, int width, int height, string path)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"{rgba.Length} bytes are not an RGBA image of {width}x{height}.", nameof(rgba));
        }

        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var pixels = SKData.CreateCopy(rgba);
        using var image = SKImage.FromPixels(info, pixels, info.RowBytes)
            ?? throw new InvalidOperationException($"Could not wrap a {width}x{height} image for '{path}'.");
        using var png = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException($"Could not encode '{path}' as PNG.");

        // Writing beside the target and then moving keeps the old file whole if anything fails midway.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var partial = Path.Combine(folder, $".{Path.GetFileName(path)}.{Guid.NewGuid():N}.part");
        try
        {
            using (var file = File.Create(partial))
            {
                png.SaveTo(file);
            }

            File.Move(partial, path, overwrite: true);
        }
        finally
        {
            File.Delete(partial);
        }
    }

    /// <summary>Reads a PNG (or any image Skia decodes) into a texture of straight RGBA bytes named after the path.</summary>
    public static Texture Load(string path, bool repeat = true, bool mipmaps = true)
    {
        using var stream = File.OpenRead(path);
        using var codec = SKCodec.Create(stream)
            ?? throw new InvalidDataException($"'{path}' is not an image that can be read.");
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[info.BytesSize];
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            var result = codec.GetPixels(info, handle.AddrOfPinnedObject());
            if (result != SKCodecResult.Success)
            {
                throw new InvalidDataException($"'{path}' could not be decoded ({result}).");
            }
        }
        finally
        {
            handle.Free();
        }

        return new Texture(path, info.Width, info.Height, rgba, repeat, mipmaps);
    }
}
