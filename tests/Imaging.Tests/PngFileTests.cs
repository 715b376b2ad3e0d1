/*
 * Checks that pixels survive being saved to a PNG file and loaded again, and that bad input is
 * refused in both directions. Each test has its own temporary folder, which Dispose deletes with
 * everything in it.
 */
using Yorbline.Engine.Graphics;

namespace Yorbline.Imaging.Tests;

public sealed class PngFileTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("yorbline-png-").FullName;

    [Fact]
    public void A_texture_comes_back_byte_for_byte_with_straight_alpha()
    {
        // Colours under alpha 1 and alpha 0 are the hard cases: premultiplied, 10, 20, 30 at alpha
        // 1 would round to 0, 0, 0 and could not be recovered.
        byte[] rgba =
        [
            255, 0, 0, 255, 0, 255, 0, 128,
            10, 20, 30, 1, 255, 255, 255, 0,
            200, 100, 50, 77, 0, 0, 0, 255,
        ];
        var path = Path.Combine(folder, "tiny.png");

        PngFile.Save(new Texture("tiny", 2, 3, rgba), path);
        var loaded = PngFile.Load(path, repeat: false, mipmaps: false);

        Assert.Equal((2, 3), (loaded.Width, loaded.Height));
        Assert.Equal(rgba, loaded.Pixels);
        Assert.False(loaded.Repeat);
        Assert.False(loaded.Mipmaps);
    }

    [Fact]
    public void Reading_something_that_is_not_an_image_says_so()
    {
        var path = Path.Combine(folder, "notes.png");
        File.WriteAllText(path, "pit stop at lap 12");

        var error = Assert.Throws<InvalidDataException>(() => PngFile.Load(path));
        Assert.Contains(path, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_wrong_byte_count_is_refused_and_the_old_file_kept()
    {
        var path = Path.Combine(folder, "kept.png");
        PngFile.Save(new byte[4], 1, 1, path);
        var before = File.ReadAllBytes(path);

        // One by two pixels need 8 bytes, so 7 are refused.
        Assert.Throws<ArgumentException>(() => PngFile.Save(new byte[7], 1, 2, path));

        Assert.Equal(before, File.ReadAllBytes(path));
        // The refused save must not leave a second, half-written file beside the old one either.
        Assert.Single(Directory.GetFiles(folder));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
