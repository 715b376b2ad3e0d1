/*
 * Builds the lobby's PVP popups as one UI root with a shade and an array of panels, where a
 * panel's index is its number. Build puts a window controller and the popup controller on a new
 * scene object, makes the panels through a switch on the number, then binds the window to the
 * panels and the popup controller to the window. The panel builders run before that binding: they
 * only connect handlers and hand the nickname, flag and help controllers to the popup controller.
 * Closing and confirming run through that shared controller or the panel's own one.
 */
using System.Numerics;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Theme;
using Yorbline.Engine.Animation;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The PVP popups over the lobby: nickname, flag chooser, no car, help, promotion, first visit, garage full and
/// garage expansion, each a numbered panel in the shared dialog style. The numbers the car collection shows its
/// own results in (draw, evolution) are empty places that its screens fill.
/// </summary>
public static class PvpPopupScreen
{
    /// <summary>Name of the host's root under the canvas.</summary>
    public const string RootName = "PvpPopWin";

    /// <summary>Side of a flag entry in the chooser.</summary>
    private static readonly Vector2 FlagEntry = new(UiGrid.Unit * 9f, UiGrid.Unit * 6f);

    /// <summary>Side of a picture in the help.</summary>
    private const float HelpPicture = UiGrid.Unit * 12f;

    /// <summary>Builds the host under the canvas root, with its controllers on objects under the host object.</summary>
    public static pvpPopCtrl Build(UiNode parent, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(host);
        var holder = new SceneObject(host.Runtime, RootName, host.Transform);
        var popup = holder.AddComponent<WindowCtrl>();
        var popups = holder.AddComponent<pvpPopCtrl>();
        var root = parent.Add(new UiNode(RootName));
        root.Stretch();
        root.Add(new Panel("Shade") { Color = Palette.Shade }).Stretch();
        // The slot in this array is the panel's number, so the loop has to fill it from 0 to
        // PanelCount - 1 without a gap.
        var panels = new UiNode[pvpPopCtrl.PanelCount];
        for (var i = 0; i < panels.Length; i++)
        {
            panels[i] = root.Add(Panel(i, popups, holder));
        }

        // Binding comes last because the window takes the finished array and the popup controller
        // takes a window that already has its panels.
        popup.Bind(root, panels);
        popups.Bind(popup);
        return popups;
    }

    /// <summary>
    /// A number with no builder here still gets a node, invisible and named "Panel" plus the
    /// number, so the array has no null slot and the later panels keep their indices.
    /// </summary>
    private static UiNode Panel(int number, pvpPopCtrl popups, SceneObject holder) => number switch
    {
        pvpPopCtrl.NickPanel => Nickname(number, popups, holder),
        pvpPopCtrl.FlagPanel => Flags(number, popups, holder),
        pvpPopCtrl.NoCarPanel => PopupScreen.Notice(number, PvpTexts.NoCarTitle, PvpTexts.NoCarBody, popups.OnOk),
        pvpPopCtrl.HelpPanel => Help(number, popups, holder),
        pvpPopCtrl.PromotionPanel => Promotion(number, popups),
        pvpPopCtrl.FirstVisitPanel => PopupScreen.Notice(number, PvpTexts.WelcomeTitle, PvpTexts.WelcomeBody, popups.OnOk, PvpTexts.Ok, Reward()),
        pvpPopCtrl.CarFullPanel => PopupScreen.Notice(number, PvpTexts.GarageFullTitle, PvpTexts.GarageFullBody, popups.OnOk),
        pvpPopCtrl.InvenPlusPanel => Expansion(number, popups),
        _ => new UiNode("Panel" + number.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Visible = false },
    };

