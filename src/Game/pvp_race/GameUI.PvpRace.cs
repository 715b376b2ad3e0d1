using System.Collections;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// A PVP race on the main screen: from a league's entry through the matching screen and the rival request into
/// the race scene, the start, the result and back to the PVP lobby, each scene change behind the curtain.
/// </summary>
public partial class GameUI
{
    /// <summary>Seconds the matching screen takes to close over the scene before the race scene loads.</summary>
    public const float MatchCloseSeconds = 0.6f;

    /// <summary>Seconds the matching screen shows the found rival before it opens onto the race.</summary>
    public const float MatchCompleteSeconds = 1.2f;

    /// <summary>Seconds the rival's card rests on the default portrait before the portraits cycle.</summary>
    public const float PortraitFirstSeconds = 0.3f;

    /// <summary>Seconds each portrait shows while a rival is sought.</summary>
    public const float PortraitSeconds = 0.1f;

    /// <summary>Built-in portraits the rival's card cycles through.</summary>
    public const int PortraitCount = 9;

    /// <summary>Seconds after the return to the PVP lobby before the gift button is armed again.</summary>
    public const float PvpBonusDelaySeconds = 60f;

    /// <summary>The matching screen.</summary>
    public PvpMatchScreen? pvpMatch { get; set; }

    /// <summary>The entry fee of the race being entered.</summary>
    public int pvpEntryFee => PvpFlow?.pvpEntryFee ?? 0;

    /// <summary>
    /// Enters a PVP race of the league in <c>GV.gPlayRaceId</c>: idx 0 a drag race, any other a city race, whose
    /// fee <paramref name="m"/> the entry window has charged.
    /// </summary>
    public void InitEnterPVPRace(int idx, int m)
    {
        if (PvpFlow is not { } flow || PvpMoving || !flow.Begin(idx, m))
        {
            return;
        }

        ShowMainButton(BonusButtonEntry, false);
        CancelInvoke(nameof(bonusButtonBTN));
        PvpMoving = true;
        StartRoutine(nameof(InitEnterPVPRace_1), InitEnterPVPRace_1(m));
    }

    /// <summary>The matching screen's Refresh: asks for a rival again while the network is there.</summary>
    public void OnPVPRefresh()
    {
        if (PvpFlow is not { State: PvpFlowState.Retry } flow)
        {
            return;
        }

        flow.OnPVPRefresh();
        if (flow.State == PvpFlowState.Matching)
        {
            pvpMatch?.ShowButtons(false);
            StartRoutine(nameof(profileTextureAuto), profileTextureAuto());
        }
    }

    /// <summary>The matching screen's Back: the fee comes back and the player returns to the PVP lobby.</summary>
    public void OnPVPBack()
    {
        if (PvpFlow is not { State: PvpFlowState.Matching or PvpFlowState.Retry } flow)
        {
            return;
        }

        flow.OnPVPBack();
        StopRoutine(nameof(profileTextureAuto));
        pvpMatch?.ShowButtons(false);
        PvpMoving = true;
        AccountManager.instance.PVPLobbySceneLoad(() =>
        {
            pvpMatch?.Show(false);
            getPVPMgr?.startPVPLobby();
            ShowPvpLobby();
            PvpMoving = false;
        });
    }

    /// <summary>The race scene controller has built the rival: the matching screen opens onto the race.</summary>
    public void CompletePVPRaceMatch(Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        StartRoutine(nameof(PVPMatchingAnimation), PVPMatchingAnimation(callback));
        getPVPMgr?.startUserInfo();
        AccountManager.instance.audio?.StartEventBGMSound();
    }

    /// <summary>The race is decided: a running boost ends, the back slot clears and the result sequence starts.</summary>
    public void ExitPVPRace()
    {
        eventRaceMap(false);
        if (GV.boostPress)
        {
            GV.boostPress = false;
            AccountManager.instance.audio?.playBoostAutoStop();
            GameManager.instance.EvtBoostEffect(false, 0f);
            GV.gEvtBoost = 0f;
        }

        GameManager.instance.OnBack = null;
        getPVPMgr?.OnPVPResult();
    }

    /// <summary>The result is confirmed: the records are saved and the player returns to the PVP lobby.</summary>
    public void OnPVPResultOk()
    {
        if (PvpFlow is not { State: PvpFlowState.Result } flow)
        {
            return;
        }

        flow.OnPVPResultOk();
        ShowRaceClock(false);
        PvpMoving = true;
        StartRoutine(nameof(eventRaceLoadEndPVP), eventRaceLoadEndPVP());
    }

    /// <summary>Fills the player's card, shows the matching screen, closes it over the lobby and loads the race scene.</summary>
    private IEnumerator InitEnterPVPRace_1(int fee)
    {
        var manager = GameManager.instance;
        AccountManager.instance.audio?.pauseSound();
        manager.pauseRaceSound();
        GameManager.RunAndClearBack();
        manager.ChangeSoundPosition(manager.selfmTr, true);
        manager.ChangeSoundPosition(manager.selfmTr, false);
        if (pvpMatch is { } match && PVPmgr.instance?.pvp is { } profile)
        {
            match.Me = (profile.userNick, profile.userFlag);
            match.MePicture = PvpCardFace.Own(profile).Picture;
            match.Other = (string.Empty, string.Empty);
            match.OtherPicture = null;
            match.OtherPortrait = pvpAICarStat.DefaultPortrait;
            match.Fee = fee;
            match.City = PvpFlow?.City ?? false;
            match.Matched = false;
            match.ShowButtons(false);
            match.Show(true);
        }

        StartRoutine(nameof(profileTextureAuto), profileTextureAuto());
        raceCarInfo?.SetActive(false);
        lobbyBtnSetActive(false);
        enterEventButton(false);
        yield return Wait.Seconds(MatchCloseSeconds);

        manager.destoryTrackManager();
        AccountManager.instance.PVPSceneLoad(PvpSceneLoaded);
    }

