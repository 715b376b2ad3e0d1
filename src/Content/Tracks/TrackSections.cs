using System.Globalization;
using System.Text.Json;
using Yorbline.Content.Tables;
using Yorbline.Game;

namespace Yorbline.Content.Tracks;

/// <summary>The braking windows of each track model, read from the section points of the shipped track table.</summary>
public static class TrackSections
{
    /// <summary>Clip seconds per unit of a section point: the table gives hundredths.</summary>
    private const float PointScale = 0.01f;

    private static readonly string[] BrakeColumns = ["Brake_Poin_1", "Brake_Poin_2", "Brake_Poin_3", "Brake_Poin_4"];
    private static readonly string[] AccelColumns = ["Accel_Poin_1", "Accel_Poin_2", "Accel_Poin_3", "Accel_Poin_4"];

    private static readonly Lazy<Dictionary<int, IReadOnlyList<(float Brake, float Accel)>>> ByModel = new(Read);

    /// <summary>The braking windows of a track model id; none when the table has no row for it.</summary>
    public static IReadOnlyList<(float Brake, float Accel)> For(int trackModelId) =>
        ByModel.Value.TryGetValue(trackModelId, out var windows) ? windows : [];

    private static Dictionary<int, IReadOnlyList<(float Brake, float Accel)>> Read()
    {
        var text = new ShippedTables().GetTableText(trackStorage.TextName)
            ?? throw new InvalidOperationException("The track table is not shipped.");
        using var document = JsonDocument.Parse(text);
        var rows = document.RootElement.ValueKind == JsonValueKind.Array ? document.RootElement : document.RootElement.GetProperty("Data");
        var windows = new Dictionary<int, IReadOnlyList<(float, float)>>();
        foreach (var row in rows.EnumerateArray())
        {
            var model = Number(row, nameof(trackStorage.Item.Track_ID));
            windows.TryAdd(
                model,
                TrackClip.Windows(BrakeColumns.Select(c => Number(row, c) * PointScale), AccelColumns.Select(c => Number(row, c) * PointScale)));
        }

        return windows;
    }

    private static int Number(JsonElement row, string column)
    {
        var value = row.GetProperty(column);
        return value.ValueKind == JsonValueKind.String ? int.Parse(value.GetString()!, CultureInfo.InvariantCulture) : value.GetInt32();
    }
}
