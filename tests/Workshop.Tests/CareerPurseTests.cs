/*
 * Plays one purse session against a career server: a mission is forced to its target, the coins
 * are set to 350 and the badges to zero, and then CareerPurse claims and shops. The setup must
 * come before the purse calls, since the expected balances are worked out from those 350 coins and
 * the reward. The last checks need the shop window and the popup to be hidden again.
 */
using Yorbline.Game;
using Yorbline.Workshop.Career;

namespace Yorbline.Workshop.Tests;

public sealed class CareerPurseTests
{
    [Fact]
    public void The_player_claims_a_reached_mission_then_trades_coins_for_badges_until_it_has_what_it_wants_and_closes_the_shop()
    {
        using var server = CareerServer.Start();
        using var session = new CareerSession(seed: 1, server: server.Transport);
        var player = new CareerPlayer(session, seed: 1);
        player.Begin();
        var lines = myRes.instance!.mRes.mAchieve!.listSub;
        GameManager.instance.increaseOtherAchievement(AchieveItem.TrackLine + 1, (int)lines[AchieveItem.TrackLine].mTarget);
        // Read before the claim, so the expected sum does not depend on what claiming does to
        // currentid.
        var reward = AchieveStorage.Get(lines[AchieveItem.TrackLine].currentid).Reward_Num;
        myRes.instance.mRes.myCoin = 350;
        PVPmgr.instance!.pvp.mBadgeCount = 0;
        var purse = new CareerPurse(session);

        purse.ClaimMissions();
        Assert.Equal(1, purse.Claims);
        Assert.Equal(350 + reward, myRes.instance.mRes.myCoin);

        purse.TopUpBadges(wanted: 300);
        Assert.Equal(2, purse.BadgePacks);
        Assert.Equal(2 * dollarSub.BADGE_COUNT, PVPmgr.instance.pvp.mBadgeCount);
        Assert.Equal(350 + reward - (2 * dollarSub.BADGE_COIN), myRes.instance.mRes.myCoin);
        Assert.False(session.Canvas.Find("Main/LobbyHud/mainWin/Windows/ShopWin") is { VisibleInHierarchy: true });
        Assert.False(GameUI.instance.popWin!.IsShowing);
    }
}
