/*
 * Feeds the picture codec bytes made in memory. A drawn PNG must come back as a JPEG that both the
 * codec and SkiaSharp itself recognise, and plain text must be refused with null and false.
 */
using SkiaSharp;
using Yorbline.Content.Online;

namespace Yorbline.Content.Tests.Online;

public sealed class PictureCodecTests
{
    private readonly SkiaPictureCodec codec = new();

    /// <summary>
    /// One source is wide and one is tall, and the second is below 128 on both sides, so it has to
    /// be enlarged.
    /// </summary>
    [Theory]
    [InlineData(300, 100)]
    [InlineData(40, 90)]
    public void A_picture_of_any_size_becomes_a_128_square_jpeg(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height);
        bitmap.Erase(SKColors.OrangeRed);
        using var png = SKImage.FromBitmap(bitmap).Encode(SKEncodedImageFormat.Png, 100);

        var jpeg = codec.ProfileJpeg(png.ToArray());

        using var back = SKBitmap.Decode(jpeg);
        Assert.Equal((128, 128), (back.Width, back.Height));
        Assert.True(codec.IsPicture(jpeg!));
        Assert.Equal(SKEncodedImageFormat.Jpeg, SKCodec.Create(new SKMemoryStream(jpeg)).EncodedFormat);
    }

    [Fact]
    public void Bytes_that_are_no_picture_give_none()
    {
        var text = "<html>not a picture</html>"u8.ToArray();

        Assert.Null(codec.ProfileJpeg(text));
        Assert.False(codec.IsPicture(text));
    }
}
