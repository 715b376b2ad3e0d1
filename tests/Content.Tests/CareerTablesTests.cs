/*
 * Checks the shipped career and PVP tables against the limits the game's rules rely on, by reading
 * rows straight from the static storages and running the shared price and material formulas over
 * them. The constructor fills those storages, so each test can use their instance members without
 * loading anything itself. Some tests work out an extreme case, such as a fully raised car or
 * crew, and compare it with one bound; others sort a table and compare each row with the one
 * before it. The pricing test takes its base prices and limits from the iterators at the end and
 * passes them to a helper that walks through the levels. Assertion messages name the offending
 * row, so a failed test points at the table entry to change.
 */
using System.Numerics;
using Yorbline.Content.Composition;
using Yorbline.Content.Screens.Race;
using Yorbline.Content.Tracks;
using Yorbline.Game;

namespace Yorbline.Content.Tests;

/// <summary>The shipped tables stay within what the rules assume, at every car, crew, class and level.</summary>
public sealed class CareerTablesTests
{
    /// <summary>Levels a class adds to a part's limit at the top class.</summary>
    private const int TopClassAllowance = 10;

    /// <summary>The boost power a player may buy for a race doubles the boost.</summary>
    private const float BoughtBoostPower = 2f;

    /// <summary>A sponsor contract counts for at most this long.</summary>
    private static readonly TimeSpan LongestContract = GameUI.LongestContract;

    /// <summary>The nut game's gauge must leave the pit crew this many seconds at least.</summary>
    private const float LongestScrewTime = 4f;

    /// <summary>The gears a PVP car's gearbox can show.</summary>
    private const int MostGears = 7;

    /// <summary>Fresh starts by which every material must have opened.</summary>
    private const int MostFreshStarts = 10;

    /// <summary>Materials a player must be able to buy before the first fresh start.</summary>
    private const int OpenMaterials = 3;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so this runs before each one. The
    /// storages are static and outlive a test, hence the clear before both loads.
    /// </summary>
    public CareerTablesTests()
    {
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
        TableLoad.LoadPvp(new ShippedTables());
    }

    [Fact]
    public void Even_the_fastest_boosted_training_lap_lasts_until_the_last_lap_popup_is_down()
    {
        // A lap that ends while the previous lap's popup still shows pays nothing.
        var popupSeconds = GameUI.LapPopupSeconds + (2 * RaceFlowHud.PopupClipSeconds);
        // The bonus is a percentage turned into a factor: a largest MaxSpeed_Add of 50 gives 1.5.
        // Taking the maximum means the check does not depend on which class is listed last.
        var topClass = 1f + (carStorage.instance!.mClassdictionary.Values.Max(c => c.MaxSpeed_Add) * 0.01f);
        foreach (var car in carStorage.instance.dictionary.Values)
        {
            var level = car.Engine_Up_Limit + TopClassAllowance;
            // The class factor applies once to the default speed and twice to the part that comes
            // from levels. With a factor of 1.5 the default counts 1.5 times and the levels 2.25
            // times, so rounding this down to a single factor would make the tested lap too slow.
            var top = topClass * ((car.Engine_Stat_Default * GameUI.StatScale) + (topClass * level * car.Engine_Stat_Plus * GameUI.StatScale));
            var boostLevel = car.Boost_Up_Limit + TopClassAllowance;
            // The scaled stat is a percentage, doubled by the bought power and then made a
            // fraction. A scaled stat of 20 becomes 0.4, and the lap below is run at 1.4 times top
            // speed.
            var boost = (car.Boost_Stat_Default + (boostLevel * car.Boost_Stat_Plus)) * GameUI.StatScale * BoughtBoostPower * 0.01f;
            var lapSeconds = TrackClip.Length / (top * (1f + boost));
            Assert.True(lapSeconds > popupSeconds, $"Car {car.ID} laps in {lapSeconds:F2} s, before the {popupSeconds} s popup is down.");
        }
    }

