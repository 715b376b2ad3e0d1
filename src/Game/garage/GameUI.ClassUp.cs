namespace Yorbline.Game;

/// <summary>The class evolution question of the garage.</summary>
public partial class GameUI
{
    /// <summary>
    /// Asks on the ladder's window whether to evolve the car's class for coins. The yes is heard only while
    /// the coins still exceed the price when it arrives.
    /// </summary>
    public void OnUpClass(Action<bool>? callback, double coins) =>
        Ladder.buyActionClass(yes => callback?.Invoke(yes && checkCoin(coins)), coins);
}
