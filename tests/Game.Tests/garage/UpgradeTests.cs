/*
 * Covers raising car parts, crew skills and epic parts level by level, and evolving the car's
 * class. The tests move outwards from bare UpgradeFormulas prices, through GameUI methods that
 * check and pay, to the teamSlot and epicwin windows, whose buttons repeat a purchase while held.
 * InGarage loads small tables and fills the static balances; TeamWindow and EpicPage then build a
 * window and call Init. A hold starts with OnPress(true), buys while the fixture waits, and ends
 * on release, at the limit or when the money is gone.
 */
using System.Numerics;
using Yorbline.Engine.Scenes;
using Yorbline.Engine.Ui;
using Yorbline.Game.Tests.lobby;

namespace Yorbline.Game.Tests.garage;

public sealed class UpgradeTests
{
    /// <summary>
    /// A car whose engine costs 500 exp growing by a thousandth per level, with an engine limit of 3 in class
    /// D; a crew whose chief costs 100 exp flat; the body adds 7 durability per level.
    /// </summary>
    private const string Cars = """
        [{ "ID": "3000", "Engine_Up_Dollar": 500, "Engine_Up_Limit": 3, "Engine_Up_Limit_1": 3, "Engine_Income_Dollar": 2.5,
           "Body_Up_Dollar": 10, "Body_Up_Limit": 10, "Body_Stat_Plus": 7, "Roll_Stat_Default": 100, "Roll_Up_Limit": 10,
           "Up_Dollar_Percent": 1, "Up_MultiNum": 1, "Buy_Coin_Evo": 50 }]
        """;

    /// <summary>
    /// With a percent of 0 the chief's price stays at 100, so 700 exp buys exactly seven steps.
    /// </summary>
    private const string Crews = """
        [{ "ID": "2000", "Chief_Up_Dollar": 100, "Chief_Up_Limint": 20, "Chief_Income_Dollar": 1, "Up_Dollar_Percent": 0, "Up_MultiNum": 1 }]
        """;

    /// <summary>
    /// Rows are matched by id, not by position: index 0 reads 4000 and index 5 reads 4005, although
    /// 4001 is listed after both.
    /// </summary>
    private const string Epics = """
        [{ "ID": "4000", "Up_Price": 100, "Up_Price_Ratio": 500, "Up_MultiNum": 2, "Up_Limit": 10, "Stat_Default": 5, "Up_Stat": 5 },
         { "ID": "4004", "Up_Price": 100, "Up_Price_Ratio": 0, "Up_MultiNum": 1, "Up_Limit": 3, "Stat_Default": 10, "Up_Stat": 2 },
         { "ID": "4005", "Up_Price": 100, "Up_Price_Ratio": 0, "Up_MultiNum": 1, "Up_Limit": 10, "Stat_Default": 5, "Up_Stat": 1 },
         { "ID": "4001", "Up_Price": 100, "Up_Limit": 10 }, { "ID": "4002", "Up_Price": 100, "Up_Limit": 10 },
         { "ID": "4003", "Up_Price": 100, "Up_Limit": 10 }, { "ID": "4006", "Up_Price": 100, "Up_Limit": 10 },
         { "ID": "4007", "Up_Price": 100, "Up_Limit": 10 }]
        """;

    /// <summary>Level 1 of every material takes the whole price away.</summary>
    private const string Amounts = """[{ "ID": "9001", "M_4135": 0, "M_4140": 0 }]""";

    /// <summary>
    /// The price is base + base x percent / 1000 x level to the power multiNum: 1000 + 1000 x 0.1 x
    /// 9 = 1900. A negative base gives 0. 500 at level 1 comes to 501, although an exact 500.5
    /// would round to 500, so the factor in use lies slightly above a thousandth.
    /// </summary>
    [Theory]
    [InlineData(500, 0, 1, 1, 500)]
    [InlineData(500, 1, 1, 1, 501)]
    [InlineData(1000, 3, 100, 2, 1900)]
    [InlineData(12.5, 0, 1, 1, 12)]
    [InlineData(13.5, 0, 1, 1, 14)]
    [InlineData(-5, 2, 1, 1, 0)]
    public void A_step_costs_the_base_grown_by_the_level_rounded_halves_to_even(double priceBase, int level, int percent, int multiNum, long price)
    {
        Assert.Equal(new BigInteger(price), UpgradeFormulas.StepPrice((decimal)priceBase, level, percent, multiNum));
    }