    [Fact]
    public void Every_sponsor_contract_ends_within_the_longest_contract()
    {
        // Both ends of the contract range are allowed, so a period of exactly the longest contract
        // passes and a period of zero fails. The dollar stat must be strictly above 1, because a
        // sponsor at exactly 1 counts as adding nothing.
        Assert.All(sponStorage.instance!.dictionary.Values, sponsor =>
        {
            Assert.InRange(sponsor.Contract_Period_Coin, 1, (int)LongestContract.TotalSeconds);
            Assert.True(sponsor.C_Stat_Add_Dollar > 1f, $"Sponsor {sponsor.ID} adds nothing.");
        });
    }

    [Fact]
    public void No_pvp_car_has_more_gears_than_the_gearbox_shows()
    {
        // The range includes both ends: one gear and seven gears pass, while zero or eight fail.
        Assert.All(carStatus.instance!.dictionary.Values, car => Assert.InRange(car.GearLmt, 1, MostGears));
    }

    [Fact]
    public void A_crew_at_every_limit_leaves_the_nut_game_under_four_seconds()
    {
        foreach (var crew in crewStorage.instance!.dictionary.Values)
        {
            // The five skill limits are summed because the gauge time grows with the total of
            // levels, not with a single skill. At 0.02 per level, 150 levels give 3 s and pass,
            // while 200 levels give 4 s and fail, since the upper bound is exclusive. The time
            // must also be above zero, so a crew with no gauge speed fails.
            var levels = crew.Chief_Up_Limint + crew.Driver_Up_Limint + crew.Tire_Up_Limint + crew.Jack_Up_Limint + crew.Gas_Up_Limint;
            var screwTime = crew.NutGageSpeed_1 * levels;
            Assert.True(screwTime is > 0f and < LongestScrewTime, $"Crew {crew.ID} makes the nut game {screwTime} s.");
        }
    }

    [Fact]
    public void At_least_three_materials_are_open_before_any_fresh_start()
    {
        // A prestige count of zero stands for a player who has made no fresh start, so materials
        // that need one are left out of the count.
        var open = epicStorage.instance!.matdictionary.Values.Count(m => MaterialRules.IsOpen(m, prestigeCount: 0));
        Assert.True(open >= OpenMaterials, $"Only {open} materials are open before the first fresh start.");
    }

    [Fact]
    public void The_last_car_at_its_limits_runs_every_ladder_race_without_a_pit()
    {
        // A pit in a race costs more than the field's own pit, so a career whose best car must pit loses that race for good.
        var car = carStorage.instance!.dictionary.Values.MaxBy(c => int.Parse(c.ID, System.Globalization.CultureInfo.InvariantCulture))!;
        var durability = car.Roll_Stat_Default + (car.Roll_Up_Limit * car.Roll_Stat_Plus);
        var body = car.Body_Stat_Default + (car.Body_Up_Limit * car.Body_Stat_Plus);
        foreach (var track in trackStorage.instance!.dictionary.Values)
        {
            // The track's share is a percentage of the body stat, cut down to a whole number
            // before it is added. A body of 150 on a track that adds 15 wears 150 + 22 = 172 a
            // lap, so a five-lap race counts four laps, or 688.
            var lapWear = body + (int)(track.Durability_Add * body * 0.01f);

            // The last lap's wear comes at the finish, where a worn car no longer matters.
            var raceWear = (track.Rotation_Num - 1) * lapWear;
            // Strictly greater: a car whose durability exactly equals the counted wear fails.
            Assert.True(durability > raceWear, $"Car {car.ID} holds {durability} at its limits; track {track.ID} wears {raceWear} before its last lap.");
        }
    }

