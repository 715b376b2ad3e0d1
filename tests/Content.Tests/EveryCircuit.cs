using Yorbline.Content.Tracks;
using Yorbline.Engine.Scenes;

namespace Yorbline.Content.Tests;

/// <summary>Every circuit of the game, each built once on first use for the tests that look at all of them.</summary>
public sealed class EveryCircuit
{
    private readonly Dictionary<string, Lazy<Circuit>> built = Circuits.All.ToDictionary(
        d => d.Id,
        d => new Lazy<Circuit>(() => CircuitKit.Build(new Runtime(), d)));

    /// <summary>The ids of every circuit, for theories.</summary>
    public static TheoryData<string> Ids => [.. Circuits.All.Select(d => d.Id)];

    public Circuit this[string id] => built[id].Value;
}
