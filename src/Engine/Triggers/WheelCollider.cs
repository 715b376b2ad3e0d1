using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Triggers;

/// <summary>A physics wheel as a driving model sees it: the torques put on it and the turn and size it reports.</summary>
public sealed class WheelCollider : Component
{
    /// <summary>Torque that drives the wheel, in newton metres.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Torque that brakes the wheel, in newton metres.</summary>
    public float BrakeTorque { get; set; }

    /// <summary>How fast the wheel turns, in revolutions per minute.</summary>
    public float Rpm { get; set; }

    /// <summary>The wheel's radius in metres.</summary>
    public float Radius { get; set; } = 0.3f;
}
