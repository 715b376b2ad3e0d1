/*
 * Builds the salt flats' three prop meshes in code, each on first read of its property and then
 * kept, so that planted copies share one mesh. SceneryScatter picks them for its SaltFlats scenery
 * and scales and turns each copy.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the salt flats: raked salt mounds, dry brush and tin-roofed shacks.</summary>
internal static class SaltProps
{
    private static readonly Lazy<Mesh> MoundMesh = new(BuildMound);
    private static readonly Lazy<Mesh> BrushMesh = new(BuildBrush);
    private static readonly Lazy<Mesh> ShackMesh = new(BuildShack);

    public static Mesh Mound => MoundMesh.Value;

    public static Mesh Brush => BrushMesh.Value;

    public static Mesh Shack => ShackMesh.Value;

    private static Mesh BuildMound()
    {
        var b = new MeshBuilder();
        // The fixed seed gives the same mound on each build. Roughness 0.12 moves a corner by up
        // to 15% (12% per side, 3% per level), so the 3.4 base radius spans about 2.89 to 3.91.
        RockForms.Stack(
            b,
            new Vector3(0, -0.2f, 0),
            [(0f, 3.4f, Color.FromHex("#E9E6DF")), (1.2f, 2.4f, Color.FromHex("#F4F2EC")), (2.4f, 0.9f, Color.FromHex("#FBFAF6")), (2.8f, 0.2f, Color.FromHex("#FFFFFF"))],
            8,
            0.12f,
            seed: 9);
        // SceneryScatter cuts the length of "Prop/" off the mesh name to name planted objects, so
        // the prefix must stay.
        return b.Build("Prop/SaltMound");
    }

    private static Mesh BuildBrush()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#A39A6A") };
        Shapes.Ellipsoid(b, new Vector3(0, 0.55f, 0), new Vector3(1.2f, 0.65f, 1.1f), 6, 3);
        // Paint colours only what is added after it.
        b.Paint = Color.FromHex("#8C8656");
        Shapes.Ellipsoid(b, new Vector3(0.8f, 0.4f, 0.5f), new Vector3(0.6f, 0.45f, 0.6f), 5, 3);
        return b.Build("Prop/DryBrush");
    }

    /// <summary>A timber shack with a lean-to tin roof and a blue door.</summary>
    private static Mesh BuildShack()
    {
        const float Width = 6f;
        const float Depth = 4.5f;
        var b = new MeshBuilder { Paint = Color.FromHex("#B08A62") };
        Shapes.Box(b, new Vector3(0, 1.5f, 0), new Vector3(Width, 3f, Depth));
        b.Paint = Color.FromHex("#A9B2BA");
        // Spans 3 to 3.3 in height, resting on the walls; the 0.4 shift leaves eaves of 0.3 at the
        // door side and 1.1 behind.
        Shapes.Box(b, new Vector3(0, 3.15f, 0.4f), new Vector3(Width + 0.6f, 0.3f, Depth + 1.4f));
        b.Paint = Color.FromHex("#2F6FA8");
        // Stands 0.08 proud of the wall, so the two faces don't flicker.
        Shapes.Box(b, new Vector3(-1.3f, 1f, -(Depth / 2f) - 0.03f), new Vector3(1f, 2f, 0.1f));
        b.Paint = Color.FromHex("#1C2A3A");
        Shapes.Box(b, new Vector3(1.2f, 1.8f, -(Depth / 2f) - 0.03f), new Vector3(1.2f, 0.8f, 0.1f));
        return b.Build("Prop/Shack");
    }
}
