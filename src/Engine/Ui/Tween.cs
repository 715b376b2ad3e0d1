namespace Yorbline.Engine.Ui;

/// <summary>
/// A change of one property of a node over a time in real seconds, so that windows still animate while the
/// game is paused. A new tween of the same property of the same node replaces the running one.
/// </summary>
public sealed class Tween
{
    private readonly Action<float> apply;
    private float elapsed;

    /// <summary>Makes a tween that calls <paramref name="apply"/> with the eased progress from 0 to 1.</summary>
    public Tween(UiNode node, string property, float seconds, Ease ease, Action<float> apply)
    {
        if (seconds < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A tween cannot take negative time.");
        }

        Node = node;
        Property = property;
        Seconds = seconds;
        Ease = ease;
        this.apply = apply;
    }

    /// <summary>The node it changes.</summary>
    public UiNode Node { get; }

    /// <summary>The name of the property it changes.</summary>
    public string Property { get; }

    /// <summary>Its length in real seconds.</summary>
    public float Seconds { get; }

    /// <summary>Its curve.</summary>
    public Ease Ease { get; }

    /// <summary>Called once when it reaches its end.</summary>
    public Action? OnComplete { get; set; }

    /// <summary>True once it has reached its end or been replaced.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Stops it where it is.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Advances it by real time; returns true when it has just finished.</summary>
    internal bool Advance(float realSeconds)
    {
        if (IsDone)
        {
            return false;
        }

        elapsed += realSeconds;
        var t = Seconds <= 0f ? 1f : Math.Min(1f, elapsed / Seconds);
        apply(Easing.Evaluate(Ease, t));
        if (t < 1f)
        {
            return false;
        }

        IsDone = true;
        return true;
    }
}
