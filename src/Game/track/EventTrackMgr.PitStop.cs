using System.Collections;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// A plain pit stop until the crew's choreography takes it over: the car stands, the task gauges run, and
/// after the slowest task the car is refilled and sent back out.
/// </summary>
public sealed partial class EventTrackMgr
{
    /// <summary>Seconds each crew task takes in the plain stop.</summary>
    public const float PlainTaskSeconds = 1.5f;

    /// <summary>The player's car enters the pit: the race HUD steps aside and the crew's gauges start.</summary>
    public void PitInAnimation(UiNode? PitButton)
    {
        var ui = GameUI.instance;
        if (GV.mRaceMode != raceMode.trainingRace)
        {
            ui.autoPitCheck();
        }

        GameManager.instance.mGameState = GAMESTATE.PITIN;
        ui.ShowTapBoostGauge(false);
        ui.ShowMainButton(GameUI.TopRightEntry, false);
        ui.raceCarInfo?.SetActive(false);
        if (PitButton is not null)
        {
            PitButton.Visible = false;
        }

        ui.sideBTNActive(false);
        StartRoutine(nameof(PlainPitStop), PlainPitStop(PitButton));
    }

    private IEnumerator PlainPitStop(UiNode? pitButton)
    {
        var ui = GameUI.instance;
        foreach (var task in new[] { GameUI.DriverTask, GameUI.GasTask, GameUI.TireTask, GameUI.JackTask, GameUI.ChiefTask })
        {
            ui.PitTask(task)?.StartProgress(PlainTaskSeconds);
        }

        var spin = ui.getTireDelay();
        ui.PitTask(GameUI.SpinTask)?.StartProgress(spin);
        yield return Wait.Seconds(Math.Max(PlainTaskSeconds, spin));
        if (GameManager.instance.mGameState != GAMESTATE.PITIN)
        {
            yield break;
        }

        ui.carDurability(true);
        if (pitButton is not null)
        {
            pitButton.Visible = true;
        }

        ui.sideBTNActive(true);
        ui.raceCarInfo?.SetActive(true);
        if (GV.mRaceMode != raceMode.trainingRace)
        {
            ui.autoPitCheck();
        }

        ui.PitOutFinished();
    }
}