    /// <summary>The nickname panel: the current nick, a field for the new one and Confirm, enabled only for a nick that fits.</summary>
    private static UiNode Nickname(int number, pvpPopCtrl popups, SceneObject holder)
    {
        var current = new Label("lbNick") { FontSize = TextSize.Title, Style = Engine.Text.FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center, ShrinkToFit = true, Size = new Vector2(0f, TextSize.Title * Label.LineSpacing) };
        // The field takes one character more than nickCtrl.MaxLength, so an entry can become too
        // long instead of being silently cut at the limit: a limit of 10 would let 11 characters
        // in.
        var field = new InputField("lbCodeText") { Size = new Vector2(0f, Space.ButtonHeight), Color = Palette.Panel, CaretColor = Palette.Reward, MaxLength = nickCtrl.MaxLength + 1 };
        field.TextLabel.FontSize = TextSize.Title;
        field.TextLabel.Align = TextAlign.Center;
        field.TextLabel.Color = Palette.Text;
        field.Placeholder.TextId = PvpTexts.NickRule;
        field.Placeholder.FontSize = TextSize.Body;
        field.Placeholder.Color = Palette.Muted;
        field.Placeholder.Align = TextAlign.Center;
        var back = Kit.Kit.QuietButton("Btn_Back", PvpTexts.Close);
        var confirm = Kit.Kit.ActionButton("loadbtn", PvpTexts.Confirm);
        // Confirm gets an empty handler for now, since the dialog is laid out before the nick
        // controller exists; the real handler replaces it below.
        var panel = PopupScreen.Dialog(number, PvpTexts.NewNick, PvpTexts.NickRule, current, field, PopupScreen.Buttons(back, popups.OnCanle, confirm, static () => { }));
        // The dialog's body carries the same NickRule text as the field's placeholder, so it is
        // hidden. The lookup relies on the dialog naming its body "Label_Text"; another name would
        // make this line throw.
        panel.Find("Label_Text")!.Visible = false;
        // The controller gets its labels, field and button before the events are connected, so a
        // handler can't run with a missing reference.
        var nick = holder.AddComponent<nickCtrl>();
        nick._ppCtrl = popups;
        nick.lbNick = current;
        nick.lbCodeText = field;
        nick.loadbtn = confirm;
        confirm.OnClick = nick.OnChangeNick;
        field.OnChanged = nick.OnChange;
        field.OnSubmit = nick.onSubmit;
        popups.nick = nick;
        return panel;
    }

    /// <summary>The flag chooser: a grid of flags, the chosen one ringed, and Confirm.</summary>
    private static UiNode Flags(int number, pvpPopCtrl popups, SceneObject holder)
    {
        // The height holds three rows of flags and the two gaps between them: 3 × 6 units plus 2
        // gaps.
        var grid = new UiNode("Flag_ScrollView") { Layout = new GridLayout(FlagEntry, 6, Space.Gap), Size = new Vector2(0f, (3f * FlagEntry.Y) + (2f * Space.Gap)) };
        // Added before the loop because the entries' press handlers capture it; its grid and popup
        // controller follow once they are built.
        var chooser = holder.AddComponent<flagCtrl>();
        for (var i = 0; i < PvpFlags.Codes.Count; i++)
        {
            var code = PvpFlags.Codes[i];
            // Each handler needs its own copy. The loop variable is shared by all the lambdas, so
            // using it directly would make every flag report Codes.Count, one past the last index.
            var index = i;
            var entry = grid.Add(new Button(flagCtrl.EntryPrefix + code) { Sprite = KitSprites.Button, Color = Palette.Panel, Size = FlagEntry, OnClick = () => chooser.OnUpPartPress(index) });
            // The marker fills the whole entry and stays out of its layout. The flag is added
            // after it and is smaller by Space.Pad in both directions, so a visible marker shows
            // as a border half a pad wide.
            var ring = entry.Add(new Panel("Marker") { Sprite = KitSprites.Button, Color = Palette.Reward, Visible = false, IgnoreLayout = true });
            ring.Stretch();
            // The picture lets the pointer through, so a press on the flag reaches the button
            // under it.
            var picture = entry.Add(new Image("Flag") { Sprite = PvpFlags.Of(code), BlocksPointer = false });
            picture.Place(new Vector2(0.5f, 0.5f), new Vector2(FlagEntry.X - Space.Pad, FlagEntry.Y - Space.Pad));
        }

        var back = Kit.Kit.QuietButton("Btn_Back", PvpTexts.Close);
        var confirm = Kit.Kit.ActionButton("Btn_Ok", PvpTexts.Confirm);
        var panel = PopupScreen.Dialog(number, PvpTexts.ChooseFlag, PvpTexts.ChooseFlag, grid, PopupScreen.Buttons(back, popups.OnCanle, confirm, chooser.OnChangeFlag));
        // Title and body are given the same text here, so the body is hidden to avoid showing it
        // twice.
        panel.Find("Label_Text")!.Visible = false;
        chooser._ppCtrl = popups;
        chooser.entries = grid;
        popups.flag = chooser;
        return panel;
    }

