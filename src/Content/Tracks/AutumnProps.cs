using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the vineyard country in autumn: round trees in copper and gold, and slim dark cypresses.</summary>
internal static class AutumnProps
{
    private static readonly Lazy<Mesh> OakMesh = new(BuildOak);
    private static readonly Lazy<Mesh> CypressMesh = new(BuildCypress);

    public static Mesh Oak => OakMesh.Value;

    public static Mesh Cypress => CypressMesh.Value;

    /// <summary>A broad tree whose crown turns from copper at the top to gold underneath.</summary>
    private static Mesh BuildOak()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#6A4A34") };
        Shapes.Frustum(b, Vector3.Zero, 0.38f, 0.26f, 3f, 6, caps: false);
        b.Paint = Color.FromHex("#E0A236");
        Shapes.Ellipsoid(b, new Vector3(0, 4f, 0), new Vector3(2.8f, 1.9f, 2.6f), 8, 4);
        b.Paint = Color.FromHex("#CC5E24");
        Shapes.Ellipsoid(b, new Vector3(0.6f, 5.4f, 0.3f), new Vector3(2f, 1.5f, 1.9f), 7, 4);
        b.Paint = Color.FromHex("#B8401E");
        Shapes.Ellipsoid(b, new Vector3(-1.4f, 4.8f, -0.8f), new Vector3(1.3f, 1.1f, 1.2f), 6, 3);
        return b.Build("Prop/Oak");
    }

    private static Mesh BuildCypress()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#5A3F2C") };
        Shapes.Frustum(b, Vector3.Zero, 0.2f, 0.15f, 1f, 5, caps: false);
        b.Paint = Color.FromHex("#2C4A2C");
        Shapes.Ellipsoid(b, new Vector3(0, 4.6f, 0), new Vector3(0.9f, 4f, 0.9f), 7, 5);
        return b.Build("Prop/Cypress");
    }
}
