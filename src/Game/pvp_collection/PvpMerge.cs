using Yorbline.Engine.Numbers;

namespace Yorbline.Game;

/// <summary>
/// Merging PVP cars: material cars add to the chance that the target climbs one class, by the target class's
/// column for each material's class and by each material's part levels; the materials go either way.
/// </summary>
public static class PvpMerge
{
    /// <summary>The merge roll is an integer below this.</summary>
    public const int RollRange = 10000;

    /// <summary>The chance is in percent.</summary>
    private const float Percent = 0.01f;

    /// <summary>The shown chance never passes this.</summary>
    public const float MaxShownChance = 100f;

    /// <summary>The chance in percent that <paramref name="materials"/> give <paramref name="target"/>; it may pass 100.</summary>
    public static float Chance(PVPCarInfo target, IEnumerable<PVPCarInfo> materials)
    {
        ArgumentNullException.ThrowIfNull(target);
        ArgumentNullException.ThrowIfNull(materials);
        var row = PvpClasses.Row(target.carClass);
        var chance = 0f;
        foreach (var material in materials)
        {
            chance += ClassColumn(row, material.carClass);
            chance += PvpClasses.TotalLevel(material) * row.Add_Percent;
        }

        return chance;
    }

    /// <summary>The chance as shown: 0 for no material, at most 100, with at most two decimals.</summary>
    public static string ChanceText(float chance, int materials) =>
        materials == 0 ? "0%"
        : chance > MaxShownChance ? "100%"
        : chance.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + "%";

    /// <summary>True when a roll of 0 to 9,999 succeeds at <paramref name="chance"/> percent.</summary>
    public static bool Succeeds(float chance, int roll) => chance > MaxShownChance || roll < chance * RollRange * Percent;

    /// <summary>
    /// True when <paramref name="material"/> may be added: a car of the list that is neither the target nor the
    /// main car and not chosen already.
    /// </summary>
    public static bool CanAdd(pvpAccount profile, int target, IReadOnlyCollection<int> chosen, int material)
    {
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(chosen);
        return material >= 0 && material < profile.mListPVP.Count
            && material != target
            && material != profile.pvpMainCarIndex
            && !chosen.Contains(material);
    }

    /// <summary>
    /// Rolls the merge of the cars at <paramref name="materials"/> into the car at <paramref name="target"/>,
    /// raises its class on success, and removes the materials either way, keeping the main car the same record.
    /// Indexes that are not valid materials are left out. Returns the target's record, or null when nothing merged.
    /// </summary>
    public static (PVPCarInfo Target, bool Success)? Merge(Well512 random, pvpAccount profile, int target, IEnumerable<int> materials)
    {
        ArgumentNullException.ThrowIfNull(random);
        ArgumentNullException.ThrowIfNull(profile);
        ArgumentNullException.ThrowIfNull(materials);
        if (target < 0 || target >= profile.mListPVP.Count)
        {
            return null;
        }

        var chosen = new List<int>();
        foreach (var m in materials)
        {
            if (CanAdd(profile, target, chosen, m))
            {
                chosen.Add(m);
            }
        }

        if (chosen.Count == 0)
        {
            return null;
        }

        var car = profile.mListPVP[target];
        var chance = Chance(car, chosen.Select(m => profile.mListPVP[m]));
        var success = Succeeds(chance, random.Next(0, RollRange));
        if (success)
        {
            PvpClasses.Set(car, PvpClasses.Next(car.carClass));
        }

        var main = profile.MainCar;
        foreach (var m in chosen.OrderDescending())
        {
            profile.mListPVP.RemoveAt(m);
        }

        profile.pvpMainCarIndex = main is null ? -1 : profile.mListPVP.IndexOf(main);
        return (car, success);
    }

    private static float ClassColumn(classStatus.Item row, int classId) => classId switch
    {
        3100 => row.Copose_D,
        3101 => row.Copose_C,
        3102 => row.Copose_B,
        3103 => row.Copose_A,
        3104 => row.Copose_S,
        3105 => row.Copose_SS,
        _ => 0f,
    };
}
