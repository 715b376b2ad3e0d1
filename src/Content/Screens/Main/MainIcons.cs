using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Main;

/// <summary>The drawn icons of the main screen's buttons, painted white on a 24-unit grid and tinted where they are shown.</summary>
public static class MainIcons
{
    /// <summary>Side of an icon texture in pixels.</summary>
    private const int SidePixels = 96;

    /// <summary>Units of the grid the paths are written on.</summary>
    private const float GridUnits = 24f;

    /// <summary>Width of outlined strokes, in grid units.</summary>
    private const float Line = 2.2f;

    /// <summary>Three bars of the menu.</summary>
    public static Sprite Menu => Paint("menu", icon =>
    {
        icon.RoundRect(new(4f, 5f, 20f, 7.5f), 1.2f, Color.White);
        icon.RoundRect(new(4f, 10.75f, 20f, 13.25f), 1.2f, Color.White);
        icon.RoundRect(new(4f, 16.5f, 20f, 19f), 1.2f, Color.White);
    });

    /// <summary>A clipboard with a tick.</summary>
    public static Sprite Missions => Paint("missions", icon =>
    {
        icon.StrokeRoundRect(new(5f, 4f, 19f, 21f), 2f, Color.White, Line);
        icon.RoundRect(new(8.5f, 2.5f, 15.5f, 6f), 1f, Color.White);
        icon.Stroke(IconCanvas.Path("M8.5 13 L11 15.5 L16 10"), Color.White, Line);
    });

    /// <summary>A spanner.</summary>
    public static Sprite Team => Paint("team", icon =>
        icon.Fill(IconCanvas.Path("M15.5 2.5 A6 6 0 0 0 10.6 10.3 L3.3 17.6 A2.2 2.2 0 0 0 6.4 20.7 L13.7 13.4 A6 6 0 0 0 21.5 8.5 L18 12 L14.5 11.5 L12 9 L12.5 6 Z"), Color.White));

    /// <summary>A cut gem.</summary>
    public static Sprite Epic => Paint("epic", icon =>
    {
        icon.Fill(IconCanvas.Path("M7 4 H17 L21.5 9.5 L12 21 L2.5 9.5 Z"), Color.White);
        icon.Stroke(IconCanvas.Path("M2.5 9.5 H21.5 M9 4 L12 9.5 L15 4 M12 9.5 V20"), Palette.Ink.WithAlpha(0.35f), 1.2f);
    });

    /// <summary>A shopping bag.</summary>
    public static Sprite Shop => Paint("shop", icon =>
    {
        icon.Fill(IconCanvas.Path("M4.5 8 H19.5 L18.5 21 H5.5 Z"), Color.White);
        icon.Stroke(IconCanvas.Path("M8.5 10 V6.5 A3.5 3.5 0 0 1 15.5 6.5 V10"), Color.White, Line);
    });

    /// <summary>A little race car from the side.</summary>
    public static Sprite Car => Paint("car", icon =>
    {
        icon.Fill(IconCanvas.Path("M2 15.5 L3 12 L8 11 L10.5 7.5 H15.5 L18.5 11 L21.5 12 L22 15.5 Z"), Color.White);
        icon.Circle(new(7f, 16f), 2.8f, Color.White);
        icon.Circle(new(17f, 16f), 2.8f, Color.White);
        icon.Circle(new(7f, 16f), 1.2f, Palette.Ink);
        icon.Circle(new(17f, 16f), 1.2f, Palette.Ink);
    });

    /// <summary>A crew member's helmet.</summary>
    public static Sprite Crew => Paint("crew", icon =>
    {
        icon.Fill(IconCanvas.Path("M3.5 15 A8.5 8.5 0 0 1 20.5 12.5 V17 A2 2 0 0 1 18.5 19 H6 A2.5 2.5 0 0 1 3.5 16.5 Z"), Color.White);
        icon.Fill(IconCanvas.Path("M11 10.5 H20.5 V14 H12.5 Z"), Palette.Ink);
    });

    /// <summary>A camera body with its lens.</summary>
    public static Sprite Camera => Paint("camera", icon =>
    {
        icon.RoundRect(new(2.5f, 7f, 21.5f, 19.5f), 2.5f, Color.White);
        icon.RoundRect(new(8f, 4.5f, 16f, 8f), 1f, Color.White);
        icon.Circle(new(12f, 13.25f), 4.2f, Palette.Ink);
        icon.Circle(new(12f, 13.25f), 2.4f, Color.White);
    });

    /// <summary>An open book of the help pages.</summary>
    public static Sprite Help => Paint("help", icon =>
    {
        icon.Fill(IconCanvas.Path("M2.5 5.5 Q7 4 11.25 6.5 V20 Q7 17.5 2.5 19 Z"), Color.White);
        icon.Fill(IconCanvas.Path("M21.5 5.5 Q17 4 12.75 6.5 V20 Q17 17.5 21.5 19 Z"), Color.White);
    });

    /// <summary>A five-pointed star.</summary>
    public static Sprite Star => Paint("star", icon =>
        icon.Fill(IconCanvas.Path("M12 2.5 L14.8 8.6 L21.5 9.3 L16.5 13.8 L17.9 20.5 L12 17.1 L6.1 20.5 L7.5 13.8 L2.5 9.3 L9.2 8.6 Z"), Color.White));

