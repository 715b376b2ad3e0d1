/*
 * Checks the level count and the bytes of a mip chain, stored as RGBA levels one after another,
 * largest first.
 */
using Yorbline.Desktop.Rendering;

namespace Yorbline.Desktop.Tests;

public sealed class MipChainTests
{
    /// <summary>
    /// The longer side decides: 5 goes to 2 and then 1, which makes 3 levels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(4, 4, 3)]
    [InlineData(512, 256, 10)]
    [InlineData(5, 1, 3)]
    public void The_levels_go_down_to_one_pixel(int width, int height, int levels) =>
        Assert.Equal(levels, MipChain.Levels(width, height));

    [Fact]
    public void Each_smaller_pixel_is_the_rounded_mean_of_the_four_above_it()
    {
        byte[] pixels =
        [
            0, 10, 255, 255, 1, 20, 255, 0,
            2, 30, 0, 255, 2, 41, 0, 0,
        ];

        var chain = MipChain.Build(pixels, 2, 2);

        Assert.Equal(pixels, chain[..16]);
        // Adding 2 before dividing by 4 rounds to nearest: the third channel gives (255 + 255 + 2)
        // / 4 = 128.
        Assert.Equal([(0 + 1 + 2 + 2 + 2) / 4, (10 + 20 + 30 + 41 + 2) / 4, 128, 128], chain[16..]);
    }

    [Fact]
    public void A_side_of_one_pixel_stays_one_pixel_while_the_other_halves()
    {
        // A 4×1 strip: 4×1, then 2×1, then 1×1, one after another.
        byte[] pixels = [0, 0, 0, 0, 100, 100, 100, 100, 200, 200, 200, 200, 40, 40, 40, 40];

        var chain = MipChain.Build(pixels, 4, 1);

        Assert.Equal((4 + 2 + 1) * 4, chain.Length);
        // Neighbours are averaged in pairs: 0 and 100 give 50, 200 and 40 give 120, and those two
        // give 85.
        Assert.Equal([50, 50, 50, 50, 120, 120, 120, 120], chain[16..24]);
        Assert.Equal([85, 85, 85, 85], chain[24..]);
    }
}
