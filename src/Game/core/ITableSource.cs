namespace Yorbline.Game;

/// <summary>Hands out the JSON text of a game-data table by its name.</summary>
public interface ITableSource
{
    /// <summary>The table's text, or null when no such table is shipped.</summary>
    string? GetTableText(string tableName);
}
