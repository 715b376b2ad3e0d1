namespace Yorbline.Game.Tests;

/// <summary>Table texts held in memory; any table not given is an empty array.</summary>
internal sealed class MemoryTables : ITableSource
{
    private readonly Dictionary<string, string?> texts = [];

    public MemoryTables With(string tableName, string? text)
    {
        texts[tableName] = text;
        return this;
    }

    public string? GetTableText(string tableName) => texts.TryGetValue(tableName, out var text) ? text : "[]";

    /// <summary>Starts from no tables at all and loads these texts as the main tables.</summary>
    public void LoadMainFresh(Action? seedAchievements = null)
    {
        TableLoad.Clear();
        TableLoad.LoadMain(this, seedAchievements);
    }
}

/// <summary>The tables shipped with the game, as copied beside the tests.</summary>
internal sealed class ShippedTables : ITableSource
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "Tables");

    public string? GetTableText(string tableName)
    {
        var path = Path.Combine(Folder, tableName + ".json");
        return File.Exists(path) ? File.ReadAllText(path) : null;
    }
}
