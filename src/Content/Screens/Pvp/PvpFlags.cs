/*
 * Paints small country flags with Skia and serves them as sprites from the shared atlas. Of checks
 * the code against Codes, and only a listed one reaches Draw, which runs when the atlas has no
 * picture under "flag/" plus the code. The match is case-sensitive, so "US", like null or an empty
 * code, gives the globe. Draw picks the design, building it from Bands, Star and plain Skia
 * shapes, and ends with the rim. A new flag needs both an entry in Codes and a case in Draw.
 */
using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The country flags a player can race under, painted once each at 3:2 with a thin rim. The flag chooser lists
/// them in <see cref="Codes"/> order; a code without a painting shows the globe.
/// </summary>
public static class PvpFlags
{
    /// <summary>Width of a flag texture in pixels.</summary>
    private const int WidthPixels = 96;

    /// <summary>Height of a flag texture in pixels.</summary>
    private const int HeightPixels = 64;

    /// <summary>The codes of the painted flags, in the chooser's order.</summary>
    public static readonly IReadOnlyList<string> Codes =
        ["us", "gb", "ca", "br", "mx", "fr", "de", "it", "es", "nl", "se", "pl", "ru", "jp", "kr", "cn", "id", "th"];

    /// <summary>The flag of a code; the globe for one that is not painted.</summary>
    public static Sprite Of(string? code) =>
        code is not null && Codes.Contains(code)
            ? KitSprites.Atlas.GetOrPaint("flag/" + code, WidthPixels, HeightPixels, icon => Draw(icon.Canvas, code))
            : Menu.MenuFlags.Globe;

