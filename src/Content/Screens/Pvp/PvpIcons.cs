using System.Globalization;
using SkiaSharp;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>The drawn icons of the PVP lobby, on a 24-unit grid: cubes, league cups, race kinds and the lobby's buttons.</summary>
public static class PvpIcons
{
    /// <summary>Side of an icon texture in pixels.</summary>
    private const int SidePixels = 96;

    /// <summary>Units of the grid the paths are written on.</summary>
    private const float GridUnits = 24f;

    /// <summary>Width of outlined strokes, in grid units.</summary>
    private const float Line = 2.2f;

    /// <summary>Colour of the league cubes everywhere they show.</summary>
    public static readonly Color CubeColor = Color.FromHex("#4FC3F7");

    /// <summary>Radius of a tier pip on a cup's plinth, in grid units.</summary>
    private const float PipRadius = 0.85f;

    /// <summary>Distance between the centres of two tier pips, in grid units.</summary>
    private const float PipSpacing = 2.6f;

    /// <summary>League pictures that share one cup colour: the three tiers of a league.</summary>
    private const int TiersPerLeague = 3;

    /// <summary>Cup colours by league picture number: bronze, silver, gold, then the gem colours of the top leagues.</summary>
    private static readonly Color[] CupColors =
    [
        Color.FromHex("#D08A4E"), Color.FromHex("#C9D1DC"), Palette.Reward,
        Color.FromHex("#2ED573"), Color.FromHex("#4FC3F7"), Color.FromHex("#C77DFF"),
    ];

    /// <summary>A league cube: an isometric block with a lit top.</summary>
    public static Sprite Cube => Paint("cube", icon =>
    {
        icon.Fill(IconCanvas.Path("M12 2.5 L21 7.5 L12 12.5 L3 7.5 Z"), CubeColor.Lerp(Color.White, 0.45f));
        icon.Fill(IconCanvas.Path("M3 7.5 L12 12.5 V22 L3 17 Z"), CubeColor);
        icon.Fill(IconCanvas.Path("M21 7.5 L12 12.5 V22 L21 17 Z"), CubeColor.Scale(0.65f));
    });

    /// <summary>The cup of league picture <paramref name="file"/> (1 to 18, three tiers to a league); its colour climbs with the league and its pips with the tier.</summary>
    public static Sprite Cup(int file)
    {
        var color = CupColors[Math.Clamp((file - 1) / TiersPerLeague, 0, CupColors.Length - 1)];
        return Paint("cup/" + file.ToString(CultureInfo.InvariantCulture), icon =>
        {
            icon.Fill(IconCanvas.Path("M6 3 H18 V9 A6 6 0 0 1 6 9 Z"), color);
            icon.Stroke(IconCanvas.Path("M6 5 H3.5 V7.5 A3.5 3.5 0 0 0 7 11 M18 5 H20.5 V7.5 A3.5 3.5 0 0 1 17 11"), color, 1.6f);
            icon.Fill(IconCanvas.Path("M10.5 14.5 H13.5 L14.5 18 H9.5 Z"), color.Scale(0.8f));
            icon.RoundRect(new(7f, 18f, 17f, 21.5f), 1f, color.Scale(0.7f));

            // The tier within the league shows as one to three pips on the plinth, so that no two leagues share a picture.
            var pips = ((file - 1) % TiersPerLeague) + 1;
            for (var k = 0; k < pips; k++)
            {
                icon.Circle(new SKPoint(12f + ((k - ((pips - 1) / 2f)) * PipSpacing), 19.75f), PipRadius, Color.White);
            }

            icon.Fill(IconCanvas.Path("M12 5 L13.1 7.4 L15.6 7.6 L13.7 9.2 L14.3 11.6 L12 10.3 L9.7 11.6 L10.3 9.2 L8.4 7.6 L10.9 7.4 Z"), Color.White.WithAlpha(0.85f));
        });
    }

