using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Menu;

/// <summary>The language button's picture: a globe, painted white on a 24-unit grid and tinted where it is shown.</summary>
public static class MenuFlags
{
    private const int SidePixels = 96;
    private const float GridUnits = 24f;
    private const float Line = 1.8f;

    /// <summary>A globe with its meridian and two parallels.</summary>
    public static Sprite Globe => KitSprites.Atlas.GetOrPaint("menu/globe", SidePixels, SidePixels, icon =>
    {
        icon.UseGrid(GridUnits);
        icon.StrokeCircle(new(12f, 12f), 9f, Color.White, Line);
        icon.Stroke(IconCanvas.Path("M12 3 C7 7 7 17 12 21 C17 17 17 7 12 3"), Color.White, Line);
        icon.Stroke(IconCanvas.Path("M3.5 9 H20.5 M3.5 15 H20.5"), Color.White, Line);
    });
}
