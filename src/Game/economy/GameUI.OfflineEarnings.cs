using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// Offline earnings at a cold start: the time since the last start or save, in 5-minute units of the lap
/// amount, offered in the popup. The stamp is refreshed before the popup opens, so the same absence is
/// offered once; a clock found behind the stamp pays nothing and leaves the stamp where it was, so an
/// absence already paid cannot be paid again once the clock comes forward.
/// </summary>
public partial class GameUI
{
    /// <summary>Epic part of set 1 that raises the offline earnings.</summary>
    public const int OfflineEpic = 4003;

    /// <summary>First material of the family that raises the offline earnings.</summary>
    public const int OfflineMaterial = 4130;

    /// <summary>First material of the family that raises the offline earnings after the video.</summary>
    public const int OfflineVideoMaterial = 4125;

    /// <summary>Coin item whose effect adds units beyond the cap.</summary>
    public const int OfflineCoinItem = 0;

    /// <summary>The popup panel of the offline earnings.</summary>
    public const int OfflineEarningsPanel = 12;

    /// <summary>
    /// Offers what the training track earned while the game was closed, then asks the offerwall for pending
    /// currency. With the flag, a prestiged player away 11 minutes or more gets the event play limits back.
    /// </summary>
    public void ReconnectSetUpBig(bool b1)
    {
        var account = TimedItemAccount;
        var now = GameClock.LocalNow();
        if (account.lastConnectTime == 0)
        {
            account.lastConnectTime = GameClock.ToStamp(now);
            AccountManager.instance.tapCurrencyCheck();
            return;
        }

        if (trackItem_ is null)
        {
            return;
        }

        var away = now - AccountManager.converterTimeStamp(account.lastConnectTime);
        account.lastConnectTime = OfflineEarnings.LaterStamp(account.lastConnectTime, now);
        var resources = Resources;
        if (b1 && resources.prestigeCount != 0 && away.TotalMinutes >= OfflineEarnings.EventResetMinutes)
        {
            ResetEventPlays(resources);
        }

        var extra = resources.listCoinItem.Count > OfflineCoinItem ? resources.listCoinItem[OfflineCoinItem].itemUp : 0;
        var units = OfflineEarnings.Units(away, extra);
        if (units == 0)
        {
            AccountManager.instance.tapCurrencyCheck();
            return;
        }

        var offer = OfflineEarnings.Amount(units, totalLabDollarBig(), EpicSet1Ability(OfflineEpic), MaterialAbility(OfflineMaterial));
        OnReconnectPopUpBig(
            yes =>
            {
                if (yes)
                {
                    plusBigExpCount(offer);
                }

                AccountManager.instance.tapCurrencyCheck();
            },
            units,
            offer);
    }

    /// <summary>Opens the offline-earnings panel with the units and the exp offered.</summary>
    public void OnReconnectPopUpBig(Action<bool> invenCallback, double coins, BigInteger exp) =>
        Popup.setReconnectInitailzeBig(OfflineEarningsPanel, invenCallback, coins, exp);

    /// <summary>What the offer pays after a watched video.</summary>
    public BigInteger OfflineVideoExp(BigInteger offer) =>
        OfflineEarnings.VideoAmount(offer, MaterialAbility(OfflineVideoMaterial));

    /// <summary>The lobby's bring-up pays the offline earnings of this start.</summary>
    partial void PayOfflineEarnings() => ReconnectSetUpBig(true);

    private static void ResetEventPlays(ResourceClass resources)
    {
        resources.lastPlayTimeCity = 0;
        resources.lastPlayTimeDrag1 = 0;
        resources.lastPlayTimeDrag2 = 0;
        resources.mPlayCity = 0;
        resources.mPlayDrag1 = 0;
        resources.mPlayDrag2 = 0;
    }
}
