using System.Collections;

namespace Yorbline.Game;

/// <summary>The screen that shows the offerwall, registered as a runtime service by the platform.</summary>
public interface IOfferwallScreen
{
    /// <summary>Shows the offerwall; <paramref name="closed"/> runs once when the player leaves it.</summary>
    void Show(Action closed);
}

/// <summary>
/// The offerwall on the hub: a press opens it once at a time, and leaving it collects what its offers earned,
/// one unit of its currency to one coin. Collections never overlap, so a balance is credited once, and one
/// that gets no answer gives up instead of waiting for ever.
/// </summary>
public partial class AccountManager
{
    /// <summary>Real seconds a collection waits for the offerwall's answer.</summary>
    public const double OfferwallAnswerSeconds = 15d;

    private int collection;

    /// <summary>True while the offerwall is open; further presses do nothing.</summary>
    public bool bOfferwallOpen { get; private set; }

    /// <summary>True while a collection waits for its answer.</summary>
    public bool bOfferwallBusy { get; private set; }

    /// <summary>The balance the last collection spent.</summary>
    public int offerwallCurrency { get; private set; }

    /// <summary>The lobby's offerwall button: opens the offerwall, and its closing collects the balance.</summary>
    public void showOfferwall()
    {
        if (bOfferwallOpen)
        {
            return;
        }

        if (Runtime.GetService<IOfferwallScreen>() is not { } screen)
        {
            return;
        }

        bOfferwallOpen = true;
        screen.Show(() =>
        {
            bOfferwallOpen = false;
            offerwallCurrencyCheck();
        });
    }

    /// <summary>Collects the offerwall balance, unless a collection is already under way.</summary>
    public void offerwallCurrencyCheck()
    {
        if (bOfferwallBusy)
        {
            return;
        }

        StartRoutine(nameof(collectOfferwallCurrency), collectOfferwallCurrency());
    }

    /// <summary>Spends the whole balance and shows it as a reward, credited as coins when the notice is closed.</summary>
    public IEnumerator collectOfferwallCurrency()
    {
        if (bOfferwallBusy || Runtime.GetService<IOfferwall>() is not { } offerwall)
        {
            yield break;
        }

        bOfferwallBusy = true;
        offerwallCurrency = 0;
        var mine = ++collection;
        offerwall.SpendBalance(spent =>
        {
            if (mine != collection || !bOfferwallBusy)
            {
                return;
            }

            bOfferwallBusy = false;
            offerwallCurrency = spent;
            if (spent > 0 && GameUI.HasInstance)
            {
                // The spent balance is the player's however the reward notice is closed.
                var ui = GameUI.instance;
                ui.OnRewardOffer(_ => ui.plusCoinNoCounting(spent), spent);
            }
        });
        var deadline = Time.RealTime + OfferwallAnswerSeconds;
        while (bOfferwallBusy && Time.RealTime < deadline)
        {
            yield return null;
        }

        if (bOfferwallBusy)
        {
            collection++;
            bOfferwallBusy = false;
        }

        rewardCallback = null;
    }
}

/// <summary>
/// The offerwall of this build: it has no advertising partners, so no offer can be completed and the balance
/// is always nothing. It takes no money and says so on its screen.
/// </summary>
public sealed class OfferwallStandIn : IOfferwall
{
    /// <inheritdoc/>
    public void SpendBalance(Action<int> spent)
    {
        ArgumentNullException.ThrowIfNull(spent);
        spent(0);
    }
}
