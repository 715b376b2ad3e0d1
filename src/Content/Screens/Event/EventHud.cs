/*
 * Builds the event race's widgets once and leaves their later changes to the GameUI controller.
 * Build adds one full-size root, and each helper hangs its widget there, hidden, and stores it in
 * a GameUI field or a mainBTN entry through which the controller reaches it. The lock and its hint
 * are the exception: they go on the lobby's event button and on the parent. GameUI must already
 * hold that button when Build runs. Afterwards EventHudKeys, a component on the host, works every
 * frame on the same shared GameUI: it keeps the clock's backing in step and turns the space bar
 * into a boost.
 */
using System.Numerics;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Event;

/// <summary>
/// The event race's HUD: the course strip and the race clock at the top, the start lights under them, the
/// leave button at the top right, the mini-map strip at the right edge, clear of the pit crew's card, the one-shot boost at the bottom right
/// beside the tap gauge, the skip button during the ready flights, and the result card. It also puts the lock
/// and its hint on the lobby's event button. Each widget is handed to the main screen controller.
/// </summary>
public static class EventHud
{
    /// <summary>Height of the drag map's track: the icon's run in reference pixels.</summary>
    public const float DragMapRun = CarControl.DragMapEnd;

    /// <summary>Height of the city map's track.</summary>
    public const float CityMapRun = CarControl.CityMapEnd;

    /// <summary>Side of a start lamp.</summary>
    private const float LampSide = UiGrid.Unit * 6f;

    /// <summary>Width of the result card.</summary>
    private const float ResultWidth = UiGrid.Unit * 52f;

    /// <summary>Room left at the top for the counters, which show during the race.</summary>
    private const float BelowCounters = Space.TopBarHeight + Space.Pad;

    /// <summary>Slot of the event button in the lobby's left column, beside which the lock hint shows.</summary>
    private const int EventButtonSlot = 1;

    /// <summary>Width of a mini-map strip.</summary>
    public const float MapWidth = UiGrid.Unit * 7f;

    /// <summary>Builds the HUD on the canvas root and hands its widgets to the controller.</summary>
    public static void Build(UiNode parent, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        // The root covers the whole parent, so it must let the pointer through; otherwise it would
        // take taps meant for the screens beneath it.
        var root = parent.Add(new UiNode("EventHud") { BlocksPointer = false });
        root.Stretch();
        Strip(root, ui);
        Clock(root, ui);
        Lights(root, ui);
        Leave(root, ui);
        Skip(root, ui);
        Maps(root, ui);
        Boost(root, ui, host);
        Result(root, ui);
        // The controller gets text ids rather than words, and the position carries the meaning:
        // CrossRoad is 0, BackStreet 1, City 2 and Port 3.
        ui.EventTitleIds = [EventTexts.CrossRoad, EventTexts.BackStreet, EventTexts.City, EventTexts.Port];
        var keys = host.AddComponent<EventHudKeys>();
        keys.Ui = ui;
        // Looks the backing up by name, so Clock must have run before this and must keep naming
        // its node "Clock".
        keys.ClockBack = root.FindChild("Clock");
        // Takes the parent, not the root, because the hint is added beside the EventHud node
        // instead of inside it.
        LockOnEventButton(parent, ui);
    }

