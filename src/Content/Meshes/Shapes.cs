/*
 * Builds solids by appending vertices and triangles to the caller's MeshBuilder, so several shapes
 * can share one mesh. Box delegates its sides to Face, and Frustum closes its ends with Disc;
 * Ellipsoid and Loft lay out grids of vertices and stitch neighbouring rows together. The methods
 * keep no state of their own. Those that index a run of vertices note where it starts in the
 * builder and count from there, so a run's vertices must be added in the order its triangles
 * expect.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Meshes;

/// <summary>Simple solids added to a builder in its current placement: boxes, frusta, spheres and lofts.</summary>
public static class Shapes
{
    /// <summary>A box around a centre, with texture coordinates in metres so tiled textures keep their scale.</summary>
    public static void Box(MeshBuilder b, Vector3 center, Vector3 size)
    {
        var h = size * 0.5f;
        Face(b, center, h, Vector3.UnitX, Vector3.UnitY);
        Face(b, center, h, -Vector3.UnitX, Vector3.UnitY);
        Face(b, center, h, Vector3.UnitZ, Vector3.UnitY);
        Face(b, center, h, -Vector3.UnitZ, Vector3.UnitY);
        Face(b, center, h, Vector3.UnitY, Vector3.UnitZ);
        // Negating both normal and up leaves their cross product at +X, so the bottom's texture
        // runs the same way across as the top's.
        Face(b, center, h, -Vector3.UnitY, -Vector3.UnitZ);
    }

    /// <summary>A frustum standing on the Y axis above its base centre; a zero top radius makes a cone.</summary>
    public static void Frustum(MeshBuilder b, Vector3 baseCenter, float bottomRadius, float topRadius, float height, int segments, bool caps = true)
    {
        // Tilts the side normals to match the slant: radii 2 and 1 over height 1 give slope 1, a
        // normal 45 degrees above horizontal. Height must not be zero.
        var slope = (bottomRadius - topRadius) / height;
        var first = b.VertexCount;
        // Runs one step past the last segment: the closing column repeats the first position but
        // needs u = 1 instead of 0, or the texture would run backwards across the last segment.
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            var dir = new Vector3(MathF.Cos(a), 0, MathF.Sin(a));
            var n = Vector3.Normalize(dir + (Vector3.UnitY * slope));
            var u = (float)i / segments;
            b.AddVertex(baseCenter + (dir * bottomRadius), n, new Vector2(u, 1));
            b.AddVertex(baseCenter + (dir * topRadius) + (Vector3.UnitY * height), n, new Vector2(u, 0));
        }

        for (var i = 0; i < segments; i++)
        {
            // Columns are bottom/top pairs, so the bottom vertex of column i sits at an even
            // offset and its top one right after it.
            var v = first + (i * 2);
            b.AddTriangle(v, v + 1, v + 3);
            b.AddTriangle(v, v + 3, v + 2);
        }

        if (!caps)
        {
            return;
        }

        // The caps add their own vertices because their normals point straight up or down, which
        // keeps the rim a hard edge.
        Disc(b, baseCenter + (Vector3.UnitY * height), topRadius, segments, up: true);
        Disc(b, baseCenter, bottomRadius, segments, up: false);
    }

    /// <summary>A flat disc in the XZ plane facing up or down.</summary>
    public static void Disc(MeshBuilder b, Vector3 center, float radius, int segments, bool up)
    {
        // Lets a cone ask for both caps and get none at its tip.
        if (radius <= 0f)
        {
            return;
        }

        var n = up ? Vector3.UnitY : -Vector3.UnitY;
        var c = b.AddVertex(center, n, new Vector2(0.5f, 0.5f));
        for (var i = 0; i <= segments; i++)
        {
            var a = i * MathF.Tau / segments;
            b.AddVertex(center + new Vector3(MathF.Cos(a) * radius, 0, MathF.Sin(a) * radius), n, new Vector2(0.5f + (MathF.Cos(a) * 0.5f), 0.5f + (MathF.Sin(a) * 0.5f)));
        }

        for (var i = 0; i < segments; i++)
        {
            if (up)
            {
                // The rim runs from +X towards +Z, so the upward disc takes its rim points in
                // reverse to wind towards +Y.
                b.AddTriangle(c, c + 2 + i, c + 1 + i);
            }
            else
            {
                b.AddTriangle(c, c + 1 + i, c + 2 + i);
            }
        }
    }

    /// <summary>An ellipsoid with the given radii along X, Y and Z.</summary>
    public static void Ellipsoid(MeshBuilder b, Vector3 center, Vector3 radii, int segments, int rings)
    {
        var first = b.VertexCount;
        for (var j = 0; j <= rings; j++)
        {
            var lat = (-MathF.PI / 2f) + (j * MathF.PI / rings);
            for (var i = 0; i <= segments; i++)
            {
                var lon = i * MathF.Tau / segments;
                var unit = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                // Dividing by the radii keeps the normal perpendicular to a stretched surface:
                // radii (2, 1, 1) turn the 45-degree direction into about (0.45, 0.89, 0). No
                // radius may be zero.
                var n = Vector3.Normalize(unit / radii);
                b.AddVertex(center + (unit * radii), n, new Vector2((float)i / segments, 1f - ((float)j / rings)));
            }
        }

        var row = segments + 1;
        for (var j = 0; j < rings; j++)
        {
            for (var i = 0; i < segments; i++)
            {
                var v = first + (j * row) + i;
                // The bottom row is a single point repeated, so this triangle would have no area
                // there; the other one is skipped likewise at the top. With 8 segments and 4
                // rings, 48 triangles remain.
                if (j > 0)
                {
                    b.AddTriangle(v, v + row, v + 1);
                }

                if (j < rings - 1)
                {
                    b.AddTriangle(v + 1, v + row, v + row + 1);
                }
            }
        }
    }

    /// <summary>
    /// Joins rings of points into a skin. Each ring runs clockwise seen from behind (the direction the rings advance in),
    /// so faces point outward; normals are averaged across neighbouring faces so curved bodies shade smoothly.
    /// </summary>
    public static void Loft(MeshBuilder b, IReadOnlyList<Vector3[]> rings, Func<Vector3, Vector2> uv, bool closedRings, Func<Vector3, Color>? color = null)
    {
        // The first ring sets the point count for all: a shorter ring throws, and extra points in
        // a longer one are ignored.
        var count = rings[0].Length;
        var normals = new Vector3[rings.Count, count];
        // A closed ring gets one more cell, joining its last point to its first, so callers need
        // not repeat the first point.
        var span = closedRings ? count : count - 1;
        for (var k = 0; k < rings.Count - 1; k++)
        {
            for (var i = 0; i < span; i++)
            {
                var i1 = (i + 1) % count;
                // The cross product is left unnormalised, so larger faces weigh more in the sums
                // at their four corners.
                var n = Vector3.Cross(rings[k + 1][i] - rings[k][i], rings[k + 1][i1] - rings[k][i]);
                normals[k, i] += n;
                normals[k + 1, i] += n;
                normals[k + 1, i1] += n;
                normals[k, i1] += n;
            }
        }

        var first = b.VertexCount;
        for (var k = 0; k < rings.Count; k++)
        {
            for (var i = 0; i < count; i++)
            {
                var p = rings[k][i];
                b.AddVertex(p, normals[k, i], uv(p), color?.Invoke(p) ?? b.Paint);
            }
        }

        for (var k = 0; k < rings.Count - 1; k++)
        {
            for (var i = 0; i < span; i++)
            {
                var i1 = (i + 1) % count;
                // Indices follow the order of the vertex loop above. In a closed ring of 4, the
                // last cell of the first band has offsets 3, 7, 4 and 0.
                var a = first + (k * count) + i;
                var bb = first + ((k + 1) * count) + i;
                var c = first + ((k + 1) * count) + i1;
                var d = first + (k * count) + i1;
                b.AddTriangle(a, bb, c);
                b.AddTriangle(a, c, d);
            }
        }
    }

    private static void Face(MeshBuilder b, Vector3 center, Vector3 half, Vector3 normal, Vector3 up)
    {
        var right = Vector3.Cross(normal, up);
        // The normal, right and up lie along axes, so multiplying by the half size keeps just that
        // axis's extent, sign included. A size of (2, 4, 6) facing +X gives a quad 6 wide and 4
        // high, 1 from the centre.
        var c = center + (normal * half);
        var r = right * half;
        var u = up * half;
        var width = (right * half * 2f).Length();
        var height = (up * half * 2f).Length();
        b.AddQuad(
            c - r - u,
            c - r + u,
            c + r + u,
            c + r - u,
            new Vector2(0, height),
            new Vector2(0, 0),
            new Vector2(width, 0),
            new Vector2(width, height));
    }
}
