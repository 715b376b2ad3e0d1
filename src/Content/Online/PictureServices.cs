using SkiaSharp;
using Yorbline.Game;

namespace Yorbline.Content.Online;

/// <summary>
/// Profile pictures with Skia: decoded from PNG, JPEG, WebP or BMP, stretched bilinearly to 128 by 128,
/// encoded as JPEG. Bytes that do not decode whole, cut short or corrupted, count as no picture.
/// </summary>
public sealed class SkiaPictureCodec : IPictureCodec
{
    /// <summary>Side of a profile picture in pixels.</summary>
    public const int Side = 128;

    /// <summary>JPEG quality of a stored profile picture.</summary>
    public const int JpegQuality = 90;

    /// <inheritdoc/>
    public byte[]? ProfileJpeg(byte[] source)
    {
        var (bitmap, _) = PictureDecoder.Decode(source);
        if (bitmap is null)
        {
            return null;
        }

        using (bitmap)
        {
            using var scaled = bitmap.Resize(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear));
            using var image = SKImage.FromBitmap(scaled);
            using var data = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
            return data?.ToArray();
        }
    }

    /// <inheritdoc/>
    public bool IsPicture(byte[] bytes)
    {
        var (bitmap, _) = PictureDecoder.Decode(bytes, Side);
        bitmap?.Dispose();
        return bitmap is not null;
    }
}

/// <summary>The player's own picture as a file of the data folder's pictures folder, named by the player id.</summary>
public sealed class FolderPictureFiles(string folder) : IPictureFiles
{
    /// <summary>The folder's name inside the data folder.</summary>
    public const string FolderName = "pictures";

    /// <inheritdoc/>
    public byte[]? Read(string id)
    {
        var path = PathOf(id);
        try
        {
            return path is not null && File.Exists(path) ? File.ReadAllBytes(path) : null;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <inheritdoc/>
    public void Write(string id, byte[] jpeg)
    {
        var path = PathOf(id) ?? throw new ArgumentException("A player id that can't name a file.", nameof(id));
        Directory.CreateDirectory(folder);
        var temporary = path + ".new";
        File.WriteAllBytes(temporary, jpeg);
        File.Move(temporary, path, overwrite: true);
    }

    private string? PathOf(string id) => PictureNames.IsSafeKey(id) ? Path.Combine(folder, id) : null;
}
