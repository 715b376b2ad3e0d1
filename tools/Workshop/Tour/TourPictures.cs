/*
 * Fills a folder with sample pictures by drawing them in memory, so no image assets are needed.
 * Draw lists the files, and Save gives each painter a blank canvas, then encodes the pixels and
 * writes them out. The painters place nearly everything as fractions of the width and height they
 * receive, and paint back to front, so later shapes cover earlier ones. Nothing is random and no
 * state is kept between calls.
 */
using SkiaSharp;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// A pictures folder for the tour's team, drawn here: a few snaps of race days in different shapes and formats,
/// a folder of older ones, and a file that only pretends to be a picture.
/// </summary>
public static class TourPictures
{
    /// <summary>The picture the tour's player chooses.</summary>
    public const string Chosen = "sunset-lap.png";

    /// <summary>The text file that is named like a picture.</summary>
    public const string NotAPicture = "pit-notes.png";

    /// <summary>Draws the folder's pictures into <paramref name="folder"/>.</summary>
    public static void Draw(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        Directory.CreateDirectory(folder);
        // Creating a folder that already exists does no harm, and the writes below replace files
        // of the same name, so Draw can run again on the same folder.
        var older = Directory.CreateDirectory(Path.Combine(folder, "Race days")).FullName;
        Save(Path.Combine(folder, Chosen), 640, 480, SKEncodedImageFormat.Png, Sunset);
        Save(Path.Combine(folder, "chequered.jpg"), 400, 400, SKEncodedImageFormat.Jpeg, Chequers);
        Save(Path.Combine(folder, "helmet.webp"), 300, 420, SKEncodedImageFormat.Webp, Helmet);
        Save(Path.Combine(folder, "podium.png"), 480, 320, SKEncodedImageFormat.Png, Podium);
        Save(Path.Combine(folder, "night-city.jpg"), 720, 400, SKEncodedImageFormat.Jpeg, NightCity);
        Save(Path.Combine(older, "first-kart.png"), 256, 256, SKEncodedImageFormat.Png, Chequers);
        // The content is plain text under a .png name, so a reader that goes by the extension
        // accepts it and only decoding reveals it.
        File.WriteAllText(Path.Combine(folder, NotAPicture), "Tyres at lap 12, fuel to the brim.");
    }

    private static void Save(string path, int width, int height, SKEncodedImageFormat format, Action<SKCanvas, int, int> draw)
    {
        using var bitmap = new SKBitmap(width, height);
        // The canvas has its own scope so that drawing has ended before the bitmap is read for
        // encoding.
        using (var canvas = new SKCanvas(bitmap))
        {
            draw(canvas, width, height);
        }

        using var image = SKImage.FromBitmap(bitmap);
        // The 90 is the encoder's quality; it matters for JPEG and WebP, while PNG stays lossless.
        using var data = image.Encode(format, 90);
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>
    /// Each call makes a new paint that the caller must dispose.
    /// </summary>
    private static SKPaint Paint(SKColor color) => new() { Color = color, IsAntialias = true };

    /// <summary>A low sun over a strip of track with a car's red streak.</summary>
    private static void Sunset(SKCanvas canvas, int w, int h)
    {
        using var sky = new SKPaint { Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, h), [new SKColor(255, 120, 60), new SKColor(255, 200, 110), new SKColor(90, 60, 120)], [0f, 0.55f, 1f], SKShaderTileMode.Clamp) };
        canvas.DrawRect(0, 0, w, h, sky);
        using var sun = Paint(new SKColor(255, 236, 170));
        canvas.DrawCircle(w * 0.62f, h * 0.58f, h * 0.16f, sun);
        using var road = Paint(new SKColor(40, 40, 52));
        // Must follow the sun: at a height of 480 the sun reaches down to about 355 and the road
        // starts at 336, so the road hides its lower edge.
        canvas.DrawRect(0, h * 0.7f, w, h * 0.3f, road);
        using var line = Paint(SKColors.White);
        // Each dash is half as wide as its spacing: at a width of 640, eight dashes of 40 pixels
        // start 80 apart.
        for (var x = 0f; x < w; x += w / 8f)
        {
            canvas.DrawRect(x, h * 0.84f, w / 16f, h * 0.02f, line);
        }

