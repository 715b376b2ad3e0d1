/*
 * Checks prices, purchases and cool-downs on the shop's item, cash and coin tabs. The first tests
 * call ShopFormulas directly; the others build a ShopRig, draw a tab with initWin(), press a
 * button and, where the popup asks, confirm with OnCoinOk(). Two separate steps move time on:
 * Pass() shifts the clock, and Run() then lets the tab notice it. Several tests repeat, delay or
 * deny an answer to show that each purchase or video is settled exactly once.
 */
using System.Numerics;

namespace Yorbline.Game.Tests.economy;

public sealed class ShopTests
{
    /// <summary>
    /// The price is the unit plus a fifth of it for each level already owned: 100 at level 3 costs
    /// 100 + 60 = 160, and 7 at level 1 costs 8.4, rounded to 8.
    /// </summary>
    [Theory]
    [InlineData(100, 0, 100)]
    [InlineData(100, 3, 160)]
    [InlineData(7, 1, 8)]
    [InlineData(5, 5, 10)]
    [InlineData(25, 1, 30)]
    public void A_coin_item_level_costs_a_fifth_more_per_level_rounded_half_to_even(int unit, int level, int price) =>
        Assert.Equal(price, ShopFormulas.CoinItemPrice(unit, level));

    /// <summary>
    /// The fraction is dropped, not rounded: 7 coins save 1.4 and get 1, while 4 coins save 0.8 and
    /// get nothing.
    /// </summary>
    [Theory]
    [InlineData(100, 20)]
    [InlineData(7, 1)]
    [InlineData(4, 0)]
    public void A_coin_pack_saves_a_fifth_of_its_coins_truncated(int coins, int saved) =>
        Assert.Equal(saved, ShopFormulas.PurchaseBonus(coins));

    /// <summary>
    /// The second item counts in tenths of a second, so 6 reads as 0.6, and the fourth shortens a
    /// time and has a minus. At zero the sign goes, but the unit stays where there is one.
    /// </summary>
    [Theory]
    [InlineData(0, 30, 3, "+30")]
    [InlineData(1, 6, 3, "+0.6s")]
    [InlineData(2, 10, 2, "+10s")]
    [InlineData(3, 15, 3, "-15s")]
    [InlineData(5, 0, 0, "0")]
    [InlineData(1, 0, 0, "0s")]
    public void A_coin_item_shows_its_effect_with_its_unit(int item, int effect, int level, string text) =>
        Assert.Equal(text, ShopFormulas.EffectText(item, effect, level));

    [Fact]
    public void With_exactly_the_price_a_timed_item_can_be_bought_but_the_badge_offer_and_a_coin_item_cannot()
    {
        // One hundred coins equal the price of timed item 0 and the unit price of coin item 0, so
        // this balance tells "at least" from "more than".
        var rig = new ShopRig(coins: 100);
        rig.Items.initWin();

        Assert.True(rig.Items.btns[0].buy!.Interactable);
        Assert.False(rig.Items.badageObj!.Interactable);
        Assert.False(rig.Items.btnsItem[0].button!.Interactable);

        rig.Items.OnBuy(0);
        // OnBuy() only opens the question; the coins are taken and the item starts at this
        // confirmation.
        rig.Popup.OnCoinOk();

        Assert.Equal(0d, rig.Resources.myCoin);
        // The row's stat of 100 is a percentage and is stored as the fraction 1.
        Assert.Equal(1f, GV.buyedItem[0]);
        Assert.True(rig.Items.bTimeChk[0]);
        Assert.False(rig.Items.btns[0].buy!.Visible);
    }

    [Fact]
    public void A_running_timed_item_ends_on_the_tab_when_its_time_is_up()
    {
        var rig = new ShopRig(coins: 500);
        rig.Items.initWin();
        rig.Items.OnBuy(1);
        rig.Popup.OnCoinOk();
        rig.Economy.Pass(TimeSpan.FromSeconds(90));
        rig.Economy.Run(0.1);
        // 1800 seconds less 90 leave 1710, which is 28:30.
        Assert.Equal("28:30", rig.Items.btns[1].time!.Text);

        // Together with the 90 seconds this makes 30.5 minutes, past the item's half hour. The
        // next step must clear the flag, the bonus and the stored time together and bring the buy
        // button back.
        rig.Economy.Pass(TimeSpan.FromMinutes(29));
        rig.Economy.Run(0.1);

        Assert.False(rig.Items.bTimeChk[1]);
        Assert.Equal(0f, GV.buyedItem[1]);
        Assert.Equal(0L, rig.Economy.Career.lastItemTime[1]);
        Assert.True(rig.Items.btns[1].buy!.Visible);
    }

