using System.Numerics;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Garage;

/// <summary>
/// The materials page of the epic section: the three nut balances over a detail card, and under it either
/// the inventory grid of four slots a row or the three offers with their refresh button. Hands every widget
/// and both templates to <see cref="treasurewin"/>.
/// </summary>
public static class MaterialScreen
{
    /// <summary>Side of one inventory slot in reference pixels: four fit across the side window.</summary>
    public const float SlotSide = UiGrid.Unit * 15f;

    /// <summary>Height of the detail card; room for a name, two lines of text, a gauge and a button row.</summary>
    private const float DetailHeight = UiGrid.Unit * 23f;

    /// <summary>Side of the icon in the detail card.</summary>
    private const float DetailIcon = UiGrid.Unit * 10f;

    /// <summary>Side of the icon on an offer.</summary>
    private const float OfferIcon = UiGrid.Unit * 8f;

    /// <summary>Height of an offer card.</summary>
    private const float OfferHeight = UiGrid.Unit * 10f;

    /// <summary>Side of a star pip on a slot or an offer.</summary>
    private const float StarSide = UiGrid.Unit * 2f;

    /// <summary>Side of a star pip in the detail card.</summary>
    private const float DetailStarSide = UiGrid.Unit * 2.25f;

    /// <summary>Inset of a slot's icon from the slot's edge.</summary>
    private const float SlotIconInset = UiGrid.Unit * 1.5f;

    /// <summary>Width of the column that holds a detail's icon and stars.</summary>
    private const float PictureColumn = DetailIcon + Space.Pad;

    /// <summary>Builds the page, hidden, and its controller under <paramref name="owner"/>.</summary>
    public static (UiNode Page, treasurewin Window) Build(SceneObject owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        var window = new SceneObject(owner.Runtime, "TreasureWin", owner.Transform).AddComponent<treasurewin>();
        var page = new UiNode(MainWinCtrl.TreasureWindowName)
        {
            Flex = 1f,
            Visible = false,
            Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch },
        };

