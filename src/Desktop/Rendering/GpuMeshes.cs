using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>Uploads each mesh once, found by reference, and frees the copies of meshes not drawn for a while or left behind by a scene change.</summary>
internal sealed class GpuMeshes : IDisposable
{
    private readonly Dictionary<Mesh, Entry> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly UnusedCopies<Mesh, Entry> copies;

    public GpuMeshes() => copies = new UnusedCopies<Mesh, Entry>(uploaded, static entry => entry.Gpu.Dispose());

    public int Count => uploaded.Count;

    public GpuMesh Get(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var entry))
        {
            entry.LastFrame = copies.Frame;
            return entry.Gpu;
        }

        entry = new Entry(new GpuMesh(VertexChunk.Split(mesh))) { LastFrame = copies.Frame };
        uploaded[mesh] = entry;
        return entry.Gpu;
    }

    /// <summary>Frees a mesh's GPU copy at once, for merged scenery that was rebuilt.</summary>
    public void Forget(Mesh mesh)
    {
        if (uploaded.Remove(mesh, out var entry))
        {
            entry.Gpu.Dispose();
        }
    }

    /// <inheritdoc cref="UnusedCopies{TKey, TEntry}.EndFrame"/>
    public void EndFrame(bool sweep = false) => copies.EndFrame(sweep);

    public void Dispose()
    {
        foreach (var entry in uploaded.Values)
        {
            entry.Gpu.Dispose();
        }

        uploaded.Clear();
    }

    private sealed class Entry(GpuMesh gpu) : IDrawnCopy
    {
        public GpuMesh Gpu { get; } = gpu;

        public long LastFrame { get; set; }
    }
}
