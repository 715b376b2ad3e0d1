using Yorbline.Engine.Graphics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The lobby's tab bar and side windows: each tab opens one window over the running track, a second press of
/// the open tab or the back key closes it, and opening anything first closes what is open through the back slot.
/// </summary>
public partial class GameUI
{
    /// <summary>Tab index of the menu.</summary>
    public const int MenuTab = 0;

    /// <summary>Tab index of the mission list.</summary>
    public const int MissionTab = 1;

    /// <summary>Tab index of the team upgrade.</summary>
    public const int TeamTab = 2;

    /// <summary>Tab index of the epic parts.</summary>
    public const int EpicTab = 3;

    /// <summary>Tab index of the shop.</summary>
    public const int ShopTab = 4;

    /// <summary>The open-tab index when no tab is open.</summary>
    public const int NoTab = 10;

    /// <summary>The notice badge of the car change button.</summary>
    public const int CarChangeBadge = 5;

    /// <summary>The notice badge of the crew and sponsor button.</summary>
    public const int TeamChangeBadge = 6;

    /// <summary>The notice badge of the materials, on the epic tab.</summary>
    public const int MaterialBadge = 9;

    /// <summary>Game seconds after a side window's press before the lobby main window shows.</summary>
    public const float SideWindowDelaySeconds = 0.1f;

    /// <summary>Game seconds after the official-race press before the ladder shows.</summary>
    public const float LadderDelaySeconds = 0.2f;

    /// <summary>Name of the highlight under each tab that carries the tab's colour.</summary>
    public const string TabHighlightName = "Highlight";

    /// <summary>Colour of a closed tab.</summary>
    public static readonly Color TabClosedColor = FromBytes(187, 49, 49);

    /// <summary>Colour of the open tab.</summary>
    public static readonly Color TabOpenColor = FromBytes(17, 197, 197);

    /// <summary>Index of the open tab, or <see cref="NoTab"/>.</summary>
    public int mPressCnt = NoTab;

    /// <summary>The lobby main window that holds the lobby windows.</summary>
    public UiNode? mainWin;

    /// <summary>The window switcher of <see cref="mainWin"/>.</summary>
    public MainWinCtrl _mainWinCtrl = new();

    /// <summary>The camera-switch button.</summary>
    public UiNode? camBtn => CameraButtonEntry < mainBTN.Length ? mainBTN[CameraButtonEntry] : null;

    /// <summary>The menu tab.</summary>
    public void OnMain() => OpenTab(MenuTab);

    /// <summary>The mission tab.</summary>
    public void OnMission() => OpenTab(MissionTab);

    /// <summary>The team upgrade tab.</summary>
    public void OnTeam() => OpenTab(TeamTab);

    /// <summary>The epic parts tab; opens on the materials tab bar while the materials badge shows.</summary>
    public void OnEpic() => OpenTab(EpicTab);

    /// <summary>The shop tab.</summary>
    public void OnShop() => OpenTab(ShopTab);

    /// <summary>The crew and sponsor button: only on the training race and never during a pit stop.</summary>
    public void OnTeamChange()
    {
        OnBackClick();
        if (GV.mRaceMode != raceMode.trainingRace || GameManager.instance.mGameState == GAMESTATE.PITIN)
        {
            return;
        }

        OpenSideWindow(_mainWinCtrl.openTeamChangeWin, TeamChangeBadge);
        Invoke(nameof(OnTeamChangeDelay), OnTeamChangeDelay, SideWindowDelaySeconds);
    }

    /// <summary>The car change button.</summary>
    public void OCarChange()
    {
        OnBackClick();
        OpenSideWindow(_mainWinCtrl.openCarChangeWin, CarChangeBadge);
        Invoke(nameof(OCarChangeDelay), OCarChangeDelay, SideWindowDelaySeconds);
    }

    /// <summary>The crew and sponsor window's second half: the main window shows.</summary>
    public void OnTeamChangeDelay() => SetShown(mainWin, true);

    /// <summary>The car change window's second half: the main window shows.</summary>
    public void OCarChangeDelay() => SetShown(mainWin, true);

    /// <summary>The official-race button: closes what is open and opens the track ladder a moment later.</summary>
    public void OnTrack()
    {
        OnBackClick();
        if (trackWin?.View?.Panel.Visible ?? false)
        {
            return;
        }

        var manager = GameManager.instance;
        manager.OnBack = null;
        GV.openSub = true;
        manager.OnBack = CloseLadder;
        if (trackWin is { skipWindow: null } ladder)
        {
            ladder.skipWindow = (race, answer) => OnSkipWindow(answer, race);
        }

        if (trackWin is not null)
        {
            // The ladder builds its view on its first opening, so the slots are set before the view is asked for.
            trackWin.setTrackSlot();
            if (trackWin.View is { } view)
            {
                view.Panel.Visible = false;
            }
        }

        Invoke(nameof(OnTrackDelay), OnTrackDelay, LadderDelaySeconds);
        if (mRaceInfoChk == 1)
        {
            raceNotice?.setSubBtns(false);
            mRaceInfoChk = 2;
        }
    }

    /// <summary>The ladder's second half: it shows, and the buttons it would cover go away.</summary>
    public void OnTrackDelay()
    {
        if (trackWin?.View is { } view)
        {
            view.Panel.Visible = true;
            trackWin.OnPrestigeEnable();
        }

        SetInteractable(camBtn, false);
        SetShown(eventBtn, false);
        ShowRaceButtons(false);

        // The ladder's right end reaches over the pit button and its foot over the tap gauge's top.
        ShowTapBoostGauge(false);
        SetShown(rightBtn?.Find(PitStopGroupName), false);
    }

