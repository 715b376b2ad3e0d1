/*
 * Draws the shop's pictures in code, from SVG path strings and simple shapes. The public members
 * hand IconTile.Paint a name, an ink, two tile colours and a callback that draws the glyph; Burst
 * goes to the sprite atlas directly and therefore sets up the drawing grid itself. Variants carry
 * their index, tier or kind in the name, which keeps their sprites apart. The callbacks paint from
 * back to front, so the order of their calls decides what covers what. Fill, Stroke and Face turn
 * path text or corner points into a shape, draw it and dispose it at once.
 */
using SkiaSharp;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Shop;

/// <summary>
/// The drawn icons of the shop: each coin item, the coin and cube packs, the bonus chest, the coupon ticket
/// and the video mark, each on a rounded tile.
/// </summary>
public static class ShopIcons
{
    /// <summary>Side of the burst texture in pixels.</summary>
    private const int BurstPixels = 256;

    /// <summary>Rays in the burst.</summary>
    private const int BurstRays = 12;

    /// <summary>Line width of outlined shapes in grid units.</summary>
    private const float Line = 1.8f;

    /// <summary>The coin items' glyphs: a bright teal, for what stays with the team for good.</summary>
    private static readonly Color ItemInk = Color.FromHex("#5EE6C8");

    private static readonly Color ItemTop = Color.FromHex("#1F4A4E");

    private static readonly Color ItemBottom = Color.FromHex("#132A33");

    private static readonly Color CoinInk = Palette.Of(Currency.Coin);

    /// <summary>
    /// The coin colour at 60 percent, painted under each coin's face so that a darker rim shows
    /// below it.
    /// </summary>
    private static readonly Color CoinDeep = Palette.Of(Currency.Coin).Scale(0.6f);

    private static readonly Color CubeInk = Palette.Of(Currency.EvoCube);

    /// <summary>
    /// Indexed by box kind, so the order bronze, silver, gold must stay in step with the callers.
    /// Box and Burst both read it, which gives a box and the rays of the same kind one colour. A
    /// kind outside 0 to 2 has no entry and the lookup throws.
    /// </summary>
    private static readonly Color[] BoxColours = [Color.FromHex("#D08A4E"), Color.FromHex("#C9D2DE"), Palette.Reward];

    private static readonly Color PackTop = Color.FromHex("#34466A");

    private static readonly Color PackBottom = Color.FromHex("#1E2A40");

    /// <summary>The icon of coin item 0 to 6.</summary>
    public static Sprite CoinItem(int index) =>
        IconTile.Paint($"shop/item/{index}", ItemInk, ItemTop, ItemBottom, icon => DrawCoinItem(icon, index));

    /// <summary>A coin pack of tier 0 (the smallest) to 5: the stacks grow with the tier.</summary>
    public static Sprite CoinPack(int tier) =>
        IconTile.Paint($"shop/coins/{tier}", CoinInk, PackTop, PackBottom, icon => DrawCoinPile(icon, tier));

    /// <summary>The bonus pack: an open chest of coins.</summary>
    public static Sprite BonusChest =>
        IconTile.Paint("shop/chest", CoinInk, Color.FromHex("#5A3F1C"), Color.FromHex("#2A1E10"), DrawChest);

    /// <summary>A cube pack of tier 0 or 1.</summary>
    public static Sprite CubePack(int tier) =>
        IconTile.Paint($"shop/cubes/{tier}", CubeInk, PackTop, PackBottom, icon => DrawCubes(icon, tier));

    /// <summary>The coupon entry: a ticket.</summary>
    public static Sprite Coupon =>
        IconTile.Paint("shop/coupon", Palette.Reward, PackTop, PackBottom, DrawTicket);

    /// <summary>The box of kind 0 bronze, 1 silver or 2 gold, tied with a ribbon.</summary>
    public static Sprite Box(int kind) =>
        IconTile.Paint($"shop/box/{kind}", BoxColours[kind], PackTop, PackBottom, icon => DrawBox(icon, BoxColours[kind]));

    /// <summary>A question mark: the car inside is a surprise.</summary>
    public static Sprite Question =>
        IconTile.Paint("shop/question", Palette.Muted, PackTop, PackBottom, DrawQuestion);

    /// <summary>Rays of light behind a drawn car, in the box's colour.</summary>
    public static Sprite Burst(int kind) =>
        KitSprites.Atlas.GetOrPaint($"shop/burst/{kind}", BurstPixels, BurstPixels, icon => DrawBurst(icon, BoxColours[kind]));

    /// <summary>A small play mark for the offers that a video pays.</summary>
    public static Sprite Video =>
        IconTile.Paint("shop/video", Palette.Text, Palette.Action, Palette.Action.Scale(0.7f), DrawPlay);

