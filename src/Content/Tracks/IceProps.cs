using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the glacier: blocks of blue ice broken off the ice field.</summary>
internal static class IceProps
{
    private static readonly Lazy<Mesh> IceBlockMesh = new(BuildIceBlock);

    public static Mesh IceBlock => IceBlockMesh.Value;

    /// <summary>A leaning, many-faceted block of ice, deep blue at the foot and white where snow lies on top.</summary>
    private static Mesh BuildIceBlock()
    {
        var b = new MeshBuilder();
        RockForms.Stack(
            b,
            Vector3.Zero,
            [
                (0f, 2.4f, Color.FromHex("#6FB3D8")),
                (1.2f, 2.2f, Color.FromHex("#7FC0E2")),
                (2.6f, 1.7f, Color.FromHex("#A6D7EE")),
                (3.3f, 1.1f, Color.FromHex("#F4F9FC")),
            ],
            sides: 6,
            roughness: 0.3f,
            seed: 5);
        return b.Build("Prop/IceBlock");
    }
}