    [Fact]
    public void A_coin_item_level_charges_the_price_shown_and_the_last_level_shows_the_limit()
    {
        var rig = new ShopRig(coins: 1000);
        // The next level costs 100 + 2 x 20 = 140 and is also the last, as the row allows 3.
        rig.Resources.listCoinItem[0].itemLv = 2;
        rig.Items.initWin();
        Assert.Equal(140, ShopFormulas.CoinItemPrice(100, 2));

        rig.Items.OnBuyItem(0);
        rig.Popup.OnCoinOk();

        Assert.Equal(860d, rig.Resources.myCoin);
        Assert.Equal(3, rig.Resources.listCoinItem[0].itemLv);
        Assert.Equal(30, rig.Resources.listCoinItem[0].itemUp);
        Assert.Equal("LV3", rig.Items.btnsItem[0].level!.Text);
        Assert.False(rig.Items.btnsItem[0].button!.Visible);
        Assert.True(rig.Items.btnsItem[0].full!.Visible);

        // At the cap the press must not even open the question, so there is nothing to confirm and
        // nothing to charge.
        rig.Items.OnBuyItem(0);
        Assert.False(rig.Popup.IsShowing);
        Assert.Equal(860d, rig.Resources.myCoin);
    }

    [Fact]
    public void A_saved_level_above_the_cap_is_clamped_when_the_tab_is_drawn()
    {
        var rig = new ShopRig(coins: 1000);
        // Level 9 lies beyond the row's maximum of 3. Drawing the tab corrects the stored level as
        // well as the label.
        rig.Resources.listCoinItem[0].itemLv = 9;

        rig.Items.initWin();

        Assert.Equal(3, rig.Resources.listCoinItem[0].itemLv);
        Assert.Equal("LV3", rig.Items.btnsItem[0].level!.Text);
        Assert.True(rig.Items.btnsItem[0].full!.Visible);
    }

    [Fact]
    public void A_tap_item_level_raises_the_tap_bonus()
    {
        var rig = new ShopRig(coins: 1000);
        rig.Items.initWin();

        rig.Items.OnBuyItem(1);
        rig.Popup.OnCoinOk();

        // Level 0 carries no surcharge, so the first level costs the bare unit price of 7.
        Assert.Equal(993d, rig.Resources.myCoin);
        // The row adds 2 per level and these are tenths, hence 1.2. The comparison is held to five
        // decimals because the value is a float.
        Assert.Equal(1.2f, GV.gTapEpic1, 5);
    }

    [Fact]
    public void The_badge_offer_charges_its_ten_coins_and_grants_twenty_badges()
    {
        var rig = new ShopRig(coins: 101);
        rig.Items.initWin();
        Assert.True(rig.Items.badageObj!.Interactable);

        rig.Items.OnBuyBadge();
        Assert.Equal(PopupPanel.BuyBadges, rig.Popup.ShownPanel);
        // Opening the question has charged nothing yet; this confirmation takes 10 of the 101
        // coins and adds the badges.
        rig.Popup.OnCoinOk();

        Assert.Equal(91d, rig.Resources.myCoin);
        Assert.Equal(20, rig.Badges);
    }

