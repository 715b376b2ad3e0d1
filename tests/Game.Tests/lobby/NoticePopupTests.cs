/*
 * Checks how the popup handles a coupon's answer: a reward panel and payment when accepted, a
 * message when refused.
 */
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.lobby;

public sealed class NoticePopupTests
{
    /// <summary>
    /// Above the limit nothing is paid, rather than a payment cut to 1000, though the panel still
    /// shows the full reward. The fixture starts with no coins, so the balance equals the payment.
    /// </summary>
    [Theory]
    [InlineData(1000, 1000d)]
    [InlineData(1001, 0d)]
    [InlineData(0, 0d)]
    public void An_accepted_coupon_shows_its_reward_and_pays_only_up_to_a_thousand_coins(int reward, double paid)
    {
        var lobby = new LobbyFixture();
        lobby.Ui.OnUseCoupon(null, 0);

        lobby.Popup.OnCouponOk(2, reward);

        Assert.Equal(WindowCtrl.RewardPanel, lobby.Popup.ShownPanel);
        Assert.Equal($"x{reward}", ((Label)lobby.Popup.Panel(WindowCtrl.RewardPanel).Find("Label_Num")!).Text);
        Assert.Equal(paid, myRes.instance!.mRes.myCoin);
    }

    [Theory]
    [InlineData(0, "18604")]
    [InlineData(1, "18602")]
    [InlineData(3, "18603")]
    [InlineData(4, "18606")]
    public void A_refused_coupon_says_why_and_back_still_closes_the_coupon_entry(int answer, string text)
    {
        var lobby = new LobbyFixture();
        var heard = new List<bool>();
        lobby.Ui.OnUseCoupon(heard.Add, 0);

        lobby.Popup.OnCouponOk(answer, 0);
        // One back run must end both the message and the coupon entry beneath it, whose caller
        // then hears a single no.
        GameManager.RunAndClearBack();

        Assert.Equal(text, ((Label)lobby.Popup.Panel(PopupPanel.Message).Find("Label_Text")!).TextId);
        Assert.Equal([false], heard);
        Assert.False(lobby.Popup.IsShowing);
    }
}
