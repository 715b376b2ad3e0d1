using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// Upgrades of the thirteen epic parts, paid in dollars: set 1 (epic ids 4000 to 4007) and set 2 (4050 to
/// 4054), each entry of a set at its index. The price, whether it can be paid, the limit, the step and the
/// value shown for the part.
/// </summary>
public partial class GameUI
{
    /// <summary>How many parts set 1 has.</summary>
    public const int EpicSet1Count = 8;

    /// <summary>How many parts set 2 has.</summary>
    public const int EpicSet2Count = 5;

    /// <summary>The set-1 part whose value raises the track rewards.</summary>
    public const int TrackRewardEpicIndex = 4;

    /// <summary>Set-1 parts from this id on lower a price; their value is labelled with a minus.</summary>
    private const int FirstDiscountEpic = 4005;

    /// <summary>The unrounded dollar price of the next step of a set-1 part.</summary>
    public double set1UpgradeDollarCount(int index) => EpicPrice(Set1(index));

    /// <summary>The unrounded dollar price of the next step of a set-2 part.</summary>
    public double set2UpgradeDollarCount(int index) => EpicPrice(Set2(index));

    /// <summary>The dollar price of the next step of a set-1 part, rounded halves to even.</summary>
    public BigInteger set1UpgradeDollar(int index) => UpgradeFormulas.RoundedEpicPrice(set1UpgradeDollarCount(index));

    /// <summary>The dollar price of the next step of a set-2 part, rounded halves to even.</summary>
    public BigInteger set2UpgradeDollar(int index) => UpgradeFormulas.RoundedEpicPrice(set2UpgradeDollarCount(index));

    /// <summary>True when the dollar balance covers the rounded price of a set-1 step.</summary>
    public bool set1UpgradeDollarCheck(int index) => checkBigDollar(set1UpgradeDollar(index));

    /// <summary>True when the dollar balance covers the rounded price of a set-2 step.</summary>
    public bool set2UpgradeDollarCheck(int index) => checkBigDollar(set2UpgradeDollar(index));

    /// <summary>True while a set-1 part is below its limit.</summary>
    public bool set1UpgradeLevelCheck(int index) => BelowLimit(Set1(index));

    /// <summary>True while a set-2 part is below its limit.</summary>
    public bool set2UpgradeLevelCheck(int index) => BelowLimit(Set2(index));

    /// <summary>
    /// Buys one step of a set-1 part when the dollars still cover it; the part that raises track rewards
    /// also refreshes the ladder's reward labels.
    /// </summary>
    /// <returns>False, with nothing changed, when the step cannot be paid.</returns>
    public bool set1UpgradeDollarMinus(int index)
    {
        if (!TryPayDollars(set1UpgradeDollar(index)))
        {
            return false;
        }

        Set1(index).epiclv++;
        if (index == TrackRewardEpicIndex)
        {
            RefreshTrackRewards();
        }

        return true;
    }

    /// <summary>Buys one step of a set-2 part when the dollars still cover it.</summary>
    /// <returns>False, with nothing changed, when the step cannot be paid.</returns>
    public bool set2UpgradeDollarMinus(int index)
    {
        if (!TryPayDollars(set2UpgradeDollar(index)))
        {
            return false;
        }

        Set2(index).epiclv++;
        return true;
    }

    /// <summary>The value label of a set-1 part: "0%" before it is bought, "+15%" or, for a discount, "-5%".</summary>
    public string set1StatString(int index)
    {
        var epic = Set1(index);
        var row = epicStorage.Get(epic.epicId);
        var percent = UpgradeFormulas.EpicPercent(row, epic.epiclv);
        return UpgradeFormulas.EpicLabel(percent, epic.epicId >= FirstDiscountEpic, Math.Min(epic.epiclv, row.Up_Limit) == 0);
    }

    /// <summary>The value of a set-2 part as a fraction; 0 before it is bought.</summary>
    public float set2Stat(int index)
    {
        var epic = Set2(index);
        return UpgradeFormulas.EpicFraction(epicStorage.Get(epic.epicId), epic.epiclv);
    }

    /// <summary>The set-1 part at an index.</summary>
    public static EpicInfo Set1(int index) => Resources.listEpicSet1[index];

    /// <summary>The set-2 part at an index.</summary>
    public static EpicInfo Set2(int index) => Resources.listEpicSet2[index];

    private static double EpicPrice(EpicInfo epic)
    {
        var row = epicStorage.Get(epic.epicId);
        return UpgradeFormulas.EpicStepPrice(row.Up_Price, row.Up_Price_Ratio, row.Up_MultiNum, epic.epiclv);
    }

    private static bool BelowLimit(EpicInfo epic) => epic.epiclv < epicStorage.Get(epic.epicId).Up_Limit;

    /// <summary>The track ladder shows its rewards again; they depend on the epic parts.</summary>
    partial void RefreshTrackRewards();
}
