/*
 * Paints mission medals and keeps them in the kit's atlas. Line picks a metal and a glyph method
 * for a line number, and Paint lays down the shared medal and then calls the glyph over it in the
 * same metal. Shapes are given in grid units, from the top left with y growing downward, and the
 * Fill and Stroke helpers turn path text into shapes.
 */
using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// The medals of the eight mission lines, painted once into the kit's atlas on a 24-unit grid: a round medal
/// in the line's metal with its glyph — a flag for race wins, a car, a crew helmet, a nut in gold, silver or
/// bronze, a play button for sponsor videos and a cube for prestige.
/// </summary>
public static class AchievementIcons
{
    /// <summary>Side of an icon texture in pixels.</summary>
    private const int SidePixels = 128;

    /// <summary>Units across the drawing grid.</summary>
    private const float Grid = 24f;

    /// <summary>Line width of outlined shapes in grid units.</summary>
    private const float StrokeWidth = 1.6f;

    /// <summary>
    /// Each metal colours the ground, the rims and the glyph of its medal. Gold serves two lines,
    /// the flag and the first nut, which only their glyphs tell apart.
    /// </summary>
    private static readonly Color Gold = Palette.Reward;
    private static readonly Color Silver = Color.FromHex("#D7E0EA");
    private static readonly Color Bronze = Color.FromHex("#E08A4A");
    private static readonly Color Steel = Color.FromHex("#8FD3FF");
    private static readonly Color Overalls = Color.FromHex("#FFB454");
    private static readonly Color Screen = Color.FromHex("#FF6B6B");
    private static readonly Color Cube = Color.FromHex("#B58CFF");

    /// <summary>The medal of line 0 to 7.</summary>
    public static Sprite Line(int line) => line switch
    {
        0 => Paint(line, Gold, DrawFlag),
        1 => Paint(line, Steel, DrawCar),
        2 => Paint(line, Overalls, DrawHelmet),
        3 => Paint(line, Gold, DrawNut),
        4 => Paint(line, Silver, DrawNut),
        5 => Paint(line, Bronze, DrawNut),
        6 => Paint(line, Screen, DrawPlay),
        _ => Paint(line, Cube, DrawCube),
    };

