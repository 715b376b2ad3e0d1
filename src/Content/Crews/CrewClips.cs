/*
 * Builds a role's clips the first time they are asked for and hands every later caller the same
 * objects. The crew methods describe stances in the car's frame and give them to CrewMotion, which
 * converts them to the slot of the role passed to its constructor; the driver's clips are written
 * curve by curve instead. Within a role, neighbouring clips share stance variables, so a run ends
 * in the stance from which the work at that place begins. Change a shared variable rather than one
 * use of it, or the figure will jump between clips.
 */
using System.Numerics;
using Yorbline.Engine.Animation;
using static Yorbline.Content.Crews.PitBoxLayout;

namespace Yorbline.Content.Crews;

/// <summary>
/// The clips of each crew role, baked from keyed stances round the pit car: the tyre changer kneels at the right
/// front wheel, then the left; the jack man lifts the right side, then the left; the fuel man plugs the hose in
/// at the right rear; the chief holds the board up behind the car and turns it.
/// </summary>
public static class CrewClips
{
    /// <summary>Path of the chief's board below the pelvis, turned by the chief's idle clip.</summary>
    public const string BoardPath = "Torso/UpperArm_R/LowerArm_R/Hand_R/" + CrewProps.LollipopName + "/" + CrewProps.BoardName;

    /// <summary>
    /// Directions belong to the car, not to the figure: someone on the car's right side looks at it
    /// by facing ToLeft.
    /// </summary>
    private static readonly Vector3 ToRight = Vector3.UnitX;
    private static readonly Vector3 ToLeft = -Vector3.UnitX;
    private static readonly Vector3 Back = -Vector3.UnitZ;

    // Clips carry no events of their own here, so every figure of a role shares one baked set.
    private static readonly Dictionary<int, Clip[]> Baked = [];

    /// <summary>The clips of a role id, the driver's included, baked on first use.</summary>
    public static IReadOnlyList<Clip> For(int role)
    {
        if (!Baked.TryGetValue(role, out var clips))
        {
            // The role methods are lazy iterators, so the spread is what runs them, once and to
            // the end. An unknown role id gets an empty array, which is cached as well.
            clips = [.. Bake(role)];
            Baked[role] = clips;
        }

        return clips;
    }

    private static IEnumerable<Clip> Bake(int role) => role switch
    {
        5100 => Driver(),
        5101 => Tyres(),
        5102 => Chief(),
        5103 => Jack(),
        5104 => Fuel(),
        _ => [],
    };

    /// <summary>The seated driver's idle and the standing wave of the victory stand.</summary>
    private static IEnumerable<Clip> Driver()
    {
        var idle = new Clip("driver_idle", 2f, WrapMode.Loop);
        idle.SetRotation("Torso", new RotationCurve([0f, 1f, 2f], [Pitch(0f), Pitch(4f), Pitch(0f)]));
        yield return idle;

        var stand = new Clip("driver_idle_stand", 1.2f, WrapMode.Loop);
        // The empty path is the pelvis. Curves with a single key hold it at hip height and the
        // legs straight, which turns the seated figure into a standing one while the right arm
        // waves.
        stand.SetPosition("", new Vector3Curve([0f], [new Vector3(0f, FigureKit.HipHeight, 0f)]));
        foreach (var leg in (ReadOnlySpan<string>)["UpperLeg_L", "UpperLeg_R", "UpperLeg_L/LowerLeg_L", "UpperLeg_R/LowerLeg_R"])
        {
            stand.SetRotation(leg, new RotationCurve([0f], [Quaternion.Identity]));
        }

        stand.SetRotation("Torso/UpperArm_R", new RotationCurve([0f, 0.6f, 1.2f], [Roll(150f), Roll(120f), Roll(150f)]));
        stand.SetRotation("Torso/UpperArm_L", new RotationCurve([0f], [Quaternion.Identity]));
        yield return stand;
    }

