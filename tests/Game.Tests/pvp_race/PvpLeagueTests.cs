/*
 * Checks how a race changes score and league. PvpLeague.Stake comes first and takes the defeat
 * points before the result is known; Settle then returns them with the win points or leaves them
 * lost, applies the limits and moves the league. Borders are read from the pvpraceStatus rows, so
 * the tests follow the table's values.
 */
namespace Yorbline.Game.Tests.PvpRaces;

public sealed class PvpLeagueTests
{
    private static int RankPoint(int league) => pvpraceStatus.Get(league).Rank_Point;

    [Fact]
    public void A_lost_race_from_zero_ends_at_zero_without_demotion_from_the_lowest_league()
    {
        var rig = new PvpRig();
        var row = pvpraceStatus.Get(PvpLeague.Lowest);

        PvpLeague.Stake(rig.Profile, row, city: true);
        // The score may be negative between the two calls; the floor of zero is applied only by
        // Settle.
        Assert.Equal(-row.DefeatPoint_City, rig.Profile.pvpRaceScore);
        var promoted = PvpLeague.Settle(rig.Profile, row, city: true, won: false, own: true);

        Assert.False(promoted);
        Assert.Equal(0, rig.Profile.pvpRaceScore);
        Assert.Equal(PvpLeague.Lowest, rig.Profile.pvpRaceId);
    }

    [Fact]
    public void A_win_past_two_borders_promotes_by_exactly_one_league()
    {
        var rig = new PvpRig();
        // Five points above the border of 8001 is enough for two promotions, yet one race moves
        // the league by one. The expected score has no defeat points missing, so the stake came
        // back.
        rig.Profile.pvpRaceScore = RankPoint(8001) + 5;
        var row = pvpraceStatus.Get(8000);

        PvpLeague.Stake(rig.Profile, row, city: false);
        var promoted = PvpLeague.Settle(rig.Profile, row, city: false, won: true, own: true);

        Assert.True(promoted);
        Assert.Equal(8001, rig.Profile.pvpRaceId);
        Assert.Equal(RankPoint(8001) + 5 + row.WinPoint_Drag, rig.Profile.pvpRaceScore);
    }

    [Fact]
    public void A_win_in_the_top_league_caps_the_score_and_shows_no_promotion()
    {
        var rig = new PvpRig();
        rig.Profile.pvpRaceId = PvpLeague.Highest;
        rig.Profile.pvpRaceScore = RankPoint(PvpLeague.Highest);
        var row = pvpraceStatus.Get(PvpLeague.Highest);

        PvpLeague.Stake(rig.Profile, row, city: true);
        var promoted = PvpLeague.Settle(rig.Profile, row, city: true, won: true, own: true);

        Assert.False(promoted);
        Assert.Equal(PvpLeague.Highest, rig.Profile.pvpRaceId);
        Assert.Equal(RankPoint(PvpLeague.Highest), rig.Profile.pvpRaceScore);
    }

    [Theory]
    [InlineData(0, 8005)]
    [InlineData(-1, 8004)]
    public void A_loss_demotes_only_when_the_score_falls_strictly_below_the_league_under_it(int aboveBorder, int league)
    {
        var rig = new PvpRig();
        var row = pvpraceStatus.Get(8005);
        rig.Profile.pvpRaceId = 8005;
        // Adding the defeat points here cancels the stake, so the score lands exactly on the
        // border of 8004 plus the offset: 0 stays in 8005, -1 drops to 8004.
        rig.Profile.pvpRaceScore = RankPoint(8004) + aboveBorder + row.DefeatPoint_Drag;

        PvpLeague.Stake(rig.Profile, row, city: false);
        PvpLeague.Settle(rig.Profile, row, city: false, won: false, own: true);

        Assert.Equal(league, rig.Profile.pvpRaceId);
    }
}
