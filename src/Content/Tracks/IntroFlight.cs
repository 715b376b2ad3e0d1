using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The camera flight of a race's intro, fitted to the circuit that was loaded: a high sweep over the whole
/// circuit, a dive to the start line ahead of the grid, a low pass back over the field as it pulls away, and a
/// settle behind the start where the chase camera takes over. Baked from the lap clip's racing line.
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

    /// <summary>Clip seconds between the leader's start and the middle of the field's, and the last car's.</summary>
    private const float MidFieldLag = 1.7f;

    private const float LastCarLag = 3.4f;

    /// <summary>Clip seconds ahead of the leader where the dive ends, and its height in metres.</summary>
    private static readonly Vector2 DiveEnd = new(1.2f, 7f);

    /// <summary>Height in metres of the pass beside the back of the field.</summary>
    private const float PassHeight = 3.5f;

    /// <summary>Metres behind the last car where the flight settles, and its height: close to the chase camera.</summary>
    private static readonly Vector2 SettleEnd = new(10f, 2.6f);

    /// <summary>Metres to the side of the road the dive and the pass keep, so they look across the field.</summary>
    private const float PassSide = 8f;

    /// <summary>
    /// Bakes the flight for a track whose lap clip drives its car roots; positions are in the track's space. The
    /// field rolls away from the start as the flight plays, its cars a fixed lag apart, so the low shots follow
    /// where the cars are at each moment rather than the empty grid.
    /// </summary>
    public static Clip Bake(string clipName, Clip lapClip, Matrix4x4 trackToWorld, string eyePath)
    {
        ArgumentNullException.ThrowIfNull(lapClip);
        var line = new RacingLineOf(lapClip, trackToWorld);
        var lap = line.Lap(240);
        var start = lap[0];
        var (centre, side) = Bounds(lap);

        var shots = new List<(float Time, Vector3 Eye, Vector3 Aim)>();
        var standOff = side * SweepStandOffShare;
        var height = side * SweepHeightShare;
        var away = Flat(start - centre);
        away = away.LengthSquared() > 1f ? Vector3.Normalize(away) : -line.Forward(0f);
        for (var i = 0; i <= 2; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (i - 2) * SweepTurnDegrees * 0.5f * (MathF.PI / 180f));
            var eye = centre - (Vector3.Transform(away, turn) * standOff) + new Vector3(0f, height, 0f);
            shots.Add((i * SweepSeconds / 2f, eye, Vector3.Lerp(centre, start, i / 2f)));
        }

        var t = SweepSeconds + DiveSeconds;
        var ahead = line.At(t + DiveEnd.X);
        shots.Add((t, ahead + (line.Right(t + DiveEnd.X) * PassSide) + new Vector3(0f, DiveEnd.Y, 0f), line.At(t - MidFieldLag)));
        t += PassSeconds;
        var back = Math.Max(t - LastCarLag, 0f);
        shots.Add((t, line.At(back) + (line.Right(back) * PassSide * 0.6f) + new Vector3(0f, PassHeight, 0f), line.At(t - MidFieldLag)));
        t += SettleSeconds;
        var last = Math.Max(t - LastCarLag, 0f);
        var forward = line.Forward(last);
        shots.Add((t, line.At(last) - (forward * SettleEnd.X) + new Vector3(0f, SettleEnd.Y, 0f), line.At(last) + (forward * 20f)));

        var keys = (int)MathF.Ceiling(Seconds * KeysPerSecond) + 1;
        var times = new float[keys];
        var eyes = new Vector3[keys];
        var turns = new Quaternion[keys];
        for (var k = 0; k < keys; k++)
        {
            var time = Math.Min(k / KeysPerSecond, Seconds);
            var (eye, aim) = Sample(shots, time);
            times[k] = time;
            eyes[k] = eye;
            turns[k] = MathUtil.LookRotation(aim - eye, Vector3.UnitY);
        }

        var clip = new Clip(clipName, Seconds);
        clip.SetPosition(eyePath, new Vector3Curve(times, eyes));
        clip.SetRotation(eyePath, new RotationCurve(times, turns));
        return clip;
    }

    /// <summary>The eye and its aim at a time: eased between shots, so the camera starts and stops each move gently.</summary>
    private static (Vector3 Eye, Vector3 Aim) Sample(List<(float Time, Vector3 Eye, Vector3 Aim)> shots, float time)
    {
        for (var i = 1; i < shots.Count; i++)
        {
            if (time <= shots[i].Time)
            {
                var from = shots[i - 1];
                var to = shots[i];
                var u = (time - from.Time) / (to.Time - from.Time);
                var eased = u * u * (3f - (2f * u));
                return (Vector3.Lerp(from.Eye, to.Eye, eased), Vector3.Lerp(from.Aim, to.Aim, eased));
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
