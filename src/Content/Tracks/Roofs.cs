using System.Numerics;
using Yorbline.Content.Meshes;

namespace Yorbline.Content.Tracks;

/// <summary>Roof shapes shared by the houses of several places.</summary>
internal static class Roofs
{
    /// <summary>A hipped roof: four slopes rising from a rectangle of the given half-sizes to a short ridge point.</summary>
    public static void Hip(MeshBuilder b, Vector3 eaveCentre, float halfX, float halfZ, float height, float topShare = 0.15f)
    {
        var saved = b.Placement;
        var corner = MathF.Sqrt(2f);
        b.Placement = Matrix4x4.CreateRotationY(MathF.PI / 4f) * Matrix4x4.CreateScale(halfX, 1f, halfZ) * Matrix4x4.CreateTranslation(eaveCentre) * saved;
        Shapes.Frustum(b, Vector3.Zero, corner, corner * topShare, height, 4);
        b.Placement = saved;
    }

    /// <summary>A pitched roof over a rectangle, its ridge along X, with gable ends.</summary>
    public static void Gable(MeshBuilder b, Vector3 eaveCentre, float halfX, float halfZ, float height, float overhang = 0.3f)
    {
        var (x, z) = (halfX + overhang, halfZ + overhang);
        var e = eaveCentre;
        var ridge = e.Y + height;
        b.AddQuad(new Vector3(e.X - x, e.Y, e.Z - z), new Vector3(e.X - x, ridge, e.Z), new Vector3(e.X + x, ridge, e.Z), new Vector3(e.X + x, e.Y, e.Z - z));
        b.AddQuad(new Vector3(e.X + x, e.Y, e.Z + z), new Vector3(e.X + x, ridge, e.Z), new Vector3(e.X - x, ridge, e.Z), new Vector3(e.X - x, e.Y, e.Z + z));
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var toward = Vector3.UnitX * side;
            var first = b.AddVertex(new Vector3(e.X + (side * halfX), e.Y, e.Z - halfZ), toward, Vector2.Zero);
            b.AddVertex(new Vector3(e.X + (side * halfX), ridge, e.Z), toward, Vector2.Zero);
            b.AddVertex(new Vector3(e.X + (side * halfX), e.Y, e.Z + halfZ), toward, Vector2.Zero);
            if (side > 0)
            {
                b.AddTriangle(first, first + 1, first + 2);
            }
            else
            {
                b.AddTriangle(first, first + 2, first + 1);
            }
        }
    }
}