    /// <summary>The race scene is there: the request goes out, or Refresh and Back show at once while offline.</summary>
    private void PvpSceneLoaded()
    {
        ResetIcon(dargM);
        ResetIcon(dragA);
        ResetIcon(cityM);
        ResetIcon(cityA);
        SetShown(infoTrack?.Root, false);
        SetShown(infoEvtTitle, false);
        ShowLobbyExtras(false);
        if (PvpFlow is not { } flow)
        {
            return;
        }

        flow.RivalReady -= OnRivalReady;
        flow.RivalReady += OnRivalReady;
        flow.SceneLoaded();
        PvpMoving = false;
        StartRoutine(nameof(WatchForRetry), WatchForRetry());
    }

    /// <summary>While matching: once no rival is found, the portraits stop and Refresh and Back show.</summary>
    private IEnumerator WatchForRetry()
    {
        while (PvpFlow is { State: PvpFlowState.Matching or PvpFlowState.Retry } flow)
        {
            if (flow.State == PvpFlowState.Retry && pvpMatch?.Refresh is { Visible: false })
            {
                StopRoutine(nameof(profileTextureAuto));
                if (pvpMatch is { } match)
                {
                    match.OtherPortrait = pvpAICarStat.DefaultPortrait;
                    match.ShowButtons(true);
                }
            }

            yield return null;
        }
    }

    /// <summary>A rival is set up: the rival's card fills, the race root is entered and the start message sent.</summary>
    private void OnRivalReady()
    {
        StopRoutine(nameof(profileTextureAuto));
        var rival = getPVPMgr?.getPVPACarStatus;
        if (pvpMatch is { } match && rival is not null)
        {
            match.Other = (rival.userNick, PvpMatchScreen.FlagOf(rival.userFlag));
            var face = PvpCardFace.Rival(rival);
            match.OtherPortrait = face.Portrait;
            match.OtherPicture = face.Picture;
            match.Matched = true;
        }

        var manager = GameManager.instance;
        manager.resumeRaceSound();
        getPVPMgr?.startPVPRace();
        manager.enterEventRacePVP(0);
        manager.sendEventRaceMessagePVP(GameManager.StartMessage);
        AccountManager.instance.audio?.StartPVPBGMSound(false);
        lobbyBtnSetActive(false);
    }

    /// <summary>The rival's card cycles the built-in portraits while a rival is sought.</summary>
    private IEnumerator profileTextureAuto()
    {
        if (pvpMatch is not { } match)
        {
            yield break;
        }

        match.OtherPortrait = pvpAICarStat.DefaultPortrait;
        yield return Wait.Seconds(PortraitFirstSeconds);
        var portrait = 0;
        var wait = Wait.Seconds(PortraitSeconds);
        while (true)
        {
            match.OtherPortrait = portrait;
            yield return wait;
            portrait = (portrait + 1) % PortraitCount;
        }
    }

    /// <summary>The matching screen shows the found rival a moment, then opens onto the race.</summary>
    private IEnumerator PVPMatchingAnimation(Action callback)
    {
        yield return Wait.Seconds(MatchCompleteSeconds);
        callback();
        pvpMatch?.Show(false);
    }

    /// <summary>Behind the closing curtain: the race root goes and the PVP lobby loads.</summary>
    private IEnumerator eventRaceLoadEndPVP()
    {
        var manager = GameManager.instance;
        GV.mRaceType = raceType.Normal;
        GV.mRaceMode = raceMode.PVPRace;
        AccountManager.instance.audio?.pauseSound();
        manager.pauseRaceSound();
        manager.ChangeSoundPosition(manager.selfmTr, true);
        manager.ChangeSoundPosition(manager.selfmTr, false);
        enterEventLoading(true);
        StartRoutine(nameof(eventLoadingAnimation), eventLoadingAnimation(true));
        yield return Wait.Seconds(EventCurtainSeconds);

        getPVPMgr?.ShowDashUI(false);
        getPVPMgr?.ShowScrewUI(false);
        getPVPMgr?.finishUserInfo();
        manager.sendEventRaceMessagePVP(GameManager.FinishMessage);
        manager.exitEventRace();
        SetShown(pitcrewBtn, false);
        AccountManager.instance.PVPLobbySceneLoad(() =>
        {
            ShowPvpLobby();
            StartRoutine(nameof(OpenPvpCurtain), OpenPvpCurtain());
        });
    }

    private IEnumerator OpenPvpCurtain()
    {
        yield return eventLoadingAnimation(false);
        PvpMoving = false;
    }

    /// <summary>
    /// The PVP lobby is there again: its own panels with their counters and the car on the new scene's lift, its
    /// music, the chat and offerwall buttons the race put away, and the gift button re-armed. The training
    /// track's counters stay away while the PVP lobby stands.
    /// </summary>
    private void ShowPvpLobby()
    {
        AccountManager.instance.audio?.StartPVPBGMSound(true);
        Show(pvpObj);
        getPVPMgr?.ElevatorCarCheck();
        getPVPMgr?.finishPVPRace();
        OnChatActivate(true);
        ShowMainButton(BonusButtonEntry, false);
        CancelInvoke(nameof(bonusButtonBTN));
        Invoke(nameof(bonusButtonBTN), bonusButtonBTN, PvpBonusDelaySeconds);
    }
}
