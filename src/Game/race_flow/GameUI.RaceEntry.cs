using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>Into an official race from the ladder: the curtain, the save, the switch of track ids, the race scene, the intro and the green flag.</summary>
public partial class GameUI
{
    /// <summary>Seconds the raised flag is held after the intro before a held-back wave.</summary>
    public const float RaisedFlagSeconds = 0.8f;

    /// <summary>Clip of the intro cut scene.</summary>
    public const string CutSceneClip = "CutScene_Start_1";

    /// <summary>Main button entry of the official-race button.</summary>
    public const int OfficialRaceEntry = 4;

    /// <summary>Main button entry of the lobby HUD group of the training track.</summary>
    public const int LobbyHudEntry = 12;

    /// <summary>Main button entry of the PVP button.</summary>
    public const int PvpButtonEntry = 28;

    /// <summary>Notice dot hidden on race entry.</summary>
    public const int RaceEntryNotice = 6;

    /// <summary>The start flag.</summary>
    public RaceFlag? FlagGreen;

    /// <summary>The race scene's intro cut scene, handed over by the race scene.</summary>
    public SceneObject? cutScene;

    /// <summary>The race scene's balloon, handed over by the race scene.</summary>
    public SceneObject? raceBalloon;

    /// <summary>The track-info panel of the training track.</summary>
    public infoTrack? infoTrack;

    /// <summary>The track-info panel of an official race.</summary>
    public UiNode? infoRaceTrack;

    /// <summary>The track's name on the official race's info panel.</summary>
    public Label? infoRaceTrackName;

    /// <summary>The track ladder.</summary>
    public trackraceCtrl? trackWin;

    /// <summary>The audience value taken at race entry.</summary>
    public double trackAudience;

    /// <summary>Enters the official race on <see cref="GV.gRaceTrackID"/>.</summary>
    public void NextTrack()
    {
        AccountManager.instance.audio?.pauseSound();
        GameManager.instance.pauseRaceSound();
        AccountManager.instance.audio?.pauseBGMSound();
        GV.mRaceMode = raceMode.normalRace;
        HideBonusButton();
        ShowMainButton(LobbyHudEntry, false);
        bFinish = false;
        bLastLap = false;
        bAIFinish = false;
        ShowTapBoostGauge(false);
        StopBoostForMove();
        CloseCurtain(EnterRace);
    }

    /// <summary>The intro: the cut scene's clip, then the track cameras, the engine sound and the raised green flag.</summary>
    public IEnumerator cutScene_Ani()
    {
        cutScene?.SetActive(true);
        raceBalloon?.SetActive(true);
        cutScene?.GetComponent<cutSceneCtrl>()?.Prepare();
        var clip = cutScene?.GetComponent<ClipPlayer>()?.Find(CutSceneClip);
        if (clip is not null)
        {
            clip.Time = 0f;
            cutScene!.GetComponent<ClipPlayer>()!.Play(CutSceneClip);
        }

        if (clip is not null)
        {
            yield return Wait.Seconds(clip.Length);
        }

        raceCarInfo?.SetActive(true);
        GameManager.instance.mTrackMgr?.initCameraSet();
        cutScene?.SetActive(false);
        GameManager.instance.raceSoundStart(0);
        FlagGreen?.ShowGreen();
    }

    /// <summary>Waves the green flag, with the air horn outside the training track.</summary>
    public void StartFlag() => StartRoutine(nameof(FlagAnimation), FlagAnimation(start: true));

    /// <summary>Waves the flag of the final lap, without the horn.</summary>
    public void StartFlag1() => StartRoutine(nameof(FlagAnimation), FlagAnimation(start: false));

