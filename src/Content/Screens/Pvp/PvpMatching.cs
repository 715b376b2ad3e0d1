using System.Globalization;
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The matching screen over everything between the PVP lobby and the race: the painted place of the race kind
/// behind a band across the middle, the race kind, the player's card and the rival's with helmet, nick, flag and fee, "VS" between them, the search
/// line, and Refresh and Back when no rival was found. While the rival is sought its card pulses rings about the
/// cycling helmets and holds blank bars where the nick and flag will come.
/// </summary>
public static class PvpMatching
{
    /// <summary>Opacity of the band behind the cards, through which the painted place still shows.</summary>
    private const float BandAlpha = 0.6f;

    /// <summary>Size of a player's card.</summary>
    public static readonly Vector2 CardSize = new(UiGrid.Unit * 40f, UiGrid.Unit * 46f);

    /// <summary>Builds the screen, hidden, hands it to the controller and puts its view on the host.</summary>
    public static UiNode Build(GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var view = host.AddComponent<PvpMatchView>();
        view.Ui = ui;
        var root = new Image("PvpMatching") { Sprite = PvpBackdrops.Drag, Visible = false, BlocksPointer = true };
        root.Stretch();
        view.Backdrop = root;
        var band = root.Add(new Image("Band") { Color = Palette.PanelDeep.WithAlpha(BandAlpha) });
        band.Place(new Vector2(0.5f, 0.5f), new Vector2(UiGrid.Unit * 260f, CardSize.Y + (UiGrid.Unit * 8f)), new Vector2(0f, -UiGrid.Unit * 2f));
        view.Kind = root.Add(new Label("Kind") { FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center });
        view.Kind.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 60f, UiGrid.Unit * 6f), new Vector2(0f, UiGrid.Unit * 8f));
        view.Me = PlayerCard(root, "Me", -1f);
        view.Other = PlayerCard(root, "Other", 1f);
        view.Search = SearchMarks(root);
        var versus = root.Add(new Label("Versus") { TextId = PvpRaceTexts.Versus, FontSize = TextSize.Heading + 24f, Style = FontStyle.Heading, Color = Palette.Action, Align = TextAlign.Center });
        versus.Place(new Vector2(0.5f, 0.5f), new Vector2(UiGrid.Unit * 16f, UiGrid.Unit * 10f), new Vector2(0f, -UiGrid.Unit * 2f));
        view.Status = root.Add(new Label("Status") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center });
        view.Status.Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 80f, UiGrid.Unit * 5f), new Vector2(0f, -UiGrid.Unit * 17f));
        var buttons = root.Add(Row("Buttons"));
        buttons.Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 52f, Space.ButtonHeight), new Vector2(0f, -UiGrid.Unit * 8f));
        var back = QuietButton("BTN_Back", PvpRaceTexts.Back);
        back.Flex = 1f;
        back.Visible = false;
        back.OnClick = ui.OnPVPBack;
        var refresh = ActionButton("BTN_Refresh", PvpRaceTexts.Refresh);
        refresh.Flex = 1f;
        refresh.Visible = false;
        refresh.OnClick = ui.OnPVPRefresh;
        buttons.Add(back);
        buttons.Add(refresh);
        ui.pvpMatch = new PvpMatchScreen { Root = root, Refresh = refresh, Back = back };
        view.Root = root;
        return root;
    }

    /// <summary>The rival card's searching look: rings about the helmet and blank bars for the nick and the flag.</summary>
    private static PvpMatchView.SearchWidgets SearchMarks(UiNode root)
    {
        var card = root.FindChild("Other")!;
        var rings = new Image[PvpMatchView.RingCount];
        for (var k = 0; k < rings.Length; k++)
        {
            rings[k] = card.Add(new Image("Ring" + k.ToString(CultureInfo.InvariantCulture)) { Sprite = PvpSprites.SearchRing, Color = Palette.Action });
            rings[k].Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 22f, UiGrid.Unit * 22f), new Vector2(0f, UiGrid.Unit * 4f));
        }

        var nick = card.Add(new Image("NickBar") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised });
        nick.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 24f, UiGrid.Unit * 3f), new Vector2(0f, UiGrid.Unit * 31f));
        var flag = card.Add(new Image("FlagBar") { Sprite = KitSprites.Pill, Color = Palette.PanelRaised });
        flag.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 8f, UiGrid.Unit * 3f), new Vector2(0f, UiGrid.Unit * 35.5f));
        return new PvpMatchView.SearchWidgets(rings, nick, flag);
    }

    private static PvpMatchView.CardWidgets PlayerCard(UiNode root, string name, float side)
    {
        var card = new Image(name) { Sprite = KitSprites.Card, Color = Palette.Panel };
        card.Place(new Vector2(0.5f, 0.5f), CardSize, new Vector2(side * ((CardSize.X / 2f) + UiGrid.Unit * 10f), -UiGrid.Unit * 2f));
        root.Add(card);
        var picture = card.Add(new Image("Texture_Pic") { Sprite = PvpSprites.Portrait(pvpAICarStat.DefaultPortrait) });
        picture.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 22f, UiGrid.Unit * 22f), new Vector2(0f, UiGrid.Unit * 4f));
        var title = card.Add(new Label("Caption") { TextId = side < 0f ? PvpRaceTexts.You : PvpRaceTexts.Rival, FontSize = TextSize.Caption, Style = FontStyle.Heading, Color = Palette.Muted, Align = TextAlign.Center });
        title.Place(new Vector2(0.5f, 0f), new Vector2(CardSize.X - Space.Pad, UiGrid.Unit * 3f), new Vector2(0f, UiGrid.Unit * 27f));
        var nick = card.Add(new Label("Label_Name") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, Align = TextAlign.Center });
        nick.Place(new Vector2(0.5f, 0f), new Vector2(CardSize.X - Space.Pad, UiGrid.Unit * 4f), new Vector2(0f, UiGrid.Unit * 30.5f));
        var flag = card.Add(new Image("Sprite_Flag") { Sprite = PvpFlags.Of(null) });
        flag.Place(new Vector2(0.5f, 0f), PvpInfoCards.FlagSize, new Vector2(0f, UiGrid.Unit * 35f));
        var fee = card.Add(new Image("EntryFee") { Sprite = KitSprites.Pill, Color = Palette.PanelDeep, Layout = new StackLayout(horizontal: true, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center } });
        fee.Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 16f, UiGrid.Unit * 4f), new Vector2(0f, -UiGrid.Unit * 2f));
        var cube = fee.Add(Icon(PvpIcons.Cube, Space.IconSmall));
        cube.Name = "Ref_Trophy";
        var badge = fee.Add(Icon(Currency.Badge));
        badge.Name = "Ref_Badge";
        var amount = fee.Add(new Label("Label_Num") { FontSize = TextSize.Body, Style = FontStyle.Numbers, Color = Palette.Text });
        return new PvpMatchView.CardWidgets(picture, nick, flag, cube, badge, amount);
    }
}

