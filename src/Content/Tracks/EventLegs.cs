using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>
/// The path clips of an event course, laid on its circuit. Clip time runs one second per
/// <see cref="MetresPerSecond"/> metres of the centre line, the same for both lanes, so the two cars' clip times
/// always compare as progress along the course.
/// </summary>
public static class EventLegs
{
    /// <summary>Metres of centre line per clip second: about 110 km/h at playback speed 1.</summary>
    public const float MetresPerSecond = 30f;

    /// <summary>Metres from the drag start to the finish line: twelve clip seconds.</summary>
    public const float DragLength = 360f;

    /// <summary>Metres the drag clip runs on past the finish line, for the result camera.</summary>
    public const float DragRunOut = 90f;

    /// <summary>Metres the city cars line up past the start and finish line, so that the first leg never crosses it.</summary>
    public const float CityGridAhead = 6f;

    /// <summary>Metres the second city leg runs on past the finish line.</summary>
    public const float CityRunOut = 60f;

    /// <summary>Metres either side of the centre line of the two lanes.</summary>
    public const float LaneOffset = 2.6f;

    /// <summary>Metres over which the first leg eases from its lane into the pit lane.</summary>
    private const float PitBlend = 30f;

    /// <summary>Clip seconds of the drive from the pit lane into the box, from the point of the lane beside it.</summary>
    private const float TurnInSeconds = 0.8f;

    /// <summary>Name of the child the path clips move.</summary>
    public const string AxisName = "Car_Axis";

    /// <summary>A drag lane from the start to past the finish; <paramref name="side"/> −1 left of the centre line, +1 right.</summary>
    public static Clip DragRun(Circuit circuit, float side)
    {
        var finish = circuit.StartDistance;
        var samples = new List<PathSample>();
        for (var d = finish - DragLength; d <= finish + DragRunOut + 0.01f; d += TrackPath.Spacing)
        {
            samples.Add(new PathSample((d - (finish - DragLength)) / MetresPerSecond, Lane(circuit, d, side), Quaternion.Identity));
        }

        var run = Bake(CarControl.FirstLeg, samples);
        MarkFinishLine(run, DragLength / MetresPerSecond);
        return run;
    }

    /// <summary>Where a drag lane starts.</summary>
    public static Vector3 DragStart(Circuit circuit, float side) => Lane(circuit, circuit.StartDistance - DragLength, side);

    /// <summary>The three clips of a city car: the first leg to the pit entry, the drive into its box and the second leg to past the finish.</summary>
    public static (Clip FirstLeg, Clip PitIn, Clip SecondLeg) CityRun(Circuit circuit, float side, PitSpot box, PitSpot playerBox)
    {
        var path = circuit.Path;
        var lap = path.Count * TrackPath.Spacing;
        var pitLane = circuit.PitLane;
        path.DistanceToCentre(pitLane.Points[0], out var entryIndex);
        var start = circuit.StartDistance + CityGridAhead;
        var entry = Unwrap(entryIndex * TrackPath.Spacing, start, lap);

        var first = new List<PathSample>();
        for (var d = start; d <= entry + 0.01f; d += TrackPath.Spacing)
        {
            var lane = Lane(circuit, d, side);
            var blend = Math.Clamp((d - (entry - PitBlend)) / PitBlend, 0f, 1f);
            first.Add(new PathSample((d - start) / MetresPerSecond, Vector3.Lerp(lane, pitLane.Points[0], blend), Quaternion.Identity));
        }

        var pitIn = new List<PathSample>();
        var boxAlong = AlongPitLane(pitLane, box.Position);
        var laneTime = 0f;
        for (var d = 0f; d < boxAlong; d += TrackPath.Spacing)
        {
            pitIn.Add(new PathSample(laneTime, pitLane.Sample(d).Position, Quaternion.Identity));
            laneTime += TrackPath.Spacing / MetresPerSecond;
        }

        pitIn.Add(new PathSample(laneTime + TurnInSeconds, box.Position, Quaternion.Identity));

        // Both cars leave the pit lane at the same clip time, so a box further down the lane costs no progress.
        var exitTime = (pitLane.Length - AlongPitLane(pitLane, playerBox.Position)) / MetresPerSecond;
        var second = new List<PathSample> { new(0f, box.Position, Quaternion.Identity) };
        var afterBox = boxAlong + TrackPath.Spacing;
        var laneLeft = pitLane.Length - afterBox;
        for (var d = afterBox; d <= pitLane.Length + 0.01f; d += TrackPath.Spacing)
        {
            var share = laneLeft <= 0f ? 1f : (d - afterBox) / laneLeft;
            second.Add(new PathSample(TurnInSeconds + (share * exitTime), pitLane.Sample(d).Position, Quaternion.Identity));
        }

        path.DistanceToCentre(pitLane.Points[^1], out var exitIndex);
        var exit = Unwrap(exitIndex * TrackPath.Spacing, start, lap);
        var finish = Unwrap(circuit.StartDistance, exit, lap) + CityRunOut;
        var joinTime = second[^1].Time;
        for (var d = exit + TrackPath.Spacing; d <= finish + 0.01f; d += TrackPath.Spacing)
        {
            var lane = Lane(circuit, d, side);
            var blend = Math.Clamp((d - exit) / PitBlend, 0f, 1f);
            second.Add(new PathSample(joinTime + ((d - exit) / MetresPerSecond), Vector3.Lerp(pitLane.Sample(pitLane.Length).Position, lane, blend), Quaternion.Identity));
        }

        var secondLeg = Bake(CarControl.SecondLeg, second, first: box.Rotation);
        MarkFinishLine(secondLeg, secondLeg.Length - (CityRunOut / MetresPerSecond));
        return (Bake(CarControl.FirstLeg, first), Bake(CarControl.PitInClip, pitIn, last: box.Rotation), secondLeg);
    }

