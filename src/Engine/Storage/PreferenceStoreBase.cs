using System.Globalization;

namespace Yorbline.Engine.Storage;

/// <summary>The behaviour every preference store shares: typed values in a dictionary, written in the invariant culture.</summary>
public abstract class PreferenceStoreBase : IPreferenceStore
{
    private readonly Dictionary<string, PreferenceValue> values = new(StringComparer.Ordinal);

    /// <summary>Every stored value by key, for the store's own reading and writing.</summary>
    protected IReadOnlyDictionary<string, PreferenceValue> Values => values;

    /// <inheritdoc/>
    public bool HasKey(string key) => values.ContainsKey(key);

    /// <inheritdoc/>
    public string GetString(string key, string fallback = "") =>
        TryGet(key, PreferenceKind.String, out var text) ? text : fallback;

    /// <inheritdoc/>
    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, new PreferenceValue(PreferenceKind.String, value));
    }

    /// <inheritdoc/>
    public int GetInt(string key, int fallback = 0) =>
        TryGet(key, PreferenceKind.Int, out var text)
        && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? number
            : fallback;

    /// <inheritdoc/>
    public void SetInt(string key, int value) =>
        Set(key, new PreferenceValue(PreferenceKind.Int, value.ToString(CultureInfo.InvariantCulture)));

    /// <inheritdoc/>
    public float GetFloat(string key, float fallback = 0f) =>
        TryGet(key, PreferenceKind.Float, out var text)
        && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            ? number
            : fallback;

    /// <inheritdoc/>
    public void SetFloat(string key, float value) =>
        Set(key, new PreferenceValue(PreferenceKind.Float, value.ToString("R", CultureInfo.InvariantCulture)));

    /// <inheritdoc/>
    public void DeleteKey(string key) => values.Remove(key);

    /// <inheritdoc/>
    public void DeleteAll() => values.Clear();

    /// <inheritdoc/>
    public abstract SaveResult Save();

    /// <summary>Replaces every value with the given ones, as when a store is read back.</summary>
    protected void Replace(IEnumerable<KeyValuePair<string, PreferenceValue>> entries)
    {
        values.Clear();
        foreach (var (key, value) in entries)
        {
            values[key] = value;
        }
    }

    private bool TryGet(string key, PreferenceKind kind, out string text)
    {
        if (values.TryGetValue(key, out var value) && value.Kind == kind)
        {
            text = value.Text;
            return true;
        }

        text = "";
        return false;
    }

    private void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        values[key] = value;
    }
}
