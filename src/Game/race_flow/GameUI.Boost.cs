using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The player's boost on the lap race and the training track: the button with its cool-down, the three
/// extras bought for one race with coins (double time, double power, automatic boost), and the counters
/// shown beside them.
/// </summary>
public partial class GameUI
{
    /// <summary>Main button entry of the event race's boost button.</summary>
    public const int EventBoostEntry = 3;

    /// <summary>Main button entry of the extra boost time.</summary>
    public const int ExtraTimeEntry = 25;

    /// <summary>Main button entry of the extra boost power.</summary>
    public const int ExtraPowerEntry = 26;

    /// <summary>Main button entry of the automatic boost.</summary>
    public const int ExtraAutoEntry = 27;

    /// <summary>Coin price of each extra for one race.</summary>
    public const int ExtraBoostCoins = 50;

    /// <summary>Epic part whose set bonus lengthens the boost.</summary>
    public const int BoostTimeEpic = 4002;

    /// <summary>Name of the child of an extra button that marks it bought.</summary>
    public const string ExtraBoughtMark = "On";

    /// <summary>The automatic boost is off.</summary>
    public const float AutoOff = 1f;

    /// <summary>The automatic boost fires at the end of every cool-down.</summary>
    public const float AutoArmed = 2f;

    /// <summary>The automatic boost is bought but waits: during a pit stop or after the result.</summary>
    public const float AutoSuspended = 3f;

    /// <summary>Boost-time factor: 2 while the extra time is bought for this race.</summary>
    public float plusTime = 1f;

    /// <summary>Boost-power factor: 2 while the extra power is bought.</summary>
    public float plusBoost = 1f;

    /// <summary>The automatic boost: 1 off, 2 armed, 3 armed but suspended.</summary>
    public float plusAuto = AutoOff;

    /// <summary>The timer of the boost button, on this controller's own object.</summary>
    public boostProgress BoostTimer => Owner.GetOrAddComponent<boostProgress>();

    /// <summary>Seconds of the next boost.</summary>
    public float BoostSeconds() => BoostFormulas.BoostTime(getCarStorage, CarRecord, EpicSet1Ability(BoostTimeEpic), plusTime);

    /// <summary>Percent of extra speed of the next boost.</summary>
    public float BoostPercent() => BoostFormulas.BoostPower(getCarStorage, CarRecord, plusBoost);

    /// <summary>Seconds of the boost button's cool-down.</summary>
    public float BoostCoolDown() => BoostFormulas.CoolDown(getCarStorage, CarRecord);

    /// <summary>The player's car has passed its first start section: the race buttons and the first cool-down.</summary>
    public void OnBoostStart()
    {
        switch (GV.mRaceMode)
        {
            case raceMode.trainingRace:
                ShowMainButton(BoostPanelEntry, false);
                checkBoostItem();
                ShowExtras(0);
                return;
            case raceMode.PVPRace:
                ShowExtras(0);
                SetShown(boostBtn, false);
                ShowMainButton(BoostPanelEntry, false);
                break;
            default:
                SetShown(boostBtn, true);
                ShowMainButton(TapBoostGaugeEntry, true);
                ShowMainButton(BoostPanelEntry, true);
                ShowMainButton(LapRaceGroupEntry, true);
                SetShown(rightBtn, true);
                ShowMainButton(CameraButtonEntry, true);
                checkBoostItem();
                ShowExtras(myRes.instance?.mRes.prestigeCount ?? 0);

                // The lobby's counters stay down for the whole lap race, so the race HUD has the screen to itself.
                break;
        }

        if (boostBtn is { } button)
        {
            BoostTimer.waitBoostTime(BoostCoolDown(), button);
        }
    }

    /// <summary>Fires a boost unless one burns already.</summary>
    public void OnBoost()
    {
        if (GV.boostPress)
        {
            return;
        }

        GV.boostPress = true;
        if (boostBtn is { } button)
        {
            BoostTimer.pressBoostTime(BoostSeconds(), BoostPercent(), BoostCoolDown(), button);
        }
    }

    /// <summary>Clears the extras bought for the previous race.</summary>
    public void checkBoostItem()
    {
        if (plusAuto != AutoOff)
        {
            plusAuto = AutoOff;
            ShowBought(ExtraAutoEntry, false);
        }

        if (plusBoost == 2f)
        {
            plusBoost = 1f;
            ShowBought(ExtraPowerEntry, false);
        }

        if (plusTime == 2f)
        {
            plusTime = 1f;
            ShowBought(ExtraTimeEntry, false);
        }
    }

