using System.Globalization;

namespace Yorbline.Workshop.Reporting;

/// <summary>Which side of its limit a figure must stay on.</summary>
public enum TargetKind
{
    /// <summary>The figure must be at least the limit.</summary>
    AtLeast,

    /// <summary>The figure must be at most the limit.</summary>
    AtMost,

    /// <summary>The figure must be below the limit.</summary>
    Below,
}

/// <summary>A limit a figure must meet, such as at least 30 frames per second.</summary>
public sealed record Target(TargetKind Kind, double Limit)
{
    /// <summary>True when the value meets the limit.</summary>
    public bool HeldBy(double value) => Kind switch
    {
        TargetKind.AtLeast => value >= Limit,
        TargetKind.AtMost => value <= Limit,
        _ => value < Limit,
    };

    /// <summary>The target as people read it: "≥ 30".</summary>
    public override string ToString()
    {
        var sign = Kind switch
        {
            TargetKind.AtLeast => "≥",
            TargetKind.AtMost => "≤",
            _ => "<",
        };
        return $"{sign} {Limit.ToString("0.###", CultureInfo.InvariantCulture)}";
    }
}
