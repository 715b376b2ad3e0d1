/*
 * Builds meshes whose every vertex is known in advance, so a test can compare what comes out of
 * the renderer's code with exact numbers.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Tests;

/// <summary>Small meshes for the drawing tests.</summary>
internal static class Shapes
{
    /// <summary>One triangle, clockwise seen from above.</summary>
    public static Mesh Triangle(string name = "triangle") => new(
        name,
        [new(0, 0, 0), new(0, 0, 1), new(1, 0, 0)],
        [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        [Vector2.Zero, Vector2.UnitY, Vector2.UnitX],
        [Color.White, Color.White, Color.White],
        [0, 1, 2]);

    /// <summary>A strip of unshared triangles: three vertices of their own each.</summary>
    public static Mesh Strip(int triangles)
    {
        var positions = new Vector3[triangles * 3];
        for (var t = 0; t < triangles; t++)
        {
            // Triangle t spans x from t to t + 1. With two triangles, (1, 0, 0) is stored twice,
            // as vertex 2 and as vertex 3, because neighbours share no vertex.
            positions[(t * 3) + 0] = new Vector3(t, 0, 0);
            positions[(t * 3) + 1] = new Vector3(t, 0, 1);
            positions[(t * 3) + 2] = new Vector3(t + 1, 0, 0);
        }

        var count = positions.Length;
        // Indices simply count up from 0, so index i is also the position's place in the array.
        return new Mesh(
            "strip",
            positions,
            Enumerable.Repeat(Vector3.UnitY, count).ToArray(),
            Enumerable.Repeat(Vector2.Zero, count).ToArray(),
            Enumerable.Repeat(Color.White, count).ToArray(),
            Enumerable.Range(0, count).ToArray());
    }
}
