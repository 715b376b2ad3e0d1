namespace Yorbline.Workshop.Reporting;

/// <summary>What one run of a tool found: its figures, and whether every target held.</summary>
public sealed record Report(string Tool, IReadOnlyList<Measurement> Measurements)
{
    /// <summary>Exit status for a run whose targets all held.</summary>
    public const int Success = 0;

    /// <summary>Exit status for a run with a missed or unmeasured target.</summary>
    public const int TargetMissed = 1;

    /// <summary>True when every figure with a target was measured and met it.</summary>
    public bool AllHold => Measurements.All(m => m.Target is null || m.Holds == true);

    /// <summary>The process exit status for this report.</summary>
    public int ExitStatus => AllHold ? Success : TargetMissed;
}
