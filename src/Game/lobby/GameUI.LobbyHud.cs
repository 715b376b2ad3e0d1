using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The lobby's HUD coming up: after the first-run tutorial or straight away on a later start, with the
/// counters, the music, the boost button and the delayed calls of the bonus button and the boss runner.
/// </summary>
public partial class GameUI
{
    /// <summary>Seconds after the lobby is shown before the bonus button comes out.</summary>
    public const float BonusButtonDelaySeconds = 60f;

    /// <summary>Seconds after the lobby is shown before the boss may run.</summary>
    public const float BossDelaySeconds = 20f;

    /// <summary>Seconds after a window closes before the back action it displaced is back in the slot.</summary>
    public const float BackRestoreSeconds = 0.15f;

    /// <summary>The value stored under the tutorial key once the tutorial has ended.</summary>
    public const int TutorialDone = 0;

    /// <summary>The tutorial window's controller.</summary>
    public TutorialCtrl? tutorial;

    /// <summary>The back action saved while the tutorial replay or the class window is open.</summary>
    public Action? tempCallback;

    /// <summary>The first-run tutorial's start button: stores that it ran, shows the lobby and lets the track run on.</summary>
    public void tutorialEnd()
    {
        GameStores.Encrypted.SetInt(TutorialKey, TutorialDone);
        Hide(boostBtn);
        BoostTraining();
        ShowExp();
        ShowDollars();
        ShowCoins();
        var manager = GameManager.instance;
        manager.raceSoundStart(0);
        manager.checkMissionNotices();
        CheckEventMode();
        ShowMainButton(LobbyGroupEntry, true);
        ChangeCameraNumber(1);
        RefreshExpNotices();
        RefreshDollarNotices();
        var audio = AccountManager.instance.audio;
        audio?.setBGMSound();
        audio?.StartLobbyBGMSound();
        ShowMainButton(TutorialEntry, false);
        manager.resumeRaceSound();
        manager.mTrackMgr?.pauseAnimation(false);
        ArmLobbyCalls();
    }

    /// <summary>Opens the tutorial again as a help viewer; its close puts the earlier back action back.</summary>
    public void reTutorial()
    {
        tempCallback = GameManager.instance.OnBack;
        GameManager.instance.OnBack = CloseHelp;
        tutorial?.setInit(TutorialCtrl.HelpMode);
        ShowMainButton(TutorialEntry, true);
    }

    /// <summary>Opens the class information in the popup; its close puts the earlier back action back.</summary>
    public void OnClassWindow()
    {
        OpenClassInfo();

        // The popup keeps the displaced handler and gives it back, so that a panel closed or opened a moment
        // before or after this window cannot lose its close action to a late restore.
        Popup.RegisterOwnClose(CloseClassWindow);
    }

    /// <summary>Puts the back action saved by the help viewer or the class window back into the slot.</summary>
    public void resetOnback() => GameManager.instance.OnBack = tempCallback;

    /// <summary>The lobby's HUD on a start after the tutorial has run: counters, music, offline earnings and notices.</summary>
    private void ShowLobbyHud()
    {
        Hide(boostBtn);
        BoostTraining();
        ShowExp();
        ShowDollars();
        ShowCoins();
        ShowBadges();
        ShowEvoCubes();
        var manager = GameManager.instance;
        manager.raceSoundStart(0);
        var audio = AccountManager.instance.audio;
        audio?.setBGMSound();
        audio?.StartLobbyBGMSound();
        manager.checkMissionNotices();
        PayOfflineEarnings();
        CheckEventMode();
        ShowMainButton(LobbyGroupEntry, true);
        ChangeCameraNumber(1);
        RefreshExpNotices();
        RefreshDollarNotices();
        RefreshPrestigeNotice();
        ArmLobbyCalls();
    }

    /// <summary>The first run stops behind the tutorial with the sound and the track's cars paused.</summary>
    private void ShowFirstRunTutorial()
    {
        AccountManager.instance.audio?.pauseSound();
        var manager = GameManager.instance;
        manager.pauseRaceSound();
        tutorial?.setInit(TutorialCtrl.TutorialMode);
        ShowMainButton(TutorialEntry, true);
        manager.mTrackMgr?.pauseAnimation(true);
    }

    /// <summary>Arms the bonus button and the boss runner; a call already pending is not made twice.</summary>
    private void ArmLobbyCalls()
    {
        if (!IsInvoking(nameof(bonusButtonBTN)))
        {
            Invoke(nameof(bonusButtonBTN), bonusButtonBTN, BonusButtonDelaySeconds);
        }

        if (!IsInvoking(nameof(appearBossWarrior)))
        {
            Invoke(nameof(appearBossWarrior), appearBossWarrior, BossDelaySeconds);
        }
    }

    private void CloseHelp()
    {
        ShowMainButton(TutorialEntry, false);
        Invoke(nameof(resetOnback), resetOnback, BackRestoreSeconds);
    }

    private void CloseClassWindow() => Popup.CloseOwnAndRestore();

    private void ShowBadges()
    {
        if (PVPmgr.instance is { } holder)
        {
            ShowCount(lbBadge, holder.pvp.mBadgeCount);
        }
    }

    private void ShowEvoCubes()
    {
        if (PVPmgr.instance is { } holder)
        {
            ShowCount(lbEvo, holder.pvp.mEvoCubeCount);
        }
    }

    private static void Hide(UiNode? node)
    {
        if (node is not null)
        {
            node.Visible = false;
        }
    }
}
