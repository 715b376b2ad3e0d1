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
    private const byte LabelBacking = 150;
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
            DrawCareer(canvas, careers[i], hours, Lines[i % Lines.Length], font, named: i == 0);
        }

        canvas.DrawText("Ladder track reached over hours of play (a player who spends no money)", Left, Top - 24, SKTextAlign.Left, font, ink);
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

    /// <summary>Draws one career's curve and its milestone marks; the <paramref name="named"/> one also names them, as the seeds' marks lie close together.</summary>
    private static void DrawCareer(SKCanvas canvas, CareerResult career, double hours, SKColor color, SKFont font, bool named)
    {
        using var line = new SKPaint { Color = color, StrokeWidth = 3, IsAntialias = true, Style = SKPaintStyle.Stroke };
        using var mark = new SKPaint { Color = color, IsAntialias = true };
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
                // A step: the track holds until the next win (or falls back to the first at a fresh start).
                path.LineTo(x, path.LastPoint.Y);
                path.LineTo(x, y);
            }
        }

        if (!first)
        {
            path.LineTo(X(career.PlaySeconds, hours), path.LastPoint.Y);
        }

        canvas.DrawPath(path, line);
        var taken = new List<SKRect>();
        foreach (var reached in career.Milestones)
        {
            var x = X(reached.PlaySeconds, hours);
            var y = Y(TrackAt(career, reached.PlaySeconds));
            canvas.DrawCircle(x, y, MarkRadius, mark);
            if (named)
            {
                DrawLabel(canvas, reached.Milestone.Name, x + 8, y - 8, font, mark, taken);
            }
        }

        var legend = string.Create(CultureInfo.InvariantCulture, $"seed {career.Seed}");
        canvas.DrawText(legend, Width - Right - 10, Top + 24 + (24 * (int)(career.Seed % 4)), SKTextAlign.Right, font, mark);
    }

    /// <summary>Writes a label at the point, or as far above it as it takes to clear the labels already written.</summary>
    private static void DrawLabel(SKCanvas canvas, string text, float x, float y, SKFont font, SKPaint paint, List<SKRect> taken)
    {
        var width = font.MeasureText(text);
        var box = new SKRect(x, y - TextSize, x + width, y + LabelGap);
        while (taken.Exists(t => t.IntersectsWith(box)))
        {
            box.Offset(0, -(TextSize + LabelGap));
        }

        taken.Add(box);
        using var backing = new SKPaint { Color = Background.WithAlpha(LabelBacking) };
        canvas.DrawRect(box, backing);
        canvas.DrawText(text, box.Left, box.Bottom - LabelGap, SKTextAlign.Left, font, paint);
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
