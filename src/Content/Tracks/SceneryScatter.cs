using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>Plants trees and houses around a circuit, never on the road, the run-off, the shore or another placed thing.</summary>
internal sealed class SceneryScatter(Runtime runtime, TrackPath path, RoadBuilder road, CircuitDescription description, CircuitMaterials materials, List<Placement> placements)
{
    /// <summary>Metres around the circuit's outline within which scenery is planted.</summary>
    private const float Margin = 320f;

    /// <summary>Metres from the centre line inside which only small trees stand; houses keep further back.</summary>
    private const float HouseSetback = 45f;

    /// <summary>Metres of land kept clear along the cliff top.</summary>
    private const float ShoreSetback = 6f;

    private const int MaxAttemptsPerItem = 12;

    /// <summary>Share of the planting placed close to the road rather than anywhere in the surroundings.</summary>
    private const float NearRoadShare = 0.6f;

    /// <summary>Width in metres of the band beyond the clearance in which near-road planting falls.</summary>
    private const float NearRoadBand = 60f;

    private const float GroundLevel = -0.3f;

    /// <summary>One tree on the banks of a raised road for this many on the flat.</summary>
    private const int BankShare = 4;

    /// <summary>One in this many buildings is kept on low graphics, which drops the rest.</summary>
    private const int LowShareOfHouses = 3;

    /// <summary>One in this many of the trees and small props planted near the road is kept on low graphics.</summary>
    private const int LowShareNearRoad = 4;

    /// <summary>
    /// One in this many of the trees and small props planted out in the surroundings is kept on low graphics: seen
    /// from the road they make a backdrop, which stays a backdrop when thinner.
    /// </summary>
    private const int LowShareElsewhere = 8;

    public void Scatter(SceneObject env)
    {
        var random = new Random(StableSeed(description.Id));
        var trees = new SceneObject(runtime, "Trees", env.Transform);
        var houses = new SceneObject(runtime, "Buildings", env.Transform);
        var (tree, treeCount, extra, extraCount, house, houseCount) = description.Theme.Scenery switch
        {
            SceneryKind.Palms => (Props.Palm, 900, Props.Bush, 260, Props.Villa, 60),
            SceneryKind.Pines => (Props.Pine, 1100, Props.Bush, 200, Props.Villa, 20),
            SceneryKind.Desert => (DesertProps.Cactus, 650, DesertProps.Boulder, 260, DesertProps.Adobe, 36),
            SceneryKind.Alpine => (Props.Pine, 1000, AlpineProps.Spruce, 1150, AlpineProps.Cabin, 30),
            SceneryKind.Volcanic => (VolcanicProps.Snag, 520, VolcanicProps.LavaRock, 420, VolcanicProps.Hut, 24),
            SceneryKind.SaltFlats => (SaltProps.Brush, 420, SaltProps.Mound, 300, SaltProps.Shack, 22),
            SceneryKind.Vineyard => (AutumnProps.Oak, 700, AutumnProps.Cypress, 420, Props.Villa, 40),
            SceneryKind.Snow => (SnowProps.SnowPine, 1000, AlpineProps.Spruce, 900, AlpineProps.Cabin, 26),
            SceneryKind.OldTown => (TownProps.Linden, 520, Props.Bush, 200, TownProps.Townhouse, 150),
            SceneryKind.Tropical => (Props.Palm, 800, Props.Bush, 300, IslandProps.BeachHut, 40),
            SceneryKind.NightCity => (TownProps.Linden, 420, Props.Bush, 160, CityProps.Office, 170),
            SceneryKind.Moor => (MoorProps.Gorse, 900, MoorProps.Heather, 1800, MoorProps.Cottage, 30),
            SceneryKind.Blossom => (BlossomProps.Cherry, 760, BlossomProps.Bamboo, 320, BlossomProps.Teahouse, 34),
            SceneryKind.Terraces => (Props.Palm, 520, BlossomProps.Bamboo, 520, BlossomProps.StiltHouse, 40),
            SceneryKind.Lakeland => (LakeProps.Birch, 700, Props.Pine, 800, LakeProps.Boathouse, 24),
            SceneryKind.Fjord => (AlpineProps.Spruce, 900, Props.Pine, 600, LakeProps.FishingHut, 40),
            SceneryKind.Dunes => (DuneProps.DuneGrass, 420, DuneProps.Hummock, 560, DuneProps.Tent, 44),
            SceneryKind.Glacier => (SnowProps.SnowPine, 700, IceProps.IceBlock, 420, AlpineProps.Cabin, 20),
            SceneryKind.Fairground => (TownProps.Linden, 460, FairProps.Stall, 160, FairProps.BigTop, 30),
            _ => (Props.Bush, 300, Props.Pine, 100, Props.Tower, 160),
        };
        var bounds = Bounds.Of(path.Centre);
        Plant(random, bounds, houses, house, houseCount, HouseSetback, 0.8f, 1.2f, new LowShare(LowShareOfHouses, LowShareOfHouses));
        Plant(random, bounds, trees, tree, treeCount, 0f, 0.8f, 1.35f, new LowShare(LowShareNearRoad, LowShareElsewhere));
        Plant(random, bounds, trees, extra, extraCount, 0f, 0.7f, 1.3f, new LowShare(LowShareNearRoad, LowShareElsewhere));
        new BankPlanting(runtime, path, road, materials, placements).Plant(random, trees, tree, treeCount / BankShare);
    }

