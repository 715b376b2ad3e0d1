using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Audio;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The numbered cameras of an event course, as a broadcast would place them: the ready flights round the two
/// cars, the lights view from ahead of the noses, the tyre-spin view at the rear wheel, the race views that ride
/// behind the player's car, and fixed cameras at the line, the pit entry and the box that keep the car in frame.
/// </summary>
public static class EventCameraSets
{
    /// <summary>Field of view of the race views, in degrees; the boost widens it.</summary>
    public const float RaceFov = mCarCtrl.NormalFov;

    /// <summary>Seconds of each of the three ready flights.</summary>
    public const float FlightSeconds = 2f;

    /// <summary>Field of view of the fixed cameras, in degrees.</summary>
    private const float FixedFov = 42f;

    /// <summary>Metres ahead of the rival the race view's rig aims, so that it turns a little, never sideways.</summary>
    private const float AimAhead = 45f;

    /// <summary>Builds the six cameras of a drag course.</summary>
    public static void Drag(Runtime runtime, cameraCtrl director, Circuit circuit, CarSide player, CarSide rival)
    {
        var set = director.dragCamera;
        var holder = director.Owner;
        var start = circuit.StartDistance - EventLegs.DragLength;
        var (mid, forward, right) = Frame(circuit, start, player, rival);
        set.Add(Flight(runtime, holder, mid, forward, right));
        set.Add(Fixed(runtime, holder, "Cam_Lights", mid + (forward * 13f) + new Vector3(0f, 1.1f, 0f), mid + new Vector3(0f, 0.6f, 0f), null));
        set.Add(TyreSpin(runtime, player));
        var finish = circuit.StartDistance;
        set.Add(Fixed(runtime, holder, "Cam_Finish", Roadside(circuit, finish - 25f, -1f, 5f, 1.6f), null, player));
        set.Add(Fixed(runtime, holder, "Cam_Result", Roadside(circuit, finish + 55f, 1f, 6f, 3.5f), null, player));
        set.Add(RaceView(runtime, player, rival, "Rig_Race"));
    }

    /// <summary>Builds the eleven cameras of the city course.</summary>
    public static void City(Runtime runtime, cameraCtrl director, Circuit circuit, CarSide player, CarSide rival, PitSpot box, float firstFinish)
    {
        var set = director.cityCamera;
        var holder = director.Owner;
        var start = circuit.StartDistance + EventLegs.CityGridAhead;
        var (mid, forward, right) = Frame(circuit, start, player, rival);
        set.Add(Flight(runtime, holder, mid, forward, right));
        set.Add(Fixed(runtime, holder, "Cam_Lights", mid + (forward * 13f) + new Vector3(0f, 1.1f, 0f), mid + new Vector3(0f, 0.6f, 0f), null));
        set.Add(TyreSpin(runtime, player));
        set.Add(Fixed(runtime, holder, "Cam_PitApproach", Roadside(circuit, firstFinish + 30f, 1f, 6f, 2.2f), null, player));
        var entry = circuit.PitLane.Sample(12f);
        set.Add(Fixed(runtime, holder, "Cam_PitEntry", entry.Position + (entry.Forward * 25f) + new Vector3(0f, 3f, 0f), null, player));
        var boxForward = Vector3.Transform(Vector3.UnitZ, box.Rotation);
        var boxRight = Vector3.Transform(Vector3.UnitX, box.Rotation);
        var toRoad = OutOfBox(circuit, box);
        set.Add(Fixed(runtime, holder, "Cam_PitBox", box.Position + (boxForward * 5.5f) + (toRoad * 5f) + new Vector3(0f, 5f, 0f), null, player));
        set.Add(Fixed(runtime, holder, "Cam_PitExit", box.Position - (boxForward * 3.2f) + (toRoad * 2.6f) + new Vector3(0f, 0.6f, 0f), box.Position - (boxForward * 1.3f) + (boxRight * 0f) + new Vector3(0f, 0.4f, 0f), null));
        var finish = circuit.StartDistance;
        set.Add(Fixed(runtime, holder, "Cam_Finish", Roadside(circuit, finish - 25f, -1f, 5f, 1.6f), null, player));
        set.Add(Fixed(runtime, holder, "Cam_Result", Roadside(circuit, finish + 45f, 1f, 6f, 3.5f), null, player));
        set.Add(RaceView(runtime, player, rival, "Rig_Race1"));
        set.Add(RaceView(runtime, player, rival, "Rig_Race2"));
    }

    /// <summary>The midpoint of the two cars at the start and the course's forward and right there.</summary>
    private static (Vector3 Mid, Vector3 Forward, Vector3 Right) Frame(Circuit circuit, float distance, CarSide player, CarSide rival)
    {
        var i = circuit.Path.IndexAt(distance);
        var mid = (player.Axis.Transform.LocalPosition + rival.Axis.Transform.LocalPosition) / 2f;
        return (mid, circuit.Path.Forward[i], circuit.Path.Right[i]);
    }

    /// <summary>A point beside the road: <paramref name="side"/> −1 left, +1 right, so far out past the edge and so high.</summary>
    private static Vector3 Roadside(Circuit circuit, float distance, float side, float beyond, float height)
    {
        var path = circuit.Path;
        var i = path.IndexAt(distance);
        return path.Centre[i] + (path.Right[i] * side * ((path.Width[i] / 2f) + beyond)) + new Vector3(0f, height, 0f);
    }

