namespace Yorbline.Server.Races;

/// <summary>
/// Every ranking entry's order kept sorted in memory, so that a player's position is a binary search rather than a
/// count over the whole table. Loaded from the database at start and updated after each committed race.
/// </summary>
internal sealed class RankingIndex
{
    private readonly Lock gate = new();
    private readonly List<Entry> global = [];
    private readonly Dictionary<string, List<Entry>> countries = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Entry> byPlayer = new(StringComparer.Ordinal);

    /// <summary>Puts a player's entry in its place, replacing the old one.</summary>
    public void Set(string playerId, int score, long updated, string country)
    {
        lock (gate)
        {
            Remove(playerId);
            var entry = new Entry(score, updated, playerId, country);
            byPlayer[playerId] = entry;
            Insert(global, entry);
            Insert(CountryList(country), entry);
        }
    }

    /// <summary>Moves a player's entry to another country's list.</summary>
    public void MoveCountry(string playerId, string country)
    {
        lock (gate)
        {
            if (byPlayer.TryGetValue(playerId, out var entry))
            {
                Set(playerId, entry.Score, entry.Updated, country);
            }
        }
    }

    /// <summary>The player's 1-based position, globally or within a country; 0 when they are not in that list.</summary>
    public int Position(string playerId, string? country)
    {
        lock (gate)
        {
            if (!byPlayer.TryGetValue(playerId, out var entry) || (country is not null && entry.Country != country))
            {
                return 0;
            }

            var list = country is null ? global : countries[country];
            return list.BinarySearch(entry, EntryOrder.Instance) + 1;
        }
    }

    private void Remove(string playerId)
    {
        if (byPlayer.Remove(playerId, out var old))
        {
            global.RemoveAt(global.BinarySearch(old, EntryOrder.Instance));
            var list = countries[old.Country];
            list.RemoveAt(list.BinarySearch(old, EntryOrder.Instance));
        }
    }

    private List<Entry> CountryList(string country)
    {
        if (!countries.TryGetValue(country, out var list))
        {
            list = [];
            countries[country] = list;
        }

        return list;
    }

    private static void Insert(List<Entry> list, Entry entry)
    {
        var at = list.BinarySearch(entry, EntryOrder.Instance);
        list.Insert(at < 0 ? ~at : at, entry);
    }

    private sealed record Entry(int Score, long Updated, string PlayerId, string Country);

    /// <summary>The order of the ranking: higher score first, then the earlier, then by id so that no two are equal.</summary>
    private sealed class EntryOrder : IComparer<Entry>
    {
        public static readonly EntryOrder Instance = new();

        public int Compare(Entry? x, Entry? y)
        {
            var byScore = y!.Score.CompareTo(x!.Score);
            if (byScore != 0)
            {
                return byScore;
            }

            var byTime = x.Updated.CompareTo(y.Updated);
            return byTime != 0 ? byTime : string.CompareOrdinal(x.PlayerId, y.PlayerId);
        }
    }
}
