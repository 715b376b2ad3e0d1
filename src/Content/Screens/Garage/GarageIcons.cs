using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Content.Screens.Kit;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The drawn icons of the garage: each car part, crew skill and epic part on a rounded tile, painted once
/// into the kit's atlas on a 24-unit grid.
/// </summary>
public static class GarageIcons
{
    /// <summary>Line width of outlined shapes in grid units.</summary>
    private const float Line = 1.8f;

    /// <summary>The part glyphs: steel blue, for what bolts onto the car.</summary>
    private static readonly Color PartInk = Color.FromHex("#8FD3FF");

    /// <summary>The crew glyphs: a warm orange, the team's overalls.</summary>
    private static readonly Color CrewInk = Color.FromHex("#FFB454");

    /// <summary>The epic glyphs: the reward gold.</summary>
    private static readonly Color EpicInk = Palette.Reward;

    private static readonly Color TileTop = Color.FromHex("#34466A");

    private static readonly Color TileBottom = Color.FromHex("#1E2A40");

    private static readonly Color EpicTileTop = Color.FromHex("#5A3F1C");

    private static readonly Color EpicTileBottom = Color.FromHex("#2A1E10");

    /// <summary>The icon of a car part by its index.</summary>
    public static Sprite Part(int index) => Paint($"garage/part/{index}", PartInk, TileTop, TileBottom, icon => DrawPart(icon, index, PartInk));

    /// <summary>The icon of a crew skill by its index.</summary>
    public static Sprite Skill(int index) => Paint($"garage/skill/{index}", CrewInk, TileTop, TileBottom, icon => DrawSkill(icon, index, CrewInk));

    /// <summary>The icon of a set-1 epic part by its index.</summary>
    public static Sprite EpicSet1(int index) => Paint($"garage/epic1/{index}", EpicInk, EpicTileTop, EpicTileBottom, icon => DrawEpic(icon, index, EpicInk));

    /// <summary>The icon of a set-2 epic part: the skill it belongs to, in gold.</summary>
    public static Sprite EpicSet2(int index) => Paint($"garage/epic2/{index}", EpicInk, EpicTileTop, EpicTileBottom, icon => DrawSkill(icon, index, EpicInk));

    /// <summary>The summary picture of the car.</summary>
    public static Sprite Car => Paint("garage/car", PartInk, TileTop, TileBottom, icon => DrawPart(icon, 3, PartInk));

    /// <summary>The summary picture of the crew.</summary>
    public static Sprite Crew => Paint("garage/crew", CrewInk, TileTop, TileBottom, icon => DrawSkill(icon, 1, CrewInk));

    private static Sprite Paint(string key, Color ink, Color top, Color bottom, Action<IconCanvas> glyph) =>
        IconTile.Paint(key, ink, top, bottom, glyph);

