namespace Yorbline.Game;

/// <summary>
/// A ladder of price labels on whole numbers. The first rung whose lower bound the amount reaches applies;
/// from the rung's cut bound on, half a unit of the last digit shown is taken off first, so the label is
/// cut there rather than rounded.
/// </summary>
internal sealed class PriceLadder
{
    public const double Million = 1_000_000d;

    private readonly Rung[] rungs;

    private PriceLadder(Rung[] rungs) => this.rungs = rungs;

    /// <summary>The ladder of amounts up to about 2 × 10^9, with k and M.</summary>
    public static PriceLadder Whole { get; } = new(
    [
        new(100_000_000, 100_000_000, 500_000, 1_000_000, "#", "M"),
        new(10_000_000, 10_500_000, 50_000, 1_000_000, "0.#", "M"),
        new(1_000_000, 1_005_000, 5_000, 1_000_000, "0.##", "M"),
        new(100_000, 100_500, 500, 1_000, "0", "k"),
        new(10_000, 10_550, 50, 1_000, "0.#", "k"),
        new(1_000, 1_005, 5, 1_000, "0.##", "k"),
    ]);

    /// <summary>The same ladder on an amount counted in millions, so its letters are one step higher.</summary>
    public static PriceLadder Millions { get; } = new(
    [
        new(100_000_000, 100_000_000, 500_000, 1_000_000, "#", "T"),
        new(10_000_000, 10_500_000, 50_000, 1_000_000, "0.#", "T"),
        new(1_000_000, 1_005_000, 5_000, 1_000_000, "0.##", "T"),
        new(100_000, 100_500, 500, 1_000, "0", "B"),
        new(10_000, 10_550, 50, 1_000, "0.#", "B"),
        new(1_000, 1_005, 5, 1_000, "0.##", "B"),
    ]);

    public string Format(int n, IFormatProvider format)
    {
        foreach (var rung in rungs)
        {
            if (n < rung.Lower)
            {
                continue;
            }

            var amount = n >= rung.CutFrom ? n - rung.Cut : n;
            return (amount / (double)rung.Divisor).ToString(rung.Digits, format) + rung.Suffix;
        }

        return Utility.GroupedWhole(n, format);
    }

    private readonly record struct Rung(int Lower, int CutFrom, int Cut, int Divisor, string Digits, string Suffix);
}
