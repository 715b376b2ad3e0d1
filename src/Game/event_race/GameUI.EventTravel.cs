using System.Collections;
using System.Numerics;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The way into an event race and back out of it: the event curtain closes over the lobby, the event scene
/// loads and the curtain opens on the course; leaving, it closes again and the training track is rebuilt
/// behind it.
/// </summary>
public partial class GameUI
{
    /// <summary>Clip of the event curtain.</summary>
    public const string EventCurtainClip = "Loading_EventTrack";

    /// <summary>Child of the loading window that holds the event curtain.</summary>
    public const int EventCurtainChild = 2;

    /// <summary>Seconds the curtain has to close before the scene changes.</summary>
    public const float EventCurtainSeconds = 1f;

    /// <summary>The player of the event curtain's clip.</summary>
    public ClipPlayer? eventCurtain;

    /// <summary>
    /// Shows the loading window with the event curtain alone, so that a cover still shut from the start-up
    /// cannot hide the curtain's sweep; or hides the window with the curtain.
    /// </summary>
    public void enterEventLoading(bool b)
    {
        if (b)
        {
            ShowCurtain(EventCurtainChild);
            return;
        }

        SetShown(loadingWin, false);
        if (loadingWin is { } window && EventCurtainChild < window.Children.Count)
        {
            window.Children[EventCurtainChild].Visible = false;
        }
    }

    /// <summary>Closes (true) or opens (false) the event curtain.</summary>
    public IEnumerator eventLoadingAnimation(bool b)
    {
        var clip = eventCurtain?.Find(EventCurtainClip);
        if (clip is null)
        {
            if (!b)
            {
                enterEventLoading(false);
            }

            yield break;
        }

        if (b)
        {
            clip.Speed = 1f;
            clip.Time = 0f;
            eventCurtain!.Play(EventCurtainClip);
            yield return Wait.Seconds(clip.Length);
            yield break;
        }

        clip.Time = clip.Length;
        clip.Speed = -1f;
        eventCurtain!.Play(EventCurtainClip);
        yield return Wait.Seconds(clip.Length);
        enterEventLoading(false);
    }

    /// <summary>Back to the training track: the lobby scene loads and rebuilds its track behind the curtain.</summary>
    public void BackTrainingTrack()
    {
        GV.mRaceMode = raceMode.trainingRace;
        GameManager.RunAndClearBack();
        boostReset();
        GV.GVInitialize();
        timeLab = 0f;
        bLab = false;
        ShowMainButton(BonusButtonEntry, false);
        AccountManager.instance.BackSceneLoad(() =>
        {
            // The counters, the chat and the offers went behind the curtain with the lobby's group; they come back with it.
            ShowLobbyExtras(true);
            StartRoutine(nameof(reAwake), reAwake());
            GameManager.instance.resumeRaceSound();
            StartRoutine(nameof(OpenAfterReturn), OpenAfterReturn());
        });
    }

    private void StartLoad(int index)
    {
        GameManager.RunAndClearBack();
        EventMoving = true;
        EventFinished = false;
        StartRoutine(nameof(eventRaceLoadStart), eventRaceLoadStart(index));
    }

    /// <summary>Behind the closing curtain: the lobby's buttons go and the event scene loads.</summary>
    private IEnumerator eventRaceLoadStart(int index)
    {
        evtMyRank = 0;
        raceCarInfo?.SetActive(false);
        ShowMainButton(BonusButtonEntry, false);
        lobbyBtnSetActive(false);
        CancelInvoke(nameof(bonusButtonBTN));
        enterEventButton(false);
        enterEventLoading(true);
        var manager = GameManager.instance;
        manager.ChangeSoundPosition(manager.selfmTr, true);
        manager.ChangeSoundPosition(manager.selfmTr, false);
        StartRoutine(nameof(eventLoadingAnimation), eventLoadingAnimation(true));
        yield return Wait.Seconds(EventCurtainSeconds);

        SaveMoveRecords();
        manager.destoryTrackManager();
        AccountManager.instance.EventSceneLoad(() => EventSceneLoaded(index));
    }

    private void EventSceneLoaded(int index)
    {
        var manager = GameManager.instance;
        manager.resumeRaceSound();
        manager.enterEventRace(index);
        manager.sendEventRaceMessage(GameManager.StartMessage);
        if (index == EventModes.CityRace)
        {
            ResetIcon(cityM);
            ResetIcon(cityA);
        }
        else
        {
            ResetIcon(dargM);
            ResetIcon(dragA);
        }

        var title = index >= 0 && index < EventTitleIds.Count ? EventTitleIds[index] : null;
        if (infoEvtTitle is not null)
        {
            infoEvtTitle.TextId = title;
        }

        SetShown(infoEvtTitle, title is not null);
        SetShown(infoTrack?.Root, false);
        SetShown(infoEvtTrack, true);
        ShowLobbyExtras(false);
        StartRoutine(nameof(OpenEventCurtain), OpenEventCurtain());
        AccountManager.instance.audio?.StartEventBGMSound();
    }

    private IEnumerator OpenEventCurtain()
    {
        yield return eventLoadingAnimation(false);
        EventMoving = false;
    }

    private IEnumerator OpenAfterReturn()
    {
        yield return eventLoadingAnimation(false);
        EventMoving = false;
        CheckEventMode();
    }

    /// <summary>Leaves the race for the lobby: saved, the cars stopped, the curtain closed, the course switched off.</summary>
    private void LeaveEventRace()
    {
        EventMoving = true;
        enterEventLoading(true);
        StartRoutine(nameof(eventRaceLoadEnd), eventRaceLoadEnd());
        ShowRaceClock(false);
        EvtRaceExitButton(false);
        SaveAllRecords();
        CheckEventMode();
    }

    private IEnumerator eventRaceLoadEnd()
    {
        var manager = GameManager.instance;
        AccountManager.instance.audio?.pauseSound();
        manager.pauseRaceSound();
        manager.ChangeSoundPosition(manager.selfmTr, true);
        manager.ChangeSoundPosition(manager.selfmTr, false);
        if (GV.mRaceType is not (raceType.PVPCity or raceType.PVPDrag))
        {
            manager.sendEventRaceMessage(GameManager.FinishMessage);
        }

        HideLights();
        eventRaceMap(false);
        ShowMainButton(SkipButtonEntry, false);
        StartRoutine(nameof(eventLoadingAnimation), eventLoadingAnimation(true));
        yield return Wait.Seconds(EventCurtainSeconds);

        if (raceResult is not null)
        {
            raceResult.Root.Visible = false;
        }

        manager.exitEventRace();
        enterEventButton(true);
        infoTrack?.setInit();
        SetShown(infoTrack?.Root, true);
        SetShown(infoEvtTrack, false);
        ShowMainButton(TapBoostGaugeEntry, true);
        GV.mRaceType = raceType.Normal;
        SetShown(pitcrewBtn, false);
        BackTrainingTrack();
    }

    private static void ResetIcon(UiNode? icon)
    {
        if (icon is not null)
        {
            icon.Position = Vector2.Zero;
        }
    }
}
