using System.Numerics;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Race;

/// <summary>
/// The ladder window: a scroll list of cups of five tracks, each cup with its circuit's outline and name,
/// each track with its laps and prize, locked ones saying what opens them; the chosen track's difficulty
/// for the fielded car, the cup dots and the Race button.
/// </summary>
public static class LadderScreen
{
    /// <summary>Name of the ladder's window on the canvas.</summary>
    public const string WindowName = "TrackWin";

    /// <summary>
    /// Room kept free at each side for the lobby's side buttons; the window takes the width between them, so a
    /// wide screen shows more cups.
    /// </summary>
    public const float SideClear = MainScreen.Edge + LobbyButton.Side + Space.Gap;

    /// <summary>
    /// Room kept free above the window for the lobby's top buttons and counters. The window hangs from there, so
    /// the tab bar, the boost and the player's car at the bottom of the view stay clear.
    /// </summary>
    public const float TopClear = Space.Pad + LobbyButton.Side + Space.Gap;

    /// <summary>Height of the window in reference pixels; about half the reference height.</summary>
    public const float WindowHeight = UiGrid.Unit * 49f;

    /// <summary>Width of one cup card.</summary>
    public const float CupWidth = UiGrid.Unit * 37f;

    /// <summary>Height of one track row of a cup.</summary>
    public const float RowHeight = UiGrid.Unit * 4f;

    /// <summary>Side of a cup's outline thumbnail.</summary>
    public const float OutlineSide = UiGrid.Unit * 6f;

    /// <summary>Height of a cup's track name: one line at the title size, or two at the smallest.</summary>
    public const float NameHeight = UiGrid.Unit * 4f;

    /// <summary>Height of a cup card's head: the track name over the cup number, beside the outline.</summary>
    public const float HeadHeight = UiGrid.Unit * 7f;

    /// <summary>Width of the difficulty gauge.</summary>
    public const float GaugeWidth = UiGrid.Unit * 14f;

    /// <summary>Width of the difficulty word's pill beside the gauge: room for the longest word at the smallest size.</summary>
    public const float MarkerWidth = UiGrid.Unit * 16f;

    /// <summary>Side of a cup dot.</summary>
    public const float DotSide = UiGrid.Unit * 1.5f;

