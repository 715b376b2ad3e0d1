/*
 * Turns a panel number into a finished popup node whose buttons call straight back into the given
 * window controller. Purchase, sale and paid refresh share one pair of answers, OnCoinBack to
 * decline and OnCoinOk to accept, so the controller itself has to know which question is open. The
 * full-storage notice also answers through OnCoinOk, while the help closes through OnBack. A
 * number that matches no case yields the help rather than an exception.
 */
using System.Globalization;
using Yorbline.Content.Screens.Lobby;
using Yorbline.Content.Theme;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>The popup's panels of the materials page: purchase, full storage, sale, paid refresh and the help.</summary>
internal static class MaterialPanels
{
    /// <summary>Builds panel <paramref name="number"/>, wired to the popup's answers.</summary>
    public static UiNode Build(int number, WindowCtrl window) => number switch
    {
        GameUI.MaterialBuyPanel => PopupScreen.Question(number, MaterialTexts.BuyTitle, MaterialTexts.BuyBody, PopupTexts.NotNow, window.OnCoinBack, MaterialTexts.Buy, window.OnCoinOk),
        GameUI.FullStoragePanel => PopupScreen.Notice(number, MaterialTexts.FullTitle, MaterialTexts.FullBody, window.OnCoinOk),
        GameUI.MaterialSellPanel => Sale(number, window),
        GameUI.MaterialRefreshPanel => Refresh(number, window),
        _ => PopupScreen.Notice(number, MaterialTexts.InfoTitle, MaterialTexts.InfoBody, window.OnBack),
    };

    private static UiNode Sale(int number, WindowCtrl window)
    {
        // Built without text, unlike the refresh price, so the amount has to be set on this label
        // before the panel can show one.
        var amount = new Label("Label_Num") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Text };
        // The gold nut is only the icon the row starts with; nothing here looks at which material
        // is being sold.
        var nut = Icon(MaterialIcons.Nut(MaterialRules.GoldNut), Space.IconSmall * 1.4f, "icon_Nut");
        var back = Row("RetureNut", Spacer(), Caption(MaterialTexts.YouGet, "Label_YouGet"), nut, amount, Spacer());
        var no = QuietButton("Btn_Back", PopupTexts.NotNow);
        var yes = ActionButton("Btn_Ok", MaterialTexts.Sell);
        return PopupScreen.Dialog(number, MaterialTexts.SellTitle, MaterialTexts.SellBody, back, PopupScreen.Buttons(no, window.OnCoinBack, yes, window.OnCoinOk));
    }

    private static UiNode Refresh(int number, WindowCtrl window)
    {
        // The text is fixed at build time from the default price, and a different price needs this
        // label rewritten. Invariant formatting keeps the number independent of the device's
        // culture.
        var coins = new Label("Label_Num")
        {
            FontSize = TextSize.Title,
            Style = FontStyle.Numbers,
            Color = Palette.Of(Currency.Coin),
            Text = treasurewin.DefaultRefreshCoins.ToString(CultureInfo.InvariantCulture),
        };
        var price = Row("Price", Spacer(), Icon(Currency.Coin), coins, Spacer());
        var no = QuietButton("Btn_Back", PopupTexts.NotNow);
        var yes = ActionButton("Btn_Ok", MaterialTexts.Refresh);
        return PopupScreen.Dialog(number, MaterialTexts.RefreshTitle, MaterialTexts.RefreshBody, price, PopupScreen.Buttons(no, window.OnCoinBack, yes, window.OnCoinOk));
    }
}
