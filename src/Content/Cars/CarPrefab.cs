using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Cars;

/// <summary>
/// Turns a car from the kit into the track's car model: the body is turned so it faces along the car mount's −x
/// (the mount's z runs across the road) at the mount's scale, the wheels spin about their own z, and the model carries its
/// <see cref="CarType"/> with the livery painter.
/// </summary>
public static class CarPrefab
{
    /// <summary>Turn of the model's parts about the vertical, in degrees, to face along the mount's −x.</summary>
    public const float FacingYaw = -90f;

    /// <summary>Builds the model of a car description under a new root named by <paramref name="name"/>.</summary>
    public static SceneObject Build(Runtime runtime, CarDescription car, string name)
    {
        var model = CarKit.Build(runtime, car);
        var root = model.Root;
        root.Name = name;
        var driver = model.DriverAxis.Find("Driver");
        if (driver is not null)
        {
            runtime.DestroyImmediate(driver.Owner);
        }

        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, FacingYaw * MathF.PI / 180f);
        // The car mount is scaled up to spread the lanes; the parts shrink by as much, so the car keeps its size.
        var shrink = 1f / Tracks.TrackModel.MountScale;
        foreach (var part in root.Transform.Children)
        {
            part.LocalPosition = Vector3.Transform(part.LocalPosition, turn) * shrink;
            part.LocalRotation = turn * part.LocalRotation;
            part.LocalScale *= shrink;
        }

        // The wheels ride under the body, so that the pit's jack lifts them with it and the lift clips reach them.
        var body = root.Transform.GetChild(0);
        var wheels = root.Transform.Find("Wheels");
        if (wheels is not null)
        {
            wheels.SetParent(body);
            wheels.LocalPosition = Vector3.Zero;
            wheels.LocalRotation = Quaternion.Identity;
            wheels.LocalScale = Vector3.One;
        }

        var lifts = body.Owner.AddComponent<ClipPlayer>();
        if (wheels is not null)
        {
            Tracks.PitClips.AddLifts(lifts, wheels);
        }

        var type = root.AddComponent<CarType>();
        type.Tires = [.. model.Tires.Select(Axle)];
        type.boosts = [.. model.Boosts];
        type.CarClass = model.CarClass;
        type.Skid_L = model.SkidLeft;
        type.Skid_R = model.SkidRight;
        type.CarAni = lifts;
        var paint = model.Body;
        if (car.Finish == CarFinish.Livery)
        {
            type.LiveryPainter = (_, _, sponsor) =>
                paint.Material!.MainTexture = CarLivery.For(CarLivery.Signed(car, sponsor));
        }

        return root;
    }

    /// <summary>Puts a wheel on an axle whose z is the wheel's turning axis, so spinning about z rolls it.</summary>
    private static Transform Axle(Transform tire)
    {
        var pivot = tire.Parent!;
        var axle = new SceneObject(tire.Owner.Runtime, tire.Owner.Name + "_Axle", pivot);
        axle.Transform.LocalPosition = tire.LocalPosition;
        axle.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        tire.SetParent(axle.Transform);
        tire.LocalPosition = Vector3.Zero;
        tire.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f) * tire.LocalRotation;
        return axle.Transform;
    }
}
