using System.Numerics;
using Yorbline.Content.Meshes;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Tracks;

/// <summary>Faceted rock and mountain shapes: stacked bands of uneven outline, flat-shaded like cut stone.</summary>
internal static class RockForms
{
    /// <summary>
    /// A form of stacked bands around a vertical axis. Each level gives a height above the base and a radius;
    /// <paramref name="roughness"/> shakes each corner's radius so no two sides match. The top is closed flat.
    /// </summary>
    public static void Stack(MeshBuilder b, Vector3 at, IReadOnlyList<(float Height, float Radius, Color Paint)> levels, int sides, float roughness, int seed)
    {
        var random = new Random(seed);
        var wobble = new float[sides];
        for (var k = 0; k < sides; k++)
        {
            wobble[k] = 1f + ((random.NextSingle() - 0.5f) * 2f * roughness);
        }

        var rings = new Vector3[levels.Count][];
        for (var level = 0; level < levels.Count; level++)
        {
            var (height, radius, _) = levels[level];
            rings[level] = new Vector3[sides];
            for (var k = 0; k < sides; k++)
            {
                var angle = k * MathF.Tau / sides;
                // Upper levels keep most of the lower outline but shift a little, so cliffs step and lean.
                var r = radius * (wobble[k] + ((random.NextSingle() - 0.5f) * roughness * 0.5f));
                rings[level][k] = at + new Vector3(MathF.Cos(angle) * r, height, MathF.Sin(angle) * r);
            }
        }

        for (var level = 0; level < levels.Count - 1; level++)
        {
            b.Paint = levels[level + 1].Paint;
            for (var k = 0; k < sides; k++)
            {
                var k1 = (k + 1) % sides;
                var low0 = rings[level][k];
                var low1 = rings[level][k1];
                var high0 = rings[level + 1][k];
                var high1 = rings[level + 1][k1];
                var outward = ((low0 + low1) / 2f) - at;
                outward.Y = 0f;
                Facing.Quad(b, low0, high0, high1, low1, outward, 0f, 1f, 0f, 1f);
            }
        }

        var top = rings[^1];
        var centre = at + new Vector3(0f, levels[^1].Height, 0f);
        b.Paint = levels[^1].Paint;
        for (var k = 0; k < sides; k++)
        {
            Facing.UpTriangle(b, centre, top[k], top[(k + 1) % sides], Vector2.Zero, Vector2.Zero, Vector2.Zero);
        }

        b.Paint = Color.White;
    }

    /// <summary>A box stretched between two points, for cables, beams and struts.</summary>
    public static void Beam(MeshBuilder b, Vector3 from, Vector3 to, float thickness)
    {
        var along = to - from;
        var length = along.Length();
        var direction = along / length;
        var up = MathF.Abs(direction.Y) > 0.95f ? Vector3.UnitX : Vector3.UnitY;
        var right = Vector3.Normalize(Vector3.Cross(up, direction));
        var normal = Vector3.Cross(direction, right);
        var frame = new Matrix4x4(
            right.X, right.Y, right.Z, 0f,
            normal.X, normal.Y, normal.Z, 0f,
            direction.X, direction.Y, direction.Z, 0f,
            from.X, from.Y, from.Z, 1f);
        var saved = b.Placement;
        b.Placement = frame * saved;
        Shapes.Box(b, new Vector3(0f, 0f, length / 2f), new Vector3(thickness, thickness, length));
        b.Placement = saved;
    }
}
