namespace Yorbline.Game;

/// <summary>The PVP lobby's relays to its popup host: each opens one panel with its caller's answer.</summary>
#pragma warning disable CS8981 // The race manager keeps the name the race's other parts know it by.
public sealed partial class pvpmgr
#pragma warning restore CS8981
{
    /// <summary>Badges the first visit of the PVP lobby brings.</summary>
    public const int FirstVisitBadges = 100;

    /// <summary>The host of the PVP popups.</summary>
    public pvpPopCtrl? popWin;

    private pvpPopCtrl Popups => popWin ?? throw new InvalidOperationException("The PVP lobby has no popup host.");

    /// <summary>Says the player owns no PVP car.</summary>
    public void OnEmptyCar(Action<bool>? callback) => Popups.OnEmptyCar(callback);

    /// <summary>Opens the flag chooser, from the profile window.</summary>
    public void OnChangeflag(Action<bool>? callback) => Popups.OnChangeflag(callback);

    /// <summary>Opens the nickname change, from the profile window.</summary>
    public void OnChangeNick(Action<bool>? callback) => Popups.OnChangeNick(callback);

    /// <summary>Opens the help; its answer is ignored.</summary>
    public void OnHelp() => Popups.OnHelpWin(null);

    /// <summary>Opens the promotion popup; its answer is ignored.</summary>
    public void OnBadgeUp() => Popups.OnUpBadge(null);

    /// <summary>Shows the evolution success.</summary>
    public void EvoSuccess(Action<bool>? callback) => Popups.EvoResult(0, callback);

    /// <summary>Shows the evolution failure.</summary>
    public void EvoFail(Action<bool>? callback) => Popups.EvoResult(1, callback);

    /// <summary>Welcomes the player on the first visit; however it closes, the first-visit badges are paid once.</summary>
    public void OnFirstPopUp() => Popups.OnFirstUp(static _ =>
    {
        var profile = Profile;
        if (profile.bFirst)
        {
            return;
        }

        profile.bFirst = true;
        GameUI.instance.plusBagdeCount(FirstVisitBadges);
    });

    /// <summary>Says the car inventory is full; the answer is ignored.</summary>
    public void OnInvenCarFull(Action<bool>? callback)
    {
        _ = callback;
        Popups.OnCarFull(null);
    }

    /// <summary>Offers more inventory places for a coin price.</summary>
    public void OnInvenPlusPop(Action<bool>? callback, int coin) => Popups.OnInvenPlus(callback, coin);
}
