using System.Globalization;
using SkiaSharp;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Textures;
using Yorbline.Engine.Graphics;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The sponsors' pictures, named by sponsor id: a tile in the sponsor's colours with the initial of its name, the
/// colours its boards, pit box and card wear.
/// </summary>
public static class SponsorMarks
{
    /// <summary>Height of the initial on the tile's 24-unit grid.</summary>
    private const float InitialUnits = 15f;

    /// <summary>Baseline of the initial on the grid, from the top.</summary>
    private const float BaselineUnits = 17.5f;

    /// <summary>The picture of a sponsor id written in digits, or null when the name is not a sponsor's.</summary>
    public static Sprite? Named(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            || id < sponteamSlot.FirstSponsor
            || id > sponteamSlot.LastSponsor)
        {
            return null;
        }

        var (brand, back, ink) = SignTextures.Brands[(id - sponteamSlot.FirstSponsor) % SignTextures.Brands.Count];
        var backColor = Shade(back);
        var inkColor = Shade(ink);
        return IconTile.Paint("sponsor/" + name, inkColor, backColor, backColor, icon => Initial(icon.Canvas, brand[..1], ink));
    }

    private static void Initial(SKCanvas canvas, string letter, SKColor ink)
    {
        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic);
        using var font = new SKFont(typeface, InitialUnits);
        using var paint = new SKPaint { Color = ink, IsAntialias = true };
        var width = font.MeasureText(letter);
        canvas.DrawText(letter, (IconTile.Grid - width) / 2f, BaselineUnits, font, paint);
    }

    private static Color Shade(SKColor color) => new(color.Red / 255f, color.Green / 255f, color.Blue / 255f);
}
