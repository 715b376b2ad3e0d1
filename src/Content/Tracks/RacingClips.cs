using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>
/// Bakes the paths cars follow into clips. Clip time runs one second per <see cref="CruiseSpeed"/> metres, so a car
/// playing its clip at speed 1 cruises slowly and its playback speed is its pace in multiples of that cruise.
/// </summary>
public static class RacingClips
{
    /// <summary>Metres covered per second of clip time: a gentle cruise of about 43 km/h.</summary>
    public const float CruiseSpeed = 12f;

    /// <summary>A looping clip round one lane of the racing line.</summary>
    public static Clip Lane(Circuit circuit, int lane) =>
        Bake($"{circuit.Description.Id}_Lane{lane}", circuit.RacingLine.Lanes[lane], WrapMode.Loop);

    /// <summary>A clip that runs the pit lane once, from leaving the racing line to rejoining it.</summary>
    public static Clip PitLane(Circuit circuit) =>
        Bake($"{circuit.Description.Id}_PitLane", circuit.PitLane, WrapMode.Once);

    private static Clip Bake(string name, SampledPath path, WrapMode wrap)
    {
        var points = path.Points;
        var count = points.Count;
        var samples = new List<PathSample>(count + 1);
        var distance = 0f;
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
            {
                distance += Vector3.Distance(points[i - 1], points[i]);
            }

            samples.Add(new PathSample(distance / CruiseSpeed, points[i], Facing(points, i, path.IsClosed)));
        }

        if (path.IsClosed)
        {
            samples.Add(new PathSample(path.Length / CruiseSpeed, points[0], samples[0].Rotation));
        }

        return ClipBaker.Bake(name, samples, wrap);
    }

    private static Quaternion Facing(IReadOnlyList<Vector3> points, int i, bool closed)
    {
        var count = points.Count;
        var before = closed || i > 0 ? points[(i - 1 + count) % count] : points[i];
        var after = closed || i < count - 1 ? points[(i + 1) % count] : points[i];
        return MathUtil.LookRotation(after - before, Vector3.UnitY);
    }
}
