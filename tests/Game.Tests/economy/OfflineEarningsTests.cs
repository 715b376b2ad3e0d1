/*
 * Checks what a returning player is offered for the time away. Each test sets lastConnectTime
 * relative to the fixture's clock, calls ReconnectSetUpBig(true) to measure the absence and open
 * the offer, and then takes the offer through the popup, plainly or by video. The units offered
 * are whole five-minute laps, and GV.bigExp shows what was paid. The remaining tests cover the
 * first start, a clock that moves backwards, a missing track and the event plays given back after
 * a prestige.
 */
using System.Numerics;

namespace Yorbline.Game.Tests.economy;

public sealed class OfflineEarningsTests
{
    /// <summary>
    /// Unfinished minutes and unfinished blocks of five are dropped: 4:59 gives 0 and 249 minutes
    /// give 49. At 250 minutes the cap of 50 is reached and the coin item's 30 come on top, 80 in
    /// all, which longer absences do not raise. A stamp in the future gives nothing.
    /// </summary>
    [Theory]
    [InlineData(4 * 60, 0)]
    [InlineData((4 * 60) + 59, 0)]
    [InlineData(5 * 60, 1)]
    [InlineData(249 * 60, 49)]
    [InlineData((249 * 60) + 59, 49)]
    [InlineData(250 * 60, 80)]
    [InlineData(300 * 60, 80)]
    [InlineData(-60, 0)]
    public void An_absence_pays_a_lap_for_every_five_minutes_up_to_the_cap_and_the_coin_items_extra(int seconds, int units)
    {
        var shop = new EconomyFixture();
        // The coin item adds laps, not a percentage, and the 249-minute rows show that it does not
        // count below the cap.
        shop.Resources.listCoinItem[GameUI.OfflineCoinItem].itemUp = 30;
        shop.Account.lastConnectTime = GameClock.ToStamp(shop.Now - TimeSpan.FromSeconds(seconds));

        shop.Ui.ReconnectSetUpBig(true);

        // With nothing to pay, no panel may open, and there is no label or payout left to check.
        if (units == 0)
        {
            Assert.Equal(-1, shop.Popup.ShownPanel);
            return;
        }

        Assert.Equal(GameUI.OfflineEarningsPanel, shop.Popup.ShownPanel);
        Assert.Equal(units.ToString(System.Globalization.CultureInfo.InvariantCulture), Label(shop, "R_num"));
        shop.Popup.OnReConnect();
        // A unit is one lap, worth 1000 exp in this fixture.
        Assert.Equal(units * 1000, GV.bigExp);
    }

    [Fact]
    public void The_first_start_offers_nothing_and_stamps_the_start()
    {
        var shop = new EconomyFixture();
        // Zero means that the player has never connected. Measured as a real date it would look
        // like a huge absence, so the call only stores the current time.
        shop.Account.lastConnectTime = 0;

        shop.Ui.ReconnectSetUpBig(true);

        Assert.Equal(-1, shop.Popup.ShownPanel);
        Assert.Equal(shop.Now, AccountManager.converterTimeStamp(shop.Account.lastConnectTime));
    }

    [Fact]
    public void The_epic_part_adds_its_percent_as_single_precision_leaves_it()
    {
        var shop = new EconomyFixture();
        shop.Resources.listEpicSet1[3].epiclv = 1;
        shop.Account.lastConnectTime = GameClock.ToStamp(shop.Now - TimeSpan.FromMinutes(60));

        shop.Ui.ReconnectSetUpBig(true);
        shop.Popup.OnReConnect();

        // 12 units of 1000; ten hundredths in single precision are 9 percent: 12000 + 1080.
        Assert.Equal(13080, GV.bigExp);
    }

    [Fact]
    public void The_offer_is_paid_once_however_often_it_is_confirmed_and_not_at_all_when_closed()
    {
        var shop = new EconomyFixture();
        shop.Account.lastConnectTime = GameClock.ToStamp(shop.Now - TimeSpan.FromMinutes(10));

        shop.Ui.ReconnectSetUpBig(true);
        shop.Popup.OnReConnect();
        // Ten minutes are 2 units, 2000 exp. The second confirmation finds the offer already used.
        shop.Popup.OnReConnect();
        Assert.Equal(2000, GV.bigExp);

        shop.Pass(TimeSpan.FromMinutes(10));
        shop.Ui.ReconnectSetUpBig(true);
        // Runs the popup's own close action from the back slot, so the offer is given up; the
        // confirmation that follows must pay nothing.
        GameManager.RunAndClearBack();
        shop.Popup.OnReConnect();
        Assert.Equal(2000, GV.bigExp);
    }

