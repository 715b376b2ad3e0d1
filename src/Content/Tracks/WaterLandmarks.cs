using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Builds the landmarks made of held water: paddy terraces, a dam and its reservoir, an oasis and a camp round a well.</summary>
internal sealed class WaterLandmarks(StaticBatch batch, CircuitMaterials materials, List<Placement> placements)
{
    /// <summary>Metres a pool lies over the ground beneath it, enough that the two never fight for the same depth.</summary>
    private const float WaterRaise = 0.15f;

    /// <summary>Builds one landmark; false when the kind is not one of these.</summary>
    public bool TryBuild(Landmark landmark, Vector3 at, float heading)
    {
        switch (landmark.Kind)
        {
            case LandmarkKind.RiceTerraces:
                RiceTerraces(at);
                return true;
            case LandmarkKind.Dam:
                Dam(at, heading);
                return true;
            case LandmarkKind.Oasis:
                Oasis(at);
                return true;
            case LandmarkKind.Camp:
                Camp(at, heading);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A round hill cut into steps, each a low earth bank under a paddy that is either flooded or green with rice.</summary>
    private void RiceTerraces(Vector3 at)
    {
        const int Steps = 8;
        const float Radius = 120f;
        const float StepHeight = 4.5f;
        const float StepDepth = 12f;
        var levels = new List<(float Height, float Radius, Color Paint)> { (0f, Radius, Color.FromHex("#6E7F3A")) };
        for (var k = 0; k < Steps; k++)
        {
            var outer = Radius - (k * StepDepth);
            var top = (k + 1) * StepHeight;
            levels.Add((top, outer - 1.5f, Color.FromHex("#7A6A3E")));
            var paddy = k % 3 == 1 ? Color.FromHex("#9CC6D8") : k % 2 == 0 ? Color.FromHex("#7DBE3C") : Color.FromHex("#9ACD4A");
            levels.Add((top, outer - StepDepth, paddy));
        }

        RockForms.Stack(batch.For(materials.Scenery), at, levels, sides: 18, roughness: 0.05f, seed: 13);
        placements.Add(new Placement(at, Radius));
    }

    /// <summary>
    /// A concrete arch dam in a rock gorge: the wall faces the circuit, a spillway foams down its face, and the
    /// reservoir fills a basin in the rock on the side the heading points to.
    /// </summary>
    private void Dam(Vector3 at, float heading)
    {
        const float BasinRadius = 170f;
        const float Height = 32f;
        const float ArcDegrees = 34f;
        const int WallPieces = 12;
        var toward = new Vector3(MathF.Sin(heading), 0f, MathF.Cos(heading));
        var basin = at + (toward * BasinRadius);
        var rock = batch.For(materials.Scenery);
        RockForms.Stack(
            rock,
            basin,
            [
                (0f, BasinRadius * 1.04f, Color.FromHex("#6F746E")),
                (Height * 0.5f, BasinRadius * 1.01f, Color.FromHex("#7C8178")),
                (Height + 4f, BasinRadius, Color.FromHex("#5F7A4A")),
                (Height + 4f, BasinRadius * 0.97f, Color.FromHex("#6E8A56")),
            ],
            sides: 20,
            roughness: 0.04f,
            seed: 17);
        var water = batch.For(materials.Water);
        Shapes.Disc(water, basin + (Vector3.UnitY * (Height + 4f + WaterRaise)), BasinRadius * 0.93f, 24, up: true);

        var concrete = batch.For(materials.Scenery);
        var halfArc = ArcDegrees * MathF.PI / 360f;
        var facing = MathF.Atan2(-toward.X, -toward.Z);
        Vector3 Wall(int k, float reach, float y)
        {
            var angle = facing - halfArc + (2f * halfArc * k / WallPieces);
            return basin + new Vector3(MathF.Sin(angle) * reach, y, MathF.Cos(angle) * reach);
        }

        var face = BasinRadius * 1.06f;
        for (var k = 0; k < WallPieces; k++)
        {
            concrete.Paint = k % 2 == 0 ? Color.FromHex("#D3D0C8") : Color.FromHex("#C8C5BC");
            var outward = Vector3.Normalize((Wall(k, 1f, 0f) + Wall(k + 1, 1f, 0f)) / 2f - basin);
            Facing.Quad(concrete, Wall(k, face + 6f, 0f), Wall(k, face, Height + 6f), Wall(k + 1, face, Height + 6f), Wall(k + 1, face + 6f, 0f), outward, 0f, 1f, 0f, 1f);
            concrete.Paint = Color.FromHex("#B9B5AC");
            Facing.Quad(concrete, Wall(k, face - 4f, Height + 6f), Wall(k, face, Height + 6f), Wall(k + 1, face, Height + 6f), Wall(k + 1, face - 4f, Height + 6f), Vector3.UnitY, 0f, 1f, 0f, 1f);
        }

        concrete.Paint = Color.FromHex("#F4F8FA");
        var spill = Wall(WallPieces / 2, face + 6.3f, 0f);
        var outwardSpill = Vector3.Normalize(spill - basin) with { Y = 0f };
        var sideways = Vector3.Cross(Vector3.UnitY, outwardSpill);
        Facing.Quad(concrete, spill - (sideways * 5f), Wall(WallPieces / 2, face + 0.3f, Height + 5.8f) - (sideways * 4f), Wall(WallPieces / 2, face + 0.3f, Height + 5.8f) + (sideways * 4f), spill + (sideways * 5f), outwardSpill, 0f, 1f, 0f, 1f);
        Shapes.Ellipsoid(concrete, spill + (outwardSpill * 6f), new Vector3(9f, 2.2f, 9f), 8, 3);
        concrete.Paint = Color.White;
        placements.Add(new Placement(basin, BasinRadius * 1.12f));
    }

    /// <summary>A pool of clear water on pale sand, ringed with palms and tufts of reeds.</summary>
    private void Oasis(Vector3 at)
    {
        const float Radius = 42f;
        const int Palms = 17;
        var sand = batch.For(materials.Scenery);
        sand.Paint = Color.FromHex("#F1DDB0");
        Shapes.Disc(sand, at + (Vector3.UnitY * WaterRaise), Radius + 12f, 24, up: true);
        sand.Paint = Color.FromHex("#6FA04A");
        Shapes.Disc(sand, at + (Vector3.UnitY * (WaterRaise * 2f)), Radius + 4f, 24, up: true);
        var water = batch.For(materials.Water);
        Shapes.Disc(water, at + (Vector3.UnitY * (WaterRaise * 3f)), Radius, 24, up: true);
        var trees = batch.For(materials.Scenery);
        var saved = trees.Placement;
        for (var k = 0; k < Palms; k++)
        {
            var angle = k * MathF.Tau / Palms;
            var reach = Radius + 5f + (k % 3 * 2.5f);
            var scale = 1f + (k % 4 * 0.12f);
            trees.Placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(angle * 2.3f) * Matrix4x4.CreateTranslation(at + new Vector3(MathF.Cos(angle) * reach, 0f, MathF.Sin(angle) * reach)) * saved;
            trees.Append(Props.Palm);
        }

        trees.Placement = saved;
        trees.Paint = Color.FromHex("#5E8A3A");
        for (var k = 0; k < Palms * 2; k++)
        {
            var angle = (k + 0.5f) * MathF.Tau / (Palms * 2);
            var foot = at + new Vector3(MathF.Cos(angle) * (Radius + 1f), 0f, MathF.Sin(angle) * (Radius + 1f));
            RockForms.Beam(trees, foot, foot + new Vector3(MathF.Cos(angle) * 0.5f, 2.2f, MathF.Sin(angle) * 0.5f), 0.25f);
        }

        trees.Paint = Color.White;
        placements.Add(new Placement(at, Radius + 14f));
    }

    /// <summary>
    /// A camp round a well: six striped tents face a stone well-head across a trodden yard, four palms shade it and a
    /// tall pole flies a banner, so that the open sand between the oases has something to look at from the road.
    /// </summary>
    private void Camp(Vector3 at, float heading)
    {
        const int Tents = 6;
        const float TentScale = 1.8f;
        const float TentRing = 22f;
        const float YardRadius = 30f;
        const float WellRadius = 2.4f;
        const float PoleHeight = 16f;
        var b = batch.For(materials.Scenery);
        var saved = b.Placement;
        var place = Matrix4x4.CreateRotationY(heading) * Matrix4x4.CreateTranslation(at) * saved;
        b.Placement = place;
        b.Paint = Color.FromHex("#D9B27A");
        Shapes.Disc(b, Vector3.UnitY * WaterRaise, YardRadius, 20, up: true);
        b.Paint = Color.FromHex("#A88A66");
        Shapes.Frustum(b, Vector3.Zero, WellRadius, WellRadius * 0.92f, 1.1f, 12);
        b.Paint = Color.FromHex("#2F6F8C");
        Shapes.Disc(b, Vector3.UnitY * 1.0f, WellRadius * 0.75f, 12, up: true);
        b.Paint = Color.FromHex("#5A3A2A");
        RockForms.Beam(b, new Vector3(-WellRadius, 0f, 0f), new Vector3(-WellRadius, 3.2f, 0f), 0.15f);
        RockForms.Beam(b, new Vector3(WellRadius, 0f, 0f), new Vector3(WellRadius, 3.2f, 0f), 0.15f);
        RockForms.Beam(b, new Vector3(-WellRadius, 3.2f, 0f), new Vector3(WellRadius, 3.2f, 0f), 0.12f);
        b.Paint = Color.FromHex("#C9CED6");
        Shapes.Frustum(b, new Vector3(6f, 0f, -6f), 0.16f, 0.12f, PoleHeight, 6);
        b.Paint = Color.FromHex("#D8742E");
        b.AddQuad(new Vector3(6f, PoleHeight - 0.2f, -6f), new Vector3(6f, PoleHeight - 3.4f, -6f), new Vector3(11f, PoleHeight - 2.6f, -6f), new Vector3(11f, PoleHeight - 1f, -6f));
        b.AddQuad(new Vector3(11f, PoleHeight - 1f, -6f), new Vector3(11f, PoleHeight - 2.6f, -6f), new Vector3(6f, PoleHeight - 3.4f, -6f), new Vector3(6f, PoleHeight - 0.2f, -6f));
        b.Paint = Color.White;
        for (var k = 0; k < Tents; k++)
        {
            var angle = (k + 0.5f) * MathF.Tau / Tents;
            var spot = new Vector3(MathF.Cos(angle) * TentRing, 0f, MathF.Sin(angle) * TentRing);
            // Each tent stands broadside to the well: its ridge runs along the ring, square to the line to the centre.
            b.Placement = Matrix4x4.CreateScale(TentScale) * Matrix4x4.CreateRotationY((MathF.PI / 2f) - angle) * Matrix4x4.CreateTranslation(spot) * place;
            b.Append(DuneProps.Tent);
        }

        foreach (var (x, z, scale) in (ReadOnlySpan<(float, float, float)>)[(-9f, 4f, 1.4f), (-5f, 10f, 1.2f), (8f, 8f, 1.3f), (10f, -9f, 1.25f)])
        {
            b.Placement = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(x) * Matrix4x4.CreateTranslation(new Vector3(x, 0f, z)) * place;
            b.Append(Props.Palm);
        }

        b.Placement = saved;
        placements.Add(new Placement(at, YardRadius + 4f));
    }
}
