using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Cars;

/// <summary>
/// A built car and the parts the game drives: the body whose renderer carries the livery, the four wheels
/// (front left, front right, rear left, rear right) that spin about their axles under pivots that steer,
/// the exhaust points, the class-kit anchor, the tyre-smoke anchors and the driver's seat.
/// </summary>
public sealed class CarModel(
    CarDescription description,
    SceneObject root,
    MeshRenderer body,
    IReadOnlyList<Transform> tires,
    IReadOnlyList<Transform> steering,
    IReadOnlyList<Transform> boosts,
    Transform carClass,
    Transform skidLeft,
    Transform skidRight,
    Transform driverAxis)
{
    public CarDescription Description { get; } = description;

    public SceneObject Root { get; } = root;

    /// <summary>The body's renderer; its material carries the livery or the gold finish.</summary>
    public MeshRenderer Body { get; } = body;

    /// <summary>The wheels FL, FR, RL, RR; each spins about its local X axis.</summary>
    public IReadOnlyList<Transform> Tires { get; } = tires;

    /// <summary>The pivots above the wheels, in the same order; the front two turn to steer.</summary>
    public IReadOnlyList<Transform> Steering { get; } = steering;

    /// <summary>The exhaust points; their +Z points backward, the way flames leave; their grandparent carries the body renderer.</summary>
    public IReadOnlyList<Transform> Boosts { get; } = boosts;

    /// <summary>The anchor the class kit hangs under; its parent carries the body renderer.</summary>
    public Transform CarClass { get; } = carClass;

    public Transform SkidLeft { get; } = skidLeft;

    public Transform SkidRight { get; } = skidRight;

    /// <summary>The driver's seat; the seated figure is its first child.</summary>
    public Transform DriverAxis { get; } = driverAxis;

    /// <summary>Turns the front wheels by an angle in degrees, positive to the right.</summary>
    public void Steer(float degrees)
    {
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathUtil.Deg2Rad);
        Steering[0].LocalRotation = turn;
        Steering[1].LocalRotation = turn;
    }

    /// <summary>Rolls every wheel forward by a distance in metres.</summary>
    public void Roll(float metres)
    {
        var angle = metres / Description.Shape.WheelRadius;
        foreach (var tire in Tires)
        {
            tire.LocalRotation = Quaternion.Normalize(tire.LocalRotation * Quaternion.CreateFromAxisAngle(Vector3.UnitX, angle));
        }
    }
}
