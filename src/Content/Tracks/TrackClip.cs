using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>
/// Bakes the lap clip the cars of a track play. Its clock is warped so that the corners fall in the braking
/// windows of the race sections and the straights in the accelerating ones: a car brakes into a corner, turns in
/// slowly and accelerates out of it. The clip starts and ends on the start line.
/// </summary>
public static class TrackClip
{
    /// <summary>Length of a lap in clip seconds; the lap-end event sits here.</summary>
    public const float Length = 20f;

    /// <summary>Name of the lap clip on every car root.</summary>
    public const string Name = "Track_Lap";

    /// <summary>Clip times at which the cars begin to brake for the three main corners, in seconds.</summary>
    public static readonly float[] BrakeTimes = [4.5f, 9.5f, 14.5f];

    /// <summary>Clip times at which the cars accelerate out of those corners, in seconds.</summary>
    public static readonly float[] AccelTimes = [6.5f, 11.5f, 16.5f];

    /// <summary>Metres of road on each side of an apex that a braking window covers.</summary>
    private const float CornerReach = 60f;

    /// <summary>Share of the racing line's offset the cars take: enough to cut corners, not so much that the lanes leave the road.</summary>
    private const float LineShare = 0.3f;

    /// <summary>Metres over which the curvature is averaged to find corners.</summary>
    private const float CornerWindow = 40f;

    /// <summary>Closest two corners' apexes may be to each other or to the start line, in metres.</summary>
    private const float CornerSpacing = 160f;

    /// <summary>The path the cars follow, sampled every centre-line sample and starting at the start line.</summary>
    public static Vector3[] Line(Circuit circuit)
    {
        var path = circuit.Path;
        var start = path.IndexAt(circuit.StartDistance);
        var points = new Vector3[path.Count];
        for (var k = 0; k < path.Count; k++)
        {
            var i = (start + k) % path.Count;
            points[k] = path.Centre[i] + (path.Right[i] * circuit.RacingLine.Offsets[i] * LineShare);
        }

        return points;
    }

    /// <summary>Distances from the start line of the three sharpest corners, in lap order.</summary>
    public static float[] Corners(Circuit circuit)
    {
        var path = circuit.Path;
        var start = path.IndexAt(circuit.StartDistance);
        var radius = (int)(CornerWindow / TrackPath.Spacing / 2f);
        var sharpness = new float[path.Count];
        for (var k = 0; k < path.Count; k++)
        {
            var sum = 0f;
            for (var j = -radius; j <= radius; j++)
            {
                sum += MathF.Abs(path.Curvature[(start + k + j + path.Count) % path.Count]);
            }

            sharpness[k] = sum;
        }

        var lap = path.Count * TrackPath.Spacing;
        var chosen = new List<float>();
        foreach (var k in Enumerable.Range(0, path.Count).OrderByDescending(k => sharpness[k]))
        {
            var at = k * TrackPath.Spacing;
            if (at < CornerSpacing || lap - at < CornerSpacing || chosen.Any(c => MathF.Abs(c - at) < CornerSpacing))
            {
                continue;
            }

            chosen.Add(at);
            if (chosen.Count == BrakeTimes.Length)
            {
                break;
            }
        }

        if (chosen.Count < BrakeTimes.Length)
        {
            throw new ArgumentException($"Circuit '{circuit.Description.Id}' has fewer than {BrakeTimes.Length} corners far enough apart.");
        }

        chosen.Sort();
        return [.. chosen];
    }

    /// <summary>Bakes the lap clip of a circuit.</summary>
    public static Clip Bake(Circuit circuit)
    {
        var points = Line(circuit);
        var lineLength = 0f;
        var distances = new float[points.Length + 1];
        for (var k = 1; k <= points.Length; k++)
        {
            lineLength += Vector3.Distance(points[k - 1], points[k % points.Length]);
            distances[k] = lineLength;
        }

        // Corners are found on the centre line; the line the cars take is a little shorter, so scale across.
        var scale = lineLength / (circuit.Path.Count * TrackPath.Spacing);
        var knotTimes = new List<float> { 0f };
        var knotDistances = new List<float> { 0f };
        var corners = Corners(circuit);
        for (var c = 0; c < corners.Length; c++)
        {
            knotTimes.Add(BrakeTimes[c]);
            knotDistances.Add((corners[c] - CornerReach) * scale);
            knotTimes.Add(AccelTimes[c]);
            knotDistances.Add((corners[c] + CornerReach) * scale);
        }

        knotTimes.Add(Length);
        knotDistances.Add(lineLength);
        var samples = new List<PathSample>(points.Length + 1);
        for (var k = 0; k < points.Length; k++)
        {
            samples.Add(new PathSample(TimeAt(distances[k], knotTimes, knotDistances), points[k], Facing(points, k)));
        }

        samples.Add(new PathSample(Length, points[0], samples[0].Rotation));
        return ClipBaker.Bake(Name, samples, WrapMode.Loop);
    }

    private static float TimeAt(float distance, List<float> times, List<float> distances)
    {
        for (var i = 1; i < times.Count; i++)
        {
            if (distance <= distances[i])
            {
                var span = distances[i] - distances[i - 1];
                var t = span > 0f ? (distance - distances[i - 1]) / span : 0f;
                return times[i - 1] + ((times[i] - times[i - 1]) * t);
            }
        }

        return times[^1];
    }

    private static Quaternion Facing(Vector3[] points, int i)
    {
        var count = points.Length;
        var before = points[(i - 1 + count) % count];
        var after = points[(i + 1) % count];
        return MathUtil.LookRotation(after - before, Vector3.UnitY);
    }
}
