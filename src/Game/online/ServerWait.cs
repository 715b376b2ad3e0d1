namespace Yorbline.Game;

/// <summary>
/// The completion of one waiting request: its own done and success flags and the reply text handed back.
/// Each wait ends on its own reply, so overlapping waits never take each other's answers.
/// </summary>
public sealed class ServerWait
{
    /// <summary>True once the reply, or a transport error, has arrived.</summary>
    public bool Done { get; private set; }

    /// <summary>True when that reply reported success.</summary>
    public bool Success { get; private set; }

    /// <summary>The reply text the caller asked for; null on failure.</summary>
    public string? Text { get; private set; }

    /// <summary>Ends the wait once; later answers change nothing.</summary>
    public void Finish(bool success, string? text = null)
    {
        if (Done)
        {
            return;
        }

        Done = true;
        Success = success;
        Text = success ? text : null;
    }
}
