using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// Turns an event course's description into a race root: the place from the circuit kit, the two car sides with
/// their path clips, the trigger volumes along the way, the camera sets and, on the city course, the two pit boxes
/// with their crews' slots. The root is left switched off; the race entry switches on the one it races.
/// </summary>
public static class EventCourseKit
{
    /// <summary>Garage of the player's pit box on the city course.</summary>
    public const int PlayerGarage = 2;

    /// <summary>Garage of the rival's pit box.</summary>
    public const int RivalGarage = 3;

    /// <summary>Metres from a garage's centre to where its car stands, toward the road.</summary>
    private const float BoxSetback = 9f;

    /// <summary>Metres a garage's car stands raised, as on the lap race's pit apron.</summary>
    private const float BoxRaise = 0.3f;

    /// <summary>Length and height of a trigger volume across the road, in metres.</summary>
    private static readonly Vector2 VolumeDepthHeight = new(2f, 6f);

    /// <summary>Metres before the line of the drag race's finish camera.</summary>
    private const float FinishCamBefore = 70f;

    /// <summary>Metres after the line of the result camera.</summary>
    private const float ResultCamAfter = 20f;

    /// <summary>Metres before the line of the city race's finish camera, clear of where the pit lane leaves the road.</summary>
    private const float CityFinishCamBefore = 45f;

    /// <summary>Metres before the line of the city race's result camera.</summary>
    private const float CityResultCamBefore = 8f;

    /// <summary>Metres before the pit entry of the city race's first-leg finish camera.</summary>
    private const float PitCamBefore = 60f;

    /// <summary>Builds the course under a new, switched-off root in the runtime's active scene, raced by the event controllers.</summary>
    public static SceneObject Build(Runtime runtime, EventCourseDescription course) => Build(runtime, course, null);

    /// <summary>
    /// Builds the course under a new, switched-off root, raced by the controller <paramref name="controller"/> puts
    /// on the root, or by the event race's drag or city controller when it is null.
    /// </summary>
    public static SceneObject Build(Runtime runtime, EventCourseDescription course, Func<SceneObject, EventRace>? controller)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        ArgumentNullException.ThrowIfNull(course);
        var circuit = CircuitKit.Build(runtime, course.Place);
        var root = circuit.Root;
        root.SetActive(false);
        root.Name = course.RootName;
        var player = Side(runtime, root, "myCarPos", trigger: true);
        var rival = Side(runtime, root, "aiCarPos", trigger: false);
        var cameras = new SceneObject(runtime, "Cameras", root.Transform);
        var director = cameras.AddComponent<cameraCtrl>();
        EventRace race;
        if (course.Kind == EventCourseKind.Drag)
        {
            race = controller?.Invoke(root) ?? root.AddComponent<DragRaceCtrl>();
            DragCourse(runtime, root, circuit, player, rival, director);
        }
        else
        {
            race = controller?.Invoke(root) ?? root.AddComponent<CityRaceCtrl>();
            CityCourse(runtime, root, circuit, player, rival, director, race);
        }

