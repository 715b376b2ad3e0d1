using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// Lays a circuit out as a track model: twenty car roots that play the lap clip first, then the environment and
/// lights, the accelerate arrow, the camera rigs, the pit boxes with their crew slots and the finish camera.
/// </summary>
public static class TrackModel
{
    /// <summary>Turn of a car mount about the vertical, in degrees, so that its local z runs across the road.</summary>
    public const float MountYaw = 90f;

    /// <summary>Scale of a car mount: lane offsets are in mount units, spread so the player's car passes between the two files; car models shrink by as much.</summary>
    public const float MountScale = 1.4f;

    /// <summary>Length of the pit-out clip in seconds.</summary>
    public const float PitOutSeconds = 2f;

    /// <summary>Metres a garage is sunk below the pit apron so that it never floats; the pit car and crew stand on the apron.</summary>
    private const float GarageSink = 0.3f;

    /// <summary>Metres from a garage's centre to its front.</summary>
    private const float GarageFront = 4.5f;

    /// <summary>Metres from the garage front to where the pit car stands, room for the crew on the garage side.</summary>
    private const float PitCarSetback = 4.5f;

    /// <summary>Metres the pit camera stands ahead of the pit car, along the pit lane.</summary>
    private const float PitCameraAhead = 5.5f;

    /// <summary>Metres the pit camera stands out from the pit car toward the road.</summary>
    private const float PitCameraOut = 5f;

    /// <summary>Height of the pit camera in metres.</summary>
    private const float PitCameraHeight = 5f;

    /// <summary>Garage that is the player's; the other four belong to the AI teams.</summary>
    private const int PlayerGarage = 2;

    /// <summary>Height the track gives the camera target while each rig shows, in mount units.</summary>
    private static readonly float[] RigTargetHeights = [-0.5f, 1f, -1f, 0.5f, -22f];

    /// <summary>Builds the model of a circuit; <paramref name="lapClipOf"/> hands out the lap clip every model of that circuit shares.</summary>
    public static SceneObject Build(Runtime runtime, string name, CircuitDescription description, Func<Circuit, Clip> lapClipOf)
    {
        var circuit = CircuitKit.Build(runtime, description);
        var lapClip = lapClipOf(circuit);
        var root = new SceneObject(runtime, name);
        var player = root.AddComponent<ClipPlayer>();
        player.AddClip(lapClip);
        for (var i = 0; i < EventTrackMgr.CarRootCount; i++)
        {
            CarRoot(runtime, root, i, lapClip);
        }

        foreach (var child in circuit.Root.Transform.Children.ToArray())
        {
            child.SetParent(root.Transform);
        }

        runtime.DestroyImmediate(circuit.Root);
        var manager = root.AddComponent<EventTrackMgr>();
        Arrow(runtime, root, circuit);
        Cameras(runtime, root, manager);
        Pits(runtime, root, manager);
        return root;
    }

    private static void CarRoot(Runtime runtime, SceneObject root, int index, Clip lapClip)
    {
        var car = new SceneObject(runtime, "Car_" + index.ToString("00", System.Globalization.CultureInfo.InvariantCulture), root.Transform);
        var player = car.AddComponent<ClipPlayer>();
        var state = player.AddClip(lapClip);
        player.Play(state.Name);
        player.Stop();
        var axis = new SceneObject(runtime, "Car_Axis", car.Transform);
        var mount = new SceneObject(runtime, "Car_Mount", axis.Transform);
        mount.Transform.LocalRotation = Yaw(MountYaw);
        mount.Transform.LocalScale = new Vector3(MountScale);
        var start = lapClip.Bindings[0];
        var cursor = 0;
        car.Transform.LocalPosition = start.Position!.Sample(0f, ref cursor);
        car.Transform.LocalRotation = start.Rotation!.Sample(0f, ref cursor);
    }

    private static void Arrow(Runtime runtime, SceneObject root, Circuit circuit)
    {
        var arrow = new SceneObject(runtime, EventTrackMgr.ArrowName, root.Transform);
        var pose = circuit.Path;
        var at = pose.IndexAt(circuit.StartDistance + 40f);
        arrow.Transform.LocalPosition = pose.Centre[at] + new Vector3(0f, 0.02f, 0f);
        arrow.Transform.LocalRotation = MathUtil.LookRotation(pose.Forward[at], Vector3.UnitY);
    }

    private static void Cameras(Runtime runtime, SceneObject root, EventTrackMgr manager)
    {
        var group = new SceneObject(runtime, "Camera_Rigs", root.Transform);
        // Where each rig's camera rides and what it aims at, in metres from the car (x right, y up, z forward),
        // before the rig's own height of the camera target is taken off.
        (Vector3 Offset, Vector3 Aim, float Fov)[] rigs =
        [
            (new(0f, 2.5f, -8.5f), new(0f, 0.7f, 0.5f), 46f),
            (new(3.2f, 1.2f, -5.5f), new(0f, 0.5f, 0.5f), 42f),
            (new(-5f, 1.4f, 1.5f), new(0f, 0.6f, 0f), 40f),
            (new(0f, 6f, -13f), new(0f, 0.5f, 4f), 38f),
            (new(0f, 16f, -12f), new(0f, 0f, 1f), 30f),
        ];
        for (var r = 0; r < rigs.Length; r++)
        {
            var rig = new SceneObject(runtime, r == 4 ? EventTrackMgr.FifthRigName : "Cam_" + (r + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), group.Transform);
            var holder = rig;
            if (r == EventTrackMgr.DeepRig)
            {
                holder = new SceneObject(runtime, "Cam_Arm", rig.Transform);
            }

            var cameraObject = new SceneObject(runtime, "Camera", holder.Transform);
            var camera = cameraObject.AddComponent<Camera>();
            camera.FieldOfView = rigs[r].Fov;
            var follower = cameraObject.AddComponent<CameraFollower>();
            follower.chase = true;
            follower.smoothing = 0f;
            var lift = new Vector3(0f, RigTargetHeights[r] * MountScale, 0f);
            follower.offset = InMountFrame(rigs[r].Offset - lift);
            follower.aimOffset = InMountFrame(rigs[r].Aim - lift);
            rig.SetActive(false);
            if (r < 4)
            {
                manager.mainCam.Add(rig);
            }
        }

        var finish = new SceneObject(runtime, "FinishCam", root.Transform);
        finish.AddComponent<Camera>();
        finish.SetActive(false);
        manager.FinishCam = finish;
    }

