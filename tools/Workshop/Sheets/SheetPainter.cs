using SkiaSharp;

namespace Yorbline.Workshop.Sheets;

/// <summary>Lays screenshots out as labelled tiles on one picture.</summary>
public static class SheetPainter
{
    /// <summary>Width of one tile's picture in pixels.</summary>
    private const int TileWidth = 640;

    /// <summary>Height of one tile's picture in pixels.</summary>
    private const int TileHeight = 360;

    /// <summary>Height of the label strip under each picture in pixels.</summary>
    private const int LabelHeight = 40;

    /// <summary>Gap round and between tiles in pixels.</summary>
    private const int Gap = 16;

    /// <summary>Most tiles on one row.</summary>
    private const int MaxColumns = 4;

    private const float LabelTextSize = 20f;

    private static readonly SKColor Background = SKColor.Parse("#101826");
    private static readonly SKColor LabelBackground = SKColor.Parse("#1B2638");
    private static readonly SKColor LabelText = SKColors.White;

    /// <summary>Paints the tiles (picture file and label) into one PNG.</summary>
    public static void Paint(IReadOnlyList<(string Picture, string Label)> tiles, string path)
    {
        ArgumentNullException.ThrowIfNull(tiles);
        var columns = Math.Clamp(tiles.Count, 1, MaxColumns);
        var rows = Math.Max(1, (tiles.Count + columns - 1) / columns);
        var width = Gap + (columns * (TileWidth + Gap));
        var height = Gap + (rows * (TileHeight + LabelHeight + Gap));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Background);
        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, LabelTextSize);
        using var fill = new SKPaint { Color = LabelBackground, IsAntialias = true };
        using var ink = new SKPaint { Color = LabelText, IsAntialias = true };
        using var sampling = new SKPaint { IsAntialias = true };
        for (var i = 0; i < tiles.Count; i++)
        {
            var x = Gap + (i % columns * (TileWidth + Gap));
            var y = Gap + (i / columns * (TileHeight + LabelHeight + Gap));
            using (var picture = SKImage.FromEncodedData(tiles[i].Picture)
                ?? throw new IOException($"The tile picture '{tiles[i].Picture}' could not be read."))
            {
                canvas.DrawImage(picture, Fit(picture.Width, picture.Height), new SKRect(x, y, x + TileWidth, y + TileHeight), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), sampling);
            }

            canvas.DrawRect(x, y + TileHeight, TileWidth, LabelHeight, fill);
            canvas.DrawText(tiles[i].Label, x + 12, y + TileHeight + (LabelHeight / 2f) + (LabelTextSize / 2.8f), SKTextAlign.Left, font, ink);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    /// <summary>The middle part of a picture with the tile's proportions, so nothing is stretched.</summary>
    private static SKRect Fit(int width, int height)
    {
        const float aspect = TileWidth / (float)TileHeight;
        if (width / (float)height > aspect)
        {
            var cropped = height * aspect;
            return new SKRect((width - cropped) / 2f, 0, (width + cropped) / 2f, height);
        }

        var tall = width / aspect;
        return new SKRect(0, (height - tall) / 2f, width, (height + tall) / 2f);
    }
}