    [Fact]
    public void Two_coin_packs_save_forty_and_the_bonus_pack_pays_them_out_once()
    {
        var rig = new ShopRig();
        rig.Coins.initWin();

        rig.Coins.OnBuy(0);
        // Closes the success message, so the next purchase starts with no popup in the way.
        rig.Popup.OnCashSuccess();
        rig.Coins.OnBuy(0);
        rig.Popup.OnCashSuccess();
        Assert.Equal(200d, rig.Resources.myCoin);
        Assert.Equal(40, rig.Resources.totalBuyCoin);
        Assert.Equal("+40", rig.Coins.bonusLabel!.Text);

        rig.Coins.OnBuy(coinSub.BonusButton);

        Assert.Equal(["mgr.c6300", "mgr.c6300", "mgr.c6201"], rig.Store.Asked);
        // The bonus pack brings its own 50 coins and the 40 saved: 200 + 50 + 40 = 290. The
        // savings then return to 0, so a second bonus pack could not pay them again.
        Assert.Equal(290d, rig.Resources.myCoin);
        Assert.Equal(0, rig.Resources.totalBuyCoin);
        Assert.Equal("+0", rig.Coins.bonusLabel.Text);
    }

    /// <summary>
    /// The second and third buttons sell 7 and 4 coins, and a fifth of each, cut to a whole number,
    /// is 1 and 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    public void Small_packs_save_their_truncated_fifth(int button, int saved)
    {
        var rig = new ShopRig();
        rig.Coins.initWin();

        rig.Coins.OnBuy(button);

        Assert.Equal(saved, rig.Resources.totalBuyCoin);
    }

    [Fact]
    public void A_cube_pack_credits_cubes_and_leaves_the_saved_bonus()
    {
        var rig = new ShopRig();
        // Starts with savings of 12, so both a wrong addition and a wrong reset by the cube pack
        // would show.
        rig.Resources.totalBuyCoin = 12;
        rig.Coins.initWin();

        rig.Coins.OnBuy(8);

        Assert.Equal(40, PVPmgr.instance!.pvp.mEvoCubeCount);
        Assert.Equal(12, rig.Resources.totalBuyCoin);
        Assert.Equal(0d, rig.Resources.myCoin);
    }

    [Fact]
    public void A_failed_purchase_changes_nothing_shows_the_failure_and_gives_the_button_back()
    {
        var rig = new ShopRig();
        rig.Resources.totalBuyCoin = 12;
        rig.Coins.initWin();
        // The store now turns the purchase down. Neither the coins nor the savings may move, and
        // the button must work again so the player can retry.
        rig.Store.Answer = false;

        rig.Coins.OnBuy(0);

        Assert.Equal(0d, rig.Resources.myCoin);
        Assert.Equal(12, rig.Resources.totalBuyCoin);
        Assert.Equal(PopupPanel.PurchaseFailed, rig.Popup.ShownPanel);
        Assert.True(rig.Coins.btns[0]!.Interactable);
    }

    [Fact]
    public void A_purchase_answered_twice_is_credited_once()
    {
        var rig = new ShopRig();
        rig.Coins.initWin();
        // The store reports the same purchase twice, and only the first report may add coins and
        // savings.
        rig.Store.Deliveries = 2;

        rig.Coins.OnBuy(0);

        Assert.Equal(100d, rig.Resources.myCoin);
        Assert.Equal(20, rig.Resources.totalBuyCoin);
    }

    [Fact]
    public void A_purchase_started_while_another_waits_is_refused_and_the_first_keeps_its_answer()
    {
        var rig = new ShopRig();
        rig.Store.Later = true;
        var first = new List<bool>();
        var second = new List<bool>();

        AccountManager.instance.googleCashPurchase(first.Add, "mgr.c6300");
        // The first purchase is still open, so this one is told no at once and never reaches the
        // store, as the single entry in Asked shows.
        AccountManager.instance.googleCashPurchase(second.Add, "mgr.c6301");
        rig.Store.AnswerNow(true);

        Assert.Equal([true], first);
        Assert.Equal([false], second);
        Assert.Equal(["mgr.c6300"], rig.Store.Asked);
        // The answer must also release the lock, or no later purchase could start.
        Assert.False(AccountManager.instance.PurchasePending);
    }

    [Fact]
    public void Without_a_store_a_purchase_answers_no()
    {
        var rig = new ShopRig();
        // Takes the registered store away. The caller must still get an answer, because otherwise
        // it would wait for ever.
        rig.Runtime.SetService<IStore>(null!);
        var heard = new List<bool>();

        AccountManager.instance.googleCashPurchase(heard.Add, "mgr.c6300");

        Assert.Equal([false], heard);
    }