    /// <summary>Shows or hides the currency counters and the HUD group that goes with them.</summary>
    public void topRightSetting(bool b)
    {
        foreach (var label in new UiNode?[] { lbCoin, lbDollar, lbExp, lbBadge, lbEvo })
        {
            SetShown(label?.Parent, b);
        }

        ShowMainButton(TopRightEntry, b);
    }

    /// <summary>Buys double boost time for this race.</summary>
    public void OnBuyBoostTime() => BuyExtra(ExtraTimeEntry, 0, () => plusTime = 2f);

    /// <summary>Buys double boost power for this race.</summary>
    public void OnBuyBoostPower() => BuyExtra(ExtraPowerEntry, 1, () => plusBoost = 2f);

    /// <summary>Buys the automatic boost for this race; it fires a boost at once.</summary>
    public void OnBuyBoostAuto() => BuyExtra(ExtraAutoEntry, 2, () =>
    {
        plusAuto = AutoArmed;
        OnBoost();
    });

    /// <summary>Opens the buy-item question for an extra with the handler of its answer.</summary>
    public void OnUseItemCoin(Action<bool> coinUseCallback, int idx) => popWin?.registerCallbackBuyItem(coinUseCallback, idx);

    /// <summary>At the end of a cool-down: fires the automatic boost when it is armed.</summary>
    public bool autoBoostCheck()
    {
        if (plusAuto != AutoArmed)
        {
            return false;
        }

        OnBoost();
        return true;
    }

    /// <summary>Pit-in suspends an armed automatic boost; pit-out re-arms it and fires at once.</summary>
    public void autoPitCheck()
    {
        if (plusAuto == AutoArmed)
        {
            plusAuto = AutoSuspended;
        }
        else if (plusAuto == AutoSuspended)
        {
            plusAuto = AutoArmed;
            OnBoost();
        }
    }

    /// <summary>Opens the coin question of panel 2 with an answer that changes nothing.</summary>
    public void OnBuyBoost()
    {
        popWin?.setInitailze(PopupPanel.SpendCoins);
        popWin?.registerCallback(static _ => { });
    }

    /// <summary>The end of a boost needs nothing of the controller.</summary>
    public void OnBoostEnd()
    {
    }

    /// <summary>A running boost needs nothing of the controller.</summary>
    public void boostLoop()
    {
    }

    /// <summary>Kept for the screen bindings; the timer does the checking.</summary>
    public void BoostCheck(bool b) => _ = b;

    /// <summary>Stops the boost timer and hides the boost button, its panel and the extras.</summary>
    public void boostReset()
    {
        Owner.GetComponent<boostProgress>()?.reset();
        SetShown(boostBtn, false);
        ShowMainButton(BoostPanelEntry, false);
        ShowExtras(0);
    }

    /// <summary>The lobby's boost button starts dead and comes up when its recharge is over.</summary>
    partial void StartBoostRecharge(float seconds)
    {
        if (boostBtn is { } button)
        {
            BoostTimer.waitBoostTime(seconds, button);
        }
    }

    /// <summary>A boost burning when the player leaves the track goes out on it at once, flames and speed lines too.</summary>
    partial void StopTrackBoost() => GameManager.instance.mTrackMgr?.BoostStart(false);

    /// <summary>Every move between tracks stops the boost timer, so no boost or cool-down of one track runs on into the next.</summary>
    partial void ResetBoostForMove() => boostReset();

    /// <summary>The finish suspends an armed automatic boost, so the end of the cool-down fires nothing over the result.</summary>
    partial void SuspendAutoBoost()
    {
        if (plusAuto == AutoArmed)
        {
            plusAuto = AutoSuspended;
        }
    }

    private void BuyExtra(int entry, int idx, Action apply)
    {
        if (Bought(entry))
        {
            return;
        }

        OnUseItemCoin(yes =>
        {
            if (!yes)
            {
                return;
            }

            minusCoinNoCounting(ExtraBoostCoins);
            apply();
            ShowBought(entry, true);
        }, idx);
    }

    /// <summary>Shows the extras a prestige count unlocks: none, time, time and power, or all three.</summary>
    private void ShowExtras(int prestige)
    {
        ShowMainButton(ExtraTimeEntry, prestige >= 1);
        ShowMainButton(ExtraPowerEntry, prestige >= 2);
        ShowMainButton(ExtraAutoEntry, prestige >= 3);
    }

    private bool Bought(int entry) => mainBTN[entry]?.Find(ExtraBoughtMark)?.Visible == true;

    private void ShowBought(int entry, bool bought) => SetShown(mainBTN[entry]?.Find(ExtraBoughtMark), bought);

}