    [Fact]
    public void A_price_beyond_the_decimal_range_is_worked_in_whole_numbers()
    {
        // Two thirds of the largest decimal; a growth of 1 doubles it past the range, so the sum
        // has to be done in BigInteger.
        var nearTop = decimal.MaxValue / 1.5m;
        Assert.Equal(new BigInteger(nearTop) * 2, UpgradeFormulas.StepPrice(nearTop, 1, 1000, 1));

        // A growth factor that is itself beyond the decimal range.
        var growth = int.MaxValue * (double)MathF.Pow(1000f, 9f) * UpgradeFormulas.Thousandth;
        Assert.Equal(10 + (10 * new BigInteger(growth)), UpgradeFormulas.StepPrice(10m, 1000, int.MaxValue, 9));

        // A growth past every float still gives a price, one nobody can pay.
        Assert.True(UpgradeFormulas.StepPrice(10m, 100_000, 1, 30) > new BigInteger(decimal.MaxValue));
        Assert.True(UpgradeFormulas.RoundedEpicPrice(1e40) > new BigInteger(decimal.MaxValue));
        // BigInteger cannot be made from an infinite double, so infinity needs a price of its own.
        Assert.True(UpgradeFormulas.RoundedEpicPrice(double.PositiveInfinity) > 0);
    }

    /// <summary>
    /// At level 3 the price is 100 + 100 x 0.5 x 9 = 550. EpicStepPrice leaves it unrounded and
    /// RoundedEpicPrice makes it a whole number.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(3, 550)]
    public void An_epic_step_costs_its_base_grown_in_single_precision(int level, long price)
    {
        var epic = EpicRow(upPrice: 100, ratio: 500, multiNum: 2);
        var unrounded = UpgradeFormulas.EpicStepPrice(epic.Up_Price, epic.Up_Price_Ratio, epic.Up_MultiNum, level);

        Assert.Equal(new BigInteger(price), UpgradeFormulas.RoundedEpicPrice(unrounded));
    }

    [Fact]
    public void Exp_equal_to_the_price_buys_the_step_and_the_next_is_refused_untouched()
    {
        var game = InGarage(exp: 500);
        Career.mCarInfo!.engineLv = 0;

        // At level 0 the price is the plain base of 500, and owning exactly that is enough. The
        // second call has nothing to pay with and must leave the level alone.
        Assert.True(game.Ui.carUpgradeDollarMinus(0, null));
        Assert.Equal(BigInteger.Zero, GV.bigExp);
        Assert.Equal(1, Career.mCarInfo.engineLv);

        Assert.False(game.Ui.carUpgradeDollarMinus(0, null));
        Assert.Equal(1, Career.mCarInfo.engineLv);
    }

    [Fact]
    public void A_part_at_its_class_limit_is_full_and_an_evolution_opens_it_again()
    {
        var game = InGarage(exp: 0);
        Career.mCarInfo!.engineLv = 3;

        Assert.False(game.Ui.carUpgradLevelCheck(0));
        Assert.Equal(1f, game.Ui.carUpgradGageCheck(0));

        // Class 3101 adds 2, so the limit becomes 5 and the gauge shows 3 / 5 = 0.6. The UI does
        // not fetch its car again here, so the new limit has to reach the item it already holds.
        carStorage.setItemLimitLV(game.Ui.classMaxLv(3101), 3000);
        Assert.True(game.Ui.carUpgradLevelCheck(0));
        Assert.Equal(0.6f, game.Ui.carUpgradGageCheck(0));
    }

    [Fact]
    public void A_body_step_adds_the_body_stat_to_the_stored_durability()
    {
        var game = InGarage(exp: 1000);
        Career.mCarInfo!.mDurability = 40;

        game.Ui.carUpgradeDollarMinus(GameUI.BodyPart, null);

        // 40 + 7: the step adds to the stored number and does not work it out anew from the car's
        // stats.
        Assert.Equal(47, Career.mCarInfo.mDurability);
    }

    [Fact]
    public void Discounts_that_take_the_whole_price_leave_a_car_step_at_one_and_a_crew_step_free()
    {
        var game = InGarage(exp: 0);
        myRes.instance!.mRes.listMat.Add(new MatInfo(4135, 1, "") { Up_Max = 5 });
        myRes.instance.mRes.listMat.Add(new MatInfo(4140, 1, "") { Up_Max = 5 });

        // The car price has a floor of 1 and the crew price has none, so with 0 exp the crew step
        // still goes through.
        Assert.Equal(BigInteger.One, game.Ui.carUpgradeExp(0));
        Assert.Equal(BigInteger.Zero, game.Ui.crewUpgradeExp(0));
        Assert.True(game.Ui.crewUpgradeDollarMinus(0, null));
        Assert.Equal(2, Career.mCrewInfo!.chiefLv);
    }

