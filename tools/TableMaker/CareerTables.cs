/*
 * Builds the rows of the career's tables: tracks, cars, car classes, crews and sponsors. Each
 * builder loops over an index and derives a whole row from it, taking growth figures from Pacing
 * and rounding through Curve, and keeps no state between calls. Ids are a first id plus that
 * index, stored as text, and they also link tables: a track's AI_Class must name a row that
 * CarClasses makes.
 */
using Yorbline.Game;

namespace Yorbline.Tools.TableMaker;

/// <summary>The track ladder, the garage cars and their classes, the crews and the sponsors.</summary>
internal static class CareerTables
{
    private const int FirstTrackId = 1000;
    public const int FirstCarId = 3000;
    private const int FirstCrewId = 2000;
    private const int FirstSponsorId = 5001;
    /// <summary>
    /// CarClasses reads one bound and one speed bonus for each class row, and Tracks clamps
    /// AI_Class to the last of them. Raising this number alone would index past the end of both
    /// arrays.
    /// </summary>
    private const int ClassRows = 6;
    private const int FirstClassRowId = 3500;

    /// <summary>Clip times of the sections of a lap clip, hundredths of a second.</summary>
    private static readonly int[] AccelPoints = [150, 650, 1150, 1650];
    /// <summary>
    /// Each brake point lies between the accelerating point at the same index and the next one:
    /// 150, 450, 650, 950 and so on up to 1900. Keep the two arrays interleaved when changing
    /// either.
    /// </summary>
    private static readonly int[] BrakePoints = [450, 950, 1450, 1900];
    /// <summary>
    /// Lies before the first accelerating point at 150.
    /// </summary>
    private const int StartPoint = 100;

    /// <summary>The setting emblem of each circuit, in the order of <see cref="Names.Circuits"/>; each names a painted emblem.</summary>
    private static readonly string[] TrackTypes =
    [
        "type_coast", "type_desert", "type_snow", "type_forest", "type_forest",
        "type_night", "type_desert", "type_mountain", "type_snow", "type_city", "type_coast",
        "type_desert", "type_forest", "type_forest", "type_mountain", "type_desert",
        "type_mountain", "type_coast", "type_coast", "type_snow", "type_night",
    ];

    /// <summary>
    /// Makes one row per track, where i is the track and cup the group that Pacing.CupOf puts it
    /// in. The cup also indexes TrackTypes, which has 21 entries, so a cup index of 21 or more
    /// would throw.
    /// </summary>
    public static List<trackStorage.Item> Tracks()
    {
        var rows = new List<trackStorage.Item>();
        for (var i = 0; i < Pacing.Tracks; i++)
        {
            var cup = Pacing.CupOf(i);
            // Rounded once here and then reused: the win reward, the audience dollars and the
            // reference value all start from this rounded figure, so a change to the lap's exp
            // moves them together.
            var lapExp = Curve.WholeSignificant(Pacing.LapExp(i), 3);

            // Every third track model has only three accelerating sections, so the section events differ.
            var sections = cup % 3 == 2 ? 3 : 4;
            // For cup 5, 5 % 3 is 2, so there are three sections: the third points are 0 while the
            // fourth stay at 1650 and 1900. The race has 3 + 5 / 5 = 4 laps, and AI_Class is 3500
            // + 5 / 4 = 3501; from cup 20 on it stays at 3505. These are whole-number divisions,
            // so Speed_Accel likewise rises by one only every third track.
            rows.Add(new trackStorage.Item
            {
                ID = Id(FirstTrackId + i),
                Track_ID = cup + 1,
                Rotation_Num = 3 + (cup / 5),
                Accel_Poin_1 = AccelPoints[0],
                Accel_Poin_2 = AccelPoints[1],
                Accel_Poin_3 = sections > 3 ? AccelPoints[2] : 0,
                Accel_Poin_4 = AccelPoints[3],
                Brake_Poin_1 = BrakePoints[0],
                Brake_Poin_2 = BrakePoints[1],
                Brake_Poin_3 = sections > 3 ? BrakePoints[2] : 0,
                Brake_Poin_4 = BrakePoints[3],
                Start_Poin_1 = StartPoint,
                Value = cup + 1,
                Type_img = TrackTypes[cup],
                Speed_Min = Pacing.FirstAiBottomSpeed + (6 * i),
                Speed_Max = Pacing.FirstAiTopSpeed + (Pacing.AiTopSpeedPerTrack * i),
                Speed_Accel = 40 + (i / 3),
                Speed_Decel = 60 + (i / 5),
                Speed_Add = Curve.Float(0.01 + (0.0002 * i), 4),
                Value_Ref_Correct = 1f,
                Lap_Mile = Curve.Float(1.2 + (0.15 * (cup % 7)), 2),
                Income_Cube = Pacing.CubesOfTrack(i),
                Income_Cube_Percent = Pacing.CubeLapShare(i),
                Income_Cube_MultiNum = 1,
                FinishCam_Point = 1,
                Durability_Add = 2 * cup,
                strReward_D1 = Curve.WholeSignificant((double)lapExp * Pacing.WinRewardLaps, 3),
                strLap_Exp = lapExp,
                Audience_Dollar = lapExp * 2,
                Value_Ref = lapExp,
                AI_Pitstop_Speed = Pacing.AiPitSpeed,
                MyCar_Pitstop_Speed = 0.5f,
                AI_Pitstop_Time = Pacing.AiPitSeconds,
                AI_Pitstop_Lap = 2,
                AI_Class = FirstClassRowId + Math.Min(ClassRows - 1, cup / 4),
                Performance_All = (double)Curve.WholeSignificant(Pacing.Performance(i), 3),
            });
        }

        return rows;
    }

