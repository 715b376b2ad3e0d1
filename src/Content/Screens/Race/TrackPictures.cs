/*
 * Resolves a picture name to a sprite and paints the setting emblems from vector paths. Named is
 * the way in: a known setting name goes to Emblem, a model number followed by the outline suffix
 * goes to TrackOutlines, and anything else gives null. Emblem asks the kit's atlas for the picture
 * and supplies a callback that paints sky, scenery and rim in that order. The scenery comes from
 * the glyph method stored beside the setting's colours in Settings, and each glyph ends by calling
 * Road, so the emblems share one horizon at y 18 of the drawing grid.
 */
using System.Globalization;
using SkiaSharp;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// The pictures the ladder's rules ask for by name: a cup's outline ("{model}L") and the emblem of a track's
/// setting ("type_city", "type_coast" …), a small landscape on a rounded tile. Painted once into the kit's atlas.
/// </summary>
public static class TrackPictures
{
    /// <summary>Side of a setting emblem in pixels; sharp at twice the reference density.</summary>
    private const int SidePixels = 128;

    /// <summary>Units of the drawing grid across an emblem.</summary>
    private const float Grid = 24f;

    /// <summary>Suffix of a cup outline's name after the track model id.</summary>
    private const string OutlineSuffix = "L";

    /// <summary>
    /// The text after this prefix must match a key of Settings exactly, case included: type_city
    /// finds city, type_City finds nothing.
    /// </summary>
    private const string TypePrefix = "type_";

    private static readonly Color Ground = Color.FromHex("#2A3A2E");
    private static readonly Color Snow = Color.FromHex("#F4F8FF");
    private static readonly Color Sun = Color.FromHex("#FFC531");

    /// <summary>Sky top, sky bottom and landmark colour of each setting.</summary>
    private static readonly Dictionary<string, Setting> Settings = new(StringComparer.Ordinal)
    {
        ["city"] = new(Color.FromHex("#3A7BD5"), Color.FromHex("#9FD3FF"), Color.FromHex("#1B2638"), CityGlyph),
        ["coast"] = new(Color.FromHex("#1E9BD7"), Color.FromHex("#BDF0FF"), Color.FromHex("#0E6FA8"), CoastGlyph),
        ["forest"] = new(Color.FromHex("#4FA3E0"), Color.FromHex("#D8F5C8"), Color.FromHex("#1F7A3A"), ForestGlyph),
        ["desert"] = new(Color.FromHex("#F08A3C"), Color.FromHex("#FFE3A3"), Color.FromHex("#C9772F"), DesertGlyph),
        ["snow"] = new(Color.FromHex("#7FA8D8"), Color.FromHex("#E6F2FF"), Color.FromHex("#5A7396"), SnowGlyph),
        ["night"] = new(Color.FromHex("#0B1030"), Color.FromHex("#3A2A6E"), Color.FromHex("#FF3B30"), NightGlyph),
        ["mountain"] = new(Color.FromHex("#5B8FD1"), Color.FromHex("#CFE6FF"), Color.FromHex("#4A5A6E"), MountainGlyph),
    };

    /// <summary>The picture of a name, or null when the name is neither a cup outline nor a setting.</summary>
    public static Sprite? Named(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        // An unknown setting such as type_lake is not rejected here; it drops through to the
        // outline test, which gives null.
        if (name.StartsWith(TypePrefix, StringComparison.Ordinal)
            && Settings.TryGetValue(name[TypePrefix.Length..], out var setting))
        {
            return Emblem(name, setting);
        }

        // NumberStyles.None admits digits only, so a sign, a space or an overflowing number fails
        // the parse. 3L gives model 3; a bare L leaves nothing to parse, and 0L parses but lies
        // below the range, so both give null.
        return name.EndsWith(OutlineSuffix, StringComparison.Ordinal)
            && int.TryParse(name[..^OutlineSuffix.Length], NumberStyles.None, CultureInfo.InvariantCulture, out var model)
            && model is >= 1 and <= TrackPrefabs.TrackModelCount
            ? TrackOutlines.Of(model)
            : null;
    }