    /// <summary>The way from a pit box to the road: toward the centre line.</summary>
    private static Vector3 OutOfBox(Circuit circuit, PitSpot box)
    {
        circuit.Path.DistanceToCentre(box.Position, out var nearest);
        var toward = circuit.Path.Centre[nearest] - box.Position;
        toward.Y = 0f;
        return Vector3.Normalize(toward);
    }

    /// <summary>Camera 0: three flights round the two cars, low past the rival, behind both, then up over the start.</summary>
    private static Camera Flight(Runtime runtime, SceneObject holder, Vector3 mid, Vector3 forward, Vector3 right)
    {
        var camera = Lens(runtime, holder.Transform, "Cam_Ready", 48f);
        var clips = camera.Owner.AddComponent<ClipPlayer>();
        var up = Vector3.UnitY;
        var rival = mid + (right * EventLegs.LaneOffset);
        clips.AddClip(Fly(cameraCtrl.ReadyClips[0], (mid + (forward * 9f) + (right * 6.5f) + (up * 0.7f), rival), (mid - (forward * 3f) + (right * 6.5f) + (up * 1.1f), rival + (forward * 1f))));
        clips.AddClip(Fly(cameraCtrl.ReadyClips[1], (mid - (forward * 9f) + (right * 6f) + (up * 1.6f), mid), (mid - (forward * 9f) - (right * 6f) + (up * 1.6f), mid)));
        clips.AddClip(Fly(cameraCtrl.ReadyClips[2], (mid - (forward * 7f) + (up * 2f), mid + (up * 0.6f)), (mid + (forward * 16f) + (up * 6f), mid)));
        return camera;
    }

    /// <summary>A flight from one place, looking at one point, to another; eased at both ends.</summary>
    private static Clip Fly(string name, (Vector3 At, Vector3 Look) from, (Vector3 At, Vector3 Look) to)
    {
        const int Keys = 9;
        var times = new float[Keys];
        var positions = new Vector3[Keys];
        var rotations = new Quaternion[Keys];
        for (var k = 0; k < Keys; k++)
        {
            var t = k / (float)(Keys - 1);
            var eased = t * t * (3f - (2f * t));
            times[k] = t * FlightSeconds;
            positions[k] = Vector3.Lerp(from.At, to.At, eased);
            var look = Vector3.Lerp(from.Look, to.Look, eased);
            rotations[k] = MathUtil.LookRotation(look - positions[k], Vector3.UnitY);
        }

        var clip = new Clip(name, FlightSeconds, WrapMode.Once);
        clip.SetPosition("", new Vector3Curve(times, positions));
        clip.SetRotation("", new RotationCurve(times, rotations));
        return clip;
    }

    /// <summary>A fixed camera: aimed once at a point, or following the player's car.</summary>
    private static Camera Fixed(Runtime runtime, SceneObject holder, string name, Vector3 at, Vector3? look, CarSide? follow)
    {
        var camera = Lens(runtime, holder.Transform, name, FixedFov);
        camera.Transform.LocalPosition = at;
        if (look is { } point)
        {
            camera.Transform.LocalRotation = MathUtil.LookRotation(point - at, Vector3.UnitY);
        }

        if (follow is not null)
        {
            var follower = camera.Owner.AddComponent<CameraFollower>();
            follower.target = follow.Axis.Transform;
            follower.aimOffset = new Vector3(0f, 0.6f, 0f);
        }

        return camera;
    }

    /// <summary>Camera 2: low beside the player's rear wheel, on the outside, riding with the car.</summary>
    private static Camera TyreSpin(Runtime runtime, CarSide player)
    {
        var camera = Lens(runtime, player.Axis.Transform, "Cam_TyreSpin", 50f);
        var at = new Vector3(-3.3f, 0.5f, -2.8f);
        camera.Transform.LocalPosition = at;
        camera.Transform.LocalRotation = MathUtil.LookRotation(new Vector3(-0.7f, 0.35f, -1.2f) - at, Vector3.UnitY);
        return camera;
    }

    /// <summary>A race view: a rig riding with the player's car that turns toward the rival, its camera behind and above.</summary>
    private static Camera RaceView(Runtime runtime, CarSide player, CarSide rival, string name)
    {
        var rig = new SceneObject(runtime, name, player.Axis.Transform);
        var follower = rig.AddComponent<CameraFollower>();
        follower.target = rival.Axis.Transform;
        // The director aims the rig at the rival's car model, whose nose points along its −x at the mount's scale.
        follower.aimOffset = new Vector3(-AimAhead / TrackModel.MountScale, 0f, 0f);
        follower.Enabled = false;
        var camera = Lens(runtime, rig.Transform, "Cam_Race", RaceFov);
        camera.Transform.LocalPosition = new Vector3(-1.4f, 2.3f, -7.8f);
        camera.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, 9f * MathF.PI / 180f);
        rig.SetActive(false);
        return camera;
    }

    private static Camera Lens(Runtime runtime, Transform parent, string name, float fov)
    {
        var lens = new SceneObject(runtime, name, parent);
        var camera = lens.AddComponent<Camera>();
        camera.FieldOfView = fov;
        camera.Enabled = false;
        lens.AddComponent<AudioListener>().Enabled = false;
        return camera;
    }
}