    /// <summary>
    /// The key holds only the line number, so a line must keep one metal and one glyph: a second
    /// pair under the same number would get the picture already stored. A number outside 0 to 6
    /// gets the cube under its own key.
    /// </summary>
    private static Sprite Paint(int line, Color metal, Action<IconCanvas, Color> glyph) =>
        KitSprites.Atlas.GetOrPaint($"missions/line{line}", SidePixels, SidePixels, icon =>
        {
            icon.UseGrid(Grid);
            // The ground is the metal darkened, more so toward the foot, so that the glyph in full
            // metal stands out.
            var top = metal.Scale(0.55f);
            var bottom = metal.Scale(0.22f);
            icon.Circle(new SKPoint(12f, 12f), 11.4f, new LinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, Grid), top, bottom));
            // The rim reaches 10.6 + 0.55 = 11.15 units, just inside the ground's 11.4, so a thin
            // dark edge stays around it.
            icon.StrokeCircle(new SKPoint(12f, 12f), 10.6f, metal, 1.1f);
            icon.StrokeCircle(new SKPoint(12f, 12f), 9.2f, metal.WithAlpha(0.35f), 0.4f);
            glyph(icon, metal);
        });

    private static void DrawFlag(IconCanvas icon, Color ink)
    {
        // The pole's right edge at 8.4 is where the first column of squares begins, so the cloth
        // meets it without a gap.
        icon.RoundRect(new SKRect(7f, 5.5f, 8.4f, 19f), 0.7f, ink);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                // An even sum of row and column gives the bright square: row 0 starts bright and
                // row 1 starts dim, which makes the chequered pattern.
                var colour = (row + col) % 2 == 0 ? ink : ink.Scale(0.4f);
                icon.RoundRect(new SKRect(8.4f + (col * 2.2f), 6f + (row * 2.2f), 10.6f + (col * 2.2f), 8.2f + (row * 2.2f)), 0f, colour);
            }
        }
    }

    private static void DrawCar(IconCanvas icon, Color ink)
    {
        Fill(icon, "M4.5 15 L5.3 12.2 L9 11.4 L11 8.6 H15 L17.3 11.4 L19.6 12.2 L20 15 Z", ink);
        // Wheels go over the body and hubs over the wheels; each hub of 0.9 leaves a tyre 1.2
        // wide.
        icon.Circle(new SKPoint(8.3f, 15.4f), 2.1f, ink);
        icon.Circle(new SKPoint(16.2f, 15.4f), 2.1f, ink);
        icon.Circle(new SKPoint(8.3f, 15.4f), 0.9f, Palette.Ink);
        icon.Circle(new SKPoint(16.2f, 15.4f), 0.9f, Palette.Ink);
    }

    private static void DrawHelmet(IconCanvas icon, Color ink)
    {
        Fill(icon, "M5.5 15 A6.8 6.8 0 0 1 18.8 13 V16.5 A1.6 1.6 0 0 1 17.2 18 H7.3 A1.8 1.8 0 0 1 5.5 16.2 Z", ink);
        // The visor covers part of the shell, so it has to follow it.
        Fill(icon, "M11.5 11 H18.8 V13.8 H12.8 Z", Palette.Ink);
        Stroke(icon, "M7 13.5 Q9 9 13 8.4", Color.White.WithAlpha(0.6f), 0.7f);
    }

    private static void DrawNut(IconCanvas icon, Color ink)
    {
        using var hexagon = new SKPath();
        for (var i = 0; i < 6; i++)
        {
            // Corners lie 60 degrees apart, starting at 30: the first is near (17.7, 15.3) and the
            // second at (12, 18.6). The nut thus stands on a corner with upright sides.
            var angle = (i * MathF.PI / 3f) + (MathF.PI / 6f);
            var point = new SKPoint(12f + (6.6f * MathF.Cos(angle)), 12f + (6.6f * MathF.Sin(angle)));
            if (i == 0)
            {
                hexagon.MoveTo(point);
            }
            else
            {
                hexagon.LineTo(point);
            }
        }

        hexagon.Close();
        icon.Fill(hexagon, ink);
        // The hole is a dark disc painted on top, not an opening, so the medal's ground does not
        // show through.
        icon.Circle(new SKPoint(12f, 12f), 2.8f, Palette.Ink);
        icon.StrokeCircle(new SKPoint(12f, 12f), 2.8f, ink.Scale(0.6f), 0.6f);
    }

    private static void DrawPlay(IconCanvas icon, Color ink)
    {
        icon.StrokeRoundRect(new SKRect(5f, 6.5f, 19f, 16.5f), 1.6f, ink, StrokeWidth);
        // The triangle's middle height, 11.5, is also that of the screen outline, which runs from
        // 6.5 to 16.5.
        Fill(icon, "M10.4 9 L15 11.5 L10.4 14 Z", ink);
        icon.RoundRect(new SKRect(9f, 18f, 15f, 19.2f), 0.6f, ink);
    }

    private static void DrawCube(IconCanvas icon, Color ink)
    {
        // The three faces meet at (12, 12.1) and darken from top to left to right, as if lit from
        // above. Moving that corner in one path alone would tear the cube open.
        Fill(icon, "M12 5.5 L18 8.8 L12 12.1 L6 8.8 Z", ink);
        Fill(icon, "M6 8.8 L12 12.1 V18.8 L6 15.5 Z", ink.Scale(0.7f));
        Fill(icon, "M18 8.8 L12 12.1 V18.8 L18 15.5 Z", ink.Scale(0.5f));
    }

    /// <summary>
    /// The parsed path holds native memory, so it is disposed as soon as it is drawn; Fill does the
    /// same.
    /// </summary>
    private static void Stroke(IconCanvas icon, string path, Color color, float width)
    {
        using var shape = IconCanvas.Path(path);
        icon.Stroke(shape, color, width);
    }

    private static void Fill(IconCanvas icon, string path, Color color)
    {
        using var shape = IconCanvas.Path(path);
        icon.Fill(shape, color);
    }
}
