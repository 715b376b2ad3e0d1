using System.Numerics;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// The race HUD: standings at the top left under the camera button, the car's durability at the top right, the speedometer at the bottom
/// left, and at the bottom right the boost button with the tap-boost gauge, the extras and the pit button. The
/// right-hand group also carries the crew button and serves the lobby, where it stands above the tab bar. The
/// pit-task gauges stand at the left, clear of the car, while the crew works. Each widget is handed to its controller.
/// </summary>
public static class RaceHud
{
    /// <summary>Side of the boost button.</summary>
    public const float BoostSide = UiGrid.Unit * 17f;

    /// <summary>Side of the speedometer.</summary>
    public const float DialSide = UiGrid.Unit * 18f;

    /// <summary>Width and height of the tap-boost gauge.</summary>
    public static readonly Vector2 TapSize = new(UiGrid.Unit * 9f, UiGrid.Unit * 26f);

    /// <summary>Side of an extra-boost button.</summary>
    public const float ExtraSide = UiGrid.Unit * 8f;

    /// <summary>Width of the standings panel: room for the place, the player's tag, a pit mark, the lap count and the final-lap flag side by side.</summary>
    public const float StandingsWidth = UiGrid.Unit * 38f;

    /// <summary>Side of a standings row's final-lap flag, which sits at the row's right end.</summary>
    private const float FinalLapSide = UiGrid.Unit * 3f;

    /// <summary>Width of a standings row's lap count, left of the flag.</summary>
    private const float LapCountWidth = UiGrid.Unit * 8f;

    /// <summary>Width of a standings row's pit mark, left of the lap count.</summary>
    private const float RowMarkWidth = UiGrid.Unit * 6f;

    /// <summary>Right end of a row's lap count: the flag and a gap to its right.</summary>
    private const float LapCountRight = Space.Pad + FinalLapSide + Space.Gap;

    /// <summary>Right end of a row's pit mark: the lap count and a gap to its right.</summary>
    private const float RowMarkRight = LapCountRight + LapCountWidth + Space.Gap;

    /// <summary>Width of the durability card.</summary>
    public const float StatusWidth = UiGrid.Unit * 20f;

    /// <summary>Width of the pit-task panel.</summary>
    public const float PitTasksWidth = UiGrid.Unit * 42f;

    /// <summary>Name of the object that is active while the race HUD's car info is up.</summary>
    public const string RaceCarInfoName = "raceCarInfo";

    /// <summary>Distance of the HUD from the screen's edges.</summary>
    public const float Edge = UiGrid.Unit * 3f;

    /// <summary>Room left at the top for the counters.</summary>
    public const float BelowCounters = Space.TopBarHeight + Space.Gap;

    /// <summary>Room left at the top left for the camera button.</summary>
    public const float BelowCamera = Space.Pad + LobbyButton.Side + Space.Gap;

    /// <summary>Room at the top of the right-hand group for the crew button.</summary>
    public const float CrewRoom = LobbyButton.Side + Space.Gap;

    private static readonly (string Task, string Caption)[] PitTaskRows =
    [
        (GameUI.DriverTask, RaceHudTexts.Driver),
        (GameUI.GasTask, RaceHudTexts.Fuel),
        (GameUI.TireTask, RaceHudTexts.Tyres),
        (GameUI.JackTask, RaceHudTexts.Jack),
        (GameUI.ChiefTask, RaceHudTexts.Chief),
        (GameUI.SpinTask, RaceHudTexts.Spin),
    ];

    /// <summary>The race panel's mark beside the durability gauge that a worn-out car waits for the pit.</summary>
    public const string PitInMarkName = "Sprite_Pitin";

    /// <summary>The pit timer's row at the head of the pit-task panel.</summary>
    public const string PitClockName = "PitClock";

    /// <summary>The pit timer's figure: the crew's working time; the race HUD's view keeps it current.</summary>
    public const string PitTimeLabelName = "lbPitTime";

