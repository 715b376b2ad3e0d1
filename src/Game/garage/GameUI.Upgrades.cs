using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// Upgrades of the current car's ten parts and the current crew's five skills, paid in exp: the price of
/// the next step, whether it can be paid and is below the limit, the level gauge, the income bonus and the
/// step itself.
/// </summary>
public partial class GameUI
{
    /// <summary>How many parts a car has.</summary>
    public const int CarPartCount = 10;

    /// <summary>How many skills a crew has.</summary>
    public const int CrewSkillCount = 5;

    /// <summary>The body part, whose step raises the stored durability.</summary>
    public const int BodyPart = 3;

    /// <summary>The roll cage, whose step changes the durability's maximum.</summary>
    public const int RollPart = 4;

    private static CarInfo CarLevels => Career.mCarInfo
        ?? throw new InvalidOperationException("The career record has no current car.");

    private static CrewInfo CrewLevels => Career.mCrewInfo
        ?? throw new InvalidOperationException("The career record has no current crew.");

    private static List<OwnedMaterial> OwnedMaterials =>
        Resources.listMat.ConvertAll(static m => new OwnedMaterial(m.MatID, m.MatLv, m.Up_Max, m.Stat_Default, m.Up_Stat));

    /// <summary>The exp price of the next step of a car part, after the material discount; never 0.</summary>
    public BigInteger carUpgradeExp(int index)
    {
        var car = getCarStorage;
        var price = UpgradeFormulas.StepPrice(CarPartPriceBase(car, index), carPartLv(index), car.Up_Dollar_Percent, car.Up_MultiNum);
        price = AbilityFormulas.getMaterialMinusAbility4135(price, 4135, OwnedMaterials);
        return UpgradeFormulas.AtLeastOne(price);
    }

    /// <summary>True when the exp balance covers the next step of a car part.</summary>
    public bool carUpgradeCheck(int index) => checkBigExp(carUpgradeExp(index));

    /// <summary>True while a car part is below its limit for the car's class.</summary>
    public bool carUpgradLevelCheck(int index) => carPartLv(index) < CarPartLimit(getCarStorage, index);

    /// <summary>How full a car part's level gauge is; 1 or more is at the limit.</summary>
    public float carUpgradGageCheck(int index) => UpgradeFormulas.GaugeRatio(carPartLv(index), CarPartLimit(getCarStorage, index));

    /// <summary>How full a car part's gauge will be after the next step, for the bar's preview.</summary>
    public float carUpgradNextGage(int index) => UpgradeFormulas.GaugeRatio(carPartLv(index) + 1, CarPartLimit(getCarStorage, index));

    /// <summary>
    /// Buys one step of a car part when the exp still covers it: pays, raises the level, keeps the durability
    /// in step with the body and roll cage, refreshes the track gauge, then calls back.
    /// </summary>
    /// <returns>False, with nothing changed, when the step cannot be paid.</returns>
    public bool carUpgradeDollarMinus(int index, Action? callback)
    {
        var car = getCarStorage;
        if (!TryPayExp(carUpgradeExp(index)))
        {
            return false;
        }

        var levels = CarLevels;
        SetCarPartLv(levels, index, carPartLv(index) + 1);
        if (index == BodyPart)
        {
            levels.mDurability += car.Body_Stat_Plus;
            InitDurability();
        }
        else if (index == RollPart)
        {
            InitDurability();
        }

        totalPerformacefill(Career.currentTrack);
        callback?.Invoke();
        return true;
    }

    /// <summary>The income bonus in percent shown beside a car part.</summary>
    public decimal carUpgradePercentage(int index) =>
        UpgradeFormulas.IncomeBonus(CarPartIncomeBase(getCarStorage, index), carPartLv(index));

    /// <summary>A car part's current level.</summary>
    public int carPartLv(int index)
    {
        var levels = CarLevels;
        return index switch
        {
            0 => levels.engineLv,
            1 => levels.R_IntakeLv,
            2 => levels.B_IntakeLv,
            3 => levels.BodyLv,
            4 => levels.RollLv,
            5 => levels.RoofLv,
            6 => levels.TireLv,
            7 => levels.SpoilerLv,
            8 => levels.BoostLv,
            9 => levels.GearLv,
            _ => throw PartIndex(index),
        };
    }

    /// <summary>The exp price of the next step of a crew skill, after the material discount; 0 makes the step free.</summary>
    public BigInteger crewUpgradeExp(int index)
    {
        var crew = getCrewStorage;
        var price = UpgradeFormulas.StepPrice(CrewPriceBase(crew, index), crewPartLv(index), crew.Up_Dollar_Percent, crew.Up_MultiNum);
        return AbilityFormulas.getMaterialMinusAbility4140(price, 4140, OwnedMaterials);
    }

    /// <summary>True when the exp balance covers the next step of a crew skill.</summary>
    public bool crewUpgradCheck(int index) => checkBigExp(crewUpgradeExp(index));

    /// <summary>True while a crew skill is below its limit.</summary>
    public bool crewUpgradLevelCheck(int index) => crewPartLv(index) < CrewLimit(getCrewStorage, index);

    /// <summary>How full a crew skill's level gauge is; 1 or more is at the limit.</summary>
    public float crewUpgradGageCheck(int index) => UpgradeFormulas.GaugeRatio(crewPartLv(index), CrewLimit(getCrewStorage, index));

    /// <summary>How full a crew skill's gauge will be after the next step, for the bar's preview.</summary>
    public float crewUpgradNextGage(int index) => UpgradeFormulas.GaugeRatio(crewPartLv(index) + 1, CrewLimit(getCrewStorage, index));

