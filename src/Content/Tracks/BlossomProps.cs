/*
 * Builds four props, each on first use through its Lazy field and then shared. Every builder
 * starts a fresh MeshBuilder, sets Paint before the shapes it should colour, and stands its model
 * on height 0, so a prop can be placed by its foot. The buildings are stacked from boxes whose
 * positions are centres, so changing one height means moving what rests on it.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the blossom valley and the terraced hills: cherry trees, bamboo, teahouses and stilt houses.</summary>
internal static class BlossomProps
{
    private static readonly Lazy<Mesh> CherryMesh = new(BuildCherry);
    private static readonly Lazy<Mesh> BambooMesh = new(BuildBamboo);
    private static readonly Lazy<Mesh> TeahouseMesh = new(BuildTeahouse);
    private static readonly Lazy<Mesh> StiltHouseMesh = new(BuildStiltHouse);

    public static Mesh Cherry => CherryMesh.Value;

    public static Mesh Bamboo => BambooMesh.Value;

    public static Mesh Teahouse => TeahouseMesh.Value;

    public static Mesh StiltHouse => StiltHouseMesh.Value;

    /// <summary>A crooked dark trunk under clouds of pink blossom.</summary>
    private static Mesh BuildCherry()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#4A3431") };
        RockForms.Beam(b, Vector3.Zero, new Vector3(0.4f, 2.6f, 0.1f), 0.45f);
        // Both branches start 0.2 below the trunk's end, inside it, so no gap shows at the fork.
        RockForms.Beam(b, new Vector3(0.4f, 2.4f, 0.1f), new Vector3(-1.2f, 3.6f, 0.3f), 0.25f);
        RockForms.Beam(b, new Vector3(0.4f, 2.4f, 0.1f), new Vector3(1.6f, 3.8f, -0.4f), 0.25f);
        b.Paint = Color.FromHex("#F4B6C8");
        Shapes.Ellipsoid(b, new Vector3(0.2f, 4.3f, 0), new Vector3(2.8f, 1.7f, 2.6f), 8, 4);
        b.Paint = Color.FromHex("#F8CFDA");
        // The two smaller clouds sit 0.4 above the branch tips and enclose them; their own tints
        // set them apart from the main crown.
        Shapes.Ellipsoid(b, new Vector3(-1.3f, 4f, 0.5f), new Vector3(1.5f, 1.1f, 1.5f), 6, 3);
        b.Paint = Color.FromHex("#EC9DB4");
        Shapes.Ellipsoid(b, new Vector3(1.5f, 4.2f, -0.6f), new Vector3(1.5f, 1.1f, 1.4f), 6, 3);
        return b.Build("Prop/Cherry");
    }

    /// <summary>A clump of tall green canes, each tipped with a tuft of leaves.</summary>
    private static Mesh BuildBamboo()
    {
        var b = new MeshBuilder();
        (float X, float Z, float Height)[] canes = [(0f, 0f, 7.5f), (0.7f, 0.3f, 6.4f), (-0.5f, 0.6f, 6.9f), (0.2f, -0.7f, 5.8f), (-0.6f, -0.4f, 7.1f)];
        foreach (var (x, z, height) in canes)
        {
            b.Paint = Color.FromHex("#7FA83E");
            Shapes.Frustum(b, new Vector3(x, 0, z), 0.12f, 0.08f, height, 5, caps: false);
            b.Paint = Color.FromHex("#4E8A34");
            // Tufts are pushed outward to 1.6 times the cane's offset, so the clump spreads at the
            // top: the cane at 0.7, 0.3 has its leaves at 1.12, 0.48. The largest shift is about
            // 0.47, within the tuft's radius of 0.9, so each cane still ends among its leaves.
            Shapes.Ellipsoid(b, new Vector3(x * 1.6f, height - 0.4f, z * 1.6f), new Vector3(0.9f, 1.1f, 0.9f), 5, 3);
        }

        return b.Build("Prop/Bamboo");
    }

    /// <summary>A timber teahouse on a stone base under a wide dark roof.</summary>
    private static Mesh BuildTeahouse()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#A39E94") };
        Shapes.Box(b, new Vector3(0, 0.3f, 0), new Vector3(9f, 0.6f, 7f));
        b.Paint = Color.FromHex("#EFE6D2");
        // Rests on the base: centre 1.9 and height 2.6 span 0.6 to 3.2.
        Shapes.Box(b, new Vector3(0, 1.9f, 0), new Vector3(7.6f, 2.6f, 5.6f));
        b.Paint = Color.FromHex("#7A4A2E");
        // The wall's front is at -2.8, so this band is half sunk in it and stands out 0.07 instead
        // of sharing its plane.
        Shapes.Box(b, new Vector3(0, 1.9f, -2.82f), new Vector3(7.6f, 0.25f, 0.1f));
        Shapes.Box(b, new Vector3(0, 3.25f, 0), new Vector3(7.8f, 0.3f, 5.8f));
        b.Paint = Color.FromHex("#3A3F4A");
        // Starts 0.1 below the top of the beam layer, which ends at 3.4, so no slit shows under
        // the roof.
        Roofs.Hip(b, new Vector3(0, 3.3f, 0), 5.2f, 4.2f, 2.4f);
        return b.Build("Prop/Teahouse");
    }

    /// <summary>A house of bamboo walls raised on posts above wet ground, under a steep thatched roof.</summary>
    private static Mesh BuildStiltHouse()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#6A4A30") };
        foreach (var x in (ReadOnlySpan<float>)[-3f, 3f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-2.2f, 2.2f])
            {
                // Posts reach from 0 to 2.2, exactly where the floor slab begins.
                Shapes.Box(b, new Vector3(x, 1.1f, z), new Vector3(0.35f, 2.2f, 0.35f));
            }
        }

        b.Paint = Color.FromHex("#8A6A44");
        Shapes.Box(b, new Vector3(0, 2.35f, 0), new Vector3(7.2f, 0.3f, 5.4f));
        b.Paint = Color.FromHex("#D8C08A");
        // Spans 2.5 to 4.7, from the top of the slab to the height where the roof starts.
        Shapes.Box(b, new Vector3(0, 3.6f, 0), new Vector3(6.4f, 2.2f, 4.6f));
        b.Paint = Color.FromHex("#2C2A26");
        // The dark panel begins at floor height, 2.5, and stands 0.08 proud of the front wall at
        // -2.3.
        Shapes.Box(b, new Vector3(0, 3.4f, -2.33f), new Vector3(1.2f, 1.8f, 0.1f));
        b.Paint = Color.FromHex("#B8914A");
        Roofs.Hip(b, new Vector3(0, 4.7f, 0), 4.2f, 3.2f, 3.4f, 0.05f);
        return b.Build("Prop/StiltHouse");
    }
}