    [Fact]
    public void The_income_bonus_is_the_base_plus_the_base_per_level_rounded_halves_to_even()
    {
        var game = InGarage(exp: 0);
        Career.mCarInfo!.engineLv = 1;

        // The engine gives 2.5 + 2.5 x 1 and the chief, also at level 1, gives 1 + 1 x 1.
        Assert.Equal(5m, game.Ui.carUpgradePercentage(0));
        Assert.Equal(2m, game.Ui.crewUpgradePercentage(0));
    }

    [Fact]
    public void Holding_a_button_buys_until_the_exp_runs_out_and_no_further()
    {
        var game = InGarage(exp: 700);
        var window = TeamWindow(game);
        var chief = window.crewRows[0];

        chief.button!.OnPress!(true);
        game.Wait(3);

        Assert.Equal(8, Career.mCrewInfo!.chiefLv);
        Assert.Equal(BigInteger.Zero, GV.bigExp);
        Assert.False(chief.button.Interactable);
        Assert.False(window.IsRoutineRunning(nameof(teamSlot.upgradeCrew)));
        Assert.Equal("LV8", chief.level!.Text);

        // New exp during the same press does not restart the ended hold; the release brings the
        // button back, now that a step can be paid.
        GV.bigExp = 100;
        game.Wait(1);
        chief.button.OnPress(false);
        Assert.Equal(8, Career.mCrewInfo.chiefLv);
        Assert.True(chief.button.Interactable);
    }

    [Fact]
    public void A_press_and_release_buys_exactly_one_step()
    {
        var game = InGarage(exp: 10_000);
        var window = TeamWindow(game);

        // No time passes between the two. The press must still buy its step, and the release must
        // stop the repeat, or the second of waiting would buy more.
        window.crewRows[0].button!.OnPress!(true);
        window.crewRows[0].button!.OnPress!(false);
        game.Wait(1);

        Assert.Equal(2, Career.mCrewInfo!.chiefLv);
        Assert.Equal(new BigInteger(9_900), GV.bigExp);
    }

    [Fact]
    public void A_hold_that_reaches_the_limit_stops_and_hides_the_button()
    {
        var game = InGarage(exp: 100_000);
        var window = TeamWindow(game);
        var engine = window.carRows[0];

        engine.button!.OnPress!(true);
        game.Wait(2);

        Assert.Equal(3, Career.mCarInfo!.engineLv);
        Assert.False(engine.button.Visible);
        Assert.True(engine.full!.Visible);
        Assert.False(window.IsRoutineRunning(nameof(teamSlot.upgradeCarPart)));
    }

    [Fact]
    public void A_yes_to_the_evolution_after_the_coins_were_spent_grants_nothing()
    {
        var game = InGarage(exp: 0, coins: 60);
        var window = TeamWindow(game);

        window.upgradeCarClass();
        // The evolution costs 50 and coins must exceed the price, so 60 allowed the question but
        // 50 refuses the yes. OnUpgrade therefore has to check again.
        myRes.instance!.mRes.myCoin = 50;
        game.Ladder.OnUpgrade();

        Assert.Equal(3100, Career.currentClassId);
        Assert.Equal(50d, myRes.instance.mRes.myCoin);
    }

    [Fact]
    public void Two_yeses_to_the_evolution_raise_the_class_once_and_pay_once()
    {
        var game = InGarage(exp: 0, coins: 200);
        var window = TeamWindow(game);

        // 200 coins would pay for two evolutions, so the single charge of 50 comes from the second
        // yes being ignored, not from a lack of coins.
        window.upgradeCarClass();
        window.upgradeCarClass();
        game.Ladder.OnUpgrade();
        game.Ladder.OnUpgrade();

        Assert.Equal(3101, Career.currentClassId);
        Assert.Equal("C", Career.mCarList[0].strClass);
        Assert.Equal(150d, myRes.instance!.mRes.myCoin);
        Assert.Equal(5, game.Ui.getCarStorage.Engine_Up_Limit);
        Assert.True(window.classBadge!.Visible);
        Assert.Equal(-1, window.classCoin);
    }

