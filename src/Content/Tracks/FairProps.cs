/*
 * Models two fairground props in code, a round tent and a stall, and shares one mesh of each among
 * its callers. Each is built when its property is first read, and later reads return that same
 * mesh. The builders set the colour on a MeshBuilder before adding the shapes that should wear it,
 * so the order of those steps matters.
 */
using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Shared meshes of the fairground: round striped tents and sweet stalls under awnings.</summary>
internal static class FairProps
{
    /// <summary>
    /// Keep this even: stripes alternate by index, so an odd count would put two red panels side by
    /// side where the last meets the first.
    /// </summary>
    private const int TentSides = 12;

    private static readonly Lazy<Mesh> BigTopMesh = new(BuildBigTop);
    private static readonly Lazy<Mesh> StallMesh = new(BuildStall);

    public static Mesh BigTop => BigTopMesh.Value;

    public static Mesh Stall => StallMesh.Value;

    /// <summary>A round tent in red and white stripes, a cone roof and a pennant pole on top.</summary>
    private static Mesh BuildBigTop()
    {
        const float Radius = 6f;
        const float WallHeight = 3f;
        var b = new MeshBuilder();
        for (var k = 0; k < TentSides; k++)
        {
            b.Paint = k % 2 == 0 ? Color.FromHex("#E23B30") : Color.FromHex("#F6F1E6");
            Wedge(b, k, Radius, WallHeight);
        }

        b.Paint = Color.FromHex("#E8B93A");
        Shapes.Frustum(b, new Vector3(0, WallHeight + 3.6f, 0), 0.12f, 0.08f, 2.2f, 5, caps: false);
        b.Paint = Color.FromHex("#2F6FA8");
        Shapes.Box(b, new Vector3(0.7f, WallHeight + 5.4f, 0), new Vector3(1.4f, 0.7f, 0.05f));
        b.Paint = Color.FromHex("#2A2420");
        Shapes.Box(b, new Vector3(0, 1.1f, -Radius + 0.05f), new Vector3(2f, 2.2f, 0.1f));
        return b.Build("Prop/BigTop");
    }

    /// <summary>One stripe of the round tent: a panel of wall and the slice of cone roof above it.</summary>
    private static void Wedge(MeshBuilder b, int k, float radius, float wallHeight)
    {
        var a0 = k * MathF.Tau / TentSides;
        var a1 = (k + 1) * MathF.Tau / TentSides;
        var p0 = new Vector3(MathF.Cos(a0) * radius, 0, MathF.Sin(a0) * radius);
        var p1 = new Vector3(MathF.Cos(a1) * radius, 0, MathF.Sin(a1) * radius);
        var up = Vector3.UnitY * wallHeight;
        var apex = Vector3.UnitY * (wallHeight + 3.8f);
        b.AddQuad(p0, p0 + up, p1 + up, p1);
        // The eave sits 8% further out than the wall and 0.3 below its top: radius 6.48, height
        // 2.7. Rising from there to the apex at 6.8, the roof is at about 3.0 at radius 6, just
        // meeting the wall top, so change these figures together.
        var eave0 = (p0 * 1.08f) + up - (Vector3.UnitY * 0.3f);
        var eave1 = (p1 * 1.08f) + up - (Vector3.UnitY * 0.3f);
        // This order of the cross product points the normal up and outwards; swapping the operands
        // would light the roof from inside.
        var normal = Vector3.Normalize(Vector3.Cross(apex - eave0, eave1 - eave0));
        var first = b.AddVertex(eave0, normal, Vector2.Zero);
        b.AddVertex(apex, normal, Vector2.Zero);
        b.AddVertex(eave1, normal, Vector2.Zero);
        b.AddTriangle(first, first + 1, first + 2);
    }

    /// <summary>A timber stall with a counter and a striped awning over it.</summary>
    private static Mesh BuildStall()
    {
        var b = new MeshBuilder { Paint = Color.FromHex("#F2E3C4") };
        Shapes.Box(b, new Vector3(0, 1.4f, 0.5f), new Vector3(4f, 2.8f, 3f));
        b.Paint = Color.FromHex("#7A4A2E");
        Shapes.Box(b, new Vector3(0, 0.6f, -1.2f), new Vector3(4f, 1.2f, 0.6f));
        for (var k = 0; k < 5; k++)
        {
            b.Paint = k % 2 == 0 ? Color.FromHex("#2F8FD8") : Color.FromHex("#F6F1E6");
            // Five strips of 0.88 span 4.4, from -2.2 to 2.2, overhanging the 4-wide counter by
            // 0.2 at each end.
            var x0 = -2.2f + (k * 0.88f);
            var x1 = x0 + 0.88f;
            b.AddQuad(new Vector3(x0, 2.5f, -2.2f), new Vector3(x0, 3.2f, -1f), new Vector3(x1, 3.2f, -1f), new Vector3(x1, 2.5f, -2.2f));
            // The same strip wound the other way, so the awning also shows from below.
            b.AddQuad(new Vector3(x1, 2.5f, -2.2f), new Vector3(x1, 3.2f, -1f), new Vector3(x0, 3.2f, -1f), new Vector3(x0, 2.5f, -2.2f));
        }

        return b.Build("Prop/Stall");
    }
}