    /// <summary>
    /// Paints in grid units, each 128 / 24 or about 5.3 pixels. The key joins track/ and the full
    /// name, so the city emblem is requested as track/type_city.
    /// </summary>
    private static Sprite Emblem(string name, Setting setting) =>
        Theme.KitSprites.Atlas.GetOrPaint("track/" + name, SidePixels, SidePixels, icon =>
        {
            icon.UseGrid(Grid);
            var tile = new SKRect(0.5f, 0.5f, 23.5f, 23.5f);
            // The gradient ends at y 17, one unit above the ground, so the sky reaches its lower
            // colour before the horizon.
            icon.RoundRect(tile, 5f, new LinearGradient(new SKPoint(12f, 0f), new SKPoint(12f, 17f), setting.SkyTop, setting.SkyBottom));
            // The ground strip spans all 24 units and would spill over the tile's rounded corners
            // without this clip. Restore has to follow the glyph, or the clip would also apply to
            // whatever is drawn next.
            icon.Canvas.Save();
            using (var clip = new SKPath())
            {
                clip.AddRoundRect(tile, 5f, 5f);
                icon.Canvas.ClipPath(clip, antialias: true);
                setting.Glyph(icon, setting.Landmark);
            }

            icon.Canvas.Restore();
            // The rim lies 1.2 - 0.5 = 0.7 units inside the tile, and its radius is smaller by the
            // same 0.7 (5 to 4.3), which keeps the two corner curves parallel.
            icon.StrokeRoundRect(new SKRect(1.2f, 1.2f, 22.8f, 22.8f), 4.3f, Color.White.WithAlpha(0.55f), 0.7f);
        });

    /// <summary>
    /// Covers y 18 to 24 with ground and a road that widens from 2 units at the horizon to 6 at the
    /// bottom edge, for depth. Glyphs rest their scenery on y 18, so moving the horizon means
    /// changing their paths too.
    /// </summary>
    private static void Road(IconCanvas icon)
    {
        using var ground = IconCanvas.Path("M0 18 L24 18 L24 24 L0 24 Z");
        icon.Fill(ground, Ground);
        using var road = IconCanvas.Path("M9 24 L11 18 L13 18 L15 24 Z");
        icon.Fill(road, Color.FromHex("#3C4454"));
        using var line = IconCanvas.Path("M11.8 19 L12.2 19 L12.4 21 L11.6 21 Z");
        icon.Fill(line, Color.White);
    }

    private static void CityGlyph(IconCanvas icon, Color landmark)
    {
        using var towers = IconCanvas.Path("M2 18 L2 10 L5 10 L5 7 L8 7 L8 18 Z M9 18 L9 4 L12 2.5 L12 18 Z M13 18 L13 9 L17 9 L17 18 Z M18 18 L18 6 L21 6 L21 18 Z");
        icon.Fill(towers, landmark);
        // Each window square lies inside a tower's outline, so a tower that moves must take its
        // windows along.
        using var windows = IconCanvas.Path("M10 6 L11 6 L11 7 L10 7 Z M10 9 L11 9 L11 10 L10 10 Z M19 8 L20 8 L20 9 L19 9 Z M19 11 L20 11 L20 12 L19 12 Z M14 11 L15 11 L15 12 L14 12 Z");
        icon.Fill(windows, Sun);
        Road(icon);
    }

    private static void CoastGlyph(IconCanvas icon, Color landmark)
    {
        icon.Circle(new SKPoint(17f, 7f), 3f, Sun);
        using var sea = IconCanvas.Path("M0 13 Q3 11.5 6 13 T12 13 T18 13 T24 13 L24 18 L0 18 Z");
        icon.Fill(sea, landmark);
        // The top edge runs left to right and the bottom edge returns with opposite bends, so the
        // foam swells and thins: about 2 units thick at x 3, a sliver at x 9.
        using var foam = IconCanvas.Path("M0 15 Q3 13.8 6 15 T12 15 T18 15 T24 15 L24 15.8 Q21 14.6 18 15.8 T12 15.8 T6 15.8 T0 15.8 Z");
        icon.Fill(foam, Color.White.WithAlpha(0.8f));
        Road(icon);
    }

    private static void ForestGlyph(IconCanvas icon, Color landmark)
    {
        using var trees = IconCanvas.Path("M4 18 L1 18 L4.5 8 L8 18 Z M10 18 L6 18 L10.5 5 L15 18 Z M18 18 L14 18 L18 7 L22 18 Z");
        icon.Fill(trees, landmark);
        // Each highlight starts at a tree's tip and runs down its right side, so its first point
        // must equal that tip, as 10.5 5 does for the middle tree.
        using var light = IconCanvas.Path("M10.5 5 L12.4 10.5 L10.5 9.6 Z M18 7 L19.6 11.5 L18 10.8 Z M4.5 8 L5.8 11.8 L4.5 11.2 Z");
        icon.Fill(light, Color.White.WithAlpha(0.35f));
        Road(icon);
    }

