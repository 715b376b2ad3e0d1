/*
 * Plays the materials page of the epic section through real button presses: buying, upgrading and
 * selling a material, buying storage slots, and refreshing the offers. Most tests start from
 * OnMaterials, which sets the nut balances and a known offer list before opening the page, so that
 * prices and item ids can be checked exactly. Each step presses a node by its path and then
 * advances game time, to let popups and labels settle before they are read. Results are checked
 * both on the screen and in the shared state of myRes, GV and the encrypted store.
 */
using Yorbline.Engine.Ui;
using Yorbline.Game;

namespace Yorbline.Journeys;

public sealed class MaterialJourney
{
    private const string Tabs = "Main/LobbyHud/MenuBar/Tabs/";
    private const string Epic = "Main/LobbyHud/EpicSectionWin/";
    private const string Page = Epic + "Treasure_Window/";
    private const string FirstRow = Page + "Body/Inventory/Mat_Scroll/Content/00/";
    private const string Offers = Page + "Body/Mat_List/";
    private const string Popup = "Main/PopWin/";

    /// <summary>Ledger Ink of one star (bronze, 20 nuts, lap dollars), then two offers priced in silver and bronze.</summary>
    private const string KnownOffers = "4100_4101_4105";

    [Fact]
    public void A_player_buys_a_material_with_nuts_levels_it_up_sees_the_lap_income_rise_and_keeps_it_after_a_restart()
    {
        // The balance is followed through the whole test: 30 less the price of 20 leaves 10, 15
        // more makes 25, and an upgrade for 20 leaves 5.
        using var game = OnMaterials(bronze: 30);
        Assert.Equal("30", game.Text(Page + "Bar/Label_Bronze"));

        game.Press(FirstRow + "Slot0/Own_Slot").Advance(0.2);
        game.Press(Offers + "Offer0").Advance(0.2);
        Assert.Equal("20", game.Text(Page + "Btn_Buy/Label_Num"));
        game.Press(Page + "Btn_Buy").Advance(0.3);
        game.Press(Popup + "Panel6/Btn_Ok").Advance(0.5);

        // Offer0 is the first id in KnownOffers, 4100, and a bought material starts at level 1.
        var owned = Assert.Single(myRes.instance!.mRes.listMat);
        Assert.Equal((4100, 1), (owned.MatID, owned.MatLv));
        Assert.Equal(10, (int)GV.BNuts);
        Assert.Equal("10", game.Text(Page + "Bar/Label_Bronze"));

        game.Press(Page + "Bar/Btn_Back").Advance(0.2);
        game.Press(FirstRow + "Slot0/Own").Advance(0.2);
        Assert.Equal("+2%", game.Text(Page + "Mat_Info/Label_StatusNum"));
        Assert.False(Upgrade(game).Interactable, "10 bronze nuts do not pay a 20-nut upgrade");

        // This writes the balance directly, so the slot is pressed again to show the material's
        // details with the new amount before the upgrade is pressed.
        GV.BNuts += 15;
        game.Press(FirstRow + "Slot0/Own").Advance(0.2);
        game.Press(Page + "Mat_Info/BTN_Upgrade").Advance(0.3);

        Assert.Equal(2, owned.MatLv);
        Assert.Equal(5, (int)GV.BNuts);
        Assert.Equal("LV2", game.Text(Page + "Mat_Info/Label_LV"));
        Assert.Equal("LV2", game.Text(FirstRow + "Slot0/Own/Label_LV"));
        Assert.Equal("+3%", game.Text(Page + "Mat_Info/Label_StatusNum"));

        // The lap panel must show the same 3% as the material's own page, which proves that the
        // upgrade reaches the income and not just this window.
        game.Press(Epic + "Header/Btn_Close").Advance(0.5);
        game.Press("Main/BTN_LapInfo").Advance(0.5);
        Assert.Equal("+3%", game.Text("Main/Label_Exp_Mat"));

        // The offers are read back here, after the purchase, and not taken to equal KnownOffers.
        // The last assertion then shows that the restart loads the stored list instead of drawing
        // a new one.
        var offers = GameStores.Encrypted.GetString(MaterialOffers.Key);
        game.Restart().WaitUntil(static () => GameUI.HasInstance && GameUI.instance.LobbyReady, "the lobby after the restart");
        var kept = Assert.Single(myRes.instance!.mRes.listMat);
        Assert.Equal((4100, 2), (kept.MatID, kept.MatLv));
        Assert.Equal(5, (int)GV.BNuts);
        Assert.Equal(offers, GameStores.Encrypted.GetString(MaterialOffers.Key));
    }

