/*
 * Checks the pure calculations behind the result screen and the track ladder, with no fixture or
 * runtime. RaceReward.Of splits a win into sponsor, epic, material and audience shares, and
 * TrackLadder turns track ids and performance ratios into cups, markers, gauge fill and text. The
 * cases concentrate on rounding, thresholds and values too large for fixed-size numbers.
 */
using System.Globalization;
using System.Numerics;

namespace Yorbline.Game.Tests.race_flow;

public sealed class RewardAndLadderFigureTests
{
    /// <summary>
    /// Shares build on one another. In the second row the base is 1000 × 1.5 = 1500, epic adds 10%
    /// or 150, and material takes 5% of 1650, where 82.5 becomes 82. The audience gives 50 × 1.1 =
    /// 55, for a total of 1787. The last two rows show halves going to even: 27.5 becomes 28 and
    /// 16.5 becomes 16.
    /// </summary>
    [Theory]
    [InlineData(1000, 50, 0.1f, null, 0.1f, 0.05f, 1000, 100, 55, 55, 1210)]
    [InlineData(1000, 50, 0.1f, 1.5f, 0.1f, 0.05f, 1500, 150, 82, 55, 1787)]
    [InlineData(480, 24, 0f, null, 0f, 0f, 480, 0, 0, 24, 504)]
    [InlineData(100, 25, 0.1f, null, 0f, 0f, 100, 0, 0, 28, 128)]
    [InlineData(100, 15, 0.1f, null, 0f, 0f, 100, 0, 0, 16, 116)]
    public void AWinPaysTheSponsorsBaseThenEpicMaterialAndAudienceShares(
        int reward, int audience, float audienceBonus, float? sponsor, float epic, float material,
        int sponsorLine, int epicLine, int materialLine, int audienceLine, int total)
    {
        var paid = RaceReward.Of(reward, audience, audienceBonus, sponsor, epic, material);
        Assert.Equal(
            (new BigInteger(sponsorLine), new BigInteger(epicLine), new BigInteger(materialLine), new BigInteger(audienceLine), new BigInteger(total)),
            (paid.Sponsor, paid.Epic, paid.Material, paid.Audience, paid.Total));
        // Without a sponsor the base is still paid, but the sponsor's own line shows zero.
        Assert.Equal(sponsor is null ? BigInteger.Zero : paid.Sponsor, paid.SponsorLine);
    }

    [Fact]
    public void RewardsBeyondEveryFixedRangeNeitherThrowNorWrap()
    {
        var huge = BigInteger.Pow(10, 40);
        // The reward exceeds decimal and float, and the infinite and NaN shares have no integer
        // value. Neither may throw, and a NaN share has to count as zero.
        var paid = RaceReward.Of(huge, decimal.MaxValue, 3e38f, 3e38f, float.PositiveInfinity, float.NaN);
        Assert.True(paid.Total > huge);
        Assert.True(paid.Audience > new BigInteger(decimal.MaxValue));
        Assert.Equal(BigInteger.Zero, paid.Material);
    }

    /// <summary>
    /// The cup is the offset from 1000 divided by five, rounded down: 1057 gives 57 / 5 = 11.
    /// </summary>
    [Theory]
    [InlineData(1000, 0)]
    [InlineData(1004, 0)]
    [InlineData(1005, 1)]
    [InlineData(1057, 11)]
    [InlineData(1104, 20)]
    public void TracksStandInCupsOfFive(int track, int cup) => Assert.Equal(cup, TrackLadder.CupOf(track));

    /// <summary>
    /// Lower marker numbers mean better ratios, and 0.6 already belongs to marker 3. The fill
    /// follows the ratio at 0.6 but is full at 0.9, before the ratio reaches 1.
    /// </summary>
    [Theory]
    [InlineData(0.59f, 4, 0.59f)]
    [InlineData(0.6f, 3, 0.6f)]
    [InlineData(0.9f, 2, 1f)]
    [InlineData(1.1f, 1, 1f)]
    [InlineData(float.PositiveInfinity, 1, 1f)]
    public void TheRatioLightsOneMarkerAndFillsTheGauge(float ratio, int marker, float fill)
    {
        Assert.Equal(marker, TrackLadder.MarkerOf(ratio));
        Assert.Equal(fill, TrackLadder.FillOf(ratio));
    }

    [Theory]
    [InlineData(0.855f, "86%")]
    [InlineData(0.845f, "84%")]
    [InlineData(12.34f, "1.2K%")]
    public void ThePercentageRoundsHalvesToEvenInTheShortForm(float ratio, string shown)
    {
        var culture = CultureInfo.CurrentCulture;
        // The text depends on the current culture's decimal separator, so it is pinned here and
        // restored in the finally block, even when the assertion fails.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        try
        {
            Assert.Equal(shown, TrackLadder.PercentText(ratio));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void PerformanceFiguresBeyondSixtyFourBitsAndFloatStillGiveARatio()
    {
        // Both operands exceed the float range, so the division has to happen before the narrowing
        // to float. A zero requirement must give the top marker instead of throwing.
        Assert.Equal(2f, TrackLadder.Ratio(BigInteger.Pow(10, 40) * 2, 1e40), 3);
        Assert.Equal(1, TrackLadder.MarkerOf(TrackLadder.Ratio(BigInteger.Pow(10, 50), 0)));
        Assert.EndsWith("%", TrackLadder.PercentText(TrackLadder.Ratio(BigInteger.Pow(10, 50), 1)), StringComparison.Ordinal);
    }
}