        page.Add(Bar(window));
        page.Add(Detail(window));
        var body = page.Add(new UiNode("Body") { Flex = 1f });
        window.listHolder = body.Add(new UiNode("Inventory"));
        window.listHolder.Stretch();
        window.matList = body.Add(OfferList(window));
        window.scrollPrefabs = InventoryList;
        window.slotPrefabs = SlotRow;
        return (page, window);
    }

    private static UiNode Bar(treasurewin window)
    {
        var counters = new List<UiNode>();
        string[] names = ["Label_Gold", "Label_Silver", "Label_Bronze"];
        for (var kind = MaterialRules.GoldNut; kind <= MaterialRules.BronzeNut; kind++)
        {
            var amount = new Label(names[kind - 1]) { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text, Text = "0" };
            window.btnCnt[kind - 1] = amount;
            counters.Add(Row("Nut" + kind.ToString(System.Globalization.CultureInfo.InvariantCulture), Icon(MaterialIcons.Nut(kind), Space.IconSmall, "icon_Nut"), amount));
        }

        var heading = new Label("Btn_Up") { TextId = MaterialTexts.Storage, FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text };
        window.btnUp = heading;
        var back = QuietButton("Btn_Back", MaterialTexts.Back);
        back.OnClick = window.OnMatBack;
        back.Visible = false;
        window.btnBack = back;
        var help = QuietButton("Btn_Info", MaterialTexts.Help);
        help.Size = new Vector2(Space.ButtonHeight, Space.ButtonHeight);
        help.Padding = UiPadding.None;
        help.OnClick = static () => GameUI.instance.OnMatInfoClick();
        var bar = Row("Bar", [heading, Spacer(), .. counters, help, back]);
        bar.Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center };
        bar.Size = new Vector2(0f, Space.ButtonHeight);
        return bar;
    }

    private static Panel Detail(treasurewin window)
    {
        var detail = new Panel("Detail")
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Size = new Vector2(0f, DetailHeight),
            Padding = UiPadding.All(KitSprites.ShadowMargin + Space.Pad),
        };

        var hint = Body(MaterialTexts.InventoryHint, "Label_Hint");
        hint.Align = TextAlign.Center;
        hint.Color = Palette.Muted;
        var defaultInfo = new UiNode("Default_Info") { Layout = new StackLayout(horizontal: false) { Main = UiAlign.Center, Cross = UiAlign.Stretch } }.With(hint);
        window.defaultInfo = Fill(detail, defaultInfo);
        window.matInfo = Fill(detail, OwnedDetail());
        window.btnBuy = new NutPriceButton("Btn_Buy", "icon_Coin") { Visible = false };
        window.matbuyInfo = Fill(detail, OfferDetail(window.btnBuy));
        window.matInfo.Visible = false;
        window.matbuyInfo.Visible = false;
        return detail;
    }

    private static UiNode Fill(UiNode parent, UiNode child)
    {
        parent.Add(child);
        child.Stretch();
        return child;
    }

    private static UiNode OwnedDetail()
    {
        var name = new Label("Label_Name") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f };
        var level = Caption(name: "Label_LV");
        level.Style = FontStyle.Numbers;
        var stat = new Label("Label_StatusNum") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Affordable };
        var does = Description("Label_Text");
        var sell = QuietButton("BTN_Sell", MaterialTexts.Sell);
        var upgrade = new NutPriceButton("BTN_Upgrade", "icon");
        var full = new Label("Label_Full")
        {
            TextId = GarageTexts.Full,
            FontSize = TextSize.Button,
            Style = FontStyle.Heading,
            Color = Palette.Reward,
            Align = TextAlign.Center,
            Visible = false,
        };
        full.Stretch();
        var priceSlot = new UiNode("Price") { Size = new Vector2(NutPriceButton.Width, Space.ButtonHeight) }.With(upgrade, full);
        upgrade.Stretch();
        var info = Column("Info", Row("Heading", name, level, stat), does, Gauge(Palette.Reward, "Gage"), Row("Buttons", sell, Spacer(), priceSlot));
        return Row("Mat_Info", Picture(DetailIcon, DetailStarSide), info);
    }

    private static UiNode OfferDetail(Button buy)
    {
        var name = new Label("Label_Name") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true };
        var info = Column("Info", name, Description("Label_text"), Spacer(), Row("Buttons", Spacer(), buy));
        return Row("Mat_BuyInfo", Picture(DetailIcon, DetailStarSide), info);
    }

    private static Label Description(string name)
    {
        var does = new Label(name) { FontSize = TextSize.Caption, Color = Palette.Muted, Wrap = true };
        does.Size = new Vector2(0f, TextSize.Caption * Label.LineSpacing * 2f);
        return does;
    }

    /// <summary>A material's icon with its row of stars beneath.</summary>
    private static UiNode Picture(float iconSide, float starSide)
    {
        var column = new UiNode("Picture")
        {
            Size = new Vector2(PictureColumn, 0f),
            Layout = new StackLayout(horizontal: false, Space.Half) { Cross = UiAlign.Center },
        };
        column.Add(Icon(MaterialIcons.Of(MaterialRules.FirstId, 1), iconSide, "icon"));
        column.Add(Stars(starSide));
        return column;
    }

    private static UiNode Stars(float side)
    {
        var stars = new UiNode("Star") { Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center } };
        for (var j = 1; j <= MaterialRules.MaxStars; j++)
        {
            stars.Add(Icon(MaterialIcons.GradeStar, side, "Star" + j.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        }

        return stars;
    }

    private static UiNode OfferList(treasurewin window)
    {
        _ = window;
        var list = new UiNode("Mat_List")
        {
            Visible = false,
            Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch },
        };
        list.Stretch();
        for (var i = 0; i < MaterialOffers.Count; i++)
        {
            list.Add(Offer(i));
        }

        var heading = Title(MaterialTexts.OnOffer, "Label_Offers", TextSize.Button);
        heading.Color = Palette.Muted;
        list.Add(Row("Refresh", heading, Spacer(), RefreshButton()));
        return list;
    }

    private static Button Offer(int index)
    {
        var offer = new Button("Offer" + index.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelRaised,
            Size = new Vector2(0f, OfferHeight),
            Padding = UiPadding.Symmetric(KitSprites.ShadowMargin + Space.Pad, KitSprites.ShadowMargin),
            Layout = new StackLayout(horizontal: true, Space.Pad) { Cross = UiAlign.Center },
        };
        var price = new Label("Label_Num") { FontSize = TextSize.Title, Style = FontStyle.Numbers, Color = Palette.Text };
        var stars = Stars(StarSide);
        offer.With(
            Icon(MaterialIcons.Of(MaterialRules.FirstId, 1), OfferIcon, "icon_Mat"),
            stars,
            Spacer(),
            Icon(MaterialIcons.Nut(MaterialRules.GoldNut), Space.IconSmall * 1.4f, "icon_Nut"),
            price);
        var select = offer.Add(new Panel("Select") { Sprite = MaterialIcons.SelectFrame, IgnoreLayout = true, Visible = false });
        select.Stretch();
        return offer;
    }

    private static Button RefreshButton()
    {
        var refresh = new Button("Btn_Refresh")
        {
            Sprite = KitSprites.Button,
            Color = Palette.Action,
            Size = new Vector2(UiGrid.Unit * 22f, Space.ButtonHeight),
        };
        var free = new UiNode("Free") { Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        free.With(ButtonText("Label_Free", MaterialTexts.Free), ButtonText("Label_Refresh", MaterialTexts.Refresh));
        var paid = new UiNode("UseCoin") { Visible = false, Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        var time = new Label("Label_Time") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Ink, Text = "00:00" };
        var coins = new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Ink };
        paid.With(time, Icon(Currency.Coin), coins);
        refresh.With(free, paid);
        free.Stretch();
        paid.Stretch();
        return refresh;
    }

    private static Label ButtonText(string name, string textId) =>
        new(name) { TextId = textId, FontSize = TextSize.Button, Style = FontStyle.Heading, Color = Palette.Ink };

    /// <summary>A fresh inventory list: a vertical scroll whose content stacks the rows.</summary>
    private static UiNode InventoryList()
    {
        var scroll = new ScrollView("Mat_Scroll", horizontal: false);
        scroll.Stretch();
        scroll.Content.Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Center };
        return scroll;
    }

    /// <summary>One inventory row of four slots.</summary>
    private static UiNode SlotRow()
    {
        var row = new UiNode("Row") { Layout = new StackLayout(horizontal: true, Space.Gap) };
        for (var i = 0; i < MaterialRules.SlotsPerRow; i++)
        {
            row.Add(Slot(i));
        }

        return row;
    }

    private static UiNode Slot(int index)
    {
        var slot = new UiNode("Slot" + index.ToString(System.Globalization.CultureInfo.InvariantCulture)) { Size = new Vector2(SlotSide, SlotSide) };
        slot.Add(OwnedSlot()).Stretch();
        slot.Add(PlusSlot()).Stretch();
        slot.Add(EmptySlot()).Stretch();
        return slot;
    }

    private static Button OwnedSlot()
    {
        var own = new Button("Own") { Sprite = KitSprites.Card, Color = Palette.PanelRaised, Visible = false };
        own.Add(Icon(MaterialIcons.Of(MaterialRules.FirstId, 1), SlotSide, "icon")).Stretch(SlotIconInset);
        var stars = own.Add(Stars(StarSide));
        stars.Place(new Vector2(0.5f, 1f), new Vector2(SlotSide, StarSide), new Vector2(0f, -Space.Half));
        var level = own.Add(new Label("Label_LV") { FontSize = TextSize.Small, Style = FontStyle.Numbers, Color = Palette.Text, Align = TextAlign.Center });
        level.Place(new Vector2(0.5f, 0f), new Vector2(SlotSide, TextSize.Small * Label.LineSpacing), new Vector2(0f, Space.Half));
        own.Add(new Panel("Select") { Sprite = MaterialIcons.SelectFrame, Visible = false }).Stretch();
        return own;
    }

    private static Button PlusSlot()
    {
        var plus = new Button("Plus")
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel,
            Visible = false,
            Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center },
        };
        var mark = new Label("Label_Plus") { Text = "+", FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Reward };
        plus.With(mark, Row("Caption", Icon(Currency.Coin), Caption(MaterialTexts.Slot, "Label_Slot")));
        return plus;
    }

    private static Button EmptySlot()
    {
        var empty = new Button("Own_Slot")
        {
            Sprite = KitSprites.Card,
            Color = Palette.Panel.WithAlpha(0.7f),
            Visible = false,
            Layout = new StackLayout(horizontal: false) { Main = UiAlign.Center, Cross = UiAlign.Center },
        };
        empty.Add(Caption(MaterialTexts.Empty, "Label_Empty"));
        return empty;
    }
}
