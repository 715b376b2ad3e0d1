using System.Collections;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Timing;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The moves between the training track and the PVP lobby, each behind the PVP curtain: the training track is
/// torn down and the lobby scene loaded on the way in, and on the way back the lobby scene is loaded again and
/// the training track rebuilt, with the progress uploaded.
/// </summary>
public partial class GameUI
{
    /// <summary>Child of the loading window that holds the PVP curtain.</summary>
    public const int PvpCurtainChild = 6;

    /// <summary>Clip of the PVP curtain, played forward to close and backward to open.</summary>
    public const string PvpCurtainClip = "Loading_PVP";

    /// <summary>The PVP lobby's interface root, shown while the PVP lobby stands.</summary>
    public UiNode? pvpObj;

    /// <summary>The player of the PVP curtain's clip.</summary>
    public ClipPlayer? pvpCurtain;

    /// <summary>The PVP lobby and race manager.</summary>
    public pvpmgr? getPVPMgr { get; set; }

    /// <summary>The road of a PVP race.</summary>
    public PvpRaceFlow? PvpFlow { get; set; }

    /// <summary>
    /// True while the curtain is down between the training track and the PVP lobby, from a PVP entry until the
    /// race shows, and from the result until the PVP lobby shows.
    /// </summary>
    public bool PvpMoving { get; private set; }

    /// <summary>True when the PVP lobby stands, its curtain open.</summary>
    public bool InPvpLobby { get; private set; }

    /// <summary>Leaves the PVP lobby for the training track.</summary>
    public void InitReturntTrainingTrack()
    {
        if (PvpMoving || !InPvpLobby)
        {
            return;
        }

        PvpMoving = true;
        InPvpLobby = false;
        PauseMoveSounds();
        GV.mRaceMode = raceMode.trainingRace;
        GV.mRaceType = raceType.Normal;
        ShowCurtain(PvpCurtainChild);
        ShowTapBoostGauge(false);
        StartRoutine(nameof(PVPloadingAnimation), PVPloadingAnimation(true, LeavePvpLobby));
    }

    /// <summary>Closes (<paramref name="close"/> true) or opens the PVP curtain; the callback runs once it has played.</summary>
    public IEnumerator PVPloadingAnimation(bool close, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        if (pvpCurtain?.Find(PvpCurtainClip) is { } clip)
        {
            clip.Speed = close ? 1f : -1f;
            clip.Time = close ? 0f : clip.Length;
            pvpCurtain.Play(PvpCurtainClip);
            yield return Wait.Seconds(clip.Length);
        }

        if (!close)
        {
            Hide(loadingWin);
        }

        callback();
    }

    /// <summary>The lobby's PVP side button takes the player from the training track.</summary>
    partial void EnterPvpLobby()
    {
        if (PvpMoving || InPvpLobby || GV.mRaceMode != raceMode.trainingRace)
        {
            return;
        }

        PvpMoving = true;
        GV.mRaceMode = raceMode.PVPRace;
        GV.mRaceType = raceType.Normal;
        PauseMoveSounds();
        RearmBonusButton();
        CancelInvoke(nameof(appearBossWarrior));
        ShowMainButton(LobbyGroupEntry, false);
        lobbyBtnSetActive(false);
        bFinish = false;
        bLastLap = false;
        bAIFinish = false;
        ShowCurtain(PvpCurtainChild);
        ShowTapBoostGauge(false);
        StopBoostForMove();
        StartRoutine(nameof(PVPloadingAnimation), PVPloadingAnimation(true, LeaveTrainingTrack));
    }

    /// <summary>The back key in the PVP lobby with an empty back slot leaves it.</summary>
    partial void BackInPvpLobby()
    {
        if (InPvpLobby)
        {
            getPVPMgr?.OnMainBack();
        }
    }

    /// <summary>The bonus button leaves an open tab of the PVP lobby alone; with none open, the back slot is closed first.</summary>
    partial void PvpLobbyTabOpen(ref bool open) => open = getPVPMgr?.checkOpenWindow() == true;

