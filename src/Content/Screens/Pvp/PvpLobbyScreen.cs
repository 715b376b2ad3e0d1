using System.Globalization;
using System.Numerics;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The PVP lobby's interface, built once in the start scene and shown while the PVP lobby stands. The car on
/// its lift is the hero: the way home and the profile card at the top left, cubes and badges at the top right,
/// the two race buttons and the help down the right side, and the tabs along the bottom; every window opens on
/// the right half so the car stays in view.
/// </summary>
public static class PvpLobbyScreen
{
    /// <summary>Name of the screen's root under the canvas.</summary>
    public const string RootName = "PvpLobby";

    /// <summary>Distance of the interface from the screen's edges.</summary>
    private const float Edge = MainScreen.Edge;

    /// <summary>Width of a race button: room for the longest translated race name beside its icon.</summary>
    private const float RaceButtonWidth = UiGrid.Unit * 24f;

    /// <summary>Width of a tab's caption.</summary>
    private const float TabLabelWidth = UiGrid.Unit * 18f;

    /// <summary>Width and height of the coloured bar at the top of each tab.</summary>
    private static readonly Vector2 TabHighlight = new(UiGrid.Unit * 6f, UiGrid.Unit / 2f);

    /// <summary>Builds the screen under the canvas root and wires it to the PVP lobby manager.</summary>
    public static UiNode Build(UiNode canvasRoot, GameUI ui, pvpmgr manager, PvpRaceFlow flow, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(canvasRoot);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(manager);
        var root = canvasRoot.Add(new UiNode(RootName) { Visible = false });
        root.Stretch();
        root.BlocksPointer = false;

        // The lobby's popup, store and sponsor video open here too, over the profile card, the counters and the tabs.
        host.Runtime.SetService(new PopupCover(() => ui.InPvpLobby ? root : null));

        var main = root.Add(new UiNode("MainBtn"));
        main.Stretch();
        main.BlocksPointer = false;
        manager.mainBtn = main;

        var home = main.Add(LobbyButton.Make("BTN_Home", PvpIcons.Back, PvpTexts.Home, manager.OnMainBack));
        home.Place(Vector2.Zero, home.Size, new Vector2(Edge, Space.Pad));
        var card = PvpProfileCard.Build(main, manager);
        card.Root.Place(Vector2.Zero, card.Root.Size, new Vector2(Edge + LobbyButton.Side + Space.Gap, Space.Pad));
        PvpCounters.Build(main, host);

        RaceButtons(main, manager);
        var tabs = TabBar(main, manager);
        manager.mainWin = tabs;

        var drag = RaceListWindow.Build(root, host, city: false, flow);
        var city = RaceListWindow.Build(root, host, city: true, flow);
        manager.RegisterTab(pvpmgr.DragTab, drag.Window, drag.Controller.OnInit);
        manager.RegisterTab(pvpmgr.CityTab, city.Window, city.Controller.OnInit);
        manager.RestartInfo += drag.Controller.OnRestartInfo;
        manager.RestartInfo += city.Controller.OnRestartInfo;
        var collection = host.Runtime.GetService<Collection.PvpCollectionWindows>();
        collection?.HangIn(root, manager);
        if (canvasRoot.FindChild(MainScreen.RootName) is { } screen)
        {
            PvpLobbyTabs.HangIn(screen, manager, ui._mainWinCtrl);
        }
        LeagueGuideWindow.Build(root, manager, host);
        PaintPicker.Build(main, manager, host, new Vector2(Edge, Space.Pad + PvpProfileCard.Height + Space.Pad));
        manager.LobbyShown += card.Refresh;
        if (collection is not null)
        {
            collection.Popups.CarPanelChanged += card.Refresh;
        }

        var profile = ProfileWindow.Build(root, manager, host);
        card.Opened = profile.Open;
        profile.Changed += card.Refresh;
        ui.pvpObj = root;
        return root;
    }

