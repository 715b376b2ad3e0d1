using Yorbline.Content.Composition;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Storage;
using Yorbline.Game;

namespace Yorbline.Workshop.Tests;

/// <summary>A versus race is won both at the dashboard and in the garage: the driver's shifts and the car's levels each move the finish.</summary>
[Collection(nameof(HouseRivalsTests))]
public sealed class VersusSkillAndUpgradeTests
{
    private const int Car = 3005;
    private const int FirstClass = 3100;
    private const int ClassRowOffset = 400;
    private const ulong BotSeed = 41;
    private const ulong WorldSeed = 7;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_car_finishes_sooner_with_perfect_shifts_than_with_sloppy_ones(bool city)
    {
        var car = Levelled(10);

        var perfect = Finish(car, city, PvpSkill.Perfect);
        var sloppy = Finish(car, city, PvpSkill.Sloppy);

        Assert.True(perfect < sloppy, $"perfect {perfect:0.000} s, sloppy {sloppy:0.000} s");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_same_driver_finishes_sooner_in_an_upgraded_car_than_in_a_stock_one(bool city)
    {
        var stock = Finish(Levelled(1), city, PvpSkill.Perfect);
        var upgraded = Finish(Levelled(20), city, PvpSkill.Perfect);

        Assert.True(upgraded < stock, $"upgraded {upgraded:0.000} s, stock {stock:0.000} s");
    }

    /// <summary>The test car with every part at <paramref name="level"/> and its boost a little below.</summary>
    private static PVPCarInfo Levelled(int level)
    {
        LoadTables();
        var row = classStatus.Get(FirstClass + ClassRowOffset);
        return new PVPCarInfo
        {
            carID = Car,
            carClass = FirstClass,
            strClass = "D",
            bodyLv = level,
            engineLv = level,
            tireLv = level,
            gearBoxLv = level,
            intakeLv = level,
            bsPowerLv = level / 2,
            bsTimeLv = level / 2,
            classAdd = row.Class_add_Min,
            classMinus = row.Class_minus_Min,
        };
    }

    /// <summary>One race in a world of its own, driven by a bot of the skill on a fixed seed.</summary>
    private static float Finish(PVPCarInfo car, bool city, PvpSkill skill)
    {
        LoadTables();
        StaticState.ResetAll();
        GV.ResetDefaults();
        GameStores.Encrypted = new MemoryPreferenceStore();
        GameStores.Plain = new MemoryPreferenceStore();
        var stats = new pvpcarStat();
        stats.Fill(car, carStatus.Get(car.carID));
        var finish = PvpBotRace.Drive(new Runtime(seed: WorldSeed), stats, city, new PvpBot(skill, BotSeed));
        Assert.True(finish > GameManager.NoFinishTime, $"A {skill} driver never finished.");
        return finish;
    }

    private static void LoadTables()
    {
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        TableLoad.LoadPvp(new ShippedTables());
    }
}
