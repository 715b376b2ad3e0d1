using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tracks;

/// <summary>A built circuit: its scene objects, its centre line, the lanes the cars run and the pit-lane path.</summary>
public sealed class Circuit(
    CircuitDescription description,
    SceneObject root,
    TrackPath path,
    RacingLine racingLine,
    SampledPath pitLane,
    float startDistance)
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
}
