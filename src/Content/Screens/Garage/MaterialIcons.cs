using System.Globalization;
using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Game;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The drawn icons of the materials and nuts. Each of the fourteen kinds has its own object and colour;
/// within a kind the tile's colour climbs with the star grade (steel, green, blue, violet, gold) and the
/// object gains detail, so all seventy read apart at a glance. Painted once into the kit's atlas.
/// </summary>
public static class MaterialIcons
{
    /// <summary>Side of a material icon in pixels; sharp at twice the reference density.</summary>
    private const int SidePixels = 128;

    /// <summary>Side of a nut icon in pixels.</summary>
    private const int NutPixels = 96;

    /// <summary>Units across the drawing grid.</summary>
    private const float Grid = 24f;

    /// <summary>The outline that keeps every glyph readable on every tile.</summary>
    private static readonly Color Outline = Color.FromHex("#0B1220");

    /// <summary>Tile colours by star grade, weakest first.</summary>
    private static readonly Color[] Tiers =
    [
        Color.FromHex("#5F6E84"),
        Color.FromHex("#2E9E5B"),
        Color.FromHex("#2F6FD6"),
        Color.FromHex("#8A45D0"),
        Color.FromHex("#E0A21E"),
    ];

    /// <summary>The three nut metals: gold, silver, bronze.</summary>
    private static readonly Color[] Metals =
    [
        Color.FromHex("#FFC531"),
        Color.FromHex("#D5DEE8"),
        Color.FromHex("#D9874A"),
    ];

    private static readonly Color Ink = Color.FromHex("#2C3E9E");
    private static readonly Color Glass = Color.FromHex("#CFEFFF");
    private static readonly Color Cream = Color.FromHex("#FFF4DC");
    private static readonly Color Ribbon = Color.FromHex("#FF5A6E");
    private static readonly Color Gold = Color.FromHex("#FFC531");
    private static readonly Color Money = Color.FromHex("#2ED573");
    private static readonly Color Wax = Color.FromHex("#E2453C");
    private static readonly Color Arrow = Color.FromHex("#7CF5C2");
    private static readonly Color Screen = Color.FromHex("#3FC8FF");
    private static readonly Color Flame = Color.FromHex("#FFB454");
    private static readonly Color Steel = Color.FromHex("#D5DEE8");
    private static readonly Color Brass = Color.FromHex("#F2C15B");
    private static readonly Color Magnet = Color.FromHex("#F0453A");

    /// <summary>The icon of a material by its picture id and star grade.</summary>
    public static Sprite Of(int picture, int star)
    {
        var kind = Math.Clamp(picture - MaterialRules.FirstId, 0, (MaterialRules.IdCount / MaterialRules.KindSize) - 1);
        var grade = Math.Clamp(star, 1, MaterialRules.MaxStars) - 1;
        return KitSprites.Atlas.GetOrPaint(MaterialRules.IconName(picture.ToString(CultureInfo.InvariantCulture), star), SidePixels, SidePixels, icon =>
        {
            icon.UseGrid(Grid);
            Tile(icon, grade);
            Glyph(icon, kind, grade);
        });
    }

    /// <summary>The icon of a nut kind: 1 gold, 2 silver, 3 bronze.</summary>
    public static Sprite Nut(int kind) =>
        KitSprites.Atlas.GetOrPaint(MaterialRules.NutSprite(kind), NutPixels, NutPixels, icon =>
        {
            icon.UseGrid(Grid);
            HexNut(icon, new SKPoint(12f, 12f), 10.5f, Metals[MaterialRules.NutKind(kind) - 1]);
        });

    /// <summary>One star of a grade, in the reward gold.</summary>
    public static Sprite GradeStar =>
        KitSprites.Atlas.GetOrPaint("material/star", 32, 32, icon =>
        {
            icon.UseGrid(Grid);
            using var star = Star(new SKPoint(12f, 12.5f), 11f, 4.8f, 5);
            icon.Stroke(star, Outline, 2.4f);
            icon.Fill(star, Gold);
        });

    /// <summary>The frame that marks the picked slot or offer: a bright rounded ring, stretched to fit.</summary>
    public static Sprite SelectFrame =>
        KitSprites.Atlas.GetOrPaint("material/select", 64, 64, icon =>
        {
            icon.StrokeRoundRect(new SKRect(3f, 3f, 61f, 61f), 14f, Gold, 5f);
        }, new SpriteBorders(20f, 20f, 20f, 20f));

