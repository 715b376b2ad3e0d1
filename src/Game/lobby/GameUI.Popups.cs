namespace Yorbline.Game;

/// <summary>The popup openers the races and the shop call.</summary>
public partial class GameUI
{
    /// <summary>
    /// Asks whether to spend coins. The yes is heard only while the coins still exceed the price when it
    /// arrives, so a purchase is never granted that the balance no longer covers.
    /// </summary>
    public void OnUseCoin(Action<bool>? callback, double coins)
    {
        Popup.setInitailze(PopupPanel.SpendCoins);
        Popup.registerCallback(callback, () => checkCoin(coins));
    }
}
