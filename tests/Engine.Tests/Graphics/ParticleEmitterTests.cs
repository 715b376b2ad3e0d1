/*
 * Checks the particle emitter by stepping a whole Runtime and reading the emitter's live
 * particles, instead of calling the emitter's own update. Each test builds its own runtime and
 * scene objects, so no state passes between tests. Run turns seconds into default steps, and Smoke
 * gives the capped, continuous emitter that three of the tests adjust. Tests that follow a single
 * particle turn PlayOnStart off, step once and then call Emit by hand.
 */
using System.Numerics;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Tests.Graphics;

public sealed class ParticleEmitterTests
{
    /// <summary>
    /// Sixty default steps make one second, so 0.3 s runs 18 steps; a fractional product rounds up.
    /// </summary>
    private static void Run(Runtime runtime, double seconds)
    {
        for (var i = 0; i < seconds * 60; i++)
        {
            runtime.Step();
        }
    }

    private static ParticleEmitter Smoke(Runtime runtime)
    {
        var emitter = new SceneObject(runtime, "smoke").AddComponent<ParticleEmitter>();
        emitter.RateOverTime = 100f;
        emitter.StartLifetime = new FloatRange(0.5f, 1f);
        emitter.MaxParticles = 30;
        return emitter;
    }

    [Fact]
    public void The_pool_caps_the_particles_alive_at_once()
    {
        var runtime = new Runtime();
        var emitter = Smoke(runtime);
        // At 100 a second the rate alone fills the pool of 30 in about 0.3 s, before the shortest
        // life of 0.5 s ends, so the burst meets a full pool.
        emitter.Bursts.Add(new ParticleBurst(0.5f, 500));
        Run(runtime, 2);

        Assert.Equal(30, emitter.Count);
        Assert.Equal(30, emitter.Particles.Length);
    }

    [Fact]
    public void Emission_follows_the_rate_and_stopped_particles_die_out()
    {
        var runtime = new Runtime();
        var emitter = Smoke(runtime);
        emitter.MaxParticles = 1000;
        emitter.StartLifetime = FloatRange.Constant(10f);
        Run(runtime, 1);
        // A life of 10 s outlasts the run, so nothing dies and the count is pure emission: 100 a
        // second for one second, with two particles of slack.
        Assert.InRange(emitter.Count, 98, 100);

        emitter.StartLifetime = FloatRange.Constant(0.2f);
        // The 10 s particles could otherwise still be alive at the end. After Stop, 0.3 s is
        // longer than the new life of 0.2 s, so even the last one emitted is gone.
        emitter.Clear();
        Run(runtime, 0.5);
        emitter.Stop();
        Run(runtime, 0.3);
        Assert.Equal(0, emitter.Count);
        Assert.False(emitter.IsAlive);
    }

    [Fact]
    public void A_one_shot_burst_fires_once_and_the_emitter_stops_after_its_duration()
    {
        var runtime = new Runtime();
        var confetti = new SceneObject(runtime, "confetti").AddComponent<ParticleEmitter>();
        confetti.Looping = false;
        confetti.Duration = 1f;
        confetti.RateOverTime = 0f;
        confetti.StartLifetime = FloatRange.Constant(5f);
        confetti.Bursts.Add(new ParticleBurst(0f, 12));
        confetti.Bursts.Add(new ParticleBurst(0.5f, 8));
        // Five seconds of life outlast the three of the run, so the count is 12 + 8 = 20. Had the
        // 1 s duration looped, the bursts would have fired again and raised it.
        Run(runtime, 3);

        Assert.Equal(20, confetti.Count);
        Assert.False(confetti.IsPlaying);
    }

    [Fact]
    public void Particles_fall_under_gravity_and_grow_and_fade_over_their_life()
    {
        var runtime = new Runtime();
        var emitter = new SceneObject(runtime, "spark").AddComponent<ParticleEmitter>();
        emitter.PlayOnStart = false;
        emitter.StartSpeed = FloatRange.Constant(0f);
        emitter.StartLifetime = FloatRange.Constant(2f);
        emitter.StartSize = FloatRange.Constant(1f);
        emitter.SizeOverLife = LifeCurve.Linear(1f, 3f);
        emitter.ColorOverLife = LifeGradient.Linear(Color.White, Color.White.WithAlpha(0f));
        emitter.Gravity = new Vector3(0f, -10f, 0f);
        runtime.Step();
        emitter.Emit(1);
        Run(runtime, 1);

        var spark = emitter.Particles[0];
        // Falling from rest for 1 s gives y = -10 / 2 = -5, and the range allows for stepwise
        // integration. One second is half the life of 2 s, so size is midway from 1 to 3 and alpha
        // midway from 1 to 0.
        Assert.InRange(spark.Position.Y, -5.2f, -4.8f);
        Assert.Equal(2f, spark.Size, 1);
        Assert.Equal(0.5f, spark.Color.A, 1);
    }

    [Fact]
    public void Local_particles_move_with_the_emitter_and_world_particles_stay_behind()
    {
        var runtime = new Runtime();
        var car = new SceneObject(runtime, "car");
        var emitters = new Dictionary<SimulationSpace, ParticleEmitter>();
        foreach (var space in new[] { SimulationSpace.World, SimulationSpace.Local })
        {
            var emitter = new SceneObject(runtime, space.ToString(), car.Transform).AddComponent<ParticleEmitter>();
            emitter.PlayOnStart = false;
            emitter.StartSpeed = FloatRange.Constant(0f);
            emitter.Space = space;
            emitters[space] = emitter;
        }

        runtime.Step();
        emitters[SimulationSpace.World].Emit(1);
        emitters[SimulationSpace.Local].Emit(1);
        // The car moves only after both particles exist. Position is read in world terms for
        // either space, so the world particle stays at 0 while the local one is carried to 10.
        car.Transform.LocalPosition = new Vector3(0f, 0f, 10f);
        runtime.Step();

        Assert.Equal(0f, emitters[SimulationSpace.World].Particles[0].Position.Z, 3);
        Assert.Equal(10f, emitters[SimulationSpace.Local].Particles[0].Position.Z, 3);
    }

    [Fact]
    public void The_same_seed_makes_the_same_smoke()
    {
        float[] Xs(ulong seed)
        {
            var runtime = new Runtime(seed: seed);
            var emitter = Smoke(runtime);
            // The wide cone spreads the particles sideways, so that X has something to differ in
            // between seeds.
            emitter.ConeAngle = 60f;
            Run(runtime, 0.5);
            return emitter.Particles.ToArray().Select(p => p.Position.X).ToArray();
        }

        Assert.Equal(Xs(7), Xs(7));
        Assert.NotEqual(Xs(7), Xs(8));
    }
}
