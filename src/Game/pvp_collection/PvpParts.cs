using System.Numerics;

namespace Yorbline.Game;

/// <summary>
/// The seven upgradable parts of a PVP car, their level caps and star gates, and the prices in cubes and
/// badges: each part climbs a level at a time, and every fifth level waits for a star evolution.
/// </summary>
public static class PvpParts
{
    /// <summary>Number of parts: body, engine, tire, gearbox, intake, boost power, boost time.</summary>
    public const int Count = 7;

    /// <summary>Index of the boost power part.</summary>
    public const int BoostPower = 5;

    /// <summary>Index of the boost time part.</summary>
    public const int BoostTime = 6;

    /// <summary>Level cap of the five main parts.</summary>
    public const int MainCap = 25;

    /// <summary>Level cap of the two boost parts.</summary>
    public const int BoostCap = 15;

    /// <summary>A star gate stands at every multiple of this many levels.</summary>
    public const int LevelsPerStar = 5;

    /// <summary>The evolution roll is an integer below this.</summary>
    public const int EvolutionRollRange = 100000;

    /// <summary>Prices and chances are scaled by these.</summary>
    private const float Thousandth = 0.001f;

    private const float Hundredth = 0.01f;

    private const float Half = 0.5f;

    /// <summary>Text ids of the part names, as the evolution popup shows them.</summary>
    public static readonly IReadOnlyList<string> NameTextIds = ["16008", "16005", "16011", "16013", "16006", "18222", "18223"];

    /// <summary>Icon names of the parts.</summary>
    public static readonly IReadOnlyList<string> Icons =
        ["Upgrade_icon_Body", "Upgrade_icon_Engine", "Upgrade_icon_Tire", "Upgrade_icon_Gearbox", "Upgrade_icon_Intake", "Upgrade_icon_Nitro", "Upgrade_icon_NitroTime"];

    /// <summary>The level cap of a part.</summary>
    public static int Cap(int part) => part is BoostPower or BoostTime ? BoostCap : MainCap;

    /// <summary>A part's level.</summary>
    public static int Level(PVPCarInfo car, int part)
    {
        ArgumentNullException.ThrowIfNull(car);
        return part switch
        {
            0 => car.bodyLv,
            1 => car.engineLv,
            2 => car.tireLv,
            3 => car.gearBoxLv,
            4 => car.intakeLv,
            5 => car.bsPowerLv,
            6 => car.bsTimeLv,
            _ => throw PartOutOfRange(part),
        };
    }

    /// <summary>A part's stars.</summary>
    public static int Stars(PVPCarInfo car, int part)
    {
        ArgumentNullException.ThrowIfNull(car);
        return part switch
        {
            0 => car.bodyStar,
            1 => car.engineStar,
            2 => car.tireStar,
            3 => car.gearBoxStar,
            4 => car.intakeStar,
            5 => car.bsPowerStar,
            6 => car.bsTimeStar,
            _ => throw PartOutOfRange(part),
        };
    }

    /// <summary>Raises a part's level by one.</summary>
    public static void RaiseLevel(PVPCarInfo car, int part)
    {
        ArgumentNullException.ThrowIfNull(car);
        switch (part)
        {
            case 0: car.bodyLv++; break;
            case 1: car.engineLv++; break;
            case 2: car.tireLv++; break;
            case 3: car.gearBoxLv++; break;
            case 4: car.intakeLv++; break;
            case 5: car.bsPowerLv++; break;
            case 6: car.bsTimeLv++; break;
            default: throw PartOutOfRange(part);
        }
    }

    /// <summary>Adds a star to a part.</summary>
    public static void RaiseStars(PVPCarInfo car, int part)
    {
        ArgumentNullException.ThrowIfNull(car);
        switch (part)
        {
            case 0: car.bodyStar++; break;
            case 1: car.engineStar++; break;
            case 2: car.tireStar++; break;
            case 3: car.gearBoxStar++; break;
            case 4: car.intakeStar++; break;
            case 5: car.bsPowerStar++; break;
            case 6: car.bsTimeStar++; break;
            default: throw PartOutOfRange(part);
        }
    }

    /// <summary>True when the part waits at a star gate: its level is a multiple of 5 that its stars have not reached.</summary>
    public static bool AtGate(PVPCarInfo car, int part)
    {
        var level = Level(car, part);
        return level < Cap(part) && level % LevelsPerStar == 0 && Stars(car, part) != level / LevelsPerStar;
    }

    /// <summary>True when the part has reached its cap.</summary>
    public static bool AtCap(PVPCarInfo car, int part) => Level(car, part) >= Cap(part);

    /// <summary>True when the part can take one more level: below its cap and not at a gate.</summary>
    public static bool CanUpgrade(PVPCarInfo car, int part) => !AtCap(car, part) && !AtGate(car, part);

    /// <summary>The cube cost of the next level of a part, in single precision.</summary>
    public static float Cost(PVPCarInfo car, int part)
    {
        var row = carStatus.Get(car.carID);
        float price = PriceColumn(row, part);
        var level = Level(car, part);
        if (level == 0)
        {
            return price;
        }

        var power = MathF.Pow(level, (level + row.UpPrice_X) * Half);
        return price + (price * power * row.UpPrice_V * Thousandth);
    }

    /// <summary>The whole cubes of a cost: its seven-digit decimal form rounded half to even.</summary>
    public static BigInteger Cubes(float cost) => new(Math.Round((decimal)cost, MidpointRounding.ToEven));

    /// <summary>True when the cubes exceed the whole cubes of a cost; an equal balance is refused.</summary>
    public static bool CubesSuffice(float cost) => GV.bigCube - Cubes(cost) > 0;

    /// <summary>Pays a cost in cubes when they suffice, and moves the garage class with the new total.</summary>
    public static bool PayCubes(float cost)
    {
        if (!CubesSuffice(cost))
        {
            return false;
        }

        GV.bigCube -= Cubes(cost);
        GV.gDefaultCalss = carStorage.checkCubeClass(GV.bigCube);
        return true;
    }

    /// <summary>The badge price of evolving a part that has <paramref name="stars"/> stars, for a car of the given class.</summary>
    public static int EvolutionPrice(int classId, int stars)
    {
        var row = PvpClasses.Row(classId);
        if (stars == 0)
        {
            return row.EvoPrice;
        }

        float price = row.EvoPrice;
        return (int)(price + (price * MathF.Pow(stars, row.EvoPrice_X) * row.EvoPrice_V * Thousandth));
    }

    /// <summary>The uncapped evolution chance in percent with <paramref name="cubes"/> evolution cubes spent.</summary>
    public static int EvolutionChance(int classId, int cubes)
    {
        var row = PvpClasses.Row(classId);
        return row.Evocube_Percent_D + (row.Evocube_Percent_Add * cubes);
    }

    /// <summary>True when a roll of 0 to 99,999 evolves at <paramref name="chance"/> percent.</summary>
    public static bool Evolves(int chance, int roll) => roll < chance * Hundredth * EvolutionRollRange;

    private static int PriceColumn(carStatus.Item row, int part) => part switch
    {
        0 => row.UpPrice_Body,
        1 => row.UpPrice_Engine,
        2 => row.UpPrice_Tire,
        3 => row.UpPrice_Gearbox,
        4 => row.UpPrice_Intake,
        5 => row.UpPrice_BoostPower,
        6 => row.UpPrice_BoostTime,
        _ => throw PartOutOfRange(part),
    };

    private static ArgumentOutOfRangeException PartOutOfRange(int part) =>
        new(nameof(part), part, "Parts are 0 to 6.");
}
