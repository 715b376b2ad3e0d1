namespace Yorbline.Game;

/// <summary>The event race's buttons on the main screen.</summary>
public partial class GameUI
{
    private static readonly int[] EventRaceButtonEntries = [2, 3, 9];

    /// <summary>Shows or hides the skip button of the event race's start.</summary>
    public void onSkipBtn(bool b) => ShowMainButton(SkipButtonEntry, b);

    /// <summary>Shows or hides the event race's buttons.</summary>
    public void EvtRaceExitButton(bool b)
    {
        foreach (var entry in EventRaceButtonEntries)
        {
            ShowMainButton(entry, b);
        }
    }

    /// <summary>Ends the event race on the main screen; the window that was open for it closes through the back slot.</summary>
    public void ExitEventRace()
    {
        var back = GameManager.instance.OnBack;
        GameManager.instance.OnBack = null;
        back?.Invoke();
    }
}
