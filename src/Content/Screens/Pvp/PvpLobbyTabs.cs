using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The Main and Shop tabs of the PVP lobby open the lobby's own menu and shop: each window is lent to the PVP
/// lobby's interface while its tab is open, set up as the lobby sets it up, and goes home when the tab closes,
/// so both lobbies share one menu and one shop.
/// </summary>
internal static class PvpLobbyTabs
{
    /// <summary>Hangs the lobby's menu in the Main tab and its shop in the Shop tab, where the lobby has them.</summary>
    public static void HangIn(UiNode lobbyRoot, pvpmgr manager, MainWinCtrl switcher)
    {
        if (switcher.Window(LobbyWindow.Menu) is { } menu)
        {
            Lend(lobbyRoot, manager, pvpmgr.MainTab, menu, switcher.openMainWin, switcher);
        }

        if (switcher.Window(LobbyWindow.Shop) is { } shop)
        {
            Lend(lobbyRoot, manager, pvpmgr.ShopTab, shop, switcher.openShopWin, switcher);
        }
    }

    private static void Lend(UiNode lobbyRoot, pvpmgr manager, int tab, UiNode window, Action open, MainWinCtrl switcher)
    {
        var home = window.Parent ?? throw new InvalidOperationException($"The lobby's '{window.Name}' has no place of its own.");
        manager.RegisterTab(tab, window, onOpen: () =>
        {
            lobbyRoot.Add(window);
            open();
        }, onClose: () =>
        {
            switcher.HideAll();
            if (window.Parent != home)
            {
                home.Add(window);
            }
        });
    }
}
