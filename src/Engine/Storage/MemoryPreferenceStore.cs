namespace Yorbline.Engine.Storage;

/// <summary>A preference store that lives only in memory, for tests and tools.</summary>
public sealed class MemoryPreferenceStore : PreferenceStoreBase
{
    /// <summary>How many times the store has been saved.</summary>
    public int SaveCount { get; private set; }

    /// <summary>Every stored value by key, as a file store would write them.</summary>
    public IReadOnlyDictionary<string, PreferenceValue> Contents => Values;

    /// <inheritdoc/>
    public override SaveResult Save()
    {
        SaveCount++;
        return SaveResult.Success;
    }
}
