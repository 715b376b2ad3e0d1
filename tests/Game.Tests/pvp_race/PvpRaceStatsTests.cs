/*
 * Checks how pvpcarStat.Fill turns a car and its table row into race stats. The row holds
 * thousandths, which Fill converts to units before the upgrade levels show their effect. Each test
 * creates a PvpRig it does not keep, because the static Row reads tables the rig sets up.
 */
namespace Yorbline.Game.Tests.PvpRaces;

public sealed class PvpRaceStatsTests
{
    [Fact]
    public void A_car_without_upgrades_races_on_its_table_row_in_units()
    {
        _ = new PvpRig();
        var row = PvpRig.Row();
        var stats = new pvpcarStat();

        stats.Fill(new PVPCarInfo { carID = PvpRig.Car }, row);

        // A row value of 1500 would become 1.5; the last argument compares to five decimals.
        Assert.Equal(row.R_Speed_G2 / 1000f, stats.R_Speed[2], 5);
        Assert.Equal(row.R_SpeedAdd_G1 / 1000f, stats.R_SpeedAdd[1], 5);
        Assert.Equal(row.R_TireTime / 1000f, stats.R_tireTime, 5);
        Assert.Equal(row.G_BoostTime / 1000f, stats.R_boostTime, 5);
        Assert.Equal(row.R_BoostPower / 1000f, stats.R_boostPower, 5);
        Assert.Equal(row.RPM_Add_R_3, stats.rpm_add_gear[3]);
        Assert.Equal(0f, stats.rpm_decrease);
        // Speeds are indexed by gear number, so slot 0 belongs to no gear and stays 0.
        Assert.Equal(0f, stats.R_Speed[0]);
        Assert.Equal(row.GearLmt, stats.gearMax);
    }

    [Fact]
    public void Tire_and_gearbox_levels_change_no_race_stat_but_the_body_level_does()
    {
        _ = new PvpRig();
        var plain = new pvpcarStat();
        // All three cars share classMinus 1, so any difference between them comes from the levels
        // alone.
        plain.Fill(new PVPCarInfo { carID = PvpRig.Car, classMinus = 1f }, PvpRig.Row());
        var tuned = new pvpcarStat();
        tuned.Fill(new PVPCarInfo { carID = PvpRig.Car, classMinus = 1f, tireLv = 20, gearBoxLv = 20 }, PvpRig.Row());
        var bodied = new pvpcarStat();
        bodied.Fill(new PVPCarInfo { carID = PvpRig.Car, classMinus = 1f, bodyLv = 5 }, PvpRig.Row());

        Assert.Equal(plain.R_Speed, tuned.R_Speed);
        Assert.Equal(plain.R_tireTime, tuned.R_tireTime);
        Assert.Equal(plain.rpm_decrease, tuned.rpm_decrease);
        Assert.True(bodied.R_Speed[1] > plain.R_Speed[1]);
        Assert.True(bodied.R_tireTime < plain.R_tireTime);
    }

    [Fact]
    public void A_large_launch_cut_stops_the_tire_time_at_zero()
    {
        _ = new PvpRig();
        var stats = new pvpcarStat();

        // Together these values cut more than the whole tire time, and Fill must stop at 0 instead
        // of going negative.
        stats.Fill(new PVPCarInfo { carID = PvpRig.Car, classMinus = 9f, bodyLv = 25 }, PvpRig.Row());

        Assert.Equal(0f, stats.R_tireTime);
    }
}
