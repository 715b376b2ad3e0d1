using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Content.Meshes;

/// <summary>Splits a mesh's triangles in two by where they lie, such as glass out of a body shell.</summary>
public static class MeshSplit
{
    /// <summary>The triangles whose three corners all pass the test (by position and normal), and the rest, as two meshes.</summary>
    public static (Mesh Selected, Mesh Others) By(Mesh mesh, Func<Vector3, Vector3, bool> test, string selectedName, string restName)
    {
        var selected = new MeshBuilder();
        var rest = new MeshBuilder();
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var a = mesh.Indices[t];
            var b = mesh.Indices[t + 1];
            var c = mesh.Indices[t + 2];
            // Testing corners rather than the face keeps both halves of a quad on the same side of the line.
            var passes = test(mesh.Positions[a], mesh.Normals[a]) && test(mesh.Positions[b], mesh.Normals[b]) && test(mesh.Positions[c], mesh.Normals[c]);
            var target = passes ? selected : rest;
            var first = target.AddVertex(mesh.Positions[a], mesh.Normals[a], mesh.Uvs[a], mesh.Colors[a]);
            target.AddVertex(mesh.Positions[b], mesh.Normals[b], mesh.Uvs[b], mesh.Colors[b]);
            target.AddVertex(mesh.Positions[c], mesh.Normals[c], mesh.Uvs[c], mesh.Colors[c]);
            target.AddTriangle(first, first + 1, first + 2);
        }

        return (selected.Build(selectedName), rest.Build(restName));
    }
}
