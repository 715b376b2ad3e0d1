using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Triggers;

/// <summary>
/// Marks an object, and the colliders on it and below it, as a moving body for trigger checks. Bodies are moved
/// by their transforms (clips, game code); the engine applies no forces.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>True for a body that is moved by its transform rather than by forces.</summary>
    public bool IsKinematic { get; set; }
}