    /// <summary>
    /// Draws the glyph for one coin item on the tile. Indices 0 to 5 have their own case; 6 and any
    /// other number end in the default, so a new item without a case would show the skyline.
    /// </summary>
    private static void DrawCoinItem(IconCanvas icon, int index)
    {
        // A dark shade of the ink, used as the body of the start lights and the dark squares of
        // the flag.
        var deep = ItemInk.Scale(0.45f);
        switch (index)
        {
            case 0:
                // A crescent moon and a star: the team keeps earning through the night.
                Fill(icon, "M14.5 4 A8.5 8.5 0 1 0 20 17 A7 7 0 1 1 14.5 4 Z", ItemInk);
                Fill(icon, "M17.5 6 L18.3 8 L20.4 8.2 L18.8 9.5 L19.3 11.6 L17.5 10.5 L15.7 11.6 L16.2 9.5 L14.6 8.2 L16.7 8 Z", Palette.Reward);
                break;
            case 1:
                // A tap with its ripples.
                icon.StrokeCircle(new SKPoint(12f, 11f), 7.5f, ItemInk.WithAlpha(0.45f), 1.2f);
                icon.StrokeCircle(new SKPoint(12f, 11f), 4.5f, ItemInk.WithAlpha(0.8f), 1.4f);
                icon.Circle(new SKPoint(12f, 11f), 2.2f, ItemInk);
                // The pointer comes last because its tip lies on the centre dot and must cover it.
                Fill(icon, "M11 12 L11 20.5 L13 18.8 L14.6 21.5 L16.2 20.7 L14.7 18 L17.3 17.7 Z", Palette.Text);
                break;
            case 2:
                // A bolt in a ring: the tap boost that hits harder.
                icon.StrokeCircle(new SKPoint(12f, 12f), 8f, ItemInk, Line);
                Fill(icon, "M13.5 5 L7.5 13 L11.5 13 L10.5 19 L16.5 11 L12.5 11 Z", Palette.Reward);
                break;
            case 3:
                // An hourglass: waits between event races get shorter.
                Stroke(icon, "M7 4 H17 M7 20 H17", ItemInk, Line);
                // The two curves cross at (12, 12), which makes the narrow neck; the fills below
                // are the sand at the bottom and the top.
                Stroke(icon, "M8 4 Q8 10 12 12 Q16 14 16 20 M16 4 Q16 10 12 12 Q8 14 8 20", ItemInk, 1.4f);
                Fill(icon, "M9.5 18.5 Q12 15 14.5 18.5 Z", Palette.Reward);
                Fill(icon, "M10 7 H14 Q13 9.5 12 10 Q11 9.5 10 7 Z", Palette.Reward);
                break;
            case 4:
                // The start lights of a drag strip.
                icon.RoundRect(new SKRect(8.5f, 3f, 15.5f, 21f), 2f, deep);
                icon.Circle(new SKPoint(12f, 7f), 2f, Palette.Reward);
                icon.Circle(new SKPoint(12f, 12f), 2f, Palette.Reward);
                icon.Circle(new SKPoint(12f, 17f), 2f, Palette.Affordable);
                // The outline repeats the housing's rectangle and is drawn after it, so that the
                // dark fill cannot cover the inner half of the line.
                icon.StrokeRoundRect(new SKRect(8.5f, 3f, 15.5f, 21f), 2f, ItemInk, 1f);
                break;
            case 5:
                // A chequered flag on a long straight.
                Stroke(icon, "M6 21 V4", ItemInk, Line);
                icon.RoundRect(new SKRect(6.5f, 4f, 19f, 12.5f), 0.8f, Palette.Text);
                // The light cloth is already down, so only the dark squares are painted: those
                // where row plus column is even, 6 of the 12. A square is 3.125 wide and 2.83
                // high, as the cloth of 12.5 by 8.5 is split into 4 columns and 3 rows. Row 1,
                // column 1 runs from x 9.625 to 12.75 and from y 6.83 to 9.66.
                for (var row = 0; row < 3; row++)
                {
                    for (var col = 0; col < 4; col++)
                    {
                        if ((row + col) % 2 == 0)
                        {
                            icon.RoundRect(new SKRect(6.5f + (col * 3.125f), 4f + (row * 2.83f), 9.625f + (col * 3.125f), 6.83f + (row * 2.83f)), 0.1f, deep);
                        }
                    }
                }

                break;
            default:
                // A city skyline.
                Fill(icon, "M3 20 V12 H7 V8 H11 V13 H13 V5 H18 V11 H21 V20 Z", ItemInk);
                // Four lit windows at y 7, 10, 13 and 16, inside the tower that spans x 13 to 18.
                // The last one ends at 17.4, above the ground line at 20.
                for (var y = 7f; y < 18f; y += 3f)
                {
                    icon.RoundRect(new SKRect(14.5f, y, 16.5f, y + 1.4f), 0.3f, Palette.Reward);
                }

                icon.RoundRect(new SKRect(8f, 10f, 10f, 11.4f), 0.3f, Palette.Reward);
                icon.RoundRect(new SKRect(4f, 14f, 6f, 15.4f), 0.3f, Palette.Reward);
                break;
        }
    }

