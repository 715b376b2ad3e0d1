using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The price reductions that epic parts and materials grant on big-integer costs, and the ability values
/// of the two epic sets and of the materials.
/// </summary>
public static class AbilityFormulas
{
    /// <summary>Epic part of set 1 that lowers crew prices.</summary>
    public const int CrewPriceEpic = 4005;

    /// <summary>Epic part of set 1 that lowers car prices.</summary>
    public const int CarPriceEpic = 4006;

    /// <summary>Id of the first epic part of set 1; entry i of the set holds part FirstEpicId + i.</summary>
    public const int FirstEpicId = 4000;

    /// <summary>Amount rows sit at this id + level.</summary>
    public const int AmountRowBase = 9000;

    /// <summary>Each material family spans five consecutive ids.</summary>
    public const int FamilySize = 5;

    /// <summary>Ability columns are in hundredths.</summary>
    private const float Hundredths = 0.01f;

    /// <summary>Price factors are applied as whole billionths, so a big total is never turned into a float.</summary>
    private static readonly BigInteger FixedPointScale = 1_000_000_000;

    /// <summary>Above this size a factor no longer fits a decimal once scaled to billionths.</summary>
    private const float LargestDecimalFactor = 1e19f;

    /// <summary>The price reduction of epic part 4005 (crew prices) or 4006 (car prices) at its current level.</summary>
    public static BigInteger getEpicMinusAbility(BigInteger Total, int idx, IReadOnlyList<OwnedEpic> listEpicSet1)
    {
        var level = listEpicSet1[idx - FirstEpicId].epiclv;
        if (level == 0)
        {
            return Total;
        }

        var amount = AmountStorage.Get(AmountRowBase + Math.Min(level, epicStorage.Get(idx).Up_Limit));
        var factor = idx switch
        {
            CarPriceEpic => amount.D_4006,
            CrewPriceEpic => amount.D_4005,
            _ => 0f,
        };
        return ApplyFactor(Total, factor);
    }

    /// <summary>Exp cost of a car part upgrade, lowered by materials 4135 to 4139.</summary>
    public static BigInteger getMaterialMinusAbility4135(BigInteger Total, int idx, IReadOnlyList<OwnedMaterial> listMat) =>
        MaterialMinus(Total, idx, 4135, listMat);

    /// <summary>Exp cost of a crew part upgrade, lowered by materials 4140 to 4144.</summary>
    public static BigInteger getMaterialMinusAbility4140(BigInteger Total, int idx, IReadOnlyList<OwnedMaterial> listMat) =>
        MaterialMinus(Total, idx, 4140, listMat);

    /// <summary>Dollar price of the next car, lowered by materials 4145 to 4149.</summary>
    public static BigInteger getMaterialMinusAbility4145(BigInteger Total, int idx, IReadOnlyList<OwnedMaterial> listMat) =>
        MaterialMinus(Total, idx, 4145, listMat);

    /// <summary>Dollar price of the next crew, lowered by materials 4150 to 4154.</summary>
    public static BigInteger getMaterialMinusAbility4150(BigInteger Total, int idx, IReadOnlyList<OwnedMaterial> listMat) =>
        MaterialMinus(Total, idx, 4150, listMat);

    /// <summary>The ability of an epic part of set 1; 0 when it is not owned or not bought.</summary>
    public static float getEpicSet1Ability(int idx, IReadOnlyList<OwnedEpic> listEpicSet1)
    {
        var index = IndexOf(listEpicSet1, idx);
        if (index < 0)
        {
            Utility.Log("epic is Null");
            return 0f;
        }

        return EpicAbility(listEpicSet1[index]);
    }

    /// <summary>
    /// The ability of an epic part of set 2; with <paramref name="b"/> set, raised by the factor of
    /// timed item 3 while that item runs.
    /// </summary>
    public static float getEpicSet2Ability(int idx, bool b, IReadOnlyList<OwnedEpic> listEpicSet2, float timedItem3)
    {
        var index = IndexOf(listEpicSet2, idx);
        var value = index < 0 ? 0f : EpicAbility(listEpicSet2[index]);
        return b && timedItem3 != 0f ? value + (value * timedItem3) : value;
    }

    /// <summary>The summed ability of every owned material of ids idx to idx + 4 with a level above 0.</summary>
    public static float getMaterialAbility(int idx, IReadOnlyList<OwnedMaterial> listMat)
    {
        long sum = 0;
        for (var id = idx; id < idx + FamilySize; id++)
        {
            foreach (var material in listMat)
            {
                if (material.MatID == id && material.MatLv != 0)
                {
                    sum += material.Stat_Default + ((long)material.Up_Stat * (Math.Min(material.MatLv, material.Up_Max) - 1));
                }
            }
        }

        return sum * Hundredths;
    }

    /// <summary>
    /// Applies a price factor to a big total in fixed point: the factor is taken as a decimal of seven
    /// significant digits, scaled to whole billionths with ties to even, and the product is divided back
    /// with truncation toward zero.
    /// </summary>
    public static BigInteger ApplyFactor(BigInteger total, float factor)
    {
        BigInteger scaled;
        if (Math.Abs(factor) < LargestDecimalFactor)
        {
            var billionths = (decimal)factor * 1_000_000_000m;
            scaled = new BigInteger(Math.Round(billionths, MidpointRounding.ToEven));
        }
        else
        {
            scaled = new BigInteger(factor * 1e9);
        }

        return BigInteger.Divide(total * scaled, FixedPointScale);
    }

    private static BigInteger MaterialMinus(BigInteger total, int idx, int family, IReadOnlyList<OwnedMaterial> listMat)
    {
        var result = total;
        for (var id = idx; id < idx + FamilySize; id++)
        {
            if (id < family || id >= family + FamilySize)
            {
                continue;
            }

            foreach (var material in listMat)
            {
                if (material.MatID != id)
                {
                    continue;
                }

                var amount = AmountStorage.Get(AmountRowBase + Math.Min(material.MatLv, material.Up_Max));
                result = ApplyFactor(result, MaterialFactor(amount, id));
            }
        }

        return result;
    }

    private static float EpicAbility(OwnedEpic epic)
    {
        if (epic.epiclv == 0)
        {
            return 0f;
        }

        var row = epicStorage.Get(epic.epicId);
        var hundredths = row.Stat_Default + ((long)row.Up_Stat * (Math.Min(epic.epiclv, row.Up_Limit) - 1));
        return hundredths * Hundredths;
    }

    private static int IndexOf(IReadOnlyList<OwnedEpic> set, int epicId)
    {
        for (var i = 0; i < set.Count; i++)
        {
            if (set[i].epicId == epicId)
            {
                return i;
            }
        }

        return -1;
    }

    private static float MaterialFactor(AmountStorage.Item amount, int materialId) => materialId switch
    {
        4135 => amount.M_4135,
        4136 => amount.M_4136,
        4137 => amount.M_4137,
        4138 => amount.M_4138,
        4139 => amount.M_4139,
        4140 => amount.M_4140,
        4141 => amount.M_4141,
        4142 => amount.M_4142,
        4143 => amount.M_4143,
        4144 => amount.M_4144,
        4145 => amount.M_4145,
        4146 => amount.M_4146,
        4147 => amount.M_4147,
        4148 => amount.M_4148,
        4149 => amount.M_4149,
        4150 => amount.M_4150,
        4151 => amount.M_4151,
        4152 => amount.M_4152,
        4153 => amount.M_4153,
        4154 => amount.M_4154,
        _ => throw new ArgumentOutOfRangeException(nameof(materialId), materialId, "No amount column belongs to this material."),
    };
}
