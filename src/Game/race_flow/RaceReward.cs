using System.Numerics;

namespace Yorbline.Game;

/// <summary>The parts of an official win's reward, each as the result window lists it.</summary>
/// <param name="Base">The track's win reward.</param>
/// <param name="Sponsor">The base as the sponsor's factor makes it; the base itself without a sponsor.</param>
/// <param name="Epic">The epic part's share.</param>
/// <param name="Material">The material share.</param>
/// <param name="Audience">The audience share.</param>
/// <param name="HasSponsor">A sponsor's factor made the base.</param>
public readonly record struct RaceReward(BigInteger Base, BigInteger Sponsor, BigInteger Epic, BigInteger Material, BigInteger Audience, bool HasSponsor)
{
    /// <summary>What the win pays: the sponsor's total replaces the base, then every share is added.</summary>
    public BigInteger Total => Sponsor + Epic + Material + Audience;

    /// <summary>What the sponsor's line shows: the sponsor's total, or 0 without a sponsor.</summary>
    public BigInteger SponsorLine => HasSponsor ? Sponsor : BigInteger.Zero;

    /// <summary>
    /// Works out a win's reward. The sponsor factor, when there is a sponsor, scales the base and takes its
    /// place; the epic share is taken of that, the material share of the running total, and the audience
    /// share is added last.
    /// </summary>
    /// <param name="reward">The track row's win reward.</param>
    /// <param name="audience">The track row's audience dollars.</param>
    /// <param name="audienceBonus">The material bonus on the audience taken at race entry, as a fraction.</param>
    /// <param name="sponsorFactor">The sponsor's dollar factor plus its material bonus, or null without a sponsor.</param>
    /// <param name="epicFraction">The epic part's dollar ability, as a fraction.</param>
    /// <param name="materialFraction">The materials' dollar ability, as a fraction.</param>
    public static RaceReward Of(BigInteger reward, decimal audience, float audienceBonus, float? sponsorFactor, float epicFraction, float materialFraction)
    {
        var share = ExactDecimal.From(audience);
        var audienceShare = (share + (share * ExactDecimal.FromSingle(audienceBonus))).RoundHalfToEven();
        var total = sponsorFactor is { } factor ? IncomeFormulas.getPercentage(reward, factor) : reward;
        var sponsor = total;
        var epic = IncomeFormulas.getPercentage(total, epicFraction);
        total += epic;
        var material = IncomeFormulas.getPercentage(total, materialFraction);
        return new RaceReward(reward, sponsor, epic, material, audienceShare, sponsorFactor is not null);
    }
}
