namespace Yorbline.Engine.Timing;

/// <summary>What a timed sequence may yield to pause itself. Instances are immutable and may be reused.</summary>
public abstract class WaitInstruction
{
}

/// <summary>Pauses for scaled seconds.</summary>
public sealed class WaitSeconds(double seconds) : WaitInstruction
{
    /// <summary>The pause in scaled seconds.</summary>
    public double Seconds { get; } = seconds;
}

/// <summary>Pauses for real seconds, ignoring the time scale.</summary>
public sealed class WaitRealSeconds(double seconds) : WaitInstruction
{
    /// <summary>The pause in real seconds.</summary>
    public double Seconds { get; } = seconds;
}

/// <summary>Pauses until a condition holds; it is tested once per step.</summary>
public sealed class WaitUntil(Func<bool> condition) : WaitInstruction
{
    /// <summary>The condition.</summary>
    public Func<bool> Condition { get; } = condition;
}

/// <summary>Pauses until the next fixed step.</summary>
public sealed class WaitFixedStep : WaitInstruction
{
    internal static readonly WaitFixedStep Instance = new();
}

/// <summary>Ready-made pauses for timed sequences.</summary>
public static class Wait
{
    /// <summary>Pauses for scaled seconds.</summary>
    public static WaitSeconds Seconds(double seconds) => new(seconds);

    /// <summary>Pauses for real seconds.</summary>
    public static WaitRealSeconds RealSeconds(double seconds) => new(seconds);

    /// <summary>Pauses until the condition holds.</summary>
    public static WaitUntil Until(Func<bool> condition) => new(condition);

    /// <summary>Pauses while the condition holds.</summary>
    public static WaitUntil While(Func<bool> condition) => new(() => !condition());

    /// <summary>Pauses until the next fixed step.</summary>
    public static WaitFixedStep FixedStep => WaitFixedStep.Instance;
}
