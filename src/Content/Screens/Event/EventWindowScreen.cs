/*
 * Builds the node tree of the event window and hands the nodes that change later to a controller.
 * Register is the way in: it takes a frame and a body from the lobby, fills the body from top to
 * bottom, binds the controller, then makes it known to the game UI and the switcher. ModeButton
 * and Card build one piece each and return a view object with the nodes to be filled. Headers,
 * marks and covers share their places and start hidden, so the code that drives the views has to
 * show the right one.
 */
using System.Numerics;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Event;

/// <summary>
/// The event window: three ladder buttons across the top, each with its nut, its course and its plays left or
/// its rest; under them the chosen ladder's header and one card per level, with the level's nuts, its bonus,
/// its mark and its start button, or the cover that says it is locked or resting.
/// </summary>
public static class EventWindowScreen
{
    /// <summary>Height of a ladder button.</summary>
    private const float ModeHeight = UiGrid.Unit * 16f;

    /// <summary>Buttons across the top: the three ladders and the city course.</summary>
    private const int ModeButtons = 4;

    /// <summary>Width of a ladder button: a quarter of the window's inside.</summary>
    private const float ModeWidth = (LobbyWindows.WindowWidth - (2f * (KitSprites.ShadowMargin + Space.Pad)) - ((ModeButtons - 1) * Space.Gap)) / ModeButtons;

    /// <summary>Height of a level card.</summary>
    private const float CardHeight = UiGrid.Unit * 8f;

    /// <summary>Width of a card's start button.</summary>
    private const float StartWidth = UiGrid.Unit * 13f;

    /// <summary>Width of a card's level column.</summary>
    private const float LevelWidth = UiGrid.Unit * 9f;

    /// <summary>The ladders' course names, in window order.</summary>
    private static readonly string[] ModeNames = [EventTexts.CrossRoad, EventTexts.BackStreet, EventTexts.Port];

    /// <summary>Builds the window among the lobby windows and registers it with the switcher and its controller.</summary>
    public static void Register(UiNode windows, GameUI ui, SceneObject host, MainWinCtrl switcher)
    {
        // Both checks run before a node is added, so a null ui or host fails without leaving half
        // a window in the tree.
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var (frame, body) = LobbyWindows.Frame(windows, "EventWin", EventTexts.Title, switcher);
        // The row fixes the height and stretches its children to it, which is why ModeButton can
        // leave its own height at 0.
        var modes = body.Add(new UiNode("RaceObj") { Size = new Vector2(0f, ModeHeight), Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Stretch } });
        var modeViews = new List<EventModeButtonView>();
        for (var m = 0; m < ModeNames.Length; m++)
        {
            // The index is the enum value, the place in ModeNames and the place in the view list
            // at once, so ModeNames must keep the order of EventMode: m = 1 pairs (EventMode)1
            // with BackStreet.
            modeViews.Add(ModeButton(modes, "Mode_" + (EventMode)m, (EventMode)m, ModeNames[m]));
        }

        // Kept out of modeViews and bound separately as CityCourse, so Modes holds just the three
        // ladders. ModeButtons counts it too: three names plus this one make the 4 that ModeWidth
        // divides by.
        var course = ModeButton(modes, "Mode_CityCourse", EventMode.City, EventTexts.City);

