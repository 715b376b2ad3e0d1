using Yorbline.Engine.Ui;

namespace Yorbline.Game;

/// <summary>
/// The window switcher of the lobby's main window: it shows one lobby window at a time over the running
/// track and tells each window's controller when it opens or resets. Windows register themselves by
/// <see cref="LobbyWindow"/>, so a window built later in another part of the game needs no change here.
/// </summary>
public sealed class MainWinCtrl
{
    /// <summary>Child of the epic window that holds the materials.</summary>
    public const string TreasureWindowName = "Treasure_Window";

    /// <summary>Child of the epic window that holds the epic parts.</summary>
    public const string EpicWindowName = "Epic_Window";

    private readonly Dictionary<LobbyWindow, UiNode> windows = [];
    private readonly Dictionary<LobbyWindow, ILobbyWindow> controllers = [];
    private UiNode? holder;

    /// <summary>The menu's controller; opening the menu refreshes its prestige page.</summary>
    public MenuCtrl? menu;

    /// <summary>A close action waiting to go into the back slot; nothing fills it, so handing it over empties the slot.</summary>
    public Action? backCallback;

    /// <summary>The team upgrade window.</summary>
    public UiNode? teamWin => Window(LobbyWindow.Team);

    /// <summary>The epic parts window.</summary>
    public UiNode? epicWin => Window(LobbyWindow.Epic);

    /// <summary>The menu window.</summary>
    public UiNode? menuWin => Window(LobbyWindow.Menu);

    /// <summary>The mission window.</summary>
    public UiNode? missionWin => Window(LobbyWindow.Mission);

    /// <summary>The event window.</summary>
    public UiNode? eventWin => Window(LobbyWindow.Event);

    /// <summary>Hands over the node whose children are the lobby windows, and hides them all.</summary>
    public void Bind(UiNode windowHolder)
    {
        ArgumentNullException.ThrowIfNull(windowHolder);
        holder = windowHolder;
        HideAll();
    }

    /// <summary>Registers a lobby window and, when it has one, the controller told when it opens or resets.</summary>
    public void Register(LobbyWindow which, UiNode window, ILobbyWindow? controller = null)
    {
        ArgumentNullException.ThrowIfNull(window);
        windows[which] = window;
        if (controller is null)
        {
            controllers.Remove(which);
        }
        else
        {
            controllers[which] = controller;
        }

        window.Visible = false;
    }

    /// <summary>True when a window is registered for the place.</summary>
    public bool Has(LobbyWindow which) => windows.ContainsKey(which);

    /// <summary>The window registered for a place, or null.</summary>
    public UiNode? Window(LobbyWindow which) => windows.GetValueOrDefault(which);

    /// <summary>Opens the menu and refreshes its prestige page.</summary>
    public void openMainWin()
    {
        Open(LobbyWindow.Menu);
        menu?.setPrestige();
    }

    /// <summary>Opens the mission list, which fills itself.</summary>
    public void openMissionWin() => Open(LobbyWindow.Mission);

    /// <summary>Opens the team upgrade window.</summary>
    public void openTheTeamWin() => Open(LobbyWindow.Team);

    /// <summary>Opens the epic window without its inner tab bar.</summary>
    public void openTheEpicWin() => Open(LobbyWindow.Epic);

    /// <summary>Opens the epic window with its inner tab bar shown.</summary>
    public void openTheEpicWinEx() => Open(LobbyWindow.Epic, withTabs: true);

    /// <summary>Opens the crew and sponsor window.</summary>
    public void openTeamChangeWin() => Open(LobbyWindow.TeamChange);

    /// <summary>Opens the car change window.</summary>
    public void openCarChangeWin() => Open(LobbyWindow.CarChange);

    /// <summary>Opens the shop.</summary>
    public void openShopWin() => Open(LobbyWindow.Shop);

    /// <summary>Opens the event window.</summary>
    public void openEventWin() => Open(LobbyWindow.Event);

    /// <summary>Inside the epic window: shows the materials instead of the epic parts.</summary>
    public void OnTreasureWin() => ShowEpicChild(treasure: true);

    /// <summary>Inside the epic window: shows the epic parts instead of the materials.</summary>
    public void OnEpicWin() => ShowEpicChild(treasure: false);

    /// <summary>Back on the training track: the car, crew and epic windows forget what they showed.</summary>
    public void openReset()
    {
        Controller(LobbyWindow.CarChange)?.ResetStatus();
        Controller(LobbyWindow.TeamChange)?.ResetStatus();
        Controller(LobbyWindow.Epic)?.ResetStatus();
    }

    /// <summary>The team upgrade window refreshes after a material purchase, sale or upgrade.</summary>
    public void openTeamReset() => Controller(LobbyWindow.Team)?.ResetStatus();

    /// <summary>The team upgrade window follows a class evolution.</summary>
    public void changeTeamClassReset() => Controller(LobbyWindow.Team)?.ResetClass();

    /// <summary>Whether window idx is shown: 0 menu, 1 mission, 2 team, 3 epic, 4 event; any other idx is false.</summary>
    public bool checkWinStatus(int idx)
    {
        var window = idx switch
        {
            0 => menuWin,
            1 => missionWin,
            2 => teamWin,
            3 => epicWin,
            4 => eventWin,
            _ => null,
        };
        return window?.Visible ?? false;
    }

    /// <summary>A window's Back button: runs and clears the back slot.</summary>
    public void OnBack() => GameManager.RunAndClearBack();

    /// <summary>A window's second Back button: runs and clears the back slot.</summary>
    public void OnSubBack() => GameManager.RunAndClearBack();

    /// <summary>Puts the waiting close action into the back slot and forgets it.</summary>
    public void setActionCallback()
    {
        GameManager.instance.OnBack = backCallback;
        backCallback = null;
    }

    /// <summary>Hides every lobby window.</summary>
    public void HideAll()
    {
        if (holder is not null)
        {
            foreach (var child in holder.Children)
            {
                child.Visible = false;
            }
        }

        foreach (var (which, window) in windows)
        {
            var shown = window.Visible;
            window.Visible = false;
            if (shown)
            {
                Controller(which)?.Hidden();
            }
        }
    }

    private ILobbyWindow? Controller(LobbyWindow which) => controllers.GetValueOrDefault(which);

    private void Open(LobbyWindow which, bool withTabs = false)
    {
        HideAll();
        Controller(which)?.SetUp(withTabs);
        if (Window(which) is not { } window)
        {
            return;
        }

        if (window.Canvas is not null)
        {
            window.PopIn();
        }
        else
        {
            window.Visible = true;
        }
    }

    private void ShowEpicChild(bool treasure)
    {
        if (epicWin is not { } epic)
        {
            return;
        }

        if (epic.Find(TreasureWindowName) is { } materials)
        {
            materials.Visible = treasure;
        }

        if (epic.Find(EpicWindowName) is { } parts)
        {
            parts.Visible = !treasure;
        }
    }
}
