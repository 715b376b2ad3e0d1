using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The incomes of the current track, car, crew and sponsor, computed afresh at every call from the rules
/// of <see cref="IncomeFormulas"/>, and the answer to which sponsor counts now.
/// </summary>
public partial class GameUI
{
    /// <summary>The sponsor id that means none.</summary>
    public const int NoSponsor = 5000;

    /// <summary>Epic part of set 1 that raises the lap amount.</summary>
    public const int LapEpic = 4000;

    /// <summary>Epic part of set 1 that raises the dollar reward.</summary>
    public const int DollarEpic = 4004;

    /// <summary>Epic part of set 2 that raises each crew role's income.</summary>
    public const int CrewEpic = 4050;

    /// <summary>First material of the family that raises the lap amount.</summary>
    public const int LapMaterial = 4100;

    /// <summary>First material of the family that raises the sponsor's factor.</summary>
    public const int SponsorMaterial = 4105;

    /// <summary>First material of the family that raises the dollar reward.</summary>
    public const int DollarMaterial = 4115;

    /// <summary>Timed-item slot that raises the lap amount.</summary>
    public const int LapItemSlot = 1;

    /// <summary>Timed-item slot that raises the crew epic's ability.</summary>
    public const int CrewEpicItemSlot = 3;

    /// <summary>A sponsor contract counts while its end lies at most this far ahead.</summary>
    public static readonly TimeSpan LongestContract = TimeSpan.FromHours(3);

    /// <summary>That percent of an amount, remainder dropped; the flag is not read.</summary>
    public static BigInteger getPercentage(BigInteger m, float x, bool b = false)
    {
        _ = b;
        return IncomeFormulas.getPercentage(m, x);
    }

    /// <summary>The current car's income bonus in percent.</summary>
    public decimal checkCarExp() => new ExactDecimal(CarBonus(), 0).RoundedToDecimal();

    /// <summary>The current crew's income bonus in percent.</summary>
    public decimal checkCrewExp() => new ExactDecimal(CrewBonus(), 0).RoundedToDecimal();

    /// <summary>The car and crew bonuses together, in percent.</summary>
    public BigInteger getLapExp() => CarBonus() + CrewBonus();

    /// <summary>The lap amount before epic, material, item and trophy bonuses.</summary>
    public BigInteger raceLapBonusBig()
    {
        var sponsor = checkSponID();
        float? factor = sponsor == NoSponsor ? null : sponStorage.Get(sponsor).C_Stat_Add_Dollar + MaterialAbility(SponsorMaterial);
        return IncomeFormulas.LapBonusBase(CurrentTrack.LapExpBig, getLapExp(), factor);
    }

    /// <summary>The amount one lap pays; it is credited to exp.</summary>
    public BigInteger totalLabDollarBig() => IncomeFormulas.LapAmount(
        raceLapBonusBig(),
        EpicSet1Ability(LapEpic),
        MaterialAbility(LapMaterial),
        GV.buyedItem[LapItemSlot],
        BigDecimalText.Parse(PvpProfile.accomulateThropy));

    /// <summary>The amount a pit stop pays.</summary>
    public BigInteger totalPitStopBig() => totalLabDollarBig() * IncomeFormulas.PitStopLaps;

    /// <summary>The exp a rewarded video pays.</summary>
    public BigInteger adExpPlus() => totalLabDollarBig() * IncomeFormulas.AdExpLaps;

    /// <summary>The dollars a dollar offer or rewarded video pays.</summary>
    public BigInteger adDollarPlus()
    {
        var sponsor = checkSponID();
        float? factor = sponsor == NoSponsor ? null : sponStorage.Get(sponsor).C_Stat_Add_Dollar + MaterialAbility(SponsorMaterial);
        var prestigeTrack = Resources.rewardAdDollar;
        var prestigeReward = prestigeTrack == 0 ? BigInteger.Zero : trackStorage.Get(prestigeTrack).RewardD1Big;
        return IncomeFormulas.AdDollar(CurrentTrack.RewardD1Big, factor, prestigeReward, EpicSet1Ability(DollarEpic), MaterialAbility(DollarMaterial));
    }

    /// <summary>
    /// The sponsor in effect, 5000 for none: the contracted sponsor while its contract ends more than 0 s
    /// and at most 3 hours from now, else the permanently owned one. A contract found run out, or ending
    /// further ahead than a contract can, is ended here.
    /// </summary>
    public int checkSponID()
    {
        var info = Career;
        if (info.currentSponId == NoSponsor)
        {
            var other = OtherManger.instance?.other;
            if (other is null || other.mForeverSpon == NoSponsor)
            {
                return NoSponsor;
            }

            if (other.mForeverSpon == 0)
            {
                other.mForeverSpon = NoSponsor;
            }

            return other.mForeverSpon;
        }

        if (info.lastContractTime == 0)
        {
            return NoSponsor;
        }

        if (ContractRuns(info.lastContractTime))
        {
            return info.currentSponId;
        }

        EndContract();
        changeSpon();
        RedressTrackSponsor();
        return NoSponsor;
    }

    private static myInfo Career => myAccount.instance?.account.mInfo
        ?? throw new InvalidOperationException("The career record is not loaded.");

    private trackStorage.Item CurrentTrack => mTrackItem
        ?? throw new InvalidOperationException("No current track row has been loaded.");

    /// <summary>True while a contract's end lies more than 0 s and at most 3 hours ahead.</summary>
    private static bool ContractRuns(long contractEnd)
    {
        var span = GameClock.FromStamp(contractEnd) - GameClock.LocalNow();
        return span > TimeSpan.Zero && span <= LongestContract;
    }

    private static float EpicSet1Ability(int id) =>
        AbilityFormulas.getEpicSet1Ability(id, Resources.listEpicSet1.ConvertAll(static e => new OwnedEpic(e.epicId, e.epiclv)));

    private static float EpicSet2Ability(int id) =>
        AbilityFormulas.getEpicSet2Ability(id, true, Resources.listEpicSet2.ConvertAll(static e => new OwnedEpic(e.epicId, e.epiclv)), GV.buyedItem[CrewEpicItemSlot]);

    private static float MaterialAbility(int id) =>
        AbilityFormulas.getMaterialAbility(id, Resources.listMat.ConvertAll(static m => new OwnedMaterial(m.MatID, m.MatLv, m.Up_Max, m.Stat_Default, m.Up_Stat)));

    private BigInteger CarBonus() => IncomeFormulas.CarBonus(getCarStorage, Career.mCarInfo
        ?? throw new InvalidOperationException("The career record has no current car."));

    private BigInteger CrewBonus() => IncomeFormulas.CrewBonus(getCrewStorage, Career.mCrewInfo
        ?? throw new InvalidOperationException("The career record has no current crew."), EpicSet2Ability(CrewEpic));

    /// <summary>Ends the timed contract: no sponsor, no end time, its picture hidden and its repeating check cancelled.</summary>
    private void EndContract()
    {
        var info = Career;
        info.currentSponId = NoSponsor;
        info.lastContractTime = 0;
        ShowSponsor(NoSponsor);
        CancelInvoke(nameof(sponTimeCheck));
    }

    /// <summary>The track, its crews and the car are dressed again for the sponsor now in effect.</summary>
    partial void RedressTrackSponsor();
}
