namespace Yorbline.Game;

/// <summary>Out of an official race, by the result's OK or the leave question, and the lobby reload after a paid skip.</summary>
public partial class GameUI
{
    /// <summary>The result window's OK: back to the training track.</summary>
    public void OnNormalRacefinish()
    {
        // An OK pressed before the stand came up must not let the stand, or the freeze of every car, reach the next track.
        StopRoutine(nameof(raceResultCoroutin));
        CancelInvoke(nameof(setOfficailResultDelay));
        CancelInvoke(nameof(stopCarAnim));
        NextTrainingTrack();
    }

    /// <summary>Returns to the lobby and the training track on the newest open track.</summary>
    public void NextTrainingTrack()
    {
        PauseMoveSounds();
        GV.mRaceMode = raceMode.trainingRace;
        ShowTapBoostGauge(false);
        Hide(finalLap?.Root);
        Hide(RaceResultSucc?.Root);
        CareerInfo.currentTrack = GV.gCurrentTrackId;
        StopBoostForMove();
        CloseCurtain(ReturnToTraining);
    }

    /// <summary>Reloads the lobby on the training track a paid skip has raised.</summary>
    public void SkipNextTrainingTrack()
    {
        PauseMoveSounds();
        GV.mRaceMode = raceMode.trainingRace;
        btrackWin = true;
        ShowTapBoostGauge(false);
        CareerInfo.currentTrack = GV.gCurrentTrackId;
        StopBoostForMove();
        CloseCurtain(() =>
        {
            LeaveTrack(hideRaceObjects: false);
            ShowMainButton(BonusButtonEntry, false);
            if (trackWin is not null)
            {
                trackWin.setItemStatus = false;
            }

            AccountManager.instance.BackSceneLoad(AfterSceneLoad);
        });
    }

    /// <summary>The leave question of a lap race, only while it races with the intro over; an event race leaves its own way.</summary>
    public void OnResultOk()
    {
        if (GameManager.instance.mGameState == GAMESTATE.EVENTRACE)
        {
            EventResultOk();
            return;
        }

        if (GameManager.instance.mGameState != GAMESTATE.RACE || (cutScene?.ActiveSelf ?? false) || popWin is null)
        {
            return;
        }

        popWin.setInitailze(PopupPanel.LeaveRace);
        popWin.registerCallback(LeaveAnswered);
        PauseGameSounds();
        realtimeCheck();
    }

    /// <summary>The back key with an empty slot in a lap race asks whether to leave it.</summary>
    partial void BackInRace() => OnResultOk();

    private void LeaveAnswered(bool leave)
    {
        realtimeCheckStop();
        if (!leave)
        {
            ResumeGameSounds();
            return;
        }

        // The race HUD's dial and car status go with the standings, as they do at the finish; a race given up
        // must not leave them over the lobby.
        ShowMainButton(StandingsEntry, false);
        ShowMainButton(BoostPanelEntry, false);
        cutScene?.SetActive(false);
        NextTrainingTrack();
    }

    private void ReturnToTraining()
    {
        LeaveTrack(hideRaceObjects: true);
        checkEventRaceLock(true);
        CheckPrestigeButton();
        ShowLobbyExtras(true);
        AccountManager.instance.BackSceneLoad(AfterSceneLoad);
    }

    /// <summary>The shared part of the returns: HUD back to the lobby, save, and the track dropped.</summary>
    private void LeaveTrack(bool hideRaceObjects)
    {
        GameManager.RunAndClearBack();
        ShowMainButton(MenuBarEntry, true);
        Show(rightBtn);
        if (hideRaceObjects)
        {
            raceBalloon?.SetActive(false);
            VictoryStand?.SetActive(false);

            // The race scene's objects go with the scene; the next race scene hands over its own.
            raceBalloon = null;
            VictoryStand = null;
            cutScene = null;
        }

        raceCarInfo?.SetActive(false);
        GameManager.instance.OnBack = null;
        ResetBoostForMove();
        totalPerformacefill(CareerInfo.currentTrack);
        GV.GVInitialize();
        SaveMoveRecords();
        GameManager.instance.destoryTrackManager();
        ShowTrainingPanels();
        ShowMainButton(CameraButtonEntry, true);
        ShowMainButton(MenuBarEntry, true);
        ShowMainButton(LapRaceGroupEntry, false);
    }

    private void AfterSceneLoad()
    {
        GameManager.instance.resumeRaceSound();
        if (GV.mRaceMode == raceMode.trainingRace)
        {
            saveAccountCount();
        }

        StartRoutine(nameof(reAwake), reAwake());
    }

    private static void PauseMoveSounds()
    {
        AccountManager.instance.audio?.pauseBGMSound();
        AccountManager.instance.audio?.pauseSound();
        GameManager.instance.pauseRaceSound();
    }

    /// <summary>The prestige button checks whether a prestige is open.</summary>
    partial void CheckPrestigeButton();
}
