namespace Yorbline.Engine.Triggers;

/// <summary>A component told when another collider comes into or goes out of a trigger volume on its object.</summary>
public interface ITriggerReceiver
{
    /// <summary>Another collider began to overlap one of this object's colliders.</summary>
    void OnTriggerEnter(Collider other);

    /// <summary>Another collider stopped overlapping one of this object's colliders.</summary>
    void OnTriggerExit(Collider other);
}
