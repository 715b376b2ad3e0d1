using Yorbline.Content.Tracks;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tests;

/// <summary>The coastal circuit, built once for the tests that only look at it.</summary>
public sealed class CoastCircuit
{
    public CoastCircuit()
    {
        Runtime = new Runtime();
        Circuit = CircuitKit.Build(Runtime, Circuits.Coast);
    }

    public Runtime Runtime { get; }

    public Circuit Circuit { get; }
}
