/*
 * Checks PvpBoxDraw: the class odds of the three boxes, the edges of the thresholds, the cars a
 * box can give, the values of a cash car and the sort order. Draws come from a Well512 with a
 * fixed seed, so a run repeats the same counts. CollectionRig is built first even where its result
 * is discarded, because its constructor loads the tables that the draws and PvpClasses.Row read.
 */
using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Numbers;

namespace Yorbline.Game.Tests.pvp_collection;

public sealed class BoxDrawTests
{
    private const int Draws = 100_000;

    // Five standard deviations of a share drawn 100,000 times is under 0.8 points, so a point either way
    // tells a wrong threshold from chance.
    private const double TolerancePoints = 1.0;

    [Theory]
    [InlineData(PvpBoxDraw.Bronze)]
    [InlineData(PvpBoxDraw.Silver)]
    [InlineData(PvpBoxDraw.Gold)]
    public void Each_class_comes_out_of_a_box_as_often_as_its_chance_says(int box)
    {
        _ = new CollectionRig();
        var random = new Well512(20261229);
        var counts = new int[PvpClasses.Count];
        for (var i = 0; i < Draws; i++)
        {
            // Class ids run on from PvpClasses.D without gaps, so the difference is the index into
            // counts; a class outside that run would throw here.
            counts[PvpBoxDraw.Draw(random, new Log(), box, 3024, 10).carClass - PvpClasses.D]++;
        }

        for (var k = 0; k < PvpClasses.Count; k++)
        {
            var row = PvpClasses.Row(PvpClasses.D + k);
            var expected = box switch { PvpBoxDraw.Bronze => row.Con_Bronze_Percent, PvpBoxDraw.Silver => row.Con_Silver_Percent, _ => row.Con_Gold_Percent };
            // The count becomes a percentage before the comparison: 25,000 of 100,000 draws is
            // 25.0, which passes for a table chance from 24 to 26.
            Assert.InRange(100.0 * counts[k] / Draws, expected - TolerancePoints, expected + TolerancePoints);
        }
    }

    [Fact]
    public void A_roll_on_the_last_threshold_is_SS_and_one_past_every_threshold_is_D_with_a_warning()
    {
        var log = new Log();
        var warnings = new List<string>();
        log.Listen(e => warnings.Add(e.Message));
        float[] thresholds = [10f, 20f, 30f, 40f, 50f, 60f];

        // The first threshold at or above the roll decides the class. A roll of 10 still falls on
        // the first and gives D + 1, 49 falls on 50 and gives S, and 60 falls on the last and
        // gives SS. A roll of 61 passes them all and drops to D with the warning.
        Assert.Equal(PvpClasses.SS, PvpBoxDraw.ClassOf(thresholds, 60, log));
        Assert.Equal(PvpClasses.S, PvpBoxDraw.ClassOf(thresholds, 49, log));
        Assert.Equal(PvpClasses.D + 1, PvpBoxDraw.ClassOf(thresholds, 10, log));
        Assert.Empty(warnings);
        Assert.Equal(PvpClasses.D, PvpBoxDraw.ClassOf(thresholds, 61, log));
        Assert.Equal(["Class OverFlow"], warnings);
    }

    [Fact]
    public void With_every_garage_car_the_boxes_give_3000_to_3023_and_3022_twice_as_often()
    {
        _ = new CollectionRig();
        var random = new Well512(5);
        var counts = new Dictionary<int, int>();
        for (var i = 0; i < Draws; i++)
        {
            var id = PvpBoxDraw.Draw(random, new Log(), PvpBoxDraw.Silver, 0, 24).carID;
            counts[id] = counts.GetValueOrDefault(id) + 1;
        }

        Assert.Equal(Enumerable.Range(3000, 24), counts.Keys.Order());
        // The 24 ids share 25 parts because 3022 takes two. One part is 4,000 draws, so 3022 may
        // come 7,200 to 8,800 times and 3005 3,600 to 4,400 times.
        var share = (double)Draws / 25;
        Assert.InRange(counts[3022], 2 * share * 0.9, 2 * share * 1.1);
        Assert.InRange(counts[3005], share * 0.9, share * 1.1);
    }

    [Fact]
    public void A_cash_car_is_always_S_with_the_multipliers_of_the_S_row()
    {
        _ = new CollectionRig();
        var random = new Well512(9);
        var row = PvpClasses.Row(PvpClasses.S);
        for (var i = 0; i < 200; i++)
        {
            var car = PvpBoxDraw.Draw(random, new Log(), PvpBoxDraw.Gold, 3030, 1);
            Assert.Equal((PvpClasses.S, "S", 3030), (car.carClass, car.strClass, car.carID));
            // The bonus rises from its minimum in steps of 0.01, at most Class_add_Max - 1 of
            // them: a maximum of 11 allows up to 0.10 above the minimum. classMinus goes down from
            // its minimum in the same way. The 1e-4 absorbs float rounding.
            Assert.InRange(car.classAdd, row.Class_add_Min, row.Class_add_Min + ((row.Class_add_Max - 1) * 0.01f) + 1e-4f);
            Assert.InRange(car.classMinus, row.Class_minus_Min - ((row.Class_minus_Max - 1) * 0.01f) - 1e-4f, row.Class_minus_Min);
            Assert.Equal(carStatus.Get(3030).Gold_Container, car.colorIndex);
        }
    }

    [Fact]
    public void Sorting_puts_higher_classes_and_then_higher_levels_first_and_keeps_the_main_car()
    {
        var rig = new CollectionRig();
        var low = rig.Own(PvpClasses.D, 3);
        var main = rig.Own(PvpClasses.D, 7);
        // This car has no levels at all, so its place in front shows that class outranks level;
        // the two D cars are then told apart by level, 7 before 3.
        var top = rig.Own(PvpClasses.A);
        rig.Profile.pvpMainCarIndex = 1;

        PvpBoxDraw.Sort(rig.Profile);

        Assert.Equal([top, main, low], rig.Profile.mListPVP);
        Assert.Same(main, rig.Profile.MainCar);
    }
}