    /// <summary>Marks where a clip crosses the finish line, so a car that times its run there finds it.</summary>
    private static void MarkFinishLine(Clip clip, float time) =>
        clip.AddEvent(new ClipEvent(time, PathClipCar.FinishLineEvent, static _ => { }));

    /// <summary>Where a city lane starts.</summary>
    public static Vector3 CityStart(Circuit circuit, float side) => Lane(circuit, circuit.StartDistance + CityGridAhead, side);

    /// <summary>Where on its lane a car is at a distance along the centre line, in metres.</summary>
    public static Vector3 Lane(Circuit circuit, float distance, float side)
    {
        var path = circuit.Path;
        var i = path.IndexAt(distance);
        return path.Centre[i] + (path.Right[i] * side * LaneOffset);
    }

    /// <summary>The distance along the pit lane of the point of it nearest a spot.</summary>
    public static float AlongPitLane(SampledPath pitLane, Vector3 spot)
    {
        var best = float.MaxValue;
        var along = 0f;
        for (var d = 0f; d <= pitLane.Length; d += 1f)
        {
            var p = pitLane.Sample(d).Position;
            var gap = Vector2.DistanceSquared(new Vector2(p.X, p.Z), new Vector2(spot.X, spot.Z));
            if (gap < best)
            {
                best = gap;
                along = d;
            }
        }

        return along;
    }

    /// <summary>A distance along the lap moved on by whole laps until it lies after <paramref name="after"/>.</summary>
    private static float Unwrap(float distance, float after, float lap)
    {
        while (distance <= after)
        {
            distance += lap;
        }

        return distance;
    }

    /// <summary>Bakes samples into a clip that moves the car's axis once, each sample facing the next; a car standing in its box faces the way it stands.</summary>
    private static Clip Bake(string name, List<PathSample> samples, Quaternion? first = null, Quaternion? last = null)
    {
        for (var i = 0; i < samples.Count; i++)
        {
            var before = samples[Math.Max(i - 1, 0)].Position;
            var after = samples[Math.Min(i + 1, samples.Count - 1)].Position;
            var heading = after - before;
            heading.Y = 0f;
            samples[i] = samples[i] with { Rotation = heading.LengthSquared() > 1e-6f ? MathUtil.LookRotation(heading, Vector3.UnitY) : i > 0 ? samples[i - 1].Rotation : Quaternion.Identity };
        }

        if (first is { } standing)
        {
            samples[0] = samples[0] with { Rotation = standing };
        }

        if (last is { } parked)
        {
            samples[^1] = samples[^1] with { Rotation = parked };
        }

        return ClipBaker.Bake(name, samples, WrapMode.Once, AxisName);
    }
}

/// <summary>Where a car stands in its pit box, nose along the pit lane.</summary>
public readonly record struct PitSpot(Vector3 Position, Quaternion Rotation);
