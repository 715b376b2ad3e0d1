/*
 * Builds the menu's node tree and hands its buttons to the controller; it keeps no state and
 * attaches no click handlers. Build lays out the bar of page buttons, then a sub-window with one
 * hidden page per entry of PageNames, each but the spare one filled by its own builder. Those
 * builders write their buttons into a shared array at indexes that MenuCtrl defines, and small
 * helpers supply the rows, figures and switches. Bind has to come last, once both arrays are
 * filled. Values such as the figures and the language name get no text here, only fixed node names
 * to find them by.
 */
using System.Numerics;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Screens.Online;
using Yorbline.Content.Theme;
using Yorbline.Engine.Graphics;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Menu;

/// <summary>
/// The menu window: page buttons along its top, then the career figures, the prestige card, the settings
/// with their switches and the language, or the cloud save. Each on/off pair is one switch drawn twice: the
/// controller shows the half that changes the current state.
/// </summary>
public static class MenuWindow
{
    /// <summary>Height of a settings row.</summary>
    private const float RowHeight = UiGrid.Unit * 7f;

    /// <summary>Width of a switch.</summary>
    private const float SwitchWidth = UiGrid.Unit * 9f;

    /// <summary>Height of a switch.</summary>
    private const float SwitchHeight = UiGrid.Unit * 4.5f;

    /// <summary>Side of a switch's knob.</summary>
    private const float KnobSide = UiGrid.Unit * 3.5f;

    /// <summary>Width of the language button.</summary>
    private const float LanguageWidth = UiGrid.Unit * 26f;

    /// <summary>Lines the prestige card keeps for what the team keeps.</summary>
    private const float KeepsLines = 2f;

    /// <summary>Height of a page button.</summary>
    private const float PageButtonHeight = UiGrid.Unit * 5f;

    /// <summary>The pages by index: the controller finds page i as child i of the sub-window.</summary>
    private static readonly string[] PageNames = ["W_Career", "W_Setting", "W_Service", "W_Cloud", "W_Prestige", "W_Spare"];

    /// <summary>Builds the menu's content into a lobby window and binds it to the controller.</summary>
    public static void Build(UiNode body, MenuCtrl menu)
    {
        ArgumentNullException.ThrowIfNull(body);
        ArgumentNullException.ThrowIfNull(menu);
        // Entries are nullable because a page without a button in the bar, such as the spare one,
        // leaves its place empty. Code that walks this array has to expect null.
        var pageButtons = new Button?[MenuCtrl.PageButtonCount];
        var actions = new Button?[MenuCtrl.ActionButtonCount];
        var bar = body.Add(Row("Pages"));
        bar.Layout = new StackLayout(horizontal: true, Space.Half) { ShrinkToFit = true };
        bar.Size = new Vector2(0f, PageButtonHeight);
        (int Page, string Text)[] shown = [(MenuCtrl.PrestigePage, MenuTexts.Prestige), (0, MenuTexts.Career), (1, MenuTexts.Settings), (MenuCtrl.ServicePage, GameServiceTexts.PageButton), (3, MenuTexts.Cloud)];
        // The bar's order differs from the page order: prestige comes first on screen though its
        // page stands later in PageNames. Each button is therefore filed under its page index and
        // not under its place in the bar, so the bar can be reordered without touching the
        // controller.
        foreach (var (page, text) in shown)
        {
            var button = bar.Add(PageButton(PageNames[page], text));
            pageButtons[page] = button;
        }

        // The controller looks this node up by name and its pages by child index, so the pages
        // below must be added in the order of PageNames and nothing else may be added between
        // them. A page put in the middle would shift the ones after it to the wrong button.
        var sub = body.Add(new UiNode(MenuCtrl.SubWindowName) { Flex = 1f });
        var career = sub.Add(Page(PageNames[0]));
        career.Add(CareerFigures());
        sub.Add(Page(PageNames[1])).Add(Settings(actions));
        sub.Add(Page(PageNames[2])).Add(ServiceCard(actions));
        sub.Add(Page(PageNames[3])).Add(CloudCard(actions));
        sub.Add(Page(PageNames[4])).Add(PrestigeCard(actions));
        // Stays empty, but still takes child index 5, so that the sub-window has as many children
        // as PageNames has entries.
        sub.Add(Page(PageNames[5]));
        // Runs after the page builders, since they are what fills the actions array; the body goes
        // along so that named nodes can be found beneath it.
        menu.Bind(pageButtons, actions, body);
    }