    /// <summary>
    /// Paints one flag over the full 96 × 64 canvas. There is no default case, so a code listed in
    /// Codes but missing here would come out as a bare rim. Within a case, later shapes cover
    /// earlier ones.
    /// </summary>
    private static void Draw(SKCanvas c, string code)
    {
        const float w = WidthPixels;
        const float h = HeightPixels;
        switch (code)
        {
            case "de": Bands(c, false, "#1A1A1A", "#DD0000", "#FFCE00"); break;
            case "fr": Bands(c, true, "#0055A4", "#FFFFFF", "#EF4135"); break;
            case "it": Bands(c, true, "#009246", "#FFFFFF", "#CE2B37"); break;
            case "nl": Bands(c, false, "#AE1C28", "#FFFFFF", "#21468B"); break;
            case "ru": Bands(c, false, "#FFFFFF", "#0039A6", "#D52B1E"); break;
            case "id": Bands(c, false, "#CE1126", "#FFFFFF"); break;
            case "pl": Bands(c, false, "#FFFFFF", "#DC143C"); break;
            // Repeating a colour makes a wider band: four bands of 16 pixels give red 16, yellow
            // 32, red 16. The "th" and "ca" flags use the same trick for their double middle band.
            case "es": Bands(c, false, "#AA151B", "#F1BF00", "#F1BF00", "#AA151B"); break;
            case "th": Bands(c, false, "#A51931", "#F4F5F8", "#2D2A4A", "#2D2A4A", "#F4F5F8", "#A51931"); break;
            case "mx":
                Bands(c, true, "#006847", "#FFFFFF", "#CE1126");
                c.DrawCircle(w / 2f, h / 2f, h * 0.13f, Paint("#8C5A2B"));
                break;
            case "ca":
                Bands(c, true, "#D52B1E", "#FFFFFF", "#FFFFFF", "#D52B1E");
                // The leaf is simplified to a seven-pointed star, about 17 pixels in radius,
                // inside the 48-pixel white middle.
                using (var leaf = Star(w / 2f, h / 2f, h * 0.26f, h * 0.12f, 7))
                {
                    c.DrawPath(leaf, Paint("#D52B1E"));
                }

                break;
            case "se":
                c.Clear(Sk("#006AA7"));
                // The fractions differ because they apply to different sides: 0.12 × 96 and 0.18 ×
                // 64 both give 11.52 pixels, so the arms of the cross are equally thick.
                c.DrawRect(new SKRect(w * 0.3f, 0, w * 0.42f, h), Paint("#FECC00"));
                c.DrawRect(new SKRect(0, h * 0.41f, w, h * 0.59f), Paint("#FECC00"));
                break;
            case "jp":
                c.Clear(Sk("#FFFFFF"));
                c.DrawCircle(w / 2f, h / 2f, h * 0.3f, Paint("#BC002D"));
                break;
            case "kr":
                c.Clear(Sk("#FFFFFF"));
                c.DrawCircle(w / 2f, h / 2f, h * 0.25f, Paint("#003478"));
                // Skia measures angles clockwise from three o'clock, so 180° onwards for 180° is
                // the upper half. It covers the top of the blue disc, and its bounds must match
                // that disc's radius of h × 0.25.
                c.DrawArc(new SKRect((w / 2f) - (h * 0.25f), (h / 2f) - (h * 0.25f), (w / 2f) + (h * 0.25f), (h / 2f) + (h * 0.25f)), 180f, 180f, true, Paint("#C60C30"));
                foreach (var (x, y) in new[] { (0.18f, 0.22f), (0.82f, 0.22f), (0.18f, 0.78f), (0.82f, 0.78f) })
                {
                    // Three bars around each corner point, 4 pixels apart. Their size is in plain
                    // pixels, 16 × 2.4, so unlike the rest of the flag they would not follow a
                    // change of texture size. At the top left they are centred on x 17.28 and y
                    // 10.08, 14.08 and 18.08.
                    for (var bar = -1; bar <= 1; bar++)
                    {
                        c.DrawRect(new SKRect((w * x) - 8f, (h * y) + (bar * 4f) - 1.2f, (w * x) + 8f, (h * y) + (bar * 4f) + 1.2f), Paint("#1A1A1A"));
                    }
                }

                break;
            case "cn":
                c.Clear(Sk("#DE2910"));
                using (var big = Star(w * 0.17f, h * 0.27f, h * 0.15f, h * 0.06f, 5))
                {
                    c.DrawPath(big, Paint("#FFDE00"));
                }

                foreach (var (x, y) in new[] { (0.33f, 0.12f), (0.4f, 0.24f), (0.4f, 0.38f), (0.33f, 0.48f) })
                {
                    using var small = Star(w * x, h * y, h * 0.05f, h * 0.02f, 5);
                    c.DrawPath(small, Paint("#FFDE00"));
                }

                break;
            case "us":
                for (var i = 0; i < 13; i++)
                {
                    // Even stripes are red, so both the first and the last of the 13 are red. The
                    // edges are computed in floating point, which lets neighbours meet although 64
                    // does not divide by 13.
                    c.DrawRect(new SKRect(0, i * h / 13f, w, (i + 1) * h / 13f), Paint(i % 2 == 0 ? "#B22234" : "#FFFFFF"));
                }

                // Seven thirteenths of the height ends the blue field exactly on the lower edge of
                // the seventh stripe.
                c.DrawRect(new SKRect(0, 0, w * 0.4f, h * 7f / 13f), Paint("#3C3B6E"));
                for (var row = 0; row < 4; row++)
                {
                    for (var col = 0; col < 5; col++)
                    {
                        // Twenty dots stand in for the stars. The last is centred at x 33.6 and y
                        // 27.52, which keeps it inside the field of 38.4 × 34.5 pixels.
                        c.DrawCircle((w * 0.05f) + (col * w * 0.075f), (h * 0.07f) + (row * h * 0.12f), 1.6f, Paint("#FFFFFF"));
                    }
                }

                break;
            case "gb":
                c.Clear(Sk("#012169"));
                // The order matters from here on: white diagonals, red diagonals, white cross, red
                // cross. Each red shape is narrower than the white below it, which leaves the
                // white as an edging.
                using (var white = new SKPaint { Color = Sk("#FFFFFF"), StrokeWidth = h * 0.2f, IsAntialias = true })
                {
                    c.DrawLine(0, 0, w, h, white);
                    c.DrawLine(w, 0, 0, h, white);
                }

                using (var red = new SKPaint { Color = Sk("#C8102E"), StrokeWidth = h * 0.07f, IsAntialias = true })
                {
                    c.DrawLine(0, 0, w, h, red);
                    c.DrawLine(w, 0, 0, h, red);
                }

                // As 0.16 × 96 and 0.24 × 64 are both 15.36, the white cross has arms of equal
                // width.
                c.DrawRect(new SKRect(w * 0.42f, 0, w * 0.58f, h), Paint("#FFFFFF"));
                c.DrawRect(new SKRect(0, h * 0.38f, w, h * 0.62f), Paint("#FFFFFF"));
                c.DrawRect(new SKRect(w * 0.45f, 0, w * 0.55f, h), Paint("#C8102E"));
                c.DrawRect(new SKRect(0, h * 0.42f, w, h * 0.58f), Paint("#C8102E"));
                break;
            case "br":
                c.Clear(Sk("#009C3B"));
                using (var diamond = new SKPath())
                {
                    // The corners lie at (48, 6.4), (88.3, 32), (48, 57.6) and (7.7, 32), so a
                    // margin of green remains on all sides.
                    diamond.MoveTo(w / 2f, h * 0.1f);
                    diamond.LineTo(w * 0.92f, h / 2f);
                    diamond.LineTo(w / 2f, h * 0.9f);
                    diamond.LineTo(w * 0.08f, h / 2f);
                    diamond.Close();
                    c.DrawPath(diamond, Paint("#FFDF00"));
                }

                c.DrawCircle(w / 2f, h / 2f, h * 0.22f, Paint("#002776"));
                break;
        }

        // A stroke is centred on its path, so a 2-pixel line on a rectangle inset by 1 covers just
        // the outer two pixels and is not clipped. It comes after the switch so that it lies over
        // the flag's colours.
        using var rim = new SKPaint { Color = new SKColor(0, 0, 0, 90), Style = SKPaintStyle.Stroke, StrokeWidth = 2f, IsAntialias = true };
        c.DrawRect(new SKRect(1, 1, w - 1, h - 1), rim);
    }