    private static void DrawPart(IconCanvas icon, int index, Color ink)
    {
        var deep = ink.Scale(0.55f);
        switch (index)
        {
            case 0:
                // An engine block with three cylinders and a pulley.
                icon.RoundRect(new SKRect(5f, 10f, 19f, 18f), 1.5f, ink);
                for (var i = 0; i < 3; i++)
                {
                    icon.RoundRect(new SKRect(6f + (i * 4.5f), 6f, 9.5f + (i * 4.5f), 10.5f), 0.8f, ink);
                }

                icon.Circle(new SKPoint(12f, 14f), 2.2f, deep);
                icon.RoundRect(new SKRect(3f, 12f, 5.5f, 16f), 0.6f, deep);
                break;
            case 1:
                // Two intake trumpets.
                Fill(icon, "M4 6 L10 6 L8.5 11 L8.5 18 L5.5 18 L5.5 11 Z", ink);
                Fill(icon, "M14 6 L20 6 L18.5 11 L18.5 18 L15.5 18 L15.5 11 Z", ink);
                icon.RoundRect(new SKRect(3f, 17f, 21f, 19.5f), 0.8f, deep);
                break;
            case 2:
                // A pleated air filter.
                icon.RoundRect(new SKRect(4f, 8f, 20f, 17f), 2f, ink);
                for (var x = 6.5f; x < 19f; x += 2.5f)
                {
                    Stroke(icon, $"M{x} 9.5 L{x} 15.5", deep, 0.9f);
                }

                icon.RoundRect(new SKRect(10f, 17f, 14f, 20f), 0.6f, ink);
                break;
            case 3:
                // A car's side, with two wheels.
                Fill(icon, "M2.5 15.5 L3.5 12 L8 11 L10.5 7.5 L16 7.5 L19 11 L21.5 12 L21.5 15.5 Z", ink);
                Fill(icon, "M11 8.7 L15.5 8.7 L17.4 11 L11 11 Z", deep);
                icon.Circle(new SKPoint(7f, 16f), 2.6f, deep);
                icon.Circle(new SKPoint(17f, 16f), 2.6f, deep);
                icon.Circle(new SKPoint(7f, 16f), 1.1f, ink);
                icon.Circle(new SKPoint(17f, 16f), 1.1f, ink);
                break;
            case 4:
                // A roll cage: hoop and braces.
                Stroke(icon, "M5 19 L5 10 Q5 5 12 5 Q19 5 19 10 L19 19", ink, Line);
                Stroke(icon, "M5 10 L19 19 M19 10 L5 19", ink, Line * 0.7f);
                Stroke(icon, "M3 19 L21 19", deep, Line);
                break;
            case 5:
                // A roof with its scoop.
                Fill(icon, "M3 17 Q4 10 12 9 Q20 10 21 17 Z", ink);
                Fill(icon, "M9 9.5 L10 5.5 L15 5.5 L15.5 9.5 Z", deep);
                icon.RoundRect(new SKRect(10.2f, 6.3f, 14.3f, 7.6f), 0.4f, ink.Scale(0.3f));
                break;
            case 6:
                // A tyre with its rim and tread.
                icon.Circle(new SKPoint(12f, 12f), 8.5f, Color.FromHex("#2B2F36"));
                icon.StrokeCircle(new SKPoint(12f, 12f), 8.5f, ink, 1f);
                icon.Circle(new SKPoint(12f, 12f), 4.6f, ink);
                icon.Circle(new SKPoint(12f, 12f), 1.5f, deep);
                break;
            case 7:
                // A rear wing on two posts.
                Fill(icon, "M3 8 Q12 5.5 21 8 L21 11 Q12 9 3 11 Z", ink);
                icon.RoundRect(new SKRect(7f, 10f, 9f, 18f), 0.5f, deep);
                icon.RoundRect(new SKRect(15f, 10f, 17f, 18f), 0.5f, deep);
                icon.RoundRect(new SKRect(4f, 17.5f, 20f, 19f), 0.5f, deep);
                break;
            case 8:
                // A nitro bottle with a flame.
                icon.RoundRect(new SKRect(6f, 8f, 12f, 20f), 2.5f, ink);
                icon.RoundRect(new SKRect(7.8f, 5f, 10.2f, 8.5f), 0.5f, deep);
                Fill(icon, "M16 20 Q12.5 16 15.5 12 Q16 15 17.5 14.5 Q17 11 19 9 Q18.5 13 20.5 15 Q21.5 18.5 18 20 Z", Palette.Action);
                break;
            default:
                // A gear wheel.
                DrawCog(icon, ink, deep);
                break;
        }
    }

    private static void DrawSkill(IconCanvas icon, int index, Color ink)
    {
        var deep = ink.Scale(0.55f);
        switch (index)
        {
            case 0:
                // The chief's headset.
                Stroke(icon, "M5.5 14 Q5.5 5 12 5 Q18.5 5 18.5 14", ink, Line);
                icon.RoundRect(new SKRect(3.5f, 12f, 8f, 18f), 1.5f, ink);
                icon.RoundRect(new SKRect(16f, 12f, 20.5f, 18f), 1.5f, ink);
                Stroke(icon, "M6 18 Q7 21 12 20.5", deep, 1.1f);
                icon.Circle(new SKPoint(12.5f, 20.5f), 1.2f, deep);
                break;
            case 1:
                // A driver's helmet with its visor.
                Fill(icon, "M4 15 Q4 5 12.5 5 Q20 5 20 13 L20 18 L8 18 Q4 18 4 15 Z", ink);
                Fill(icon, "M11 10 L20 10 L20 14 L12 14 Q11 14 11 12.5 Z", deep);
                icon.RoundRect(new SKRect(5f, 8f, 13f, 9f), 0.4f, Palette.Action);
                break;
            case 2:
                // The tyre gunner's wheel gun.
                icon.RoundRect(new SKRect(4f, 8f, 15f, 13f), 2f, ink);
                icon.RoundRect(new SKRect(15f, 9.3f, 20f, 11.7f), 0.5f, deep);
                Fill(icon, "M7 13 L11 13 L10 20 L6.5 20 Z", ink);
                icon.RoundRect(new SKRect(2.5f, 9.5f, 4.2f, 11.5f), 0.4f, deep);
                break;
            case 3:
                // A trolley jack.
                icon.RoundRect(new SKRect(3f, 15f, 16f, 18f), 1f, ink);
                Stroke(icon, "M14 15 L19.5 7", ink, Line);
                icon.RoundRect(new SKRect(17.5f, 5.5f, 21.5f, 7.5f), 0.5f, deep);
                icon.Circle(new SKPoint(5.5f, 19f), 1.6f, deep);
                icon.Circle(new SKPoint(13.5f, 19f), 1.6f, deep);
                Stroke(icon, "M4 15 L8 10 L10 10", deep, Line);
                break;
            default:
                // A fuel can.
                Fill(icon, "M6 8 L13 8 L18 12 L18 20 L6 20 Z", ink);
                icon.RoundRect(new SKRect(14.5f, 5f, 17.5f, 8f), 0.5f, deep);
                Stroke(icon, "M8 11 L15 18 M15 11 L8 18", deep, 1.2f);
                break;
        }
    }

