/*
 * Models three scenery meshes in code and caches them. Each property reads a Lazy field: the first
 * read runs the matching builder, and later reads return that same mesh. A builder sets Paint
 * before the shapes that take the colour, so statement order matters, and gathers its parts into
 * one mesh around the origin with Y up.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the volcanic ridge: burnt snags, black lava boulders and low stone huts.</summary>
internal static class VolcanicProps
{
    private static readonly Lazy<Mesh> SnagMesh = new(BuildSnag);
    private static readonly Lazy<Mesh> LavaRockMesh = new(BuildLavaRock);
    private static readonly Lazy<Mesh> HutMesh = new(BuildHut);

    /// <summary>A dead tree left standing after a burn, grey bark and two bare limbs.</summary>
    public static Mesh Snag => SnagMesh.Value;

    public static Mesh LavaRock => LavaRockMesh.Value;

    public static Mesh Hut => HutMesh.Value;

    private static Mesh BuildSnag()
    {
        const float Height = 7f;
        var b = new MeshBuilder { Paint = Color.FromHex("#4A4240") };
        Shapes.Frustum(b, Vector3.Zero, 0.32f, 0.08f, Height, 6, caps: false);
        b.Paint = Color.FromHex("#5A504C");
        // Both limbs start on the trunk's axis, so their inner ends stay hidden inside the wood.
        RockForms.Beam(b, new Vector3(0, 3.6f, 0), new Vector3(1.5f, 5.2f, 0.2f), 0.16f);
        RockForms.Beam(b, new Vector3(0, 4.6f, 0), new Vector3(-1.1f, 6f, -0.4f), 0.12f);
        b.Paint = Color.FromHex("#6F8A4A");
        Shapes.Ellipsoid(b, new Vector3(0.5f, 0.25f, 0.3f), new Vector3(0.9f, 0.4f, 0.8f), 6, 3);
        return b.Build("Prop/Snag");
    }

    private static Mesh BuildLavaRock()
    {
        var b = new MeshBuilder();
        // Starting 0.2 below the origin sinks the foot into level ground, so the top level at 2.1
        // ends up 1.9 high.
        RockForms.Stack(
            b,
            new Vector3(0, -0.2f, 0),
            [(0f, 2.4f, Color.FromHex("#2E2A2C")), (0.9f, 2.1f, Color.FromHex("#3A3537")), (1.7f, 1.3f, Color.FromHex("#463F40")), (2.1f, 0.4f, Color.FromHex("#524A49"))],
            7,
            0.3f,
            seed: 5);
        b.Paint = Color.FromHex("#7C8F52");
        Shapes.Ellipsoid(b, new Vector3(2.2f, 0.3f, -0.6f), new Vector3(0.7f, 0.4f, 0.6f), 6, 3);
        return b.Build("Prop/LavaRock");
    }

    /// <summary>A hut of dark stone with a red tin roof and a chimney.</summary>
    private static Mesh BuildHut()
    {
        const float Width = 7f;
        const float Depth = 5.5f;
        const float Height = 3f;
        var b = new MeshBuilder { Paint = Color.FromHex("#5C5552") };
        Shapes.Box(b, new Vector3(0, Height / 2f, 0), new Vector3(Width, Height, Depth));
        b.Paint = Color.FromHex("#A8382A");
        var hx = (Width / 2f) + 0.4f;
        var hz = (Depth / 2f) + 0.4f;
        const float Ridge = Height + 1.6f;
        // The two slopes meet at z = 0 and list their corners in mirrored order, so that both face
        // up and outward.
        b.AddQuad(new Vector3(-hx, Height, -hz), new Vector3(-hx, Ridge, 0), new Vector3(hx, Ridge, 0), new Vector3(hx, Height, -hz));
        b.AddQuad(new Vector3(hx, Height, hz), new Vector3(hx, Ridge, 0), new Vector3(-hx, Ridge, 0), new Vector3(-hx, Height, hz));
        b.Paint = Color.FromHex("#4A4442");
        // Centred on the ridge at 4.6 and 2 tall, the chimney spans 3.6 to 5.6, so its foot is
        // buried below the slope.
        Shapes.Box(b, new Vector3(2.2f, Ridge, 1f), new Vector3(0.7f, 2f, 0.7f));
        b.Paint = Color.FromHex("#FFC46A");
        // The pane's centre lies 0.03 outside the wall and it is 0.1 thick, so it stands 0.08
        // proud and avoids sharing the wall's depth.
        Shapes.Box(b, new Vector3(-1.4f, 1.6f, -(Depth / 2f) - 0.03f), new Vector3(1f, 0.9f, 0.1f));
        b.Paint = Color.FromHex("#3A2A22");
        Shapes.Box(b, new Vector3(1f, 1f, -(Depth / 2f) - 0.03f), new Vector3(1.1f, 2f, 0.1f));
        return b.Build("Prop/Hut");
    }
}
