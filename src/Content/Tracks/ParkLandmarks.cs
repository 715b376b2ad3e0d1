/*
 * Adds town and fairground landmarks to a static batch as coloured boxes, beams, frustums and
 * quads. TryBuild picks a builder method by kind; that method appends geometry to the mesh
 * builders it gets from the batch by material, then records a footprint in the placements list.
 * Paint and Placement are state on those mesh builders, so a method that changes them sets them
 * back before it returns. The pagoda is modelled round the origin and moved by a Placement matrix,
 * while the others compute world positions themselves. The heading turns the pagoda and the wheel;
 * the towers and the helter-skelter ignore it.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Builds the landmarks of towns and pleasure grounds: lit towers, a pagoda, a big wheel and a helter-skelter.</summary>
internal sealed class ParkLandmarks(StaticBatch batch, CircuitMaterials materials, List<Placement> placements)
{
    /// <summary>
    /// Metres from one floor to the next, shared by LitTowers for the walls and LitWindows for the
    /// window rows, so the two stay in step: 26 floors make a tower 93.6 m tall.
    /// </summary>
    private const float FloorHeight = 3.6f;

    /// <summary>Builds one landmark; false when the kind is not one of these.</summary>
    public bool TryBuild(Landmark landmark, Vector3 at, float heading)
    {
        switch (landmark.Kind)
        {
            case LandmarkKind.LitTowers:
                // The seed comes from the landmark's own coordinates, so the same landmark gets
                // the same windows on each build. The cast drops the fraction: a sum of 151.3
                // gives 151.
                LitTowers(at, (int)(landmark.X + landmark.Z));
                return true;
            case LandmarkKind.Pagoda:
                Pagoda(at, heading);
                return true;
            case LandmarkKind.FerrisWheel:
                FerrisWheel(at, heading);
                return true;
            case LandmarkKind.HelterSkelter:
                HelterSkelter(at);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Five glass towers of different heights, their windows lit floor by floor and a red lamp on every roof.</summary>
    private void LitTowers(Vector3 at, int seed)
    {
        // One generator runs through the five towers in turn, so adding, resizing or reordering a
        // tower changes the windows of those after it.
        var random = new Random(seed);
        (float X, float Z, float Side, int Floors)[] towers = [(0f, 0f, 22f, 26), (34f, 8f, 18f, 19), (-30f, 14f, 20f, 22), (12f, 38f, 16f, 15), (-10f, -34f, 17f, 17)];
        var glass = batch.For(materials.Scenery);
        var windows = batch.For(materials.Lantern);
        var lamps = batch.For(materials.Lamps);
        foreach (var (x, z, side, floors) in towers)
        {
            var foot = at + new Vector3(x, 0f, z);
            var height = floors * FloorHeight;
            glass.Paint = Color.FromHex("#1C2740");
            Shapes.Box(glass, foot + (Vector3.UnitY * (height / 2f)), new Vector3(side, height, side));
            glass.Paint = Color.FromHex("#2B3A5C");
            Shapes.Box(glass, foot + (Vector3.UnitY * (height + 1.5f)), new Vector3(side * 0.6f, 3f, side * 0.6f));
            LitWindows(windows, random, foot, side, floors);
            Shapes.Box(lamps, foot + (Vector3.UnitY * (height + 3.6f)), new Vector3(0.8f, 1.2f, 0.8f));
            placements.Add(new Placement(foot, side * 0.75f));
        }

        glass.Paint = Color.White;
    }

    /// <summary>On every floor and face of a tower, one or two runs of lit windows, so no two floors match.</summary>
    private static void LitWindows(MeshBuilder b, Random random, Vector3 foot, float side, int floors)
    {
        var half = side / 2f;
        const float Proud = 0.06f;
        Vector3[] outward = [-Vector3.UnitZ, Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX];
        // Starting at 1 leaves the ground floor dark. The last row tops out 1.2 m below the roof,
        // as a window ends 2.4 m up its 3.6 m floor.
        for (var floor = 1; floor < floors; floor++)
        {
            var y0 = foot.Y + (floor * FloorHeight) + 0.6f;
            var y1 = y0 + 1.8f;
            foreach (var face in outward)
            {
                var across = Vector3.Cross(Vector3.UnitY, face);
                var centre = foot + (face * (half + Proud));
                var runs = 1 + random.Next(2);
                for (var run = 0; run < runs; run++)
                {
                    // The start leaves a metre at one corner and room for a run before the other:
                    // with a side of 22 it falls between -10 and 6, and the usable wall ends at
                    // 10.
                    var start = -half + 1f + (random.NextSingle() * (side - 6f));
                    // A run is 3 m plus up to 10 m more, less where little wall is left. From a
                    // start near 6 it could still reach about 12 on that 22 m wall, which is why
                    // the end is clamped to half - 1 below.
                    var length = 3f + (random.NextSingle() * MathF.Min(side - 2f - (start + half), 10f));
                    var p0 = centre + (across * start);
                    var p1 = centre + (across * MathF.Min(start + length, half - 1f));
                    Facing.Quad(b, p0 with { Y = y0 }, p0 with { Y = y1 }, p1 with { Y = y1 }, p1 with { Y = y0 }, face, 0f, 1f, 0f, 1f);
                }
            }
        }
    }

    /// <summary>A five-storey pagoda: red walls, wide dark eaves on every storey and a tall finial.</summary>
    private void Pagoda(Vector3 at, float heading)
    {
        const int Storeys = 5;
        const float StoreyHeight = 7f;
        var b = batch.For(materials.Scenery);
        var saved = b.Placement;
        // Row-vector order: the turn comes first, then the move, so the pagoda turns about its own
        // centre. Swapped, it would swing round the world origin.
        b.Placement = Matrix4x4.CreateRotationY(heading) * Matrix4x4.CreateTranslation(at);
        b.Paint = Color.FromHex("#A39E94");
        Shapes.Box(b, new Vector3(0, 0.8f, 0), new Vector3(22f, 1.6f, 22f));
        for (var storey = 0; storey < Storeys; storey++)
        {
            var half = 8f - (storey * 1f);
            var floor = 1.6f + (storey * StoreyHeight);
            b.Paint = Color.FromHex("#B23A2C");
            Shapes.Box(b, new Vector3(0, floor + 2.6f, 0), new Vector3(half * 2f, 5.2f, half * 2f));
            b.Paint = Color.FromHex("#F1E6CC");
            // A pale panel 2 m narrower than the wall but 0.1 m deeper, so it shows as a 5 cm
            // raised strip on the two Z faces and stays buried at the X faces.
            Shapes.Box(b, new Vector3(0, floor + 2.8f, 0), new Vector3((half * 2f) - 2f, 2.2f, (half * 2f) + 0.1f));
            b.Paint = Color.FromHex("#2F3B3A");
            Roofs.Hip(b, new Vector3(0, floor + 5f, 0), half + 3.4f, half + 3.4f, 2.4f, 0.55f);
        }

        var top = 1.6f + (Storeys * StoreyHeight) + 0.2f;
        b.Paint = Color.FromHex("#C9A23A");
        Shapes.Frustum(b, new Vector3(0, top, 0), 0.7f, 0.2f, 9f, 8);
        for (var ring = 0; ring < 5; ring++)
        {
            Shapes.Frustum(b, new Vector3(0, top + 1.5f + (ring * 1.1f), 0), 0.9f - (ring * 0.1f), 0.9f - (ring * 0.1f), 0.3f, 8);
        }

        b.Paint = Color.White;
        b.Placement = saved;
        placements.Add(new Placement(at, 18f));
    }

    /// <summary>A big wheel on two A-frames, its rim upright along the heading, with a cabin of its own colour on every spoke.</summary>
    private void FerrisWheel(Vector3 at, float heading)
    {
        const float Radius = 24f;
        // The rim's lowest point is HubHeight - Radius, 4 m up, and a cabin's underside hangs 3.4
        // m below its hook, so a larger wheel needs a higher hub.
        const float HubHeight = 28f;
        const int Spokes = 16;
        const float HalfWidth = 2f;
        // The same turn that CreateRotationY gives to +Z: heading 0 points along +Z and a quarter
        // turn along +X.
        var along = new Vector3(MathF.Sin(heading), 0f, MathF.Cos(heading));
        var across = Vector3.Cross(Vector3.UnitY, along);
        var hub = at + (Vector3.UnitY * HubHeight);
        Color[] cabins = [Color.FromHex("#FF3B30"), Color.FromHex("#FFC531"), Color.FromHex("#2ED573"), Color.FromHex("#2F8FD8"), Color.FromHex("#C84E8A")];
        var b = batch.For(materials.Scenery);
        b.Paint = Color.FromHex("#E9E4DA");
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var offset = across * (side * (HalfWidth + 1.5f));
            RockForms.Beam(b, at + offset - (along * 13f), hub + offset, 1.2f);
            RockForms.Beam(b, at + offset + (along * 13f), hub + offset, 1.2f);
        }

        RockForms.Beam(b, hub - (across * (HalfWidth + 2f)), hub + (across * (HalfWidth + 2f)), 1.2f);
        Vector3 Rim(int k, float side)
        {
            // k may equal Spokes: that is a full turn, back at spoke 0, which lets the last rim
            // beam close the ring.
            var angle = k * MathF.Tau / Spokes;
            return hub + (along * (MathF.Cos(angle) * Radius)) + (Vector3.UnitY * (MathF.Sin(angle) * Radius)) + (across * (side * HalfWidth));
        }

        for (var k = 0; k < Spokes; k++)
        {
            foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                b.Paint = Color.FromHex("#F4F4F0");
                RockForms.Beam(b, Rim(k, side), Rim(k + 1, side), 0.9f);
                b.Paint = Color.FromHex("#C9CED6");
                RockForms.Beam(b, hub + (across * (side * HalfWidth)), Rim(k, side), 0.4f);
            }

            var hook = (Rim(k, -1f) + Rim(k, 1f)) / 2f;
            b.Paint = cabins[k % cabins.Length];
            // The offset runs straight down the world's Y, not along the spoke, so cabins hang
            // upright wherever they are on the wheel.
            Shapes.Box(b, hook - (Vector3.UnitY * 1.9f), new Vector3(3.2f, 3f, 3.2f));
            b.Paint = Color.FromHex("#22313F");
            Shapes.Box(b, hook - (Vector3.UnitY * 1.5f), new Vector3(3.25f, 1.1f, 3f));
        }

        b.Paint = Color.FromHex("#FFC531");
        Shapes.Ellipsoid(b, hub, new Vector3(1.8f, 1.8f, 1.8f), 8, 4);
        b.Paint = Color.FromHex("#7A4A2E");
        Shapes.Box(b, at + (Vector3.UnitY * 1f), new Vector3(10f, 2f, 8f));
        b.Paint = Color.White;
        placements.Add(new Placement(at, 18f));
    }

    /// <summary>A tower in red and white bands with a yellow slide spiralling down round it and a flag on its cone.</summary>
    private void HelterSkelter(Vector3 at)
    {
        const float Height = 16f;
        const int Bands = 8;
        const int SlideSteps = 48;
        const float Turns = 3f;
        var b = batch.For(materials.Scenery);
        for (var k = 0; k < Bands; k++)
        {
            b.Paint = k % 2 == 0 ? Color.FromHex("#E23B30") : Color.FromHex("#F6F1E6");
            // Each band starts at the radius where the one below ends, from 3.4 m at the ground to
            // 2.44 m at the top, so the tower tapers without steps.
            var r0 = 3.4f - (k * 0.12f);
            Shapes.Frustum(b, at + (Vector3.UnitY * (k * Height / Bands)), r0, r0 - 0.12f, Height / Bands, 12, caps: false);
        }

        b.Paint = Color.FromHex("#2F6FA8");
        Shapes.Frustum(b, at + (Vector3.UnitY * Height), 3.2f, 0f, 4f, 12);
        b.Paint = Color.FromHex("#C9CED6");
        Shapes.Frustum(b, at + (Vector3.UnitY * (Height + 4f)), 0.08f, 0.06f, 2.5f, 5, caps: false);
        b.Paint = Color.FromHex("#FFC531");
        Shapes.Box(b, at + new Vector3(0.6f, Height + 6f, 0f), new Vector3(1.2f, 0.7f, 0.05f));
        Vector3 Slide(int step)
        {
            // t runs from 0 at the top to 1 at the foot. Three turns in 48 steps make 22.5 degrees
            // a step, while the height falls from 15.4 m to 0.4 m.
            var t = step / (float)SlideSteps;
            var angle = t * Turns * MathF.Tau;
            return at + new Vector3(MathF.Cos(angle) * 4.3f, (Height - 1f) * (1f - t) + 0.4f, MathF.Sin(angle) * 4.3f);
        }

        for (var step = 0; step < SlideSteps; step++)
        {
            RockForms.Beam(b, Slide(step), Slide(step + 1), 1.1f);
        }

        b.Paint = Color.White;
        placements.Add(new Placement(at, 6f));
    }
}
