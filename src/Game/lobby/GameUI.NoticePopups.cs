namespace Yorbline.Game;

/// <summary>The popup openers of rewards, coupons, notices, badges, cars, materials and the track change.</summary>
public partial class GameUI
{
    /// <summary>A reward granted by the offerwall.</summary>
    public void OnRewardOffer(Action<bool>? callback, int amount)
    {
        Popup.openRewardPop(WindowCtrl.RewardPanel, callback, amount);
    }

    /// <summary>The coupon entry.</summary>
    public void OnUseCoupon(Action<bool>? callback, int amount)
    {
        Popup.openCouponPop(WindowCtrl.CouponPanel, callback, amount);
    }

    /// <summary>A message notice: 0 no connection, 1 a fault on the server's side, 2 online racing unavailable.</summary>
    public void OnPopUpNotics(int idx)
    {
        Popup.ServerPopUp(idx);
    }

    /// <summary>Asks whether to buy badges for an amount.</summary>
    public void OnBadgeBuy(Action<bool>? callback, double amount)
    {
        Popup.registerRestoreCallback(callback, amount, 0);
    }

    /// <summary>Asks whether to use badges for an amount.</summary>
    public void OnBadgeUse(Action<bool>? callback, double amount)
    {
        Popup.registerRestoreCallback(callback, amount, 1);
    }

    /// <summary>Asks whether to buy a car for coins; the yes holds only while the coins still cover the price.</summary>
    public void OnUseCoinCar(Action<bool>? callback, double price)
    {
        Popup.setInitailzeBuyCar(0);
        Popup.registerCallback(callback, () => checkCoin(price));
    }

    /// <summary>
    /// Asks whether to buy a material; the yes holds only while <paramref name="stillAffordable"/> answers
    /// true, since a material is paid in nuts and the window knows which.
    /// </summary>
    public void OnUseMat(Action<bool>? callback, double price, Func<bool> stillAffordable)
    {
        _ = price;
        Popup.setInitailze(MaterialBuyPanel);
        Popup.registerCallback(callback, stillAffordable);
    }

    /// <summary>Asks whether to sell a material for nuts of a kind.</summary>
    public void OnUseSellMat(Action<bool>? callback, int kind, decimal nuts)
    {
        Popup.setInitailzeSellbuy(MaterialSellPanel, kind, nuts);
        Popup.registerCallback(callback);
    }

    /// <summary>Asks whether to refresh the offered materials for coins.</summary>
    public void OnMatRefresh(Action<bool>? callback, int coins)
    {
        Popup.setInitailze(MaterialRefreshPanel);
        Popup.registerCallback(callback, () => checkCoin(coins));
    }

    /// <summary>Tells that the material storage is full.</summary>
    public void OnFullInven(Action<bool>? callback, double price)
    {
        _ = price;
        Popup.setInitailze(FullStoragePanel);
        Popup.registerCallback(callback);
    }

    /// <summary>Offers more material storage for coins.</summary>
    public void OnAddInvenPop(Action<bool>? callback, int price)
    {
        Popup.setInitailze(PopupPanel.InventoryExpansion);
        Popup.InvenCallback(callback, price);
    }

    /// <summary>Shows the material information; it closes without an answer.</summary>
    public void OnMatInfoClick()
    {
        Popup.setInitailze(PopupPanel.MaterialInfo);
        Popup.MatInfoCallback(static _ => { });
    }

    /// <summary>The notice of a newly opened training track.</summary>
    public void changeTrackPopup(int trackId)
    {
        Popup.setTrackChange(static _ => { }, trackId);
    }

    /// <summary>The popup panel of a material purchase.</summary>
    public const int MaterialBuyPanel = 6;

    /// <summary>The popup panel of the full material storage.</summary>
    public const int FullStoragePanel = 7;

    /// <summary>The popup panel of a material sale.</summary>
    public const int MaterialSellPanel = 13;

    /// <summary>The popup panel of the material refresh.</summary>
    public const int MaterialRefreshPanel = 19;

    partial void OpenTrackChange(int trackId) => changeTrackPopup(trackId);
}
