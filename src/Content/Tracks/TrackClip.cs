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

    /// <summary>Metres of road on each side of an apex that a braking window of two seconds covers; longer windows cover more.</summary>
    private const float CornerReach = 60f;

    /// <summary>Seconds of the braking window that <see cref="CornerReach"/> is measured for.</summary>
    private const float ReachWindow = 2f;

    /// <summary>Metres of open road kept between two braking windows and between a window and the start line.</summary>
    private const float WindowGap = 20f;

    /// <summary>Share of the racing line's offset the cars take: enough to cut corners, not so much that the lanes leave the road.</summary>
    private const float LineShare = 0.3f;

    /// <summary>Metres over which the curvature is averaged to find corners.</summary>
    private const float CornerWindow = 40f;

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

    /// <summary>
    /// The braking windows of a lap from its section points, in clip seconds: each brake point up to the first accelerate
    /// point after it. A brake point with none after it brakes across the start line into the next lap and lays no corner.
    /// </summary>
    public static IReadOnlyList<(float Brake, float Accel)> Windows(IEnumerable<float> brakePoints, IEnumerable<float> accelPoints)
    {
        var accels = accelPoints.Where(a => a > 0f).Order().ToArray();
        var windows = new List<(float, float)>();
        foreach (var brake in brakePoints.Where(b => b > 0f).Order())
        {
            var accel = accels.FirstOrDefault(a => a > brake);
            if (accel > brake)
            {
                windows.Add((brake, accel));
            }
        }

        return windows;
    }

    /// <summary>Distances from the start line of the sharpest corners, one per braking window, in lap order.</summary>
    public static float[] Corners(Circuit circuit, IReadOnlyList<(float Brake, float Accel)> windows)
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
        var reach = windows.Count == 0 ? 0f : windows.Max(w => Reach(w));
        var spacing = (2f * reach) + WindowGap;
        var chosen = new List<float>();
        foreach (var k in Enumerable.Range(0, path.Count).OrderByDescending(k => sharpness[k]))
        {
            var at = k * TrackPath.Spacing;
            if (chosen.Count == windows.Count)
            {
                break;
            }

            if (at < reach + WindowGap || lap - at < reach + WindowGap || chosen.Any(c => MathF.Abs(c - at) < spacing))
            {
                continue;
            }

            chosen.Add(at);
        }

        if (chosen.Count < windows.Count)
        {
            throw new ArgumentException($"Circuit '{circuit.Description.Id}' has fewer than {windows.Count} corners far enough apart.");
        }

        chosen.Sort();
        return [.. chosen];
    }

    /// <summary>Metres of road on each side of the apex that a braking window covers.</summary>
    public static float Reach((float Brake, float Accel) window) => CornerReach * (window.Accel - window.Brake) / ReachWindow;

    /// <summary>Bakes the lap clip of a circuit for a lap's braking windows.</summary>
    public static Clip Bake(Circuit circuit, IReadOnlyList<(float Brake, float Accel)> windows)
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
        var corners = Corners(circuit, windows);
        for (var c = 0; c < corners.Length; c++)
        {
            knotTimes.Add(windows[c].Brake);
            knotDistances.Add((corners[c] - Reach(windows[c])) * scale);
            knotTimes.Add(windows[c].Accel);
            knotDistances.Add((corners[c] + Reach(windows[c])) * scale);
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
