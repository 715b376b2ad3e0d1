using SkiaSharp;
using Yorbline.Content.Textures;
using Yorbline.Engine.Graphics;
using Yorbline.Game;
using Yorbline.Imaging;

namespace Yorbline.Content.Cars;

/// <summary>
/// Paints a car's livery. The body maps it from the side: u runs from tail to nose as seen on each flank, v from the
/// roof (0) down to the ground (1), so stripes run along the car and the number sits on the doors.
/// </summary>
public static class CarLivery
{
    private const int Width = 512;
    private const int Height = 256;

    /// <summary>The widest a sponsor's mark may run on either flank, in texture pixels, clear of the number's roundel.</summary>
    private const float MarkWidth = 150f;

    /// <summary>
    /// The car as a sponsor dresses it: a signed sponsor (5001 to 5005) puts its own mark, the first of the sign
    /// brands for the first sponsor; with none (5000) the car keeps the mark it has in the showroom.
    /// </summary>
    public static CarDescription Signed(CarDescription car, int sponsor) =>
        sponsor is >= EventTrackMgr.FirstSponsor and <= EventTrackMgr.LastSponsor
            ? car with { Sponsor = sponsor - EventTrackMgr.FirstSponsor }
            : car;

    /// <summary>The livery texture of a car, painted once.</summary>
    public static Texture For(CarDescription car) => TextureCache.Get($"Car/{car.Id}_{car.Sponsor}", () => TexturePainter.Paint($"Car/{car.Id}_{car.Sponsor}", Width, Height, canvas =>
    {
        canvas.Clear(ToSk(car.Paint));
        using var stripe = new SKPaint { Color = ToSk(car.Stripe), IsAntialias = true };
        canvas.DrawRect(0, Height * 0.42f, Width, Height * 0.07f, stripe);
        canvas.DrawRect(0, Height * 0.52f, Width, Height * 0.025f, stripe);
        using var sill = new SKPaint { Color = ToSk(car.Paint.Scale(0.55f)) };
        canvas.DrawRect(0, Height * 0.86f, Width, Height * 0.14f, sill);

        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic);
        using var white = new SKPaint { Color = SKColors.White, IsAntialias = true };
        using var ink = new SKPaint { Color = new SKColor(0x10, 0x18, 0x26), IsAntialias = true };
        var roundel = new SKPoint(Width * 0.47f, Height * 0.64f);
        canvas.DrawCircle(roundel, Height * 0.15f, white);
        using var numberFont = new SKFont(typeface, Height * 0.2f);
        var number = car.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        canvas.DrawText(number, roundel.X - (numberFont.MeasureText(number) / 2f), roundel.Y + (Height * 0.072f), numberFont, ink);

        var (name, back, fore) = SignTextures.Brands[Math.Abs(car.Sponsor) % SignTextures.Brands.Count];
        using var markFont = new SKFont(typeface, Height * 0.085f);
        markFont.Size = Math.Min(markFont.Size, markFont.Size * MarkWidth / markFont.MeasureText(name));
        using var markBack = new SKPaint { Color = back, IsAntialias = true };
        using var markInk = new SKPaint { Color = fore, IsAntialias = true };
        foreach (var centre in (ReadOnlySpan<float>)[0.2f, 0.76f])
        {
            var w = markFont.MeasureText(name) + 16f;
            var x = (Width * centre) - (w / 2f);
            canvas.DrawRoundRect(x, Height * 0.6f, w, Height * 0.13f, 6, 6, markBack);
            canvas.DrawText(name, x + 8f, Height * 0.7f, markFont, markInk);
        }
    }, repeat: false));

    private static SKColor ToSk(Color c) => new((byte)(c.R * 255), (byte)(c.G * 255), (byte)(c.B * 255), (byte)(c.A * 255));
}
