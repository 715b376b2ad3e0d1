/*
 * Builds the league garage window and ties its nodes to an invenWinCtrl, which decides what is
 * shown. Build makes one showroom per list of models, then the heading, the tabs and five pages,
 * and gives the controller factories for its lists and slots. When the controller reports a page
 * through pageShown, the tab, the class chances and the price colours are brought up to date. The
 * callback given to GarageWindow stands up the gold cars the first time and then starts the
 * controller.
 */
using System.Numerics;
using Yorbline.Content.Screens.Garage;
using Yorbline.Content.Screens.Kit;
using Yorbline.Content.Screens.Shop;
using Yorbline.Content.Theme;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Text;
using Yorbline.Engine.Ui;
using Yorbline.Game;
using static Yorbline.Content.Screens.Kit.Kit;

namespace Yorbline.Content.Screens.Pvp.Collection;

/// <summary>
/// The league garage window: the owned cars on a carousel of models, the bronze, silver and gold boxes with
/// what each holds, and the merge page; the bay count and the button for one more bay in the heading.
/// </summary>
public static class InventoryScreen
{
    /// <summary>Name of the window under its parent.</summary>
    public const string WindowName = "PvpInvenWin";

    /// <summary>Where the models of each list stand, far under the track and apart from the garage's.</summary>
    private static readonly Vector3 OwnedStage = new(0f, -600f, 0f);

    /// <summary>
    /// The stages step down by 40 units, from -600 to -720, and the merge result stands at -800, so
    /// models standing at the same time keep clear of one another.
    /// </summary>
    private static readonly Vector3 GoldStage = new(0f, -640f, 0f);

    private static readonly Vector3 MergeStage = new(0f, -680f, 0f);

    private static readonly Vector3 TargetStage = new(0f, -720f, 0f);

    /// <summary>Side of a box picture.</summary>
    private const float BoxSide = UiGrid.Unit * 18f;

    /// <summary>Height of the tab bar.</summary>
    private const float TabsHeight = UiGrid.Unit * 8f;

    /// <summary>Height of the merge target's stage.</summary>
    private const float TargetHeight = UiGrid.Unit * 11f;

