using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The lobby's delayed calls and its boost button: the boss runner and the boost recharge.</summary>
public partial class GameUI
{
    /// <summary>Seconds after a pit-out on the training track before the boss may run.</summary>
    public const float BossAfterPitSeconds = 10f;

    /// <summary>Table stats are whole thousandths.</summary>
    private const float ThousandthsToSeconds = 0.001f;

    /// <summary>The lobby's boost button.</summary>
    public UiNode? boostBtn;

    /// <summary>Starts the boss runner once the player has prestiged and a track is up (delayed call by name).</summary>
    public void appearBossWarrior()
    {
        if ((myRes.instance?.mRes.prestigeCount ?? 0) > 0 && GameManager.instance.mTrackMgr is not null)
        {
            StartBossRunner();
        }
    }

    /// <summary>On the training track, lets the boss run a while after the pit-out.</summary>
    public void appearBossWarriorInvoke()
    {
        if (GV.mRaceMode == raceMode.trainingRace)
        {
            Invoke(nameof(appearBossWarrior), appearBossWarrior, BossAfterPitSeconds);
        }
    }

    /// <summary>Shows the boost button and starts its recharge over the car's gear time.</summary>
    public void BoostTraining()
    {
        if (boostBtn is not null)
        {
            boostBtn.Visible = true;
        }

        classAttribute();
        StartBoostRecharge(BoostRechargeSeconds());
    }

    /// <summary>The recharge time of the boost: the gear stat of the current car at its gear level, in seconds.</summary>
    public float BoostRechargeSeconds()
    {
        var car = getCarStorage;
        var level = myAccount.instance?.account.mInfo?.mCarInfo?.GearLv ?? 0;
        return (car.Gear_Stat_Default + (Math.Min(level, car.Gear_Up_Limit) * car.Gear_Stat_Plus)) * ThousandthsToSeconds;
    }
}
