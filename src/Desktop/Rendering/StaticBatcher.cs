using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Merges scenery that never moves into one mesh per material and per square cell of ground, so a whole circuit
/// costs a few draws while cells out of view, or out of the sun's shadow square, can still be skipped. A small
/// thing goes whole into the cell under its centre; a large one, such as a road or a barrier that runs round the
/// whole circuit, is cut up triangle by triangle so that each piece lands in the cell it lies in. Cells are
/// also merged into blocks of cells, which stand in for their cells far from the camera, where culling saves
/// little and every draw costs the same; a block is made of the renderers' far meshes where they have one.
/// </summary>
public sealed class StaticBatcher
{
    /// <summary>Side of a merging cell in metres: small enough to cull behind the camera, large enough to keep draws few.</summary>
    public const float CellSize = 160f;

    /// <summary>Cells along each side of a block.</summary>
    public const int BlockCells = 4;

    /// <summary>Metres from the camera beyond which a block is drawn whole rather than cell by cell.</summary>
    public const float NearDistance = 320f;

    private readonly List<MeshRenderer> merged = [];
    private readonly List<Mesh> mergedMeshes = [];
    private readonly List<Block> blocks = [];
    private readonly List<DrawGroup> selected = [];
    private bool mergedFarNear;

    /// <summary>Raised with the meshes of a batch that was replaced, so their GPU copies can go.</summary>
    public event Action<Mesh>? Discarded;

    /// <summary>Counts the merges, so what was drawn from one merge can tell it is out of date.</summary>
    public int Version { get; private set; }

    /// <summary>The merged groups chosen by the last <see cref="Select"/>, each with one identity instance.</summary>
    public IReadOnlyList<DrawGroup> Groups => selected;

    /// <summary>
    /// Chooses what to draw for a camera at <paramref name="eye"/>: cells near it, whole blocks further off, and
    /// nothing of fine detail beyond <paramref name="detailDistance"/> metres. Without an eye, every cell.
    /// </summary>
    public void Select(Vector3? eye, float detailDistance)
    {
        selected.Clear();
        foreach (var block in blocks)
        {
            if (eye is not { } at)
            {
                selected.AddRange(block.Cells);
                continue;
            }

            var distance = block.DistanceTo(at);
            if (block.IsDetail && distance > detailDistance)
            {
                continue;
            }

            if (distance > NearDistance)
            {
                if (block.Whole is { } whole)
                {
                    selected.Add(whole);
                }
            }
            else
            {
                selected.AddRange(block.Cells);
            }
        }
    }

    /// <summary>
    /// Merges the given static renderers again if they differ from the last set; with <paramref name="farMeshesNear"/>
    /// the cheaper far meshes are used near the camera too, as low graphics does.
    /// </summary>
    public void Update(List<MeshRenderer> statics, bool farMeshesNear = false)
    {
        if (farMeshesNear == mergedFarNear && SameAsMerged(statics))
        {
            return;
        }

        mergedFarNear = farMeshesNear;
        Version++;
        foreach (var block in blocks)
        {
            foreach (var cell in block.Cells)
            {
                Discarded?.Invoke(cell.Mesh);
            }

            if (block.Whole is { } whole)
            {
                Discarded?.Invoke(whole.Mesh);
            }
        }

        blocks.Clear();
        selected.Clear();
        merged.Clear();
        merged.AddRange(statics);
        mergedMeshes.Clear();
        mergedMeshes.AddRange(statics.Select(r => r.Mesh!));
        var near = new Dictionary<BatchKey, CellBuilder>();
        var far = new Dictionary<BatchKey, CellBuilder>();
        foreach (var renderer in statics)
        {
            Add(renderer, farMeshesNear ? renderer.FarMesh ?? renderer.Mesh! : renderer.Mesh!, near);
            Add(renderer, renderer.FarMesh ?? renderer.Mesh!, far);
        }

        var nearByBlock = near.ToLookup(c => InBlock(c.Key));
        var farByBlock = far.ToLookup(c => InBlock(c.Key));
        foreach (var key in nearByBlock.Select(b => b.Key).Union(farByBlock.Select(b => b.Key)))
        {
            var cells = nearByBlock[key].Select(c => Identity(c.Value.Build($"static {c.Key.Material.Name} {c.Key.CellX},{c.Key.CellZ}"), key)).ToList();
            var farMeshes = farByBlock[key].Select(c => c.Value.Build("far part")).ToList();
            var whole = farMeshes.Count == 0 ? null : Identity(Concatenate($"static {key.Material.Name} block {key.CellX},{key.CellZ}", farMeshes), key);
            blocks.Add(new Block(whole, cells, key.Detail));
        }

        Select(null, float.PositiveInfinity);
    }