    private static void Pits(Runtime runtime, SceneObject root, EventTrackMgr manager)
    {
        var garages = root.Transform.Find("ENV_Group/Pits");
        if (garages is null || garages.ChildCount <= PlayerGarage)
        {
            return;
        }

        var group = new SceneObject(runtime, "Pit_Group", root.Transform);
        _ = new SceneObject(runtime, "Pit_Lane", group.Transform);
        var mine = garages.GetChild(PlayerGarage);
        var pit = new SceneObject(runtime, "Pit_Player", group.Transform);
        pit.Transform.Position = mine.Position;
        pit.Transform.Rotation = mine.Rotation;
        var animation = new SceneObject(runtime, "Pit_Animation", pit.Transform);
        var pitLane = animation.AddComponent<ClipPlayer>();
        pitLane.AddClip(PitClips.PitIn());
        pitLane.AddClip(PitClips.PitOut());
        var carAxis = new SceneObject(runtime, "Pit_Car_Axis", animation.Transform);

        // The garage's front faces the road along its −z; the pit car stands on the apron in front of it, nose
        // along the pit lane and its right side, where the crew starts work, toward the pit camera.
        carAxis.Transform.LocalPosition = new Vector3(0f, GarageSink, -(GarageFront + PitCarSetback));
        carAxis.Transform.LocalRotation = Yaw(90f);
        var mount = new SceneObject(runtime, "Pit_Car_Mount", carAxis.Transform);
        mount.Transform.LocalRotation = Yaw(MountYaw);
        mount.Transform.LocalScale = new Vector3(MountScale);
        mine.Find(EventTrackMgr.PitBoxName)?.SetParent(pit.Transform);
        var camera = new SceneObject(runtime, "Pit_Cam", pit.Transform);
        camera.Transform.LocalPosition = new Vector3(PitCameraAhead, PitCameraHeight, -(GarageFront + PitCarSetback + PitCameraOut));
        var arm = new SceneObject(runtime, "Pit_Cam_Arm", camera.Transform);
        var lens = new SceneObject(runtime, "Pit_Camera", arm.Transform);
        lens.AddComponent<Camera>();
        // Aim at the middle of the car's height rather than the ground under it, in car mount units.
        lens.AddComponent<CameraFollower>().aimOffset = new Vector3(0f, 0.45f, 0f);
        var fit = lens.AddComponent<CameraFollower>();
        fit.lookAt = false;
        fit.fitFieldOfView = true;
        var near = lens.AddComponent<CameraFollower>();
        near.lookAt = false;
        near.fitFieldOfView = true;
        near.targetSize = 5f;
        near.screenShare = 0.7f;
        camera.SetActive(false);
        manager.pitObj = pit;
        manager.pitCam = camera;
        manager.pitCrewGroup = CrewGroup(runtime, carAxis.Transform, "Pit_Crew");
        var aiBoxes = new List<SceneObject>();
        var aiCrews = new List<SceneObject>();
        for (var g = 0; g < garages.ChildCount; g++)
        {
            if (g == PlayerGarage)
            {
                continue;
            }

            var garage = garages.GetChild(g);
            aiBoxes.Add(garage.Owner);
            var spot = new SceneObject(runtime, "AiPit_Spot", garage);
            spot.Transform.LocalPosition = new Vector3(0f, GarageSink, -(GarageFront + PitCarSetback));
            spot.Transform.LocalRotation = Yaw(90f);
            aiCrews.Add(CrewGroup(runtime, spot.Transform, "AiPit_Crew"));
        }

        manager.AiPitObj = [.. aiBoxes];
        manager.AiPitCrew = [.. aiCrews];
    }

    internal static SceneObject CrewGroup(Runtime runtime, Transform carAxis, string name)
    {
        var group = new SceneObject(runtime, name, carAxis);
        foreach (var role in Crews.PitBoxLayout.Roles)
        {
            var spot = Crews.PitBoxLayout.Spot(role);
            var slot = new SceneObject(runtime, role.ToString(System.Globalization.CultureInfo.InvariantCulture), group.Transform);
            slot.Transform.LocalPosition = spot;
            slot.Transform.LocalRotation = MathUtil.LookRotation(-spot with { Y = 0f }, Vector3.UnitY);
        }

        return group;
    }

    /// <summary>
    /// A point given in the car's own terms (x right, y up, z toward the nose) in the frame of the objects under a car
    /// mount, where the nose points along −x and local z runs to the car's right.
    /// </summary>
    private static Vector3 InMountFrame(Vector3 carFrame) => new Vector3(-carFrame.Z, carFrame.Y, carFrame.X) / MountScale;

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
}