    /// <summary>
    /// Sits at the top left. Offsets grow rightwards and downwards from the anchor, so here they
    /// are positive, while widgets at the right or bottom edge use negative ones. The title flexes
    /// into the width the stopwatch leaves and wraps or shrinks when a course name is long.
    /// </summary>
    private static void Strip(UiNode root, GameUI ui)
    {
        var strip = root.Add(new Image("infoEvtTrack") { Sprite = KitSprites.Card, Color = Palette.PanelDeep.WithAlpha(0.9f), Visible = false, Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Center }, Padding = UiPadding.Symmetric(KitSprites.ShadowMargin + Space.Pad, KitSprites.ShadowMargin) });
        strip.Place(new Vector2(0f, 0f), new Vector2(UiGrid.Unit * 26f, UiGrid.Unit * 9f), new Vector2(MainScreen.Edge, Space.Pad));
        strip.Add(Icon(MainIcons.Stopwatch, Space.IconSmall + Space.Gap, "Icon")).Color = Palette.Reward;
        var title = strip.Add(new Label("LB_Drag") { FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Text, Flex = 1f, Wrap = true, ShrinkToFit = true, Size = new Vector2(0f, UiGrid.Unit * 6f) });
        title.Name = "Info_Drag";
        ui.infoEvtTrack = strip;
        ui.infoEvtTitle = title;
    }

    /// <summary>
    /// The controller is handed only the label, not the pill behind it. Both start hidden, and
    /// EventHudKeys copies the label's visibility to the pill, without which the label would stay
    /// hidden inside its parent.
    /// </summary>
    private static void Clock(UiNode root, GameUI ui)
    {
        var back = root.Add(new Image("Clock") { Sprite = KitSprites.Pill, Color = Palette.PanelDeep.WithAlpha(0.85f), BlocksPointer = false, Visible = false });
        back.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 22f, UiGrid.Unit * 6f), new Vector2(0f, BelowCounters));
        var label = back.Add(new Label("evtLabel") { Text = "00:00.000", FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center, Visible = false });
        label.Stretch();
        ui.evtLabel = label;
    }

    private static void Lights(UiNode root, GameUI ui)
    {
        var signal = root.Add(new UiNode("Signal") { Visible = false, BlocksPointer = false });
        // The width is three lamps plus four pads: two between the lamps and one at either end.
        // The clock starts at BelowCounters and is 6 units high, so starting 8 units down leaves a
        // gap of 2 below it.
        signal.Place(new Vector2(0.5f, 0f), new Vector2((LampSide * 3f) + (Space.Pad * 4f), LampSide + (Space.Pad * 2f)), new Vector2(0f, BelowCounters + (UiGrid.Unit * 8f)));
        var housing = signal.Add(new Image("Housing") { Sprite = KitSprites.Card, Color = Palette.PanelDeep.WithAlpha(0.95f), Layout = new StackLayout(horizontal: true, Space.Pad) { Main = UiAlign.Center, Cross = UiAlign.Center } });
        housing.Stretch();
        // The unlit discs belong to the housing's stack and stay in place, so a lamp that is not
        // lit still shows as a dark disc.
        for (var lamp = 0; lamp < 3; lamp++)
        {
            housing.Add(new Image("Off" + lamp.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Sprite = HudSprites.Disc, Color = Palette.PanelRaised, Size = new Vector2(LampSide, LampSide) });
        }

        // The lit discs are children of the signal, not of the housing, so the stack does not lay
        // them out and showing one moves nothing. Their names count from 1, those of the unlit
        // discs from 0.
        for (var lamp = 0; lamp < 3; lamp++)
        {
            var on = signal.Add(new Image("Lamp" + (lamp + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)) { Sprite = HudSprites.Disc, Color = Palette.Action, Visible = false });
            // Repeats by hand the spacing of the centred stack: lamp 0 lies one lamp and one pad
            // left of the middle, lamp 1 on it, lamp 2 as far to the right. A change to the
            // stack's gap must be made here too.
            on.Place(new Vector2(0.5f, 0.5f), new Vector2(LampSide, LampSide), new Vector2((lamp - 1) * (LampSide + Space.Pad), 0f));
            var glow = on.Add(new Image("Glow") { Sprite = HudSprites.Glow, Color = Palette.Action.WithAlpha(0.55f) });
            // A negative inset lets the glow reach 2 units past the lamp on each side, so a 6-unit
            // lamp gets a 10-unit glow.
            glow.Stretch(-UiGrid.Unit * 2f);
        }

        ui.Signal = signal;
    }

    private static void Leave(UiNode root, GameUI ui)
    {
        var leave = root.Add(QuietButton("BTN_Leave", EventTexts.Leave));
        leave.Place(new Vector2(1f, 0f), new Vector2(UiGrid.Unit * 14f, Space.ButtonHeight), new Vector2(-MainScreen.Edge, BelowCounters));
        leave.Pivot = new Vector2(1f, 0f);
        leave.Visible = false;
        // Leaving early runs the same handler as the result card's OK button, so a change to
        // OnResultOk affects both.
        leave.OnClick = ui.OnResultOk;
        ui.mainBTN[GameUI.EventExitEntry] = leave;
    }

    private static void Skip(UiNode root, GameUI ui)
    {
        var skip = root.Add(QuietButton("BTN_Skip", EventTexts.Skip));
        skip.Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 16f, Space.ButtonHeight), new Vector2(0f, -UiGrid.Unit * 4f));
        // With the pivot on the bottom edge like the anchor, the offset is the clear space below
        // the button, 4 units.
        skip.Pivot = new Vector2(0.5f, 1f);
        skip.Visible = false;
        skip.OnClick = ui.onAniSkip;
        skip.Add(new Image("Chevron") { Sprite = HudSprites.Chevron, Color = Palette.Text, Size = new Vector2(Space.Pad, Space.Gap + Space.Half) });
        ui.mainBTN[GameUI.SkipButtonEntry] = skip;
    }

    /// <summary>
    /// Each track is exactly as long as the end value CarControl holds for that map, so icon
    /// positions and track share one scale. Only the city map gets a pit mark, halfway along.
    /// </summary>
    private static void Maps(UiNode root, GameUI ui)
    {
        (ui.dragmap, ui.dargM, ui.dragA) = Map(root, "dragmap", DragMapRun, pitShare: null);
        (ui.citymap, ui.cityM, ui.cityA) = Map(root, "citymap", CityMapRun, pitShare: 0.5f);
    }

    /// <summary>A vertical strip from the start at the bottom to the chequered finish at the top, with both cars' icons on it.</summary>
    private static (UiNode Map, UiNode Player, UiNode Rival) Map(UiNode root, string name, float run, float? pitShare)
    {
        var map = root.Add(new Image(name) { Sprite = KitSprites.Card, Color = Palette.PanelDeep.WithAlpha(0.8f), Visible = false, BlocksPointer = false });
        // The 10 extra units are split evenly: the track starts 5 above the strip's bottom and
        // ends 5 below its top, where the finish flag sits.
        var height = run + (UiGrid.Unit * 10f);
        map.Place(new Vector2(1f, 0.5f), new Vector2(MapWidth, height), new Vector2(-MainScreen.Edge, -UiGrid.Unit * 2f));
        map.Pivot = new Vector2(1f, 0.5f);
        var track = map.Add(new Image("Track") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised });
        track.Place(new Vector2(0.5f, 1f), new Vector2(Space.Gap, run), new Vector2(0f, -UiGrid.Unit * 5f));
        // The track is anchored and pivoted at its bottom, so a longer run extends it upwards from
        // the start.
        track.Pivot = new Vector2(0.5f, 1f);
        var finish = map.Add(new Image("Finish") { Sprite = MainIcons.Flag, Color = Palette.Text });
        finish.Place(new Vector2(0.5f, 0f), new Vector2(Space.IconSmall, Space.IconSmall), new Vector2(0f, Space.Half));
        finish.Pivot = new Vector2(0.5f, 0f);
        if (pitShare is { } share)
        {
            var pit = track.Add(new Image("Pit") { Sprite = KitSprites.Pill, Color = Palette.Reward });
            // Measured up from the start on the same scale as the markers: a share of 0.5 puts the
            // mark at half the run, and a null share leaves it out.
            pit.Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 3f, Space.Half), new Vector2(0f, -run * share));
        }

        // Added before the player's marker, so the player's is drawn on top where the two cars are
        // level.
        var rival = Marker(track, "Rival", Palette.Muted);
        var player = Marker(track, "Player", Palette.Action);
        return (map, player, rival);
    }

    /// <summary>
    /// Anchored to the bottom of the track with its pivot in its own middle, so a vertical offset
    /// of 0 centres it on the start and one of minus the run centres it on the finish.
    /// </summary>
    private static UiNode Marker(UiNode track, string name, Color color)
    {
        var marker = track.Add(new UiNode(name) { Visible = false, BlocksPointer = false });
        marker.AnchorMin = new Vector2(0.5f, 1f);
        marker.AnchorMax = new Vector2(0.5f, 1f);
        marker.Size = new Vector2(UiGrid.Unit * 4f, UiGrid.Unit * 2.5f);
        marker.Pivot = new Vector2(0.5f, 0.5f);
        marker.Add(new Image("Dot") { Sprite = KitSprites.Pill, Color = color }).Stretch();
        return marker;
    }

    private static void Boost(UiNode root, GameUI ui, SceneObject host)
    {
        var button = root.Add(new UiNode("Btn_EventBoost") { Visible = false });
        button.Place(new Vector2(1f, 1f), new Vector2(RaceHud.BoostSide, RaceHud.BoostSide), new Vector2(-RaceHud.Edge, -RaceHud.Edge));
        button.Pivot = new Vector2(1f, 1f);
        var (face, cool) = BoostDisc.Fill(button, boostProgress.EventArmedColor, ui.OnEvtBoost);
        var key = root.Add(new Image("Key_EventBoost") { Sprite = KitSprites.Pill, Color = Palette.Text, Visible = false, BlocksPointer = false });
        // Centres the key cap under the disc: half the difference between the two widths is added
        // to the edge margin. With a 15-unit disc, for example, the 9-unit cap would be set in 3
        // units on each side. It lets the pointer through, so a tap on it still reaches the disc.
        key.Place(new Vector2(1f, 1f), new Vector2(UiGrid.Unit * 9f, UiGrid.Unit * 3f), new Vector2(-RaceHud.Edge - ((RaceHud.BoostSide - (UiGrid.Unit * 9f)) / 2f), -RaceHud.Edge - (UiGrid.Unit * 2f)));
        key.Pivot = new Vector2(1f, 1f);
        key.Add(new Label("Label") { Text = "SPACE", FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Ink, Align = TextAlign.Center }).Stretch();
        ui.mainBTN[GameUI.EventBoostEntry] = button;
        // The cap is a sibling of the button, not its child, so hiding the button does not hide
        // it; it needs its own entry.
        ui.mainBTN[GameUI.EventBoostPartnerEntry] = key;
        ui.eventBoostProgress = host.AddComponent<boostProgress>();
        var arming = host.AddComponent<boostCtrl>();
        // Both fields point to the same face node, so what is changed through one shows through
        // the other; only the cooling picture is separate.
        arming.iconOn = face;
        arming.icon = face;
        arming.icon1 = cool;
        ui.eventBoostCtrl = arming;
    }

    private static void Result(UiNode root, GameUI ui)
    {
        // Covers the whole screen and blocks the pointer, so the buttons under it, such as leave
        // and boost, cannot be tapped while the result is up.
        var shade = root.Add(new Image("raceResult") { Color = Palette.Shade, Visible = false, BlocksPointer = true });
        shade.Stretch();
        var card = shade.Add(new Panel("Card")
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelDeep,
            Layout = new StackLayout(horizontal: false, Space.Pad) { Cross = UiAlign.Stretch },
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide),
        });
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(ResultWidth, UiGrid.Unit * 42f), Vector2.Zero);
        // This node has no layout, so both outcome labels fill the same space. Win starts visible
        // and lose hidden; whoever shows one must hide the other or they overlap.
        var outcome = card.Add(new UiNode("Result") { Size = new Vector2(0f, UiGrid.Unit * 8f) });
        var win = outcome.Add(new Label("Sprite_Win") { TextId = EventTexts.Win, FontSize = TextSize.Heading * 1.5f, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center, ShrinkToFit = true });
        win.Stretch();
        var lose = outcome.Add(new Label("Sprite_Lose") { TextId = EventTexts.Lose, FontSize = TextSize.Heading * 1.5f, Style = FontStyle.Heading, Color = Palette.Muted, Align = TextAlign.Center, ShrinkToFit = true, Visible = false });
        lose.Stretch();
        // Takes the card's spare height, which keeps the OK button at the bottom.
        var reward = card.Add(new UiNode("Reward") { Flex = 1f, Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch } });
        var time = Line(reward, "Row_Time", EventTexts.Time, "Label_Time", Palette.Text, null);
        // Kept in a variable because the NutPicture callback below recolours this very image to
        // suit the kind of nut won.
        var nutIcon = new Image("Sprite") { Sprite = CurrencyIcons.Of(Currency.Nut), Size = new Vector2(Space.IconSmall + Space.Gap, Space.IconSmall + Space.Gap) };
        var nuts = Line(reward, "Row_Nuts", EventTexts.Nuts, "Label_Num", Palette.Reward, nutIcon);
        var bonus = Line(reward, "Row_Bonus", EventTexts.MaterialBonus, "Label_Num_Mat", Palette.Affordable, null);
        var ok = card.Add(ActionButton("BTN_OK", EventTexts.Continue));
        ok.OnClick = ui.OnResultOk;
        ui.raceResult = new EventResultView(shade)
        {
            Time = time,
            Nuts = nuts,
            Bonus = bonus,
            Win = win,
            Lose = lose,
            NutPicture = kind => nutIcon.Color = EventWindowScreen.NutColor(kind),
        };
    }

    /// <summary>
    /// Adds one row and returns only its value label, the part that is filled in later. The caption
    /// flexes, which pushes the icon, if there is one, and the value to the right edge.
    /// </summary>
    private static Label Line(UiNode parent, string name, string captionId, string valueName, Color color, Image? icon)
    {
        var value = new Label(valueName) { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = color, Align = TextAlign.Right };
        var caption = new Label("Caption") { TextId = captionId, FontSize = TextSize.Body, Color = Palette.Muted, Flex = 1f };
        UiNode[] items = icon is null ? [caption, value] : [caption, icon, value];
        var row = parent.Add(Row(name, items));
        row.Size = new Vector2(0f, UiGrid.Unit * 5f);
        return value;
    }

    /// <summary>The padlock over the lobby's event button before the first prestige, and the hint a press on it shows.</summary>
    private static void LockOnEventButton(UiNode parent, GameUI ui)
    {
        // Without a Button in eventBtn there is nothing to lock, so neither the press handler nor
        // the lock and hint entries are set.
        if (ui.eventBtn is not Button events)
        {
            return;
        }

        LobbyButton.Bind(events, ui.OnEvent);
        // IgnoreLayout keeps the cover out of the button's own arrangement. It does not block the
        // pointer, so a press on the locked button still reaches OnEvent.
        var cover = events.Add(new Image("Lock") { Sprite = KitSprites.Button, Color = Palette.PanelDeep.WithAlpha(0.7f), IgnoreLayout = true, Visible = false, BlocksPointer = false });
        cover.Stretch();
        var padlock = cover.Add(new Image("Icon") { Sprite = MainIcons.Lock, Color = Palette.Reward });
        padlock.Place(new Vector2(1f, 0f), new Vector2(Space.IconSmall, Space.IconSmall), new Vector2(-Space.Half, Space.Half));
        padlock.Pivot = new Vector2(1f, 0f);
        ui.mainBTN[GameUI.EventLockEntry] = cover;
        var hint = parent.Add(new Image("EventLockHint") { Sprite = KitSprites.Card, Color = Palette.PanelDeep.WithAlpha(0.95f), Visible = false, BlocksPointer = false, Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Pad) });
        // Starts one pad to the right of the button column, level with slot 1. EventButtonSlot
        // must follow if the event button moves to another slot.
        MainScreen.PlaceInLeftColumn(hint, new Vector2(UiGrid.Unit * 36f, UiGrid.Unit * 9f), new Vector2(MainScreen.Edge + LobbyButton.Side + Space.Pad, MainScreen.LeftColumnSlot(EventButtonSlot).Y));
        hint.Add(new Label("Label") { TextId = EventTexts.LockHint, FontSize = TextSize.Caption, Color = Palette.Text, Wrap = true }).Stretch();
        ui.mainBTN[GameUI.EventHintEntry] = hint;
    }
}

/// <summary>The keyboard's stand-ins for the event race's buttons: the space bar fires the one-shot boost.</summary>
public sealed class EventHudKeys : Component
{
    /// <summary>The main screen controller whose buttons the keys press.</summary>
    public GameUI? Ui;

    /// <summary>The race clock's backing, shown exactly while the clock's figures are.</summary>
    public UiNode? ClockBack;

    /// <summary>Presses the boost while its button can be pressed.</summary>
    protected override void Update()
    {
        // Reads the label's own flag, not its visibility in the hierarchy: the label is a child of
        // this backing, so once the backing was hidden the latter would stay false and the clock
        // could never return.
        if (ClockBack is not null && Ui?.evtLabel is { } clock)
        {
            ClockBack.Visible = clock.Visible;
        }

        // The space bar counts only when the button and its parents are shown and its face accepts
        // presses, so the key can do no more than a tap could. A missing controller, button or
        // face fails the pattern and nothing happens.
        if (Ui?.mainBTN[GameUI.EventBoostEntry] is { VisibleInHierarchy: true } button
            && button.Find(boostProgress.FaceName) is { Interactable: true }
            && Runtime.Input.WasPressed(Engine.Input.Key.Space))
        {
            Ui.OnEvtBoost();
        }
    }
}
