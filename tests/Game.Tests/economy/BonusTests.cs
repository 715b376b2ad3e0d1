/*
 * Checks the bonus button: which reward a roll picks, what a tapped burst credits, and when the
 * button hides and returns. Each scene test starts from WithBurst, which builds an EconomyFixture
 * and wires in the burst, the button node and the gift popup; the test then taps through lobby.Ui
 * and moves the fake clock with Run. Balances and race mode are read and written through the
 * static GV, so the fixture must be built before a test sets them.
 */
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;

namespace Yorbline.Game.Tests.economy;

public sealed class BonusTests
{
    /// <summary>
    /// The rows pin the edges at 7000 and 9000. They do not pin where coin offers give way to exp
    /// offers, only that it lies above 7000 and no higher than 8999.
    /// </summary>
    [Theory]
    [InlineData(0, BonusReward.ExpBurst)]
    [InlineData(6999, BonusReward.ExpBurst)]
    [InlineData(7000, BonusReward.CoinOffer)]
    [InlineData(8999, BonusReward.ExpOffer)]
    [InlineData(9000, BonusReward.DollarOffer)]
    [InlineData(9999, BonusReward.DollarOffer)]
    public void A_roll_in_the_lobby_picks_its_reward(int roll, BonusReward reward) =>
        Assert.Equal(reward, BonusRolls.Lobby(roll));

    [Theory]
    [InlineData(1999, BonusReward.BadgeOffer)]
    [InlineData(2000, BonusReward.CoinOffer)]
    [InlineData(7999, BonusReward.DollarOffer)]
    [InlineData(8000, BonusReward.TrophyOffer)]
    public void A_roll_in_the_pvp_lobby_picks_its_reward(int roll, BonusReward reward) =>
        Assert.Equal(reward, BonusRolls.PvpLobby(roll));

    [Fact]
    public void A_boss_tap_credits_a_thousand_laps_once_its_burst_has_spread()
    {
        // One lap pays 12 exp, so a thousand laps make the 12,000 expected below.
        var lobby = WithBurst(lapExp: 12);

        lobby.Ui.touchBossSpread(new SceneObject(lobby.Game.Runtime, "Boss").Transform);
        Assert.Equal(0, GV.bigExp);

        // The credit arrives when the spread ends, not on the tap; the extra 0.1 second steps just
        // past that moment.
        lobby.Run(RunnerSpread + 0.1);
        Assert.Equal(12_000, GV.bigExp);

        // Running on until the burst is hidden shows that the later phases do not pay again.
        lobby.Run(2);
        Assert.Equal(12_000, GV.bigExp);
        Assert.Equal(BurstPhase.Hidden, lobby.Ui.expSpread!.Phase);
    }

    [Fact]
    public void A_second_tap_before_the_first_burst_spread_pays_both_once()
    {
        var lobby = WithBurst(lapExp: 12);
        var bike = new SceneObject(lobby.Game.Runtime, "Bike").Transform;

        lobby.Ui.touchBikeSpread(bike);
        // Only 0.1 second passes, so the second tap lands while the first burst is still
        // spreading. Both are paid: 2 x 12 x 1000 = 24,000.
        lobby.Run(0.1);
        lobby.Ui.touchBikeSpread(bike);
        lobby.Run(3);

        Assert.Equal(24_000, GV.bigExp);
    }

    [Fact]
    public void A_tap_hides_the_button_and_it_comes_back_a_minute_later()
    {
        var lobby = WithBurst(lapExp: 12);
        var button = lobby.Ui.mainBTN[GameUI.BonusButtonEntry]!;

        lobby.Ui.OnBonusBtnClick();
        Assert.False(button.Visible);

        lobby.Run(GameUI.BonusButtonArmSeconds + 0.5);
        Assert.True(button.Visible);
        Assert.Equal(GameUI.BonusIdleClip, lobby.Ui.BonusButtonClip);
    }

    [Fact]
    public void The_button_waits_while_the_gift_popup_is_open_and_comes_back_when_it_closes()
    {
        var lobby = WithBurst(lapExp: 12);
        var button = lobby.Ui.mainBTN[GameUI.BonusButtonEntry]!;
        lobby.Ui.giftPopup!.bonusCoin(7);

        // The routine is started with the popup already open, so it has to hold the button back
        // until OnBack closes the popup.
        lobby.Ui.bonusButtonBTN();
        lobby.Run(1);
        Assert.False(button.Visible);

        lobby.Ui.giftPopup.OnBack();
        lobby.Run(1);
        Assert.True(button.Visible);
    }

    [Fact]
    public void A_trophy_offer_is_a_fifth_of_the_league_entry_fee()
    {
        var lobby = WithBurst(lapExp: 12);
        GV.mRaceMode = raceMode.PVPRace;

        GiftOffer? offer = null;
        // The reward is drawn at random, so the test taps until a trophy turns up. A null offer
        // also keeps the loop going, and 200 tries bound it.
        for (var tries = 0; tries < 200 && offer?.Kind != GiftKind.Trophy; tries++)
        {
            lobby.Ui.OnBonusBtnClick();
            offer = lobby.Ui.giftPopup!.Offer;
        }

        // The fixture's entry fee is 24; a fifth is 4.8, which is cut down to 4.
        Assert.Equal(new GiftOffer(GiftKind.Trophy, 4), offer);
    }

    [Fact]
    public void In_the_pvp_lobby_a_tap_while_a_tab_is_open_leaves_the_button_and_offers_nothing()
    {
        var lobby = WithBurst(lapExp: 12);
        GV.mRaceMode = raceMode.PVPRace;
        var pvp = new SceneObject(lobby.Game.Runtime, "Pvp").AddComponent<pvpmgr>();
        pvp.RegisterTab(pvpmgr.RankTab, new UiNode("Rank"), static () => { });
        lobby.Ui.getPVPMgr = pvp;
        var button = lobby.Ui.mainBTN[GameUI.BonusButtonEntry]!;
        // WithBurst builds the button hidden, so it must be shown first for the refused tap to
        // prove anything.
        button.Visible = true;

        pvp.OpenTab(pvpmgr.RankTab);
        lobby.Ui.OnBonusBtnClick();
        Assert.True(button.Visible);
        Assert.Null(lobby.Ui.giftPopup!.Offer);

        // Running the back action closes the tab, after which the same tap is taken.
        GameManager.RunAndClearBack();
        lobby.Ui.OnBonusBtnClick();
        Assert.False(button.Visible);
    }

    private static double RunnerSpread => GameUI.RunnerBurstTimes.Spread;

    private static EconomyFixture WithBurst(int lapExp)
    {
        var lobby = new EconomyFixture(lapExp);
        lobby.Ui.expSpread = new SceneObject(lobby.Game.Runtime, "ExpSpread").AddComponent<magnetScript>();
        lobby.Ui.mainBTN[GameUI.BonusButtonEntry] = new UiNode("Bonus") { Visible = false };
        var (gift, popup) = GiftFixture.Popup(lobby.Game.Runtime);
        lobby.Ui.mainBTN[GameUI.GiftPopupSlot] = gift;
        lobby.Ui.giftPopup = popup;
        return lobby;
    }
}