    /// <summary>Builds the HUD under a parent, hands its widgets to the main screen controller and returns the view that keeps it current.</summary>
    public static RaceHudView Build(UiNode parent, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var root = parent.Add(new UiNode("RaceHud"));
        root.Stretch();
        var view = host.AddComponent<RaceHudView>();
        view.Ui = ui;

        var standings = root.Add(Standings(ui, host));
        standings.Place(new Vector2(0f, 0f), new Vector2(StandingsWidth, 0f), new Vector2(Edge, BelowCamera));
        standings.Pivot = Vector2.Zero;
        ui.mainBTN[GameUI.StandingsEntry] = standings;

        var panel = root.Add(new UiNode("RacePanel") { Visible = false });
        panel.Stretch();
        ui.mainBTN[GameUI.BoostPanelEntry] = panel;

        // The car-info object says whether the car's panel is up: the track shows it while the car runs and hides
        // it in the pit and at the finish, and a lap's wear moves the panel's durability gauge only while it shows.
        ui.raceCarInfo = new SceneObject(host.Runtime, RaceCarInfoName, host.Transform);
        ui.raceCarInfo.AddComponent<trackmyCarInfo>();
        ui.raceCarInfo.SetActive(false);

        // The car's marker rides over the player's car on screen; the view moves it there every frame.
        var status = panel.Add(Status(view));
        status.Place(Vector2.Zero, new Vector2(StatusWidth, 0f));
        status.Pivot = new Vector2(0.5f, 1f);
        status.Visible = false;
        view.CarMarker = status;

        var dial = panel.Add(Dial(host, view));
        dial.Place(new Vector2(0f, 1f), new Vector2(DialSide, DialSide), new Vector2(Edge, -Edge));
        dial.Pivot = new Vector2(0f, 1f);

        var right = root.Add(new UiNode("rightBtn"));
        right.Place(new Vector2(1f, 1f), new Vector2(BoostSide + TapSize.X + Space.Pad, TapSize.Y + (UiGrid.Unit * 9f) + CrewRoom), new Vector2(-Edge, -Edge));
        right.Pivot = new Vector2(1f, 1f);
        ui.rightBtn = right;
        view.RightGroup = right;

        var crew = right.Add(LobbyButton.Make(GameUI.TeamChangeButton, MainIcons.Crew, MainTexts.Crew, onClick: null));
        crew.Place(new Vector2(1f, 0f), crew.Size);
        crew.Pivot = new Vector2(1f, 0f);
        view.CrewButton = crew;

        var boost = right.Add(BoostButton(ui, view));
        boost.Place(new Vector2(1f, 1f), new Vector2(BoostSide, BoostSide));
        boost.Pivot = new Vector2(1f, 1f);
        ui.boostBtn = boost;

        var tap = right.Add(TapGauge(host, view));
        tap.Place(new Vector2(0f, 1f), TapSize);
        tap.Pivot = new Vector2(0f, 1f);
        ui.mainBTN[GameUI.TapBoostGaugeEntry] = tap;
        ui.tapGauge = view.Tap;

        // The pit button serves the training track as well as the lap race: it shows whenever the car is worn out.
        var pit = right.Add(PitGroup(ui, host, view));
        pit.Place(new Vector2(1f, 0f), new Vector2(BoostSide, UiGrid.Unit * 7f), new Vector2(0f, CrewRoom));
        pit.Pivot = new Vector2(1f, 0f);

        var extras = root.Add(Extras(ui));
        extras.Place(new Vector2(1f, 1f), new Vector2(ExtraSide, (3f * ExtraSide) + (2f * Space.Gap)), new Vector2(-Edge - right.Size.X - Space.Pad, -Edge));
        extras.Pivot = new Vector2(1f, 1f);
        ui.mainBTN[GameUI.LapRaceGroupEntry] = extras;

        // The pit-task gauges stand clear of the lobby's left column, whose side links stay up through a training pit stop.
        var tasks = root.Add(PitTasks(ui, host));
        tasks.Place(new Vector2(0f, 0.5f), new Vector2(PitTasksWidth, 0f), new Vector2(Edge + LobbyButton.Side + Space.Pad, UiGrid.Unit * 2f));
        tasks.Pivot = new Vector2(0f, 0.5f);
        return view;
    }

