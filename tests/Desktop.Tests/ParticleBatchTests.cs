/*
 * Checks how ParticleBatch turns particles into camera-facing quads in one vertex buffer. Each use
 * follows the same order: Begin sets the eye, the view direction and an optional stride, Add takes
 * the particles of one emitter at a time, and Finish sorts them and writes four vertices for each
 * quad. Only after Finish do the tests read QuadCount and Vertices. The last test covers the step
 * before, where FramePlan picks the emitters to draw.
 */
using System.Numerics;
using Yorbline.Desktop.Rendering;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Desktop.Tests;

public sealed class ParticleBatchTests
{
    private static readonly Vector3 Right = Vector3.UnitX;
    private static readonly Vector3 Up = Vector3.UnitY;
    private static readonly Vector3 Forward = Vector3.UnitZ;

    [Fact]
    public void Particles_of_several_emitters_are_written_farthest_first()
    {
        var batch = new ParticleBatch();
        batch.Begin(Vector3.Zero, Forward);
        // The first emitter's particles lie on both sides of the second's, so the order 20, 12, 5
        // comes out only if sorting spans the whole batch.
        batch.Add([Puff(z: 5f), Puff(z: 20f)]);
        batch.Add([Puff(z: 12f)]);

        batch.Finish(Right, Up);

        Assert.Equal(3, batch.QuadCount);
        Assert.Equal([20f, 12f, 5f], [Centre(batch, 0).Z, Centre(batch, 1).Z, Centre(batch, 2).Z], new NearComparer());
    }

    [Fact]
    public void A_quad_faces_the_camera_at_the_particle_size_and_turns_with_its_spin()
    {
        var batch = new ParticleBatch();
        batch.Begin(Vector3.Zero, Forward);
        batch.Add([Puff(z: 10f, size: 2f, rotation: 90f)]);

        batch.Finish(Right, Up);

        var corners = Enumerable.Range(0, 4).Select(v => Position(batch, v)).ToArray();
        // An equal Z at all four corners means the quad lies square to a camera that looks along
        // Z.
        Assert.All(corners, c => Assert.Equal(corners[0].Z, c.Z, 4));
        // The size is the full length of a side, not half of it.
        Assert.Equal(2f, Vector3.Distance(corners[0], corners[1]), 4);
        Assert.Equal(2f, Vector3.Distance(corners[1], corners[2]), 4);
        // A quarter turn takes the first edge, which runs along the camera's right unspun, to its up.
        var edge = corners[1] - corners[0];
        Assert.Equal(0f, edge.X, 4);
        Assert.Equal(2f, MathF.Abs(edge.Y), 4);
    }

