namespace Yorbline.Workshop.Soak;

/// <summary>The running counts of a soak.</summary>
public sealed class SoakTally
{
    /// <summary>How an action that pressed a control begins, followed by the control's path.</summary>
    public const string PressPrefix = "press ";

    /// <summary>Levels of a control's path that name the place it is in.</summary>
    private const int PlaceDepth = 3;

    /// <summary>Actions played.</summary>
    public long Actions { get; private set; }

    /// <summary>Quits and starts again among them.</summary>
    public long Restarts { get; private set; }

    /// <summary>Times the server went away or came back.</summary>
    public long ServerChanges { get; private set; }

    /// <summary>Errors the game logged.</summary>
    public long Errors { get; set; }

    /// <summary>Times nothing could be pressed for too long.</summary>
    public long DeadEnds { get; set; }

    /// <summary>Game seconds played over all starts.</summary>
    public double GameSeconds { get; set; }

    /// <summary>The windows and panels whose controls were pressed, by the first levels of their path.</summary>
    public SortedSet<string> Places { get; } = new(StringComparer.Ordinal);

    /// <summary>Counts one action by what it did.</summary>
    public void Count(string done)
    {
        Actions++;
        if (done.StartsWith("restart", StringComparison.Ordinal))
        {
            Restarts++;
        }
        else if (done.StartsWith("server", StringComparison.Ordinal))
        {
            ServerChanges++;
        }
        else if (done.StartsWith(PressPrefix, StringComparison.Ordinal))
        {
            Places.Add(string.Join('/', done[PressPrefix.Length..].Split(' ')[0].Split('/').Take(PlaceDepth)));
        }
    }
}
