using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yorbline.Workshop.Reporting;

/// <summary>A report as one JSON object, for scripts and CI.</summary>
public static class ReportJson
{
    /// <summary>The report as indented JSON.</summary>
    public static string Write(Report report)
    {
        ArgumentNullException.ThrowIfNull(report);
        var document = new ReportDocument(
            report.Tool,
            report.AllHold,
            [.. report.Measurements.Select(m => new MeasurementDocument(
                m.Name, m.Unit, m.Value, m.Empty, m.Ratio, m.Target?.ToString(), m.Holds, m.Note))]);
        return JsonSerializer.Serialize(document, ReportJsonContext.Default.ReportDocument);
    }
}

/// <summary>The JSON shape of a report.</summary>
public sealed record ReportDocument(string Tool, bool AllHold, IReadOnlyList<MeasurementDocument> Measurements);

/// <summary>The JSON shape of one figure; value, empty, ratio and holds are null when not measured.</summary>
public sealed record MeasurementDocument(
    string Name,
    string Unit,
    double? Value,
    double? Empty,
    double? Ratio,
    string? Target,
    bool? Holds,
    string? Note);

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(ReportDocument))]
internal sealed partial class ReportJsonContext : JsonSerializerContext;