    /// <summary>The help: the pedal and the gear lever, lit in turn by the help's two clips.</summary>
    private static UiNode Help(int number, pvpPopCtrl popups, SceneObject holder)
    {
        // A spacer at either end keeps the two pictures in the middle of the row.
        var pictures = Kit.Kit.Row("Pictures");
        pictures.Add(Kit.Kit.Spacer());
        var pedal = pictures.Add(Step("Pedal", PvpIcons.Drag, PvpTexts.Pedal));
        var shift = pictures.Add(Step("Shift", PvpIcons.Upgrade, PvpTexts.Shift));
        pictures.Add(Kit.Kit.Spacer());
        var panel = PopupScreen.Notice(number, PvpTexts.HelpTitle, PvpTexts.HelpBody, popups.OnOk, PvpTexts.Ok, pictures);
        // The clip player and the help controller share an object of their own, and the player has
        // its clips and its handler before the controller is added.
        var animation = new SceneObject(holder.Runtime, "PvpHelp", holder.Transform);
        var player = animation.AddComponent<ClipPlayer>();
        player.AddClip(StepClip(pvpTutoCtrl.AccelClip));
        player.AddClip(StepClip(pvpTutoCtrl.GearClip));
        // The sampled value runs from 0 to 1 and drives the lit picture from scale 1 and alpha
        // 0.55 up to scale 1.12 and alpha 1; a value of 0.5 gives 1.06 and 0.775. The other
        // picture is reset on each sample, so changing clips in the middle of a pulse leaves
        // nothing enlarged.
        player.ChannelSampled = (_, channel, value) =>
        {
            var lit = channel == pvpTutoCtrl.AccelClip ? pedal : shift;
            var dim = channel == pvpTutoCtrl.AccelClip ? shift : pedal;
            lit.Scale = new Vector2(1f + (0.12f * value));
            lit.Alpha = 0.55f + (0.45f * value);
            dim.Scale = Vector2.One;
            dim.Alpha = 0.55f;
        };
        popups.tuto = animation.AddComponent<pvpTutoCtrl>();
        return panel;
    }