    /// <summary>Buys one step of a crew skill when the exp still covers it, refreshes the track gauge, then calls back.</summary>
    /// <returns>False, with nothing changed, when the step cannot be paid.</returns>
    public bool crewUpgradeDollarMinus(int index, Action? callback)
    {
        if (!TryPayExp(crewUpgradeExp(index)))
        {
            return false;
        }

        SetCrewLv(CrewLevels, index, crewPartLv(index) + 1);
        totalPerformacefill(Career.currentTrack);
        callback?.Invoke();
        return true;
    }

    /// <summary>The income bonus in percent shown beside a crew skill.</summary>
    public decimal crewUpgradePercentage(int index) =>
        UpgradeFormulas.IncomeBonus(CrewIncomeBase(getCrewStorage, index), crewPartLv(index));

    /// <summary>A crew skill's current level.</summary>
    public int crewPartLv(int index)
    {
        var levels = CrewLevels;
        return index switch
        {
            0 => levels.chiefLv,
            1 => levels.driverLv,
            2 => levels.tireLv,
            3 => levels.jackLv,
            4 => levels.gasLv,
            _ => throw SkillIndex(index),
        };
    }

    private static void SetCarPartLv(CarInfo levels, int index, int level)
    {
        switch (index)
        {
            case 0: levels.engineLv = level; break;
            case 1: levels.R_IntakeLv = level; break;
            case 2: levels.B_IntakeLv = level; break;
            case 3: levels.BodyLv = level; break;
            case 4: levels.RollLv = level; break;
            case 5: levels.RoofLv = level; break;
            case 6: levels.TireLv = level; break;
            case 7: levels.SpoilerLv = level; break;
            case 8: levels.BoostLv = level; break;
            case 9: levels.GearLv = level; break;
            default: throw PartIndex(index);
        }
    }

    private static void SetCrewLv(CrewInfo levels, int index, int level)
    {
        switch (index)
        {
            case 0: levels.chiefLv = level; break;
            case 1: levels.driverLv = level; break;
            case 2: levels.tireLv = level; break;
            case 3: levels.jackLv = level; break;
            case 4: levels.gasLv = level; break;
            default: throw SkillIndex(index);
        }
    }

    private static decimal CarPartPriceBase(carStorage.Item car, int index) => index switch
    {
        0 => car.Engine_Up_Dollar,
        1 => car.R_Intake_Up_Dollar,
        2 => car.B_Intake_Up_Dollar,
        3 => car.Body_Up_Dollar,
        4 => car.Roll_Up_Dollar,
        5 => car.Roof_Up_Dollar,
        6 => car.Tire_Up_Dollar,
        7 => car.Spoiler_Up_Dollar,
        8 => car.Boost_Up_Dollar,
        9 => car.Gear_Up_Dollar,
        _ => throw PartIndex(index),
    };

    private static decimal CarPartIncomeBase(carStorage.Item car, int index) => index switch
    {
        0 => car.Engine_Income_Dollar,
        1 => car.R_Intake_Income_Dollar,
        2 => car.B_Intake_Income_Dollar,
        3 => car.Body_Income_Dollar,
        4 => car.Roll_Income_Dollar,
        5 => car.Roof_Income_Dollar,
        6 => car.Tire_Income_Dollar,
        7 => car.Spoiler_Income_Dollar,
        8 => car.Boost_Income_Dollar,
        9 => car.Gear_Income_Dollar,
        _ => throw PartIndex(index),
    };

    private static int CarPartLimit(carStorage.Item car, int index) => index switch
    {
        0 => car.Engine_Up_Limit,
        1 => car.R_Intake_Up_Limit,
        2 => car.B_Intake_Up_Limit,
        3 => car.Body_Up_Limit,
        4 => car.Roll_Up_Limit,
        5 => car.Roof_Up_Limit,
        6 => car.Tire_Up_Limit,
        7 => car.Spoiler_Up_Limit,
        8 => car.Boost_Up_Limit,
        9 => car.Gear_Up_Limit,
        _ => throw PartIndex(index),
    };

    private static decimal CrewPriceBase(crewStorage.Item crew, int index) => index switch
    {
        0 => crew.Chief_Up_Dollar,
        1 => crew.Driver_Up_Dollar,
        2 => crew.Tire_Up_Dollar,
        3 => crew.Jack_Up_Dollar,
        4 => crew.Gas_Up_Dollar,
        _ => throw SkillIndex(index),
    };

    private static decimal CrewIncomeBase(crewStorage.Item crew, int index) => index switch
    {
        0 => crew.Chief_Income_Dollar,
        1 => crew.Driver_Income_Dollar,
        2 => crew.Tire_Income_Dollar,
        3 => crew.Jack_Income_Dollar,
        4 => crew.Gas_Income_Dollar,
        _ => throw SkillIndex(index),
    };

    private static int CrewLimit(crewStorage.Item crew, int index) => index switch
    {
        0 => crew.Chief_Up_Limint,
        1 => crew.Driver_Up_Limint,
        2 => crew.Tire_Up_Limint,
        3 => crew.Jack_Up_Limint,
        4 => crew.Gas_Up_Limint,
        _ => throw SkillIndex(index),
    };

    private static ArgumentOutOfRangeException PartIndex(int index) =>
        new(nameof(index), index, "A car has parts 0 to 9.");

    private static ArgumentOutOfRangeException SkillIndex(int index) =>
        new(nameof(index), index, "A crew has skills 0 to 4.");
}
