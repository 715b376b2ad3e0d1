/*
 * Checks how PVPmgr creates, saves and reloads the PVP profile, and how pvpAccount builds a guest
 * nick. The fixture's store carries the state: the older keys go in before GetPVPInfo, and a
 * second PVPmgr reads back what savePVPInfo wrote, so the save has to come before the second load.
 */
using System.Numerics;

namespace Yorbline.Game.Tests.online;

public sealed class PvpProfileTests
{
    private readonly RulesFixture f = new();

    [Fact]
    public void A_first_run_makes_a_fresh_profile_folding_in_the_older_badge_and_point_keys()
    {
        f.Store.SetInt(pvpAccount.OldBadgeKey, 250);
        f.Store.SetInt(pvpAccount.OldPointsKey, 40);
        GV.bigCube = new BigInteger(777);

        var holder = new PVPmgr();
        holder.GetPVPInfo();

        // The badges (250) and points (40) land in mBadgeCount and mCubeCount, and GV.bigCube is
        // kept as the text "777".
        Assert.Equal((8000, 0, -1, 250, 40, "777"), (holder.pvp.pvpRaceId, holder.pvp.pvpRaceScore, holder.pvp.pvpMainCarIndex, holder.pvp.mBadgeCount, holder.pvp.mCubeCount, holder.pvp.accomulateThropy));
        Assert.False(f.Store.HasKey(pvpAccount.OldBadgeKey));
        Assert.False(f.Store.HasKey(pvpAccount.OldPointsKey));
        Assert.True(f.Store.HasKey(PVPmgr.Key));
    }

    [Fact]
    public void A_saved_profile_loads_back_with_every_car_field()
    {
        var holder = new PVPmgr();
        holder.GetPVPInfo();
        var car = new PVPCarInfo { carID = 3027, strClass = "A", carClass = 3103, bodyLv = 4, bsTimeLv = 15, tireStar = 3, colorIndex = 2, classAdd = 1.5f, classMinus = 0.25f };
        holder.pvp.mListPVP.Add(car);
        holder.pvp.pvpMainCarIndex = 0;
        holder.pvp.userNick = "Nick";
        holder.savePVPInfo();

        var loaded = new PVPmgr();
        loaded.GetPVPInfo();

        var back = Assert.Single(loaded.pvp.mListPVP);
        Assert.Equivalent(car, back);
        Assert.Equal("Nick", loaded.pvp.userNick);
    }

    [Fact]
    public void A_guest_nick_is_the_last_digits_of_the_tick_count()
    {
        var nick = pvpAccount.generateNick();

        var ticks = f.Clock.GetUtcNow().UtcDateTime.Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The expected digits are read after the nick was made, so the two agree only while the
        // fixture's clock stands still.
        Assert.Equal("Guest-" + ticks[pvpAccount.DroppedTickDigits..], nick);
    }
}
