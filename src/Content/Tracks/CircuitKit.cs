using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>Builds a whole circuit, road to horizon, from its description.</summary>
public static class CircuitKit
{
    /// <summary>Curvature in radians per metre under which the road counts as straight.</summary>
    private const float StraightCurvature = 0.0035f;

    /// <summary>Where along the main straight the start line sits, as a fraction of its length.</summary>
    private const float StartFraction = 0.62f;

    /// <summary>Half-extent of the ground and sea planes, in metres; far past where fog hides everything.</summary>
    private const float WorldHalfExtent = 6000f;

    /// <summary>Height of the open ground; below the run-off so the two never fight for the same depth.</summary>
    private const float GroundLevel = -0.3f;

    /// <summary>Side of one ground tile in metres; tiles keep vertex fog and depth precise across the plane.</summary>
    private const float GroundTile = 250f;
    private const float SeaLevel = -9f;

    /// <summary>Metres from the camera at which the haze of a clear day begins and where it hides everything.</summary>
    private const float ClearFogStart = 250f;
    private const float ClearFogEnd = 1400f;

    /// <summary>Builds the circuit under a new root object in the runtime's active scene.</summary>
    public static Circuit Build(Runtime runtime, CircuitDescription description)
    {
        var path = TrackPath.From(description);
        var line = RacingLine.For(path);
        var materials = new CircuitMaterials(description.Theme);
        var batch = new StaticBatch();
        var root = new SceneObject(runtime, "Track_" + description.Id);
        var env = new SceneObject(runtime, "ENV_Group", root.Transform);
        var people = new SceneObject(runtime, "Track_Peoples", env.Transform);
        var placements = new List<Placement>();

        var (straightStart, straightCount) = MainStraight(path);
        var startIndex = (straightStart + (int)(straightCount * StartFraction)) % path.Count;
        var pits = new PitZone(InteriorSide(path), (straightStart + (straightCount / 10)) % path.Count, straightCount * 8 / 10, path.Count);

        var road = new RoadBuilder(path, line, materials, description.Theme, batch, pits);
        road.Build();
        var site = new SiteBuilder(runtime, path, line, materials, batch, placements);
        site.StartLineAndGrid(startIndex);
        site.Gantry(env, startIndex);
        var pitLane = site.PitLane(env, pits);
        site.Grandstands(env, people, startIndex, -pits.Side, road);
        foreach (var landmark in description.Landmarks)
        {
            site.Landmark(landmark);
        }

        Ground(batch, materials, path, description.ShoreZ);
        SkylineBuilder.Build(batch.For(materials.Scenery), description.Theme.Backdrop, Bounds.Of(path.Centre), description.Points.Count);
        new SceneryScatter(runtime, path, road, description, materials, placements).Scatter(env);
        batch.Emit(runtime, "Static", env.Transform);
        Lights(runtime, root, description.Theme);
        return new Circuit(description, root, path, line, pitLane, startIndex * TrackPath.Spacing);
    }

    /// <summary>Every triangle under an object, counting each copy of a shared mesh.</summary>
    public static int TriangleCount(SceneObject root) =>
        root.GetComponentsInChildren<MeshRenderer>(includeInactive: true).Sum(r => r.Mesh?.TriangleCount ?? 0);

    private static (int Start, int Count) MainStraight(TrackPath path)
    {
        var bestStart = 0;
        var bestCount = 0;
        for (var start = 0; start < path.Count; start++)
        {
            if (MathF.Abs(path.Curvature[start]) >= StraightCurvature || MathF.Abs(path.Curvature[(start - 1 + path.Count) % path.Count]) < StraightCurvature)
            {
                continue;
            }

            var count = 0;
            while (count < path.Count && MathF.Abs(path.Curvature[(start + count) % path.Count]) < StraightCurvature)
            {
                count++;
            }

            if (count > bestCount)
            {
                (bestStart, bestCount) = (start, count);
            }
        }

        if (bestCount < 60)
        {
            throw new ArgumentException($"The circuit has no straight long enough for a grid and pits (longest {bestCount * TrackPath.Spacing} m, needs 120 m).");
        }

        return (bestStart, bestCount);
    }

    /// <summary>The side the circuit turns toward overall: +1 when the lap runs clockwise seen from above.</summary>
    private static int InteriorSide(TrackPath path) => path.Curvature.Sum() >= 0 ? 1 : -1;

