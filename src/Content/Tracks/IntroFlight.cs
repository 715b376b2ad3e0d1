using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The camera flight of a race's intro, fitted to the circuit that was loaded: a high sweep over the whole
/// circuit, a dive down beside the field as it pulls away from the start, a low tracking shot alongside it, and
/// a settle behind the player's car where the chase camera takes over. Baked from the lap clip's racing line.
/// </summary>
public static class IntroFlight
{
    /// <summary>Seconds of the sweep high over the circuit.</summary>
    public const float SweepSeconds = 2.0f;

    /// <summary>Seconds of the dive from the sweep to the start line.</summary>
    public const float DiveSeconds = 1.2f;

    /// <summary>Seconds of the low pass back over the grid.</summary>
    public const float PassSeconds = 1.4f;

    /// <summary>Seconds of the settle behind the start.</summary>
    public const float SettleSeconds = 0.6f;

    /// <summary>Whole length of the flight in seconds.</summary>
    public const float Seconds = SweepSeconds + DiveSeconds + PassSeconds + SettleSeconds;

    /// <summary>Keyframes per second of the baked flight; enough that the eased path reads as a curve.</summary>
    private const float KeysPerSecond = 20f;

    /// <summary>Height of the sweep as a share of the circuit's larger side.</summary>
    private const float SweepHeightShare = 0.26f;

    /// <summary>How far the sweep stands off the circuit's centre, as a share of its larger side.</summary>
    private const float SweepStandOffShare = 0.42f;

    /// <summary>Degrees the sweep turns about the circuit's centre.</summary>
    private const float SweepTurnDegrees = 40f;

    /// <summary>
    /// The low tracking shot: it rides 2.2 clip seconds behind the leader, 8 m beside the road and 6 m up, and
    /// looks a little ahead along the road, so the cars about it pass through the picture.
    /// </summary>
    private static readonly Rig Tracking = new(Lag: 2.2f, Side: 8f, Up: 6f, Back: 0f, AimLag: 2.05f, AimAhead: 0f);

    /// <summary>
    /// The settle: 10 m behind and 2.6 m over the player's car, which starts 3.4 clip seconds after the leader as
    /// the last of the field, looking 20 m ahead of it; close to where the chase camera takes over.
    /// </summary>
    private static readonly Rig Chase = new(Lag: 3.4f, Side: 0f, Up: 2.6f, Back: 10f, AimLag: 3.4f, AimAhead: 20f);

    /// <summary>
    /// Bakes the flight for a track whose lap clip drives its car roots; positions are in the track's space. The
    /// field rolls away from the start as the flight plays, its cars a fixed clip time apart, so the low shots ride
    /// along the racing line where the cars are at each moment rather than over the empty grid.
    /// </summary>
    public static Clip Bake(string clipName, Clip lapClip, Matrix4x4 trackToWorld, string eyePath)
    {
        ArgumentNullException.ThrowIfNull(lapClip);
        var line = new RacingLineOf(lapClip, trackToWorld);
        var lap = line.Lap(240);
        var start = lap[0];
        var (centre, side) = Bounds(lap);

        var sweep = new List<(float Time, Vector3 Eye, Vector3 Aim)>();
        var standOff = side * SweepStandOffShare;
        var height = side * SweepHeightShare;
        var away = Flat(start - centre);
        away = away.LengthSquared() > 1f ? Vector3.Normalize(away) : -line.Forward(0f);
        for (var i = 0; i <= 2; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (i - 2) * SweepTurnDegrees * 0.5f * (MathF.PI / 180f));
            var eye = centre - (Vector3.Transform(away, turn) * standOff) + new Vector3(0f, height, 0f);
            sweep.Add((i * SweepSeconds / 2f, eye, Vector3.Lerp(centre, start, i / 2f)));
        }

        const float DiveEnd = SweepSeconds + DiveSeconds;
        const float PassEnd = DiveEnd + PassSeconds;
        (Vector3 Eye, Vector3 Aim) Pose(float t)
        {
            if (t <= SweepSeconds)
            {
                return Sample(sweep, t);
            }

            if (t <= DiveEnd)
            {
                return Blend(sweep[^1].Eye, sweep[^1].Aim, Tracking.Pose(line, DiveEnd), (t - SweepSeconds) / DiveSeconds);
            }

            if (t <= PassEnd)
            {
                return Tracking.Pose(line, t);
            }

            // Blending the rigs rather than their poses keeps the eye on its offset from the road through a bend.
            return Rig.Blend(Tracking, Chase, Ease(Math.Clamp((t - PassEnd) / SettleSeconds, 0f, 1f))).Pose(line, t);
        }

