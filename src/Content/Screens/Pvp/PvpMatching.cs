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
/// The matching screen over everything between the PVP lobby and the race: the race kind, the player's card and
/// the rival's with helmet, nick, flag and fee, "VS" between them, the search line, and Refresh and Back when no
/// rival was found.
/// </summary>
public static class PvpMatching
{
    /// <summary>Size of a player's card.</summary>
    public static readonly Vector2 CardSize = new(UiGrid.Unit * 40f, UiGrid.Unit * 46f);

    /// <summary>Builds the screen, hidden, hands it to the controller and puts its view on the host.</summary>
    public static UiNode Build(GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        var view = host.AddComponent<PvpMatchView>();
        view.Ui = ui;
        var root = new Image("PvpMatching") { Sprite = KitSprites.Card, Color = Palette.PanelDeep, Visible = false, BlocksPointer = true };
        root.Stretch(-KitSprites.ShadowMargin);
        view.Kind = root.Add(new Label("Kind") { FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center });
        view.Kind.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 60f, UiGrid.Unit * 6f), new Vector2(0f, UiGrid.Unit * 8f));
        view.Me = PlayerCard(root, "Me", -1f);
        view.Other = PlayerCard(root, "Other", 1f);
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

    public GameUI? Ui { get; set; }
    public UiNode? Root { get; set; }
    public Label? Kind { get; set; }
    public Label? Status { get; set; }
    public CardWidgets? Me { get; set; }
    public CardWidgets? Other { get; set; }

    /// <summary>After the step's work, so a rival found this step shows on this step's picture.</summary>
    protected override void LateUpdate()
    {
        if (Ui?.pvpMatch is not { } match || Root is not { Visible: true })
        {
            return;
        }

        Kind!.TextId = match.City ? PvpRaceTexts.CityRace : PvpRaceTexts.DragRace;
        Fill(Me!, match.Me.Nick, match.Me.Flag, PvpSprites.Face(PvpCardFace.OwnPortrait, match.MePicture), match);
        Fill(Other!, match.Other.Nick, match.Other.Flag, PvpSprites.Face(match.OtherPortrait, match.OtherPicture), match);
        var state = Ui.PvpFlow?.State;
        Status!.TextId = match.Matched ? PvpRaceTexts.Found : state == PvpFlowState.Retry ? PvpRaceTexts.NoRival : PvpRaceTexts.Finding;
        Status.Color = match.Matched ? Palette.Affordable : Palette.Text;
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
