/*
 * Builds the meshes of trees, buildings and a grandstand in code and caches them. A public mesh
 * property reads its Lazy field, whose first read runs the matching Build method; later reads
 * return the same Mesh. Each Build method fills a MeshBuilder of its own, so paint set in one
 * can't leak into another. BuildPalm and BuildPine take a TreeDetail to make a near or a far tree.
 * Far finds the far tree by comparing its argument with the shared near meshes, so the check
 * itself builds Palm, and Pine too if the palm doesn't match.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>
/// Meshes of the things a circuit repeats: trees, houses and grandstands. Each is built once and shared by all
/// its copies, so the renderer can draw the copies instanced. Local space: standing on y = 0, fronts toward -Z.
/// </summary>
public static class Props
{
    /// <summary>Length of a grandstand in metres along its local X.</summary>
    public const float StandLength = 36f;

    /// <summary>Depth of a grandstand in metres along its local Z.</summary>
    public const float StandDepth = StandTiers * TierDepth + 1f;

    private const int StandTiers = 7;
    private const float TierHeight = 0.7f;
    private const float TierDepth = 1.1f;
    /// <summary>
    /// Taller than TierHeight by 0.25 m, so a row of spectators overlaps the foot of the row behind
    /// and leaves no bare strip when seen level from the front.
    /// </summary>
    private const float CrowdHeight = 0.95f;
    /// <summary>
    /// Metres of stand that one repeat of the crowd texture covers: 36 / 9 gives 4 repeats along a
    /// row, so the texture has to wrap.
    /// </summary>
    private const float CrowdTileLength = 9f;

    private static readonly Lazy<Mesh> PalmMesh = new(() => BuildPalm(TreeDetail.Near));
    private static readonly Lazy<Mesh> PineMesh = new(() => BuildPine(TreeDetail.Near));
    private static readonly Lazy<Mesh> BushMesh = new(BuildBush);
    private static readonly Lazy<Mesh> FarPalmMesh = new(() => BuildPalm(TreeDetail.Far));
    private static readonly Lazy<Mesh> FarPineMesh = new(() => BuildPine(TreeDetail.Far));
    private static readonly Lazy<Mesh> VillaMesh = new(BuildVilla);
    private static readonly Lazy<Mesh> TowerMesh = new(BuildTower);
    private static readonly Lazy<Mesh> StandMesh = new(BuildStand);
    private static readonly Lazy<Mesh> StandCrowdMesh = new(BuildStandCrowd);

    public static Mesh Palm => PalmMesh.Value;

    public static Mesh Pine => PineMesh.Value;

    public static Mesh Bush => BushMesh.Value;

    public static Mesh Villa => VillaMesh.Value;

    public static Mesh Tower => TowerMesh.Value;

    public static Mesh Stand => StandMesh.Value;

    /// <summary>The spectators on a grandstand's tiers, drawn with the crowd texture.</summary>
    public static Mesh StandCrowd => StandCrowdMesh.Value;

    /// <summary>
    /// The same tree with fewer sides, segments and fronds, for where it stands a few pixels tall; null for a mesh
    /// that is cheap already.
    /// </summary>
    public static Mesh? Far(Mesh mesh) =>
        mesh == Palm ? FarPalmMesh.Value
        : mesh == Pine ? FarPineMesh.Value
        : mesh == AlpineProps.Spruce ? AlpineProps.FarSpruce
        : null;

    /// <summary>Footprint radius in metres kept clear around a copy of a mesh.</summary>
    public static float Radius(Mesh mesh) => MathF.Max(mesh.Bounds.Size.X, mesh.Bounds.Size.Z) * 0.5f;

    private static Mesh BuildPalm(TreeDetail detail)
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#8A6A48") };
        const float TrunkHeight = 8.4f;
        const float FullSegments = 6f;
        var segments = detail.TrunkSegments;
        var segmentHeight = TrunkHeight / segments;
        // Sideways shift at a height counted in sixths of the trunk. It grows with the square:
        // 0.0125 m at 1 and about 0.31 m at 5.
        static Vector3 Lean(float along) => new(0.05f * along * along * 0.25f, 0, 0);
        for (var i = 0; i < segments; i++)
        {
            // The lean and taper follow the same curve however many pieces the trunk is made of.
            var along = i * FullSegments / segments;
            var radius = 0.28f - (along * 0.025f);
            // A longer piece must narrow more to meet the next one. With 6 pieces the taper is
            // 0.02, with 2 it is 0.02 + 0.025 * 2 = 0.07; either way a piece ends 0.005 m wider
            // than the next begins.
            var taper = 0.02f + (0.025f * ((FullSegments / segments) - 1f));
            b.Paint = i % 2 == 0 ? Color.FromHex("#8A6A48") : Color.FromHex("#9B7B55");
            Shapes.Frustum(b, Lean(along) + new Vector3(0, i * segmentHeight, 0), radius, radius - taper, segmentHeight + 0.05f, detail.Sides, caps: false);
        }

        // The crown uses a fixed lean, not that of the last piece, so it sits at the same spot in
        // the near and far trees.
        var top = Lean(FullSegments - 1f) + new Vector3(0, TrunkHeight, 0);

        var fronds = detail.Fronds;
        for (var f = 0; f < fronds; f++)
        {
            var angle = f * MathF.Tau / fronds;
            var dir = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var side = Vector3.Cross(Vector3.UnitY, dir) * 0.55f;
            b.Paint = f % 2 == 0 ? Color.FromHex("#3F8F3A") : Color.FromHex("#5DAE45");
            // The frond's midline, with t from 0 at the trunk to 1 at the tip: it rises about 0.13
            // m near t = 0.23, then droops to 1.3 m below the crown, 3.4 m out.
            Vector3 Point(float t) => top + (dir * 3.4f * t) + (Vector3.UnitY * ((1.1f * t) - (2.4f * t * t)));
            for (var s = 0; s < detail.FrondSegments; s++)
            {
                var t0 = s / (float)detail.FrondSegments;
                var t1 = (s + 1) / (float)detail.FrondSegments;
                var w0 = side * (1f - (t0 * 0.7f));
                var w1 = side * (1f - (t1 * 0.7f));
                var a = Point(t0) - w0;
                var bb = Point(t1) - w1;
                var c = Point(t1) + w1;
                var d = Point(t0) + w0;
                b.AddQuad(a, bb, c, d);
                // The same quad in reverse order faces the other way, giving the flat frond a face
                // from above and from below.
                b.AddQuad(d, c, bb, a);
            }
        }

        return b.Build(detail.Name("Prop/Palm"));
    }

    private static Mesh BuildPine(TreeDetail detail)
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#6B4B32") };
        Shapes.Frustum(b, Vector3.Zero, 0.3f, 0.2f, 2f, detail.Sides, caps: false);
        // The upper cones start below the tips of those under them, at 5 m and 6.4 m, so the tree
        // has no gaps. The first, at 1.6 m, also swallows the open top of the 2 m trunk.
        float[] heights = [1.6f, 3.4f, 5.1f];
        for (var i = 0; i < heights.Length; i++)
        {
            b.Paint = i % 2 == 0 ? Color.FromHex("#2E6B3A") : Color.FromHex("#387A43");
            Shapes.Frustum(b, new Vector3(0, heights[i], 0), 2.6f - (i * 0.6f), 0f, 3.4f - (i * 0.4f), detail.Sides + 2);
        }

        return b.Build(detail.Name("Prop/Pine"));
    }

    private static Mesh BuildBush()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#4E9A3E") };
        Shapes.Ellipsoid(b, new Vector3(0, 0.7f, 0), new Vector3(1.4f, 0.9f, 1.2f), 7, 4);
        b.Paint = Color.FromHex("#C84E8A");
        Shapes.Ellipsoid(b, new Vector3(0.6f, 1.1f, -0.3f), new Vector3(0.6f, 0.45f, 0.6f), 5, 3);
        return b.Build("Prop/Bush");
    }

    private static Mesh BuildVilla()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#F3EEE4") };
        Shapes.Box(b, new Vector3(0, 2.2f, 0), new Vector3(9f, 4.4f, 7f));
        b.Paint = Color.FromHex("#C8643C");
        var eave = 4.4f;
        var ridge = 6.4f;
        var hx = 5f;
        var hz = 4f;
        b.AddQuad(new Vector3(-hx, eave, -hz), new Vector3(-hx, ridge, 0), new Vector3(hx, ridge, 0), new Vector3(hx, eave, -hz));
        b.AddQuad(new Vector3(hx, eave, hz), new Vector3(hx, ridge, 0), new Vector3(-hx, ridge, 0), new Vector3(-hx, eave, hz));
        // Half the 9 m wall, so the gables stand flush with the end walls, inside the roof's 0.5 m
        // overhang.
        var g = 4.5f;
        b.Paint = Color.FromHex("#E9E1D2");
        var gl = b.AddVertex(new Vector3(-g, eave, -3.5f), -Vector3.UnitX, Vector2.Zero);
        b.AddVertex(new Vector3(-g, eave, 3.5f), -Vector3.UnitX, Vector2.Zero);
        b.AddVertex(new Vector3(-g, ridge, 0), -Vector3.UnitX, Vector2.Zero);
        b.AddTriangle(gl, gl + 1, gl + 2);
        var gr = b.AddVertex(new Vector3(g, eave, -3.5f), Vector3.UnitX, Vector2.Zero);
        b.AddVertex(new Vector3(g, eave, 3.5f), Vector3.UnitX, Vector2.Zero);
        b.AddVertex(new Vector3(g, ridge, 0), Vector3.UnitX, Vector2.Zero);
        // This end mirrors the other, so the last two corners swap to keep the triangle facing
        // outward.
        b.AddTriangle(gr, gr + 2, gr + 1);
        b.Paint = Color.FromHex("#2C4A6B");
        for (var x = -3f; x <= 3f; x += 3f)
        {
            Shapes.Box(b, new Vector3(x, 2.6f, -3.55f), new Vector3(1.2f, 1.4f, 0.1f));
            Shapes.Box(b, new Vector3(x, 2.6f, 3.55f), new Vector3(1.2f, 1.4f, 0.1f));
        }

        return b.Build("Prop/Villa");
    }

    private static Mesh BuildTower()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#D9DDE3") };
        Shapes.Box(b, new Vector3(0, 9f, 0), new Vector3(12f, 18f, 12f));
        b.Paint = Color.FromHex("#3D5A80");
        // Bands at 2, 5, 8, 11, 14 and 17 m. Each is one box 0.2 m wider than the walls, so it
        // stands 0.1 m proud on four sides.
        for (var y = 2f; y < 18f; y += 3f)
        {
            Shapes.Box(b, new Vector3(0, y, 0), new Vector3(12.2f, 1.2f, 12.2f));
        }

        return b.Build("Prop/Tower");
    }

    private static Mesh BuildStand()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#B8BEC8") };
        var half = StandLength / 2f;
        for (var k = 0; k < StandTiers; k++)
        {
            b.Paint = k % 2 == 0 ? Color.FromHex("#B8BEC8") : Color.FromHex("#A9B0BB");
            var height = (k + 1) * TierHeight;
            Shapes.Box(b, new Vector3(0, height / 2f, (k + 0.5f) * TierDepth), new Vector3(StandLength, height, TierDepth));
        }

        b.Paint = Color.FromHex("#8C94A1");
        // Leaves 3.2 m above the top tier at 4.9 m. The wall and the posts share this height, and
        // the roof's underside rests on them at 8.1 m.
        var backHeight = (StandTiers * TierHeight) + 3.2f;
        Shapes.Box(b, new Vector3(0, backHeight / 2f, StandDepth - 0.5f), new Vector3(StandLength, backHeight, 1f));
        b.Paint = Color.FromHex("#F4F4F0");
        // Five posts from -17 to 17. These multiples of 8.5 are exact as floats, so the <= test
        // still reaches the last one.
        for (var x = -half + 1f; x <= half - 1f; x += 8.5f)
        {
            Shapes.Box(b, new Vector3(x, backHeight / 2f, 0.3f), new Vector3(0.35f, backHeight, 0.35f));
        }

        b.Paint = Color.FromHex("#FF3B30");
        Shapes.Box(b, new Vector3(0, backHeight + 0.2f, (StandDepth / 2f) - 0.3f), new Vector3(StandLength + 1f, 0.4f, StandDepth + 1.6f));
        return b.Build("Prop/Stand");
    }

    private static Mesh BuildStandCrowd()
    {
        var b = new MeshBuilder();
        var half = StandLength / 2f;
        var u = StandLength / CrowdTileLength;
        for (var k = 0; k < StandTiers; k++)
        {
            var z = (k * TierDepth) + 0.35f;
            var y0 = (k + 1) * TierHeight;
            var y1 = y0 + CrowdHeight;
            // Slides the texture by 0.37 of a repeat per tier, about 3.3 m, so the same figures
            // don't line up from row to row.
            var shift = k * 0.37f;
            b.AddQuad(
                new Vector3(-half, y0, z),
                new Vector3(-half, y1, z),
                new Vector3(half, y1, z),
                new Vector3(half, y0, z),
                new Vector2(shift, 1),
                new Vector2(shift, 0),
                new Vector2(shift + u, 0),
                new Vector2(shift + u, 1));
        }

        return b.Build("Prop/StandCrowd");
    }

    /// <summary>How finely a tree is made: sides of a trunk or cone, pieces of a trunk, fronds and pieces of a frond.</summary>
    private sealed record TreeDetail(int Sides, int TrunkSegments, int Fronds, int FrondSegments, string Suffix)
    {
        public static readonly TreeDetail Near = new(6, 6, 8, 3, "");

        /// <summary>
        /// Cuts the palm's frond quads from 48 to 24 and its trunk pieces from 6 to 2; the suffix
        /// keeps the mesh names apart.
        /// </summary>
        public static readonly TreeDetail Far = new(4, 2, 6, 2, "/Far");

        public string Name(string mesh) => mesh + Suffix;
    }
}
