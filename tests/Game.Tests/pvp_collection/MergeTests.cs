/*
 * Checks the merging of cars: the chance and its text, the roll, what a merge does to the
 * profile's car list, and which cars the merge page accepts. PvpMerge.Merge takes the target and
 * its materials as indexes into mListPVP and removes the materials, which shifts the indexes
 * behind them. The page tests select a car, call OnCompose, then changeComposeValue and OnUpLoad
 * for each material; one goes on to OnCompeletCom and the merge window's OnOk.
 */
using System.Globalization;
using Yorbline.Engine.Numbers;

namespace Yorbline.Game.Tests.pvp_collection;

public sealed class MergeTests
{
    /// <summary>
    /// The roll counts in hundredths of a percent: a chance of 12.5 becomes 1250, so 1249 succeeds
    /// and 1250 fails. From 100 upwards even 9999 succeeds.
    /// </summary>
    [Theory]
    [InlineData(100f, 9999, true)]
    [InlineData(100.5f, 9999, true)]
    [InlineData(0f, 0, false)]
    [InlineData(12.5f, 1249, true)]
    [InlineData(12.5f, 1250, false)]
    public void The_roll_succeeds_below_the_chance_and_always_from_100(float chance, int roll, bool success) =>
        Assert.Equal(success, PvpMerge.Succeeds(chance, roll));

    [Theory]
    [InlineData(0f, 0, "0%")]
    [InlineData(12.5f, 1, "12.5%")]
    [InlineData(33.3333f, 2, "33.33%")]
    [InlineData(100.5f, 3, "100%")]
    public void The_chance_shows_with_at_most_two_decimals_and_never_past_100(float chance, int materials, string text) =>
        Assert.Equal(text, PvpMerge.ChanceText(chance, materials));

    [Fact]
    public void A_material_adds_its_class_column_of_the_target_row_and_its_part_levels()
    {
        _ = new CollectionRig();
        var target = new PVPCarInfo { carClass = PvpClasses.B };
        var material = new PVPCarInfo { carClass = PvpClasses.C, bodyLv = 4, engineLv = 6 };
        // The base chance comes from the target's row, in the column of the material's class. Body
        // 4 and engine 6 make 10 levels, each worth Add_Percent.
        var row = PvpClasses.Row(PvpClasses.B);

        Assert.Equal(row.Copose_C + (10 * row.Add_Percent), PvpMerge.Chance(target, [material]), 3);
    }

    [Fact]
    public void A_failed_merge_still_uses_up_its_materials_and_keeps_the_main_car_where_it_went()
    {
        var rig = new CollectionRig();
        rig.Own(PvpClasses.D);
        var main = rig.Own(PvpClasses.D);
        var target = rig.Own(PvpClasses.S);
        rig.Profile.pvpMainCarIndex = 1;

        // A chance of 0 cannot succeed: a target whose row gives nothing for a bare D car.
        var row = PvpClasses.Row(PvpClasses.S);
        // Merge reads the same row object, so the zero set here reaches it. The old value is put
        // back afterwards because the table is shared.
        var copose = row.Copose_D;
        row.Copose_D = 0f;
        var outcome = PvpMerge.Merge(new Well512(1), rig.Profile, 2, [0]);
        row.Copose_D = copose;

        // Removing the material at index 0 moves the main car from 1 to 0, and pvpMainCarIndex has
        // to follow it.
        Assert.Equal((target, false), outcome);
        Assert.Equal([main, target], rig.Profile.mListPVP);
        Assert.Equal(0, rig.Profile.pvpMainCarIndex);
        Assert.Equal("S", target.strClass);
    }

    [Fact]
    public void A_sure_merge_raises_S_to_SS_and_leaves_levels_and_multipliers()
    {
        var rig = new CollectionRig();
        var target = rig.Own(PvpClasses.S, 8);
        target.classAdd = 1.07f;
        for (var i = 0; i < 4; i++)
        {
            rig.Own(PvpClasses.SS, 25);
        }

        var outcome = PvpMerge.Merge(new Well512(3), rig.Profile, 0, [1, 2, 3, 4]);

        Assert.Equal((target, true), outcome);
        // Only the class and its name change on the target; its body level 8 and its multiplier
        // 1.07 survive.
        Assert.Equal((PvpClasses.SS, "SS", 8, 1.07f), (target.carClass, target.strClass, target.bodyLv, target.classAdd));
        Assert.Same(target, Assert.Single(rig.Profile.mListPVP));
    }

    [Fact]
    public void The_merge_page_never_takes_the_target_the_main_car_or_one_car_twice()
    {
        var rig = new CollectionRig();
        rig.Own(PvpClasses.A);
        rig.Own(PvpClasses.D);
        rig.Own(PvpClasses.D);
        rig.Inventory.OnInit();
        var cars = rig.Profile.mListPVP;
        var main = rig.Profile.pvpMainCarIndex;
        // The indexes are searched for after OnInit, so the test does not depend on the order in
        // which the inventory leaves the cars.
        var target = Enumerable.Range(0, cars.Count).First(i => i != main);
        var other = Enumerable.Range(0, cars.Count).First(i => i != main && i != target);
        rig.Inventory.changeCarInvenValue(Name(target));
        rig.Inventory.OnCompose();

        Assert.Equal([Name(other)], rig.Inventory.composeScroll!.Content.Children.Select(static c => c.Name));
        rig.Inventory.changeComposeValue(Name(other));
        rig.Inventory.OnUpLoad();
        // The repeated upload and the later tries with the target and the main car must add
        // nothing, so mListCom keeps a single index.
        rig.Inventory.OnUpLoad();
        rig.Inventory.changeComposeValue(Name(target));
        rig.Inventory.OnUpLoad();
        rig.Inventory.changeComposeValue(Name(main));
        rig.Inventory.OnUpLoad();

        Assert.Equal([other], rig.Inventory.mListCom);
        // Merge itself refuses such materials too: it returns null and leaves the list of three
        // cars alone.
        Assert.Null(PvpMerge.Merge(new Well512(1), rig.Profile, target, [target, main]));
        Assert.Equal(3, cars.Count);
    }

    [Fact]
    public void The_target_is_still_the_same_car_after_materials_before_it_are_removed()
    {
        var rig = new CollectionRig();
        var main = rig.Own(PvpClasses.SS, 25);

        // Two S cars with 20 levels each give a D target exactly 100 percent.
        rig.Own(PvpClasses.S, 20);
        rig.Own(PvpClasses.S, 20);
        var target = rig.Own(PvpClasses.D);
        rig.Inventory.OnInit();
        var cars = rig.Profile.mListPVP;
        Assert.Equal([main], cars.Take(1));

        rig.Inventory.changeCarInvenValue(Name(cars.IndexOf(target)));
        rig.Inventory.OnCompose();
        // The S cars sit at 01 and 02, before the target at 03. Their removal moves the target to
        // index 1, so a result applied by the old index would miss it.
        rig.Inventory.changeComposeValue("01");
        rig.Inventory.OnUpLoad();
        rig.Inventory.changeComposeValue("02");
        rig.Inventory.OnUpLoad();
        rig.Inventory.OnCompeletCom();
        Assert.True(rig.Inventory.bCompos);
        rig.Merge.OnOk();

        Assert.Equal([main, target], cars);
        Assert.Same(main, rig.Profile.MainCar);
        Assert.False(rig.Inventory.bCompos);
        Assert.Equal("C", target.strClass);
    }

    private static string Name(int index) => index.ToString("D2", CultureInfo.InvariantCulture);
}
