using System.Collections;

namespace Yorbline.Game;

/// <summary>
/// Base of the components that load a set of game-data tables from the texts the start scene gives them.
/// There is one loader of each kind, reached through <see cref="instance"/>; a table that can't be read ends
/// the load with <see cref="LoadError"/> set, naming the table and row.
/// </summary>
public abstract class TableLoaderComponent<T> : Engine.Scenes.Component
    where T : TableLoaderComponent<T>
{
    static TableLoaderComponent() => StaticState.Register(static () =>
    {
        instance = null;
        initialized = false;
        LoadError = null;
    });

    /// <summary>The loader; set when it wakes, cleared when it is destroyed.</summary>
    public static T? instance { get; private set; }

    /// <summary>True once the tables are loaded.</summary>
    public static bool initialized { get; private set; }

    /// <summary>Why the load stopped, or null while it has not failed.</summary>
    public static TableLoadException? LoadError { get; private set; }

    /// <summary>Starts the load; nothing happens when no loader exists.</summary>
    public static void Initialize()
    {
        if (instance is null)
        {
            return;
        }

        instance.StartRoutine(nameof(LoadTables), instance.LoadTables());
    }

    /// <summary>Loads every table of this loader in its fixed order, all within one call.</summary>
    public void InitializeStorageLink()
    {
        try
        {
            Load(new LoaderTexts(TextOf));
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

    /// <summary>Fills this loader's tables from the given texts.</summary>
    protected abstract void Load(ITableSource source);

    /// <summary>The text this loader was given for the named table, or null.</summary>
    protected abstract string? TextOf(string tableName);

    /// <summary>Runs once the tables loaded without an error, before <see cref="initialized"/> is set.</summary>
    protected virtual void OnLoaded()
    {
    }

    protected override void Awake()
    {
        initialized = false;
        LoadError = null;
        instance = (T)this;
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

        OnLoaded();
        initialized = true;
    }
}

/// <summary>The texts a loader component was given, handed to the table load by name.</summary>
internal sealed class LoaderTexts(Func<string, string?> textOf) : ITableSource
{
    public string? GetTableText(string tableName) => textOf(tableName);
}
