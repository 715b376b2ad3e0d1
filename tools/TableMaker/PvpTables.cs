using Yorbline.Game;

namespace Yorbline.Tools.TableMaker;

/// <summary>The PVP cars, the PVP classes and the leagues.</summary>
internal static class PvpTables
{
    private const int FirstPvpCar = 3000;
    private const int PvpCars = 34;
    private const int FirstGoldCar = 3024;

    /// <summary>A PVP car has at most this many gears.</summary>
    public const int MostGears = 7;
    private const int GearColumns = 9;
    private const int PerfectColumns = 11;
    // The needle's values are sweep angles in radians: the limit sits short of a full turn of the dial.
    private const float TopRpm = 5.2f;
    private const float LaunchRise = 0.08f;
    private const float FirstGearRise = 0.05f;
    private const float RiseFallPerGear = 0.35f;
    private const float FirstPerfect = 4.55f;
    private const float PerfectStepPerGear = 0.04f;

    private const int LeagueCount = 18;
    private const int LeaguesPerTier = 3;

    public static List<carStatus.Item> Cars()
    {
        var rows = new List<carStatus.Item>();
        for (var k = 0; k < PvpCars; k++)
        {
            var gold = FirstPvpCar + k >= FirstGoldCar;
            var tier = gold ? 10 + ((k - 24) / 2) : k / 3;
            var gears = Math.Min(MostGears, 5 + (tier / 4));
            var speed = GearValues(1200 + (40 * tier), 600, gears);
            var accel = GearValues(420 + (10 * tier), -45, gears);
            var row = new carStatus.Item
            {
                ID = CareerTables.Id(FirstPvpCar + k),
                G_Power = 200 + (25 * tier),
                G_Weight = 600 - (10 * tier),
                G_Grip = 200 + (20 * tier),
                G_Gearbox = 150 + (20 * tier),
                G_BoostPower = 100 + (15 * tier),
                G_BoostTime = 2000 + (100 * tier),
                R_TireTime = 1500 - (30 * tier),
                R_BoostPower = 1200 + (20 * tier),
                UP_BodyToMaxSpeed = 8f,
                UP_BodyToTireTime = 10f,
                UP_EngineToMaxSpeed = 20f,
                UP_EngineToAddSpeed = 0.0004f,
                UP_TireToTireTime = 15f,
                UP_GearboxToShiftTime = 0.0005f,
                UP_IntakeToAddSpeed = 0.0003f,
                UP_IntakeToGearbox = 5,
                UP_BtimeToBtime = 80,
                UP_BpowerToBpower = 10,
                G_BodyToPower = 2f,
                G_BodyToWeight = 4f,
                G_BodyToGrip = 2f,
                G_EngineToPower = 8f,
                G_TireToGrip = 6f,
                G_GearboxToGearbox = 7f,
                G_IntakeToPower = 3f,
                G_InTakeToGearbox = 2f,
                G_BpowerToBpower = 6f,
                G_BtimeToBtime = 80f,
                GearLmt = gears,
                // A level costs the same cubes all the way up: the cubes come a few at a time, from fresh
                // starts and drag wins, and the star gates every five levels already slow the climb.
                UpPrice_Body = 10 + (2 * tier),
                UpPrice_Engine = 15 + (3 * tier),
                UpPrice_Tire = 10 + (2 * tier),
                UpPrice_Intake = 12 + (2 * tier),
                UpPrice_Gearbox = 12 + (2 * tier),
                UpPrice_BoostPower = 14 + (3 * tier),
                UpPrice_BoostTime = 14 + (3 * tier),
                UpPrice_X = 1,
                UpPrice_V = 0,
                RPM_Max_R = TopRpm,
                Perfect_Range = 0.25f,
                EarlyLate_Range = 0.8f,
                G_Power_Max = 1000,
                G_Weight_Max = 1000,
                G_Grip_Max = 1000,
                G_Gearbox_Max = 1000,
                G_BoostPower_Max = 1000,
                Gacha_Coin = gold ? 300 + (50 * (k - 24)) : 0,
                // Every car leaves its box in gold, the first of the paints; the paints count from 1.
                Gold_Container = 1,
            };
            SetGears(row, speed, accel, gears);
            rows.Add(row);
        }

        return rows;
    }

    /// <summary>Classes D to SS: box chances of each box sum to 100 over the six classes; higher classes evolve less often.</summary>
    public static List<classStatus.Item> Classes()
    {
        float[] bronze = [60, 30, 10, 0, 0, 0];
        float[] silver = [30, 40, 20, 10, 0, 0];
        float[] goldBox = [0, 20, 40, 25, 12, 3];
        var rows = new List<classStatus.Item>();
        for (var c = 0; c < 6; c++)
        {
            rows.Add(new classStatus.Item
            {
                ID = CareerTables.Id(3500 + c),
                Model = c,
                Class_add_Min = Curve.Float(1 + (0.1 * c), 2),
                Class_minus_Min = Curve.Float(1 - (0.05 * c), 2),
                Class_add_Max = 10,
                Class_minus_Max = 5,
                Con_Bronze_Percent = bronze[c],
                Con_Silver_Percent = silver[c],
                Con_Gold_Percent = goldBox[c],
                Con_Bronze_Price = 100,
                Con_Silver_Price = 300,
                Con_Gold_Price = 800,
                Evocube_Percent_D = 70 - (5 * c),
                Evocube_Percent_Add = 5,
                // Badges come only from the welcome and from city wins, so a star costs a few of them.
                EvoPrice = (int)Curve.WholeSignificant(Curve.Geometric(1, 1.5, c), 2),
                EvoPrice_X = 2,
                EvoPrice_V = 200,
                Copose_D = 5,
                Copose_C = 10,
                Copose_B = 15,
                Copose_A = 25,
                Copose_S = 40,
                Copose_SS = 60,
                Add_Percent = 0.5f,
            });
        }

        return rows;
    }