    /// <summary>
    /// A page button as wide as its caption. Where the bar has too little room for all of them, each gives up
    /// room in proportion to its caption and a caption too long for what is left is drawn smaller, so that no
    /// button reaches past the menu in any language.
    /// </summary>
    private static Button PageButton(string name, string textId)
    {
        var button = QuietButton("Btn_" + name, textId);
        button.Flex = 1f;
        button.Size = new Vector2(0f, PageButtonHeight);
        button.Padding = UiPadding.Symmetric(Space.Gap, 0f);
        // Only a stack layout has this switch, so a button laid out in another way is left as it
        // is.
        if (button.Layout is StackLayout inside)
        {
            inside.ShrinkToFit = true;
        }

        // Five page names share the window's width in every language at this size; the spare width goes to all alike.
        var caption = (Label)button.FindChild("Label")!;
        // The lookup above relies on QuietButton giving its button a child label named "Label". If
        // that name changed, the result would be null and this line would throw as soon as the
        // menu is built.
        caption.FontSize = TextSize.Caption;
        caption.Flex = 1f;
        caption.ShrinkToFit = true;
        caption.Align = TextAlign.Center;
        button.Look = new ButtonLook(Palette.PanelRaised, Palette.Line, Palette.PanelDeep, Palette.Action);
        return button;
    }

