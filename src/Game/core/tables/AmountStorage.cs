namespace Yorbline.Game;

/// <summary>The price factors of epic parts and materials by level, ids 9000 + level.</summary>
public sealed class AmountStorage : TableStorage<AmountStorage.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "amountTable";

    public static AmountStorage? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(AmountStorage));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.AmountRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public float D_4005;
        public float D_4006;
        public float M_4135;
        public float M_4136;
        public float M_4137;
        public float M_4138;
        public float M_4139;
        public float M_4140;
        public float M_4141;
        public float M_4142;
        public float M_4143;
        public float M_4144;
        public float M_4145;
        public float M_4146;
        public float M_4147;
        public float M_4148;
        public float M_4149;
        public float M_4150;
        public float M_4151;
        public float M_4152;
        public float M_4153;
        public float M_4154;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
