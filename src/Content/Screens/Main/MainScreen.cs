using System.Numerics;
using Yorbline.Content.Screens.Economy;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Screens.Menu;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Screens.Shop;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Main;

/// <summary>
/// The main screen, built once in the start scene and kept across scene loads. In the lobby the track stays
/// the hero: the camera and help buttons at the top left, the counters at the top right, the car and crew at
/// the screen's left side, the race buttons above the tab bar at the bottom, and the middle left clear. The boost,
/// the crew button and the pit group belong to the race HUD, which serves the lobby too. Every object is handed
/// to the main screen controller in its place of the HUD array.
/// </summary>
public static class MainScreen
{
    /// <summary>Distance of the HUD from the screen's edges.</summary>
    public const float Edge = UiGrid.Unit * 3f;

    /// <summary>Buttons in the lobby's left column: car, events, chat, offers, and the community links at its foot.</summary>
    private const int LeftColumnSlots = 5;

    /// <summary>Name of the screen's root under the canvas.</summary>
    public const string RootName = "Main";

    /// <summary>Width of the red race button.</summary>
    public const float RaceWidth = UiGrid.Unit * 20f;

    /// <summary>Width of a tab's caption: tabs share the bar, so the caption may be wider than a square button's.</summary>
    private const float TabLabelWidth = UiGrid.Unit * 18f;

    /// <summary>Width of the coloured bar at the top of each tab.</summary>
    private const float TabHighlightWidth = UiGrid.Unit * 6f;

    /// <summary>Thickness of the coloured bar at the top of each tab.</summary>
    private const float TabHighlightHeight = UiGrid.Unit / 2f;

    /// <summary>Where a tab's notice dot is centred from the middle of the tab's top edge: on the icon's top right corner.</summary>
    private static readonly Vector2 TabDotOffset = new((Space.IconSmall + Space.Gap) / 2f, UiGrid.Unit * 2f);

    /// <summary>Builds the screen on the canvas for the controller, with the popup's and the curtains' objects under <paramref name="host"/>; returns the crew window, which the race HUD's crew button opens.</summary>
    public static GarageWindow Build(UiCanvas canvas, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(canvas);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var root = canvas.Root.Add(new UiNode(RootName));
        root.Stretch();

        var lobby = root.Add(new UiNode("LobbyHud") { Visible = false });
        lobby.Stretch();
        ui.mainBTN[GameUI.LobbyGroupEntry] = lobby;

        // First in the lobby's group, so that a lobby window that opens in its place covers it.
        GiftButton(lobby, ui);
        var cars = CarChangeScreen.Build(root, host);
        var team = TeamChangeScreen.Build(root, host);
        SideButtons(lobby, ui, cars);
        RaceRow(lobby, ui);
        LobbyWindows.Build(lobby, ui, host);
        ui.mainBTN[GameUI.MenuBarButton] = MenuBar(lobby, ui);

        TopLeft(root, lobby, ui, host);
        var counters = root.Add(new UiNode("TopRight"));
        counters.Stretch();
        counters.BlocksPointer = false;
        LobbyCounters.Build(counters, ui);
        ui.mainBTN[GameUI.CounterGroupEntry] = counters;

        RewardBurst.Build(root, ui, host);

        var tutorial = new TutorialCtrl();
        ui.tutorial = tutorial;
        ui.mainBTN[GameUI.TutorialEntry] = TutorialWindow.Build(root, tutorial);
        Online.ChatWindow.Build(root, lobby, ui, host);
        host.Runtime.SetService<IOfferwallScreen>(Online.OfferwallPanel.Build(root, lobby, ui));
        host.Runtime.SetService<IOfferwall>(new OfferwallStandIn());
        host.Runtime.SetService<IGameServiceScreens>(Online.GameServiceScreens.Build(root));
        GiftPopupScreen.Build(root, ui, host);
        ui.popWin = PopupScreen.Build(root, new SceneObject(host.Runtime, "PopWin", host.Transform).AddComponent<WindowCtrl>(), ui.codeEntry);
        host.Runtime.SetService<IRewardedVideo>(RewardedVideoPanel.Build(root, host));
        ui.gacha = DrawResultScreen.Build(root, host);
        Pvp.Collection.PvpCollectionWindows.Build(root, host);
        StorePanelScreen.Build(root, host);
        Online.PictureChooserScreen.Build(canvas.Root, host, host.Runtime.GetService<Content.Online.PicturesStart>()?.Folder ?? Content.Online.PictureFolder.UserPictures());
        LoadingWindow.Build(root, ui, host);
        return team;
    }

