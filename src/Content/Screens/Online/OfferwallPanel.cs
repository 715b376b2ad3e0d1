using System.Numerics;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Online;

/// <summary>
/// The offerwall of this build: a dimmed screen that says plainly that there are no partner offers, so
/// nothing is earned or paid, and a Close that returns to the lobby; and the lobby's button that opens it.
/// </summary>
public sealed class OfferwallPanel : IOfferwallScreen
{
    /// <summary>Width of the card in reference pixels.</summary>
    public const float CardWidth = UiGrid.Unit * 64f;

    /// <summary>Slot of the offers button in the lobby's left column.</summary>
    private const int OffersSlot = 3;

    private readonly UiNode root;
    private Action? closed;

    private OfferwallPanel(UiNode root) => this.root = root;

    /// <summary>Builds the panel over everything and the button in the lobby's HUD, for the offerwall's screen.</summary>
    public static OfferwallPanel Build(UiNode parent, UiNode lobby, GameUI ui)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(lobby);
        ArgumentNullException.ThrowIfNull(ui);
        var button = lobby.Add(LobbyButton.Make("BTN_Offerwall", MainIcons.Gift, OnlineTexts.Offers, onClick: static () => AccountManager.instance.showOfferwall()));
        MainScreen.PlaceInLeftColumn(button, button.Size, MainScreen.LeftColumnSlot(OffersSlot));

        // Behind the lobby's windows, which open over the left column.
        button.SendToBack();
        ui.offerwallBtn = button;

        var root = parent.Add(new Panel("OfferwallWin") { Color = Palette.Shade, Visible = false, BlocksPointer = true });
        root.Stretch();
        var panel = new OfferwallPanel(root);
        var body = Body(OnlineTexts.OffersBody, "Label_Text");
        body.Wrap = true;
        body.Align = TextAlign.Center;
        body.Size = new Vector2(0f, body.FontSize * Label.LineSpacing * 3f);
        var heading = Title(OnlineTexts.OffersTitle, "Label_Title", TextSize.Heading);
        heading.Align = TextAlign.Center;
        var close = ActionButton("BTN_Close", OnlineTexts.Close);
        close.Size = new Vector2(0f, Space.ButtonHeight);
        close.OnClick = panel.Close;
        var card = Card("Card", heading, body, close);
        card.Color = Palette.PanelDeep;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(CardWidth, 0f));
        root.Add(card);
        return panel;
    }

    /// <inheritdoc/>
    public void Show(Action closed)
    {
        this.closed = closed;
        root.Visible = true;
        GameManager.instance.OnBack = Close;
    }

    private void Close()
    {
        if (!root.Visible)
        {
            return;
        }

        root.Visible = false;
        if (GameManager.instance.OnBack == Close)
        {
            GameManager.instance.OnBack = null;
        }

        var then = closed;
        closed = null;
        then?.Invoke();
    }
}
