using System.Globalization;
using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The prices, gauges, bonuses and values of part, crew and epic upgrades. Single precision, double
/// precision and 128-bit decimals are mixed in a fixed order, and that order decides the amounts; prices
/// that leave the decimal range are worked in arbitrary precision instead of failing.
/// </summary>
public static class UpgradeFormulas
{
    /// <summary>
    /// The single-precision 0.001 widened to double. Price growth is scaled by it rather than by the double
    /// 0.001, which moves some prices by one across a rounding half.
    /// </summary>
    public const double Thousandth = 0.0010000000474974513;

    /// <summary>Epic price growth is in thousandths, worked in single precision.</summary>
    private const float EpicThousandth = 0.001f;

    /// <summary>Epic values are stored in percent.</summary>
    private const float Hundredth = 0.01f;

    /// <summary>
    /// The exp price of one step of a car part or crew skill before discounts: the base grown by
    /// <paramref name="percent"/> thousandths times the level to the power <paramref name="multiNum"/>,
    /// rounded halves to even and never below 0.
    /// </summary>
    public static BigInteger StepPrice(decimal priceBase, int level, int percent, int multiNum)
    {
        var growth = MathF.Pow(level, multiNum);
        var factor = percent * (double)growth * Thousandth;
        if (!double.IsFinite(factor))
        {
            // A growth past every float is priced at the largest double: a finite price nobody can pay.
            factor = double.IsNegative(factor) ? double.MinValue : double.MaxValue;
        }

        if (Math.Abs(factor) < (double)decimal.MaxValue)
        {
            try
            {
                var price = priceBase * (1m + (decimal)factor);
                return price <= 0m ? BigInteger.Zero : new BigInteger(Math.Round(price, MidpointRounding.ToEven));
            }
            catch (OverflowException)
            {
                // The product leaves the decimal range: worked below in whole numbers.
            }
        }

        var wholeBase = new BigInteger(priceBase);
        var wholeFactor = Math.Abs(factor) < (double)decimal.MaxValue
            ? new BigInteger(Math.Round((decimal)factor, MidpointRounding.ToEven))
            : WholeHalfToEven(factor);
        return wholeBase + (wholeBase * wholeFactor);
    }

    /// <summary>A car step's price after its discount: a price brought to 0 is charged as 1.</summary>
    public static BigInteger AtLeastOne(BigInteger price) => price.IsZero ? BigInteger.One : price;

    /// <summary>
    /// The income bonus shown beside a part: the income base plus the base times the level, rounded halves
    /// to even. A bonus beyond the decimal range is held at its end.
    /// </summary>
    public static decimal IncomeBonus(decimal incomeBase, int level)
    {
        var exact = ExactDecimal.From(incomeBase);
        return (exact + (exact * level)).RoundedToDecimal();
    }

    /// <summary>
    /// How full a level gauge is, level over limit in single precision; 1 or more is full. A limit of 0 or
    /// less leaves nothing to buy, so the gauge is full.
    /// </summary>
    public static float GaugeRatio(int level, int limit) => limit <= 0 ? 1f : level / (float)limit;

    /// <summary>The unrounded dollar price of an epic step: base plus base times the growth in single precision.</summary>
    public static double EpicStepPrice(int upPrice, int ratio, int multiNum, int level)
    {
        var growth = MathF.Pow(level, multiNum);
        growth = growth * ratio * EpicThousandth;
        return upPrice + (upPrice * (double)growth);
    }

    /// <summary>
    /// An epic price rounded to whole dollars, halves to even, through a decimal of 15 significant digits.
    /// Beyond the decimal range the double is rounded as it is; one past every double counts as the largest.
    /// </summary>
    public static BigInteger RoundedEpicPrice(double price)
    {
        if (!double.IsFinite(price))
        {
            price = double.IsNegative(price) ? double.MinValue : double.MaxValue;
        }

        return Math.Abs(price) < (double)decimal.MaxValue
            ? new BigInteger(Math.Round((decimal)price, MidpointRounding.ToEven))
            : WholeHalfToEven(price);
    }

    /// <summary>An epic part's value in percent at a level: the default, plus the step for each level past the first up to the limit; 0 at level 0.</summary>
    public static long EpicPercent(epicStorage.Item row, int level)
    {
        ArgumentNullException.ThrowIfNull(row);
        var capped = Math.Min(level, row.Up_Limit);
        return capped == 0 ? 0 : row.Stat_Default + ((long)row.Up_Stat * (capped - 1));
    }

    /// <summary>An epic part's value as a fraction in single precision; 0 at level 0.</summary>
    public static float EpicFraction(epicStorage.Item row, int level) =>
        level == 0 ? 0f : EpicPercent(row, level) * Hundredth;

    /// <summary>
    /// The value label of an epic part: "0%" at level 0, otherwise the sign, the whole value and "%",
    /// with a minus for the parts that lower a price.
    /// </summary>
    public static string EpicLabel(long percent, bool lowersPrice, bool levelZero)
    {
        if (levelZero)
        {
            return Utility.FormatPriceValuedouble(0d) + "%";
        }

        var sign = lowersPrice ? "-" : "+";
        return sign + Utility.FormatPriceValuedouble(percent) + "%";
    }

    /// <summary>A bonus label, "+" and the amount and "%".</summary>
    public static string BonusLabel(decimal percent) => "+" + Utility.FormatPriceDecimalValue(percent) + "%";

    /// <summary>A level label, "LV" and the level.</summary>
    public static string LevelLabel(int level) => "LV" + level.ToString(CultureInfo.InvariantCulture);

    private static BigInteger WholeHalfToEven(double value) => new(Math.Round(value, MidpointRounding.ToEven));
}