    /// <summary>Drag race, city race and help down the right side: the lobby's own buttons 5, 6 and 7.</summary>
    private static void RaceButtons(UiNode main, pvpmgr manager)
    {
        var column = main.Add(new UiNode("RaceButtons") { Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.End } });
        var height = (3f * LobbyButton.Side) + (2f * Space.Gap);
        column.Place(new Vector2(1f, 0.5f), new Vector2(RaceButtonWidth, height), new Vector2(-Edge, 0f));
        column.Pivot = new Vector2(1f, 0.5f);
        var drag = column.Add(RaceButton("BTN_Drag", PvpIcons.Drag, PvpTexts.DragRace, Palette.Action, manager.OnRace));
        var city = column.Add(RaceButton("BTN_City", PvpIcons.City, PvpTexts.CityRace, Palette.Reward, manager.OnRaceCity));
        var extras = column.Add(new UiNode("Extras") { Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.End }, Size = new Vector2(RaceButtonWidth, LobbyButton.Side) });
        extras.Add(LobbyButton.Make("BTN_Leagues", PvpIcons.Cup(1), PvpTexts.Leagues, manager.OnAccountInfo));
        extras.Add(LobbyButton.Make("BTN_Help", MainIcons.Help, PvpTexts.Help, manager.OnHelp));
        var notice = city.Add(LobbyButton.Dot(GameUI.NoticeName));
        notice.Color = Palette.Affordable;
        manager.cNotics = notice;
        manager.subBtn[pvpmgr.FirstLobbyButton] = drag;
        manager.subBtn[pvpmgr.FirstLobbyButton + 1] = city;
        manager.subBtn[pvpmgr.FirstLobbyButton + 2] = extras;
    }

    private static Button RaceButton(string name, Engine.Graphics.Sprite icon, string textId, Engine.Graphics.Color color, Action open)
    {
        var button = new Button(name)
        {
            Sprite = KitSprites.Button,
            Color = color,
            Size = new Vector2(RaceButtonWidth, LobbyButton.Side),
            Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center },
            Padding = UiPadding.Symmetric(Space.Pad, 0f),
            OnClick = open,
        };
        button.Add(Kit.Kit.Icon(icon, Space.IconSmall + Space.Pad));
        button.Add(new Label("Label") { TextId = textId, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Ink, ShrinkToFit = true, Flex = 1f, Size = new Vector2(1f, 0f) });
        return button;
    }

    /// <summary>The tab bar: Menu, My cars, Upgrades, Rankings and Shop; a tab without a window stays marked as not yet open.</summary>
    private static UiNode TabBar(UiNode main, pvpmgr manager)
    {
        var bar = main.Add(new Panel("TabBar") { Color = Palette.PanelDeep.WithAlpha(0.92f) });
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.Size = new Vector2(0f, Space.TabBarHeight);
        var row = bar.Add(new UiNode("Tabs") { Layout = new StackLayout(horizontal: true, 0f) { Cross = UiAlign.Stretch } });
        row.Stretch();
        (string Name, Engine.Graphics.Sprite Icon, string Text, int Tab)[] tabs =
        [
            ("BTN_Menu", MainIcons.Menu, PvpTexts.Menu, pvpmgr.MainTab),
            ("BTN_MyCar", MainIcons.Car, PvpTexts.MyCars, pvpmgr.MyCarTab),
            ("BTN_CarUp", PvpIcons.Upgrade, PvpTexts.Upgrades, pvpmgr.CarUpTab),
            ("BTN_Rank", PvpIcons.Rank, PvpTexts.Rankings, pvpmgr.RankTab),
            ("BTN_Shop", MainIcons.Shop, PvpTexts.Shop, pvpmgr.ShopTab),
        ];
        foreach (var (name, icon, text, tab) in tabs)
        {
            // A tab shows once a window hangs in it.
            var button = row.Add(LobbyButton.Make(name, icon, text, onClick: () => manager.OpenTab(tab)));
            button.Visible = manager.HasTab(tab);
            button.Color = Engine.Graphics.Color.Clear;
            button.Sprite = null;
            button.Flex = 1f;
            ((Label)button.FindChild("Label")!).Size = new Vector2(TabLabelWidth, 0f);
            var highlight = button.Add(new Image(GameUI.TabHighlightName) { Sprite = KitSprites.Pill, Color = pvpmgr.IdleTabColor, IgnoreLayout = true, BlocksPointer = false });
            highlight.Place(new Vector2(0.5f, 0f), TabHighlight, new Vector2(0f, Space.Half));
            manager.subBtn[tab] = button;
            manager.TabRegistered += registered =>
            {
                if (registered == tab)
                {
                    button.Visible = true;
                    bar.Visible = true;
                }
            };
        }

        bar.Visible = row.Children.Any(static tab => tab.Visible);
        manager.TabPainter = static (button, color) =>
        {
            if (button.FindChild(GameUI.TabHighlightName) is Image highlight)
            {
                highlight.Color = color;
            }
        };
        return bar;
    }

    /// <summary>A count as the counters show it: with group separators.</summary>
    internal static string Count(System.Numerics.BigInteger amount) => amount.ToString("N0", CultureInfo.CurrentCulture);
}
