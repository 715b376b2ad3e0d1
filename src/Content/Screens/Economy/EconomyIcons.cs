/*
 * Paints the economy's icons with direct Skia calls and stores them in the kit's atlas by name.
 * CrewChief and TimedItem each pass a key and a drawing callback to the atlas, and the callback
 * reaches DrawChief or DrawItem. Both draw from back to front in fractions of the texture's side,
 * so the pictures keep their proportions if that side changes, and both take theme colours through
 * Skia.
 */
using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Screens.Economy;

/// <summary>The economy's drawn pictures: the timed items and the crew chief of the welcome-back panel.</summary>
public static class EconomyIcons
{
    /// <summary>Side of an icon texture in pixels.</summary>
    private const int SidePixels = 128;

    /// <summary>The crew chief's helmet, shown on the welcome-back panel until the crew's own picture is given.</summary>
    public static Sprite CrewChief => KitSprites.Atlas.GetOrPaint("economy/chief", SidePixels, SidePixels, icon => DrawChief(icon.Canvas));

    /// <summary>The picture of timed item 0 to 3: a shield, a rising arrow, a tapping hand and a spanner.</summary>
    public static Sprite TimedItem(int item) =>
        KitSprites.Atlas.GetOrPaint($"economy/item{item}", SidePixels, SidePixels, icon => DrawItem(icon.Canvas, item));

    /// <summary>
    /// Maps components from 0 to 1 onto bytes, cutting off the fraction: 1 gives 255 and 0.5 gives
    /// 127. Values outside that range are not clamped here.
    /// </summary>
    private static SKColor Skia(Color color) =>
        new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)(color.A * 255f));

    private static void DrawChief(SKCanvas canvas)
    {
        // A float copy of the side, so that s / 2f and the fractions below give pixel positions: s
        // * 0.48f is a radius of 61.44 around the centre at 64.
        const float s = SidePixels;
        using var disc = new SKPaint { IsAntialias = true, Color = Skia(Palette.PanelRaised) };
        using var shell = new SKPaint { IsAntialias = true, Color = Skia(Palette.Action) };
        using var stripe = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.05f };
        using var visor = new SKPaint { IsAntialias = true, Color = Skia(Palette.Ink) };
        using var shine = new SKPaint { IsAntialias = true, Color = Skia(Palette.Reward) };
        canvas.DrawCircle(s / 2f, s / 2f, s * 0.48f, disc);
        canvas.DrawOval(new SKRect(s * 0.2f, s * 0.2f, s * 0.8f, s * 0.84f), shell);
        // Skia measures angles clockwise from the right, so 200 plus a sweep of 140 runs over the
        // crown to 340, with the top at 270. The false leaves the arc open instead of joining it
        // to the centre.
        canvas.DrawArc(new SKRect(s * 0.26f, s * 0.26f, s * 0.74f, s * 0.78f), 200f, 140f, false, stripe);
        // Reaches from 0.3 to 0.76, a little right of the middle, which turns the helmet to the
        // right.
        canvas.DrawRoundRect(new SKRect(s * 0.3f, s * 0.46f, s * 0.76f, s * 0.62f), s * 0.07f, s * 0.07f, visor);
        canvas.DrawRoundRect(new SKRect(s * 0.36f, s * 0.49f, s * 0.5f, s * 0.53f), s * 0.02f, s * 0.02f, shine);
    }

    /// <summary>
    /// Lays down the same disc and ring for all items, then the item's own shape. A number other
    /// than 0, 1 or 2 gets the spanner.
    /// </summary>
    private static void DrawItem(SKCanvas canvas, int item)
    {
        const float s = SidePixels;
        using var disc = new SKPaint { IsAntialias = true, Color = Skia(Palette.PanelRaised) };
        using var ring = new SKPaint { IsAntialias = true, Color = Skia(Palette.Reward), Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.05f };
        using var fill = new SKPaint { IsAntialias = true, Color = Skia(Palette.Reward) };
        // Round caps and joins hide the seams where separately drawn segments meet.
        using var line = new SKPaint { IsAntialias = true, Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.08f, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        canvas.DrawCircle(s / 2f, s / 2f, s * 0.47f, disc);
        // Half the stroke lies outside the radius, so the ring ends at 0.465, just within the
        // disc's 0.47.
        canvas.DrawCircle(s / 2f, s / 2f, s * 0.44f, ring);
        using var path = new SKPath();
        switch (item)
        {
            case 0:
                // Runs from the top middle over the right shoulder to the foot at 0.8 and back up
                // the left side; Close draws the left shoulder.
                path.MoveTo(s * 0.5f, s * 0.2f);
                path.LineTo(s * 0.74f, s * 0.3f);
                path.QuadTo(s * 0.74f, s * 0.66f, s * 0.5f, s * 0.8f);
                path.QuadTo(s * 0.26f, s * 0.66f, s * 0.26f, s * 0.3f);
                path.Close();
                canvas.DrawPath(path, fill);
                // The tick's two strokes share the point (0.48, 0.58) and go over the filled
                // shield.
                canvas.DrawLine(s * 0.4f, s * 0.5f, s * 0.48f, s * 0.58f, line);
                canvas.DrawLine(s * 0.48f, s * 0.58f, s * 0.62f, s * 0.42f, line);
                break;
            case 1:
                canvas.DrawLine(s * 0.26f, s * 0.72f, s * 0.46f, s * 0.52f, line);
                canvas.DrawLine(s * 0.46f, s * 0.52f, s * 0.56f, s * 0.62f, line);
                canvas.DrawLine(s * 0.56f, s * 0.62f, s * 0.74f, s * 0.34f, line);
                // The arrow's head is a separate filled triangle that covers the end of the rising
                // line.
                path.AddPoly([new SKPoint(s * 0.78f, s * 0.24f), new SKPoint(s * 0.8f, s * 0.44f), new SKPoint(s * 0.62f, s * 0.34f)], close: true);
                canvas.DrawPath(path, fill);
                break;
            case 2:
                canvas.DrawCircle(s * 0.5f, s * 0.34f, s * 0.1f, ring);
                canvas.DrawCircle(s * 0.5f, s * 0.34f, s * 0.2f, ring);
                // Painted after the two rings, so the finger covers their lower parts and seems to
                // touch their centre.
                canvas.DrawRoundRect(new SKRect(s * 0.42f, s * 0.32f, s * 0.58f, s * 0.78f), s * 0.08f, s * 0.08f, fill);
                break;
            default:
                canvas.DrawLine(s * 0.32f, s * 0.7f, s * 0.6f, s * 0.42f, line);
                canvas.DrawCircle(s * 0.64f, s * 0.36f, s * 0.14f, fill);
                // A circle in the disc's colour bites the jaw out of the head. It lies about 0.085
                // from the head's centre and reaches 0.155, past the head's radius of 0.14, so the
                // jaw opens at the edge.
                canvas.DrawCircle(s * 0.7f, s * 0.3f, s * 0.07f, disc);
                break;
        }
    }
}
