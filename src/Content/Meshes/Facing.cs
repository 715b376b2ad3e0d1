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

    /// <summary>
    /// A level-ish strip piece between two cross-sections, facing up; u runs across from the inner to the outer edge.
    /// Each half is turned up on its own, so a piece pinched on the inside of a tight corner still faces the sky.
    /// </summary>
    public static void Strip(MeshBuilder b, Vector3 inner0, Vector3 outer0, Vector3 inner1, Vector3 outer1, float v0, float v1, float u0 = 0f, float u1 = 1f)
    {
        UpTriangle(b, inner0, inner1, outer1, new Vector2(u0, v0), new Vector2(u0, v1), new Vector2(u1, v1));
        UpTriangle(b, inner0, outer1, outer0, new Vector2(u0, v0), new Vector2(u1, v1), new Vector2(u1, v0));
    }

    /// <summary>A triangle wound to face up, with its own flat normal.</summary>
    public static void UpTriangle(MeshBuilder b, Vector3 p, Vector3 q, Vector3 r, Vector2 uvP, Vector2 uvQ, Vector2 uvR)
    {
        var n = Vector3.Cross(q - p, r - p);
        if (n.Y < 0)
        {
            (q, r) = (r, q);
            (uvQ, uvR) = (uvR, uvQ);
            n = -n;
        }

        var first = b.AddVertex(p, n, uvP);
        b.AddVertex(q, n, uvQ);
        b.AddVertex(r, n, uvR);
        b.AddTriangle(first, first + 1, first + 2);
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
