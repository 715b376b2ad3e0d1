using System.Globalization;
using SkiaSharp;
using Yorbline.Content.Cars;
using Yorbline.Content.Crews;
using Yorbline.Content.Textures;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;
using Yorbline.Imaging;

namespace Yorbline.Content.Tracks;

/// <summary>Registers the track models, car models, class kits, crews, effects and pit box textures the track loads by path.</summary>
public static class TrackPrefabs
{
    /// <summary>Number of track models, one per Track_ID of the track table.</summary>
    public const int TrackModelCount = 21;

    /// <summary>Template path of the track model of a Track_ID.</summary>
    public static string TrackPath(int trackModelId) =>
        GameManager.TrackFolder + GameManager.TrackPrefix + trackModelId.ToString(CultureInfo.InvariantCulture);

    /// <summary>The circuit a Track_ID is laid on: each id has its own, in the order of <see cref="Circuits.All"/>.</summary>
    public static CircuitDescription CircuitFor(int trackModelId)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(trackModelId, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(trackModelId, Circuits.All.Count);
        return Circuits.All[trackModelId - 1];
    }

    /// <summary>Registers every template and texture in a runtime's library.</summary>
    public static void Register(ResourceLibrary library)
    {
        var lapClips = new Dictionary<string, Clip>(StringComparer.Ordinal);
        for (var id = 1; id <= TrackModelCount; id++)
        {
            var name = GameManager.TrackPrefix + id.ToString(CultureInfo.InvariantCulture);
            var circuit = CircuitFor(id);
            var windows = TrackSections.For(id);
            library.RegisterTemplate(TrackPath(id), runtime => TrackModel.Build(runtime, name, circuit, built => LapClip(lapClips, built, windows)));
        }

        for (var carId = CarRoster.FirstId; carId <= CarRoster.LastGoldId; carId++)
        {
            var car = CarRoster.For(carId);
            var key = Id(carId);
            library.RegisterTemplate("Prefabs/MyCar/" + key, runtime => CarPrefab.Build(runtime, car, key));
            foreach (var letter in Enum.GetValues<CarClassLetter>())
            {
                var kit = key + "_" + letter;
                library.RegisterTemplate("Prefabs/Car_Class/" + kit, runtime => CarKit.BuildClassKit(runtime, car, letter));
            }
        }

        library.RegisterTemplate("Prefabs/MyCar/" + EventTrackMgr.FaceCarName, runtime => CarPrefab.Build(runtime, CarRoster.FaceCar, EventTrackMgr.FaceCarName));
        for (var crewId = CrewPrefab.FirstId; crewId <= CrewPrefab.LastId; crewId++)
        {
            for (var role = CrewPrefab.DriverRole; role <= CrewPrefab.LastRole; role++)
            {
                var (c, r) = (crewId, role);
                library.RegisterTemplate("Prefabs/PitCrew/" + Id(c) + "_" + Id(r), runtime => CrewPrefab.Build(runtime, c, r));
            }
        }

        CrewTextures.Register(library);
        Cars.GoldPaints.Register(library);
        library.RegisterTemplate("Prefabs/StartCut/Tricycle", Runners.Tricycle);
        library.RegisterTemplate("Prefabs/StartCut/Boss", Runners.Boss);
        library.RegisterTemplate(EventTrackMgr.SkidLeftEffect, runtime => PitEffects.TyreSmoke(runtime, "skidL"));
        library.RegisterTemplate(EventTrackMgr.SkidRightEffect, runtime => PitEffects.TyreSmoke(runtime, "skidR"));
        library.RegisterTemplate("Prefabs/Effect/" + EventTrackMgr.NozzleName, Nozzle);
        library.RegisterTemplate("Prefabs/Effect/" + EventTrackMgr.SpeedEffectName, runtime => new SceneObject(runtime, EventTrackMgr.SpeedEffectName));
        Effects.BoostFlame.Register(library);
        for (var sponsor = EventTrackMgr.NoSponsor; sponsor <= EventTrackMgr.LastSponsor; sponsor++)
        {
            var s = sponsor;
            library.RegisterTexture(EventTrackMgr.PitBoxFolder + Id(s) + EventTrackMgr.PitBoxSuffix, () => PitBox(s));
        }
    }

    private static Clip LapClip(Dictionary<string, Clip> clips, Circuit circuit, IReadOnlyList<(float Brake, float Accel)> windows)
    {
        var id = circuit.Description.Id + string.Concat(windows.Select(w => FormattableString.Invariant($"/{w.Brake}-{w.Accel}")));
        if (!clips.TryGetValue(id, out var clip))
        {
            clip = TrackClip.Bake(circuit, windows);
            clips[id] = clip;
        }

        return clip;
    }

    /// <summary>A boost nozzle: a flame cone that shows while the boost burns.</summary>
    private static SceneObject Nozzle(Runtime runtime)
    {
        var nozzle = new SceneObject(runtime, EventTrackMgr.NozzleName);
        var flame = new SceneObject(runtime, "Flame", nozzle.Transform);
        flame.SetActive(false);
        return nozzle;
    }

    /// <summary>Size of the sponsor's mark over the bay, in texture pixels; a long mark is set smaller to fit.</summary>
    private const float PitBoxMarkSize = 14f;

    /// <summary>The widest the mark may run across the garage front, in texture pixels.</summary>
    private const float PitBoxMarkWidth = 116f;

    /// <summary>A garage front in a sponsor's colours with its mark over the bay; none has the team's plain red band.</summary>
    public static Texture PitBox(int sponsor)
    {
        var name = Id(sponsor) + EventTrackMgr.PitBoxSuffix;
        var brand = sponsor == EventTrackMgr.NoSponsor ? ((string Name, SKColor Back, SKColor Ink)?)null : SignTextures.Brands[(sponsor - EventTrackMgr.FirstSponsor) % SignTextures.Brands.Count];
        return TexturePainter.Paint(name, 128, 128, canvas =>
        {
            canvas.Clear(new SKColor(0xE8, 0xEA, 0xEE));
            using var bay = new SKPaint { Color = new SKColor(0x22, 0x26, 0x30) };
            canvas.DrawRect(12, 36, 104, 92, bay);
            using var band = new SKPaint { Color = brand?.Back ?? new SKColor(0xFF, 0x3B, 0x30) };
            canvas.DrawRect(0, 0, 128, 30, band);
            if (brand is { } b)
            {
                using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyleWeight.Black, SKFontStyleWidth.Normal, SKFontStyleSlant.Italic);
                using var font = new SKFont(typeface, PitBoxMarkSize);
                font.Size = Math.Min(PitBoxMarkSize, PitBoxMarkSize * PitBoxMarkWidth / font.MeasureText(b.Name));
                using var ink = new SKPaint { Color = b.Ink, IsAntialias = true };
                canvas.DrawText(b.Name, (128f - font.MeasureText(b.Name)) / 2f, 21f, font, ink);
            }
        }, repeat: false);
    }

    private static string Id(int id) => id.ToString(CultureInfo.InvariantCulture);
}
