namespace Yorbline.Game;

/// <summary>
/// The loader of the eleven main game-data tables: the start scene gives it their texts, and start-up asks it
/// once to fill the tables. A table that can't be read ends the load with its error set, naming
/// the table and row, so start-up can stop instead of waiting for tables that never come.
/// </summary>
public sealed class TableManager : TableLoaderComponent<TableManager>
{
    public string? CarTable;
    public string? CarClassTable;
    public string? CrewTable;
    public string? TrackTable;
    public string? EpicTable;
    public string? matTable;
    public string? shopTable;
    public string? sponTable;
    public string? aiTable;
    public string? achieveTable;
    public string? amountTable;

    /// <summary>Releases the table texts; only the row maps stay.</summary>
    public void ClearTable()
    {
        CarTable = null;
        CarClassTable = null;
        CrewTable = null;
        TrackTable = null;
        EpicTable = null;
        matTable = null;
        shopTable = null;
        sponTable = null;
        aiTable = null;
        achieveTable = null;
        amountTable = null;
    }

    /// <summary>Fills the main tables, then seeds a fresh player's achievement lines from them.</summary>
    protected override void Load(ITableSource source) => TableLoad.LoadMain(source, SeedAchievementLines);

    /// <summary>The texts go once the tables are built from them.</summary>
    protected override void OnLoaded() => ClearTable();

    /// <summary>
    /// Seeds a fresh player's eight achievement lines (the first target still -1) from the rows of their
    /// current steps; lines with progress keep it.
    /// </summary>
    private static void SeedAchievementLines()
    {
        var lines = myRes.instance?.mRes.mAchieve.listSub;
        if (lines is not { Count: > 0 } || lines[0].mTarget != -1)
        {
            return;
        }

        foreach (var line in lines.Take(AchieveInfo.ChainCount))
        {
            var row = AchieveStorage.Get(line.currentid);
            line.unlock = false;
            line.breward = false;
            line.bComplete = false;
            line.mCount = 0;
            line.mTarget = row.Mission_Goal;
            line.rType = row.Reward_Type;
            line.reward = row.Reward_Num;
        }
    }

    protected override string? TextOf(string tableName) => tableName switch
    {
        carStorage.TextName => CarTable,
        carStorage.ClassTextName => CarClassTable,
        crewStorage.TextName => CrewTable,
        trackStorage.TextName => TrackTable,
        epicStorage.TextName => EpicTable,
        epicStorage.MatTextName => matTable,
        shopStorage.TextName => shopTable,
        sponStorage.TextName => sponTable,
        AIStorage.TextName => aiTable,
        AchieveStorage.TextName => achieveTable,
        AmountStorage.TextName => amountTable,
        _ => null,
    };
}
