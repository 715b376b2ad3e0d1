using System.Globalization;
using SkiaSharp;

namespace Yorbline.Workshop.Career;

/// <summary>Draws the careers as curves: the ladder track reached over hours of play, one line per seed, milestones marked.</summary>
public static class CareerPlot
{
    private const int Width = 1200;
    private const int Height = 700;
    private const float Left = 90;
    private const float Right = 40;
    private const float Top = 60;
    private const float Bottom = 70;
    private const float TextSize = 18;
    private const float MarkRadius = 6;
    private const float LabelGap = 4;
    private const float LabelOffset = 8;
    private const float LegendGap = 24;
    private const byte LabelBacking = 230;
    private const int FirstTrack = 1000;
    private const int LastTrack = 1104;

    private static readonly SKColor Background = new(0x14, 0x1B, 0x26);
    private static readonly SKColor Grid = new(0x2E, 0x3A, 0x4C);
    private static readonly SKColor Ink = new(0xE8, 0xEC, 0xF2);
    private static readonly SKColor[] Lines = [new(0xF2, 0x5F, 0x3A), new(0x3A, 0xC2, 0xF2), new(0xF2, 0xC9, 0x3A), new(0x7B, 0xE0, 0x7B)];

    /// <summary>Draws the careers into a PNG file.</summary>
    public static void Save(IReadOnlyList<CareerResult> careers, string path)
    {
        ArgumentNullException.ThrowIfNull(careers);
        var hours = Math.Max(1, Math.Ceiling(careers.Max(c => c.PlaySeconds) / 3600));
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Background);
        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Normal) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, TextSize);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        using var grid = new SKPaint { Color = Grid, StrokeWidth = 1, IsAntialias = true };
        DrawAxes(canvas, hours, font, ink, grid);
        for (var i = 0; i < careers.Count; i++)
        {
            DrawCurve(canvas, careers[i], hours, Lines[i % Lines.Length]);
        }

        // The marks and labels go on top of every curve, so no later curve crosses a label.
        var taken = new List<SKRect>();
        for (var i = 0; i < careers.Count; i++)
        {
            DrawMarks(canvas, careers[i], hours, Lines[i % Lines.Length], font, named: i == 0, taken);
        }

        canvas.DrawText("Ladder track reached over hours of play (a player who spends no money)", Left, Top - 24, SKTextAlign.Left, font, ink);
        DrawLegend(canvas, careers, font);
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
    }

    private static void DrawAxes(SKCanvas canvas, double hours, SKFont font, SKPaint ink, SKPaint grid)
    {
        for (var track = FirstTrack; track <= LastTrack; track += 15)
        {
            var y = Y(track);
            canvas.DrawLine(Left, y, Width - Right, y, grid);
            canvas.DrawText(track.ToString(CultureInfo.InvariantCulture), Left - 12, y + (TextSize / 3), SKTextAlign.Right, font, ink);
        }

        var step = hours <= 6 ? 0.5 : Math.Ceiling(hours / 12);
        for (var h = 0.0; h <= hours + 1e-9; h += step)
        {
            var x = X(h * 3600, hours);
            canvas.DrawLine(x, Top, x, Height - Bottom, grid);
            canvas.DrawText(h.ToString("0.#", CultureInfo.InvariantCulture) + " h", x, Height - Bottom + 28, SKTextAlign.Center, font, ink);
        }
    }

    /// <summary>Draws one career's curve as steps: the track holds until the next win, or falls back to the first at a fresh start.</summary>
    private static void DrawCurve(SKCanvas canvas, CareerResult career, double hours, SKColor color)
    {
        using var line = new SKPaint { Color = color, StrokeWidth = 3, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var path = new SKPath();
        var first = true;
        foreach (var point in career.Curve)
        {
            var x = X(point.PlaySeconds, hours);
            var y = Y(point.Track);
            if (first)
            {
                path.MoveTo(x, y);
                first = false;
            }
            else
            {
                path.LineTo(x, path.LastPoint.Y);
                path.LineTo(x, y);
            }
        }

        if (!first)
        {
            path.LineTo(X(career.PlaySeconds, hours), path.LastPoint.Y);
        }

        canvas.DrawPath(path, line);
    }

    /// <summary>Marks one career's milestones; the <paramref name="named"/> one also names them, as the seeds' marks lie close together.</summary>
    private static void DrawMarks(SKCanvas canvas, CareerResult career, double hours, SKColor color, SKFont font, bool named, List<SKRect> taken)
    {
        using var mark = new SKPaint { Color = color, IsAntialias = true };
        foreach (var reached in career.Milestones)
        {
            var x = X(reached.PlaySeconds, hours);
            var y = Y(TrackAt(career, reached.PlaySeconds));
            canvas.DrawCircle(x, y, MarkRadius, mark);
            if (named)
            {
                DrawLabel(canvas, reached.Milestone.Name, x, y, font, mark, taken);
            }
        }
    }

    /// <summary>Names the seeds in the header row, right of the title, where no curve runs.</summary>
    private static void DrawLegend(SKCanvas canvas, IReadOnlyList<CareerResult> careers, SKFont font)
    {
        var right = Width - Right;
        for (var i = careers.Count - 1; i >= 0; i--)
        {
            using var paint = new SKPaint { Color = Lines[i % Lines.Length], IsAntialias = true };
            var text = string.Create(CultureInfo.InvariantCulture, $"seed {careers[i].Seed}");
            canvas.DrawText(text, right, Top - 24, SKTextAlign.Right, font, paint);
            right -= font.MeasureText(text) + LegendGap;
        }
    }

    /// <summary>
    /// Writes a label above its mark, or as far above it as it takes to clear the labels already written; a mark
    /// near the top of the plot is labelled below instead, clear of the header row. A label moved off its mark is
    /// tied to it by a thin line. Labels that would run off the right edge go left.
    /// </summary>
    private static void DrawLabel(SKCanvas canvas, string text, float markX, float markY, SKFont font, SKPaint paint, List<SKRect> taken)
    {
        var width = font.MeasureText(text);
        var x = markX + LabelOffset + width > Width - Right ? markX - LabelOffset - width : markX + LabelOffset;
        var height = TextSize + (2 * LabelGap);
        var below = markY - LabelOffset - height < Top;
        var top = below ? markY + LabelOffset : markY - LabelOffset - height;
        var box = new SKRect(x - LabelGap, top, x + width + LabelGap, top + height);
        while (taken.Exists(t => t.IntersectsWith(box)))
        {
            box.Offset(0, below ? height : -height);
        }

        taken.Add(box);
        var edge = below ? box.Top : box.Bottom;
        if (Math.Abs(edge - markY) > LabelOffset + LabelGap)
        {
            using var tie = new SKPaint { Color = paint.Color, StrokeWidth = 1, IsAntialias = true };
            canvas.DrawLine(markX, markY + (below ? MarkRadius : -MarkRadius), box.Left + LabelGap, edge, tie);
        }

        using var backing = new SKPaint { Color = Background.WithAlpha(LabelBacking) };
        canvas.DrawRect(box, backing);
        canvas.DrawText(text, box.Left + LabelGap, box.Bottom - LabelGap, SKTextAlign.Left, font, paint);
    }

    private static int TrackAt(CareerResult career, double seconds)
    {
        var track = FirstTrack;
        foreach (var point in career.Curve)
        {
            if (point.PlaySeconds <= seconds)
            {
                track = point.Track;
            }
        }

        return track;
    }

    private static float X(double seconds, double hours) => Left + (float)(seconds / (hours * 3600) * (Width - Left - Right));

    private static float Y(int track) => Height - Bottom - ((track - FirstTrack) / (float)(LastTrack - FirstTrack) * (Height - Top - Bottom));
}