    /// <summary>
    /// Draws stacks of overlapping ovals, centred on the grid. Both the number of stacks and the
    /// coins in them follow from the tier: tier 0 gives one stack of 4, tier 5 gives three stacks
    /// of 8, 9 and 8.
    /// </summary>
    private static void DrawCoinPile(IconCanvas icon, int tier)
    {
        // One stack for the smallest pack, up to three taller stacks for the biggest.
        var stacks = Math.Clamp(1 + (tier / 2), 1, 3);
        var height = 4 + tier;
        var width = stacks switch { 1 => 12f, 2 => 8.5f, _ => 6.6f };
        // Half of what the stacks and the 0.6 gaps between them leave free. Three stacks take 3 *
        // 6.6 + 2 * 0.6 = 21 units.
        var left = (IconTile.Grid - (stacks * width) - ((stacks - 1) * 0.6f)) / 2f;
        using var deep = Paint(CoinDeep);
        using var face = Paint(CoinInk);
        for (var s = 0; s < stacks; s++)
        {
            var x = left + (s * (width + 0.6f));
            // A lone stack and the second stack get the full height and the others one coin less,
            // so two stacks rise to the right and three peak in the middle.
            var coins = stacks == 1 || s == 1 ? height : height - 1;
            for (var c = 0; c < coins; c++)
            {
                // Coins go from the bottom up in steps of 1.9, less than an oval's height of 3.2,
                // so each coin covers part of the one below. The face sits 0.5 higher than the
                // dark oval, which leaves the rim visible.
                var y = 19.5f - (c * 1.9f);
                icon.Canvas.DrawOval(new SKRect(x, y - 1.6f, x + width, y + 1.6f), deep);
                icon.Canvas.DrawOval(new SKRect(x, y - 2.1f, x + width, y + 1.1f), face);
            }
        }

        if (tier >= 3)
        {
            Fill(icon, "M19 3 L19.7 4.8 L21.5 5 L20.1 6.2 L20.5 8 L19 7 L17.5 8 L17.9 6.2 L16.5 5 L18.3 4.8 Z", Palette.Text);
        }
    }

    private static void DrawChest(IconCanvas icon)
    {
        var wood = Color.FromHex("#B5722E");
        var band = Color.FromHex("#6B3F16");
        // The coins come first, at alternating heights of 10 and 8.8, so that the chest and its
        // band hide their lower parts and they seem to lie inside.
        for (var c = 0; c < 4; c++)
        {
            icon.Circle(new SKPoint(8f + (c * 2.7f), 10f - ((c % 2) * 1.2f)), 2.2f, CoinInk);
        }

        icon.RoundRect(new SKRect(4f, 10.5f, 20f, 20f), 1.5f, wood);
        icon.RoundRect(new SKRect(3.5f, 10f, 20.5f, 13f), 1f, band);
        icon.RoundRect(new SKRect(10.5f, 12f, 13.5f, 16f), 0.8f, CoinInk);
        Stroke(icon, "M4 4.5 L6 6.5 M20 4.5 L18 6.5 M12 2.5 V5", Palette.Text, 1.2f);
    }

    private static void DrawCubes(IconCanvas icon, int tier)
    {
        if (tier == 0)
        {
            Cube(icon, 12f, 12.5f, 6.5f);
            return;
        }

        // The lower two overlap slightly in the middle, and the upper one is drawn last so that it
        // stands in front of both.
        Cube(icon, 8f, 15.5f, 4.6f);
        Cube(icon, 16f, 15.5f, 4.6f);
        Cube(icon, 12f, 8.5f, 4.6f);
    }

