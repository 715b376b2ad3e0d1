using SkiaSharp;
using Yorbline.Content.Screens.Economy;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Screens.Pvp;
using Yorbline.Content.Screens.Shop;
using Yorbline.Content.Textures;
using Yorbline.Engine.Graphics;
using Yorbline.Game;

namespace Yorbline.Workshop.Sheets;

/// <summary>
/// The icon sheet: every drawn icon of the materials, epic parts, parts, skills, items, achievements, leagues, the
/// flags of the chooser and the sponsors' marks, a family to a row, each at the size the lobby shows it and again at twice that, so that a
/// glyph that only reads when large stands out. Painted straight from the sprites, without a window.
/// </summary>
public static class IconSheet
{
    /// <summary>Side of an icon as the windows show it, in pixels at 1280×720.</summary>
    private const int ShownSide = 48;

    /// <summary>Side of the enlarged copy, in pixels.</summary>
    private const int LargeSide = 96;

    /// <summary>Gap round and between icons, in pixels.</summary>
    private const int Gap = 12;

    /// <summary>Width of the family names at the left of each row, in pixels.</summary>
    private const int LabelWidth = 200;

    /// <summary>Most icons on one line of a family before it wraps.</summary>
    private const int MaxColumns = 15;

    /// <summary>Width and height of a sponsor's mark, in pixels at the enlarged size.</summary>
    private const int MarkWidth = 180;

    private const float LabelTextSize = 20f;

    private static readonly SKColor Background = SKColor.Parse("#101826");
    private static readonly SKColor RowBackground = SKColor.Parse("#1B2638");

    /// <summary>The icon families in the order the sheet shows them.</summary>
    public static IReadOnlyList<(string Name, Func<IReadOnlyList<Sprite>> Icons)> Families { get; } =
    [
        ("Materials", () => [.. Enumerable.Range(0, MaterialRules.IdCount / MaterialRules.KindSize).SelectMany(kind => Enumerable.Range(1, MaterialRules.MaxStars).Select(star => MaterialIcons.Of(MaterialRules.FirstId + kind, star)))]),
        ("Nuts", () => [.. Enumerable.Range(MaterialRules.GoldNut, MaterialRules.BronzeNut - MaterialRules.GoldNut + 1).Select(MaterialIcons.Nut)]),
        ("Epic parts", () => [.. Enumerable.Range(0, GameUI.EpicSet1Count).Select(GarageIcons.EpicSet1), .. Enumerable.Range(0, GameUI.EpicSet2Count).Select(GarageIcons.EpicSet2)]),
        ("Parts", () => [.. Enumerable.Range(0, PartGlyphs).Select(GarageIcons.Part)]),
        ("Skills", () => [.. Enumerable.Range(0, SkillGlyphs).Select(GarageIcons.Skill)]),
        ("Items", () => [.. Enum.GetValues<BoostItem>().Select(BoostItemIcons.Of), .. Enumerable.Range(0, TimedItems).Select(EconomyIcons.TimedItem), .. Enumerable.Range(0, CoinItems).Select(ShopIcons.CoinItem)]),
        ("Achievements", () => [.. Enumerable.Range(0, AchievementLines).Select(AchievementIcons.Line)]),
        ("Leagues", () => [.. Enumerable.Range(1, LeagueCups).Select(PvpIcons.Cup)]),
        ("Flags", () => [.. PvpFlags.Codes.Select(PvpFlags.Of)]),
    ];

    private const int PartGlyphs = 9;
    private const int SkillGlyphs = 4;
    private const int TimedItems = 4;
    private const int CoinItems = 7;
    private const int AchievementLines = 8;
    private const int LeagueCups = 18;

