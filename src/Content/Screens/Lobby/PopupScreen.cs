/*
 * Builds the node tree of the shared popup and connects its buttons to a WindowCtrl. Build makes
 * the root and its shade, asks Panel for one node per number below PopupPanel.Count, then gives
 * the root and the filled array to window.Bind. Panel picks a builder by number, either here or in
 * a class such as PopupPanels, which comes back to Question, Notice, Dialog and Buttons for its
 * cards. Dialog makes the card and leaves its panel hidden. The builders here decide nothing about
 * an answer: a press runs the handler they were given.
 */
using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Lobby;

/// <summary>
/// The shared popup: a dimmed screen with one dialog per numbered panel, each wired to the popup's answer
/// handlers. A number with no dialog stays an empty node, so that every other keeps its place.
/// </summary>
public static class PopupScreen
{
    /// <summary>Width of a dialog in reference pixels; under half the reference width.</summary>
    public const float DialogWidth = UiGrid.Unit * 70f;

    /// <summary>Width of each of two buttons side by side: half the dialog's inside, less half the gap.</summary>
    private const float HalfButtonWidth = (DialogWidth - (2f * (KitSprites.ShadowMargin + Space.Wide)) - Space.Gap) / 2f;

    /// <summary>Lines of body text a dialog keeps room for.</summary>
    private const float BodyLines = 3f;

    /// <summary>Builds the popup over everything on the canvas and hands it to the controller; the cloud-load dialog types into the code entry.</summary>
    public static WindowCtrl Build(UiNode parent, WindowCtrl window, loadCloudScript? codeEntry = null)
    {
        // Both checks run before anything is added, so a null argument leaves the parent's tree
        // unchanged.
        ArgumentNullException.ThrowIfNull(parent);
        ArgumentNullException.ThrowIfNull(window);
        var root = parent.Add(new UiNode("PopWin"));
        root.Stretch();
        root.Add(new Panel("Shade") { Color = Palette.Shade }).Stretch();
        // The index is the panel number. The shade is added to the root first, so panel n is not
        // the root's child n; look panels up in this array instead.
        var panels = new UiNode[PopupPanel.Count];
        for (var i = 0; i < panels.Length; i++)
        {
            // The window needs its Owner before this loop, since the class legend adds a component
            // to it while its panel is being built. Build therefore can't be called with a
            // controller that has not been attached yet.
            panels[i] = root.Add(Panel(i, window, codeEntry));
        }

        // Bind comes after the loop so that the controller receives an array with no empty slots.
        window.Bind(root, panels);
        return window;
    }

    /// <summary>
    /// Several panels share OnBack, OnCoinBack and OnCoinOk, and an Action carries no argument, so
    /// the handler is not told which panel was answered. A new number needs an arm here and must
    /// lie below PopupPanel.Count, or it is never asked for. The last arm gives a number without a
    /// dialog a hidden node.
    /// </summary>
    private static UiNode Panel(int number, WindowCtrl window, loadCloudScript? codeEntry) => number switch
    {
        PopupPanel.ExitGame => Question(number, PopupTexts.ExitTitle, PopupTexts.ExitBody, PopupTexts.Stay, window.OnBack, PopupTexts.Quit, window.OnExit),
        PopupPanel.SpendCoins => Question(number, PopupTexts.SpendTitle, PopupTexts.SpendBody, PopupTexts.NotNow, window.OnCoinBack, PopupTexts.Spend, window.OnCoinOk),
        PopupPanel.InventoryExpansion => Priced(number, PopupTexts.StorageTitle, PopupTexts.StorageBody, window.OnBack, PopupTexts.Expand, window.OnAddInvenOk),
        PopupPanel.PurchaseSucceeded => Notice(number, PopupTexts.BoughtTitle, PopupTexts.BoughtBody, window.OnCashSuccess),
        PopupPanel.PurchaseFailed => Notice(number, PopupTexts.HeadsUpTitle, PopupTexts.FailedBody, window.OnCashFail),
        PopupPanel.Prestige => PrestigeQuestion(number, window),
        PopupPanel.CloudSave => Question(number, PopupTexts.CloudSaveTitle, PopupTexts.CloudSaveBody, PopupTexts.NotNow, window.OnCoinBack, PopupTexts.CloudSave, window.OnCoinOk),
        PopupPanel.CloudLoad => CodeEntry(number, window, codeEntry ?? new loadCloudScript()),
        PopupPanel.LeaveRace => Question(number, PopupTexts.RetireTitle, PopupTexts.RetireBody, PopupTexts.StayOut, window.OnCoinBack, PopupTexts.Retire, window.OnCoinOk),
        PopupPanel.BuyItem => BuyItem(number, window),
        GameUI.BuyForExpPanel => Question(number, Garage.GarageWindowTexts.SpendExpTitle, Garage.GarageWindowTexts.BuyCarQuestion, PopupTexts.NotNow, window.OnCoinBack, Garage.GarageWindowTexts.Buy, window.OnCoinOk),
        PopupPanel.RacePaused => Notice(number, PopupTexts.PausedTitle, PopupTexts.PausedBody, window.OnBack, PopupTexts.Resume),
        GameUI.OfflineEarningsPanel => Economy.OfflineEarningsPanel.Build(number, window),
        PopupPanel.Message => Notice(number, PopupTexts.RadioTitle, PopupTexts.RadioBody, window.OnBack),
        PopupPanel.BuyBadges => Priced(number, Shop.ShopTexts.BuyBadges, Shop.ShopTexts.BadgeQuestion, window.OnCoinBack, Shop.ShopTexts.Buy, window.OnCoinOk),
        GameUI.MaterialBuyPanel or GameUI.FullStoragePanel or GameUI.MaterialSellPanel or GameUI.MaterialRefreshPanel or PopupPanel.MaterialInfo
            => Garage.MaterialPanels.Build(number, window),
        WindowCtrl.RewardPanel => Economy.CouponPanels.Reward(number, window),
        WindowCtrl.CouponPanel => Economy.CouponPanels.Entry(number, window),
        WindowCtrl.BuyCarCoinPanel => PopupPanels.CoinCar(number, window),
        WindowCtrl.TrackChangePanel => PopupPanels.NewTrack(number, window),
        PopupPanel.Developer => PopupPanels.Developer(number, window),
        WindowCtrl.ClassInfoPanel => PopupPanels.ClassInfo(number, window),
        PopupPanel.UseBadges => PopupPanels.UseBadges(number, window),
        GameUI.SkipPanel => PopupPanels.Skip(number, window),
        _ => new UiNode(Name(number)) { Visible = false },
    };