    /// <summary>Builds the hidden window under <paramref name="parent"/>, its controller under <paramref name="host"/>.</summary>
    public static (invenWinCtrl Controller, GarageWindow Window) Build(UiNode parent, SceneObject host, IPvpCollectionHost popups)
    {
        ArgumentNullException.ThrowIfNull(host);
        var controller = new SceneObject(host.Runtime, "PvpInventory", host.Transform).AddComponent<invenWinCtrl>();
        controller.host = popups;
        var owned = new Showroom(host, "PvpOwnedShowroom", OwnedStage);
        var gold = new Showroom(host, "PvpGoldShowroom", GoldStage);
        var merge = new Showroom(host, "PvpMergeShowroom", MergeStage);
        var target = new Showroom(host, "PvpTargetShowroom", TargetStage);

        var close = QuietButton("Btn_Close", GarageTexts.Close);
        // Runs the game manager's back action instead of hiding the window here, so the button and
        // going back take the same path.
        close.OnClick = static () => GameManager.RunAndClearBack();
        controller.lbCarCount = new Label("Label_Count") { FontSize = TextSize.Button, Style = FontStyle.Numbers, Color = Palette.Text };
        // Hidden but still placed in the row, so the controller has a label to write to without a
        // second number showing.
        controller.lbCarNum = new Label("Label_Num") { Visible = false };
        var plus = new Button("Btn_Plus") { Sprite = KitSprites.Button, Color = Palette.PanelRaised, Size = new Vector2(Space.ButtonHeight, Space.ButtonHeight), Layout = new StackLayout(horizontal: true, 0f) { Main = UiAlign.Center, Cross = UiAlign.Center } };
        plus.Add(new Label("Plus") { Text = "+", FontSize = TextSize.Title, Style = FontStyle.Heading, Color = Palette.Affordable });
        controller.invenPlus = plus;
        var bays = Row("Bays", Caption(CollectionTexts.Bays), controller.lbCarCount, controller.lbCarNum, plus);
        var window = CarouselFrame.Window(parent, WindowName, CollectionTexts.GarageTitle, bays, close);

        // The order matters: the position of a tab is also the number of its page. Bronze and
        // silver rely on it by using their box number plus one as page index.
        var tabs = window.Add(new TabBar(
            "Tabs",
            new TabEntry("Tab_Mine", CollectionTexts.MyCars, Main.MainIcons.Car),
            new TabEntry("Tab_Bronze", CollectionTexts.Bronze, ShopIcons.Box(PvpBoxDraw.Bronze)),
            new TabEntry("Tab_Silver", CollectionTexts.Silver, ShopIcons.Box(PvpBoxDraw.Silver)),
            new TabEntry("Tab_Gold", CollectionTexts.Gold, ShopIcons.Box(PvpBoxDraw.Gold))));
        tabs.Size = new Vector2(0f, TabsHeight);
        for (var i = 0; i < tabs.Tabs.Count; i++)
        {
            // Copied by position into the controller's own array, which must have room for the
            // four tabs.
            controller.tabs[i] = tabs.Tabs[i];
        }

        var pages = window.Add(new UiNode("Pages") { Flex = 1f });
        controller.pages[invenWinCtrl.OwnedPage] = OwnedPage(pages, controller, owned);
        var bronze = BoxPage(pages, "Page_Bronze", PvpBoxDraw.Bronze, Currency.Exp, out controller.btnBronzeBuy);
        var silver = BoxPage(pages, "Page_Silver", PvpBoxDraw.Silver, Currency.Dollar, out controller.btnSilverBuy);
        // The same sum, box number plus one, is used by the switch in pageShown. Both must change
        // together, or a box page would open with its chances unfilled.
        controller.pages[PvpBoxDraw.Bronze + 1] = bronze;
        controller.pages[PvpBoxDraw.Silver + 1] = silver;
        controller.pages[invenWinCtrl.GoldPage] = GoldPage(pages, controller, gold);
        controller.pages[invenWinCtrl.MergePage] = MergePage(pages, controller, merge, target);
        // Runs after the controller changes page and refreshes what depends on the page or the
        // balance.
        controller.pageShown = page =>
        {
            // Merging has a page but no tab. With four tabs, an index of 4 or more leaves the
            // selection as it was.
            if (page < tabs.Tabs.Count)
            {
                tabs.Select(page);
            }

            switch (page)
            {
                case PvpBoxDraw.Bronze + 1:
                    // Found by the name BoxPage gives to its chances; renaming it there breaks
                    // this lookup.
                    ClassChances.Fill(bronze.FindChild("Chances")!, PvpBoxDraw.Bronze);
                    break;
                case PvpBoxDraw.Silver + 1:
                    ClassChances.Fill(silver.FindChild("Chances")!, PvpBoxDraw.Silver);
                    break;
                case invenWinCtrl.GoldPage:
                    ClassChances.Fill(controller.classGage!, PvpBoxDraw.Gold);
                    break;
            }

            // Done for any page, because the balance may have changed since the last one was
            // shown.
            RefreshPrices(controller);
        };

        // Captured by the opening callback, so it lasts as long as the window and the gold cars
        // are stood up just once.
        var built = false;
        return (controller, new GarageWindow(window, () =>
        {
            if (!built)
            {
                built = true;
                // The placeholders go first, walking a copy since Remove changes the list.
                foreach (var slot in controller.goldScroll!.Content.Children.ToArray())
                {
                    controller.goldScroll.Content.Remove(slot);
                }

                // Both ends are included, in the same order as the placeholders, so slot 0 is
                // still minCarId and slot 2 is minCarId + 2.
                for (var id = GV.minCarId; id <= GV.maxCarId; id++)
                {
                    controller.goldScroll.Content.Add(CarCards.GoldCar(gold, id));
                }
            }

            // Runs at every opening, after the gold slots are real cars, so the controller starts
            // on the finished list.
            controller.ResourceGet();
            controller.OnInit();
        }));
    }

    /// <summary>
    /// Builds the page of owned cars. The list isn't made here but by a factory the controller
    /// calls, because the cars owned change while the game runs.
    /// </summary>
    private static UiNode OwnedPage(UiNode pages, invenWinCtrl controller, Showroom showroom)
    {
        var page = Page(pages, "Page_Mine");
        var holder = page.Add(new UiNode("Cars") { Flex = 1f });
        var empty = holder.Add(Column("Empty", Icon(ShopIcons.Box(PvpBoxDraw.Gold), BoxSide, "Box"), Body(CollectionTexts.NoCars, "Label_Empty")));
        empty.Layout = new StackLayout(horizontal: false, Space.Pad) { Main = UiAlign.Center, Cross = UiAlign.Center };
        ((Label)empty.FindChild("Label_Empty")!).Align = TextAlign.Center;
        ((Label)empty.FindChild("Label_Empty")!).Size = new Vector2(CarouselFrame.WindowWidth - (UiGrid.Unit * 12f), TextSize.Body * Label.LineSpacing * 2f);
        // Fills the same holder as the list does; the controller gets it as emptyObj to switch it
        // for a garage without cars.
        empty.Stretch();
        controller.emptyObj = empty;
        // Clears the old models from the showroom before a new carousel is made, so cars of an
        // earlier list don't stay on the stage. The argument isn't needed, as the holder is
        // captured.
        controller.makeOwnedList = _ =>
        {
            showroom.Clear();
            var list = holder.Add(CarouselFrame.Carousel("Car_ScrollView"));
            list.Stretch();
            return list;
        };
        // The index is a position in the player's car list, not a car id, and is looked up at the
        // time of the call. It must be within the list as it stands then.
        controller.makeOwnedSlot = index => CarCards.Owned(showroom, PVPmgr.instance!.pvp.mListPVP[index]);
        controller.btnSelect = Wide(ActionButton("Btn_Select", CollectionTexts.RaceThisCar));
        controller.btnCompose = Wide(QuietButton("Btn_Merge", CollectionTexts.Merge));
        page.Add(Row("Buttons", controller.btnCompose, controller.btnSelect));
        return page;
    }