    private static IEnumerable<Clip> Tyres()
    {
        var spot = Spot(5101);
        var frontRight = new Vector3(WheelSide, 0f, FrontAxle);
        var frontLeft = new Vector3(-WheelSide, 0f, FrontAxle);
        var exit = new Vector3(-2.7f, 0f, 2.2f);
        // ArmL stays at zero, which Run takes as a free arm: it swings against the left leg with
        // the elbow at 60 degrees, while the right arm keeps its carrying angle.
        var gun = Pose.Stand(spot, ToRight) with { ArmR = 25f, ElbowR = 30f };

        // Each clip needs a CrewMotion of its own, because keys pile up in it and Bake uses them
        // all. The last key repeats the first, so the loop closes without a jerk.
        yield return new CrewMotion(5101).Key(0f, gun).Key(0.8f, gun with { ArmR = 32f }).Key(1.6f, gun)
            .Bake("tire_idle", 1.6f, WrapMode.Loop);

        // Run adds no key at its start time, so the opening Key supplies the stance at 0. The
        // first run lasts 0.5 s, and 0.5 / 0.16 rounds to 3 strides, keyed at about 0.17, 0.33 and
        // 0.5. The next run must start at the place where this one ends. The final 0.3 s covers
        // the turn, the last step and the kneeling.
        yield return new CrewMotion(5101).Key(0f, gun)
            .Run(0f, 0.5f, spot, new Vector3(0f, 0f, 3.1f), gun)
            .Run(0.5f, 0.9f, new Vector3(0f, 0f, 3.1f), new Vector3(1.9f, 0f, 2.2f), gun)
            .Key(1.2f, Pose.Kneel(frontRight, ToLeft))
            .Bake("tire_run_R", 1.2f, WrapMode.Once);

        var kneelRight = Pose.Kneel(frontRight, ToLeft);
        yield return new CrewMotion(5101).Key(0f, kneelRight).Key(0.12f, kneelRight with { ArmR = 78f }).Key(0.24f, kneelRight)
            .Bake("tire_crew_idle_R", 0.24f, WrapMode.Loop);

        // The way to the other side goes out to z = 3.1 before x changes sign, so the figure goes
        // round the car instead of through it.
        yield return new CrewMotion(5101).Key(0f, kneelRight)
            .Run(0f, 0.5f, frontRight, new Vector3(1.8f, 0f, 3.1f), gun)
            .Run(0.5f, 1.1f, new Vector3(1.8f, 0f, 3.1f), new Vector3(-1.8f, 0f, 3.1f), gun)
            .Run(1.1f, 1.4f, new Vector3(-1.8f, 0f, 3.1f), new Vector3(-1.9f, 0f, FrontAxle), gun)
            .Key(1.6f, Pose.Kneel(frontLeft, ToRight))
            .Bake("tire_run_L", 1.6f, WrapMode.Once);

        var kneelLeft = Pose.Kneel(frontLeft, ToRight);
        yield return new CrewMotion(5101).Key(0f, kneelLeft).Key(0.3f, Pose.Stand(frontLeft with { X = -1.7f }, ToRight))
            .Run(0.3f, 0.8f, frontLeft with { X = -1.7f }, exit, gun)
            .Bake("tire_exit", 0.8f, WrapMode.Once);

        yield return new CrewMotion(5101).Key(0f, gun with { At = exit }).Key(1f, gun with { At = exit, ArmR = 30f })
            .Bake("tire_exit_idle", 1f, WrapMode.Loop);
    }

    private static IEnumerable<Clip> Jack()
    {
        var spot = Spot(5103);
        var right = new Vector3(JackSide, 0f, 0f);
        var left = new Vector3(-JackSide, 0f, 0f);
        var exit = new Vector3(-3f, 0f, 0.8f);
        var hold = Pose.Stand(spot, Back) with { ArmL = 35f, ArmR = 35f, ElbowL = 20f, ElbowR = 20f };

        yield return new CrewMotion(5103).Key(0f, hold).Key(1f, hold with { Lean = 4f }).Key(2f, hold)
            .Bake("jack_idle", 2f, WrapMode.Loop);

        // Both arms are nonzero here and in hold, so Run leaves them on the jack instead of
        // swinging them. Drop lowers the pelvis by 6 cm as the body leans in.
        var pushRight = hold with { At = right, Face = ToLeft, Lean = 38f, ArmL = 20f, ArmR = 20f, LegL = 25f, KneeL = 30f, Drop = 0.06f };
        yield return new CrewMotion(5103).Key(0f, hold)
            .Run(0f, 0.5f, spot, new Vector3(2.2f, 0f, 2.6f), hold)
            .Run(0.5f, 1f, new Vector3(2.2f, 0f, 2.6f), right, hold)
            .Key(1.15f, hold with { At = right, Face = ToLeft })
            .Key(1.4f, pushRight)
            .Bake("jack_run_pushup_R", 1.4f, WrapMode.Once);

        yield return new CrewMotion(5103).Key(0f, pushRight).Key(0.5f, pushRight with { Lean = 41f }).Key(1f, pushRight)
            .Bake("jack_pushup_idle_R", 1f, WrapMode.Loop);

        // Only place and facing change; the left leg still leads, as on the right side.
        var pushLeft = pushRight with { At = left, Face = ToRight };
        yield return new CrewMotion(5103).Key(0f, pushRight).Key(0.2f, hold with { At = right, Face = ToLeft })
            .Run(0.2f, 0.7f, right, new Vector3(2.1f, 0f, 3.3f), hold)
            .Run(0.7f, 1.3f, new Vector3(2.1f, 0f, 3.3f), new Vector3(-2.1f, 0f, 3.3f), hold)
            .Run(1.3f, 1.8f, new Vector3(-2.1f, 0f, 3.3f), left, hold)
            .Key(1.95f, hold with { At = left, Face = ToRight })
            .Key(2.2f, pushLeft)
            .Bake("jack_run_pushup_L", 2.2f, WrapMode.Once);

        // Plays once and stays leaning at 41 degrees, unlike the looping push on the right, which
        // returns to 38.
        yield return new CrewMotion(5103).Key(0f, pushLeft).Key(0.5f, pushLeft with { Lean = 41f })
            .Bake("jack_run_pushup_L_Up", 0.5f, WrapMode.Once);

        yield return new CrewMotion(5103).Key(0f, pushLeft).Key(0.2f, hold with { At = left, Face = ToRight })
            .Run(0.2f, 0.8f, left, exit, hold)
            .Bake("jack_exit", 0.8f, WrapMode.Once);

        yield return new CrewMotion(5103).Key(0f, hold with { At = exit, Face = ToRight }).Key(1f, hold with { At = exit, Face = ToRight, Lean = 4f })
            .Bake("jack_exit_idle", 1f, WrapMode.Loop);
    }

