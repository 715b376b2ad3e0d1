/*
 * Checks what invenWinCtrl charges and gives for boxes, gold cars and extra slots, and how the
 * main car is chosen. A purchase test fills the purse, presses a button and, where a question is
 * open, ends it with Host.Answer; an empty Host.Asked shows that the press was turned away before
 * any question. Experience and dollars are static values in GV, while coins and badges are reached
 * through the rig.
 */
namespace Yorbline.Game.Tests.pvp_collection;

public sealed class InventoryTests
{
    [Fact]
    public void The_first_car_drawn_becomes_the_main_car_and_later_draws_leave_it()
    {
        var rig = new CollectionRig();
        GV.bigExp = 1000;
        rig.Inventory.BRONZE_BUY_EXP = 100;
        rig.Inventory.OnInit();

        rig.Inventory.OnBronzeBuy();
        Assert.Equal("box 0 car 0", rig.Host.Asked[^1]);
        // The button is locked while its question is open, so a second press cannot start another
        // purchase before the first is answered.
        Assert.False(rig.Inventory.btnBronzeBuy!.Interactable);
        rig.Host.Answer(true);
        var first = rig.Profile.MainCar;
        rig.Inventory.OnBronzeBuy();
        rig.Host.Answer(true);

        Assert.Equal(2, rig.Profile.mListPVP.Count);
        Assert.NotNull(first);
        Assert.Same(first, rig.Profile.MainCar);
        // Two draws cause a single rebuild of the lift, since only the first changes the main car.
        // The cost was 2 * 100 of 1000, and the count label reads two cars of five slots.
        Assert.Equal(1, rig.Host.LiftRebuilds);
        Assert.Equal(800, (int)GV.bigExp);
        Assert.Equal("2/5", rig.Inventory.lbCarCount!.Text);
    }

    [Fact]
    public void Back_on_the_box_question_draws_and_charges_nothing_and_gives_the_button_back()
    {
        var rig = new CollectionRig();
        GV.bigDollar = 300;
        rig.Inventory.SILVER_BUY_DOLLAR = 300;
        rig.Inventory.OnInit();

        rig.Inventory.OnSliverBuy();
        // Drawing and paying both wait for a yes, so a no has nothing to undo except the locked
        // button.
        rig.Host.Answer(false);

        Assert.Empty(rig.Profile.mListPVP);
        Assert.Equal(300, (int)GV.bigDollar);
        Assert.True(rig.Inventory.btnSilverBuy!.Interactable);
    }

    [Fact]
    public void A_full_inventory_tells_so_and_sells_no_box()
    {
        var rig = new CollectionRig();
        // The inventory is filled to the last starting slot, and the box costs 1 of 1000, so the
        // refusal comes from the missing room and not from the price.
        for (var i = 0; i < invenWinCtrl.StartInventory; i++)
        {
            rig.Own(PvpClasses.D);
        }

        GV.bigExp = 1000;
        rig.Inventory.BRONZE_BUY_EXP = 1;
        rig.Inventory.OnInit();

        rig.Inventory.OnBronzeBuy();
        rig.Inventory.GoldCarIndex = 3030;
        rig.Inventory.OnGoldCashBuy();

        // The cash purchase is stopped by the same question, so a player is not charged for a car
        // that has no slot.
        Assert.Equal(["full", "full"], rig.Host.Asked);
        Assert.Equal(1000, (int)GV.bigExp);
    }

    [Fact]
    public void A_gold_car_needs_more_coins_than_its_price_but_badges_equal_to_theirs()
    {
        var rig = new CollectionRig();
        rig.Inventory.OnInit();
        rig.Inventory.OnMainButton(invenWinCtrl.GoldPage);
        rig.Inventory.changeGoldValue("3024");
        var coins = carStatus.Get(3024).Gacha_Coin;
        Assert.Equal(coins * 3, rig.Inventory.GOLD_BUY_BADGE);

        // Coins equal to the price are not enough and no question appears, while badges exactly
        // equal to theirs are accepted below. The coins stay untouched because the badges paid.
        rig.Resources.myCoin = coins;
        rig.Inventory.OnGoldBuy();
        Assert.Empty(rig.Host.Asked);

        rig.Profile.mBadgeCount = coins * 3;
        rig.Inventory.OnGoldBuyBadge();
        rig.Host.Answer(true);

        Assert.Equal(3024, Assert.Single(rig.Profile.mListPVP).carID);
        Assert.Equal(0, rig.Profile.mBadgeCount);
        Assert.Equal(coins, rig.Resources.myCoin);
    }

