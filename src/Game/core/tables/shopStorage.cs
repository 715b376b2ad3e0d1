namespace Yorbline.Game;

/// <summary>The shop items: timed boosts, dollar offers, coin packs and upgradable coin items.</summary>
public sealed class shopStorage : TableStorage<shopStorage.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "shopTable";

    public static shopStorage? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(shopStorage));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.ShopRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public int Item_Period;
        public int Item_Stat;
        public int Up_Unit_Ratio;
        public int Recharge_no;
        public int Bonus;
        public int Item_Multi;
        public int Item_Add;
        public int Upgrade_MAX;
        public string Cash_d = string.Empty;
        public string Cash_won = string.Empty;
        public string Cash_r = string.Empty;
        public string Cash_w = string.Empty;
        public string Cash_y = string.Empty;
        public string Chah_e = string.Empty;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