    /// <summary>Drag racing: a chequered flag over a straight.</summary>
    public static Sprite Drag => Paint("drag", icon =>
    {
        icon.Stroke(IconCanvas.Path("M5 21.5 V3"), Color.White, 1.8f);
        for (var row = 0; row < 3; row++)
        {
            for (var col = 0; col < 4; col++)
            {
                var x = 6f + (col * 3.5f);
                var y = 3.5f + (row * 3f);
                var dark = (row + col) % 2 == 0;
                icon.RoundRect(new(x, y, x + 3.5f, y + 3f), 0.2f, dark ? Color.White : Color.White.WithAlpha(0.25f));
            }
        }

        icon.Stroke(IconCanvas.Path("M9 21.5 L12 14 M19 21.5 L16 14"), Color.White.WithAlpha(0.7f), 1.4f);
    });

    /// <summary>City racing: towers with a road winding between them.</summary>
    public static Sprite City => Paint("city", icon =>
    {
        icon.RoundRect(new(3f, 8f, 8f, 20f), 0.8f, Color.White);
        icon.RoundRect(new(9.5f, 3f, 14.5f, 20f), 0.8f, Color.White);
        icon.RoundRect(new(16f, 10f, 21f, 20f), 0.8f, Color.White);
        for (var y = 5f; y < 18f; y += 3f)
        {
            icon.RoundRect(new(11f, y, 13f, y + 1.2f), 0.2f, Palette.Ink.WithAlpha(0.5f));
        }

        icon.RoundRect(new(2f, 20.5f, 22f, 22.5f), 0.8f, Color.White);
    });

    /// <summary>A left arrow, home to the training track.</summary>
    public static Sprite Back => Paint("back", icon =>
        icon.Stroke(IconCanvas.Path("M14.5 5 L7.5 12 L14.5 19 M8 12 H20"), Color.White, Line + 0.4f));

    /// <summary>A person's bust, for the profile.</summary>
    public static Sprite Profile => Paint("profile", icon =>
    {
        icon.Circle(new(12f, 8f), 4.5f, Color.White);
        icon.Fill(IconCanvas.Path("M3.5 21.5 A8.5 7 0 0 1 20.5 21.5 Z"), Color.White);
    });

    /// <summary>An arrow up a bar chart, for upgrades.</summary>
    public static Sprite Upgrade => Paint("upgrade", icon =>
    {
        icon.RoundRect(new(3f, 14f, 7f, 21f), 0.8f, Color.White);
        icon.RoundRect(new(10f, 10f, 14f, 21f), 0.8f, Color.White);
        icon.RoundRect(new(17f, 6f, 21f, 21f), 0.8f, Color.White);
        icon.Stroke(IconCanvas.Path("M3 9 L10 4 M10 4 H6.5 M10 4 V7.5"), Color.White, 1.8f);
    });

    /// <summary>A podium, for the rankings.</summary>
    public static Sprite Rank => Paint("rank", icon =>
    {
        icon.RoundRect(new(9f, 8f, 15f, 21f), 0.8f, Color.White);
        icon.RoundRect(new(2.5f, 12f, 8.5f, 21f), 0.8f, Color.White.WithAlpha(0.8f));
        icon.RoundRect(new(15.5f, 14f, 21.5f, 21f), 0.8f, Color.White.WithAlpha(0.65f));
        icon.Fill(IconCanvas.Path("M12 2 L13 4.2 L15.3 4.4 L13.6 5.9 L14.1 8 L12 6.9 L9.9 8 L10.4 5.9 L8.7 4.4 L11 4.2 Z"), Palette.Reward);
    });

    /// <summary>A pencil, for changing a name.</summary>
    public static Sprite Edit => Paint("edit", icon =>
        icon.Fill(IconCanvas.Path("M4 20 L5 15.5 L15.5 5 L19 8.5 L8.5 19 Z M16.8 3.7 L18.2 2.3 A1.5 1.5 0 0 1 20.3 2.3 L21.7 3.7 A1.5 1.5 0 0 1 21.7 5.8 L20.3 7.2 Z"), Color.White));

    private static Sprite Paint(string name, Action<IconCanvas> draw) =>
        KitSprites.Atlas.GetOrPaint("pvp/" + name, SidePixels, SidePixels, icon =>
        {
            icon.UseGrid(GridUnits);
            draw(icon);
        });
}
