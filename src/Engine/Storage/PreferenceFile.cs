using System.Text.Json.Serialization;

namespace Yorbline.Engine.Storage;

/// <summary>The stored form of a preference file: a format version and every value by key.</summary>
internal sealed class PreferenceFile
{
    /// <summary>The format this code writes; files of a later one are refused rather than misread.</summary>
    public const int CurrentVersion = 1;

    public int Version { get; set; }

    public Dictionary<string, PreferenceValue>? Values { get; set; }
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    UseStringEnumConverter = true,
    RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true)]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceFileContext : JsonSerializerContext;
