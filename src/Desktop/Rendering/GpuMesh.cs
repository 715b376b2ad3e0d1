using Raylib_cs;

namespace Yorbline.Desktop.Rendering;

/// <summary>A mesh living on the GPU: one vertex array per chunk, each ready for instanced drawing.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int Stride = VertexChunk.FloatsPerVertex * sizeof(float);
    private readonly List<Part> parts = [];

    /// <summary>Uploads the chunks and gives their arrays back, as the GPU keeps its own copy.</summary>
    public GpuMesh(IReadOnlyList<VertexChunk> chunks)
    {
        foreach (var chunk in chunks)
        {
            parts.Add(Upload(chunk));
            chunk.Dispose();
        }

        Rlgl.DisableVertexArray();
    }

    public List<Part> Parts => parts;

    public void Dispose()
    {
        foreach (var part in parts)
        {
            Rlgl.UnloadVertexBuffer(part.Vertices);
            Rlgl.UnloadVertexBuffer(part.Indices);
            Rlgl.UnloadVertexArray(part.Array);
        }

        parts.Clear();
    }

    private static Part Upload(VertexChunk chunk)
    {
        var vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        uint vbo;
        fixed (float* data = chunk.Vertices)
        {
            vbo = Rlgl.LoadVertexBuffer(data, chunk.Vertices.Length * sizeof(float), false);
        }

        Attribute(0, 3, 0);
        Attribute(1, 3, 3);
        Attribute(2, 2, 6);
        Attribute(3, 4, 8);
        uint ebo;
        fixed (ushort* data = chunk.Indices)
        {
            ebo = Rlgl.LoadVertexBufferElement(data, chunk.Indices.Length * sizeof(ushort), false);
        }

        return new Part(vao, vbo, ebo, chunk.Indices.Length);
    }

    private static void Attribute(uint location, int size, int offsetFloats)
    {
        Rlgl.SetVertexAttribute(location, size, GlFloat, false, Stride, offsetFloats * sizeof(float));
        Rlgl.EnableVertexAttribute(location);
    }

    /// <summary>One drawable chunk: its vertex array, buffers and index count.</summary>
    internal readonly record struct Part(uint Array, uint Vertices, uint Indices, int IndexCount);
}
