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
    public const float SlotSide = UiGrid.Unit * 13f;

    /// <summary>Width of the refresh button, which holds two words or a time and a price.</summary>
    private const float RefreshButtonWidth = UiGrid.Unit * 26f;

    /// <summary>Height of the detail card; room for a name, two lines of text and a gauge beside two buttons.</summary>
    private const float DetailHeight = UiGrid.Unit * 20f;

    /// <summary>Side of the icon in the detail card.</summary>
    private const float DetailIcon = UiGrid.Unit * 10f;

    /// <summary>Side of the icon on an offer.</summary>
    private const float OfferIcon = UiGrid.Unit * 5f;

    /// <summary>
    /// Height of an offer tile: icon, a name of up to two lines, and the stars beside the price. The tiles and the
    /// refresh row under them share what the page leaves below the detail card.
    /// </summary>
    private const float OfferHeight = UiGrid.Unit * 15.5f;

    /// <summary>Side of a star pip on an offer, small enough for five beside the price.</summary>
    private const float OfferStarSide = UiGrid.Unit * 1.5f;

    /// <summary>Width of the name on an offer tile, inside the narrowest tile.</summary>
    private const float OfferNameWidth = UiGrid.Unit * 17f;

    /// <summary>Side of a star pip on a slot.</summary>
    private const float StarSide = UiGrid.Unit * 2f;

    /// <summary>Side of a star pip in the detail card.</summary>
    private const float DetailStarSide = UiGrid.Unit * 2.25f;

    /// <summary>Inset of a slot's icon from the slot's edge.</summary>
    private const float SlotIconInset = UiGrid.Unit * 1.5f;

    /// <summary>Width of the column that holds a detail's icon and stars.</summary>
    private const float PictureColumn = DetailIcon + Space.Pad;

    /// <summary>
    /// Builds the page, hidden, and its controller under <paramref name="section"/>, the epic section's object;
    /// the kept <paramref name="host"/> paints the icons ahead of their first showing.
    /// </summary>
    public static (UiNode Page, treasurewin Window) Build(SceneObject section, SceneObject host)
    {
        ArgumentNullException.ThrowIfNull(section);
        ArgumentNullException.ThrowIfNull(host);
        var window = new SceneObject(section.Runtime, "TreasureWin", section.Transform).AddComponent<treasurewin>();
        host.AddComponent<MaterialIconWarmUp>();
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
        window.matList = body.Add(OfferList());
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
        };

        var hint = Body(MaterialTexts.InventoryHint, "Label_Hint");
        hint.Align = TextAlign.Center;
        hint.Color = Palette.Muted;
        hint.Size = new Vector2(0f, hint.FontSize * Label.LineSpacing * 2f);
        var nuts = Row("Nuts", Spacer(), Icon(MaterialIcons.Nut(MaterialRules.GoldNut), Space.IconLarge * 0.6f, "Gold"), Icon(MaterialIcons.Nut(MaterialRules.SilverNut), Space.IconLarge * 0.6f, "Silver"), Icon(MaterialIcons.Nut(MaterialRules.BronzeNut), Space.IconLarge * 0.6f, "Bronze"), Spacer());
        var defaultInfo = new UiNode("Default_Info") { Layout = new StackLayout(horizontal: false, Space.Pad) { Main = UiAlign.Center, Cross = UiAlign.Stretch } }.With(nuts, hint);
        window.defaultInfo = Fill(detail, defaultInfo);
        window.matInfo = Fill(detail, OwnedDetail());
        window.btnBuy = new NutPriceButton("Btn_Buy", "icon_Coin") { Visible = false };
        window.matbuyInfo = Fill(detail, OfferDetail(window.btnBuy));
        window.matInfo.Visible = false;
        window.matbuyInfo.Visible = false;
        return detail;
    }

    /// <summary>Puts a panel over the whole detail card, inside its shadow and padding.</summary>
    private static UiNode Fill(UiNode parent, UiNode child)
    {
        parent.Add(child);
        child.Stretch(KitSprites.ShadowMargin + Space.Pad);
        return child;
    }

    private static UiNode OwnedDetail()
    {
        var name = new Label("Label_Name") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true, Flex = 1f, Size = new Vector2(1f, 0f) };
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
        sell.Size = new Vector2(NutPriceButton.Width, Space.ButtonHeight);
        var info = Shrinkable(Column("Info", Row("Heading", name, level, stat), does, Gauge(Palette.Reward, "Gage")));
        return Row("Mat_Info", Picture(DetailIcon, DetailStarSide), info, Actions(priceSlot, sell));
    }

    /// <summary>A flexible column that takes the room its row leaves, however long its text.</summary>
    private static UiNode Shrinkable(UiNode column)
    {
        column.Size = new Vector2(1f, 0f);
        return column;
    }

    /// <summary>The buttons of a detail, stacked at its right.</summary>
    private static UiNode Actions(params UiNode[] buttons) =>
        new UiNode("Actions")
        {
            Size = new Vector2(NutPriceButton.Width, 0f),
            Layout = new StackLayout(horizontal: false, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Stretch },
        }.With(buttons);

    private static UiNode OfferDetail(Button buy)
    {
        var name = new Label("Label_Name") { FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Text, ShrinkToFit = true };
        var info = Shrinkable(Column("Info", name, Description("Label_text")));
        return Row("Mat_BuyInfo", Picture(DetailIcon, DetailStarSide), info, Actions(buy));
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

    /// <summary>The offers: three tiles side by side along the top, the refresh row along the bottom.</summary>
    private static UiNode OfferList()
    {
        var list = new UiNode("Mat_List") { Visible = false };
        list.Stretch();
        for (var i = 0; i < MaterialOffers.Count; i++)
        {
            var offer = list.Add(Offer(i));
            offer.AnchorMin = new Vector2((float)i / MaterialOffers.Count, 0f);
            offer.AnchorMax = new Vector2((float)(i + 1) / MaterialOffers.Count, 0f);
            offer.Pivot = new Vector2(0.5f, 0f);
            offer.Size = new Vector2(-Space.Gap, OfferHeight);
        }

        var heading = Title(MaterialTexts.OnOffer, "Label_Offers", TextSize.Button);
        heading.Color = Palette.Muted;
        var refresh = list.Add(Row("Refresh", heading, Spacer(), RefreshButton()));
        refresh.AnchorMin = new Vector2(0f, 1f);
        refresh.AnchorMax = new Vector2(1f, 1f);
        refresh.Pivot = new Vector2(0.5f, 1f);
        refresh.Size = new Vector2(-Space.Gap, Space.ButtonHeight);
        return list;
    }

    /// <summary>One offer: the icon, the name, and the stars beside the price in nuts.</summary>
    private static Button Offer(int index)
    {
        var offer = new Button("Offer" + index.ToString(System.Globalization.CultureInfo.InvariantCulture))
        {
            Sprite = KitSprites.Card,
            Color = Palette.PanelRaised,
            Padding = UiPadding.Symmetric(KitSprites.ShadowMargin + Space.Gap, KitSprites.ShadowMargin),
            Layout = new StackLayout(horizontal: false, Space.Half) { Main = UiAlign.Center, Cross = UiAlign.Center },
        };
        var name = new Label("Label_Name")
        {
            FontSize = TextSize.Small,
            Style = FontStyle.Bold,
            Color = Palette.Text,
            Align = TextAlign.Center,
            Wrap = true,
            Size = new Vector2(OfferNameWidth, TextSize.Small * Label.LineSpacing * 2f),
        };
        var price = new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text };
        var cost = Row("Price", Stars(OfferStarSide), Icon(MaterialIcons.Nut(MaterialRules.GoldNut), Space.IconSmall, "icon_Nut"), price);
        cost.Layout = new StackLayout(horizontal: true, Space.Gap) { Cross = UiAlign.Center };
        offer.With(
            Icon(MaterialIcons.Of(MaterialRules.FirstId, 1), OfferIcon, "icon_Mat"),
            name,
            cost);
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
            Size = new Vector2(RefreshButtonWidth, Space.ButtonHeight),
        };
        var free = new UiNode("Free") { Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        free.With(RefreshHalf("Label_Free", MaterialTexts.Free, TextAlign.Right), RefreshHalf("Label_Refresh", MaterialTexts.Refresh, TextAlign.Left));
        var paid = new UiNode("UseCoin") { Visible = false, Layout = new StackLayout(horizontal: true, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        var time = new Label("Label_Time") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Ink, Text = "00:00" };
        var coins = new Label("Label_Num") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Ink };
        paid.With(time, Icon(Currency.Coin), coins);
        refresh.With(free, paid);
        free.Stretch();
        paid.Stretch();
        return refresh;
    }

    /// <summary>One of the two words of the free refresh, in half the button so that a long pair shrinks rather than spills.</summary>
    private static Label RefreshHalf(string name, string textId, TextAlign align)
    {
        var label = ButtonText(name, textId);
        label.Size = new Vector2((RefreshButtonWidth - (2f * Space.Pad) - Space.Gap) / 2f, 0f);
        label.Align = align;
        label.ShrinkToFit = true;
        return label;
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
        var pill = own.Add(new Panel("Level")
        {
            Sprite = KitSprites.Pill,
            Color = Palette.PanelDeep.WithAlpha(0.85f),
            Padding = UiPadding.Symmetric(Space.Gap, 0f),
            Layout = new StackLayout(horizontal: true) { Main = UiAlign.Center, Cross = UiAlign.Center },
        });
        pill.Add(new Label("Label_LV") { FontSize = TextSize.Small, Style = FontStyle.Numbers, Color = Palette.Text });
        pill.Place(Vector2.Zero, new Vector2(0f, TextSize.Small * Label.LineSpacing), new Vector2(Space.Half, Space.Half));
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
            Padding = UiPadding.Symmetric(KitSprites.ShadowMargin, 0f),
        };
        var mark = new Label("Label_Plus") { Text = "+", FontSize = TextSize.Heading, Style = FontStyle.Heading, Color = Palette.Reward };

        // The caption keeps inside the tile: beside the coin it takes what is left and shrinks into it.
        var caption = Caption(MaterialTexts.Slot, "Label_Slot");
        caption.Flex = 1f;
        var row = Row("Caption", Icon(Currency.Coin), caption);
        row.Layout = new StackLayout(horizontal: true, Space.Half) { ShrinkFlexible = true };
        plus.With(mark, row);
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
