using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The main screen's side of the track's pit stop, garage re-dressing and boss runner.</summary>
public partial class GameUI
{
    /// <summary>Seconds after a pit-out on the training track before the boss may run.</summary>
    public const float BossAfterPitSeconds = 10f;

    /// <summary>The "pit in" label shown while the car drives into its box.</summary>
    public UiNode? pitInLabel;

    /// <summary>On the training track, lets the boss run a while after the pit-out.</summary>
    public void appearBossWarriorInvoke()
    {
        if (GV.mRaceMode == raceMode.trainingRace)
        {
            Invoke(nameof(appearBossWarrior), appearBossWarrior, BossAfterPitSeconds);
        }
    }

    /// <summary>Starts the boss runner once the player has prestiged and a track is up.</summary>
    public void appearBossWarrior()
    {
        if (myRes.instance?.mRes.prestigeCount > 0)
        {
            GameManager.instance.mTrackMgr?.bossStart();
        }
    }

    partial void RedressTrackSponsor() => GameManager.instance.mTrackMgr?.changSpon();
}
