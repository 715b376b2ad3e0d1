using System.Text.Json;
using System.Text.Json.Serialization;

namespace Yorbline.Game;

/// <summary>
/// Turns a whole record into Base64 text and back. The bytes are UTF-8 JSON of the record's fields with
/// shared references kept, so the fielded car stays the same object as its entry in the car list.
/// </summary>
public static class RecordCodec
{
    /// <summary>The record as Base64 text.</summary>
    public static string Encode<T>(T record)
        where T : class
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(record, typeof(T), RecordJsonContext.Default);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>The record in a Base64 text; throws <see cref="FormatException"/> when the text is not one.</summary>
    public static T Decode<T>(string text)
        where T : class
    {
        try
        {
            var bytes = Convert.FromBase64String(text);
            return JsonSerializer.Deserialize(bytes, typeof(T), RecordJsonContext.Default) as T
                ?? throw new FormatException($"The stored {typeof(T).Name} is empty.");
        }
        catch (Exception ex) when (ex is JsonException or ArgumentException or NotSupportedException)
        {
            throw new FormatException($"The stored {typeof(T).Name} can't be read: {ex.Message}", ex);
        }
    }

    /// <summary>
    /// Load-or-create of one record under a key: a missing key stores the initialised record first; an empty
    /// text keeps the current record; a text that can't be decoded is kept aside, never overwritten before
    /// that, and the last good copy (or the defaults) is used instead.
    /// </summary>
    public static T LoadOrCreate<T>(string key, T current, Action<T> initialise)
        where T : class
    {
        var store = GameStores.Encrypted;
        if (!store.HasKey(key))
        {
            initialise(current);
            store.SetString(key, Encode(current));
        }

        var text = store.GetString(key);
        if (string.IsNullOrEmpty(text))
        {
            return current;
        }

        try
        {
            return Decode<T>(text);
        }
        catch (FormatException damaged)
        {
            GameStores.Recovery.Quarantine(key, text, damaged);
            var good = GameStores.Recovery.LastGoodText(key);
            if (!string.IsNullOrEmpty(good))
            {
                try
                {
                    var restored = Decode<T>(good);
                    store.SetString(key, good);
                    GameStores.Recovery.Recovered(key, true);
                    return restored;
                }
                catch (FormatException)
                {
                    // The backup is damaged too: fall through to the defaults.
                }
            }

            initialise(current);
            GameStores.Recovery.Recovered(key, false);
            return current;
        }
    }
}

/// <summary>The serialiser settings of the saved records.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, ReferenceHandler = JsonKnownReferenceHandler.Preserve)]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(ResourceClass))]
[JsonSerializable(typeof(OtherClass))]
[JsonSerializable(typeof(pvpAccount))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