    /// <summary>
    /// Both offers are multiples of the lap exp of 1000, by 500 for the video and by 5000 for the
    /// coins, and the labels show these same amounts in short form.
    /// </summary>
    [Fact]
    public void The_cash_tab_offers_five_hundred_and_five_thousand_laps_of_exp()
    {
        var rig = new ShopRig(lapExp: 1000);

        rig.Cash.initWin();

        Assert.Equal(new BigInteger(500_000), rig.Cash.VideoExp);
        Assert.Equal(new BigInteger(5_000_000), rig.Cash.CoinExp);
        Assert.Equal(GameUI.MoneyText(500_000), rig.Cash.btns[dollarSub.VideoExpRow].reward!.Text);
        Assert.Equal(GameUI.MoneyText(5_000_000), rig.Cash.btns[dollarSub.CoinExpRow].reward!.Text);
    }

    [Theory]
    [InlineData(100, false)]
    [InlineData(101, true)]
    public void The_badge_trade_needs_more_coins_than_its_price(double coins, bool enabled)
    {
        var rig = new ShopRig(coins);

        rig.Cash.initWin();

        Assert.Equal(enabled, rig.Cash.btns[dollarSub.BadgeRow].buy!.Interactable);
    }

    [Fact]
    public void The_badge_trade_leaves_one_coin_of_a_hundred_and_one_and_grants_two_hundred_badges()
    {
        var rig = new ShopRig(coins: 101);
        rig.Cash.initWin();

        rig.Cash.OnBuy(dollarSub.BadgeRow);
        rig.Popup.OnCoinOk();

        Assert.Equal(1d, rig.Resources.myCoin);
        Assert.Equal(200, rig.Badges);
        // One coin is left, which no longer exceeds the price, so the row must have been drawn
        // again after the purchase.
        Assert.False(rig.Cash.btns[dollarSub.BadgeRow].buy!.Interactable);
    }

    [Fact]
    public void A_video_pays_once_and_starts_its_cool_down_however_often_its_answer_arrives()
    {
        var rig = new ShopRig(lapExp: 1000);
        rig.Cash.initWin();
        // The answer comes twice. The first one pays and starts the cool-down, and the second must
        // not pay again.
        rig.Video.Deliveries = 2;

        rig.Cash.OnBuy(dollarSub.VideoExpRow);

        Assert.Equal(new BigInteger(500_000), GV.bigExp);
        Assert.True(rig.Cash.bTimeCheck);
        Assert.False(rig.Cash.btns[dollarSub.VideoExpRow].buy!.Interactable);
        Assert.NotEqual(0L, rig.Economy.Account.lastViewAdTimeExp);
    }

    [Fact]
    public void A_watched_video_counts_on_the_video_line_and_no_other()
    {
        var rig = new ShopRig(lapExp: 1000);
        rig.Cash.initWin();
        var lines = myRes.instance!.mRes.mAchieve.listSub;
        foreach (var line in lines)
        {
            // Gives each line a target well above its next count, so a line counted by mistake
            // could show its change.
            line.mTarget = 10;
        }

        // ToArray() fixes the counts now. A bare Select() would be read only later, and the
        // comparison would then see the same values on both sides.
        var before = lines.Select(static line => line.mCount).ToArray();

        rig.Cash.OnBuy(dollarSub.VideoExpRow);

        var after = lines.Select(static line => line.mCount).ToArray();
        var changed = Enumerable.Range(0, after.Length).Where(i => after[i] != before[i]).ToArray();
        // The line constant counts from 1 and the list from 0, hence the subtraction.
        Assert.Equal([GameUI.WatchedVideoLine - 1], changed);
        Assert.Equal(before[GameUI.WatchedVideoLine - 1] + 1, after[GameUI.WatchedVideoLine - 1]);
    }