    private static UiNode Step(string name, Engine.Graphics.Sprite icon, string textId)
    {
        // The starting alpha of 0.55 equals the dimmed state in Help's sample handler, so both
        // pictures look unlit until a clip plays.
        var step = new Panel(name) { Sprite = KitSprites.Card, Color = Palette.Panel, Size = new Vector2(HelpPicture + Space.Pad, HelpPicture + (3f * Space.Pad)), Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center }, Alpha = 0.55f };
        step.Add(Kit.Kit.Icon(icon, HelpPicture * 0.6f));
        step.Add(new Label("Label") { TextId = textId, FontSize = TextSize.Caption, Style = Engine.Text.FontStyle.Bold, Color = Palette.Text, Align = TextAlign.Center, ShrinkToFit = true, Size = new Vector2(HelpPicture, 0f) });
        return step;
    }

    /// <summary>A pulse: up, hold, down, over 1.2 seconds.</summary>
    private static Clip StepClip(string name)
    {
        const float seconds = 1.2f;
        var clip = new Clip(name, seconds);
        // The channel bears the clip's own name, which is how the handler in Help tells pedal from
        // gear lever. The value reaches 1 at 0.25 s, stays there until 0.9 s and is back at 0 at
        // 1.2 s, so a finished clip leaves its picture dim.
        clip.SetChannel(string.Empty, name, new FloatCurve([0f, 0.25f, 0.9f, seconds], [0f, 1f, 1f, 0f]));
        return clip;
    }

    /// <summary>The promotion: the new league's cup, tier numeral and level.</summary>
    private static UiNode Promotion(int number, pvpPopCtrl popups)
    {
        var info = Kit.Kit.Row("info");
        // Cup 0 only fills the place until PromotionShown brings the file number of the league
        // reached.
        var cup = info.Add(new Image("Sprite_1") { Sprite = PvpIcons.Cup(0), Size = new Vector2(Space.IconLarge, Space.IconLarge) });
        // The rank and level labels start without text and are named by pvpPopCtrl's constants; no
        // reference to them is handed over, so the names must stay in step with that class.
        info.Add(new Label(pvpPopCtrl.RankLabel) { FontSize = TextSize.Heading, Style = Engine.Text.FontStyle.Heading, Color = Palette.Reward, Size = new Vector2(UiGrid.Unit * 8f, 0f) });
        info.Add(new Label(pvpPopCtrl.LevelLabel) { FontSize = TextSize.Title, Style = Engine.Text.FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Size = new Vector2(UiGrid.Unit * 24f, 0f) });
        popups.PromotionShown += file => cup.Sprite = PvpIcons.Cup(file);
        var panel = PopupScreen.Notice(number, PvpTexts.Promoted, PvpTexts.Leagues, popups.OnOk, PvpTexts.Ok, info);
        panel.Find("Label_Text")!.Visible = false;
        return panel;
    }

    /// <summary>The garage expansion: the price in coins and Buy, enabled only while the coins exceed it.</summary>
    private static UiNode Expansion(int number, pvpPopCtrl popups)
    {
        var back = Kit.Kit.QuietButton("Btn_Back", PvpTexts.Close);
        // Button and price label carry names from pvpPopCtrl, and the price has no text here. Buy
        // calls the same OnOk as the notices' button, so what a press does is settled in that
        // controller.
        var buy = Kit.Kit.ActionButton(pvpPopCtrl.ExpandButton, PvpTexts.Buy);
        buy.Add(Kit.Kit.Icon(Currency.Coin));
        buy.Add(new Label(pvpPopCtrl.NumberLabel) { FontSize = TextSize.Button, Style = Engine.Text.FontStyle.Numbers, Color = Palette.Ink });
        return PopupScreen.Dialog(number, PvpTexts.MoreSpaceTitle, PvpTexts.MoreSpaceBody, PopupScreen.Buttons(back, popups.OnCanle, buy, popups.OnOk));
    }

    /// <summary>The first visit's gift: badges.</summary>
    private static UiNode Reward()
    {
        var row = Kit.Kit.Row("Gift");
        row.Add(Kit.Kit.Spacer());
        row.Add(Kit.Kit.Icon(Currency.Badge, Space.IconLarge / 2f));
        // The amount is written once, when the panel is built, and does not follow later changes.
        row.Add(new Label("Label_Num") { Text = pvpmgr.FirstVisitBadges.ToString(System.Globalization.CultureInfo.InvariantCulture), FontSize = TextSize.Heading, Style = Engine.Text.FontStyle.Numbers, Color = Palette.Of(Currency.Badge) });
        row.Add(Kit.Kit.Spacer());
        return row;
    }
}
