using System.Globalization;

namespace Yorbline.Game;

/// <summary>
/// The arithmetic of materials: star grades, nut kinds, upgrade costs, sale values, shown stats, slot prices
/// and the inventory's rows. Costs are worked in single precision and summed in decimal so that every
/// device charges the same amount.
/// </summary>
public static class MaterialRules
{
    /// <summary>The first material id.</summary>
    public const int FirstId = 4100;

    /// <summary>The number of material ids.</summary>
    public const int IdCount = 70;

    /// <summary>Ids of one kind: five consecutive ids, one per star grade.</summary>
    public const int KindSize = 5;

    /// <summary>The material whose row carries the base coin price of an inventory slot.</summary>
    public const int SlotPriceRow = 4169;

    /// <summary>Coins each slot bought adds to the price of the next.</summary>
    public const int SlotPriceStep = 100;

    /// <summary>Slots in one inventory row.</summary>
    public const int SlotsPerRow = 4;

    /// <summary>Star markers a slot or an offer has.</summary>
    public const int MaxStars = 5;

    /// <summary>Gold nuts buy and upgrade a material of this kind; also any unknown kind.</summary>
    public const int GoldNut = 1;

    /// <summary>Silver nuts.</summary>
    public const int SilverNut = 2;

    /// <summary>Bronze nuts.</summary>
    public const int BronzeNut = 3;

    /// <summary>A sale returns the amount spent divided by this.</summary>
    private const decimal SaleDivisor = 5m;

    /// <summary>The cost growth is stored in thousandths.</summary>
    private const float PerThousand = 0.001f;

    /// <summary>The pictures of the four discount kinds, whose stat is shown with a minus sign.</summary>
    private static readonly HashSet<string> DiscountPictures = new(StringComparer.Ordinal) { "4107", "4108", "4109", "4110" };

    /// <summary>The star grade of a material id: 1 to 5 within its kind.</summary>
    public static int StarGrade(int id) => ((id - FirstId) % KindSize) + 1;

    /// <summary>The nut kind a material is paid in: silver, bronze, or gold for every other value.</summary>
    public static int NutKind(int upUnit) => upUnit is SilverNut or BronzeNut ? upUnit : GoldNut;

    /// <summary>The sprite name of a nut kind.</summary>
    public static string NutSprite(int upUnit) => NutKind(upUnit) switch
    {
        SilverNut => "nut_silver",
        BronzeNut => "nut_bronze",
        _ => "nut_gold",
    };

    /// <summary>The name of the icon of a material: its picture and its star grade.</summary>
    public static string IconName(string? picture, int star) =>
        string.Create(CultureInfo.InvariantCulture, $"mat_{picture}_{star}");

    /// <summary>A fresh level-1 record of a material with the copies of its table row.</summary>
    public static MatInfo NewRecord(epicStorage.MatItem row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var id = int.Parse(row.ID, CultureInfo.InvariantCulture);
        return new MatInfo(id, StarGrade(id), row.Img_Name.ToString(CultureInfo.InvariantCulture))
        {
            Stat_Default = row.Stat_Default,
            Up_Max = row.Up_Max,
            Value = row.Value,
            Up_Stat = row.Up_Stat,
            Up_Unit = row.Up_Unit,
            Up_Ratio = row.Up_Ratio,
            Buy_Mat = row.Buy_Mat,
            Up_Num = row.Up_MultiNum_Buy,
        };
    }

    /// <summary>The nuts that raise a material from level <paramref name="level"/> to the next.</summary>
    public static decimal UpgradeCost(int buyMat, int upRatio, int upNum, int level) =>
        Math.Round(buyMat + (decimal)GrowthTerm(buyMat, upRatio, upNum, level - 1), MidpointRounding.ToEven);

    /// <summary>The upgrade cost of an owned material at its level.</summary>
    public static decimal UpgradeCost(MatInfo material)
    {
        ArgumentNullException.ThrowIfNull(material);
        return UpgradeCost(material.Buy_Mat, material.Up_Ratio, material.Up_Num, material.MatLv);
    }

    /// <summary>
    /// The nuts a sale at level <paramref name="level"/> returns: a fifth of the price plus the unrounded
    /// costs of the upgrades done, rounded half to even.
    /// </summary>
    public static decimal SaleValue(int buyMat, int upRatio, int upNum, int level)
    {
        decimal total = buyMat;
        for (var k = 0; k <= level - 2; k++)
        {
            total += buyMat + (decimal)GrowthTerm(buyMat, upRatio, upNum, k);
        }

        return Math.Round(total / SaleDivisor, MidpointRounding.ToEven);
    }

    /// <summary>The sale value of an owned material at its level.</summary>
    public static decimal SaleValue(MatInfo material)
    {
        ArgumentNullException.ThrowIfNull(material);
        return SaleValue(material.Buy_Mat, material.Up_Ratio, material.Up_Num, material.MatLv);
    }

    /// <summary>The level shown: the level, never past the highest.</summary>
    public static int ShownLevel(MatInfo material)
    {
        ArgumentNullException.ThrowIfNull(material);
        return Math.Min(material.MatLv, material.Up_Max);
    }

    /// <summary>The stat percentage of a material at its shown level; 0 at level 0.</summary>
    public static int StatValue(MatInfo material)
    {
        ArgumentNullException.ThrowIfNull(material);
        return material.MatLv == 0 ? 0 : material.Stat_Default + (material.Up_Stat * (ShownLevel(material) - 1));
    }

    /// <summary>The stat as a signed percentage: a minus for the discount pictures, a plus for the rest.</summary>
    public static string StatText(string? picture, int value) =>
        string.Format(CultureInfo.InvariantCulture, picture is not null && DiscountPictures.Contains(picture) ? "-{0}%" : "+{0}%", value);

    /// <summary>The level label of a material.</summary>
    public static string LevelText(int level) => string.Format(CultureInfo.InvariantCulture, "LV{0}", level);

    /// <summary>The coin price of the next inventory slot.</summary>
    public static int SlotPrice(int baseCoins, int slotsBought) => baseCoins + (slotsBought * SlotPriceStep);

    /// <summary>Rows the inventory needs: every unlocked slot and the one slot that can be bought.</summary>
    public static int RowCount(int unlockedSlots) => (unlockedSlots + SlotsPerRow) / SlotsPerRow;

    /// <summary>True when the material can be offered at that prestige count.</summary>
    public static bool IsOpen(epicStorage.MatItem row, int prestigeCount)
    {
        ArgumentNullException.ThrowIfNull(row);
        return prestigeCount + 1 >= row.Unlock_Prestige_Num;
    }

    /// <summary>Buy price times growth times the level's power, in single precision in this order.</summary>
    private static float GrowthTerm(int buyMat, int upRatio, int upNum, int steps)
    {
        var term = (float)upRatio * buyMat;
        term *= PerThousand;
        return term * MathF.Pow(steps, upNum);
    }
}
