/*
 * Pins the number rules for materials, from costs and grades to nut balances, and the sets of
 * three offers that are stored as text. Most tests of the first class pass plain values to
 * MaterialRules. The nut test and the offer tests work on static game state, so they build a
 * RulesFixture first, and the offer tests reload the tables for each case. Draws use a seeded
 * generator, so a failure repeats.
 */
using Yorbline.Engine.Numbers;

namespace Yorbline.Game.Tests;

public sealed class MaterialRulesTests
{
    /// <summary>
    /// The growth is price x ratio / 1000 x (level - 1) to the exponent. For 10 and 250 at level 2
    /// that is 2.5, so 12.5 rounds to 12; for 20 and 150 at level 4, 20 + 3 x 9 is 47.
    /// </summary>
    [Theory]
    [InlineData(60, 150, 2, 1, 60)]
    [InlineData(10, 250, 2, 2, 12)]
    [InlineData(10, 250, 2, 3, 20)]
    [InlineData(20, 150, 2, 4, 47)]
    public void An_upgrade_costs_the_price_plus_the_growth_rounded_half_to_even(int buyMat, int ratio, int exponent, int level, int cost)
    {
        Assert.Equal(cost, MaterialRules.UpgradeCost(buyMat, ratio, exponent, level));
    }

    /// <summary>
    /// At level 1 just the price counts: 13 / 5 is 2.6 and gives 3, while 12 / 5 is 2.4 and gives
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(60, 1, 12)]
    [InlineData(13, 1, 3)]
    [InlineData(12, 1, 2)]
    [InlineData(10, 3, 6)]
    public void A_sale_returns_a_fifth_of_the_price_and_the_unrounded_upgrades(int buyMat, int level, int value)
    {
        Assert.Equal(value, MaterialRules.SaleValue(buyMat, 250, 2, level));
    }

    /// <summary>
    /// Rows hold four. Three unlocked slots and the one for sale fill one row; a fourth unlocked
    /// slot pushes the sale slot into a second.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(7, 2)]
    [InlineData(8, 3)]
    public void The_inventory_has_a_row_for_every_unlocked_slot_and_the_one_for_sale(int unlocked, int rows)
    {
        Assert.Equal(rows, MaterialRules.RowCount(unlocked));
    }

    [Fact]
    public void Star_grades_run_one_to_five_within_each_kind()
    {
        Assert.Equal([1, 2, 3, 4, 5, 1], new[] { 4100, 4101, 4102, 4103, 4104, 4105 }.Select(MaterialRules.StarGrade));
        Assert.Equal(5, MaterialRules.StarGrade(4169));
    }

    [Fact]
    public void Each_slot_bought_makes_the_next_a_hundred_coins_dearer()
    {
        Assert.Equal([30, 130, 230], Enumerable.Range(0, 3).Select(bought => MaterialRules.SlotPrice(30, bought)));
    }

    /// <summary>
    /// 4107 and 4110 take the minus while their outer neighbours 4106 and 4111 do not, which fixes
    /// both ends of the range.
    /// </summary>
    [Theory]
    [InlineData("4107", 5, "-5%")]
    [InlineData("4110", 5, "-5%")]
    [InlineData("4106", 5, "+5%")]
    [InlineData("4111", 5, "+5%")]
    public void The_four_discount_pictures_carry_a_minus(string picture, int value, string text)
    {
        Assert.Equal(text, MaterialRules.StatText(picture, value));
    }

    [Fact]
    public void The_shown_stat_stops_at_the_highest_level_and_is_nothing_at_level_zero()
    {
        // Level 9 is cut to the maximum of 3, and 4 + 2 x (3 - 1) gives 8.
        var material = new MatInfo(4100, 1, "4100") { Stat_Default = 4, Up_Stat = 2, Up_Max = 3, MatLv = 9 };
        Assert.Equal((3, 8), (MaterialRules.ShownLevel(material), MaterialRules.StatValue(material)));

        // Level 0 needs its own case, as the same sum would give 4 - 2 = 2.
        material.MatLv = 0;
        Assert.Equal(0, MaterialRules.StatValue(material));
    }

    [Fact]
    public void Nuts_are_taken_down_to_zero_at_most_and_negative_amounts_change_nothing()
    {
        _ = new RulesFixture();
        GV.SNuts = 30;
        treasurewin.NutsMinus(MaterialRules.SilverNut, 50m);
        treasurewin.NutsPlus(MaterialRules.SilverNut, -5m);
        treasurewin.NutsMinus(MaterialRules.SilverNut, -5m);
        Assert.Equal(0, (int)GV.SNuts);

        // Kind 7 goes to the gold nuts. Owning exactly the amount asked for is enough: 12 passes
        // and 12.5 does not.
        treasurewin.NutsPlus(7, 12m);
        Assert.Equal(12, (int)GV.GNuts);
        Assert.True(treasurewin.goldnutCheck(12m));
        Assert.False(treasurewin.goldnutCheck(12.5m));
    }
}

public sealed class MaterialOfferTests
{
    public MaterialOfferTests()
    {
        _ = new RulesFixture();
        TableLoad.Clear();
        TableLoad.LoadMain(new ShippedTables());
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("4100_4101")]
    [InlineData("4100_4101_4102_4103")]
    [InlineData("4100_4101_abc")]
    [InlineData("4100_4101_4170")]
    [InlineData("4100_4101_-4102")]
    public void Stored_offers_that_are_not_three_material_ids_are_drawn_again(string? stored)
    {
        Assert.Null(MaterialOffers.Read(stored));
    }

    [Fact]
    public void Stored_offers_read_back_as_they_were_written()
    {
        // Reading keeps the order and accepts a repeated id; that the three differ is up to Draw.
        Assert.Equal([4169, 4100, 4169], MaterialOffers.Read(MaterialOffers.Write([4169, 4100, 4169]))!);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(20)]
    public void A_drawn_set_holds_three_different_materials_open_at_the_prestige_count(int prestige)
    {
        var random = new Well512(11);
        for (var n = 0; n < 200; n++)
        {
            var offers = MaterialOffers.Draw(random, prestige);
            Assert.Equal(3, offers.Distinct().Count());
            // At prestige 0 a material with unlock number 1 is already open, hence the + 1.
            Assert.All(offers, id => Assert.True(prestige + 1 >= epicStorage.MatGet(id).Unlock_Prestige_Num, $"{id} is not open at prestige {prestige}."));
        }
    }

    [Fact]
    public void A_replacement_differs_from_the_other_two_offers()
    {
        var random = new Well512(5);
        int[] offers = [4100, 4101, 4102];
        for (var n = 0; n < 200; n++)
        {
            // Slot 1 is replaced, so 4100 and 4102 are barred. Getting 4101 again is not ruled out
            // here.
            var replacement = MaterialOffers.Replace(random, 0, offers, 1);
            Assert.NotEqual(4100, replacement);
            Assert.NotEqual(4102, replacement);
        }
    }
}