    /// <summary>
    /// Number 7 gives "Panel7". Dialogs and empty places both take their name from here, so the two
    /// kinds are named alike.
    /// </summary>
    private static string Name(int number) => "Panel" + number.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>A question: a title, a line of text and a no and a yes button.</summary>
    internal static UiNode Question(int number, string title, string body, string noText, Action no, string yesText, Action yes)
    {
        var back = QuietButton("Btn_Back", noText);
        var ok = ActionButton("Btn_Ok", yesText);
        // Each button is followed by its own handler. Both handlers are plain Actions, so swapping
        // them still compiles and makes No answer yes.
        return Dialog(number, title, body, Buttons(back, no, ok, yes));
    }

    /// <summary>A notice: a title, a line of text, what it shows and one button.</summary>
    internal static UiNode Notice(int number, string title, string body, Action ok, string okText = PopupTexts.Ok, params UiNode[] shown)
    {
        var button = ActionButton("Btn_Ok", okText);
        // A lone button takes the row's spare width by flex, where a pair gets fixed half widths
        // from Buttons.
        button.Flex = 1f;
        button.OnClick = ok;
        // The shown nodes stand between the body text and the button. With none given, only the
        // button row follows the text. As okText comes before them in the parameters, a caller
        // that passes nodes by position must pass the button's text too.
        return Dialog(number, title, body, [.. shown, Row("Buttons", button)]);
    }

    /// <summary>
    /// A question with a coin price between text and buttons. Amount sets no text, so the price
    /// label leaves here blank, unlike the prestige dialog's. The yes button is named "Btn_Expend",
    /// not "Btn_Ok", which matters to any search by name.
    /// </summary>
    private static UiNode Priced(int number, string title, string body, Action no, string yesText, Action yes)
    {
        var back = QuietButton("Btn_Back", PopupTexts.NotNow);
        var ok = ActionButton("Btn_Expend", yesText);
        var price = Row("Price", Spacer(), Icon(Currency.Coin), Amount(), Spacer());
        return Dialog(number, title, body, price, Buttons(back, no, ok, yes));
    }

    private static UiNode BuyItem(int number, WindowCtrl window)
    {
        var pictures = new UiNode("buyItem") { Size = new Vector2(0f, Space.IconLarge) };
        // One picture is made per BoostItem value and named after its enum member. A new value
        // gets a picture without a change here if BoostItemIcons.Of covers it, and renaming a
        // member renames its node.
        foreach (var item in Enum.GetValues<BoostItem>())
        {
            pictures.Add(Icon(BoostItemIcons.Of(item), Space.IconLarge, item.ToString()));
        }

        var back = QuietButton("Btn_Back", PopupTexts.NotNow);
        back.Size = new Vector2(HalfButtonWidth, Space.ButtonHeight);
        back.OnClick = window.OnCoinBack;
        var buy = PriceButton(Currency.Coin, "Btn_Buy");
        // Gives the price label the name that Amount uses, so the figure is called "Label_Num"
        // here as in the other priced dialogs.
        buy.Amount.Name = "Label_Num";
        buy.Size = back.Size;
        buy.Show(WindowCtrl.BoostItemCoins.ToString(System.Globalization.CultureInfo.InvariantCulture), affordable: true);
        buy.OnClick = window.OnCoinOk;
        return Dialog(number, PopupTexts.BoostTitle, PopupTexts.BoostBody, pictures, Row("Buttons", back, buy));
    }

