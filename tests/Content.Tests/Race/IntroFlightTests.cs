using System.Numerics;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tests.Race;

/// <summary>The intro's camera over each circuit: over the start straight first, looking at the start, never under the road, and down behind the player's car, wherever it is, at the end.</summary>
public sealed class IntroFlightTests
{
    /// <summary>Width over height of the picture the ride is checked in.</summary>
    private const float WideScreen = 16f / 9f;

    /// <summary>Share of the way from the middle of the picture to its edges within which the player's car must stay.</summary>
    private const float InPicture = 0.8f;

    /// <summary>One track model of each circuit.</summary>
    public static TheoryData<int> EachCircuit => [.. Enumerable.Range(1, Circuits.All.Count)];

    [Theory]
    [MemberData(nameof(EachCircuit))]
    public void TheFlightOpensOverTheStartThenRidesLowBesideTheField(int model)
    {
        var runtime = new Runtime();
        TrackPrefabs.Register(runtime.Resources);
        var track = runtime.Resources.Instantiate(TrackPrefabs.TrackPath(model))!;
        track.Transform.LocalPosition = new Vector3(30f, 0f, -50f);
        var lap = track.GetComponent<ClipPlayer>()!.States[0].Clip;
        var flight = IntroFlight.Bake("Intro", lap, track.Transform.WorldMatrix, RaceIntro.EyeName);

        var eye = flight.Bindings.Single().Position!;
        var line = Sample(lap.Bindings.First(b => b.Position is not null).Position!, lap.Length, 400).Select(p => Vector3.Transform(p, track.Transform.WorldMatrix)).ToList();
        var path = Sample(eye, flight.Length, 200);
        var lowestRoad = line.Min(p => p.Y);

        Assert.Equal(IntroFlight.Seconds, flight.Length, 3);
        // It opens close over the start straight, facing the start line where the field comes out.
        var start = line[0];
        var opening = path[0] - start;
        Assert.InRange(opening.Y, 20f, 60f);
        Assert.InRange(new Vector2(opening.X, opening.Z).Length(), 30f, 120f);
        var cursor = 0;
        var facing = Vector3.Transform(Vector3.UnitZ, flight.Bindings.Single().Rotation!.Sample(0f, ref cursor));
        Assert.True(Vector3.Dot(Vector3.Normalize(start - path[0]), facing) > 0.9f, "The flight does not open looking at the start line.");
        Assert.All(path, p => Assert.True(p.Y > NearestRoad(line, p).Y + 1.5f, $"The camera dips under the road at {p}."));

        // Once down, the camera keeps to the road the field is on, and it ends low behind a car on it.
        var low = path.Skip((int)(path.Count * (IntroFlight.SweepSeconds + IntroFlight.DiveSeconds) / IntroFlight.Seconds) + 1);
        Assert.All(low, p => Assert.True(Vector3.Distance(p, NearestRoad(line, p)) < 15f, $"The low shots stray from the road at {p}."));
        Assert.True(path[^1].Y - NearestRoad(line, path[^1]).Y < 4f, "The flight ends high above the road.");
    }

    [Theory]
    [MemberData(nameof(EachCircuit))]
    public void TheRideKeepsThePlayersCarInThePictureWhereverItIs(int model)
    {
        var runtime = new Runtime();
        TrackPrefabs.Register(runtime.Resources);
        var track = runtime.Resources.Instantiate(TrackPrefabs.TrackPath(model))!;
        var lap = track.GetComponent<ClipPlayer>()!.States[0].Clip;
        var ride = new IntroFlight.Ride(lap, track.Transform.WorldMatrix);
        var curve = lap.Bindings.First(b => b.Position is not null).Position!;

        // Waiting on the start line, just away, well down the road and far round the lap, early and late in the ride.
        foreach (var clipShare in new[] { 0f, 0.02f, 0.1f, 0.3f })
        {
            var cursor = 0;
            var car = Vector3.Transform(curve.Sample(lap.Length * clipShare, ref cursor), track.Transform.WorldMatrix);
            var metres = ride.MetresAt(lap.Length * clipShare);
            foreach (var time in new[] { IntroFlight.RideStart + 0.2f, IntroFlight.RideStart + IntroFlight.PassSeconds, IntroFlight.Seconds })
            {
                var (eye, aim) = ride.Pose(time, metres);
                var toCar = car - eye;
                Assert.InRange(toCar.Length(), 6f, 30f);

                // Where the car falls in a 16:9 picture, as shares of the way from its middle to its edges.
                var forward = Vector3.Normalize(aim - eye);
                var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, forward));
                var up = Vector3.Cross(forward, right);
                var halfHeight = MathF.Tan(IntroFlight.LensAt(time) * MathF.PI / 360f);
                var depth = Vector3.Dot(toCar, forward);
                var across = Vector3.Dot(toCar, right) / depth / (halfHeight * WideScreen);
                var high = Vector3.Dot(toCar, up) / depth / halfHeight;
                Assert.True(depth > 0f && MathF.Abs(across) < InPicture && MathF.Abs(high) < InPicture, $"At {time} s with the car {metres:F0} m on, it stands at ({across:F2}, {high:F2}) of the picture, out of it or at its edge.");
            }
        }
    }

    private static Vector3 NearestRoad(List<Vector3> line, Vector3 p) =>
        line.MinBy(q => new Vector2(q.X - p.X, q.Z - p.Z).LengthSquared());

    private static List<Vector3> Sample(Vector3Curve curve, float length, int count)
    {
        var cursor = 0;
        return [.. Enumerable.Range(0, count).Select(i => curve.Sample(length * i / (count - 1), ref cursor))];
    }
}
