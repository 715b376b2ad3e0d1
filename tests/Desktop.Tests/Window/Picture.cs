using SkiaSharp;

namespace Yorbline.Desktop.Tests.Window;

/// <summary>A screenshot, cut to the game's window, with the measures the window tests judge it by.</summary>
public sealed class Picture
{
    /// <summary>How far, per colour channel out of 255, a pixel may stray and still count as the same colour.</summary>
    private const int SameColourTolerance = 24;

    /// <summary>Share of pixels that must differ from the mean colour for a picture not to be blank.</summary>
    private const double NotBlankShare = 0.005;

    private readonly SKColor[] pixels;

    private Picture(string path, SKColor[] pixels, int width, int height)
    {
        Path = path;
        this.pixels = pixels;
        Width = width;
        Height = height;
    }

    /// <summary>Where the whole screenshot is saved.</summary>
    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Reads a screenshot and keeps only the part inside the given window.</summary>
    public static Picture Load(string path, WindowBounds window)
    {
        using var screen = SKBitmap.Decode(path) ?? throw new InvalidDataException($"Not a picture: {path}");
        var area = SKRectI.Intersect(
            new SKRectI(window.X, window.Y, window.X + window.Width, window.Y + window.Height),
            new SKRectI(0, 0, screen.Width, screen.Height));
        if (area.IsEmpty)
        {
            throw new InvalidDataException($"The window {window} lies outside the {screen.Width}x{screen.Height} screen.");
        }

        using var cut = new SKBitmap(area.Width, area.Height);
        if (!screen.ExtractSubset(cut, area))
        {
            throw new InvalidDataException($"Could not cut {area} out of {path}.");
        }

        return new Picture(path, cut.Pixels, area.Width, area.Height);
    }

    /// <summary>True when nearly every pixel is close to one colour: nothing was drawn.</summary>
    public bool IsBlank()
    {
        long red = 0, green = 0, blue = 0;
        foreach (var pixel in pixels)
        {
            red += pixel.Red;
            green += pixel.Green;
            blue += pixel.Blue;
        }

        var mean = new SKColor((byte)(red / pixels.Length), (byte)(green / pixels.Length), (byte)(blue / pixels.Length));
        var different = pixels.Count(pixel => !IsNear(pixel, mean));
        return different < pixels.Length * NotBlankShare;
    }

    /// <summary>Number of pixels that are not exactly the same in the other picture of the same window.</summary>
    public int CountDifferences(Picture other)
    {
        if (other.Width != Width || other.Height != Height)
        {
            return pixels.Length;
        }

        var count = 0;
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] != other.pixels[i])
            {
                count++;
            }
        }

        return count;
    }

    private static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= SameColourTolerance
        && Math.Abs(a.Green - b.Green) <= SameColourTolerance
        && Math.Abs(a.Blue - b.Blue) <= SameColourTolerance;
}
