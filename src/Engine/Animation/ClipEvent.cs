namespace Yorbline.Engine.Animation;

/// <summary>A call that a clip makes when its playback passes a time.</summary>
public sealed class ClipEvent
{
    /// <summary>Makes an event at a clip time that calls <paramref name="handler"/> with itself.</summary>
    public ClipEvent(float time, string functionName, Action<ClipEvent> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!float.IsFinite(time) || time < 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(time), time, "An event's time must be a finite number of seconds from 0.");
        }

        Time = time;
        FunctionName = functionName;
        Handler = handler;
        PlayerHandler = (_, e) => handler(e);
    }

    /// <summary>Makes an event that calls <paramref name="handler"/> with the player that passed it, so one clip shared by many objects reaches each.</summary>
    public ClipEvent(float time, string functionName, Action<ClipPlayer, ClipEvent> handler)
        : this(time, functionName, static _ => { })
    {
        ArgumentNullException.ThrowIfNull(handler);
        PlayerHandler = handler;
    }

    /// <summary>Clip time in seconds at which the event fires.</summary>
    public float Time { get; }

    /// <summary>The name of the handler, for logs and look-ups.</summary>
    public string FunctionName { get; }

    /// <summary>A whole-number argument for the handler.</summary>
    public int IntParameter { get; init; }

    /// <summary>What the event calls; it receives the event so that it can read the arguments.</summary>
    public Action<ClipEvent> Handler { get; }

    /// <summary>What the player calls when its playback passes the event: the player and the event.</summary>
    public Action<ClipPlayer, ClipEvent> PlayerHandler { get; }
}
