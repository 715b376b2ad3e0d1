using System.Runtime.InteropServices;
using SkiaSharp;

namespace Yorbline.Content.Online;

/// <summary>Why bytes could not be turned into a picture.</summary>
public enum PictureProblem
{
    /// <summary>The bytes decoded whole.</summary>
    None,

    /// <summary>The bytes are in no picture format the game reads.</summary>
    NotAPicture,

    /// <summary>The file or the picture in it is larger than the game takes.</summary>
    TooLarge,

    /// <summary>The bytes start as a picture but do not decode whole: cut short or corrupted.</summary>
    Damaged,
}

/// <summary>
/// Decodes picture files (PNG, JPEG, WebP, BMP) with Skia, refusing what is too large to hold and what does not
/// decode whole, and cuts pictures to squares. Every picture the game takes from a file or the network comes
/// through here, so a damaged one is caught in one place.
/// </summary>
public static class PictureDecoder
{
    /// <summary>Largest picture file read, in bytes.</summary>
    public const long MaxFileBytes = 32L * 1024 * 1024;

    /// <summary>Most pixels a decoded picture may have: a 64-megapixel photo, no more.</summary>
    public const long MaxPixels = 64L * 1000 * 1000;

    /// <summary>Decodes bytes whole, or says why not; a picture larger than <paramref name="side"/> on its shorter side is decoded reduced where the format allows, for speed.</summary>
    public static (SKBitmap? Bitmap, PictureProblem Problem) Decode(byte[] bytes, int side = 0)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        if (bytes.LongLength > MaxFileBytes)
        {
            return (null, PictureProblem.TooLarge);
        }

        using var codec = SKCodec.Create(new SKMemoryStream(bytes), out var opened);
        if (codec is null)
        {
            return (null, opened == SKCodecResult.IncompleteInput ? PictureProblem.Damaged : PictureProblem.NotAPicture);
        }

        var full = codec.Info;
        if (full.Width <= 0 || full.Height <= 0 || (long)full.Width * full.Height > MaxPixels)
        {
            return (null, PictureProblem.TooLarge);
        }

        var size = side > 0 ? codec.GetScaledDimensions(ScaleFor(full, side)) : new SKSizeI(full.Width, full.Height);
        var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        if (result != SKCodecResult.Success)
        {
            bitmap.Dispose();
            return (null, result == SKCodecResult.InvalidScale ? PictureProblem.NotAPicture : PictureProblem.Damaged);
        }

        return (bitmap, PictureProblem.None);
    }

    /// <summary>The middle square of a picture, scaled bilinearly to <paramref name="side"/> pixels, its corners rounded by <paramref name="cornerRadius"/> pixels.</summary>
    public static SKBitmap CentreSquare(SKBitmap source, int side, float cornerRadius = 0f)
    {
        ArgumentNullException.ThrowIfNull(source);
        var edge = Math.Min(source.Width, source.Height);
        var crop = SKRectI.Create((source.Width - edge) / 2, (source.Height - edge) / 2, edge, edge);
        var square = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(square);
        using var image = SKImage.FromBitmap(source);
        canvas.Clear(SKColors.Transparent);
        if (cornerRadius > 0f)
        {
            canvas.ClipRoundRect(new SKRoundRect(SKRect.Create(side, side), cornerRadius), antialias: true);
        }

        canvas.DrawImage(image, crop, SKRect.Create(side, side), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        canvas.Flush();
        return square;
    }

    /// <summary>A picture's pixels as straight RGBA bytes, row by row from the top, as textures hold them.</summary>
    public static byte[] StraightRgba(SKBitmap bitmap)
    {
        ArgumentNullException.ThrowIfNull(bitmap);
        var straight = new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var rgba = new byte[bitmap.Width * bitmap.Height * 4];
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            bitmap.PeekPixels().ReadPixels(straight, handle.AddrOfPinnedObject(), straight.RowBytes, 0, 0);
        }
        finally
        {
            handle.Free();
        }

        return rgba;
    }

    /// <summary>The largest reduction that still leaves the shorter side at least <paramref name="side"/> pixels.</summary>
    private static float ScaleFor(SKImageInfo full, int side)
    {
        var shorter = Math.Min(full.Width, full.Height);
        return shorter <= side ? 1f : (float)side / shorter;
    }
}
