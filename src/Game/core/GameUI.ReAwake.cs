using System.Collections;
using System.Globalization;
using Yorbline.Engine.Timing;

namespace Yorbline.Game;

/// <summary>
/// The rebuild after a scene change back to the training track or into an official race: the track and the
/// HUD for the mode, then, once the player's car runs, the curtain opens.
/// </summary>
public partial class GameUI
{
    /// <summary>The pit-stop button group under the right side buttons.</summary>
    public const string PitStopGroupName = "Btns_PitStop";

    /// <summary>Open the track-change popup after the next training-track rebuild.</summary>
    public bool btrackWin;

    /// <summary>
    /// Puts the lobby's panels and buttons back to the training track's, takes the current car and crew rows
    /// and loads the training scene, whose <see cref="reAwake"/> builds the track.
    /// </summary>
    private void ReloadTrainingTrack()
    {
        trackWin?.resetStatus();
        ShowTrainingPanels();
        ShowMainButton(LapRaceGroupEntry, false);
        ShowMainButton(BonusButtonEntry, false);
        changeCarStorage();
        changeCrewStorage();
        GameManager.RunAndClearBack();
        AccountManager.instance.BackSceneLoad(() => StartRoutine(nameof(reAwake), reAwake()));
    }

    /// <summary>The lap clock stops; the training track's panel, the event button and the race and versus buttons show again.</summary>
    private void ShowTrainingPanels()
    {
        StopLapClock();
        infoTrack?.setInit();
        Show(infoTrack?.Root);
        Hide(infoRaceTrack);
        Show(eventBtn);
        ShowRaceButtons(true);
    }

    /// <summary>Builds the track of the career's current track in the present mode and opens the curtain over it.</summary>
    public IEnumerator reAwake()
    {
        var info = myAccount.instance?.account.mInfo
            ?? throw new InvalidOperationException("The player's records are missing, so the track cannot be rebuilt.");
        GV.gPitCount = info.gPitCount;
        trackItem_ = trackStorage.Get(info.currentTrack);
        carDurability(true);
        if (info.mCarInfo is { mDurability: 0 })
        {
            ShowPit(true);
        }

        changeGameSprite();
        var manager = GameManager.instance;
        var training = GV.mRaceMode == raceMode.trainingRace;
        if (training)
        {
            manager.missiongListCheck();
            manager.InitTrackManager(checkLobbyTrackID());
            info.raceRank = 1;
            manager.mTrackMgr?.initTrainTrackSetting();
            FlagGreen?.Lower();
            SetShown(FirstChild(leftBtn), true);
            ShowMainButton(LobbyGroupEntry, true);
            RearmBonusButton();
            var audio = AccountManager.instance.audio;
            audio?.setBGMSound();
            audio?.StartLobbyBGMSound();
            lobbyBtnSetActive(true);
            CancelInvoke(nameof(appearBossWarrior));
            Invoke(nameof(appearBossWarrior), appearBossWarrior, BossDelaySeconds);
            mBikeCount = DrawFirstBikeCount();
            changecarbuyDollar();
            changecrewbuyDollar();
            checkPVPbutton();
        }
        else
        {
            manager.InitTrackManager(info.currentTrack);
            info.raceRank = GV.AiCarRaceCount;
            manager.mTrackMgr?.initTrackSetting();
            SetText(lbTrackCount, string.Format(CultureInfo.InvariantCulture, "{0}/{1}", GV.gTrackCount, getTrackStorage.Rotation_Num));
            SetShown(FirstChild(leftBtn), false);
            RearmBonusButton();
            lobbyBtnSetActive(false);
        }

        yield return Wait.Until(static () => GV.gEntireLoad);
        if (CurtainShown(PrestigeCurtainChild) && prestigeCurtain is not null)
        {
            StartRoutine(nameof(loadingRebirthAnimation), loadingRebirthAnimation(prestigeCurtain, false, static () => { }));
        }
        else if (training)
        {
            ShowMainButton(CounterGroupEntry, true);
            ChangeCameraNumber(1);
            if (CloudCurtainClosed)
            {
                OpenCloudCurtainAfterRestart(AfterTrainingCurtain);
            }
            else if (CurtainShown(PvpCurtainChild))
            {
                StartRoutine(nameof(PVPloadingAnimation), PVPloadingAnimation(false, AfterPvpReturnCurtain));
            }
            else if (changeTrackCurtain is not null)
            {
                StartRoutine(nameof(loadingAnimation), loadingAnimation(changeTrackCurtain, false, AfterTrainingCurtain));
            }
            else
            {
                Hide(loadingWin);
                AfterTrainingCurtain();
            }

            ShowTapBoostGauge(true);
            BoostTraining();
        }

        RefreshLobbyCounters();
    }

    /// <summary>Writes every counter afresh and refreshes the notices of exp and dollars.</summary>
    private void RefreshLobbyCounters()
    {
        SetText(lbExp, string.Empty);
        SetText(lbDollar, string.Empty);
        SetText(lbCoin, string.Empty);
        SetText(lbBadge, string.Empty);
        SetText(lbEvo, string.Empty);
        ShowExp();
        ShowDollars();
        ShowCoins();
        ShowBadges();
        ShowEvoCubes();
        RefreshExpNotices();
        RefreshDollarNotices();
    }

    /// <summary>The bonus button waits a full delay again after every rebuild; a call already pending is replaced, not doubled.</summary>
    private void RearmBonusButton()
    {
        ShowMainButton(BonusButtonEntry, false);
        CancelInvoke(nameof(bonusButtonBTN));
        Invoke(nameof(bonusButtonBTN), bonusButtonBTN, BonusButtonDelaySeconds);
    }

    private void AfterTrainingCurtain()
    {
        if (btrackWin)
        {
            btrackWin = false;
            OpenTrackChange(checkLobbyTrackID());
        }

        CheckEventMode();
    }

    /// <summary>Back from the PVP lobby the progress goes up once more when the training track shows.</summary>
    private void AfterPvpReturnCurtain()
    {
        saveAccountCount();
        AfterTrainingCurtain();
    }

    private static Engine.Ui.UiNode? FirstChild(Engine.Ui.UiNode? node) => node is { Children.Count: > 0 } ? node.Children[0] : null;
}
