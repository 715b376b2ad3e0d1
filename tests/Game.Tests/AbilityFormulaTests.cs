/*
 * Pins down the arithmetic of prices and abilities that depend on owned epics and materials. The
 * constructor loads small tables that the formulas look up themselves, so a test passes only ids,
 * amounts and owned items. Price formulas multiply by factors, while ability formulas return a
 * fraction built from a base, a step per level and a level cap.
 */
using System.Numerics;

namespace Yorbline.Game.Tests;

public sealed class AbilityFormulaTests
{
    private static readonly OwnedEpic[] NoEpics = [];

    /// <summary>
    /// The test framework creates a new instance for each case, so the tables are loaded afresh
    /// before it runs. In the amount table the row is 9000 plus the level, and the column names the
    /// item: an epic at level 3 reads row 9003.
    /// </summary>
    public AbilityFormulaTests()
    {
        new MemoryTables()
            .With(epicStorage.TextName, """
                [
                  { "ID": "4000", "Stat_Default": 10, "Up_Stat": 5, "Up_Limit": 4 },
                  { "ID": "4006", "Up_Limit": 5 },
                  { "ID": "4050", "Stat_Default": 20, "Up_Stat": 10, "Up_Limit": 3 }
                ]
                """)
            .With(AmountStorage.TextName, """
                [
                  { "ID": "9000", "M_4136": 0.5 },
                  { "ID": "9001", "M_4135": 0.9, "M_4140": 0.5 },
                  { "ID": "9003", "D_4006": 0.95, "D_4005": 0.8 },
                  { "ID": "9005", "D_4006": 0.9 }
                ]
                """)
            .LoadMainFresh();
    }

    /// <summary>
    /// Level 3 reads 0.95, and 999 × 0.95 = 949.05 is cut to 949. Level 9 is held to the limit of 5
    /// and reads 0.9 from row 9005. Level 0 leaves the price alone.
    /// </summary>
    [Theory]
    [InlineData(0, 1000, 1000)]
    [InlineData(3, 1000, 950)]
    [InlineData(3, 999, 949)]
    [InlineData(9, 1000, 900)]
    public void The_car_price_epic_takes_its_level_factor_off_and_truncates(int level, int total, int price)
    {
        var set1 = SetOne(4006, level);

        Assert.Equal(price, AbilityFormulas.getEpicMinusAbility(total, 4006, set1));
    }

    /// <summary>
    /// Unrounded, the first product would be off by about 119. The other two exceed the range of
    /// decimal, about 7.9 × 10^28, so the scaling has to be done in BigInteger.
    /// </summary>
    [Fact]
    public void A_factor_is_taken_to_seven_digits_before_scaling()
    {
        // 0.3f is 0.300000011920929 in binary; taken to seven digits it is exactly 0.3.
        Assert.Equal(BigInteger.Pow(10, 10) * 3 / 10, AbilityFormulas.ApplyFactor(BigInteger.Pow(10, 10), 0.3f));
        Assert.Equal(BigInteger.Pow(10, 40) * 2, AbilityFormulas.ApplyFactor(BigInteger.Pow(10, 40), 2f));
        Assert.True(AbilityFormulas.ApplyFactor(10, float.MaxValue) > BigInteger.Pow(10, 39));
    }

    /// <summary>
    /// Duplicates count separately and level 0 reads row 9000: 1000 × 0.9 × 0.9 × 0.5 = 405. The
    /// 4140 entry belongs to the other family and gives 1000 × 0.5 = 500 there.
    /// </summary>
    [Fact]
    public void Every_owned_material_of_the_family_applies_its_factor_level_zero_included()
    {
        OwnedMaterial[] owned =
        [
            new(4135, 1, 10, 0, 0),
            new(4135, 1, 10, 0, 0),
            new(4140, 1, 10, 0, 0),
            new(4136, 0, 10, 0, 0),
        ];

        Assert.Equal(405, AbilityFormulas.getMaterialMinusAbility4135(1000, 4135, owned));
        Assert.Equal(500, AbilityFormulas.getMaterialMinusAbility4140(1000, 4140, owned));
    }

    /// <summary>
    /// Item 4140 has a factor of 0.5 at level 1, so an unchanged 1000 shows that it was passed
    /// over.
    /// </summary>
    [Fact]
    public void A_material_passed_a_family_it_does_not_belong_to_is_skipped()
    {
        OwnedMaterial[] owned = [new(4140, 1, 10, 0, 0)];

        Assert.Equal(1000, AbilityFormulas.getMaterialMinusAbility4135(1000, 4137, owned));
    }

    /// <summary>
    /// The ability is base plus step × (level - 1), in hundredths: level 3 gives 10 + 5 × 2 = 20.
    /// Level 9 is capped at 4 and gives 25. Level 0 means not owned and gives 0, not the base.
    /// </summary>
    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 0.1f)]
    [InlineData(3, 0.2f)]
    [InlineData(4, 0.25f)]
    [InlineData(9, 0.25f)]
    public void An_epic_ability_grows_with_its_level_up_to_its_cap(int level, float ability)
    {
        Assert.Equal(ability, AbilityFormulas.getEpicSet1Ability(4000, SetOne(4000, level)), 5);
    }

    [Fact]
    public void An_epic_that_is_not_owned_has_no_ability()
    {
        Assert.Equal(0f, AbilityFormulas.getEpicSet1Ability(4003, NoEpics));
        Assert.Equal(0f, AbilityFormulas.getEpicSet2Ability(4052, true, NoEpics, 0.5f));
    }

    /// <summary>
    /// Level 2 gives 20 + 10 = 30 hundredths. The bonus multiplies that, 0.3 × 1.5 = 0.45, and is
    /// not added to it. It needs both the flag and a bonus above zero.
    /// </summary>
    [Fact]
    public void Timed_item_three_raises_the_second_set_when_asked()
    {
        OwnedEpic[] set2 = [new(4050, 2)];

        Assert.Equal(0.3f, AbilityFormulas.getEpicSet2Ability(4050, false, set2, 0.5f), 5);
        Assert.Equal(0.45f, AbilityFormulas.getEpicSet2Ability(4050, true, set2, 0.5f), 5);
        Assert.Equal(0.3f, AbilityFormulas.getEpicSet2Ability(4050, true, set2, 0f), 5);
    }

    /// <summary>
    /// The arguments are id, level, level cap, base and step. Level 20 is therefore held to 10,
    /// which gives nine steps. Item 4102 is skipped for its level 0 and 4105 because the five ids
    /// end at 4104.
    /// </summary>
    [Fact]
    public void Material_abilities_add_up_over_the_five_ids_and_skip_level_zero()
    {
        OwnedMaterial[] owned =
        [
            new(4100, 3, 10, 2, 1),
            new(4104, 20, 10, 5, 2),
            new(4102, 0, 10, 50, 50),
            new(4105, 5, 10, 50, 50),
        ];

        // (2 + 1 × 2) + (5 + 2 × 9) = 27 hundredths.
        Assert.Equal(0.27f, AbilityFormulas.getMaterialAbility(4100, owned), 5);
    }

    /// <summary>
    /// Builds eight epics with consecutive ids from FirstEpicId, all at level 0 except the one
    /// asked for. An id outside those eight leaves the whole set at level 0.
    /// </summary>
    private static OwnedEpic[] SetOne(int epicId, int level)
    {
        var set = new OwnedEpic[8];
        for (var i = 0; i < set.Length; i++)
        {
            var id = AbilityFormulas.FirstEpicId + i;
            set[i] = new OwnedEpic(id, id == epicId ? level : 0);
        }

        return set;
    }
}
