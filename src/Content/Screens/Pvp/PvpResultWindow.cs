/*
 * Builds the PVP result window and connects it to its view, its result and the race manager. Build
 * returns the hidden shade with the card inside, and the caller has to add it to a parent. The
 * nodes that change are handed to a PvpResultView on the host, which fills them while the window
 * is visible. The manager receives the shade as resultWin, and its OnResultOk answers the OK
 * button. Positions on the card are fixed offsets that depend on one another, above all those of
 * the pot, fee panels and tokens.
 */
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp;

/// <summary>
/// The PVP result window: win or defeat, both drivers with helmet, nick and finish time, and the pot between the
/// two fee panels, the fees flying into it as it counts up; OK goes back to the PVP lobby.
/// </summary>
public static class PvpResultWindow
{
    /// <summary>Size of the window.</summary>
    public static readonly Vector2 WindowSize = new(UiGrid.Unit * 72f, UiGrid.Unit * 60f);

    /// <summary>Builds the window, hidden, and its view on the host.</summary>
    public static UiNode Build(SceneObject host, pvpResultCtrl result, pvpmgr manager)
    {
        ArgumentNullException.ThrowIfNull(host);
        ArgumentNullException.ThrowIfNull(result);
        ArgumentNullException.ThrowIfNull(manager);
        var view = host.AddComponent<PvpResultView>();
        view.Result = result;
        // The shade is the window's root: showing or hiding it takes the card along, and it keeps
        // presses from reaching what lies beneath.
        var shade = new Image("PvpResult") { Sprite = KitSprites.Card, Color = Palette.Shade, Visible = false, BlocksPointer = true };
        // The negative margin pushes the card sprite's shadow border outside the parent's edges,
        // so the shade covers the parent fully.
        shade.Stretch(-KitSprites.ShadowMargin);
        var card = Card("Card");
        // The children are placed by anchor and offset, so the card's own layout is removed; it
        // would arrange them itself.
        card.Layout = null;
        card.Place(new Vector2(0.5f, 0.5f), WindowSize);
        shade.Add(card);
        view.Title = card.Add(new Label("Title") { FontSize = TextSize.Heading + 8f, Style = FontStyle.Heading, Color = Palette.Reward, Align = TextAlign.Center });
        view.Title.Place(new Vector2(0.5f, 0f), new Vector2(WindowSize.X - Space.Pad, UiGrid.Unit * 7f), new Vector2(0f, KitSprites.ShadowMargin + Space.Pad));
        view.MeRow = Driver(card, "Me", PvpRaceTexts.You, 0f);
        // The second row starts 9 units below the first. Rows are 8 units high, so they cover 13
        // to 21 and 22 to 30 units from the top, with 1 unit between them.
        view.FoeRow = Driver(card, "Foe", PvpRaceTexts.Rival, UiGrid.Unit * 9f);
        var pot = card.Add(new Image("Pot") { Sprite = KitSprites.Pill, Color = Palette.PanelDeep, Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center } });
        pot.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 22f, UiGrid.Unit * 7f), new Vector2(0f, UiGrid.Unit * 36f));
        // Cube and badge are both built, and the view shows one of them depending on whether the
        // race was a city race.
        view.PotCube = pot.Add(Icon(PvpIcons.Cube, Space.IconSmall + Space.Gap));
        view.PotBadge = pot.Add(Icon(Currency.Badge, Space.IconSmall + Space.Gap));
        view.PotLabel = pot.Add(new Label("lbReward") { Text = "0", FontSize = TextSize.Heading, Style = FontStyle.Numbers, Color = Palette.Reward });
        var potCaption = card.Add(new Label("PotCaption") { TextId = PvpRaceTexts.Pot, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Muted, Align = TextAlign.Center });
        // The caption covers 32.5 to 35.5 units, between the rival's row ending at 30 and the pot
        // starting at 36.
        potCaption.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 20f, UiGrid.Unit * 3f), new Vector2(0f, UiGrid.Unit * 32.5f));
        view.MeFee = Fee(card, "meEntry", -1f);
        view.FoeFee = Fee(card, "foeEntry", 1f);
        var tokens = card.Add(new UiNode("entryMove") { BlocksPointer = false });
        // This tiny node marks the middle of the pot, 36 + 7 / 2 = 39.5 units down. Token
        // positions count from here, so moving the pot means moving this too.
        tokens.Place(new Vector2(0.5f, 0f), new Vector2(1f, 1f), new Vector2(0f, UiGrid.Unit * 39.5f));
        // The order matters: the view treats the first TokenCount tokens as coming from the left
        // and the rest as coming from the right, and keeps one age for each.
        for (var i = 0; i < pvpResultCtrl.TokenCount * 2; i++)
        {
            var token = tokens.Add(new Image("Token") { Sprite = PvpIcons.Cube, Visible = false });
            token.Place(new Vector2(0.5f, 0.5f), new Vector2(Space.IconSmall, Space.IconSmall));
            view.Tokens.Add(token);
        }

        var ok = ActionButton("BTN_OK", PvpRaceTexts.Ok);
        // Anchored to the bottom edge, so the negative offset lifts the button above the shadow
        // and padding.
        ok.Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 24f, Space.ButtonHeight), new Vector2(0f, -(KitSprites.ShadowMargin + Space.Pad)));
        ok.OnClick = manager.OnResultOk;
        card.Add(ok);
        view.Root = shade;
        manager.resultWin = shade;
        return shade;
    }

    /// <summary>
    /// Adds one driver's row, down units below the first, and returns the parts the view rewrites.
    /// The root is an Image because the view tints it for the winner.
    /// </summary>
    private static PvpResultView.DriverRow Driver(UiNode card, string name, string captionId, float down)
    {
        var row = card.Add(new Image(name) { Sprite = KitSprites.Pill, Color = Palette.PanelRaised });
        row.Place(new Vector2(0.5f, 0f), new Vector2(WindowSize.X - (UiGrid.Unit * 8f), UiGrid.Unit * 8f), new Vector2(0f, UiGrid.Unit * 13f + down));
        // Portrait 0 stands in until the view sets the real picture. PvpSprites.Portrait throws
        // when the game manager holds no portraits, so those must be there before the window is
        // built.
        var picture = row.Add(new Image("Tex") { Sprite = PvpSprites.Portrait(0) });
        picture.Place(new Vector2(0f, 0.5f), new Vector2(UiGrid.Unit * 7f, UiGrid.Unit * 7f), new Vector2(UiGrid.Unit * 0.5f, 0f));
        var caption = row.Add(new Label("Caption") { TextId = captionId, FontSize = TextSize.Small, Style = FontStyle.Heading, Color = Palette.Muted });
        caption.Place(new Vector2(0f, 0f), new Vector2(UiGrid.Unit * 26f, UiGrid.Unit * 3f), new Vector2(UiGrid.Unit * 9f, UiGrid.Unit * 0.5f));
        var nick = row.Add(new Label("lbName") { FontSize = TextSize.Body, Style = FontStyle.Heading, Color = Palette.Text });
        // The nick hangs from the row's bottom edge and the caption from its top, both starting 9
        // units in, to the right of the 7-unit picture.
        nick.Place(new Vector2(0f, 1f), new Vector2(UiGrid.Unit * 30f, UiGrid.Unit * 4f), new Vector2(UiGrid.Unit * 9f, -UiGrid.Unit * 0.5f));
        var time = row.Add(new Label("lbTime") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Right });
        time.Place(new Vector2(1f, 0.5f), new Vector2(UiGrid.Unit * 20f, UiGrid.Unit * 5f), new Vector2(-UiGrid.Unit * 2f, 0f));
        return new PvpResultView.DriverRow(row, picture, nick, time);
    }

    private static PvpResultView.FeePanel Fee(UiNode card, string name, float side)
    {
        var panel = card.Add(new Image(name) { Sprite = KitSprites.Pill, Color = Palette.PanelDeep, Layout = new StackLayout(horizontal: true, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center } });
        // A side of -1 puts the panel left of the pot and 1 puts it right. The 23 units must equal
        // PvpResultView.FeeDistance, where the tokens start, and the panel's middle at 37 + 2.5 =
        // 39.5 units lines up with the pot's.
        panel.Place(new Vector2(0.5f, 0f), new Vector2(UiGrid.Unit * 14f, UiGrid.Unit * 5f), new Vector2(side * UiGrid.Unit * 23f, UiGrid.Unit * 37f));
        var cube = panel.Add(Icon(PvpIcons.Cube, Space.IconSmall));
        cube.Name = "Ref_Trophy";
        var badge = panel.Add(Icon(Currency.Badge));
        badge.Name = "Ref_Badge";
        var amount = panel.Add(new Label("Label_Num") { FontSize = TextSize.Body, Style = FontStyle.Numbers, Color = Palette.Text });
        return new PvpResultView.FeePanel(cube, badge, amount);
    }
}
