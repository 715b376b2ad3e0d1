/*
 * Builds three desert props as single meshes in code, from boxes, frustums, ellipsoids and stacked
 * rock layers. Reading a property runs its builder the first time, through a Lazy, and later reads
 * return that same Mesh, so callers share one instance. A builder sets Paint before the shapes it
 * should colour, so the order of these statements matters. Models are laid out around the origin
 * with y = 0 as the ground.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the desert: tall cacti, red boulders, sage brush and flat-roofed adobe houses.</summary>
internal static class DesertProps
{
    private static readonly Color CactusGreen = Color.FromHex("#4F8A3C");
    private static readonly Color CactusLight = Color.FromHex("#66A24C");

    private static readonly Lazy<Mesh> CactusMesh = new(BuildCactus);
    private static readonly Lazy<Mesh> BoulderMesh = new(BuildBoulder);
    private static readonly Lazy<Mesh> AdobeMesh = new(BuildAdobe);

    public static Mesh Cactus => CactusMesh.Value;

    public static Mesh Boulder => BoulderMesh.Value;

    public static Mesh Adobe => AdobeMesh.Value;

    private static Mesh BuildCactus()
    {
        const float TrunkHeight = 4.6f;
        const float TrunkRadius = 0.34f;
        var b = new MeshBuilder { Paint = CactusGreen };
        // The trunk is left open at the top, where its radius is 0.34 × 0.92 ≈ 0.313; the
        // ellipsoid below repeats that radius and the 8 sides to close it.
        Shapes.Frustum(b, Vector3.Zero, TrunkRadius, TrunkRadius * 0.92f, TrunkHeight, 8, caps: false);
        b.Paint = CactusLight;
        Shapes.Ellipsoid(b, new Vector3(0, TrunkHeight, 0), new Vector3(TrunkRadius * 0.92f, 0.36f, TrunkRadius * 0.92f), 8, 3);
        // The uprights end at 1.7 − 0.1 + 1.9 = 3.5 and 2.5 − 0.1 + 1.3 = 3.7, both below the
        // trunk's 4.6.
        Arm(b, -1f, 1.7f, 1.9f);
        Arm(b, 1f, 2.5f, 1.3f);
        return b.Build("Prop/Cactus");
    }

    /// <summary>An arm that leaves the trunk sideways at a height and turns up for a length.</summary>
    private static void Arm(MeshBuilder b, float side, float height, float rise)
    {
        const float Radius = 0.22f;
        const float Reach = 0.75f;
        b.Paint = CactusGreen;
        RockForms.Beam(b, new Vector3(0, height, 0), new Vector3(side * Reach, height + 0.15f, 0), Radius * 1.7f);
        // Starts 0.25 below the beam's outer end, so the two overlap at the elbow and leave no
        // gap.
        Shapes.Frustum(b, new Vector3(side * Reach, height - 0.1f, 0), Radius, Radius * 0.9f, rise, 7, caps: false);
        b.Paint = CactusLight;
        Shapes.Ellipsoid(b, new Vector3(side * Reach, height - 0.1f + rise, 0), new Vector3(Radius * 0.9f, 0.24f, Radius * 0.9f), 7, 3);
    }

    private static Mesh BuildBoulder()
    {
        var b = new MeshBuilder();
        // The base point lies 0.2 under the ground, which sinks the foot of the rock.
        RockForms.Stack(
            b,
            new Vector3(0, -0.2f, 0),
            [(0f, 2.2f, Color.FromHex("#A9503A")), (1.1f, 2.0f, Color.FromHex("#B85B3C")), (1.9f, 1.3f, Color.FromHex("#C86C45")), (2.3f, 0.5f, Color.FromHex("#D07A50"))],
            7,
            0.25f,
            seed: 3);
        b.Paint = Color.FromHex("#9AA35A");
        Shapes.Ellipsoid(b, new Vector3(2.4f, 0.35f, 0.8f), new Vector3(0.8f, 0.5f, 0.7f), 6, 3);
        Shapes.Ellipsoid(b, new Vector3(-1.9f, 0.3f, -1.6f), new Vector3(0.6f, 0.4f, 0.6f), 6, 3);
        return b.Build("Prop/Boulder");
    }

    private static Mesh BuildAdobe()
    {
        const float Width = 9f;
        const float Depth = 7f;
        const float Height = 3.6f;
        var b = new MeshBuilder { Paint = Color.FromHex("#E3B889") };
        Shapes.Box(b, new Vector3(0, Height / 2f, 0), new Vector3(Width, Height, Depth));
        b.Paint = Color.FromHex("#D5A676");
        // The upper storey is centred half its height above the lower walls, so it spans y = 3.6
        // to 6.
        Shapes.Box(b, new Vector3(2f, Height + 1.2f, 0.6f), new Vector3(4.6f, 2.4f, 4.8f));
        b.Paint = Color.FromHex("#C99766");
        Shapes.Box(b, new Vector3(0, Height + 0.15f, 0), new Vector3(Width + 0.2f, 0.3f, Depth + 0.2f));
        Shapes.Box(b, new Vector3(2f, Height + 2.5f, 0.6f), new Vector3(4.8f, 0.25f, 5f));
        b.Paint = Color.FromHex("#6B4530");
        // Puts six beams at x = −3.5 to 3.5; the limit of 3.6 leaves room for rounding in the
        // repeated sum, which could otherwise drop the last.
        for (var x = -3.5f; x <= 3.6f; x += 1.4f)
        {
            Shapes.Box(b, new Vector3(x, Height - 0.35f, -(Depth / 2f) - 0.3f), new Vector3(0.2f, 0.2f, 0.7f));
        }

        // The wall face is at z = −3.5 and the door's at −3.58, because coplanar faces would
        // flicker.
        Shapes.Box(b, new Vector3(-2.4f, 1.1f, -(Depth / 2f) - 0.03f), new Vector3(1.2f, 2.2f, 0.1f));
        b.Paint = Color.FromHex("#2C4A6B");
        Shapes.Box(b, new Vector3(0.6f, 2f, -(Depth / 2f) - 0.03f), new Vector3(1f, 1f, 0.1f));
        Shapes.Box(b, new Vector3(3f, 2f, -(Depth / 2f) - 0.03f), new Vector3(1f, 1f, 0.1f));
        // The upper front wall is at 0.6 − 2.4 = −1.8, so −1.83 makes this window stand out by
        // 0.08 like those below.
        Shapes.Box(b, new Vector3(2f, Height + 1.3f, 0.6f - 2.43f), new Vector3(0.9f, 0.9f, 0.1f));
        return b.Build("Prop/Adobe");
    }
}
