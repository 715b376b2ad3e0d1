using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The camera flight of a race's intro, fitted to the circuit that was loaded: a crane shot that sinks along the
/// main straight over the pits, across from the grandstands, as the field rolls out of the start, a dive down to
/// just behind the start line, a low ride behind the player's car, the last of the field, as it leaves the line
/// with the field strung out up the road ahead, and a settle close behind it where the chase camera takes over.
/// Baked from the lap clip's racing line, which starts on the start line; the ride and the settle follow the
/// player's car where it really is (<see cref="Ride"/>), since how fast the field leaves differs from circuit to
/// circuit.
/// </summary>
public static class IntroFlight
{
    /// <summary>Seconds of the crane shot along the main straight.</summary>
    public const float SweepSeconds = 2.0f;

    /// <summary>Seconds of the dive from the crane to the road behind the start line.</summary>
    public const float DiveSeconds = 1.2f;

    /// <summary>Seconds of the low ride behind the player's car before the settle.</summary>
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
    /// The low ride: 20 m behind the player's car, 2.5 m to its side and 5 m up, looking 20 m on up the road
    /// through <see cref="RideLens"/>, so the car holds the middle of the picture through a bend and the long lens
    /// draws the field strung out ahead close up behind it. Before the car leaves it waits so far behind the start
    /// line, under the gantry, watching the last of the others come out.
    /// </summary>
    private static readonly Rig Pass = new(Side: 2.5f, Up: 5f, Back: 20f, AimAhead: 20f);

    /// <summary>The settle: 10 m behind and 2.6 m over the player's car, looking 20 m ahead of it, close to where the chase camera takes over.</summary>
    private static readonly Rig Chase = new(Side: 0f, Up: 2.6f, Back: 10f, AimAhead: 20f);

    /// <summary>Seconds into the intro at which the player's car, the last of the field, leaves the start line.</summary>
    private const float PlayerLeaves = 3.4f;

    /// <summary>Metres a second the baked flight takes the player's car to run at; the real car is followed where it is found.</summary>
    private const float AssumedPace = 120f;

    /// <summary>Seconds into the intro at which the dive ends and the ride behind the player's car begins.</summary>
    public const float RideStart = SweepSeconds + DiveSeconds;

    /// <summary>Field of view in degrees of the crane shot.</summary>
    public const float CraneLens = 48f;

    /// <summary>Field of view in degrees of the ride: a long lens, which the dive narrows to and the settle widens from.</summary>
    private const float RideLens = 26f;

    /// <summary>Field of view in degrees at the end of the settle: the chase camera's, which takes over there.</summary>
    private static float ChaseLens => TrackModel.Rigs[0].Fov;

    /// <summary>The field of view in degrees a time into the intro: the crane's, narrowed through the dive, widened through the settle.</summary>
    public static float LensAt(float time)
    {
        var dive = Ease(Math.Clamp((time - SweepSeconds) / DiveSeconds, 0f, 1f));
        var settle = Ease(Math.Clamp((time - RideStart - PassSeconds) / SettleSeconds, 0f, 1f));
        return MathUtil.Lerp(MathUtil.Lerp(CraneLens, RideLens, dive), ChaseLens, settle);
    }

    /// <summary>
    /// Bakes the flight for a track whose lap clip drives its car roots; positions are in the track's space. The
    /// field rolls away from the start as the flight plays, one car after another, so the shots watch the start
    /// line where the cars are coming out rather than an empty grid. The ride and the settle are baked behind a
    /// player's car at an assumed pace; <see cref="Ride"/> puts them behind the real one.
    /// </summary>
    public static Clip Bake(string clipName, Clip lapClip, Matrix4x4 trackToWorld, string eyePath) =>
        new Ride(lapClip, trackToWorld).Bake(clipName, eyePath);

    /// <summary>Metres from the start line the baked flight takes the player's car to be at a time of the intro.</summary>
    private static float AssumedMetres(float time) => Math.Max(0f, AssumedPace * (time - PlayerLeaves));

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
    /// The flight over one track: the crane's keys laid over its start, and the ride and settle laid behind the
    /// player's car wherever it is on the racing line.
    /// </summary>
    public sealed class Ride
    {
        private readonly RacingLineOf line;
        private readonly List<(float Time, Vector3 Eye, Vector3 Aim)> sweep = [];

