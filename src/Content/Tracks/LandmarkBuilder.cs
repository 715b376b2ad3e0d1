/*
 * Turns a landmark's kind, position and heading into geometry in the static batch, and records
 * circles in the placements list that mark the ground it takes up. TryBuild handles the rock
 * hills, water tower, chalet and cable car here and offers other kinds to the family builders in
 * turn. The methods share the batch's scenery builder, whose paint and placement are running
 * state: a method that changes the placement puts it back, and painting methods finish on white.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Builds the landmarks into the static batch and keeps scenery off their footprints; the desert and mountain ones itself, the rest by their families.</summary>
internal sealed class LandmarkBuilder(StaticBatch batch, CircuitMaterials materials, List<Placement> placements)
{
    /// <summary>
    /// Height given to a landmark's base, 0.3 below Y = 0; the heights in the methods below count
    /// up from it.
    /// </summary>
    private const float GroundLevel = -0.3f;

    private static readonly Color RockDeep = Color.FromHex("#9E4328");
    private static readonly Color RockRed = Color.FromHex("#B9552F");
    private static readonly Color RockWarm = Color.FromHex("#CF7340");
    private static readonly Color RockPale = Color.FromHex("#E0A06A");

    /// <summary>Builds one landmark; false when the kind is not one of these.</summary>
    public bool TryBuild(Landmark landmark)
    {
        var at = new Vector3(landmark.X, GroundLevel, landmark.Z);
        // Landmark headings are in degrees while the matrix and sine calls need radians, so 90
        // becomes about 1.571.
        var heading = landmark.Heading * MathF.PI / 180f;
        switch (landmark.Kind)
        {
            case LandmarkKind.Mesa:
                // The seed is the whole part of the X coordinate, so a mesa keeps its shape from
                // run to run but may change when it is moved by a metre or more. The butte below
                // does the same with Z. Neither uses the heading.
                Mesa(at, radius: 70f, height: 46f, seed: (int)landmark.X);
                return true;
            case LandmarkKind.Butte:
                Mesa(at, radius: 24f, height: 58f, seed: (int)landmark.Z);
                return true;
            case LandmarkKind.WaterTower:
                WaterTower(at);
                return true;
            case LandmarkKind.Chalet:
                BigChalet(at, heading);
                return true;
            case LandmarkKind.CableCar:
                CableCar(at, heading);
                return true;
            default:
                // The families are asked in this order and the first to return true ends the
                // chain, so a kind accepted by two of them would go to the earlier one. The result
                // is false only when all five decline.
                return new BuiltLandmarks(batch, materials, placements).TryBuild(landmark, at, heading)
                    || new NaturalLandmarks(batch, materials, placements).TryBuild(landmark, at, heading)
                    || new ParkLandmarks(batch, materials, placements).TryBuild(landmark, at, heading)
                    || new WildLandmarks(batch, materials, placements).TryBuild(landmark, at, heading)
                    || new WaterLandmarks(batch, materials, placements).TryBuild(landmark, at, heading);
        }
    }

    /// <summary>A flat-topped hill: a scree skirt, banded cliffs and a cap, each band its own shade of red.</summary>
    private void Mesa(Vector3 at, float radius, float height, int seed)
    {
        var rock = batch.For(materials.Scenery);
        // Rings run from bottom to top as height, radius and colour. With a radius of 70 and a
        // height of 46, the skirt starts 105 m wide of the centre and the top ring is 58.8 m out.
        RockForms.Stack(
            rock,
            at,
            [
                (0f, radius * 1.5f, RockDeep),
                (height * 0.07f, radius * 1.28f, RockDeep),
                (height * 0.22f, radius * 1.1f, RockRed),
                (height * 0.3f, radius * 1.02f, RockRed),
                (height * 0.55f, radius * 0.98f, RockWarm),
                (height * 0.62f, radius * 0.93f, RockPale),
                (height * 0.9f, radius * 0.9f, RockWarm),
                (height, radius * 0.84f, RockRed),
            ],
            sides: 14,
            roughness: 0.16f,
            seed: seed);
        // Uses the radius of the lowest, widest ring, so the scree skirt is covered as well as the
        // cliffs: 105 m for a mesa, 36 m for a butte.
        placements.Add(new Placement(at, radius * 1.5f));
    }

    /// <summary>A round tank on four braced legs, painted with a red band.</summary>
    private void WaterTower(Vector3 at)
    {
        const float LegHeight = 14f;
        const float TankRadius = 4.2f;
        const float TankHeight = 5.5f;
        const float Spread = 3.6f;
        var steel = batch.For(materials.Scenery);
        steel.Paint = Color.FromHex("#6D5A4A");
        // The feet go round the square in order, so the next index, wrapped from 3 to 0, is a
        // neighbouring leg and not the one diagonally opposite.
        Vector3[] feet = [new(-Spread, 0, -Spread), new(Spread, 0, -Spread), new(Spread, 0, Spread), new(-Spread, 0, Spread)];
        for (var k = 0; k < feet.Length; k++)
        {
            var foot = at + (feet[k] * 1.25f);
            var head = at + (feet[k] * 0.7f) + (Vector3.UnitY * LegHeight);
            RockForms.Beam(steel, foot, head, 0.45f);
            var next = feet[(k + 1) % feet.Length];
            // These two beams cross between neighbouring legs. The factors follow the lean of the
            // legs, which narrow from 1.25 to 0.7 over 14 m: about 1.09 at 4 m and 0.86 at 10 m,
            // close to the 1.1 and 0.85 used. Changing the lean means changing these too.
            RockForms.Beam(steel, at + (feet[k] * 1.1f) + (Vector3.UnitY * 4f), at + (next * 0.85f) + (Vector3.UnitY * 10f), 0.18f);
            RockForms.Beam(steel, at + (next * 1.1f) + (Vector3.UnitY * 4f), at + (feet[k] * 0.85f) + (Vector3.UnitY * 10f), 0.18f);
        }

        var tank = at + (Vector3.UnitY * LegHeight);
        steel.Paint = Color.FromHex("#E9E2D4");
        Shapes.Frustum(steel, tank, TankRadius, TankRadius, TankHeight, 16);
        steel.Paint = Color.FromHex("#C8402A");
        // The band is 0.05 wider than the tank so that it shows outside the wall instead of
        // coinciding with it.
        Shapes.Frustum(steel, tank + (Vector3.UnitY * 2.2f), TankRadius + 0.05f, TankRadius + 0.05f, 1.2f, 16, caps: false);
        steel.Paint = Color.FromHex("#8C5A3A");
        Shapes.Frustum(steel, tank + (Vector3.UnitY * TankHeight), TankRadius + 0.3f, 0.3f, 2.4f, 16);
        Shapes.Frustum(steel, tank - (Vector3.UnitY * 0.3f), TankRadius + 0.6f, TankRadius + 0.6f, 0.3f, 16);
        steel.Paint = Color.White;
        // A radius of 7.2 takes in the feet, whose corners are 4.5 times the square root of 2,
        // about 6.4 m, from the middle.
        placements.Add(new Placement(at, Spread * 2f));
    }

    /// <summary>A three-storey hotel chalet with a flag on a pole.</summary>
    private void BigChalet(Vector3 at, float heading)
    {
        const float Width = 22f;
        const float Depth = 13f;
        var b = batch.For(materials.Scenery);
        var saved = b.Placement;
        // Turns about the local origin first and then moves to the site; in the other order the
        // chalet would swing round the world's origin. What follows is in the chalet's own axes,
        // so the flagpole turns with it.
        b.Placement = Matrix4x4.CreateRotationY(heading) * Matrix4x4.CreateTranslation(at);
        AlpineProps.Chalet(b, Vector3.Zero, Width, Depth, 3.4f, 3);
        b.Paint = Color.FromHex("#C9CED6");
        Shapes.Frustum(b, new Vector3((Width / 2f) + 4f, 0, -(Depth / 2f) - 3f), 0.12f, 0.1f, 14f, 6);
        Pennant(b, new Vector3((Width / 2f) + 4f, 13.8f, -(Depth / 2f) - 3f));
        b.Placement = saved;
        placements.Add(new Placement(at, Width * 0.75f));
    }

    /// <summary>A gold pennant on a pole top, flying toward +X, seen from both sides.</summary>
    private static void Pennant(MeshBuilder b, Vector3 hoist)
    {
        const float Length = 3.2f;
        const float Drop = 1.6f;
        b.Paint = Color.FromHex("#FFC531");
        var top = hoist;
        var bottom = hoist - (Vector3.UnitY * Drop);
        var tip = hoist + new Vector3(Length, -Drop * 0.5f, 0f);
        // Each side gets its own three vertices because the normals differ, and the last two swap
        // so that the winding faces the same way as the normal. The triangle relies on the three
        // vertices being added in a row.
        foreach (var toward in (ReadOnlySpan<Vector3>)[-Vector3.UnitZ, Vector3.UnitZ])
        {
            var first = b.AddVertex(top, toward, Vector2.Zero);
            b.AddVertex(toward.Z < 0 ? tip : bottom, toward, Vector2.Zero);
            b.AddVertex(toward.Z < 0 ? bottom : tip, toward, Vector2.Zero);
            b.AddTriangle(first, first + 1, first + 2);
        }

        b.Paint = Color.White;
    }

    /// <summary>
    /// A cable car from a valley station up to a station on a grey crag, along the heading; towers carry the
    /// cables and painted cabins hang on them.
    /// </summary>
    private void CableCar(Vector3 at, float heading)
    {
        const float Span = 420f;
        const float CragHeight = 95f;
        const int Towers = 4;
        // A heading of 0 runs toward +Z and 90 degrees toward +X, the same way the chalet's
        // rotation turns its local Z axis.
        var along = new Vector3(MathF.Sin(heading), 0f, MathF.Cos(heading));
        var across = Vector3.Cross(Vector3.UnitY, along);
        var b = batch.For(materials.Scenery);
        var crag = at + (along * Span);
        RockForms.Stack(
            b,
            crag,
            [
                (0f, 90f, Color.FromHex("#6F7683")),
                (CragHeight * 0.4f, 62f, Color.FromHex("#7F8794")),
                (CragHeight * 0.75f, 40f, Color.FromHex("#8E96A2")),
                (CragHeight * 0.85f, 30f, Color.FromHex("#F1F4F8")),
                (CragHeight, 18f, Color.FromHex("#F7F9FB")),
            ],
            sides: 11,
            roughness: 0.2f,
            seed: 11);

        // The cable ends sit at the wall tops of the two stations, 8 m and 7 m tall, so these
        // heights must change together with those passed to Station.
        var valleyTop = at + (Vector3.UnitY * 8f);
        var summitTop = crag + (Vector3.UnitY * (CragHeight + 7f));
        Station(b, at, along, across, 8f);
        Station(b, crag + (Vector3.UnitY * CragHeight), along, across, 7f);

        Vector3 Cable(float t, float side)
        {
            // A parabola that is 0 at both ends and 14 m deep at t = 0.5. Halfway, the straight
            // line is 55 m above the base, so the cable hangs at 41 m.
            var sag = 4f * t * (1f - t) * 14f;
            return Vector3.Lerp(valleyTop, summitTop, t) - (Vector3.UnitY * sag) + (across * side);
        }

        b.Paint = Color.FromHex("#3A3F47");
        for (var tower = 1; tower <= Towers; tower++)
        {
            // Dividing by one more than the tower count keeps towers off the stations: t is 0.2,
            // 0.4, 0.6 and 0.8.
            var t = tower / (Towers + 1f);
            var foot = at + (along * Span * t);
            // The foot stays at base level up to t = 0.7 and then rises in proportion, so only the
            // last tower is lifted, by about 12.7 m.
            var ground = foot.Y + ((CragHeight * 0.4f) * MathF.Max(0f, (t - 0.7f) / 0.3f));
            var head = Cable(t, 0f) + (Vector3.UnitY * 2f);
            RockForms.Beam(b, foot with { Y = ground } + (across * 2.5f), head + (across * 0.6f), 0.7f);
            RockForms.Beam(b, foot with { Y = ground } - (across * 2.5f), head - (across * 0.6f), 0.7f);
            RockForms.Beam(b, head - (across * 3.2f), head + (across * 3.2f), 0.6f);
            placements.Add(new Placement(foot, 4f));
        }

        b.Paint = Color.FromHex("#2A2E35");
        const int Pieces = 24;
        foreach (var side in (ReadOnlySpan<float>)[-2.6f, 2.6f])
        {
            for (var k = 0; k < Pieces; k++)
            {
                // Neighbouring pieces take their shared end from the same function, so the 24
                // straight beams join into one curve.
                RockForms.Beam(b, Cable(k / (float)Pieces, side), Cable((k + 1f) / Pieces, side), 0.12f);
            }
        }

        foreach (var (t, side) in (ReadOnlySpan<(float, float)>)[(0.3f, -2.6f), (0.62f, 2.6f)])
        {
            var hook = Cable(t, side);
            b.Paint = Color.FromHex("#3A3F47");
            RockForms.Beam(b, hook, hook - (Vector3.UnitY * 2.2f), 0.12f);
            b.Paint = Color.FromHex("#D8231E");
            Shapes.Box(b, hook - (Vector3.UnitY * 3.8f), new Vector3(2.6f, 2.4f, 3.4f));
            b.Paint = Color.FromHex("#1C2A3A");
            // Slightly wider than the cabin but shorter in Z, so the dark band shows only on the
            // two X sides.
            Shapes.Box(b, hook - (Vector3.UnitY * 3.4f), new Vector3(2.65f, 0.9f, 3.2f));
        }

        b.Paint = Color.White;
        placements.Add(new Placement(at, 14f));
        // The circle is wider than the crag's 90 m base ring and also covers the summit station,
        // which adds no placement of its own.
        placements.Add(new Placement(crag, 95f));
    }

    /// <summary>
    /// Draws a station in a local frame whose X, Y and Z are across the line, up and along it. The
    /// matrix rows are those axes followed by the position, and along and across must be level unit
    /// vectors at right angles, or the building would be skewed or scaled. The frame is combined
    /// with the current placement, which is restored at the end.
    /// </summary>
    private static void Station(MeshBuilder b, Vector3 at, Vector3 along, Vector3 across, float height)
    {
        var saved = b.Placement;
        var frame = new Matrix4x4(
            across.X, across.Y, across.Z, 0f,
            0f, 1f, 0f, 0f,
            along.X, along.Y, along.Z, 0f,
            at.X, at.Y, at.Z, 1f);
        b.Placement = frame * saved;
        b.Paint = Color.FromHex("#D9D3C7");
        Shapes.Box(b, new Vector3(0, height / 2f, 0), new Vector3(12f, height, 10f));
        b.Paint = Color.FromHex("#8A5A34");
        Shapes.Box(b, new Vector3(0, height + 0.4f, 0), new Vector3(13f, 0.8f, 11f));
        b.Paint = Color.FromHex("#1C2A3A");
        Shapes.Box(b, new Vector3(0, height * 0.6f, 5.02f), new Vector3(8f, height * 0.5f, 0.1f));
        b.Paint = Color.White;
        b.Placement = saved;
    }
}
