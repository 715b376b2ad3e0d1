namespace Yorbline.Game;

/// <summary>The answers of a coupon check, as the popup shows them.</summary>
public static class CouponResult
{
    /// <summary>No code was typed, or no usable coupon document could be had.</summary>
    public const int Unavailable = 0;

    /// <summary>This coupon version was already redeemed on the device.</summary>
    public const int AlreadyRedeemed = 1;

    /// <summary>The code is accepted.</summary>
    public const int Accepted = 2;

    /// <summary>The code does not match.</summary>
    public const int WrongCode = 3;

    /// <summary>Now lies outside the coupon's validity window.</summary>
    public const int OutsideWindow = 4;
}

/// <summary>The check of a typed code against the published coupon.</summary>
public static class CouponRules
{
    /// <summary>
    /// Checks a typed code: the window first (strictly after the start, strictly before the end), then the
    /// code, lower-cased and compared ordinally, then whether this version was redeemed here already.
    /// </summary>
    public static int Check(string typed, CouponDocument coupon, DateTime now, int? lastRedeemedVersion)
    {
        ArgumentNullException.ThrowIfNull(typed);
        ArgumentNullException.ThrowIfNull(coupon);
        if (!(coupon.Start < now && coupon.End > now))
        {
            return CouponResult.OutsideWindow;
        }

        if (!string.Equals(typed.ToLowerInvariant(), coupon.Code, StringComparison.Ordinal))
        {
            return CouponResult.WrongCode;
        }

        return lastRedeemedVersion == coupon.Version ? CouponResult.AlreadyRedeemed : CouponResult.Accepted;
    }

    /// <summary>True when the popup credits a reward of that many coins.</summary>
    public static bool Creditable(int reward) => reward > 0 && reward <= WindowCtrl.LargestCouponReward;
}