    /// <summary>
    /// Draws a cube seen from above at an angle, centred on (cx, cy) and reaching r in each
    /// direction. Three faces share the middle point, and their falling brightness, from full on
    /// top to 0.7 left and 0.5 right, gives the depth.
    /// </summary>
    private static void Cube(IconCanvas icon, float cx, float cy, float r)
    {
        // How far the side corners lie above the middle. With r = 6.5 it is 3.77, so the slanted
        // edges run at about 30 degrees.
        var h = r * 0.58f;
        var up = new SKPoint(cx, cy - r);
        var leftTop = new SKPoint(cx - r, cy - h);
        var rightTop = new SKPoint(cx + r, cy - h);
        var middle = new SKPoint(cx, cy);
        var bottom = new SKPoint(cx, cy + r);
        var leftBottom = new SKPoint(cx - r, cy + r - h);
        var rightBottom = new SKPoint(cx + r, cy + r - h);
        Face(icon, CubeInk, up, rightTop, middle, leftTop);
        Face(icon, CubeInk.Scale(0.7f), leftTop, middle, bottom, leftBottom);
        Face(icon, CubeInk.Scale(0.5f), rightTop, middle, bottom, rightBottom);
    }

    /// <summary>
    /// Fills the polygon through the corners. They must follow the outline in order, since a
    /// crossed order would fold the shape.
    /// </summary>
    private static void Face(IconCanvas icon, Color color, params SKPoint[] corners)
    {
        using var face = new SKPath();
        face.AddPoly(corners, close: true);
        icon.Fill(face, color);
    }

    private static void DrawTicket(IconCanvas icon)
    {
        // The two arcs curve inwards and cut the half-round notches of radius 2 from the short
        // sides.
        Fill(icon, "M3 7 H21 V10 A2 2 0 0 0 21 14 V17 H3 V14 A2 2 0 0 0 3 10 Z", Palette.Reward);
        Stroke(icon, "M15 7.5 V16.5", Palette.Ink.WithAlpha(0.5f), 0.8f);
        Stroke(icon, "M6.5 10.5 H12 M6.5 13.5 H10.5", Palette.Ink, 1.2f);
    }

    private static void DrawBox(IconCanvas icon, Color colour)
    {
        var deep = colour.Scale(0.6f);
        icon.RoundRect(new SKRect(4.5f, 10f, 19.5f, 20.5f), 1.2f, deep);
        icon.RoundRect(new SKRect(3.5f, 7f, 20.5f, 11f), 1.2f, colour);
        // The ribbon runs over both lid and body, so it must follow them; the bow then sits on the
        // lid's top edge.
        icon.RoundRect(new SKRect(10.8f, 7f, 13.2f, 20.5f), 0.3f, Palette.Action);
        Fill(icon, "M12 7 Q8 2 6.5 4.5 Q6 7 12 7 Z M12 7 Q16 2 17.5 4.5 Q18 7 12 7 Z", Palette.Action);
        icon.RoundRect(new SKRect(5.5f, 12f, 9.5f, 13.2f), 0.4f, colour.WithAlpha(0.6f));
    }

    private static void DrawBurst(IconCanvas icon, Color colour)
    {
        // The later coordinates are in grid units, not in the texture's 256 pixels, so this has to
        // come before any drawing.
        icon.UseGrid(IconTile.Grid);
        const float centre = IconTile.Grid / 2f;
        icon.Circle(new SKPoint(centre, centre), 7f, new RadialGradient(new SKPoint(centre, centre), 7f, colour.WithAlpha(0.55f), colour.WithAlpha(0f)));
        for (var r = 0; r < BurstRays; r++)
        {
            // Twelve rays stand 30 degrees apart. The spread is 7.5 degrees to either side, so a
            // ray is 15 degrees wide and the gap to the next is just as wide.
            var angle = r * 2f * MathF.PI / BurstRays;
            var spread = MathF.PI / BurstRays / 2f;
            var tip = 11.5f;
            Face(
                icon,
                colour.WithAlpha(0.28f),
                new SKPoint(centre, centre),
                new SKPoint(centre + (tip * MathF.Cos(angle - spread)), centre + (tip * MathF.Sin(angle - spread))),
                new SKPoint(centre + (tip * MathF.Cos(angle + spread)), centre + (tip * MathF.Sin(angle + spread))));
        }
    }

    private static void DrawQuestion(IconCanvas icon)
    {
        Stroke(icon, "M8.5 9 A3.5 3.5 0 1 1 14 11.8 Q12 13 12 15", Palette.Text, 2.2f);
        icon.Circle(new SKPoint(12f, 18.5f), 1.4f, Palette.Text);
    }

    private static void DrawPlay(IconCanvas icon) => Fill(icon, "M9 6.5 L18 12 L9 17.5 Z", Palette.Text);

    /// <summary>
    /// Makes a paint for drawing straight on the Skia canvas; the caller owns it and must dispose
    /// it. Channels are expected in 0 to 1 and are cut down, not rounded: 0.5 becomes 127.
    /// </summary>
    private static SKPaint Paint(Color color) => new()
    {
        IsAntialias = true,
        Color = new SKColor((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)(color.A * 255f)),
    };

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
