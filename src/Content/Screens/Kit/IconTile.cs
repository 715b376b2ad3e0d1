using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Kit;

/// <summary>
/// An icon on a rounded tile: a vertical gradient with a faint rim in the glyph's ink, then the glyph, drawn on
/// a 24-unit grid and painted once into the kit's atlas.
/// </summary>
public static class IconTile
{
    /// <summary>Units across the drawing grid.</summary>
    public const float Grid = 24f;

    /// <summary>Side of an icon texture in pixels; sharp at twice the reference density.</summary>
    private const int SidePixels = 128;

    /// <summary>Corner radius of the tile in grid units.</summary>
    private const float CornerUnits = 5f;

    /// <summary>Paints, or finds already painted, the tile icon of a key.</summary>
    public static Sprite Paint(string key, Color ink, Color top, Color bottom, Action<IconCanvas> glyph) =>
        KitSprites.Atlas.GetOrPaint(key, SidePixels, SidePixels, icon =>
        {
            icon.UseGrid(Grid);
            var tile = new SKRect(0.5f, 0.5f, Grid - 0.5f, Grid - 0.5f);
            icon.RoundRect(tile, CornerUnits, new LinearGradient(new SKPoint(0f, 0f), new SKPoint(0f, Grid), top, bottom));
            icon.StrokeRoundRect(tile, CornerUnits, ink.WithAlpha(0.35f), 0.6f);
            glyph(icon);
        });
}
