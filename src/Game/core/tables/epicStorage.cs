namespace Yorbline.Game;

/// <summary>The epic parts (ids 4000 to 4007 and 4050 to 4054) and the materials (ids 4100 to 4169).</summary>
public sealed class epicStorage : TableStorage<epicStorage.Item>
{
    /// <summary>Name of the epic rows' text.</summary>
    public const string TextName = "EpicTable";

    /// <summary>Name of the material rows' text.</summary>
    public const string MatTextName = "matTable";

    public static epicStorage? instance;

    public Dictionary<string, MatItem> matdictionary { get; } = new(StringComparer.Ordinal);

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(epicStorage));

    public static MatItem MatGet(int id)
    {
        if (instance is not null
            && instance.matdictionary.TryGetValue(id.ToString(System.Globalization.CultureInfo.InvariantCulture), out var row))
        {
            return row;
        }

        throw new TableRowNotFoundException(id, nameof(epicStorage));
    }

    /// <summary>Loads the epic rows once per run.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.EpicRows, collection => collection.Data);
    }

    /// <summary>Loads the material rows once per run.</summary>
    public void setMatDataFile(string text)
    {
        if (matdictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(matdictionary, MatTextName, text, TableJson.Default.MaterialRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public int Up_Stat;
        public int Up_Unit;
        public int Up_Price;
        public int Up_Price_Ratio;
        public int Up_Limit;
        public int Up_MultiNum;
        public int Stat_Default;
        public int Stat_Ref;
    }

    public sealed class MatItem : TableRow
    {
        public int Stat_Default;
        public int Up_Stat;
        public int Up_Unit;
        public int Buy_Mat;
        public int Up_Ratio;
        public int Up_Max;
        public int Value;
        public int Img_Name;
        public int Inven_Coin;
        public int Up_MultiNum_Buy;
        public int Unlock_Prestige_Num;
        public int Text_Name;
        public int Text_Description;
        public int Stat_Ref;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }

    public sealed class ItemMatCollection
    {
        public List<MatItem>? Data;
    }
}
