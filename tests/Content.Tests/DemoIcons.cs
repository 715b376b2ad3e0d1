/*
 * Draws small lobby icons from circles, rounded rectangles and vector paths. Each property hands a
 * key and a drawing action to one helper, which asks the shared atlas for the sprite and sets the
 * grid before drawing. Later shapes cover earlier ones, so the order of calls within an icon is
 * part of the picture.
 */
using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Tests;

/// <summary>A few drawn icons for the parts and tabs of the demo lobby.</summary>
internal static class DemoIcons
{
    /// <summary>
    /// Icons are 96 pixels square but drawn in 24 units, so one unit comes to 4 pixels.
    /// </summary>
    private const int Side = 96;
    private const float Grid = 24f;

    public static Sprite Engine => Paint("demo/engine", c =>
    {
        c.RoundRect(new SKRect(4f, 8f, 20f, 19f), 2f, Color.White);
        c.RoundRect(new SKRect(6f, 4f, 10f, 8f), 1f, Palette.Muted);
        c.RoundRect(new SKRect(14f, 4f, 18f, 8f), 1f, Palette.Muted);
        c.Circle(new SKPoint(12f, 13.5f), 3f, Palette.Action);
    });

    public static Sprite Gearbox => Paint("demo/gearbox", c =>
    {
        using var gear = IconCanvas.Path("M10 2h4l.6 3 2.4 1 2.6-1.7 2.8 2.8-1.7 2.6 1 2.4 3 .6v4l-3 .6-1 2.4 1.7 2.6-2.8 2.8-2.6-1.7-2.4 1-.6 3h-4l-.6-3-2.4-1-2.6 1.7-2.8-2.8 1.7-2.6-1-2.4-3-.6v-4l3-.6 1-2.4-1.7-2.6 2.8-2.8 2.6 1.7 2.4-1z");
        c.Fill(gear, Color.White);
        // The hub is a disc in the panel colour, not a hole, so it only looks cut out on a
        // background of that colour.
        c.Circle(new SKPoint(12f, 12f), 3.5f, Palette.Panel);
    });

    public static Sprite Tyres => Paint("demo/tyres", c =>
    {
        // Largest first: drawn the other way round, the white disc would hide the rest.
        c.Circle(new SKPoint(12f, 12f), 10f, Color.White);
        c.Circle(new SKPoint(12f, 12f), 6f, Palette.Panel);
        c.Circle(new SKPoint(12f, 12f), 2.5f, Palette.Muted);
    });

    public static Sprite Garage => Paint("demo/tab-garage", c =>
    {
        using var house = IconCanvas.Path("M3 11 12 4l9 7v9H3z");
        c.Fill(house, Color.White);
        c.RoundRect(new SKRect(7f, 13f, 17f, 20f), 1f, Palette.PanelDeep);
    });

    public static Sprite Crew => Paint("demo/tab-crew", c =>
    {
        c.Circle(new SKPoint(12f, 11f), 8f, Color.White);
        c.RoundRect(new SKRect(8f, 8f, 20f, 13f), 2.5f, Palette.PanelDeep);
        c.RoundRect(new SKRect(5f, 18f, 19f, 21f), 1.5f, Color.White);
    });

    public static Sprite Race => Paint("demo/tab-race", c =>
    {
        c.RoundRect(new SKRect(4f, 3f, 6f, 22f), 1f, Color.White);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var x = 6f + (col * 3.5f);
                var y = 4f + (row * 3f);
                // Alternates by the sum of row and column: row 1, column 2 gives 3, so that cell
                // is faint.
                var colour = (row + col) % 2 == 0 ? Color.White : Color.White.WithAlpha(0.35f);
                c.RoundRect(new SKRect(x, y, x + 3.5f, y + 3f), 0f, colour);
            }
        }
    });

    public static Sprite Shop => Paint("demo/tab-shop", c =>
    {
        c.RoundRect(new SKRect(4f, 8f, 20f, 21f), 2f, Color.White);
        // The handle's ends reach y = 9, one unit inside the bag, so no gap shows.
        using var handle = IconCanvas.Path("M8 9V7a4 4 0 0 1 8 0v2");
        c.Stroke(handle, Color.White, 2f);
    });

    public static Sprite Cups => Paint("demo/tab-cups", c =>
    {
        using var cup = IconCanvas.Path("M6 3h12v5a6 6 0 0 1-12 0z");
        c.Fill(cup, Color.White);
        // The stem starts at 13, inside the bowl, whose curve bottoms out at 14.
        c.RoundRect(new SKRect(11f, 13f, 13f, 18f), 0f, Color.White);
        c.RoundRect(new SKRect(7f, 18f, 17f, 21f), 1f, Color.White);
    });

    /// <summary>
    /// The key identifies the drawing in the atlas, so each icon needs its own.
    /// </summary>
    private static Sprite Paint(string key, Action<IconCanvas> draw) =>
        KitSprites.Atlas.GetOrPaint(key, Side, Side, c =>
        {
            c.UseGrid(Grid);
            draw(c);
        });
}
