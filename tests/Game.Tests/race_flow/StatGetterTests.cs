/*
 * Checks the stat getters of GameUI that turn table rows and part levels into speeds,
 * accelerations and wear. The constructor puts one small hand-written car, class and track row in
 * place, so expected values can be worked out by hand. Speeds and rates in the tables are
 * thousandths of the values returned.
 */
namespace Yorbline.Game.Tests.RaceFlow;

public sealed class StatGetterTests
{
    private readonly GameUI ui;
    private readonly CarInfo car;

    public StatGetterTests()
    {
        var fixture = new RulesFixture();
        _ = fixture;
        var account = new myAccount();
        account.account.Initialize();
        myAccount.instance = account;
        car = account.account.mInfo!.mCarInfo!;
        carStorage.instance = new carStorage();
        carStorage.instance.mClassdictionary["3500"] = new carStorage.classItem { MaxSpeed_Add = 20 };
        // Read after RulesFixture has been built, since the tests work on the shared instance.
        ui = GameUI.instance;
        ui.carItem = new carStorage.Item
        {
            Engine_Stat_Default = 1000,
            Engine_Stat_Plus = 10,
            Engine_Up_Limit = 10,
            R_Intake_Stat_Default = 50,
            R_Intake_Stat_Plus = 2,
            R_Intake_Up_Limit = 10,
            B_Intake_Stat_Default = 60,
            B_Intake_Stat_Plus = 3,
            B_Intake_Up_Limit = 5,
            Roof_Stat_Default = 600,
            Roof_Stat_Plus = 5,
            Roof_Up_Limit = 10,
            Roll_Stat_Default = 100,
            Roll_Stat_Plus = 10,
            Roll_Up_Limit = 10,
            Body_Stat_Default = 20,
            Body_Stat_Plus = -1,
            Body_Up_Limit = 8,
        };
        ui.trackItem_ = new trackStorage.Item
        {
            Speed_Min = 620,
            Speed_Max = 1000,
            Speed_Accel = 40,
            Speed_Decel = 60,
            Speed_Add = 0.1f,
            Rotation_Num = 3,
            Durability_Add = 50,
            MyCar_Pitstop_Speed = 0.5f,
        };
        account.account.mInfo!.currentClassId = 3100;
    }

    [Fact]
    public void TheClassFactorScalesTheTopSpeedTwice()
    {
        // The class row's 20 works both as an addition and as a factor of 1.2: (1000 + 10 × 10 +
        // 20) × 1.2 = 1344, or 1.344.
        car.engineLv = 10;
        Assert.Equal(1.2f, ui.classmaxSpeed(), 5);
        Assert.Equal(1.344f, ui.getMaxAnimation(), 5);
    }

    /// <summary>
    /// Level 5 gives 60 + 3 × 5 = 75, or 0.075. Level 9 is cut to the limit of 5 and gives the
    /// same, while level 2 gives 66.
    /// </summary>
    [Theory]
    [InlineData(5, 0.075f)]
    [InlineData(9, 0.075f)]
    [InlineData(2, 0.066f)]
    public void APartAboveItsLimitCountsAsTheLimit(int level, float expected)
    {
        car.B_IntakeLv = level;
        Assert.Equal(expected, ui.getMinDeltaAnimation(), 5);
        Assert.Equal(0.052f, ui.getMaxDeltaAnimation(), 5);
    }

    /// <summary>
    /// Growth is 10% per lap, capped at the track's three laps. On lap 3 the top is 1000 × 1.3, the
    /// bottom 620 × 1.3 = 806 and the deceleration 60 × 0.7 = 42, and lap 9 counts as lap 3.
    /// </summary>
    [Theory]
    [InlineData(1, 1.1f, 0.682f, 0.054f)]
    [InlineData(3, 1.3f, 0.806f, 0.042f)]
    [InlineData(9, 1.3f, 0.806f, 0.042f)]
    public void TheAiFieldGrowsLapByLapUpToTheTracksLapCount(int lap, float top, float bottom, float decel)
    {
        Assert.Equal(top, ui.getAIMaxAnimation(lap), 5);
        Assert.Equal(bottom, ui.getAIMinAnimation(lap), 5);
        Assert.Equal(decel, ui.getAIMinDeltaAnimation(lap), 5);
    }

    [Fact]
    public void ALargeGrowthNeverMakesTheAiDecelerationNegative()
    {
        // Three laps at 50% would make the factor 1 - 1.5 = -0.5, so the result has to stop at
        // zero.
        ui.getTrackStorage.Speed_Add = 0.5f;
        Assert.Equal(0f, ui.getAIMinDeltaAnimation(3));
    }

    [Fact]
    public void WearBottomsOutAtZeroAndSlowsTheCar()
    {
        // Wear depends on the game state, so the race has to be running before laps are counted.
        GameManager.instance.mGameState = GAMESTATE.RACE;
        ui.carDurability(true);
        Assert.Equal(110, car.mDurability);
        // A lap costs 28, so six laps would take 168 from 110 and the value has to stop at 0.
        for (var lap = 0; lap < 6; lap++)
        {
            ui.carDurability(false);
        }

        Assert.Equal(0, car.mDurability);
        Assert.Equal(0.5f, GV.gDuraMinus);
        ui.carDurability(true);
        Assert.Equal(1f, GV.gDuraMinus);
    }

    [Fact]
    public void NoWearDuringThePitStopOrWhileAProtectingItemRuns()
    {
        ui.carDurability(true);
        GameManager.instance.mGameState = GAMESTATE.PITIN;
        ui.carDurability(false);
        Assert.Equal(110, car.mDurability);
        GameManager.instance.mGameState = GAMESTATE.RACE;
        // A positive value in this entry suspends wear. It is static, so it is set back to 0
        // before the last check.
        GV.buyedItem[4] = 1f;
        ui.carDurability(false);
        Assert.Equal(110, car.mDurability);
        GV.buyedItem[4] = 0f;
        ui.carDurability(false);
        // Body gives 20 - 1 = 19, and the track adds 50% of that, 9.5 cut to 9, for 28 in all.
        Assert.Equal(110 - (19 + 9), car.mDurability);
    }
}
