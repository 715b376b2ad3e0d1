/*
 * Feeds damaged, oversized and non-picture bytes to PictureDecoder and SkiaPictureCodec and checks
 * that they refuse them in an orderly way. Encode makes a small noisy picture in the wanted
 * format, with BMP files put together by hand. Each test then cuts it or flips bits, guided by a
 * seeded random generator, so a failing case can be repeated from its format and seed. A decode
 * result must hold either a bitmap or a problem, never both or neither.
 */
using SkiaSharp;
using Yorbline.Content.Online;

namespace Yorbline.Content.Tests.Online;

public sealed class DamagedPictureTests
{
    /// <summary>
    /// Eight seeds for each of four formats give 32 rows per theory.
    /// </summary>
    private const int Cases = 8;

    private readonly SkiaPictureCodec codec = new();

    public static TheoryData<SKEncodedImageFormat, int> CutCases => Every();

    [Theory]
    [MemberData(nameof(CutCases))]
    public void A_picture_cut_short_is_refused_as_damaged_and_never_becomes_a_profile_picture(SKEncodedImageFormat format, int seed)
    {
        var whole = Encode(format);
        var random = new Random(seed);
        // Next leaves out its upper bound, so the cut keeps at least one byte and less than nine
        // tenths of the file. From 1,000 bytes it keeps 1 to 899.
        var cut = whole[..random.Next(1, whole.Length * 9 / 10)];

        var (bitmap, problem) = PictureDecoder.Decode(cut);

        Assert.Null(bitmap);
        Assert.NotEqual(PictureProblem.None, problem);
        Assert.Null(codec.ProfileJpeg(cut));
        Assert.False(codec.IsPicture(cut));
    }

    public static TheoryData<SKEncodedImageFormat, int> FlipCases => Every();

    [Theory]
    [MemberData(nameof(FlipCases))]
    public void A_picture_with_flipped_bits_decodes_whole_or_is_refused_without_a_crash(SKEncodedImageFormat format, int seed)
    {
        var bytes = Encode(format);
        var random = new Random(seed);
        for (var flips = 0; flips < 3; flips++)
        {
            // Each pass flips one bit of one byte: a shift of 3 gives the mask 8. Encode returns a
            // new array on each call, so changing it in place affects no other case.
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        }

        var (bitmap, problem) = PictureDecoder.Decode(bytes);
        // A using statement accepts null, so a refused picture needs no branch of its own.
        using (bitmap)
        {
            Assert.Equal(bitmap is null, problem != PictureProblem.None);
        }

        // Null is a valid refusal here. If a JPEG does come back, it must be 128 by 128, although
        // the source was 64 by 48.
        if (codec.ProfileJpeg(bytes) is { } jpeg)
        {
            using var back = SKBitmap.Decode(jpeg);
            Assert.Equal((128, 128), (back.Width, back.Height));
        }
    }

    [Fact]
    public void A_file_too_big_to_hold_or_a_picture_that_claims_too_many_pixels_is_too_large()
    {
        // These bytes are no picture either, so the answer TooLarge shows that the size limit
        // takes precedence over the content.
        Assert.Equal(PictureProblem.TooLarge, PictureDecoder.Decode(new byte[PictureDecoder.MaxFileBytes + 1]).Problem);
        // Only the 54 header bytes are passed, claiming 108 million pixels, so the claimed size
        // alone must lead to the refusal.
        Assert.Equal(PictureProblem.TooLarge, PictureDecoder.Decode(BmpHeader(12_000, 9_000)).Problem);
        Assert.Equal(PictureProblem.NotAPicture, PictureDecoder.Decode("not a picture at all"u8.ToArray()).Problem);
    }

    private static TheoryData<SKEncodedImageFormat, int> Every()
    {
        var data = new TheoryData<SKEncodedImageFormat, int>();
        foreach (var format in new[] { SKEncodedImageFormat.Png, SKEncodedImageFormat.Jpeg, SKEncodedImageFormat.Webp, SKEncodedImageFormat.Bmp })
        {
            for (var seed = 1; seed <= Cases; seed++)
            {
                data.Add(format, seed);
            }
        }

        return data;
    }

    /// <summary>A noisy picture, so that its bytes are mostly picture data and any cut takes some away.</summary>
    private static byte[] Encode(SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(64, 48);
        // The fixed seed makes the same picture on every call, so only the format and the case's
        // own seed vary.
        var random = new Random(7);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                bitmap.SetPixel(x, y, new SKColor((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256)));
            }
        }

        if (format == SKEncodedImageFormat.Bmp)
        {
            return Bmp(bitmap);
        }

        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>An uncompressed 24-bit BMP file, which Skia reads but does not write.</summary>
    private static byte[] Bmp(SKBitmap bitmap)
    {
        // BMP rows are padded to a multiple of 4 bytes. A width of 5 needs 15 bytes and takes 16,
        // while 64 pixels need 192 and no padding.
        var rowBytes = ((bitmap.Width * 3) + 3) & ~3;
        var header = BmpHeader(bitmap.Width, bitmap.Height);
        var bytes = new byte[header.Length + (rowBytes * bitmap.Height)];
        header.CopyTo(bytes, 0);
        for (var y = 0; y < bitmap.Height; y++)
        {
            for (var x = 0; x < bitmap.Width; x++)
            {
                // With a positive height, BMP stores the bottom row first, so file row 0 takes
                // picture row 47 of 48.
                var colour = bitmap.GetPixel(x, bitmap.Height - 1 - y);
                // For x = 2 and y = 1 in a picture 64 wide this is 54 + 192 + 6 = 252. The three
                // bytes from there are blue, green and red.
                var at = header.Length + (y * rowBytes) + (x * 3);
                (bytes[at], bytes[at + 1], bytes[at + 2]) = (colour.Blue, colour.Green, colour.Red);
            }
        }

        return bytes;
    }

    private static byte[] BmpHeader(int width, int height)
    {
        const int HeaderBytes = 54;
        var rowBytes = ((width * 3) + 3) & ~3;
        var header = new byte[HeaderBytes];
        "BM"u8.CopyTo(header);
        // The file size includes pixel data that need not follow. For 12,000 by 9,000 it is
        // 324,000,054, which still fits an int.
        BitConverter.TryWriteBytes(header.AsSpan(2), HeaderBytes + (rowBytes * height));
        BitConverter.TryWriteBytes(header.AsSpan(10), HeaderBytes);
        // The info header is 40 bytes long and follows the 14-byte file header, which makes up the
        // 54. Fields not written stay zero, and a zero compression field means uncompressed.
        BitConverter.TryWriteBytes(header.AsSpan(14), 40);
        BitConverter.TryWriteBytes(header.AsSpan(18), width);
        BitConverter.TryWriteBytes(header.AsSpan(22), height);
        // BMP requires one colour plane. This field and the bit depth are 16 bits wide, so the
        // casts to short keep them from spilling into the next field.
        BitConverter.TryWriteBytes(header.AsSpan(26), (short)1);
        BitConverter.TryWriteBytes(header.AsSpan(28), (short)24);
        return header;
    }
}
