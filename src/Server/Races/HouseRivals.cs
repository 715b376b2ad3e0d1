using System.Text.Json;

namespace Yorbline.Server.Races;

/// <summary>
/// The house rivals: recorded runs that ship with the server, one set for every race type and league group,
/// so that a player alone on a fresh server still finds a fair race. They stand in only where no other player
/// has a run of that race type and group.
/// </summary>
internal sealed class HouseRivals
{
    /// <summary>Name of the embedded file of house runs.</summary>
    public const string ResourceName = "Races/HouseRivals.json";

    private readonly Dictionary<RaceKey, List<(string Replay, int Score)>> runs = [];

    /// <summary>Reads the house runs shipped inside the server.</summary>
    public HouseRivals()
        : this(Shipped())
    {
    }

    /// <summary>Reads house runs from the text of a house-rivals file.</summary>
    public HouseRivals(string text)
    {
        using var document = JsonDocument.Parse(text);
        foreach (var run in document.RootElement.GetProperty("runs").EnumerateArray())
        {
            var key = new RaceKey(run.GetProperty("raceType").GetString() ?? "", run.GetProperty("group").GetInt32());
            if (!runs.TryGetValue(key, out var list))
            {
                runs[key] = list = [];
            }

            list.Add((run.GetProperty("replay").GetString() ?? "{}", run.GetProperty("score").GetInt32()));
        }
    }

    /// <summary>The house run of a race type and group whose score is nearest (the higher one on a tie), or null.</summary>
    public (string Replay, int Score)? Nearest(RaceKey key, int score)
    {
        if (!runs.TryGetValue(key, out var list))
        {
            return null;
        }

        (string Replay, int Score)? best = null;
        foreach (var run in list)
        {
            if (best is not { } current || Closer(run.Score, current.Score, score))
            {
                best = run;
            }
        }

        return best;
    }

    private static bool Closer(int candidate, int current, int score)
    {
        var a = Math.Abs((long)candidate - score);
        var b = Math.Abs((long)current - score);
        return a < b || (a == b && candidate > current);
    }

    private static string Shipped()
    {
        using var stream = typeof(HouseRivals).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException("The server was built without its house rivals.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