        /// <summary>Lays the flight over the lap clip's racing line, in world space.</summary>
        public Ride(Clip lapClip, Matrix4x4 trackToWorld)
        {
            ArgumentNullException.ThrowIfNull(lapClip);
            line = new RacingLineOf(lapClip, trackToWorld);
            var start = line.At(0f);
            var centre = Middle(line.Lap(240));
            var forward = line.Forward(0f);
            var across = line.Right(0f);
            var inward = Vector3.Dot(across, Flat(centre - start)) >= 0f ? across : -across;
            for (var i = 0; i < Crane.Length; i++)
            {
                var (ahead, side, up, look) = Crane[i];
                var eye = start + (forward * ahead) + (inward * side) + new Vector3(0f, up, 0f);
                sweep.Add((i * SweepSeconds / (Crane.Length - 1), eye, start + (forward * look) + new Vector3(0f, CraneAimUp, 0f)));
            }
        }

        /// <summary>Bakes the flight as a clip that moves and turns the object at <paramref name="eyePath"/>; see <see cref="IntroFlight.Bake"/>.</summary>
        public Clip Bake(string clipName, string eyePath)
        {
            var keys = (int)MathF.Ceiling(Seconds * KeysPerSecond) + 1;
            var times = new float[keys];
            var eyes = new Vector3[keys];
            var turns = new Quaternion[keys];
            for (var k = 0; k < keys; k++)
            {
                var time = Math.Min(k / KeysPerSecond, Seconds);
                var (eye, aim) = Pose(time, AssumedMetres(time));
                times[k] = time;
                eyes[k] = eye;
                turns[k] = MathUtil.LookRotation(aim - eye, Vector3.UnitY);
            }

            var clip = new Clip(clipName, Seconds);
            clip.SetPosition(eyePath, new Vector3Curve(times, eyes));
            clip.SetRotation(eyePath, new RotationCurve(times, turns));
            return clip;
        }

        /// <summary>Metres along the racing line from the start line to where the lap clip is at a time of it.</summary>
        public float MetresAt(float clipTime) => line.MetresAt(clipTime);

        /// <summary>
        /// The eye and the point it looks at, a time into the intro, with the player's car <paramref name="carMetres"/>
        /// along the racing line from the start line (0 while it waits on the line).
        /// </summary>
        public (Vector3 Eye, Vector3 Aim) Pose(float time, float carMetres)
        {
            if (time <= SweepSeconds)
            {
                return Sample(sweep, time);
            }

            if (time <= RideStart)
            {
                return Blend(sweep[^1].Eye, sweep[^1].Aim, Pass.At(0f).Pose(line), (time - SweepSeconds) / DiveSeconds);
            }

            // Blending the rigs' places on the road rather than their poses keeps the eye on its offset from the road through a bend.
            var settle = Ease(Math.Clamp((time - RideStart - PassSeconds) / SettleSeconds, 0f, 1f));
            return Spot.Blend(Pass.At(carMetres), Chase.At(carMetres), settle).Pose(line);
        }
    }

    /// <summary>
    /// A camera that rides along the racing line behind a car: <see cref="Back"/> metres behind it, offset from
    /// the road in metres, looking <see cref="AimAhead"/> metres on from the car.
    /// </summary>
    private readonly record struct Rig(float Side, float Up, float Back, float AimAhead)
    {
        public Spot At(float carMetres) => new(carMetres - Back, Side, Up, carMetres + AimAhead);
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
        private readonly float clipLength;

        public RacingLineOf(Clip lapClip, Matrix4x4 trackToWorld)
        {
            var curve = lapClip.Bindings.FirstOrDefault(b => b.Position is not null)?.Position
                ?? throw new InvalidOperationException($"The lap clip '{lapClip.Name}' moves no car.");
            clipLength = lapClip.Length;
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

        /// <summary>Metres from the start line to where the clip is at a time of it.</summary>
        public float MetresAt(float clipTime)
        {
            var at = Math.Clamp(clipTime / clipLength, 0f, 1f) * Samples;
            var i = Math.Min((int)at, Samples - 1);
            return MathUtil.Lerp(distances[i], distances[i + 1], at - i);
        }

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
