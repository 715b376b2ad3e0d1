namespace Yorbline.Game;

/// <summary>The achievement steps, 7000 + 100 per line + step.</summary>
public sealed class AchieveStorage : TableStorage<AchieveStorage.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "achieveTable";

    public static AchieveStorage? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(AchieveStorage));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.AchievementRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public int A_Number;
        public int Mission_Type;
        public int Mission_Num;
        public int Reward_Type;
        public int Quest_Reward;
        public string ID_Google = string.Empty;
        public string ID_Apple = string.Empty;
        public double Reward_Num;
        public double Mission_Goal;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
