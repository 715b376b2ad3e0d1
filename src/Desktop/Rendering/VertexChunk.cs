using System.Buffers;
using System.Runtime.InteropServices;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Interleaved vertices (position, normal, uv, colour: twelve floats each) with 16-bit indices, the form the GPU
/// takes. The window library draws 16-bit indices only, so a large mesh is cut into several chunks.
/// A chunk's arrays are borrowed from the shared pool and go back on <see cref="Dispose"/>, once the GPU has its
/// copy: a merged circuit uploads tens of megabytes of them, which would otherwise lie in the large-object heap
/// until the next full collection.
/// </summary>
internal sealed class VertexChunk : IDisposable
{
    public const int FloatsPerVertex = 12;
    public const int MaxVertices = ushort.MaxValue + 1;

    private float[]? vertices;
    private ushort[]? indices;
    private readonly int vertexCount;
    private readonly int indexCount;

    /// <summary>A chunk of the mesh's vertices named by <paramref name="sourceVertices"/>, or of all of them in order when that is null.</summary>
    private VertexChunk(Mesh mesh, List<int>? sourceVertices, ReadOnlySpan<int> chunkIndices)
    {
        vertexCount = sourceVertices?.Count ?? mesh.Positions.Length;
        indexCount = chunkIndices.Length;
        vertices = ArrayPool<float>.Shared.Rent(vertexCount * FloatsPerVertex);
        indices = ArrayPool<ushort>.Shared.Rent(indexCount);
        for (var i = 0; i < vertexCount; i++)
        {
            Interleave(mesh, sourceVertices?[i] ?? i, vertices.AsSpan(i * FloatsPerVertex, FloatsPerVertex));
        }

        for (var i = 0; i < indexCount; i++)
        {
            indices[i] = (ushort)chunkIndices[i];
        }
    }

    /// <summary>The interleaved vertices, <see cref="FloatsPerVertex"/> floats each.</summary>
    public ReadOnlySpan<float> Vertices => (vertices ?? throw Released()).AsSpan(0, vertexCount * FloatsPerVertex);

    /// <summary>Three indices a triangle, into this chunk's own vertices.</summary>
    public ReadOnlySpan<ushort> Indices => (indices ?? throw Released()).AsSpan(0, indexCount);

    public int VertexCount => vertexCount;

    /// <summary>Cuts a mesh into chunks of at most <paramref name="maxVertices"/> vertices, keeping every triangle whole.</summary>
    public static List<VertexChunk> Split(Mesh mesh, int maxVertices = MaxVertices)
    {
        var chunks = new List<VertexChunk>();
        if (mesh.Positions.Length <= maxVertices)
        {
            chunks.Add(new VertexChunk(mesh, null, mesh.Indices));
            return chunks;
        }

        var remap = new Dictionary<int, ushort>();
        var used = new List<int>();
        var chunkIndices = new List<int>();
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var fresh = 0;
            for (var k = 0; k < 3; k++)
            {
                fresh += remap.ContainsKey(mesh.Indices[t + k]) ? 0 : 1;
            }

            if (used.Count + fresh > maxVertices)
            {
                chunks.Add(new VertexChunk(mesh, used, CollectionsMarshal.AsSpan(chunkIndices)));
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
            chunks.Add(new VertexChunk(mesh, used, CollectionsMarshal.AsSpan(chunkIndices)));
        }

        return chunks;
    }

    /// <summary>Gives the arrays back to the pool; the chunk cannot be read after this.</summary>
    public void Dispose()
    {
        if (vertices is not null)
        {
            ArrayPool<float>.Shared.Return(vertices);
            vertices = null;
        }

        if (indices is not null)
        {
            ArrayPool<ushort>.Shared.Return(indices);
            indices = null;
        }
    }

    private static ObjectDisposedException Released() => new(nameof(VertexChunk), "The chunk's arrays have gone back to the pool.");

    private static void Interleave(Mesh mesh, int v, Span<float> data)
    {
        var p = mesh.Positions[v];
        var n = mesh.Normals[v];
        var uv = mesh.Uvs[v];
        var c = mesh.Colors[v];
        data[0] = p.X;
        data[1] = p.Y;
        data[2] = p.Z;
        data[3] = n.X;
        data[4] = n.Y;
        data[5] = n.Z;
        data[6] = uv.X;
        data[7] = uv.Y;
        data[8] = c.R;
        data[9] = c.G;
        data[10] = c.B;
        data[11] = c.A;
    }
}
