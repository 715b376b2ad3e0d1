using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The intro cut scene of the race scene: a camera above every other while it shows, flying the
/// <see cref="IntroFlight"/> baked for the track that was loaded, just before the intro plays.
/// </summary>
public static class RaceIntro
{
    /// <summary>Name of the camera that flies the intro.</summary>
    public const string EyeName = "Eye";

    /// <summary>Depth of the intro's camera: above the track's rigs, below the victory stand's.</summary>
    private const int CameraDepth = 90;

    /// <summary>Far plane of the intro's camera in metres, so the crane sees across the circuit to its far side.</summary>
    private const float FarPlane = 2500f;

    /// <summary>Builds the cut scene, hidden; the race scene shows it when it wakes.</summary>
    public static SceneObject Build(Runtime runtime)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        var scene = new SceneObject(runtime, "CutScene");
        scene.SetActive(false);
        scene.AddComponent<ClipPlayer>();
        var eye = new SceneObject(runtime, EyeName, scene.Transform);
        var camera = eye.AddComponent<Camera>();
        camera.Depth = CameraDepth;
        camera.FieldOfView = IntroFlight.CraneLens;
        camera.Far = FarPlane;
        scene.AddComponent<cutSceneCtrl>().Preparing = Fit;
        return scene;
    }

    /// <summary>Bakes the flight over the loaded track for the cut scene's clip player and hands it to the rider with the player's car.</summary>
    private static void Fit(cutSceneCtrl intro)
    {
        var manager = GameManager.instance.mTrackMgr;
        var lap = manager?.Owner.GetComponent<ClipPlayer>()?.Find(manager.strClips)?.Clip;
        if (manager is null || lap is null || intro.Owner.GetComponent<ClipPlayer>() is not { } player)
        {
            return;
        }

        var ride = new IntroFlight.Ride(lap, manager.Owner.Transform.WorldMatrix);
        player.AddClip(ride.Bake(GameUI.CutSceneClip, EyeName));
        var rider = intro.Owner.GetComponent<IntroRider>() ?? intro.Owner.AddComponent<IntroRider>();
        rider.Ride = ride;
        rider.Flight = player.Find(GameUI.CutSceneClip);
        rider.Eye = intro.Owner.Transform.Find(EyeName)?.Owner.GetComponent<Camera>();
        rider.PlayerCar = manager.myCarNumber < manager.mCars.Length
            ? manager.mCars[manager.myCarNumber].GetComponent<ClipPlayer>()?.Find(manager.strClips)
            : null;
    }
}

/// <summary>
/// On the intro's cut scene: sets the camera's lens for each moment of the flight and, from the end of the dive on,
/// puts the eye behind the player's car where its lap clip has really taken it, over the flight's baked guess, so
/// the ride keeps the car and the field ahead of it in the picture however fast the field leaves on this circuit.
/// </summary>
public sealed class IntroRider : Component
{
    /// <summary>The flight over the loaded track.</summary>
    public IntroFlight.Ride? Ride { get; set; }

    /// <summary>The intro's clip on the cut scene.</summary>
    public ClipState? Flight { get; set; }

    /// <summary>The intro's camera.</summary>
    public Camera? Eye { get; set; }

    /// <summary>The lap clip of the player's car; its time is 0 until the car leaves the start line.</summary>
    public ClipState? PlayerCar { get; set; }

    /// <summary>After the clips have posed the eye for the step, so this pose is the one drawn.</summary>
    protected override void LateUpdate()
    {
        if (Flight is not { IsPlaying: true } flight || Eye is null)
        {
            return;
        }

        Eye.FieldOfView = IntroFlight.LensAt(flight.Time);
        if (Ride is null || PlayerCar is null || flight.Time < IntroFlight.RideStart)
        {
            return;
        }

        var (eye, aim) = Ride.Pose(flight.Time, Ride.MetresAt(PlayerCar.Time));
        Eye.Transform.Position = eye;
        Eye.Transform.Rotation = MathUtil.LookRotation(aim - eye, System.Numerics.Vector3.UnitY);
    }
}
