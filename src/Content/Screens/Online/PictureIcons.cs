using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Online;

/// <summary>The picture chooser's drawn tiles: a folder, the way up, and a picture that can't be read.</summary>
public static class PictureIcons
{
    /// <summary>Side of a plain glyph in pixels.</summary>
    private const int GlyphPixels = 64;

    private static readonly Color Top = Color.FromHex("#33476A");
    private static readonly Color Bottom = Color.FromHex("#1F2C44");

    /// <summary>A folder with its tab, in the reward gold.</summary>
    public static Sprite Folder => IconTile.Paint("picture/folder", Palette.Reward, Top, Bottom, icon =>
    {
        icon.Fill(IconCanvas.Path("M4 7 A1.5 1.5 0 0 1 5.5 5.5 H10 L12 7.5 H18.5 A1.5 1.5 0 0 1 20 9 V17.5 A1.5 1.5 0 0 1 18.5 19 H5.5 A1.5 1.5 0 0 1 4 17.5 Z"), Palette.Reward.Scale(0.8f));
        icon.Fill(IconCanvas.Path("M4 10 H20 V17.5 A1.5 1.5 0 0 1 18.5 19 H5.5 A1.5 1.5 0 0 1 4 17.5 Z"), Palette.Reward);
    });

    /// <summary>An arrow up, for the folder above.</summary>
    public static Sprite Up => KitSprites.Atlas.GetOrPaint("picture/up", GlyphPixels, GlyphPixels, icon =>
    {
        icon.UseGrid(IconTile.Grid);
        icon.Stroke(IconCanvas.Path("M12 19.5 V5.5 M5.5 12 L12 5.5 L18.5 12"), Palette.Text, 3f);
    });

    /// <summary>A picture frame with a crack through it, for a file that does not decode.</summary>
    public static Sprite Broken => IconTile.Paint("picture/broken", Palette.Muted, Top, Bottom, icon =>
    {
        icon.StrokeRoundRect(new SkiaSharp.SKRect(4.5f, 5.5f, 19.5f, 18.5f), 1.5f, Palette.Muted, 1.6f);
        icon.Fill(IconCanvas.Path("M6.5 16.5 L10 12 L12.5 14.5 L14 13 L17.5 16.5 Z"), Palette.Muted);
        icon.Stroke(IconCanvas.Path("M13 5.5 L11.5 9 L14 11 L12 14"), Palette.Action, 1.4f);
    });

    /// <summary>A tile still waiting for its thumbnail.</summary>
    public static Sprite Waiting => IconTile.Paint("picture/waiting", Palette.Muted, Top, Bottom, icon =>
    {
        icon.StrokeRoundRect(new SkiaSharp.SKRect(4.5f, 5.5f, 19.5f, 18.5f), 1.5f, Palette.Muted.WithAlpha(0.6f), 1.6f);
        icon.Circle(new SkiaSharp.SKPoint(9f, 10f), 1.6f, Palette.Muted.WithAlpha(0.6f));
    });
}
