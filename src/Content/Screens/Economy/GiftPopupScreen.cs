/*
 * Builds the gift popup's node tree and connects it to its component and the game's controller.
 * Build makes the dimmed root, adds one panel per gift kind, using Offer for kinds with a
 * currency, then binds root and panels to a popUpGift component. Panels are matched to gift kinds
 * by position, so their order is part of the contract with that component.
 */
using System.Numerics;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Screens.Main;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// The gift popup: a dialog over a dimmed screen with the offered reward, large, and two buttons. The accept
/// button carries the offer bar, a gold strip along its foot that drains while the offer lasts.
/// </summary>
public static class GiftPopupScreen
{
    /// <summary>Side of the reward's picture in reference pixels.</summary>
    private const float RewardIconSide = UiGrid.Unit * 7f;

    /// <summary>Height of the offer bar in reference pixels.</summary>
    private const float BarHeight = UiGrid.Unit * 0.75f;

    /// <summary>Width of each of the two buttons.</summary>
    private const float ButtonWidth = (PopupScreen.DialogWidth - (2f * (KitSprites.ShadowMargin + Space.Wide)) - Space.Gap) / 2f;

    /// <summary>Builds the popup, hidden, with its component under <paramref name="host"/>, and hands it to the controller.</summary>
    public static popUpGift Build(UiNode parent, GameUI ui, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(host);
        // Stops taps from reaching the screen beneath while the popup is up.
        var root = parent.Add(new UiNode("PopUpGift") { BlocksPointer = true });
        root.Stretch();
        // Added before the panels so that it lies behind them.
        root.Add(new Panel("Shade") { Color = Palette.Shade }).Stretch();
        (Currency? Currency, string Name)[] kinds =
        [
            (Currency.Exp, RewardTexts.ExpName),
            (Currency.Coin, RewardTexts.CoinName),
            (Currency.Dollar, RewardTexts.DollarName),
            (Currency.Badge, RewardTexts.BadgeName),
            (null, RewardTexts.GiftTitle),
            (Currency.EvoCube, RewardTexts.TrophyName),
        ];
        var panels = new UiNode[popUpGift.PanelCount];
        for (var i = 0; i < panels.Length; i++)
        {
            // Index 4 has no currency and gets an empty node, which keeps the later panel at index
            // 5. The kinds table must have at least PanelCount entries, or this lookup throws.
            panels[i] = root.Add(kinds[i].Currency is { } currency ? Offer(i, currency, kinds[i].Name) : new UiNode(PanelName(i)));
        }

        var gift = new SceneObject(host.Runtime, "PopUpGift", host.Transform).AddComponent<popUpGift>();
        // Needs the finished panels, so it follows the loop. The controller then receives both the
        // root node and the component.
        gift.Bind(root, panels);
        ui.mainBTN[GameUI.GiftPopupSlot] = root;
        ui.giftPopup = gift;
        return gift;
    }

    /// <summary>
    /// Shared by real and empty panels, so names run Panel0, Panel1 and on, with the same digits in
    /// any culture.
    /// </summary>
    private static string PanelName(int index) => "Panel" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static UiNode Offer(int index, Currency currency, string nameId)
    {
        var heading = Title(RewardTexts.GiftTitle, "Label_Title", TextSize.Heading);
        heading.Align = TextAlign.Center;
        var gift = Icon(MainIcons.Gift, Space.IconLarge, "icon_Gift");
        gift.Color = Palette.Reward;

        // Gets no text here, since the amount depends on the gift being offered.
        var amount = new Label("Label_Num") { FontSize = TextSize.Heading, Style = FontStyle.Numbers, Color = Palette.Of(currency) };
        var name = Caption(nameId, "Label_Kind");
        var reward = Row("Reward", Spacer(), Icon(CurrencyIcons.Of(currency), RewardIconSide, "icon_Reward"), Column("Amount", amount, name), Spacer());
        reward.Size = new Vector2(0f, RewardIconSide);

        var body = Body(RewardTexts.GiftBody, "Label_Text");
        body.Align = TextAlign.Center;

        // Neither button gets a click handler here; their names come from popUpGift's constants
        // and should stay tied to them.
        var back = QuietButton(popUpGift.BackName, RewardTexts.GiftDecline);
        var take = ActionButton(popUpGift.AcceptName, RewardTexts.GiftTake);
        // Two of these widths and one gap fill the card's inner width exactly.
        back.Size = take.Size = new Vector2(ButtonWidth, Space.ButtonHeight);
        // Left out of the button's layout so that it does not shift the caption, and transparent
        // to the pointer so that a tap on the strip still presses the button.
        var bar = take.Add(new Image("Bar") { Sprite = KitSprites.Pill, Color = Palette.Reward, IgnoreLayout = true, BlocksPointer = false });
        // Anchored at the foot's middle and raised by Space.Half, with Space.Pad free at either
        // end.
        bar.Place(new Vector2(0.5f, 1f), new Vector2(ButtonWidth - (2f * Space.Pad), BarHeight), new Vector2(0f, -Space.Half));
        bar.FillAmount = 1f;

        var card = Card("Dialog", Row("Top", Spacer(), gift, Spacer()), heading, reward, body, Row("Buttons", back, take));
        card.Color = Palette.PanelDeep;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(PopupScreen.DialogWidth, 0f));
        // Starts hidden, so that adding the panels does not show several offers at once.
        var panel = new UiNode(PanelName(index)) { Visible = false };
        panel.Stretch();
        panel.Add(card);
        return panel;
    }
}
