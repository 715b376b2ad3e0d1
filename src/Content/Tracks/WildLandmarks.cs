/*
 * Turns a landmark's kind, position and heading into scenery geometry and ground circles. TryBuild
 * is the way in: it picks one private method by kind, and that method writes boxes, beams and rock
 * stacks into the shared batch under the scenery material. Apart from the sea stacks, the
 * landmarks also append circles, each a centre and a radius, to the caller's placements list.
 * Heading is in radians about the vertical, with zero along +Z, so a direction is (sin, 0, cos).
 * Random numbers come from constant seeds, so a landmark keeps its shape from one build to the
 * next.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Builds the landmarks of wild country: standing stones, a ruined keep, a rock arch, sea stacks and a glacier.</summary>
internal sealed class WildLandmarks(StaticBatch batch, CircuitMaterials materials, List<Placement> placements)
{
    /// <summary>Height of the sea's surface, where the stacks rise from.</summary>
    private const float SeaLevel = -9f;

    /// <summary>Builds one landmark; false when the kind is not one of these.</summary>
    public bool TryBuild(Landmark landmark, Vector3 at, float heading)
    {
        // The keep and the sea stacks take no heading, so turning them in a circuit's data changes
        // nothing. The default case adds no geometry and no placement, which leaves the caller
        // free to try another builder.
        switch (landmark.Kind)
        {
            case LandmarkKind.StoneCircle:
                StoneCircle(at, heading);
                return true;
            case LandmarkKind.RuinedKeep:
                RuinedKeep(at);
                return true;
            case LandmarkKind.RockArch:
                RockArch(at, heading);
                return true;
            case LandmarkKind.SeaStacks:
                SeaStacks(at);
                return true;
            case LandmarkKind.Glacier:
                Glacier(at, heading);
                return true;
            default:
                return false;
        }
    }

    /// <summary>Fourteen leaning grey stones in a ring, a lintel across the tallest pair and one stone fallen in the middle.</summary>
    private void StoneCircle(Vector3 at, float heading)
    {
        const int Stones = 14;
        const float Radius = 16f;
        var b = batch.For(materials.Scenery);
        var random = new Random(3);
        var saved = b.Placement;
        for (var k = 0; k < Stones; k++)
        {
            // Stones stand 360 / 14, about 25.7 degrees, apart, and stone 0 lies exactly on the
            // heading.
            var angle = heading + (k * MathF.Tau / Stones);
            // The first two stones are fixed at 7.5 to carry the lintel; the others fall between
            // 4.5 and 7. Stones 0 and 1 draw no random height, so changing this test shifts the
            // sequence and reshapes the rest of the ring.
            var height = k < 2 ? 7.5f : 4.5f + (random.NextSingle() * 2.5f);
            var lean = (random.NextSingle() - 0.5f) * 0.16f;
            b.Paint = k % 3 == 0 ? Color.FromHex("#8E8C86") : k % 3 == 1 ? Color.FromHex("#9D9A92") : Color.FromHex("#7E7C78");
            // Matrices apply left to right: the stone leans about its own foot, by at most 0.08
            // radians, then turns, then moves out to the ring. Translating first would swing it
            // round the world origin instead.
            b.Placement = Matrix4x4.CreateRotationZ(lean) * Matrix4x4.CreateRotationY(-angle) * Matrix4x4.CreateTranslation(at + new Vector3(MathF.Sin(angle) * Radius, 0f, MathF.Cos(angle) * Radius)) * saved;
            Shapes.Box(b, new Vector3(0, height / 2f, 0), new Vector3(2.2f, height, 1.2f));
            b.Paint = Color.FromHex("#7E9A52");
            Shapes.Box(b, new Vector3(0, height - 0.15f, 0), new Vector3(2.3f, 0.3f, 1.3f));
        }

        // The beams below are given in the landmark's own coordinates, so the last stone's
        // transform must be gone before they are added.
        b.Placement = saved;
        var first = at + new Vector3(MathF.Sin(heading) * Radius, 7.9f, MathF.Cos(heading) * Radius);
        var second = heading + (MathF.Tau / Stones);
        var next = at + new Vector3(MathF.Sin(second) * Radius, 7.9f, MathF.Cos(second) * Radius);
        b.Paint = Color.FromHex("#85837D");
        // The lintel runs 15 percent of the gap past each stone's centre. The gap is about 7.1, so
        // it overhangs by about 1.1 at either end.
        RockForms.Beam(b, first + ((first - next) * 0.15f), next + ((next - first) * 0.15f), 1.3f);
        RockForms.Beam(b, at + new Vector3(-3f, 0.5f, 1f), at + new Vector3(3.5f, 0.6f, -1.5f), 1.5f);
        b.Paint = Color.White;
        placements.Add(new Placement(at, Radius + 3f));
    }

    /// <summary>A round tower of grey stone broken off at the top, with arrow slits and a stretch of fallen curtain wall.</summary>
    private void RuinedKeep(Vector3 at)
    {
        const float Radius = 7f;
        const float Height = 15f;
        const int Merlons = 10;
        var b = batch.For(materials.Scenery);
        b.Paint = Color.FromHex("#8F8B82");
        Shapes.Frustum(b, at, Radius + 0.8f, Radius, Height, 14);
        var random = new Random(9);
        for (var k = 0; k < Merlons; k++)
        {
            var angle = k * MathF.Tau / Merlons;
            // Blocks 3 and 4 get no height and are skipped, leaving a breach in the broken rim;
            // the others rise 1 to 5 above the tower.
            var rise = k is 3 or 4 ? 0f : 1f + (random.NextSingle() * 4f);
            if (rise <= 0f)
            {
                continue;
            }

            b.Paint = k % 2 == 0 ? Color.FromHex("#8F8B82") : Color.FromHex("#9E9A90");
            Shapes.Box(b, at + new Vector3(MathF.Cos(angle) * (Radius - 0.6f), Height + (rise / 2f), MathF.Sin(angle) * (Radius - 0.6f)), new Vector3(2.4f, rise, 2.4f));
        }

        b.Paint = Color.FromHex("#2A2A2E");
        foreach (var y in (ReadOnlySpan<float>)[5f, 10f])
        {
            Shapes.Box(b, at + new Vector3(0, y, -Radius - 0.02f), new Vector3(0.6f, 1.8f, 0.5f));
        }

        b.Paint = Color.FromHex("#86827A");
        Shapes.Box(b, at + new Vector3(Radius + 7f, 2.2f, 0f), new Vector3(14f, 4.4f, 2f));
        // A shorter upper course over the 6 units nearest the tower makes the wall step down. It
        // starts at 4.3, just under the lower course's top at 4.4, so no gap shows.
        Shapes.Box(b, at + new Vector3(Radius + 3f, 4.8f, 0f), new Vector3(6f, 1f, 2f));
        b.Paint = Color.White;
        placements.Add(new Placement(at, Radius + 2f));
        placements.Add(new Placement(at + new Vector3(Radius + 7f, 0f, 0f), 7f));
    }

    /// <summary>Two banded red rock legs bridged by a curved span across the heading.</summary>
    private void RockArch(Vector3 at, float heading)
    {
        const float HalfSpan = 26f;
        const float Rise = 34f;
        const int Pieces = 14;
        // This is the heading turned a quarter circle, so the legs stand either side of the line
        // of travel; at heading 0 it is +X.
        var across = new Vector3(MathF.Cos(heading), 0f, -MathF.Sin(heading));
        var b = batch.For(materials.Scenery);
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            RockForms.Stack(
                b,
                at + (across * (side * HalfSpan)),
                [
                    (0f, 12f, Color.FromHex("#9E4328")),
                    (Rise * 0.3f, 9f, Color.FromHex("#B9552F")),
                    (Rise * 0.6f, 8f, Color.FromHex("#CF7340")),
                    (Rise * 0.85f, 7.5f, Color.FromHex("#B9552F")),
                ],
                sides: 9,
                roughness: 0.2f,
                seed: side > 0 ? 4 : 8);
        }

        // Gives joint k of the half-ellipse, from one leg at k = 0 to the other at k = 14. The
        // ends sit at 0.62 of Rise, about 21, below the leg tops at 28.9, so the joints are buried
        // in rock; k = 7 reaches the full 34.
        Vector3 Span(int k)
        {
            var angle = MathF.PI * k / Pieces;
            return at + (across * (-MathF.Cos(angle) * HalfSpan)) + (Vector3.UnitY * ((Rise * 0.62f) + (MathF.Sin(angle) * Rise * 0.38f)));
        }

        for (var k = 0; k < Pieces; k++)
        {
            b.Paint = k % 2 == 0 ? Color.FromHex("#C0603A") : Color.FromHex("#CF7340");
            RockForms.Beam(b, Span(k), Span(k + 1), 7f);
        }

        b.Paint = Color.White;
        placements.Add(new Placement(at + (across * HalfSpan), 14f));
        placements.Add(new Placement(at - (across * HalfSpan), 14f));
        // The middle circle closes the opening: along the span the three cover -40 to -12, -12 to
        // 12 and 12 to 40.
        placements.Add(new Placement(at, 12f));
    }

    /// <summary>Three tall columns of dark rock rising from the sea, green on top where birds nest.</summary>
    private void SeaStacks(Vector3 at)
    {
        (float X, float Z, float Height, float Radius)[] stacks = [(0f, 0f, 58f, 16f), (38f, -22f, 40f, 11f), (-30f, -36f, 30f, 9f)];
        var b = batch.For(materials.Scenery);
        foreach (var (x, z, height, radius) in stacks)
        {
            // The foot ignores the landmark's own height and starts one unit under the sea's
            // surface, so no base edge shows at the waterline.
            var foot = new Vector3(at.X + x, SeaLevel - 1f, at.Z + z);
            RockForms.Stack(
                b,
                foot,
                [
                    (0f, radius * 1.3f, Color.FromHex("#4E5258")),
                    (height * 0.3f, radius, Color.FromHex("#5F646B")),
                    (height * 0.7f, radius * 0.85f, Color.FromHex("#6E737A")),
                    (height * 0.95f, radius * 0.7f, Color.FromHex("#5E7A4A")),
                    (height, radius * 0.5f, Color.FromHex("#6E8A56")),
                ],
                sides: 9,
                roughness: 0.2f,
                seed: (int)height);
        }
    }

    /// <summary>
    /// An ice field that pours down from the peaks toward the circuit along the heading, blue in its cracks and
    /// white on top, ending in a snout with a dark ice cave.
    /// </summary>
    private void Glacier(Vector3 at, float heading)
    {
        const int Lobes = 7;
        const float LobeGap = 60f;
        var toward = new Vector3(MathF.Sin(heading), 0f, MathF.Cos(heading));
        var b = batch.For(materials.Scenery);
        for (var k = 0; k < Lobes; k++)
        {
            // Lobes step back from the snout and grow as they go: the first has radius 45 and
            // height 18, the seventh lies 360 behind with 105 and 114. The radii of neighbours add
            // up to far more than the 60 gap, so they merge into one field.
            var centre = at - (toward * (k * LobeGap));
            var radius = 45f + (k * 10f);
            var height = 18f + (k * 16f);
            RockForms.Stack(
                b,
                centre,
                [
                    (0f, radius, Color.FromHex("#7FB6D6")),
                    (height * 0.35f, radius * 0.9f, Color.FromHex("#A9D4EA")),
                    (height * 0.7f, radius * 0.72f, Color.FromHex("#D6ECF6")),
                    (height, radius * 0.5f, Color.FromHex("#F4F9FC")),
                ],
                sides: 10,
                roughness: 0.18f,
                seed: 31 + k);
            placements.Add(new Placement(centre, radius));
        }

        // The cave sits 40 ahead of the first lobe's centre, just inside its foot radius of 45, so
        // it breaks through the front of the ice.
        var mouth = at + (toward * 40f);
        b.Paint = Color.FromHex("#1F4E78");
        Shapes.Ellipsoid(b, mouth + (Vector3.UnitY * 2f), new Vector3(9f, 8f, 9f), 10, 5);
        b.Paint = Color.FromHex("#0F2C48");
        // The darker ellipsoid is smaller but set 4 further forward, so it pokes out of the blue
        // one and reads as the opening.
        Shapes.Ellipsoid(b, mouth + (toward * 4f) + (Vector3.UnitY * 1.5f), new Vector3(6f, 5.5f, 6f), 10, 5);
        b.Paint = Color.White;
        placements.Add(new Placement(mouth, 11f));
    }
}
