namespace Yorbline.Game;

/// <summary>The event levels and their AI opponents, ids 9000 to 9023.</summary>
public sealed class AIStorage : TableStorage<AIStorage.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "aiTable";

    public static AIStorage? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(AIStorage));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.AiRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public int LEVEL;
        public int Crew;
        public int Car;
        public int Chief_LV;
        public int Driver_LV;
        public int Jack_LV;
        public int Tire__LV1;
        public int Tire_LV2;
        public int Gas_LV;
        public int Engine_LV;
        public int R_Intake_LV;
        public int Body_LV;
        public int Roll_LV;
        public int B_Intake_LV;
        public int Roof_LV;
        public int Tire_LV;
        public int Spoiler_LV;
        public int Gear_LV;
        public int Boost_LV;
        public int DragTime;
        public int CityTime;
        public int R_Nut_Num_Old;
        public int AI_Class;
        public long R_Nut_Num;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
