/*
 * Builds simple meshes and a grass texture in memory, computing positions, normals, texture
 * coordinates and triangle indices directly. The shapes rest on y = 0, so a caller can place them
 * by their base. Triangles are wound counter-clockwise seen from outside, and a new shape should
 * keep to that order. The methods share no changing state, and the same arguments give the same
 * data.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Preview;

/// <summary>Plain shapes for the preview scene: boxes, a ground square and a rounded blob for load tests.</summary>
public static class PreviewMeshes
{
    /// <summary>
    /// In each row U × V equals Normal, for example Z × X = Y for the top. That is what makes the
    /// corner order in Box wind outwards; swapping U and V in a row would turn that face inside
    /// out.
    /// </summary>
    private static readonly (Vector3 Normal, Vector3 U, Vector3 V)[] Faces =
    [
        (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX),
        (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
        (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ),
        (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY),
        (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
    ];

    /// <summary>A box of the given size centred on its base, so it stands on y = 0.</summary>
    public static Mesh Box(string name, Vector3 size, Color color)
    {
        var half = size * 0.5f;
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<int>();
        foreach (var (normal, u, v) in Faces)
        {
            // Moves from the box's middle to the face, then up by half the height. For a height of
            // 2 the top lies at 1 + 1 = 2 and the bottom at -1 + 1 = 0.
            var centre = (normal * half) + new Vector3(0f, half.Y, 0f);
            var du = u * half;
            var dv = v * half;
            var first = positions.Count;
            // Corners are not shared between faces, since each face needs its own normal for hard
            // edges: 24 vertices in all.
            positions.AddRange([centre - du - dv, centre + du - dv, centre + du + dv, centre - du + dv]);
            normals.AddRange([normal, normal, normal, normal]);
            uvs.AddRange([new Vector2(0, 0), new Vector2(1, 0), new Vector2(1, 1), new Vector2(0, 1)]);
            indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new Mesh(name, [.. positions], [.. normals], [.. uvs], Enumerable.Repeat(color, positions.Count).ToArray(), [.. indices]);
    }

    /// <summary>A flat square on y = 0 facing up, with texture coordinates repeating every <paramref name="tile"/> metres.</summary>
    public static Mesh Ground(string name, float side, float tile, Color color)
    {
        var h = side * 0.5f;
        // Coordinates beyond 1 rely on the texture repeating: a side of 4000 with a tile of 8
        // gives 500 repeats.
        var t = side / tile;
        Vector3[] positions = [new(-h, 0, -h), new(-h, 0, h), new(h, 0, h), new(h, 0, -h)];
        Vector2[] uvs = [new(0, 0), new(0, t), new(t, t), new(t, 0)];
        return new Mesh(name, positions, [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY], uvs, [color, color, color, color], [0, 1, 2, 0, 2, 3]);
    }

    /// <summary>A squashed sphere with about 2 × rings × segments triangles, standing on y = 0.</summary>
    public static Mesh Blob(string name, Vector3 size, int rings, int segments, Color color)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        for (var r = 0; r <= rings; r++)
        {
            // Runs from 0 at the top pole to π at the bottom, so rings must be above zero, as must
            // segments below.
            var theta = MathF.PI * r / rings;
            for (var s = 0; s <= segments; s++)
            {
                var phi = 2f * MathF.PI * s / segments;
                var unit = new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                positions.Add((unit * size * 0.5f) + new Vector3(0, size.Y * 0.5f, 0));
                // Dividing by the size keeps normals square to the stretched surface; the plain
                // sphere direction would shade it wrongly. A zero in size would break this.
                normals.Add(Vector3.Normalize(unit / size));
                uvs.Add(new Vector2(s / (float)segments, r / (float)rings));
            }
        }

        var indices = new List<int>();
        // Each ring holds one vertex more than its segments: the last repeats the first's position
        // but has u = 1 instead of 0, so the texture closes without a smeared seam.
        var stride = segments + 1;
        for (var r = 0; r < rings; r++)
        {
            for (var s = 0; s < segments; s++)
            {
                var a = (r * stride) + s;
                var b = a + stride;
                indices.AddRange([a, a + 1, b + 1, a, b + 1, b]);
            }
        }

        return new Mesh(name, [.. positions], [.. normals], [.. uvs], Enumerable.Repeat(color, positions.Count).ToArray(), [.. indices]);
    }

    /// <summary>A soft two-tone grass texture with a faint mowing stripe.</summary>
    public static Texture GrassTexture()
    {
        const int side = 128;
        var pixels = new byte[side * side * 4];
        // The fixed seed gives the same specks on each run, so pictures can be compared.
        var random = new Random(7);
        for (var y = 0; y < side; y++)
        {
            for (var x = 0; x < side; x++)
            {
                // Rows 0 to 63 are full brightness and rows 64 to 127 are 7% darker. With specks
                // from 0.9 to 1, the products stay below 256 and fit a byte.
                var stripe = (y / 64) % 2 == 0 ? 1.0f : 0.93f;
                var speck = 0.9f + ((float)random.NextDouble() * 0.1f);
                var o = ((y * side) + x) * 4;
                pixels[o] = (byte)(110 * stripe * speck);
                pixels[o + 1] = (byte)(170 * stripe * speck);
                pixels[o + 2] = (byte)(80 * stripe * speck);
                pixels[o + 3] = 255;
            }
        }

        return new Texture("preview grass", side, side, pixels);
    }
}