    private static UiNode MenuBar(UiNode lobby, GameUI ui)
    {
        var bar = lobby.Add(new Panel("MenuBar") { Color = Palette.PanelDeep.WithAlpha(0.92f) });
        bar.AnchorMin = new Vector2(0f, 1f);
        bar.AnchorMax = new Vector2(1f, 1f);
        bar.Pivot = new Vector2(0.5f, 1f);
        bar.Size = new Vector2(0f, Space.TabBarHeight);
        var row = bar.Add(new UiNode("Tabs") { Layout = new StackLayout(horizontal: true, 0f) { Cross = UiAlign.Stretch } });
        row.Stretch();
        (string Name, Engine.Graphics.Sprite Icon, string Text, LobbyWindow Window, Action Open)[] tabs =
        [
            (GameUI.MenuButtons[0], MainIcons.Menu, MainTexts.Menu, LobbyWindow.Menu, ui.OnMain),
            (GameUI.MenuButtons[1], MainIcons.Missions, MainTexts.Missions, LobbyWindow.Mission, ui.OnMission),
            (GameUI.MenuButtons[2], MainIcons.Team, MainTexts.Team, LobbyWindow.Team, ui.OnTeam),
            (GameUI.MenuButtons[3], MainIcons.Epic, MainTexts.Epic, LobbyWindow.Epic, ui.OnEpic),
            (GameUI.MenuButtons[4], MainIcons.Shop, MainTexts.Shop, LobbyWindow.Shop, ui.OnShop),
        ];
        foreach (var (name, icon, text, window, open) in tabs)
        {
            var tab = row.Add(LobbyButton.Make(name, icon, text, onClick: ui._mainWinCtrl.Has(window) ? open : null));
            tab.Color = Engine.Graphics.Color.Clear;
            tab.Sprite = null;
            tab.Flex = 1f;
            ((Label)tab.FindChild("Label")!).Size = new Vector2(TabLabelWidth, 0f);
            var highlight = tab.Add(new Image(GameUI.TabHighlightName) { Sprite = KitSprites.Pill, Color = GameUI.TabClosedColor, IgnoreLayout = true, BlocksPointer = false });
            highlight.Place(new Vector2(0.5f, 0f), new Vector2(TabHighlightWidth, TabHighlightHeight), new Vector2(0f, Space.Half));
            var notice = tab.FindChild(GameUI.NoticeName)!;
            notice.Place(new Vector2(0.5f, 0f), notice.Size, new Vector2(TabDotOffset.X, TabDotOffset.Y));
            notice.Pivot = new Vector2(0.5f, 0.5f);
        }

        // The materials dot sits at the icon's other shoulder, so that it and the tab's own notice can show together.
        var epic = row.FindChild(GameUI.MenuButtons[3])!;
        var materials = epic.Add(LobbyButton.Dot(GameUI.MaterialNoticeName));
        materials.Color = Palette.Reward;
        materials.Place(new Vector2(0.5f, 0f), materials.Size, new Vector2(-TabDotOffset.X, TabDotOffset.Y));
        materials.Pivot = new Vector2(0.5f, 0.5f);
        return bar;
    }

    /// <summary>
    /// Where slot <paramref name="slot"/> of the lobby's left column stands: its centre's offset from the bottom of
    /// the screen's left edge. The column ends with the community links just above the tab bar, and stands on it
    /// at any height of the screen.
    /// </summary>
    public static Vector2 LeftColumnSlot(float slot)
    {
        var footCentre = Space.TabBarHeight + Space.Pad + (LobbyButton.Side / 2f);
        return new Vector2(Edge, -(footCentre + ((LeftColumnSlots - 1 - slot) * (LobbyButton.Side + Space.Gap))));
    }

