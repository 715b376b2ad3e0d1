using System.Numerics;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Economy;

/// <summary>
/// Two panels of the shared popup: the coupon entry, a box for the code with Cancel and Redeem, and the
/// reward notice that shows the coins of an accepted coupon or of the offerwall.
/// </summary>
public static class CouponPanels
{
    /// <summary>Longest code the box takes.</summary>
    public const int CodeLength = 24;

    /// <summary>Width of each of the two buttons.</summary>
    private const float ButtonWidth = (PopupScreen.DialogWidth - (2f * (KitSprites.ShadowMargin + Space.Wide)) - Space.Gap) / 2f;

    /// <summary>Side of the coin on the reward notice.</summary>
    private const float CoinSide = UiGrid.Unit * 6f;

    /// <summary>The coupon entry, with its check wired to the popup.</summary>
    public static UiNode Entry(int number, WindowCtrl window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var coupon = window.Owner.AddComponent<couponCtrl>();
        coupon.winCtrl = window;
        window.coupon = coupon;

        var code = new InputField("Input")
        {
            Sprite = KitSprites.Button,
            Color = Palette.Panel,
            Size = new Vector2(0f, Space.ButtonHeight),
            MaxLength = CodeLength,
            CaretColor = Palette.Reward,
        };
        code.TextLabel.FontSize = TextSize.Title;
        code.TextLabel.Style = FontStyle.Numbers;
        code.TextLabel.Color = Palette.Text;
        code.Placeholder.TextId = RewardTexts.CouponPlaceholder;
        code.Placeholder.FontSize = TextSize.Body;
        code.Placeholder.Color = Palette.Muted;
        code.Placeholder.VerticalAlign = TextVerticalAlign.Middle;
        code.OnSubmit = _ => coupon.OnChangeNick();
        coupon.lbCodeText = code;
        coupon.lbLoadCode = code.TextLabel;

        var cancel = QuietButton("Btn_Back", RewardTexts.Cancel);
        cancel.OnClick = window.OnBack;
        var redeem = ActionButton("Btn_Ok", RewardTexts.Redeem);
        redeem.OnClick = coupon.OnChangeNick;
        cancel.Size = redeem.Size = new Vector2(ButtonWidth, Space.ButtonHeight);
        return Dialog(number, RewardTexts.CouponTitle, RewardTexts.CouponBody, code, Row("Buttons", cancel, redeem));
    }

    /// <summary>The reward notice: a coin and the amount; OK closes the popup.</summary>
    public static UiNode Reward(int number, WindowCtrl window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var amount = new Label("Label_Num") { FontSize = TextSize.Heading, Style = FontStyle.Numbers, Color = Palette.Of(Currency.Coin) };
        var reward = Row("Reward", Spacer(), Icon(CurrencyIcons.Of(Currency.Coin), CoinSide, "icon_Coin"), amount, Spacer());
        reward.Size = new Vector2(0f, CoinSide);
        var ok = ActionButton("Btn_Ok", PopupTexts.Ok);
        ok.Flex = 1f;
        ok.OnClick = window.OnBack;
        return Dialog(number, RewardTexts.RewardTitle, RewardTexts.RewardBody, reward, Row("Buttons", ok));
    }

    private static UiNode Dialog(int number, string title, string body, params UiNode[] below)
    {
        var heading = Title(title, "Label_Title", TextSize.Heading);
        heading.Align = TextAlign.Center;
        var text = Body(body, "Label_Text");
        text.Align = TextAlign.Center;
        var card = Card("Dialog", [heading, text, .. below]);
        card.Color = Palette.PanelDeep;
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(PopupScreen.DialogWidth, 0f));
        var panel = new UiNode("Panel" + number.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Visible = false };
        panel.Stretch();
        panel.Add(card);
        return panel;
    }
}
