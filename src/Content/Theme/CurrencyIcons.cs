/*
 * Paints one square icon per currency into the atlas it shares with the kit's cards and buttons,
 * under a key made of "currency/" and the enum name. Of hands Draw to the atlas as the painter;
 * Draw takes the palette colour, derives a darker one and lays shapes over each other, so the
 * order of the calls decides what stays visible. DrawCube handles the icon with several faces,
 * while Star and Polygon both get their corners from Ring. Positions and sizes are fractions of
 * SidePixels, so the drawings scale with it.
 */
using SkiaSharp;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Theme;

/// <summary>The drawn icon of each currency, painted once in the currency's colour.</summary>
public static class CurrencyIcons
{
    /// <summary>Side of an icon texture in pixels; large enough for the biggest counter at 4K.</summary>
    private const int SidePixels = 96;

    /// <summary>The icon of a currency.</summary>
    public static Sprite Of(Currency currency) =>
        KitSprites.Atlas.GetOrPaint($"currency/{currency}", SidePixels, SidePixels, icon => Draw(icon.Canvas, currency));

    /// <summary>
    /// Expects components from 0 to 1 and drops the fraction instead of rounding: 0.5 gives 127.5,
    /// stored as 127. A component outside that range has no defined byte value.
    /// </summary>
    private static SKColor ToSkia(Color color) =>
        new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)(color.A * 255f));

    private static void Draw(SKCanvas canvas, Currency currency)
    {
        const float s = SidePixels;
        // Palette.Of throws for a value outside the enum, so nothing is drawn and the switch sees
        // only named currencies.
        var main = ToSkia(Palette.Of(currency));
        var dark = ToSkia(Palette.Of(currency).Scale(0.6f));
        using var fill = new SKPaint { IsAntialias = true, Color = main };
        using var deep = new SKPaint { IsAntialias = true, Color = dark };
        // The line is 6.72 pixels wide and centred on its path, so it widens an outlined shape by
        // 3.36 pixels on each side.
        using var stroke = new SKPaint { IsAntialias = true, Color = dark, Style = SKPaintStyle.Stroke, StrokeWidth = s * 0.07f, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
        switch (currency)
        {
            case Currency.Coin:
                // The rim is centred at 48 and the smaller face at 45.12, so about 1 pixel of dark
                // rim shows at the top and 6.7 at the bottom, which makes the coin look thick.
                canvas.DrawCircle(s / 2f, s / 2f, s * 0.46f, deep);
                canvas.DrawCircle(s / 2f, s * 0.47f, s * 0.42f, fill);
                canvas.DrawCircle(s / 2f, s * 0.47f, s * 0.28f, stroke);
                canvas.DrawCircle(s / 2f, s * 0.47f, s * 0.08f, deep);
                break;
            case Currency.Exp:
                {
                    using var star = Star(s / 2f, s / 2f, s * 0.47f, s * 0.22f, 5);
                    canvas.DrawPath(star, fill);
                    canvas.DrawPath(star, stroke);
                    break;
                }

            case Currency.Dollar:
                {
                    var note = new SKRect(s * 0.06f, s * 0.22f, s * 0.94f, s * 0.78f);
                    canvas.DrawRoundRect(note, s * 0.08f, s * 0.08f, fill);
                    canvas.DrawRoundRect(note, s * 0.08f, s * 0.08f, stroke);
                    canvas.DrawCircle(s / 2f, s / 2f, s * 0.13f, deep);
                    break;
                }

            case Currency.Nut:
                {
                    // The turn of 30 degrees puts the first corner at -60 degrees, so the nut has
                    // flat edges at top and bottom and corners at left and right.
                    using var hex = Polygon(s / 2f, s / 2f, s * 0.46f, 6, MathF.PI / 6f);
                    canvas.DrawPath(hex, fill);
                    canvas.DrawPath(hex, stroke);
                    canvas.DrawCircle(s / 2f, s / 2f, s * 0.17f, deep);
                    break;
                }

            case Currency.EvoCube:
                DrawCube(canvas, fill, deep, stroke);
                break;

            // Badge has no case of its own and lands here. A currency added with a palette colour
            // but no case would get this shield too.
            default:
                {
                    using var shield = new SKPath();
                    shield.MoveTo(s * 0.5f, s * 0.05f);
                    shield.LineTo(s * 0.88f, s * 0.2f);
                    shield.QuadTo(s * 0.88f, s * 0.75f, s * 0.5f, s * 0.95f);
                    shield.QuadTo(s * 0.12f, s * 0.75f, s * 0.12f, s * 0.2f);
                    // Closing adds the last straight edge, from the left shoulder back up to the
                    // top point.
                    shield.Close();
                    canvas.DrawPath(shield, fill);
                    canvas.DrawPath(shield, stroke);
                    using var inner = Star(s / 2f, s * 0.47f, s * 0.2f, s * 0.09f, 5);
                    canvas.DrawPath(inner, deep);
                    break;
                }
        }
    }

    /// <summary>A cube seen from above a corner: a bright top, a shaded side and a lit side.</summary>
    private static void DrawCube(SKCanvas canvas, SKPaint fill, SKPaint deep, SKPaint stroke)
    {
        const float s = SidePixels;
        var top = new SKPoint(s * 0.5f, s * 0.06f);
        var left = new SKPoint(s * 0.1f, s * 0.28f);
        var right = new SKPoint(s * 0.9f, s * 0.28f);
        // The three faces meet at this corner, so moving it reshapes all of them.
        var centre = new SKPoint(s * 0.5f, s * 0.5f);
        var bottom = new SKPoint(s * 0.5f, s * 0.94f);
        var lowLeft = new SKPoint(s * 0.1f, s * 0.72f);
        var lowRight = new SKPoint(s * 0.9f, s * 0.72f);
        // Keeps the top face opaque even if the palette colour is not.
        using var lit = new SKPaint { IsAntialias = true, Color = fill.Color.WithAlpha(255) };
        using var face = new SKPath();
        face.AddPoly([top, right, centre, left], close: true);
        canvas.DrawPath(face, lit);
        using var shaded = new SKPath();
        shaded.AddPoly([left, centre, bottom, lowLeft], close: true);
        canvas.DrawPath(shaded, deep);
        using var side = new SKPath();
        side.AddPoly([centre, right, lowRight, bottom], close: true);
        using var mid = new SKPaint { IsAntialias = true, Color = Blend(fill.Color, deep.Color) };
        canvas.DrawPath(side, mid);
        // The outline skips the centre; the three lines after it add the inner edges. Both come
        // after the faces, so they cover the seams.
        using var outline = new SKPath();
        outline.AddPoly([top, right, lowRight, bottom, lowLeft, left], close: true);
        canvas.DrawPath(outline, stroke);
        canvas.DrawLine(left, centre, stroke);
        canvas.DrawLine(centre, right, stroke);
        canvas.DrawLine(centre, bottom, stroke);
    }

    /// <summary>
    /// The bytes widen to int before the sum, so 200 and 101 give 301 and then 150, without
    /// overflow and with the half dropped. Alpha comes from the first colour alone.
    /// </summary>
    private static SKColor Blend(SKColor a, SKColor b) =>
        new((byte)((a.Red + b.Red) / 2), (byte)((a.Green + b.Green) / 2), (byte)((a.Blue + b.Blue) / 2), a.Alpha);

    /// <summary>A star of a number of points between an outer and an inner radius.</summary>
    private static SKPath Star(float x, float y, float outer, float inner, int points) =>
        Ring(x, y, points * 2, i => i % 2 == 0 ? outer : inner, 0f);

    /// <summary>A regular polygon.</summary>
    private static SKPath Polygon(float x, float y, float radius, int sides, float rotate) =>
        Ring(x, y, sides, _ => radius, rotate);

    /// <summary>
    /// Returns a closed path that the caller owns and disposes. Asking radiusOf for each corner
    /// lets Star alternate tips and notches: five points make ten corners, 36 degrees apart.
    /// </summary>
    private static SKPath Ring(float x, float y, int corners, Func<int, float> radiusOf, float rotate)
    {
        var path = new SKPath();
        for (var i = 0; i < corners; i++)
        {
            // Skia's y grows downward, so the quarter turn back starts the ring at the top and
            // rising angles run clockwise.
            var angle = rotate + (i * MathF.Tau / corners) - (MathF.PI / 2f);
            var radius = radiusOf(i);
            var point = new SKPoint(x + (radius * MathF.Cos(angle)), y + (radius * MathF.Sin(angle)));
            if (i == 0)
            {
                path.MoveTo(point);
            }
            else
            {
                path.LineTo(point);
            }
        }

        path.Close();
        return path;
    }
}