    private static void Ground(StaticBatch batch, CircuitMaterials materials, TrackPath path, float? shoreZ)
    {
        var bounds = Bounds.Of(path.Centre);
        var c = bounds.Center;
        var minZ = shoreZ ?? (c.Z - WorldHalfExtent);
        const float Tile = 8f;
        var ground = batch.For(materials.Grass);
        var maxZ = c.Z + WorldHalfExtent;
        for (var x = c.X - WorldHalfExtent; x < c.X + WorldHalfExtent; x += GroundTile)
        {
            for (var z = minZ; z < maxZ; z += GroundTile)
            {
                var z1 = MathF.Min(z + GroundTile, maxZ);
                Facing.Strip(
                    ground,
                    new Vector3(x, GroundLevel, z),
                    new Vector3(x + GroundTile, GroundLevel, z),
                    new Vector3(x, GroundLevel, z1),
                    new Vector3(x + GroundTile, GroundLevel, z1),
                    z / Tile,
                    z1 / Tile,
                    x / Tile,
                    (x + GroundTile) / Tile);
            }
        }

        if (shoreZ is not { } shore)
        {
            return;
        }

        const float WaterTile = 40f;
        var sea = batch.For(materials.Water);
        Facing.Strip(
            sea,
            new Vector3(c.X - WorldHalfExtent, SeaLevel, c.Z - WorldHalfExtent),
            new Vector3(c.X + WorldHalfExtent, SeaLevel, c.Z - WorldHalfExtent),
            new Vector3(c.X - WorldHalfExtent, SeaLevel, shore + 40f),
            new Vector3(c.X + WorldHalfExtent, SeaLevel, shore + 40f),
            0,
            WorldHalfExtent * 2f / WaterTile,
            0,
            WorldHalfExtent * 2f / WaterTile);
        Cliff(batch.For(materials.Rock), c.X - 1500f, c.X + 1500f, shore);
    }

    /// <summary>A rocky face from the land's edge down into the sea, leaning out at the foot.</summary>
    private static void Cliff(MeshBuilder rock, float fromX, float toX, float shore)
    {
        const float Step = 12f;
        const float RockTile = 10f;
        var random = new Random(7);
        var previousFoot = 4f;
        var previousLedge = 1.5f;
        for (var x = fromX; x < toX; x += Step)
        {
            var foot = 4f + (random.NextSingle() * 6f);
            var ledge = 1f + (random.NextSingle() * 2.5f);
            var top0 = new Vector3(x, GroundLevel, shore);
            var top1 = new Vector3(x + Step, GroundLevel, shore);
            var mid0 = new Vector3(x, -4f, shore - previousLedge);
            var mid1 = new Vector3(x + Step, -4f, shore - ledge);
            var bottom0 = new Vector3(x, SeaLevel - 0.5f, shore - previousFoot);
            var bottom1 = new Vector3(x + Step, SeaLevel - 0.5f, shore - foot);
            var out0 = -Vector3.UnitZ;
            Facing.Quad(rock, mid0, top0, top1, mid1, out0, x / RockTile, (x + Step) / RockTile, 0f, 0.4f);
            Facing.Quad(rock, bottom0, mid0, mid1, bottom1, out0, x / RockTile, (x + Step) / RockTile, 0.4f, 1f);
            previousFoot = foot;
            previousLedge = ledge;
        }
    }

    private static void Lights(Runtime runtime, SceneObject root, CircuitTheme theme)
    {
        var lights = new SceneObject(runtime, "Light_Group", root.Transform);
        lights.Transform.Rotation = MathUtil.LookRotation(Vector3.Normalize(new Vector3(0.45f, -0.72f, 0.52f)), Vector3.UnitY);
        var sun = lights.AddComponent<Sun>();
        sun.Intensity = theme.SunIntensity;
        if (theme.Sunlight is { } sunlight)
        {
            sun.Color = sunlight;
        }

        var atmosphere = lights.AddComponent<Atmosphere>();
        atmosphere.SkyTop = theme.SkyTop;
        atmosphere.Horizon = theme.Horizon;
        atmosphere.Ground = theme.Grass;
        atmosphere.FogStart = ClearFogStart * theme.Visibility;
        atmosphere.FogEnd = ClearFogEnd * theme.Visibility;
        atmosphere.Clouds = theme.Clouds;
        if (theme.SkyFill is { } fill)
        {
            atmosphere.SkyFill = fill;
        }
    }
}
