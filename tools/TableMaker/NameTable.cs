using System.Text.Json.Serialization;

namespace Yorbline.Tools.TableMaker;

/// <summary>Names of the things whose rows carry no text id, keyed by row id.</summary>
internal sealed class NameTable
{
    [JsonPropertyName("cars")]
    public Dictionary<string, string> Cars { get; } = [];

    [JsonPropertyName("crews")]
    public Dictionary<string, string> Crews { get; } = [];

    [JsonPropertyName("sponsors")]
    public Dictionary<string, string> Sponsors { get; } = [];
}