    /// <summary>The team upgrade window refreshes after a material purchase, sale or upgrade.</summary>
    public void OnTeamInfoRefresh() => _mainWinCtrl.openTeamReset();

    /// <summary>The team upgrade window follows a class evolution.</summary>
    public void OnTeamClassUp() => _mainWinCtrl.changeTeamClassReset();

    /// <summary>Asks the training track for its next camera.</summary>
    public void CameraChange() => GameManager.instance.mTrackMgr?.ChangeCamera();

    /// <summary>Shows (b) or hides the side buttons and the race buttons; away from the training race only the race-only button.</summary>
    public void rightBTNPitCheck(bool b)
    {
        if (GV.mRaceMode != raceMode.trainingRace)
        {
            SetShown(MainButton(LapRaceGroupEntry), b);
            return;
        }

        SetShown(eventBtn, b);
        ShowRaceButtons(b);
        SetShown(rightBtn, b);
        SetShown(leftBtn, b);
    }

    /// <summary>Gives a tab its open or closed colour.</summary>
    public void ColorTab(int tab, bool open)
    {
        if (TabNode(tab)?.FindChild(TabHighlightName) is IUiColored highlight)
        {
            highlight.Color = open ? TabOpenColor : TabClosedColor;
        }
    }

    private static Color FromBytes(byte r, byte g, byte b) => new(r / 255f, g / 255f, b / 255f);

    private static void SetInteractable(UiNode? node, bool interactable)
    {
        if (node is not null)
        {
            node.Interactable = interactable;
        }
    }

    private UiNode? TabNode(int tab) =>
        tab is >= MenuTab and <= ShopTab ? MainButton(MenuBarButton)?.Find(MenuButtons[tab]) : null;

    private void OpenTab(int tab)
    {
        var wasOpen = mPressCnt;
        OnBackClick();
        if (wasOpen == tab)
        {
            return;
        }

        HideLadderAndPopup();
        if (mPressCnt != NoTab)
        {
            ColorTab(mPressCnt, open: false);
        }

        mPressCnt = tab;
        ColorTab(tab, open: true);
        var manager = GameManager.instance;
        manager.OnBack = null;
        GV.openSub = true;
        var epicWithMaterials = tab == EpicTab && (noticsBTN[MaterialBadge]?.Visible ?? false);
        SetShown(mainWin, true);
        OpenTabWindow(tab, epicWithMaterials);
        manager.OnBack = CloseTab;
        rightBTNPitCheck(false);
        SetInteractable(camBtn, false);
        SetShown(tab, false);
        if (tab == EpicTab)
        {
            SetShown(MaterialBadge, false);
        }
    }

    private void OpenTabWindow(int tab, bool epicWithMaterials)
    {
        switch (tab)
        {
            case MenuTab:
                _mainWinCtrl.openMainWin();
                break;
            case MissionTab:
                _mainWinCtrl.openMissionWin();
                break;
            case TeamTab:
                _mainWinCtrl.openTheTeamWin();
                break;
            case EpicTab when epicWithMaterials:
                _mainWinCtrl.openTheEpicWinEx();
                break;
            case EpicTab:
                _mainWinCtrl.openTheEpicWin();
                break;
            default:
                _mainWinCtrl.openShopWin();
                break;
        }
    }

    private void CloseTab()
    {
        GameManager.instance.OnBack = null;
        _mainWinCtrl.HideAll();
        SetShown(mainWin, false);
        rightBTNPitCheck(true);
        ColorTab(mPressCnt, open: false);
        SetInteractable(camBtn, true);
        var closed = mPressCnt;
        mPressCnt = NoTab;
        GV.openSub = false;
        if (closed == EpicTab)
        {
            RefreshNextPrices();
        }
    }

    private void OpenSideWindow(Action open, int badge)
    {
        HideLadderAndPopup();
        var manager = GameManager.instance;
        manager.OnBack = null;
        GV.openSub = true;
        open();
        manager.OnBack = CloseSideWindow;
        rightBTNPitCheck(false);
        SetShown(badge, false);
        SetInteractable(camBtn, false);
    }

    private void CloseSideWindow()
    {
        GameManager.instance.OnBack = null;
        _mainWinCtrl.HideAll();
        SetShown(mainWin, false);
        rightBTNPitCheck(true);
        SetInteractable(camBtn, true);
        GV.openSub = false;
    }

    private void CloseLadder()
    {
        GameManager.instance.OnBack = null;
        if (trackWin?.View is { } view)
        {
            view.Panel.Visible = false;
        }

        SetInteractable(camBtn, true);
        SetShown(eventBtn, true);
        ShowRaceButtons(true);
        ShowTapBoostGauge(true);
        SetShown(rightBtn?.Find(PitStopGroupName), true);
        GV.openSub = false;
    }

    private void HideLadderAndPopup()
    {
        if (trackWin?.View is { Panel.Visible: true } view)
        {
            view.Panel.Visible = false;
        }

        if (popWin is { IsShowing: true } popup)
        {
            popup.HideAllPanels();
        }
    }

    /// <summary>The economy recomputes the next car's and crew's dollar prices after the epic window closes.</summary>
    partial void RefreshNextPrices();

    /// <summary>A lobby window counts as open while the window switcher shows it.</summary>
    partial void LobbyWindowOpen(int idx, ref bool open) => open = _mainWinCtrl.checkWinStatus(idx);
}
