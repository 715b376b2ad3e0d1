using System.Reflection;
using Yorbline.Game;

namespace Yorbline.Content.Tables;

/// <summary>The game-data tables shipped inside the content assembly.</summary>
public sealed class ShippedTables : ITableSource
{
    /// <summary>The text of a shipped table, or null when there is none of that name.</summary>
    public string? GetTableText(string tableName)
    {
        using var stream = Assembly.GetExecutingAssembly().GetManifestResourceStream("Tables/" + tableName + ".json");
        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