    /// <summary>
    /// Fills the three starting slots, one purchase per slot, then buys a fourth. Each round goes
    /// back to the inventory, because the next purchase starts from the next empty slot.
    /// </summary>
    [Fact]
    public void A_full_storage_refuses_the_purchase_and_a_bought_slot_makes_room()
    {
        using var game = OnMaterials(bronze: 1000, silver: 1000, gold: 1000);
        for (var i = 0; i < 3; i++)
        {
            game.Press(FirstRow + $"Slot{i}/Own_Slot").Advance(0.2);
            game.Press(Offers + "Offer1").Advance(0.2);
            game.Press(Page + "Btn_Buy").Advance(0.3);
            game.Press(Popup + "Panel6/Btn_Ok").Advance(0.5);
            game.Press(Page + "Bar/Btn_Back").Advance(0.2);
        }

        Assert.Equal(3, myRes.instance!.mRes.listMat.Count);
        // With three materials held, the fourth place offers no empty slot to buy into. It shows a
        // Plus button, which is pressed below to extend the storage.
        Assert.False(game.Node(FirstRow + "Slot3/Own_Slot").Visible);

        // The price comes from the game's own table, so the test still holds if the number there
        // changes.
        var price = epicStorage.MatGet(4169).Inven_Coin;
        myRes.instance.mRes.myCoin = price;
        game.Press(FirstRow + "Slot3/Plus").Advance(0.3);
        Assert.False(game.Node(Popup + "Panel3/Btn_Expend").Interactable, "exactly the price in coins does not buy a slot");
        game.Press(Popup + "Panel3/Btn_Back").Advance(0.5);

        // Having 100 coins more than the price enables the button, and the 100 left over
        // afterwards shows that exactly the price was taken.
        myRes.instance.mRes.myCoin = price + 100;
        game.Press(FirstRow + "Slot3/Plus").Advance(0.3);
        game.Press(Popup + "Panel3/Btn_Expend").Advance(0.5);

        Assert.Equal((4, 1), (myRes.instance.mRes.currentInvenCount, myRes.instance.mRes.invenLevel));
        Assert.Equal(100d, myRes.instance.mRes.myCoin);
        // The fourth slot completes row 00, so the next Plus moves on to the first place of row
        // 01.
        Assert.True(game.Node(Page + "Body/Inventory/Mat_Scroll/Content/01/Slot0/Plus").Visible);
        Assert.True(game.Node(FirstRow + "Slot3/Own_Slot").Visible);
    }

    /// <summary>
    /// Stays on the offers page between purchases instead of going back to the inventory. That is
    /// how a player can still press Buy with all three slots taken, since a full inventory has no
    /// empty slot to enter by.
    /// </summary>
    [Fact]
    public void A_purchase_with_no_slot_free_gets_the_full_notice_and_changes_nothing()
    {
        using var game = OnMaterials(bronze: 1000, silver: 1000, gold: 1000);
        game.Press(FirstRow + "Slot0/Own_Slot").Advance(0.2);
        for (var i = 0; i < 3; i++)
        {
            game.Press(Offers + "Offer0").Advance(0.2);
            game.Press(Page + "Btn_Buy").Advance(0.3);
            game.Press(Popup + "Panel6/Btn_Ok").Advance(0.5);
        }

        // These are read after the third purchase, so the comparison at the end covers the refused
        // fourth one alone.
        var silver = GV.SNuts;
        var bronze = GV.BNuts;
        game.Press(Offers + "Offer0").Advance(0.2);
        game.Press(Page + "Btn_Buy").Advance(0.3);

        // The notice takes the place of the Panel6 question, so there is nothing to confirm and
        // nothing to pay.
        Assert.Equal(GameUI.FullStoragePanel, GameUI.instance.popWin!.ShownPanel);
        game.Press(Popup + "Panel7/Btn_Ok").Advance(0.5);
        Assert.Equal(3, myRes.instance!.mRes.listMat.Count);
        Assert.Equal((silver, bronze), (GV.SNuts, GV.BNuts));
    }

    [Fact]
    public void A_yes_that_arrives_after_the_nuts_were_spent_buys_nothing()
    {
        using var game = OnMaterials(bronze: 20);
        game.Press(FirstRow + "Slot0/Own_Slot").Advance(0.2);
        game.Press(Offers + "Offer0").Advance(0.2);
        game.Press(Page + "Btn_Buy").Advance(0.3);

        // The question was opened with exactly the price of 20 in hand. Dropping to 19 while it is
        // open makes the purchase one nut short, so the balance has to be checked again when the
        // answer comes.
        GV.BNuts = 19;
        game.Press(Popup + "Panel6/Btn_Ok").Advance(0.5);

        Assert.Empty(myRes.instance!.mRes.listMat);
        Assert.Equal(19, (int)GV.BNuts);
        Assert.True(game.Node(Page + "Btn_Buy").Visible);
    }

