using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>One control point of a circuit's closed centre line, in metres; elevation and width are optional.</summary>
public sealed record ControlPoint(float X, float Z, float Elevation = 0f, float? Width = null);

/// <summary>What stands around a circuit in numbers.</summary>
public enum SceneryKind
{
    /// <summary>Palm trees and low white villas.</summary>
    Palms,

    /// <summary>Dark conifers.</summary>
    Pines,

    /// <summary>Blocks of town buildings.</summary>
    Buildings,

    /// <summary>Cacti, red boulders and flat-roofed adobe houses.</summary>
    Desert,

    /// <summary>Dense pines and spruces with timber chalets.</summary>
    Alpine,

    /// <summary>Burnt snags, black lava boulders and stone huts.</summary>
    Volcanic,

    /// <summary>White salt mounds, dry brush and tin shacks on open flats.</summary>
    SaltFlats,

    /// <summary>Autumn trees, dark cypresses and farmhouses.</summary>
    Vineyard,

    /// <summary>Snow-laden pines, spruces and cabins.</summary>
    Snow,

    /// <summary>Rows of gabled townhouses among lindens.</summary>
    OldTown,

    /// <summary>Palms, flowering bushes and beach huts on white sand.</summary>
    Tropical,

    /// <summary>Office towers with lit windows among street trees.</summary>
    NightCity,

    /// <summary>Heather, gorse and low stone cottages on open moorland.</summary>
    Moor,

    /// <summary>Cherry trees in blossom, bamboo and teahouses.</summary>
    Blossom,

    /// <summary>Bamboo, palms and houses on stilts above the paddies.</summary>
    Terraces,

    /// <summary>Birches, pines and boathouses by a mountain lake.</summary>
    Lakeland,

    /// <summary>Pines, spruces and red fishermen's huts along the water.</summary>
    Fjord,

    /// <summary>Sand dunes, a few palms and desert tents.</summary>
    Dunes,

    /// <summary>Snowy pines, blue ice blocks and mountain huts.</summary>
    Glacier,

    /// <summary>Striped tents, stalls and shady trees by the seaside.</summary>
    Fairground,
}

/// <summary>What lies beyond the kerbs on the outside of corners.</summary>
public enum RunOffKind
{
    /// <summary>Mown grass.</summary>
    Grass,

    /// <summary>A gravel trap.</summary>
    Gravel,
}

/// <summary>
/// A circuit's look: its palette, scenery and sky; the sunlight's, the sea's and the sky's fill light's colours where they are not the
/// defaults; how strong the sun shines, how cloudy the sky is and how far one sees through the haze, as a share of
/// a clear day's distance.
/// </summary>
public sealed record CircuitTheme(
    string Name,
    SceneryKind Scenery,
    RunOffKind CornerRunOff,
    Color Grass,
    Color Gravel,
    Color SkyTop,
    Color Horizon,
    Color Accent,
    Backdrop Backdrop = Backdrop.None,
    Color? Sunlight = null,
    Color? Sea = null,
    Color? SkyFill = null,
    float SunIntensity = 1.1f,
    float Clouds = 0.35f,
    float Visibility = 1f);

/// <summary>A feature with a place of its own, such as a lighthouse on a headland; heading in degrees, turning from +Z toward +X.</summary>
public sealed record Landmark(LandmarkKind Kind, float X, float Z, float Heading = 0f);

/// <summary>The kinds of landmark the kit can build.</summary>
public enum LandmarkKind
{
    /// <summary>A striped lighthouse with a lantern.</summary>
    Lighthouse,

    /// <summary>A broad flat-topped hill of banded red rock.</summary>
    Mesa,

    /// <summary>A narrow, tall column of red rock.</summary>
    Butte,

    /// <summary>A tank on stilts that watered the old ranch.</summary>
    WaterTower,

    /// <summary>A large timber chalet with balconies and a steep roof.</summary>
    Chalet,

    /// <summary>A cable car climbing from a valley station to a crag; it runs along the landmark's heading.</summary>
    CableCar,

    /// <summary>A harbour crane on rails with its jib over the water along the landmark's heading.</summary>
    DockCrane,

