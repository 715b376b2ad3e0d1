namespace Yorbline.Game;

/// <summary>The race screen's side of a pit stop: the pit-task gauges and the return to racing at pit-out.</summary>
public partial class GameUI
{
    /// <summary>The pit-task gauge of the driver.</summary>
    public const string DriverTask = "Driver";

    /// <summary>The pit-task gauge of the fuel man.</summary>
    public const string GasTask = "Gas";

    /// <summary>The pit-task gauge of the tyre changer.</summary>
    public const string TireTask = "Tire";

    /// <summary>The pit-task gauge of the jack man.</summary>
    public const string JackTask = "Jack";

    /// <summary>The pit-task gauge of the chief.</summary>
    public const string ChiefTask = "Chief";

    /// <summary>The pit-task gauge of the wheel spin at pit-out.</summary>
    public const string SpinTask = "Spin";

    /// <summary>The controller of the pit-task gauge panel.</summary>
    public progressCtrl? pitTasks;

    /// <summary>The gauge of a pit task by its name, or null when the panel has none.</summary>
    public gasProgress? PitTask(string name) =>
        pitTasks?.Gauges.FirstOrDefault(gauge => gauge.Widget?.Name == name);

    /// <summary>The end of the pit-out clip: the pit reward goes, and the race goes on with the tap gauge and the counters' group shown again.</summary>
    public void PitOutFinished()
    {
        if (pitOutLabel is not null)
        {
            pitOutLabel.Root.Visible = false;
        }

        var manager = GameManager.instance;
        if (manager.mGameState != GAMESTATE.PITIN)
        {
            // The race ended while the car stood in the pit; it stays finished and its HUD stays down.
            return;
        }

        manager.mGameState = GV.mRaceMode == raceMode.trainingRace ? GAMESTATE.TRAININGRACE : GAMESTATE.RACE;
        ShowMainButton(TapBoostGaugeEntry, true);
        ShowMainButton(TopRightEntry, GV.mRaceMode == raceMode.trainingRace);
    }

    /// <summary>Stops every pit-task gauge and hides the panel, which empties them.</summary>
    public void PitHudOff()
    {
        foreach (var gauge in pitTasks?.Gauges ?? [])
        {
            gauge.bTimeChk = false;
            gauge.StopAllRoutines();
        }

        if (pitcrewBtn is not null)
        {
            pitcrewBtn.Visible = false;
        }

        pitTasks?.Watch();
    }

    partial void ClearPitHud() => PitHudOff();
}