    /// <summary>Six tiers of three leagues; each league's gauge starts where the one before it ends.</summary>
    public static List<pvpraceStatus.Item> Leagues()
    {
        var rows = new List<pvpraceStatus.Item>();
        var previousPoint = 0;
        var tierStart = 0;
        for (var k = 0; k < LeagueCount; k++)
        {
            var tier = k / LeaguesPerTier;
            var step = k % LeaguesPerTier;
            if (step == 0)
            {
                tierStart = previousPoint;
            }

            var point = (int)Curve.WholeSignificant(100 * Math.Pow(k + 1, 1.5), 2);
            // The fee grows slowly, so a player who has lost a few races can still pay for the next one.
            var fee = (int)Curve.WholeSignificant(Curve.Geometric(10, 1.12, k), 2);
            rows.Add(new pvpraceStatus.Item
            {
                ID = CareerTables.Id(8000 + k),
                LEVEL = k + 1,
                EntryFee_Drag = fee,
                EntryFee_City = fee * 2,
                WinPoint_Drag = 20 + (2 * k),
                DefeatPoint_Drag = 10 + k,
                DefeatPoint_City = 15 + k,
                WinPoint_City = 30 + (3 * k),
                AI_Min = k,
                AI_Max = k + 2,
                Rank = tier + 1,
                Rank_Num = LeaguesPerTier - step,
                Rank_File = k + 1,
                Rank_Point = point,
                Unlock_Drag = 1,
                Unlock_City = tier >= 1 ? 1 : 0,
                Rank_Ref_Single = previousPoint,
                Rank_Ref = tierStart,
            });
            previousPoint = point;
        }

        return rows;
    }

    private static int[] GearValues(int first, int perGear, int gears)
    {
        var values = new int[GearColumns];
        for (var g = 0; g < gears; g++)
        {
            values[g] = first + (perGear * g);
        }

        return values;
    }

    private static void SetGears(carStatus.Item row, int[] speed, int[] accel, int gears)
    {
        row.R_Speed_G1 = speed[0];
        row.R_Speed_G2 = speed[1];
        row.R_Speed_G3 = speed[2];
        row.R_Speed_G4 = speed[3];
        row.R_Speed_G5 = speed[4];
        row.R_Speed_G6 = speed[5];
        row.R_Speed_G7 = speed[6];
        row.R_Speed_G8 = speed[7];
        row.R_Speed_G9 = speed[8];
        row.R_SpeedAdd_G1 = accel[0];
        row.R_SpeedAdd_G2 = accel[1];
        row.R_SpeedAdd_G3 = accel[2];
        row.R_SpeedAdd_G4 = accel[3];
        row.R_SpeedAdd_G5 = accel[4];
        row.R_SpeedAdd_G6 = accel[5];
        row.R_SpeedAdd_G7 = accel[6];
        row.R_SpeedAdd_G8 = accel[7];
        row.R_SpeedAdd_G9 = accel[8];

        // Higher gears climb the RPM range more slowly; a perfect shift sits just under the top.
        var add = new float[10];
        var perfect = new float[PerfectColumns];
        for (var g = 0; g < add.Length; g++)
        {
            add[g] = g > gears ? 0f : g == 0 ? LaunchRise : Curve.Float(FirstGearRise / (1 + (RiseFallPerGear * (g - 1))), 4);
        }

        for (var g = 0; g < perfect.Length; g++)
        {
            perfect[g] = g <= gears ? Curve.Float(FirstPerfect - (PerfectStepPerGear * g), 3) : 0f;
        }

        row.RPM_Add_R_0 = add[0];
        row.RPM_Add_R_1 = add[1];
        row.RPM_Add_R_2 = add[2];
        row.RPM_Add_R_3 = add[3];
        row.RPM_Add_R_4 = add[4];
        row.RPM_Add_R_5 = add[5];
        row.RPM_Add_R_6 = add[6];
        row.RPM_Add_R_7 = add[7];
        row.RPM_Add_R_8 = add[8];
        row.RPM_Add_R_9 = add[9];
        row.RPM_Perfect_R_0 = perfect[0];
        row.RPM_Perfect_R_1 = perfect[1];
        row.RPM_Perfect_R_2 = perfect[2];
        row.RPM_Perfect_R_3 = perfect[3];
        row.RPM_Perfect_R_4 = perfect[4];
        row.RPM_Perfect_R_5 = perfect[5];
        row.RPM_Perfect_R_6 = perfect[6];
        row.RPM_Perfect_R_7 = perfect[7];
        row.RPM_Perfect_R_8 = perfect[8];
        row.RPM_Perfect_R_9 = perfect[9];
        row.RPM_Perfect_R_10 = perfect[10];
    }
}