    /// <summary>Places a node with the middle of its left side at <paramref name="centre"/>, an offset from the bottom of the screen's left edge such as <see cref="LeftColumnSlot"/>.</summary>
    public static void PlaceInLeftColumn(UiNode node, Vector2 size, Vector2 centre)
    {
        ArgumentNullException.ThrowIfNull(node);
        node.Place(new Vector2(0f, 1f), size, centre);
        node.Pivot = new Vector2(0f, 0.5f);
    }

    private static void SideButtons(UiNode lobby, GameUI ui, GarageWindow cars)
    {
        var left = lobby.Add(new UiNode("leftBtn") { Layout = new StackLayout(horizontal: false, Space.Gap) });
        PlaceInLeftColumn(left, new Vector2(LobbyButton.Side, (LobbyButton.Side * 2f) + Space.Gap), LeftColumnSlot(0.5f));
        var car = left.Add(LobbyButton.Make(GameUI.CarChangeButton, MainIcons.Car, MainTexts.Car, onClick: cars.Open));
        car.Add(DurabilityGauge());
        var events = left.Add(LobbyButton.Make("BTN_Event", MainIcons.Stopwatch, MainTexts.Events, onClick: null));
        ui.leftBtn = left;
        ui.eventBtn = events;
    }

    /// <summary>The car's wear along the foot of the Car button: full after a pit stop, empty when the car needs the pit.</summary>
    private static Gauge DurabilityGauge()
    {
        var gauge = new Gauge(GameUI.LobbyDurabilityName, Palette.Affordable) { IgnoreLayout = true, BlocksPointer = false };
        gauge.Place(new Vector2(0.5f, 1f), new Vector2(LobbyButton.Side - (2f * Space.Pad), Space.Half), new Vector2(0f, -Space.Half));
        gauge.Pivot = new Vector2(0.5f, 1f);
        gauge.Show(1f, 1f);
        return gauge;
    }

    /// <summary>
    /// How well the car's upgrades match the current track, along the foot of the race button: it fills as the
    /// parts are raised and is full once the car is fit to race the track.
    /// </summary>
    private static Image TrackFitGauge(GameUI ui)
    {
        var track = new Image(GameUI.LobbyTrackFitName) { Sprite = KitSprites.Pill, Color = Palette.PanelRaised, IgnoreLayout = true };
        track.Place(new Vector2(0.5f, 1f), new Vector2(RaceWidth - (2f * Space.Pad), Space.Half), new Vector2(0f, -Space.Half));
        track.Pivot = new Vector2(0.5f, 1f);
        var fill = track.Add(new Image(GameUI.LobbyTrackFitFillName) { Sprite = KitSprites.Pill, Color = Palette.Affordable, FillAmount = 0f });
        fill.Stretch();
        ui.spTrackValue = fill;
        return track;
    }

    private static void RaceRow(UiNode lobby, GameUI ui)
    {
        var above = Space.TabBarHeight + Space.Pad;

        // The training track's tap gauge stands between the boost button and the race button, so neither hides it.
        var right = Edge + RaceHud.BoostSide + RaceHud.TapSize.X + (2f * Space.Pad);
        var race = lobby.Add(LobbyButton.Make("BTN_Race", MainIcons.Flag, MainTexts.Race, onClick: ui.OnTrack));
        race.Color = Palette.Action;
        race.Size = new Vector2(RaceWidth, LobbyButton.Side);
        race.Place(new Vector2(1f, 1f), race.Size, new Vector2(-right, -above));
        race.Add(TrackFitGauge(ui));
        ui.mainBTN[GameUI.OfficialRaceButton] = race;

        var versus = lobby.Add(LobbyButton.Make("BTN_PVP", MainIcons.Versus, MainTexts.Versus, onClick: null));
        versus.Place(new Vector2(1f, 1f), versus.Size, new Vector2(-(right + RaceWidth + Space.Pad), -above));
        ui.mainBTN[GameUI.PvpButton] = versus;

        // Comes out once the ladder reaches the prestige track; opens the menu on its prestige page. It stands
        // beside the versus button, which stays within reach when both show.
        var prestige = lobby.Add(LobbyButton.Make("BTN_Prestige", MainIcons.Rebirth, MenuTexts.Prestige, onClick: () => OpenPrestige(ui), Palette.Reward));
        prestige.Visible = false;
        prestige.Place(new Vector2(1f, 1f), prestige.Size, new Vector2(-(right + RaceWidth + versus.Size.X + (2f * Space.Pad)), -above));
        ui.mainBTN[GameUI.PrestigeButtonSlot] = prestige;
    }

