using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The Main and Shop tabs of the PVP lobby open the lobby's own menu and shop: each window is lent to the main
/// screen's root while its tab is open, behind the popups and the test store it opens, set up as the lobby sets
/// it up, and goes home when the tab closes, so both lobbies share one menu and one shop. The menu stands on the right here, like every window of the PVP
/// lobby, clear of the profile card and the car.
/// </summary>
internal static class PvpLobbyTabs
{
    /// <summary>Room kept free above a lent window for the counters.</summary>
    private const float TopClear = Space.TopBarHeight + Space.Gap;

    /// <summary>Room kept free below a lent window for the tabs.</summary>
    private const float BottomClear = Space.TabBarHeight + Space.Gap;

    /// <summary>Hangs the lobby's menu in the Main tab and its shop in the Shop tab, where the lobby has them.</summary>
    public static void HangIn(UiNode screenRoot, pvpmgr manager, MainWinCtrl switcher)
    {
        if (switcher.Window(LobbyWindow.Menu) is { } menu)
        {
            Lend(screenRoot, manager, pvpmgr.MainTab, menu, switcher.openMainWin, switcher, onRight: true);
        }

        if (switcher.Window(LobbyWindow.Shop) is { } shop)
        {
            Lend(screenRoot, manager, pvpmgr.ShopTab, shop, switcher.openShopWin, switcher);
        }
    }

    private static void Lend(UiNode screenRoot, pvpmgr manager, int tab, UiNode window, Action open, MainWinCtrl switcher, bool onRight = false)
    {
        var home = window.Parent ?? throw new InvalidOperationException($"The lobby's '{window.Name}' has no place of its own.");
        var place = Placement.Of(window);
        manager.RegisterTab(tab, window, onOpen: () =>
        {
            screenRoot.Add(window);
            window.SendToBack();
            if (onRight)
            {
                window.AnchorMin = new Vector2(1f, 0f);
                window.AnchorMax = new Vector2(1f, 1f);
                window.Pivot = new Vector2(1f, 0.5f);
                window.Size = new Vector2(place.Size.X, -(TopClear + BottomClear));
                window.Position = new Vector2(-Space.Gap, (TopClear - BottomClear) / 2f);
            }

            open();
        }, onClose: () =>
        {
            switcher.HideAll();
            if (window.Parent != home)
            {
                home.Add(window);
                place.Restore(window);
            }
        });
    }

    /// <summary>Where a window stands in its own lobby.</summary>
    private readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Size, Vector2 Position)
    {
        public static Placement Of(UiNode node) => new(node.AnchorMin, node.AnchorMax, node.Pivot, node.Size, node.Position);

        public void Restore(UiNode node)
        {
            node.AnchorMin = AnchorMin;
            node.AnchorMax = AnchorMax;
            node.Pivot = Pivot;
            node.Size = Size;
            node.Position = Position;
        }
    }
}
