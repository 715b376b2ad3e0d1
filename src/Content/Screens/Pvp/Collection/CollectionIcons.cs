using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Imaging.Icons;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>The colours and drawn glyphs of the league cars: class colours, the cube, the star and the league shield.</summary>
public static class CollectionIcons
{
    private const int SidePixels = 96;
    private const float GridUnits = 24f;
    private const float Line = 1.8f;

    /// <summary>Colours of the classes D to SS, from plain to precious.</summary>
    private static readonly Color[] Classes =
    [
        Color.FromHex("#9AA7BA"), Color.FromHex("#5FD39A"), Color.FromHex("#4DB2FF"),
        Color.FromHex("#B07CFF"), Color.FromHex("#FF9F3F"), Color.FromHex("#FFC531"),
    ];

    /// <summary>The colour of the trophy cubes parts are bought with.</summary>
    public static readonly Color CubeColor = Color.FromHex("#B58CFF");

    /// <summary>The colour of a class id.</summary>
    public static Color Class(int classId) => Game.PvpClasses.IsClass(classId) ? Classes[classId - Game.PvpClasses.D] : Palette.Muted;

    /// <summary>The garage glyph that pictures each league part, in part order.</summary>
    private static readonly int[] PartGlyphs = [3, 0, 6, 9, 1, 8, 8];

    /// <summary>The icon of a league part by its index.</summary>
    public static Sprite Part(int part) => Garage.GarageIcons.Part(PartGlyphs[part]);

    /// <summary>The icon of a league part by its icon name.</summary>
    public static Sprite Part(string iconName) => Part(Math.Max(0, Game.PvpParts.Icons.ToList().IndexOf(iconName)));

    /// <summary>A trophy cube seen from a corner.</summary>
    public static Sprite Cube => Glyph("pvp/cube", icon =>
    {
        icon.Fill(IconCanvas.Path("M12 2.5 L21 7.5 L12 12.5 L3 7.5 Z"), Color.White);
        icon.Fill(IconCanvas.Path("M3 7.5 L12 12.5 V22 L3 17 Z"), Color.White.Scale(0.75f));
        icon.Fill(IconCanvas.Path("M21 7.5 L12 12.5 V22 L21 17 Z"), Color.White.Scale(0.55f));
    });

    /// <summary>A five-pointed star.</summary>
    public static Sprite Star => Glyph("pvp/star", icon =>
        icon.Fill(IconCanvas.Path("M12 2 L14.9 8.6 L22 9.3 L16.6 14 L18.2 21 L12 17.3 L5.8 21 L7.4 14 L2 9.3 L9.1 8.6 Z"), Color.White));

    /// <summary>A league shield with a chevron.</summary>
    public static Sprite Shield => Glyph("pvp/shield", icon =>
    {
        icon.Fill(IconCanvas.Path("M12 2 L20.5 5 V11.5 C20.5 16.5 16.8 20.3 12 22 C7.2 20.3 3.5 16.5 3.5 11.5 V5 Z"), Color.White);
        icon.Stroke(IconCanvas.Path("M7.5 10.5 L12 14.5 L16.5 10.5"), Palette.Ink, Line);
    });

    /// <summary>A waving flag on a pole.</summary>
    public static Sprite Flag => Glyph("pvp/flag", icon =>
    {
        icon.Fill(IconCanvas.Path("M5 3 H6.8 V22 H5 Z"), Color.White);
        icon.Fill(IconCanvas.Path("M6.8 4 C10 2.5 13 6 20 4 V13 C13 15 10 11.5 6.8 13 Z"), Color.White);
    });

    /// <summary>A merge: two arrows meeting in one.</summary>
    public static Sprite MergeMark => Glyph("pvp/merge", icon =>
        icon.Stroke(IconCanvas.Path("M5 4 V9 C5 12 12 12 12 15 V21 M19 4 V9 C19 12 12 12 12 15 M8.5 18 L12 21.5 L15.5 18"), Color.White, Line * 1.2f));

    private static Sprite Glyph(string name, Action<IconCanvas> draw) =>
        KitSprites.Atlas.GetOrPaint(name, SidePixels, SidePixels, icon =>
        {
            icon.UseGrid(GridUnits);
            draw(icon);
        });
}
