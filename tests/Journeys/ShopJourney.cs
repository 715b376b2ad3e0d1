/*
 * Drives the shop as a player would, by pressing nodes at fixed canvas paths, and checks coins,
 * items and popups afterwards. A journey starts with InShop, which sets the coin balance and opens
 * the shop; ScrollTo then brings lower cards into view and TapEsc plays the back key. Balances are
 * read from the static game state rather than from the screen, and restarts show that they were
 * saved. The short Advance after a press gives windows time to open or close before the next
 * press.
 */
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class ShopJourney
{
    /// <summary>
    /// The prefixes end in a slash so that child names can be appended; code that needs the node
    /// itself trims it off.
    /// </summary>
    private const string Tabs = "Main/LobbyHud/MenuBar/Tabs/";
    private const string Shop = "Main/LobbyHud/ShopWin/";
    private const string Items = Shop + "Pages/Items/Content/";
    private const string Coins = Shop + "Pages/Coins/Content/Packs/";
    private const string SpendYes = "Main/PopWin/Panel2/Dialog/Buttons/Btn_Ok";
    private const string SpendNo = "Main/PopWin/Panel2/Dialog/Buttons/Btn_Back";
    private const string Store = "Main/StoreWin/Dialog/";
    private const string PurchaseOk = "Main/PopWin/Panel4/Dialog/Buttons/Btn_Ok";

    /// <summary>
    /// Looked up at each use, because a restart may put another instance in place and a kept
    /// reference would go stale.
    /// </summary>
    private static ResourceClass Resources => myRes.instance!.mRes;

    [Fact]
    public void A_timed_boost_is_bought_for_its_price_runs_its_countdown_and_outlives_a_restart()
    {
        using var game = InShop(coins: 100);

        game.Press(Items + "Timed_1/Price/BTN_Buy").Advance(0.5);
        game.Press(SpendYes).Advance(1.5);

        // The boost costs 30, so 100 coins become 70.
        Assert.Equal(70d, Resources.myCoin);
        Assert.Equal(0.5f, GV.buyedItem[1]);
        Assert.False(Find(Items + "Timed_1/Price/BTN_Buy")!.Visible);
        // The boost runs for 30 minutes; the pattern accepts 29:50 to 29:59 because a second or
        // two has passed since the purchase.
        Assert.Matches("^29:5[0-9]$", game.Text(Items + "Timed_1/Price/Countdown/Label_Time"));

        // Ten minutes away is well inside the 30, so the boost must still be in effect.
        game.Restart(TimeSpan.FromMinutes(10)).WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        Assert.Equal(70d, myRes.instance!.mRes.myCoin);
        Assert.Equal(0.5f, GV.buyedItem[1]);
    }

    [Fact]
    public void A_team_upgrade_charges_the_price_shown_and_no_charges_nothing()
    {
        using var game = InShop(coins: 200);
        const string NightShift = Items + "Item_0/";
        Assert.Equal("30", game.Text(NightShift + "Price/BTN_Upgrade/Price/Amount"));

        ScrollTo(game, "Items", NightShift);
        game.Press(NightShift + "Price/BTN_Upgrade").Advance(0.5).Press(SpendNo).Advance(0.5);
        // The same dialog is answered No first, so an upgrade charged on opening the dialog would
        // be caught here.
        Assert.Equal(200d, Resources.myCoin);
        Assert.Equal(0, Resources.listCoinItem[0].itemLv);

        game.Press(NightShift + "Price/BTN_Upgrade").Advance(0.5).Press(SpendYes).Advance(0.5);
        // One step costs the 30 shown, 200 to 170, and the next step's price rises to 36.
        Assert.Equal(170d, Resources.myCoin);
        Assert.Equal(1, Resources.listCoinItem[0].itemLv);
        Assert.Equal("LV1", game.Text(NightShift + "Info/Heading/Label_LV"));
        Assert.Equal("+10", game.Text(NightShift + "Info/Heading/Affact_2"));
        Assert.Equal("36", game.Text(NightShift + "Price/BTN_Upgrade/Price/Amount"));
    }

    [Fact]
    public void Without_enough_coins_the_buttons_are_off_and_a_yes_after_the_coins_went_buys_nothing()
    {
        // With 29 coins the 30-coin upgrade and boost are one coin short, while Timed_0 is still
        // affordable.
        using var game = InShop(coins: 29);
        Assert.False(Find(Items + "Item_0/Price/BTN_Upgrade")!.Interactable);
        Assert.False(Find(Items + "Timed_1/Price/BTN_Buy")!.Interactable);
        Assert.True(Find(Items + "Timed_0/Price/BTN_Buy")!.Interactable);

        game.Press(Items + "Timed_0/Price/BTN_Buy").Advance(0.5);
        // The coins go while the dialog is already open, so the price has to be checked again on
        // Yes and not only when the button is enabled.
        Resources.myCoin = 5;
        game.Press(SpendYes).Advance(0.5);

        Assert.Equal(5d, Resources.myCoin);
        Assert.Equal(0f, GV.buyedItem[0]);
        // Zero means that the boost's time was never started.
        Assert.Equal(0L, myAccount.instance!.account.mInfo!.lastItemTime[0]);
    }

    [Fact]
    public void A_coin_pack_from_the_test_store_is_credited_once_and_a_cancel_grants_nothing()
    {
        using var game = InShop(coins: 0);
        game.Press(Shop + "Tabs/BTN_Coins").Advance(0.5);
        Assert.Equal("+0", game.Text(Coins + "Pack_4/Amount/Label_Coin_Num_Add"));

        game.Press(Coins + "Pack_0/BTN_Buy").Advance(0.5);
        Assert.Equal("100", game.Text(Store + "Product/Label_Product"));
        game.Press(Store + "Buttons/Btn_Cancel").Advance(0.5);
        Assert.Equal(0d, Resources.myCoin);
        Assert.Equal(PopupPanel.PurchaseFailed, GameUI.instance.popWin!.ShownPanel);
        // The result popup is dismissed before the next purchase begins.
        game.Press("Main/PopWin/Panel5/Dialog/Buttons/Btn_Ok").Advance(0.5);

        game.Press(Coins + "Pack_0/BTN_Buy").Advance(0.5).Press(Store + "Buttons/Btn_Ok").Advance(0.5);
        Assert.Equal(100d, Resources.myCoin);
        // Buying Pack_0 gives 100 coins and also puts 20 into a running total, which Pack_4 then
        // offers as its extra amount.
        Assert.Equal(20, Resources.totalBuyCoin);
        Assert.Equal("+20", game.Text(Coins + "Pack_4/Amount/Label_Coin_Num_Add"));
        game.Press(PurchaseOk).Advance(0.5);

        ScrollTo(game, "Coins", Coins + "Pack_4/");
        game.Press(Coins + "Pack_4/BTN_Buy").Advance(0.5).Press(Store + "Buttons/Btn_Ok").Advance(0.5);
        // Pack_4 adds 70 coins, 50 of its own plus the 20 saved up, and the total returns to zero
        // so that the extra is paid once.
        Assert.Equal(170d, Resources.myCoin);
        Assert.Equal(0, Resources.totalBuyCoin);

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        Assert.Equal(170d, myRes.instance!.mRes.myCoin);
    }

    [Fact]
    public void Cubes_from_the_test_store_and_badges_from_the_item_tab_outlive_a_restart()
    {
        using var game = InShop(coins: 150);
        game.Press(Shop + "Tabs/BTN_Coins").Advance(0.5);
        ScrollTo(game, "Coins", Coins + "Pack_8/");
        game.Press(Coins + "Pack_8/BTN_Buy").Advance(0.5).Press(Store + "Buttons/Btn_Ok").Advance(0.5).Press(PurchaseOk).Advance(0.5);

        game.Press(Shop + "Tabs/BTN_Items").Advance(0.5);
        ScrollTo(game, "Items", Items + "Badges/");
        game.Press(Items + "Badges/BTN_Badge").Advance(0.5).Press("Main/PopWin/Panel24/Dialog/Buttons/Btn_Expend").Advance(0.5);
        // The badges cost 10 of the 150 coins; the cubes come from the test store and take none.
        Assert.Equal(140d, Resources.myCoin);

        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        // The PVP profile can arrive after the lobby is ready, so it needs a wait of its own.
        game.WaitUntil(static () => PVPmgr.instance is not null, "the PVP profile to load");
        Assert.Equal(40, PVPmgr.instance!.pvp.mEvoCubeCount);
        Assert.Equal(20, PVPmgr.instance.pvp.mBadgeCount);
        Assert.Equal(140d, myRes.instance!.mRes.myCoin);
    }

    [Fact]
    public void Esc_cancels_the_test_store_then_closes_the_result_and_then_the_shop()
    {
        using var game = InShop(coins: 0);
        game.Press(Shop + "Tabs/BTN_Coins").Advance(0.5);
        ScrollTo(game, "Coins", Coins + "Pack_7/");
        game.Press(Coins + "Pack_7/BTN_Buy").Advance(0.5);

        // One Esc closes one layer, the topmost: first the store, then the result popup, then the
        // shop.
        TapEsc(game);
        Assert.False(Find("Main/StoreWin")!.Visible);
        Assert.Equal(PopupPanel.PurchaseFailed, GameUI.instance.popWin!.ShownPanel);
        Assert.Equal(0, PVPmgr.instance!.pvp.mEvoCubeCount);

        TapEsc(game);
        Assert.False(GameUI.instance.popWin.IsShowing);
        Assert.True(Find(Shop.TrimEnd('/'))!.Visible);

        TapEsc(game);
        Assert.False(Find(Shop.TrimEnd('/'))!.Visible);
    }

    [Fact]
    public void A_gold_box_shows_the_drawn_gold_car_and_then_the_purchase_message_and_back_says_no_once()
    {
        using var game = InShop(coins: 0);
        game.Press(Shop + "BTN_Back").Advance(0.5);
        var gacha = GameUI.instance.gacha!;
        // Taken after the shop is closed, so it is the lobby's own back handler, which the gacha
        // window must put back when it is dismissed.
        var lobbyBack = GameManager.instance.OnBack;
        var answers = new List<bool>();

        gacha.gachaResult(2, 3030, answers.Add);
        Assert.True(Find("Main/GachaWin/Confirm_2/Dialog/Conferm/Car_Info/Label_Class")!.Visible);
        TapEsc(game);
        // Exactly one false: backing out answers the callback once and does not leave it to fire
        // again.
        Assert.Equal([false], answers);
        Assert.Equal(lobbyBack, GameManager.instance.OnBack);

        gacha.gachaResult(2, 3030, yes =>
        {
            answers.Add(yes);
            // The callback plays the buyer's part and adds the drawn car on Yes, and the result
            // panel is then expected to show that car's class S.
            PVPmgr.instance!.pvp.mListPVP.Add(new PVPCarInfo { carID = 3030, strClass = "S" });
        });
        game.Press("Main/GachaWin/Confirm_2/Dialog/Buttons/Btn_Ok").Advance(2);
        Assert.Equal([false, true], answers);
        Assert.Equal("S", game.Text("Main/GachaWin/Result_2/Dialog/Result/Class/Label_Class"));
        Assert.Equal(TextOfId("11030"), game.Text("Main/GachaWin/Result_2/Dialog/Result/BG_Group/Label_Name"));

        game.Press("Main/GachaWin/Result_2/Dialog/Btn_Ok").Advance(0.5);
        Assert.Equal(PopupPanel.PurchaseSucceeded, GameUI.instance.popWin!.ShownPanel);
        Assert.False(Find("Main/GachaWin")!.Visible);
    }

    /// <summary>
    /// Coins are set after the lobby is ready and before the shop opens, so its buttons see the new
    /// balance. The caller owns the returned game and must dispose it, which also checks for logged
    /// errors.
    /// </summary>
    private static TestGame InShop(double coins)
    {
        var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        Resources.myCoin = coins;
        game.Press(Tabs + "BTN_Shop").Advance(0.5);
        return game;
    }

    /// <summary>Scrolls a page of the shop, as a drag would, until the card stands at its top.</summary>
    private static void ScrollTo(TestGame game, string page, string card)
    {
        var view = (ScrollView)Find(Shop + "Pages/" + page)!;
        var node = Find(card.TrimEnd('/'))!;
        // The offset is the content's top minus the card's top, so it is negative for a card
        // further down: 100 and 400 give -300. Both move together when scrolled, so the current
        // position does not matter.
        view.JumpTo(new System.Numerics.Vector2(0f, view.Content.Rect.Y - node.Rect.Y));
        game.Advance(0.1);
    }

    /// <summary>
    /// Gives null for an unknown path and also finds hidden nodes, so callers can assert on
    /// Visible.
    /// </summary>
    private static UiNode? Find(string path) => GameUI.instance.Runtime.GetService<UiCanvas>()!.Find(path);

    /// <summary>
    /// Throws on a missing id, so a lost text cannot pass as an empty match.
    /// </summary>
    private static string TextOfId(string id) =>
        GameUI.instance.Runtime.GetService<ITextSource>()!.TryGet(id, out var text) ? text : throw new KeyNotFoundException(id);

    /// <summary>
    /// Hold and Release do not step the game; the short Advance between them is what lets it see
    /// the key down.
    /// </summary>
    private static void TapEsc(TestGame game) =>
        game.Hold(Engine.Input.Key.Escape).Advance(0.05).Release(Engine.Input.Key.Escape).Advance(0.5);
}
