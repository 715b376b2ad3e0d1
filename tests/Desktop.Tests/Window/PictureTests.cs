/*
 * Checks Picture's blankness, difference and area measures on small images whose every pixel is
 * known. Draw paints a named scene and saves it as a PNG in a temporary folder, and Picture.Load
 * reads it back cut to a window smaller than the image. xUnit builds a new instance for each case,
 * so each has its own folder, which Dispose deletes.
 */
using SkiaSharp;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>The window tests are only as good as their judgement of a picture.</summary>
public sealed class PictureTests : IDisposable
{
    /// <summary>
    /// Leaves a 10 pixel margin on each side of the 100x80 image, so window positions are image
    /// positions less 10.
    /// </summary>
    private static readonly WindowBounds Window = new(10, 10, 80, 60);

    private readonly string folder = Directory.CreateTempSubdirectory("yorbline-picture-").FullName;

    /// <summary>
    /// The window holds 4800 pixels, and a picture is blank while fewer than 0.5% of them, 24,
    /// stray from the mean; the 6x6 badge has 36.
    /// </summary>
    [Theory]
    [InlineData("plain", true)]
    [InlineData("faint noise", true)]
    [InlineData("small badge", false)]
    [InlineData("gradient", false)]
    [InlineData("picture outside the window only", true)]
    public void APictureIsBlankWhenNearlyEveryPixelOfTheWindowIsOneColour(string scene, bool blank)
    {
        var picture = Picture.Load(Draw(scene), Window);

        Assert.Equal(blank, picture.IsBlank());
    }

    [Fact]
    public void TwoShotsOfAStillWindowAreTheSameAndAMovedBadgeIsNot()
    {
        var first = Picture.Load(Draw("small badge"), Window);
        // Overwrites the first shot's file, which is harmless because first already holds its
        // pixels in memory.
        var again = Picture.Load(Draw("small badge"), Window);
        var moved = Picture.Load(Draw("small badge", badgeX: 40), Window);

        Assert.Equal(0, first.CountDifferences(again));
        Assert.True(first.CountDifferences(moved) > 0);
    }

    [Fact]
    public void AnAreaOfTheReferenceLayoutIsJudgedWhereItFallsInASmallerWindow()
    {
        // The 80x60 window is a sixteenth of the reference width and a twelfth of its height, so the badge drawn
        // 6 pixels square at (10, 20) of the window covers exactly this area of the reference layout.
        var badge = new ReferenceArea(160, 240, 96, 72);
        // Maps to x 50 to 55 of the window, clear of the badge at both 10 and 30, so nothing
        // differs there.
        var elsewhere = new ReferenceArea(800, 240, 96, 72);
        var still = Picture.Load(Draw("small badge"), Window);
        var moved = Picture.Load(Draw("small badge", badgeX: 40), Window);

        Assert.Equal(SKColors.Red, still.MeanColour(badge));
        Assert.Equal(1, still.ShareDifferent(moved, badge));
        Assert.Equal(0, still.ShareDifferent(moved, elsewhere));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);

    private string Draw(string scene, int badgeX = 20)
    {
        using var bitmap = new SKBitmap(100, 80);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(new SKColor(16, 24, 38));
            using var paint = new SKPaint();
            switch (scene)
            {
                // Each dot is 10 levels per channel above the background, within Picture's
                // tolerance of 24.
                case "faint noise":
                    for (var x = 0; x < 100; x += 3)
                    {
                        bitmap.SetPixel(x, x % 80, new SKColor(26, 34, 48));
                    }

                    break;
                case "small badge":
                    paint.Color = SKColors.Red;
                    canvas.DrawRect(badgeX, 30, 6, 6, paint);
                    break;
                case "gradient":
                    paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(100, 0), [SKColors.Navy, SKColors.White], SKShaderTileMode.Clamp);
                    canvas.DrawRect(0, 0, 100, 80, paint);
                    break;
                // The band ends at row 7 and the window starts at row 10, so only a missing cut
                // would let it show.
                case "picture outside the window only":
                    paint.Color = SKColors.White;
                    canvas.DrawRect(0, 0, 100, 8, paint);
                    break;
                default:
                    break;
            }
        }

        // The position is part of the name, so a moved badge does not replace the still one.
        var path = Path.Combine(folder, $"{scene}-{badgeX}.png");
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }
}
