using System.Collections;
using System.Numerics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>Where a reward burst stands in its life.</summary>
public enum BurstPhase
{
    /// <summary>Not shown.</summary>
    Hidden,

    /// <summary>The icons spread out from the origin.</summary>
    Spreading,

    /// <summary>The icons fly into their counter.</summary>
    Flying,
}

/// <summary>
/// A burst of reward icons: they spread out from a point of the screen, then fly into their counter. When the
/// spread is over the controller credits the reward, so the counter rolls as the icons arrive. The screen that
/// draws the icons reads the phase and its progress.
/// </summary>
public sealed class magnetScript : Component
{
    private const string BurstRoutine = "Burst";

    /// <summary>Where the burst starts, in 0..1 viewport coordinates, y down.</summary>
    public Vector2 Origin { get; set; } = new(0.5f, 0.5f);

    /// <summary>Seconds of the spread.</summary>
    public float SpreadSeconds { get; private set; }

    /// <summary>Seconds of the flight to the counter.</summary>
    public float FlySeconds { get; private set; }

    /// <summary>The phase of the burst.</summary>
    public BurstPhase Phase { get; private set; }

    /// <summary>How far the current phase has run, 0 to 1.</summary>
    public float Progress { get; private set; }

    /// <summary>Heard once per burst when the spread is over; the controller credits the reward then.</summary>
    public event Action? SpreadDone;

    /// <summary>Sets the length of the spread and of the flight, in seconds.</summary>
    public void seExpTimeLerping(float spread, float fly)
    {
        SpreadSeconds = Math.Max(0f, spread);
        FlySeconds = Math.Max(0f, fly);
    }

    /// <summary>Starts the burst from its origin; a burst still in the air starts over.</summary>
    public void Show()
    {
        StopRoutine(BurstRoutine);
        StartRoutine(BurstRoutine, Burst());
    }

    private IEnumerator Burst()
    {
        Phase = BurstPhase.Spreading;
        foreach (var pause in Run(SpreadSeconds))
        {
            yield return pause;
        }

        SpreadDone?.Invoke();
        Phase = BurstPhase.Flying;
        foreach (var pause in Run(FlySeconds))
        {
            yield return pause;
        }

        Phase = BurstPhase.Hidden;
        Progress = 0f;
    }

    private IEnumerable<object?> Run(float seconds)
    {
        Progress = 0f;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.DeltaTime)
        {
            Progress = elapsed / seconds;
            yield return null;
        }

        Progress = 1f;
    }
}
