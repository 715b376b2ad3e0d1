using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Merges scenery that never moves into one mesh per material and per square cell of ground, so a whole circuit
/// costs a few draws while cells out of view can still be skipped.
/// </summary>
public sealed class StaticBatcher
{
    /// <summary>Side of a merging cell in metres: small enough to cull behind the camera, large enough to keep draws few.</summary>
    public const float CellSize = 160f;

    private readonly List<MeshRenderer> merged = [];
    private readonly List<Mesh> mergedMeshes = [];
    private readonly List<DrawGroup> groups = [];

    /// <summary>Raised with the meshes of a batch that was replaced, so their GPU copies can go.</summary>
    public event Action<Mesh>? Discarded;

    /// <summary>The merged groups, each with one identity instance.</summary>
    public IReadOnlyList<DrawGroup> Groups => groups;

    /// <summary>Merges the given static renderers again if they differ from the last set.</summary>
    public void Update(List<MeshRenderer> statics)
    {
        if (SameAsMerged(statics))
        {
            return;
        }

        foreach (var group in groups)
        {
            Discarded?.Invoke(group.Mesh);
        }

        groups.Clear();
        merged.Clear();
        merged.AddRange(statics);
        mergedMeshes.Clear();
        mergedMeshes.AddRange(statics.Select(r => r.Mesh!));
        foreach (var bucket in statics.GroupBy(Key))
        {
            var mesh = Merge(bucket.Key, bucket.ToList());
            var group = new DrawGroup(mesh, bucket.Key.Material, bucket.Key.Casts);
            group.Worlds.Add(Matrix4x4.Identity);
            groups.Add(group);
        }
    }

    private static BatchKey Key(MeshRenderer r)
    {
        var p = r.Transform.Position;
        return new BatchKey(r.Material!, r.CastsShadows, (int)MathF.Floor(p.X / CellSize), (int)MathF.Floor(p.Z / CellSize));
    }

    private static Mesh Merge(BatchKey key, List<MeshRenderer> renderers)
    {
        var vertexCount = renderers.Sum(r => r.Mesh!.Positions.Length);
        var indexCount = renderers.Sum(r => r.Mesh!.Indices.Length);
        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colors = new Color[vertexCount];
        var indices = new int[indexCount];
        var v = 0;
        var i = 0;
        foreach (var renderer in renderers)
        {
            var mesh = renderer.Mesh!;
            var world = renderer.Transform.WorldMatrix;
            Matrix4x4.Invert(world, out var inverse);
            var normalMatrix = Matrix4x4.Transpose(inverse);
            var mirrored = world.GetDeterminant() < 0f;
            for (var k = 0; k < mesh.Positions.Length; k++)
            {
                positions[v + k] = Vector3.Transform(mesh.Positions[k], world);
                normals[v + k] = SafeNormalize(Vector3.TransformNormal(mesh.Normals[k], normalMatrix));
                uvs[v + k] = mesh.Uvs[k];
                colors[v + k] = mesh.Colors[k];
            }

            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                // A mirroring scale turns the winding over; swap two corners to keep the front face in front.
                indices[i + t] = v + mesh.Indices[t];
                indices[i + t + 1] = v + mesh.Indices[mirrored ? t + 2 : t + 1];
                indices[i + t + 2] = v + mesh.Indices[mirrored ? t + 1 : t + 2];
            }

            v += mesh.Positions.Length;
            i += mesh.Indices.Length;
        }

        return new Mesh($"static {key.Material.Name} {key.CellX},{key.CellZ}", positions, normals, uvs, colors, indices);
    }

    private static Vector3 SafeNormalize(Vector3 n) => n.LengthSquared() > 1e-12f ? Vector3.Normalize(n) : Vector3.UnitY;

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

    private readonly record struct BatchKey(Material Material, bool Casts, int CellX, int CellZ);
}
