/*
 * Walks the lap's centre samples and joins cross-sections at neighbouring samples into strips, the
 * last sample pairing with the first to close the loop. Build lays the road surface for a segment
 * and then calls BuildSide for the left (-1) and the right (1), which works outward from the road
 * edge and ends with a tyre wall, a board or neither. Positions come from Side, Across and Reach,
 * so the strips of a segment share their edges. Geometry goes into mesh builders fetched from the
 * batch by material, and a builder keeps its paint until it is changed, so code that tints one
 * sets it back to white. ClearanceAt reads only the path and does not depend on Build having run.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Builds everything laid along the lap: asphalt, rubber, kerbs, run-off, embankments, barriers, tyre walls and boards.</summary>
internal sealed class RoadBuilder(TrackPath path, RacingLine line, CircuitMaterials materials, CircuitTheme theme, StaticBatch batch, PitZone pits)
{
    /// <summary>Curvature in radians per metre above which a stretch counts as a corner (a radius under about 170 m).</summary>
    public const float CornerCurvature = 0.006f;

    /// <summary>Metres from the road edge to the barrier.</summary>
    public const float RunOffWidth = 11f;

    private const float KerbWidth = 1.3f;
    private const float KerbRaise = 0.04f;
    private const float RubberWidth = 3.2f;
    /// <summary>
    /// Less than KerbRaise and above zero, so rubber, asphalt and kerb lie at different heights and
    /// do not flicker where they overlap.
    /// </summary>
    private const float RubberRaise = 0.015f;
    private const float BarrierHeight = 0.95f;
    /// <summary>
    /// Just above BarrierHeight, so a board stands clear of the barrier's top edge.
    /// </summary>
    private const float BoardBottom = 1f;
    private const float BoardTop = 2f;
    private const float TyreRadius = 0.34f;
    private const float TyreStackHeight = 0.85f;
    private const float TyreSpacing = 0.72f;
    /// <summary>
    /// Radius under 62.5 m (1 / 0.016), so tyre walls appear only on the tighter of the stretches
    /// that count as corners.
    /// </summary>
    private const float TyreWallCurvature = 0.016f;
    private const int TyreSides = 6;
    private static readonly Color TyreWhite = Color.FromHex("#F4F4F0");
    private static readonly Color TyreRed = Color.FromHex("#D8231E");
    private static readonly Color TyreTread = Color.FromHex("#1E2126");
    private const float AsphaltTileLength = 14f;
    private const float KerbBlockLength = 3f;
    private const float GroundTileSize = 8f;
    private const int BoardSegments = 3;
    private const int BoardGap = 5;
    private const int BarrierColourRun = 4;

    /// <summary>How far the scenery must stay from the centre line at a sample, in metres.</summary>
    public float ClearanceAt(int i) => (path.Width[i] / 2f) + RunOffWidth + Embankment(i) + 2f;

    public void Build()
    {
        var asphalt = batch.For(materials.Asphalt);
        var rubber = batch.For(materials.Rubber);
        for (var i = 0; i < path.Count; i++)
        {
            var j = (i + 1) % path.Count;
            var v0 = i * TrackPath.Spacing / AsphaltTileLength;
            // Uses i + 1 rather than j, so on the closing segment the texture runs on instead of
            // sweeping back to 0.
            var v1 = (i + 1) * TrackPath.Spacing / AsphaltTileLength;
            Facing.Strip(asphalt, Side(i, -1, Half(i)), Side(i, 1, Half(i)), Side(j, -1, Half(j)), Side(j, 1, Half(j)), v0, v1);
            var r0 = line.Offsets[i];
            var r1 = line.Offsets[j];
            Facing.Strip(
                rubber,
                Across(i, r0 - (RubberWidth / 2f), RubberRaise),
                Across(i, r0 + (RubberWidth / 2f), RubberRaise),
                Across(j, r1 - (RubberWidth / 2f), RubberRaise),
                Across(j, r1 + (RubberWidth / 2f), RubberRaise),
                v0,
                v1);
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                BuildSide(i, j, side);
            }
        }
    }

    private void BuildSide(int i, int j, int side)
    {
        var corner = MathF.Abs(path.Curvature[i]) > CornerCurvature;
        // Positive curvature bends right, so the inside is the side whose sign matches. On a
        // straight the sign is 0 and both sides pass, which is why the uses below also test
        // corner.
        var outside = MathF.Sign(path.Curvature[i]) != side;
        var inPits = side == pits.Side && pits.Contains(i);
        var e0 = Half(i);
        var e1 = Half(j);
        if (corner && !inPits)
        {
            var kerb = batch.For(materials.Kerb);
            var v0 = i * TrackPath.Spacing / KerbBlockLength;
            var v1 = (i + 1) * TrackPath.Spacing / KerbBlockLength;
            Facing.Strip(kerb, Side(i, side, e0, KerbRaise), Side(i, side, e0 + KerbWidth, KerbRaise), Side(j, side, e1, KerbRaise), Side(j, side, e1 + KerbWidth, KerbRaise), v0, v1);
        }

        if (inPits)
        {
            // Beside the pits nothing from the road edge outward is laid on this side: no run-off,
            // bank, barrier or board.
            return;
        }

        var runOff = corner && outside && theme.CornerRunOff == RunOffKind.Gravel ? batch.For(materials.Gravel) : batch.For(materials.Grass);
        var near0 = Reach(i, side, e0);
        var near1 = Reach(j, side, e1);
        var far0 = Reach(i, side, e0 + RunOffWidth);
        var far1 = Reach(j, side, e1 + RunOffWidth);
        // Ground sits 3 cm below road level, so the kerb, which overlaps its first 1.3 m, stays on
        // top.
        GroundStrip(runOff, Side(i, side, near0, -0.03f), Side(i, side, far0, -0.03f), Side(j, side, near1, -0.03f), Side(j, side, far1, -0.03f));
        var drop0 = Side(i, side, Reach(i, side, far0 + Embankment(i)));
        var drop1 = Side(j, side, Reach(j, side, far1 + Embankment(j)));
        // An absolute height, not one relative to the road, so the bank runs down to the same
        // level however high the lap climbs.
        drop0.Y = -0.3f;
        drop1.Y = -0.3f;
        GroundStrip(batch.For(materials.Grass), Side(i, side, far0, -0.03f), drop0, Side(j, side, far1, -0.03f), drop1);

        var scenery = batch.For(materials.Scenery);
        var toward = -path.Right[i] * side;
        // Colour changes every four samples: 0 to 3 are white, 4 to 7 take the theme's accent.
        var band = (i / BarrierColourRun) % 2 == 0 ? Color.FromHex("#F4F4F0") : theme.Accent;
        var b0 = Side(i, side, far0);
        var b1 = Side(j, side, far1);
        Facing.Wall(scenery, b0, b1, -0.3f, BarrierHeight, toward, band);
        Facing.Wall(scenery, b0 - (toward * 0.3f), b1 - (toward * 0.3f), -0.3f, BarrierHeight, -toward, Color.FromHex("#9AA1AB"));
        scenery.Paint = Color.FromHex("#C9CED6");
        Facing.Strip(scenery, b0 + (Vector3.UnitY * BarrierHeight), b0 + (Vector3.UnitY * BarrierHeight) - (toward * 0.3f), b1 + (Vector3.UnitY * BarrierHeight), b1 + (Vector3.UnitY * BarrierHeight) - (toward * 0.3f), 0, 1);
        scenery.Paint = Color.White;

        if (corner && outside && MathF.Abs(path.Curvature[i]) > TyreWallCurvature)
        {
            // Stacks stand 0.6 m in front of the barrier; with a radius of 0.34 m they clear it by
            // about 0.26 m.
            TyreWall(batch.WithFarForm(materials.Scenery), b0 + (toward * 0.6f), b1 + (toward * 0.6f), i);
        }
        else if (!corner && i % (BoardSegments + BoardGap) == 0)
        {
            Board(i, side, toward);
        }
    }

    private void Board(int i, int side, Vector3 toward)
    {
        var end = (i + BoardSegments) % path.Count;
        var p0 = Side(i, side, Reach(i, side, Half(i) + RunOffWidth)) + (toward * 0.05f);
        var p1 = Side(end, side, Reach(end, side, Half(end) + RunOffWidth)) + (toward * 0.05f);
        var brands = Textures.SignTextures.Brands.Count;
        // Sample 16 gives 16 / 8 = 2, the third brand, whose band of the texture runs from 2 /
        // brands to 3 / brands. Past the last brand the count starts over.
        var row = (i / (BoardSegments + BoardGap)) % brands;
        var boards = batch.For(materials.Boards);
        Facing.Quad(boards, p0 + (Vector3.UnitY * BoardBottom), p0 + (Vector3.UnitY * BoardTop), p1 + (Vector3.UnitY * BoardTop), p1 + (Vector3.UnitY * BoardBottom), toward, 0f, 1f, (float)row / brands, (row + 1f) / brands);
        var scenery = batch.For(materials.Scenery);
        Facing.Wall(scenery, p0 - (toward * 0.1f), p1 - (toward * 0.1f), BoardBottom, BoardTop, -toward, Color.FromHex("#5A6270"));
    }

    /// <summary>
    /// A row of tyre stacks, each of two tyres with dark treads between them; the far form is one taller tyre per
    /// stack with a dark top, a third of the triangles, for where a tyre is a few pixels across.
    /// </summary>
    private static void TyreWall(TwoForms forms, Vector3 from, Vector3 to, int i)
    {
        var length = Vector3.Distance(from, to);
        // Rounding down keeps stacks at least 0.72 m apart, wider than a tyre's 0.68 m: a 5 m
        // segment gets 6 stacks, 0.83 m apart. A segment too short for one still gets one.
        var count = Math.Max(1, (int)(length / TyreSpacing));
        for (var k = 0; k < count; k++)
        {
            var p = Vector3.Lerp(from, to, (k + 0.5f) / count);
            p.Y -= 0.02f;
            // Runs of three stacks alternate in colour. Since i * 3 is 0 or 3 modulo 6, even
            // segments start white and odd ones red.
            var face = ((i * 3) + k) % 6 < 3 ? TyreWhite : TyreRed;
            const float Tyre = TyreStackHeight / 2f;
            var near = forms.Near;
            for (var layer = 0; layer < 2; layer++)
            {
                near.Paint = face;
                var bottom = p + (Vector3.UnitY * layer * Tyre);
                Shapes.Frustum(near, bottom, TyreRadius, TyreRadius, Tyre - 0.05f, TyreSides, caps: false);
                near.Paint = TyreTread;
                // Only the upper tyre is capped, as the lower one's top is hidden beneath it.
                Shapes.Frustum(near, bottom + (Vector3.UnitY * (Tyre - 0.05f)), TyreRadius * 0.92f, TyreRadius * 0.92f, 0.05f, TyreSides, caps: layer == 1);
            }

            var far = forms.Far;
            far.Paint = face;
            Shapes.Frustum(far, p, TyreRadius, TyreRadius, TyreStackHeight - 0.05f, TyreSides, caps: false);
            far.Paint = TyreTread;
            Shapes.Disc(far, p + (Vector3.UnitY * (TyreStackHeight - 0.05f)), TyreRadius, TyreSides, up: true);
        }

        forms.Near.Paint = Color.White;
        forms.Far.Paint = Color.White;
    }

    private static void GroundStrip(MeshBuilder b, Vector3 inner0, Vector3 outer0, Vector3 inner1, Vector3 outer1)
    {
        // Texture coordinates come from world X and Z, so the pattern carries on across
        // neighbouring strips whatever their width.
        static Vector2 Uv(Vector3 p) => new(p.X / GroundTileSize, p.Z / GroundTileSize);
        Facing.UpTriangle(b, inner0, inner1, outer1, Uv(inner0), Uv(inner1), Uv(outer1));
        Facing.UpTriangle(b, inner0, outer1, outer0, Uv(inner0), Uv(outer1), Uv(outer0));
    }

    /// <summary>
    /// Three metres of bank for each metre of height, and at least 4 m: a centre at height 5 gives
    /// 15 m, one at height 1 gives 4 m. ClearanceAt adds the same width, so a change here moves the
    /// scenery limit too.
    /// </summary>
    private float Embankment(int i) => MathF.Max(4f, 3f * MathF.Abs(path.Centre[i].Y));

    private float Half(int i) => path.Width[i] / 2f;

    /// <summary>An offset to one side, shortened on the inside of tight corners so the edges never fold over.</summary>
    private float Reach(int i, int side, float distance)
    {
        var k = path.Curvature[i];
        if (MathF.Sign(k) == side && MathF.Abs(k) > 1e-4f)
        {
            // Stops at 80% of the corner's radius, short of the point where neighbouring
            // cross-sections meet. With curvature 0.05 (radius 20 m) the limit is 16 m, so a
            // request for 17 m returns 16. The threshold above also keeps near-zero curvature out
            // of the division.
            return MathF.Min(distance, 0.8f / MathF.Abs(k));
        }

        return distance;
    }

    private Vector3 Side(int i, int side, float distance, float raise = 0f) =>
        path.Centre[i] + (path.Right[i] * side * distance) + (Vector3.UnitY * raise);

    /// <summary>
    /// Takes a signed offset, positive to the right like the racing line's, where Side takes a
    /// distance and a side.
    /// </summary>
    private Vector3 Across(int i, float offset, float raise) =>
        path.Centre[i] + (path.Right[i] * offset) + (Vector3.UnitY * raise);
}