    private static BatchKey InBlock(BatchKey cell) => cell with { CellX = BlockOf(cell.CellX), CellZ = BlockOf(cell.CellZ) };

    private static int BlockOf(int cell) => (int)MathF.Floor(cell / (float)BlockCells);

    private static DrawGroup Identity(Mesh mesh, BatchKey key)
    {
        var group = new DrawGroup(mesh, key.Material, key.Casts) { IsStill = true };
        group.Worlds.Add(Matrix4x4.Identity);
        return group;
    }

    private static Mesh Concatenate(string name, List<Mesh> meshes)
    {
        var indices = new List<int>(meshes.Sum(m => m.Indices.Length));
        var offset = 0;
        foreach (var mesh in meshes)
        {
            indices.AddRange(mesh.Indices.Select(i => i + offset));
            offset += mesh.Positions.Length;
        }

        return new Mesh(
            name,
            [.. meshes.SelectMany(m => m.Positions)],
            [.. meshes.SelectMany(m => m.Normals)],
            [.. meshes.SelectMany(m => m.Uvs)],
            [.. meshes.SelectMany(m => m.Colors)],
            [.. indices]);
    }

    private static (int X, int Z) CellOf(Vector3 p) => ((int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Z / CellSize));

    private static void Add(MeshRenderer renderer, Mesh mesh, Dictionary<BatchKey, CellBuilder> cells)
    {
        var world = renderer.Transform.WorldMatrix;
        var bounds = mesh.Bounds.Transformed(world);
        var whole = bounds.Size.X <= CellSize && bounds.Size.Z <= CellSize;
        var positions = new Vector3[mesh.Positions.Length];
        for (var k = 0; k < positions.Length; k++)
        {
            positions[k] = Vector3.Transform(mesh.Positions[k], world);
        }

        var source = new Source(mesh, positions, world);
        var wholeCell = CellOf(renderer.Transform.Position);
        for (var t = 0; t < mesh.Indices.Length; t += 3)
        {
            var (x, z) = whole ? wholeCell : CellOf((positions[mesh.Indices[t]] + positions[mesh.Indices[t + 1]] + positions[mesh.Indices[t + 2]]) / 3f);
            var key = new BatchKey(renderer.Material!, renderer.CastsShadows, renderer.DetailLevel > 0, x, z);
            if (!cells.TryGetValue(key, out var cell))
            {
                cell = new CellBuilder();
                cells[key] = cell;
            }

            cell.AddTriangle(source, t);
        }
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

    /// <summary>A block of cells of one material: the cells for near sight, and all of them merged for far.</summary>
    private sealed class Block(DrawGroup? whole, List<DrawGroup> cells, bool isDetail)
    {
        private readonly Bounds bounds = Around(whole, cells);

        /// <summary>All the block's far meshes in one, or null when it has none.</summary>
        public DrawGroup? Whole { get; } = whole;

        public List<DrawGroup> Cells { get; } = cells;

        /// <summary>True when the block holds only fine detail, which low graphics and long distances drop.</summary>
        public bool IsDetail { get; } = isDetail;

        /// <summary>Metres across the ground from a point to the nearest edge of the block's contents.</summary>
        public float DistanceTo(Vector3 point)
        {
            var dx = MathF.Max(MathF.Max(bounds.Min.X - point.X, point.X - bounds.Max.X), 0f);
            var dz = MathF.Max(MathF.Max(bounds.Min.Z - point.Z, point.Z - bounds.Max.Z), 0f);
            return MathF.Sqrt((dx * dx) + (dz * dz));
        }

        private static Bounds Around(DrawGroup? whole, List<DrawGroup> cells)
        {
            var all = cells.Select(c => c.Mesh.Bounds).Concat(whole is null ? [] : [whole.Mesh.Bounds]).ToList();
            return new Bounds(
                all.Aggregate(all[0].Min, (min, b) => Vector3.Min(min, b.Min)),
                all.Aggregate(all[0].Max, (max, b) => Vector3.Max(max, b.Max)));
        }
    }
}
