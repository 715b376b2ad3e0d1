using System.Numerics;

namespace Yorbline.Engine.Graphics;

/// <summary>One live particle as the renderer sees it: a camera-facing quad at a world position, its size in metres, colour and spin in degrees.</summary>
public readonly record struct Particle(Vector3 Position, float Size, Color Color, float Rotation);

/// <summary>Where particles live once emitted.</summary>
public enum SimulationSpace
{
    /// <summary>Particles stay where they were emitted and trail behind a moving emitter, like smoke.</summary>
    World,

    /// <summary>Particles move with the emitter, like a flame on an exhaust.</summary>
    Local,
}

/// <summary>A number of particles emitted at once at a time in the emitter's cycle.</summary>
public readonly record struct ParticleBurst(float Time, int Count);
