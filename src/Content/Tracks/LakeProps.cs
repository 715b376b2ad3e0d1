/*
 * Three prop meshes for lakeside scenery, built in code from painted boxes, frustums, ellipsoids
 * and gable roofs. Reading a property runs its builder the first time through a Lazy and returns
 * that same mesh afterwards, so callers share it. The shapes stand on Y = 0, and a builder's paint
 * applies to whatever is added after it is set.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the lakes and the fjord: birches, boathouses and red fishermen's huts.</summary>
internal static class LakeProps
{
    private static readonly Lazy<Mesh> BirchMesh = new(BuildBirch);
    private static readonly Lazy<Mesh> BoathouseMesh = new(BuildBoathouse);
    private static readonly Lazy<Mesh> FishingHutMesh = new(BuildFishingHut);

    public static Mesh Birch => BirchMesh.Value;

    public static Mesh Boathouse => BoathouseMesh.Value;

    public static Mesh FishingHut => FishingHutMesh.Value;

    /// <summary>A slim white trunk ringed with dark marks, under a light, narrow crown.</summary>
    private static Mesh BuildBirch()
    {
        var b = new MeshBuilder();
        for (var k = 0; k < 4; k++)
        {
            b.Paint = k % 2 == 0 ? Color.FromHex("#EDEAE2") : Color.FromHex("#3A3632");
            var height = k % 2 == 0 ? 1.6f : 0.25f;
            // The integer division k / 2 counts finished pairs of one white and one dark ring,
            // 1.85 m tall together. For k = 0 to 3 the bases are 0, 1.6, 1.85 and 3.45, so the
            // rings stack without a gap up to 3.7.
            var y = (k / 2 * 1.85f) + (k % 2 == 0 ? 0f : 1.6f);
            Shapes.Frustum(b, new Vector3(0, y, 0), 0.22f - (k * 0.02f), 0.2f - (k * 0.02f), height, 6, caps: false);
        }

        b.Paint = Color.FromHex("#EDEAE2");
        // Carries on where the rings end, at height 3.7 and radius 0.14, and its uncapped top at
        // 6.3 is inside the crown.
        Shapes.Frustum(b, new Vector3(0, 3.7f, 0), 0.14f, 0.08f, 2.6f, 6, caps: false);
        b.Paint = Color.FromHex("#8DBA4E");
        Shapes.Ellipsoid(b, new Vector3(0, 5.4f, 0), new Vector3(1.8f, 2.6f, 1.8f), 7, 4);
        b.Paint = Color.FromHex("#A6CC5E");
        Shapes.Ellipsoid(b, new Vector3(0.5f, 6.4f, -0.3f), new Vector3(1f, 1.4f, 1f), 6, 3);
        return b.Build("Prop/Birch");
    }

    /// <summary>A dark timber boathouse with a wide door and a green roof.</summary>
    private static Mesh BuildBoathouse()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#5B4636") };
        Shapes.Box(b, new Vector3(0, 2f, 0), new Vector3(7f, 4f, 10f));
        b.Paint = Color.FromHex("#2A2420");
        Shapes.Box(b, new Vector3(0, 1.6f, -5.02f), new Vector3(4.4f, 3.2f, 0.1f));
        b.Paint = Color.FromHex("#3F6A4A");
        var saved = b.Placement;
        // The roof's longer extent, 5, lies along local X but the walls are longest along Z, so a
        // quarter turn lines them up. The turn comes first in the product, ahead of the placement
        // already set.
        b.Placement = Matrix4x4.CreateRotationY(MathF.PI / 2f) * saved;
        Roofs.Gable(b, new Vector3(0, 4f, 0), 5f, 3.5f, 2.4f);
        b.Placement = saved;
        return b.Build("Prop/Boathouse");
    }

    /// <summary>A red fisherman's hut with white corners and window frames under a dark turf roof.</summary>
    private static Mesh BuildFishingHut()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#A8322A") };
        Shapes.Box(b, new Vector3(0, 2.2f, 0), new Vector3(8f, 4.4f, 6f));
        b.Paint = Color.FromHex("#F1EEE6");
        foreach (var x in (ReadOnlySpan<float>)[-4f, 4f])
        {
            foreach (var z in (ReadOnlySpan<float>)[-3f, 3f])
            {
                Shapes.Box(b, new Vector3(x, 2.2f, z), new Vector3(0.3f, 4.4f, 0.3f));
            }
        }

        foreach (var x in (ReadOnlySpan<float>)[-2f, 2f])
        {
            Shapes.Box(b, new Vector3(x, 2.6f, -3.03f), new Vector3(1.4f, 1.4f, 0.1f));
        }

        b.Paint = Color.FromHex("#22313F");
        foreach (var x in (ReadOnlySpan<float>)[-2f, 2f])
        {
            // The panes reach 0.03 further out than the white squares and are 0.4 smaller, which
            // leaves a 0.2 white rim as the frame.
            Shapes.Box(b, new Vector3(x, 2.6f, -3.06f), new Vector3(1f, 1f, 0.1f));
        }

        b.Paint = Color.FromHex("#4C5A3C");
        Roofs.Gable(b, new Vector3(0, 4.4f, 0), 4f, 3f, 2.2f);
        return b.Build("Prop/FishingHut");
    }
}
