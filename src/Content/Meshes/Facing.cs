using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Meshes;

/// <summary>Adds quads that face a chosen way, whatever order their corners were worked out in.</summary>
public static class Facing
{
    /// <summary>
    /// A quad through four corners in order around its edge, wound to face along <paramref name="toward"/>.
    /// Texture u runs from the first edge (a, b) to the far edge (d, c) as seen from the front.
    /// </summary>
    public static void Quad(MeshBuilder b, Vector3 a, Vector3 bb, Vector3 c, Vector3 d, Vector3 toward, float u0, float u1, float v0, float v1)
    {
        var n = Vector3.Cross(bb - a, c - a);
        if (Vector3.Dot(n, toward) >= 0)
        {
            b.AddQuad(a, bb, c, d, new Vector2(u0, v1), new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1));
        }
        else
        {
            b.AddQuad(d, c, bb, a, new Vector2(u0, v1), new Vector2(u0, v0), new Vector2(u1, v0), new Vector2(u1, v1));
        }
    }

    /// <summary>A level-ish strip piece between two cross-sections, facing up; u runs across from the inner to the outer edge.</summary>
    public static void Strip(MeshBuilder b, Vector3 inner0, Vector3 outer0, Vector3 inner1, Vector3 outer1, float v0, float v1, float u0 = 0f, float u1 = 1f)
    {
        var n = Vector3.Cross(inner1 - inner0, outer0 - inner0);
        if (n.Y >= 0)
        {
            b.AddQuad(inner0, inner1, outer1, outer0, new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1), new Vector2(u1, v0));
        }
        else
        {
            b.AddQuad(outer0, outer1, inner1, inner0, new Vector2(u1, v0), new Vector2(u1, v1), new Vector2(u0, v1), new Vector2(u0, v0));
        }
    }

    /// <summary>A vertical wall piece on the ground line p0 to p1 from <paramref name="bottom"/> to <paramref name="top"/> above it.</summary>
    public static void Wall(MeshBuilder b, Vector3 p0, Vector3 p1, float bottom, float top, Vector3 toward, Color color, float u0 = 0f, float u1 = 1f, float v0 = 0f, float v1 = 1f)
    {
        var paint = b.Paint;
        b.Paint = color;
        Quad(b, p0 + (Vector3.UnitY * bottom), p0 + (Vector3.UnitY * top), p1 + (Vector3.UnitY * top), p1 + (Vector3.UnitY * bottom), toward, u0, u1, v0, v1);
        b.Paint = paint;
    }
}