    private static IEnumerable<Clip> Fuel()
    {
        // The filler is on the car's right, behind the rear wheel's arch, so the hose goes in on the camera side.
        var spot = Spot(5104);
        var filler = new Vector3(1.6f, 0f, -0.9f);
        var exit = new Vector3(2.7f, 0f, -1.9f);
        var hose = Pose.Stand(spot, ToLeft) with { ArmL = 30f, ArmR = 35f, ElbowL = 40f, ElbowR = 30f };

        yield return new CrewMotion(5104).Key(0f, hose).Key(1f, hose with { ArmR = 40f }).Key(2f, hose)
            .Bake("gas_idle", 2f, WrapMode.Loop);

        // A run faces the way it goes, so a further key after arrival turns the figure back to the
        // car.
        yield return new CrewMotion(5104).Key(0f, hose)
            .Run(0f, 0.6f, spot, filler, hose)
            .Key(0.75f, hose with { At = filler, Face = ToLeft })
            .Bake("gas_run", 0.75f, WrapMode.Once);

        var plugged = hose with { At = filler, Face = ToLeft, Lean = 14f, ArmL = 62f, ArmR = 78f, ElbowL = 25f, ElbowR = 5f };
        yield return new CrewMotion(5104).Key(0f, hose with { At = filler, Face = ToLeft }).Key(0.45f, plugged)
            .Bake("gas_insert", 0.45f, WrapMode.Once);

        // The first 0.3 s undo gas_insert, from plugged back to the upright stance, before the
        // figure moves off.
        yield return new CrewMotion(5104).Key(0f, plugged).Key(0.3f, hose with { At = filler, Face = ToLeft })
            .Run(0.3f, 0.8f, filler, exit, hose)
            .Bake("gas_exit", 0.8f, WrapMode.Once);

        yield return new CrewMotion(5104).Key(0f, hose with { At = exit, Face = ToLeft }).Key(1f, hose with { At = exit, Face = ToLeft, ArmR = 40f })
            .Bake("gas_exit_idle", 1f, WrapMode.Loop);
    }

    private static IEnumerable<Clip> Chief()
    {
        var spot = Spot(5102);
        var board = Pose.Stand(spot, new Vector3(0.6f, 0f, 1f)) with { ArmR = 120f, ElbowR = 20f, ArmL = 10f };
        // Bake keys only the body's joints, so the board's own curve is added to the finished clip
        // below.
        var clip = new CrewMotion(5102).Key(0f, board).Key(1.6f, board with { Lean = 3f }).Key(3.2f, board)
            .Bake("chief_idle_stand", 3.2f, WrapMode.Loop);

        // The board shows one face, swings round to the other, and back.
        float[] times = [0f, 1.2f, 1.4f, 1.6f, 2.8f, 3.0f, 3.2f];
        // Degrees pair up with the times: the face holds until 1.2 s, turns to 180 by 1.6, holds
        // until 2.8 and reaches 360 at 3.2. The keys at 90 and 270 keep each step to a quarter
        // turn, since a direct half turn would leave the direction open. Ending on 360, the same
        // orientation as 0, hides the loop's seam.
        float[] turns = [0f, 0f, 90f, 180f, 180f, 270f, 360f];
        clip.SetRotation(BoardPath, new RotationCurve(times, [.. turns.Select(Yaw)]));
        yield return clip;
    }

    private static Quaternion Pitch(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, degrees * MathF.PI / 180f);

    /// <summary>
    /// Turns about the X axis as Pitch does, but with the sign reversed, so positive degrees lift a
    /// hanging arm forward and up, as ArmL and ArmR do in a Pose.
    /// </summary>
    private static Quaternion Roll(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitX, -degrees * MathF.PI / 180f);

    private static Quaternion Yaw(float degrees) => Quaternion.CreateFromAxisAngle(Vector3.UnitY, degrees * MathF.PI / 180f);
}
