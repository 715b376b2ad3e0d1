using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Screens.Race;

/// <summary>The outline of each circuit, drawn once from its centre line: a thumbnail that tells two tracks apart.</summary>
public static class TrackOutlines
{
    /// <summary>Side of an outline texture in pixels.</summary>
    private const int SidePixels = 192;

    /// <summary>Share of the side left free around the outline.</summary>
    private const float Margin = 0.12f;

    /// <summary>Width of the road line as a share of the side.</summary>
    private const float RoadShare = 0.07f;

    /// <summary>The outline of the circuit a track model id is built on.</summary>
    public static Sprite Of(int trackModelId) => Of(TrackPrefabs.CircuitFor(trackModelId));

    /// <summary>The outline of a circuit.</summary>
    public static Sprite Of(CircuitDescription circuit)
    {
        ArgumentNullException.ThrowIfNull(circuit);
        return KitSprites.Atlas.GetOrPaint($"outline/{circuit.Id}", SidePixels, SidePixels, icon => Draw(icon.Canvas, circuit));
    }

    private static void Draw(SKCanvas canvas, CircuitDescription circuit)
    {
        var points = circuit.Points;
        var minX = points.Min(p => p.X);
        var maxX = points.Max(p => p.X);
        var minZ = points.Min(p => p.Z);
        var maxZ = points.Max(p => p.Z);
        var span = Math.Max(maxX - minX, maxZ - minZ);
        var usable = SidePixels * (1f - (2f * Margin));
        var scale = usable / span;
        var offsetX = (SidePixels - ((maxX - minX) * scale)) / 2f;
        var offsetY = (SidePixels - ((maxZ - minZ) * scale)) / 2f;

        // +Z is forward in the world and up on the picture, so the outline reads as seen from above.
        SKPoint Map(ControlPoint p) => new(offsetX + ((p.X - minX) * scale), SidePixels - (offsetY + ((p.Z - minZ) * scale)));

        using var path = new SKPath();
        for (var i = 0; i < points.Count; i++)
        {
            var here = Map(points[i]);
            var next = Map(points[(i + 1) % points.Count]);
            var middle = new SKPoint((here.X + next.X) / 2f, (here.Y + next.Y) / 2f);
            if (i == 0)
            {
                var last = Map(points[^1]);
                path.MoveTo((last.X + here.X) / 2f, (last.Y + here.Y) / 2f);
            }

            path.QuadTo(here, middle);
        }

        path.Close();
        var road = SidePixels * RoadShare;
        using var shadow = Stroke(Palette.PanelDeep, road * 1.8f);
        using var line = Stroke(Palette.Text, road);
        using var accent = Stroke(Palette.Action, road * 0.28f);
        canvas.DrawPath(path, shadow);
        canvas.DrawPath(path, line);
        canvas.DrawPath(path, accent);
        var start = Map(points[0]);
        using var flag = new SKPaint { IsAntialias = true, Color = ToSkia(Palette.Reward) };
        canvas.DrawCircle(start, road * 0.9f, flag);
    }

    private static SKPaint Stroke(Color color, float width) => new()
    {
        IsAntialias = true,
        Color = ToSkia(color),
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private static SKColor ToSkia(Color color) =>
        new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)(color.A * 255f));
}