    /// <summary>
    /// Makes one row per garage car, with c counting from 0 for the first. The values shared by
    /// many columns are worked out first, so a change to one of them moves all the parts together.
    /// </summary>
    public static List<carStorage.Item> Cars()
    {
        var rows = new List<carStorage.Item>();
        for (var c = 0; c < Pacing.GarageCars; c++)
        {
            // The base for this car's ten part prices; PartPrice multiplies it by a weight for
            // each part and rounds the result.
            var partExp = Curve.Geometric(Pacing.FirstPartExp, Pacing.PartGrowth, c);
            // The first car is free. The price curve therefore starts at the second car, which is
            // why its index is c - 1.
            var price = c == 0 ? 0m : Curve.WholeSignificant(Curve.Geometric(Pacing.SecondCarDollars, Pacing.CarGrowth, c - 1), 3);
            // The price is split over two columns, Buy_Dollar and Buy_Dollar_X, which only give
            // the full price together.
            var (buy, buyX) = Curve.MantissaAndMultiplier(price);
            // The level cap shared by the parts: 10 for the first car and one more for each later
            // one. Among the limits ending in _1, body, tire and gear use fixed caps of 8, 15 and
            // 15 instead.
            var baseCap = 10 + c;
            // Each part of the car earns this much, except the engine, which earns double: at c =
            // 3 a part gets 4 and the engine 8.
            var income = 1m + c;
            // Grows by 1.7 per car from 10 and is shared by the parts, with the engine taking
            // twice as much: at c = 1 that is 17, and 34 for the engine. The growth is steep and
            // the result must fit an int, so check this when adding many cars.
            var perform = (int)Curve.WholeSignificant(Curve.Geometric(10, 1.7, c), 2);
            // The divisions by 5 and 6 below are whole-number ones, even where a decimal is added,
            // so those values rise in steps: Income_Dollar_Percent is 1 for c from 0 to 5 and
            // becomes 2 at c = 6.
            rows.Add(new carStorage.Item
            {
                ID = Id(FirstCarId + c),
                Buy_Dollar = buy,
                Engine_Up_Dollar = PartPrice(partExp, 1.0),
                R_Intake_Up_Dollar = PartPrice(partExp, 0.8),
                B_Intake_Up_Dollar = PartPrice(partExp, 0.8),
                Body_Up_Dollar = PartPrice(partExp, 0.9),
                Roll_Up_Dollar = PartPrice(partExp, 0.9),
                Roof_Up_Dollar = PartPrice(partExp, 0.7),
                Tire_Up_Dollar = PartPrice(partExp, Pacing.CheapPartWeight),
                Spoiler_Up_Dollar = PartPrice(partExp, 1.2),
                Gear_Up_Dollar = PartPrice(partExp, 1.2),
                Boost_Up_Dollar = PartPrice(partExp, 1.5),
                R_Intake_Income_Dollar = income,
                B_Intake_Income_Dollar = income,
                Body_Income_Dollar = income,
                Roll_Income_Dollar = income,
                Roof_Income_Dollar = income,
                Tire_Income_Dollar = income,
                Spoiler_Income_Dollar = income,
                Gear_Income_Dollar = income,
                Boost_Income_Dollar = income,
                Engine_Income_Dollar = income * 2,
                Buy_Coin_Evo = 20 + (10 * c),
                Up_Dollar_Percent = 120,
                Engine_Up_Limit = baseCap,
                R_Intake_Up_Limit = baseCap,
                B_Intake_Up_Limit = baseCap,
                Body_Up_Limit = baseCap,
                Roll_Up_Limit = baseCap,
                Roof_Up_Limit = baseCap,
                Tire_Up_Limit = baseCap,
                Spoiler_Up_Limit = baseCap,
                Gear_Up_Limit = baseCap,
                Boost_Up_Limit = baseCap,
                Engine_Stat_Default = Pacing.FirstCarTopSpeed + (25 * c),
                R_Intake_Stat_Default = 50 + (3 * c),
                B_Intake_Stat_Default = 60 + (3 * c),
                Body_Stat_Default = 20,
                Roll_Stat_Default = Pacing.Durability,
                Roof_Stat_Default = Pacing.FirstCarBottomSpeed + (20 * c),
                Tire_Stat_Default = 1500,
                Spoiler_Stat_Default = 3000 + (100 * c),
                Gear_Stat_Default = 20000 - (200 * c),
                Boost_Stat_Default = 20000 + (150 * c),
                Engine_Stat_Plus = 5 + (c / 6),
                R_Intake_Stat_Plus = 2,
                B_Intake_Stat_Plus = 2,
                Body_Stat_Plus = 0,
                // Later cars hold more wear and brake less, so a car at its limits runs a late cup's longer
                // races without a pit and holds the late fields through the braking sections.
                Roll_Stat_Plus = 1 + (c / 6),
                Roof_Stat_Plus = 5 + (c / 5),
                Tire_Stat_Plus = -40,
                Spoiler_Stat_Plus = 150,
                Gear_Stat_Plus = -300,
                Boost_Stat_Plus = 300,
                Engine_Up_Limit_1 = baseCap,
                R_Intake_Up_Limit_1 = baseCap,
                B_Intake_Up_Limit_1 = baseCap,
                Body_Up_Limit_1 = 8,
                Roll_Up_Limit_1 = baseCap,
                Roof_Up_Limit_1 = baseCap,
                Tire_Up_Limit_1 = 15,
                Spoiler_Up_Limit_1 = baseCap,
                Gear_Up_Limit_1 = 15,
                Boost_Up_Limit_1 = baseCap,
                Class_D_Plus_Exp = 0,
                Class_C_Plus_Exp = 10,
                Class_B_Plus_Exp = 20,
                Class_A_Plus_Exp = 35,
                Class_S_Plus_Exp = 50,
                Class_SS_Plus_Exp = 75,
                Up_MultiNum = 2,
                Class_D_Plus = 1f,
                Class_C_Plus = 1.1f,
                Class_B_Plus = 1.2f,
                Class_A_Plus = 1.35f,
                Class_S_Plus = 1.5f,
                Class_SS_Plus = 1.75f,
                Performance_1 = 100 + (10 * c),
                Performance_2 = 10L * (c + 1),
                Buy_Dollar_X = buyX,
                Income_Dollar_Percent = 1m + (c / 6),
                Engine_Stat_Perform = perform * 2,
                R_Intake_Stat_Perform = perform,
                B_Intake_Stat_Perform = perform,
                Body_Stat_Perform = perform,
                Roll_Stat_Perform = perform,
                Roof_Stat_Perform = perform,
                Tire_Stat_Perform = perform,
                Spoiler_Stat_Perform = perform,
                Gear_Stat_Perform = perform,
                Boost_Stat_Perform = perform,
            });
        }

        return rows;
    }

