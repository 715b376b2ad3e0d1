namespace Yorbline.Game;

/// <summary>
/// What a PVP car races with: per-gear speed limits and gains, the RPM needle's rise and perfect windows, the
/// launch delay and one boost, worked out from the car's levels and its table row. The numbers are kept as
/// single-precision products in a fixed order, because recorded runs are re-enacted through them.
/// </summary>
public abstract class PvpRaceStats
{
    /// <summary>Entries of the per-gear arrays: neutral and gears 1 to 9.</summary>
    public const int GearSlots = 10;

    /// <summary>Entries of the perfect-RPM array.</summary>
    public const int PerfectSlots = 11;

    /// <summary>The most gears a car can have.</summary>
    public const int MaxGears = GearSlots - 1;

    private const float Thousandth = 0.001f;

    public float[] R_Speed = new float[GearSlots];
    public float R_tireTime;
    public float R_boostPower;
    public float R_boostTime;
    public float[] R_SpeedAdd = new float[GearSlots];
    public int gearMax;
    public float rpmMax;
    public float[] rpm_add_gear = new float[GearSlots];
    public float[] rpm_perfect = new float[PerfectSlots];
    public float perfectRange;
    public float earlyRange;
    public float pitTotalTime;

    /// <summary>Race time of the boost press; below 0 when the boost was not fired.</summary>
    public float BoostEvtTime = -1f;

    public float rpm_decrease;

    /// <summary>First stint: [0] the launch delay, [g] the race time gear g was left, 0 when never left.</summary>
    public float[] R1_gearTime = new float[GearSlots];

    /// <summary>Second stint: [0] the race time it started, [g] as in the first.</summary>
    public float[] R2_gearTime = new float[GearSlots];

    /// <summary>Fills every race stat from a car and its table row.</summary>
    public void Fill(PVPCarInfo car, carStatus.Item row)
    {
        ArgumentNullException.ThrowIfNull(car);
        ArgumentNullException.ThrowIfNull(row);
        var add = car.classAdd;
        var minus = car.classMinus;
        var speeds = new[] { row.R_Speed_G1, row.R_Speed_G2, row.R_Speed_G3, row.R_Speed_G4, row.R_Speed_G5, row.R_Speed_G6, row.R_Speed_G7, row.R_Speed_G8, row.R_Speed_G9 };
        var gains = new[] { row.R_SpeedAdd_G1, row.R_SpeedAdd_G2, row.R_SpeedAdd_G3, row.R_SpeedAdd_G4, row.R_SpeedAdd_G5, row.R_SpeedAdd_G6, row.R_SpeedAdd_G7, row.R_SpeedAdd_G8, row.R_SpeedAdd_G9 };
        var rises = new[] { row.RPM_Add_R_0, row.RPM_Add_R_1, row.RPM_Add_R_2, row.RPM_Add_R_3, row.RPM_Add_R_4, row.RPM_Add_R_5, row.RPM_Add_R_6, row.RPM_Add_R_7, row.RPM_Add_R_8, row.RPM_Add_R_9 };
        var perfects = new[] { row.RPM_Perfect_R_0, row.RPM_Perfect_R_1, row.RPM_Perfect_R_2, row.RPM_Perfect_R_3, row.RPM_Perfect_R_4, row.RPM_Perfect_R_5, row.RPM_Perfect_R_6, row.RPM_Perfect_R_7, row.RPM_Perfect_R_8, row.RPM_Perfect_R_9, row.RPM_Perfect_R_10 };

        gearMax = row.GearLmt;
        R_Speed = new float[GearSlots];
        R_SpeedAdd = new float[GearSlots];
        for (var g = 1; g < GearSlots; g++)
        {
            float engineGain = add * car.engineLv * (row.UP_EngineToMaxSpeed * Thousandth);
            float bodyGain = add * (row.UP_BodyToMaxSpeed * Thousandth * car.bodyLv);
            float baseSpeed = speeds[g - 1] * Thousandth;
            R_Speed[g] = engineGain + (bodyGain + baseSpeed);
            R_SpeedAdd[g] = gains[g - 1] * Thousandth;
        }

        float bodyCut = minus * car.bodyLv * (row.UP_BodyToTireTime * Thousandth);
        float tireCut = minus * car.bodyLv * (row.UP_TireToTireTime * Thousandth);
        R_tireTime = MathF.Max(0f, (row.R_TireTime * Thousandth) - (bodyCut + tireCut));

        R_boostTime = (row.G_BoostTime * Thousandth) + (add * (car.bsTimeLv * (row.UP_BtimeToBtime * Thousandth)));
        float intakePower = car.intakeLv * (row.UP_IntakeToGearbox * Thousandth);
        float boostPower = car.bsPowerLv * (row.UP_BpowerToBpower * Thousandth);
        R_boostPower = (row.R_BoostPower * Thousandth) + (add * (intakePower + boostPower));

        rpmMax = row.RPM_Max_R;
        earlyRange = row.EarlyLate_Range;
        perfectRange = row.Perfect_Range;
        rpm_add_gear = new float[GearSlots];
        for (var i = 0; i < GearSlots; i++)
        {
            float engineRise = car.engineLv * row.UP_EngineToAddSpeed * add;
            float intakeRise = car.intakeLv * row.UP_IntakeToAddSpeed * add;
            rpm_add_gear[i] = (engineRise + rises[i]) + intakeRise;
        }

        rpm_perfect = (float[])perfects.Clone();
        rpm_decrease = car.engineLv * row.UP_GearboxToShiftTime * add;
    }
}

/// <summary>The player's race stats, with the slots the dashboard records the run into.</summary>
public sealed class pvpcarStat : PvpRaceStats;

/// <summary>The rival's race stats and identity, from another player's recorded run.</summary>
public sealed class pvpAICarStat : PvpRaceStats
{
    /// <summary>Stock portrait used when the rival has no picture of their own.</summary>
    public const int DefaultPortrait = 8;

    /// <summary>Entries of a replayed rival's gear-time arrays.</summary>
    public const int ReplayGearSlots = 7;

    public PVPCarInfo pCarInfo = new();
    public int pSponId;
    public int pCrewId;
    public string userNick = string.Empty;
    public string userFlag = string.Empty;

    /// <summary>The rival's encrypted picture name, or "null".</summary>
    public string imgaeUrl = "null";

    /// <summary>Stock portrait index, or -1 while a downloaded picture stands in its place.</summary>
    public int userImageIndex = DefaultPortrait;

    /// <summary>The rival's downloaded picture, or null for a stock portrait.</summary>
    public object? userImage;

    /// <summary>Factor on the rival's speed; 1 for a replayed run.</summary>
    public float xTimes = 1f;
}
