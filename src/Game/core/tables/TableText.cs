using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using System.Text.RegularExpressions;

namespace Yorbline.Game;

/// <summary>Reads a table text (one JSON array of flat rows) into a row map.</summary>
internal static partial class TableText
{
    private const string WrapperStart = "{ \"Data\" : ";
    private const string WrapperEnd = "}";

    /// <summary>
    /// Parses the text wrapped as the <c>Data</c> member of the table's collection type and adds the rows
    /// in text order. A row that fails stops the load; the rows before it stay in the map.
    /// </summary>
    public static void Fill<TCollection, TRow>(
        Dictionary<string, TRow> map,
        string tableName,
        string text,
        JsonTypeInfo<TCollection> typeInfo,
        Func<TCollection, List<TRow>?> rowsOf,
        Action<TRow>? afterAdd = null)
        where TRow : TableRow
    {
        var rows = Parse(tableName, text, typeInfo, rowsOf);
        foreach (var row in rows)
        {
            if (!map.TryAdd(row.ID, row))
            {
                throw new TableLoadException(tableName, row.ID, "a second row has the same ID.");
            }

            afterAdd?.Invoke(row);
        }
    }

    private static List<TRow> Parse<TCollection, TRow>(
        string tableName,
        string text,
        JsonTypeInfo<TCollection> typeInfo,
        Func<TCollection, List<TRow>?> rowsOf)
    {
        TCollection? collection;
        try
        {
            collection = JsonSerializer.Deserialize(WrapperStart + text + WrapperEnd, typeInfo);
        }
        catch (JsonException error)
        {
            throw new TableLoadException(tableName, BlamedRow(text, error.Path), error.Message, error);
        }

        var rows = collection is null ? null : rowsOf(collection);
        if (rows is null || rows.Any(row => row is null))
        {
            throw new TableLoadException(tableName, null, "the text must be one JSON array of row objects.");
        }

        return rows;
    }

    /// <summary>Names the row a parse error points into: its ID text when readable, else its position.</summary>
    private static string? BlamedRow(string text, string? path)
    {
        var match = path is null ? null : RowIndexPattern().Match(path);
        if (match is null || !match.Success)
        {
            return null;
        }

        var index = int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture);
        var position = "#" + (index + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            using var document = JsonDocument.Parse(text);
            var row = document.RootElement[index];
            return row.TryGetProperty("ID", out var id) ? $"{id} ({position})" : position;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or IndexOutOfRangeException)
        {
            return position;
        }
    }

    [GeneratedRegex(@"^\$\.Data\[(\d+)\]")]
    private static partial Regex RowIndexPattern();
}
