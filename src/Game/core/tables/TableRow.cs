using System.Text.Json.Serialization;

namespace Yorbline.Game;

/// <summary>A row of a game-data table; <c>ID</c> is the row id as plain decimal text.</summary>
public abstract class TableRow
{
    [JsonPropertyOrder(-1)]
    public string ID = string.Empty;
}
