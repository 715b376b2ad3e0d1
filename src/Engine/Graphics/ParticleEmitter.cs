using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Engine.Graphics;

/// <summary>
/// Emits and moves particles in scaled time after the clips have moved, from a pool made once; the renderer
/// draws <see cref="Particles"/> as camera-facing quads with <see cref="Material"/>.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private int capacity = 200;
    private Vector3[] positions = [];
    private Vector3[] velocities = [];
    private float[] ages = [];
    private float[] lifetimes = [];
    private float[] sizes = [];
    private float[] spins = [];
    private float[] rotations = [];
    private Color[] colors = [];
    private Particle[] output = [];
    private int count;
    private float cycleTime;
    private float emitDebt;
    private Vector3 lastEmitterPosition;

    /// <summary>Drawn with this material, or not drawn when null.</summary>
    public Material? Material { get; set; }

    /// <summary>Starts emitting when the component starts.</summary>
    public bool PlayOnStart { get; set; } = true;

    /// <summary>True to start the cycle again after <see cref="Duration"/>; false to stop emitting then.</summary>
    public bool Looping { get; set; } = true;

    /// <summary>Length of one emission cycle in seconds; bursts are timed within it.</summary>
    public float Duration { get; set; } = 5f;

    /// <summary>Particles emitted per second while playing.</summary>
    public float RateOverTime { get; set; } = 10f;

    /// <summary>Particles emitted at once at times within each cycle.</summary>
    public List<ParticleBurst> Bursts { get; } = [];

    /// <summary>Seconds a new particle lives.</summary>
    public FloatRange StartLifetime { get; set; } = FloatRange.Constant(1f);

    /// <summary>Metres per second a new particle moves at.</summary>
    public FloatRange StartSpeed { get; set; } = FloatRange.Constant(2f);

    /// <summary>Size of a new particle in metres.</summary>
    public FloatRange StartSize { get; set; } = FloatRange.Constant(0.5f);

    /// <summary>Spin of a new particle in degrees.</summary>
    public FloatRange StartRotation { get; set; } = FloatRange.Constant(0f);

    /// <summary>Degrees per second a particle turns by.</summary>
    public FloatRange RotationSpeed { get; set; } = FloatRange.Constant(0f);

    /// <summary>Colour of a new particle.</summary>
    public ColorRange StartColor { get; set; } = ColorRange.Constant(Color.White);

    /// <summary>Factor on the start size over the particle's life.</summary>
    public LifeCurve SizeOverLife { get; set; } = new(1f, 1f, 1f);

    /// <summary>Colour that multiplies the start colour over the particle's life.</summary>
    public LifeGradient ColorOverLife { get; set; } = new(Color.White, Color.White, Color.White);

    /// <summary>Acceleration in metres per second squared, in world space.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>Fraction of its speed a particle loses per second, as a rate: 0 keeps it, 2 slows it hard.</summary>
    public float Drag { get; set; }

    /// <summary>Half-angle in degrees of the cone around the object's +Z axis that particles leave along.</summary>
    public float ConeAngle { get; set; } = 25f;

    /// <summary>Radius in metres of the ball around the object that particles start in.</summary>
    public float Radius { get; set; }

    /// <summary>Whether particles stay in the world or move with the emitter.</summary>
    public SimulationSpace Space { get; set; } = SimulationSpace.World;

    /// <summary>Most particles alive at once; setting it clears the pool.</summary>
    public int MaxParticles
    {
        get => capacity;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            capacity = value;
            Allocate();
        }
    }

    /// <summary>True while the emitter emits.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>True while it emits or any particle is alive.</summary>
    public bool IsAlive => IsPlaying || count > 0;

    /// <summary>Number of live particles.</summary>
    public int Count => count;

    /// <summary>The live particles in world space, valid until the next step.</summary>
    public ReadOnlySpan<Particle> Particles => output.AsSpan(0, count);

    /// <summary>Starts emitting from the start of the cycle.</summary>
    public void Play()
    {
        EnsurePool();
        IsPlaying = true;
        cycleTime = 0f;
        emitDebt = 0f;
        lastEmitterPosition = Transform.Position;
        EmitBursts(-1f, 0f);
    }

    /// <summary>Stops emitting; live particles finish their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Removes every live particle.</summary>
    public void Clear() => count = 0;

    /// <summary>Emits a number of particles at once, as far as the pool allows.</summary>
    public void Emit(int number)
    {
        EnsurePool();
        var from = Transform.Position;
        for (var i = 0; i < number; i++)
        {
            Spawn(from);
        }

        WriteOutput();
    }

    /// <summary>Makes the pool and starts playing when asked to.</summary>
    protected internal override void Start()
    {
        EnsurePool();
        if (PlayOnStart)
        {
            Play();
        }
    }

    /// <summary>Ages, moves and emits particles after the clips have placed the emitter.</summary>
    protected internal override void LateUpdate()
    {
        var dt = Time.DeltaTime;
        if (dt <= 0f)
        {
            return;
        }

        Simulate(dt);
        if (IsPlaying)
        {
            EmitForStep(dt);
        }

        lastEmitterPosition = Transform.Position;
        WriteOutput();
    }

    private void Simulate(float dt)
    {
        var gravity = Space == SimulationSpace.World
            ? Gravity
            : Vector3.Transform(Gravity, Quaternion.Inverse(Transform.Rotation));
        var keep = Drag > 0f ? MathF.Exp(-Drag * dt) : 1f;
        var i = 0;
        while (i < count)
        {
            ages[i] += dt;
            if (ages[i] >= lifetimes[i])
            {
                RemoveAt(i);
                continue;
            }

            velocities[i] = (velocities[i] + (gravity * dt)) * keep;
            positions[i] += velocities[i] * dt;
            rotations[i] += spins[i] * dt;
            i++;
        }
    }

    private void EmitForStep(float dt)
    {
        var before = cycleTime;
        cycleTime += dt;
        var now = Transform.Position;
        emitDebt += RateOverTime * dt;
        var due = (int)emitDebt;
        emitDebt -= due;
        for (var k = 0; k < due; k++)
        {
            // Spread along the path the emitter took this step, so a fast car leaves a trail and not clumps.
            Spawn(Vector3.Lerp(lastEmitterPosition, now, (k + 1f) / due));
        }

        if (cycleTime < Duration)
        {
            EmitBursts(before, cycleTime);
            return;
        }

        EmitBursts(before, Duration);
        if (!Looping)
        {
            IsPlaying = false;
            return;
        }

        cycleTime -= Duration;
        EmitBursts(-1f, cycleTime);
    }

    /// <summary>Emits the bursts timed after <paramref name="from"/> up to and including <paramref name="to"/>.</summary>
    private void EmitBursts(float from, float to)
    {
        for (var b = 0; b < Bursts.Count; b++)
        {
            var burst = Bursts[b];
            if (burst.Time > from && burst.Time <= to)
            {
                for (var i = 0; i < burst.Count; i++)
                {
                    Spawn(Transform.Position);
                }
            }
        }
    }

    private void Spawn(Vector3 worldOrigin)
    {
        if (count >= capacity)
        {
            return;
        }

        var random = Runtime.Random;
        var rotation = Transform.Rotation;
        var direction = ConeDirection(random.NextFloat(), random.NextFloat());
        var offset = BallOffset(random.NextFloat(), random.NextFloat(), random.NextFloat());
        var speed = StartSpeed.Pick(random);
        var i = count++;
        if (Space == SimulationSpace.World)
        {
            positions[i] = worldOrigin + Vector3.Transform(offset, rotation);
            velocities[i] = Vector3.Transform(direction, rotation) * speed;
        }
        else
        {
            positions[i] = offset;
            velocities[i] = direction * speed;
        }

        ages[i] = 0f;
        lifetimes[i] = MathF.Max(StartLifetime.Pick(random), 1e-3f);
        sizes[i] = StartSize.Pick(random);
        rotations[i] = StartRotation.Pick(random);
        spins[i] = RotationSpeed.Pick(random);
        colors[i] = StartColor.Pick(random);
    }

    private Vector3 ConeDirection(float u, float v)
    {
        var tilt = ConeAngle * MathUtil.Deg2Rad * u;
        var around = MathF.Tau * v;
        var sin = MathF.Sin(tilt);
        return new Vector3(sin * MathF.Cos(around), sin * MathF.Sin(around), MathF.Cos(tilt));
    }

    private Vector3 BallOffset(float u, float v, float w)
    {
        if (Radius <= 0f)
        {
            return Vector3.Zero;
        }

        var z = (2f * u) - 1f;
        var around = MathF.Tau * v;
        var ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
        var direction = new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), z);
        return direction * (Radius * MathF.Cbrt(w));
    }

    private void RemoveAt(int i)
    {
        var last = --count;
        positions[i] = positions[last];
        velocities[i] = velocities[last];
        ages[i] = ages[last];
        lifetimes[i] = lifetimes[last];
        sizes[i] = sizes[last];
        spins[i] = spins[last];
        rotations[i] = rotations[last];
        colors[i] = colors[last];
    }

    private void WriteOutput()
    {
        var local = Space == SimulationSpace.Local;
        var world = local ? Transform.WorldMatrix : Matrix4x4.Identity;
        for (var i = 0; i < count; i++)
        {
            var life = ages[i] / lifetimes[i];
            var tint = ColorOverLife.At(life);
            var start = colors[i];
            var color = new Color(start.R * tint.R, start.G * tint.G, start.B * tint.B, start.A * tint.A);
            var position = local ? Vector3.Transform(positions[i], world) : positions[i];
            output[i] = new Particle(position, sizes[i] * SizeOverLife.At(life), color, rotations[i]);
        }
    }

    private void EnsurePool()
    {
        if (output.Length != capacity)
        {
            Allocate();
        }
    }

    private void Allocate()
    {
        positions = new Vector3[capacity];
        velocities = new Vector3[capacity];
        ages = new float[capacity];
        lifetimes = new float[capacity];
        sizes = new float[capacity];
        spins = new float[capacity];
        rotations = new float[capacity];
        colors = new Color[capacity];
        output = new Particle[capacity];
        count = 0;
    }
}
