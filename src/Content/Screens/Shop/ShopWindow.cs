using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Shop;

/// <summary>
/// The shop as a lobby window down the right side: its title and Close, a row of three tabs (items, cash,
/// coins) and under them the page of the selected tab. Hands every widget to the controllers.
/// </summary>
public static class ShopWindow
{
    /// <summary>Name of the window under the lobby.</summary>
    public const string WindowName = "ShopWin";

    /// <summary>Height of the tab row.</summary>
    private const float TabHeight = UiGrid.Unit * 7f;

    /// <summary>Builds the shop under <paramref name="parent"/> and registers it with the window switcher.</summary>
    public static ShopBtnCtrl Register(UiNode parent, SceneObject host, MainWinCtrl switcher)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(switcher);
        var owner = new SceneObject(host.Runtime, "Shop", host.Transform);
        owner.SetActive(false);
        var shop = owner.AddComponent<ShopBtnCtrl>();
        shop.itemSub = new SceneObject(host.Runtime, "ItemTab", owner.Transform).AddComponent<itemSub>();
        shop.dollarSub = new SceneObject(host.Runtime, "CashTab", owner.Transform).AddComponent<dollarSub>();
        shop.coinSub = new SceneObject(host.Runtime, "CoinTab", owner.Transform).AddComponent<coinSub>();

        var close = QuietButton("BTN_Back", GarageTexts.Close);
        var (window, list) = SideWindow.Build(parent, WindowName, ShopTexts.Title, close);
        window.Remove(list);
        window.Visible = false;
        shop.window = window;
        shop.btns[ShopBtnCtrl.BackButton] = close;

        var tabs = window.Add(new UiNode("Tabs") { Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Stretch } });
        tabs.Size = new Vector2(0f, TabHeight);
        shop.btns[ShopBtnCtrl.ItemTab] = tabs.Add(Tab("BTN_Items", ShopTexts.ItemsTab, Economy.EconomyIcons.TimedItem(0)));
        shop.btns[ShopBtnCtrl.DollarTab] = tabs.Add(Tab("BTN_Cash", ShopTexts.CashTab, CurrencyIcons.Of(Currency.Dollar)));
        shop.btns[ShopBtnCtrl.CoinTab] = tabs.Add(Tab("BTN_Coins", ShopTexts.CoinsTab, CurrencyIcons.Of(Currency.Coin)));

        var pages = window.Add(new UiNode("Pages") { Flex = 1f });
        shop.btns[ShopBtnCtrl.ItemTab + ShopBtnCtrl.PanelOffset] = ItemTabScreen.Build(Page(pages, "Items"), shop.itemSub);
        shop.btns[ShopBtnCtrl.DollarTab + ShopBtnCtrl.PanelOffset] = DollarTabScreen.Build(Page(pages, "Cash"), shop.dollarSub);
        shop.btns[ShopBtnCtrl.CoinTab + ShopBtnCtrl.PanelOffset] = CoinTabScreen.Build(Page(pages, "Coins"), shop.coinSub);
        switcher.Register(LobbyWindow.Shop, window, new ShopLobbyWindow(shop));
        return shop;
    }

    private static ScrollView Page(UiNode pages, string name)
    {
        var page = pages.Add(new ScrollView(name, horizontal: false) { Visible = false });
        page.Stretch();
        page.Content.Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch };
        return page;
    }

    /// <summary>A tab: icon and name on a raised pill; while selected it is disabled, which shows it in the action colour.</summary>
    private static Button Tab(string name, string textId, Sprite icon)
    {
        var tab = new Button(name)
        {
            Sprite = KitSprites.Button,
            Color = Palette.PanelRaised,
            Look = PageTabLook,
            Flex = 1f,
            Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center },
        };
        tab.Add(Icon(icon, Space.IconSmall + Space.Half));
        tab.Add(new Label("Label") { TextId = textId, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Text });
        return tab;
    }

    private sealed class ShopLobbyWindow(ShopBtnCtrl shop) : ILobbyWindow
    {
        public void SetUp(bool withTabs) => shop.Open();

        public void Hidden() => shop.Close();
    }
}
