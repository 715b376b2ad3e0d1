/*
 * Three prop meshes for moorland: heather and gorse made of overlapping ellipsoids, and a cottage
 * made of boxes with hand-laid gables and roof slopes. Reading a property builds its mesh on first
 * use through a Lazy and hands back the same one from then on. The cottage derives its parts from
 * a few constants, so its walls, gables, roof and chimneys move together when one of them changes.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the moor: tufts of heather, flowering gorse and low stone cottages.</summary>
internal static class MoorProps
{
    private static readonly Lazy<Mesh> HeatherMesh = new(BuildHeather);
    private static readonly Lazy<Mesh> GorseMesh = new(BuildGorse);
    private static readonly Lazy<Mesh> CottageMesh = new(BuildCottage);

    public static Mesh Heather => HeatherMesh.Value;

    public static Mesh Gorse => GorseMesh.Value;

    public static Mesh Cottage => CottageMesh.Value;

    /// <summary>Three low humps of purple heather on a brown root, broad enough to colour the heath from the road.</summary>
    private static Mesh BuildHeather()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#6B4E5E") };
        // The root is the broadest of the three and centred lowest, so its brown rim shows round
        // the purple humps set to either side.
        Shapes.Ellipsoid(b, new Vector3(0, 0.4f, 0), new Vector3(2.8f, 0.7f, 2.2f), 7, 3);
        b.Paint = Color.FromHex("#9A5C8E");
        Shapes.Ellipsoid(b, new Vector3(0.9f, 0.7f, 0.3f), new Vector3(1.6f, 0.6f, 1.4f), 6, 3);
        b.Paint = Color.FromHex("#B07AA6");
        Shapes.Ellipsoid(b, new Vector3(-1f, 0.65f, -0.5f), new Vector3(1.2f, 0.55f, 1.2f), 6, 3);
        return b.Build("Prop/Heather");
    }

    /// <summary>A rounded gorse bush, dark green and starred with yellow.</summary>
    private static Mesh BuildGorse()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#3F6232") };
        Shapes.Ellipsoid(b, new Vector3(0, 1.1f, 0), new Vector3(1.7f, 1.3f, 1.5f), 7, 4);
        b.Paint = Color.FromHex("#F2C53D");
        Shapes.Ellipsoid(b, new Vector3(0.7f, 1.8f, -0.5f), new Vector3(0.7f, 0.5f, 0.6f), 5, 3);
        Shapes.Ellipsoid(b, new Vector3(-0.8f, 1.4f, 0.6f), new Vector3(0.6f, 0.45f, 0.6f), 5, 3);
        return b.Build("Prop/Gorse");
    }

    /// <summary>A long, low cottage of grey stone under a slate roof, a chimney at each gable.</summary>
    private static Mesh BuildCottage()
    {
        const float Length = 11f;
        const float Depth = 5.5f;
        const float Eave = 3f;
        const float Ridge = 5.2f;
        var b = new MeshBuilder { Paint = Color.FromHex("#9C9A92") };
        Shapes.Box(b, new Vector3(0, Eave / 2f, 0), new Vector3(Length, Eave, Depth));
        var hx = Length / 2f;
        var hz = Depth / 2f;
        // The wall box stops at the eaves, so these triangles close the ends between there and the
        // ridge. Mirroring the points from one end to the other reverses their winding, which is
        // why the last two indices swap for the -X end; without that it would face inward.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var gable = b.AddVertex(new Vector3(side * hx, Eave, -hz), Vector3.UnitX * side, Vector2.Zero);
            b.AddVertex(new Vector3(side * hx, Ridge, 0), Vector3.UnitX * side, Vector2.Zero);
            b.AddVertex(new Vector3(side * hx, Eave, hz), Vector3.UnitX * side, Vector2.Zero);
            if (side > 0)
            {
                b.AddTriangle(gable, gable + 1, gable + 2);
            }
            else
            {
                b.AddTriangle(gable, gable + 2, gable + 1);
            }
        }

        b.Paint = Color.FromHex("#3E4652");
        // The slopes reach 0.3 past the gables and 0.4 past the walls. With the lower edge dropped
        // by 0.2, the roof is still about 3.1 high over the wall face, just clear of the wall top
        // at 3.
        b.AddQuad(new Vector3(-hx - 0.3f, Eave - 0.2f, -hz - 0.4f), new Vector3(-hx - 0.3f, Ridge, 0), new Vector3(hx + 0.3f, Ridge, 0), new Vector3(hx + 0.3f, Eave - 0.2f, -hz - 0.4f));
        // The other slope is the first one turned half a circle about Y, with X and Z both
        // negated, which keeps its winding facing outward.
        b.AddQuad(new Vector3(hx + 0.3f, Eave - 0.2f, hz + 0.4f), new Vector3(hx + 0.3f, Ridge, 0), new Vector3(-hx - 0.3f, Ridge, 0), new Vector3(-hx - 0.3f, Eave - 0.2f, hz + 0.4f));
        b.Paint = Color.FromHex("#85827A");
        // Spans heights 4.5 to 6.7. The roof is about 4.8 high at the chimney's sides, so its foot
        // stays buried in the slope.
        Shapes.Box(b, new Vector3(-hx + 0.6f, Ridge + 0.4f, 0), new Vector3(1f, 2.2f, 1f));
        Shapes.Box(b, new Vector3(hx - 0.6f, Ridge + 0.4f, 0), new Vector3(1f, 2.2f, 1f));
        b.Paint = Color.FromHex("#2C4A6B");
        // Windows and door are thin boxes on the -Z wall, standing 0.08 out from it so that they
        // don't coincide with the stone.
        Shapes.Box(b, new Vector3(-2.5f, 1.7f, -hz - 0.03f), new Vector3(1.1f, 1f, 0.1f));
        Shapes.Box(b, new Vector3(2.5f, 1.7f, -hz - 0.03f), new Vector3(1.1f, 1f, 0.1f));
        b.Paint = Color.FromHex("#8A2F2A");
        Shapes.Box(b, new Vector3(0, 1f, -hz - 0.03f), new Vector3(1f, 2f, 0.1f));
        return b.Build("Prop/Cottage");
    }
}
