using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Engine.Triggers;

/// <summary>A box in its object's space: a centre and a size in metres, turned and scaled with the object.</summary>
public sealed class BoxCollider : Collider
{
    /// <summary>Middle of the box in the object's space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>Full extent of the box along the object's axes.</summary>
    public Vector3 Size { get; set; } = Vector3.One;

    /// <inheritdoc/>
    public override bool Raycast(Ray ray, float maxDistance, out RaycastHit hit)
    {
        var box = WorldBox();
        if (box.Raycast(ray, maxDistance, out var distance, out var normal))
        {
            hit = new RaycastHit(this, ray.Origin + (ray.Direction * distance), normal, distance);
            return true;
        }

        hit = default;
        return false;
    }

    internal override OrientedBox WorldBox() => OrientedBox.FromLocal(Transform.WorldMatrix, Center, Size);
}
