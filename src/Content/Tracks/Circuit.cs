using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>A placed piece of scenery, by name, centre and footprint radius in metres.</summary>
public readonly record struct Placement(string Name, Vector3 Position, float Radius);

/// <summary>A built circuit: its scene objects, its centre line, the lanes the cars run and the pit-lane path.</summary>
public sealed class Circuit(
    CircuitDescription description,
    SceneObject root,
    TrackPath path,
    RacingLine racingLine,
    SampledPath pitLane,
    float startDistance,
    IReadOnlyList<Placement> scenery)
{
    public CircuitDescription Description { get; } = description;

    /// <summary>The circuit's root; its children include "ENV_Group" (with "Track_Peoples") and "Light_Group".</summary>
    public SceneObject Root { get; } = root;

    public TrackPath Path { get; } = path;

    public RacingLine RacingLine { get; } = racingLine;

    /// <summary>From leaving the racing line before the pits, past the boxes, back onto it after them.</summary>
    public SampledPath PitLane { get; } = pitLane;

    /// <summary>Distance along the centre line of the start and finish line, in metres.</summary>
    public float StartDistance { get; } = startDistance;

    /// <summary>Everything standing beside the circuit that must keep off the road: trees, houses, stands, garages, landmarks.</summary>
    public IReadOnlyList<Placement> Scenery { get; } = scenery;
}