    [Fact]
    public void A_fresh_start_pays_no_less_on_a_later_track()
    {
        // A track whose fresh start paid less than the one before would make climbing on to it a loss.
        var tracks = trackStorage.instance!.dictionary.Values.OrderBy(t => int.Parse(t.ID, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        for (var i = 1; i < tracks.Count; i++)
        {
            var (before, after) = (tracks[i - 1], tracks[i]);
            // Both the flat cubes and the percentage have to hold up on their own, so a rise in
            // one can't make up for a fall in the other. Equal values pass.
            Assert.True(after.Income_Cube >= before.Income_Cube && after.Income_Cube_Percent >= before.Income_Cube_Percent, $"A fresh start on track {after.ID} pays less than on track {before.ID}.");
        }
    }

    [Fact]
    public void Every_event_rival_is_slower_than_the_last_car_at_its_limits()
    {
        // A rival whose top speed no car a player can own reaches holds its event ladder shut for good.
        var last = carStorage.instance!.dictionary.Values.MaxBy(c => int.Parse(c.ID, System.Globalization.CultureInfo.InvariantCulture))!;
        // Class bonuses and boosts are left out here and in the rival's figure, so the two speeds
        // are compared on the same plain engine formula.
        var best = last.Engine_Stat_Default + (last.Engine_Up_Limit * last.Engine_Stat_Plus);
        foreach (var rival in AIStorage.instance!.dictionary.Values)
        {
            var car = carStorage.Get(rival.Car);
            // A rival drives a car from the player's own table at its own engine level, so
            // changing a car's engine stats also moves the rivals that use it.
            var top = car.Engine_Stat_Default + (rival.Engine_LV * car.Engine_Stat_Plus);
            Assert.True(top < best, $"Event level {rival.ID} races at {top}; the last car at its limits reaches {best}.");
        }
    }

    [Fact]
    public void Every_price_at_every_level_is_positive_and_within_range()
    {
        foreach (var car in carStorage.instance!.dictionary.Values)
        {
            // The two identity functions leave the price as the formula gives it, with no discount
            // or other change. Zero is allowed here, so a car may cost nothing, unlike the upgrade
            // steps below, which must cost something.
            Assert.True(GarageFormulas.BuyPrice(car.Buy_Dollar, car.Buy_Dollar_X, p => p, p => p) >= 0, $"Car {car.ID} has a negative price.");
            foreach (var (price, limit) in CarParts(car))
            {
                // Car parts are priced past their own limit because the top class adds levels: a
                // limit of 50 is checked up to level 60. Crew skills below get no such addition.
                AssertSteps($"car {car.ID}", price, limit + TopClassAllowance, car.Up_Dollar_Percent, car.Up_MultiNum);
            }
        }

        foreach (var crew in crewStorage.instance!.dictionary.Values)
        {
            foreach (var (price, limit) in CrewSkills(crew))
            {
                AssertSteps($"crew {crew.ID}", price, limit, crew.Up_Dollar_Percent, crew.Up_MultiNum);
            }
        }

        foreach (var epic in epicStorage.instance!.dictionary.Values)
        {
            // Only the price at the limit is worked out, unlike the level-by-level walk for cars
            // and crews. The result is compared as a double, and the finite test also stops minus
            // infinity, which the upper bound alone would let through.
            var top = UpgradeFormulas.EpicStepPrice(epic.Up_Price, epic.Up_Price_Ratio, epic.Up_MultiNum, epic.Up_Limit);
            Assert.True(epic.Up_Price > 0 && double.IsFinite(top) && top < (double)decimal.MaxValue, $"Epic part {epic.ID} is priced {top} at its limit.");
        }

        foreach (var material in epicStorage.instance.matdictionary.Values)
        {
            Assert.True(material.Buy_Mat > 0, $"Material {material.ID} is free.");
        }
    }

    [Fact]
    public void Each_next_car_and_crew_costs_more_and_gives_more()
    {
        var cars = carStorage.instance!.dictionary.Values.OrderBy(c => int.Parse(c.ID, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        for (var i = 1; i < cars.Count; i++)
        {
            var (before, after) = (cars[i - 1], cars[i]);
            // Price, performance and engine income must rise strictly with each car, whereas
            // default speed and the income percentage may stay level. A new car may therefore
            // match the old one's speed as long as it performs and earns better.
            Assert.True(Price(after) > Price(before), $"Car {after.ID} is not dearer than car {before.ID}.");
            Assert.True(after.Engine_Stat_Perform > before.Engine_Stat_Perform, $"Car {after.ID} performs no better than car {before.ID}.");
            Assert.True(after.Engine_Stat_Default >= before.Engine_Stat_Default, $"Car {after.ID} is slower than car {before.ID}.");
            Assert.True(after.Income_Dollar_Percent >= before.Income_Dollar_Percent && after.Engine_Income_Dollar > before.Engine_Income_Dollar, $"Car {after.ID} earns no more than car {before.ID}.");
        }

        var crews = crewStorage.instance!.dictionary.Values.OrderBy(c => c.Value).ToList();
        for (var i = 1; i < crews.Count; i++)
        {
            Assert.True(crews[i].Chief_Income_Dollar > crews[i - 1].Chief_Income_Dollar, $"Crew {crews[i].ID} earns no more than crew {crews[i - 1].ID}.");
            Assert.True(crews[i].Chief_Stat_Default >= crews[i - 1].Chief_Stat_Default, $"Crew {crews[i].ID} works no faster than crew {crews[i - 1].ID}.");
        }

        // Sponsors are ranked by price alone. Two at the same price keep their table order, and
        // the later one must still add more.
        var sponsors = sponStorage.instance!.dictionary.Values.OrderBy(s => s.Buy_Coin).ToList();
        for (var i = 1; i < sponsors.Count; i++)
        {
            Assert.True(sponsors[i].C_Stat_Add_Dollar > sponsors[i - 1].C_Stat_Add_Dollar, $"Sponsor {sponsors[i].ID} costs more and adds no more.");
        }
    }

    [Fact]
    public void Every_class_follows_the_one_below_and_drives_faster()
    {
        // A cube total between two classes' bounds would leave the car in no class at all.
        var classes = carStorage.instance!.mClassdictionary.Values.OrderBy(c => c.Cube_Min).ToList();
        // The lowest class has to start at zero so that a car with no cubes belongs to one.
        Assert.Equal(0d, classes[0].Cube_Min);
        for (var i = 1; i < classes.Count; i++)
        {
            // The bounds are compared exactly, with no tolerance. Classes of 0 to 100 and 100 to
            // 500 pass; 0 to 100 and 101 to 500 fail, since a total of 100.5 would fall between
            // them.
            Assert.Equal(classes[i - 1].Cube_Max, classes[i].Cube_Min);
            Assert.True(classes[i].MaxSpeed_Add > classes[i - 1].MaxSpeed_Add, $"Class {classes[i].ID} is no faster than class {classes[i - 1].ID}.");
        }

        foreach (var car in carStorage.instance.dictionary.Values)
        {
            float[] factors = [car.Class_D_Plus, car.Class_C_Plus, car.Class_B_Plus, car.Class_A_Plus, car.Class_S_Plus, car.Class_SS_Plus];
            // Zipping the list with itself shifted by one pairs each factor with the next, five
            // pairs from six factors. The array must stay in order from the lowest class to the
            // highest, or the comparison means nothing.
            Assert.True(factors.Zip(factors.Skip(1)).All(p => p.Second > p.First), $"Car {car.ID} gains nothing from some class.");
        }
    }

    [Fact]
    public void Every_material_opens_at_some_fresh_start_and_each_grade_is_stronger()
    {
        var materials = epicStorage.instance!.matdictionary.Values.OrderBy(m => int.Parse(m.ID, System.Globalization.CultureInfo.InvariantCulture)).ToList();
        Assert.All(materials, m => Assert.True(MaterialRules.IsOpen(m, MostFreshStarts), $"Material {m.ID} never opens."));
        // Materials that share an image name are treated as grades of one family and ranked by
        // Value. The stat must rise with each grade, while the highest level may stay the same; a
        // family of one passes untouched.
        foreach (var family in materials.GroupBy(m => m.Img_Name))
        {
            var grades = family.OrderBy(m => m.Value).ToList();
            for (var i = 1; i < grades.Count; i++)
            {
                Assert.True(grades[i].Stat_Default > grades[i - 1].Stat_Default && grades[i].Up_Max >= grades[i - 1].Up_Max, $"Material {grades[i].ID} is no stronger than {grades[i - 1].ID}.");
            }
        }
    }

    [Fact]
    public void Every_epic_part_and_achievement_can_be_reached_step_by_step()
    {
        Assert.All(epicStorage.instance!.dictionary.Values, epic => Assert.True(epic.Up_Limit > 0 && epic.Up_Stat > 0, $"Epic part {epic.ID} can't be raised."));
        foreach (var line in AchieveStorage.instance!.dictionary.Values.GroupBy(a => a.Mission_Type))
        {
            var goals = line.OrderBy(a => a.A_Number).Select(a => a.Mission_Goal).ToList();
            // A group always holds at least one row, so the first goal exists. Goals of 10, 50,
            // 100 pass; 10, 50, 50 fail, because the third step would be complete as soon as the
            // second is.
            Assert.True(goals[0] > 0 && goals.Zip(goals.Skip(1)).All(p => p.Second > p.First), $"Achievement line {line.Key} has a goal that is reached before the step below it.");
        }
    }

    /// <summary>
    /// Uses the same identity functions as the pricing test, so cars are ranked by their unmodified
    /// price.
    /// </summary>
    private static BigInteger Price(carStorage.Item car) => GarageFormulas.BuyPrice(car.Buy_Dollar, car.Buy_Dollar_X, p => p, p => p);

    /// <summary>
    /// Walks one upgrade from level 1 up to and including the limit. With a limit below 1 the loop
    /// never runs and only the base price is checked.
    /// </summary>
    private static void AssertSteps(string owner, decimal priceBase, int limit, int percent, int multiNum)
    {
        Assert.True(priceBase > 0m, $"An upgrade of {owner} is free.");
        var previous = BigInteger.Zero;
        for (var level = 1; level <= limit; level++)
        {
            var price = UpgradeFormulas.StepPrice(priceBase, level, percent, multiNum);
            // A step may cost the same as the one before but never less: 100, 100, 110 passes and
            // 110, 100 fails. The upper bound keeps the price within what a decimal can hold,
            // since a BigInteger itself has no such limit.
            Assert.True(price > 0 && price >= previous && price < new BigInteger(decimal.MaxValue), $"Step {level} of an upgrade of {owner} is priced {price}.");
            previous = price;
        }
    }

    /// <summary>
    /// Pairs each part's base price with that same part's limit. The growth percentage and
    /// multiplier are not in the pair because all parts of a car share them. A part missing from
    /// this list would go unpriced by the test.
    /// </summary>
    private static IEnumerable<(decimal Price, int Limit)> CarParts(carStorage.Item car)
    {
        yield return (car.Engine_Up_Dollar, car.Engine_Up_Limit);
        yield return (car.R_Intake_Up_Dollar, car.R_Intake_Up_Limit);
        yield return (car.B_Intake_Up_Dollar, car.B_Intake_Up_Limit);
        yield return (car.Body_Up_Dollar, car.Body_Up_Limit);
        yield return (car.Roll_Up_Dollar, car.Roll_Up_Limit);
        yield return (car.Roof_Up_Dollar, car.Roof_Up_Limit);
        yield return (car.Tire_Up_Dollar, car.Tire_Up_Limit);
        yield return (car.Spoiler_Up_Dollar, car.Spoiler_Up_Limit);
        yield return (car.Gear_Up_Dollar, car.Gear_Up_Limit);
        yield return (car.Boost_Up_Dollar, car.Boost_Up_Limit);
    }

    /// <summary>
    /// The same pairing for the five crew skills, whose limits are also the ones summed in the nut
    /// game test.
    /// </summary>
    private static IEnumerable<(decimal Price, int Limit)> CrewSkills(crewStorage.Item crew)
    {
        yield return (crew.Chief_Up_Dollar, crew.Chief_Up_Limint);
        yield return (crew.Driver_Up_Dollar, crew.Driver_Up_Limint);
        yield return (crew.Jack_Up_Dollar, crew.Jack_Up_Limint);
        yield return (crew.Tire_Up_Dollar, crew.Tire_Up_Limint);
        yield return (crew.Gas_Up_Dollar, crew.Gas_Up_Limint);
    }
}
