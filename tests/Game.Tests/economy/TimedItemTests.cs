/*
 * Follows timed shop items from purchase to their end. An item's end is a time stamp in the career
 * or account record, its running effect a value in the static GV.buyedItem, and its countdown a
 * label on the item panel. InShop builds the fixture with that panel, and Buy writes the stamp and
 * the effect before setItemClear starts the countdown. Tests then move the clock with Pass or
 * SetBack and call Run, so that the countdown's ticks notice the new time.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.economy;

public sealed class TimedItemTests
{
    /// <summary>
    /// Fractions are dropped, not rounded: 3599.5 seconds reads 59:59. The hour is left out, so
    /// exactly 3600 seconds reads 00:00.
    /// </summary>
    [Theory]
    [InlineData(3599.5, "59:59")]
    [InlineData(3600, "00:00")]
    [InlineData(61, "01:01")]
    public void The_countdown_shows_minutes_and_seconds_only(double seconds, string text) =>
        Assert.Equal(text, TimedItemRules.CountdownText(TimeSpan.FromSeconds(seconds)));

    [Fact]
    public void A_running_item_counts_down_each_second_and_ends_at_its_end()
    {
        var shop = InShop();
        Buy(shop, slot: 1, TimeSpan.FromSeconds(90));

        // Running for a second lets the countdown tick but leaves the clock alone, which is why
        // the label still shows the full 90 seconds as 01:30.
        shop.Run(1);
        Assert.Equal("01:30", Countdown(shop, 1));
        Assert.True(Icon(shop, 1).Visible);

        shop.Pass(TimeSpan.FromSeconds(90));
        shop.Run(1);

        Assert.Equal(0f, GV.buyedItem[1]);
        Assert.Equal(0, shop.Career.lastItemTime[1]);
        Assert.False(Icon(shop, 1).Visible);
        Assert.False(shop.Ui.IsInvoking(nameof(GameUI.setItem01Time)));
    }

    /// <summary>
    /// 61 minutes is past the one-hour limit and -1 second is already over. Both must be cleared by
    /// a tick that comes within 0.1 seconds, not after a full one.
    /// </summary>
    [Theory]
    [InlineData(61 * 60)]
    [InlineData(-1)]
    public void An_end_beyond_the_hour_or_already_past_ends_the_item_at_its_first_tick(int secondsAhead)
    {
        var shop = InShop();
        Buy(shop, slot: 3, TimeSpan.FromSeconds(secondsAhead));

        shop.Run(0.1);

        Assert.Equal(0f, GV.buyedItem[3]);
        Assert.False(Icon(shop, 3).Visible);
    }

    /// <summary>
    /// With 30 minutes bought, two hours back leaves 150 minutes to go, which breaks the one-hour
    /// limit, and two hours forward puts the end 90 minutes in the past. Either way the next tick
    /// ends the item.
    /// </summary>
    [Theory]
    [InlineData(-2)]
    [InlineData(2)]
    public void A_clock_set_back_or_forward_by_hours_ends_the_item_instead_of_stretching_it(int hours)
    {
        var shop = InShop();
        Buy(shop, slot: 1, TimeSpan.FromMinutes(30));
        shop.Run(1);

        if (hours < 0)
        {
            shop.SetBack(TimeSpan.FromHours(-hours));
        }
        else
        {
            shop.Pass(TimeSpan.FromHours(hours));
        }

        shop.Run(1);

        Assert.Equal(0f, GV.buyedItem[1]);
        Assert.Equal(0, shop.Career.lastItemTime[1]);
    }

    [Fact]
    public void The_video_item_ends_the_paid_item_of_the_same_kind_at_once()
    {
        var shop = InShop();
        Buy(shop, slot: 0, TimeSpan.FromMinutes(30));
        shop.Run(1);

        // The video item gets its stamp and effect before setItemClear, as in Buy. No Run follows,
        // so the paid item has to be cleared inside that call.
        shop.Account.lastViewAd1ItemTime = shop.StampIn(TimeSpan.FromMinutes(30));
        GV.buyedItem[GameManager.FirstVideoItemSlot] = 1f;
        shop.Ui.setItemClear(GameManager.FirstVideoItemCountdown);

        Assert.Equal(0, shop.Career.lastItemTime[0]);
        Assert.Equal(0f, GV.buyedItem[0]);
        Assert.False(shop.Ui.IsInvoking(nameof(GameUI.setItem00Time)));
        // The paid item in slot 0 and the first video item share icon 0, so it stays visible for
        // the video item.
        Assert.True(Icon(shop, 0).Visible);
    }

    [Fact]
    public void Either_automatic_tapping_item_ending_stops_both()
    {
        var shop = InShop();
        shop.Account.lastViewAd2ItemTime = shop.StampIn(TimeSpan.FromSeconds(5));
        GV.buyedItem[GameManager.SecondVideoItemSlot] = 1f;
        // Slot 2 gets an effect but no end stamp here, so it can only stop because the video
        // item's five seconds run out.
        GV.buyedItem[2] = 1f;
        shop.Ui.setItemClear(GameManager.SecondVideoItemCountdown);

        shop.Pass(TimeSpan.FromSeconds(6));
        shop.Run(1.1);

        Assert.Equal(0f, GV.buyedItem[2]);
        Assert.Equal(0f, GV.buyedItem[GameManager.SecondVideoItemSlot]);
        Assert.Equal(0, shop.Account.lastViewAd2ItemTime);
        Assert.False(Icon(shop, 2).Visible);
    }

    [Fact]
    public void The_tap_gauge_fills_by_itself_while_the_automatic_tapping_item_runs_and_stops_when_it_ends()
    {
        var shop = InShop();
        var gauge = new SceneObject(shop.Game.Runtime, "Tap").AddComponent<touchCollider>();
        gauge.BindWidget(new UiNode("Btn_Touch"));
        // The gauge must be in place before Buy, because it is expected to switch on during the
        // purchase, before any tick.
        shop.Ui.tapGauge = gauge;

        Buy(shop, slot: 2, TimeSpan.FromSeconds(5));
        Assert.True(gauge.bCoinItem);

        shop.Pass(TimeSpan.FromSeconds(6));
        shop.Run(1.1);
        Assert.False(gauge.bCoinItem);
    }

    [Fact]
    public void Items_resume_after_a_restart_and_still_end_on_time()
    {
        // This shop only supplies the stamps. The ends are then copied by hand into a second
        // fixture, whose clock has to start at the same moment for the remaining times to come out
        // right.
        var before = InShop();
        var paidEnd = before.StampIn(TimeSpan.FromMinutes(20));
        var videoEnd = before.StampIn(TimeSpan.FromMinutes(40));

        // The game is closed for ten minutes; the records keep the ends.
        var after = InShop();
        after.Pass(TimeSpan.FromMinutes(10));
        after.Career.lastItemTime[0] = paidEnd;
        after.Career.lastItemTime[1] = paidEnd;
        after.Account.lastViewAd1ItemTime = videoEnd;
        GameManager.instance.gameUi = after.Ui;
        // Restores the effects from the stamps alone. After ten minutes the paid end leaves 20 -
        // 10 = 10 minutes and the video end 40 - 10 = 30. Slot 0 has both, and the video item
        // wins: the paid effect is 0 and icon 0 counts down from 30:00.
        GameManager.instance.checkItemTime(true);
        after.Run(1);

        Assert.Equal(0.5f, GV.buyedItem[1]);
        Assert.Equal("10:00", Countdown(after, 1));
        Assert.Equal(1f, GV.buyedItem[GameManager.FirstVideoItemSlot]);
        Assert.Equal(0f, GV.buyedItem[0]);
        Assert.Equal("30:00", Countdown(after, 0));

        after.Pass(TimeSpan.FromMinutes(10));
        after.Run(1);
        Assert.Equal(0f, GV.buyedItem[1]);
        Assert.Equal(1f, GV.buyedItem[GameManager.FirstVideoItemSlot]);
    }

    /// <summary>
    /// Builds the nodes Item0, Item1 and so on, each holding Face/Time, the path Countdown looks
    /// up. Icons are added in index order because Icon picks them by position, and they start
    /// hidden so that a visible one proves an item was started.
    /// </summary>
    private static EconomyFixture InShop()
    {
        var shop = new EconomyFixture();
        var panel = new UiNode("ItemPanel");
        for (var i = 0; i < GameUI.TimedItemIcons; i++)
        {
            panel.Add(new UiNode($"Item{i}") { Visible = false }).Add(new UiNode("Face")).Add(new Label("Time"));
        }

        shop.Ui.mainBTN[GameUI.TimedItemPanelEntry] = panel;
        return shop;
    }

    /// <summary>
    /// Starts an item without charging for it. A negative time left writes an end that has already
    /// passed.
    /// </summary>
    private static void Buy(EconomyFixture shop, int slot, TimeSpan left)
    {
        shop.Career.lastItemTime[slot] = shop.StampIn(left);
        GV.buyedItem[slot] = shopStorage.Get(GameManager.FirstTimedItemRow + slot).Item_Stat * GameManager.ItemStatScale;
        shop.Ui.setItemClear(slot);
    }

    private static UiNode Icon(EconomyFixture shop, int icon) => shop.Ui.mainBTN[GameUI.TimedItemPanelEntry]!.Children[icon];

    private static string Countdown(EconomyFixture shop, int icon) => ((Label)Icon(shop, icon).Find("Face/Time")!).Text;
}
