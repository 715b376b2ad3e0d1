using System.Numerics;

namespace Yorbline.Engine.Triggers;

/// <summary>Where a ray met a collider: the collider, the point and surface normal in world space, and the distance.</summary>
public readonly record struct RaycastHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