    /// <summary>Equal bands of colour, across or down.</summary>
    private static void Bands(SKCanvas c, bool vertical, params string[] colours)
    {
        // Dividing by a float keeps the fractions: three bands down are 21.33 pixels each. One
        // band's end is computed like the next one's start, so no gap opens between them, and the
        // last ends on the canvas edge.
        var n = colours.Length;
        for (var i = 0; i < n; i++)
        {
            var rect = vertical
                ? new SKRect(i * WidthPixels / (float)n, 0, (i + 1) * WidthPixels / (float)n, HeightPixels)
                : new SKRect(0, i * HeightPixels / (float)n, WidthPixels, (i + 1) * HeightPixels / (float)n);
            c.DrawRect(rect, Paint(colours[i]));
        }
    }

    /// <summary>
    /// Walks points × 2 corners, alternating between the outer and inner radius. The caller owns
    /// the returned path and disposes of it.
    /// </summary>
    private static SKPath Star(float cx, float cy, float outer, float inner, int points)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            // Steps by half a point's angle, starting straight up because y grows downwards. With
            // five points the step is 36°, and the first corner is (cx, cy − outer).
            var a = (i * MathF.PI / points) - (MathF.PI / 2f);
            var x = cx + (MathF.Cos(a) * r);
            var y = cy + (MathF.Sin(a) * r);
            if (i == 0)
            {
                path.MoveTo(x, y);
            }
            else
            {
                path.LineTo(x, y);
            }
        }

        path.Close();
        return path;
    }

    /// <summary>
    /// Leaves the style at Skia's default, which is fill; outlines such as the rim need a paint of
    /// their own.
    /// </summary>
    private static SKPaint Paint(string hex) => new() { Color = Sk(hex), IsAntialias = true };

    /// <summary>
    /// Scales channels from 0–1 to bytes; the cast drops the fraction, so 0.5 becomes 127.
    /// </summary>
    private static SKColor Sk(string hex)
    {
        var c = Color.FromHex(hex);
        return new SKColor((byte)(c.R * 255f), (byte)(c.G * 255f), (byte)(c.B * 255f), (byte)(c.A * 255f));
    }
}