    /// <summary>
    /// The landmark colour tints only the dunes; the pale sun and the green cactus keep fixed
    /// colours.
    /// </summary>
    private static void DesertGlyph(IconCanvas icon, Color landmark)
    {
        icon.Circle(new SKPoint(7f, 7f), 3.4f, Color.White.WithAlpha(0.85f));
        using var dunes = IconCanvas.Path("M0 14 Q6 9 12 14 Q17 10.5 24 13.5 L24 18 L0 18 Z");
        icon.Fill(dunes, landmark);
        using var cactus = IconCanvas.Path("M17 18 L17 10 L18.4 10 L18.4 18 Z M15.4 14 L15.4 11.5 L16.4 11.5 L16.4 13 L17 13 L17 14 Z M18.4 13 L19.4 13 L19.4 11 L20.3 11 L20.3 14 L18.4 14 Z");
        icon.Fill(cactus, Color.FromHex("#2F7A3A"));
        Road(icon);
    }

    private static void SnowGlyph(IconCanvas icon, Color landmark)
    {
        using var peak = IconCanvas.Path("M0 18 L8 6 L13 12 L17 8 L24 18 Z");
        icon.Fill(peak, landmark);
        // The caps begin at the two summits of the peak path, 8 6 and 17 8, and have to move with
        // them.
        using var caps = IconCanvas.Path("M8 6 L10.4 9.6 L9 9 L7.8 10 L6.4 8.4 Z M17 8 L19 11 L17.6 10.6 L16.4 11.2 L15.6 10 Z");
        icon.Fill(caps, Snow);
        using var flakes = IconCanvas.Path("M3 4 L3.8 4 L3.8 4.8 L3 4.8 Z M20 3 L20.8 3 L20.8 3.8 L20 3.8 Z M13 2.5 L13.8 2.5 L13.8 3.3 L13 3.3 Z");
        icon.Fill(flakes, Snow);
        Road(icon);
    }

    /// <summary>
    /// Here the landmark colour lights the windows, while the skyline has its own dark blue.
    /// </summary>
    private static void NightGlyph(IconCanvas icon, Color landmark)
    {
        // Both arcs join the same two points and bulge to the same side, which leaves a crescent
        // between them.
        using var moon = IconCanvas.Path("M17 3 A4 4 0 1 0 21 9 A3.2 3.2 0 1 1 17 3 Z");
        icon.Fill(moon, Sun);
        using var stars = IconCanvas.Path("M4 4 L4.7 4 L4.7 4.7 L4 4.7 Z M9 2.5 L9.6 2.5 L9.6 3.1 L9 3.1 Z M12 6 L12.6 6 L12.6 6.6 L12 6.6 Z");
        icon.Fill(stars, Snow);
        using var skyline = IconCanvas.Path("M1 18 L1 12 L4 12 L4 18 Z M5 18 L5 9 L8 9 L8 18 Z M15 18 L15 11 L18 11 L18 18 Z M19 18 L19 13 L23 13 L23 18 Z");
        icon.Fill(skyline, Color.FromHex("#161B3A"));
        using var glow = IconCanvas.Path("M2 13 L3 13 L3 14 L2 14 Z M6 10 L7 10 L7 11 L6 11 Z M16 12 L17 12 L17 13 L16 13 Z M20 14 L21 14 L21 15 L20 15 Z");
        icon.Fill(glow, landmark);
        Road(icon);
    }

    private static void MountainGlyph(IconCanvas icon, Color landmark)
    {
        // The far peak is painted first and a quarter of the way to white, so the front ridges
        // overlap it and it looks distant.
        using var back = IconCanvas.Path("M6 18 L14 5 L22 18 Z");
        icon.Fill(back, landmark.Lerp(Color.White, 0.25f));
        using var front = IconCanvas.Path("M0 18 L6 9 L12 18 Z M12 18 L18 10 L24 18 Z");
        icon.Fill(front, landmark);
        using var cap = IconCanvas.Path("M14 5 L16.2 8.6 L14.8 8.1 L13.6 9 L12 8.2 Z");
        icon.Fill(cap, Snow);
        Road(icon);
    }

    private sealed record Setting(Color SkyTop, Color SkyBottom, Color Landmark, Action<IconCanvas, Color> Glyph);
}
