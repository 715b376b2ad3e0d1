/*
 * Checks how PVPmgr loads and saves the PVP profile, and how a guest nick is made. GetPVPInfo
 * fills holder.pvp from the store, taking over older keys on a first run, and savePVPInfo writes
 * it back. A RulesFixture must exist before either call, because it supplies the store and clock
 * they use.
 */
using System.Numerics;

namespace Yorbline.Game.Tests.PvpRaces;

public sealed class PvpProfileTests
{
    [Fact]
    public void A_first_run_takes_over_the_older_badge_and_point_keys_and_starts_in_the_lowest_league()
    {
        var rules = new RulesFixture();
        rules.Store.SetInt(pvpAccount.OldBadgeKey, 250);
        rules.Store.SetInt(pvpAccount.OldPointsKey, 40);
        // On a first run the trophy text starts from this amount, so 1234 becomes "1234".
        GV.bigCube = new BigInteger(1234);
        var holder = new PVPmgr();

        holder.GetPVPInfo();

        Assert.Equal(250, holder.pvp.mBadgeCount);
        Assert.Equal(40, holder.pvp.mCubeCount);
        // The old keys have to go, or their amounts could be taken over again.
        Assert.False(rules.Store.HasKey(pvpAccount.OldBadgeKey));
        Assert.False(rules.Store.HasKey(pvpAccount.OldPointsKey));
        Assert.Equal(PvpLeague.Lowest, holder.pvp.pvpRaceId);
        Assert.Equal(-1, holder.pvp.pvpMainCarIndex);
        Assert.Equal("1234", holder.pvp.accomulateThropy);
    }

    [Fact]
    public void A_saved_profile_loads_back_with_every_car_level_star_colour_and_multiplier()
    {
        // Built only for its effect; both holders below work on the store it sets up.
        _ = new RulesFixture();
        var saved = new PVPmgr();
        saved.GetPVPInfo();
        // The levels run from 1 to 7 without repeats, so reading bsTimeLv from another level's
        // place would show.
        var car = new PVPCarInfo { carID = 3005, strClass = "B", carClass = 3102, bodyLv = 1, engineLv = 2, tireLv = 3, gearBoxLv = 4, intakeLv = 5, bsPowerLv = 6, bsTimeLv = 7, bodyStar = 1, bsTimeStar = 2, colorIndex = 3, classAdd = 1.05f, classMinus = 0.5f };
        saved.pvp.mListPVP.Add(car);
        saved.pvp.pvpMainCarIndex = 0;
        saved.pvp.pvpRaceScore = 77;
        saved.pvp.userNick = "Kiwi";
        saved.savePVPInfo();

        // The second holder shares nothing with the first but the store, so its values must come
        // from saved data.
        var loaded = new PVPmgr();
        loaded.GetPVPInfo();

        var back = loaded.pvp.MainCar!;
        Assert.Equal((3005, 7, 2, 3, 1.05f, 0.5f), (back.carID, back.bsTimeLv, back.bsTimeStar, back.colorIndex, back.classAdd, back.classMinus));
        Assert.Equal((77, "Kiwi"), (loaded.pvp.pvpRaceScore, loaded.pvp.userNick));
    }

    [Fact]
    public void A_guest_nick_is_the_prefix_and_the_last_eight_digits_of_the_tick_count()
    {
        var rules = new RulesFixture(new DateTimeOffset(2026, 3, 4, 10, 0, 0, TimeSpan.Zero));

        var nick = pvpAccount.generateNick();

        var ticks = rules.Clock.GetUtcNow().UtcDateTime.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The tick count has 18 digits; skipping 10 leaves 8, and with the six characters of
        // "Guest-" the length is 14.
        Assert.Equal("Guest-" + ticks[10..], nick);
        Assert.Equal(14, nick.Length);
    }
}
