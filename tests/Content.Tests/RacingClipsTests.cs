/*
 * Samples the animation clips baked for the coast circuit and compares them with the circuit's own
 * geometry. The class fixture hands one shared circuit to both tests, which only read it. The lane
 * clip must loop and match its racing lane; the pit lane clip must play once and point along its
 * travel.
 */
using System.Numerics;
using Yorbline.Content.Tracks;
using Yorbline.Engine.Animation;

namespace Yorbline.Content.Tests;

public sealed class RacingClipsTests(CoastCircuit coast) : IClassFixture<CoastCircuit>
{
    [Fact]
    public void ALaneClipLoopsTheLapAtCruiseSpeed()
    {
        var circuit = coast.Circuit;
        var lane = circuit.RacingLine.Lanes[0];
        var clip = RacingClips.Lane(circuit, 0);
        Assert.Equal(WrapMode.Loop, clip.WrapMode);
        Assert.Equal(lane.Length / RacingClips.CruiseSpeed, clip.Length, 3);
        var curve = clip.Bindings.Single().Position!;
        var cursor = 0;
        foreach (var seconds in (float[])[0f, 17.3f, 101.9f, clip.Length * 0.5f])
        {
            // At constant speed, time times cruise speed is the distance along the lane, so the
            // lane itself gives the expected position.
            var expected = lane.Sample(seconds * RacingClips.CruiseSpeed).Position;
            Assert.True(Vector3.Distance(expected, curve.Sample(seconds, ref cursor)) < 0.05f, $"Off the lane at {seconds} s.");
        }

        Assert.True(Vector3.Distance(curve.Sample(0f, ref cursor), curve.Sample(clip.Length, ref cursor)) < 1e-3f, "The lap ends where it began.");
    }

    [Fact]
    public void APitLaneClipRunsOnceAndFacesTheWayItGoes()
    {
        var circuit = coast.Circuit;
        var clip = RacingClips.PitLane(circuit);
        Assert.Equal(WrapMode.Once, clip.WrapMode);
        var binding = clip.Bindings.Single();
        var cursor = 0;
        var middle = clip.Length / 2f;
        var here = binding.Position!.Sample(middle, ref cursor);
        // The position one second later gives the direction of travel. A dot product above 0.99
        // lets the turned +Z axis stray about 8 degrees from it.
        var ahead = binding.Position.Sample(middle + 1f, ref cursor);
        var facing = Vector3.Transform(Vector3.UnitZ, binding.Rotation!.Sample(middle, ref cursor));
        Assert.True(Vector3.Dot(Vector3.Normalize(ahead - here), facing) > 0.99f);
    }
}
