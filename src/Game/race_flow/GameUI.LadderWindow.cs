namespace Yorbline.Game;

/// <summary>The lobby's race button opens the ladder; its close action waits in the back slot.</summary>
public partial class GameUI
{
    /// <summary>Seconds after opening before the ladder hears that it shows.</summary>
    public const float LadderShownDelaySeconds = 0.2f;

    /// <summary>Opens the track ladder with its close action in the back slot.</summary>
    public void OnTrack()
    {
        if (trackWin is null)
        {
            return;
        }

        trackWin.setTrackSlot();
        GameManager.instance.OnBack = CloseLadder;
        Invoke(nameof(trackraceCtrl.OnPrestigeEnable), trackWin.OnPrestigeEnable, LadderShownDelaySeconds);
    }

    private void CloseLadder()
    {
        if (trackWin?.View is { } view)
        {
            view.Panel.Visible = false;
        }
    }
}