    private static UiNode PrestigeQuestion(int number, WindowCtrl window)
    {
        // The row's children are spacer 0, icon 1, amount 2 and spacer 3. The next line casts
        // child 2 to a Label, so a node put in before the amount would break the cast or write the
        // price elsewhere.
        var coinPart = Row("Usecoin", Spacer(), Icon(Currency.Coin), Amount(), Spacer());
        ((Label)coinPart.Children[2]).Text = MenuCtrl.PrestigeCoins.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var back = QuietButton("Btn_Back", PopupTexts.NotNow);
        var ok = ActionButton("Btn_Ok", PopupTexts.PrestigeYes);
        return Dialog(number, PopupTexts.PrestigeTitle, PopupTexts.PrestigeBody, coinPart, Buttons(back, window.OnCoinBack, ok, window.OnPrestigeOk));
    }

    /// <summary>The cloud-load dialog: the recovery code to load, typed or the device's own, and Load only while it holds one.</summary>
    private static UiNode CodeEntry(int number, WindowCtrl window, loadCloudScript entry)
    {
        var field = new InputField("lbCodeText") { Size = new Vector2(0f, Space.ButtonHeight), Color = Palette.Panel, CaretColor = Palette.Reward };
        field.TextLabel.FontSize = TextSize.Title;
        field.TextLabel.Style = Engine.Text.FontStyle.Numbers;
        field.TextLabel.Align = TextAlign.Center;
        field.TextLabel.Color = Palette.Text;
        field.Placeholder.TextId = Online.OnlineTexts.CodeHint;
        field.Placeholder.FontSize = TextSize.Body;
        field.Placeholder.Color = Palette.Muted;
        field.Placeholder.Align = TextAlign.Center;
        field.Placeholder.VerticalAlign = TextVerticalAlign.Middle;
        var label = Caption(Online.OnlineTexts.CodeLabel, "Label_Code");
        label.Align = TextAlign.Center;
        var back = QuietButton("Btn_Back", PopupTexts.NotNow);
        var load = ActionButton("loadbtn", PopupTexts.CloudLoad);
        // The entry gets the field and the Load button before Buttons runs. Buttons then assigns
        // the button's OnClick, so the press goes to window.OnLoadScript and a handler set during
        // Bind would be replaced.
        entry.Bind(field, load);
        return Dialog(number, PopupTexts.CloudLoadTitle, Online.OnlineTexts.CodeBody, label, field, Buttons(back, window.OnCoinBack, load, window.OnLoadScript));
    }

    /// <summary>The no and yes buttons of a dialog, side by side.</summary>
    internal static UiNode Buttons(Button back, Action no, Button ok, Action yes)
    {
        back.Size = new Vector2(HalfButtonWidth, Space.ButtonHeight);
        ok.Size = back.Size;
        back.OnClick = no;
        ok.OnClick = yes;
        return Row("Buttons", back, ok);
    }

    /// <summary>A dialog card of a numbered panel: title, text and what stands below them.</summary>
    internal static UiNode Dialog(int number, string title, string body, params UiNode[] below)
    {
        var text = Body(body, "Label_Text");
        text.Align = TextAlign.Center;
        // Reserves the height of BodyLines lines whatever the text's length: a font size of 20
        // with a line spacing of 1.2 would give 20 × 1.2 × 3 = 72.
        text.Size = new Vector2(0f, text.FontSize * Label.LineSpacing * BodyLines);
        var heading = Title(title, "Label_Title", TextSize.Heading);
        heading.Align = TextAlign.Center;
        var card = Card("Dialog", [heading, text, .. below]);
        card.Color = Palette.PanelDeep;
        // HalfButtonWidth and the legend cell width in PopupPanels subtract this same padding
        // twice from DialogWidth. Change it in all three places, or paired buttons and cells no
        // longer fill the card's inside.
        card.Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Wide);
        card.Place(new Vector2(0.5f, 0.5f), new Vector2(DialogWidth, 0f));
        // The stretched outer node carries the number's name and the hidden state; the card inside
        // keeps its own visibility, so showing a panel means showing this node.
        var panel = new UiNode(Name(number)) { Visible = false };
        panel.Stretch();
        panel.Add(card);
        return panel;
    }

    /// <summary>
    /// Makes a new label on each call, as each priced row needs its own node. The caller or the
    /// controller supplies the figure.
    /// </summary>
    private static Label Amount() =>
        new("Label_Num") { FontSize = TextSize.Title, Style = Engine.Text.FontStyle.Numbers, Color = Palette.Of(Currency.Coin) };
}
