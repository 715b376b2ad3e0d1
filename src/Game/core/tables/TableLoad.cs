namespace Yorbline.Game;

/// <summary>
/// Fills the game-data tables from their texts in a fixed order. The loader components call this once at
/// start-up; a table that can't be read stops the load with a <see cref="TableLoadException"/> that
/// start-up shows, and the tables after it stay empty.
/// </summary>
public static class TableLoad
{
    /// <summary>
    /// Loads the eleven main tables. <paramref name="seedAchievements"/> runs right after the achievement
    /// table, so that a fresh player record can take its eight targets from it before the amounts load.
    /// </summary>
    public static void LoadMain(ITableSource source, Action? seedAchievements = null)
    {
        carStorage.instance ??= new carStorage();
        crewStorage.instance ??= new crewStorage();
        trackStorage.instance ??= new trackStorage();
        epicStorage.instance ??= new epicStorage();
        shopStorage.instance ??= new shopStorage();
        sponStorage.instance ??= new sponStorage();
        AIStorage.instance ??= new AIStorage();
        AchieveStorage.instance ??= new AchieveStorage();
        AmountStorage.instance ??= new AmountStorage();

        carStorage.instance.SetDataFile(Text(source, carStorage.TextName));
        carStorage.instance.SetDataClassFile(Text(source, carStorage.ClassTextName));
        crewStorage.instance.SetDataFile(Text(source, crewStorage.TextName));
        trackStorage.instance.SetDataFile(Text(source, trackStorage.TextName));
        epicStorage.instance.SetDataFile(Text(source, epicStorage.TextName));
        epicStorage.instance.setMatDataFile(Text(source, epicStorage.MatTextName));
        shopStorage.instance.SetDataFile(Text(source, shopStorage.TextName));
        sponStorage.instance.SetDataFile(Text(source, sponStorage.TextName));
        AIStorage.instance.SetDataFile(Text(source, AIStorage.TextName));
        AchieveStorage.instance.SetDataFile(Text(source, AchieveStorage.TextName));
        SeedAchievements(seedAchievements);
        AmountStorage.instance.SetDataFile(Text(source, AmountStorage.TextName));
    }

    /// <summary>Loads the three PVP tables; a second load replaces the PVP car rows.</summary>
    public static void LoadPvp(ITableSource source)
    {
        carStatus.instance ??= new carStatus();
        classStatus.instance ??= new classStatus();
        pvpraceStatus.instance ??= new pvpraceStatus();

        carStatus.instance.SetDataFile(Text(source, carStatus.TextName));
        classStatus.instance.SetDataFile(Text(source, classStatus.TextName));
        pvpraceStatus.instance.SetDataFile(Text(source, pvpraceStatus.TextName));
    }

    /// <summary>Drops every table object, as a new game starts.</summary>
    public static void Clear()
    {
        carStorage.instance = null;
        crewStorage.instance = null;
        trackStorage.instance = null;
        epicStorage.instance = null;
        shopStorage.instance = null;
        sponStorage.instance = null;
        AIStorage.instance = null;
        AchieveStorage.instance = null;
        AmountStorage.instance = null;
        carStatus.instance = null;
        classStatus.instance = null;
        pvpraceStatus.instance = null;
    }

    /// <summary>A text that isn't shipped stops the load, instead of leaving every later lookup to fail.</summary>
    private static string Text(ITableSource source, string tableName) =>
        source.GetTableText(tableName) ?? throw new TableLoadException(tableName, null, "the table text is missing.");

    private static void SeedAchievements(Action? seedAchievements)
    {
        try
        {
            seedAchievements?.Invoke();
        }
        catch (TableRowNotFoundException missing)
        {
            var step = missing.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            throw new TableLoadException(AchieveStorage.TextName, step, "an achievement line points to a step with no row.", missing);
        }
    }
}