    private static void OpenPrestige(GameUI ui)
    {
        if (ui.mPressCnt != GameUI.MenuTab)
        {
            ui.OnMain();
        }

        ui._mainWinCtrl.menu?.OnBtn05();
    }

    /// <summary>The bonus button, under the camera button at the top left.</summary>
    private static void GiftButton(UiNode lobby, GameUI ui)
    {
        var bonus = BonusButtonMotion.Wrap(lobby, LobbyButton.Make("BTN_Bonus", MainIcons.Gift, MainTexts.Bonus, ui.OnBonusBtnClick, Palette.Reward), ui);
        bonus.Place(Vector2.Zero, bonus.Size, new Vector2(Edge, Space.Pad + LobbyButton.Side + Space.Gap));
    }

    private static void TopLeft(UiNode root, UiNode lobby, GameUI ui, SceneObject host)
    {
        var camera = root.Add(new Button("BTN_Camera")
        {
            Sprite = KitSprites.Button,
            Color = Palette.PanelDeep.WithAlpha(0.88f),
            OnClick = static () => GameManager.instance.mTrackMgr?.ChangeCamera(),
        });
        camera.Place(Vector2.Zero, new Vector2(LobbyButton.Side, LobbyButton.Side), new Vector2(Edge, Space.Pad));
        var face = camera.Add(new UiNode("Face"));
        face.Stretch();
        var number = face.Add(new Label("Number") { Text = "1", FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center });
        number.Place(new Vector2(1f, 1f), new Vector2(Space.IconSmall, Space.IconSmall), new Vector2(-Space.Half, -Space.Half));
        var icon = face.Add(new Image("Icon") { Sprite = MainIcons.Camera, Color = Palette.Text });
        icon.Place(new Vector2(0.5f, 0.5f), new Vector2(Space.IconSmall + Space.Gap, Space.IconSmall + Space.Gap), new Vector2(0f, -Space.Half));
        ui.mainBTN[GameUI.CameraButtonEntry] = camera;

        var help = root.Add(LobbyButton.Make("BTN_Help", MainIcons.Help, MainTexts.Help, onClick: () => GameUI.instance.reTutorial()));
        help.Place(Vector2.Zero, help.Size, new Vector2(Edge + LobbyButton.Side + Space.Gap, Space.Pad));
        ui.mainBTN[GameUI.HelpButtonEntry] = help;

        var rating = root.Add(new Button("BTN_Rate") { Sprite = KitSprites.Button, Color = Palette.PanelDeep.WithAlpha(0.88f) });
        rating.Place(Vector2.Zero, help.Size, new Vector2(Edge + (2f * (LobbyButton.Side + Space.Gap)), Space.Pad));
        rating.Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center };
        rating.Add(new Image("Android") { Sprite = MainIcons.Star, Color = Palette.Reward, Size = new Vector2(Space.IconSmall + Space.Gap, Space.IconSmall + Space.Gap) });
        rating.Add(new Image("Ios") { Sprite = MainIcons.Star, Color = Palette.Text, Size = new Vector2(Space.IconSmall + Space.Gap, Space.IconSmall + Space.Gap), Visible = false });
        rating.Add(new Label("Label") { TextId = MainTexts.Rate, FontSize = TextSize.Small, Style = FontStyle.Bold, Align = TextAlign.Center, ShrinkToFit = true, Size = new Vector2(LobbyButton.Side, 0f) });
        LobbyButton.MarkSoon(rating);
        ui.mainBTN[GameUI.RatingButtonEntry] = rating;
        TrainInfoWindow.Build(root, lobby, ui, host, new Vector2(Edge + (3f * (LobbyButton.Side + Space.Gap)), Space.Pad));

        // Under the lap bonuses button: clear of the top row's buttons, the race standings and the counters;
        // behind everything else, so that a lobby window that opens over it covers it.
        var items = TimedItemsPanel.Build(root, ui);
        items.Place(Vector2.Zero, Vector2.Zero, new Vector2(Edge + (3f * (LobbyButton.Side + Space.Gap)), Space.Pad + LobbyButton.Side + Space.Gap));
        items.SendToBack();
    }
}
