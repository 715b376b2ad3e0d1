using System.Collections;

namespace Yorbline.Game;

/// <summary>The loader of the three PVP tables: PVP cars, PVP classes and PVP leagues. Nothing waits for it.</summary>
public sealed class pvpTableManager : Engine.Scenes.Component
{
    static pvpTableManager() => StaticState.Register(static () =>
    {
        instance = null;
        initialized = false;
        LoadError = null;
    });

    /// <summary>The loader; set when it wakes, cleared when it is destroyed.</summary>
    public static pvpTableManager? instance { get; private set; }

    /// <summary>True once the PVP tables are loaded.</summary>
    public static bool initialized { get; private set; }

    /// <summary>Why the PVP load stopped, or null while it has not failed.</summary>
    public static TableLoadException? LoadError { get; private set; }

    public string? CarTable;
    public string? CarClassTable;
    public string? pvpRewardTable;

    /// <summary>Starts the PVP load; nothing happens when no loader exists.</summary>
    public static void Initialize()
    {
        if (instance is null)
        {
            return;
        }

        instance.StartRoutine(nameof(LoadTables), instance.LoadTables());
    }

    /// <summary>Loads the three PVP tables in their fixed order.</summary>
    public void InitializeStorageLink()
    {
        try
        {
            TableLoad.LoadPvp(new LoaderTexts(TextOf));
        }
        catch (TableLoadException error)
        {
            LoadError = error;
            Runtime.Log.Error(error.Message);
        }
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

    private IEnumerator LoadTables()
    {
        yield return InitializeStorageSetFile();
        if (LoadError is not null)
        {
            yield break;
        }

        // The texts stay: a second load replaces the PVP car rows from them.
        initialized = true;
    }

    private string? TextOf(string tableName) => tableName switch
    {
        carStatus.TextName => CarTable,
        classStatus.TextName => CarClassTable,
        pvpraceStatus.TextName => pvpRewardTable,
        _ => null,
    };
}
