using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The pit box's clips: the pit car rolling along the pit lane into its box and out again, and, on every car
/// model, the lifts that tip one side up on the jack while its wheels come off and go back on.
/// </summary>
public static class PitClips
{
    /// <summary>Path of the pit car mount below the pit animation object.</summary>
    public const string MountPath = "Pit_Car_Axis/Pit_Car_Mount";

    /// <summary>Seconds the pit car takes to roll into its box at speed 1.</summary>
    public const float PitInSeconds = 3f;

    /// <summary>Metres up the pit lane from which the pit car rolls in.</summary>
    private const float ApproachDistance = 16f;

    /// <summary>Metres down the pit lane the pit car has gone when the pit-out clip ends.</summary>
    private const float LeaveDistance = 20f;

    /// <summary>Tilt of the car on the jack, in degrees.</summary>
    private const float LiftDegrees = 5f;

    /// <summary>Height the jacked side rises, in model units.</summary>
    private const float LiftHeight = 0.14f;

    /// <summary>How far a wheel is pulled out from its hub while it is changed, in model units.</summary>
    private const float WheelPull = 0.65f;

    /// <summary>Seconds of the jack going up; the wheels then come off in the rest of the clip.</summary>
    private const float UpSeconds = 0.22f;

    /// <summary>
    /// Seconds of a lift clip: short enough that even a quick tyre change (under a second at the first crew
    /// level) shows the wheels off before they go back on.
    /// </summary>
    private const float LiftSeconds = 0.45f;

    /// <summary>The pit car rolls up the lane and eases to a stop in its box.</summary>
    public static Clip PitIn()
    {
        var clip = new Clip(EventTrackMgr.PitInClip, PitInSeconds);
        float[] times = [0f, 1.2f, 2.2f, 2.7f, PitInSeconds];
        float[] back = [ApproachDistance, 8.5f, 2.2f, 0.5f, 0f];
        clip.SetPosition(MountPath, new Vector3Curve(times, [.. back.Select(d => new Vector3(0f, 0f, -d))]));
        return clip;
    }

    /// <summary>The pit car pulls away down the lane, gathering speed.</summary>
    public static Clip PitOut()
    {
        var clip = new Clip(EventTrackMgr.PitOutClip, TrackModel.PitOutSeconds);
        float[] times = [0f, 0.6f, 1.2f, TrackModel.PitOutSeconds];
        float[] ahead = [0f, 1.2f, 5.5f, LeaveDistance];
        clip.SetPosition(MountPath, new Vector3Curve(times, [.. ahead.Select(d => new Vector3(0f, 0f, d))]));
        return clip;
    }

    /// <summary>
    /// Adds the four lift clips to a car model's body, whose frame has x to the car's right and z toward its nose.
    /// The body's resting turn is kept, and the wheels under it are found by their pivot names.
    /// </summary>
    public static void AddLifts(ClipPlayer body, Transform wheels)
    {
        var rest = body.Transform.LocalRotation;
        foreach (var (side, sign) in (ReadOnlySpan<(string, float)>)[("Right", 1f), ("Left", -1f)])
        {
            var prefix = sign > 0f ? "R" : "L";
            body.AddClip(Lift(side + "_Up", rest, sign, wheels, prefix, up: true));
            body.AddClip(Lift(side + "_Down", rest, sign, wheels, prefix, up: false));
        }
    }

    private static Clip Lift(string name, Quaternion rest, float sign, Transform wheels, string prefix, bool up)
    {
        var clip = new Clip(name, LiftSeconds);
        var tilted = rest * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, sign * LiftDegrees * MathF.PI / 180f);
        var raised = new Vector3(0f, LiftHeight, 0f);
        float[] times = [0f, UpSeconds, LiftSeconds];
        if (up)
        {
            clip.SetRotation("", new RotationCurve(times, [rest, tilted, tilted]));
            clip.SetPosition("", new Vector3Curve(times, [Vector3.Zero, raised, raised]));
        }
        else
        {
            clip.SetRotation("", new RotationCurve(times, [tilted, tilted, rest]));
            clip.SetPosition("", new Vector3Curve(times, [raised, raised, Vector3.Zero]));
        }

        foreach (var axle in (ReadOnlySpan<string>)["F", "R"])
        {
            var pivot = wheels.Find(axle + prefix + "_Pivot");
            if (pivot is null)
            {
                continue;
            }

            var hub = pivot.LocalPosition;
            var pulled = hub + new Vector3(sign * WheelPull, 0f, 0f);
            var path = wheels.Owner.Name + "/" + pivot.Owner.Name;
            clip.SetPosition(path, new Vector3Curve(times, up ? [hub, hub, pulled] : [pulled, hub, hub]));
        }

        return clip;
    }
}
