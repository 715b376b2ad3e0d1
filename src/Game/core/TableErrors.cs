namespace Yorbline.Game;

/// <summary>A lookup asked a table for an id it has no row for.</summary>
public sealed class TableRowNotFoundException : KeyNotFoundException
{
    public TableRowNotFoundException(int id, string tableName)
        : base(id.ToString(System.Globalization.CultureInfo.InvariantCulture) + " of " + tableName + " was not found.")
    {
        Id = id;
        TableName = tableName;
    }

    public int Id { get; }

    public string TableName { get; }
}

/// <summary>
/// A game-data table could not be read. Start-up shows the message, which names the table and,
/// where one is to blame, the row, instead of waiting for tables that will never arrive.
/// </summary>
public sealed class TableLoadException : Exception
{
    public TableLoadException(string tableName, string? rowId, string reason, Exception? inner = null)
        : base(Describe(tableName, rowId, reason), inner)
    {
        TableName = tableName;
        RowId = rowId;
    }

    public string TableName { get; }

    /// <summary>The <c>ID</c> text, or the row's position when its id can't be read; null when no row is to blame.</summary>
    public string? RowId { get; }

    private static string Describe(string tableName, string? rowId, string reason) =>
        rowId is null
            ? $"Table {tableName} could not be read: {reason}"
            : $"Table {tableName}, row {rowId}, could not be read: {reason}";
}
