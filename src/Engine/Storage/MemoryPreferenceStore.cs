namespace Yorbline.Engine.Storage;

/// <summary>A preference store that lives only in memory, for tests and tools.</summary>
public sealed class MemoryPreferenceStore : PreferenceStoreBase
{
    /// <summary>How many times the store has been saved.</summary>
    public int SaveCount { get; private set; }

    /// <summary>Every stored value by key, as a file store would write them.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Contents => Values;

    /// <summary>A store holding the given values, as read from a file.</summary>
    internal static MemoryPreferenceStore From(IEnumerable<KeyValuePair<string, PreferenceValue>> values)
    {
        var store = new MemoryPreferenceStore();
        store.Replace(values);
        return store;
    }

    /// <inheritdoc/>
    public override SaveResult Save()
    {
        SaveCount++;
        return SaveResult.Success;
    }
}
