namespace Yorbline.Game;

/// <summary>The PVP leagues, ids 8000 to 8017.</summary>
public sealed class pvpraceStatus : TableStorage<pvpraceStatus.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "pvpRewardTable";

    public static pvpraceStatus? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(pvpraceStatus));

    /// <summary>Loads the text once per run; a table that already holds rows keeps them.</summary>
    public void SetDataFile(string text)
    {
        if (dictionary.Count > 0)
        {
            return;
        }

        TableText.Fill(dictionary, TextName, text, TableJson.Default.PvpLeagueRows, collection => collection.Data);
    }

    public sealed class Item : TableRow
    {
        public int LEVEL;
        public int EntryFee_Drag;
        public int EntryFee_City;
        public int WinPoint_Drag;
        public int DefeatPoint_Drag;
        public int DefeatPoint_City;
        public int WinPoint_City;
        public int AI_Min;
        public int AI_Max;
        public int Rank;
        public int Rank_Num;
        public int Rank_File;
        public int Rank_Point;
        public int Unlock_Drag;
        public int Unlock_City;
        public int Rank_Ref_Single;
        public int Rank_Ref;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
