using System.Numerics;
using System.Text.Json.Serialization;

namespace Yorbline.Game;

/// <summary>The garage cars (ids 3000 to 3023) and the car classes (rows 3500 to 3505, class id + 400).</summary>
public sealed class carStorage : TableStorage<carStorage.Item>
{
    /// <summary>Name of the car rows' text.</summary>
    public const string TextName = "CarTable";

    /// <summary>Name of the class rows' text.</summary>
    public const string ClassTextName = "CarClassTable";

    /// <summary>Class id of the lowest class, "D"; the others follow up to 3105, "SS".</summary>
    public const int FirstClassId = 3100;

    /// <summary>Class rows sit at class id + this offset.</summary>
    public const int ClassRowOffset = 400;

    public static carStorage? instance;

    public Dictionary<string, classItem> mClassdictionary { get; } = new(StringComparer.Ordinal);

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(carStorage));

    public static classItem ClassGet(int id)
    {
        if (instance is not null
            && instance.mClassdictionary.TryGetValue(id.ToString(System.Globalization.CultureInfo.InvariantCulture), out var row))
        {
            return row;
        }

        throw new TableRowNotFoundException(id, nameof(carStorage));
    }

    /// <summary>Loads the car rows once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.CarRows, collection => collection.Data);
    }

    /// <summary>Loads the class rows once per run.</summary>
    public void SetDataClassFile(string text)
    {
        if (mClassdictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(mClassdictionary, ClassTextName, text, TableJson.Default.CarClassRows, collection => collection.Data);
    }

    /// <summary>Sets each of the car's ten part level caps to the class allowance plus the part's base cap.</summary>
    public static void setItemLimitLV(int m, int carId)
    {
        var row = Get(carId);
        row.Engine_Up_Limit = m + row.Engine_Up_Limit_1;
        row.R_Intake_Up_Limit = m + row.R_Intake_Up_Limit_1;
        row.B_Intake_Up_Limit = m + row.B_Intake_Up_Limit_1;
        row.Body_Up_Limit = m + row.Body_Up_Limit_1;
        row.Roll_Up_Limit = m + row.Roll_Up_Limit_1;
        row.Roof_Up_Limit = m + row.Roof_Up_Limit_1;
        row.Tire_Up_Limit = m + row.Tire_Up_Limit_1;
        row.Spoiler_Up_Limit = m + row.Spoiler_Up_Limit_1;
        row.Gear_Up_Limit = m + row.Gear_Up_Limit_1;
        row.Boost_Up_Limit = m + row.Boost_Up_Limit_1;
    }

    /// <summary>
    /// The class a cube total earns. Each class row's lower bound is exclusive and its upper bound inclusive.
    /// Totals beyond the unsigned 64-bit range count as its largest value rather than wrapping.
    /// </summary>
    public static int checkCubeClass(BigInteger cubes)
    {
        if (cubes.IsZero)
        {
            return FirstClassId;
        }

        var x = (double)SaturatingUInt64(cubes);
        var firstBoundRow = FirstClassId + 1 + ClassRowOffset;
        if (x < ClassGet(firstBoundRow).Cube_Min)
        {
            return FirstClassId;
        }

        for (var a = 0; a < 4; a++)
        {
            var row = ClassGet(firstBoundRow + a);
            if (row.Cube_Min < x && x <= row.Cube_Max)
            {
                return FirstClassId + 1 + a;
            }
        }

        return x > ClassGet(firstBoundRow + 4).Cube_Min ? FirstClassId + 5 : FirstClassId;
    }

    private static ulong SaturatingUInt64(BigInteger value)
    {
        if (value.Sign < 0)
        {
            return 0;
        }

        return value > ulong.MaxValue ? ulong.MaxValue : (ulong)value;
    }

    public sealed class Item : TableRow
    {
        public decimal Buy_Dollar;
        public decimal Engine_Up_Dollar;
        public decimal R_Intake_Up_Dollar;
        public decimal B_Intake_Up_Dollar;
        public decimal Body_Up_Dollar;
        public decimal Roll_Up_Dollar;
        public decimal Roof_Up_Dollar;
        public decimal Tire_Up_Dollar;
        public decimal Spoiler_Up_Dollar;
        public decimal Gear_Up_Dollar;
        public decimal Boost_Up_Dollar;
        [JsonIgnore]
        public BigInteger Engine_Up_DollarBig;
        [JsonIgnore]
        public BigInteger R_Intake_Up_DollarBig;
        [JsonIgnore]
        public BigInteger B_Intake_Up_DollarBig;
        [JsonIgnore]
        public BigInteger Body_Up_DollarBig;
        [JsonIgnore]
        public BigInteger Roll_Up_DollarBig;
        [JsonIgnore]
        public BigInteger Roof_Up_DollarBig;
        [JsonIgnore]
        public BigInteger Tire_Up_DollarBig;
        [JsonIgnore]
        public BigInteger Spoiler_Up_DollarBig;
        [JsonIgnore]
        public BigInteger Gear_Up_DollarBig;
        [JsonIgnore]
        public BigInteger Boost_Up_DollarBig;
        public decimal R_Intake_Income_Dollar;
        public decimal B_Intake_Income_Dollar;
        public decimal Body_Income_Dollar;
        public decimal Roll_Income_Dollar;
        public decimal Roof_Income_Dollar;
        public decimal Tire_Income_Dollar;
        public decimal Spoiler_Income_Dollar;
        public decimal Gear_Income_Dollar;
        public decimal Boost_Income_Dollar;
        public decimal Engine_Income_Dollar;
        public int Buy_Coin_Evo;
        public int Up_Dollar_Percent;
        public int Engine_Up_Limit;
        public int R_Intake_Up_Limit;
        public int B_Intake_Up_Limit;
        public int Body_Up_Limit;
        public int Roll_Up_Limit;
        public int Roof_Up_Limit;
        public int Tire_Up_Limit;
        public int Spoiler_Up_Limit;
        public int Gear_Up_Limit;
        public int Boost_Up_Limit;
        public int Engine_Stat_Default;
        public int R_Intake_Stat_Default;
        public int B_Intake_Stat_Default;
        public int Body_Stat_Default;
        public int Roll_Stat_Default;
        public int Roof_Stat_Default;
        public int Tire_Stat_Default;
        public int Spoiler_Stat_Default;
        public int Gear_Stat_Default;
        public int Boost_Stat_Default;
        public int Engine_Stat_Plus;
        public int R_Intake_Stat_Plus;
        public int B_Intake_Stat_Plus;
        public int Body_Stat_Plus;
        public int Roll_Stat_Plus;
        public int Roof_Stat_Plus;
        public int Tire_Stat_Plus;
        public int Spoiler_Stat_Plus;
        public int Gear_Stat_Plus;
        public int Boost_Stat_Plus;
        public int Engine_Up_Limit_1;
        public int R_Intake_Up_Limit_1;
        public int B_Intake_Up_Limit_1;
        public int Body_Up_Limit_1;
        public int Roll_Up_Limit_1;
        public int Roof_Up_Limit_1;
        public int Tire_Up_Limit_1;
        public int Spoiler_Up_Limit_1;
        public int Gear_Up_Limit_1;
        public int Boost_Up_Limit_1;
        public int Class_D_Plus_Exp;
        public int Class_C_Plus_Exp;
        public int Class_B_Plus_Exp;
        public int Class_A_Plus_Exp;
        public int Class_S_Plus_Exp;
        public int Class_SS_Plus_Exp;
        public int Up_MultiNum;
        public float Class_D_Plus;
        public float Class_C_Plus;
        public float Class_B_Plus;
        public float Class_A_Plus;
        public float Class_S_Plus;
        public float Class_SS_Plus;
        public float Performance_1;
        public long Performance_2;
        public decimal Buy_Dollar_X;
        public decimal Income_Dollar_Percent;
        public int Engine_Stat_Perform;
        public int R_Intake_Stat_Perform;
        public int B_Intake_Stat_Perform;
        public int Body_Stat_Perform;
        public int Roll_Stat_Perform;
        public int Roof_Stat_Perform;
        public int Tire_Stat_Perform;
        public int Spoiler_Stat_Perform;
        public int Gear_Stat_Perform;
        public int Boost_Stat_Perform;
    }

    public sealed class classItem : TableRow
    {
        public double Cube_Min;
        public double Cube_Max;
        public int MaxSpeed_Add;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }

    public sealed class ClassItemCollection
    {
        public List<classItem>? Data;
    }
}
