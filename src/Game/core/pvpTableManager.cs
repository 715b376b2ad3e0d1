namespace Yorbline.Game;

/// <summary>The loader of the three PVP tables: PVP cars, PVP classes and PVP leagues. Nothing waits for it.</summary>
public sealed class pvpTableManager : TableLoaderComponent<pvpTableManager>
{
    public string? CarTable;
    public string? CarClassTable;
    public string? pvpRewardTable;

    /// <summary>Fills the three PVP tables in their fixed order.</summary>
    protected override void Load(ITableSource source) => TableLoad.LoadPvp(source);

    // The texts stay after the load: a second load replaces the PVP car rows from them.
    protected override string? TextOf(string tableName) => tableName switch
    {
        carStatus.TextName => CarTable,
        classStatus.TextName => CarClassTable,
        pvpraceStatus.TextName => pvpRewardTable,
        _ => null,
    };
}
