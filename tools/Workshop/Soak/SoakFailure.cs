namespace Yorbline.Workshop.Soak;

/// <summary>What went wrong in a soak, with the actions that led there.</summary>
public sealed record SoakFailure(SoakStart Start, long Action, string What, IReadOnlyList<string> Trail)
{
    /// <summary>The failure as a few lines for the log: what, where, and the last actions before it.</summary>
    public string Describe() =>
        $"{Start} start, action {Action:N0}: {What}{Environment.NewLine}  after: {string.Join(" | ", Trail)}";
}
