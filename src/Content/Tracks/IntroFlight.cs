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
    private const float SweepHeightShare = 0.42f;

    /// <summary>How far the sweep stands off the circuit's centre, as a share of its larger side.</summary>
    private const float SweepStandOffShare = 0.55f;

    /// <summary>Degrees the sweep turns about the circuit's centre.</summary>
    private const float SweepTurnDegrees = 40f;

    /// <summary>Metres ahead of the start line where the dive ends, and its height.</summary>
    private static readonly Vector2 DiveEnd = new(28f, 9f);

    /// <summary>Metres behind the start line where the pass ends, and its height.</summary>
    private static readonly Vector2 PassEnd = new(-34f, 5f);

    /// <summary>Metres behind the start line where the flight settles, and its height: close to the chase camera.</summary>
    private static readonly Vector2 SettleEnd = new(-12f, 2.6f);

    /// <summary>Metres to the side of the road the dive and the pass keep, so they look across the field.</summary>
    private const float PassSide = 7f;

    /// <summary>Bakes the flight for a track whose lap clip drives its car roots; positions are in the track's space.</summary>
    public static Clip Bake(string clipName, Clip lapClip, Matrix4x4 trackToWorld, string eyePath)
    {
        ArgumentNullException.ThrowIfNull(lapClip);
        var line = RacingLine(lapClip, trackToWorld);
        var start = line[0];
        var forward = Vector3.Normalize(Flat(line[Math.Min(4, line.Count - 1)] - start));
        var right = Vector3.Cross(Vector3.UnitY, forward);
        var (centre, side) = Bounds(line);

        var shots = new List<(float Time, Vector3 Eye, Vector3 Aim)>();
        var standOff = side * SweepStandOffShare;
        var height = side * SweepHeightShare;
        var away = Flat(start - centre);
        away = away.LengthSquared() > 1f ? Vector3.Normalize(away) : -forward;
        for (var i = 0; i <= 2; i++)
        {
            var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, (i - 2) * SweepTurnDegrees * 0.5f * (MathF.PI / 180f));
            var eye = centre - (Vector3.Transform(away, turn) * standOff) + new Vector3(0f, height, 0f);
            shots.Add((i * SweepSeconds / 2f, eye, Vector3.Lerp(centre, start, i / 2f)));
        }

        var t = SweepSeconds + DiveSeconds;
        shots.Add((t, start + (forward * DiveEnd.X) + (right * PassSide) + new Vector3(0f, DiveEnd.Y, 0f), start));
        t += PassSeconds;
        shots.Add((t, start + (forward * PassEnd.X) + (right * PassSide * 0.5f) + new Vector3(0f, PassEnd.Y, 0f), start + (forward * 6f)));
        t += SettleSeconds;
        shots.Add((t, start + (forward * SettleEnd.X) + new Vector3(0f, SettleEnd.Y, 0f), start + (forward * 20f)));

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

    /// <summary>The racing line of one lap in world space, sampled evenly in time.</summary>
    private static List<Vector3> RacingLine(Clip lapClip, Matrix4x4 trackToWorld)
    {
        const int Samples = 240;
        var curve = lapClip.Bindings.FirstOrDefault(b => b.Position is not null)?.Position
            ?? throw new InvalidOperationException($"The lap clip '{lapClip.Name}' moves no car.");
        var line = new List<Vector3>(Samples);
        var cursor = 0;
        for (var i = 0; i < Samples; i++)
        {
            line.Add(Vector3.Transform(curve.Sample(lapClip.Length * i / Samples, ref cursor), trackToWorld));
        }

        return line;
    }

    private static (Vector3 Centre, float Side) Bounds(List<Vector3> line)
    {
        var min = line.Aggregate(Vector3.Min);
        var max = line.Aggregate(Vector3.Max);
        var size = max - min;
        return ((min + max) / 2f, Math.Max(size.X, size.Z));
    }

    private static Vector3 Flat(Vector3 v) => new(v.X, 0f, v.Z);
}
