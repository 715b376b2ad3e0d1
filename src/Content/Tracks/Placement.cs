using System.Numerics;

namespace Yorbline.Content.Tracks;

/// <summary>A placed piece of scenery, by centre and footprint radius in metres, kept clear of what comes after it.</summary>
internal readonly record struct Placement(Vector3 Position, float Radius);
