using System.Text.Json.Serialization;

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

    /// <summary>The race modes and kinds the game was in after an action, as "mode/kind".</summary>
    public SortedSet<string> Races { get; } = new(StringComparer.Ordinal);

    /// <summary>What went wrong, each kind once.</summary>
    public SortedSet<string> FailureKinds { get; } = new(StringComparer.Ordinal);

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

    /// <summary>Adds the counts of a soak played elsewhere, as in another process.</summary>
    public void Add(SoakTallyDocument other)
    {
        ArgumentNullException.ThrowIfNull(other);
        Actions += other.Actions;
        Restarts += other.Restarts;
        ServerChanges += other.ServerChanges;
        Errors += other.Errors;
        DeadEnds += other.DeadEnds;
        GameSeconds += other.GameSeconds;
        Places.UnionWith(other.Places);
        Races.UnionWith(other.Races);
        FailureKinds.UnionWith(other.FailureKinds);
    }

    /// <summary>The counts as they travel between processes.</summary>
    public SoakTallyDocument ToDocument() =>
        new(Actions, Restarts, ServerChanges, Errors, DeadEnds, GameSeconds, [.. Places], [.. Races], [.. FailureKinds]);
}

/// <summary>The counts of a soak as one JSON object.</summary>
public sealed record SoakTallyDocument(
    long Actions,
    long Restarts,
    long ServerChanges,
    long Errors,
    long DeadEnds,
    double GameSeconds,
    IReadOnlyList<string> Places,
    IReadOnlyList<string> Races,
    IReadOnlyList<string> FailureKinds);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SoakTallyDocument))]
internal sealed partial class SoakTallyJsonContext : JsonSerializerContext;