        var hint = body.Add(new Label("Label_Text") { TextId = EventTexts.Hint, FontSize = TextSize.Body, Color = Palette.Muted, Wrap = true, Align = TextAlign.Center });
        hint.Size = new Vector2(0f, UiGrid.Unit * 8f);
        // One box for three headers, each stretched over the whole of it; two shown together would
        // print over each other.
        var headers = body.Add(new UiNode("modeObj") { Size = new Vector2(0f, UiGrid.Unit * 4f) });
        var drag = headers.Add(Header("Drag", EventTexts.DragHeader));
        var city = headers.Add(Header("City", EventTexts.CityHeader));
        var courseHeader = headers.Add(Header("Course", EventTexts.CourseHeader));
        // Takes the height the fixed rows above leave over, and stays hidden until a ladder's
        // cards are to be shown.
        var info = body.Add(new UiNode("RaceInfoObj") { Flex = 1f, Visible = false, Layout = new StackLayout(horizontal: false, 0f) { Cross = UiAlign.Stretch } });
        var list = info.Add(new ScrollView("List", horizontal: false) { Flex = 1f });
        list.Content.Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch };
        var cards = new List<EventCardView>();
        // The cards are made once and belong to no ladder, so the same set is refilled when
        // another ladder is chosen. A card's place in the list is its level counted from 0.
        for (var level = 0; level < EventModes.LevelCount; level++)
        {
            cards.Add(Card(list.Content, level));
        }

        // The controller lives on the scene object, not in the node tree, and reaches the nodes
        // through the view bound next.
        var controller = host.AddComponent<EventWinCtrl>();
        controller.Bind(new EventWindowView(frame)
        {
            Modes = modeViews,
            DragHeader = drag,
            CityHeader = city,
            CityCourse = course,
            CourseHeader = courseHeader,
            RaceInfo = info,
            List = list,
            Cards = cards,
            Hint = hint,
        });
        // Set after Bind, so code that finds the controller here or through the switcher gets one
        // that already has its view.
        ui.eventWin = controller;
        switcher.Register(LobbyWindow.Event, frame, controller);
    }

    /// <summary>The colour of a nut kind's icon.</summary>
    public static Color NutColor(NutKind kind) => kind switch
    {
        NutKind.Gold => Palette.Reward,
        NutKind.Silver => Color.FromHex("#DCE3EC"),
        _ => Color.FromHex("#D98C4A"),
    };

    private static EventModeButtonView ModeButton(UiNode row, string name, EventMode mode, string nameId)
    {
        var button = row.Add(new Button(name)
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelRaised,
            Size = new Vector2(ModeWidth, 0f),
            Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center },
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Half),
        });
        var nut = button.Add(Icon(CurrencyIcons.Of(Currency.Nut), Space.IconSmall + Space.Gap, "icon_Nut"));
        // The nut kind follows from the mode, so this colour is settled at build time; a card's
        // nut is recoloured later through NutPicture.
        nut.Color = NutColor(EventModes.Nut(mode));
        button.Add(new Label("Label_Name") { TextId = nameId, FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center, Size = new Vector2(ModeWidth - Space.Pad, UiGrid.Unit * 5f), Wrap = true });
        // Plays left and rest time are both stretched over this box and lie in the same spot, so
        // one of them has to be empty or hidden while the other is read.
        var stack = button.Add(new UiNode("Counters") { Size = new Vector2(ModeWidth - Space.Pad, UiGrid.Unit * 3f) });
        var plays = stack.Add(new Label("Label_Race") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Affordable, Align = TextAlign.Center });
        plays.Stretch();
        var time = stack.Add(new Label("Label_Time") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Reward, Align = TextAlign.Center });
        time.Stretch();
        // The time label goes before the plays label, the reverse of the order they were built in.
        // Both are of type Label, so a swap would still compile.
        return new EventModeButtonView(button, time, plays);
    }

    private static Label Header(string name, string textId)
    {
        var header = new Label(name) { TextId = textId, FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Muted, Align = TextAlign.Center, ShrinkToFit = true, Visible = false };
        header.Stretch();
        return header;
    }

    /// <summary>
    /// Lays out level, marks, nut, amounts and start button from left to right. The covers stay out
    /// of that row and are added last, after the button whose place they take.
    /// </summary>
    private static EventCardView Card(UiNode list, int index)
    {
        var card = list.Add(new Panel("Card")
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Size = new Vector2(0f, CardHeight),
            Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center },
            Padding = UiPadding.Symmetric(KitSprites.ShadowMargin + Space.Pad, KitSprites.ShadowMargin),
        });
        var level = card.Add(new Label("Label_LV") { FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Text, Size = new Vector2(LevelWidth, 0f) });
        // Despite its name this box holds both difficulty marks, one over the other and both
        // hidden at first.
        var marks = card.Add(new UiNode("Difficulty_Easy") { Size = new Vector2(UiGrid.Unit * 8f, UiGrid.Unit * 3f) });
        var easy = marks.Add(Mark("Easy", EventTexts.Easy, Palette.Affordable));
        var hard = marks.Add(Mark("Hard", EventTexts.Hard, Palette.Action));
        var nut = card.Add(Icon(CurrencyIcons.Of(Currency.Nut), Space.IconSmall, "icon_Ref"));
        // The flexible column takes the width the fixed pieces leave, which pushes the start
        // button to the card's right end.
        var amounts = card.Add(new UiNode("Nuts") { Flex = 1f, Layout = new StackLayout(horizontal: false, 0f) { Main = UiAlign.Center, Cross = UiAlign.Stretch } });
        var num = amounts.Add(new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Left });
        var add = amounts.Add(new Label("Label_Num_Add") { FontSize = TextSize.Small, Style = FontStyle.Numbers, Color = Palette.Affordable, Align = TextAlign.Left });
        var start = card.Add(ActionButton("BTN_Start", EventTexts.Race));
        start.Size = new Vector2(StartWidth, Space.ButtonHeight);
        var locked = card.Add(Cover("Locked", MainIcons.Lock, EventTexts.Locked));
        var resting = card.Add(Cover("Dontplay", MainIcons.Stopwatch, EventTexts.Resting));
        // NutPicture captures the nut icon, so the caller passes a kind and never handles the
        // node: Silver, for instance, turns it #DCE3EC.
        return new EventCardView(card)
        {
            Locked = locked,
            Dontplay = resting,
            Num = num,
            NumAdd = add,
            Level = level,
            Easy = easy,
            Hard = hard,
            Start = start,
            NutPicture = kind => nut.Color = NutColor(kind),
        };
    }

    private static UiNode Mark(string name, string textId, Color color)
    {
        // One colour serves twice: at 0.22 alpha for the pill and in full for the word, so the
        // word stands out from its own background.
        var mark = new Image(name) { Sprite = KitSprites.Pill, Color = color.WithAlpha(0.22f), Visible = false };
        mark.Stretch();
        mark.Add(new Label("Label") { TextId = textId, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = color, Align = TextAlign.Center }).Stretch();
        return mark;
    }

    /// <summary>A cover over the right part of a card, in place of the start button: an icon and a word.</summary>
    private static UiNode Cover(string name, Sprite icon, string textId)
    {
        var cover = new Image(name)
        {
            // Opaque, so the figures of the card it covers do not show through as ghosts.
            Sprite = KitSprites.Button,
            Color = Palette.PanelDeep,
            IgnoreLayout = true,
            Visible = false,
            Padding = UiPadding.Symmetric(Space.Gap, 0f),
            Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center, ShrinkFlexible = true },
        };
        // The offset equals the card's side padding, so the cover ends where the start button
        // ends. At 30 units against the button's 13 it also reaches left over part of the amounts.
        cover.Place(new Vector2(1f, 0.5f), new Vector2(UiGrid.Unit * 30f, Space.ButtonHeight), new Vector2(-(KitSprites.ShadowMargin + Space.Pad), 0f));
        // Measures the offset from the cover's right edge; with the pivot in the middle, half its
        // width, 15 units, would lie further right.
        cover.Pivot = new Vector2(1f, 0.5f);
        cover.Add(new Image("Icon") { Sprite = icon, Color = Palette.Muted, Size = new Vector2(Space.IconSmall, Space.IconSmall) });
        // Flex together with the row's ShrinkFlexible holds the words to what remains of the 30
        // units after the padding, the icon and the gap; longer words wrap first and then shrink.
        cover.Add(new Label("Label") { TextId = textId, FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Muted, Wrap = true, ShrinkToFit = true, Flex = 1f, Size = new Vector2(0f, Space.ButtonHeight - Space.Gap) });
        return cover;
    }
}
