namespace Yorbline.Game;

/// <summary>An owned garage car: its id, ten part levels, durability and class.</summary>
public sealed class CarInfo
{
    /// <summary>Part level of a new car outside the editor.</summary>
    public const int StartPartLevel = 1;

    /// <summary>Durability that stands until the car's stats first fill it.</summary>
    public const int UnfilledDurability = -1;

    public int carId;
    public int engineLv;
    public int R_IntakeLv;
    public int B_IntakeLv;
    public int RoofLv;
    public int RollLv;
    public int TireLv;
    public int SpoilerLv;
    public int GearLv;
    public int BoostLv;
    public int BodyLv;
    public int mDurability;
    public string? strClass;
    public int carClass;
    public int ClassUp;

    /// <summary>Sets the ten part levels to the start level and the durability to unfilled.</summary>
    public void partInit()
    {
        engineLv = StartPartLevel;
        R_IntakeLv = StartPartLevel;
        B_IntakeLv = StartPartLevel;
        RoofLv = StartPartLevel;
        RollLv = StartPartLevel;
        TireLv = StartPartLevel;
        SpoilerLv = StartPartLevel;
        GearLv = StartPartLevel;
        BoostLv = StartPartLevel;
        BodyLv = StartPartLevel;
        mDurability = UnfilledDurability;
    }
}