    /// <summary>Paints the sheet into a PNG and gives the number of icons and marks on it.</summary>
    public static int Paint(string path)
    {
        var rows = new List<(string Name, IReadOnlyList<Sprite> Icons)>();
        foreach (var (name, icons) in Families)
        {
            rows.Add((name, icons()));
        }

        var cell = ShownSide + LargeSide + (Gap * 3);
        var width = LabelWidth + (MaxColumns * (LargeSide + Gap)) + Gap;
        var heights = rows.Select(r => ((r.Icons.Count + MaxColumns - 1) / MaxColumns * cell) + Gap).ToList();
        var marksHeight = LargeSide + (Gap * 2);
        var height = heights.Sum() + marksHeight + (Gap * (rows.Count + 2));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(Background);
        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold) ?? SKTypeface.Default;
        using var font = new SKFont(typeface, LabelTextSize);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var band = new SKPaint { Color = RowBackground };
        var y = Gap;
        for (var r = 0; r < rows.Count; r++)
        {
            canvas.DrawRect(Gap, y, width - (Gap * 2), heights[r], band);
            canvas.DrawText($"{rows[r].Name} ({rows[r].Icons.Count})", Gap * 2, y + Gap + LabelTextSize, SKTextAlign.Left, font, ink);
            for (var i = 0; i < rows[r].Icons.Count; i++)
            {
                var x = LabelWidth + (i % MaxColumns * (LargeSide + Gap));
                var top = y + Gap + (i / MaxColumns * cell);
                DrawSprite(canvas, rows[r].Icons[i], new SKRect(x + ((LargeSide - ShownSide) / 2f), top, x + ((LargeSide + ShownSide) / 2f), top + ShownSide));
                DrawSprite(canvas, rows[r].Icons[i], new SKRect(x, top + ShownSide + Gap, x + LargeSide, top + ShownSide + Gap + LargeSide));
            }

            y += heights[r] + Gap;
        }

        canvas.DrawRect(Gap, y, width - (Gap * 2), marksHeight, band);
        canvas.DrawText($"Sponsors ({SignTextures.Brands.Count})", Gap * 2, y + Gap + LabelTextSize, SKTextAlign.Left, font, ink);
        for (var i = 0; i < SignTextures.Brands.Count; i++)
        {
            DrawMark(canvas, SignTextures.Brands[i], new SKRect(LabelWidth + (i * (MarkWidth + Gap)), y + Gap, LabelWidth + (i * (MarkWidth + Gap)) + MarkWidth, y + Gap + LargeSide), typeface);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        using var file = File.Create(path);
        data.SaveTo(file);
        return rows.Sum(r => r.Icons.Count) + SignTextures.Brands.Count;
    }

    /// <summary>The pixels of a sprite's part of its atlas, row by row, four bytes each.</summary>
    internal static byte[] Pixels(Sprite sprite)
    {
        var texture = sprite.Texture;
        var left = (int)MathF.Round(sprite.UvMin.X * texture.Width);
        var top = (int)MathF.Round(sprite.UvMin.Y * texture.Height);
        var width = (int)MathF.Round(sprite.UvMax.X * texture.Width) - left;
        var height = (int)MathF.Round(sprite.UvMax.Y * texture.Height) - top;
        var pixels = new byte[width * height * 4];
        for (var row = 0; row < height; row++)
        {
            Array.Copy(texture.Pixels, (((top + row) * texture.Width) + left) * 4, pixels, row * width * 4, width * 4);
        }

        return pixels;
    }

    /// <summary>Draws a sprite's part of its atlas into a box, smoothly scaled and centred, keeping its proportions.</summary>
    private static void DrawSprite(SKCanvas canvas, Sprite sprite, SKRect box)
    {
        var texture = sprite.Texture;
        var aspect = sprite.Size.X / sprite.Size.Y;
        if (aspect > 1f)
        {
            var inset = (box.Height - (box.Width / aspect)) / 2f;
            box = new SKRect(box.Left, box.Top + inset, box.Right, box.Bottom - inset);
        }
        else if (aspect < 1f)
        {
            var inset = (box.Width - (box.Height * aspect)) / 2f;
            box = new SKRect(box.Left + inset, box.Top, box.Right - inset, box.Bottom);
        }

        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var atlas = SKImage.FromPixelCopy(info, texture.Pixels);
        var source = new SKRect(sprite.UvMin.X * texture.Width, sprite.UvMin.Y * texture.Height, sprite.UvMax.X * texture.Width, sprite.UvMax.Y * texture.Height);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawImage(atlas, source, box, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), paint);
    }

    /// <summary>Draws a sponsor's mark as its card shows it: the name in its ink on its colour.</summary>
    private static void DrawMark(SKCanvas canvas, (string Name, SKColor Back, SKColor Ink) brand, SKRect box, SKTypeface typeface)
    {
        using var back = new SKPaint { Color = brand.Back, IsAntialias = true };
        canvas.DrawRoundRect(box, 10f, 10f, back);
        using var font = new SKFont(typeface, LabelTextSize);
        font.Size = Math.Min(LabelTextSize * 1.4f, LabelTextSize * (box.Width - Gap) / font.MeasureText(brand.Name));
        using var ink = new SKPaint { Color = brand.Ink, IsAntialias = true };
        canvas.DrawText(brand.Name, box.MidX, box.MidY + (font.Size / 3f), SKTextAlign.Center, font, ink);
    }
}