    /// <summary>A fire lookout: a timber cabin on a braced tower above the trees.</summary>
    FireLookout,

    /// <summary>A smoking cone of dark rock with a glowing crater.</summary>
    Volcano,

    /// <summary>A stone windmill with four sails, facing along the landmark's heading.</summary>
    Windmill,

    /// <summary>A frozen lake of pale ice with a snowy shore.</summary>
    FrozenLake,

    /// <summary>A square clock tower with a copper spire.</summary>
    ClockTower,

    /// <summary>A timber pier running out to sea along the landmark's heading, with a hut at its end.</summary>
    Pier,

    /// <summary>A cluster of glass towers whose windows glow at night.</summary>
    LitTowers,

    /// <summary>A ring of weathered standing stones round a fallen one.</summary>
    StoneCircle,

    /// <summary>The broken round tower of an old keep.</summary>
    RuinedKeep,

    /// <summary>A tiered pagoda with upturned eaves, facing along the landmark's heading.</summary>
    Pagoda,

    /// <summary>A natural arch of red rock whose span runs across the landmark's heading.</summary>
    RockArch,

    /// <summary>A round hill cut into flooded, planted terraces.</summary>
    RiceTerraces,

    /// <summary>A curved concrete dam holding back a reservoir on the side the heading points to.</summary>
    Dam,

    /// <summary>Tall rock columns standing in the sea off the shore.</summary>
    SeaStacks,

    /// <summary>A pool of clear water ringed by palms and reeds.</summary>
    Oasis,

    /// <summary>A tongue of blue-white ice running down from the peaks along the heading, with a cave at its snout.</summary>
    Glacier,

    /// <summary>A big wheel with coloured cabins, its rim upright along the landmark's heading.</summary>
    FerrisWheel,

    /// <summary>A striped spiral slide tower with a flag.</summary>
    HelterSkelter,

    /// <summary>A desert camp: striped tents round a stone well under a few palms, with a banner on a pole.</summary>
    Camp,
}

/// <summary>What rises on the horizon all round a circuit.</summary>
public enum Backdrop
{
    /// <summary>Open country to the horizon.</summary>
    None,

    /// <summary>A ring of distant red mesas.</summary>
    Mesas,

    /// <summary>A ring of snow-capped peaks.</summary>
    Peaks,

    /// <summary>A ring of dark volcanic cones without snow.</summary>
    Volcanoes,

    /// <summary>A ring of low rolling hills.</summary>
    Hills,

    /// <summary>A ring of tall sand dunes.</summary>
    Dunes,
}

/// <summary>
/// A whole circuit in a few lines: the centre line, a default road width, a theme, the landmarks and,
/// for a coast, the line beyond which the land drops into the sea (land lies toward +Z of it).
/// </summary>
public sealed record CircuitDescription(
    string Id,
    string Name,
    float RoadWidth,
    IReadOnlyList<ControlPoint> Points,
    CircuitTheme Theme,
    IReadOnlyList<Landmark> Landmarks,
    float? ShoreZ = null)
{
    /// <summary>Checks the description and says what is wrong with it.</summary>
    public void Validate()
    {
        if (Points.Count < 4)
        {
            throw new ArgumentException($"Circuit '{Id}' needs at least 4 control points, it has {Points.Count}.");
        }

        if (RoadWidth <= 4f)
        {
            throw new ArgumentException($"Circuit '{Id}': road width {RoadWidth} m is too narrow for two cars.");
        }

        for (var i = 0; i < Points.Count; i++)
        {
            var a = Points[i];
            var b = Points[(i + 1) % Points.Count];
            if (MathF.Abs(a.X - b.X) + MathF.Abs(a.Z - b.Z) < 1f)
            {
                throw new ArgumentException($"Circuit '{Id}': control points {i} and {(i + 1) % Points.Count} coincide.");
            }

            if (a.Width is { } w && w <= 4f)
            {
                throw new ArgumentException($"Circuit '{Id}': control point {i} has width {w} m, too narrow for two cars.");
            }
        }
    }
}
