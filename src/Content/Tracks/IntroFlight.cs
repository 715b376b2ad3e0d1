using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The camera flight of a race's intro, fitted to the circuit that was loaded: a crane shot that sinks along the
/// main straight over the pits, across from the grandstands, as the field rolls out of the start, a dive down to the
/// road side, a low pass behind the last of the field down the straight, and a settle behind the player's car
/// where the chase camera takes over. Baked from the lap clip's racing line, which starts on the
/// start line.
/// </summary>
public static class IntroFlight
{
    /// <summary>Seconds of the crane shot along the main straight.</summary>
    public const float SweepSeconds = 2.0f;

    /// <summary>Seconds of the dive from the crane to the road side.</summary>
    public const float DiveSeconds = 1.2f;

    /// <summary>Seconds of the low pass beside the start.</summary>
    public const float PassSeconds = 1.4f;

    /// <summary>Seconds of the settle behind the player's car.</summary>
    public const float SettleSeconds = 0.6f;

    /// <summary>Whole length of the flight in seconds.</summary>
    public const float Seconds = SweepSeconds + DiveSeconds + PassSeconds + SettleSeconds;

    /// <summary>Keyframes per second of the baked flight; enough that the eased path reads as a curve.</summary>
    private const float KeysPerSecond = 20f;

    /// <summary>
    /// The crane's keys along the main straight, in metres from the start line: how far ahead of it (behind when
    /// negative), how far in from the road toward the circuit's middle, where the pits are, how high, and how far
    /// ahead of the start it looks. It opens over the pits behind the grid looking across at the gantry and the
    /// grandstands on the far side, then sinks past the gantry looking on down the straight after the field.
    /// </summary>
    private static readonly (float Ahead, float In, float Up, float Look)[] Crane =
    [
        (-60f, 30f, 26f, 5f),
        (-20f, 30f, 18f, 30f),
        (10f, 22f, 11f, 70f),
    ];

    /// <summary>Metres over the road the crane looks at, so the far side and a strip of sky stay in the picture.</summary>
    private const float CraneAimUp = 5f;

    /// <summary>
    /// The low pass: 5 m beside the road and 4 m up, riding on from 14 m past the start line at 25 m/s and looking
    /// 40 m up the road, so the last of the field, the player's car among it, pulls away down the straight ahead.
    /// </summary>
    private static readonly Rig Pass = new(Pace: 25f, Lag: 2.64f, Side: 5f, Up: 4f, Back: 0f, AimAhead: 40f);

    /// <summary>
    /// The settle: 10 m behind and 2.6 m over the player's car, looking 20 m ahead of it. The player's car leaves the
    /// start line 3.4 s after the leader as the last of the field, is some 40 m on a tenth of a second later and
    /// then runs at about 30 m/s; this ends close to where the chase camera takes over.
    /// </summary>
    private static readonly Rig Chase = new(Pace: 30f, Lag: 2.17f, Side: 0f, Up: 2.6f, Back: 10f, AimAhead: 20f);

    /// <summary>
    /// Bakes the flight for a track whose lap clip drives its car roots; positions are in the track's space. The
    /// field rolls away from the start as the flight plays, one car after another, so the shots watch the start
    /// line where the cars are coming out rather than an empty grid.
    /// </summary>
    public static Clip Bake(string clipName, Clip lapClip, Matrix4x4 trackToWorld, string eyePath)
    {
        ArgumentNullException.ThrowIfNull(lapClip);
        var line = new RacingLineOf(lapClip, trackToWorld);
        var lap = line.Lap(240);
        var start = lap[0];
        var centre = Middle(lap);
        var forward = line.Forward(0f);
        var across = line.Right(0f);
        var inward = Vector3.Dot(across, Flat(centre - start)) >= 0f ? across : -across;

        var sweep = new List<(float Time, Vector3 Eye, Vector3 Aim)>();
        for (var i = 0; i < Crane.Length; i++)
        {
            var (ahead, side, up, look) = Crane[i];
            var eye = start + (forward * ahead) + (inward * side) + new Vector3(0f, up, 0f);
            sweep.Add((i * SweepSeconds / (Crane.Length - 1), eye, start + (forward * look) + new Vector3(0f, CraneAimUp, 0f)));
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
                return Blend(sweep[^1].Eye, sweep[^1].Aim, Pass.At(DiveEnd).Pose(line), (t - SweepSeconds) / DiveSeconds);
            }

            if (t <= PassEnd)
            {
                return Pass.At(t).Pose(line);
            }

            // Blending the rigs' places on the road rather than their poses keeps the eye on its offset from the road through a bend.
            return Spot.Blend(Pass.At(t), Chase.At(t), Ease(Math.Clamp((t - PassEnd) / SettleSeconds, 0f, 1f))).Pose(line);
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

    /// <summary>The middle of the box round the lap.</summary>
    private static Vector3 Middle(List<Vector3> line) => (line.Aggregate(Vector3.Min) + line.Aggregate(Vector3.Max)) / 2f;

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);

