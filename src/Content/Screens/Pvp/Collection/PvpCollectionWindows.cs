using Yorbline.Content.Screens.Garage;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>
/// The league collection's windows, built once over the whole screen and registered as a service, so the PVP
/// lobby's tabs (or anything else) open them: the garage with its boxes and merging, the tuning, the
/// leaderboard, and the popups they share.
/// </summary>
public sealed class PvpCollectionWindows
{
    /// <summary>Where the popups live while no window of the PVP lobby's tabs is open: the main screen.</summary>
    private readonly UiNode home;

    /// <summary>The popups the windows open (the box opening among them), which must show over the windows.</summary>
    private readonly List<UiNode> popups = [];

    private PvpCollectionWindows(UiNode root, SceneObject host)
    {
        Popups = CollectionPopups.Build(root, host);
        (Inventory, InventoryWindow) = InventoryScreen.Build(root, host, Popups);
        (Upgrades, UpgradeWindow) = UpgradeScreen.Build(root, host, Popups);
        (Ranks, RankWindow) = LeaderboardScreen.Build(root, host);
        Inventory.MainCarChanged += Upgrades.OnRestartWin;

        // The popups open over the windows.
        home = root;
        foreach (var name in (string[])["PvpGarageFull", "PvpMoreBays", "PvpEvolutionPop", "PvpEvolutionResult", "PvpMergeResultPop", Shop.DrawResultScreen.RootName])
        {
            if (root.FindChild(name) is { } popup)
            {
                popup.BringToFront();
                popups.Add(popup);
            }
        }
    }

    /// <summary>The shared popups.</summary>
    public CollectionPopups Popups { get; }

    /// <summary>The garage's controller.</summary>
    public invenWinCtrl Inventory { get; }

    /// <summary>The garage window.</summary>
    public GarageWindow InventoryWindow { get; }

    /// <summary>The tuning's controller.</summary>
    public upgradeWinCtrl Upgrades { get; }

    /// <summary>The tuning window.</summary>
    public GarageWindow UpgradeWindow { get; }

    /// <summary>The leaderboard's controller.</summary>
    public rankWinCtrl Ranks { get; }

    /// <summary>The leaderboard window.</summary>
    public GarageWindow RankWindow { get; }

    /// <summary>
    /// Hangs the garage, the tuning and the leaderboard in the PVP lobby's tabs. Each moves into the lobby's
    /// interface when its tab opens it, so that it shows over the lobby, and is set up as its own opening sets it up.
    /// </summary>
    public void HangIn(UiNode lobbyRoot, pvpmgr manager)
    {
        ArgumentNullException.ThrowIfNull(lobbyRoot);
        ArgumentNullException.ThrowIfNull(manager);
        Hang(lobbyRoot, manager, pvpmgr.MyCarTab, InventoryWindow);
        Hang(lobbyRoot, manager, pvpmgr.CarUpTab, UpgradeWindow);
        Hang(lobbyRoot, manager, pvpmgr.RankTab, RankWindow);
        Popups.MainCarChanged += manager.ElevatorLobbyCarCheck;

        // A race changes the standings: both lists are fetched afresh at their next showing.
        manager.RaceStarted += Ranks.OnReSet;

        // Restored or reset records: the garage and the tuning rebuild from the new profile.
        manager.RestartInfo += Inventory.OnRestartInfo;
        manager.RestartInfo += Upgrades.OnRestartWin;
    }

    // A window hung in a tab lies in the lobby's interface, over the main screen; its popups go with it while it
    // is open, or they would open beneath it where no press reaches them, and go home when it closes.
    private void Hang(UiNode lobbyRoot, pvpmgr manager, int tab, GarageWindow window) =>
        manager.RegisterTab(
            tab,
            window.Window,
            () =>
            {
                lobbyRoot.Add(window.Window);
                window.Window.BringToFront();
                Raise(lobbyRoot);
                window.SetUp();
            },
            () => Raise(home));

    private void Raise(UiNode parent)
    {
        foreach (var popup in popups)
        {
            parent.Add(popup);
            popup.BringToFront();
        }
    }

    /// <summary>Builds the windows under <paramref name="root"/> and registers them with the runtime.</summary>
    public static PvpCollectionWindows Build(UiNode root, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(host);
        var windows = new PvpCollectionWindows(root, host);
        host.Runtime.SetService(windows);
        return windows;
    }
}