/// <summary>Keeps the matching screen's cards, search line and buttons in step with the race road.</summary>
public sealed class PvpMatchView : Component
{
    /// <summary>The widgets of one card.</summary>
    public sealed record CardWidgets(Image Picture, Label Nick, Image Flag, UiNode Cube, UiNode Badge, Label Fee);

    /// <summary>The rival card's searching look.</summary>
    public sealed record SearchWidgets(Image[] Rings, Image NickBar, Image FlagBar);

    /// <summary>Rings pulsing out from the rival's helmet at once, evenly apart in their pulse.</summary>
    public const int RingCount = 2;

    /// <summary>Seconds a ring takes to grow from the helmet's size and fade out.</summary>
    private const float RingSeconds = 1.6f;

    /// <summary>How much larger than the helmet a ring grows before it has faded.</summary>
    private const float RingGrowth = 0.45f;

    /// <summary>Opacity of the rival's empty card while the screen offers Refresh and Back.</summary>
    private const float RetryCardAlpha = 0.55f;

    /// <summary>Pulses per second of the blank bars' brightness.</summary>
    private const float BarPulsesPerSecond = 0.8f;

    public GameUI? Ui { get; set; }
    public UiNode? Root { get; set; }
    public Image? Backdrop { get; set; }
    public Label? Kind { get; set; }
    public Label? Status { get; set; }
    public CardWidgets? Me { get; set; }
    public CardWidgets? Other { get; set; }
    public SearchWidgets? Search { get; set; }

    /// <summary>After the step's work, so a rival found this step shows on this step's picture.</summary>
    protected override void LateUpdate()
    {
        if (Ui?.pvpMatch is not { } match || Root is not { Visible: true })
        {
            return;
        }

        Kind!.TextId = match.City ? PvpRaceTexts.CityRace : PvpRaceTexts.DragRace;
        Backdrop!.Sprite = match.City ? PvpBackdrops.City : PvpBackdrops.Drag;
        Fill(Me!, match.Me.Nick, match.Me.Flag, PvpSprites.Face(PvpCardFace.OwnPortrait, match.MePicture), match);
        Fill(Other!, match.Other.Nick, match.Other.Flag, PvpSprites.Face(match.OtherPortrait, match.OtherPicture), match);
        var state = Ui.PvpFlow?.State;
        Status!.TextId = match.Matched ? PvpRaceTexts.Found : state == PvpFlowState.Retry ? PvpRaceTexts.NoRival : PvpRaceTexts.Finding;
        Status.Color = match.Matched ? Palette.Affordable : Palette.Text;
        ShowSearch(!match.Matched && state != PvpFlowState.Retry);

        // With no rival found the empty card steps back, so the eye goes to the line and the buttons under it.
        if (Other!.Picture.Parent is { } rivalCard)
        {
            rivalCard.Alpha = state == PvpFlowState.Retry && !match.Matched ? RetryCardAlpha : 1f;
        }
    }

    /// <summary>The rings grow and fade one after another; the blank bars breathe, so the card reads as busy.</summary>
    private void ShowSearch(bool searching)
    {
        if (Search is not { } search)
        {
            return;
        }

        var now = (float)Time.RealTime;
        for (var k = 0; k < search.Rings.Length; k++)
        {
            var ring = search.Rings[k];
            ring.Visible = searching;
            var age = ((now / RingSeconds) + ((float)k / search.Rings.Length)) % 1f;
            ring.Scale = new Vector2(1f + (RingGrowth * age));
            ring.Alpha = 1f - age;
        }

        var glow = 0.55f + (0.45f * MathF.Sin(now * MathF.Tau * BarPulsesPerSecond));
        search.NickBar.Visible = searching;
        search.FlagBar.Visible = searching;
        search.NickBar.Alpha = glow;
        search.FlagBar.Alpha = glow;
    }

    private static void Fill(CardWidgets card, string nick, string flag, Engine.Graphics.Sprite picture, PvpMatchScreen match)
    {
        card.Nick.Text = nick;
        card.Flag.Visible = flag.Length > 0;
        card.Flag.Sprite = PvpFlags.Of(flag);
        card.Picture.Sprite = picture;
        card.Cube.Visible = !match.City;
        card.Badge.Visible = match.City;
        card.Fee.Text = match.Fee.ToString(CultureInfo.InvariantCulture);
    }
}
