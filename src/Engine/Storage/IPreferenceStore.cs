namespace Yorbline.Engine.Storage;

/// <summary>A key-value store of small settings and saved records, kept in the invariant culture.</summary>
public interface IPreferenceStore
{
    /// <summary>True when a value of any kind is stored under the key.</summary>
    bool HasKey(string key);

    /// <summary>The text stored under the key, or the fallback when there is none or it is not text.</summary>
    string GetString(string key, string fallback = "");

    /// <summary>Stores a text under the key, replacing any value there.</summary>
    void SetString(string key, string value);

    /// <summary>The whole number stored under the key, or the fallback when there is none or it is not one.</summary>
    int GetInt(string key, int fallback = 0);

    /// <summary>Stores a whole number under the key, replacing any value there.</summary>
    void SetInt(string key, int value);

    /// <summary>The number stored under the key, or the fallback when there is none or it is not one.</summary>
    float GetFloat(string key, float fallback = 0f);

    /// <summary>Stores a number under the key, replacing any value there.</summary>
    void SetFloat(string key, float value);

    /// <summary>Removes the value under the key, if any.</summary>
    void DeleteKey(string key);

    /// <summary>Removes every value.</summary>
    void DeleteAll();

    /// <summary>Writes the store to where it lives; the result says whether that worked.</summary>
    SaveResult Save();
}