    /// <summary>
    /// Plays the flag's wave, then lowers it. A leader that reaches the start while the intro still flies has
    /// its wave held until the intro is over and the flag has been raised a moment, so the flag is never raised
    /// again after it was waved and lowered.
    /// </summary>
    public IEnumerator FlagAnimation(bool start)
    {
        if (cutScene is { ActiveSelf: true })
        {
            yield return Wait.Until(() => cutScene is not { ActiveSelf: true });
            yield return Wait.Seconds(RaisedFlagSeconds);
        }

        if (start)
        {
            raceStarted = true;
            if (GV.mRaceMode != raceMode.trainingRace)
            {
                AccountManager.instance.audio?.playAirHorn();
            }
        }

        if (FlagGreen is null)
        {
            yield break;
        }

        FlagGreen.Wave();
        yield return Wait.Seconds(FlagGreen.WaveSeconds);
        FlagGreen.Lower();
    }

    /// <summary>Behind the closed curtain: save, drop the training track, switch the ids and load the race scene.</summary>
    private void EnterRace()
    {
        raceCarInfo?.SetActive(false);
        GameManager.RunAndClearBack();
        var account = myAccount.instance?.account;
        trackAudience = account?.currentTrackAudiance ?? 0d;
        matPlus = MaterialAbility(AudienceMaterial);
        ResetBoostForMove();
        SaveMoveRecords();
        GameManager.instance.destoryTrackManager();
        if (GV.gRaceTrackID == 0)
        {
            // A race without a track cannot be built: the player stays on the training track.
            Runtime.Log.Error("TrackID is Zero");
            GV.mRaceMode = raceMode.trainingRace;
            GV.GVInitialize();
            AccountManager.instance.BackSceneLoad(AfterSceneLoad);
            return;
        }

        var info = CareerInfo;
        GV.gCurrentTrackId = info.currentTrack;
        info.currentTrack = GV.gRaceTrackID;
        GV.GVInitialize();
        StopLapClock();
        Hide(infoTrack?.Root);
        if (infoRaceTrackName is not null)
        {
            infoRaceTrackName.TextId = TrackNameId(GV.gRaceTrackID);
        }

        Show(infoRaceTrack);
        Hide(eventBtn);
        ShowRaceButtons(false);
        ShowMainButton(CameraButtonEntry, false);
        if (trackWin is not null)
        {
            trackWin.setItemStatus = false;
        }

        ShowMainButton(MenuBarEntry, false);
        ShowNotice(RaceEntryNotice, false);
        Hide(rightBtn);
        ShowMainButton(BonusButtonEntry, false);
        ShowLobbyExtras(false);
        Hide(RaceResultSucc?.Root);
        AccountManager.instance.RaceSceneLoad(() =>
        {
            GameManager.instance.resumeRaceSound();
            AccountManager.instance.audio?.StartRaceBGMSound();
            StartRoutine(nameof(reAwake), reAwake());
        });
    }

    /// <summary>The text id of a track's name.</summary>
    public static string TrackNameId(int trackId) =>
        (trackStorage.Get(trackId).Track_ID + trackraceCtrl.TrackNameTextOffset).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>The race entry and the returns save the resource and account records only.</summary>
    private static void SaveMoveRecords()
    {
        myRes.instance?.SaveMyResource();
        myAccount.instance?.SaveAccountInfo();
    }

    private void StopBoostForMove()
    {
        if (!GV.boostPress)
        {
            return;
        }

        StopTrackBoost();
        AccountManager.instance.audio?.playStopBoost();
    }

    private static void Show(UiNode? node)
    {
        if (node is not null)
        {
            node.Visible = true;
        }
    }

    /// <summary>The track's boost effects stop.</summary>
    partial void StopTrackBoost();

    /// <summary>The boost timer and its buttons go back to their start.</summary>
    partial void ResetBoostForMove();

    /// <summary>
    /// The lobby's own group (its side, race and lap-bonus buttons, its windows and links), the top-right
    /// counters and the chat and offerwall buttons show or hide together: every race, lap or event, hides
    /// them behind its curtain.
    /// </summary>
    private void ShowLobbyExtras(bool shown)
    {
        ShowMainButton(LobbyGroupEntry, shown);
        topRightSetting(shown);
        OnChatActivate(shown);
    }
}
