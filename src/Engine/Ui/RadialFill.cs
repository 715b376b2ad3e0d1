using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Ui;

/// <summary>
/// Paints a clockwise sector of a rect from twelve o'clock with axis-aligned quads: whole quarters as one quad,
/// the partly filled quarter as thin vertical strips cut to the sector.
/// </summary>
internal static class RadialFill
{
    /// <summary>Width of one strip of a partly filled quarter, in window pixels.</summary>
    private const float StripPixels = 1f;

    /// <summary>Most strips one quarter is cut into.</summary>
    private const int MaxStrips = 128;

    private const float QuarterTurn = MathF.PI / 2f;

    public static void Paint(UiPainter painter, UiRect rect, Color color, Texture? texture, Vector2 uvMin, Vector2 uvMax, float amount, bool reversed)
    {
        var end = amount * MathF.Tau;
        for (var quarter = 0; quarter < 4; quarter++)
        {
            var from = quarter * QuarterTurn;
            if (end <= from)
            {
                break;
            }

            var to = MathF.Min(end, from + QuarterTurn);
            var polygon = Sector(rect, from, to, reversed);
            if (to - from >= QuarterTurn - 1e-5f)
            {
                painter.SubRect(rect, Bounds(polygon), color, texture, uvMin, uvMax);
            }
            else
            {
                Strips(painter, rect, polygon, color, texture, uvMin, uvMax);
            }
        }
    }

    /// <summary>The convex outline of the sector between two clockwise angles from twelve o'clock.</summary>
    private static List<Vector2> Sector(UiRect rect, float from, float to, bool reversed)
    {
        var center = rect.Center;
        var half = rect.Size / 2f;
        var points = new List<Vector2> { center, Edge(center, half, from, reversed) };
        Vector2[] corners = [new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y), new(-half.X, -half.Y)];
        foreach (var corner in corners.OrderBy(c => AngleOf(c, reversed)))
        {
            var angle = AngleOf(corner, reversed);
            if (angle > from && angle < to)
            {
                points.Add(center + corner);
            }
        }

        points.Add(Edge(center, half, to, reversed));
        return points;
    }

    private static float AngleOf(Vector2 offset, bool reversed)
    {
        var x = reversed ? -offset.X : offset.X;
        var angle = MathF.Atan2(x, -offset.Y);
        return angle < 0f ? angle + MathF.Tau : angle;
    }

    private static Vector2 Edge(Vector2 center, Vector2 half, float angle, bool reversed)
    {
        var direction = new Vector2(Snap(MathF.Sin(angle)) * (reversed ? -1f : 1f), -Snap(MathF.Cos(angle)));
        var tx = MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue;
        var ty = MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue;
        return center + (direction * MathF.Min(tx, ty));
    }

    /// <summary>Rounds the tiny sines and cosines of right angles to zero, so whole quarters end on exact edges.</summary>
    private static float Snap(float value) => MathF.Abs(value) < 1e-6f ? 0f : value;

    private static UiRect Bounds(List<Vector2> polygon)
    {
        var min = polygon[0];
        var max = polygon[0];
        foreach (var p in polygon)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }

        return UiRect.FromMinMax(min, max);
    }

    private static void Strips(UiPainter painter, UiRect rect, List<Vector2> polygon, Color color, Texture? texture, Vector2 uvMin, Vector2 uvMax)
    {
        var bounds = Bounds(polygon);
        var count = Math.Clamp((int)MathF.Ceiling(bounds.Width / StripPixels), 1, MaxStrips);
        var width = bounds.Width / count;
        for (var i = 0; i < count; i++)
        {
            var x0 = bounds.X + (i * width);
            if (Span(polygon, x0 + (width / 2f)) is { } span)
            {
                painter.SubRect(rect, new UiRect(x0, span.Top, width, span.Bottom - span.Top), color, texture, uvMin, uvMax);
            }
        }
    }

    /// <summary>Where a vertical line at x enters and leaves a convex polygon, if it meets it.</summary>
    private static (float Top, float Bottom)? Span(List<Vector2> polygon, float x)
    {
        var top = float.MaxValue;
        var bottom = float.MinValue;
        for (var i = 0; i < polygon.Count; i++)
        {
            var a = polygon[i];
            var b = polygon[(i + 1) % polygon.Count];
            if ((x < MathF.Min(a.X, b.X)) || (x > MathF.Max(a.X, b.X)))
            {
                continue;
            }

            if (MathF.Abs(b.X - a.X) < 1e-6f)
            {
                top = MathF.Min(top, MathF.Min(a.Y, b.Y));
                bottom = MathF.Max(bottom, MathF.Max(a.Y, b.Y));
                continue;
            }

            var y = a.Y + ((b.Y - a.Y) * (x - a.X) / (b.X - a.X));
            top = MathF.Min(top, y);
            bottom = MathF.Max(bottom, y);
        }

        return bottom > top ? (top, bottom) : null;
    }
}
