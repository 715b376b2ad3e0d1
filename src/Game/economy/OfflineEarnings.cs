using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// What the training track pays for the time the player was away: one lap amount for every whole 5 minutes,
/// capped at 50 units from 250 minutes on, where the first coin item adds its extra units.
/// </summary>
public static class OfflineEarnings
{
    /// <summary>Minutes of absence that make one unit.</summary>
    public const double MinutesPerUnit = 5;

    /// <summary>Units paid at the cap, before the coin item's extra units.</summary>
    public const int CappedUnits = 50;

    /// <summary>From this absence on, in minutes, the cap is paid.</summary>
    public const double CapMinutes = 250;

    /// <summary>An absence of at least this many minutes resets a prestiged player's event play limits.</summary>
    public const double EventResetMinutes = 11;

    /// <summary>Watching the video multiplies the offer by this.</summary>
    public const int VideoMultiplier = 20;

    /// <summary>The units of an absence; a negative absence (a clock set back) pays none.</summary>
    public static int Units(TimeSpan away, int extraUnits)
    {
        if (away.TotalMinutes >= CapMinutes)
        {
            return CappedUnits + extraUnits;
        }

        return away < TimeSpan.Zero ? 0 : (int)(away.TotalMinutes / MinutesPerUnit);
    }

    /// <summary>
    /// The offer: units times the lap amount, raised by the epic part's percent and then by the material's.
    /// Both percents are taken of the unraised fractions, each step from the amount before it.
    /// </summary>
    public static BigInteger Amount(int units, BigInteger lapAmount, float epicFraction, float materialFraction)
    {
        var amount = units * lapAmount;
        amount = IncomeFormulas.Raise(amount, epicFraction);
        return IncomeFormulas.Raise(amount, materialFraction);
    }

    /// <summary>
    /// The stamp to keep as the last start or save: now, unless the stored stamp is later. A clock that went
    /// back must not move the stamp back with it, or the time up to the stamp would be earned a second time.
    /// </summary>
    public static long LaterStamp(long stored, DateTime now)
    {
        var stamp = GameClock.ToStamp(now);
        return stored != 0 && AccountManager.converterTimeStamp(stored) > now ? stored : stamp;
    }

    /// <summary>What the offer pays after the video: twenty times the offer raised by the video material's percent.</summary>
    public static BigInteger VideoAmount(BigInteger offer, float videoMaterialFraction) =>
        VideoMultiplier * IncomeFormulas.Raise(offer, videoMaterialFraction);
}
