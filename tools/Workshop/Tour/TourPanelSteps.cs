using System.Numerics;
using Yorbline.Engine.Input;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// The popup's panels that the lobby's windows, the shop and the ladder open, each opened as its caller opens it
/// and closed again with the back key before the next.
/// </summary>
public static class TourPanelSteps
{
    private const string Popup = "Main/PopWin";

    /// <summary>Track whose new-track notice and skip question the tour shows: the second race of the first cup.</summary>
    private const int NextTrack = 1001;

    /// <summary>The steps, one per panel.</summary>
    public static IReadOnlyList<TourStep> All { get; } =
    [
        Panel("panel-spend-coins", PopupPanel.SpendCoins, static ui => ui.OnUseCoin(null, 10)),
        Panel("panel-more-storage", PopupPanel.InventoryExpansion, static ui => ui.OnAddInvenPop(null, 30)),
        Panel("panel-bought", PopupPanel.PurchaseSucceeded, static ui => ui.cashResult(true)),
        Panel("panel-not-bought", PopupPanel.PurchaseFailed, static ui => ui.cashResult(false)),
        Panel("panel-progress-restored", PopupPanel.PurchaseFailed, static ui => ShowAndRegister(ui, PopupPanel.ProgressRestoredCode)),
        Panel("panel-buy-material", GameUI.MaterialBuyPanel, static ui => ui.OnUseMat(null, 20, static () => true)),
        Panel("panel-storage-full", GameUI.FullStoragePanel, static ui => ui.OnFullInven(null, 0)),
        Panel("panel-car-for-coins", WindowCtrl.BuyCarCoinPanel, static ui => ui.OnUseCoinCar(null, 400)),
        Panel("panel-car-for-exp", GameUI.BuyForExpPanel, static ui => ui.OnUseDollarCar(null, new BigInteger(5000))),
        Panel("panel-prestige", PopupPanel.Prestige, static ui => ui.OnUsePrestige(null, MenuCtrl.PrestigeCoins)),
        Panel("panel-welcome-back", GameUI.OfflineEarningsPanel, static ui => ui.OnReconnectPopUpBig(static _ => { }, 42, new BigInteger(12_500))),
        Panel("panel-sell-material", GameUI.MaterialSellPanel, static ui => ui.OnUseSellMat(null, 1, 12.5m)),
        Panel("panel-new-track", WindowCtrl.TrackChangePanel, static ui => ui.changeTrackPopup(NextTrack)),
        Panel("panel-developer", PopupPanel.Developer, static ui => ShowAndRegister(ui, PopupPanel.Developer)),
        Panel("panel-cloud-save", PopupPanel.CloudSave, static ui => ui.onUseCloud(null, 1)),
        Panel("panel-cloud-load", PopupPanel.CloudLoad, static ui => ui.onUseCloud(null, 0)),
        Panel("panel-refresh-offers", GameUI.MaterialRefreshPanel, static ui => ui.OnMatRefresh(null, 10)),
        Panel("panel-car-classes", WindowCtrl.ClassInfoPanel, static ui => ui.OnClassWindow()),
        Panel("panel-boost-item", PopupPanel.BuyItem, static ui => ui.OnUseItemCoin(static _ => { }, 1)),
        Panel("panel-use-badges", PopupPanel.UseBadges, static ui => ui.OnBadgeUse(null, 5)),
        Panel("panel-race-skip", GameUI.SkipPanel, static ui => ui.OnSkipWindow(null, NextTrack.ToString(System.Globalization.CultureInfo.InvariantCulture))),
    ];

    /// <summary>Closes the open panel with the back key, once the key takes presses again, and waits until the popup has gone.</summary>
    public static void CloseOpenPanel(TourPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitUntil(static () => !GameUI.instance.bChk, "the back key to take presses again");
        player.Tap(Key.Escape);
        player.WaitUntil(static () => !(GameUI.instance.popWin?.IsShowing ?? false), "the open panel to close");
    }

    private static TourStep Panel(string name, int panel, Action<GameUI> open) => new(
        name,
        p =>
        {
            CloseOpenPanel(p);
            open(GameUI.instance);
        },
        p => GameUI.instance.popWin?.ShownPanel == panel && p.Settled(Popup + "/Panel" + panel.ToString(System.Globalization.CultureInfo.InvariantCulture)),
        $"panel {panel} has popped in");

    /// <summary>The panels whose callers are a race or the developer tools: shown and registered as those callers do.</summary>
    private static void ShowAndRegister(GameUI ui, int code)
    {
        ui.popWin!.setInitailze(code);
        ui.popWin.registerCallback(null);
    }
}
