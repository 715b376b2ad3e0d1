using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Crews;

/// <summary>
/// A figure's stance at one moment, in the pit car's frame (see <see cref="PitBoxLayout"/>). Angles are in degrees:
/// swings are forward and up from hanging, bends fold the elbow forward or the knee back, lean tips the torso forward.
/// </summary>
public readonly record struct Pose(
    Vector3 At,
    Vector3 Face,
    float Lean = 0f,
    float ArmL = 0f,
    float ArmR = 0f,
    float ElbowL = 0f,
    float ElbowR = 0f,
    float LegL = 0f,
    float LegR = 0f,
    float KneeL = 0f,
    float KneeR = 0f,
    float Drop = 0f)
{
    /// <summary>Standing still at a place, facing a direction, arms slightly bent.</summary>
    public static Pose Stand(Vector3 at, Vector3 face) => new(at, face, ElbowL: 10f, ElbowR: 10f);

    /// <summary>Down on one knee, facing a direction, both arms reaching forward.</summary>
    public static Pose Kneel(Vector3 at, Vector3 face) =>
        new(at, face, Lean: 20f, ArmL: 60f, ArmR: 70f, ElbowL: 20f, ElbowR: 10f, LegL: 90f, LegR: -10f, KneeL: 90f, KneeR: 100f, Drop: 0.26f);
}

/// <summary>
/// Bakes a role's keyed stances into a clip for the figure's clip player, which sits on its pelvis: the pelvis
/// moves and turns within the figure's slot, the other joints turn.
/// </summary>
public sealed class CrewMotion
{
    /// <summary>Seconds of one stride while running.</summary>
    public const float StrideSeconds = 0.16f;

    /// <summary>Swing of the legs and arms at each stride, in degrees.</summary>
    private const float StrideSwing = 38f;

    /// <summary>Height the pelvis bobs at the top of a stride, in metres.</summary>
    private const float StrideBob = 0.04f;

    private readonly Vector3 spot;
    private readonly Quaternion slotToCar;
    private readonly List<(float Time, Pose Pose)> keys = [];

    /// <summary>Starts the motion of a figure that stands in the slot of a role.</summary>
    public CrewMotion(int role)
    {
        spot = PitBoxLayout.Spot(role);
        var facing = -spot with { Y = 0f };
        slotToCar = facing.LengthSquared() > 0f ? MathUtil.LookRotation(facing, Vector3.UnitY) : Quaternion.Identity;
    }

    /// <summary>Holds a stance at a time.</summary>
    public CrewMotion Key(float time, Pose pose)
    {
        keys.Add((time, pose));
        return this;
    }

    /// <summary>Runs on from a stance keyed at <paramref name="from"/> to a place by <paramref name="to"/>, facing the way it goes.</summary>
    public CrewMotion Run(float from, float to, Vector3 start, Vector3 end, Pose carry)
    {
        var way = end - start;
        var face = way.LengthSquared() > 1e-6f ? way : carry.Face;
        var strides = Math.Max(1, (int)MathF.Round((to - from) / StrideSeconds));
        for (var s = 1; s <= strides; s++)
        {
            var t = (float)s / strides;
            var swing = s == strides ? 0f : (s % 2 == 0 ? StrideSwing : -StrideSwing);
            var pose = carry with
            {
                At = Vector3.Lerp(start, end, t) + new Vector3(0f, s % 2 == 1 ? StrideBob : 0f, 0f),
                Face = face,
                Lean = carry.Lean + 12f,
                LegL = swing,
                LegR = -swing,
                KneeL = MathF.Abs(swing) * 0.9f,
                KneeR = MathF.Abs(swing) * 0.9f,
                ArmL = carry.ArmL == 0f ? -swing * 0.8f : carry.ArmL,
                ElbowL = carry.ArmL == 0f ? 60f : carry.ElbowL,
            };
            keys.Add((from + ((to - from) * t), pose));
        }

        return this;
    }

    /// <summary>Bakes the keys into a clip of a length.</summary>
    public Clip Bake(string name, float length, WrapMode wrap)
    {
        keys.Sort((a, b) => a.Time.CompareTo(b.Time));
        var times = keys.Select(k => k.Time).ToArray();
        var clip = new Clip(name, length, wrap);
        clip.SetPosition("", new Vector3Curve(times, [.. keys.Select(k => PelvisAt(k.Pose))]));
        clip.SetRotation("", new RotationCurve(times, [.. keys.Select(k => Quaternion.Inverse(slotToCar) * MathUtil.LookRotation(k.Pose.Face with { Y = 0f }, Vector3.UnitY))]));
        Joint(clip, "Torso", times, p => p.Lean);
        Joint(clip, "Torso/UpperArm_L", times, p => -p.ArmL);
        Joint(clip, "Torso/UpperArm_L/LowerArm_L", times, p => -p.ElbowL);
        Joint(clip, "Torso/UpperArm_R", times, p => -p.ArmR);
        Joint(clip, "Torso/UpperArm_R/LowerArm_R", times, p => -p.ElbowR);
        Joint(clip, "UpperLeg_L", times, p => -p.LegL);
        Joint(clip, "UpperLeg_L/LowerLeg_L", times, p => p.KneeL);
        Joint(clip, "UpperLeg_R", times, p => -p.LegR);
        Joint(clip, "UpperLeg_R/LowerLeg_R", times, p => p.KneeR);
        return clip;
    }

    private Vector3 PelvisAt(Pose pose)
    {
        var local = Vector3.Transform((pose.At - spot) with { Y = 0f }, Quaternion.Inverse(slotToCar));
        return local + new Vector3(0f, FigureKit.HipHeight + pose.At.Y - pose.Drop, 0f);
    }

    private void Joint(Clip clip, string path, float[] times, Func<Pose, float> degrees) =>
        clip.SetRotation(path, new RotationCurve(times, [.. keys.Select(k => Pitch(degrees(k.Pose)))]));

    private static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);
}
