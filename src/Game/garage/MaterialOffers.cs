using System.Globalization;
using Yorbline.Engine.Numbers;

namespace Yorbline.Game;

/// <summary>
/// The three materials on offer: drawn at random among the ids open at the player's prestige count, kept
/// under one preference key as their ids joined by "_", and replaced one at a time after a purchase.
/// </summary>
public static class MaterialOffers
{
    /// <summary>The preference key of the offered ids.</summary>
    public const string Key = "buyMaterial";

    /// <summary>Materials offered at a time.</summary>
    public const int Count = 3;

    /// <summary>Draws tried for one offer before giving up.</summary>
    public const int MaxDraws = 140;

    private const char Separator = '_';

    /// <summary>
    /// Draws a fresh set: each offer is the first drawn id that is open and differs from the offers before it.
    /// Should the draws find none, the lowest open id not yet offered stands in, so every offer is a real material.
    /// </summary>
    public static int[] Draw(Well512 random, int prestigeCount)
    {
        ArgumentNullException.ThrowIfNull(random);
        var offers = new int[Count];
        for (var i = 0; i < Count; i++)
        {
            var before = offers.AsSpan(0, i).ToArray();
            offers[i] = DrawOne(random, prestigeCount, before) ?? FirstOpen(prestigeCount, before);
        }

        return offers;
    }

    /// <summary>
    /// The id that takes the place of a bought offer: the first drawn id that is open and differs from the
    /// two other offers (it may be the id just bought); the bought id stays when the draws find none.
    /// </summary>
    public static int Replace(Well512 random, int prestigeCount, IReadOnlyList<int> offers, int slot)
    {
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(offers);
        var others = offers.Where((_, i) => i != slot).ToArray();
        return DrawOne(random, prestigeCount, others) ?? offers[slot];
    }

    /// <summary>The stored offers; null when there are none or the stored text is not three known material ids.</summary>
    public static int[]? Read(string? stored)
    {
        if (string.IsNullOrEmpty(stored))
        {
            return null;
        }

        var parts = stored.Split(Separator);
        if (parts.Length != Count)
        {
            return null;
        }

        var offers = new int[Count];
        for (var i = 0; i < Count; i++)
        {
            if (!int.TryParse(parts[i], NumberStyles.None, CultureInfo.InvariantCulture, out offers[i]) || !IsMaterial(offers[i]))
            {
                return null;
            }
        }

        return offers;
    }

    /// <summary>The stored form of a set of offers.</summary>
    public static string Write(IReadOnlyList<int> offers)
    {
        ArgumentNullException.ThrowIfNull(offers);
        return string.Join(Separator, offers.Select(static id => id.ToString(CultureInfo.InvariantCulture)));
    }

    private static bool IsMaterial(int id) =>
        id >= MaterialRules.FirstId && id < MaterialRules.FirstId + MaterialRules.IdCount;

    private static bool Acceptable(int id, int prestigeCount, IReadOnlyCollection<int> taken) =>
        !taken.Contains(id) && MaterialRules.IsOpen(epicStorage.MatGet(id), prestigeCount);

    private static int? DrawOne(Well512 random, int prestigeCount, IReadOnlyCollection<int> taken)
    {
        for (var n = 0; n < MaxDraws; n++)
        {
            var id = MaterialRules.FirstId + random.Next(0, MaterialRules.IdCount);
            if (Acceptable(id, prestigeCount, taken))
            {
                return id;
            }
        }

        return null;
    }

    private static int FirstOpen(int prestigeCount, IReadOnlyCollection<int> taken)
    {
        for (var id = MaterialRules.FirstId; id < MaterialRules.FirstId + MaterialRules.IdCount; id++)
        {
            if (Acceptable(id, prestigeCount, taken))
            {
                return id;
            }
        }

        throw new InvalidOperationException("The material table holds fewer than three materials open to the player.");
    }
}
