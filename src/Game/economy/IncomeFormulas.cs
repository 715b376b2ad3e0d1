using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The income rules: what a lap, a pit stop and a reward pay, from the car, crew, sponsor, epic parts,
/// materials, timed items and trophies. Single-precision fractions, exact decimals and integer division
/// are mixed in a fixed order, and that order decides the amounts. Amounts are big integers and never overflow.
/// </summary>
public static class IncomeFormulas
{
    /// <summary>A pit stop pays this many laps.</summary>
    public const int PitStopLaps = 5;

    /// <summary>A rewarded exp video pays this many laps.</summary>
    public const int AdExpLaps = 500;

    /// <summary>The dollar reward is this fraction of the reward amount.</summary>
    public const int AdDollarDivisor = 20;

    private const float PercentPerUnit = 100f;
    private const int Hundred = 100;

    /// <summary>
    /// The whole percent of a fraction (0.25 is 25): the fraction times 100 in single precision, truncated.
    /// A fraction that is not a number is 0; one beyond the int range holds at its end.
    /// </summary>
    public static int Percent(float fraction)
    {
        var percent = fraction * PercentPerUnit;
        if (float.IsNaN(percent))
        {
            return 0;
        }

        if (percent >= int.MaxValue)
        {
            return int.MaxValue;
        }

        return percent <= int.MinValue ? int.MinValue : (int)percent;
    }

    /// <summary>That percent of an amount, remainder dropped.</summary>
    public static BigInteger getPercentage(BigInteger m, float x) => m * Percent(x) / Hundred;

    /// <summary>The amount raised by a percent of itself.</summary>
    public static BigInteger Raise(BigInteger m, float x) => m + getPercentage(m, x);

    /// <summary>
    /// The car's income bonus in percent: over the ten parts, level times the row's income percent plus
    /// the part's own income, summed exactly and rounded halves to even.
    /// </summary>
    public static BigInteger CarBonus(carStorage.Item car, CarInfo levels)
    {
        ArgumentNullException.ThrowIfNull(car);
        ArgumentNullException.ThrowIfNull(levels);
        var percent = ExactDecimal.From(car.Income_Dollar_Percent);
        var sum = ExactDecimal.Zero;
        foreach (var (level, income) in CarParts(car, levels))
        {
            sum += (percent * level) + ExactDecimal.From(income);
        }

        return sum.RoundHalfToEven();
    }

    /// <summary>
    /// The crew's income bonus in percent: for each role, t = level times the row's income percent plus the
    /// role's own income, raised by t times the crew epic's ability; summed exactly and rounded halves to even.
    /// </summary>
    public static BigInteger CrewBonus(crewStorage.Item crew, CrewInfo levels, float crewEpicAbility)
    {
        ArgumentNullException.ThrowIfNull(crew);
        ArgumentNullException.ThrowIfNull(levels);
        var percent = ExactDecimal.From(crew.Income_Dollar_Percent);
        var epic = ExactDecimal.FromSingle(crewEpicAbility);
        var sum = ExactDecimal.Zero;
        foreach (var (level, income) in CrewRoles(crew, levels))
        {
            var t = (percent * level) + ExactDecimal.From(income);
            sum += t + (t * epic);
        }

        return sum.RoundHalfToEven();
    }

    /// <summary>
    /// The lap amount before epic, material, item and trophy bonuses. The bonus is divided by 100 before it
    /// multiplies the lap amount, so it grows in whole laps (370 percent gives four laps, not 4.7).
    /// </summary>
    /// <param name="lapExp">The track's lap amount.</param>
    /// <param name="bonus">Car plus crew bonus, in percent.</param>
    /// <param name="sponsorFactor">The sponsor's factor plus the sponsor material's ability; null without a sponsor.</param>
    public static BigInteger LapBonusBase(BigInteger lapExp, BigInteger bonus, float? sponsorFactor)
    {
        if (sponsorFactor is { } factor)
        {
            bonus = bonus * Percent(factor) / Hundred;
        }

        return lapExp + (lapExp * (bonus / Hundred));
    }

    /// <summary>The amount one lap pays: the base raised in turn by epic 4000, material 4100, timed item 1 and the trophies.</summary>
    /// <param name="lapBase">The lap bonus base.</param>
    /// <param name="lapEpic">Ability of epic part 4000.</param>
    /// <param name="lapMaterial">Ability of materials 4100 to 4104.</param>
    /// <param name="timedItem">Factor of timed item 1; 0 when it is not running.</param>
    /// <param name="trophyPercent">The trophy bonus in percent.</param>
    public static BigInteger LapAmount(BigInteger lapBase, float lapEpic, float lapMaterial, float timedItem, BigInteger trophyPercent)
    {
        var amount = Raise(lapBase, lapEpic);
        amount = Raise(amount, lapMaterial);
        if (timedItem != 0f)
        {
            amount = Raise(amount, timedItem);
        }

        return amount + (amount * trophyPercent / Hundred);
    }

    /// <summary>
    /// The dollar amount of a dollar offer or video. A sponsor replaces the reward by its percent of it
    /// (a factor of 1.5 gives 150 percent); a reward track recorded at prestige adds its reward; then
    /// epic 4004 and material 4115 raise it, and a twentieth of it is paid.
    /// </summary>
    public static BigInteger AdDollar(BigInteger reward, float? sponsorFactor, BigInteger prestigeReward, float dollarEpic, float dollarMaterial)
    {
        if (sponsorFactor is { } factor)
        {
            reward = getPercentage(reward, factor);
        }

        reward += prestigeReward;
        reward = Raise(reward, dollarEpic);
        reward = Raise(reward, dollarMaterial);
        return reward / AdDollarDivisor;
    }

    private static IEnumerable<(int Level, decimal Income)> CarParts(carStorage.Item car, CarInfo levels)
    {
        yield return (levels.engineLv, car.Engine_Income_Dollar);
        yield return (levels.R_IntakeLv, car.R_Intake_Income_Dollar);
        yield return (levels.B_IntakeLv, car.B_Intake_Income_Dollar);
        yield return (levels.RollLv, car.Roll_Income_Dollar);
        yield return (levels.RoofLv, car.Roof_Income_Dollar);
        yield return (levels.TireLv, car.Tire_Income_Dollar);
        yield return (levels.SpoilerLv, car.Spoiler_Income_Dollar);
        yield return (levels.GearLv, car.Gear_Income_Dollar);
        yield return (levels.BoostLv, car.Boost_Income_Dollar);
        yield return (levels.BodyLv, car.Body_Income_Dollar);
    }

    private static IEnumerable<(int Level, decimal Income)> CrewRoles(crewStorage.Item crew, CrewInfo levels)
    {
        yield return (levels.chiefLv, crew.Chief_Income_Dollar);
        yield return (levels.driverLv, crew.Driver_Income_Dollar);
        yield return (levels.jackLv, crew.Jack_Income_Dollar);
        yield return (levels.gasLv, crew.Gas_Income_Dollar);
        yield return (levels.tireLv, crew.Tire_Income_Dollar);
    }
}
