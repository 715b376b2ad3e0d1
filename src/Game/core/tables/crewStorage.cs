namespace Yorbline.Game;

/// <summary>The pit crews, ids 2000 to 2007.</summary>
public sealed class crewStorage : TableStorage<crewStorage.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "CrewTable";

    public static crewStorage? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(crewStorage));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.CrewRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public int Value;
        public int Pit_Bonus;
        public int Up_Dollar_Percent;
        public int Chief_Up_Limint;
        public int Driver_Up_Limint;
        public int Jack_Up_Limint;
        public int Tire_Up_Limint;
        public int Gas_Up_Limint;
        public int Chief_Stat_Default;
        public int Driver_Stat_Default;
        public int Jack_Stat_Default;
        public int Tire_Stat_Default_1;
        public int Tire_Stat_Default_2;
        public int Gas_Stat_Default;
        public int Chief_Stat_Plus;
        public int Driver_Stat_Plus;
        public int Jack_Stat_Plus;
        public int Tire_Stat_Plus_1;
        public int Tire_Stat_Plus_2;
        public int Gas_Stat_Plus;
        public int Up_MultiNum;
        public float Performance_1;
        public decimal Chief_Income_Dollar;
        public decimal Driver_Income_Dollar;
        public decimal Jack_Income_Dollar;
        public decimal Tire_Income_Dollar;
        public decimal Gas_Income_Dollar;
        public decimal Chief_Up_Dollar;
        public decimal Driver_Up_Dollar;
        public decimal Jack_Up_Dollar;
        public decimal Tire_Up_Dollar;
        public decimal Gas_Up_Dollar;
        public decimal Buy_Dollar;
        public long Performance_2;
        public decimal Buy_Dollar_X;
        public decimal Income_Dollar_Percent;
        public int Speech_ID;
        public float NutGageSpeed_1;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
