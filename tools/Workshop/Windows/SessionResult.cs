using System.Text.Json.Serialization;

namespace Yorbline.Workshop.Windows;

/// <summary>One figure a window session sends back: a value (null when it could not be taken) and a note.</summary>
public sealed record SessionFigure(string Name, double? Value, string? Note = null);

/// <summary>What a window session sends back to the workshop that started it.</summary>
public sealed record SessionResult(IReadOnlyList<SessionFigure> Figures)
{
    /// <summary>The figure of that name; throws when the session did not send it.</summary>
    public SessionFigure this[string name] =>
        Figures.FirstOrDefault(f => f.Name == name) ?? throw new InvalidDataException($"The window session sent no figure '{name}'.");
}

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SessionResult))]
internal sealed partial class SessionJsonContext : JsonSerializerContext;