    /// <summary>Class rows 3500 to 3505 ("D" to "SS"). Each bound meets the next class's, so no cube total falls between classes.</summary>
    public static List<carStorage.classItem> CarClasses()
    {
        // Each class takes its lower bound from the entry before its own, so the values must stay
        // in ascending order. The third class runs from 100 to 1,000, while the first has both
        // bounds at 0.
        double[] upperBounds = [0, 100, 1_000, 10_000, 100_000, 1e15];
        int[] speedBonus = [0, 4, 8, 12, 16, 20];
        var rows = new List<carStorage.classItem>();
        for (var k = 0; k < ClassRows; k++)
        {
            rows.Add(new carStorage.classItem
            {
                ID = Id(FirstClassRowId + k),
                Cube_Min = k == 0 ? 0 : upperBounds[k - 1],
                Cube_Max = upperBounds[k],
                MaxSpeed_Add = speedBonus[k],
            });
        }

        return rows;
    }

    /// <summary>
    /// Makes one row per crew, following the same pattern as Cars: shared values first, then a row
    /// in which the members differ mainly by price weight.
    /// </summary>
    public static List<crewStorage.Item> Crews()
    {
        var rows = new List<crewStorage.Item>();
        for (var k = 0; k < Pacing.Crews; k++)
        {
            // The base for the members' upgrade prices, starting from twice the first part's exp.
            // The weights below make the driver the dearest at 1.2 and the gas member the cheapest
            // at 0.7.
            var skillExp = Curve.Geometric(Pacing.FirstPartExp * 2, Pacing.CrewGrowth, k);
            // The first crew is free, so the curve's index 0 belongs to the second crew.
            var price = k == 0 ? 0m : Curve.WholeSignificant(Curve.Geometric(Pacing.SecondCrewDollars, Pacing.CrewGrowth, k - 1), 3);
            var (buy, buyX) = Curve.MantissaAndMultiplier(price);
            // This cap and NutGageSpeed_1 both grow with k, and their product over five members
            // must stay under the 4 s of the nut game. At k = 0 it is 75 levels × 0.004 = 0.3 s
            // and at k = 9 it is 300 × 0.013 = 3.9 s, but k = 10 would give 4.55 s. Check it
            // before raising the cap, the speed or the number of crews.
            var cap = 15 + (5 * k);
            var income = 1m + (2 * k);
            rows.Add(new crewStorage.Item
            {
                ID = Id(FirstCrewId + k),
                Value = k + 1,
                Pit_Bonus = 5 * k,
                Up_Dollar_Percent = 1000,
                Chief_Up_Limint = cap,
                Driver_Up_Limint = cap,
                Jack_Up_Limint = cap,
                Tire_Up_Limint = cap,
                Gas_Up_Limint = cap,
                Chief_Stat_Default = 1000 + (50 * k),
                Driver_Stat_Default = 1000 + (50 * k),
                Jack_Stat_Default = 1000 + (50 * k),
                Tire_Stat_Default_1 = 1000 + (50 * k),
                Tire_Stat_Default_2 = 800 + (40 * k),
                Gas_Stat_Default = 1000 + (50 * k),
                Chief_Stat_Plus = 12,
                Driver_Stat_Plus = 12,
                Jack_Stat_Plus = 12,
                Tire_Stat_Plus_1 = 12,
                Tire_Stat_Plus_2 = 10,
                Gas_Stat_Plus = 12,
                Up_MultiNum = 2,
                Performance_1 = 100 + (15 * k),
                Chief_Income_Dollar = income,
                Driver_Income_Dollar = income,
                Jack_Income_Dollar = income,
                Tire_Income_Dollar = income,
                Gas_Income_Dollar = income,
                Chief_Up_Dollar = PartPrice(skillExp, 1.0),
                Driver_Up_Dollar = PartPrice(skillExp, 1.2),
                Jack_Up_Dollar = PartPrice(skillExp, 0.8),
                Tire_Up_Dollar = PartPrice(skillExp, 0.9),
                Gas_Up_Dollar = PartPrice(skillExp, 0.7),
                Buy_Dollar = buy,
                Performance_2 = 20L * (k + 1),
                Buy_Dollar_X = buyX,
                Income_Dollar_Percent = 1m + (k / 3),

                // The nut game allows 4 s less this × the crew's summed levels, so even five capped members stay below 4 s.
                NutGageSpeed_1 = Curve.Float(0.004 + (0.001 * k), 3),
                Speech_ID = TextIds.CrewSpeech(FirstCrewId + k),
            });
        }

        return rows;
    }