    private static void DrawEpic(IconCanvas icon, int index, Color ink)
    {
        var deep = ink.Scale(0.55f);
        switch (index)
        {
            case 0:
                // A stack of gold coins.
                for (var i = 0; i < 4; i++)
                {
                    icon.RoundRect(new SKRect(5f, 16.5f - (i * 3f), 19f, 19.5f - (i * 3f)), 1.5f, i % 2 == 0 ? ink : ink.Scale(0.85f));
                }

                Stroke(icon, "M9 6 L15 6", deep, 1f);
                break;
            case 1:
                // A cube held by a magnet's field.
                Fill(icon, "M12 5 L19 8.5 L12 12 L5 8.5 Z", ink);
                Fill(icon, "M5 8.5 L12 12 L12 20 L5 16.5 Z", ink.Scale(0.8f));
                Fill(icon, "M19 8.5 L12 12 L12 20 L19 16.5 Z", deep);
                break;
            case 2:
                // A lightning bolt.
                Fill(icon, "M13.5 3 L6 13.5 L11 13.5 L9.5 21 L18 10 L13 10 Z", ink);
                break;
            case 3:
                // A crescent moon with a star.
                Fill(icon, "M14 4.5 Q6 5.5 6 12.5 Q6.5 19.5 14 20 Q19 19.5 20 15.5 Q11 17 11.5 10 Q12 6 14 4.5 Z", ink);
                icon.Circle(new SKPoint(17.5f, 8f), 1.3f, ink);
                break;
            case 4:
                // A trophy.
                Fill(icon, "M7 4.5 L17 4.5 L16.5 10 Q16 14 12 14.5 Q8 14 7.5 10 Z", ink);
                Stroke(icon, "M7.2 6.5 Q3.5 6.5 4.5 9.5 Q5.5 11.5 8 11.5 M16.8 6.5 Q20.5 6.5 19.5 9.5 Q18.5 11.5 16 11.5", ink, 1.2f);
                icon.RoundRect(new SKRect(10.8f, 14f, 13.2f, 17.5f), 0.3f, deep);
                icon.RoundRect(new SKRect(8f, 17.5f, 16f, 20f), 0.6f, ink);
                break;
            default:
                // A price tag with what it cuts the price of: crews, cars or sponsors.
                Fill(icon, "M3.5 10 L10 3.5 L20.5 3.5 L20.5 14 L14 20.5 Z", ink);
                icon.Circle(new SKPoint(17f, 7f), 1.4f, deep);
                DrawTagMark(icon, index, deep);
                break;
        }
    }

    private static void DrawTagMark(IconCanvas icon, int index, Color deep)
    {
        switch (index)
        {
            case 5:
                icon.Circle(new SKPoint(11.5f, 11f), 2f, deep);
                Fill(icon, "M8 16.5 Q8.5 13.5 11.5 13.5 Q14.5 13.5 15 16.5 Z", deep);
                break;
            case 6:
                Fill(icon, "M7 15 L8 13 L11 12.5 L12.5 10.5 L15 10.5 L16.5 12.5 L17 15 Z", deep);
                break;
            default:
                Stroke(icon, "M8.5 9.5 L8.5 17 M8.5 9.5 L15 11.5 L8.5 13.5", deep, 1.2f);
                break;
        }
    }

    private static void DrawCog(IconCanvas icon, Color ink, Color deep)
    {
        const int teeth = 8;
        using var cog = new SKPath();
        for (var i = 0; i < teeth * 2; i++)
        {
            var angle = i * MathF.PI / teeth;
            var radius = i % 2 == 0 ? 9f : 6.8f;
            var point = new SKPoint(12f + (radius * MathF.Cos(angle)), 12f + (radius * MathF.Sin(angle)));
            if (i == 0)
            {
                cog.MoveTo(point);
            }
            else
            {
                cog.LineTo(point);
            }
        }

        cog.Close();
        icon.Fill(cog, ink);
        icon.Circle(new SKPoint(12f, 12f), 3f, deep);
    }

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