        race.mCarPos = player.Side;
        race.aCarPos = rival.Side;
        race._camArr = director;
        return root;
    }

    private static void DragCourse(Runtime runtime, SceneObject root, Circuit circuit, CarSide player, CarSide rival, cameraCtrl director)
    {
        player.Clips.AddClip(EventLegs.DragRun(circuit, -1f));
        rival.Clips.AddClip(EventLegs.DragRun(circuit, 1f));
        Park(player, EventLegs.DragStart(circuit, -1f), circuit, circuit.StartDistance - EventLegs.DragLength);
        Park(rival, EventLegs.DragStart(circuit, 1f), circuit, circuit.StartDistance - EventLegs.DragLength);
        var finish = circuit.StartDistance;
        Volume(runtime, root, circuit, EventVolumes.FirstFinishCam, finish - FinishCamBefore);
        Volume(runtime, root, circuit, EventVolumes.FirstFinish, finish);
        Volume(runtime, root, circuit, EventVolumes.FirstResultCam, finish + ResultCamAfter);
        EventCameraSets.Drag(runtime, director, circuit, player, rival);
    }

    private static void CityCourse(Runtime runtime, SceneObject root, Circuit circuit, CarSide player, CarSide rival, cameraCtrl director, EventRace city)
    {
        var garages = root.Transform.Find("ENV_Group/Pits") ?? throw new InvalidOperationException($"The city course '{circuit.Description.Id}' has no pits.");
        var playerBox = Box(garages.GetChild(PlayerGarage), circuit.PitLane);
        var rivalBox = Box(garages.GetChild(RivalGarage), circuit.PitLane);
        foreach (var (side, box, lane) in (ReadOnlySpan<(CarSide, PitSpot, float)>)[(player, playerBox, -1f), (rival, rivalBox, 1f)])
        {
            var (first, pitIn, second) = EventLegs.CityRun(circuit, lane, box, playerBox);
            side.Clips.AddClip(first);
            side.Clips.AddClip(pitIn);
            side.Clips.AddClip(second);
            Park(side, EventLegs.CityStart(circuit, lane), circuit, circuit.StartDistance + EventLegs.CityGridAhead);
        }

        MovePitBox(garages.GetChild(PlayerGarage), player.Side);
        MovePitBox(garages.GetChild(RivalGarage), rival.Side);
        city.mPitCrew = CrewRig(runtime, root, "myPitCrew", playerBox);
        city.aPitCrew = CrewRig(runtime, root, "aiPitCrew", rivalBox);

        var lap = circuit.Path.Count * TrackPath.Spacing;
        circuit.Path.DistanceToCentre(circuit.PitLane.Points[0], out var entryIndex);
        var entry = entryIndex * TrackPath.Spacing;
        var finish = circuit.StartDistance;
        Volume(runtime, root, circuit, EventVolumes.FirstFinishCam, entry - PitCamBefore);
        Volume(runtime, root, circuit, EventVolumes.SecondFinishCam, finish - CityFinishCamBefore + lap);
        // The first leg starts just past the line and runs on from there, so the second leg's volumes all stand
        // before the line: only the second leg, coming round to the finish, passes them.
        Volume(runtime, root, circuit, EventVolumes.SecondResultCam, finish - CityResultCamBefore);
        Volume(runtime, root, circuit, EventVolumes.SecondFinish, finish - 1f);
        EventCameraSets.City(runtime, director, circuit, player, rival, playerBox, entry - PitCamBefore);
    }

    /// <summary>A car side: the object that plays the path clips, the axis they move, and the car holder on it.</summary>
    private static CarSide Side(Runtime runtime, SceneObject root, string name, bool trigger)
    {
        var side = new SceneObject(runtime, name, root.Transform);
        var clips = side.AddComponent<ClipPlayer>();
        var axis = new SceneObject(runtime, EventLegs.AxisName, side.Transform);
        var mount = new SceneObject(runtime, "Car_Mount", axis.Transform);
        mount.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, TrackModel.MountYaw * MathF.PI / 180f);
        mount.Transform.LocalScale = new Vector3(TrackModel.MountScale);
        if (trigger)
        {
            // The player's car sweeps the course's volumes; the car is about 4.4 m long, 1.9 m wide and 1.4 m tall.
            var box = mount.AddComponent<BoxCollider>();
            box.IsTrigger = true;
            box.Size = new Vector3(4.4f, 1.4f, 1.9f) / TrackModel.MountScale;
            box.Center = new Vector3(0f, 0.7f, 0f) / TrackModel.MountScale;
            mount.AddComponent<RigidBody>().IsKinematic = true;
        }

        return new CarSide(side, clips, axis, mount);
    }

    /// <summary>Puts a car on its start, facing down the course, before any clip has played.</summary>
    private static void Park(CarSide side, Vector3 at, Circuit circuit, float distance)
    {
        side.Axis.Transform.LocalPosition = at;
        side.Axis.Transform.LocalRotation = MathUtil.LookRotation(circuit.Path.Forward[circuit.Path.IndexAt(distance)], Vector3.UnitY);
    }

    /// <summary>A trigger volume across the road, kerb to kerb, at a distance along the centre line; the pit lane beside it stays clear.</summary>
    private static void Volume(Runtime runtime, SceneObject root, Circuit circuit, string name, float distance)
    {
        var path = circuit.Path;
        var i = path.IndexAt(distance);
        var volume = new SceneObject(runtime, name, root.Transform);
        volume.Transform.LocalPosition = path.Centre[i];
        volume.Transform.LocalRotation = MathUtil.LookRotation(path.Forward[i], Vector3.UnitY);
        var box = volume.AddComponent<BoxCollider>();
        box.IsTrigger = true;
        box.Size = new Vector3(path.Width[i], VolumeDepthHeight.Y, VolumeDepthHeight.X);
        box.Center = new Vector3(0f, VolumeDepthHeight.Y / 2f, 0f);
    }

    /// <summary>Where a garage's car stands: out from the garage toward the road, nose along the pit lane.</summary>
    private static PitSpot Box(Transform garage, SampledPath pitLane)
    {
        var away = Vector3.Transform(Vector3.UnitZ, garage.Rotation);
        var position = garage.Position - (away * BoxSetback) + new Vector3(0f, BoxRaise, 0f);
        var along = pitLane.Sample(EventLegs.AlongPitLane(pitLane, position)).Forward;
        along.Y = 0f;
        return new PitSpot(position, MathUtil.LookRotation(along, Vector3.UnitY));
    }

    /// <summary>Hands a garage's front, which wears the sponsor's pit box texture, to a car side.</summary>
    private static void MovePitBox(Transform garage, SceneObject side)
    {
        var front = garage.Find(EventRace.PitBoxName);
        if (front is null)
        {
            return;
        }

        var position = front.Position;
        var rotation = front.Rotation;
        front.SetParent(side.Transform);
        front.LocalPosition = position;
        front.LocalRotation = rotation;
    }

    /// <summary>The four crew slots around a car standing in its box.</summary>
    private static SceneObject CrewRig(Runtime runtime, SceneObject root, string name, PitSpot box)
    {
        var axis = new SceneObject(runtime, name + "_Axis", root.Transform);
        axis.Transform.LocalPosition = box.Position;
        axis.Transform.LocalRotation = box.Rotation;
        return TrackModel.CrewGroup(runtime, axis.Transform, name);
    }
}

/// <summary>One car side of an event course.</summary>
public sealed record CarSide(SceneObject Side, ClipPlayer Clips, SceneObject Axis, SceneObject Holder);
