using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Triggers;

/// <summary>A volume on an object for trigger checks and ray casts.</summary>
public abstract class Collider : Component
{
    private PhysicsWorld? world;

    /// <summary>True for a trigger volume: it reports overlaps and blocks nothing.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The rigid body on this object or the nearest one above it, or null.</summary>
    public RigidBody? AttachedBody
    {
        get
        {
            for (var t = Transform; t is not null; t = t.Parent)
            {
                var body = t.Owner.GetComponent<RigidBody>();
                if (body is not null && body.IsActiveAndEnabled)
                {
                    return body;
                }
            }

            return null;
        }
    }

    /// <summary>The distance along the ray to where it enters the volume, if it does within <paramref name="maxDistance"/>.</summary>
    public abstract bool Raycast(Ray ray, float maxDistance, out RaycastHit hit);

    /// <summary>The volume in world space now.</summary>
    internal abstract OrientedBox WorldBox();

    /// <summary>Joins the physics world.</summary>
    protected internal override void OnEnable()
    {
        world ??= Runtime.GetSystem<PhysicsWorld>();
        world?.Add(this);
    }

    /// <summary>Leaves the physics world; overlaps it had end with an exit at the next fixed step.</summary>
    protected internal override void OnDisable() => world?.Remove(this);
}