    /// <summary>A podium of three steps, the highest in the middle under a star.</summary>
    public static Sprite Podium => Paint("podium", icon =>
    {
        icon.RoundRect(new(8.5f, 10f, 15.5f, 22f), 1f, Color.White);
        icon.RoundRect(new(1.5f, 14f, 7.5f, 22f), 1f, Color.White);
        icon.RoundRect(new(16.5f, 16.5f, 22.5f, 22f), 1f, Color.White);
        icon.Fill(IconCanvas.Path("M12 1 L13.6 4.4 L17.3 4.8 L14.5 7.3 L15.3 11 L12 9.1 L8.7 11 L9.5 7.3 L6.7 4.8 L10.4 4.4 Z"), Color.White);
    });

    /// <summary>A medal on a ribbon.</summary>
    public static Sprite Medal => Paint("medal", icon =>
    {
        icon.Fill(IconCanvas.Path("M6 2 H10.5 L13.5 9.5 H9 Z"), Color.White.WithAlpha(0.75f));
        icon.Fill(IconCanvas.Path("M18 2 H13.5 L10.5 9.5 H15 Z"), Color.White);
        icon.Circle(new(12f, 15f), 6.5f, Color.White);
        icon.StrokeCircle(new(12f, 15f), 4.3f, Palette.Ink.WithAlpha(0.35f), 1.2f);
    });

    /// <summary>A gift box with a bow.</summary>
    public static Sprite Gift => Paint("gift", icon =>
    {
        icon.RoundRect(new(3.5f, 10f, 20.5f, 21f), 1.5f, Color.White);
        icon.RoundRect(new(2.5f, 7f, 21.5f, 10.5f), 1f, Color.White);
        icon.Fill(IconCanvas.Path("M12 7 C9 2 4.5 3.5 7 7 Z M12 7 C15 2 19.5 3.5 17 7 Z"), Color.White);
        icon.RoundRect(new(10.75f, 7f, 13.25f, 21f), 0.3f, Palette.Ink.WithAlpha(0.3f));
    });

    /// <summary>A chequered flag on its pole.</summary>
    public static Sprite Flag => Paint("flag", icon =>
    {
        icon.RoundRect(new(3.5f, 2.5f, 5.5f, 22f), 1f, Color.White);
        icon.StrokeRoundRect(new(6f, 3.5f, 21f, 13.5f), 0.5f, Color.White, 1.2f);
        for (var row = 0; row < 4; row++)
        {
            for (var col = 0; col < 6; col++)
            {
                if ((row + col) % 2 == 0)
                {
                    icon.RoundRect(new(6f + (col * 2.5f), 3.5f + (row * 2.5f), 8.5f + (col * 2.5f), 6f + (row * 2.5f)), 0f, Color.White);
                }
            }
        }
    });

    /// <summary>Two crossed lightning bolts of the head-to-head races.</summary>
    public static Sprite Versus => Paint("versus", icon =>
    {
        icon.Fill(IconCanvas.Path("M3 3 H9 L13 12 L9 21 H3 L7 12 Z"), Color.White);
        icon.Fill(IconCanvas.Path("M21 3 H15 L11 12 L15 21 H21 L17 12 Z"), Color.White.WithAlpha(0.7f));
    });

    /// <summary>A stopwatch of the timed events.</summary>
    public static Sprite Stopwatch => Paint("stopwatch", icon =>
    {
        icon.StrokeCircle(new(12f, 13.5f), 7.5f, Color.White, Line);
        icon.RoundRect(new(9.5f, 2f, 14.5f, 4.5f), 1f, Color.White);
        icon.Stroke(IconCanvas.Path("M12 13.5 L15.5 10"), Color.White, Line);
    });

    /// <summary>A lightning bolt of the boost.</summary>
    public static Sprite Bolt => Paint("bolt", icon =>
        icon.Fill(IconCanvas.Path("M14 2 L4.5 13.5 H11 L9.5 22 L19.5 10 H13 Z"), Color.White));

    /// <summary>A speech bubble of the chat.</summary>
    public static Sprite Chat => Paint("chat", icon =>
    {
        icon.Fill(IconCanvas.Path("M4 4 H20 A2 2 0 0 1 22 6 V15 A2 2 0 0 1 20 17 H10 L5 21 V17 H4 A2 2 0 0 1 2 15 V6 A2 2 0 0 1 4 4 Z"), Color.White);
        icon.RoundRect(new(6f, 8f, 18f, 9.8f), 0.9f, Color.Black.WithAlpha(0.55f));
        icon.RoundRect(new(6f, 11.5f, 14f, 13.3f), 0.9f, Color.Black.WithAlpha(0.55f));
    });

    /// <summary>A padlock of what is not open yet.</summary>
    public static Sprite Lock => Paint("lock", icon =>
    {
        icon.Stroke(IconCanvas.Path("M7.5 11 V8 A4.5 4.5 0 0 1 16.5 8 V11"), Color.White, Line);
        icon.RoundRect(new(4.5f, 10.5f, 19.5f, 21.5f), 2f, Color.White);
    });

    /// <summary>A round arrow of the prestige: the season starts over.</summary>
    public static Sprite Rebirth => Paint("rebirth", icon =>
    {
        icon.Stroke(IconCanvas.Path("M19.5 12 A7.5 7.5 0 1 1 17.3 6.7"), Color.White, Line);
        icon.Fill(IconCanvas.Path("M20.6 3.4 L20.6 10 L14 10 Z"), Color.White);
        icon.Circle(new(12f, 12f), 2.2f, Color.White);
    });

    private static Sprite Paint(string name, Action<IconCanvas> draw) =>
        KitSprites.Atlas.GetOrPaint("main/" + name, SidePixels, SidePixels, icon =>
        {
            icon.UseGrid(GridUnits);
            draw(icon);
        });
}
