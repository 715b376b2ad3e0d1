using System.Globalization;

namespace Yorbline.Game;

/// <summary>
/// The hub's reward services: rewarded videos, the offerwall balance and the analytics events. Without a
/// service the video answers no at once and the offerwall has nothing; analytics stay in the game's log.
/// </summary>
public partial class AccountManager
{
    /// <summary>Shows a rewarded video and answers through the callback; with no video service, no at once.</summary>
    public void ViewAdResult(Action<bool> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (Runtime.GetService<IRewardedVideo>() is { } video)
        {
            video.Show(callback);
            return;
        }

        callback(false);
    }

    /// <summary>Spends what the offerwall holds for the player and shows it as a reward, credited as coins when the notice is closed.</summary>
    public void tapCurrencyCheck() => Runtime.GetService<IOfferwall>()?.SpendBalance(static spent =>
    {
        if (spent > 0 && GameUI.HasInstance)
        {
            var ui = GameUI.instance;
            ui.OnRewardOffer(_ => ui.plusCoinNoCounting(spent), spent);
        }
    });

    /// <summary>Records an analytics event with one parameter, its value cut toward zero to a whole number; it stays on this machine, in the game's log at debug level.</summary>
    public void logAnalyticsEvent(string name, string parameter, double value) =>
        Runtime.Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Analytics {name}: {parameter} = {(int)value}"));
}
