using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the island: beach huts on stilts under thatch.</summary>
internal static class IslandProps
{
    private static readonly Lazy<Mesh> BeachHutMesh = new(BuildBeachHut);

    public static Mesh BeachHut => BeachHutMesh.Value;

    /// <summary>A timber hut raised on four posts, with a turquoise door and a deep thatched roof.</summary>
    private static Mesh BuildBeachHut()
    {
        const float Width = 6f;
        const float Depth = 5f;
        const float Floor = 1.4f;
        const float Wall = 2.6f;
        var b = new MeshBuilder { Paint = Color.FromHex("#7A5A3C") };
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f)])
        {
            Shapes.Box(b, new Vector3(x * ((Width / 2f) - 0.3f), Floor / 2f, z * ((Depth / 2f) - 0.3f)), new Vector3(0.3f, Floor, 0.3f));
        }

        b.Paint = Color.FromHex("#C9A57A");
        Shapes.Box(b, new Vector3(0, Floor + (Wall / 2f), 0), new Vector3(Width, Wall, Depth));
        b.Paint = Color.FromHex("#2BB3B1");
        Shapes.Box(b, new Vector3(-1f, Floor + 1f, -(Depth / 2f) - 0.03f), new Vector3(1f, 2f, 0.1f));
        b.Paint = Color.FromHex("#D8B46A");
        Shapes.Frustum(b, new Vector3(0, Floor + Wall - 0.2f, 0), (Width / 2f) + 1.4f, 0.2f, 3f, 4);
        return b.Build("Prop/BeachHut");
    }
}
