using System.Numerics;
using System.Runtime;
using System.Runtime.CompilerServices;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Merges scenery that never moves into one mesh per material and per square cell of ground, so a whole circuit
/// costs a few draws while cells out of view can still be skipped. A small thing goes whole into the cell under
/// its centre; a large one, such as a road or a barrier that runs round the whole circuit, is cut up triangle by
/// triangle so that each piece lands in the cell it lies in. A cell that holds things with a cheaper far mesh
/// also gets a far copy made of those, drawn when the cell is far from the camera. A material with few triangles
/// over the whole circuit, such as the grass or the kerbs, is merged into a single piece instead: culling it cell
/// by cell would save less than its extra draws cost.
/// </summary>
public sealed class StaticBatcher
{
    /// <summary>Side of a merging cell in metres: small enough to cull behind the camera, large enough to keep draws few.</summary>
    public const float CellSize = 256f;

    /// <summary>Metres from the camera beyond which a cell is drawn with its far copy, where it has one.</summary>
    public const float NearDistance = 320f;

    /// <summary>Triangles of one material over the whole scenery below which it is merged into one piece.</summary>
    public const int PooledTriangles = 24_000;

    private readonly List<MeshRenderer> merged = [];
    private readonly List<Mesh> mergedMeshes = [];
    private readonly List<Cell> cells = [];
    private readonly List<DrawGroup> selected = [];
    private bool mergedFarNear;
    private bool mergedDetailApart = true;

    /// <summary>Raised with the meshes of a batch that was replaced, so their GPU copies can go.</summary>
    public event Action<Mesh>? Discarded;

    /// <summary>Triangles of one material below which it is not cut into cells; zero cuts every material.</summary>
    public int PoolBelow { get; set; } = PooledTriangles;

    /// <summary>Counts the merges, so what was drawn from one merge can tell it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The merged groups chosen by the last <see cref="Select"/>, each with one identity instance.</summary>
    public IReadOnlyList<DrawGroup> Groups => selected;

    /// <summary>
    /// Chooses what to draw for a camera at <paramref name="eye"/>: far copies of far cells, and nothing of fine
    /// detail beyond <paramref name="detailDistance"/> metres. Without an eye, every cell as it is near.
    /// </summary>
    public void Select(Vector3? eye, float detailDistance)
    {
        selected.Clear();
        foreach (var cell in cells)
        {
            if (eye is not { } at)
            {
                selected.Add(cell.Near);
                continue;
            }

            var distance = cell.DistanceTo(at);
            if (cell.IsDetail && distance > detailDistance)
            {
                continue;
            }

            selected.Add(distance > NearDistance && cell.Far is { } far ? far : cell.Near);
        }
    }

