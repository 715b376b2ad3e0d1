using System.Globalization;
using System.Text.Json;

namespace Yorbline.Game;

/// <summary>
/// Reads a game-server reply: one JSON object whose members are looked up by name. A body that is not a JSON
/// object throws <see cref="FormatException"/>; members are read leniently, an absent text as null and an
/// absent or non-numeric number as 0.
/// </summary>
public sealed class ServerReplyJson
{
    /// <summary>The member whose presence marks a refusal.</summary>
    public const string Unexpected = "unexpected";

    private readonly JsonElement root;

    private ServerReplyJson(JsonElement root) => this.root = root;

    /// <summary>The reply in a body; throws <see cref="FormatException"/> when it is not a JSON object.</summary>
    public static ServerReplyJson Parse(string body)
    {
        try
        {
            using var document = JsonDocument.Parse(body ?? string.Empty);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new FormatException("The game server's reply is not a JSON object.");
            }

            return new ServerReplyJson(document.RootElement.Clone());
        }
        catch (JsonException ex)
        {
            throw new FormatException("The game server's reply is not JSON.", ex);
        }
    }

    /// <summary>True when the reply carries a refusal.</summary>
    public bool IsRefusal => root.TryGetProperty(Unexpected, out var value) && value.ValueKind != JsonValueKind.Null;

    /// <summary>True when the body is a JSON object without a refusal; false for a refusal or a body that is no object.</summary>
    public static bool Succeeded(string body)
    {
        try
        {
            return !Parse(body).IsRefusal;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>A text member, or null when absent or not text.</summary>
    public string? Text(string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.String ? value.GetString() : null;

    /// <summary>An integer member (a number, or a text holding one), or 0.</summary>
    public int Int(string name)
    {
        if (!root.TryGetProperty(name, out var value))
        {
            return 0;
        }

        return value.ValueKind switch
        {
            JsonValueKind.Number when value.TryGetInt32(out var number) => number,
            JsonValueKind.String when int.TryParse(value.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => 0,
        };
    }

    /// <summary>An object member, or null when absent or not an object.</summary>
    public JsonElement? Object(string name) =>
        root.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Object ? value : null;
}
