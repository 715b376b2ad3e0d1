/*
 * Runs a race-like scene and asserts that, after a warm-up, stepping the runtime allocates no
 * managed memory on the calling thread. RacingLine bakes one lap that all cars share, each with
 * its own start time and speed, and the last car carries a wide trigger that counts passes. The
 * event and exit counts must rise while measuring, so a result of zero can't come from an idle
 * scene.
 */
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Triggers;

namespace Yorbline.Engine.Tests;

public sealed class SteadyStepAllocationTests
{
    private const int Cars = 18;
    private const float LapMetres = 400f;

    private sealed class PassCounter : Component, ITriggerReceiver
    {
        public int Enters { get; private set; }

        public int Exits { get; private set; }

        public void OnTriggerEnter(Collider other) => Enters++;

        public void OnTriggerExit(Collider other) => Exits++;
    }

    /// <summary>A round track of 400 m lapped in 20 s at speed 1, sampled every metre.</summary>
    private static Clip RacingLine()
    {
        const int samples = 400;
        var radius = LapMetres / MathF.Tau;
        var path = new List<PathSample>();
        // The end is included, so 401 samples are made and the last one, at 20 s, closes the lap
        // where it began.
        for (var i = 0; i <= samples; i++)
        {
            var angle = MathF.Tau * i / samples;
            var position = new Vector3(MathF.Cos(angle) * radius, 0f, MathF.Sin(angle) * radius);
            // The direction is the derivative of the position by angle, so a car faces along its
            // movement.
            var heading = MathUtil.LookRotation(new Vector3(-MathF.Sin(angle), 0f, MathF.Cos(angle)), Vector3.UnitY);
            path.Add(new PathSample(20f * i / samples, position, heading));
        }

        return ClipBaker.Bake("line", path);
    }

    [Fact]
    public void A_race_of_eighteen_cars_steps_without_allocating()
    {
        var runtime = new Runtime();
        var line = RacingLine();
        var sections = 0;
        PassCounter? passes = null;
        for (var i = 0; i < Cars; i++)
        {
            var root = new SceneObject(runtime, $"car{i}");
            var player = root.AddComponent<ClipPlayer>();
            var state = player.AddClip(line);
            // Events at 0 and 20 s sit on both ends of the clip, so each lap's wrap is exercised
            // too.
            foreach (var t in new[] { 0f, 4f, 9f, 15f, 20f })
            {
                state.AddEvent(new ClipEvent(t, "section", _ => sections++));
            }

            // Speeds run from 1 to about 1.66 (1 + 0.7 * 17 / 18) and starts lie about 1.1 s
            // apart, so cars keep overtaking each other.
            state.Speed = 1f + (0.7f * i / Cars);
            state.Time = 20f * i / Cars;
            player.Play("line");

            var body = new SceneObject(runtime, "body", root.Transform);
            var box = body.AddComponent<BoxCollider>();
            box.Size = new Vector3(1f, 0.75f, 1.7f);
            if (i == Cars - 1)
            {
                // The player's car: a wide trigger that notes every car it passes or is passed by.
                box.IsTrigger = true;
                box.Size = new Vector3(12f, 0.75f, 7.4f);
                body.AddComponent<RigidBody>().IsKinematic = true;
                passes = body.AddComponent<PassCounter>();
            }
        }

        // 1200 steps are 20 s, a full lap even for the slowest car, which keeps first-use costs
        // out of the measurement.
        for (var i = 0; i < 1200; i++)
        {
            runtime.Step();
        }

        var sectionsBefore = sections;
        var passesBefore = passes!.Exits;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 3000; i++)
        {
            runtime.Step();
        }

        // Taken before the asserts, which may allocate themselves. The counter is per thread, so
        // tests running in parallel do not disturb it.
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.True(sections > sectionsBefore, "the clips fired no events while measured");
        Assert.True(passes.Exits > passesBefore, "no car passed through the player's trigger while measured");
        Assert.Equal(0, runtime.Log.ErrorCount);
    }
}
