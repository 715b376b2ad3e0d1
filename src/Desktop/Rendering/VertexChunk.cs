using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Interleaved vertices (position, normal, uv, colour: twelve floats each) with 16-bit indices, the form the GPU
/// takes. The window library draws 16-bit indices only, so a large mesh is cut into several chunks.
/// </summary>
internal sealed class VertexChunk(float[] vertices, ushort[] indices)
{
    public const int FloatsPerVertex = 12;
    public const int MaxVertices = ushort.MaxValue + 1;

    public float[] Vertices { get; } = vertices;

    public ushort[] Indices { get; } = indices;

    public int VertexCount => Vertices.Length / FloatsPerVertex;

    /// <summary>Cuts a mesh into chunks of at most <paramref name="maxVertices"/> vertices, keeping every triangle whole.</summary>
    public static List<VertexChunk> Split(Mesh mesh, int maxVertices = MaxVertices)
    {
        var chunks = new List<VertexChunk>();
        if (mesh.Positions.Length <= maxVertices)
        {
            var indices = new ushort[mesh.Indices.Length];
            for (var i = 0; i < indices.Length; i++)
            {
                indices[i] = (ushort)mesh.Indices[i];
            }

            chunks.Add(new VertexChunk(Interleave(mesh, Enumerable.Range(0, mesh.Positions.Length).ToArray()), indices));
            return chunks;
        }

        var remap = new Dictionary<int, ushort>();
        var used = new List<int>();
        var chunkIndices = new List<ushort>();
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var fresh = 0;
            for (var k = 0; k < 3; k++)
            {
                fresh += remap.ContainsKey(mesh.Indices[t + k]) ? 0 : 1;
            }

            if (used.Count + fresh > maxVertices)
            {
                chunks.Add(new VertexChunk(Interleave(mesh, used.ToArray()), chunkIndices.ToArray()));
                remap.Clear();
                used.Clear();
                chunkIndices.Clear();
            }

            for (var k = 0; k < 3; k++)
            {
                var source = mesh.Indices[t + k];
                if (!remap.TryGetValue(source, out var local))
                {
                    local = (ushort)used.Count;
                    remap[source] = local;
                    used.Add(source);
                }

                chunkIndices.Add(local);
            }
        }

        if (chunkIndices.Count > 0)
        {
            chunks.Add(new VertexChunk(Interleave(mesh, used.ToArray()), chunkIndices.ToArray()));
        }

        return chunks;
    }

    private static float[] Interleave(Mesh mesh, int[] sourceVertices)
    {
        var data = new float[sourceVertices.Length * FloatsPerVertex];
        for (var i = 0; i < sourceVertices.Length; i++)
        {
            var v = sourceVertices[i];
            var o = i * FloatsPerVertex;
            var p = mesh.Positions[v];
            var n = mesh.Normals[v];
            var uv = mesh.Uvs[v];
            var c = mesh.Colors[v];
            data[o] = p.X;
            data[o + 1] = p.Y;
            data[o + 2] = p.Z;
            data[o + 3] = n.X;
            data[o + 4] = n.Y;
            data[o + 5] = n.Z;
            data[o + 6] = uv.X;
            data[o + 7] = uv.Y;
            data[o + 8] = c.R;
            data[o + 9] = c.G;
            data[o + 10] = c.B;
            data[o + 11] = c.A;
        }

        return data;
    }
}
