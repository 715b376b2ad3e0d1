using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the winter lake: pines bowed under snow.</summary>
internal static class SnowProps
{
    private static readonly Lazy<Mesh> SnowPineMesh = new(BuildSnowPine);

    public static Mesh SnowPine => SnowPineMesh.Value;

    /// <summary>A pine of three tiers, each dark green below and capped with snow.</summary>
    private static Mesh BuildSnowPine()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#5A3F2C") };
        Shapes.Frustum(b, Vector3.Zero, 0.28f, 0.2f, 1.8f, 6, caps: false);
        float[] heights = [1.5f, 3.3f, 5f];
        for (var i = 0; i < heights.Length; i++)
        {
            var radius = 2.5f - (i * 0.6f);
            var height = 3.2f - (i * 0.4f);
            b.Paint = Color.FromHex("#24503A");
            Shapes.Frustum(b, new Vector3(0, heights[i], 0), radius, radius * 0.45f, height * 0.55f, 7, caps: false);
            b.Paint = Color.FromHex("#F2F6FA");
            Shapes.Frustum(b, new Vector3(0, heights[i] + (height * 0.55f), 0), radius * 0.5f, 0f, height * 0.45f, 7, caps: false);
        }

        return b.Build("Prop/SnowPine");
    }
}
