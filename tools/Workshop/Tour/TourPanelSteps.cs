using System.Numerics;
using Yorbline.Engine.Input;
using Yorbline.Game;

namespace Yorbline.Workshop.Tour;

/// <summary>
/// The popup's panels that the lobby's windows, the shop and the ladder open, and the garage's confirmations on
/// the ladder's window, each opened as its caller opens it and closed again with the back key before the next.
/// </summary>
public static class TourPanelSteps
{
    private const string Popup = "Main/PopWin";

    /// <summary>Track whose new-track notice and skip question the tour shows: the second race of the first cup.</summary>
    private const int NextTrack = 1001;

    /// <summary>The garage's confirmations on the ladder's window.</summary>
    private const string Confirmations = "ConfirmWin";

    /// <summary>Crew the crew question names.</summary>
    private const int SecondCrew = 2001;

    /// <summary>Coin price the class question shows.</summary>
    private const double ClassCoins = 40;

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
        Confirmation("confirm-new-car", "Car_Panel", static ui => ui.buyCarPopup(null)),
        Confirmation("confirm-crew", "Crew_Panel", static ui => ui.buyCrewPopup(null, SecondCrew, BigInteger.One)),
        Confirmation("confirm-class", "Class_Panel", static ui => ui.OnUpClass(null, ClassCoins)),
    ];

    /// <summary>
    /// Closes the open panel with the back key, once the key takes presses again, and waits until the popup has
    /// gone and has given the back slot its earlier action back, a moment later, so that what opens next keeps the slot.
    /// </summary>
    public static void CloseOpenPanel(TourPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitUntil(static () => !GameUI.instance.bChk, "the back key to take presses again");
        player.Tap(Key.Escape);
        player.WaitUntil(
            () => !(GameUI.instance.popWin?.IsShowing ?? false) && player.Canvas.Find(Confirmations) is not { VisibleInHierarchy: true },
            "the open panel to close");
        var restored = player.GameSeconds + (2 * WindowCtrl.RestoreDelaySeconds);
        player.WaitUntil(() => player.GameSeconds >= restored, "the closed panel to give the back slot back");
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

    private static TourStep Confirmation(string name, string panel, Action<GameUI> open) => new(
        name,
        p =>
        {
            CloseOpenPanel(p);
            open(GameUI.instance);
        },
        p => p.Settled(Confirmations + "/" + panel),
        $"the ladder window's {panel} has popped in");

    /// <summary>The panels whose callers are a race or the developer tools: shown and registered as those callers do.</summary>
    private static void ShowAndRegister(GameUI ui, int code)
    {
        ui.popWin!.setInitailze(code);
        ui.popWin.registerCallback(null);
    }
}
