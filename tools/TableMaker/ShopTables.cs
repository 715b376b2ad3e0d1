using Yorbline.Game;

namespace Yorbline.Tools.TableMaker;

/// <summary>The shop items, the event levels with their opponents, and the achievement lines.</summary>
internal static class ShopTables
{
    private const int TimedItemSeconds = 1800;
    private const int FirstEventLevel = 9000;
    private const int EventLevels = 24;

    /// <summary>
    /// Past the first ladder an event rival's part levels grow by one every two levels from this, so that even the
    /// last rival stays a little below the last garage car at its limits, which a player can own.
    /// </summary>
    private const int LatePartLevel = 14;
    private const int AchievementLines = 8;
    private const int StepsPerLine = 10;

    /// <summary>Reward kinds of an achievement step.</summary>
    private const int RewardExp = 1;
    private const int RewardCoins = 2;
    private const int RewardDollars = 3;

    public static List<shopStorage.Item> Shop()
    {
        var rows = new List<shopStorage.Item>();

        // Timed boosts bought with coins: durability, dollars, automatic taps, epic set 2.
        int[] boostPercent = [100, 50, 100, 30];
        int[] boostCoins = [20, 30, 25, 40];
        for (var k = 0; k < boostPercent.Length; k++)
        {
            rows.Add(new shopStorage.Item { ID = CareerTables.Id(6000 + k), Item_Period = TimedItemSeconds, Item_Stat = boostPercent[k], Up_Unit_Ratio = boostCoins[k] });
        }

        rows.Add(new shopStorage.Item { ID = "6100", Item_Period = 600 });
        rows.Add(new shopStorage.Item { ID = "6101", Up_Unit_Ratio = 15 });
        rows.Add(new shopStorage.Item { ID = "6102", Item_Period = 900 });
        rows.Add(new shopStorage.Item { ID = "6103", Item_Period = 1200, Item_Stat = 300 });
        rows.Add(new shopStorage.Item { ID = "6104", Item_Period = 1800, Item_Stat = 600 });

        rows.Add(new shopStorage.Item { ID = "6200", Recharge_no = 50 });
        int[] packs = [100, 300, 550, 1200, 2500, 6500];
        for (var k = 0; k < packs.Length; k++)
        {
            rows.Add(new shopStorage.Item { ID = CareerTables.Id(6300 + k), Recharge_no = packs[k], Bonus = k * 5 });
        }

        // Upgradable coin items; item 1 raises the tap-bonus ceiling, item 0 the offline hours.
        int[] itemCoins = [30, 25, 40, 35, 50, 45, 60];
        int[] itemAdd = [10, 2, 5, 5, 3, 4, 2];
        int[] itemMax = [20, 10, 10, 15, 10, 10, 5];
        for (var k = 0; k < itemCoins.Length; k++)
        {
            rows.Add(new shopStorage.Item
            {
                ID = CareerTables.Id(6400 + k),
                Up_Unit_Ratio = itemCoins[k],
                Item_Add = itemAdd[k],
                Upgrade_MAX = itemMax[k],
                Item_Multi = 1,
            });
        }

        rows.Add(new shopStorage.Item { ID = "6500", Recharge_no = 20 });
        rows.Add(new shopStorage.Item { ID = "6501", Recharge_no = 40 });
        return rows;
    }

    /// <summary>Three ladders of eight levels; each level's opponent is a little better than the last.</summary>
    public static List<AIStorage.Item> EventLevelRows()
    {
        var rows = new List<AIStorage.Item>();
        for (var k = 0; k < EventLevels; k++)
        {
            var crewLevel = 1 + k;
            var partLevel = Math.Min(2 + (2 * k), LatePartLevel + (k / 2));
            rows.Add(new AIStorage.Item
            {
                ID = CareerTables.Id(FirstEventLevel + k),
                LEVEL = (k % 8) + 1,
                Crew = 2000 + (k / 3),
                Car = 3000 + k,
                Chief_LV = crewLevel,
                Driver_LV = crewLevel,
                Jack_LV = crewLevel,
                Tire__LV1 = crewLevel,
                Tire_LV2 = crewLevel,
                Gas_LV = crewLevel,
                Engine_LV = partLevel,
                R_Intake_LV = partLevel,
                Body_LV = partLevel,
                Roll_LV = partLevel,
                B_Intake_LV = partLevel,
                Roof_LV = partLevel,
                Tire_LV = partLevel,
                Spoiler_LV = partLevel,
                Gear_LV = partLevel,
                Boost_LV = partLevel,
                DragTime = 12000 - (150 * k),
                CityTime = 30000 - (300 * k),
                R_Nut_Num_Old = 5 * (k + 1),
                AI_Class = 3500 + (k / 4),
                R_Nut_Num = (long)Curve.WholeSignificant(Curve.Geometric(5, 1.35, k), 2),
            });
        }

        return rows;
    }

    /// <summary>
    /// Line 0 counts won tracks, 1 bought cars, 2 hired crews (targets are ids), 3 to 5 gold, silver and
    /// bronze nuts, 6 rewarded videos and 7 cubes (targets are counts).
    /// </summary>
    public static List<AchieveStorage.Item> Achievements()
    {
        var rows = new List<AchieveStorage.Item>();
        for (var line = 0; line < AchievementLines; line++)
        {
            var steps = line == 2 ? 7 : StepsPerLine;
            for (var step = 0; step < steps; step++)
            {
                var id = 7000 + (100 * line) + step;
                rows.Add(new AchieveStorage.Item
                {
                    ID = CareerTables.Id(id),
                    A_Number = (line * StepsPerLine) + step + 1,
                    Mission_Type = line,
                    Mission_Num = steps,
                    Reward_Type = line switch { 0 or 1 or 2 => RewardCoins, 6 => RewardExp, _ => RewardDollars },
                    Quest_Reward = 0,
                    ID_Google = $"yorbline.achievement.{line}.{step}",
                    ID_Apple = $"yorbline_achievement_{line}_{step}",
                    Reward_Num = (double)Curve.WholeSignificant(Curve.Geometric(10, 2, step), 2),
                    Mission_Goal = Goal(line, step),
                });
            }
        }

        return rows;
    }

    private static double Goal(int line, int step) => line switch
    {
        0 => 1004 + (10 * step),
        1 => 3001 + (2 * step),
        2 => 2001 + step,
        3 or 4 or 5 => (double)Curve.WholeSignificant(Curve.Geometric(20, 2.5, step), 2),
        6 => 1 + (step * 3),
        _ => (double)Curve.WholeSignificant(Curve.Geometric(50, 3, step), 2),
    };
}