    private static UiNode Standings(GameUI ui, SceneObject host)
    {
        var panel = Card("Rank");
        panel.Color = Palette.PanelDeep.WithAlpha(0.9f);
        panel.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Gap);
        var standings = host.AddComponent<rankPoint>();
        for (var row = 0; row < rankPoint.Rows; row++)
        {
            var line = new UiNode("Row" + row) { Size = new Vector2(0f, UiGrid.Unit * 4.5f) };
            var me = line.Add(new Image("Me") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised, Visible = false });
            me.Stretch();
            var accent = me.Add(new Image("Accent") { Sprite = KitSprites.Pill, Color = Palette.Action });
            accent.Place(new Vector2(0f, 0.5f), new Vector2(Space.Half, UiGrid.Unit * 3f), new Vector2(Space.Half, 0f));
            accent.Pivot = new Vector2(0f, 0.5f);
            var you = me.Add(new Label("You") { TextId = RaceHudTexts.You, FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Action });
            you.Place(new Vector2(0f, 0.5f), new Vector2(UiGrid.Unit * 7f, UiGrid.Unit * 3f), new Vector2(UiGrid.Unit * 6f, 0f));
            you.Pivot = new Vector2(0f, 0.5f);
            var place = line.Add(new Label("Place") { Text = (row + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Reward });
            place.Place(new Vector2(0f, 0.5f), new Vector2(UiGrid.Unit * 4f, UiGrid.Unit * 4f), new Vector2(Space.Pad, 0f));
            place.Pivot = new Vector2(0f, 0.5f);
            var laps = line.Add(new Label("Laps") { Text = rankPoint.LapText(0), FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Right, ShrinkToFit = true });
            laps.Place(new Vector2(1f, 0.5f), new Vector2(LapCountWidth, UiGrid.Unit * 4f), new Vector2(-LapCountRight, 0f));
            laps.Pivot = new Vector2(1f, 0.5f);
            var flag = line.Add(new Image("FinalLap") { Sprite = HudSprites.Checkered, Visible = false });
            flag.Place(new Vector2(1f, 0.5f), new Vector2(FinalLapSide, FinalLapSide), new Vector2(-Space.Pad, 0f));
            flag.Pivot = new Vector2(1f, 0.5f);
            var slow = line.Add(Mark("Slow", Palette.Reward));
            var mine = line.Add(Mark("MyPit", Palette.Affordable));
            standings.mes[row] = me;
            standings.laps[row] = laps;
            standings.finalLap[row] = flag;
            standings.slowly[row] = slow;
            standings.mePitInfo[row] = mine;
            panel.Add(line);
        }