    private static int StableSeed(string id)
    {
        var seed = 17;
        foreach (var c in id)
        {
            seed = (seed * 31) + c;
        }

        return seed;
    }

    private void Plant(Random random, Bounds bounds, SceneObject group, Mesh mesh, int count, float setback, float minScale, float maxScale, LowShare lowShare)
    {
        var radius = Props.Radius(mesh);
        for (var n = 0; n < count; n++)
        {
            for (var attempt = 0; attempt < MaxAttemptsPerItem; attempt++)
            {
                var nearRoad = random.NextSingle() < NearRoadShare;
                var p = nearRoad ? NearRoad(random, setback) : Anywhere(random, bounds);
                var scale = minScale + (random.NextSingle() * (maxScale - minScale));
                var footprint = radius * scale;
                if (!IsClear(p, footprint, setback))
                {
                    continue;
                }

                var item = new SceneObject(runtime, mesh.Name["Prop/".Length..], group.Transform);
                item.Transform.LocalPosition = p;
                item.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, random.NextSingle() * MathF.Tau);
                item.Transform.LocalScale = new Vector3(scale);
                var renderer = item.AddComponent<MeshRenderer>();
                renderer.Mesh = mesh;
                renderer.FarMesh = Props.Far(mesh);
                renderer.Material = materials.Scenery;
                renderer.IsStatic = true;
                renderer.DetailLevel = n % (nearRoad ? lowShare.NearRoad : lowShare.Elsewhere) == 0 ? 0 : 1;
                placements.Add(new Placement(p, footprint));
                break;
            }
        }
    }

    /// <summary>A spot within a short walk of the road, where trees frame what the cameras see.</summary>
    private Vector3 NearRoad(Random random, float setback)
    {
        var i = random.Next(path.Count);
        var side = random.Next(2) == 0 ? -1f : 1f;
        var distance = MathF.Max(road.ClearanceAt(i), setback) + (random.NextSingle() * NearRoadBand);
        var p = path.Centre[i] + (path.Right[i] * side * distance);
        return p with { Y = GroundLevel };
    }

    private static Vector3 Anywhere(Random random, Bounds bounds) => new(
        bounds.Min.X - Margin + (random.NextSingle() * (bounds.Size.X + (2 * Margin))),
        GroundLevel,
        bounds.Min.Z - Margin + (random.NextSingle() * (bounds.Size.Z + (2 * Margin))));

    private bool IsClear(Vector3 p, float footprint, float setback)
    {
        if (description.ShoreZ is { } shore && p.Z - footprint < shore + ShoreSetback)
        {
            return false;
        }

        var distance = path.DistanceToCentre(p, out var nearest);
        if (distance - footprint < MathF.Max(road.ClearanceAt(nearest), setback))
        {
            return false;
        }

        foreach (var other in placements)
        {
            var dx = other.Position.X - p.X;
            var dz = other.Position.Z - p.Z;
            var gap = other.Radius + footprint;
            if ((dx * dx) + (dz * dz) < gap * gap)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One in how many planted things low graphics keeps, near the road and out in the surroundings.</summary>
    private readonly record struct LowShare(int NearRoad, int Elsewhere);
}
