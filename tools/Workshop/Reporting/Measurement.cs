namespace Yorbline.Workshop.Reporting;

/// <summary>
/// One figure of a tool's report: its value beside the same figure for an empty frame of the same run, and the
/// target it must meet. A figure that could not be taken has no value and says why in its note.
/// </summary>
public sealed record Measurement(
    string Name,
    string Unit,
    double? Value,
    double? Empty,
    Target? Target,
    string? Note = null)
{
    /// <summary>Value divided by the empty frame's, or null when either is missing or the empty one is zero.</summary>
    public double? Ratio => Value is { } value && Empty is { } empty && empty != 0 ? value / empty : null;

    /// <summary>True when the value meets its target, false when it misses it, null when it was not measured.</summary>
    public bool? Holds => Value is { } value && Target is { } target ? target.HeldBy(value) : null;

    /// <summary>A figure that cannot be taken yet, with the reason.</summary>
    public static Measurement NotMeasured(string name, string unit, Target target, string why) =>
        new(name, unit, null, null, target, why);
}
