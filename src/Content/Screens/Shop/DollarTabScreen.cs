/*
 * Builds one card per offer and hands the widgets that change later to the tab's row objects.
 * Build walks a fixed table whose index is the row number, and that number also selects the texts
 * and the entry of tab.btns. Offer assembles the card and takes its button from TradeButton or
 * VideoButton, each of which fills a different set of fields on the row.
 */
using System.Numerics;
using Yorbline.Content.Screens.Economy;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Shop;

/// <summary>
/// The cash tab's page: each offer as a card with what it pays; a video offer's button reads Free with a play
/// mark and counts down its cool-down after the video, a coin trade's button carries its coin price.
/// </summary>
public static class DollarTabScreen
{
    /// <summary>Width of an offer's button.</summary>
    private const float ButtonWidth = UiGrid.Unit * 17f;

    /// <summary>Builds the page's cards into <paramref name="page"/> and hands the widgets to the tab.</summary>
    public static ScrollView Build(ScrollView page, dollarSub tab)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(tab);
        // The order of this table is the row order the dollarSub constants refer to, so moving an
        // entry means changing those constants too. The tab's btns must already hold a row object
        // for each entry.
        tab.panel = page;
        (Sprite Icon, Currency? Pays)[] offers =
        [
            (CurrencyIcons.Of(Currency.Exp), Currency.Exp),
            (CurrencyIcons.Of(Currency.Exp), Currency.Exp),
            (CurrencyIcons.Of(Currency.Dollar), Currency.Dollar),
            (EconomyIcons.TimedItem(0), null),
            (EconomyIcons.TimedItem(2), null),
            (CurrencyIcons.Of(Currency.Badge), Currency.Badge),
        ];
        for (var row = 0; row < offers.Length; row++)
        {
            var (icon, pays) = offers[row];
            var trade = row is dollarSub.CoinExpRow or dollarSub.BadgeRow;
            page.Content.Add(Offer(row, icon, pays, trade, tab.btns[row]));
        }

        return page;
    }

    /// <summary>
    /// A row that pays a currency gets a reward label; a null currency marks a timed boost, which
    /// gets a descriptive caption instead and leaves widgets.reward unset.
    /// </summary>
    private static Panel Offer(int row, Sprite icon, Currency? pays, bool trade, DollarOfferRow widgets)
    {
        var lines = new List<UiNode> { Title(ShopTexts.Offer(row), "Name", TextSize.Button) };
        if (pays is { } currency)
        {
            var reward = new Label(trade ? "Label_D_Num" : "Label_Num") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Of(currency) };
            lines.Add(Row("Reward", Icon(currency), reward));
            widgets.reward = reward;
        }
        else
        {
            // The 0 or 2 is the timed item's index and must agree with the icon chosen for the
            // same row in Build.
            lines.Add(Caption(ShopTexts.TimedDoes(row == dollarSub.NoWearVideoRow ? 0 : 2), "Does"));
        }

        var button = trade ? TradeButton(widgets) : VideoButton(widgets);
        widgets.buy = button;
        return ItemTabScreen.ShopCard($"Offer_{row}", icon, Column("Info", [.. lines]), button);
    }

    /// <summary>
    /// Sets widgets.price but not time or icon_product, which only video rows receive.
    /// </summary>
    private static Button TradeButton(DollarOfferRow widgets)
    {
        var button = PriceButton(Currency.Coin, "BTN_Buy");
        button.Amount.Name = "Label_C_Num";
        button.Show(string.Empty, affordable: true);
        widgets.price = button.Amount;
        return button;
    }

    private static Button VideoButton(DollarOfferRow widgets)
    {
        var button = new Button("BTN_Buy")
        {
            Sprite = KitSprites.Button,
            Color = Palette.Affordable,
            Size = new Vector2(ButtonWidth, Space.ButtonHeight),
        };
        // The Free mark and the countdown are both stretched over the whole button, so just one
        // should be visible at a time; the mark starts shown and the countdown hidden.
        var ready = button.Add(new UiNode("icon_product") { Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center } });
        ready.Stretch();
        ready.Add(Icon(ShopIcons.Video, Space.IconSmall + Space.Half, "Play"));
        ready.Add(new Label("Label_Free") { TextId = ShopTexts.Free, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Ink });
        var time = button.Add(new Label("Label_Time") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center, Visible = false });
        time.Stretch();
        widgets.time = time;
        widgets.icon_product = ready;
        return button;
    }
}
