using System.Numerics;

namespace Yorbline.Content.Tracks;

/// <summary>A place on a path: where, which way it runs, and the heading in degrees (0 along +Z, 90 along +X).</summary>
public readonly record struct PathPose(Vector3 Position, Vector3 Forward, float HeadingDegrees);

/// <summary>A polyline sampled by distance; closed paths wrap around, open ones stop at their ends.</summary>
public sealed class SampledPath
{
    private readonly Vector3[] points;
    private readonly float[] distances;

    /// <summary>Makes a path through the points; a closed path also runs from the last point back to the first.</summary>
    public SampledPath(IReadOnlyList<Vector3> points, bool closed)
    {
        if (points.Count < 2)
        {
            throw new ArgumentException("A path needs at least two points.");
        }

        this.points = [.. points];
        IsClosed = closed;
        var count = closed ? points.Count + 1 : points.Count;
        distances = new float[count];
        for (var i = 1; i < count; i++)
        {
            distances[i] = distances[i - 1] + Vector3.Distance(this.points[(i - 1) % points.Count], this.points[i % points.Count]);
        }

        Length = distances[^1];
    }

    public bool IsClosed { get; }

    /// <summary>Length in metres, including the closing segment of a closed path.</summary>
    public float Length { get; }

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>The pose at a distance along the path; closed paths wrap, open ones clamp.</summary>
    public PathPose Sample(float distance)
    {
        var d = IsClosed ? Wrap(distance) : Math.Clamp(distance, 0f, Length);
        var segment = Array.BinarySearch(distances, d);
        if (segment < 0)
        {
            segment = ~segment - 1;
        }

        segment = Math.Clamp(segment, 0, distances.Length - 2);
        var a = points[segment % points.Length];
        var b = points[(segment + 1) % points.Length];
        var span = distances[segment + 1] - distances[segment];
        var t = span > 1e-6f ? (d - distances[segment]) / span : 0f;
        var forward = Vector3.Normalize(b - a);
        var heading = MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        return new PathPose(Vector3.Lerp(a, b, t), forward, heading);
    }

    private float Wrap(float distance)
    {
        var d = distance % Length;
        return d < 0 ? d + Length : d;
    }
}
