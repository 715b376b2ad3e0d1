using System.Numerics;

namespace Yorbline.Content.Tracks;

/// <summary>
/// Where the cars run: an ideal line that cuts to the inside of corners, and lanes beside it a fixed distance apart,
/// each a closed path sampled by distance.
/// </summary>
public sealed class RacingLine
{
    /// <summary>Number of lanes across the road.</summary>
    public const int LaneCount = 3;

    /// <summary>Metres between neighbouring lanes.</summary>
    public const float LaneSpacing = 3f;

    /// <summary>Metres kept clear between a car's line and the road edge.</summary>
    public const float EdgeMargin = 1.8f;

    /// <summary>Radius in metres at which the line reaches the inside edge fully.</summary>
    private const float FullApexRadius = 70f;

    /// <summary>Metres over which the line's offset is smoothed, so it sweeps rather than steps.</summary>
    private const float SmoothingWindow = 60f;

    /// <summary>Share of a corner's radius a lane may move toward its inside, so inner lanes never pinch to a point.</summary>
    private const float InsideRadiusShare = 0.25f;

    /// <summary>Samples over which a lane's own offsets are smoothed after limiting.</summary>
    private const int LaneSmoothing = 10;

    private RacingLine(float[] offsets, SampledPath[] lanes)
    {
        Offsets = offsets;
        Lanes = lanes;
    }

    /// <summary>The ideal line's sideways offset from the centre, in metres to the right, at each centre sample.</summary>
    public float[] Offsets { get; }

    /// <summary>The lanes from left to right; the middle one is the ideal line.</summary>
    public IReadOnlyList<SampledPath> Lanes { get; }

    /// <summary>The ideal line itself.</summary>
    public SampledPath Ideal => Lanes[LaneCount / 2];

    /// <summary>Works out the line for a centre line.</summary>
    public static RacingLine For(TrackPath path)
    {
        var count = path.Count;
        var raw = new float[count];
        for (var i = 0; i < count; i++)
        {
            var reach = (path.Width[i] / 2f) - EdgeMargin - LaneSpacing;
            raw[i] = Math.Clamp(path.Curvature[i] * FullApexRadius, -1f, 1f) * MathF.Max(reach, 0f);
        }

        var offsets = Smooth(raw, (int)(SmoothingWindow / TrackPath.Spacing));
        var lanes = new SampledPath[LaneCount];
        for (var lane = 0; lane < LaneCount; lane++)
        {
            var shift = (lane - (LaneCount / 2)) * LaneSpacing;
            var laneOffsets = new float[count];
            for (var i = 0; i < count; i++)
            {
                var limit = (path.Width[i] / 2f) - EdgeMargin;
                laneOffsets[i] = Math.Clamp(offsets[i] + shift, -limit, limit);
                var k = path.Curvature[i];
                if (MathF.Abs(k) > 1e-4f && MathF.Sign(laneOffsets[i]) == MathF.Sign(k))
                {
                    laneOffsets[i] = MathF.Sign(k) * MathF.Min(MathF.Abs(laneOffsets[i]), InsideRadiusShare / MathF.Abs(k));
                }
            }

            laneOffsets = Smooth(laneOffsets, LaneSmoothing);
            var points = new Vector3[count];
            for (var i = 0; i < count; i++)
            {
                points[i] = path.Centre[i] + (path.Right[i] * laneOffsets[i]);
            }

            lanes[lane] = new SampledPath(points, closed: true);
        }

        return new RacingLine(offsets, lanes);
    }

    private static float[] Smooth(float[] values, int radius)
    {
        var count = values.Length;
        var result = new float[count];
        for (var i = 0; i < count; i++)
        {
            var sum = 0f;
            var weight = 0f;
            for (var k = -radius; k <= radius; k++)
            {
                var w = 1f - (MathF.Abs(k) / (radius + 1f));
                sum += values[(i + k + count) % count] * w;
                weight += w;
            }

            result[i] = sum / weight;
        }

        return result;
    }
}
