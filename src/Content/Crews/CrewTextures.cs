using System.Globalization;
using SkiaSharp;
using Yorbline.Content.Textures;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;
using Yorbline.Imaging;

namespace Yorbline.Content.Crews;

/// <summary>
/// The crew skins: overalls by crew and sponsor, and helmets by sponsor and role. The textures multiply the
/// figure's own colours, so white keeps the team's overalls and the sponsor's colour shows as bands.
/// Tyre changers and fuel men have no helmet of their own and wear the jack man's.
/// </summary>
public static class CrewTextures
{
    /// <summary>Roles that have a helmet design of their own: driver, chief and jack man.</summary>
    public static IReadOnlyList<int> HelmetRoles { get; } = [5100, 5102, 5103];

    /// <summary>Side of a crew texture in pixels.</summary>
    private const int Size = 64;

    /// <summary>Registers every overall and helmet texture.</summary>
    public static void Register(ResourceLibrary library)
    {
        for (var sponsor = EventTrackMgr.NoSponsor; sponsor <= EventTrackMgr.LastSponsor; sponsor++)
        {
            var s = sponsor;
            for (var crew = CrewPrefab.FirstId; crew <= CrewPrefab.LastId; crew++)
            {
                var name = Id(crew) + "_" + Id(s);
                library.RegisterTexture(textureaction.TextureFolder + name, () => Overalls(name, s));
            }

            foreach (var role in HelmetRoles)
            {
                var name = Id(s) + "_" + Id(role);
                var r = role;
                library.RegisterTexture(textureaction.TextureFolder + name, () => Helmet(name, s, r));
            }
        }
    }

    /// <summary>The sponsor's colour, or none for the "no sponsor" id.</summary>
    private static SKColor? SponsorColour(int sponsor) =>
        sponsor == EventTrackMgr.NoSponsor ? null : SignTextures.Brands[(sponsor - EventTrackMgr.FirstSponsor) % SignTextures.Brands.Count].Back;

    /// <summary>Plain overalls with a sponsor's belt round the waist.</summary>
    private static Texture Overalls(string name, int sponsor) => TexturePainter.Paint(name, Size, Size, canvas =>
    {
        canvas.Clear(SKColors.White);
        if (SponsorColour(sponsor) is { } colour)
        {
            using var belt = new SKPaint { Color = Lighten(colour) };
            canvas.DrawRect(0, Size * 0.42f, Size, Size * 0.16f, belt);
        }
    });

    /// <summary>A helmet with the sponsor's stripes: one wide band for the jack man, two for the driver, a crown for the chief.</summary>
    private static Texture Helmet(string name, int sponsor, int role) => TexturePainter.Paint(name, Size, Size, canvas =>
    {
        canvas.Clear(SKColors.White);
        if (SponsorColour(sponsor) is not { } colour)
        {
            return;
        }

        using var paint = new SKPaint { Color = colour };
        switch (role)
        {
            case 5100:
                canvas.DrawRect(0, Size * 0.3f, Size, Size * 0.08f, paint);
                canvas.DrawRect(0, Size * 0.45f, Size, Size * 0.08f, paint);
                break;
            case 5102:
                canvas.DrawRect(0, 0, Size, Size * 0.3f, paint);
                break;
            default:
                canvas.DrawRect(0, Size * 0.32f, Size, Size * 0.2f, paint);
                break;
        }
    });

    /// <summary>Half-way to white, so the belt tints the overalls instead of blacking them out.</summary>
    private static SKColor Lighten(SKColor c) => new((byte)((c.Red + 255) / 2), (byte)((c.Green + 255) / 2), (byte)((c.Blue + 255) / 2));

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
