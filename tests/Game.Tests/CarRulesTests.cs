/*
 * Checks two carStorage rules: which class a total of cubes falls in, and how a class allowance
 * raises the part caps of a car. Both tests put small JSON tables into the static storages through
 * MemoryTables.LoadMainFresh, which clears what an earlier test loaded, and then call carStorage
 * directly.
 */
using System.Numerics;

namespace Yorbline.Game.Tests;

public sealed class CarRulesTests
{
    /// <summary>Classes C to SS with a gap between B and A.</summary>
    private const string ClassRows = """
        [
          { "ID": "3500", "Cube_Min": 0, "Cube_Max": 0 },
          { "ID": "3501", "Cube_Min": 10, "Cube_Max": 100 },
          { "ID": "3502", "Cube_Min": 100, "Cube_Max": 1000 },
          { "ID": "3503", "Cube_Min": 1000, "Cube_Max": 5000 },
          { "ID": "3504", "Cube_Min": 6000, "Cube_Max": 10000 },
          { "ID": "3505", "Cube_Min": 20000, "Cube_Max": 1e15 }
        ]
        """;

    /// <summary>
    /// The lower bound is exclusive and the upper one inclusive: 10 stays at 3100, while 11 and 100
    /// both give 3101. Results are row ids less 400, so row 3503 would be 3103. A total in a gap,
    /// such as 5500, drops to 3100, and one above the last Cube_Max still gets 3105.
    /// </summary>
    [Theory]
    [InlineData("0", 3100)]
    [InlineData("5", 3100)]
    [InlineData("10", 3100)]
    [InlineData("11", 3101)]
    [InlineData("100", 3101)]
    [InlineData("1000", 3102)]
    [InlineData("5500", 3100)]
    [InlineData("15000", 3100)]
    [InlineData("20001", 3105)]
    [InlineData("1000000000000000000000000", 3105)]
    public void The_cube_total_picks_the_class(string cubes, int classId)
    {
        new MemoryTables().With(carStorage.ClassTextName, ClassRows).LoadMainFresh();

        Assert.Equal(classId, carStorage.checkCubeClass(BigInteger.Parse(cubes, System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void Part_caps_are_the_class_allowance_over_each_base_cap()
    {
        new MemoryTables()
            .With(carStorage.TextName, """[{ "ID": "3000", "Engine_Up_Limit_1": 40, "Boost_Up_Limit_1": 12, "Engine_Up_Limit": 3 }]""")
            .LoadMainFresh();

        // The allowance is added to each *_Up_Limit_1: 40 + 10 = 50 and 12 + 10 = 22. Roll has no
        // base in the row, so it counts as 0 and ends at 10. The row's own Engine_Up_Limit of 3 is
        // overwritten.
        carStorage.setItemLimitLV(10, 3000);

        var car = carStorage.Get(3000);
        Assert.Equal(50, car.Engine_Up_Limit);
        Assert.Equal(22, car.Boost_Up_Limit);
        Assert.Equal(10, car.Roll_Up_Limit);
        Assert.Throws<TableRowNotFoundException>(() => carStorage.setItemLimitLV(10, 3050));
    }
}
