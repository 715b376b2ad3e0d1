namespace Yorbline.Game;

/// <summary>The sponsors, ids 5001 to 5005; 5000 means none and has no row.</summary>
public sealed class sponStorage : TableStorage<sponStorage.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "sponTable";

    public static sponStorage? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(sponStorage));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.SponsorRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public int Buy_Coin;
        public int Contract_Period_Coin;
        public float C_Stat_Add_Dollar;
        public float Performance_1;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