    /// <summary>
    /// Index 0 at level 2 gives 5 + 5 x (2 - 1) = 10. Index 5 is a discount and takes a minus;
    /// level 0 has no value and no sign.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(0, 2, "+10%")]
    [InlineData(5, 0, "0%")]
    [InlineData(5, 1, "-5%")]
    public void An_epic_value_carries_its_sign(int index, int level, string label)
    {
        var game = InGarage(exp: 0);
        GameUI.Set1(index).epiclv = level;

        Assert.Equal(label, game.Ui.set1StatString(index));
    }

    [Fact]
    public void Holding_an_epic_button_buys_until_the_dollars_run_out()
    {
        // Levels 0, 1 and 2 cost 100, 150 and 300, since the growth is 50 x the level squared. The
        // last 100 are left over because the next step costs 550.
        var game = InGarage(exp: 0, dollars: 100 + 150 + 300 + 100);
        var page = EpicPage(game);
        var row = page.set1[0];

        row.button!.OnPress!(true);
        game.Wait(3);
        row.button.OnPress(false);

        Assert.Equal(3, GameUI.Set1(0).epiclv);
        Assert.Equal(new BigInteger(100), GV.bigDollar);
        Assert.False(row.button.Interactable);
        Assert.Equal("+15%", row.bonus!.Text);
    }

    [Fact]
    public void An_epic_part_at_its_limit_hides_its_button()
    {
        var game = InGarage(exp: 0, dollars: 1000);
        var page = EpicPage(game);
        var row = page.set1[GameUI.TrackRewardEpicIndex];

        row.button!.OnPress!(true);
        game.Wait(2);

        Assert.Equal(3, GameUI.Set1(GameUI.TrackRewardEpicIndex).epiclv);
        Assert.False(row.button.Visible);
        Assert.Equal(new BigInteger(700), GV.bigDollar);
        Assert.False(page.IsRoutineRunning(nameof(epicwin.upgradeSet1)));
    }

    private static myInfo Career => myAccount.instance!.account.mInfo!;

    private static epicStorage.Item EpicRow(int upPrice, int ratio, int multiNum) =>
        new() { Up_Price = upPrice, Up_Price_Ratio = ratio, Up_MultiNum = multiNum, Up_Limit = 10 };

    /// <summary>
    /// The fixture comes first because the static account and resources are used right after it,
    /// and the tables must be loaded before the Get calls. The GV balances are static too, so both
    /// are set even when they are 0.
    /// </summary>
    private static LobbyFixture InGarage(long exp, double coins = 0, long dollars = 0)
    {
        var game = new LobbyFixture();
        myRes.instance!.mRes.Initialize();
        myRes.instance.mRes.myCoin = coins;
        new MemoryTables()
            .With(carStorage.TextName, Cars)
            .With(crewStorage.TextName, Crews)
            .With(epicStorage.TextName, Epics)
            .With(AmountStorage.TextName, Amounts)
            .With(trackStorage.TextName, """[{ "ID": "1000", "Performance_All": 1000 }]""")
            .LoadMainFresh();
        game.Ui.carItem = carStorage.Get(3000);
        game.Ui.crewItem = crewStorage.Get(2000);
        game.Ui.trackItem_ = trackStorage.Get(1000);
        Career.mCarInfo!.mDurability = 100;
        GV.bigExp = exp;
        GV.bigDollar = dollars;
        return game;
    }

    private static UpgradeRow Row() => new()
    {
        button = new Button("Buy"),
        level = new Label("Level"),
        bonus = new Label("Bonus"),
        full = new UiNode("Full") { Visible = false },
    };

    private static teamSlot TeamWindow(LobbyFixture game)
    {
        var owner = new SceneObject(game.Runtime, "TeamUpgrade");
        var window = owner.AddComponent<teamSlot>();
        // Row() runs once per entry, so no two rows share a button. The widgets must be in place
        // before Init, after which the tests rely on OnPress being set.
        window.crewRows = [.. Enumerable.Range(0, GameUI.CrewSkillCount).Select(_ => Row())];
        window.carRows = [.. Enumerable.Range(0, GameUI.CarPartCount).Select(_ => Row())];
        window.evoButton = new Button("Evo");
        window.classBadge = new UiNode("Class") { Visible = false };
        window.Init();
        return window;
    }

    private static epicwin EpicPage(LobbyFixture game)
    {
        var owner = new SceneObject(game.Runtime, "Epic");
        var page = owner.AddComponent<epicwin>();
        page.set1 = [.. Enumerable.Range(0, GameUI.EpicSet1Count).Select(_ => Row())];
        page.set2 = [];
        page.Init();
        return page;
    }
}
