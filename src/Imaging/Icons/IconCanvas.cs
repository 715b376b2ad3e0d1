using SkiaSharp;
using Yorbline.Engine.Graphics;

namespace Yorbline.Imaging.Icons;

/// <summary>
/// Paints one crisp vector image: filled and stroked paths, rounded rectangles, circles and gradients,
/// all anti-aliased, on a transparent canvas of a given pixel size.
/// </summary>
public sealed class IconCanvas
{
    internal IconCanvas(SKCanvas canvas, int width, int height)
    {
        Canvas = canvas;
        Width = width;
        Height = height;
    }

    /// <summary>The Skia canvas underneath, for anything the methods here don't draw.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>Width in pixels.</summary>
    public int Width { get; }

    /// <summary>Height in pixels.</summary>
    public int Height { get; }

    /// <summary>The whole image, in the current coordinates only while no grid is in use.</summary>
    public SKRect Bounds => new(0, 0, Width, Height);

    /// <summary>Parses SVG path data ("M2 2 L22 12 Z") into a path.</summary>
    public static SKPath Path(string svgPathData) =>
        SKPath.ParseSvgPathData(svgPathData) ?? throw new FormatException($"'{svgPathData}' is not SVG path data.");

    /// <summary>From here on, coordinates run from 0 to <paramref name="units"/> across the image, so one drawing serves every size.</summary>
    public void UseGrid(float units) => Canvas.SetMatrix(SKMatrix.CreateScale(Width / units, Height / units));

    /// <summary>Fills a path with a colour.</summary>
    public void Fill(SKPath path, Color color)
    {
        using var paint = FillPaint(color);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a path with a gradient.</summary>
    public void Fill(SKPath path, IconGradient gradient)
    {
        Paint(gradient, paint => Canvas.DrawPath(path, paint));
    }

    /// <summary>Draws a path's outline with round joins and caps.</summary>
    public void Stroke(SKPath path, Color color, float width)
    {
        using var paint = StrokePaint(color, width);
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Fills a rounded rectangle with a colour.</summary>
    public void RoundRect(SKRect rect, float radius, Color color)
    {
        using var paint = FillPaint(color);
        Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>Fills a rounded rectangle with a gradient.</summary>
    public void RoundRect(SKRect rect, float radius, IconGradient gradient)
    {
        Paint(gradient, paint => Canvas.DrawRoundRect(rect, radius, radius, paint));
    }

    /// <summary>Outlines a rounded rectangle, the line centred on its edge.</summary>
    public void StrokeRoundRect(SKRect rect, float radius, Color color, float width)
    {
        using var paint = StrokePaint(color, width);
        Canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>Fills a circle with a colour.</summary>
    public void Circle(SKPoint centre, float radius, Color color)
    {
        using var paint = FillPaint(color);
        Canvas.DrawCircle(centre, radius, paint);
    }

    /// <summary>Fills a circle with a gradient.</summary>
    public void Circle(SKPoint centre, float radius, IconGradient gradient)
    {
        Paint(gradient, paint => Canvas.DrawCircle(centre, radius, paint));
    }

    /// <summary>Outlines a circle.</summary>
    public void StrokeCircle(SKPoint centre, float radius, Color color, float width)
    {
        using var paint = StrokePaint(color, width);
        Canvas.DrawCircle(centre, radius, paint);
    }

    private static SKPaint FillPaint(Color color) => new() { IsAntialias = true, Color = IconGradient.ToSkia(color) };

    private static void Paint(IconGradient gradient, Action<SKPaint> draw)
    {
        using var shader = gradient.CreateShader();
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        draw(paint);
    }

    private static SKPaint StrokePaint(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = IconGradient.ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };
}
