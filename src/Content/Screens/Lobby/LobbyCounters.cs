using System.Numerics;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Lobby;

/// <summary>The currency counters along the top of the lobby, handed to the main screen controller as its labels.</summary>
public static class LobbyCounters
{
    /// <summary>The counters, left to right.</summary>
    public static readonly Currency[] Order = [Currency.Exp, Currency.Dollar, Currency.Coin, Currency.Badge, Currency.EvoCube];

    /// <summary>Builds the bar at the top right and gives each counter's number to the controller.</summary>
    public static CurrencyBar Build(UiNode parent, GameUI ui)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        var bar = parent.Add(new CurrencyBar("Counters", Order));
        bar.Place(new Vector2(1f, 0f), Vector2.Zero, new Vector2(-Space.Wide, Space.Pad));
        ui.lbExp = bar[Currency.Exp];
        ui.lbDollar = bar[Currency.Dollar];
        ui.lbCoin = bar[Currency.Coin];
        ui.lbBadge = bar[Currency.Badge];
        ui.lbEvo = bar[Currency.EvoCube];
        return bar;
    }
}
