using System.Globalization;
using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The figures of the car, crew and sponsor windows: prices of the next car and crew, the upgrade gauge, the
/// sponsor contract's price, its length and the time left.
/// </summary>
public static class GarageFormulas
{
    private const int SecondsPerHour = 3600;

    private const int SecondsPerMinute = 60;

    /// <summary>
    /// The exp price of a car or crew: its two whole-number factors multiplied as big integers, so a price
    /// beyond the decimal range is still exact; then lowered by the epic part and the materials.
    /// </summary>
    public static BigInteger BuyPrice(decimal buyDollar, decimal buyDollarX, Func<BigInteger, BigInteger> epicMinus, Func<BigInteger, BigInteger> materialMinus)
    {
        ArgumentNullException.ThrowIfNull(epicMinus);
        ArgumentNullException.ThrowIfNull(materialMinus);
        var price = new BigInteger(decimal.Truncate(buyDollar)) * new BigInteger(decimal.Truncate(buyDollarX));
        return materialMinus(epicMinus(price));
    }

    /// <summary>The upgrade gauge of a car: its nine part levels over their limits, the gear left out.</summary>
    public static float CarUpgradeRatio(CarInfo car, carStorage.Item row)
    {
        ArgumentNullException.ThrowIfNull(car);
        ArgumentNullException.ThrowIfNull(row);
        float levels = car.engineLv + car.R_IntakeLv + car.B_IntakeLv + car.BodyLv + car.RollLv + car.RoofLv + car.TireLv + car.SpoilerLv + car.BoostLv;
        float limits = row.Engine_Up_Limit + row.R_Intake_Up_Limit + row.B_Intake_Up_Limit + row.Body_Up_Limit + row.Roll_Up_Limit
            + row.Roof_Up_Limit + row.Tire_Up_Limit + row.Spoiler_Up_Limit + row.Boost_Up_Limit;
        return levels / limits;
    }

    /// <summary>The upgrade gauge of a crew: its five skill levels over their limits.</summary>
    public static float CrewUpgradeRatio(CrewInfo crew, crewStorage.Item row)
    {
        ArgumentNullException.ThrowIfNull(crew);
        ArgumentNullException.ThrowIfNull(row);
        float levels = crew.chiefLv + crew.driverLv + crew.tireLv + crew.jackLv + crew.gasLv;
        float limits = row.Chief_Up_Limint + row.Driver_Up_Limint + row.Tire_Up_Limint + row.Jack_Up_Limint + row.Gas_Up_Limint;
        return levels / limits;
    }

    /// <summary>The gauge's text: the ratio as a whole percent, halves to even.</summary>
    public static string GaugeText(float ratio) =>
        string.Format(CultureInfo.InvariantCulture, "{0}%", Math.Round(ratio * 100f, MidpointRounding.ToEven));

    /// <summary>The coin price of a contract: the base lowered by the epic fraction, to two decimals, halves to even.</summary>
    public static double ContractPrice(int buyCoin, float epicFraction) =>
        Math.Round(buyCoin - (buyCoin * (double)epicFraction), 2, MidpointRounding.ToEven);

    /// <summary>A contract's length as hours and minutes; no hours print as nothing, so 30 minutes read ":30".</summary>
    public static string ContractLengthText(int seconds)
    {
        var hours = MathF.Floor(seconds / (float)SecondsPerHour);
        var minutes = MathF.Floor(seconds % SecondsPerHour / (float)SecondsPerMinute);
        return string.Format(CultureInfo.InvariantCulture, "{0:##}:{1:00}", hours, minutes);
    }

    /// <summary>The time left on a contract as hours and minutes; the seconds are not shown.</summary>
    public static string TimeLeftText(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, "{0:#0}:{1:00}", left.Hours, left.Minutes);
}