    [Fact]
    public void A_gold_purchase_before_any_car_is_chosen_asks_and_charges_nothing()
    {
        var rig = new CollectionRig();
        rig.Inventory.OnInit();
        rig.Inventory.OnMainButton(invenWinCtrl.GoldPage);
        rig.Resources.myCoin = 10_000;
        rig.Profile.mBadgeCount = 10_000;

        rig.Inventory.OnGoldBuy();
        rig.Inventory.OnGoldBuyBadge();

        // Index 0 means that no gold car is chosen. Both purses hold 10,000, so the missing choice
        // is what stops the purchase.
        Assert.Equal(0, rig.Inventory.GoldCarIndex);
        Assert.Empty(rig.Host.Asked);
        Assert.Equal((10_000d, 10_000), (rig.Resources.myCoin, rig.Profile.mBadgeCount));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_paid_cash_car_is_the_players_and_stored_whatever_the_box_question_answers(bool open)
    {
        var rig = new CollectionRig();
        var store = new economy.TellingStore();
        // The store service is swapped before the purchase, so the request goes to this one, which
        // notes the product ids it is asked for.
        rig.Runtime.SetService<IStore>(store);
        rig.Inventory.OnInit();
        rig.Inventory.OnMainButton(invenWinCtrl.GoldPage);
        rig.Inventory.changeGoldValue("3027");

        rig.Inventory.OnGoldCashBuy();
        // The payment is already through when this question opens, so either answer must leave the
        // car with the player.
        rig.Host.Answer(open);

        Assert.Equal(["mgr.c30271"], store.Asked);
        var car = Assert.Single(rig.Profile.mListPVP);
        Assert.Equal((3027, PvpClasses.S), (car.carID, car.carClass));
        // A second PVPmgr loads the profile from storage, which shows that the car was saved and
        // not merely added to the list in memory.
        var stored = new PVPmgr();
        stored.GetPVPInfo();
        Assert.Equal(3027, Assert.Single(stored.pvp.mListPVP).carID);
    }

    [Fact]
    public void A_failed_cash_purchase_gives_no_car()
    {
        var rig = new CollectionRig();
        // A store that answers no ends the purchase before the box question, so no car is drawn.
        rig.Runtime.SetService<IStore>(new economy.TellingStore { Answer = false });
        rig.Inventory.OnInit();
        rig.Inventory.changeGoldValue("3031");

        rig.Inventory.OnGoldCashBuy();

        Assert.Empty(rig.Profile.mListPVP);
        Assert.Empty(rig.Host.Asked);
    }

    [Fact]
    public void Slots_are_bought_for_more_than_450_coins_up_to_20_and_then_the_button_goes()
    {
        var rig = new CollectionRig();
        // This value is the slot count, here one below the limit of 20, so a single purchase
        // reaches it.
        OtherManger.instance!.other.otherIntValue01 = 19;
        rig.Resources.myCoin = 450;
        rig.Inventory.OnInit();

        rig.Inventory.OnInvenPlus();
        // With 450 coins, exactly the price, a yes still buys nothing. With 451 the next one
        // succeeds, leaving 1 coin and 20 slots.
        rig.Host.Answer(true);
        Assert.Equal(19, invenWinCtrl.InventorySize);

        rig.Resources.myCoin = 451;
        rig.Inventory.OnInvenPlus();
        Assert.Equal("slot 450", rig.Host.Asked[^1]);
        rig.Host.Answer(true);

        Assert.Equal(20, invenWinCtrl.InventorySize);
        Assert.Equal(1d, rig.Resources.myCoin);
        Assert.False(rig.Inventory.invenPlus!.Visible);
        rig.Inventory.OnInvenPlus();
        Assert.Equal(2, rig.Host.Asked.Count);
    }

    [Fact]
    public void Choosing_the_centred_car_makes_it_the_main_car()
    {
        var rig = new CollectionRig();
        rig.Own(PvpClasses.D);
        rig.Own(PvpClasses.C);
        rig.Inventory.OnInit();
        // The car is found by not being the main one, so the test holds whatever order the list
        // has after OnInit.
        var shown = rig.Profile.mListPVP.IndexOf(rig.Profile.mListPVP.First(c => c != rig.Profile.MainCar));

        // The slot arrives as two-digit text, such as "01" for index 1. Text that is no number,
        // tried at the end, leaves selectCarIndex as it was.
        rig.Inventory.changeCarInvenValue(shown.ToString("D2", System.Globalization.CultureInfo.InvariantCulture));
        Assert.True(rig.Inventory.btnSelect!.Visible);
        rig.Inventory.OnSelect();

        Assert.Same(rig.Profile.mListPVP[shown], rig.Profile.MainCar);
        Assert.False(rig.Inventory.btnSelect.Visible);
        rig.Inventory.changeCarInvenValue("not a slot");
        Assert.Equal(shown, rig.Inventory.selectCarIndex);
    }
}
