/*
 * Turns an amount into a short text such as 1.99k by scanning a table of rungs from the largest
 * down. The first rung whose lower bound the amount reaches supplies the cut, the divisor, the
 * digit format and the suffix. Amounts below 1000, zero and negatives included, reach no rung and
 * go to Utility.GroupedWhole instead.
 */
namespace Yorbline.Game;

/// <summary>
/// The price ladder on decimals, from k up to dd, worked in decimal arithmetic. Every bound is a power of
/// ten times 1, 1.005, 1.05, 1.055 or 5. From 10^8 up each cut bound lies below its rung's lower bound,
/// so there the cut is always made.
/// </summary>
internal static class DecimalPriceLadder
{
    /// <summary>
    /// Lower bounds must stay in falling order, since the search takes the first match; with the
    /// 1000 rung on top, 2000000 would come out in k instead of M.
    /// </summary>
    private static readonly Rung[] Rungs =
    [
        new(Ten(26), 1.005m * Ten(25), 5m * Ten(23), Ten(24), "0", "dd"),
        new(Ten(25), 1.05m * Ten(24), 5m * Ten(22), Ten(24), "0.#", "dd"),
        new(Ten(24), 1.005m * Ten(23), 5m * Ten(21), Ten(24), "0.##", "dd"),
        new(Ten(23), 1.005m * Ten(22), 5m * Ten(20), Ten(21), "0.#", "cc"),
        new(Ten(22), 1.05m * Ten(21), 5m * Ten(19), Ten(21), "0.#", "cc"),
        new(Ten(21), 1.005m * Ten(20), 5m * Ten(18), Ten(21), "0.##", "cc"),
        new(Ten(20), 1.005m * Ten(19), 5m * Ten(17), Ten(18), "0", "bb"),
        new(Ten(19), 1.05m * Ten(18), 5m * Ten(16), Ten(18), "0.#", "bb"),
        new(Ten(18), 1.005m * Ten(17), 5m * Ten(15), Ten(18), "0.##", "bb"),
        new(Ten(17), 1.005m * Ten(16), 5m * Ten(14), Ten(15), "0", "aa"),
        new(Ten(16), 1.05m * Ten(15), 5m * Ten(13), Ten(15), "0.#", "aa"),
        new(Ten(15), 1.005m * Ten(14), 5m * Ten(12), Ten(15), "0.##", "aa"),
        new(Ten(14), 1.005m * Ten(13), 5m * Ten(11), Ten(12), "0", "T"),
        new(Ten(13), 1.05m * Ten(12), 5m * Ten(9), Ten(12), "0.#", "T"),
        new(Ten(12), 1.005m * Ten(11), 5m * Ten(9), Ten(12), "0.##", "T"),
        new(Ten(11), 1.005m * Ten(10), 5m * Ten(8), Ten(9), "0", "B"),
        new(Ten(10), 1.05m * Ten(9), 5m * Ten(7), Ten(9), "0.#", "B"),
        new(Ten(9), 1.005m * Ten(8), 5m * Ten(6), Ten(9), "0.##", "B"),
        new(Ten(8), 1.005m * Ten(7), 5m * Ten(5), Ten(6), "0", "M"),
        new(Ten(7), 1.05m * Ten(7), 5m * Ten(4), Ten(6), "0.#", "M"),
        new(Ten(6), 1.005m * Ten(6), 5m * Ten(3), Ten(6), "0.##", "M"),
        new(Ten(5), 1.005m * Ten(5), 500m, Ten(3), "0", "k"),
        new(Ten(4), 1.055m * Ten(4), 50m, Ten(3), "0.#", "k"),
        new(Ten(3), 1.005m * Ten(3), 5m, Ten(3), "0.##", "k"),
    ];

    public static string Format(decimal d, IFormatProvider format)
    {
        foreach (var rung in Rungs)
        {
            if (d < rung.Lower)
            {
                continue;
            }

            // The digit format rounds halves away from zero, so the cut taken beforehand keeps
            // 999999 from showing as 1000k: 999999 - 500 = 999499, which gives 999k. A round
            // amount survives it, as 1500 becomes 1.495 and rounds back to 1.5k.
            var amount = d >= rung.CutFrom ? d - rung.Cut : d;
            return (amount / rung.Divisor).ToString(rung.Digits, format) + rung.Suffix;
        }

        return Utility.GroupedWhole(d, format);
    }

    /// <summary>
    /// Repeated multiplication by ten stays exact in decimal; a power above 28 would overflow and
    /// throw while the table is being built.
    /// </summary>
    private static decimal Ten(int power)
    {
        var value = 1m;
        for (var i = 0; i < power; i++)
        {
            value *= 10m;
        }

        return value;
    }

    private readonly record struct Rung(decimal Lower, decimal CutFrom, decimal Cut, decimal Divisor, string Digits, string Suffix);
}
