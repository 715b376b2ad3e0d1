using System.Globalization;
using System.Text.Json;

namespace Yorbline.Game;

/// <summary>One player of a leaderboard list, read from the title document of a ranking entry.</summary>
public sealed class rankUserInfo
{
    public int score;
    public int carID;
    public string strClass = string.Empty;
    public int carClass;
    public string userFlag = string.Empty;
    public string userNick = string.Empty;
    public int pvpRaceId;
    public int pvpRaceScore;
    public int rank;

    /// <summary>The entry shown for a rank whose title is missing or unreadable.</summary>
    public static rankUserInfo Placeholder(int rank) => new()
    {
        rank = rank,
        carID = 3000,
        carClass = PvpClasses.S,
        strClass = "S",
        userFlag = "kr",
        userNick = "adminTest-" + rank.ToString(CultureInfo.InvariantCulture),
        pvpRaceId = pvpAccount.FirstLeague,
        pvpRaceScore = 0,
    };
}

/// <summary>
/// Reads a "rank_display" reply: the entries keyed "1" to "n" and the player's own position. The reply is
/// outside input, so a missing or broken entry becomes the placeholder of its rank and never stops the list.
/// </summary>
public static class RankReply
{
    /// <summary>An owner text shorter than this holds no usable title.</summary>
    public const int ShortestTitle = 10;

    /// <summary>The entries in rank order and the player's position (0 = not ranked); throws <see cref="FormatException"/> when the reply is no JSON object.</summary>
    public static (List<rankUserInfo> Entries, int Position) Parse(string? text)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text ?? string.Empty);
        }
        catch (JsonException ex)
        {
            throw new FormatException("The ranking reply is not JSON.", ex);
        }

        using (document)
        {
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("The ranking reply is not a JSON object.");
            }

            var position = root.TryGetProperty("rank_myself_position", out var pos) ? Int(pos) : 0;
            var entries = new List<rankUserInfo>();
            if (root.TryGetProperty("rank_display", out var display) && display.ValueKind == JsonValueKind.Object)
            {
                var count = display.EnumerateObject().Count();
                for (var r = 1; r <= count; r++)
                {
                    entries.Add(display.TryGetProperty(r.ToString(CultureInfo.InvariantCulture), out var entry) ? Entry(entry, r) : rankUserInfo.Placeholder(r));
                }
            }

            return (entries, position);
        }
    }

    private static rankUserInfo Entry(JsonElement entry, int rank)
    {
        if (entry.ValueKind != JsonValueKind.Object)
        {
            return rankUserInfo.Placeholder(rank);
        }

        var score = entry.TryGetProperty("score", out var s) ? Int(s) : 0;
        var owner = entry.TryGetProperty("owner", out var o) ? Owner(o) : null;
        if (owner is not { ValueKind: JsonValueKind.Object } title)
        {
            var placeholder = rankUserInfo.Placeholder(rank);
            placeholder.score = score;
            return placeholder;
        }

        return new rankUserInfo
        {
            rank = rank,
            score = score,
            carID = IntOf(title, "carID"),
            strClass = TextOf(title, "strClass"),
            carClass = IntOf(title, "carClass"),
            userFlag = TextOf(title, "userFlag"),
            userNick = TextOf(title, "userNick"),
            pvpRaceId = IntOf(title, "pvpRaceId"),
            pvpRaceScore = IntOf(title, "pvpRaceScore"),
        };
    }

    // A title may come as an object or as JSON text inside a string; shorter than a title can be, it is none.
    private static JsonElement? Owner(JsonElement owner)
    {
        var raw = owner.ValueKind == JsonValueKind.String ? owner.GetString() ?? string.Empty : owner.GetRawText();
        if (raw.Length < ShortestTitle)
        {
            return null;
        }

        if (owner.ValueKind != JsonValueKind.String)
        {
            return owner;
        }

        try
        {
            using var inner = JsonDocument.Parse(raw);
            return inner.RootElement.Clone();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static int IntOf(JsonElement title, string name) => title.TryGetProperty(name, out var value) ? Int(value) : 0;

    private static string TextOf(JsonElement title, string name) =>
        title.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() ?? string.Empty : string.Empty;

    private static int Int(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var n) => n,
        JsonValueKind.String when int.TryParse(value.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) => n,
        _ => 0,
    };
}
