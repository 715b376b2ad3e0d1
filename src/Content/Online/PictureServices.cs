using SkiaSharp;
using Yorbline.Game;

namespace Yorbline.Content.Online;

/// <summary>Profile pictures with Skia: decoded from PNG or JPEG, stretched bilinearly to 128 by 128, encoded as JPEG.</summary>
public sealed class SkiaPictureCodec : IPictureCodec
{
    /// <summary>Side of a profile picture in pixels.</summary>
    public const int Side = 128;

    /// <summary>JPEG quality of a stored profile picture.</summary>
    public const int JpegQuality = 90;

    /// <inheritdoc/>
    public byte[]? ProfileJpeg(byte[] source)
    {
        ArgumentNullException.ThrowIfNull(source);
        using var codec = SKCodec.Create(new SKMemoryStream(source));
        if (codec is null)
        {
            return null;
        }

        using var bitmap = SKBitmap.Decode(codec);
        if (bitmap is null)
        {
            return null;
        }

        using var scaled = bitmap.Resize(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear));
        using var image = SKImage.FromBitmap(scaled);
        using var data = image.Encode(SKEncodedImageFormat.Jpeg, JpegQuality);
        return data?.ToArray();
    }

    /// <inheritdoc/>
    public bool IsPicture(byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        using var codec = SKCodec.Create(new SKMemoryStream(bytes));
        return codec is not null;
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
        return path is not null && File.Exists(path) ? File.ReadAllBytes(path) : null;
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