    [Fact]
    public void A_video_not_watched_pays_nothing_and_the_offer_stays_ready()
    {
        var rig = new ShopRig(lapExp: 1000);
        rig.Cash.initWin();
        rig.Video.Answer = false;

        rig.Cash.OnBuy(dollarSub.VideoDollarRow);

        Assert.Equal(BigInteger.Zero, GV.bigDollar);
        // A stamp of 0 means that no cool-down has started, so the player can try the video again
        // straight away.
        Assert.Equal(0L, rig.Economy.Account.lastViewAdTimeDollar);
        Assert.True(rig.Cash.btns[dollarSub.VideoDollarRow].buy!.Interactable);
    }

    [Theory]
    [InlineData(50, false)]
    [InlineData(20, true)]
    public void A_video_item_replaces_the_paid_item_only_when_the_paid_one_would_end_first(int paidMinutesLeft, bool videoRuns)
    {
        var rig = new ShopRig();
        // The end time and the bonus together make the paid item count as running. With 50 minutes
        // left it outlasts the video item, with 20 it does not.
        rig.Economy.Career.lastItemTime[0] = rig.Economy.StampIn(TimeSpan.FromMinutes(paidMinutesLeft));
        GV.buyedItem[0] = 1f;
        rig.Cash.initWin();

        rig.Cash.OnBuy(dollarSub.NoWearVideoRow);

        Assert.Equal(videoRuns ? 1f : 0f, GV.buyedItem[GameManager.FirstVideoItemSlot]);
        // Both times are stored even when the paid item keeps its place, so watching the video
        // starts the cool-down in either case.
        Assert.NotEqual(0L, rig.Economy.Account.lastViewAd1ItemTime);
        Assert.NotEqual(0L, rig.Economy.Account.lastViewAd1Time);
    }

    [Fact]
    public void A_cool_down_that_ran_out_while_the_tab_was_closed_is_ready_at_the_first_step()
    {
        var rig = new ShopRig();
        // The stored value is the moment the cool-down ends. It lies 5 minutes ahead, and the
        // clock then moves on by 6 while the tab is not drawn.
        rig.Economy.Account.lastViewAdTimeDollar = rig.Economy.StampIn(TimeSpan.FromMinutes(5));
        rig.Economy.Pass(TimeSpan.FromMinutes(6));

        rig.Cash.initWin();
        // Drawing alone still treats the stored time as a running cool-down; the first step
        // compares it with the clock, frees the button and resets it to 0.
        Assert.False(rig.Cash.btns[dollarSub.VideoDollarRow].buy!.Interactable);
        rig.Economy.Run(0.05);

        Assert.True(rig.Cash.btns[dollarSub.VideoDollarRow].buy!.Interactable);
        Assert.Equal(0L, rig.Economy.Account.lastViewAdTimeDollar);
    }

    /// <summary>
    /// Cancelled and failed answers settle the purchase as not bought without a further outcome.
    /// With a receipt the result follows bSuccess, which is null until it is known.
    /// </summary>
    [Theory]
    [InlineData(iosBuyCashItem.CancelledAnswer, null, false)]
    [InlineData(iosBuyCashItem.FailedAnswer, null, false)]
    [InlineData("receipt", true, true)]
    [InlineData("receipt", false, false)]
    public void The_ios_bridge_hands_the_store_outcome_to_the_purchase_once(string answer, bool? outcome, bool bought)
    {
        var rig = new ShopRig();
        // Holds back the store's own answer, so only the bridge can settle the purchase.
        rig.Store.Later = true;
        var heard = new List<bool>();
        AccountManager.instance.googleCashPurchase(heard.Add, "mgr.c6300");
        var bridge = new Yorbline.Engine.Scenes.SceneObject(rig.Runtime, "iOS").AddComponent<iosBuyCashItem>();
        // The routine has to be waiting before the answer arrives; each Run() gives it a step in
        // which to see what has changed.
        bridge.StartRoutine(nameof(iosBuyCashItem.IOSprocessPay2), bridge.IOSprocessPay2("mgr.c6300"));
        rig.Economy.Run(0.1);

        bridge.ResultBuyItem(answer);
        bridge.bSuccess = outcome;
        rig.Economy.Run(0.1);
        // A late success after the purchase is settled must be ignored, or the list would hold a
        // second entry.
        AccountManager.instance.iosCashResult(true);

        Assert.Equal([bought], heard);
    }
}
