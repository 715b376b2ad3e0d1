using SkiaSharp;

namespace Yorbline.Content.Online;

/// <summary>
/// Prepares a picture file the player chose: read with a size limit, decoded whole, cut to its middle square
/// and scaled to the profile picture's side, as the phone's gallery crops a pick before handing it over.
/// </summary>
public static class PickedPicture
{
    /// <summary>The square PNG of a chosen file, or null with the reason.</summary>
    public static (byte[]? Png, PictureProblem Problem) Square(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        byte[] bytes;
        try
        {
            if (new FileInfo(path).Length > PictureDecoder.MaxFileBytes)
            {
                return (null, PictureProblem.TooLarge);
            }

            bytes = File.ReadAllBytes(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            return (null, PictureProblem.Damaged);
        }

        var (bitmap, problem) = PictureDecoder.Decode(bytes, SkiaPictureCodec.Side);
        if (bitmap is null)
        {
            return (null, problem);
        }

        using (bitmap)
        using (var square = PictureDecoder.CentreSquare(bitmap, SkiaPictureCodec.Side))
        using (var image = SKImage.FromBitmap(square))
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
        {
            return (png.ToArray(), PictureProblem.None);
        }
    }
}
