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
    public bool IsBlank() => IsPlain(pixels);

    /// <summary>True when nearly every pixel of the area is close to one colour, as a bare panel is.</summary>
    public bool IsBlank(ReferenceArea area) => IsPlain(PixelsIn(area));

    /// <summary>The average colour of the area.</summary>
    public SKColor MeanColour(ReferenceArea area) => Mean(PixelsIn(area));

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

    /// <summary>Share, from 0 to 1, of the area's pixels that are not exactly the same in the other picture of the same window.</summary>
    public double ShareDifferent(Picture other, ReferenceArea area)
    {
        if (other.Width != Width || other.Height != Height)
        {
            return 1;
        }

        var indices = IndicesIn(area).ToArray();
        return (double)indices.Count(i => pixels[i] != other.pixels[i]) / indices.Length;
    }

    private static bool IsPlain(IReadOnlyCollection<SKColor> colours)
    {
        var mean = Mean(colours);
        var different = colours.Count(pixel => !IsNear(pixel, mean));
        return different < colours.Count * NotBlankShare;
    }

    private static SKColor Mean(IReadOnlyCollection<SKColor> colours)
    {
        long red = 0, green = 0, blue = 0;
        foreach (var pixel in colours)
        {
            red += pixel.Red;
            green += pixel.Green;
            blue += pixel.Blue;
        }

        var count = Math.Max(colours.Count, 1);
        return new SKColor((byte)(red / count), (byte)(green / count), (byte)(blue / count));
    }

    private SKColor[] PixelsIn(ReferenceArea area) => [.. IndicesIn(area).Select(i => pixels[i])];

    /// <summary>The indices of the pixels under a reference-layout area, scaled to this picture's size.</summary>
    private IEnumerable<int> IndicesIn(ReferenceArea area)
    {
        var left = Scale(area.X, Width, WindowSession.ReferenceWidth);
        var right = Scale(area.X + area.Width, Width, WindowSession.ReferenceWidth);
        var top = Scale(area.Y, Height, WindowSession.ReferenceHeight);
        var bottom = Scale(area.Y + area.Height, Height, WindowSession.ReferenceHeight);
        if (right <= left || bottom <= top)
        {
            throw new ArgumentOutOfRangeException(nameof(area), area, $"The area lies outside the {Width}x{Height} picture.");
        }

        for (var y = top; y < bottom; y++)
        {
            for (var x = left; x < right; x++)
            {
                yield return y * Width + x;
            }
        }
    }

    private static int Scale(int reference, int size, int referenceSize) =>
        Math.Clamp((int)Math.Round((double)reference * size / referenceSize), 0, size);

    private static bool IsNear(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) <= SameColourTolerance
        && Math.Abs(a.Green - b.Green) <= SameColourTolerance
        && Math.Abs(a.Blue - b.Blue) <= SameColourTolerance;
}