    [Fact]
    public void A_sale_asks_first_and_pays_back_a_fifth_in_the_materials_nuts()
    {
        // Buying takes all 20 nuts, so the balance after the sale is the refund alone: 20 / 5 = 4.
        using var game = OnMaterials(bronze: 20);
        game.Press(FirstRow + "Slot0/Own_Slot").Advance(0.2);
        game.Press(Offers + "Offer0").Advance(0.2);
        game.Press(Page + "Btn_Buy").Advance(0.3);
        game.Press(Popup + "Panel6/Btn_Ok").Advance(0.5);
        game.Press(Page + "Bar/Btn_Back").Advance(0.2);
        game.Press(FirstRow + "Slot0/Own").Advance(0.2);

        game.Press(Page + "Mat_Info/BTN_Sell").Advance(0.3);
        Assert.Equal("4", game.Text(Popup + "Panel13/RetureNut/Label_Num"));
        // Backing out first shows that the material is kept until the sale is confirmed.
        game.Press(Popup + "Panel13/Btn_Back").Advance(0.5);
        Assert.Single(myRes.instance!.mRes.listMat);

        game.Press(Page + "Mat_Info/BTN_Sell").Advance(0.3);
        game.Press(Popup + "Panel13/Btn_Ok").Advance(0.5);

        Assert.Empty(myRes.instance.mRes.listMat);
        Assert.Equal(4, (int)GV.BNuts);
        Assert.True(game.Node(FirstRow + "Slot0/Own_Slot").Visible);
    }

    [Fact]
    public void A_free_refresh_draws_new_offers_and_starts_a_ten_minute_countdown_after_which_it_is_free_again()
    {
        using var game = OnMaterials();
        game.Press(FirstRow + "Slot0/Own_Slot").Advance(0.2);
        Assert.True(game.Node(Offers + "Refresh/Btn_Refresh/Free").Visible);

        game.Press(Offers + "Refresh/Btn_Refresh").Advance(1.5);

        Assert.NotEqual(KnownOffers, GameStores.Encrypted.GetString(MaterialOffers.Key));
        // The 1.5 seconds advanced after the press leave 598.5 of the 600 seconds, shown as 09:58.
        Assert.Equal("09:58", game.Text(Offers + "Refresh/Btn_Refresh/UseCoin/Label_Time"));
        Assert.False(game.Node(Offers + "Refresh/Btn_Refresh").Interactable, "a paid refresh needs more than 50 coins");

        // Moves the clock by a full cool-down on top of the time already gone, which is certain to
        // pass its end. The short advance that follows lets the page notice.
        game.Clock.Advance(treasurewin.RefreshCoolDown);
        game.Advance(0.1);
        Assert.True(game.Node(Offers + "Refresh/Btn_Refresh/Free").Visible);
        Assert.True(game.Node(Offers + "Refresh/Btn_Refresh").Interactable);
    }

    [Fact]
    public void The_materials_notice_opens_the_epic_section_with_the_materials_tab_marked_new()
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        // The lobby badge is raised by hand. Opening the section must clear it and mark the tab
        // instead, and opening the tab must then clear that mark too.
        GameUI.instance.noticsBTN[GameUI.MaterialBadge]!.Visible = true;

        game.Press(Tabs + "BTN_Epic").Advance(0.5);
        Assert.True(game.Node(Epic + "Tabs/Tab_Materials/Badge_New").VisibleInHierarchy);
        Assert.False(GameUI.instance.noticsBTN[GameUI.MaterialBadge]!.Visible);

        game.Press(Epic + "Tabs/Tab_Materials").Advance(0.5);
        Assert.False(game.Node(Epic + "Tabs/Tab_Materials/Badge_New").Visible);
        Assert.True(game.Node(Page + "Body/Inventory/Mat_Scroll").VisibleInHierarchy);
    }

    /// <summary>
    /// The stored stamp is the time at which the cool-down ends. Two hours ahead is further off
    /// than a ten-minute cool-down can reach, and 60 seconds ago is already over; both must count
    /// as free.
    /// </summary>
    [Theory]
    [InlineData(2 * 3600)]
    [InlineData(-60)]
    public void A_cool_down_that_ends_past_the_hour_or_has_ended_offers_the_free_refresh(int endsInSeconds)
    {
        using var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        // Set before the section is opened, so that the page meets this stamp when it is first
        // shown.
        myAccount.instance!.account.materialRefreshTime = GameClock.ToStamp(GameClock.LocalNow().AddSeconds(endsInSeconds));
        game.Press(Tabs + "BTN_Epic").Advance(0.5);
        game.Press(Epic + "Tabs/Tab_Materials").Advance(0.5);
        game.Press(FirstRow + "Slot0/Own_Slot").Advance(0.2);

        Assert.True(game.Node(Offers + "Refresh/Btn_Refresh/Free").Visible);
        Assert.True(game.Node(Offers + "Refresh/Btn_Refresh").Interactable);
    }

    private static UiNode Upgrade(TestGame game) => game.Node(Page + "Mat_Info/BTN_Upgrade");

    /// <summary>A player in the lobby with nuts, on the materials page, offered <see cref="KnownOffers"/>.</summary>
    private static TestGame OnMaterials(int bronze = 0, int silver = 0, int gold = 0)
    {
        var game = TestGame.InLobby();
        GameUI.instance.tutorialEnd();
        GV.BNuts = bronze;
        GV.SNuts = silver;
        GV.GNuts = gold;
        // The offers must be stored before the tab is opened, so that the page shows this list and
        // the tests can rely on Offer0 and Offer1.
        GameStores.Encrypted.SetString(MaterialOffers.Key, KnownOffers);
        game.Press(Tabs + "BTN_Epic").Advance(0.5);
        game.Press(Epic + "Tabs/Tab_Materials").Advance(0.5);
        return game;
    }
}
