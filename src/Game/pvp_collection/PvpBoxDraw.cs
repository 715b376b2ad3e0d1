using Yorbline.Engine.Diagnostics;
using Yorbline.Engine.Numbers;

namespace Yorbline.Game;

/// <summary>
/// What comes out of a PVP car box: a roll of 0 to 99,999 against the class chances of the box, a car id, and
/// the class multipliers of the drawn class. The generator is drawn in one fixed order so that a seed repeats
/// a draw exactly.
/// </summary>
public static class PvpBoxDraw
{
    /// <summary>Box kind of the bronze box, bought with exp.</summary>
    public const int Bronze = 0;

    /// <summary>Box kind of the silver box, bought with dollars.</summary>
    public const int Silver = 1;

    /// <summary>Box kind of the gold box: a chosen gold car for coins, badges or a cash purchase.</summary>
    public const int Gold = 2;

    /// <summary>The roll is an integer below this.</summary>
    public const int RollRange = 100000;

    /// <summary>The first garage car, the lowest id a bronze or silver box gives.</summary>
    public const int FirstBoxCar = 3000;

    /// <summary>A box id at or past the first gold car becomes this one.</summary>
    public const int OverflowCar = 3022;

    /// <summary>The first cash car, sold only for a cash purchase.</summary>
    public const int FirstCashCar = 3027;

    /// <summary>The last cash car.</summary>
    public const int LastCashCar = 3033;

    /// <summary>The class multipliers' random parts are hundredths.</summary>
    private const float Hundredth = 0.01f;

    /// <summary>True for the cash cars 3027 to 3033.</summary>
    public static bool IsCashCar(int carId) => carId is >= FirstCashCar and <= LastCashCar;

    /// <summary>The running class thresholds of a box over D to SS: each adds its class's percent of the roll range.</summary>
    public static float[] Thresholds(int box)
    {
        var thresholds = new float[PvpClasses.Count];
        var total = 0f;
        for (var k = 0; k < PvpClasses.Count; k++)
        {
            var row = PvpClasses.Row(PvpClasses.D + k);
            var percent = box switch
            {
                Bronze => row.Con_Bronze_Percent,
                Silver => row.Con_Silver_Percent,
                Gold => row.Con_Gold_Percent,
                _ => throw new ArgumentOutOfRangeException(nameof(box), box, "Boxes are 0 bronze, 1 silver and 2 gold."),
            };
            total += percent * RollRange * Hundredth;
            thresholds[k] = total;
        }

        return thresholds;
    }

    /// <summary>The class of a roll: the first threshold above it, the last one inclusive; past all of them, D and a warning.</summary>
    public static int ClassOf(float[] thresholds, int roll, Log log)
    {
        ArgumentNullException.ThrowIfNull(thresholds);
        ArgumentNullException.ThrowIfNull(log);
        float r = roll;
        for (var k = 0; k < thresholds.Length - 1; k++)
        {
            if (r < thresholds[k])
            {
                return PvpClasses.D + k;
            }
        }

        if (r <= thresholds[^1])
        {
            return PvpClasses.SS;
        }

        log.Warning("Class OverFlow");
        return PvpClasses.D;
    }

    /// <summary>
    /// Draws one car from <paramref name="box"/>. The gold box gives <paramref name="goldCar"/>; the others a
    /// garage car id among the first <paramref name="garageCars"/> and one more. Nothing is added to any list.
    /// </summary>
    public static PVPCarInfo Draw(Well512 random, Log log, int box, int goldCar, int garageCars)
    {
        ArgumentNullException.ThrowIfNull(random);
        var car = new PVPCarInfo();
        var roll = random.Next(0, RollRange);
        var thresholds = Thresholds(box);
        if (box == Gold)
        {
            car.carID = goldCar;
        }
        else
        {
            var id = random.Next(FirstBoxCar, garageCars + FirstBoxCar + 1);
            car.carID = id >= GV.minCarId ? OverflowCar : id;
        }

        var classId = box == Gold && IsCashCar(car.carID) ? PvpClasses.S : ClassOf(thresholds, roll, log);
        PvpClasses.Set(car, classId);
        var row = PvpClasses.Row(classId);
        car.classAdd = row.Class_add_Min + (random.Next(0, row.Class_add_Max) * Hundredth);
        car.classMinus = row.Class_minus_Min - (random.Next(0, row.Class_minus_Max) * Hundredth);
        car.colorIndex = carStatus.Get(car.carID).Gold_Container;
        return car;
    }

    /// <summary>
    /// Orders the cars by class, highest first, then by total part level, highest first, keeping the main car
    /// the same record.
    /// </summary>
    public static void Sort(pvpAccount profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var main = profile.MainCar;
        var sorted = profile.mListPVP
            .OrderByDescending(static c => c.carClass)
            .ThenByDescending(PvpClasses.TotalLevel)
            .ToList();
        profile.mListPVP.Clear();
        profile.mListPVP.AddRange(sorted);
        profile.pvpMainCarIndex = main is null ? profile.pvpMainCarIndex : profile.mListPVP.IndexOf(main);
    }
}
