using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Main;

/// <summary>The drawn icons of the lobby's community buttons, white on a 24-unit grid like the other lobby icons.</summary>
public static class SideLinkIcons
{
    /// <summary>Side of an icon texture in pixels.</summary>
    private const int SidePixels = 96;

    /// <summary>Units of the grid the paths are written on.</summary>
    private const float GridUnits = 24f;

    /// <summary>Width of outlined strokes, in grid units.</summary>
    private const float Line = 2.2f;

    /// <summary>Two speech bubbles of the community site.</summary>
    public static Sprite Talk => Paint("talk", icon =>
    {
        icon.StrokeRoundRect(new(9.5f, 9f, 21f, 17.5f), 3f, Color.White, Line);
        icon.Fill(IconCanvas.Path("M17 17 L19 21 L14 17.5 Z"), Color.White);
        icon.RoundRect(new(3f, 3.5f, 15.5f, 12.5f), 3f, Color.White);
        icon.Fill(IconCanvas.Path("M5.5 12 L4.5 16.5 L9.5 12 Z"), Color.White);
    });

    /// <summary>Two team-mates of the players' group.</summary>
    public static Sprite Group => Paint("group", icon =>
    {
        icon.Circle(new(16.5f, 8.5f), 2.8f, Color.White.WithAlpha(0.7f));
        icon.Fill(IconCanvas.Path("M11.5 19.5 A5 5 0 0 1 21.5 19.5 Z"), Color.White.WithAlpha(0.7f));
        icon.Circle(new(9f, 8f), 3.4f, Color.White);
        icon.Fill(IconCanvas.Path("M2.5 20.5 A6.5 6.5 0 0 1 15.5 20.5 Z"), Color.White);
    });

    /// <summary>A megaphone of the maker's news page.</summary>
    public static Sprite Megaphone => Paint("megaphone", icon =>
    {
        icon.Fill(IconCanvas.Path("M3 9.5 H7.5 L16 4.5 V19.5 L7.5 14.5 H3 Z"), Color.White);
        icon.Fill(IconCanvas.Path("M7.5 14.5 L9.5 20 H12 L10.3 14.5 Z"), Color.White);
        icon.Stroke(IconCanvas.Path("M18.5 8.5 A4.5 4.5 0 0 1 18.5 15.5"), Color.White, Line);
    });

    private static Sprite Paint(string name, Action<IconCanvas> draw) =>
        KitSprites.Atlas.GetOrPaint("links/" + name, SidePixels, SidePixels, icon =>
        {
            icon.UseGrid(GridUnits);
            draw(icon);
        });
}