        using var car = Paint(new SKColor(255, 59, 48));
        canvas.DrawRoundRect(w * 0.22f, h * 0.66f, w * 0.3f, h * 0.1f, 18, 18, car);
        using var wheel = Paint(new SKColor(16, 24, 38));
        canvas.DrawCircle(w * 0.28f, h * 0.77f, h * 0.04f, wheel);
        canvas.DrawCircle(w * 0.46f, h * 0.77f, h * 0.04f, wheel);
    }

    /// <summary>A chequered flag board.</summary>
    private static void Chequers(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(SKColors.White);
        using var black = Paint(new SKColor(16, 24, 38));
        var cell = w / 8f;
        for (var y = 0; y < 8; y++)
        {
            // Even rows start at column 0 and odd rows at column 1, which staggers the black
            // cells; the white ones are the cleared background.
            for (var x = (y % 2); x < 8; x += 2)
            {
                // Multiplying by h / w turns the cell's width into an eighth of the height, so the
                // board fills pictures that aren't square too.
                canvas.DrawRect(x * cell, y * cell * h / w, cell, cell * h / w, black);
            }
        }
    }

    /// <summary>A blue helmet with a gold stripe on a green ground.</summary>
    private static void Helmet(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(new SKColor(46, 213, 115));
        using var shell = Paint(new SKColor(63, 167, 255));
        // The oval takes a centre and radii, not a corner and size: at 300 by 420 it spans 84 to
        // 336 vertically, and the stripe starts at that top.
        canvas.DrawOval(w * 0.5f, h * 0.5f, w * 0.38f, h * 0.3f, shell);
        using var stripe = Paint(new SKColor(255, 197, 49));
        canvas.DrawRect(w * 0.46f, h * 0.2f, w * 0.08f, h * 0.3f, stripe);
        using var visor = Paint(new SKColor(16, 24, 38));
        canvas.DrawRoundRect(w * 0.3f, h * 0.5f, w * 0.5f, h * 0.12f, 14, 14, visor);
    }

    /// <summary>Three podium steps and a gold cup.</summary>
    private static void Podium(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(new SKColor(27, 38, 56));
        using var step = Paint(new SKColor(147, 161, 184));
        // The three steps share edges at 0.37 and 0.63 of the width, and each top and height add
        // up to the full height, so they stand on the bottom edge.
        canvas.DrawRect(w * 0.1f, h * 0.6f, w * 0.27f, h * 0.4f, step);
        canvas.DrawRect(w * 0.37f, h * 0.45f, w * 0.26f, h * 0.55f, step);
        canvas.DrawRect(w * 0.63f, h * 0.7f, w * 0.27f, h * 0.3f, step);
        using var cup = Paint(new SKColor(255, 197, 49));
        canvas.DrawRoundRect(w * 0.44f, h * 0.15f, w * 0.12f, h * 0.18f, 10, 10, cup);
        canvas.DrawRect(w * 0.485f, h * 0.33f, w * 0.03f, h * 0.07f, cup);
        canvas.DrawRect(w * 0.45f, h * 0.4f, w * 0.1f, h * 0.04f, cup);
    }

    /// <summary>Lit towers against a night sky.</summary>
    private static void NightCity(SKCanvas canvas, int w, int h)
    {
        canvas.Clear(new SKColor(16, 24, 38));
        using var tower = Paint(new SKColor(38, 52, 76));
        using var window = Paint(new SKColor(255, 197, 49));
        var towers = 9;
        for (var i = 0; i < towers; i++)
        {
            var x = i * w / (float)towers;
            // The remainder varies the heights in a repeatable way: tower 1 gives 37 % 10 = 7, so
            // its top is at 0.53 of the height, or 212 of 400.
            var top = h * (0.25f + (0.4f * ((i * 37) % 10) / 10f));
            canvas.DrawRect(x + 4, top, (w / (float)towers) - 8, h - top, tower);
            // Stopping 12 short of the bottom keeps the last window, 10 high, inside the picture;
            // a top of 212 gives seven windows, from 224 to 368.
            for (var y = top + 12; y < h - 12; y += 24)
            {
                canvas.DrawRect(x + 14, y, 8, 10, window);
            }
        }
    }
}
