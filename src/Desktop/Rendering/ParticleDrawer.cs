/*
 * Sends a finished ParticleBatch to the GPU and draws it in one indexed call. The constructor
 * builds the vertex array, a vertex buffer sized for the largest batch and indices that never
 * change, so each draw uploads only vertices. The caller must enable Shader and set its uniforms
 * before Draw.
 */
using Raylib_cs;

namespace Yorbline.Desktop.Rendering;

/// <summary>Draws particle batches from one streaming vertex buffer with a shared quad index buffer.</summary>
internal sealed unsafe class ParticleDrawer : IDisposable
{
    private const int GlFloat = 0x1406;
    private const int Stride = ParticleBatch.FloatsPerVertex * sizeof(float);
    /// <summary>
    /// 16384 quads × 4 vertices × 36 bytes = 2359296 bytes, so a batch capped at MaxQuads always
    /// fits.
    /// </summary>
    private const int BufferBytes = ParticleBatch.MaxQuads * 4 * Stride;
    private readonly uint array;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public ParticleDrawer()
    {
        Shader = new ShaderProgram("particles", ShaderSources.ParticleVertex, ShaderSources.ParticleFragment);
        array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(array);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, BufferBytes, true);
        // Locations 0, 2 and 3 match ParticleVertex; the offsets 0, 3 and 5 floats follow the
        // order ParticleBatch.Finish writes.
        Attribute(0, 3, 0);
        Attribute(2, 2, 3);
        Attribute(3, 4, 5);
        var indices = ParticleBatch.QuadIndices(ParticleBatch.MaxQuads);
        fixed (ushort* data = indices)
        {
            // Loaded while the vertex array is bound, which makes the array remember this index
            // buffer for Draw.
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }

        Rlgl.DisableVertexArray();
    }

    public ShaderProgram Shader { get; }

    /// <summary>Uploads the batch's quads and draws them with the shader already set up; returns the triangles drawn.</summary>
    public int Draw(ParticleBatch batch)
    {
        if (batch.QuadCount == 0)
        {
            return 0;
        }

        var vertices = batch.Vertices;
        Rlgl.EnableVertexArray(array);
        fixed (float* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(vertexBuffer, data, vertices.Length * sizeof(float), 0);
        }

        // Six indices make two triangles: 10 quads draw 60 indices and return 20.
        Rlgl.DrawVertexArrayElements(0, batch.QuadCount * 6, null);
        Rlgl.DisableVertexArray();
        return batch.QuadCount * 2;
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        Rlgl.UnloadVertexArray(array);
        Shader.Dispose();
    }

    private static void Attribute(uint location, int size, int offsetFloats)
    {
        Rlgl.SetVertexAttribute(location, size, GlFloat, false, Stride, offsetFloats * sizeof(float));
        Rlgl.EnableVertexAttribute(location);
    }
}