    /// <summary>The chat switches the lobby's orbit camera off while it is open.</summary>
    partial void SetOrbitCamera(bool on) => getPVPMgr?.setRtsCam(on);

    /// <summary>Behind the closed curtain: the training track goes, the lobby's buttons make way and the PVP lobby loads.</summary>
    private void LeaveTrainingTrack()
    {
        raceCarInfo?.SetActive(false);
        GameManager.RunAndClearBack();
        SaveMoveRecords();
        GameManager.instance.destoryTrackManager();
        Hide(infoTrack?.Root);
        Hide(eventBtn);
        ShowRaceButtons(false);
        ShowMainButton(CameraButtonEntry, false);
        ShowMainButton(MenuBarEntry, false);
        ShowMainButton(CounterGroupEntry, false);
        Hide(rightBtn);
        Hide(leftBtn);
        if (trackWin is not null)
        {
            trackWin.setItemStatus = false;
        }

        AccountManager.instance.PVPLobbySceneLoad(() => StartRoutine(nameof(reLobbyAwake), reLobbyAwake()));
    }

    /// <summary>The PVP lobby scene has loaded: the curtain opens on the lobby and its car comes up on the lift.</summary>
    public IEnumerator reLobbyAwake()
    {
        yield return PVPloadingAnimation(false, static () => { });
        PvpMoving = false;
        InPvpLobby = true;
        AccountManager.instance.audio?.StartPVPBGMSound(true);
        if (pvpObj is not null)
        {
            pvpObj.Visible = true;
        }

        getPVPMgr?.startPVPLobby();
        getPVPMgr?.ElevatorCarCheck();
        pvpObj?.PopIn();
    }

    /// <summary>Behind the closed curtain: the lobby's buttons come back and the lobby scene loads to rebuild the training track.</summary>
    private void LeavePvpLobby()
    {
        GameManager.RunAndClearBack();
        ShowLobbyBars();
        raceCarInfo?.SetActive(false);
        GameManager.instance.OnBack = null;
        boostReset();
        totalPerformacefill(CareerInfo.currentTrack);
        GV.GVInitialize();
        timeLab = 0f;
        bLab = false;
        infoTrack?.setInit();
        Show(infoTrack?.Root);
        Hide(pvpObj);
        Show(eventBtn);
        ShowRaceButtons(true);
        ShowMainButton(LapRaceGroupEntry, false);
        ShowMainButton(BonusButtonEntry, false);
        checkEventRaceLock(true);
        btnCheckPretige();
        topRightSetting(true);
        getPVPMgr?.resetLobby();
        AccountManager.instance.BackSceneLoad(() =>
        {
            getPVPMgr?.finishPVPLobby();
            Hide(pvpObj);
            GameManager.instance.resumeRaceSound();
            GameManager.instance.raceSoundStart(0);
            PvpMoving = false;
            ShowMainButton(LobbyGroupEntry, true);
            saveAccountCount();
            StartRoutine(nameof(reAwake), reAwake());
        });
    }

    /// <summary>
    /// A prestige reset or a restore begun from the PVP lobby's menu: the open tab closes, the lift gives its
    /// objects back and the lobby's own bars return, so the training track rebuilds under the lobby as after
    /// one begun there.
    /// </summary>
    partial void LeavePvpLobbyForRebuild()
    {
        if (!InPvpLobby)
        {
            return;
        }

        InPvpLobby = false;
        getPVPMgr?.onPresitge();
        getPVPMgr?.OnRestartInfo();
        getPVPMgr?.finishPVPLobby();
        getPVPMgr?.resetLobby();
        Hide(pvpObj);
        ShowLobbyBars();
        ShowMainButton(LobbyGroupEntry, true);
    }

    /// <summary>The lobby's tab bar, side groups, camera button and counters, which the PVP lobby puts away.</summary>
    private void ShowLobbyBars()
    {
        ShowMainButton(MenuBarEntry, true);
        Show(rightBtn);
        Show(leftBtn);
        ShowMainButton(CameraButtonEntry, true);
        ShowMainButton(CounterGroupEntry, true);
    }
}