    /// <summary>The sprite of a picture name the materials page asks for, or null when the name is not one of these.</summary>
    public static Sprite? Named(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        for (var kind = MaterialRules.GoldNut; kind <= MaterialRules.BronzeNut; kind++)
        {
            if (name == MaterialRules.NutSprite(kind))
            {
                return Nut(kind);
            }
        }

        var parts = name.Split('_');
        return parts.Length == 3 && parts[0] == "mat"
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var picture)
            && int.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var star)
            ? Of(picture, star)
            : null;
    }

    private static void Tile(IconCanvas icon, int grade)
    {
        var tier = Tiers[grade];
        var rect = new SKRect(0.5f, 0.5f, 23.5f, 23.5f);
        icon.RoundRect(rect, 5f, new RadialGradient(new SKPoint(12f, 8f), 17f, tier.Lerp(Color.White, 0.25f), tier.Scale(0.45f)));
        icon.StrokeRoundRect(new SKRect(1.2f, 1.2f, 22.8f, 22.8f), 4.3f, tier.Lerp(Color.White, 0.5f).WithAlpha(0.7f), 0.7f);
        if (grade == MaterialRules.MaxStars - 1)
        {
            // The top grade shines: four rays behind the glyph.
            using var rays = IconCanvas.Path("M12 0.5 L13.2 10.8 L23.5 12 L13.2 13.2 L12 23.5 L10.8 13.2 L0.5 12 L10.8 10.8 Z");
            icon.Fill(rays, Color.White.WithAlpha(0.22f));
        }
    }

    private static void Glyph(IconCanvas icon, int kind, int grade)
    {
        switch (kind)
        {
            case 0:
                InkBottle(icon, grade);
                break;
            case 1:
                Rosette(icon, grade);
                break;
            case 2:
                GrandstandFlag(icon, grade);
                break;
            case 3:
                PrizeSeal(icon, grade);
                break;
            case 4:
                Chevrons(icon, grade);
                break;
            case 5:
                VideoScreen(icon, grade);
                break;
            case 6:
                Lantern(icon, grade);
                break;
            case 7:
                TuningFork(icon, grade);
                break;
            case 8:
                Whistle(icon, grade);
                break;
            case 9:
                CoinStack(icon, grade);
                break;
            case 10:
                RecruiterPin(icon, grade);
                break;
            default:
                HorseshoeMagnet(icon, grade, Metals[kind - 11]);
                break;
        }
    }

    private static void Shape(IconCanvas icon, string svg, Color fill, float outline = 1f)
    {
        using var path = IconCanvas.Path(svg);
        icon.Stroke(path, Outline, outline * 2f);
        icon.Fill(path, fill);
    }

    private static void Line(IconCanvas icon, string svg, Color color, float width)
    {
        using var path = IconCanvas.Path(svg);
        icon.Stroke(path, color, width);
    }

    private static string F(float value) => value.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>An ink bottle with a quill; the ink stands higher with each grade.</summary>
    private static void InkBottle(IconCanvas icon, int grade)
    {
        Shape(icon, "M7 11 Q7 9.5 9 9.5 L15 9.5 Q17 9.5 17 11 L17 19.5 Q17 21 15 21 L9 21 Q7 21 7 19.5 Z", Glass);
        var top = 19.5f - (1.8f * (grade + 1));
        icon.RoundRect(new SKRect(8f, top, 16f, 20f), 1f, Ink);
        Shape(icon, "M9.8 6.5 L14.2 6.5 L14.2 9.5 L9.8 9.5 Z", Glass, 0.8f);
        icon.RoundRect(new SKRect(9f, 4.8f, 15f, 6.8f), 0.6f, Color.FromHex("#3A2A1A"));
        Shape(icon, "M13 12 Q17 5 22 2.5 Q20.5 8 14.5 13.2 Z", Cream, 0.7f);
        Line(icon, "M13.6 12.8 L20.8 4", Color.FromHex("#B9A57E"), 0.5f);
    }

    /// <summary>A rosette whose points grow in number with the grade, on two tails.</summary>
    private static void Rosette(IconCanvas icon, int grade)
    {
        Shape(icon, "M9 13 L6.5 21.5 L8.8 20.2 L10 22.5 L12 14 Z", Ribbon.Scale(0.8f));
        Shape(icon, "M15 13 L17.5 21.5 L15.2 20.2 L14 22.5 L12 14 Z", Ribbon.Scale(0.8f));
        var points = 8 + (2 * grade);
        using var star = Star(new SKPoint(12f, 10f), 8f, 6.3f, points);
        icon.Stroke(star, Outline, 2f);
        icon.Fill(star, Ribbon);
        icon.Circle(new SKPoint(12f, 10f), 4.2f, Gold);
        icon.StrokeCircle(new SKPoint(12f, 10f), 4.2f, Outline, 0.6f);
        icon.Circle(new SKPoint(12f, 10f), 2f, Gold.Scale(0.75f));
    }

    /// <summary>A flag over a grandstand; the flag carries one more stripe with each grade.</summary>
    private static void GrandstandFlag(IconCanvas icon, int grade)
    {
        Shape(icon, "M3 21.5 L3 18 L8 18 L8 15 L13 15 L13 12 L21 12 L21 21.5 Z", Color.FromHex("#9AA9C2"));
        for (var seat = 0; seat < 3; seat++)
        {
            var y = 17f + (seat * 0.2f);
            icon.Circle(new SKPoint(5f + (seat * 5f), y - (seat * 3f)), 0.9f, Flame);
            icon.Circle(new SKPoint(16f + seat, 10.8f), 0.9f, Screen);
        }

        Line(icon, "M6 15 L6 2.5", Outline, 1.6f);
        Line(icon, "M6 15 L6 2.5", Steel, 0.8f);
        Shape(icon, "M6.4 3 Q11 1.5 13 3.5 Q15.5 5.5 19 4 L19 10 Q15.5 11.5 13 9.5 Q11 7.5 6.4 9 Z", Cream, 0.7f);
        var stripes = grade + 1;
        for (var s = 0; s < stripes; s++)
        {
            var x = 8f + (s * 11f / stripes);
            Line(icon, $"M{F(x)} 3 L{F(x + 1f)} 9", Wax, 11f / stripes / 2f);
        }
    }

    /// <summary>A wax seal with a dollar mark; its scalloped edge gains scallops with the grade.</summary>
    private static void PrizeSeal(IconCanvas icon, int grade)
    {
        Shape(icon, "M8 15 L5.5 22 L8.5 20.5 L10 23 L12 16 Z", Money.Scale(0.8f), 0.7f);
        Shape(icon, "M16 15 L18.5 22 L15.5 20.5 L14 23 L12 16 Z", Money.Scale(0.8f), 0.7f);
        using var edge = Star(new SKPoint(12f, 10.5f), 8.8f, 7.6f, 10 + (2 * grade));
        icon.Stroke(edge, Outline, 1.8f);
        icon.Fill(edge, Wax);
        icon.StrokeCircle(new SKPoint(12f, 10.5f), 5.6f, Wax.Scale(0.65f), 0.8f);
        Line(icon, "M14.3 7.8 Q12 6.4 10.2 7.8 Q9.2 9.6 12 10.4 Q14.8 11.2 13.8 13.2 Q12 14.6 9.7 13.2", Cream, 1.2f);
        Line(icon, "M12 5.6 L12 15.4", Cream, 0.8f);
    }

    /// <summary>Upward chevrons, one more every other grade, with a trail at the top grades.</summary>
    private static void Chevrons(IconCanvas icon, int grade)
    {
        var count = 1 + ((grade + 1) / 2);
        var step = 5f;
        var bottom = 12f + ((count - 1) * step / 2f);
        for (var c = 0; c < count; c++)
        {
            var y = bottom - (c * step);
            Shape(icon, $"M4 {F(y + 5f)} L12 {F(y - 3f)} L20 {F(y + 5f)} L20 {F(y + 8f)} L12 {F(y)} L4 {F(y + 8f)} Z", c == count - 1 ? Arrow : Arrow.Scale(0.75f), 0.8f);
        }

        if (grade >= 3)
        {
            Line(icon, "M3 4 L6 7 M21 4 L18 7", Cream, 1f);
        }
    }

    /// <summary>A screen with a play mark; sparkles gather round it with the grade.</summary>
    private static void VideoScreen(IconCanvas icon, int grade)
    {
        Shape(icon, "M3.5 5.5 Q3.5 4 5 4 L19 4 Q20.5 4 20.5 5.5 L20.5 15.5 Q20.5 17 19 17 L5 17 Q3.5 17 3.5 15.5 Z", Color.FromHex("#22304A"));
        icon.RoundRect(new SKRect(5f, 5.5f, 19f, 15.5f), 1f, new LinearGradient(new SKPoint(0f, 5f), new SKPoint(0f, 16f), Screen, Screen.Scale(0.55f)));
        Shape(icon, "M10 7.5 L16 10.5 L10 13.5 Z", Color.White, 0.5f);
        Shape(icon, "M9 20.5 L10.5 17 L13.5 17 L15 20.5 Z", Steel, 0.7f);
        SKPoint[] sparkles = [new(21.5f, 2.5f), new(2.5f, 2.5f), new(21.5f, 20f), new(2.5f, 20f)];
        for (var s = 0; s < Math.Min(grade, sparkles.Length); s++)
        {
            using var sparkle = Star(sparkles[s], 1.8f, 0.6f, 4);
            icon.Fill(sparkle, Cream);
        }
    }

    /// <summary>A lantern under a crescent moon; its flame grows with the grade.</summary>
    private static void Lantern(IconCanvas icon, int grade)
    {
        using (var moon = IconCanvas.Path("M19.5 1.8 A4 4 0 1 0 22.6 7.5 A3.2 3.2 0 1 1 19.5 1.8 Z"))
        {
            icon.Fill(moon, Cream);
        }

        Line(icon, "M9 6.5 Q12 2 15 6.5", Outline, 1.8f);
        Line(icon, "M9 6.5 Q12 2 15 6.5", Brass, 0.9f);
        Shape(icon, "M8 7 L16 7 L17.5 9 L17.5 19 L16 21 L8 21 L6.5 19 L6.5 9 Z", Brass.Scale(0.7f));
        icon.RoundRect(new SKRect(8f, 9f, 16f, 19f), 1.2f, Color.FromHex("#FFE9A8").WithAlpha(0.85f));
        var size = 2.2f + (0.7f * grade);
        Shape(icon, $"M12 {F(17.5f - (size * 2f))} Q{F(12f + size)} {F(17.5f - size)} 12 17.5 Q{F(12f - size)} {F(17.5f - size)} 12 {F(17.5f - (size * 2f))} Z", Flame, 0.4f);
        icon.RoundRect(new SKRect(6f, 20.5f, 18f, 22f), 0.5f, Brass);
    }

    /// <summary>A tuning fork ringing; one more sound wave with each grade.</summary>
    private static void TuningFork(IconCanvas icon, int grade)
    {
        Line(icon, "M6 3 L6 11 Q6 15 10 15 Q14 15 14 11 L14 3", Outline, 4.2f);
        Line(icon, "M6 3 L6 11 Q6 15 10 15 Q14 15 14 11 L14 3", Steel, 2.4f);
        Line(icon, "M10 15 L10 22", Outline, 3.6f);
        Line(icon, "M10 15 L10 21.5", Steel.Scale(0.8f), 2f);
        for (var w = 0; w <= grade; w++)
        {
            var r = 2.2f + (w * 1.5f);
            Line(icon, $"M{F(16.5f + (r * 0.4f))} {F(8f - r)} Q{F(16.5f + r)} 8 {F(16.5f + (r * 0.4f))} {F(8f + r)}", Arrow, 0.8f);
        }
    }

    /// <summary>A crew whistle on its cord; one more blast line with each grade.</summary>
    private static void Whistle(IconCanvas icon, int grade)
    {
        Line(icon, "M8 13 Q3 19 9 21.5 Q15 23 19 19", Ribbon, 1f);
        Shape(icon, "M9 9 L20 9 L20 13 L15 13 Z", Brass.Scale(0.85f));
        icon.Circle(new SKPoint(10f, 13f), 5f, Outline);
        icon.Circle(new SKPoint(10f, 13f), 4.1f, Brass);
        icon.Circle(new SKPoint(10f, 13f), 1.5f, Brass.Scale(0.6f));
        for (var b = 0; b <= grade; b++)
        {
            var angle = -70f + (b * 140f / Math.Max(1, grade));
            var radians = (grade == 0 ? -20f : angle) * MathF.PI / 180f;
            var from = new SKPoint(20.5f + (MathF.Cos(radians) * 0.5f), 6f + (MathF.Sin(radians) * 0.5f));
            var to = new SKPoint(from.X + (MathF.Cos(radians) * 2.6f), from.Y + (MathF.Sin(radians) * 2.6f));
            Line(icon, $"M{F(from.X)} {F(from.Y - 1f)} L{F(to.X)} {F(to.Y - 1f)}", Cream, 0.9f);
        }
    }

    /// <summary>A stack of coins, one higher each grade, under a price-cut arrow.</summary>
    private static void CoinStack(IconCanvas icon, int grade)
    {
        var coins = grade + 1;
        for (var c = 0; c < coins; c++)
        {
            var y = 19.5f - (c * 2.4f);
            icon.RoundRect(new SKRect(3f, y - 1.6f, 15f, y + 1.6f), 1.6f, Outline);
            icon.RoundRect(new SKRect(3.6f, y - 1.1f, 14.4f, y + 1.1f), 1.1f, c == coins - 1 ? Gold : Gold.Scale(0.8f));
        }

        Shape(icon, "M17.5 3 L20.5 3 L20.5 10 L23 10 L19 15.5 L15 10 L17.5 10 Z", Money, 0.7f);
    }

    /// <summary>A recruiter's pin with a crew figure; studs ring it with the grade.</summary>
    private static void RecruiterPin(IconCanvas icon, int grade)
    {
        Shape(icon, "M8.5 16 L6.5 22.5 L9 21 L10.5 23 L12 17 Z", Screen.Scale(0.8f), 0.7f);
        Shape(icon, "M15.5 16 L17.5 22.5 L15 21 L13.5 23 L12 17 Z", Screen.Scale(0.8f), 0.7f);
        icon.Circle(new SKPoint(12f, 10f), 8f, Outline);
        icon.Circle(new SKPoint(12f, 10f), 7.2f, Steel);
        icon.Circle(new SKPoint(12f, 10f), 5.6f, Color.FromHex("#22304A"));
        icon.Circle(new SKPoint(12f, 8.2f), 1.9f, Flame);
        Shape(icon, "M8.4 14 Q8.6 10.8 12 10.8 Q15.4 10.8 15.6 14 Z", Flame, 0.3f);
        var studs = grade * 2;
        for (var s = 0; s < studs; s++)
        {
            var a = (-90f + (s * 360f / studs)) * MathF.PI / 180f;
            icon.Circle(new SKPoint(12f + (MathF.Cos(a) * 6.4f), 10f + (MathF.Sin(a) * 6.4f)), 0.55f, Gold);
        }
    }

    /// <summary>A horseshoe magnet pulling a nut of its metal; one more field line with each grade.</summary>
    private static void HorseshoeMagnet(IconCanvas icon, int grade, Color metal)
    {
        Line(icon, "M4 3 L4 10 Q4 17 10 17 Q16 17 16 10 L16 3", Outline, 5.6f);
        Line(icon, "M4 3 L4 10 Q4 17 10 17 Q16 17 16 10 L16 3", Magnet, 4f);
        icon.RoundRect(new SKRect(2f, 1.5f, 6f, 5f), 0.4f, Steel);
        icon.RoundRect(new SKRect(14f, 1.5f, 18f, 5f), 0.4f, Steel);
        for (var l = 0; l <= grade; l++)
        {
            var y = 1.2f + (l * 1.1f);
            Line(icon, $"M7.5 {F(y + 1.5f)} Q10 {F(y - 0.5f)} 12.5 {F(y + 1.5f)}", Cream.WithAlpha(0.85f), 0.5f);
        }

        HexNut(icon, new SKPoint(18f, 18.5f), 4.6f, metal);
    }

    /// <summary>A hex nut in a metal with its threaded hole.</summary>
    private static void HexNut(IconCanvas icon, SKPoint centre, float radius, Color metal)
    {
        using var hex = Polygon(centre, radius, 6, MathF.PI / 6f);
        icon.Stroke(hex, Outline, radius * 0.22f);
        icon.Fill(hex, new LinearGradient(new SKPoint(centre.X, centre.Y - radius), new SKPoint(centre.X, centre.Y + radius), metal.Lerp(Color.White, 0.35f), metal.Scale(0.6f)));
        using var inner = Polygon(centre, radius * 0.72f, 6, MathF.PI / 6f);
        icon.Stroke(inner, metal.Scale(0.5f).WithAlpha(0.5f), radius * 0.06f);
        icon.Circle(centre, radius * 0.36f, Outline);
        icon.StrokeCircle(centre, radius * 0.36f, metal.Scale(0.45f), radius * 0.08f);
    }

    private static SKPath Star(SKPoint centre, float outer, float inner, int points)
    {
        var path = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var a = (i * MathF.PI / points) - (MathF.PI / 2f);
            var r = i % 2 == 0 ? outer : inner;
            var p = new SKPoint(centre.X + (MathF.Cos(a) * r), centre.Y + (MathF.Sin(a) * r));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }

    private static SKPath Polygon(SKPoint centre, float radius, int sides, float rotate)
    {
        var path = new SKPath();
        for (var i = 0; i < sides; i++)
        {
            var a = rotate + (i * 2f * MathF.PI / sides);
            var p = new SKPoint(centre.X + (MathF.Cos(a) * radius), centre.Y + (MathF.Sin(a) * radius));
            if (i == 0)
            {
                path.MoveTo(p);
            }
            else
            {
                path.LineTo(p);
            }
        }

        path.Close();
        return path;
    }
}
