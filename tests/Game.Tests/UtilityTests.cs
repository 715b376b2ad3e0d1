/*
 * Pins the exact labels that Utility makes from amounts of money and prices, and the ratios it
 * takes of long numbers. The formatters differ in suffixes, rounding and upper limits, so each has
 * its own table of rows, chosen around the points where its output changes.
 */
using System.Globalization;

namespace Yorbline.Game.Tests;

public sealed class UtilityTests
{
    /// <summary>
    /// Sets the culture before each test, so that a machine using a decimal comma does not turn
    /// "1.2K" into "1,2K".
    /// </summary>
    public UtilityTests() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    /// <summary>
    /// Halves round up: 1250 becomes 1.3K and 1050 becomes 1.1K. Rounding does not move an amount
    /// to the next suffix, so 999950 reads 1000K, not 1M. After T the suffixes go on with aa at
    /// 10^15.
    /// </summary>
    [Theory]
    [InlineData("0", "0")]
    [InlineData("999", "999")]
    [InlineData("1000", "1K")]
    [InlineData("1234", "1.2K")]
    [InlineData("1250", "1.3K")]
    [InlineData("1050", "1.1K")]
    [InlineData("1234567", "1.2M")]
    [InlineData("999950", "1000K")]
    [InlineData("12345678901234", "12.3T")]
    [InlineData("1000000000000000", "1aa")]
    public void Money_is_shortened_to_two_groups_and_a_suffix(string amount, string label)
    {
        Assert.Equal(label, Utility.ChangeMoney(amount));
    }

    /// <summary>
    /// The suffix zz begins at 91 digits, that is 10^90. From 94 digits on the label stays at
    /// 999zz, however long the amount grows.
    /// </summary>
    [Theory]
    [InlineData(91, "1zz")]
    [InlineData(92, "10zz")]
    [InlineData(93, "100zz")]
    [InlineData(94, "999zz")]
    [InlineData(200, "999zz")]
    public void The_longest_amounts_end_at_zz(int digits, string label)
    {
        Assert.Equal(label, Utility.ChangeMoney("1" + new string('0', digits - 1)));
    }

    /// <summary>
    /// Below a thousand the text comes back unchanged. From there the fraction is dropped first:
    /// 1234.5 is treated as 1234.
    /// </summary>
    [Theory]
    [InlineData("12.5", "12.5")]
    [InlineData("0.25", "0.25")]
    [InlineData("1234.5", "1.2K")]
    public void A_fractional_percentage_is_shown_by_its_whole_part_once_that_shortens(string amount, string label)
    {
        Assert.Equal(label, Utility.ChangeMoney(amount));
    }

    /// <summary>
    /// A point with nothing after it and a minus sign are refused with an exception, just like
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("12a45")]
    [InlineData("12.5.1")]
    [InlineData("1234.")]
    [InlineData("-1234")]
    public void Money_that_is_not_digits_is_refused(string amount)
    {
        Assert.Throws<ArgumentException>(() => Utility.ChangeMoney(amount));
    }

    /// <summary>
    /// 1999 gives 1.99k and 99999 gives 99.9k, so a price just below a step does not show as 2k or
    /// 100k.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1k")]
    [InlineData(1999, "1.99k")]
    [InlineData(10460, "10.5k")]
    [InlineData(10590, "10.5k")]
    [InlineData(99999, "99.9k")]
    [InlineData(123456789, "123M")]
    public void Whole_prices_are_cut_to_the_digits_shown(int amount, string label)
    {
        Assert.Equal(label, Utility.FormatPriceValue(amount));
    }

    /// <summary>
    /// Exactly 10^9 still uses the ladder that ends at M; one more switches to the one with B.
    /// 1e300 is held to the largest decimal, about 7.9228 × 10^28, which is 79228 units of dd, each
    /// 10^24.
    /// </summary>
    [Theory]
    [InlineData(1_000_000_000d, "1000M")]
    [InlineData(1_000_000_001d, "1B")]
    [InlineData(1.234e12, "1.23T")]
    [InlineData(1e300, "79228dd")]
    public void Double_prices_take_the_ladder_of_their_size(double amount, string label)
    {
        Assert.Equal(label, Utility.FormatPriceValuedouble(amount));
    }

    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000000000000", "1T")]
    [InlineData("15000000000000000000000", "15cc")]
    [InlineData("100000000000000000000000000", "100dd")]
    [InlineData("123456", "123k")]
    public void Decimal_prices_run_up_to_dd(string amount, string label)
    {
        var value = decimal.Parse(amount, CultureInfo.InvariantCulture);

        Assert.Equal(label, Utility.FormatPriceDecimalValue(value));
        // Both decimal formatters must agree on these rows, so a change to one has to be made in
        // the other.
        Assert.Equal(label, Utility.FormatPricedoubleTest(value));
    }

    [Fact]
    public void A_ratio_of_long_amounts_keeps_its_scale()
    {
        Assert.Equal(0.5f, Utility.ChangeFloat("50", "100"));
        // 10^34 and 5 × 10^32 are both too long for a decimal, yet their ratio must still come out
        // as 20.
        Assert.Equal(20f, Utility.ChangeFloat("1" + new string('0', 34), "5" + new string('0', 32)), 4);
    }

    /// <summary>
    /// Shortening both sides to a common scale leaves nothing of the 5. The result is then exactly
    /// 0, or positive infinity when the 5 is the divisor, with no exception.
    /// </summary>
    [Fact]
    public void A_ratio_whose_side_is_cut_away_is_empty_or_full()
    {
        var huge = "1" + new string('0', 34);

        Assert.Equal(0f, Utility.ChangeFloat("5", huge));
        Assert.Equal(float.PositiveInfinity, Utility.ChangeFloat(huge, "5"));
    }
}
