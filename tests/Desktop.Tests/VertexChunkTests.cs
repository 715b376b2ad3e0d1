/*
 * Checks how a mesh is split into chunks that small indices can address, and that a chunk refuses
 * reads once disposed. The tests read vertices from one flat float array, where a vertex starts at
 * its index times FloatsPerVertex and its position comes first.
 */
using System.Numerics;
using Yorbline.Desktop.Rendering;

namespace Yorbline.Desktop.Tests;

public sealed class VertexChunkTests
{
    [Fact]
    public void A_small_mesh_is_one_chunk_with_its_own_indices()
    {
        var chunks = VertexChunk.Split(Shapes.Triangle());

        var chunk = Assert.Single(chunks);
        Assert.Equal([0, 1, 2], chunk.Indices.ToArray().Select(i => (int)i));
        Assert.Equal(3, chunk.VertexCount);
        // This is z of the second vertex, which Triangle puts at (0, 0, 1).
        Assert.Equal(1f, chunk.Vertices[VertexChunk.FloatsPerVertex + 2]);
    }

    [Fact]
    public void A_mesh_too_large_for_16_bit_indices_is_cut_into_whole_triangles()
    {
        var mesh = Shapes.Strip(triangles: 10);

        // Seven is no multiple of three, so at most two unshared triangles, six vertices, fit in a
        // chunk.
        var chunks = VertexChunk.Split(mesh, maxVertices: 7);

        Assert.All(chunks, c => Assert.True(c.VertexCount <= 7));
        Assert.Equal(mesh.TriangleCount, chunks.Sum(c => c.Indices.Length / 3));
        var corners = chunks
            .SelectMany(c => c.Indices.ToArray().Select(i => new Vector3(
                c.Vertices[i * VertexChunk.FloatsPerVertex],
                c.Vertices[(i * VertexChunk.FloatsPerVertex) + 1],
                c.Vertices[(i * VertexChunk.FloatsPerVertex) + 2])))
            .ToArray();
        // Comparing in order also catches triangles that were swapped or rewound.
        Assert.Equal(mesh.Indices.Select(i => mesh.Positions[i]), corners);
    }

    [Fact]
    public void A_chunk_cannot_be_read_once_its_arrays_are_back_in_the_pool()
    {
        var chunk = Assert.Single(VertexChunk.Split(Shapes.Triangle()));

        chunk.Dispose();

        Assert.Throws<ObjectDisposedException>(() => chunk.Vertices.Length);
    }
}
