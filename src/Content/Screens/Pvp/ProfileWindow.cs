/*
 * Builds the player's PVP profile window once, hidden, then shows, fills and hides it on demand.
 * Build creates the nodes and an accountCtrl whose handlers the picture, nick and flag buttons
 * call; when that controller raises its change event, Refresh copies the profile into the nodes
 * again. Open and Close are a pair: they switch the camera and the lobby buttons in opposite
 * directions and share the game's single back slot, GameManager.instance.OnBack. The league rows
 * live in parallel arrays that LeagueLine must fill before Refresh first runs.
 */
using System.Globalization;
using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The profile window on the right half of the PVP lobby: the picture, the nick and the flag, each with its
/// button, and the six leagues with their entry scores, the player's league marked and its gauge filled.
/// </summary>
public sealed class ProfileWindow
{
    /// <summary>Side of the picture.</summary>
    private const float PictureSide = UiGrid.Unit * 12f;

    /// <summary>Height of the card with the picture, the nick and the flag.</summary>
    private const float IdentityHeight = UiGrid.Unit * 25f;

    /// <summary>Height of a league line.</summary>
    private const float LeagueHeight = UiGrid.Unit * 6f;

    private readonly Panel window;
    private readonly accountCtrl controller;
    private readonly Label nick;
    private readonly Image flag;
    /// <summary>
    /// These four arrays share one index, the position in accountCtrl.LeagueRows. Their length is
    /// fixed at six, so a seventh league row would throw in LeagueLine, and a gauge entry without a
    /// built line would meet null in Refresh.
    /// </summary>
    private readonly Gauge[] gauges = new Gauge[6];
    private readonly UiNode[] marks = new UiNode[6];
    private readonly Image[] cups = new Image[6];
    private readonly Label[] points = new Label[6];
    private readonly Content.Online.PictureSlot own = new("own-profile");
    private readonly Image picture;
    private readonly Image placeholder;

    private ProfileWindow(Panel window, accountCtrl controller, Label nick, Image flag, Image picture, Image placeholder)
    {
        this.window = window;
        this.controller = controller;
        this.nick = nick;
        this.flag = flag;
        this.picture = picture;
        this.placeholder = placeholder;
    }

    /// <summary>Raised when the nick, flag or picture changed.</summary>
    public event Action? Changed;

