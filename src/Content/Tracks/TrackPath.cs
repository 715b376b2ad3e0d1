using System.Numerics;

namespace Yorbline.Content.Tracks;

/// <summary>
/// A circuit's centre line: a closed Catmull-Rom spline through the control points, resampled at an even spacing,
/// with the road's width, its sideways direction and its signed curvature at every sample.
/// </summary>
public sealed class TrackPath
{
    /// <summary>Metres between samples.</summary>
    public const float Spacing = 2f;

    private const int SubstepsPerSegment = 40;
    private const float CurvatureWindow = 8f;
    private const int RelaxPasses = 6;

    private TrackPath(Vector3[] centre, float[] widths)
    {
        Centre = centre;
        Width = widths;
        var count = centre.Length;
        Forward = new Vector3[count];
        Right = new Vector3[count];
        Curvature = new float[count];
        for (var i = 0; i < count; i++)
        {
            var next = centre[(i + 1) % count];
            var previous = centre[(i - 1 + count) % count];
            Forward[i] = Vector3.Normalize(next - previous);
            Right[i] = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, Forward[i]));
        }

        var window = (int)(CurvatureWindow / Spacing);
        for (var i = 0; i < count; i++)
        {
            var before = Heading(Forward[(i - window + count) % count]);
            var after = Heading(Forward[(i + window) % count]);
            Curvature[i] = AngleDifference(before, after) / (2 * window * Spacing);
        }

        Length = count * Spacing;
    }

    /// <summary>Centre points, one every <see cref="Spacing"/> metres.</summary>
    public Vector3[] Centre { get; }

    /// <summary>Road width in metres at each sample.</summary>
    public float[] Width { get; }

    /// <summary>Direction of travel at each sample.</summary>
    public Vector3[] Forward { get; }

    /// <summary>Level unit vector to the driver's right at each sample.</summary>
    public Vector3[] Right { get; }

    /// <summary>Turn rate in radians per metre; positive turns right.</summary>
    public float[] Curvature { get; }

    /// <summary>Lap length in metres.</summary>
    public float Length { get; }

    public int Count => Centre.Length;

    /// <summary>Builds the centre line of a circuit.</summary>
    public static TrackPath From(CircuitDescription description)
    {
        description.Validate();
        var dense = new List<Vector4>();
        var pts = description.Points;
        for (var i = 0; i < pts.Count; i++)
        {
            var p0 = Control(pts[(i - 1 + pts.Count) % pts.Count], description.RoadWidth);
            var p1 = Control(pts[i], description.RoadWidth);
            var p2 = Control(pts[(i + 1) % pts.Count], description.RoadWidth);
            var p3 = Control(pts[(i + 2) % pts.Count], description.RoadWidth);
            for (var s = 0; s < SubstepsPerSegment; s++)
            {
                dense.Add(CatmullRom(p0, p1, p2, p3, (float)s / SubstepsPerSegment));
            }
        }

        var lengths = new float[dense.Count + 1];
        for (var i = 1; i <= dense.Count; i++)
        {
            lengths[i] = lengths[i - 1] + Vector3.Distance(Xyz(dense[i - 1]), Xyz(dense[i % dense.Count]));
        }

        var count = (int)MathF.Round(lengths[^1] / Spacing);
        var centre = new Vector3[count];
        var widths = new float[count];
        var segment = 0;
        for (var k = 0; k < count; k++)
        {
            var d = k * lengths[^1] / count;
            while (lengths[segment + 1] < d)
            {
                segment++;
            }

            var t = (d - lengths[segment]) / (lengths[segment + 1] - lengths[segment]);
            var v = Vector4.Lerp(dense[segment], dense[(segment + 1) % dense.Count], t);
            centre[k] = Xyz(v);
            widths[k] = v.W;
        }

        return new TrackPath(Relax(centre), widths);
    }

    /// <summary>The sample index nearest a distance along the lap.</summary>
    public int IndexAt(float distance)
    {
        var i = (int)MathF.Round(distance / Spacing) % Count;
        return i < 0 ? i + Count : i;
    }

    /// <summary>The level distance from a point to the nearest centre sample.</summary>
    public float DistanceToCentre(Vector3 point, out int nearest)
    {
        var best = float.MaxValue;
        nearest = 0;
        for (var i = 0; i < Centre.Length; i++)
        {
            var dx = Centre[i].X - point.X;
            var dz = Centre[i].Z - point.Z;
            var d = (dx * dx) + (dz * dz);
            if (d < best)
            {
                best = d;
                nearest = i;
            }
        }

        return MathF.Sqrt(best);
    }

    /// <summary>Evens out the small kinks where spline segments of very different lengths meet.</summary>
    private static Vector3[] Relax(Vector3[] points)
    {
        var current = points;
        for (var pass = 0; pass < RelaxPasses; pass++)
        {
            var next = new Vector3[current.Length];
            for (var i = 0; i < current.Length; i++)
            {
                var before = current[(i - 1 + current.Length) % current.Length];
                var after = current[(i + 1) % current.Length];
                next[i] = (before + (current[i] * 2f) + after) / 4f;
            }

            current = next;
        }

        return current;
    }

    private static float Heading(Vector3 forward) => MathF.Atan2(forward.X, forward.Z);

    private static float AngleDifference(float from, float to)
    {
        var d = to - from;
        while (d > MathF.PI)
        {
            d -= MathF.Tau;
        }

        while (d < -MathF.PI)
        {
            d += MathF.Tau;
        }

        return d;
    }

    private static Vector4 Control(ControlPoint p, float defaultWidth) => new(p.X, p.Elevation, p.Z, p.Width ?? defaultWidth);

    private static Vector3 Xyz(Vector4 v) => new(v.X, v.Y, v.Z);

    /// <summary>
    /// A centripetal Catmull-Rom point: knots spaced by the square root of the distance between control points,
    /// which keeps the curve from looping or pinching where control points are unevenly spaced.
    /// </summary>
    private static Vector4 CatmullRom(Vector4 p0, Vector4 p1, Vector4 p2, Vector4 p3, float t)
    {
        var t1 = Knot(p0, p1);
        var t2 = t1 + Knot(p1, p2);
        var t3 = t2 + Knot(p2, p3);
        var u = t1 + ((t2 - t1) * t);
        var a1 = Blend(p0, p1, 0f, t1, u);
        var a2 = Blend(p1, p2, t1, t2, u);
        var a3 = Blend(p2, p3, t2, t3, u);
        var b1 = Blend(a1, a2, 0f, t2, u);
        var b2 = Blend(a2, a3, t1, t3, u);
        return Blend(b1, b2, t1, t2, u);
    }

    private static float Knot(Vector4 a, Vector4 b) => MathF.Max(MathF.Sqrt(Vector3.Distance(Xyz(a), Xyz(b))), 1e-3f);

    private static Vector4 Blend(Vector4 a, Vector4 b, float ta, float tb, float u) =>
        (a * ((tb - u) / (tb - ta))) + (b * ((u - ta) / (tb - ta)));
}
