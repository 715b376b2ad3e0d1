namespace Yorbline.Game;

/// <summary>The six PVP car classes, D lowest to SS highest, and the table rows that describe them.</summary>
public static class PvpClasses
{
    /// <summary>Class id of D, the lowest class.</summary>
    public const int D = 3100;

    /// <summary>Class id of C.</summary>
    public const int C = 3101;

    /// <summary>Class id of B.</summary>
    public const int B = 3102;

    /// <summary>Class id of A.</summary>
    public const int A = 3103;

    /// <summary>Class id of S, the class every cash car has.</summary>
    public const int S = 3104;

    /// <summary>Class id of SS, the highest class.</summary>
    public const int SS = 3105;

    /// <summary>A class's row in the class table is its id and this.</summary>
    public const int RowOffset = 400;

    /// <summary>Number of classes.</summary>
    public const int Count = SS - D + 1;

    private static readonly string[] Letters = ["D", "C", "B", "A", "S", "SS"];

    /// <summary>True for the class ids 3100 to 3105.</summary>
    public static bool IsClass(int classId) => classId is >= D and <= SS;

    /// <summary>The letter of a class id.</summary>
    public static string Letter(int classId) =>
        IsClass(classId) ? Letters[classId - D] : throw new ArgumentOutOfRangeException(nameof(classId), classId, "Classes are 3100 to 3105.");

    /// <summary>The class table row of a class id.</summary>
    public static classStatus.Item Row(int classId) => classStatus.Get(classId + RowOffset);

    /// <summary>The class one step above; SS stays SS.</summary>
    public static int Next(int classId) => Math.Min(classId + 1, SS);

    /// <summary>Writes a class id and its letter on a car.</summary>
    public static void Set(PVPCarInfo car, int classId)
    {
        ArgumentNullException.ThrowIfNull(car);
        car.carClass = classId;
        car.strClass = Letter(classId);
    }

    /// <summary>The sum of a car's seven part levels.</summary>
    public static int TotalLevel(PVPCarInfo car)
    {
        ArgumentNullException.ThrowIfNull(car);
        return car.bodyLv + car.engineLv + car.tireLv + car.gearBoxLv + car.intakeLv + car.bsPowerLv + car.bsTimeLv;
    }
}