        standings.BindWidget(panel);
        ui.rankPanel = standings;
        panel.Visible = false;
        return panel;
    }

    private static UiNode Mark(string name, Engine.Graphics.Color color)
    {
        var mark = new Image(name) { Sprite = KitSprites.Pill, Color = color, Visible = false };
        mark.Place(new Vector2(1f, 0.5f), new Vector2(RowMarkWidth, UiGrid.Unit * 3f), new Vector2(-RowMarkRight, 0f));
        mark.Pivot = new Vector2(1f, 0.5f);
        mark.Add(new Label("Text") { TextId = RaceHudTexts.Pit, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink, Align = TextAlign.Center }).Stretch();
        return mark;
    }

    private static UiNode Status(RaceHudView view)
    {
        var card = Card("Status");
        card.Color = Palette.PanelDeep.WithAlpha(0.9f);
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Gap);
        var caption = Caption(RaceHudTexts.Car, "Durability");
        view.Durability = Gauge(Palette.Affordable, "DurabilityGauge");
        view.Durability.Flex = 1f;
        var pitIn = new Panel(PitInMarkName) { Sprite = KitSprites.Pill, Color = Palette.Reward, Padding = UiPadding.Symmetric(Space.Half, 0f), Visible = false };
        pitIn.Add(new Label("Label") { TextId = RaceHudTexts.Pit, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink, Align = TextAlign.Center });
        view.PitInMark = pitIn;
        var wear = Row("Wear", caption, view.Durability, pitIn);
        card.Add(wear);
        return card;
    }

    private static UiNode Dial(SceneObject host, RaceHudView view)
    {
        var dial = new UiNode("Dash");
        dial.Add(new Image("Back") { Sprite = HudSprites.Disc, Color = Palette.PanelDeep.WithAlpha(0.85f) }).Stretch();
        dial.Add(new Image("Track") { Sprite = HudSprites.Ring, Color = Palette.PanelRaised, FillMethod = FillMethod.Radial360, FillAmount = DialSweep }).Stretch(UiGrid.Unit);
        view.DialFill = dial.Add(new Image("Needle") { Sprite = HudSprites.Ring, Color = Palette.Action, FillMethod = FillMethod.Radial360, FillAmount = 0f });
        view.DialFill.Stretch(UiGrid.Unit);
        view.SpeedLabel = dial.Add(new Label("Speed") { Text = "0", FontSize = TextSize.Heading, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center });
        view.SpeedLabel.Place(new Vector2(0.5f, 0.5f), new Vector2(DialSide, UiGrid.Unit * 5f));
        var unit = dial.Add(Caption(RaceHudTexts.Speed, "Unit"));
        unit.Align = TextAlign.Center;
        unit.Place(new Vector2(0.5f, 0.5f), new Vector2(DialSide, UiGrid.Unit * 3f), new Vector2(0f, UiGrid.Unit * 4f));
        var needle = host.AddComponent<dashScript>();
        needle.xy = NeedleDegreesPerUnit;
        needle.speedY = 0f;
        needle.smooth = NeedleSmoothSeconds;
        needle.BindWidget(dial);
        view.Needle = needle;
        return dial;
    }

    /// <summary>Degrees of the dial's arc from standstill to the top of its scale.</summary>
    public const float DialDegrees = 270f;

    /// <summary>Clip speed at the top of the dial's scale: a car on a boost and a full tap bonus.</summary>
    public const float DialTopSpeed = 3f;

    /// <summary>Needle turn per unit of clip speed, small enough that the needle never takes the long way round.</summary>
    public const float NeedleDegreesPerUnit = 10f;

    /// <summary>Seconds the needle takes to settle.</summary>
    public const float NeedleSmoothSeconds = 0.12f;

    private const float DialSweep = DialDegrees / 360f;

    private static UiNode BoostButton(GameUI ui, RaceHudView view)
    {
        var button = new UiNode("Btn_Boost") { Visible = false };
        var (face, _) = BoostDisc.Fill(button, Palette.Action, ui.OnBoost);
        button.Add(KeyHint("SPACE")).Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 9f, UiGrid.Unit * 3f), new Vector2(0f, -UiGrid.Unit * 2f));
        view.BoostFace = face;
        return button;
    }

    private static UiNode TapGauge(SceneObject host, RaceHudView view)
    {
        var area = new Button("Btn_Touch") { Sprite = KitSprites.Pill, Color = Palette.PanelDeep.WithAlpha(0.9f), Visible = false };
        var gauge = host.AddComponent<touchCollider>();
        area.OnPress = gauge.OnPress;
        var normal = area.Add(new UiNode("Gg1"));
        normal.Stretch();
        var held = area.Add(new Image("Gg") { Sprite = KitSprites.Pill, Color = Palette.Reward.WithAlpha(0.35f), Visible = false });
        held.Stretch();
        var label = area.Add(new Label("Label_X") { Text = "X1.00", FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center });
        label.Place(new Vector2(0.5f, 0f), new Vector2(TapSize.X, UiGrid.Unit * 3f), new Vector2(0f, Space.Pad));
        var chevronUp = area.Add(new Image("Up") { Sprite = HudSprites.Chevron, Color = Palette.Text });
        chevronUp.Place(new Vector2(0.5f, 0f), new Vector2(Space.Pad, Space.Gap + Space.Half), new Vector2(0f, UiGrid.Unit * 5.5f));
        var chevronDown = area.Add(new Image("Up2") { Sprite = HudSprites.Chevron, Color = Palette.Text });
        chevronDown.Place(new Vector2(0.5f, 0f), new Vector2(Space.Pad, Space.Gap + Space.Half), new Vector2(0f, UiGrid.Unit * 7f));
        var track = area.Add(new Image("Track") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised });
        track.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 3f, TapSize.Y - (UiGrid.Unit * 14f)), new Vector2(0f, UiGrid.Unit * 9f));
        track.Pivot = new Vector2(0.5f, 0f);
        var fill = track.Add(new Image("Gage") { Sprite = KitSprites.Pill, Color = Palette.Action, FillMethod = FillMethod.Vertical, FillAmount = 0f });
        fill.Stretch();
        var bar = area.Add(new Image("Bar") { Sprite = KitSprites.Pill, Color = Palette.Reward, FillAmount = 0f });
        bar.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 6f, Space.Half), new Vector2(0f, Space.Gap));
        area.Add(HoldUpHint()).Place(new Vector2(0.5f, 1f), new Vector2(TapSize.X - Space.Gap, UiGrid.Unit * 3f), new Vector2(0f, -Space.Gap));
        gauge.lbtime = label;
        gauge.lbtra1 = chevronUp;
        gauge.lbtra2 = chevronDown;
        gauge.spSpeed = fill;
        gauge.spBar = bar;
        gauge.Gg1 = normal;
        gauge.Gg = held;
        gauge.BindWidget(area);
        view.Tap = gauge;
        return area;
    }

    private static UiNode PitGroup(GameUI ui, SceneObject host, RaceHudView view)
    {
        var group = new UiNode(GameUI.PitStopGroupName);
        var stop = group.Add(new UiNode("PitStop") { Visible = false });
        stop.Stretch();
        var holder = stop.Add(new UiNode("Btn_PitIn"));
        holder.Stretch();
        var blink = holder.Add(new Image("Blink") { Sprite = KitSprites.Button, Color = Palette.Reward.WithAlpha(0.5f) });
        blink.Stretch(-Space.Half);
        var button = holder.Add(new Button("Btn") { Sprite = KitSprites.Button, Color = Palette.Action });
        button.Stretch();
        button.Add(new Label("Label") { TextId = RaceHudTexts.PitIn, FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center }).Stretch();
        button.Add(KeyHint("P")).Place(new Vector2(1f, 0f), new Vector2(UiGrid.Unit * 3f, UiGrid.Unit * 3f), new Vector2(Space.Half, -Space.Half));
        var pit = host.AddComponent<PitInCtrl>();
        pit.Bind(holder);
        var blinker = host.AddComponent<pitBtnCtrl>();
        blinker.BindWidget(holder);
        ui.pitButton = new SceneObject(host.Runtime, "Btns_PitStop");
        ui.pitButton.SetActive(false);
        view.PitStop = stop;
        view.PitBlink = blink;
        view.PitBlinker = blinker;
        view.PitButton = button;
        return group;
    }

    private static UiNode PitTasks(GameUI ui, SceneObject host)
    {
        var card = Card("PitCrew");
        card.Color = Palette.PanelDeep.WithAlpha(0.92f);
        card.Visible = false;
        var clock = new UiNode(PitClockName) { Size = new Vector2(0f, UiGrid.Unit * 3f) };
        var title = clock.Add(Caption(RaceHudTexts.Pit, "Name"));
        title.Style = FontStyle.Heading;
        title.Place(new Vector2(0f, 0.5f), new Vector2(UiGrid.Unit * 11f, UiGrid.Unit * 3f));
        title.Pivot = new Vector2(0f, 0.5f);
        var elapsed = clock.Add(new Label(PitTimeLabelName) { Text = "", FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Reward, Align = TextAlign.Right });
        elapsed.Place(new Vector2(1f, 0.5f), new Vector2(UiGrid.Unit * 12f, UiGrid.Unit * 3f), new Vector2(-UiGrid.Unit * 3.5f, 0f));
        elapsed.Pivot = new Vector2(1f, 0.5f);
        card.Add(clock);
        var gauges = new List<gasProgress>();
        foreach (var (task, caption) in PitTaskRows)
        {
            var row = new UiNode(task) { Size = new Vector2(0f, UiGrid.Unit * 3f) };
            var name = row.Add(Caption(caption, "Name"));
            name.Color = Palette.Text;
            name.ShrinkToFit = true;
            name.Place(new Vector2(0f, 0.5f), new Vector2(UiGrid.Unit * 11f, UiGrid.Unit * 3f));
            name.Pivot = new Vector2(0f, 0.5f);
            var gage = row.Add(new Image("Gage") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised });
            gage.AnchorMin = new Vector2(0f, 0.5f);
            gage.AnchorMax = new Vector2(1f, 0.5f);
            gage.Position = new Vector2(UiGrid.Unit * 0.5f, 0f);
            gage.Size = new Vector2(-UiGrid.Unit * 23f, Space.GaugeHeight);
            var up = gage.Add(new Image("Up") { Sprite = KitSprites.Pill, Color = Palette.Affordable, FillAmount = 0f });
            up.Stretch();
            var time = row.Add(new Label(gasProgress.TimeLabelName) { Text = "0.000s", FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Right });
            time.Place(new Vector2(1f, 0.5f), new Vector2(UiGrid.Unit * 8f, UiGrid.Unit * 3f), new Vector2(-UiGrid.Unit * 3.5f, 0f));
            time.Pivot = new Vector2(1f, 0.5f);
            var tick = row.Add(new Image(gasProgress.TickName) { Sprite = HudSprites.Disc, Color = Palette.Affordable, Visible = false });
            tick.Place(new Vector2(1f, 0.5f), new Vector2(UiGrid.Unit * 2f, UiGrid.Unit * 2f));
            tick.Pivot = new Vector2(1f, 0.5f);
            card.Add(row);
            var gauge = host.AddComponent<gasProgress>();
            gauge.BindWidget(row);
            gauges.Add(gauge);
        }

        var tasks = host.AddComponent<progressCtrl>();
        tasks.Gauges = gauges;
        tasks.BindWidget(card);
        ui.pitTasks = tasks;
        ui.pitcrewBtn = card;
        return card;
    }

    private static UiNode Extras(GameUI ui)
    {
        var column = new UiNode("Extras") { Layout = new StackLayout(horizontal: false, Space.Gap), Visible = false };
        (BoostItem Item, int Entry, Action Buy)[] extras =
        [
            (BoostItem.ExtraTime, GameUI.ExtraTimeEntry, ui.OnBuyBoostTime),
            (BoostItem.ExtraPower, GameUI.ExtraPowerEntry, ui.OnBuyBoostPower),
            (BoostItem.AutoBoost, GameUI.ExtraAutoEntry, ui.OnBuyBoostAuto),
        ];
        foreach (var (item, entry, buy) in extras)
        {
            var button = new Button(item.ToString()) { Sprite = HudSprites.Disc, Color = Palette.PanelDeep.WithAlpha(0.9f), Size = new Vector2(ExtraSide, ExtraSide), Visible = false, OnClick = buy };
            button.Add(new Image("Icon") { Sprite = BoostItemIcons.Of(item) }).Stretch(Space.Gap + Space.Half);
            var price = button.Add(new Image("Price") { Sprite = KitSprites.Pill, Color = Palette.Of(Currency.Coin) });
            price.Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 5f, UiGrid.Unit * 2.5f), new Vector2(0f, Space.Half));
            price.Add(new Label("Label") { Text = GameUI.ExtraBoostCoins.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = TextSize.Small, Style = FontStyle.Numbers, Color = Palette.Ink, Align = TextAlign.Center }).Stretch();
            var bought = button.Add(new Image(GameUI.ExtraBoughtMark) { Sprite = HudSprites.Ring, Color = Palette.Affordable, Visible = false });
            bought.Stretch();
            column.Add(button);
            ui.mainBTN[entry] = button;
        }

        return column;
    }

    /// <summary>The key cap of the tap gauge: hold the up arrow.</summary>
    private static UiNode HoldUpHint()
    {
        var hint = new Image("Key") { Sprite = KitSprites.Pill, Color = Palette.Text, Layout = new StackLayout(horizontal: true, Space.Half) { Main = UiAlign.Center } };
        hint.Add(new Label("Label") { TextId = RaceHudTexts.Hold, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink });
        hint.Add(new Image("Arrow") { Sprite = HudSprites.Chevron, Color = Palette.Ink, Size = new Vector2(Space.Pad - Space.Half, Space.Gap) });
        return hint;
    }

    private static UiNode KeyHint(string key)
    {
        var hint = new Image("Key") { Sprite = KitSprites.Pill, Color = Palette.Text };
        hint.Add(new Label("Label") { Text = key, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink, Align = TextAlign.Center }).Stretch();
        return hint;
    }
}