    /// <summary>
    /// An unwatched video does not cost the player the offer: the plain 2000 is paid. A watched one
    /// pays 40000 in total, not on top of the plain amount.
    /// </summary>
    [Theory]
    [InlineData(true, 20 * 2000)]
    [InlineData(false, 2000)]
    public void A_watched_video_pays_twenty_times_the_offer_once(bool watched, int paid)
    {
        var shop = new EconomyFixture();
        var video = new FakeVideo();
        shop.Game.Runtime.SetService<IRewardedVideo>(video);
        shop.Account.lastConnectTime = GameClock.ToStamp(shop.Now - TimeSpan.FromMinutes(10));
        shop.Ui.ReconnectSetUpBig(true);

        // The second request must not start another video, and the plain confirmation must not pay
        // while the video is out. The answer alone settles the offer.
        shop.Popup.OnReConAD();
        shop.Popup.OnReConAD();
        shop.Popup.OnReConnect();
        video.Answer(watched);

        Assert.Equal(1, video.Shown);
        Assert.Equal(paid, GV.bigExp);
        Assert.Equal(-1, shop.Popup.ShownPanel);
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_does_not_pay_the_same_absence_twice()
    {
        var shop = new EconomyFixture();
        shop.Account.lastConnectTime = GameClock.ToStamp(shop.Now - TimeSpan.FromMinutes(30));
        shop.Ui.ReconnectSetUpBig(true);
        shop.Popup.OnReConnect();
        Assert.Equal(6000, GV.bigExp);

        shop.SetBack(TimeSpan.FromHours(2));
        // Saving while the clock is behind must not pull the stored time back with it.
        AccountManager.instance.SaveGameDatas();
        shop.Ui.ReconnectSetUpBig(true);
        Assert.Equal(-1, shop.Popup.ShownPanel);

        // The game is closed while the clock is put right again.
        shop.Pass(TimeSpan.FromHours(2));
        shop.Ui.ReconnectSetUpBig(true);
        Assert.Equal(-1, shop.Popup.ShownPanel);
        Assert.Equal(6000, GV.bigExp);
    }

    /// <summary>
    /// The limit lies above ten minutes: 11 resets and exactly 10 does not. Without a prestige even
    /// an hour changes nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 11, true)]
    [InlineData(1, 10, false)]
    [InlineData(0, 60, false)]
    public void A_prestiged_player_away_eleven_minutes_gets_the_event_plays_back(int prestiges, int minutes, bool reset)
    {
        var shop = new EconomyFixture();
        var resources = shop.Resources;
        resources.prestigeCount = prestiges;
        resources.mPlayCity = resources.mPlayDrag1 = resources.mPlayDrag2 = 3;
        // The counters and times start at values other than zero, so a reset to 0 can be seen.
        resources.lastPlayTimeCity = resources.lastPlayTimeDrag1 = resources.lastPlayTimeDrag2 = 77;
        shop.Account.lastConnectTime = GameClock.ToStamp(shop.Now - TimeSpan.FromMinutes(minutes));

        shop.Ui.ReconnectSetUpBig(true);

        long[] fields = [resources.mPlayCity, resources.mPlayDrag1, resources.mPlayDrag2, resources.lastPlayTimeCity, resources.lastPlayTimeDrag1, resources.lastPlayTimeDrag2];
        // All six fields must go together: either every one is 0 or none is.
        Assert.All(fields, value => Assert.Equal(reset, value == 0));
    }

    [Fact]
    public void Without_a_current_track_nothing_happens_and_the_stamp_stays()
    {
        var shop = new EconomyFixture();
        var stamp = GameClock.ToStamp(shop.Now - TimeSpan.FromMinutes(30));
        shop.Account.lastConnectTime = stamp;
        // Without a track there is no lap to value. The stamp must stay as it was, or the half
        // hour would be lost unpaid.
        shop.Ui.trackItem_ = null;

        shop.Ui.ReconnectSetUpBig(true);

        Assert.Equal(stamp, shop.Account.lastConnectTime);
        Assert.Equal(-1, shop.Popup.ShownPanel);
    }

    [Fact]
    public void The_offer_is_shown_in_short_form()
    {
        // Five minutes make one unit, so the offer is exactly one lap of 123456.
        var shop = new EconomyFixture(lapExp: 123_456);
        shop.Account.lastConnectTime = GameClock.ToStamp(shop.Now - TimeSpan.FromMinutes(5));

        shop.Ui.ReconnectSetUpBig(true);

        Assert.Equal(GameUI.MoneyText(new BigInteger(123_456)), shop.OfferShown);
    }

    /// <summary>
    /// A missing or differently typed node gives an empty text, so the test fails on the comparison
    /// and not on a cast.
    /// </summary>
    private static string Label(EconomyFixture shop, string name) =>
        shop.Popup.Panel(GameUI.OfflineEarningsPanel).Find(name) is Engine.Ui.Label label ? label.Text : "";

    /// <summary>
    /// Keeps the callback until the test answers, so that actions can be tried while the video is
    /// running. Shown counts the requests, which reveals a second one.
    /// </summary>
    private sealed class FakeVideo : IRewardedVideo
    {
        private Action<bool>? pending;

        public int Shown { get; private set; }

        public void Show(Action<bool> answer)
        {
            Shown++;
            pending = answer;
        }

        public void Answer(bool watched)
        {
            var answer = pending;
            // The callback is dropped before it is called, so a further answer has no one left to
            // reach.
            pending = null;
            answer?.Invoke(watched);
        }
    }
}
