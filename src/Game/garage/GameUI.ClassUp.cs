namespace Yorbline.Game;

/// <summary>The class evolution question of the garage.</summary>
public partial class GameUI
{
    /// <summary>
    /// Asks whether to evolve the car's class for coins. The yes is heard only while the coins still exceed
    /// the price when it arrives.
    /// </summary>
    public void OnUpClass(Action<bool>? callback, double coins)
    {
        Popup.setInitailze(PopupPanel.SpendCoins);
        Popup.registerCallback(callback, () => checkCoin(coins));
    }
}