    /// <summary>
    /// A camera that rides along the racing line: its place is <see cref="Pace"/> metres along the road for every
    /// second after <see cref="Lag"/>, offset from the road in metres, and it looks <see cref="AimAhead"/> metres on
    /// from there (back when negative).
    /// </summary>
    private readonly record struct Rig(float Pace, float Lag, float Side, float Up, float Back, float AimAhead)
    {
        public Spot At(float t)
        {
            var along = Pace * (t - Lag);
            return new Spot(along - Back, Side, Up, along + AimAhead);
        }
    }

    /// <summary>Where a rig's eye is at one moment: metres along the road, beside it and over it, and the metres along the road it looks at.</summary>
    private readonly record struct Spot(float Along, float Side, float Up, float AimAlong)
    {
        public static Spot Blend(Spot a, Spot b, float u) => new(
            MathUtil.Lerp(a.Along, b.Along, u),
            MathUtil.Lerp(a.Side, b.Side, u),
            MathUtil.Lerp(a.Up, b.Up, u),
            MathUtil.Lerp(a.AimAlong, b.AimAlong, u));

        public (Vector3 Eye, Vector3 Aim) Pose(RacingLineOf line) =>
            (line.At(Along) + (line.Right(Along) * Side) + new Vector3(0f, Up, 0f), line.At(AimAlong));
    }

    /// <summary>
    /// The lap clip's racing line in world space, looked up by metres from the start line; it wraps round the lap,
    /// so a negative distance lies behind the start. Clip time does not run evenly along the road (the clip slows
    /// into corners), so the line is measured out once from close samples.
    /// </summary>
    private sealed class RacingLineOf
    {
        /// <summary>Samples of the clip the line is measured from.</summary>
        private const int Samples = 2000;

        /// <summary>Metres between the two points a heading is taken from.</summary>
        private const float HeadingSpan = 3f;

        private readonly Vector3[] points;
        private readonly float[] distances;

        public RacingLineOf(Clip lapClip, Matrix4x4 trackToWorld)
        {
            var curve = lapClip.Bindings.FirstOrDefault(b => b.Position is not null)?.Position
                ?? throw new InvalidOperationException($"The lap clip '{lapClip.Name}' moves no car.");
            points = new Vector3[Samples + 1];
            distances = new float[Samples + 1];
            var cursor = 0;
            for (var i = 0; i <= Samples; i++)
            {
                points[i] = Vector3.Transform(curve.Sample(lapClip.Length * i / Samples, ref cursor), trackToWorld);
                distances[i] = i == 0 ? 0f : distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
            }
        }

        /// <summary>Metres round the whole lap.</summary>
        public float Length => distances[^1];

        public Vector3 At(float metres)
        {
            var d = ((metres % Length) + Length) % Length;
            var i = Array.BinarySearch(distances, d);
            if (i >= 0)
            {
                return points[i];
            }

            var next = Math.Min(~i, Samples);
            var previous = next - 1;
            var span = distances[next] - distances[previous];
            return Vector3.Lerp(points[previous], points[next], span > 0f ? (d - distances[previous]) / span : 0f);
        }

        public Vector3 Forward(float metres)
        {
            var d = Flat(At(metres + HeadingSpan) - At(metres));
            return d.LengthSquared() > 1e-4f ? Vector3.Normalize(d) : Vector3.UnitZ;
        }

        public Vector3 Right(float metres) => Vector3.Cross(Vector3.UnitY, Forward(metres));

        public List<Vector3> Lap(int samples) => [.. Enumerable.Range(0, samples).Select(i => At(Length * i / samples))];
    }
}