        var keys = (int)MathF.Ceiling(Seconds * KeysPerSecond) + 1;
        var times = new float[keys];
        var eyes = new Vector3[keys];
        var turns = new Quaternion[keys];
        for (var k = 0; k < keys; k++)
        {
            var time = Math.Min(k / KeysPerSecond, Seconds);
            var (eye, aim) = Pose(time);
            times[k] = time;
            eyes[k] = eye;
            turns[k] = MathUtil.LookRotation(aim - eye, Vector3.UnitY);
        }

        var clip = new Clip(clipName, Seconds);
        clip.SetPosition(eyePath, new Vector3Curve(times, eyes));
        clip.SetRotation(eyePath, new RotationCurve(times, turns));
        return clip;
    }

    private static (Vector3 Eye, Vector3 Aim) Blend(Vector3 eye, Vector3 aim, (Vector3 Eye, Vector3 Aim) to, float u)
    {
        var eased = Ease(Math.Clamp(u, 0f, 1f));
        return (Vector3.Lerp(eye, to.Eye, eased), Vector3.Lerp(aim, to.Aim, eased));
    }

    private static float Ease(float u) => u * u * (3f - (2f * u));

    /// <summary>The eye and its aim at a time of the sweep: eased between its keys, so the camera starts and stops each move gently.</summary>
    private static (Vector3 Eye, Vector3 Aim) Sample(List<(float Time, Vector3 Eye, Vector3 Aim)> shots, float time)
    {
        for (var i = 1; i < shots.Count; i++)
        {
            if (time <= shots[i].Time)
            {
                var from = shots[i - 1];
                var to = shots[i];
                return Blend(from.Eye, from.Aim, (to.Eye, to.Aim), (time - from.Time) / (to.Time - from.Time));
            }
        }

        return (shots[^1].Eye, shots[^1].Aim);
    }

    private static (Vector3 Centre, float Side) Bounds(List<Vector3> line)
    {
        var min = line.Aggregate(Vector3.Min);
        var max = line.Aggregate(Vector3.Max);
        var size = max - min;
        return ((min + max) / 2f, Math.Max(size.X, size.Z));
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>A camera that rides along the racing line a clip time behind the leader, offset from the road in metres.</summary>
    private readonly record struct Rig(float Lag, float Side, float Up, float Back, float AimLag, float AimAhead)
    {
        public static Rig Blend(Rig a, Rig b, float u) => new(
            MathUtil.Lerp(a.Lag, b.Lag, u),
            MathUtil.Lerp(a.Side, b.Side, u),
            MathUtil.Lerp(a.Up, b.Up, u),
            MathUtil.Lerp(a.Back, b.Back, u),
            MathUtil.Lerp(a.AimLag, b.AimLag, u),
            MathUtil.Lerp(a.AimAhead, b.AimAhead, u));

        public (Vector3 Eye, Vector3 Aim) Pose(RacingLineOf line, float t)
        {
            var at = t - Lag;
            var eye = line.At(at) + (line.Right(at) * Side) - (line.Forward(at) * Back) + new Vector3(0f, Up, 0f);
            var target = t - AimLag;
            return (eye, line.At(target) + (line.Forward(target) * AimAhead));
        }
    }

    /// <summary>The lap clip's racing line in world space, looked up by clip time; times before the start hold at the start.</summary>
    private sealed class RacingLineOf(Clip lapClip, Matrix4x4 trackToWorld)
    {
        private readonly Vector3Curve curve = lapClip.Bindings.FirstOrDefault(b => b.Position is not null)?.Position
            ?? throw new InvalidOperationException($"The lap clip '{lapClip.Name}' moves no car.");

        public Vector3 At(float clipTime)
        {
            var cursor = 0;
            return Vector3.Transform(curve.Sample(Math.Clamp(clipTime, 0f, lapClip.Length), ref cursor), trackToWorld);
        }

        public Vector3 Forward(float clipTime)
        {
            var d = Flat(At(clipTime + 0.3f) - At(clipTime));
            return d.LengthSquared() > 1e-4f ? Vector3.Normalize(d) : Vector3.UnitZ;
        }

        public Vector3 Right(float clipTime) => Vector3.Cross(Vector3.UnitY, Forward(clipTime));

        public List<Vector3> Lap(int samples) => [.. Enumerable.Range(0, samples).Select(i => At(lapClip.Length * i / samples))];
    }
}
