using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>Everything drawn with one mesh and one material in a frame: one instanced draw per mesh chunk.</summary>
public sealed class DrawGroup(Mesh mesh, Material material, bool castsShadows)
{
    private readonly Vector3 localCenter = mesh.Bounds.Center;
    private readonly float localRadius = mesh.Bounds.Size.Length() * 0.5f;

    /// <summary>The mesh.</summary>
    public Mesh Mesh { get; } = mesh;

    /// <summary>The material.</summary>
    public Material Material { get; } = material;

    /// <summary>True when its instances cast shadows.</summary>
    public bool CastsShadows { get; } = castsShadows;

    /// <summary>True for merged scenery that never moves.</summary>
    public bool IsStill { get; init; }

    /// <summary>The world matrix of each instance this frame.</summary>
    public List<Matrix4x4> Worlds { get; } = [];

    /// <summary>A sphere in world space around one instance, for culling and sorting.</summary>
    public (Vector3 Center, float Radius) Sphere(in Matrix4x4 world)
    {
        var scale = MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(), new Vector3(world.M31, world.M32, world.M33).Length()));
        return (Vector3.Transform(localCenter, world), localRadius * scale);
    }
}
