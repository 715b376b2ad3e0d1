using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>The main screen's side of the track's pit stop, garage changes on the running track and boss runner.</summary>
public partial class GameUI
{
    /// <summary>The "pit in" label shown while the car drives into its box.</summary>
    public UiNode? pitInLabel;

    partial void StartBossRunner() => GameManager.instance.mTrackMgr?.bossStart();

    partial void RedressTrackSponsor() => GameManager.instance.mTrackMgr?.changSpon();

    partial void TrackCarChanged() => GameManager.instance.mTrackMgr?.changeCar();

    partial void TrackCrewChanged() => GameManager.instance.mTrackMgr?.changeCrew();
}