    /// <summary>
    /// A group that is only begun still keeps one particle, so ten with a stride of 3 leave 4, not
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(1, 10)]
    [InlineData(2, 5)]
    [InlineData(3, 4)]
    public void A_stride_keeps_every_nth_particle(int stride, int kept)
    {
        var batch = new ParticleBatch();
        batch.Begin(Vector3.Zero, Forward, stride);
        batch.Add(Enumerable.Range(1, 10).Select(i => Puff(z: i)).ToArray());

        batch.Finish(Right, Up);

        Assert.Equal(kept, batch.QuadCount);
    }

    [Fact]
    public void Particles_behind_the_eye_invisible_or_without_size_are_left_out()
    {
        var batch = new ParticleBatch();
        batch.Begin(Vector3.Zero, Forward);
        // Each of the first three breaks one rule: behind the eye, no size, fully transparent.
        // Only the last is drawn.
        batch.Add([Puff(z: -5f), Puff(z: 5f, size: 0f), Puff(z: 5f, alpha: 0f), Puff(z: 5f)]);

        batch.Finish(Right, Up);

        Assert.Equal(1, batch.QuadCount);
    }

    [Fact]
    public void More_particles_than_one_draw_holds_are_capped_without_overrunning_the_buffers()
    {
        var batch = new ParticleBatch();
        batch.Begin(Vector3.Zero, Forward);
        // All of these lie in front of the eye and are visible, so the cap alone can lower the
        // count.
        batch.Add(Enumerable.Range(0, ParticleBatch.MaxQuads + 10).Select(i => Puff(z: 1f + (i * 0.001f))).ToArray());

        batch.Finish(Right, Up);

        Assert.Equal(ParticleBatch.MaxQuads, batch.QuadCount);
        Assert.Equal(ParticleBatch.MaxQuads * 4 * ParticleBatch.FloatsPerVertex, batch.Vertices.Length);
    }

    [Fact]
    public void A_steady_batch_allocates_nothing_once_it_has_grown()
    {
        var batch = new ParticleBatch();
        var puffs = Enumerable.Range(0, 300).Select(i => Puff(z: 1f + i)).ToArray();
        // The first fill grows the buffers. The second has the same number of particles and must
        // reuse them.
        Fill(batch, puffs);

        // The counter covers this thread only, so tests running on other threads do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fill(batch, puffs);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_bounds_hold_every_particle_with_its_size()
    {
        Particle[] puffs = [Puff(z: 0f, size: 1f), Puff(z: 10f, size: 3f)];

        var (centre, radius) = ParticleBatch.Bounds(puffs);

        // The centre is the midpoint of the positions, 0 and 10, without regard to size. The
        // radius must then be at least 5 + 1.5 = 6.5 to hold the larger puff.
        Assert.Equal(new Vector3(0f, 0f, 5f), centre);
        Assert.All(puffs, p => Assert.True(Vector3.Distance(centre, p.Position) + (p.Size * 0.5f) <= radius));
    }

    [Fact]
    public void The_frame_plan_lists_emitters_with_live_particles_and_a_material()
    {
        var runtime = new Runtime();
        var smoke = Emitter(runtime, "Smoke", new Material("smoke", ShaderKind.Transparent), emit: 5);
        // Unseen has particles but no material, and Idle has a material but no particles, so each
        // is left out for one reason alone.
        Emitter(runtime, "Unseen", material: null, emit: 5);
        Emitter(runtime, "Idle", new Material("idle", ShaderKind.Additive), emit: 0);
        var plan = new FramePlan();

        plan.Build(runtime, new PoseHistory(), 1f, GraphicsLevel.High);

        Assert.Same(smoke, Assert.Single(plan.Emitters));
    }

    private static ParticleEmitter Emitter(Runtime runtime, string name, Material? material, int emit)
    {
        var emitter = new SceneObject(runtime, name).AddComponent<ParticleEmitter>();
        emitter.Material = material;
        // Starting by itself is turned off so that the particles come only from the Emit call
        // below.
        emitter.PlayOnStart = false;
        emitter.Emit(emit);
        return emitter;
    }

    private static void Fill(ParticleBatch batch, Particle[] puffs)
    {
        batch.Begin(Vector3.Zero, Forward);
        batch.Add(puffs);
        batch.Finish(Right, Up);
    }

    private static Particle Puff(float z, float size = 1f, float alpha = 1f, float rotation = 0f) =>
        new(new Vector3(0f, 0f, z), size, new Color(1f, 1f, 1f, alpha), rotation);

    /// <summary>
    /// A vertex takes FloatsPerVertex floats, and its position is the first three.
    /// </summary>
    private static Vector3 Position(ParticleBatch batch, int vertex)
    {
        var v = batch.Vertices.Slice(vertex * ParticleBatch.FloatsPerVertex, 3);
        return new Vector3(v[0], v[1], v[2]);
    }

    /// <summary>
    /// Corners 0 and 2 lie opposite each other, so their midpoint is the middle of the quad
    /// whatever its spin.
    /// </summary>
    private static Vector3 Centre(ParticleBatch batch, int quad) =>
        (Position(batch, quad * 4) + Position(batch, (quad * 4) + 2)) * 0.5f;

    private sealed class NearComparer : IEqualityComparer<float>
    {
        // Quads are drawn a little nearer the eye than their particle, by at most their size.
        public bool Equals(float x, float y) => MathF.Abs(x - y) <= 1f;

        /// <summary>
        /// Values within the tolerance count as equal and so must share a hash code, which only a
        /// constant guarantees here.
        /// </summary>
        public int GetHashCode(float obj) => 0;
    }
}