    /// <summary>
    /// The three arrays run in parallel, one entry per sponsor, and the length of coins drives the
    /// loop. A new sponsor needs an entry in each, or the shorter array throws.
    /// </summary>
    public static List<sponStorage.Item> Sponsors()
    {
        int[] coins = [10, 20, 35, 50, 80];
        int[] hours = [1, 1, 2, 2, 3];
        float[] bonus = [1.1f, 1.2f, 1.35f, 1.5f, 1.75f];
        var rows = new List<sponStorage.Item>();
        for (var k = 0; k < coins.Length; k++)
        {
            // Hours are stored as seconds, so 2 becomes 7200. The bonus factor also gives a whole
            // percentage, 1.35 becoming 35; the rounding removes the small error that float
            // arithmetic leaves.
            rows.Add(new sponStorage.Item
            {
                ID = Id(FirstSponsorId + k),
                Buy_Coin = coins[k],
                Contract_Period_Coin = hours[k] * 3600,
                C_Stat_Add_Dollar = bonus[k],
                Performance_1 = (float)Math.Round((bonus[k] - 1) * 100),
            });
        }

        return rows;
    }

    /// <summary>A base upgrade price in exp, with three significant digits.</summary>
    private static decimal PartPrice(double baseExp, double weight) => Curve.WholeSignificant(baseExp * weight, 3);

    /// <summary>
    /// The invariant culture keeps the id text independent of the regional settings of the machine
    /// that makes the tables.
    /// </summary>
    public static string Id(int id) => id.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