    /// <summary>
    /// Builds the page of a box that gives a random car. It knows two cases: bronze, and anything
    /// else, which gets the silver title and colour. The buy button goes out through the parameter
    /// so the controller can hold it.
    /// </summary>
    private static UiNode BoxPage(UiNode pages, string name, int box, Currency currency, out Button? buy)
    {
        var page = Page(pages, name);
        var title = Title(box == PvpBoxDraw.Bronze ? CollectionTexts.Bronze : CollectionTexts.Silver, "Label_Box", TextSize.Heading);
        title.Color = box == PvpBoxDraw.Bronze ? Palette.Of(Currency.Exp) : Palette.Of(Currency.Dollar);
        var picture = Column("Box", Icon(ShopIcons.Box(box), BoxSide, "icon_Box"), title);
        // The picture column keeps a fixed width, the box side plus a pad, and the chances with
        // Flex 1 take the rest of the row.
        picture.Flex = 0f;
        picture.Size = new Vector2(BoxSide + Space.Pad, 0f);
        picture.Layout = new StackLayout(horizontal: false, Space.Gap) { Main = UiAlign.Center, Cross = UiAlign.Center };
        var chances = ClassChances.Build("Chances");
        chances.Flex = 1f;
        var top = page.Add(Row("Offer", picture, chances));
        top.Flex = 1f;
        var button = CarouselFrame.PriceTag("Btn_Buy", currency, CollectionTexts.Open);
        buy = button;
        page.Add(Row("Buttons", button));
        return page;
    }

    /// <summary>
    /// Builds the page where a gold car is picked and bought. Making the window is kept cheap by
    /// filling the carousel with empty slots; the opening callback in Build swaps them for models.
    /// </summary>
    private static UiNode GoldPage(UiNode pages, invenWinCtrl controller, Showroom showroom)
    {
        var page = Page(pages, "Page_Gold");
        var list = page.Add(CarouselFrame.Carousel("Car_ScrollView"));
        list.Flex = 1f;
        for (var id = GV.minCarId; id <= GV.maxCarId; id++)
        {
            // Placeholders until the first opening, when the models are stood up.
            list.Content.Add(new UiNode("Slot") { Size = new Vector2(CarouselFrame.SlotWidth, CarouselFrame.SlotHeight) });
        }

        controller.goldScroll = list;
        var info = page.Add(new UiNode("Info") { Size = new Vector2(0f, UiGrid.Unit * 13f) });
        var note = info.Add(Body(CollectionTexts.CashCarsS, "Label_Cash"));
        note.Align = TextAlign.Center;
        note.Stretch();
        var chances = info.Add(ClassChances.Build("Chances", caption: false));
        chances.Stretch();
        // Replaces the layout the chances were built with by a grid of three to a line, as this
        // strip is wide but just 13 units high.
        chances.Layout = new GridLayout(new Vector2(UiGrid.Unit * 21f, UiGrid.Unit * 3f), 3, Space.Gap);
        controller.classGage = chances;
        controller.btnGoldBuy = Wide(CarouselFrame.PriceTag("Btn_Coins", Currency.Coin, CollectionTexts.Buy));
        controller.btnGoldBuyBadge = Wide(CarouselFrame.PriceTag("Btn_Badges", Currency.Badge, CollectionTexts.Buy));
        controller.btnGoldCashBuy = Wide(ActionButton("Btn_Cash", CollectionTexts.Buy));
        // Starts hidden, leaving the coin and badge prices as the offer until the controller
        // decides otherwise. RefreshPrices doesn't colour this button.
        controller.btnGoldCashBuy.Visible = false;
        page.Add(Row("Buttons", controller.btnGoldBuy, controller.btnGoldBuyBadge, controller.btnGoldCashBuy));
        return page;
    }

