/*
 * Builds the dune props as meshes in code, each on the first read of its property and then kept in
 * a Lazy for later reads. The builders place shapes around the origin with y = 0 as the ground,
 * and change Paint between shapes to colour them.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the dune sea: sand hummocks, dry grass and striped desert tents.</summary>
internal static class DuneProps
{
    private static readonly Lazy<Mesh> HummockMesh = new(BuildHummock);
    private static readonly Lazy<Mesh> DuneGrassMesh = new(BuildDuneGrass);
    private static readonly Lazy<Mesh> TentMesh = new(BuildTent);

    public static Mesh Hummock => HummockMesh.Value;

    public static Mesh DuneGrass => DuneGrassMesh.Value;

    public static Mesh Tent => TentMesh.Value;

    /// <summary>A low, wind-shaped mound of sand, steeper on its lee side.</summary>
    private static Mesh BuildHummock()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#F2D49C") };
        // Centred on the ground, so the lower half is buried and the mound rises 6.5.
        Shapes.Ellipsoid(b, new Vector3(0, 0, 0), new Vector3(16f, 6.5f, 9f), 10, 4);
        b.Paint = Color.FromHex("#C98F52");
        Shapes.Ellipsoid(b, new Vector3(5.5f, 0, 1.5f), new Vector3(8f, 5.4f, 6.5f), 8, 3);
        return b.Build("Prop/Hummock");
    }

    /// <summary>A tuft of pale, spiky dune grass.</summary>
    private static Mesh BuildDuneGrass()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#B9A25E") };
        for (var k = 0; k < 7; k++)
        {
            var angle = k * MathF.Tau / 7f;
            // The tips lie on a circle of radius 0.7 at heights 1.4, 1.65 and 1.9 in turn; blade
            // 1, at about 51°, ends near (0.44, 1.65, 0.55).
            var lean = new Vector3(MathF.Cos(angle) * 0.7f, 1.4f + ((k % 3) * 0.25f), MathF.Sin(angle) * 0.7f);
            b.Paint = k % 2 == 0 ? Color.FromHex("#B9A25E") : Color.FromHex("#9C8A48");
            RockForms.Beam(b, Vector3.Zero, lean, 0.12f);
        }

        return b.Build("Prop/DuneGrass");
    }

    /// <summary>A long low tent of striped cloth on poles, its front open to the shade.</summary>
    private static Mesh BuildTent()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#5A3A2A") };
        foreach (var x in (ReadOnlySpan<float>)[-4f, 0f, 4f])
        {
            Shapes.Box(b, new Vector3(x, 1.4f, 0), new Vector3(0.2f, 2.8f, 0.2f));
        }

        for (var k = 0; k < 4; k++)
        {
            b.Paint = k % 2 == 0 ? Color.FromHex("#7A3B2E") : Color.FromHex("#E8D2A4");
            // Four strips of 2.3 run from −4.6 to 4.6, which carries the cloth 0.6 past the end
            // poles.
            var x0 = -4.6f + (k * 2.3f);
            var x1 = x0 + 2.3f;
            // The front edge hangs at 1.2 and the back one reaches the ground; both meet at a
            // ridge of 2.9, just above the 2.8 poles.
            b.AddQuad(new Vector3(x0, 1.2f, -3f), new Vector3(x0, 2.9f, 0), new Vector3(x1, 2.9f, 0), new Vector3(x1, 1.2f, -3f));
            // Takes x1 before x0 so that its winding faces up and outward like the front slope's;
            // swapping them would turn it inside out.
            b.AddQuad(new Vector3(x1, 0f, 3f), new Vector3(x1, 2.9f, 0), new Vector3(x0, 2.9f, 0), new Vector3(x0, 0f, 3f));
        }

        b.Paint = Color.FromHex("#B7412E");
        Shapes.Box(b, new Vector3(0, 0.05f, -1f), new Vector3(7f, 0.1f, 3f));
        return b.Build("Prop/Tent");
    }
}
