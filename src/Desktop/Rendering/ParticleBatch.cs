using System.Numerics;
using Yorbline.Engine.Graphics;

namespace Yorbline.Desktop.Rendering;

/// <summary>
/// Turns the live particles of one or more emitters into camera-facing quads, farthest first, in one vertex array
/// the GPU takes in a single draw. Its arrays grow to the largest batch seen and are then reused, so a steady
/// scene allocates nothing.
/// </summary>
public sealed class ParticleBatch
{
    /// <summary>Floats per vertex: world position, texture coordinate and colour.</summary>
    public const int FloatsPerVertex = 9;

    /// <summary>Most quads one draw holds: four vertices each under the 16-bit index limit.</summary>
    public const int MaxQuads = (ushort.MaxValue + 1) / 4;

    private const float DegreesToRadians = MathF.PI / 180f;

    /// <summary>
    /// Share of its half size a quad is drawn nearer the eye, so a puff sitting on the road is not cut by a hard line
    /// where the road passes through it.
    /// </summary>
    private const float PullTowardEye = 1f;

    /// <summary>Corners of a quad as (across, up) in half sizes, with their texture coordinates.</summary>
    private static readonly (float X, float Y, float U, float V)[] Corners =
    [
        (-1f, -1f, 0f, 1f),
        (1f, -1f, 1f, 1f),
        (1f, 1f, 1f, 0f),
        (-1f, 1f, 0f, 0f),
    ];

    private Particle[] particles = new Particle[64];
    private float[] depths = new float[64];
    private int[] order = new int[64];
    private float[] vertices = new float[64 * 4 * FloatsPerVertex];
    private Vector3 eye;
    private Vector3 forward;
    private int stride = 1;

    /// <summary>Quads written by the last <see cref="Finish"/>.</summary>
    public int QuadCount { get; private set; }

    /// <summary>The vertices of the quads written, <see cref="FloatsPerVertex"/> floats each.</summary>
    public ReadOnlySpan<float> Vertices => vertices.AsSpan(0, QuadCount * 4 * FloatsPerVertex);

    /// <summary>Particles gathered since <see cref="Begin"/>.</summary>
    public int Count { get; private set; }

    /// <summary>The indices of <paramref name="quads"/> quads as two triangles each; quads are drawn from both sides.</summary>
    public static ushort[] QuadIndices(int quads)
    {
        var indices = new ushort[quads * 6];
        for (var q = 0; q < quads; q++)
        {
            var first = (ushort)(q * 4);
            var i = q * 6;
            indices[i] = first;
            indices[i + 1] = (ushort)(first + 2);
            indices[i + 2] = (ushort)(first + 1);
            indices[i + 3] = first;
            indices[i + 4] = (ushort)(first + 3);
            indices[i + 5] = (ushort)(first + 2);
        }

        return indices;
    }

    /// <summary>Starts a batch seen from an eye looking along a direction; a stride of 2 keeps every other particle.</summary>
    public void Begin(Vector3 eye, Vector3 forward, int stride = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(stride, 1);
        this.eye = eye;
        this.forward = forward;
        this.stride = stride;
        QuadCount = 0;
        Count = 0;
    }

    /// <summary>A sphere around the particles, their sizes included, for culling and sorting with other see-through things.</summary>
    public static (Vector3 Center, float Radius) Bounds(ReadOnlySpan<Particle> live)
    {
        if (live.IsEmpty)
        {
            return (Vector3.Zero, 0f);
        }

        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var largest = 0f;
        foreach (var particle in live)
        {
            min = Vector3.Min(min, particle.Position);
            max = Vector3.Max(max, particle.Position);
            largest = MathF.Max(largest, particle.Size);
        }

        return ((min + max) * 0.5f, (Vector3.Distance(min, max) + largest) * 0.5f);
    }

    /// <summary>Gathers an emitter's live particles, keeping those in front of the eye and within the draw's limit.</summary>
    public void Add(ReadOnlySpan<Particle> live)
    {
        for (var i = 0; i < live.Length; i += stride)
        {
            var particle = live[i];
            var depth = Vector3.Dot(particle.Position - eye, forward);
            if (particle.Size <= 0f || particle.Color.A <= 0f || depth + particle.Size < 0f || Count == MaxQuads)
            {
                continue;
            }

            Grow(Count + 1);
            particles[Count] = particle;
            depths[Count] = -depth;
            order[Count] = Count;
            Count++;
        }
    }

    /// <summary>Sorts the gathered particles farthest first and writes their quads, facing a camera with these right and up axes.</summary>
    public void Finish(Vector3 right, Vector3 up)
    {
        Array.Sort(depths, order, 0, Count);
        var o = 0;
        for (var k = 0; k < Count; k++)
        {
            var particle = particles[order[k]];
            var half = particle.Size * 0.5f;
            var (sin, cos) = MathF.SinCos(particle.Rotation * DegreesToRadians);
            var across = ((right * cos) + (up * sin)) * half;
            var upward = ((up * cos) - (right * sin)) * half;
            var c = particle.Color;
            var centre = particle.Position - (forward * (half * PullTowardEye));
            foreach (var corner in Corners)
            {
                var p = centre + (across * corner.X) + (upward * corner.Y);
                vertices[o] = p.X;
                vertices[o + 1] = p.Y;
                vertices[o + 2] = p.Z;
                vertices[o + 3] = corner.U;
                vertices[o + 4] = corner.V;
                vertices[o + 5] = c.R;
                vertices[o + 6] = c.G;
                vertices[o + 7] = c.B;
                vertices[o + 8] = c.A;
                o += FloatsPerVertex;
            }
        }

        QuadCount = Count;
    }

    private void Grow(int needed)
    {
        if (needed <= particles.Length)
        {
            return;
        }

        var size = Math.Min(MaxQuads, particles.Length * 2);
        Array.Resize(ref particles, size);
        Array.Resize(ref depths, size);
        Array.Resize(ref order, size);
        Array.Resize(ref vertices, size * 4 * FloatsPerVertex);
    }
}