    /// <summary>Builds the hidden window under a parent; the ladder fills it when it first opens.</summary>
    public static UiNode Build(UiNode parent, trackraceCtrl ladder)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ladder);
        var window = parent.Add(new Panel(WindowName)
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelDeep.WithAlpha(0.96f),
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Pad),
            Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch },
            Visible = false,
        });
        window.AnchorMin = Vector2.Zero;
        window.AnchorMax = new Vector2(1f, 0f);
        window.Pivot = new Vector2(0.5f, 0f);
        window.Size = new Vector2(-2f * SideClear, WindowHeight);
        window.Position = new Vector2(0f, TopClear);
        ladder.makeView = () => Parts(window, ladder);
        return window;
    }

    /// <summary>The window's content, built at its first opening since the cups show the track table's rows.</summary>
    private static LadderView Parts(UiNode window, trackraceCtrl ladder)
    {

        var markers = DifficultyMarkers();
        var fill = new Image("Up") { Sprite = KitSprites.Pill, Color = Palette.Affordable, FillAmount = 0f, Size = new Vector2(GaugeWidth, Space.GaugeHeight) };
        var percent = new Label("Label_2") { FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Text, Text = "0%", Align = TextAlign.Right, Size = new Vector2(UiGrid.Unit * 8f, Space.Wide) };
        var gauge = new UiNode("Gage") { Size = new Vector2(GaugeWidth, Space.GaugeHeight) };
        gauge.Add(new Image("Back") { Sprite = KitSprites.Pill, Color = Palette.Line }).Stretch();
        gauge.Add(fill).Stretch();
        var markerSlot = new UiNode("Markers") { Size = new Vector2(MarkerWidth, Space.Wide) };
        foreach (var marker in markers)
        {
            markerSlot.Add(marker).Stretch();
        }

        var difficulty = Row("Track_Next", Caption(RaceTexts.Difficulty), gauge, percent, markerSlot);
        var back = QuietButton("Back", RaceTexts.Back);
        back.OnClick = ladder.OnBack;
        var next = ActionButton("BTN_Next", RaceTexts.Race);
        var skip = ActionButton("BTN_Skip", RaceTexts.Skip);
        skip.Color = Palette.PanelRaised;
        var price = skip.Add(new Label("Coin") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Of(Currency.Coin) });
        skip.Add(Icon(Currency.Coin));
        skip.Visible = false;
        window.Add(Row("Header", back, Title(RaceTexts.LadderTitle, size: TextSize.Heading), Spacer(), difficulty, skip, next));

        var list = window.Add(new ScrollView("Cups", horizontal: true) { CentersItems = true, Size = new Vector2(0f, HeadHeight + (RowHeight * 5f) + (Space.Half * 5f) + (2f * (KitSprites.ShadowMargin + Space.Gap))) });
        list.Content.Layout = new StackLayout(horizontal: true, Space.Pad);
        var cups = new List<CupView>();
        for (var c = 0; c < TrackLadder.CupCount; c++)
        {
            cups.Add(Cup(list.Content, c));
        }

        var dots = new List<(UiNode Centre, UiNode Current)>();
        var dotRow = new UiNode("Dots") { Layout = new StackLayout(horizontal: true, Space.Half) };
        for (var c = 0; c < TrackLadder.CupCount; c++)
        {
            var dot = dotRow.Add(new Panel($"Dot{c}") { Sprite = KitSprites.Pill, Color = Palette.Line, Size = new Vector2(DotSide, DotSide) });
            var centre = dot.Add(new Panel("Centre") { Sprite = KitSprites.Pill, Color = Palette.Muted, Visible = false });
            centre.Stretch();
            var current = dot.Add(new Panel("Current") { Sprite = KitSprites.Pill, Color = Palette.Action, Visible = false });
            current.Stretch();
            dots.Add((centre, current));
        }

        window.Add(Row("Footer", Spacer(), dotRow, Spacer()));
        list.OnCenteredChanged = i => ladder.changeValue(TrackLadder.FirstOfCup(i).ToString(System.Globalization.CultureInfo.InvariantCulture));

        return new LadderView
        {
            Panel = window,
            sp = list,
            Cups = cups,
            dots = dots,
            trackDiff = markers,
            NextBtn = next,
            skipBtn = skip,
            skipPrice = price,
            nextObj = difficulty,
            trackFill = fill,
            lbtrackFill = percent,
        };
    }

    /// <summary>Five marks of difficulty, from none (never lit) through easy to far too hard.</summary>
    private static List<UiNode> DifficultyMarkers()
    {
        var colours = new[] { Palette.Muted, Palette.Affordable, Palette.Reward, Palette.Action.Lerp(Palette.Reward, 0.5f), Palette.Action };
        var markers = new List<UiNode>();
        for (var i = 0; i < colours.Length; i++)
        {
            var marker = new Panel($"Diff{i}") { Sprite = KitSprites.Pill, Color = colours[i], Layout = new StackLayout(horizontal: true) { ShrinkFlexible = true }, Padding = UiPadding.Symmetric(Space.Half, 0f), Visible = false };
            marker.Add(new Label("Label") { TextId = RaceTexts.DifficultyNames[i], FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink, ShrinkToFit = true, Flex = 1f, Align = TextAlign.Center });
            markers.Add(marker);
        }

        return markers;
    }

    private static CupView Cup(UiNode list, int cup)
    {
        var first = TrackLadder.FirstOfCup(cup);
        var row = trackStorage.Get(first);
        var card = list.Add(new Panel($"{first}")
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Size = new Vector2(CupWidth, 0f),
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Gap),
            Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Stretch },
        });
        var name = Title("", "Label_TrackName", TextSize.Title);
        name.Wrap = true;
        name.Size = new Vector2(0f, NameHeight);
        var number = Caption(null, "Sprite_Cup");
        number.Text = $"{cup + 1}";
        // The names take what the outline leaves of the card and the track's name shrinks into it, so a long
        // name in any language stays on its own card.
        var head = card.Add(Row("Head", Icon(TrackOutlines.Of(row.Track_ID), OutlineSide, "Outline"), Column("Names", name, Row("CupNo", Caption(RaceTexts.Cup), number))));
        head.Layout = new StackLayout(horizontal: true, Space.Gap) { ShrinkFlexible = true };
        var slots = new List<TrackSlotView>();
        for (var j = 0; j < TrackLadder.CupSize; j++)
        {
            slots.Add(Slot(card, j));
        }

        var cover = card.Add(new Panel("AllClear") { Sprite = KitSprites.Card, Color = Palette.PanelDeep.WithAlpha(0.82f), IgnoreLayout = true, Visible = false, Layout = new StackLayout(horizontal: false) { Main = UiAlign.Center } });
        cover.Stretch();
        cover.Add(new Label("Label") { TextId = RaceTexts.CupCleared, FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Affordable, Align = TextAlign.Center });
        return new CupView { Root = card, raceItem = slots, AllClear = cover, TrackName = name };
    }

    private static TrackSlotView Slot(UiNode card, int stage)
    {
        var slot = card.Add(new Button($"Slot{stage}")
        {
            Sprite = KitSprites.Button,
            Color = Palette.PanelRaised,
            Look = ButtonLook.From(Palette.PanelRaised),
            Size = new Vector2(0f, RowHeight),
            Padding = UiPadding.Symmetric(Space.Gap, 0f),
            Layout = new StackLayout(horizontal: true, Space.Gap),
        });
        var select = slot.Add(new Panel("Select") { Sprite = KitSprites.Button, Color = Palette.Action.WithAlpha(0.35f), IgnoreLayout = true, Visible = false });
        select.Stretch();
        slot.Add(new Label("Stage") { Text = $"{stage + 1}", FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Text });
        var laps = slot.Add(new Label("Label_LapNum") { FontSize = TextSize.Small, Color = Palette.Text });
        slot.Add(new Label("LapsWord") { TextId = RaceTexts.Laps, FontSize = TextSize.Small, Color = Palette.Muted });
        var miles = slot.Add(new Label("Label_Mile") { FontSize = TextSize.Small, Color = Palette.Muted, Visible = false });
        slot.Add(Spacer());
        var cleared = slot.Add(new Label("Info_Clear") { TextId = RaceTexts.Cleared, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Affordable });
        var race = slot.Add(new Label("Info_Race") { TextId = RaceTexts.ToRace, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Action });
        slot.Add(Icon(Currency.Dollar, Space.Pad));
        var reward = slot.Add(new Label("Label_reward_D") { FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Of(Currency.Dollar) });
        var bonus = slot.Add(new Label("Label_reward_D_Add") { FontSize = TextSize.Small, Color = Palette.Reward });

        // A locked track covers its row with what opens it.
        var locked = slot.Add(new Panel("Info_Locked")
        {
            Sprite = KitSprites.Button,
            Color = Palette.PanelDeep,
            IgnoreLayout = true,
            Padding = UiPadding.Symmetric(Space.Gap, 0f),
            Layout = new StackLayout(horizontal: true, Space.Gap) { ShrinkFlexible = true },
        });
        locked.Stretch();
        locked.Add(new Label("Stage") { Text = $"{stage + 1}", FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Muted });
        locked.Add(new Label("Why") { TextId = RaceTexts.Locked, FontSize = TextSize.Small, Color = Palette.Muted, Wrap = true, ShrinkToFit = true, Flex = 1f, Size = new Vector2(0f, RowHeight) });
        var view = new TrackSlotView { Root = slot, Locked = locked, Cleared = cleared, Race = race, Select = select, Reward = reward, RewardAdd = bonus, Laps = laps, Miles = miles };
        return view;
    }
}
