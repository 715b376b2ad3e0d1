using Yorbline.Game;

namespace Yorbline.Tools.TableMaker;

/// <summary>The epic parts, the materials and the price factors by level.</summary>
internal static class PartTables
{
    private static readonly int[] EpicIds = [4000, 4001, 4002, 4003, 4004, 4005, 4006, 4007, 4050, 4051, 4052, 4053, 4054];
    private const int EpicLevelCap = 20;

    private const int FirstMaterialId = 4100;
    private const int MaterialCount = 70;
    private const int FamilySize = 5;

    /// <summary>Material of the last id, whose row also carries the price of an inventory extension.</summary>
    private const int InventoryPriceMaterial = 4169;
    private const int InventoryExtensionCoins = 30;

    /// <summary>Highest level any epic part or material reaches; the amount rows run to 9000 + this.</summary>
    public const int HighestLevel = 30;

    private const int FirstAmountId = 9000;

    public static List<epicStorage.Item> Epics()
    {
        var rows = new List<epicStorage.Item>();
        for (var k = 0; k < EpicIds.Length; k++)
        {
            rows.Add(new epicStorage.Item
            {
                ID = CareerTables.Id(EpicIds[k]),
                Up_Stat = 1,
                Up_Unit = 1,
                Up_Price = 10 + (5 * k),
                Up_Price_Ratio = 200,
                Up_Limit = EpicLevelCap,
                Up_MultiNum = 2,
                Stat_Default = 5,
                Stat_Ref = 0,
            });
        }

        return rows;
    }

    /// <summary>
    /// Fourteen families of five grades. The first two families are open before any fresh start; each
    /// further pair of families opens one fresh start later.
    /// </summary>
    public static List<epicStorage.MatItem> Materials()
    {
        var rows = new List<epicStorage.MatItem>();
        for (var n = 0; n < MaterialCount; n++)
        {
            var id = FirstMaterialId + n;
            var family = n / FamilySize;
            var grade = n % FamilySize;
            rows.Add(new epicStorage.MatItem
            {
                ID = CareerTables.Id(id),
                Stat_Default = 2 + grade,
                Up_Stat = 1,
                Up_Unit = 3 - (grade % 3),
                Buy_Mat = 20 * (grade + 1) * (family + 1),
                Up_Ratio = 150,
                Up_Max = 10 + (5 * grade),
                Value = grade + 1,
                Img_Name = FirstMaterialId + family,
                Inven_Coin = id == InventoryPriceMaterial ? InventoryExtensionCoins : 0,
                Up_MultiNum_Buy = 2,
                Unlock_Prestige_Num = 1 + (family / 2),
                Text_Name = TextIds.MaterialNameOf(id),
                Text_Description = TextIds.MaterialDescriptionOf(id),
                Stat_Ref = 0,
            });
        }

        return rows;
    }

    /// <summary>
    /// Price factors by level: level 0 leaves a price as it is; each level of epic parts 4005 and 4006 takes
    /// one percent off, each level of the price materials half a percent.
    /// </summary>
    public static List<AmountStorage.Item> Amounts()
    {
        var rows = new List<AmountStorage.Item>();
        for (var level = 0; level <= HighestLevel; level++)
        {
            var epic = Curve.Float(1 - (0.01 * Math.Min(level, EpicLevelCap)), 3);
            var material = Curve.Float(1 - (0.005 * level), 3);
            rows.Add(new AmountStorage.Item
            {
                ID = CareerTables.Id(FirstAmountId + level),
                D_4005 = epic,
                D_4006 = epic,
                M_4135 = material,
                M_4136 = material,
                M_4137 = material,
                M_4138 = material,
                M_4139 = material,
                M_4140 = material,
                M_4141 = material,
                M_4142 = material,
                M_4143 = material,
                M_4144 = material,
                M_4145 = material,
                M_4146 = material,
                M_4147 = material,
                M_4148 = material,
                M_4149 = material,
                M_4150 = material,
                M_4151 = material,
                M_4152 = material,
                M_4153 = material,
                M_4154 = material,
            });
        }

        return rows;
    }
}
