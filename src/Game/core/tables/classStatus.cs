namespace Yorbline.Game;

/// <summary>The PVP car classes, ids 3500 to 3505.</summary>
public sealed class classStatus : TableStorage<classStatus.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "pvpCarClassTable";

    public static classStatus? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(classStatus));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.PvpClassRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public int Model;
        public float Class_add_Min;
        public float Class_minus_Min;
        public int Class_add_Max;
        public int Class_minus_Max;
        public float Con_Bronze_Percent;
        public float Con_Silver_Percent;
        public float Con_Gold_Percent;
        public float Con_Bronze_Price;
        public float Con_Silver_Price;
        public int Con_Gold_Price;
        public int Evocube_Percent_D;
        public int Evocube_Percent_Add;
        public int EvoPrice;
        public int EvoPrice_X;
        public int EvoPrice_V;
        public float Copose_D;
        public float Copose_C;
        public float Copose_B;
        public float Copose_A;
        public float Copose_S;
        public float Copose_SS;
        public float Add_Percent;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
