/*
 * Checks the gift popup from offer to payout. Each test builds the shop with Gift(), opens an
 * offer through one of the bonus methods, accepts it through the matching OnAdView method and then
 * settles it by answering the held video. Payment hangs on that answer, so a test can act between
 * acceptance and payout. Balances sit in shared state such as GV and PVPmgr, and the popup and the
 * windows beneath it share the back slot.
 */
using System.Numerics;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.economy;

public sealed class GiftOfferTests
{
    [Fact]
    public void An_offer_left_alone_closes_after_three_seconds_of_game_time_and_stands_still_while_the_game_is_stopped()
    {
        var (shop, root, gift, _) = Gift();
        gift.bonusCoin(9);
        shop.Run(1.5);
        // Half of the three seconds is gone, so the bar should stand near 0.5; the range leaves
        // room for the length of a frame.
        Assert.InRange(GiftFixture.Bar(root, popUpGift.CoinPanel).FillAmount, 0.45f, 0.6f);

        shop.Game.Runtime.Time.TimeScale = 0f;
        // Ten seconds would outlast the offer more than three times over, so it survives only if
        // it counts scaled game time.
        shop.Run(10);
        Assert.True(gift.IsShowing);

        shop.Game.Runtime.Time.TimeScale = 1f;
        // The 1.5 seconds from before the stop still count: 1.5 + 2 = 3.5, past the limit of 3.
        shop.Run(2);
        Assert.False(gift.IsShowing);
        Assert.Equal(0d, shop.Resources.myCoin);
    }

    /// <summary>
    /// A material stat of 50 adds 50 percent, 1000 x 1.5 = 1500; with no material owned the 1000
    /// stays as offered.
    /// </summary>
    [Theory]
    [InlineData(50, 1500)]
    [InlineData(0, 1000)]
    public void An_exp_offer_is_raised_by_the_owned_gift_materials(int materialStat, int shown)
    {
        var (shop, root, gift, video) = Gift();
        if (materialStat > 0)
        {
            shop.Resources.listMat.Add(new MatInfo(popUpGift.RaiseMaterial, 1, null) { Stat_Default = materialStat, Up_Max = 1 });
        }

        // The payout is checked as a difference, so the exp already held does not matter.
        var before = GV.bigExp;
        gift.bonusExp(1000);
        Assert.Equal(GameUI.MoneyText(shown), GiftFixture.Amount(root, popUpGift.ExpPanel));

        gift.OnAdView0();
        video.Answer(true);
        shop.Run(3);

        Assert.Equal(before + shown, GV.bigExp);
        Assert.False(gift.IsShowing);
    }

    [Fact]
    public void A_coin_gift_pays_after_a_watched_video_and_tells_its_amount_to_analytics()
    {
        var (shop, _, gift, video) = Gift();
        var events = new List<string>();
        // The listener must be in place before the video is answered, or the analytics entry would
        // be missed.
        shop.Game.Runtime.Log.Listen(entry => events.Add(entry.Message));

        gift.bonusCoin(12);
        gift.OnAdView1();
        video.Answer(true);

        Assert.Equal(12d, shop.Resources.myCoin);
        Assert.Contains("Analytics OnBounsCoin: coin = 12", events);
    }

    [Fact]
    public void A_video_not_watched_pays_nothing_and_closes_the_offer()
    {
        var (shop, _, gift, video) = Gift();
        gift.bonusBadge(8);
        var badges = PVPmgr.instance!.pvp.mBadgeCount;

        gift.OnAdView3();
        video.Answer(false);
        shop.Run(1);

        Assert.Equal(badges, PVPmgr.instance.pvp.mBadgeCount);
        Assert.False(gift.IsShowing);
    }

    [Fact]
    public void A_trophy_gift_raises_the_cube_total_and_counts_one_video_on_its_achievement_line()
    {
        var (shop, _, gift, video) = Gift();
        var line = shop.Resources.mAchieve.listSub[6];
        line.mTarget = 5;

        gift.bonusThrophy(4);
        gift.OnAdView5();
        video.Answer(true);

        Assert.Equal(new BigInteger(4), GV.bigCube);
        Assert.Equal(1d, line.mCount);
        // The neighbouring line must stay at zero, which catches an index that is off by one.
        Assert.Equal(0d, shop.Resources.mAchieve.listSub[5].mCount);
    }

    [Fact]
    public void An_offer_that_opens_while_a_video_runs_does_not_change_what_the_first_one_pays()
    {
        var (shop, _, gift, video) = Gift();
        gift.bonusCoin(5);
        gift.OnAdView1();

        // The second offer overwrites what the popup shows while the first video is still out. The
        // payout must stay 5 and not become 14, so the amount has to be fixed at acceptance.
        gift.bonusCoin(14);
        video.Answer(true);

        Assert.Equal(5d, shop.Resources.myCoin);
    }

    [Fact]
    public void Declining_closes_the_offer_unpaid_and_gives_the_back_slot_back_to_the_window_beneath()
    {
        var (shop, _, gift, video) = Gift();
        var windowClosed = 0;
        // The counter takes the back slot before the offer opens. The first press must reach only
        // the offer, and the second must find this handler restored.
        shop.Game.Manager.OnBack = () => windowClosed++;

        gift.bonusCoin(9);
        shop.Game.PressBack();
        shop.Run(1);

        Assert.False(gift.IsShowing);
        Assert.Equal(0, video.Shown);
        Assert.Equal(0d, shop.Resources.myCoin);
        Assert.Equal(0, windowClosed);
        shop.Game.PressBack();
        Assert.Equal(1, windowClosed);
    }

    [Theory]
    [InlineData(raceMode.trainingRace, false)]
    [InlineData(raceMode.normalRace, true)]
    public void Accepting_outside_the_training_track_marks_the_trip_away_from_the_game(raceMode mode, bool away)
    {
        var (_, _, gift, _) = Gift();
        // The race mode has to be set before the offer is accepted, because acceptance is what
        // decides the flag.
        GV.mRaceMode = mode;
        gift.bonusCoin(9);

        gift.OnAdView1();

        Assert.Equal(away, GV.gHome);
    }

    /// <summary>
    /// Registers the video service before building the popup, then puts the popup into the slots
    /// where the lobby UI looks for it. The video is handed back so that the test decides when and
    /// how it answers.
    /// </summary>
    private static (EconomyFixture Shop, UiNode Root, popUpGift Gift, HeldVideo Video) Gift()
    {
        var shop = new EconomyFixture();
        var video = new HeldVideo();
        shop.Game.Runtime.SetService<IRewardedVideo>(video);
        var (root, gift) = GiftFixture.Popup(shop.Game.Runtime);
        shop.Ui.mainBTN[GameUI.GiftPopupSlot] = root;
        shop.Ui.giftPopup = gift;
        return (shop, root, gift, video);
    }
}
