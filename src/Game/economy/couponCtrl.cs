using System.Collections;
using System.Globalization;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The coupon entry of the popup: the player types a code and confirms; the published coupon document is
/// fetched and the code checked against it. An accepted coupon is marked redeemed only together with the
/// credit of its coins, in one save, so a coupon is neither paid twice nor used up unpaid. Without a coupon
/// source the check answers as it does with no network.
/// </summary>
public sealed class couponCtrl : Component
{
    /// <summary>Preference key of the version of the last coupon redeemed on this device.</summary>
    public const string RedeemedKey = "mCoupon";

    /// <summary>Error of a check made while no coupon source is registered.</summary>
    public const string NoNetworkError = "no network";

    private const string CheckRoutine = "getCouponLoad";

    /// <summary>The label that shows the typed code.</summary>
    public Label? lbLoadCode;

    /// <summary>The code's input field.</summary>
    public InputField? lbCodeText;

    /// <summary>The popup that shows the answer.</summary>
    public WindowCtrl? winCtrl;

    /// <summary>True while a check waits for the coupon document.</summary>
    public bool Checking => IsRoutineRunning(CheckRoutine);

    /// <summary>Empties the code; the popup calls it when the entry opens.</summary>
    public void SetLoad()
    {
        if (lbCodeText is not null)
        {
            lbCodeText.Text = string.Empty;
        }

        if (lbLoadCode is not null)
        {
            lbLoadCode.Text = string.Empty;
        }
    }

    /// <summary>The entry's confirm: an empty code is refused at once; otherwise the coupon is fetched and checked.</summary>
    public void OnChangeNick()
    {
        if (Checking)
        {
            return;
        }

        var typed = lbCodeText?.Text ?? lbLoadCode?.Text ?? string.Empty;
        if (typed.Length == 0)
        {
            Answer(CouponResult.Unavailable, 0);
            return;
        }

        StartRoutine(CheckRoutine, getCouponLoad(typed));
    }

    /// <summary>Fetches the coupon document, checks the code against it and hands the answer to the popup.</summary>
    public IEnumerator getCouponLoad(string typed)
    {
        CouponFetch? fetched = null;
        if (Runtime.GetService<ICouponSource>() is { } source)
        {
            source.Fetch(result => fetched ??= result);
        }
        else
        {
            fetched = new CouponFetch(null, NoNetworkError);
        }

        yield return Wait.Until(() => fetched is not null);
        if (fetched!.Error is { } error)
        {
            Utility.Log("WWW Error: " + error);
            Answer(CouponResult.Unavailable, 0);
            yield break;
        }

        var coupon = CouponDocument.Parse(fetched.Text, CultureInfo.CurrentCulture, out var problem);
        if (coupon is null)
        {
            Runtime.Log.Warning("The coupon was refused: " + problem + ".");
            Answer(CouponResult.Unavailable, 0);
            yield break;
        }

        var store = GameStores.Encrypted;
        int? redeemed = store.HasKey(RedeemedKey) ? store.GetInt(RedeemedKey) : null;
        var result = CouponRules.Check(typed, coupon, GameClock.LocalNow(), redeemed);
        if (result != CouponResult.Accepted || !CouponRules.Creditable(coupon.RewardCoin))
        {
            Answer(result, coupon.RewardCoin);
            yield break;
        }

        using (GameStores.Batch())
        {
            store.SetInt(RedeemedKey, coupon.Version);
            Answer(result, coupon.RewardCoin);
            myRes.instance?.SaveMyResource();
            GameStores.Flush();
        }
    }

    private void Answer(int result, int reward) => (winCtrl ?? GameUI.instance.popWin)?.OnCouponOk(result, reward);
}