    /// <summary>
    /// Builds the merge page: the target car and the chance on top, the carousel of material cars
    /// below. Target and materials have separate showrooms, so one can be cleared without losing
    /// the other's models.
    /// </summary>
    private static UiNode MergePage(UiNode pages, invenWinCtrl controller, Showroom materials, Showroom target)
    {
        var page = Page(pages, "Page_Merge");
        var targetHolder = new UiNode("Target") { Size = new Vector2(UiGrid.Unit * 24f, TargetHeight) };
        var info = Card("MyCarInfo", targetHolder);
        info.Color = Palette.PanelDeep;
        controller.lbPer = new Label("Label_Per") { Text = "0%", FontSize = TextSize.Heading, Style = FontStyle.Numbers, Color = Palette.Affordable };
        var hint = Body(CollectionTexts.MergeHint, "Label_Hint");
        // Reserves three lines, since the hint wraps when the words column is squeezed beside the
        // target card.
        hint.Size = new Vector2(0f, TextSize.Body * Label.LineSpacing * 3f);
        var words = Column("Words", Title(CollectionTexts.MergeTitle, "Label_Title"), hint, Row("Chance", Caption(CollectionTexts.SuccessChance), Spacer(), controller.lbPer));
        var top = page.Add(Row("Top", info, words));

        // The words give up width to the target's card, so the hint wraps and the chance stays in the window.
        top.Layout = new StackLayout(horizontal: true, Space.Gap) { ShrinkFlexible = true };
        var holder = page.Add(new UiNode("Materials") { Flex = 1f });
        controller.makeComposeList = _ =>
        {
            materials.Clear();
            var list = holder.Add(CarouselFrame.Carousel("Compose_ScrollView"));
            list.Stretch();
            return list;
        };
        controller.makeComposeSlot = index => CarCards.Material(materials, PVPmgr.instance!.pvp.mListPVP[index]);
        // Replaces the target: the model leaves the showroom and the nodes leave the holder before
        // the new car is added, otherwise two cars would lie over each other.
        controller.showTarget = car =>
        {
            target.Clear();
            foreach (var child in targetHolder.Children.ToArray())
            {
                targetHolder.Remove(child);
            }

            // The stage is built lower than the holder by 1.5 times the body text size, the same
            // height the name gets below.
            var stage = targetHolder.Add(CarCards.Stage(target, car.carID, car.strClass, car.carClass, TargetHeight - (TextSize.Body * 1.5f)));
            stage.Stretch();
            var name = targetHolder.Add(CarCards.Name(car.carID));
            name.Place(new Vector2(0.5f, 1f), new Vector2(UiGrid.Unit * 24f, TextSize.Body * 1.5f));
        };
        controller.btnUpLoad = Wide(QuietButton("Btn_Add", CollectionTexts.Add));
        controller.btnUnSelect = Wide(QuietButton("Btn_Remove", CollectionTexts.TakeBack));
        controller.btnComposeOk = Wide(ActionButton("Btn_Merge", CollectionTexts.Merge));
        page.Add(Row("Buttons", controller.btnUpLoad, controller.btnUnSelect, controller.btnComposeOk));
        return page;
    }

    /// <summary>Colours each price button by what the balance affords now.</summary>
    private static void RefreshPrices(invenWinCtrl controller)
    {
        Paint(controller.btnBronzeBuy, GameUI.checkBigExp(controller.BRONZE_BUY_EXP));
        Paint(controller.btnSilverBuy, GameUI.checkBigDollar(controller.SILVER_BUY_DOLLAR));
        // A GoldCarIndex of 0 counts as no car picked, so both gold prices stay in the neutral
        // colour however rich the player is.
        Paint(controller.btnGoldBuy, controller.GoldCarIndex != 0 && GameUI.checkCoin(controller.GOLD_BUY_COIN));
        // An exact balance is enough: 30 badges pay for a price of 30.
        Paint(controller.btnGoldBuyBadge, controller.GoldCarIndex != 0 && PVPmgr.instance!.pvp.mBadgeCount >= controller.GOLD_BUY_BADGE);
    }

    /// <summary>
    /// Changes the colour alone; the button can still be pressed, so the purchase has to check the
    /// balance itself. A button not yet built is skipped.
    /// </summary>
    private static void Paint(Button? button, bool affordable)
    {
        if (button is not null)
        {
            button.Color = affordable ? Palette.Affordable : Palette.PanelRaised;
        }
    }

    /// <summary>
    /// Pages start hidden and fill the same area, so the controller must show one and hide the
    /// rest.
    /// </summary>
    private static UiNode Page(UiNode pages, string name)
    {
        var page = pages.Add(new UiNode(name) { Visible = false, Layout = new StackLayout(horizontal: false, Space.Gap) { Cross = UiAlign.Stretch } });
        page.Stretch();
        return page;
    }

    /// <summary>
    /// Gives buttons in one row equal shares of its width. It returns the button with its own type,
    /// so a button can be made, widened and assigned in one expression.
    /// </summary>
    private static T Wide<T>(T button)
        where T : UiNode
    {
        button.Flex = 1f;
        return button;
    }
}
