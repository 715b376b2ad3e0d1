/*
 * Builds a resource name from the table name and reads that embedded JSON afresh in full on each
 * call, caching nothing.
 */
using System.Reflection;
using Yorbline.Game;

namespace Yorbline.Content.Composition;

/// <summary>The game-data tables shipped inside the content assembly, by table name.</summary>
public sealed class ShippedTables : ITableSource
{
    private const string ResourceFolder = "Tables/";
    private const string Extension = ".json";

    private readonly Assembly assembly = typeof(ShippedTables).Assembly;

    /// <inheritdoc/>
    public string? GetTableText(string tableName)
    {
        // The name is matched exactly, case included: "cars" asks for "Tables/cars.json", and null
        // means no such resource.
        using var stream = assembly.GetManifestResourceStream(ResourceFolder + tableName + Extension);
        if (stream is null)
        {
            return null;
        }

        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
