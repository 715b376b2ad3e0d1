/*
 * Builds a sample lobby on a canvas, so tests have a full screen of kit controls to look at. The
 * constructor does the whole job: it adds the team pill, counters, garage card, race button, tab
 * bar and question to the root and keeps the nodes tests may need in properties. Part builds each
 * row of the garage card and stores the row's gauge in Gauges. The text ids used here have their
 * English in DemoTexts, so a new id needs an entry there too.
 */
using System.Numerics;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Tests;

/// <summary>A lobby-like screen built from the kit: counters on top, a garage window, the race button, tabs, a question.</summary>
internal sealed class DemoLobby
{
    private const float WindowWidth = 560f;

    public DemoLobby(UiCanvas canvas)
    {
        var root = canvas.Root;
        var team = root.Add(new Panel("Team")
        {
            Sprite = KitSprites.Pill,
            Color = Palette.PanelDeep.WithAlpha(0.9f),
            Layout = new StackLayout(horizontal: true),
            Padding = UiPadding.Symmetric(Space.Pad, 0f),
            Size = new Vector2(0f, 40f),
        });
        team.Add(Title("team.name", "Name", TextSize.Button));
        team.Place(Vector2.Zero, new Vector2(0f, 40f), new Vector2(Space.Wide, Space.Pad));

        Counters = root.Add(new CurrencyBar("Counters", Currency.Exp, Currency.Coin, Currency.Dollar));
        Counters.Place(new Vector2(1f, 0f), Vector2.Zero, new Vector2(-Space.Wide, Space.Pad));
        Counters.Set(Currency.Exp, 48_250, roll: false);
        Counters.Set(Currency.Coin, 320, roll: false);
        Counters.Set(Currency.Dollar, 1_250_000, roll: false);

        // Arguments are evaluated from left to right before Card runs, so New is already set and
        // the three Part calls have filled Gauges by the time the card exists. The ShowWord call
        // below relies on that.
        Garage = root.Add(Card(
            "Garage",
            Row(Title("garage.title"), Spacer(), New = Badge("New")),
            Part("Engine", "part.engine", DemoIcons.Engine, level: 3, price: "1,200", affordable: true, 0.45f, 0.6f),
            Part("Gearbox", "part.gearbox", DemoIcons.Gearbox, level: 7, price: "8,400", affordable: true, 0.7f, 0.8f),
            Part("Tyres", "part.tyres", DemoIcons.Tyres, level: 1, price: "96,000", affordable: false, 0.15f, 0.3f)));
        Garage.Place(new Vector2(0f, 0.5f), new Vector2(WindowWidth, 0f), new Vector2(Space.Wide, -Space.Pad));
        New.ShowWord("badge.new", Palette.Reward);

        RaceButton = root.Add(ActionButton("Race", "race.go"));
        // The negative offsets move the button in from the right and bottom edges. The lower one
        // adds TabBarHeight to the margin because the tab bar takes up that strip. The caption is
        // then resized through Children[0], so the label must stay the button's first child.
        RaceButton.Place(new Vector2(1f, 1f), new Vector2(240f, 64f), new Vector2(-Space.Wide, -(Space.TabBarHeight + Space.Wide)));
        ((Label)RaceButton.Children[0]).FontSize = TextSize.Heading;

        Tabs = root.Add(new TabBar(
            "Tabs",
            new TabEntry("Garage", "tab.garage", DemoIcons.Garage),
            new TabEntry("Crew", "tab.crew", DemoIcons.Crew),
            new TabEntry("Race", "tab.race", DemoIcons.Race),
            new TabEntry("Shop", "tab.shop", DemoIcons.Shop),
            new TabEntry("Cups", "tab.cups", DemoIcons.Cups)));
        // The anchors differ only in X, from 0 to 1, so the bar stretches across its parent and a
        // Size.X of 0 adds nothing to that width. The pivot's Y of 1 rests the bar's lower edge on
        // the bottom of the screen.
        Tabs.AnchorMin = new Vector2(0f, 1f);
        Tabs.AnchorMax = Vector2.One;
        Tabs.Pivot = new Vector2(0.5f, 1f);
        Tabs.Size = new Vector2(0f, Space.TabBarHeight);
        Tabs.Select(0);

        // The question is only built here, not opened.
        Question = root.Add(new Popup("Turbo", "popup.turbo.title", "popup.turbo.body", "popup.yes", "popup.no"));
    }

    public CurrencyBar Counters { get; }

    public Panel Garage { get; }

    public Badge New { get; private set; } = null!;

    public Button RaceButton { get; }

    public TabBar Tabs { get; }

    public Popup Question { get; }

    /// <summary>
    /// Keyed by the part's node name: "Engine", "Gearbox" and "Tyres". The initializer runs before
    /// the constructor body, so Part can write to it while the card is being built.
    /// </summary>
    public Dictionary<string, Gauge> Gauges { get; } = [];

    /// <summary>The backdrop a screenshot puts behind the interface, where the track would be.</summary>
    public static Color SkyTop { get; } = Color.FromHex("#6FB7E9");

    private UiNode Part(string name, string textId, Sprite icon, int level, string price, bool affordable, float gauge, float next)
    {
        // Both controls are assigned inside the nested calls below, which keeps the row readable
        // as one tree while still giving a handle to fill them in afterwards.
        PriceButton buy;
        Gauge bar;
        var part = Column(
            name,
            Row(
                Icon(icon, Space.IconLarge - Space.Pad),
                Column(Title(textId, size: TextSize.Body), LevelCaption(level)),
                Spacer(),
                buy = PriceButton(Currency.Exp, "Upgrade")),
            bar = Gauge(Palette.Of(Currency.Exp)));
        buy.Show(price, affordable);
        bar.Show(gauge, next);
        // The indexer overwrites, so a second part with the same name would replace the first
        // one's gauge here.
        Gauges[name] = bar;
        return part;
    }

    /// <summary>
    /// The text is set directly from the number and not through a text id, so level 3 reads "Lv.3"
    /// and needs no entry in DemoTexts.
    /// </summary>
    private static Label LevelCaption(int level)
    {
        var caption = Caption(name: "Level");
        caption.Text = $"Lv.{level}";
        caption.Style = FontStyle.Numbers;
        return caption;
    }
}
