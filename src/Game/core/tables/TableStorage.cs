using System.Globalization;

namespace Yorbline.Game;

/// <summary>A game-data table: its rows keyed by their <c>ID</c> text. Lookups hand out the shared row.</summary>
public abstract class TableStorage<TRow>
    where TRow : TableRow
{
    public Dictionary<string, TRow> dictionary { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// Finds a row by the plain decimal text of its id, so an <c>ID</c> written with leading zeros,
    /// a sign or spaces is never found.
    /// </summary>
    protected static TRow Find(Dictionary<string, TRow>? map, int id, string tableName)
    {
        if (map is not null && map.TryGetValue(id.ToString(CultureInfo.InvariantCulture), out var row))
        {
            return row;
        }

        throw new TableRowNotFoundException(id, tableName);
    }
}
