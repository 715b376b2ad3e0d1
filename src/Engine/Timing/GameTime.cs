namespace Yorbline.Engine.Timing;

/// <summary>The runtime's clock: logic steps of 1/60 s, fixed steps of 0.02 s, and a time scale.</summary>
public sealed class GameTime
{
    /// <summary>Length of one logic step in real seconds.</summary>
    public const double StepSeconds = 1.0 / 60.0;

    /// <summary>Length of one fixed step in scaled seconds.</summary>
    public const double FixedStepSeconds = 0.02;

    private float timeScale = 1f;

    /// <summary>Scaled seconds since start.</summary>
    public double Time { get; internal set; }

    /// <summary>Scaled seconds since start at the last fixed step.</summary>
    public double FixedTime { get; internal set; }

    /// <summary>Unscaled seconds since start.</summary>
    public double RealTime { get; internal set; }

    /// <summary>Scaled length of the current step; the fixed step's length inside FixedUpdate.</summary>
    public float DeltaTime { get; internal set; }

    /// <summary>Unscaled length of the current step.</summary>
    public float RealDeltaTime { get; internal set; }

    /// <summary>Length of a fixed step.</summary>
    public float FixedDeltaTime => (float)FixedStepSeconds;

    /// <summary>Number of logic steps since start.</summary>
    public long StepCount { get; internal set; }

    /// <summary>True while fixed steps run.</summary>
    public bool InFixedStep { get; internal set; }

    /// <summary>Multiplies the passing of scaled time; 0 halts it.</summary>
    public float TimeScale
    {
        get => timeScale;
        set => timeScale = Math.Max(0f, value);
    }
}