    /// <summary>Builds the window under a parent, its controller on an object under the host.</summary>
    public static ProfileWindow Build(UiNode parent, pvpmgr manager, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(host);
        var close = Kit.Kit.QuietButton("Btn_Close", PvpTexts.Close);
        // Goes through the back slot rather than calling Close, so the button and the back action
        // take the same path. The view does not exist yet at this point, which is why nothing is
        // captured.
        close.OnClick = static () => GameManager.RunAndClearBack();
        var (window, list) = SideWindow.Build(parent, "AccountWin", PvpTexts.Profile, close);
        // Open returns early while the window is visible, so it has to start hidden.
        window.Visible = false;
        var controller = new SceneObject(host.Runtime, "AccountWin", host.Transform).AddComponent<accountCtrl>();
        // Unlike parent and host, the manager is not checked for null; Open and Close skip their
        // camera and button calls when it is missing.
        controller.Manager = manager;

        var identity = list.Content.Add(new Panel("Identity") { Sprite = KitSprites.Card, Color = Palette.Panel, Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center }, Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Gap), Size = new Vector2(0f, IdentityHeight) });
        var pictureButton = identity.Add(new Button("userTex") { Sprite = KitSprites.Card, Color = Palette.PanelRaised, Size = new Vector2(PictureSide, PictureSide), OnClick = controller.OnPickupImage });
        var placeholder = pictureButton.Add(Kit.Kit.Icon(PvpIcons.Profile, PictureSide * 0.7f));
        placeholder.Place(new Vector2(0.5f, 0.5f), new Vector2(PictureSide * 0.7f, PictureSide * 0.7f));
        // Lies in the same button as the placeholder icon and starts hidden; Refresh shows one of
        // the two.
        var picture = pictureButton.Add(new Image("Picture") { CornerRadius = Radius.Button, Visible = false });
        picture.Stretch(KitSprites.ShadowMargin);
        var words = identity.Add(Kit.Kit.Column("Words"));
        words.Add(Kit.Kit.Caption(PvpTexts.Nickname));
        var nickRow = words.Add(Kit.Kit.Row("NickRow"));
        var nick = nickRow.Add(new Label("Label_Nick") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f });
        var nickButton = nickRow.Add(SmallButton("BTN_Nick", PvpIcons.Edit, controller.OnChangeNick));
        words.Add(Kit.Kit.Caption(PvpTexts.Flag));
        var flagRow = words.Add(Kit.Kit.Row("FlagRow"));
        var flagButton = flagRow.Add(new Button("BTN_Flag") { Sprite = KitSprites.Button, Color = Palette.PanelRaised, Size = new Vector2(UiGrid.Unit * 9f, UiGrid.Unit * 6f), OnClick = controller.OnChangeFlag });
        var flag = flagButton.Add(new Image("Sprite_Flag") { Size = new Vector2(UiGrid.Unit * 6f, UiGrid.Unit * 4f) });
        flag.Place(new Vector2(0.5f, 0.5f), flag.Size);
        words.Add(Kit.Kit.Caption(PvpTexts.PictureHint, "PictureHint"));
        _ = nickButton;

        var view = new ProfileWindow(window, controller, nick, flag, picture, placeholder);
        list.Content.Add(Kit.Kit.Title(PvpTexts.Leagues, "LeaguesTitle", TextSize.Button));
        // All lines are built before Refresh is subscribed below, because Refresh indexes the
        // arrays they fill.
        for (var i = 0; i < accountCtrl.LeagueRows.Count; i++)
        {
            view.LeagueLine(list.Content, i);
        }

        // Handlers run in the order they were added, so the window is up to date before outside
        // listeners hear of the change. The relay reads view.Changed when it is raised, so
        // listeners added after Build are reached too.
        controller.Changed += view.Refresh;
        controller.Changed += () => view.Changed?.Invoke();
        return view;
    }

    /// <summary>Opens the window over the lobby; the back slot closes it.</summary>
    public void Open()
    {
        // A second call while open would otherwise run the back slot, which by then holds Close,
        // and shut the window.
        if (window.Visible)
        {
            return;
        }

        // Must come before OnBack is set below: it lets whatever holds the slot finish first, and
        // run afterwards it would trigger this window's own Close.
        GameManager.RunAndClearBack();
        Refresh();
        window.Visible = true;
        window.PopIn();
        controller.Manager?.setRtsCam(false);
        controller.Manager?.ShowLobbyButtons(false);
        GameManager.instance.OnBack = Close;
    }

    /// <summary>Fills the window from the PVP profile.</summary>
    public void Refresh()
    {
        // Without a profile the nodes keep their last contents; Open still shows the window.
        if (PVPmgr.instance?.pvp is not { } profile)
        {
            return;
        }

        nick.Text = profile.userNick;
        flag.Sprite = PvpFlags.Of(profile.userFlag);
        // Show comes before own.Sprite is read, and its result decides between the picture and the
        // placeholder, so exactly one is visible.
        var shown = own.Show(AccountManager.instance.getMyTexture);
        picture.Sprite = own.Sprite;
        picture.Visible = shown;
        placeholder.Visible = !shown;
        // Entry i of the gauges is paired with LeagueRows[i], so both must keep the same order.
        var leagues = accountCtrl.LeagueGauges(profile);
        for (var i = 0; i < leagues.Length; i++)
        {
            var row = pvpraceStatus.Get(accountCtrl.LeagueRows[i]);
            cups[i].Sprite = PvpIcons.Cup(row.Rank_File);
            // Grouped for the player's culture without decimals: 1500 reads "1,500" under en-US.
            points[i].Text = row.Rank_Point.ToString("N0", CultureInfo.CurrentCulture);
            gauges[i].Show(leagues[i].Fill, leagues[i].Fill);
            if (marks[i].Visible != leagues[i].Current)
            {
                marks[i].Visible = leagues[i].Current;
            }
        }
    }

    private void Close()
    {
        GameManager.instance.OnBack = null;
        window.Visible = false;
        controller.Manager?.setRtsCam(true);
        controller.Manager?.ShowLobbyButtons(true);
    }

    /// <summary>
    /// Adds one league row and stores its parts at the given index, which must be 0 to 5. The cup
    /// drawn from the index is provisional, since Refresh replaces it with the row's Rank_File, and
    /// the points stay empty until then.
    /// </summary>
    private void LeagueLine(UiNode list, int index)
    {
        var line = list.Add(new Panel("League" + index.ToString(CultureInfo.InvariantCulture)) { Sprite = KitSprites.Card, Color = Palette.Panel, Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Center }, Padding = UiPadding.Symmetric(KitSprites.ShadowMargin + Space.Gap, 0f), Size = new Vector2(0f, LeagueHeight) });
        // Added first and left out of the layout, so the translucent highlight covers the whole
        // line without taking a place beside the cup, gauge and points.
        var mark = line.Add(new Panel("selectSlot") { Sprite = KitSprites.Card, Color = Palette.Action.WithAlpha(0.35f), IgnoreLayout = true, Visible = false });
        mark.Stretch();
        cups[index] = line.Add(Kit.Kit.Icon(PvpIcons.Cup(index), Space.IconSmall + Space.Gap));
        var gauge = line.Add(Kit.Kit.Gauge(Palette.Reward, "spGage"));
        gauge.Flex = 1f;
        points[index] = line.Add(new Label("lbPoint") { FontSize = TextSize.Caption, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Right, Size = new Vector2(UiGrid.Unit * 10f, 0f) });
        gauges[index] = gauge;
        marks[index] = mark;
    }

    private static Button SmallButton(string name, Engine.Graphics.Sprite icon, Action onClick)
    {
        var button = new Button(name) { Sprite = KitSprites.Button, Color = Palette.PanelRaised, Size = new Vector2(UiGrid.Unit * 6f, UiGrid.Unit * 6f), OnClick = onClick };
        button.Add(Kit.Kit.Icon(icon, Space.IconSmall)).Place(new Vector2(0.5f, 0.5f), new Vector2(Space.IconSmall, Space.IconSmall));
        return button;
    }
}
