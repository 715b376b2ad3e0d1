/*
 * Adds the geometry of five man-made landmarks to the circuit's shared Scenery mesh. TryBuild
 * picks a builder by kind, and each builder fetches the MeshBuilder for that material, sets Paint
 * before each group of shapes and appends one Placement to the shared list. Paint and the
 * builder's own Placement matrix are state that carries over to whoever draws next, so each
 * builder must leave Paint white and the matrix as it found it. The crane, windmill, clock tower
 * and pier are modelled round a local origin and moved by that matrix, while the lookout adds its
 * position to every point itself.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Builds the landmarks people put up: a harbour crane, a fire lookout, a windmill, a clock tower and a pier.</summary>
internal sealed class BuiltLandmarks(StaticBatch batch, CircuitMaterials materials, List<Placement> placements)
{
    /// <summary>Builds one landmark; false when the kind is not one of these.</summary>
    public bool TryBuild(Landmark landmark, Vector3 at, float heading)
    {
        // An unlisted kind returns false before any mesh or placement is touched, so a caller can
        // still offer the landmark elsewhere.
        switch (landmark.Kind)
        {
            case LandmarkKind.DockCrane:
                DockCrane(at, heading);
                return true;
            case LandmarkKind.FireLookout:
                FireLookout(at);
                return true;
            case LandmarkKind.Windmill:
                Windmill(at, heading);
                return true;
            case LandmarkKind.ClockTower:
                ClockTower(at, heading);
                return true;
            case LandmarkKind.Pier:
                Pier(at, heading);
                return true;
            default:
                return false;
        }
    }

    /// <summary>A portal crane: four legs over the quay, a machine house and a long jib reaching out along the heading.</summary>
    private void DockCrane(Vector3 at, float heading)
    {
        const float Spread = 6f;
        const float LegHeight = 16f;
        const float JibLength = 34f;
        var b = batch.For(materials.Scenery);
        var saved = b.Placement;
        // Row-vector order: the shape turns about its own origin first and then moves to the site;
        // swapped, it would swing round the world origin. The heading must be in radians here,
        // although Landmark stores degrees. Local +Z ends up at (sin heading, 0, cos heading).
        b.Placement = Matrix4x4.CreateRotationY(heading) * Matrix4x4.CreateTranslation(at);
        b.Paint = Color.FromHex("#E2632A");
        Vector3[] feet = [new(-Spread, 0, -Spread), new(Spread, 0, -Spread), new(Spread, 0, Spread), new(-Spread, 0, Spread)];
        foreach (var foot in feet)
        {
            // The feet have Y = 0, so scaling one only pulls it inward: a foot at 6 m leans to 3.3
            // m at the top, 16 m up.
            RockForms.Beam(b, foot, (foot * 0.55f) + (Vector3.UnitY * LegHeight), 0.9f);
        }

        RockForms.Beam(b, feet[0] + (Vector3.UnitY * 6f), feet[1] + (Vector3.UnitY * 6f), 0.5f);
        RockForms.Beam(b, feet[2] + (Vector3.UnitY * 6f), feet[3] + (Vector3.UnitY * 6f), 0.5f);
        Shapes.Box(b, new Vector3(0, LegHeight + 0.6f, 0), new Vector3(Spread * 1.4f, 1.2f, Spread * 1.4f));
        b.Paint = Color.FromHex("#F1EEE6");
        // Box takes a centre and full sizes, so the house spans 17.2 to 21.6 m and rests exactly
        // on the platform's top. Its front wall is at z = 2, and the window below pokes 0.07 m
        // through it to avoid sharing its plane.
        Shapes.Box(b, new Vector3(0, LegHeight + 3.4f, -1.5f), new Vector3(6f, 4.4f, 7f));
        b.Paint = Color.FromHex("#1C2A3A");
        Shapes.Box(b, new Vector3(0, LegHeight + 4f, 2.02f), new Vector3(4.4f, 1.6f, 0.1f));
        b.Paint = Color.FromHex("#E2632A");
        // The heel lies inside the machine house, which hides the joint; the jib rises 10 m on its
        // way to the tip.
        var heel = new Vector3(0, LegHeight + 4f, 1f);
        var tip = new Vector3(0, LegHeight + 14f, JibLength);
        RockForms.Beam(b, heel, tip, 1.1f);
        RockForms.Beam(b, new Vector3(0, LegHeight + 5.6f, -1f), new Vector3(0, LegHeight + 13f, -1f), 0.8f);
        b.Paint = Color.FromHex("#2A2E35");
        RockForms.Beam(b, new Vector3(0, LegHeight + 13f, -1f), tip, 0.15f);
        RockForms.Beam(b, tip, tip - (Vector3.UnitY * 12f), 0.12f);
        // The block is 1.2 m high and centred 12.6 m below the tip, so its top meets the end of
        // the 12 m rope.
        Shapes.Box(b, tip - (Vector3.UnitY * 12.6f), new Vector3(1.6f, 1.2f, 1.6f));
        b.Paint = Color.White;
        b.Placement = saved;
        // Only the base is entered: 9.6 m passes the feet corners, about 8.5 m out, but not the 34
        // m jib.
        placements.Add(new Placement(at, Spread * 1.6f));
    }

    /// <summary>A lookout cabin with wide windows on a braced timber tower, its roof high over the treetops.</summary>
    private void FireLookout(Vector3 at)
    {
        const float Spread = 3.2f;
        const float TowerHeight = 18f;
        // No matrix is set here, so the points are world positions and rely on the builder's
        // Placement having been restored by earlier users. The tower takes no heading and stays
        // square to the axes.
        var b = batch.For(materials.Scenery);
        b.Paint = Color.FromHex("#7A5638");
        Vector3[] feet = [new(-Spread, 0, -Spread), new(Spread, 0, -Spread), new(Spread, 0, Spread), new(-Spread, 0, Spread)];
        for (var k = 0; k < feet.Length; k++)
        {
            // The modulo pairs the last foot with the first, closing the fourth side.
            var next = feet[(k + 1) % feet.Length];
            RockForms.Beam(b, at + feet[k], at + (feet[k] * 0.6f) + (Vector3.UnitY * TowerHeight), 0.4f);
            for (var level = 0; level < 3; level++)
            {
                var low = 2f + (level * 5.5f);
                // Follows the leg's own taper so that brace ends land on the leg centre lines. The
                // levels run 2 to 7, 7.5 to 12.5 and 13 to 18 m; at 18 m the factor is 0.6, the
                // same as the leg tops. A change to the legs' 0.6 needs a matching change to the
                // 0.4 here.
                var shrink = 1f - (low / TowerHeight * 0.4f);
                var high = low + 5f;
                var shrinkHigh = 1f - (high / TowerHeight * 0.4f);
                RockForms.Beam(b, at + (feet[k] * shrink) + (Vector3.UnitY * low), at + (next * shrinkHigh) + (Vector3.UnitY * high), 0.16f);
            }
        }

        var floor = at + (Vector3.UnitY * TowerHeight);
        b.Paint = Color.FromHex("#5E4330");
        Shapes.Box(b, floor + new Vector3(0, 0.2f, 0), new Vector3(6.4f, 0.4f, 6.4f));
        b.Paint = Color.FromHex("#C9B48E");
        Shapes.Box(b, floor + new Vector3(0, 0.9f, 0), new Vector3(5f, 1.4f, 5f));
        b.Paint = Color.FromHex("#22313F");
        // The window band starts at 1.6 m, where the wall ends, and is 0.05 m wider, so it stands
        // slightly proud. The roof starts at its top, 3 m above the floor.
        Shapes.Box(b, floor + new Vector3(0, 2.3f, 0), new Vector3(5.05f, 1.4f, 5.05f));
        b.Paint = Color.FromHex("#3E5A46");
        Shapes.Frustum(b, floor + new Vector3(0, 3f, 0), 4.4f, 0.2f, 2.2f, 4);
        b.Paint = Color.White;
        placements.Add(new Placement(at, Spread * 1.8f));
    }

    /// <summary>A whitewashed stone tower under a dark cap, its four sails turned to the heading.</summary>
    private void Windmill(Vector3 at, float heading)
    {
        const float TowerHeight = 13f;
        const float SailLength = 9f;
        var b = batch.For(materials.Scenery);
        var saved = b.Placement;
        b.Placement = Matrix4x4.CreateRotationY(heading) * Matrix4x4.CreateTranslation(at);
        b.Paint = Color.FromHex("#EFE8DA");
        Shapes.Frustum(b, Vector3.Zero, 4.4f, 3.2f, TowerHeight, 12);
        b.Paint = Color.FromHex("#4A3A30");
        Shapes.Frustum(b, new Vector3(0, TowerHeight, 0), 3.6f, 0.3f, 3.4f, 12);
        Shapes.Box(b, new Vector3(0, 1.3f, -4.05f), new Vector3(1.4f, 2.6f, 0.3f));
        b.Paint = Color.FromHex("#22313F");
        // The wall narrows from 4.4 to 3.2 m over 13 m, to about 3.66 m at this height, so the
        // window sits nearer the axis than the door.
        Shapes.Box(b, new Vector3(0, 8f, -3.55f), new Vector3(1f, 1.2f, 0.2f));
        // Door, window and hub share the local -Z side. The hub is centred beyond the cap's 3.6 m
        // base radius, and at 13.8 m up it keeps the 9 m sails well off the ground.
        var hub = new Vector3(0, TowerHeight + 0.8f, -3.9f);
        b.Paint = Color.FromHex("#5A4636");
        Shapes.Box(b, hub, new Vector3(1f, 1f, 1.2f));
        for (var sail = 0; sail < 4; sail++)
        {
            // Quarter turns plus 0.4 radians, about 23 degrees, so no sail stands upright or
            // level.
            var angle = (sail * MathF.PI / 2f) + 0.4f;
            var along = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f);
            // The spar's direction turned a quarter turn in the sail plane, which puts every cloth
            // on the same side of its spar.
            var across = new Vector3(-along.Y, along.X, 0f);
            b.Paint = Color.FromHex("#5A4636");
            RockForms.Beam(b, hub, hub + (along * SailLength), 0.3f);
            b.Paint = Color.FromHex("#F4EFE4");
            // The cloth starts 2 m out from the hub and lies 0.2 m in front of the spar's centre,
            // clear of its 0.15 m half-thickness.
            var inner = hub + (along * 2f) - (Vector3.UnitZ * 0.2f);
            var outer = hub + (along * SailLength) - (Vector3.UnitZ * 0.2f);
            b.AddQuad(inner, inner + (across * 1.8f), outer + (across * 1.8f), outer);
            // The same corners in reverse order give the cloth a face toward the other side too.
            b.AddQuad(outer, outer + (across * 1.8f), inner + (across * 1.8f), inner);
        }

        b.Paint = Color.White;
        b.Placement = saved;
        placements.Add(new Placement(at, 9f));
    }

    /// <summary>A square stone tower with a clock face on each side and a copper spire above the belfry.</summary>
    private void ClockTower(Vector3 at, float heading)
    {
        const float Side = 7f;
        const float Shaft = 26f;
        var b = batch.For(materials.Scenery);
        var saved = b.Placement;
        b.Placement = Matrix4x4.CreateRotationY(heading) * Matrix4x4.CreateTranslation(at);
        b.Paint = Color.FromHex("#CDBFA6");
        Shapes.Box(b, new Vector3(0, Shaft / 2f, 0), new Vector3(Side, Shaft, Side));
        b.Paint = Color.FromHex("#B3A58C");
        Shapes.Box(b, new Vector3(0, 0.8f, 0), new Vector3(Side + 1f, 1.6f, Side + 1f));
        Shapes.Box(b, new Vector3(0, Shaft + 0.3f, 0), new Vector3(Side + 0.8f, 0.6f, Side + 0.8f));
        b.Paint = Color.FromHex("#3A2E2A");
        Shapes.Box(b, new Vector3(0, Shaft + 2.4f, 0), new Vector3(Side - 1.6f, 3.6f, Side - 1.6f));
        b.Paint = Color.FromHex("#CDBFA6");
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f)])
        {
            // Pillar centres at 3 m put their outer faces at 3.5 m, flush with the shaft, around
            // the narrower dark core.
            Shapes.Box(b, new Vector3(x * ((Side / 2f) - 0.5f), Shaft + 2.4f, z * ((Side / 2f) - 0.5f)), new Vector3(1f, 3.6f, 1f));
        }

        b.Paint = Color.FromHex("#5FA89A");
        Shapes.Frustum(b, new Vector3(0, Shaft + 4.2f, 0), Side * 0.62f, 0f, 11f, 4);
        foreach (var face in (ReadOnlySpan<Vector3>)[Vector3.UnitX, -Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitZ])
        {
            // The dial floats 0.05 m off the wall; the boss and the hand are then stepped out by
            // 0.03 and 0.04 m more, so the layers never share a depth.
            var centre = (face * ((Side / 2f) + 0.05f)) + (Vector3.UnitY * (Shaft - 4f));
            // Up crossed with outward gives a horizontal axis along the wall for which across × up
            // = outward, so the dial's vertices run round the same way on all four walls.
            var across = Vector3.Cross(Vector3.UnitY, face);
            b.Paint = Color.FromHex("#F6F1E4");
            ClockFace(b, centre, face, across, 2.2f);
            b.Paint = Color.FromHex("#22262C");
            ClockFace(b, centre + (face * 0.03f), face, across, 0.25f);
            b.AddQuad(centre + (face * 0.04f) - (across * 0.08f), centre + (face * 0.04f) - (across * 0.08f) + (Vector3.UnitY * 1.7f), centre + (face * 0.04f) + (across * 0.08f) + (Vector3.UnitY * 1.7f), centre + (face * 0.04f) + (across * 0.08f));
        }

        b.Paint = Color.White;
        b.Placement = saved;
        placements.Add(new Placement(at, Side));
    }

    /// <summary>A round face standing on a wall, seen from outside.</summary>
    private static void ClockFace(MeshBuilder b, Vector3 centre, Vector3 outward, Vector3 across, float radius)
    {
        const int Segments = 16;
        // Colour comes from the Paint the caller has set. The rim must follow this vertex
        // directly, because the triangles below count on from its index.
        var middle = b.AddVertex(centre, outward, Vector2.Zero);
        // Seventeen rim vertices for sixteen segments: the last repeats the first position, so the
        // final triangle, using middle + 16 and middle + 17, needs no wrap-round.
        for (var k = 0; k <= Segments; k++)
        {
            var angle = k * MathF.Tau / Segments;
            b.AddVertex(centre + (across * MathF.Cos(angle) * radius) + (Vector3.UnitY * MathF.Sin(angle) * radius), outward, Vector2.Zero);
        }

        for (var k = 0; k < Segments; k++)
        {
            b.AddTriangle(middle, middle + 1 + k, middle + 2 + k);
        }
    }

    /// <summary>A plank pier on piles from the shore out over the sea, a hut at its far end.</summary>
    private void Pier(Vector3 at, float heading)
    {
        const float Length = 90f;
        const float Width = 4f;
        const float Deck = 0.4f;
        const float PileDepth = 10f;
        const float PilePitch = 9f;
        var b = batch.For(materials.Scenery);
        var saved = b.Placement;
        b.Placement = Matrix4x4.CreateRotationY(heading) * Matrix4x4.CreateTranslation(at);
        b.Paint = Color.FromHex("#A07850");
        Shapes.Box(b, new Vector3(0, Deck, Length / 2f), new Vector3(Width, 0.3f, Length));
        b.Paint = Color.FromHex("#6E5038");
        // Ten steps, from 9 to 90 m. Length must stay a multiple of PilePitch for the piles and
        // rails to reach the deck's end.
        for (var z = PilePitch; z <= Length; z += PilePitch)
        {
            foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            {
                // Piles run from deck height down to -9.6 m, just under CircuitKit's sea level of
                // -9 when the site is at height 0.
                Shapes.Box(b, new Vector3(x * (Width / 2f), Deck - (PileDepth / 2f), z), new Vector3(0.35f, PileDepth, 0.35f));
            }

            // Centred half a pitch back, each rail covers the bay before its pile, so together
            // they run unbroken from the shore.
            Shapes.Box(b, new Vector3(-Width / 2f, Deck + 0.6f, z - (PilePitch / 2f)), new Vector3(0.15f, 0.15f, PilePitch));
            Shapes.Box(b, new Vector3(Width / 2f, Deck + 0.6f, z - (PilePitch / 2f)), new Vector3(0.15f, 0.15f, PilePitch));
        }

        b.Paint = Color.FromHex("#F2EEE4");
        // The hut spans 89.5 to 94.5 m, overlapping the deck's end by half a metre, and its floor
        // sinks 0.05 m into the planks, leaving no gap.
        Shapes.Box(b, new Vector3(0, Deck + 1.6f, Length + 2f), new Vector3(6f, 3f, 5f));
        b.Paint = Color.FromHex("#2BB3B1");
        Shapes.Frustum(b, new Vector3(0, Deck + 3.1f, Length + 2f), 4.4f, 0.2f, 2.4f, 4);
        b.Paint = Color.White;
        b.Placement = saved;
        // The entry covers the shore end alone, not the deck's 90 m.
        placements.Add(new Placement(at, Width));
    }
}
