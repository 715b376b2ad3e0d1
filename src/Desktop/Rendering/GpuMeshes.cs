using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>Uploads each mesh once, found by reference, and frees the copies of meshes not drawn for a while or left behind by a scene change.</summary>
internal sealed class GpuMeshes : IDisposable
{
    private const long ForgetAfterFrames = 600;
    private readonly Dictionary<Mesh, Entry> uploaded = new(ReferenceEqualityComparer.Instance);
    private readonly List<Mesh> unused = [];
    private long frame;

    public int Count => uploaded.Count;

    public GpuMesh Get(Mesh mesh)
    {
        if (uploaded.TryGetValue(mesh, out var entry))
        {
            entry.LastFrame = frame;
            return entry.Gpu;
        }

        entry = new Entry(new GpuMesh(VertexChunk.Split(mesh))) { LastFrame = frame };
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

    /// <summary>
    /// Counts a frame and now and then frees what has not been drawn for a while; with <paramref name="sweep"/>,
    /// frees at once everything this frame did not draw, as after a scene change.
    /// </summary>
    public void EndFrame(bool sweep = false)
    {
        if (sweep)
        {
            Free(static (entry, frame) => entry.LastFrame != frame);
        }

        frame++;
        if (frame % ForgetAfterFrames == 0)
        {
            Free(static (entry, frame) => frame - entry.LastFrame > ForgetAfterFrames);
        }
    }

    private void Free(Func<Entry, long, bool> unusedNow)
    {
        foreach (var (mesh, entry) in uploaded)
        {
            if (unusedNow(entry, frame))
            {
                unused.Add(mesh);
            }
        }

        foreach (var mesh in unused)
        {
            Forget(mesh);
        }

        unused.Clear();
    }

    public void Dispose()
    {
        foreach (var entry in uploaded.Values)
        {
            entry.Gpu.Dispose();
        }

        uploaded.Clear();
    }

    private sealed class Entry(GpuMesh gpu)
    {
        public GpuMesh Gpu { get; } = gpu;

        public long LastFrame { get; set; }
    }
}