    /// <summary>
    /// Merges the given static renderers again if they differ from the last set; with <paramref name="farMeshesNear"/>
    /// the cheaper far meshes are used near the camera too, as low graphics does. Fine detail is merged into cells
    /// of its own, so it can be left out by distance, only with <paramref name="detailApart"/>; where it is drawn
    /// at every distance it shares the cells of the rest and costs no draws of its own.
    /// </summary>
    public void Update(List<MeshRenderer> statics, bool farMeshesNear = false, bool detailApart = true)
    {
        if (farMeshesNear == mergedFarNear && detailApart == mergedDetailApart && SameAsMerged(statics))
        {
            return;
        }

        Merge(statics, farMeshesNear, detailApart);
        Select(null, float.PositiveInfinity);

        // A merge leaves tens of megabytes of building lists behind. It runs as a scene is shown, so they are
        // collected now, once, rather than by a full collection in the middle of a race. The merge is a method of
        // its own so that none of its lists is still held by a local of this one while the collection runs, and
        // the collection is the aggressive kind, which hands the freed memory back to the system instead of
        // keeping it committed for later allocations (it costs a few milliseconds more).
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <summary>Replaces the cells with ones merged from the given renderers.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void Merge(List<MeshRenderer> statics, bool farMeshesNear, bool detailApart)
    {
        mergedFarNear = farMeshesNear;
        mergedDetailApart = detailApart;
        Version++;
        foreach (var cell in cells)
        {
            Discarded?.Invoke(cell.Near.Mesh);
            if (cell.Far is { } farCopy)
            {
                Discarded?.Invoke(farCopy.Mesh);
            }
        }

        cells.Clear();
        selected.Clear();
        merged.Clear();
        merged.AddRange(statics);
        mergedMeshes.Clear();
        mergedMeshes.AddRange(statics.Select(r => r.Mesh!));
        var near = new Dictionary<BatchKey, CellBuilder>();
        var far = new Dictionary<BatchKey, CellBuilder>();
        var withFar = new HashSet<BatchKey>();
        var pooled = Pooled(statics, farMeshesNear);
        foreach (var renderer in statics)
        {
            var keys = Add(renderer, farMeshesNear ? renderer.FarMesh ?? renderer.Mesh! : renderer.Mesh!, near, pooled);
            if (renderer.FarMesh is not null && !farMeshesNear)
            {
                withFar.UnionWith(keys);
            }
        }

        // Far copies only for the cells that hold a far mesh, so the rest of the scenery is kept once.
        foreach (var renderer in statics)
        {
            Add(renderer, renderer.FarMesh ?? renderer.Mesh!, far, pooled, withFar);
        }

        foreach (var (key, builder) in near)
        {
            var name = $"static {key.Material.Name} {key.CellX},{key.CellZ}";
            var farCopy = far.TryGetValue(key, out var farBuilder) ? Identity(farBuilder.Build(name + " far"), key) : null;
            cells.Add(new Cell(Identity(builder.Build(name), key), farCopy, key.Detail));
        }
    }

    private static DrawGroup Identity(Mesh mesh, BatchKey key)
    {
        var group = new DrawGroup(mesh, key.Material, key.Casts) { IsStill = true };
        group.Worlds.Add(Matrix4x4.Identity);
        return group;
    }

    private static (int X, int Z) CellOf(Vector3 p) => ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Z / CellSize));

    private Layer LayerOf(MeshRenderer renderer) => new(renderer.Material!, renderer.CastsShadows, mergedDetailApart && renderer.DetailLevel > 0);

    /// <summary>
    /// The materials light enough to merge into one piece: fewer than <see cref="PoolBelow"/> triangles in all,
    /// and none with a far mesh, whose far copies need cells to be chosen by distance.
    /// </summary>
    private HashSet<Layer> Pooled(List<MeshRenderer> statics, bool farMeshesNear)
    {
        var triangles = new Dictionary<Layer, long>();
        var withFar = new HashSet<Layer>();
        foreach (var renderer in statics)
        {
            var layer = LayerOf(renderer);
            var mesh = farMeshesNear ? renderer.FarMesh ?? renderer.Mesh! : renderer.Mesh!;
            triangles[layer] = triangles.GetValueOrDefault(layer) + mesh.TriangleCount;
            if (renderer.FarMesh is not null && !farMeshesNear)
            {
                withFar.Add(layer);
            }
        }

        return [.. triangles.Where(t => t.Value < PoolBelow && !withFar.Contains(t.Key)).Select(t => t.Key)];
    }

    /// <summary>
    /// Adds a renderer's mesh to the cells it lies in (to the single piece of a pooled material), or only to those
    /// in <paramref name="only"/>; returns the cells it touched.
    /// </summary>
    private HashSet<BatchKey> Add(MeshRenderer renderer, Mesh mesh, Dictionary<BatchKey, CellBuilder> cells, HashSet<Layer> pooled, HashSet<BatchKey>? only = null)
    {
        var touched = new HashSet<BatchKey>();
        var world = renderer.Transform.WorldMatrix;
        var bounds = mesh.Bounds.Transformed(world);
        var layer = LayerOf(renderer);
        var isPooled = pooled.Contains(layer);
        var whole = isPooled || (bounds.Size.X <= CellSize && bounds.Size.Z <= CellSize);
        var wholeCell = isPooled ? (X: 0, Z: 0) : CellOf(renderer.Transform.Position);
        if (whole && only is not null && !only.Contains(new BatchKey(layer.Material, layer.Casts, layer.Detail, wholeCell.X, wholeCell.Z)))
        {
            return touched;
        }

        var positions = new Vector3[mesh.Positions.Length];
        for (var k = 0; k < positions.Length; k++)
        {
            positions[k] = Vector3.Transform(mesh.Positions[k], world);
        }

        var source = new Source(mesh, positions, world);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (x, z) = whole ? wholeCell : CellOf((positions[mesh.Indices[t]] + positions[mesh.Indices[t + 1]] + positions[mesh.Indices[t + 2]]) / 3f);
            var key = new BatchKey(layer.Material, layer.Casts, layer.Detail, x, z);
            if (only is not null && !only.Contains(key))
            {
                continue;
            }

            if (!cells.TryGetValue(key, out var cell))
            {
                cell = new CellBuilder();
                cells[key] = cell;
            }

            cell.AddTriangle(source, t);
            touched.Add(key);
        }

        return touched;
    }

    private bool SameAsMerged(List<MeshRenderer> statics)
    {
        if (statics.Count != merged.Count)
        {
            return false;
        }

        for (var k = 0; k < statics.Count; k++)
        {
            if (!ReferenceEquals(statics[k], merged[k]) || !ReferenceEquals(statics[k].Mesh, mergedMeshes[k]))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>One renderer's mesh with its vertices already moved into the world.</summary>
    private sealed class Source
    {
        public Source(Mesh mesh, Vector3[] worldPositions, Matrix4x4 world)
        {
            Mesh = mesh;
            WorldPositions = worldPositions;
            Matrix4x4.Invert(world, out var inverse);
            NormalMatrix = Matrix4x4.Transpose(inverse);
            Mirrored = world.GetDeterminant() < 0f;
        }

        public Mesh Mesh { get; }

        public Vector3[] WorldPositions { get; }

        public Matrix4x4 NormalMatrix { get; }

        public bool Mirrored { get; }
    }

    /// <summary>The vertices and triangles gathered for one cell and material, each source vertex copied once.</summary>
    private sealed class CellBuilder
    {
        private readonly List<Vector3> positions = [];
        private readonly List<Vector3> normals = [];
        private readonly List<Vector2> uvs = [];
        private readonly List<Color> colors = [];
        private readonly List<int> indices = [];
        private readonly Dictionary<int, int> copied = [];
        private Source? current;

        public void AddTriangle(Source source, int first)
        {
            if (!ReferenceEquals(source, current))
            {
                current = source;
                copied.Clear();
            }

            var mesh = source.Mesh.Indices;

            // A mirroring scale turns the winding over; swap two corners to keep the front face in front.
            indices.Add(Vertex(source, mesh[first]));
            indices.Add(Vertex(source, mesh[source.Mirrored ? first + 2 : first + 1]));
            indices.Add(Vertex(source, mesh[source.Mirrored ? first + 1 : first + 2]));
        }

        public Mesh Build(string name) => new(name, [.. positions], [.. normals], [.. uvs], [.. colors], [.. indices]);

        private static Vector3 SafeNormalize(Vector3 n) => n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;

        private int Vertex(Source source, int index)
        {
            if (copied.TryGetValue(index, out var existing))
            {
                return existing;
            }

            var mesh = source.Mesh;
            var added = positions.Count;
            positions.Add(source.WorldPositions[index]);
            normals.Add(SafeNormalize(Vector3.TransformNormal(mesh.Normals[index], source.NormalMatrix)));
            uvs.Add(mesh.Uvs[index]);
            colors.Add(mesh.Colors[index]);
            copied[index] = added;
            return added;
        }
    }

    private readonly record struct BatchKey(Material Material, bool Casts, bool Detail, int CellX, int CellZ);

    /// <summary>What scenery must share to be merged together, wherever it stands.</summary>
    private readonly record struct Layer(Material Material, bool Casts, bool Detail);

    /// <summary>One cell of one material: its merged mesh, and a far copy where some of its things have a far mesh.</summary>
    private sealed class Cell(DrawGroup near, DrawGroup? far, bool isDetail)
    {
        private readonly Bounds bounds = near.Mesh.Bounds;

        public DrawGroup Near { get; } = near;

        public DrawGroup? Far { get; } = far;

        /// <summary>True when the cell holds only fine detail, which low graphics and long distances drop.</summary>
        public bool IsDetail { get; } = isDetail;

        /// <summary>Metres across the ground from a point to the nearest edge of the cell's contents.</summary>
        public float DistanceTo(Vector3 point)
        {
            var dx = MathF.Max(MathF.Max(bounds.Min.X - point.X, point.X - bounds.Max.X), 0f);
            var dz = MathF.Max(MathF.Max(bounds.Min.Z - point.Z, point.Z - bounds.Max.Z), 0f);
            return MathF.Sqrt((dx * dx) + (dz * dz));
        }
    }
}
