using System.Globalization;
using System.Numerics;
using System.Text.Json.Serialization;

namespace Yorbline.Game;

/// <summary>The track ladder, ids 1000 to 1104.</summary>
public sealed class trackStorage : TableStorage<trackStorage.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "TrackTable";

    public static trackStorage? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(trackStorage));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.TrackRows, collection => collection.Data, DeriveBigColumns);
    }

    /// <summary>The reward and lap exp are kept as big integers; both columns must be whole numbers.</summary>
    private static void DeriveBigColumns(Item row)
    {
        row.RewardD1Big = WholeNumber(row, nameof(Item.strReward_D1), row.strReward_D1);
        row.LapExpBig = WholeNumber(row, nameof(Item.strLap_Exp), row.strLap_Exp);
    }

    private static BigInteger WholeNumber(Item row, string column, decimal value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture);
        if (!BigInteger.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var whole))
        {
            throw new TableLoadException(TextName, row.ID, $"{column} must be a whole number, not {digits}.");
        }

        return whole;
    }

    public sealed class Item : TableRow
    {
        public int Track_ID;
        public int Rotation_Num;
        public int Accel_Poin_1;
        public int Accel_Poin_2;
        public int Accel_Poin_3;
        public int Accel_Poin_4;
        public int Brake_Poin_1;
        public int Brake_Poin_2;
        public int Brake_Poin_3;
        public int Brake_Poin_4;
        public int Start_Poin_1;
        public int Value;
        public string Type_img = string.Empty;
        public int Speed_Min;
        public int Speed_Max;
        public int Speed_Accel;
        public int Speed_Decel;
        public float Speed_Add;
        public float Value_Ref_Correct;
        public float Lap_Mile;
        public int Income_Cube;
        public int Income_Cube_Percent;
        public int Income_Cube_MultiNum;
        public int FinishCam_Point;
        public int Durability_Add;
        public decimal strReward_D1;
        public decimal strLap_Exp;
        public decimal Audience_Dollar;
        public decimal Value_Ref;
        public float AI_Pitstop_Speed;
        public float MyCar_Pitstop_Speed;
        public float AI_Pitstop_Time;
        public int AI_Pitstop_Lap;
        public int AI_Class;
        [JsonIgnore]
        public BigInteger RewardD1Big;
        [JsonIgnore]
        public BigInteger LapExpBig;
        public double Performance_All;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
