using Yorbline.Engine.Timing;

namespace Yorbline.Desktop.Hosting;

/// <summary>
/// Turns real frame times into whole logic steps of 1/60 s. A slow frame runs several steps to catch up, but
/// never more than a cap, so a long stall (a debugger, a dragged window) does not freeze the game replaying it.
/// </summary>
public sealed class StepClock
{
    /// <summary>Most steps run for one frame; the rest of a long stall is dropped.</summary>
    public const int MaxStepsPerFrame = 5;

    private double owed;

    /// <summary>How far the world is between its last two steps, 0..1, for blending what is drawn.</summary>
    public float Alpha => (float)Math.Clamp(owed / GameTime.StepSeconds, 0.0, 1.0);

    /// <summary>Adds real seconds and returns how many steps to run now.</summary>
    public int Advance(double realSeconds)
    {
        owed += Math.Max(0.0, realSeconds);
        var steps = (int)Math.Floor(owed / GameTime.StepSeconds);
        if (steps > MaxStepsPerFrame)
        {
            owed = 0.0;
            return MaxStepsPerFrame;
        }

        owed -= steps * GameTime.StepSeconds;
        return steps;
    }

    /// <summary>Forgets owed time, after the window comes back from being minimised.</summary>
    public void Reset() => owed = 0.0;
}
