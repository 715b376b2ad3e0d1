using SkiaSharp;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging;

namespace Yorbline.Content.Textures;

/// <summary>Painted boards, crowds and garage fronts. Every brand here is invented for the game.</summary>
public static class SignTextures
{
    /// <summary>
    /// The sponsors' marks, one per sponsor in the order of the sponsor ids and one per atlas row of the boards, top
    /// first, so a sponsor's pit box, crew belts, card and the boards round the track all wear the same colours.
    /// </summary>
    public static readonly IReadOnlyList<(string Name, SKColor Back, SKColor Ink)> Brands =
    [
        ("GRUMBLEBERRY", new SKColor(0x7B, 0x2A, 0x7E), new SKColor(0xFF, 0xE3, 0xEF)),
        ("OWLWORKS", new SKColor(0x10, 0x18, 0x26), new SKColor(0xFF, 0xC5, 0x31)),
        ("PENNYFEATHER", SKColors.White, new SKColor(0x1B, 0x26, 0x38)),
        ("FIZZWHISTLE", new SKColor(0x2E, 0xD5, 0x73), new SKColor(0x10, 0x18, 0x26)),
        ("ORBITAL KETTLE", new SKColor(0xFF, 0x3B, 0x30), SKColors.White),
    ];

    private const int BoardWidth = 512;
    private const int BoardRowHeight = 64;
    private const int CrowdWidth = 256;
    private const int CrowdHeight = 64;

    /// <summary>Rows of sponsor boards; a board maps one row, v from row/count to (row+1)/count.</summary>
    public static Texture SponsorBoards() => TextureCache.Get("Sign/SponsorBoards", () => TexturePainter.Paint("Sign/SponsorBoards", BoardWidth, BoardRowHeight * Brands.Count, canvas =>
    {
        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic);
        using var font = new SKFont(typeface, BoardRowHeight * 0.62f);
        for (var row = 0; row < Brands.Count; row++)
        {
            var (name, back, ink) = Brands[row];
            var top = row * BoardRowHeight;
            using var fill = new SKPaint { Color = back };
            canvas.DrawRect(0, top, BoardWidth, BoardRowHeight, fill);
            using var text = new SKPaint { Color = ink, IsAntialias = true };
            var width = font.MeasureText(name);
            canvas.DrawText(name, (BoardWidth - width) / 2f, top + (BoardRowHeight * 0.74f), font, text);
            canvas.DrawRect(0, top + BoardRowHeight - 5, BoardWidth, 5, text);
        }
    }, repeat: true));

    /// <summary>A tiling strip of seated spectators in many shirt colours.</summary>
    public static Texture Crowd() => TextureCache.Get("Sign/Crowd", () => TexturePainter.Paint("Sign/Crowd", CrowdWidth, CrowdHeight, canvas =>
    {
        canvas.Clear(new SKColor(0x3A, 0x40, 0x4C));
        SKColor[] shirts =
        [
            new(0xFF, 0x3B, 0x30), new(0xFF, 0xC5, 0x31), new(0x2E, 0xD5, 0x73), new(0x3F, 0x7F, 0xD8),
            new(0xF4, 0xF1, 0xEA), new(0xFF, 0x8A, 0x3D), new(0x9B, 0x59, 0xD0), new(0x1B, 0x26, 0x38),
        ];
        SKColor[] skins = [new(0xF1, 0xC2, 0x9A), new(0xC6, 0x8E, 0x5E), new(0x8D, 0x5A, 0x3B), new(0xFF, 0xDB, 0xB5)];
        var random = new Random(21);
        using var paint = new SKPaint { IsAntialias = true };
        const int Rows = 2;
        for (var row = 0; row < Rows; row++)
        {
            var baseY = (row + 1) * CrowdHeight / Rows;
            for (var x = 3; x < CrowdWidth; x += 7 + random.Next(3))
            {
                var jitter = random.Next(3);
                paint.Color = shirts[random.Next(shirts.Length)];
                canvas.DrawRoundRect(x - 3, baseY - 16 - jitter, 7, 14, 2, 2, paint);
                paint.Color = skins[random.Next(skins.Length)];
                canvas.DrawCircle(x + 0.5f, baseY - 20 - jitter, 3.2f, paint);
                if (random.Next(6) == 0)
                {
                    paint.Color = shirts[random.Next(shirts.Length)];
                    canvas.DrawRect(x - 1, baseY - 31 - jitter, 3, 8, paint);
                }
            }
        }
    }));

    /// <summary>A garage front: pale wall, a dark open bay, a roof band in the team colour.</summary>
    public static Texture GarageFront() => TextureCache.Get("Sign/GarageFront", () => TexturePainter.Paint("Sign/GarageFront", 128, 128, canvas =>
    {
        canvas.Clear(new SKColor(0xE8, 0xEA, 0xEE));
        using var bay = new SKPaint { Color = new SKColor(0x22, 0x26, 0x30) };
        canvas.DrawRect(12, 36, 104, 92, bay);
        using var slat = new SKPaint { Color = new SKColor(0x36, 0x3C, 0x48) };
        for (var y = 40; y < 128; y += 10)
        {
            canvas.DrawRect(12, y, 104, 2, slat);
        }

        using var band = new SKPaint { Color = new SKColor(0xFF, 0x3B, 0x30) };
        canvas.DrawRect(0, 0, 128, 22, band);
    }, repeat: false));
}