    /// <summary>
    /// Makes an empty page that fills the sub-window and stacks its content downwards. Pages lie
    /// over one another and start hidden, so nothing shows until one of them is made visible.
    /// </summary>
    private static UiNode Page(string name)
    {
        var page = new UiNode(name) { Visible = false, Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch } };
        page.Stretch();
        return page;
    }

    /// <summary>
    /// Makes one row per career figure, in the order of the table. The value labels have no text
    /// yet and keep the table's name, so whoever fills them must use exactly these names.
    /// </summary>
    private static UiNode CareerFigures()
    {
        (string Name, string TextId, Color Color)[] figures =
        [
            ("Stat_1_Class", MenuTexts.Class, Palette.Reward),
            ("Stat_2_Num", MenuTexts.LifetimeExp, Palette.Text),
            ("Stat_3_Num", MenuTexts.LifetimeDollars, Palette.Affordable),
            ("Stat_4_Num", MenuTexts.Prestiges, Palette.Text),
            ("Stat_5_Num", MenuTexts.OfficialWins, Palette.Text),
            ("Stat_6_Num", MenuTexts.TrainingTime, Palette.Text),
        ];
        var list = new UiNode("Figures") { Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Stretch } };
        foreach (var (name, text, color) in figures)
        {
            // The row gets the suffix "_Row" so that its name differs from that of the label
            // inside it; a search for "Stat_2_Num" then meets the label and not the row.
            list.Add(SettingRow(name + "_Row", text, Figure(name, color)));
        }

        return list;
    }

    /// <summary>
    /// Builds the card from three value rows, the text on what the team keeps, the lock row and the
    /// two ways to start over. The free button and the coin button each have a flex of 1, so they
    /// share the row evenly.
    /// </summary>
    private static UiNode PrestigeCard(Button?[] actions)
    {
        var cubes = Figure("Label_Num", Palette.Reward);
        cubes.FontSize = TextSize.Heading;
        var reward = Figure("Label_Num_Reward", Palette.Reward);
        reward.FontSize = TextSize.Heading;
        var free = ActionButton("BTN_Prestige", MenuTexts.StartOver);
        free.Flex = 1f;
        // Put together by hand because it holds a coin icon beside its caption. The caption must
        // be added after the icon to stand to its right.
        var coin = new Button("BTN_PrestigeCoin")
        {
            Sprite = KitSprites.Button,
            Color = Palette.Reward,
            Flex = 1f,
            Size = new Vector2(0f, Space.ButtonHeight),
            Layout = new StackLayout(horizontal: true, Space.Half) { Main = UiAlign.Center },
        };
        coin.Add(Icon(Currency.Coin));
        coin.Add(new Label("Label") { TextId = MenuTexts.DoubleForCoins, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Ink });
        // Filed by the controller's indexes; the order in which the buttons stand in the row plays
        // no part.
        actions[MenuCtrl.PrestigeButton] = free;
        actions[MenuCtrl.PrestigeCoinButton] = coin;
        var keeps = Body(MenuTexts.Keeps, "Label_Keeps");
        keeps.Wrap = true;
        keeps.Color = Palette.Muted;
        // Reserves a fixed two lines, font size times line spacing times 2, so the rows below stay
        // in place whether the text fills one line or both.
        keeps.Size = new Vector2(0f, keeps.FontSize * Label.LineSpacing * KeepsLines);
        // What opens the fresh season takes the row beside the lock and wraps or shrinks into it in any language.
        var unlockText = Caption(MenuTexts.Unlock, "Label_Unlock");
        unlockText.Flex = 1f;
        unlockText.Wrap = true;
        // Two caption lines high for the same reason; the width of 1 is only a starting value, as
        // the flex above gives the label the room left beside the lock.
        unlockText.Size = new Vector2(1f, TextSize.Caption * Label.LineSpacing * 2f);
        var unlock = Row("Unlock", Icon(MainIcons.Lock, Space.IconSmall), unlockText);
        var card = Card("PrestigeCard",
            Row("Cubes", Icon(MainIcons.Epic, Space.IconSmall + Space.Gap), Caption(MenuTexts.Cubes), Spacer(), cubes),
            Row("Bonus", Caption(MenuTexts.IncomeBonus), Spacer(), Figure("Label_Bonus", Palette.Affordable)),
            Row("Reward", Caption(MenuTexts.Pays), Spacer(), reward),
            keeps,
            unlock,
            Row("Buttons", free, coin));
        card.Color = Palette.PanelRaised;
        return card;
    }

    /// <summary>
    /// Builds the settings from top to bottom: three switches, the language button, the two links,
    /// then the version and the id. The three switches take two entries each in the actions array,
    /// the language and the links one each.
    /// </summary>
    private static UiNode Settings(Button?[] actions)
    {
        var list = new UiNode("Settings") { Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Stretch } };
        // SwitchPair takes the off index first and the on index second. Both are plain integers,
        // so swapping them would still build but give each half the opposite action.
        list.Add(SettingRow("Sound", MenuTexts.Sound, SwitchPair(actions, MenuCtrl.SoundOffButton, MenuCtrl.SoundOnButton)));
        list.Add(SettingRow("Music", MenuTexts.Music, SwitchPair(actions, MenuCtrl.MusicOffButton, MenuCtrl.MusicOnButton)));
        list.Add(SettingRow("Graphics", MenuTexts.Graphics, SwitchPair(actions, MenuCtrl.GraphicsOffButton, MenuCtrl.GraphicsOnButton)));
        var language = new Button("BTN_Lang")
        {
            Sprite = KitSprites.Button,
            Color = Palette.PanelRaised,
            Size = new Vector2(LanguageWidth, SwitchHeight + Space.Gap),
            Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center },
            Padding = UiPadding.Symmetric(Space.Pad, 0f),
        };
        // The globe is a starting picture; the image and the name label beside it carry MenuCtrl's
        // names so that the current language can be put into both.
        var flag = language.Add(new Image(MenuCtrl.FlagName) { Color = Palette.Text, Sprite = MenuFlags.Globe });
        flag.Size = new Vector2(Space.IconSmall + Space.Gap, Space.IconSmall + Space.Gap);
        language.Add(new Label(MenuCtrl.LanguageNameLabel) { FontSize = TextSize.Button, Style = FontStyle.Bold, Color = Palette.Text });
        actions[MenuCtrl.LanguageButton] = language;
        list.Add(SettingRow("Language", MenuTexts.Language, language));
        var links = Row("Links", LinkButton(actions, MenuCtrl.HomeButton, "BTN_Home", LobbyShellTexts.FanClub), LinkButton(actions, MenuCtrl.MailButton, "BTN_Mail", MenuTexts.WriteToUs));
        links.Padding = UiPadding.Symmetric(Space.Pad, 0f);
        list.Add(links);
        // A null text id means that no table text belongs here: the version, and likewise the id
        // below, are values to be written into the label by its name.
        var version = Caption(null, "Label_Ver");
        version.Color = Palette.Muted;
        list.Add(version);
        var id = Caption(null, "Label_ID");
        id.Color = Palette.Muted;
        list.Add(id);
        return list;
    }

    /// <summary>
    /// Makes one of the two equally wide link buttons and files it at the given index, so the
    /// caller can use the result directly as row content.
    /// </summary>
    private static Button LinkButton(Button?[] actions, int index, string name, string textId)
    {
        var button = QuietButton(name, textId);
        button.Flex = 1f;
        button.Size = new Vector2(0f, SwitchHeight + Space.Gap);
        actions[index] = button;
        return button;
    }

    /// <summary>
    /// Fills the game-service page: a starred heading, a muted explanation with room for two lines,
    /// the leaderboard and achievement buttons side by side, and the sign-out button on a line of
    /// its own.
    /// </summary>
    private static UiNode ServiceCard(Button?[] actions)
    {
        var leader = ActionButton("BTN_Leader", GameServiceTexts.Leaderboard);
        leader.Flex = 1f;
        var achieve = ActionButton("BTN_Achieve", GameServiceTexts.Achievements);
        achieve.Flex = 1f;
        var logout = QuietButton("BTN_Logout", GameServiceTexts.SignOut);
        actions[MenuCtrl.LeaderButton] = leader;
        actions[MenuCtrl.AchieveButton] = achieve;
        actions[MenuCtrl.LogoutButton] = logout;
        var body = Body(GameServiceTexts.PageBody, "Label_Body");
        body.Color = Palette.Muted;
        body.Size = new Vector2(0f, body.FontSize * Label.LineSpacing * KeepsLines);
        var card = Card("ServiceCard",
            Row("Heading", Icon(MainIcons.Star, Space.IconSmall + Space.Gap), Title(GameServiceTexts.PageTitle, "Label_Title", TextSize.Button)),
            body,
            Row("Buttons", leader, achieve),
            logout);
        return card;
    }

    /// <summary>
    /// Shows when the last save was made and the recovery code, both as empty figures to be filled
    /// by name, above the two buttons.
    /// </summary>
    private static UiNode CloudCard(Button?[] actions)
    {
        var save = ActionButton("BTN_Save", MenuTexts.Save);
        save.Flex = 1f;
        var load = QuietButton("BTN_Load", MenuTexts.Load);
        load.Flex = 1f;
        // Save and load are told apart by index alone. On the card load stands to the left of
        // save, the reverse of the order here.
        actions[MenuCtrl.SaveButton] = save;
        actions[MenuCtrl.LoadButton] = load;
        var card = Card("CloudCard",
            SettingRow("Saved", MenuTexts.LastSaved, Figure("Label_time", Palette.Text)),
            SettingRow("Code", MenuTexts.RecoveryCode, Figure("Label_Code", Palette.Text)),
            Row("Buttons", load, save));
        card.Color = Palette.PanelRaised;
        return card;
    }

    /// <summary>
    /// Puts a caption at the left and any control at the right, with the spacer taking up the room
    /// between them. The career, settings and cloud pages all use it, which keeps their rows
    /// equally high. Each caption is named "Label", so a search for one has to start from its row.
    /// </summary>
    private static UiNode SettingRow(string name, string textId, UiNode control)
    {
        var caption = Body(textId, "Label");
        var row = Row(name, caption, Spacer(), control);
        row.Size = new Vector2(0f, RowHeight);
        row.Padding = UiPadding.Symmetric(Space.Pad, 0f);
        return row;
    }

    /// <summary>
    /// Makes a right-aligned label for a value, without text. Aligning to the right keeps the last
    /// digits of stacked figures in line when their lengths differ.
    /// </summary>
    private static Label Figure(string name, Color color) =>
        new(name) { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = color, Align = TextAlign.Right };

    /// <summary>Two buttons in one place: the lit switch turns the option off, the dark one turns it on.</summary>
    private static UiNode SwitchPair(Button?[] actions, int offButton, int onButton)
    {
        // Gives the pair its size. Both buttons stretch over this holder and so cover exactly the
        // same place; neither is hidden here, so one of them has to be hidden before the switch
        // reads properly.
        var holder = new UiNode("Switch") { Size = new Vector2(SwitchWidth, SwitchHeight) };
        actions[offButton] = holder.Add(Switch("BTN_TurnOff", lit: true));
        actions[onButton] = holder.Add(Switch("BTN_TurnOn", lit: false));
        return holder;
    }

    /// <summary>
    /// Draws one half of a pair: a pill with its knob at the right when lit and at the left when
    /// dark.
    /// </summary>
    private static Button Switch(string name, bool lit)
    {
        var button = new Button(name) { Sprite = KitSprites.Pill, Color = lit ? Palette.Affordable : Palette.Line };
        button.Stretch();
        // The knob lets the pointer through, so a press on it still reaches the button beneath.
        var knob = button.Add(new Image("Knob") { Sprite = KitSprites.Pill, Color = Palette.Text, BlocksPointer = false });
        // Leaves the same gap above, below and at the knob's end: (4.5 - 3.5) / 2 = 0.5 grid
        // units. The offset is negative for the lit half, because its knob hangs from the right
        // edge and has to move inwards.
        var inset = (SwitchHeight - KnobSide) / 2f;
        knob.Place(lit ? new Vector2(1f, 0.5f) : new Vector2(0f, 0.5f), new Vector2(KnobSide, KnobSide), new Vector2(lit ? -inset : inset, 0f));
        return button;
    }
}
