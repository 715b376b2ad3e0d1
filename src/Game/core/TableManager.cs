using System.Collections;

namespace Yorbline.Game;

/// <summary>
/// The loader of the eleven main game-data tables: the start scene gives it their texts, and start-up asks it
/// once to fill the tables. A table that can't be read ends the load with <see cref="LoadError"/> set, naming
/// the table and row, so start-up can stop instead of waiting for tables that never come.
/// </summary>
public sealed class TableManager : Engine.Scenes.Component
{
    static TableManager() => StaticState.Register(static () =>
    {
        instance = null;
        initialized = false;
        LoadError = null;
    });

    /// <summary>The loader; set when it wakes, cleared when it is destroyed.</summary>
    public static TableManager? instance { get; private set; }

    /// <summary>True once the main tables are loaded and their texts released.</summary>
    public static bool initialized { get; private set; }

    /// <summary>Why the main load stopped, or null while it has not failed.</summary>
    public static TableLoadException? LoadError { get; private set; }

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

    /// <summary>Starts the main load; nothing happens when no loader exists.</summary>
    public static void Initialize()
    {
        if (instance is null)
        {
            return;
        }

        instance.StartRoutine(nameof(LoadTables), instance.LoadTables());
    }

    /// <summary>Loads every main table in its fixed order, all within one call.</summary>
    public void InitializeStorageLink()
    {
        try
        {
            TableLoad.LoadMain(new LoaderTexts(TextOf), SeedAchievementLines);
        }
        catch (TableLoadException error)
        {
            LoadError = error;
            Runtime.Log.Error(error.Message);
        }
    }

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

    /// <summary>Runs the load and waits one frame before it ends.</summary>
    public IEnumerator InitializeStorageSetFile()
    {
        InitializeStorageLink();
        yield return null;
    }

    protected override void Awake()
    {
        initialized = false;
        LoadError = null;
        instance = this;
    }

    protected override void Start() => Runtime.MarkPersistent(Owner);

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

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

    private IEnumerator LoadTables()
    {
        yield return InitializeStorageSetFile();
        if (LoadError is not null)
        {
            yield break;
        }

        ClearTable();
        initialized = true;
    }

    private string? TextOf(string tableName) => tableName switch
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

/// <summary>The texts a loader component was given, handed to the table load by name.</summary>
internal sealed class LoaderTexts(Func<string, string?> textOf) : ITableSource
{
    public string? GetTableText(string tableName) => textOf(tableName);
}
