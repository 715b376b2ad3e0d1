using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Base of the track cars: the four wheels of the car model and whether they spin.</summary>
public abstract class AbstrackEventTrackCar : Component
{
    /// <summary>Degrees a wheel turns per second of game time.</summary>
    public const float WheelDegreesPerSecond = 100f * 30f;

    /// <summary>Not used by any behaviour.</summary>
    public Transform? mTrans;

    /// <summary>Front-left wheel.</summary>
    public Transform? flWheel;

    /// <summary>Front-right wheel.</summary>
    public Transform? frWheel;

    /// <summary>Rear-left wheel.</summary>
    public Transform? rlWheel;

    /// <summary>Rear-right wheel.</summary>
    public Transform? rrWheel;

    /// <summary>The wheels spin while true.</summary>
    public bool bWheel;

    /// <summary>Share of the full wheel spin the car turns its wheels at.</summary>
    protected virtual float WheelFactor => 1f;

    /// <summary>Turns each wheel about its own z axis by the step's share of 3000 degrees a second.</summary>
    public void rotateWheel()
    {
        if (!bWheel)
        {
            return;
        }

        var degrees = Time.FixedDeltaTime * WheelDegreesPerSecond * WheelFactor;
        Spin(flWheel, degrees);
        Spin(frWheel, degrees);
        Spin(rlWheel, degrees);
        Spin(rrWheel, degrees);
    }

    /// <summary>Takes the four wheels from a car model's <see cref="CarType"/>.</summary>
    protected void TakeWheels(SceneObject model)
    {
        var tires = model.GetComponent<CarType>()?.Tires;
        flWheel = WheelAt(tires, 0);
        frWheel = WheelAt(tires, 1);
        rlWheel = WheelAt(tires, 2);
        rrWheel = WheelAt(tires, 3);
    }

    /// <summary>Spins the wheels every fixed step.</summary>
    protected override void FixedUpdate() => rotateWheel();

    private static Transform? WheelAt(List<Transform>? tires, int index) =>
        tires is not null && index < tires.Count ? tires[index] : null;

    private static void Spin(Transform? wheel, float degrees) => wheel?.RotateLocal(Vector3.UnitZ, degrees);
}
