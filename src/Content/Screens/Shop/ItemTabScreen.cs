using System.Numerics;
using Yorbline.Content.Screens.Economy;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Shop;

/// <summary>
/// The item tab's page: a card for each timed boost with its duration and a coin price that a countdown
/// replaces while it runs, a card for each team upgrade with level, gauge, effect and the next level's price,
/// and the badge bundle.
/// </summary>
public static class ItemTabScreen
{
    /// <summary>Side of a card's icon in reference pixels.</summary>
    private const float IconSide = UiGrid.Unit * 7f;

    /// <summary>Width of the slot the price button and the countdown share.</summary>
    private const float SlotWidth = UiGrid.Unit * 17f;

    /// <summary>Builds the page's cards into <paramref name="page"/> and hands the widgets to the tab.</summary>
    public static ScrollView Build(ScrollView page, itemSub tab)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(tab);
        tab.panel = page;
        var list = page.Content;
        list.Add(UpgradeCard.Section(ShopTexts.TimedSection, "Timed"));
        for (var slot = 0; slot < tab.btns.Length; slot++)
        {
            list.Add(TimedCard(slot, tab.btns[slot]));
        }

        list.Add(UpgradeCard.Section(ShopTexts.UpgradeSection, "Upgrades"));
        for (var k = 0; k < tab.btnsItem.Length; k++)
        {
            var card = list.Add(UpgradeCard.Build($"Item_{k}", ShopIcons.CoinItem(k), ShopTexts.ItemName(k), ShopTexts.ItemDoes(k), Palette.Affordable, Currency.Coin, tab.btnsItem[k]));
            var gain = new Label("Label_Add") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Affordable };
            card.Find("Info/Heading")!.Add(gain);
            tab.lbAdd[k] = gain;
        }

        list.Add(BadgeCard(tab));
        return page;
    }

    private static Panel TimedCard(int slot, TimedItemRow row)
    {
        var duration = new Label("Label_Affect") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Reward };
        var lasts = Row("Lasts", Icon(Main.MainIcons.Stopwatch, Space.IconSmall), Caption(ShopTexts.TimedRunsFor, "RunsFor"), duration);
        var info = Column("Info", Title(ShopTexts.TimedName(slot), "Name", TextSize.Button), Caption(ShopTexts.TimedDoes(slot), "Does"), lasts);

        var buy = PriceButton(Currency.Coin, "BTN_Buy");
        buy.Amount.Name = "Label_Num";
        buy.Stretch();
        var time = new Label("Label_Time") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Affordable, Align = TextAlign.Center };
        var running = new Label("Running") { TextId = ShopTexts.Running, FontSize = TextSize.Small, Style = FontStyle.Bold, Color = Palette.Muted, Align = TextAlign.Center };
        var countdown = new UiNode("Countdown") { Visible = false, Layout = new StackLayout(horizontal: false, 0f) { Main = UiAlign.Center, Cross = UiAlign.Stretch } }.With(running, time);
        countdown.Stretch();
        var slotNode = new UiNode("Price") { Size = new Vector2(SlotWidth, Space.ButtonHeight) }.With(buy, countdown);

        row.buy = buy;
        row.price = buy;
        row.time = time;
        row.countdown = countdown;
        row.affect = duration;
        return ShopCard($"Timed_{slot}", EconomyIcons.TimedItem(slot), info, slotNode);
    }

    private static Panel BadgeCard(itemSub tab)
    {
        var count = new Label("Label_Badge") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Badge) };
        var grant = new Label("Label_Grant") { Text = "+" + itemSub.BadgeGrant.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Affordable };
        var info = Column(
            "Info",
            Row("Heading", Title(ShopTexts.BadgeBundle, "Name", TextSize.Button), grant),
            Caption(ShopTexts.BadgeBundleDoes, "Does"),
            Row("Owned", Icon(Currency.Badge), count));
        var buy = PriceButton(Currency.Coin, "BTN_Badge");
        tab.lbBadge = count;
        tab.badageObj = buy;
        return ShopCard("Badges", CurrencyIcons.Of(Currency.Badge), info, buy);
    }

    /// <summary>A shop card: icon, a column of what it is, and its button slot at the end.</summary>
    internal static Panel ShopCard(string name, Sprite icon, UiNode info, UiNode slot)
    {
        var card = new Panel(name)
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center },
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Gap),
        };
        card.With(Icon(icon, IconSide), info, slot);
        return card;
    }
}
