/*
 * Builds two static props for the old town, a terrace of three houses and a linden. Each mesh is
 * made on first access through its property and then shared by all callers, so it must not be
 * altered for a single placement. Both stand on y = 0 around the origin, and the houses have their
 * gables and windows on -Z, the side to turn to the street.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the old town: tall gabled townhouses and round lindens.</summary>
internal static class TownProps
{
    private static readonly Lazy<Mesh> TownhouseMesh = new(BuildTownhouse);
    private static readonly Lazy<Mesh> LindenMesh = new(BuildLinden);

    public static Mesh Townhouse => TownhouseMesh.Value;

    public static Mesh Linden => LindenMesh.Value;

    /// <summary>A row of three narrow houses, each its own colour, under steep red roofs with the gables to the street.</summary>
    private static Mesh BuildTownhouse()
    {
        const float HouseWidth = 4.4f;
        const float Depth = 8f;
        Color[] fronts = [Color.FromHex("#E9C46A"), Color.FromHex("#F1E6D2"), Color.FromHex("#D98C6A")];
        float[] heights = [9f, 10.5f, 8.2f];
        var b = new MeshBuilder();
        // The loop runs over fronts and also indexes heights, so a new house needs an entry in
        // both. The offset k - 1 centres the row only for three houses.
        for (var k = 0; k < fronts.Length; k++)
        {
            var x = (k - 1) * HouseWidth;
            var height = heights[k];
            b.Paint = fronts[k];
            Shapes.Box(b, new Vector3(x, height / 2f, 0), new Vector3(HouseWidth, height, Depth));
            var ridge = height + 3.4f;
            var hx = HouseWidth / 2f;
            var hz = Depth / 2f;
            // AddTriangle takes indices, and the other two corners follow this one directly, hence
            // gable + 1 and gable + 2. They are added before Paint changes, so the gable keeps the
            // wall colour.
            var gable = b.AddVertex(new Vector3(x - hx, height, -hz), -Vector3.UnitZ, Vector2.Zero);
            b.AddVertex(new Vector3(x, ridge, -hz), -Vector3.UnitZ, Vector2.Zero);
            b.AddVertex(new Vector3(x + hx, height, -hz), -Vector3.UnitZ, Vector2.Zero);
            b.AddTriangle(gable, gable + 1, gable + 2);
            b.Paint = Color.FromHex("#A9442E");
            // The eaves reach 0.2 out and 0.2 down past the wall top, and 0.3 past front and back.
            // The second slope lists its corners in the opposite Z order so that it faces outward
            // too.
            b.AddQuad(new Vector3(x - hx - 0.2f, height - 0.2f, -hz - 0.3f), new Vector3(x - hx - 0.2f, height - 0.2f, hz + 0.3f), new Vector3(x, ridge, hz + 0.3f), new Vector3(x, ridge, -hz - 0.3f));
            b.AddQuad(new Vector3(x + hx + 0.2f, height - 0.2f, hz + 0.3f), new Vector3(x + hx + 0.2f, height - 0.2f, -hz - 0.3f), new Vector3(x, ridge, -hz - 0.3f), new Vector3(x, ridge, hz + 0.3f));
            b.Paint = Color.FromHex("#2C4A6B");
            for (var floor = 0; floor < 3; floor++)
            {
                // Window centres are at 2, 4.6 and 7.2 m, so the highest ends at 7.9, just under
                // the lowest wall top of 8.2.
                Shapes.Box(b, new Vector3(x, 2f + (floor * 2.6f), -hz - 0.03f), new Vector3(1.3f, 1.4f, 0.1f));
            }
        }

        return b.Build("Prop/Townhouse");
    }

    private static Mesh BuildLinden()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#6A4A34") };
        // The trunk has no top cap, so the crown must reach below 2.6 m to hide the open end.
        Shapes.Frustum(b, Vector3.Zero, 0.32f, 0.24f, 2.6f, 6, caps: false);
        b.Paint = Color.FromHex("#4E8F3A");
        Shapes.Ellipsoid(b, new Vector3(0, 4.4f, 0), new Vector3(2.6f, 2.4f, 2.6f), 8, 4);
        b.Paint = Color.FromHex("#62A448");
        Shapes.Ellipsoid(b, new Vector3(0.7f, 5.4f, -0.4f), new Vector3(1.5f, 1.3f, 1.5f), 6, 3);
        return b.Build("Prop/Linden");
    }
}
